namespace Branvik.Content.Kit;

public sealed partial class Painter
{
    private const float DegreesPerSide = 6;

    /// <summary>A rectangle from its top left corner, with corners of the radius <paramref name="round"/>.</summary>
    public Painter Box(Brush brush, float x, float y, float width, float height, float round = 0) =>
        Shape(brush, BoxOutline(x, y, width, height, round));

    /// <summary>The border of a rectangle, drawn inside it.</summary>
    public Painter Frame(Brush brush, float x, float y, float width, float height, float thickness, float round = 0)
    {
        var innerRound = MathF.Max(0, round - thickness);
        var inner = BoxOutline(x + thickness, y + thickness, width - 2 * thickness, height - 2 * thickness, innerRound);
        Array.Reverse(inner);
        return Shape(brush, BoxOutline(x, y, width, height, round), inner);
    }

    public Painter Disc(Brush brush, float x, float y, float radius) => Oval(brush, x, y, radius, radius);

    public Painter Oval(Brush brush, float x, float y, float radiusX, float radiusY) =>
        Shape(brush, [.. Arc(new(x, y), new(radiusX, radiusY), 0, 360)]);

    /// <summary>A circle or a part of one, drawn inside <paramref name="radius"/>; as thick as its radius, it is a slice of pie.</summary>
    public Painter Ring(Brush brush, float x, float y, float radius, float thickness, float from = 0, float to = 360) =>
        Shape(brush, [.. Arc(new(x, y), new(radius), from, to), .. Arc(new(x, y), new(radius - thickness), to, from)]);

    public Painter Polygon(Brush brush, params float[] points) => Shape(brush, Pairs(points));

    /// <summary>A star with one point straight up; <paramref name="waist"/> is its inner radius as a share of the outer.</summary>
    public Painter Star(Brush brush, float x, float y, float radius, int points = 5, float waist = 0.4f) => Shape(
        brush,
        [.. Enumerable.Range(0, points * 2)
            .Select(i => new Vector2(x, y) + Heading(180f * i / points) * radius * (i % 2 == 0 ? 1 : waist))]);

    /// <summary>A stroke through the points, with round ends and joints.</summary>
    public Painter Line(Brush brush, float thickness, params float[] points) => Line(brush, thickness, Pairs(points));

    /// <inheritdoc cref="Line(Brush, float, float[])"/>
    public Painter Line(Brush brush, float thickness, IReadOnlyList<Vector2> points) =>
        Shape(brush, points.Zip(points.Skip(1), (from, to) => Capsule(from, to, thickness / 2)));

    /// <summary>Writes a text, which may have several lines; <paramref name="align"/> says which point of it lies at (x, y).</summary>
    public Painter Write(Brush brush, string text, float x, float y, float size, Align align = Align.Centre, Font? font = null)
    {
        var layout = new TextLayout(text, new TextStyle(font ?? Font.Label, size, align));
        return Shape(brush, layout.Glyphs.ToArray().SelectMany(letter => letter.Glyph.Outlines.Select(outline => Place(letter, outline))));

        Vector2[] Place(PlacedGlyph letter, Vector2[] outline) =>
            Array.ConvertAll(outline, point => new Vector2(x, y) + (letter.Pen + point * letter.Size) * new Vector2(1, -1));
    }

    private static Vector2[] Pairs(float[] points) => [.. points.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    private static Vector2 Heading(float degrees) => new(float.SinPi(degrees / 180), -float.CosPi(degrees / 180));

    private static IEnumerable<Vector2> Arc(Vector2 centre, Vector2 radii, float from, float to)
    {
        var sides = Math.Max(1, (int)(MathF.Abs(to - from) / DegreesPerSide));
        return Enumerable.Range(0, sides + 1).Select(i => centre + radii * Heading(float.Lerp(from, to, (float)i / sides)));
    }

    private static Vector2[] Capsule(Vector2 from, Vector2 to, float radius)
    {
        var heading = float.RadiansToDegrees(MathF.Atan2(to.X - from.X, from.Y - to.Y));
        return [.. Arc(to, new(radius), heading - 90, heading + 90), .. Arc(from, new(radius), heading + 90, heading + 270)];
    }

    private static Vector2[] BoxOutline(float x, float y, float width, float height, float round) =>
    [
        .. Arc(new(x + width - round, y + round), new(round), 0, 90),
        .. Arc(new(x + width - round, y + height - round), new(round), 90, 180),
        .. Arc(new(x + round, y + height - round), new(round), 180, 270),
        .. Arc(new(x + round, y + round), new(round), 270, 360),
    ];
}
