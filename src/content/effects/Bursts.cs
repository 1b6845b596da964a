namespace Branvik.Content.Effects;

/// <summary>
/// Particle systems that go off once when their object is shown, and again at each <c>Play()</c>. A reach is how far the particles
/// get. With a count of 0 nothing happens until <c>Emit(n)</c>.
/// </summary>
public static class Bursts
{
    private const float Gravity = 9.81f;

    /// <summary>A dome of fire that rises and cools into smoke.</summary>
    public static ParticleSystem Fireball(float reach, int count, ParticleLook? look = null)
    {
        var pace = Emitters.Pace(reach);
        var drag = 13 / pace;
        return new ParticleSystem
        {
            Look = look ?? Looks.Fireball,
            Burst = count,
            Size = new Between(1.7f, 3.2f) * (reach / MathF.Cbrt(count)),
            Lifetime = new Between(1.7f, 2.9f) * pace,
            Speed = new Between(0.1f, 0.85f) * (reach * drag),
            Cone = (0, 105),
            Area = new Vector3(0.15f * reach),
            Upright = true,
            GravityFactor = -0.3f * reach * drag / pace / Gravity,
            Drag = drag,
            Drift = Emitters.Breeze * (0.7f * drag * MathF.Min(reach / 6, 1)),
        };
    }

    public static ParticleSystem Dust(float reach, int count = 12, Colour? colour = null) => new()
    {
        Look = colour is null ? Looks.Dust : Looks.Dust with { Colour = colour.Value.WithOpacity(Looks.Dust.Colour.A) },
        Burst = count,
        Size = new Between(0.4f, 0.7f) * reach,
        Lifetime = new Between(1, 1.9f) * Emitters.Pace(reach),
        Speed = new Between(0.5f, 2.6f) * reach,
        Cone = (0, 90),
        Area = new Vector3(0.2f * reach),
        Upright = true,
        GravityFactor = -0.03f * reach,
        Drag = 3,
        Drift = Emitters.Breeze * MathF.Min(reach / 2, 2),
        Windage = 1,
    };

    /// <summary>A skirt that rolls outwards along the ground.</summary>
    public static ParticleSystem Skirt(float reach, int count, ParticleLook look)
    {
        var pace = Emitters.Pace(reach);
        var drag = 6.5f / pace;
        return new ParticleSystem
        {
            Look = look,
            Burst = count,
            Size = new Between(1.2f, 2) * (reach / MathF.Sqrt(count)),
            Lifetime = new Between(0.8f, 1.5f) * pace,
            Speed = new Between(0.65f, 1) * (reach * drag),
            Cone = (80, 88),
            Upright = true,
            Drag = drag,
            Drift = Emitters.Breeze * 2,
        };
    }

    public static ParticleSystem Sparks(float reach, int count = 16) => new()
    {
        Look = Looks.Spark,
        Burst = count,
        Size = new Between(0.1f, 0.2f) * MathF.Sqrt(reach),
        Lifetime = new Between(0.25f, 0.7f) * Emitters.Pace(reach),
        Speed = new Between(1.2f, 4) * (reach / MathF.Sqrt(Emitters.Pace(reach))),
        Cone = (0, 85),
        GravityFactor = 0.9f,
        Drag = 1.7f,
    };

    /// <summary>Solid pieces of the given size, thrown in arcs; see <see cref="Looks.Chips"/> and its kin.</summary>
    public static ParticleSystem Fragments(ParticleLook look, float size, float reach, int count = 12)
    {
        var speed = MathF.Sqrt(reach * Gravity) * 1.25f;
        return new ParticleSystem
        {
            Look = look,
            Burst = count,
            Size = new Between(0.45f, 1.2f) * size,
            Lifetime = new Between(1.3f, 2) * (speed / Gravity),
            Speed = new Between(0.35f, 1.1f) * speed,
            Cone = (5, 62),
            Area = new Vector3(0.12f * reach),
            Upright = true,
            GravityFactor = 1.15f,
            Drag = 0.25f,
            Windage = 0.4f,
        };
    }

    /// <summary>A ball of glare that is gone in a moment.</summary>
    public static ParticleSystem Flash(float diameter, float seconds, Colour? colour = null) => new()
    {
        Look = colour is null ? Looks.Flash : Looks.Flash with { Colour = colour.Value },
        Burst = 1,
        Size = diameter,
        Lifetime = seconds,
    };

    /// <summary>A flat ring that races outwards.</summary>
    public static ParticleSystem Ring(float reach, float seconds, ParticleLook? look = null)
    {
        look ??= Looks.ShockRing;
        return new ParticleSystem { Look = look, Burst = 1, Size = 2 * reach / look.Growth, Lifetime = seconds };
    }

    /// <summary>A tongue of flame along the object's forward axis.</summary>
    public static ParticleSystem MuzzleFlash(float length, int count = 5) => new()
    {
        Look = Looks.Spark with { Heat = 5, Stretch = 0.03f },
        Burst = count,
        Size = new Between(0.35f, 0.7f) * length,
        Lifetime = (0.05f, 0.1f),
        Speed = new Between(3, 13) * length,
        Direction = Vector3.UnitZ,
        Cone = (0, 14),
        Anchored = true,
    };
}
