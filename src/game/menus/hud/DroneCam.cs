namespace Branvik.Game.Menus;

/// <summary>The overlay of the drone's view, whose signal fades bar by bar as the drone flies away.</summary>
public sealed class DroneCam : Behaviour
{
    private const float SecondsPerBar = 3;
    private const int BarsBeforeWarning = 5;

    /// <summary>The eight signal bars, in the order in which they go out.</summary>
    public required IReadOnlyList<SceneObject> Bar { get; init; }

    public required SceneObject TextLowSignal { get; init; }

    public required SceneObject ExtraGrain { get; init; }

    protected override void Start() => Run(DroneStart());

    private IEnumerable<Wait> DroneStart()
    {
        foreach (var (index, bar) in Bar.Index())
        {
            if (index == BarsBeforeWarning) Run(Warn());
            yield return Seconds(SecondsPerBar);
            bar.Hide();
        }
    }

    private IEnumerable<Wait> Warn()
    {
        yield return Seconds(1.5f);
        TextLowSignal.Show();
        yield return Seconds(1);
        ExtraGrain.Show();
    }
}
