namespace Branvik.Content.Models;

/// <summary>What stands out on a tower's roof.</summary>
public enum Crown
{
    WaterTank,
    Helipad,
    Aerial,
}

/// <summary>A high-rise of three to seven segments, each of two storeys, standing on its origin.</summary>
public sealed record TowerDesign(string Name, float Width, float Depth, int Segments, Colour Wall, Crown Crown)
{
    public const float SegmentHeight = 2 * StoreyHeight;
    public const float StoreyHeight = 3.3f;

    private const float Bay = 2.5f;

    /// <summary>The share of each bay's width that is glass.</summary>
    public float Glazing { get; init; } = 0.62f;

    public Colour Glass { get; init; } = Palette.Pane;

    public float Height => Segments * SegmentHeight;

    public int WindowCount => 4 * Segments * (BaysIn(Width) + BaysIn(Depth));

    public static int BaysIn(float length) => (int)(length / Bay);
}
