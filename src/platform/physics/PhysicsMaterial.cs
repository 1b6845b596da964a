namespace Branvik.Platform.Physics;

/// <summary>How a surface grips and bounces. Of two that touch, the greater values hold.</summary>
/// <param name="Friction">0 slides for ever; 1 holds on a slope of 45 degrees.</param>
/// <param name="Bounce">The share of its speed with which a body comes back, from 0 to 1.</param>
public sealed record PhysicsMaterial(float Friction, float Bounce = 0)
{
    /// <summary>What a free body has unless one of its colliders says otherwise. Any other collider is slick.</summary>
    public static PhysicsMaterial Ordinary { get; } = new(0.6f);

    public static PhysicsMaterial Slick { get; } = new(0);
}
