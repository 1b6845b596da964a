using System.Runtime.InteropServices;

namespace Branvik.Desktop.Gpu;

/// <summary>Triangles that 16-bit indices can reach. A large mesh takes several such parts.</summary>
public sealed record IndexedPart<TVertex>(TVertex[] Vertices, ushort[] Indices);

/// <summary>Turns loose triangles into indexed ones, so that the card works out a shared corner once. It may run on any thread.</summary>
public static class Welding
{
    /// <summary>Takes clockwise triangles and returns them anticlockwise, as OpenGL wants them.</summary>
    /// <param name="convert">Makes the vertex for a corner and its place in the list.</param>
    public static List<IndexedPart<TVertex>> Weld<TCorner, TVertex>(TCorner[] corners, Func<TCorner, int, TVertex> convert)
        where TCorner : notnull
    {
        var indexOf = new Dictionary<TCorner, ushort>(Math.Min(corners.Length, ushort.MaxValue));
        List<IndexedPart<TVertex>> parts = [];
        List<TVertex> vertices = [];
        List<ushort> indices = [];
        for (var first = 0; first + 2 < corners.Length; first += 3)
        {
            if (vertices.Count + 3 > ushort.MaxValue) ClosePart();
            for (var corner = first + 2; corner >= first; corner--)
            {
                ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(indexOf, corners[corner], out var known);
                if (!known)
                {
                    index = (ushort)vertices.Count;
                    vertices.Add(convert(corners[corner], corner));
                }

                indices.Add(index);
            }
        }

        if (indices.Count > 0) ClosePart();
        return parts;

        void ClosePart()
        {
            parts.Add(new IndexedPart<TVertex>([.. vertices], [.. indices]));
            indexOf.Clear();
            vertices.Clear();
            indices.Clear();
        }
    }
}
