namespace Branvik.Game.Tornado;

/// <summary>The paper and plastic that whirl round the tornado for a while after a window breaks.</summary>
public sealed class @particalstart : Behaviour
{
    /// <summary>The two rates, and the seconds for which they hold. Each schedule ends with both at 0.</summary>
    private static readonly (float First, float Second, float Seconds)[][] Schedules =
    [
        [(3, 4, 2), (1, 2, 7), (0.3f, 0.2f, 5)],
        [(2, 2, 5), (0.3f, 0.2f, 5)],
        [(5, 6, 2), (2, 3, 2), (1, 2, 5), (0.3f, 0.2f, 5)],
        [(1, 1, 1), (0.3f, 0.2f, 1)],
        [(0, 0, 1)],
    ];

    public required ParticleSystem Particals1 { get; init; }

    public required ParticleSystem Particals2 { get; init; }

    /// <summary>Starts a schedule chosen by chance, in place of the one that is running.</summary>
    public void BeginParticals()
    {
        StopRoutines();
        var NumberChoice = Dice.Whole(1, 6);
        Run(Follow(Schedules[Math.Min(NumberChoice, Schedules.Length) - 1]));
    }

    protected override void Start() => SetRates(0, 0);

    private IEnumerable<Wait> Follow((float First, float Second, float Seconds)[] schedule)
    {
        foreach (var (first, second, seconds) in schedule)
        {
            SetRates(first, second);
            yield return Seconds(seconds);
        }

        SetRates(0, 0);
    }

    private void SetRates(float first, float second) => (Particals1.Rate, Particals2.Rate) = (first, second);
}
