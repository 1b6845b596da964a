namespace Branvik.Game.Menus;

/// <summary>Marks which of three pages a scroll bar is at, and jumps to a page for the buttons.</summary>
public sealed class ScrollPos : Behaviour
{
    public required ScrollBar InfoScroll { get; init; }

    /// <summary>The left page's marker.</summary>
    public required SceneObject Selml { get; init; }

    /// <summary>The centre page's marker.</summary>
    public required SceneObject Selmc { get; init; }

    /// <summary>The right page's marker.</summary>
    public required SceneObject Selmr { get; init; }

    public void Left() => JumpTo(0);

    public void Center() => JumpTo(0.5f);

    public void Right() => JumpTo(1);

    protected override void Step() => Mark();

    private void JumpTo(float value)
    {
        InfoScroll.Value = value;
        Mark();
    }

    /// <summary>In the narrow gaps between the ranges the markers stay as they are.</summary>
    private void Mark()
    {
        var marker = InfoScroll.Value switch
        {
            <= 0.25f => Selml,
            >= 0.26f and <= 0.7f => Selmc,
            >= 0.71f => Selmr,
            _ => null,
        };
        if (marker is null) return;
        Selml.Shown = marker == Selml;
        Selmc.Shown = marker == Selmc;
        Selmr.Shown = marker == Selmr;
    }
}
