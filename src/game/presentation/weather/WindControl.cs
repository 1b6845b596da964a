namespace Branvik.Game.Presentation;

/// <summary>Turns its own wind zone's strength into one short gust that dies away.</summary>
public sealed class WindControl : Behaviour
{
    /// <summary>What the strength is divided by, for how many seconds, and for how many more in a nuclear gust.</summary>
    private static readonly (float Divisor, float Seconds, float NukePause)[] Gust =
    [
        (30, 0.2f, 0.3f), (35, 0.25f, 0.3f), (42, 0.25f, 0.4f), (49, 0.4f, 0.4f), (50, 0.3f, 0.3f),
        (65, 0.3f, 0), (70, 0.3f, 0), (85, 0.3f, 0), (90, 0.16f, 0),
    ];

    public bool NukeWind { get; init; }

    protected override void Start() => Run(Blow(Self.Require<WindZone>()));

    private IEnumerable<Wait> Blow(WindZone zone)
    {
        var strength = zone.Strength;
        foreach (var (divisor, seconds, nukePause) in Gust)
        {
            zone.Strength = strength / divisor;
            yield return Seconds(NukeWind ? seconds + nukePause : seconds);
        }

        zone.Strength = 0;
    }
}
