namespace Branvik.Platform.Physics;

/// <summary>
/// Lets physics move an object, with the solid colliders on and below it as its shape. Writing the object's pose teleports it.
/// A value that is not finite is ignored wherever one is given.
/// </summary>
public sealed partial class Body : Component
{
    /// <summary>The fastest that a body turns, in rad/s.</summary>
    public const float MostSpin = 7;

    private const float MostSpeed = 2000;
    private const float LeastMass = 0.001f;

    // The velocities while the body is outside the solver, and what this step's forces will add to them.
    private Vector3 _velocity;
    private Vector3 _spin;
    private Vector3 _addedVelocity;
    private Vector3 _addedTorque;

    public float Mass
    {
        get;
        set => Set(ref field, float.IsFinite(value) ? MathF.Max(value, LeastMass) : field);
    } = 1;

    /// <summary>The share of its velocity that it loses per second.</summary>
    public float Drag
    {
        get;
        set => Set(ref field, float.IsFinite(value) ? MathF.Max(value, 0) : field);
    }

    public float AngularDrag
    {
        get;
        set => Set(ref field, float.IsFinite(value) ? MathF.Max(value, 0) : field);
    } = 0.05f;

    public bool Gravity
    {
        get;
        set => Set(ref field, value);
    } = true;

    public Locks Locks
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>A kinematic body moves only by its pose, pushing free ones aside. It has no velocity and ignores forces.</summary>
    public bool Kinematic
    {
        get;
        set
        {
            if (field == value && !_parked) return;
            (field, _parked) = (value, false);
            if (value) Stop();
            FreedomChanged();
        }
    }

    public Vector3 Velocity
    {
        get => _rigid?.Velocity ?? _velocity;
        set
        {
            if (!Accepts(value)) return;
            _velocity = Capped(value, MostSpeed);
            _rigid?.Velocity = _velocity;
        }
    }

    /// <summary>About the world's axes, in rad/s.</summary>
    public Vector3 AngularVelocity
    {
        get => _rigid?.AngularVelocity ?? _spin;
        set
        {
            if (!Accepts(value)) return;
            _spin = Capped(value, MostSpin);
            _rigid?.AngularVelocity = _spin;
        }
    }

    /// <summary>Makes it a free body with gravity.</summary>
    public Body Release()
    {
        (Kinematic, Gravity) = (false, true);
        return this;
    }

    /// <summary>Makes it kinematic with no gravity, so that it stays where it is.</summary>
    public void Freeze() => (Kinematic, Gravity) = (true, false);

    /// <summary>Applies a force for one step: the velocity changes by force ÷ mass × step.</summary>
    public void Push(Vector3 force)
    {
        if (force == Vector3.Zero || !Accepts(force)) return;
        _addedVelocity += force * (Clock.StepLength / Mass);
        NotePush();
    }

    /// <summary>As <see cref="Push"/>, along the object's own axes.</summary>
    public void PushLocal(Vector3 force) => Push(Self.Rotation.Apply(force));

    /// <summary>Applies a torque about the world's axes for one step.</summary>
    public void Twist(Vector3 torque)
    {
        if (torque == Vector3.Zero || !Accepts(torque)) return;
        _addedTorque += torque;
        NotePush();
    }

    /// <summary>As <see cref="Twist"/>, about the object's own axes.</summary>
    public void TwistLocal(Vector3 torque) => Twist(Self.Rotation.Apply(torque));

    /// <summary>
    /// An explosion force: a push away from a centre that fades to nothing at the radius (a radius of 0 never fades).
    /// Its direction is taken from <paramref name="lift"/> units below the centre, so a positive lift throws upward.
    /// </summary>
    public void PushFrom(Vector3 centre, float force, float radius, float lift = 0)
    {
        var middle = Middle();
        var strength = 1 - Maths.Share(0, radius, Vector3.Distance(middle, centre));
        var away = (middle - centre + Vector3.UnitY * lift).Unit();
        Push((away == Vector3.Zero ? Vector3.UnitY : away) * (force * strength));
    }

    private static Vector3 Capped(Vector3 vector, float most) => vector.LengthSquared() > most * most ? vector.Unit() * most : vector;

    /// <summary>Whether a velocity or force counts. One that does wakes a body that the debris budget had parked.</summary>
    private bool Accepts(Vector3 value)
    {
        if (Kinematic || !value.IsFinite()) return false;
        if (_parked && value != Vector3.Zero) Kinematic = false;
        return true;
    }

    private void Set<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        Note(Changes.Settings);
    }
}
