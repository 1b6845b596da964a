using System.Runtime.CompilerServices;

namespace Branvik.Platform.Particles;

/// <summary>The shapes in which particles are drawn.</summary>
public enum ParticleShape
{
    /// <summary>A lumpy ball of smoke, lit by sun and sky, that glows while it is hot.</summary>
    Puff,

    /// <summary>A soft, lit veil, stretched along its motion: mist, spray, rain.</summary>
    Wisp,

    /// <summary>Light that is added to the picture, stretched along its motion: flashes, sparks, tracers.</summary>
    Glow,

    /// <summary>A lit ring that lies flat: shock fronts and ripples.</summary>
    Ring,

    /// <summary>A solid, tumbling fragment. It shrinks away instead of fading.</summary>
    Chip,
}

/// <summary>How the particles of a system look over their lives. Make variants with <c>with</c>.</summary>
public sealed record ParticleLook
{
    public ParticleShape Shape { get; init; }

    /// <summary>The colour at birth; its alpha is the greatest opacity.</summary>
    public Colour Colour { get; init; } = Colour.White;

    /// <summary>The colour at death, if it differs. A chip keeps one colour for life, drawn from between the two.</summary>
    public Colour? EndColour { get; init; }

    /// <summary>For a glow, its brightness. For the rest, the heat at birth: 0.5 is dull red, 1 orange, 1.4 nearly white.</summary>
    public float Heat { get; init; }

    /// <summary>The share of its life after which a particle is cold.</summary>
    public float Cooling { get; init; } = 1;

    /// <summary>The size at death as a multiple of the size at birth. Most of the change comes early.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The seconds that a new particle takes to swell and fade in.</summary>
    public float FadeIn { get; init; }

    /// <summary>The last share of its life, over which a particle fades away.</summary>
    public float FadeOut { get; init; } = 0.5f;

    /// <summary>Wisps and glows are longer by the way they travel in this many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>It is drawn over smoke that is up to this many of its own diameters nearer, so that flames show from above.</summary>
    public float ShinesThrough { get; init; }

    /// <summary>A chip's width, thickness and length for a size of 1: flat for tiles and glass, long for planks.</summary>
    public Vector3 Proportions { get; init; } = new(0.8f, 0.5f, 1);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float SizeOf(in Particle particle)
    {
        var left = 1 - particle.Progress;
        return particle.Size * float.Lerp(Growth, 1, left * left) * float.Lerp(0.4f, 1, Arrived(particle));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float OpacityOf(in Particle particle)
    {
        var left = FadeOut > 0 ? MathF.Min((1 - particle.Progress) / FadeOut, 1) : 1;
        return particle.Opacity * Arrived(particle) * left * left * (3 - 2 * left);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float HeatOf(in Particle particle) => Heat * particle.Heat * MathF.Max(1 - particle.Progress / Cooling, 0);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private float Arrived(in Particle particle) => particle.Age < FadeIn ? particle.Age / FadeIn : 1;
}
