namespace Branvik.Platform.Ui;

/// <summary>Where a text, or anything else, sits inside a rectangle.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class AlignExtensions
{
    /// <summary>The point as a share of a rectangle: (0, 0) is its bottom left corner and (1, 1) its top right.</summary>
    public static Vector2 Share(this Align align) => new((int)align % 3 / 2f, 1 - (int)align / 3 / 2f);
}

/// <summary>How a text is set.</summary>
/// <param name="Size">The em size that letters have unless a tag says otherwise.</param>
/// <param name="Wrap">Whether lines are broken to fit the width.</param>
/// <param name="Plain">Whether tags are shown as they stand.</param>
public readonly record struct TextStyle(Font Font, float Size, Align Align = Align.Centre, bool Wrap = false, bool Plain = false);
