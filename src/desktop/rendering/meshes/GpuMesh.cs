namespace Branvik.Desktop.Rendering;

/// <summary>
/// A mesh on the graphics card, uploaded when it is first seen: in full for the camera, as bare positions (of its caster, if it
/// has one) for the sun. Its scene's stores hold both.
/// </summary>
internal sealed class GpuMesh(Mesh mesh, GeometryStore<GpuVertex> fullStore, GeometryStore<Vector3> outlineStore)
{
    private Task<List<IndexedPart<GpuVertex>>>? _welding;
    private Task<List<IndexedPart<Vector3>>>? _outlineWelding;
    private Geometry? _full;
    private Geometry? _outline;
    private bool? _hasWater;

    public Geometry Full
    {
        get
        {
            if (_full is not null) return _full;

            _full = fullStore.Add(_welding?.Result ?? WeldFull());
            _welding = null;
            return _full;
        }
    }

    public Geometry Outline
    {
        get
        {
            if (_outline is not null) return _outline;

            _outline = outlineStore.Add(_outlineWelding?.Result ?? WeldOutline());
            _outlineWelding = null;
            return _outline;
        }
    }

    public bool HasWater => _hasWater ??= Contains(Surface.Water);

    /// <summary>Says that <see cref="Full"/> will be wanted in this frame, so that many new meshes are made ready side by side.</summary>
    public void Expect()
    {
        if (_full is null) _welding ??= Task.Run(WeldFull);
    }

    /// <summary>Says the same of <see cref="Outline"/>.</summary>
    public void ExpectOutline()
    {
        if (_outline is null) _outlineWelding ??= Task.Run(WeldOutline);
    }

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

    private List<IndexedPart<GpuVertex>> WeldFull()
    {
        var vertices = TopLayersFirst(mesh.Vertices);
        var lots = WindowLots(vertices);
        return Welding.Weld(vertices, (vertex, corner) => GpuVertex.From(vertex, lots[corner / 3]));
    }

    private List<IndexedPart<Vector3>> WeldOutline()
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
}
