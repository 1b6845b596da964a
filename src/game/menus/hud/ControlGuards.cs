namespace Branvik.Game.Menus;

/// <summary>Makes sure, three times in a level's first two seconds, that the HUD's control groups are shown.</summary>
public sealed class CanvasDoubleCheck : Behaviour
{
    public required SceneObject MoveArrows { get; init; }
    public required SceneObject Weapons { get; init; }
    public required SceneObject DropBomb { get; init; }
    public required SceneObject ZoomButtons { get; init; }
    public required SceneObject Targetbutton { get; init; }
    public required SceneObject ViewChange { get; init; }

    protected override void Start()
    {
        SAIN();
        After(0.3f, SAIN);
        After(2, SAIN);
    }

    private void SAIN()
    {
        foreach (var group in (SceneObject[])[MoveArrows, Weapons, DropBomb, ZoomButtons, Targetbutton, ViewChange]) group.Show();
    }
}

/// <summary>Shows the direction arrows after one second, and again after two.</summary>
public sealed class ActivateArrows : Behaviour
{
    public required SceneObject Arrows { get; init; }

    protected override void Start()
    {
        After(1, Arrows.Show);
        After(2, Arrows.Show);
    }
}
