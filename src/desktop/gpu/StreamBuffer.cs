using System.Runtime.InteropServices;
using Raylib_cs;

namespace Branvik.Desktop.Gpu;

/// <summary>
/// Vertices or instances that are gathered anew every frame. <typeparamref name="T"/> must consist of whole <c>Vector4</c>s
/// (in any grouping of floats); the shader sees each as one <c>vec4</c> attribute.
/// </summary>
public sealed unsafe class StreamBuffer<T> : IDisposable
    where T : unmanaged
{
    private const int FirstCapacity = 1024;

    private readonly List<T> _items = [];
    private uint _buffer;
    private int _capacity;

    public int Count => _items.Count;

    /// <summary>
    /// Names the buffer on the card that holds the items, anew whenever it is made again to grow: a vertex array whose attributes
    /// point at this one needs them pointed again when it changes. Never the same for two buffers, as the driver's own names can be.
    /// </summary>
    public long Store { get; private set; }

    public void Clear() => _items.Clear();

    public void Add(in T item) => _items.Add(item);

    /// <summary>Makes room for so many more items at the end, for the caller to fill in place.</summary>
    public Span<T> Extend(int count)
    {
        var start = _items.Count;
        CollectionsMarshal.SetCount(_items, start + count);
        return CollectionsMarshal.AsSpan(_items)[start..];
    }

    public void Add(ReadOnlySpan<T> range) => _items.AddRange(range);

    /// <summary>Hands what was gathered to the graphics card.</summary>
    public void Upload()
    {
        using var call = Gl.Submitting();
        if (_items.Count > _capacity)
        {
            Dispose();
            _capacity = Math.Max(FirstCapacity, _items.Count * 2);
            _buffer = Rlgl.LoadVertexBuffer(null, _capacity * sizeof(T), true);
            Store = ++Stores.Last;
        }

        if (_items.Count == 0) return;

        fixed (T* first = CollectionsMarshal.AsSpan(_items))
        {
            Rlgl.UpdateVertexBuffer(_buffer, first, _items.Count * sizeof(T), 0);
        }
    }

    /// <summary>Feeds the bound vertex array's attributes, from <paramref name="firstAttribute"/> on, starting at an item.</summary>
    public void Feed(uint firstAttribute, int firstItem, bool perInstance)
    {
        using var call = Gl.Submitting();
        for (var attribute = firstAttribute; attribute < firstAttribute + sizeof(T) / sizeof(Vector4); attribute++)
        {
            Rlgl.EnableVertexAttribute(attribute);
            Rlgl.SetVertexAttributeDivisor(attribute, perInstance ? 1 : 0);
        }

        Point(firstAttribute, firstItem);
    }

    /// <summary>
    /// Points attributes that the bound vertex array already has enabled, and paced, at this buffer from an item on: all that a
    /// draw needs when the array was fed before.
    /// </summary>
    public void Point(uint firstAttribute, int firstItem)
    {
        using var call = Gl.Submitting();
        Rlgl.EnableVertexBuffer(_buffer);
        for (var offset = 0; offset < sizeof(T); offset += sizeof(Vector4))
        {
            var attribute = firstAttribute + (uint)(offset / sizeof(Vector4));
            Rlgl.SetVertexAttribute(attribute, 4, Rlgl.FLOAT, false, sizeof(T), firstItem * sizeof(T) + offset);
        }
    }

    public void Dispose()
    {
        if (_capacity > 0) Rlgl.UnloadVertexBuffer(_buffer);
        _capacity = 0;
    }
}

/// <summary>The last number given to a buffer of any <see cref="StreamBuffer{T}"/>.</summary>
file static class Stores
{
    public static long Last;
}
