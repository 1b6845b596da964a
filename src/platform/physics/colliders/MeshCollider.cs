using System.Runtime.CompilerServices;

namespace Branvik.Platform.Physics;

/// <summary>A collider in the shape of a mesh: its convex hull, or its very triangles.</summary>
public sealed class MeshCollider : Collider
{
    /// <summary>A hull keeps the mesh's outermost vertex in each of this many directions.</summary>
    private const int HullDirections = 96;

    private static readonly ConditionalWeakTable<Mesh, Cloud> Hulls = [];

    public required Mesh Mesh { get; init; }

    /// <summary>When cleared, the triangles count for as long as it is neither a trigger nor a part of a free body.</summary>
    public bool Convex { get; init; } = true;

    private protected override int PieceCount => UsesTriangles ? Mesh.Vertices.Length / 3 : 1;

    private bool UsesTriangles => !Convex && !IsTrigger && Owner is not { IsFree: true };

    private protected override (Volume, Vector3) Measure(int piece, Vector3 scale)
    {
        var cloud = UsesTriangles ? Triangle(Mesh.Vertices.Slice(3 * piece, 3)) : Hulls.GetValue(Mesh, Hull);
        return (Volume.Hull(cloud.Points, scale), cloud.Middle);
    }

    private static Cloud Triangle(ReadOnlySpan<Vertex> corners) => Centred([corners[0].Position, corners[1].Position, corners[2].Position]);

    private static Cloud Hull(Mesh mesh)
    {
        var points = mesh.Vertices.ToArray().Select(vertex => vertex.Position).Distinct().DefaultIfEmpty().ToArray();
        if (points.Length <= HullDirections / 4) return Centred(points);

        // Directions are spread evenly over the mesh's own proportions, so that a long thing keeps its ends and its sides.
        var size = Vector3.Max(mesh.Bounds.Size, new Vector3(Volume.LeastSize));
        var directions = Enumerable.Range(0, HullDirections).Select(index => SpiralDirection(index) / size);
        return Centred([.. directions.Select(direction => points.MaxBy(point => Vector3.Dot(point, direction))).Distinct()]);
    }

    private static Vector3 SpiralDirection(int index)
    {
        const float GoldenAngle = 2.399963f;
        var height = 1 - 2f * index / (HullDirections - 1);
        var (sin, cos) = MathF.SinCos(index * GoldenAngle);
        return (new Vector3(cos, 0, sin) * MathF.Sqrt(1 - height * height)) with { Y = height };
    }

    private static Cloud Centred(Vector3[] points)
    {
        var middle = points.Aggregate(Vector3.Add) / points.Length;
        return new Cloud(Array.ConvertAll(points, point => point - middle), middle);
    }

    private sealed record Cloud(Vector3[] Points, Vector3 Middle);
}
