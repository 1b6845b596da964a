namespace Branvik.Platform.Visuals;

public enum LightKind
{
    /// <summary>Shines from its object in all directions.</summary>
    Point,

    /// <summary>Shines in a cone along its object's forward axis.</summary>
    Spot,

    /// <summary>A dimmer on the atmosphere's sun.</summary>
    Sun,

    /// <summary>A dimmer on the atmosphere's ambient light.</summary>
    Sky,
}

/// <summary>A lamp, a flash or a fire's glow. A strength of 2 matches the sun; a blast has about 4.5.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; init; }

    public Colour Colour { get; set; } = Colour.White;

    public float Intensity { get; set; } = 1;

    /// <summary>The strength of one unit of <see cref="Intensity"/>, for behaviours that count it on a scale of their own.</summary>
    public float Gain { get; init; } = 1;

    /// <summary>The distance at which it has faded to nothing.</summary>
    public float Range { get; set; } = 10;

    /// <summary>A spot's cone from side to side, in degrees.</summary>
    public float SpotAngle { get; set; } = 60;

    /// <summary>What it gives off, in linear light.</summary>
    public Vector3 Output => Colour.Linear * MathF.Max(Intensity * Gain, 0);

    protected override void SwitchedOn() => Scene.Live<Light>().Add(this);

    protected override void SwitchedOff() => Scene.Live<Light>().Remove(this);
}

/// <summary>
/// Lays drifting cloud shadows over the land while it is live, for scenes in which they can be switched off: once it has woken,
/// the scene's clouds shade the land only while it is live.
/// </summary>
public sealed class CloudShadows : Component
{
    protected override void Wake() => Scene.Atmosphere = Scene.Atmosphere with { HasCloudShadows = false };

    protected override void SwitchedOn() => Scene.Live<CloudShadows>().Add(this);

    protected override void SwitchedOff() => Scene.Live<CloudShadows>().Remove(this);
}
