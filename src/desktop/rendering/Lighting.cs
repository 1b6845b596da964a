/*
 * Turns a scene's atmosphere and its live lights into the uniforms that shaders light with. Gather
 * reads the scene and must come before Apply, since the dimmers start at zero and would leave the
 * sun black. Apply then blends day colours towards the night ones by the atmosphere's darkness,
 * and can serve several shaders from one Gather.
 */
namespace Branvik.Desktop.Rendering;

/// <summary>A frame's sun and sky in linear colour: the atmosphere after its dimmers and nightfall.</summary>
internal sealed class Lighting
{
    private const float CloudShade = 0.72f;
    private const float GroundBounce = 0.72f;

    private static readonly Vector3 Moonlight = Colour.Hex(0xA8C4FF).Linear;
    private static readonly Vector3 NightGlow = Colour.Hex(0x2C3858).Linear;
    private static readonly Vector3 NightHorizon = Colour.Hex(0x46506E).Linear;
    private static readonly Vector3 NightMidSky = Colour.Hex(0x222E50).Linear;
    private static readonly Vector3 NightZenith = Colour.Hex(0x0E1630).Linear;

    private Atmosphere _air = Atmosphere.Fair;
    private Vector3 _sunDimmer;
    private Vector3 _skyDimmer;
    private bool _hasCloudShadows;

    public void Gather(Scene scene)
    {
        _air = scene.Atmosphere;
        _hasCloudShadows = _air.HasCloudShadows || scene.Live<CloudShadows>().Count > 0;
        (_sunDimmer, _skyDimmer) = (Vector3.One, Vector3.One);
        foreach (var light in scene.Live<Light>())
        {
            // Outputs multiply, from one afresh at each call: two sun lights of 0.5 leave a
            // quarter of the sun, and no light leaves it whole.
            if (light.Kind == LightKind.Sun) _sunDimmer *= light.Output;
            else if (light.Kind == LightKind.Sky) _skyDimmer *= light.Output;
        }
    }

    public void Apply(ShaderProgram shader)
    {
        var ambient = _skyDimmer * _air.AmbientStrength;
        shader.Set("uSunDirection", _air.SunDirection);
        shader.Set("uSunLight", ByNight(_air.SunColour.Linear, Moonlight) * _air.SunStrength * _sunDimmer);
        // The night glow is added after the dimmers, so sky lights that bring the ambient to zero
        // still leave it.
        shader.Set("uSkyAmbient", _air.SkyAmbient.Linear * ambient + NightGlow * _air.Darkness);
        shader.Set("uGroundAmbient", ByNight(_air.GroundAmbient.Linear, NightHorizon) * ambient * GroundBounce + NightGlow * _air.Darkness);
        shader.Set("uHorizon", ByNight(_air.Horizon.Linear, NightHorizon) * Exposure);
        shader.Set("uMidSky", ByNight(_air.MidSky.Linear, NightMidSky) * Exposure);
        shader.Set("uZenith", ByNight(_air.Zenith.Linear, NightZenith) * Exposure);
        shader.Set("uHaze", new Vector2(_air.HazeDensity, _air.HazeStart));
        shader.Set("uCloudShadow", new Vector2(_hasCloudShadows ? CloudShade : 0, 1 / _air.CloudSize));
        shader.Set("uLandScale", _air.LandScale);
        shader.Set("uNight", _air.Darkness);
    }

    /// <summary>Exposure below 1 is shown as nightfall instead.</summary>
    private float Exposure => MathF.Max(_air.SkyExposure, 1);

    /// <summary>
    /// Darkness 0 gives the day colour and 1 the night colour; 0.25 keeps three quarters of the
    /// day.
    /// </summary>
    private Vector3 ByNight(Vector3 day, Vector3 night) => Vector3.Lerp(day, night, _air.Darkness);
}
