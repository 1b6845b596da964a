namespace Branvik.Platform;

/// <summary>
/// A set that keeps the order of joining and may change while it is walked: a member that leaves is skipped,
/// one that joins waits for the next walk. Joining, leaving and walking allocate nothing.
/// </summary>
public sealed class Roster<T>
    where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    private int _walkers;

    public int Count => _slotOf.Count;

    public bool Contains(T member) => _slotOf.ContainsKey(member);

    public void Add(T member)
    {
        CloseGaps();
        if (_slotOf.TryAdd(member, _slots.Count)) _slots.Add(member);
    }

    public void Remove(T member)
    {
        if (_slotOf.Remove(member, out var slot)) _slots[slot] = null;
    }

    public void Clear()
    {
        _slotOf.Clear();
        _slots.Clear();
    }

    public Walker GetEnumerator()
    {
        CloseGaps();
        _walkers++;
        return new Walker(this);
    }

    private void CloseGaps()
    {
        if (_walkers > 0 || _slots.Count <= 2 * Count) return;
        _slots.RemoveAll(member => member is null);
        for (var slot = 0; slot < _slots.Count; slot++) _slotOf[_slots[slot]!] = slot;
    }

    public struct Walker(Roster<T> roster) : IDisposable
    {
        private readonly int _end = roster._slots.Count;
        private int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < Math.Min(_end, roster._slots.Count))
            {
                if (roster._slots[_next++] is not { } member) continue;
                Current = member;
                return true;
            }

            return false;
        }

        public readonly void Dispose() => roster._walkers--;
    }
}
