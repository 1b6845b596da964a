/*
 * Describes each flag once, as a field colour and a list of coloured polygons, and builds it
 * twice: as a mesh of cloth and as a flat picture. Both lists are made from Designs in the same
 * order, so an index means the same flag in either. GoalMarkers relies on this when it flies one
 * and spreads the other on the ground. Coordinates run from 0 to 3 along the flag and from -1 to 1
 * up it.
 */
namespace Branvik.Content.Campaign;

/// <summary>The thirteen flags that the player may fly. Each is 3 by 2, with the middle of its hoist at the origin.</summary>
public static class FlagDesigns
{
    /// <summary>
    /// Each strip is 3 / 12 = 0.25 wide, which gives the mesh edges along its length where the
    /// cloth can bend.
    /// </summary>
    private const int Strips = 12;
    private const float PixelsPerUnit = 64;

    /// <summary>
    /// Static fields are set from top to bottom, so these colours must stay above Designs, and
    /// Designs above Meshes and Sprites, which read it at once.
    /// </summary>
    private static readonly Colour Navy = Palette.Navy;
    private static readonly Colour White = Palette.White;
    private static readonly Colour Amber = Palette.Amber;

    /// <summary>
    /// Charges are laid on in the order listed, so a later one covers an earlier one: the three
    /// shrinking discs on pink make rings.
    /// </summary>
    private static readonly (Colour Field, Charge[] Charges)[] Designs =
    [
        (Amber, [Box(Navy, 0.08f, -0.92f, 2.92f, 0.92f), Star(Amber, 1.5f, 0, 0.5f), .. Wings(White)]),
        (Palette.Red, [Disc(White, 1.5f, 0, 0.72f), Star(Navy, 1.5f, 0, 0.62f, points: 4), Box(Navy, 0, -1, 0.3f, 1)]),
        (Palette.Teal, [Shape(White, 0, -1, 1.7f, 0, 0, 1), Shape(Palette.Orange, 0, -0.6f, 1, 0, 0, 0.6f), Star(White, 2.3f, 0, 0.35f, 6)]),
        (Palette.Black, [Shape(Amber, 1.9f, 0.9f, 1, -0.1f, 1.45f, -0.1f, 1.1f, -0.9f, 2, 0.2f, 1.55f, 0.2f), Box(Amber, 2.8f, -1, 3, 1)]),
        (Palette.Orange, [Disc(Palette.Yellow, 1.5f, -0.1f, 0.7f), Box(Navy, 0, -1, 3, -0.2f), Box(White, 0.8f, -0.55f, 2.2f, -0.45f)]),
        (White, [Shape(Palette.Green, 0, -1, 1, 0.6f, 1.6f, -0.3f, 2.1f, 0.2f, 3, -1), Disc(Palette.Red, 2.4f, 0.6f, 0.22f)]),
        (Palette.Olive, [Chevron(Amber, 0.5f), Chevron(White, 1.1f), Chevron(Amber, 1.7f)]),
        (Colour.Hex(0x5B3A82), [Shape(White, 1.5f, 0.9f, 0.4f, 0, 1.5f, -0.9f, 2.6f, 0), Star(Palette.Teal, 1.5f, 0, 0.55f, points: 8)]),
        (Palette.Blue, [Box(Amber, 0, 0, 1, 1), Box(Amber, 1, -1, 2, 0), Box(Amber, 2, 0, 3, 1), Disc(White, 1.5f, 0.5f, 0.3f)]),
        (Palette.Rust, [Shape(Palette.Sand, 0, -1, 3, 0.4f, 3, 1, 0, -0.4f), Star(White, 0.6f, 0.5f, 0.32f, points: 3)]),
        (Palette.Pink, [Disc(Palette.Black, 1.5f, 0, 0.75f), Disc(Palette.Pink, 1.5f, 0, 0.5f), Disc(White, 1.5f, 0, 0.25f)]),
        (Palette.Gunmetal, [Star(Palette.Lawn, 0.7f, 0, 0.4f, 4), Star(White, 1.5f, 0, 0.55f, 4), Star(Palette.Lawn, 2.3f, 0, 0.4f, 4)]),
        (Palette.Yellow, [Shape(Palette.Teal, 0, 1, 0.75f, 0.2f, 1.5f, 1, 2.25f, 0.2f, 3, 1), Star(Palette.Red, 1.5f, -0.3f, 0.55f, 12)]),
    ];

    /// <summary>Cloth that ripples in the wind.</summary>
    public static Material Cloth { get; } = new() { TwoSided = true, Flutter = 0.07f };

    public static IReadOnlyList<Mesh> Meshes { get; } = [.. Designs.Select(design => Model.Recipe("Flag", m =>
    {
        // The row of strips is centred on its own middle, so moving it by 1.5 puts the hoist at x
        // = 0.
        var cloth = m.Panel(3f / Strips, 2, design.Field).Spread(Strips, 3f / Strips, 0, 0).At(1.5f, 0, 0);
        foreach (var charge in design.Charges) cloth.Stamp(charge.Outline.Laid(Vector3.Zero, Vector3.UnitX, Vector3.UnitY), charge.Colour);
    }))];

    public static IReadOnlyList<Texture> Sprites { get; } = [.. Designs.Select(design => Painter.Picture("Flag", 3, 2, p =>
    {
        p.Fill(design.Field);
        // The picture's y runs down from its top edge, so 1 - y turns the flag's top, 1, into 0
        // and its bottom, -1, into 2.
        foreach (var charge in design.Charges) p.Shape(charge.Colour, [[.. charge.Outline.Select(at => at with { Y = 1 - at.Y })]]);
    }, PixelsPerUnit))];

    /// <summary>
    /// Takes x and y in turn. The count must be even, or the last chunk has one number and the
    /// Vector2 constructor throws.
    /// </summary>
    private static Charge Shape(Colour colour, params float[] points) => new(colour, [.. points.Chunk(2).Select(xy => new Vector2(xy))]);

    private static Charge Box(Colour colour, float left, float bottom, float right, float top) =>
        Shape(colour, left, bottom, right, bottom, right, top, left, top);

    /// <summary>
    /// The arm is 0.35 wide and its tip reaches x + 0.95, so a chevron at 1.7 ends at 2.65, inside
    /// the flag.
    /// </summary>
    private static Charge Chevron(Colour colour, float x) =>
        Shape(colour, x, -0.8f, x + 0.35f, -0.8f, x + 0.95f, 0, x + 0.35f, 0.8f, x, 0.8f, x + 0.6f, 0);

    private static Charge Disc(Colour colour, float x, float y, float radius) => Moved(colour, Polygons.Circle(radius, 20), x, y);

    private static Charge Star(Colour colour, float x, float y, float radius, int points = 5) =>
        Moved(colour, Polygons.Star(radius, points), x, y);

    /// <summary>
    /// Expects an outline about the origin, and shifts it to its place on the flag.
    /// </summary>
    private static Charge Moved(Colour colour, Vector2[] outline, float x, float y) =>
        new(colour, [.. outline.Select(point => point + new Vector2(x, y))]);

    /// <summary>
    /// Three feathers a side, mirrored about x = 1.5. Each is 0.2 lower than the last and 0.17
    /// shorter: on the right the tips lie at 2.8, 2.63 and 2.46. A root is 0.15 deep, which leaves
    /// a gap of 0.05 between feathers.
    /// </summary>
    private static IEnumerable<Charge> Wings(Colour colour) =>
        from side in (int[])[-1, 1]
        from feather in Enumerable.Range(0, 3)
        let top = 0.22f - feather * 0.2f
        let root = 1.5f + side * 0.48f
        let tip = 1.5f + side * (1.3f - feather * 0.17f)
        select Shape(colour, root, top, tip, top + 0.16f, tip - side * 0.1f, top + 0.01f, root, top - 0.15f);

    /// <summary>A figure on a flag.</summary>
    private sealed record Charge(Colour Colour, Vector2[] Outline);
}
