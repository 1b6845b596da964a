namespace Branvik.Content.Kit;

/// <summary>What a <see cref="Painter"/> fills a shape with: a colour for every point. A plain colour is a brush too.</summary>
public sealed class Brush(Func<Vector2, Colour> colourAt, bool erases = false)
{
    /// <summary>Makes what it covers transparent.</summary>
    public static Brush Eraser { get; } = new(_ => Colour.White, erases: true);

    public bool Erases { get; } = erases;

    public static implicit operator Brush(Colour colour) => new(_ => colour);

    /// <summary>Blends from one colour at the height <paramref name="top"/> to another at <paramref name="bottom"/>.</summary>
    public static Brush Vertical(float top, Colour upper, float bottom, Colour lower) => Linear(new(0, top), upper, new(0, bottom), lower);

    public static Brush Linear(Vector2 from, Colour first, Vector2 to, Colour last) =>
        new(point => Colour.Blend(first, last, Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to)));

    public static Brush Radial(float x, float y, float radius, Colour inner, Colour outer) =>
        new(point => Colour.Blend(inner, outer, Vector2.Distance(point, new(x, y)) / radius));

    /// <summary>Clouds of two colours, in patches about <paramref name="patch"/> across.</summary>
    public static Brush Mottled(Colour first, Colour second, float patch, int seed = 0) =>
        new(point => Colour.Blend(first, second, ValueNoise.Layered(point / patch, seed)));

    public Colour At(Vector2 point) => colourAt(point);
}
