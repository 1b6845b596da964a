namespace Branvik.Platform.Ui;

/// <summary>
/// Where a widget lies in its parent, in the units of a 1280 × 720 screen. In the factories, x and y are the distances inwards
/// from the edges that the name mentions; on an axis that it leaves centred, x runs right and y runs up.
/// </summary>
/// <param name="Anchor">The point that widget and parent have in common, as a share of each from the bottom left corner.</param>
/// <param name="Offset">How far the widget is then moved, right and up.</param>
/// <param name="Stretch">The share of the parent's size that is added to <paramref name="Size"/>.</param>
public readonly record struct Place(Vector2 Anchor, Vector2 Offset, Vector2 Size, Vector2 Stretch = default)
{
    public static Place TopLeft(float x, float y, float width, float height) => At(Align.TopLeft, x, y, width, height);

    public static Place Top(float x, float y, float width, float height) => At(Align.Top, x, y, width, height);

    public static Place TopRight(float x, float y, float width, float height) => At(Align.TopRight, x, y, width, height);

    public static Place Left(float x, float y, float width, float height) => At(Align.Left, x, y, width, height);

    public static Place Centre(float x, float y, float width, float height) => At(Align.Centre, x, y, width, height);

    public static Place Right(float x, float y, float width, float height) => At(Align.Right, x, y, width, height);

    public static Place BottomLeft(float x, float y, float width, float height) => At(Align.BottomLeft, x, y, width, height);

    public static Place Bottom(float x, float y, float width, float height) => At(Align.Bottom, x, y, width, height);

    public static Place BottomRight(float x, float y, float width, float height) => At(Align.BottomRight, x, y, width, height);

    /// <summary>The whole parent, less a margin all round.</summary>
    public static Place Fill(float margin = 0) => Fill(margin, margin);

    public static Place Fill(float sideMargin, float endMargin) =>
        new(Align.Centre.Share(), Vector2.Zero, -2 * new Vector2(sideMargin, endMargin), Vector2.One);

    /// <summary>A strip as wide as the parent, along its top, middle or bottom.</summary>
    public static Place Across(Align edge, float y, float height) => At(edge, 0, y, 0, height) with { Stretch = Vector2.UnitX };

    public static Place At(Align anchor, float x, float y, float width, float height)
    {
        var share = anchor.Share();
        return new(share, new Vector2(share.X == 1 ? -x : x, share.Y == 1 ? -y : y), new Vector2(width, height));
    }

    internal Vector2 SizeIn(Vector2 parent) => Vector2.Max(Vector2.Zero, Size + Stretch * parent);

    /// <summary>From the parent's centre to the widget's.</summary>
    internal Vector2 CentreIn(Vector2 parent) => (Anchor - new Vector2(0.5f)) * (parent - SizeIn(parent)) + Offset;
}
