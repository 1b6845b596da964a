namespace Branvik.Desktop.Rendering;

/// <summary>A mesh on the graphics card, uploaded when it is first seen: in full for the camera, as bare positions for the sun.</summary>
internal sealed class GpuMesh(Mesh mesh) : IDisposable
{
    private Geometry? _full;
    private Geometry? _outline;
    private bool? _hasWater;

    public Geometry Full => _full ??= UploadFull();

    public Geometry Outline => _outline ??= UploadOutline();

    public bool HasWater => _hasWater ??= Contains(Surface.Water);

    public void Dispose()
    {
        _full?.Dispose();
        _outline?.Dispose();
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

    private Geometry UploadFull()
    {
        var vertices = TopLayersFirst(mesh.Vertices);
        var lots = WindowLots(vertices);
        return Geometry.Weld<Vertex, GpuVertex>(vertices, (vertex, corner) => GpuVertex.From(vertex, lots[corner / 3]), GpuVertex.Layout);
    }

    private Geometry UploadOutline()
    {
        var vertices = mesh.Vertices;
        var positions = new Vector3[vertices.Length];
        for (var i = 0; i < vertices.Length; i++) positions[i] = vertices[i].Position;
        return Geometry.Weld<Vector3, Vector3>(positions, (position, _) => position, [new(0, 3)]);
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
