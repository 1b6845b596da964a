namespace Branvik.Platform.Visuals;

public readonly record struct Vertex(
    Vector3 Position, Vector3 Normal, Colour Colour, Surface Surface = Surface.Matte, Vector2 Uv = default);

/// <summary>
/// Triangles that are made on first use and never change. Every three vertices a, b, c are one triangle,
/// whose outside is the side that <c>Cross(b - a, c - a)</c> points to.
/// </summary>
public sealed class Mesh
{
    private readonly Lazy<(Vertex[] Vertices, Bounds Bounds)> _made;
    private Task? _preparing;

    public Mesh(string name, Func<Vertex[]> make)
    {
        Name = name;
        _made = new(() => Measure(make()));
    }

    public string Name { get; }

    /// <summary>
    /// A plainer mesh of the same outline that throws this one's shadow, for fine work whose shadow would show only its outline:
    /// a crowd's limbs, a fence's wire.
    /// </summary>
    public Mesh? Caster { get; init; }

    public ReadOnlySpan<Vertex> Vertices => _made.Value.Vertices;

    public Bounds Bounds => _made.Value.Bounds;

    /// <summary>Has the mesh made on another thread, so that the moment it is first shown does not stall.</summary>
    public void Prepare() => _preparing ??= Task.Run(() => _made.Value);

    public override string ToString() => Name;

    private static (Vertex[], Bounds) Measure(Vertex[] vertices)
    {
        var bounds = vertices is [var first, ..] ? new Bounds(first.Position, first.Position) : default;
        foreach (var vertex in vertices) bounds = bounds.Including(vertex.Position);
        return (vertices, bounds);
    }
}
