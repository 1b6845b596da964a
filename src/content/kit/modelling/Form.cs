using System.Runtime.InteropServices;

namespace Branvik.Content.Kit;

/// <summary>
/// One part of a <see cref="Model"/>. Each call changes the form in place and returns it, and calls act in the order written, about
/// the model's origin: <c>m.Rod(0.5f, 0.3f, tyre).Yawed(90).At(1, 0.5f, 1.4f).MirrorX().MirrorZ()</c> makes four wheels.
/// </summary>
public sealed partial class Form
{
    private const float SmallestDoubledArea = 1e-9f;

    /// <summary>Three vertices for each triangle.</summary>
    internal List<Vertex> Vertices { get; private set; } = [];

    private Span<Vertex> Span => CollectionsMarshal.AsSpan(Vertices);

    /// <summary>Adds a flat-shaded triangle that faces along Cross(b - a, c - a). One without area is dropped.</summary>
    public Form Triangle(Vector3 a, Vector3 b, Vector3 c, Coat coat)
    {
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.Length() < SmallestDoubledArea) return this;

        normal = Vector3.Normalize(normal);
        Vertices.Add(new Vertex(a, normal, coat.Colour, coat.Surface, default));
        Vertices.Add(new Vertex(b, normal, coat.Colour, coat.Surface, default));
        Vertices.Add(new Vertex(c, normal, coat.Colour, coat.Surface, default));
        return this;
    }

    public Form Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Coat coat) => Triangle(a, b, c, coat).Triangle(a, c, d, coat);

    /// <summary>Adds a flat polygon, convex or not, that faces the way its winding says.</summary>
    public Form Polygon(IReadOnlyList<Vector3> corners, Coat coat)
    {
        foreach (var (a, b, c) in Polygons.Triangulate(corners)) Triangle(a, b, c, coat);
        return this;
    }

    public Form At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Form At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns about x, in degrees; positive tips the top forward (+z) and the front down.</summary>
    public Form Pitched(float degrees) => Transformed(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>Turns about y, in degrees; positive swings the front (+z) to the right (+x).</summary>
    public Form Yawed(float degrees) => Transformed(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    /// <summary>Turns about z, in degrees; positive lifts the right side (+x).</summary>
    public Form Rolled(float degrees) => Transformed(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    public Form Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Form Scaled(float factor) => Scaled(factor, factor, factor);

    /// <summary>Stretches along the axes; a negative factor reflects, and the faces still look outward.</summary>
    public Form Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Form Transformed(Matrix4x4 matrix)
    {
        Transform(Span, matrix);
        return this;
    }

    /// <summary>Adds the form's reflection across x = 0.</summary>
    public Form MirrorX() => Copied(2, _ => Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Adds the form's reflection across z = 0.</summary>
    public Form MirrorZ() => Copied(2, _ => Matrix4x4.CreateScale(1, 1, -1));

    /// <summary>Makes a row of <paramref name="count"/>, starting with the form itself, each one step further.</summary>
    public Form Repeat(int count, float x, float y, float z) => Copied(count, i => Matrix4x4.CreateTranslation(i * x, i * y, i * z));

    /// <summary>Like <see cref="Repeat"/>, but the row is centred on where the form is.</summary>
    public Form Spread(int count, float x, float y, float z) => Repeat(count, x, y, z).At(new Vector3(x, y, z) * (1 - count) / 2);

    /// <summary>Makes a ring of <paramref name="count"/> about the y axis.</summary>
    public Form AroundY(int count) => Copied(count, i => Matrix4x4.CreateRotationY(MathF.Tau * i / count));

    /// <summary>Makes a ring of <paramref name="count"/> about the z axis: fins, blades, barrels.</summary>
    public Form AroundZ(int count) => Copied(count, i => Matrix4x4.CreateRotationZ(MathF.Tau * i / count));

    /// <summary>Adds a back to every face, for flags, leaves and other sheets.</summary>
    public Form TwoSided()
    {
        var front = Vertices.ToArray();
        Inverted().Vertices.AddRange(front);
        return this;
    }

    /// <summary>Turns the faces inward, for rooms and the insides of pipes.</summary>
    public Form Inverted()
    {
        foreach (ref var vertex in Span) vertex = vertex with { Normal = -vertex.Normal };
        ReverseWinding(Span);
        return this;
    }

    /// <summary>Moves every corner where <paramref name="move"/> says (bend, sag, twist) and shades the faces anew.</summary>
    public Form Warped(Func<Vector3, Vector3> move)
    {
        var span = Span;
        for (var i = 0; i < span.Length; i += 3)
        {
            Vector3 a = move(span[i].Position), b = move(span[i + 1].Position), c = move(span[i + 2].Position);
            var cross = Vector3.Cross(b - a, c - a);
            var normal = cross.Length() < SmallestDoubledArea ? span[i].Normal : Vector3.Normalize(cross);
            span[i] = span[i] with { Position = a, Normal = normal };
            span[i + 1] = span[i + 1] with { Position = b, Normal = normal };
            span[i + 2] = span[i + 2] with { Position = c, Normal = normal };
        }

        return this;
    }

    /// <summary>Narrows the form from its foot to its top, where it keeps these shares of its width and depth.</summary>
    public Form Tapered(float topX, float topZ)
    {
        var (min, max) = Extent();
        return Warped(p => p * Vector3.Lerp(Vector3.One, new Vector3(topX, 1, topZ), (p.Y - min.Y) / (max.Y - min.Y)));
    }

    /// <summary>Shifts each corner by up to <paramref name="amount"/>. Corners that meet move together, so no cracks open.</summary>
    public Form Jittered(float amount, int seed = 0) =>
        Warped(p => p + amount * new Vector3(Scatter.Signed(p, seed), Scatter.Signed(p, seed + 101), Scatter.Signed(p, seed + 202)));

    /// <summary>The lowest and the highest corner of the box around the form.</summary>
    public (Vector3 Min, Vector3 Max) Extent()
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (ref var vertex in Span)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return (min, max);
    }

    /// <summary>The volume that a closed form holds; negative when it is inside out.</summary>
    public float Volume()
    {
        var span = Span;
        var sum = 0f;
        for (var i = 0; i < span.Length; i += 3)
        {
            var origin = span[0].Position;
            sum += Vector3.Dot(span[i].Position - origin, Vector3.Cross(span[i + 1].Position - origin, span[i + 2].Position - origin));
        }

        return sum / 6;
    }

    private Form Copied(int count, Func<int, Matrix4x4> placeOfCopy)
    {
        var original = Vertices.ToArray();
        if (count < 1) Vertices.Clear();
        for (var i = 1; i < count; i++)
        {
            Vertices.AddRange(original);
            Transform(Span[^original.Length..], placeOfCopy(i));
        }

        return this;
    }

    private static void Transform(Span<Vertex> vertices, Matrix4x4 matrix)
    {
        var forNormals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        foreach (ref var vertex in vertices)
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals));
            vertex = vertex with { Position = Vector3.Transform(vertex.Position, matrix), Normal = normal };
        }

        if (matrix.GetDeterminant() < 0) ReverseWinding(vertices);
    }

    private static void ReverseWinding(Span<Vertex> vertices)
    {
        for (var i = 0; i < vertices.Length; i += 3) (vertices[i + 1], vertices[i + 2]) = (vertices[i + 2], vertices[i + 1]);
    }
}
