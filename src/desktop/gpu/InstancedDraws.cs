using System.Runtime.InteropServices;

namespace Branvik.Desktop.Gpu;

/// <summary>
/// The draws of one pass: runs of instances of stored geometry, planned in full before the pass starts. Runs that follow one
/// another with no change of state between them, as far as the pass says, go to the card in one call where the context allows.
/// </summary>
public sealed class InstancedDraws<T> : IDisposable
    where T : unmanaged
{
    /// <summary>
    /// After this many triangles the draws are handed to the driver, so that a software one, which has drawn nothing until then,
    /// draws them while the rest of the pass is sent. Measured over the river town: every 4,000 to 16,000 did alike.
    /// </summary>
    private const long TrianglesPerHandOver = 8000;

    /// <summary>
    /// Whether the draws are handed over as they go, or only when the pass changes target. A pass that is quick to shade gains
    /// nothing by it, and its shading would only take cores from what is made ready beside it.
    /// </summary>
    public bool HandsOver { get; init; } = true;

    private readonly List<IndexedDraw> _draws = [];
    private readonly List<GeometryBlock> _blockOf = [];

    /// <summary>Where each run's draws start in <see cref="_draws"/>, and then where the last one's end.</summary>
    private readonly List<int> _runStarts = [];

    private readonly uint _list = Gl.DrawsLists ? Gl.NewBuffer(0) : 0;
    private StreamBuffer<T> _instances = null!;
    private uint _attribute;
    private int _pendingFrom;
    private int _pendingTo;
    private long _trianglesHeld;

    /// <summary>Starts a new plan, whose copies are fed from <paramref name="attribute"/> on.</summary>
    public void Clear(StreamBuffer<T> instances, uint attribute)
    {
        (_instances, _attribute) = (instances, attribute);
        _draws.Clear();
        _blockOf.Clear();
        _runStarts.Clear();
        _runStarts.Add(0);
        _pendingFrom = _pendingTo = 0;
        _trianglesHeld = 0;
    }

    /// <summary>Plans the next run: so many copies of a geometry, from an instance on.</summary>
    public void Plan(Geometry geometry, int first, int count)
    {
        foreach (var part in geometry.Parts)
        {
            _draws.Add(new IndexedDraw(part.Count, count, part.FirstIndex, part.FirstVertex, first));
            _blockOf.Add(part.Block);
        }

        _runStarts.Add(_draws.Count);
    }

    /// <summary>Hands the plan to the card, once its instances are there.</summary>
    public void Upload()
    {
        if (Gl.DrawsLists) Gl.Replace<IndexedDraw>(_list, CollectionsMarshal.AsSpan(_draws));
    }

    /// <summary>Draws a run of the plan, now or with the next that follows it in the same block.</summary>
    public void Draw(int run)
    {
        var (from, to) = (_runStarts[run], _runStarts[run + 1]);
        for (var draw = from; draw < to; draw++)
        {
            if (draw != _pendingTo || (_pendingTo > _pendingFrom && _blockOf[draw] != _blockOf[_pendingFrom])) Flush();
            if (_pendingTo == _pendingFrom) _pendingFrom = _pendingTo = draw;
            _pendingTo = draw + 1;
        }
    }

    /// <summary>Sends what is held back. Call before any change of state, and at the end of the pass.</summary>
    public void Flush()
    {
        if (_pendingTo == _pendingFrom) return;

        var block = _blockOf[_pendingFrom];
        block.Array.Bind();
        if (!block.IsFed) _instances.Feed(_attribute, 0, perInstance: true);
        block.IsFed = true;
        if (Gl.DrawsLists)
        {
            if (block.PointedAt != _instances.Store) _instances.Point(_attribute, 0);
            block.PointedAt = _instances.Store;
            Gl.DrawIndexedList(_list, _pendingFrom, _pendingTo - _pendingFrom);
        }
        else
        {
            // Without lists, the copies are found by pointing the attributes at each draw's first.
            block.PointedAt = 0;
            for (var i = _pendingFrom; i < _pendingTo; i++)
            {
                var draw = _draws[i];
                _instances.Point(_attribute, draw.FirstCopy);
                Gl.DrawIndexedCopies(draw.FirstIndex, draw.Count, draw.FirstVertex, draw.Copies);
            }
        }

        for (var i = _pendingFrom; i < _pendingTo; i++) _trianglesHeld += (long)_draws[i].Count / 3 * _draws[i].Copies;
        _pendingFrom = _pendingTo;
        if (!HandsOver || _trianglesHeld < TrianglesPerHandOver) return;

        Gl.HandOver();
        _trianglesHeld = 0;
    }

    public void Dispose()
    {
        if (_list != 0) Gl.DeleteBuffer(_list);
    }
}
