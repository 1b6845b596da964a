namespace Branvik.Content.Kit;

/// <summary>
/// Builds a flat-shaded mesh out of simple solids. A model's front is +z. Each solid appears at the origin, standing on y = 0 unless
/// its summary says otherwise, and is then placed and painted through the <see cref="Form"/> that the call returns.
/// </summary>
/// <example><code>
/// public static Mesh Hut { get; } = Model.Recipe("Hut", m =>
/// {
///     m.Box(8, 4, 6, Palette.Wall);
///     m.Gable(8, 2.5f, 6, Palette.RoofRed, Palette.Wall).At(0, 4, 0);
///     m.Panel(1, 1.2f, Coats.Window).At(0, 2, 3).Spread(3, 2.5f, 0, 0).MirrorZ();
/// });
/// </code></example>
public sealed partial class Model
{
    /// <summary>How far panels and discs stand off their plane, so that one laid on a wall does not flicker.</summary>
    public const float Proud = 0.03f;

    private readonly List<Form> _forms = [];

    /// <summary>A mesh that is built on first use.</summary>
    public static Mesh Recipe(string name, Action<Model> build) => new(name, () => Build(build));

    /// <summary>A mesh that is built on first use, whose shadow is thrown by a plainer one (see <see cref="Mesh.Caster"/>).</summary>
    public static Mesh Recipe(string name, Action<Model> build, Action<Model> caster) =>
        new(name, () => Build(build)) { Caster = Recipe(name + " shadow", caster) };

    private static Vertex[] Build(Action<Model> build)
    {
        var model = new Model();
        build(model);
        return model.ToVertices();
    }

    /// <summary>An empty form, to add triangles to by hand.</summary>
    public Form Sheet()
    {
        _forms.Add(new Form());
        return _forms[^1];
    }

    /// <summary>Several solids as one form, to be placed, mirrored or painted together.</summary>
    public Form Group(Action<Model> build)
    {
        var inner = new Model();
        build(inner);
        var group = Sheet();
        foreach (var form in inner._forms) group.Vertices.AddRange(form.Vertices);
        return group;
    }

    /// <summary>A copy of a finished mesh.</summary>
    public Form Add(Mesh mesh)
    {
        var copy = Sheet();
        copy.Vertices.AddRange(mesh.Vertices);
        return copy;
    }

    public Vertex[] ToVertices()
    {
        var vertices = new Vertex[_forms.Sum(form => form.Vertices.Count)];
        var filled = 0;
        foreach (var form in _forms)
        {
            form.Vertices.CopyTo(vertices, filled);
            filled += form.Vertices.Count;
        }

        return vertices;
    }

    /// <summary>Skins a run of outlines that have equally many corners, and closes both ends. They may wind either way.</summary>
    public Form Loft(Coat coat, params IReadOnlyList<Vector3[]> rings)
    {
        var form = Skin(coat, rings).Polygon([.. Enumerable.Reverse(rings[0])], coat).Polygon(rings[^1], coat);
        return form.Volume() < 0 ? form.Inverted() : form;
    }

    /// <summary>
    /// An upright rectangle centred on the origin and facing +z: a window, a door, a sign. A texture reads from the front.
    /// </summary>
    public Form Panel(float width, float height, Coat coat)
    {
        float x = width / 2, y = height / 2;
        return Sheet().Quad(new(-x, -y, Proud), new(x, -y, Proud), new(x, y, Proud), new(-x, y, Proud), coat)
            .Mapped(p => new Vector2(0.5f - p.X / width, 0.5f - p.Y / height));
    }

    /// <summary>An upright disc centred on the origin and facing +z.</summary>
    public Form Disc(float radius, Coat coat, int sides = 12) => Badge(Polygons.Circle(radius, sides), coat);

    /// <summary>An upright outline facing +z.</summary>
    public Form Badge(IEnumerable<Vector2> outline, Coat coat) =>
        Facing(Vector3.UnitZ, outline.Laid(new(0, 0, Proud), Vector3.UnitX, Vector3.UnitY), coat);

    /// <summary>A level rectangle centred on the origin and facing up.</summary>
    public Form Tile(float width, float depth, Coat coat) => Panel(width, depth, coat).Pitched(-90).Yawed(180);

    /// <summary>A level outline of (x, z) points facing up.</summary>
    public Form Floor(IEnumerable<Vector2> outline, Coat coat) =>
        Facing(Vector3.UnitY, outline.Laid(default, Vector3.UnitX, Vector3.UnitZ), coat);

    /// <summary>A strip along a path, facing up. Its texture coordinates are the distances across and along.</summary>
    public Form Ribbon(IReadOnlyList<Vector3> path, float width, Coat coat)
    {
        var form = Sheet();
        var along = 0f;
        for (var i = 1; i < path.Count; i++)
        {
            Vector3 from = path[i - 1], to = path[i], nearSide = Side(i - 1), farSide = Side(i);
            var (first, start) = (form.Vertices.Count, along);
            along += Vector3.Distance(from, to);
            form.Quad(from - nearSide, to - farSide, to + farSide, from + nearSide, coat);
            for (var v = first; v < form.Vertices.Count; v++)
            {
                var p = form.Vertices[v].Position;
                var isRight = p == from + nearSide || p == to + farSide;
                var isFar = p == to - farSide || p == to + farSide;
                form.Vertices[v] = form.Vertices[v] with { Uv = new Vector2(isRight ? width / 2 : -width / 2, isFar ? along : start) };
            }
        }

        return form;

        Vector3 Side(int i) => Vector3.Normalize(Vector3.Cross(Vector3.UnitY, Tangent(path, i))) * width / 2;
    }

    private static Vector3 Tangent(IReadOnlyList<Vector3> path, int i) =>
        Vector3.Normalize(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]);

    private Form Facing(Vector3 direction, Vector3[] corners, Coat coat)
    {
        if (Vector3.Dot(Polygons.Normal(corners), direction) < 0) Array.Reverse(corners);
        return Sheet().Polygon(corners, coat);
    }

    private Form Skin(Coat coat, IReadOnlyList<Vector3[]> rings)
    {
        var form = Sheet();
        for (var i = 1; i < rings.Count; i++)
        {
            Vector3[] near = rings[i - 1], far = rings[i];
            for (var j = 0; j < near.Length; j++)
            {
                var next = (j + 1) % near.Length;
                form.Quad(near[j], near[next], far[next], far[j], coat);
            }
        }

        return form;
    }
}
