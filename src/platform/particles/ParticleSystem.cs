namespace Branvik.Platform.Particles;

/// <summary>
/// Emits particles at its object. They are decoration, move once a frame and ignore the object's scale unless
/// <see cref="Anchored"/>. Hiding the object removes them at once; destroying it lets those already adrift live out their time.
/// This file holds the settings and the controls.
/// </summary>
public sealed partial class ParticleSystem : Component
{
    public required ParticleLook Look { get; set; }

    /// <summary>Its tint multiplies the look's colours, for living particles too.</summary>
    public Material Material { get; set; } = Material.Plain;

    /// <summary>Particles per second while it plays.</summary>
    public float Rate
    {
        get;
        set
        {
            field = value > 0 ? value : 0;
            JoinWorld();
        }
    }

    /// <summary>Particles per unit travelled while it plays, which keeps a trail unbroken at any speed.</summary>
    public float RatePerUnit { get; init; }

    /// <summary>Particles emitted all at once each time it begins to play.</summary>
    public int Burst { get; init; }

    /// <summary>Seconds from <see cref="Play"/> to the first particle.</summary>
    public float Delay { get; set; }

    /// <summary>Seconds after which it stops by itself.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>Whether it plays each time its object becomes active.</summary>
    public bool PlaysWhenShown { get; set; } = true;

    /// <summary>The most particles it keeps alive; it emits nothing while it has that many.</summary>
    public int Capacity { get; init; } = 600;

    /// <summary>The diameter of new particles.</summary>
    public Between Size { get; set; } = 1;

    /// <summary>The seconds that new particles live; infinity for ever.</summary>
    public Between Lifetime { get; set; } = 1;

    public Between Speed { get; set; }

    /// <summary>The axis along which particles leave, in the object's space unless <see cref="Upright"/>.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>Degrees between a particle's way and <see cref="Direction"/>: (0, 90) is a dome, (0, 180) a ball, 90 a ring.</summary>
    public Between Cone { get; set; }

    /// <summary>Half the extents of the ellipsoid in which particles are born.</summary>
    public Vector3 Area { get; set; }

    /// <summary>Ignores the object's rotation, as flames on a tumbling wreck do.</summary>
    public bool Upright { get; init; }

    /// <summary>Particles move, turn and scale with the object instead of staying behind in the world.</summary>
    public bool Anchored { get; init; }

    /// <summary>Places the particles by formula. They are then anchored, and no force acts on them.</summary>
    public ParticlePath? Path { get; init; }

    /// <summary>1 falls like a stone; a negative factor rises.</summary>
    public float GravityFactor { get; set; }

    /// <summary>The rate per second at which speed is lost. A particle coasts as far as its speed divided by this.</summary>
    public float Drag { get; set; }

    /// <summary>A steady push in units per second squared, such as the breeze that leans a column of smoke.</summary>
    public Vector3 Drift { get; set; }

    /// <summary>Degrees per second at which particles circle the upright axis through the object.</summary>
    public float Swirl { get; set; }

    /// <summary>How strongly wind zones push the particles.</summary>
    public float Windage { get; set; }

    /// <summary>Particles bounce off solid colliders and tell the object's behaviours. It costs a ray per particle and frame.</summary>
    public bool Collides { get; set; }

    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Resumes after a pause, or begins anew if it is not playing.</summary>
    public void Play()
    {
        IsPaused = false;
        if (!IsPlaying)
        {
            (IsPlaying, _played, _burstDue, _owed, _lastOrigin) = (true, 0, Burst > 0, 0, null);
        }

        JoinWorld();
    }

    /// <summary>Freezes emission and the living particles until <see cref="Play"/>.</summary>
    public void Pause() => IsPaused = true;

    /// <summary>Ends emission; the living particles play out.</summary>
    public void Stop() => (IsPlaying, IsPaused) = (false, false);

    /// <summary>Emits particles at once, whether or not it plays.</summary>
    public void Emit(int count)
    {
        if (!IsLive) return;
        Release(count, Self.Position, Self.Position, seconds: 0);
        JoinWorld();
    }

    protected override void SwitchedOn()
    {
        Clear();
        if (PlaysWhenShown) Play();
        else JoinWorld();
    }

    protected override void SwitchedOff() => Stop();

    private void JoinWorld()
    {
        if (IsLive && IsBusy) Engine.Particles.Busy.Add(this);
    }
}
