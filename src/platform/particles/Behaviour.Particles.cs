namespace Branvik.Platform;

public abstract partial class Behaviour
{
    internal void RunParticleHit(SceneObject other, IReadOnlyList<Vector3> points) => ParticleHit(other, points);

    /// <summary>Particles of a colliding system on this object struck another object in this frame, at these points.</summary>
    protected virtual void ParticleHit(SceneObject other, IReadOnlyList<Vector3> points)
    {
    }
}
