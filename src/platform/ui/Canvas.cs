namespace Branvik.Platform.Ui;

/// <summary>
/// The root of a tree of widgets, as large as the window wherever its object is. It is scaled so that it measures at least
/// 1280 × 720 units: another window shape only adds room, so widgets that are apart at that size stay apart and on the screen.
/// </summary>
public sealed class Canvas : Component
{
    public static Vector2 DesignSize => new(1280, 720);

    /// <summary>A canvas of a higher order lies on top; of equal ones, the later built.</summary>
    public int Order { get; init; }

    protected override void SwitchedOn() => Scene.Live<Canvas>().Add(this);

    protected override void SwitchedOff() => Scene.Live<Canvas>().Remove(this);
}
