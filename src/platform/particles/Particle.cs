namespace Branvik.Platform.Particles;

/// <summary>One particle. Its <see cref="ParticleLook"/> says how size, heat and opacity change with age.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>The way out of the cloud that this particle belongs to. Lighting by it makes many puffs read as one body.</summary>
    public Vector3 Outward;

    /// <summary>Three numbers from 0 to 1 that stay the same for life.</summary>
    public Vector3 Seed;

    /// <summary>How many particles its system emitted before this one.</summary>
    public int Index;

    public float Age;
    public float Lifetime;

    /// <summary>The diameter at birth.</summary>
    public float Size;

    /// <summary>A factor on the look's heat.</summary>
    public float Heat;

    /// <summary>A factor on the look's opacity.</summary>
    public float Opacity;

    /// <summary>0 at birth, 1 at death.</summary>
    public readonly float Progress => Age / Lifetime;
}

/// <summary>
/// Places a particle by formula instead of by forces, for clouds that must keep a shape. It is handed a copy of the particle as
/// it was born, with its present age, and may set any field; positions are relative to the system's object.
/// </summary>
public delegate void ParticlePath(ref Particle particle);
