using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Branvik.Platform.Physics;

// A free body's double in the solver, whose origin is the centre of mass.
public sealed partial class Body
{
    /// <summary>A body that stays below this speed for a second falls asleep, unless it might be drifting through the air.</summary>
    private const float SleepSpeed = 0.3f;
    private const float DriftSleepSpeed = 0.001f;

    /// <summary>With more drag than this, even a fall is slow enough to be taken for rest.</summary>
    private const float DriftDrag = 15;

    private RigidBody? _rigid;
    private Vector3 _centreOfMass;
    private Vector3 _extent = Vector3.One;

    /// <summary>The solid colliders that shape it while it is free.</summary>
    internal List<Collider> Solids => field ??= [];

    /// <summary>The step in which it last entered the solver.</summary>
    internal long FreedAt { get; private set; }

    internal bool IsAwake => _rigid is { IsActive: true };

    /// <summary>Whether it touches something that is not itself falling.</summary>
    internal bool HasFooting
    {
        get
        {
            if (_rigid is null) return false;
            foreach (var touch in _rigid.Contacts)
            {
                if (touch.Body1.MotionType == MotionType.Static || touch.Body2.MotionType == MotionType.Static) return true;
            }

            return false;
        }
    }

    internal void Settle()
    {
        var changes = _changes;
        _changes = Changes.None;
        if (_space is null) return;

        if (!IsFree)
        {
            if (_rigid is not null) _space.World.Remove(_rigid);
            _rigid = null;
            return;
        }

        var rigid = _rigid ??= Enter(_space);
        var reshaped = changes.Has(Changes.Mounting);
        if (reshaped) Balance();
        if (reshaped || changes.Has(Changes.Settings)) Configure(rigid);
        if (reshaped || changes.Has(Changes.Pose)) Teleport(rigid);
        if (reshaped) AttachPieces(rigid);
        rigid.SetActivationState(true);
        if (changes != Changes.Settings) NoteSolidsMoved(rigid);
    }

    /// <summary>Whether a solid is where it was within the body when that was last balanced.</summary>
    internal bool StillHolds(Collider solid)
    {
        const float Tolerance = 1e-6f;
        var (offset, tilt) = solid.PoseWithin(Self);
        var piece = solid.Pieces[0];
        return Vector3.DistanceSquared(offset, piece.Offset + _centreOfMass) < Tolerance
            && MathF.Abs(Quaternion.Dot(tilt, piece.Tilt)) > 1 - Tolerance;
    }

    internal void ApplyPushes()
    {
        var (velocity, torque) = (_addedVelocity, _addedTorque);
        (_addedVelocity, _addedTorque, _pushed) = (Vector3.Zero, Vector3.Zero, false);
        if (_rigid is null) return;

        Velocity += velocity;
        AngularVelocity += (Vector3)JVector.Transform(torque * Clock.StepLength, _rigid.Data.InverseInertiaWorld);
        _rigid.SetActivationState(true);
    }

    /// <summary>Gives the object the pose that the solver has worked out.</summary>
    internal void TakePose()
    {
        if (_rigid is null) return;
        ref var data = ref _rigid.Data;
        data.AngularVelocity = Capped(data.AngularVelocity, MostSpin);

        Quaternion rotation = data.Orientation;
        if (!Locks.Has(Locks.Rotation)) Self.Rotation = rotation;
        Self.Position = (Vector3)data.Position - rotation.Apply(_centreOfMass);
        NoteSolidsMoved(_rigid);
    }

    /// <summary>The centre of mass in the world.</summary>
    internal Vector3 Middle()
    {
        _space?.Settle();
        return Self.Position + Self.Rotation.Apply(_centreOfMass);
    }

    private RigidBody Enter(Space space)
    {
        var rigid = space.World.CreateRigidBody();
        (rigid.Tag, rigid.Velocity, rigid.AngularVelocity) = (this, _velocity, _spin);
        FreedAt = Engine.Clock.StepCount;
        if (_addedVelocity != Vector3.Zero || _addedTorque != Vector3.Zero) NotePush();
        return rigid;
    }

    /// <summary>Takes the box round all its solids as the body's bulk, and sets their pieces about its middle.</summary>
    private void Balance()
    {
        Bounds? bulk = null;
        foreach (var solid in Solids)
        {
            var piece = solid.Pieces[0];
            (piece.Offset, piece.Tilt) = solid.PoseWithin(Self);
            var reach = piece.Volume.Reach(piece.Tilt);
            bulk = (bulk ?? new Bounds(piece.Offset, piece.Offset)).Including(piece.Offset - reach).Including(piece.Offset + reach);
        }

        (_centreOfMass, _extent) = bulk is { } box ? (box.Centre, box.Size) : (Vector3.Zero, Vector3.One);
        foreach (var solid in Solids) solid.Pieces[0].Offset -= _centreOfMass;
    }

    private void Configure(RigidBody rigid)
    {
        // A rod or a sheet is given some thickness, or the least knock would set it whirling.
        var size = Vector3.Max(_extent, new Vector3(MathF.Max(0.05f, _extent.Length() / 5)));
        var squares = size * size * (Mass / 12);
        var inertia = new JSymmetricMatrix { M11 = squares.Y + squares.Z, M22 = squares.X + squares.Z, M33 = squares.X + squares.Y };
        rigid.SetMassInertia(inertia, Mass, setAsInverse: false);

        var material = Solids.Find(static solid => solid.Material is not null)?.Material ?? PhysicsMaterial.Ordinary;
        (rigid.Friction, rigid.Restitution) = (material.Friction, material.Bounce);
        rigid.Damping = (Maths.Clamp01(Drag * Clock.StepLength), Maths.Clamp01(AngularDrag * Clock.StepLength));
        rigid.AffectedByGravity = Gravity;
        rigid.AllowedMotion = MotionAxes.All & ~(MotionAxes)Locks;

        var sleepSpeed = Gravity && Drag < DriftDrag && !Locks.Has(Locks.MoveY) ? SleepSpeed : DriftSleepSpeed;
        rigid.DeactivationThreshold = (sleepSpeed, sleepSpeed);
    }

    private void Teleport(RigidBody rigid)
    {
        if (!Space.HasSoundPose(Self)) return;
        rigid.Orientation = Self.Rotation;
        rigid.Position = Self.Position + Self.Rotation.Apply(_centreOfMass);
    }

    private void AttachPieces(RigidBody rigid)
    {
        foreach (var solid in Solids)
        {
            var piece = solid.Pieces[0];
            if (piece.RigidBody is null) rigid.AddShape(piece, MassInertiaUpdateMode.Preserve);
            else rigid.World.DynamicTree.Update(piece);
        }
    }

    private void NoteSolidsMoved(RigidBody rigid)
    {
        // An object reports its next move only once its pose has been read.
        _ = Self.Position;
        foreach (var solid in Solids)
        {
            _ = solid.Self.Position;
            solid.Pieces[0].Locate(rigid.Position, rigid.Orientation);
            _space!.Overlaps.Moved(solid);
        }
    }
}
