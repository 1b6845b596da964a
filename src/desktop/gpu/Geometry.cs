using Raylib_cs;

namespace Branvik.Desktop.Gpu;

/// <summary>One field of a vertex: floats, or bytes that the shader sees as 0 to 1.</summary>
public readonly record struct VertexAttribute(uint Location, int Count, int Type = Rlgl.FLOAT);

/// <summary>One mesh's indexed triangles, in the blocks of the <see cref="GeometryStore{TVertex}"/> that took them.</summary>
public sealed class Geometry
{
    internal Geometry(GeometryPart[] parts) => Parts = parts;

    internal GeometryPart[] Parts { get; }
}

/// <summary>Triangles of one block, whose indices count from <paramref name="FirstVertex"/>.</summary>
internal readonly record struct GeometryPart(GeometryBlock Block, int FirstIndex, int Count, int FirstVertex);

/// <summary>One draw of a list, as the card reads it.</summary>
internal readonly record struct IndexedDraw(int Count, int Copies, int FirstIndex, int FirstVertex, int FirstCopy);

/// <summary>A vertex array over one large vertex buffer and one large index buffer, which many meshes share.</summary>
internal sealed class GeometryBlock : IDisposable
{
    public GeometryBlock(int vertexSize, int vertices, int indices, VertexAttribute[] layout)
    {
        (VertexRoom, IndexRoom) = (vertices, indices);
        Array.Bind();
        using (Gl.Submitting())
        {
            Vertices = Gl.NewBuffer((long)vertices * vertexSize);
            Indices = Gl.NewBuffer((long)indices * sizeof(ushort));
        }

        Rlgl.EnableVertexBuffer(Vertices);
        Rlgl.EnableVertexBufferElement(Indices);
        var offset = 0;
        foreach (var (location, count, type) in layout)
        {
            Rlgl.EnableVertexAttribute(location);
            Rlgl.SetVertexAttribute(location, count, type, type != Rlgl.FLOAT, vertexSize, offset);
            offset += type == Rlgl.FLOAT ? count * sizeof(float) : count;
        }

        Rlgl.DisableVertexArray();
    }

    public VertexArray Array { get; } = new();

    public uint Vertices { get; }

    public uint Indices { get; }

    public int VertexRoom { get; }

    public int IndexRoom { get; }

    public int VerticesUsed { get; set; }

    public int IndicesUsed { get; set; }

    /// <summary>
    /// The instance buffer (as <see cref="StreamBuffer{T}.Store"/> names it) at whose start the array's instance attributes point,
    /// or 0 where they point elsewhere or nowhere yet.
    /// </summary>
    public long PointedAt { get; set; }

    /// <summary>Whether the instance attributes are enabled and paced once per copy.</summary>
    public bool IsFed { get; set; }

    public void Dispose()
    {
        Array.Dispose();
        Gl.DeleteBuffer(Vertices);
        Gl.DeleteBuffer(Indices);
    }
}

/// <summary>
/// Holds the geometry of many meshes with one vertex layout in a few large blocks, so that draws of different meshes need
/// no change of vertex array, and a run of them can go to the card in one call. A mesh is never taken out: the store is
/// dropped whole with its scene.
/// </summary>
public sealed unsafe class GeometryStore<TVertex>(VertexAttribute[] layout) : IDisposable
    where TVertex : unmanaged
{
    /// <summary>About 20 MB of the largest vertices.</summary>
    private const int BlockVertices = 1 << 18;

    private const int BlockIndices = 1 << 20;

    private readonly List<GeometryBlock> _blocks = [];

    public Geometry Add(List<IndexedPart<TVertex>> parts)
    {
        var placed = new GeometryPart[parts.Count];
        for (var i = 0; i < parts.Count; i++)
        {
            var (vertices, indices) = (parts[i].Vertices, parts[i].Indices);
            var block = BlockWithRoom(vertices.Length, indices.Length);
            Gl.Write<TVertex>(block.Vertices, (long)block.VerticesUsed * sizeof(TVertex), vertices);
            Gl.Write<ushort>(block.Indices, (long)block.IndicesUsed * sizeof(ushort), indices);
            placed[i] = new GeometryPart(block, block.IndicesUsed, indices.Length, block.VerticesUsed);
            block.VerticesUsed += vertices.Length;
            block.IndicesUsed += indices.Length;
        }

        return new Geometry(placed);
    }

    public void Dispose()
    {
        Disposal.All(_blocks);
        _blocks.Clear();
    }

    /// <summary>The last block, if the part fits, or a new one; a part too large for a block has one of its own size.</summary>
    private GeometryBlock BlockWithRoom(int vertices, int indices)
    {
        if (_blocks is [.., var last] && last.VerticesUsed + vertices <= last.VertexRoom && last.IndicesUsed + indices <= last.IndexRoom)
        {
            return last;
        }

        var block = new GeometryBlock(sizeof(TVertex), Math.Max(BlockVertices, vertices), Math.Max(BlockIndices, indices), layout);
        _blocks.Add(block);
        return block;
    }
}
