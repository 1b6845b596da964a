namespace Branvik.Platform.Particles;

// How living particles move and die.
public sealed partial class ParticleSystem
{
    private Particle[] _particles = [];

    public int Count { get; private set; }

    /// <summary>The living particles, in no order. A <see cref="Path"/> has not been applied to them.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, Count);

    /// <summary>Whether the particles' positions are relative to the object.</summary>
    public bool IsAnchored => Anchored || Path is not null;

    internal bool IsBusy => Count > 0 || IsEmitting;

    /// <summary>Removes the living particles.</summary>
    public void Clear() => Count = 0;

    internal void Advance(float seconds, ReadOnlySpan<Wind> winds)
    {
        if (!IsLive && (!IsGone || IsAnchored)) Clear();
        if (IsPaused) return;

        if (seconds > 0)
        {
            Age(seconds);
            if (Collides && !IsAnchored) Collide(seconds);
            if (Path is null) Move(seconds, IsAnchored || Windage == 0 ? [] : winds);
        }

        if (IsLive) EmitDue(seconds);
        ReportHits();
    }

    private void Age(float seconds)
    {
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref _particles[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime) particle = _particles[--Count];
        }
    }

    private void Move(float seconds, ReadOnlySpan<Wind> winds)
    {
        // Drag is integrated exactly, so that a burst reaches the same size at any frame rate.
        var kept = MathF.Exp(-Drag * seconds);
        var coasted = Drag > 0 ? (1 - kept) / Drag : seconds;
        var push = (Drift + PhysicsSystem.Gravity * GravityFactor) * coasted;
        var living = _particles.AsSpan(0, Count);
        foreach (ref var particle in living)
        {
            particle.Position += particle.Velocity * coasted;
            particle.Velocity = particle.Velocity * kept + push;
        }

        foreach (var wind in winds)
        {
            foreach (ref var particle in living) particle.Velocity += wind.At(particle.Position) * (Windage * coasted);
        }

        if (Swirl != 0) Circle(living, Turn.Yaw(Swirl * seconds), IsAnchored ? Vector3.Zero : Self.Position);
    }

    private static void Circle(Span<Particle> living, Quaternion turn, Vector3 centre)
    {
        foreach (ref var particle in living)
        {
            particle.Position = centre + turn.Apply(particle.Position - centre);
            particle.Velocity = turn.Apply(particle.Velocity);
            particle.Outward = turn.Apply(particle.Outward);
        }
    }
}
