using Raylib_cs;

namespace Branvik.Desktop.Gpu;

/// <summary>One field of a vertex: floats, or bytes that the shader sees as 0 to 1.</summary>
public readonly record struct VertexAttribute(uint Location, int Count, int Type = Rlgl.FLOAT);

/// <summary>Indexed triangles on the graphics card.</summary>
public sealed unsafe class Geometry : IDisposable
{
    private readonly List<(VertexArray Array, uint Vertices, uint Indices, int Count)> _parts = [];

    /// <summary>The first attribute that every part's array has enabled for instances, once one draw has fed them.</summary>
    private uint? _instancedFrom;

    /// <summary>
    /// The <see cref="StreamBuffer{T}.Store"/> at whose start every part's array points those attributes, where draws can start at
    /// any instance.
    /// </summary>
    private long _pointedAt;

    private Geometry()
    {
    }

    public static Geometry Upload<TVertex>(List<IndexedPart<TVertex>> parts, VertexAttribute[] layout)
        where TVertex : unmanaged
    {
        var geometry = new Geometry();
        foreach (var part in parts) geometry.AddPart<TVertex>(part.Vertices, part.Indices, layout);
        return geometry;
    }

    /// <summary>Draws one copy for each of a run of instances, which feed the attributes from <paramref name="attribute"/> on.</summary>
    public void Draw<T>(StreamBuffer<T> instances, uint attribute, int first, int count)
        where T : unmanaged
    {
        if (Gl.DrawsFromAnyCopy)
        {
            DrawFromAnyCopy(instances, attribute, first, count);
            return;
        }

        foreach (var part in _parts)
        {
            part.Array.Bind();
            if (_instancedFrom == attribute) instances.Point(attribute, first);
            else instances.Feed(attribute, first, perInstance: true);
            Gl.DrawIndexedCopies(part.Count, count);
        }

        _instancedFrom = attribute;
    }

    /// <summary>Points the instance attributes only when the instances are in another buffer than at the last draw.</summary>
    private void DrawFromAnyCopy<T>(StreamBuffer<T> instances, uint attribute, int first, int count)
        where T : unmanaged
    {
        var repoint = _pointedAt != instances.Store || _instancedFrom != attribute;
        foreach (var part in _parts)
        {
            part.Array.Bind();
            if (repoint) instances.Feed(attribute, 0, perInstance: true);
            Gl.DrawIndexedCopies(part.Count, count, first);
        }

        (_pointedAt, _instancedFrom) = (instances.Store, attribute);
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
        using var call = Gl.Submitting();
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
