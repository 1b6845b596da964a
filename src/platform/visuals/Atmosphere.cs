namespace Branvik.Platform.Visuals;

/// <summary>A scene's sun, sky and haze.</summary>
public sealed record Atmosphere
{
    public float SkyExposure { get; init; } = 1;
}
