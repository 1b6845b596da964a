using Jitter2.Collision;

namespace Branvik.Platform.Physics;

/// <summary>Carries movement into the solver before it steps, and out to the scene objects afterwards.</summary>
internal sealed class Motion(Space space)
{
    /// <summary>A fast body is swept with this share of its inner radius, so that where it is stopped it truly touches.</summary>
    private const float SweptShare = 0.75f;

    /// <summary>A body that has fallen this far below the world is parked.</summary>
    private const float Abyss = -1000;

    private readonly List<Body> _pushed = [];
    private readonly List<Body> _carried = [];
    private readonly List<IDynamicTreeProxy> _near = [];
    private Body? _writing;

    /// <summary>The anchors whose objects are moving.</summary>
    public Roster<Anchor> Driven { get; } = new();

    /// <summary>Whether the pose that is changing just now is the solver's own result, and no teleport.</summary>
    public bool IsWriting => _writing is not null;

    /// <summary>The free bodies that the last step moved.</summary>
    public List<Body> Awake { get; } = [];

    public void Pushed(Body body) => _pushed.Add(body);

    /// <summary>A free body below another has been dragged along with it, and must be put back.</summary>
    public void Carried(Body body)
    {
        if (body != _writing) _carried.Add(body);
    }

    public void BeforeSolver()
    {
        foreach (var anchor in Driven) anchor.Drive();
        foreach (var body in _pushed) body.ApplyPushes();
        _pushed.Clear();
    }

    public void AfterSolver()
    {
        Awake.Clear();
        foreach (var rigid in space.World.RigidBodies.Active)
        {
            if (rigid.Tag is Body body) Awake.Add(body);
        }

        // Shots come last, so that they are swept against where their targets are now.
        Advance(shots: false);
        Advance(shots: true);
        for (var i = 0; i < _carried.Count; i++) Write(_carried[i]);
        _carried.Clear();
    }

    /// <summary>
    /// Every body is first taken back against where the others stood before the step, and only then written, so that the
    /// outcome owes nothing to the order in which the solver lists the bodies that it moved: that order differs from run to run.
    /// </summary>
    private void Advance(bool shots)
    {
        foreach (var body in Awake)
        {
            if (LeadPiece(body) is { } piece && piece.IsShot == shots) StopAtFirstHit(piece);
        }

        foreach (var body in Awake)
        {
            if (LeadPiece(body) is { IsShot: true } == shots) Write(body);
        }
    }

    private static Piece? LeadPiece(Body body) => body.Solids is [var first, ..] ? first.Pieces[0] : null;

    private void Write(Body body)
    {
        _writing = body;
        body.TakePose();
        _writing = null;
        if (body.Self.Position.Y < Abyss) body.Park();
    }

    /// <summary>
    /// Takes a body that went farther than its own thickness back to the first solid on its way, where the next step finds
    /// the contact. Loose scenery, of which there may be thousands, is only kept from passing through the ground.
    /// </summary>
    private void StopAtFirstHit(Piece piece)
    {
        var rigid = piece.RigidBody;
        var (from, to) = (piece.Position, (Vector3)rigid.Position + ((Quaternion)rigid.Orientation).Apply(piece.Offset));
        var radius = MathF.Max(Volume.LeastSize, piece.Volume.InnerRadius * SweptShare);
        if (Vector3.DistanceSquared(from, to) <= radius * radius) return;

        var obstacles = piece.Layer.HasAny(DebrisBudget.Layers) ? Layer.Ground | Layer.Water : Layer.All;
        var first = 1f;
        space.Gather(_near, Piece.Along(from, to, radius), solids: true, triggers: false);
        foreach (Piece other in _near)
        {
            if (!other.Layer.HasAny(obstacles) || other.RigidBody == rigid || !piece.Meets(other)) continue;
            if (!other.IsSweptBy(from, to, radius, out var share)) continue;

            // What touches already may slide on, but its middle must stay outside: a tumbling sheet could work its way through.
            if (share > 0) first = MathF.Min(first, share);
            else if (other.IsPiercedBy(from, to, out share)) first = MathF.Min(first, share / 2);
        }

        if (first < 1) rigid.Position = (Vector3)rigid.Position - (to - from) * (1 - first);
    }
}
