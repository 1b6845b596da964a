namespace Branvik.Content.Models;

/// <summary>How a bomb is steadied.</summary>
public enum BombTail
{
    Fins,

    /// <summary>Fins inside a ring.</summary>
    Shroud,

    /// <summary>Flat lattices that stand out from the body.</summary>
    Grids,
    None,
}

/// <summary>
/// The drawing of a bomb, from which both its model and its icon are made. Places along it are shares of its length from the tail.
/// The model is centred on the origin with its nose along +z.
/// </summary>
public sealed class BombDesign
{
    private const int Sides = 12;
    private const int IconWidth = 120;
    private const int IconHeight = 48;
    private const float FinChord = 0.2f;

    /// <param name="outline">The body from tail to nose, with each radius as a share of the greatest.</param>
    /// <param name="finSpan">How far the tail's fins reach from the axis, in body radii.</param>
    /// <param name="wings">A second set of fins or a pair of wings: where their trailing edge is, and their reach in body radii.</param>
    public BombDesign(string name, float length, float radius, Colour colour, (float At, float Radius)[] outline,
        BombTail tail = BombTail.Fins, float finSpan = 1.35f, (float At, float Span, int Count)? wings = null,
        (float From, float To, Colour Colour)[]? bands = null)
    {
        (Length, Radius, Colour, Outline) = (length, radius, colour, outline);
        (Tail, FinSpan, Wings, Bands) = (tail, finSpan, wings, bands ?? []);
        Mesh = Model.Recipe(name, Build);
        Icon = Painter.Picture($"{name} icon", IconWidth, IconHeight, Paint, detail: 2);
    }

    public float Length { get; }

    public float Radius { get; }

    public Colour Colour { get; }

    public (float At, float Radius)[] Outline { get; }

    public BombTail Tail { get; }

    public float FinSpan { get; }

    public (float At, float Span, int Count)? Wings { get; }

    public (float From, float To, Colour Colour)[] Bands { get; }

    public Mesh Mesh { get; }

    /// <summary>A coloured side view with the nose to the right.</summary>
    public Texture Icon { get; }

    private float Along(float share) => (share - 0.5f) * Length;

    /// <summary>The outline of one fin as (along, out) pairs.</summary>
    private (float Z, float Y)[] Fin(float at, float span, float chord) =>
        [(Along(at), 0), (Along(at), span * Radius), (Along(at + chord * 0.55f), span * Radius), (Along(at + chord * 1.4f), 0)];

    private void Build(Model m)
    {
        var profile = Outline.Select(ring => (ring.Radius * Radius, Along(ring.At)));
        var body = m.Lathe(Sides, Colour.On(Surface.Paint), [.. profile]).Pitched(90);
        foreach (var (from, to, colour) in Bands) body.BandZ(Along(from), Along(to), colour.On(Surface.Paint));

        var (sheet, metal) = (0.07f * Radius + 0.015f, Colour.Shade(0.78f).On(Surface.Paint));
        m.Box(Radius * 0.16f, Radius * 1.14f, Radius * 0.3f, Coats.Gunmetal).At(0, 0, Along(0.56f)).Spread(2, 0, 0, Length * 0.16f);
        if (Wings is var (at, span, count))
        {
            m.ExtrudeX(sheet, metal, Fin(at, span, FinChord / 2)).Rolled(count == 2 ? 90 : 45).AroundZ(count);
        }

        if (Tail is BombTail.Fins or BombTail.Shroud) m.ExtrudeX(sheet, metal, Fin(0, FinSpan, FinChord)).Rolled(45).AroundZ(4);
        if (Tail == BombTail.Shroud)
        {
            var side = FinSpan * Radius;
            m.Box(side * 0.54f, sheet, Length * FinChord * 0.55f, metal).At(0, side * 0.95f, Along(FinChord * 0.275f)).AroundZ(Sides);
        }

        if (Tail == BombTail.Grids)
        {
            m.Group(grid =>
            {
                grid.Box(sheet, FinSpan * Radius, Radius * 0.3f, metal).Spread(4, Radius * 0.3f, 0, 0);
                grid.Box(Radius * 0.9f, sheet, Radius * 0.3f, metal).Repeat(7, 0, FinSpan * Radius / 6, 0);
            }).At(0, 0, Along(0.07f)).Rolled(45).AroundZ(4);
        }
    }

    private void Paint(Painter p)
    {
        const float Middle = IconHeight / 2f;
        var reach = Radius * MathF.Max(Tail == BombTail.None ? 1 : FinSpan, Wings?.Span ?? 1);
        var scale = MathF.Min((IconWidth - 4) / Length, (Middle - 2) / reach);
        var light = Colour.Blend(Colour, Colour.White, 0.3f);

        if (Tail is BombTail.Fins or BombTail.Shroud) Mirrored(light.Shade(0.8f), Fin(0, FinSpan, FinChord));
        if (Tail is BombTail.Shroud or BombTail.Grids) Mirrored(light.Shade(0.65f), Fin(0, FinSpan, 0.07f));
        if (Wings is var (at, span, _)) Mirrored(light.Shade(0.8f), Fin(at, span, FinChord / 2));
        Section(light, 0, 1);
        foreach (var (from, to, colour) in Bands) Section(colour, from, to);

        void Section(Colour colour, float from, float to)
        {
            var stations = Outline.Select(ring => ring.At).Where(place => place > from && place < to).Prepend(from).Append(to);
            var shaded = Brush.Vertical(Middle, colour, Middle + Radius * scale, colour.Shade(0.6f));
            Mirrored(shaded, [.. stations.Select(place => (Along(place), RadiusAt(place)))]);
        }

        void Mirrored(Brush brush, (float Z, float Y)[] half) => p.Shape(brush, [[
            .. half.Select(point => new Vector2(IconWidth / 2f + point.Z * scale, Middle - point.Y * scale)),
            .. Enumerable.Reverse(half).Select(point => new Vector2(IconWidth / 2f + point.Z * scale, Middle + point.Y * scale))]]);
    }

    private float RadiusAt(float place)
    {
        var next = Math.Max(1, Array.FindIndex(Outline, ring => ring.At >= place));
        var (before, after) = (Outline[next - 1], Outline[next]);
        return Radius * float.Lerp(before.Radius, after.Radius, Maths.Share(before.At, after.At, place));
    }
}
