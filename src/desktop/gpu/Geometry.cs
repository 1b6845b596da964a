using System.Runtime.InteropServices;
using Raylib_cs;

namespace Branvik.Desktop.Gpu;

/// <summary>One field of a vertex: floats, or bytes that the shader sees as 0 to 1.</summary>
public readonly record struct VertexAttribute(uint Location, int Count, int Type = Rlgl.FLOAT);

/// <summary>Indexed triangles on the graphics card. Indices have 16 bits, so a large mesh is held in several parts.</summary>
public sealed unsafe class Geometry : IDisposable
{
    private readonly List<(VertexArray Array, uint Vertices, uint Indices, int Count)> _parts = [];

    private Geometry()
    {
    }

    /// <summary>Uploads clockwise triangles. Corners with equal keys become one vertex, which the card then works out once.</summary>
    public static Geometry Weld<TKey, TVertex>(ReadOnlySpan<TKey> corners, Func<TKey, int, TVertex> convert, VertexAttribute[] layout)
        where TKey : notnull
        where TVertex : unmanaged
    {
        var geometry = new Geometry();
        var indexOf = new Dictionary<TKey, ushort>(Math.Min(corners.Length, ushort.MaxValue));
        List<TVertex> vertices = [];
        List<ushort> indices = [];
        for (var first = 0; first + 2 < corners.Length; first += 3)
        {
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

            if (vertices.Count + 3 < ushort.MaxValue && first + 5 < corners.Length) continue;
            geometry.AddPart(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), layout);
            indexOf.Clear();
            vertices.Clear();
            indices.Clear();
        }

        return geometry;
    }

    /// <summary>Draws one copy for each of a run of instances, which feed the attributes from <paramref name="attribute"/> on.</summary>
    public void Draw<T>(StreamBuffer<T> instances, uint attribute, int first, int count)
        where T : unmanaged
    {
        foreach (var part in _parts)
        {
            part.Array.Bind();
            instances.Feed(attribute, first, perInstance: true);
            Rlgl.DrawVertexArrayElementsInstanced(0, part.Count, null, count);
        }
    }

    public void Dispose()
    {
        foreach (var part in _parts)
        {
            part.Array.Dispose();
            Rlgl.UnloadVertexBuffer(part.Vertices);
            Rlgl.UnloadVertexBuffer(part.Indices);
        }
    }

    private void AddPart<TVertex>(Span<TVertex> vertices, Span<ushort> indices, VertexAttribute[] layout)
        where TVertex : unmanaged
    {
        var array = new VertexArray();
        array.Bind();
        fixed (TVertex* firstVertex = vertices)
        fixed (ushort* firstIndex = indices)
        {
            var vertexBuffer = Rlgl.LoadVertexBuffer(firstVertex, vertices.Length * sizeof(TVertex), false);
            var indexBuffer = Rlgl.LoadVertexBufferElement(firstIndex, indices.Length * sizeof(ushort), false);
            _parts.Add((array, vertexBuffer, indexBuffer, indices.Length));
        }

        var offset = 0;
        foreach (var (location, count, type) in layout)
        {
            Rlgl.EnableVertexAttribute(location);
            Rlgl.SetVertexAttribute(location, count, type, type != Rlgl.FLOAT, sizeof(TVertex), offset);
            offset += type == Rlgl.FLOAT ? count * sizeof(float) : count;
        }
    }
}
