namespace Branvik.Desktop.Rendering;

/// <summary>
/// A mesh on the graphics card, uploaded when it is first seen: in full for the camera, as bare positions (of its caster, if it
/// has one) for the sun. Its scene's stores hold both.
/// </summary>
internal sealed class GpuMesh(Mesh mesh, GeometryStore<GpuVertex> fullStore, GeometryStore<Vector3> outlineStore)
{
    private readonly Uploaded<GpuVertex> _full = new(fullStore, () => WeldFull(mesh));
    private readonly Uploaded<Vector3> _outline = new(outlineStore, () => WeldOutline(mesh));
    private bool? _hasWater;

    public Geometry Full => _full.Geometry;

    public Geometry Outline => _outline.Geometry;

    public bool HasWater => _hasWater ??= Contains(Surface.Water);

    /// <summary>Says that <see cref="Full"/> will be wanted in this frame, so that many new meshes are made ready side by side.</summary>
    public void Expect() => _full.Expect();

    /// <summary>Says the same of <see cref="Outline"/>.</summary>
    public void ExpectOutline() => _outline.Expect();

    /// <summary>Puts land last and its highest layers first, so that what lies hidden under a road or a lawn is never shaded.</summary>
    private static Vertex[] TopLayersFirst(ReadOnlySpan<Vertex> vertices)
    {
        var order = new (float Depth, int First)[vertices.Length / 3];
        for (var triangle = 0; triangle < order.Length; triangle++)
        {
            ref readonly var corner = ref vertices[3 * triangle];
            order[triangle] = (SurfaceFinish.Of(corner.Surface).IsLand ? -corner.Position.Y : float.MinValue, 3 * triangle);
        }

        Array.Sort(order);
        var sorted = new Vertex[3 * order.Length];
        for (var triangle = 0; triangle < order.Length; triangle++)
        {
            vertices.Slice(order[triangle].First, 3).CopyTo(sorted.AsSpan(3 * triangle));
        }

        return sorted;
    }

    /// <summary>Draws a lot for each pane, which is a run of window triangles that each touch the one before.</summary>
    private static float[] WindowLots(ReadOnlySpan<Vertex> vertices)
    {
        var dice = new Dice(vertices.Length);
        var lots = new float[vertices.Length / 3];
        for (var triangle = 0; triangle < lots.Length; triangle++)
        {
            var corners = vertices.Slice(3 * triangle, 3);
            if (corners[0].Surface != Surface.Window) continue;

            var continues = triangle > 0 && vertices.Slice(3 * triangle - 3, 3).ContainsAny(corners);
            lots[triangle] = continues ? lots[triangle - 1] : dice.Real(0.01f, 1);
        }

        return lots;
    }

    private static List<IndexedPart<GpuVertex>> WeldFull(Mesh mesh)
    {
        var vertices = TopLayersFirst(mesh.Vertices);
        var lots = WindowLots(vertices);
        return Welding.Weld(vertices, (vertex, corner) => GpuVertex.From(vertex, lots[corner / 3]));
    }

    private static List<IndexedPart<Vector3>> WeldOutline(Mesh mesh)
    {
        var vertices = (mesh.Caster ?? mesh).Vertices;
        var positions = new Vector3[vertices.Length];
        for (var i = 0; i < vertices.Length; i++) positions[i] = vertices[i].Position;
        return Welding.Weld(positions, (position, _) => position);
    }

    private bool Contains(Surface surface)
    {
        foreach (ref readonly var vertex in mesh.Vertices)
        {
            if (vertex.Surface == surface) return true;
        }

        return false;
    }

    /// <summary>One form of the mesh: welded on another thread once it is expected, and handed to its store when first wanted.</summary>
    private sealed class Uploaded<TVertex>(GeometryStore<TVertex> store, Func<List<IndexedPart<TVertex>>> weld)
        where TVertex : unmanaged
    {
        private Task<List<IndexedPart<TVertex>>>? _welding;
        private Geometry? _geometry;

        public Geometry Geometry
        {
            get
            {
                if (_geometry is not null) return _geometry;

                _geometry = store.Add(_welding?.Result ?? weld());
                _welding = null;
                return _geometry;
            }
        }

        public void Expect()
        {
            if (_geometry is null) _welding ??= Task.Run(weld);
        }
    }
}
