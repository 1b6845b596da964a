namespace Branvik.Game.Aircraft;

/// <summary>Carries a dropped load forward to where the bombsight pointed when it was released, and limits how fast it sinks.</summary>
public sealed class Glide : Behaviour
{
    /// <summary>The share per second by which the air bends its course.</summary>
    private const float Grip = 0.8f;

    private const float LeastSecondsLeft = 0.4f;
    private const float NoseTurnRate = 2.5f;

    private float _aimZ;
    private float _groundHeight;

    /// <summary>How far ahead of its release point it comes down.</summary>
    public required float Lead { get; init; }

    /// <summary>The fastest that it falls, in units per second.</summary>
    public float Sink { get; set; } = float.PositiveInfinity;

    /// <summary>Its fins turn its nose into the wind.</summary>
    public bool HasFins { get; init; }

    protected override void Start()
    {
        _aimZ = Self.Position.Z + Lead;
        var aboveAim = Self.Position with { Z = _aimZ };
        if (Physics.Cast(aboveAim, -Vector3.UnitY, Layer.Ground | Layer.Water, out var hit)) _groundHeight = hit.Point.Y;
    }

    protected override void Step()
    {
        var (position, velocity, share) = (Self.Position, Body.Velocity, Grip * Clock.Delta);
        var wanted = (_aimZ - position.Z) / SecondsLeft(position.Y - _groundHeight, -velocity.Y);
        velocity.X = Maths.Blend(velocity.X, 0, share);
        velocity.Z = Maths.Blend(velocity.Z, wanted, share * 3);
        velocity.Y = Maths.Blend(velocity.Y, MathF.Max(velocity.Y, -Sink), share * 10);
        Body.Velocity = velocity;
        if (HasFins && Self.Get<BombDropRotation>() is not { Spins: true })
        {
            Body.AngularVelocity = Vector3.Cross(Self.Forward, velocity.Unit()) * NoseTurnRate;
        }
    }

    private float SecondsLeft(float height, float falling)
    {
        var gravity = -PhysicsSystem.Gravity.Y;
        var freeFall = (MathF.Sqrt(falling * falling + 2 * gravity * MathF.Max(height, 0)) - falling) / gravity;
        return MathF.Max(MathF.Max(freeFall, height / Sink), LeastSecondsLeft);
    }
}
