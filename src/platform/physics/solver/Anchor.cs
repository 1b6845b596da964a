using Jitter2.Dynamics;

namespace Branvik.Platform.Physics;

/// <summary>
/// Holds a solid collider that no free body carries. It is static and costs nothing while its object rests;
/// while the object moves, it is driven after it at the matching velocity, so that it pushes what is in its way.
/// </summary>
internal sealed class Anchor
{
    /// <summary>A longer move within one step is a jump, which pushes nothing.</summary>
    private const float LongestMove = 4;

    private readonly Space _space;
    private readonly Collider _collider;
    private readonly RigidBody _rigid;
    private bool _moved;

    public Anchor(Space space, Collider collider)
    {
        (_space, _collider, _rigid) = (space, collider, space.World.CreateRigidBody());
        _rigid.MotionType = MotionType.Static;
        _rigid.Damping = (0, 0);
        (_rigid.Friction, _rigid.Restitution) = (collider.Material?.Friction ?? 0, collider.Material?.Bounce ?? 0);
        Jump();
        LocatePieces();
        foreach (var piece in collider.Pieces) _rigid.AddShape(piece, MassInertiaUpdateMode.Preserve);
    }

    private SceneObject Self => _collider.Self;

    public void Remove()
    {
        _space.Motion.Driven.Remove(this);
        _space.World.Remove(_rigid);
    }

    public void Follow(bool resized)
    {
        LocatePieces();
        if (resized)
        {
            foreach (var piece in _collider.Pieces) _space.World.DynamicTree.Update(piece);
        }

        if (Vector3.Distance(Self.Position, _rigid.Position) > LongestMove) Jump();
        if (_rigid.MotionType == MotionType.Static) _space.Motion.Driven.Add(this);
        _moved = true;
    }

    /// <summary>Sends it to its object's pose in the coming step, or lets it rest if that has not changed.</summary>
    public void Drive()
    {
        if (!_moved)
        {
            _rigid.MotionType = MotionType.Static;
            _space.Motion.Driven.Remove(this);
            return;
        }

        _moved = false;
        if (_rigid.MotionType == MotionType.Static) _rigid.MotionType = MotionType.Kinematic;
        _rigid.Velocity = (Self.Position - (Vector3)_rigid.Position) / Clock.StepLength;

        var turn = Turn.Tidy(Self.Rotation * Quaternion.Conjugate(_rigid.Orientation));
        var axis = new Vector3(turn.X, turn.Y, turn.Z);
        _rigid.AngularVelocity = axis.Unit() * (2 * MathF.Atan2(axis.Length(), turn.W) / Clock.StepLength);
    }

    private void Jump() => (_rigid.Position, _rigid.Orientation) = (Self.Position, Self.Rotation);

    private void LocatePieces()
    {
        foreach (var piece in _collider.Pieces)
        {
            piece.Offset = piece.Middle;
            piece.Locate(Self.Position, Self.Rotation);
        }
    }
}
