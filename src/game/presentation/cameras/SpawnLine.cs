namespace Branvik.Game.Presentation;

/// <summary>Draws a target line to its own object when that is shown, and takes it away when it is hidden.</summary>
public sealed class SpawnLine : Behaviour
{
    public required Template LineTargeter { get; init; }

    /// <summary>Waits a few seconds first, and draws a line each time it is shown instead of only the first.</summary>
    public bool DelayInfo { get; init; }

    private bool Once { get; set; } = true;

    private SceneObject? Clone { get; set; }

    protected override void SwitchedOn()
    {
        if (DelayInfo) Run(PlaceLater());
        else if (Once) PlaceLine();
    }

    protected override void SwitchedOff() => Clone?.Destroy();

    private IEnumerable<Wait> PlaceLater()
    {
        yield return Seconds(Dice.Whole(4, 6));
        PlaceLine();
    }

    private void PlaceLine()
    {
        Clone = TargetLineSetting.Place(LineTargeter, Self, Self);
        Once = false;
    }
}
