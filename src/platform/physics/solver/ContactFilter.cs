using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Branvik.Platform.Physics;

/// <summary>
/// Sees every touch that the solver finds, and notes those that are new. Two pieces that lie inside each other without having
/// run into each other, as the parts of a building do when they are released, pass through each other until they are clear.
/// </summary>
internal sealed class ContactFilter(World world, Clock clock) : INarrowPhaseFilter
{
    /// <summary>Pieces that overlap by less than this merely touch.</summary>
    private const float Slack = 0.04f;

    private readonly List<Contact> _begun = [];
    private HashSet<long> _passing = [];
    private HashSet<long> _passedBefore = [];

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float depth)
    {
        var (a, b) = ((Piece)shapeA, (Piece)shapeB);
        if (a.Volume.IsTriangle) normal = FaceNormal(a, b);
        else if (b.Volume.IsTriangle) normal = -FaceNormal(b, a);

        if (world.GetArbiter(a.ShapeId, b.ShapeId, out _) || world.GetArbiter(b.ShapeId, a.ShapeId, out _)) return true;

        Vector3 velocity = b.RigidBody.Velocity - a.RigidBody.Velocity;
        var pair = OverlapTable.Key(a.Collider, b.Collider);
        if (_passedBefore.Contains(pair) || IsEmbedded(a, b, depth, velocity))
        {
            _passing.Add(pair);
            return false;
        }

        var contact = new Contact(a.Collider, b.Collider, (pointA + pointB) * 0.5f, -normal, velocity);
        _begun.Add(a.Collider.Id < b.Collider.Id ? contact : contact.Reversed);
        return true;
    }

    /// <summary>Posts the step's new contacts.</summary>
    public void Report(Messenger messenger)
    {
        (_passedBefore, _passing) = (_passing, _passedBefore);
        _passing.Clear();
        foreach (var contact in _begun) messenger.Post(Touch.ContactBegin, contact);
        _begun.Clear();
    }

    /// <summary>A mesh pushes along its faces only, or things would stumble over the seams between its triangles.</summary>
    private static Vector3 FaceNormal(Piece triangle, Piece other)
    {
        var normal = triangle.Rotation.Apply(triangle.Volume.TriangleNormal);
        return Vector3.Dot(normal, other.Position - triangle.Position) < -other.Volume.OuterRadius / 2 ? -normal : normal;
    }

    private static float RimSpeed(Piece piece) =>
        piece.RigidBody.AngularVelocity.Length() * (piece.Offset.Length() + piece.Volume.OuterRadius);

    private bool IsEmbedded(Piece a, Piece b, float depth, Vector3 velocity)
    {
        if (depth <= Slack || a.IsShot || b.IsShot || (a.Layer | b.Layer).HasAny(Layer.Ground | Layer.Water)) return false;
        if (IsJustFreed(a) || IsJustFreed(b)) return true;
        return depth > Slack + 2 * (velocity.Length() + RimSpeed(a) + RimSpeed(b)) * Clock.StepLength;
    }

    private bool IsJustFreed(Piece piece) => piece.RigidBody.Tag is Body body && clock.StepCount - body.FreedAt <= 1;
}
