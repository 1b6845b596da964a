namespace Branvik.Platform.Visuals;

/// <summary>A scene's sun, sky and haze. Take a preset and change what differs: <c>Atmosphere.Fair with { SunBearing = 80 }</c>.</summary>
public sealed record Atmosphere
{
    /// <summary>The <see cref="SkyExposure"/> at which night has fully fallen.</summary>
    private const float NightExposure = 0.38f;

    /// <summary>A warm afternoon, measured for views from the bomber's height.</summary>
    public static Atmosphere Fair { get; } = new();

    /// <summary>A low sun under a dark deck of cloud, measured for the tornado's small world.</summary>
    public static Atmosphere Storm { get; } = new()
    {
        SunElevation = 22,
        SunBearing = -115,
        SunStrength = 2.45f,
        SkyAmbient = Colour.Hex(0x8FA0C8),
        Horizon = Colour.Hex(0xE6CC98),
        MidSky = Colour.Hex(0xB4AC9C),
        Zenith = Colour.Hex(0x3C4660),
        Wisps = 0,
        StormCover = 1,
        HazeStart = 30,
        HazeDensity = 0.0055f,
        HasCloudShadows = false,
        CloudSize = 420,
        ShadowDistance = 150,
        LandScale = 0.35f,
    };

    /// <summary>Moonlight, stars and lit windows.</summary>
    public static Atmosphere Night { get; } = new() { SkyExposure = NightExposure, SunStrength = 0.6f, AmbientStrength = 0.22f };

    /// <summary>A pale, cold day whose weaker sun leaves some shape in the snow.</summary>
    public static Atmosphere Winter { get; } = new()
    {
        SunColour = Colour.Hex(0xFFEBD2),
        SunStrength = 1.35f,
        SunElevation = 27,
        GroundAmbient = Colour.Hex(0xB4BCCC),
        Horizon = Colour.Hex(0xDCDCE4),
        Wisps = 0.7f,
    };

    /// <summary>A high sun and a dusty horizon.</summary>
    public static Atmosphere Desert { get; } = new()
    {
        SunStrength = 1.75f,
        SunElevation = 36,
        Horizon = Colour.Hex(0xEED2A8),
        MidSky = Colour.Hex(0xA4B8C4),
        Wisps = 0.25f,
    };

    /// <summary>A large room: dim and cool but for its lamps and the shafts of sun that its roof lets in.</summary>
    public static Atmosphere Indoor { get; } = new()
    {
        SunElevation = 52,
        SunBearing = -70,
        SunStrength = 2.6f,
        SkyAmbient = Colour.Hex(0x9CAAD0),
        GroundAmbient = Colour.Hex(0xB8A090),
        AmbientStrength = 0.55f,
        HazeStart = 8,
        HazeDensity = 0.0012f,
        HasCloudShadows = false,
        ShadowDistance = 80,
        LandScale = 0.3f,
        Shafts = 0.5f,
    };

    /// <summary>A sunlit sea floor that fades into blue.</summary>
    public static Atmosphere Underwater { get; } = new()
    {
        SunColour = Colour.Hex(0xD8FAF0),
        SunStrength = 1.1f,
        SunElevation = 66,
        SkyAmbient = Colour.Hex(0x78C8E0),
        GroundAmbient = Colour.Hex(0x5C9CA4),
        AmbientStrength = 0.6f,
        Horizon = Colour.Hex(0x1F7894),
        MidSky = Colour.Hex(0x2A8CA8),
        Zenith = Colour.Hex(0x7CD8DC),
        Wisps = 0,
        HazeStart = 4,
        HazeDensity = 0.075f,
        HasCloudShadows = false,
        ShadowDistance = 70,
        LandScale = 0.25f,
        IsUnderwater = true,
    };

    public Colour SunColour { get; init; } = Colour.Hex(0xFFE0B0);

    public float SunStrength { get; init; } = 2.05f;

    /// <summary>Degrees above the horizon.</summary>
    public float SunElevation { get; init; } = 33;

    /// <summary>Where the sun stands, in degrees to the right of +z.</summary>
    public float SunBearing { get; init; } = -112;

    public Colour SkyAmbient { get; init; } = Colour.Hex(0x94B0E6);

    public Colour GroundAmbient { get; init; } = Colour.Hex(0xB09C84);

    public float AmbientStrength { get; init; } = 0.5f;

    public Colour Horizon { get; init; } = Colour.Hex(0xE4C8B0);

    public Colour MidSky { get; init; } = Colour.Hex(0x8CACC8);

    public Colour Zenith { get; init; } = Colour.Hex(0x2C5CA0);

    /// <summary>The sky's brightness. Below 1 night falls: sky and light turn blue, stars come out and windows light up.</summary>
    public float SkyExposure { get; init; } = 1;

    /// <summary>How much of the sky high clouds cover, from 0 to 1.</summary>
    public float Wisps { get; init; } = 0.45f;

    /// <summary>How opaque the deck of storm cloud is, from 0 to 1.</summary>
    public float StormCover { get; init; }

    public float HazeStart { get; init; } = 125;

    /// <summary>Per unit of distance beyond <see cref="HazeStart"/>.</summary>
    public float HazeDensity { get; init; } = 0.0016f;

    /// <summary>Whether clouds always shade the land. If not, they do while a <see cref="CloudShadows"/> is live; one that wakes clears it.</summary>
    public bool HasCloudShadows { get; init; } = true;

    /// <summary>The distance after which the pattern of cloud shadows repeats.</summary>
    public float CloudSize { get; init; } = 1100;

    /// <summary>How far from the eye things cast shadows. The shorter, the sharper they are.</summary>
    public float ShadowDistance { get; init; } = 620;

    /// <summary>The size of the land's mottling and of ripples: 1 suits the view from a bomber, less a view from close by.</summary>
    public float LandScale { get; init; } = 1;

    /// <summary>How strongly sunlight shows in the air, from 0 to 1.</summary>
    public float Shafts { get; init; }

    /// <summary>Sunlight dances on everything, and no sun is seen.</summary>
    public bool IsUnderwater { get; init; }

    /// <summary>Points at the sun.</summary>
    public Vector3 SunDirection => Turn.Euler(-SunElevation, SunBearing, 0).Apply(Vector3.UnitZ);

    /// <summary>0 by day and 1 at night.</summary>
    public float Darkness => MathF.Sqrt(Maths.Share(1, NightExposure, SkyExposure));
}
