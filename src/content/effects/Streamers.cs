using static Branvik.Content.Effects.Formations;

namespace Branvik.Content.Effects;

/// <summary>Arcs of smoke that burning pieces draw as they fly out of a blast.</summary>
public sealed record Streamers
{
    private const int PuffsEach = 26;

    public int Count { get; init; } = 6;

    /// <summary>How far out the longest arc ends.</summary>
    public required float Reach { get; init; }

    /// <summary>How high the highest climbs.</summary>
    public required float Rise { get; init; }

    /// <summary>How far below their start they end.</summary>
    public float Drop { get; init; }

    public float FlightSeconds { get; init; } = 1.2f;

    /// <summary>How long the smoke hangs.</summary>
    public float Lifetime { get; init; } = 1.6f;

    public float Width { get; init; } = 1.3f;

    public ParticleLook Look { get; init; } =
        Looks.Fireball with { Heat = 1.5f, Cooling = 0.2f, Growth = 2.2f, FadeIn = 0, FadeOut = 0.8f };

    /// <summary>Every copy throws its arcs differently.</summary>
    public Template Template => new("Streamers", burst =>
    {
        var dice = burst.Engine.Decor;
        var arcs = new (Vector3 Way, float Rise)[Count];
        var first = dice.Whole(0, 1000);
        for (var i = 0; i < Count; i++) arcs[i] = (Around(Scatter(first + i)) * (Reach * dice.Real(0.45f, 1)), Rise * dice.Real(0.35f, 1));

        var seconds = FlightSeconds + Lifetime;
        var puffs = Count * PuffsEach;
        burst.Add(new ParticleSystem { Look = Look, Burst = puffs, Capacity = puffs, Lifetime = seconds, Path = OnArc });
        burst.Add(new Transient(seconds));

        void OnArc(ref Particle puff)
        {
            var (way, rise) = arcs[puff.Index % Count];
            var along = (puff.Index / Count + puff.Seed.X * 0.5f) / PuffsEach;

            // A piece slows as it flies, so the far puffs are laid late. Until then a puff has no size.
            var age = puff.Age - FlightSeconds * along * (0.35f + 0.65f * along);
            (puff.Age, puff.Lifetime) = (Math.Clamp(age, 0, Lifetime), Lifetime);
            puff.Size = age < 0 ? 0 : Width * float.Lerp(1.5f, 0.8f, along) * float.Lerp(0.8f, 1.2f, puff.Seed.Y);
            puff.Position = way * along + Vector3.UnitY * (4 * rise * along * (1 - along) - Drop * along * along);
            puff.Position += (Emitters.Breeze * 0.5f + puff.Seed - new Vector3(0.5f)) * puff.Age;
        }
    });
}
