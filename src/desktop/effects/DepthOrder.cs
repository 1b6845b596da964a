using System.Runtime.CompilerServices;

namespace Branvik.Desktop.Effects;

/// <summary>
/// Puts thousands of things in order of distance every frame. The distances are sorted by their bits, eleven at a time, which
/// costs a few passes over them instead of a comparison sort's many; a pass in which they all agree is left out.
/// </summary>
internal sealed class DepthOrder
{
    private const int DigitBits = 11;
    private const int Buckets = 1 << DigitBits;
    private const int Passes = 3;
    private const uint Digit = Buckets - 1;
    private const int FirstCapacity = 1024;

    private readonly int[] _counts = new int[Passes * Buckets];
    private uint[] _keys = new uint[FirstCapacity];
    private uint[] _spareKeys = new uint[FirstCapacity];
    private int[] _order = new int[FirstCapacity];
    private int[] _spareOrder = new int[FirstCapacity];

    /// <summary>How many have been added since the last <see cref="Clear"/>; the next to be added is numbered so.</summary>
    public int Count { get; private set; }

    public void Clear() => Count = 0;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(float distance)
    {
        if (Count == _keys.Length) Grow();

        // Flipping the sign bit makes the float's bits, read as a whole number without sign, sort as the float does when it is
        // not negative; a negative one comes before all of those.
        _keys[Count++] = BitConverter.SingleToUInt32Bits(distance) ^ 0x8000_0000;
    }

    /// <summary>
    /// The numbers of all that was added, from near to far; of two at the same distance, the one added first. It sorts the
    /// distances where they lie, so ask once between a <see cref="Clear"/> and the next.
    /// </summary>
    public ReadOnlySpan<int> NearToFar()
    {
        var count = Count;
        var (keys, spareKeys, order, spareOrder) = (_keys, _spareKeys, _order, _spareOrder);
        var counts = _counts.AsSpan();
        counts.Clear();
        for (var i = 0; i < count; i++)
        {
            var key = keys[i];
            counts[(int)(key & Digit)]++;
            counts[Buckets + (int)((key >> DigitBits) & Digit)]++;
            counts[2 * Buckets + (int)(key >> (2 * DigitBits))]++;
            order[i] = i;
        }

        for (var pass = 0; pass < Passes && count > 0; pass++)
        {
            var shift = pass * DigitBits;
            var starts = counts.Slice(pass * Buckets, Buckets);
            if (starts[(int)((keys[0] >> shift) & Digit)] == count) continue;

            var next = 0;
            foreach (ref var start in starts) (start, next) = (next, next + start);

            // Each pass keeps the order of the one before among equal digits, so that the last leaves the whole key in order.
            for (var i = 0; i < count; i++)
            {
                var key = keys[i];
                var place = starts[(int)((key >> shift) & Digit)]++;
                spareKeys[place] = key;
                spareOrder[place] = order[i];
            }

            (keys, spareKeys, order, spareOrder) = (spareKeys, keys, spareOrder, order);
        }

        (_keys, _spareKeys, _order, _spareOrder) = (keys, spareKeys, order, spareOrder);
        return order.AsSpan(0, count);
    }

    private void Grow()
    {
        var capacity = _keys.Length * 2;
        Array.Resize(ref _keys, capacity);
        Array.Resize(ref _order, capacity);
        _spareKeys = new uint[capacity];
        _spareOrder = new int[capacity];
    }
}
