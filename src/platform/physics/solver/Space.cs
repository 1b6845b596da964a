using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Branvik.Platform.Physics;

/// <summary>
/// One scene's physics: the solver with every solid collider, and a tree of the triggers. Colliders and bodies only note
/// what happens to them, and are settled in a batch before a step or a query, so that what rests is never visited.
/// </summary>
internal sealed class Space : IDisposable
{
    /// <summary>Nothing that is farther out than this, or larger, takes part: the trees could not measure it.</summary>
    private const float Limit = 1e6f;

    private readonly List<Collider> _unsettledColliders = [];
    private readonly List<Body> _unsettledBodies = [];
    private int _lastColliderId;

    public Space(Clock clock)
    {
        Motion = new Motion(this);
        Overlaps = new OverlapTable(this);
        Contacts = new ContactFilter(World, clock);
        World.DynamicTree.Filter = static (a, b) => CanCollide((Piece)a, (Piece)b);
        World.NarrowPhaseFilter = Contacts;
    }

    public World World { get; } = new() { Gravity = PhysicsSystem.Gravity, SolveMode = SolveMode.Deterministic };

    /// <summary>It is only ever queried, so it keeps no pairs of its own.</summary>
    public DynamicTree Triggers { get; } = new(static (_, _) => false);

    /// <summary>
    /// The triggers that meet no layer, such as the wide aiming surfaces that ride with the bomber. Only rays and queries look
    /// for them, and in a tree of their own they neither cost the others' queries nor are refiled among thousands as they move.
    /// </summary>
    public DynamicTree Unmet { get; } = new(static (_, _) => false);

    public Motion Motion { get; }

    public OverlapTable Overlaps { get; }

    public ContactFilter Contacts { get; }

    /// <summary>The live bodies that are not kinematic, the longest loose first.</summary>
    public Roster<Body> Loose { get; } = new();

    public static bool HasSoundPose(SceneObject target) =>
        target.Position.Length() < Limit && target.Scale.Length() < Limit && float.IsFinite(target.Rotation.W);

    public int NextColliderId() => ++_lastColliderId;

    public void Unsettled(Collider collider) => _unsettledColliders.Add(collider);

    public void Unsettled(Body body) => _unsettledBodies.Add(body);

    public void Settle()
    {
        // Colliders come first: they tell their bodies what these now consist of.
        foreach (var collider in _unsettledColliders) collider.Settle();
        _unsettledColliders.Clear();
        foreach (var body in _unsettledBodies) body.Settle();
        _unsettledBodies.Clear();
    }

    /// <summary>The tree that holds a trigger's piece.</summary>
    public DynamicTree TreeOf(Piece trigger) => trigger.MeetsNothing ? Unmet : Triggers;

    /// <summary>Fills a list with the pieces whose boxes touch the given one. The triggers that meet nothing only if asked for.</summary>
    public void Gather(List<IDynamicTreeProxy> found, in JBoundingBox box, bool solids, bool triggers, bool unmet = false)
    {
        found.Clear();
        if (solids) World.DynamicTree.Query(found, box);
        if (triggers) Triggers.Query(found, box);
        if (unmet) Unmet.Query(found, box);
    }

    public void Dispose() => World.Dispose();

    private static bool CanCollide(Piece a, Piece b) =>
        a.Meets(b) && a.RigidBody != b.RigidBody
        && (a.RigidBody.MotionType == MotionType.Dynamic || b.RigidBody.MotionType == MotionType.Dynamic);
}
