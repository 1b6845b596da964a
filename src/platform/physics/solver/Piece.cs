using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Branvik.Platform.Physics;

/// <summary>One convex piece of a collider, as the solver and the trees see it. A trigger's piece has no solver body.</summary>
internal sealed class Piece(Collider collider) : RigidBodyShape
{
    /// <summary>A trigger's box in its tree has room for this many more moves like the last, so that it is seldom refiled.</summary>
    private const float MovesAhead = 4;
    private const float MostRoom = 8;

    private readonly Layer _met = LayerMatrix.Met(collider.Self.Layer);
    private bool _tilted;
    private JBoundingBox? _room;

    public Collider Collider { get; } = collider;

    public Layer Layer { get; } = collider.Self.Layer;

    public Volume Volume { get; set; }

    /// <summary>Its middle along its object's axes, in world units.</summary>
    public Vector3 Middle { get; set; }

    /// <summary>Its middle within its solver body, or within the world if it has none.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>Its rotation, likewise.</summary>
    public Quaternion Tilt
    {
        get;
        set => (field, _tilted) = (value, !value.IsIdentity);
    } = Quaternion.Identity;

    /// <summary>Its middle in the world when it was last located.</summary>
    public Vector3 Position { get; private set; }

    public Quaternion Rotation { get; private set; }

    public JBoundingBox Bounds { get; private set; }

    public bool IsShot => Layer.HasAny(Layer.PlayerShots | Layer.EnemyShots);

    public static JBoundingBox Around(Vector3 middle, Vector3 reach) => new(middle - reach, middle + reach);

    /// <summary>The box round a sphere's whole way.</summary>
    public static JBoundingBox Along(Vector3 from, Vector3 to, float radius) =>
        Around((from + to) / 2, Vector3.Abs(to - from) / 2 + new Vector3(radius));

    public bool Meets(Piece other) => _met.HasAny(other.Layer);

    /// <summary>Whether its layer meets no layer at all, so that only rays find it.</summary>
    public bool MeetsNothing => _met == Layer.None;

    /// <summary>Works out its place in the world from the pose of what holds it.</summary>
    public void Locate(Vector3 position, Quaternion rotation)
    {
        (Position, Rotation) = (position + rotation.Apply(Offset), _tilted ? rotation * Tilt : rotation);
        Bounds = Around(Position, Volume.Reach(Rotation));
    }

    /// <summary>Puts a trigger's piece at its object's pose, and says whether it must be filed anew in its tree.</summary>
    public bool PlaceInWorld(Vector3 position, Quaternion rotation)
    {
        var before = Bounds;
        (Offset, Tilt) = (position + rotation.Apply(Middle), rotation);
        Locate(Vector3.Zero, Quaternion.Identity);
        if (_room is { } room && JBoundingBox.Contains(room, Bounds)) return false;

        var moved = _room is null ? Vector3.Zero : Vector3.Max(Vector3.Abs(Bounds.Min - before.Min), Vector3.Abs(Bounds.Max - before.Max));
        _room = Around(Position, Volume.Reach(Rotation) + Vector3.Min(moved * MovesAhead, new Vector3(MostRoom)));
        UpdateWorldBoundingBox(0);
        return true;
    }

    public bool Overlaps(Piece other)
    {
        if (JBoundingBox.Disjoint(Bounds, other.Bounds)) return false;
        if (Volume.IsSphere) return other.OverlapsSphere(Position, Volume.Radius);
        if (other.Volume.IsSphere) return OverlapsSphere(other.Position, other.Volume.Radius);
        return Holds(other.Position) || other.Holds(Position)
            || NarrowPhase.Overlap(Volume, other.Volume, Rotation, other.Rotation, Position, other.Position);
    }

    public bool OverlapsSphere(Vector3 centre, float radius)
    {
        if (Vector3.DistanceSquared(centre, Position) <= radius * radius) return true;
        var local = ToOwn(centre);
        if (Volume.DistanceTo(local) > radius) return false;
        return !Volume.IsHull || NarrowPhase.Overlap(Volume, Volume.Round(radius), JQuaternion.Identity, local);
    }

    /// <summary>The share of its way after which a moving sphere touches the piece: 0 if it does from the start.</summary>
    public bool IsSweptBy(Vector3 from, Vector3 to, float radius, out float share) =>
        Volume.Sweep(ToOwn(from), Quaternion.Conjugate(Rotation).Apply(to - from), radius, out share);

    /// <summary>The share of its way after which a point that starts outside enters the piece.</summary>
    public bool IsPiercedBy(Vector3 from, Vector3 to, out float share) =>
        Volume.Cast(ToOwn(from), Quaternion.Conjugate(Rotation).Apply(to - from), out share, out _) && share <= 1;

    public override void SupportMap(in JVector direction, out JVector result) =>
        result = Offset + (_tilted ? Tilt.Apply(Volume.Farthest(Quaternion.Conjugate(Tilt).Apply(direction))) : Volume.Farthest(direction));

    public override void GetCenter(out JVector point) => point = Offset;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion rotation = orientation;
        box = _room ?? Around((Vector3)position + rotation.Apply(Offset), Volume.Reach(_tilted ? rotation * Tilt : rotation));
    }

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var undo = Quaternion.Conjugate(Tilt);
        var hit = Volume.Cast(undo.Apply((Vector3)origin - Offset), undo.Apply(direction), out lambda, out var found);
        normal = Tilt.Apply(found);
        return hit;
    }

    private Vector3 ToOwn(Vector3 point) => Quaternion.Conjugate(Rotation).Apply(point - Position);

    private bool Holds(Vector3 point) => !Volume.IsHull && Volume.DistanceTo(ToOwn(point)) <= 0;
}
