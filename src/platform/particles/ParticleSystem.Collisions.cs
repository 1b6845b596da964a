namespace Branvik.Platform.Particles;

// Particles that bounce off the scenery.
public sealed partial class ParticleSystem
{
    /// <summary>The share of its speed that a particle keeps in a bounce.</summary>
    private const float Bounce = 0.3f;

    private List<(SceneObject Struck, Vector3 Point)>? _hits;

    /// <summary>Turns back each particle that would pass into something in the coming seconds.</summary>
    private void Collide(float seconds)
    {
        foreach (ref var particle in _particles.AsSpan(0, Count))
        {
            var way = particle.Velocity.Length() * seconds;
            if (!Engine.Physics.Cast(particle.Position, particle.Velocity, Layer.Scenery, out var hit, way)) continue;
            if (hit.Collider.IsTrigger) continue;

            particle.Velocity = Vector3.Reflect(particle.Velocity, hit.Normal) * Bounce;
            (_hits ??= []).Add((hit.Object, hit.Point));
        }
    }

    private void ReportHits()
    {
        if (_hits is not { Count: > 0 }) return;

        foreach (var hits in _hits.GroupBy(hit => hit.Struck, hit => hit.Point))
        {
            var news = (Struck: hits.Key, Points: hits.ToArray());
            foreach (var component in Self.Components)
            {
                if (component is Behaviour behaviour && Self.IsActive)
                {
                    Engine.Faults.Guard(behaviour, news, static (listener, hit) => listener.RunParticleHit(hit.Struck, hit.Points));
                }
            }
        }

        _hits.Clear();
    }
}
