namespace Branvik.Desktop.Rendering;

/// <summary>A mesh on the graphics card, uploaded when it is first seen: in full for the camera, as bare positions for the sun.</summary>
internal sealed class GpuMesh(Mesh mesh) : IDisposable
{
    /// <summary>A pane is taken to be two triangles.</summary>
    private const int CornersPerPane = 6;
    private const float GoldenRatio = 0.618034f;

    private Geometry? _full;
    private Geometry? _outline;
    private bool? _hasWater;

    public Geometry Full =>
        _full ??= Geometry.Weld(mesh.Vertices, (vertex, corner) => GpuVertex.From(vertex, Lot(corner)), GpuVertex.Layout);

    public Geometry Outline => _outline ??= Geometry.Weld<Vector3, Vector3>(Positions(), (position, _) => position, [new(0, 3)]);

    public bool HasWater => _hasWater ??= Contains(Surface.Water);

    public void Dispose()
    {
        _full?.Dispose();
        _outline?.Dispose();
    }

    private static float Lot(int corner)
    {
        var pane = corner / CornersPerPane % 997;
        return 1 - pane * pane % 997 * GoldenRatio % 1;
    }

    private Vector3[] Positions()
    {
        var vertices = mesh.Vertices;
        var positions = new Vector3[vertices.Length];
        for (var i = 0; i < vertices.Length; i++) positions[i] = vertices[i].Position;
        return positions;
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
