namespace Branvik.Content.Kit;

// Colouring a form. Bands, patches and stamps cut the faces along their borders, so they lie in the skin and never flicker.
public sealed partial class Form
{
    private const float SootShare = 0.82f;

    public Form Painted(Coat coat) => Recoated((_, _) => coat);

    /// <summary>Paints the faces that look roughly along <paramref name="direction"/>: a roof's top, snow on a rock.</summary>
    public Form PaintedFacing(Vector3 direction, Coat coat, float withinDegrees = 40)
    {
        var least = MathF.Cos(float.DegreesToRadians(withinDegrees)) * direction.Length();
        return Recoated((face, old) => Vector3.Dot(face.Normal, direction) >= least ? coat : old);
    }

    /// <summary>Swaps one colour for another, for the liveries of one model.</summary>
    public Form Recoloured(Colour from, Colour to) => Recoated((_, old) => old.Colour == from ? old with { Colour = to } : old);

    /// <summary>Makes each face lighter or darker by up to <paramref name="amount"/> (0.06 is subtle).</summary>
    public Form Mottled(float amount, int seed = 0) => Recoated((face, old) => old.Shade(1 + amount * Scatter.Signed(face.Centre, seed)));

    /// <summary>Burnt: blotchy soot with a trace of the old colour, and nothing shines or glows any more.</summary>
    public Form Charred(float amount = 1) => Recoated((face, old) =>
        Colour.Blend(old.Colour, Palette.Soot, amount * (SootShare + 0.14f * Scatter.Signed(face.Centre, 0))));

    /// <summary>Gives each face the coat that <paramref name="choose"/> picks from where it is and what it wore.</summary>
    public Form Recoated(Func<(Vector3 Centre, Vector3 Normal), Coat, Coat> choose)
    {
        var span = Span;
        for (var i = 0; i < span.Length; i += 3)
        {
            var coat = choose((CentreOf(span[i..]), span[i].Normal), new Coat(span[i].Colour, span[i].Surface));
            foreach (ref var vertex in span.Slice(i, 3)) vertex = vertex with { Colour = coat.Colour, Surface = coat.Surface };
        }

        return this;
    }

    /// <summary>Colours each corner by its place, which blends across the faces.</summary>
    public Form Graded(Func<Vector3, Colour, Colour> colourAt)
    {
        foreach (ref var vertex in Span) vertex = vertex with { Colour = colourAt(vertex.Position, vertex.Colour) };
        return this;
    }

    /// <summary>Sets each corner's texture coordinates from its place.</summary>
    public Form Mapped(Func<Vector3, Vector2> uvAt)
    {
        foreach (ref var vertex in Span) vertex = vertex with { Uv = uvAt(vertex.Position) };
        return this;
    }

    public Form BandX(float from, float to, Coat coat) => Band(Vector3.UnitX, from, to, coat);

    /// <summary>Paints a stripe right round the form between two heights.</summary>
    public Form BandY(float from, float to, Coat coat) => Band(Vector3.UnitY, from, to, coat);

    public Form BandZ(float from, float to, Coat coat) => Band(Vector3.UnitZ, from, to, coat);

    public Form Band(Vector3 axis, float from, float to, Coat coat) => PaintedWithin(coat, Between(axis, from, to));

    /// <summary>Paints whatever lies in the box between two corners: a windscreen, a door, a hatch.</summary>
    public Form Patch(Vector3 a, Vector3 b, Coat coat) => PaintedWithin(
        coat, [.. Between(Vector3.UnitX, a.X, b.X), .. Between(Vector3.UnitY, a.Y, b.Y), .. Between(Vector3.UnitZ, a.Z, b.Z)]);

    /// <summary>
    /// Projects an outline, convex or not, through the form along the outline's own normal, as far as <paramref name="reach"/>.
    /// </summary>
    public Form Stamp(IReadOnlyList<Vector3> outline, Coat coat, float reach = 1000)
    {
        var normal = Polygons.Normal(outline);
        var depth = Vector3.Dot(normal, outline[0]);
        var slab = Between(normal, depth - reach, depth + reach);
        Plane[] edges = [.. outline.Select((corner, i) => Edge(corner, outline[(i + 1) % outline.Count]))];
        var isConvex = edges.All(edge => outline.All(corner => Plane.DotCoordinate(edge, corner) > -0.001f));
        if (isConvex) return PaintedWithin(coat, [.. slab, .. edges]);

        foreach (var (a, b, c) in Polygons.Triangulate(outline)) PaintedWithin(coat, [.. slab, Edge(a, b), Edge(b, c), Edge(c, a)]);
        return this;

        Plane Edge(Vector3 from, Vector3 to) => Clipping.Through(from, Vector3.Cross(normal, to - from));
    }

    /// <summary>Cuts away whatever lies within an outline, all the way through along its normal, and leaves a hole open to the sky.</summary>
    public Form Punched(IReadOnlyList<Vector3> outline)
    {
        var normal = Polygons.Normal(outline);
        foreach (var (a, b, c) in Polygons.Triangulate(outline))
        {
            Vertices = Clipping.Enclose(Span, [Edge(a, b), Edge(b, c), Edge(c, a)]).Outside;
        }

        return this;

        Plane Edge(Vector3 from, Vector3 to) => Clipping.Through(from, Vector3.Cross(normal, to - from));
    }

    /// <summary>Cuts away what lies behind the plane through <paramref name="point"/>, closing the cut if given a coat for it.</summary>
    public Form Trimmed(Vector3 point, Vector3 keepSide, Coat? cap = null)
    {
        Vertices = Clipping.Halve(this, Clipping.Through(point, keepSide), cap).Front.Vertices;
        return this;
    }

    /// <summary>Drops faces that nobody will see, such as the undersides of things that stand by the thousand.</summary>
    public Form Without(Func<(Vector3 Centre, Vector3 Normal), bool> isUnwanted)
    {
        Vertices = [.. Vertices.Chunk(3).Where(face => !isUnwanted((CentreOf(face), face[0].Normal))).SelectMany(face => face)];
        return this;
    }

    private static Vector3 CentreOf(ReadOnlySpan<Vertex> face) => (face[0].Position + face[1].Position + face[2].Position) / 3;

    private static Plane[] Between(Vector3 axis, float a, float b)
    {
        axis = Vector3.Normalize(axis);
        return [new(axis, -MathF.Min(a, b)), new(-axis, MathF.Max(a, b))];
    }

    private Form PaintedWithin(Coat coat, Plane[] borders)
    {
        (Vertices, var outside) = Clipping.Enclose(Span, borders);
        Painted(coat).Vertices.AddRange(outside);
        return this;
    }
}
