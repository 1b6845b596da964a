using Jitter2.Collision;

namespace Branvik.Platform.Physics;

/// <summary>
/// Knows which colliders overlap which triggers. Only what has moved is looked at again, and a pair that no behaviour
/// listens to is never tested.
/// </summary>
internal sealed class OverlapTable(Space space)
{
    /// <summary>A shot that is farther than this from where it was a step ago has been put there, and is not swept.</summary>
    private const float LongestFlight = 45;

    private readonly Dictionary<long, Pair> _pairs = [];
    private readonly Roster<Pair> _staying = new();
    private readonly Stack<Pair> _spare = new();
    private readonly List<Collider> _moved = [];
    private readonly List<IDynamicTreeProxy> _near = [];
    private long _round = 1;

    /// <summary>Names a pair of colliders whichever comes first. The multiplier spreads the keys over a hash table.</summary>
    public static long Key(Collider a, Collider b) => Math.Min(a.Id, b.Id) * 0x1_0000_9E37L + Math.Max(a.Id, b.Id);

    public void Moved(Collider collider)
    {
        var member = collider.Overlaps;
        if (collider.Pieces is [{ IsShot: true } shot]) member.Origin ??= shot.Position;
        if (member.MovedIn == _round) return;
        member.MovedIn = _round;
        _moved.Add(collider);
    }

    /// <summary>Drops a collider's overlaps without a word.</summary>
    public void Forget(Collider collider)
    {
        collider.Overlaps.Origin = null;
        while (collider.Overlaps.Pairs is [.., var last]) Part(last);
    }

    public void Report(Messenger messenger)
    {
        foreach (var collider in _moved)
        {
            foreach (var piece in collider.Pieces) Look(piece, messenger);
        }

        foreach (var collider in _moved) ReportExits(collider.Overlaps.Pairs, messenger);
        foreach (var pair in _staying) messenger.Post(Touch.TriggerStay, pair.Contact);
        _moved.Clear();
        _round++;
    }

    private static bool AreStrangers(Collider a, Collider b) => a.Self != b.Self && (a.Owner is null || a.Owner != b.Owner);

    private void Look(Piece piece, Messenger messenger)
    {
        // Such as the wide aiming surfaces that ride with the bomber: a query the size of the map would find nothing it meets.
        if (piece.MeetsNothing) return;

        var collider = piece.Collider;
        var from = collider.Overlaps.Origin ?? piece.Position;
        if (piece.IsShot) collider.Overlaps.Origin = piece.Position;

        var flight = Vector3.Distance(from, piece.Position);
        var swept = flight > piece.Volume.InnerRadius && flight < LongestFlight;
        var box = swept ? Piece.Along(from, piece.Position, piece.Volume.OuterRadius) : piece.Bounds;
        space.Gather(_near, box, solids: collider.IsTrigger, triggers: true);

        Touch? ownHeard = null;
        foreach (Piece other in _near)
        {
            if (!piece.Meets(other) || !AreStrangers(collider, other.Collider)) continue;
            if (_pairs.TryGetValue(Key(collider, other.Collider), out var known))
            {
                if (known.SeenIn != _round && piece.Overlaps(other)) known.SeenIn = _round;
                continue;
            }

            var heard = (ownHeard ??= Messenger.Heard(collider)) | Messenger.Heard(other.Collider);
            if ((heard & Touch.Triggers) == 0) continue;

            var share = 1f;
            var crossed = swept && other.IsSweptBy(from, piece.Position, piece.Volume.InnerRadius, out share);
            if (!crossed && !piece.Overlaps(other)) continue;
            messenger.Post(Touch.TriggerEnter, Join(collider, other.Collider, heard).Contact, crossed ? share : 1);
        }
    }

    private void ReportExits(List<Pair>? pairs, Messenger messenger)
    {
        if (pairs is null) return;
        for (var i = pairs.Count - 1; i >= 0; i--)
        {
            if (pairs[i].SeenIn == _round) continue;
            messenger.Post(Touch.TriggerExit, pairs[i].Contact);
            Part(pairs[i]);
        }
    }

    private Pair Join(Collider a, Collider b, Touch heard)
    {
        var pair = _spare.TryPop(out var spare) ? spare : new Pair();
        (pair.First, pair.Second) = a.Id < b.Id ? (a, b) : (b, a);
        (pair.FirstSlot, pair.SecondSlot) = (pair.First.Overlaps.Add(pair), pair.Second.Overlaps.Add(pair));
        pair.SeenIn = _round;
        _pairs.Add(Key(a, b), pair);
        if (heard.Has(Touch.TriggerStay)) _staying.Add(pair);
        return pair;
    }

    private void Part(Pair pair)
    {
        pair.First.Overlaps.RemoveAt(pair.FirstSlot);
        pair.Second.Overlaps.RemoveAt(pair.SecondSlot);
        _pairs.Remove(Key(pair.First, pair.Second));
        _staying.Remove(pair);
        _spare.Push(pair);
    }

    /// <summary>What the table keeps about one collider.</summary>
    internal sealed class Member
    {
        public List<Pair>? Pairs { get; private set; }

        public long MovedIn { get; set; }

        /// <summary>Where a shot was when it was last looked at.</summary>
        public Vector3? Origin { get; set; }

        public int Add(Pair pair)
        {
            (Pairs ??= []).Add(pair);
            return Pairs.Count - 1;
        }

        /// <summary>The last pair fills the gap, since a blast may hold thousands.</summary>
        public void RemoveAt(int slot)
        {
            var last = Pairs![slot] = Pairs[^1];
            if (last.First.Overlaps == this) last.FirstSlot = slot;
            else last.SecondSlot = slot;
            Pairs.RemoveAt(Pairs.Count - 1);
        }
    }

    /// <summary>Two colliders that overlap, and where each one's list holds the fact.</summary>
    internal sealed class Pair
    {
        public Collider First { get; set; } = null!;

        public Collider Second { get; set; } = null!;

        public int FirstSlot { get; set; }

        public int SecondSlot { get; set; }

        public long SeenIn { get; set; }

        public Contact Contact => new(First, Second, default, default, default);
    }
}
