namespace Branvik.Desktop.Rendering;

/// <summary>A frame's light in linear colour: the atmosphere after its dimmers and nightfall, and the lamps that matter most.</summary>
internal sealed class Lighting
{
    private const int MostLamps = 16;
    private const float CloudShade = 0.72f;
    private const float GroundBounce = 0.72f;
    private const float FaintestLamp = 0.02f;

    /// <summary>The share of a spot's cone that shines at full strength.</summary>
    private const float SpotCore = 0.55f;

    private static readonly Vector3 Moonlight = Colour.Hex(0xA8C4FF).Linear;
    private static readonly Vector3 NightGlow = Colour.Hex(0x2C3858).Linear;
    private static readonly Vector3 NightHorizon = Colour.Hex(0x46506E).Linear;
    private static readonly Vector3 NightMidSky = Colour.Hex(0x222E50).Linear;
    private static readonly Vector3 NightZenith = Colour.Hex(0x0E1630).Linear;

    private readonly List<(float Weight, Light Light)> _lamps = [];
    private readonly Vector4[] _places = new Vector4[MostLamps];
    private readonly Vector4[] _outputs = new Vector4[MostLamps];
    private readonly Vector4[] _cones = new Vector4[MostLamps];
    private Atmosphere _air = Atmosphere.Fair;
    private Vector3 _sunDimmer;
    private Vector3 _skyDimmer;
    private bool _hasCloudShadows;
    private int _lampCount;

    public void Gather(Scene scene, in Frustum frustum, Vector3 eye)
    {
        _air = scene.Atmosphere;
        _hasCloudShadows = _air.HasCloudShadows || scene.Live<CloudShadows>().Count > 0;
        (_sunDimmer, _skyDimmer) = (Vector3.One, Vector3.One);
        foreach (var light in scene.Live<Light>())
        {
            if (light.Kind == LightKind.Sun) _sunDimmer *= light.Output;
            else if (light.Kind == LightKind.Sky) _skyDimmer *= light.Output;
            else Consider(light, frustum, eye);
        }

        _lamps.Sort(static (a, b) => b.Weight.CompareTo(a.Weight));
        _lampCount = Math.Min(_lamps.Count, MostLamps);
        for (var i = 0; i < _lampCount; i++) Pack(_lamps[i].Light, i);
        _lamps.Clear();
    }

    public void Apply(ShaderProgram shader)
    {
        var ambient = _skyDimmer * _air.AmbientStrength;
        shader.Set("uSunDirection", _air.SunDirection);
        shader.Set("uSunLight", ByNight(_air.SunColour.Linear, Moonlight) * _air.SunStrength * _sunDimmer);
        shader.Set("uSkyAmbient", _air.SkyAmbient.Linear * ambient + NightGlow * _air.Darkness);
        shader.Set("uGroundAmbient", ByNight(_air.GroundAmbient.Linear, NightHorizon) * ambient * GroundBounce + NightGlow * _air.Darkness);
        shader.Set("uHorizon", ByNight(_air.Horizon.Linear, NightHorizon) * Exposure);
        shader.Set("uMidSky", ByNight(_air.MidSky.Linear, NightMidSky) * Exposure);
        shader.Set("uZenith", ByNight(_air.Zenith.Linear, NightZenith) * Exposure);
        shader.Set("uHaze", new Vector2(_air.HazeDensity, _air.HazeStart));
        shader.Set("uCloudShadow", new Vector2(_hasCloudShadows ? CloudShade : 0, 1 / _air.CloudSize));
        shader.Set("uNight", _air.Darkness);
        shader.Set("uLampCount", _lampCount);
        shader.Set("uLampPlace", _places.AsSpan(0, _lampCount));
        shader.Set("uLampLight", _outputs.AsSpan(0, _lampCount));
        shader.Set("uLampCone", _cones.AsSpan(0, _lampCount));
    }

    /// <summary>Exposure below 1 is shown as nightfall instead.</summary>
    private float Exposure => MathF.Max(_air.SkyExposure, 1);

    private Vector3 ByNight(Vector3 day, Vector3 night) => Vector3.Lerp(day, night, _air.Darkness);

    private void Consider(Light light, in Frustum frustum, Vector3 eye)
    {
        var (place, strength) = (light.Self.DrawnPosition, light.Output.Length());
        if (strength < FaintestLamp || light.Range <= 0 || !frustum.Touches(place, light.Range)) return;
        _lamps.Add((MathF.Sqrt(strength) * light.Range / (light.Range + Vector3.Distance(place, eye)), light));
    }

    private void Pack(Light light, int slot)
    {
        var half = float.DegreesToRadians(light.SpotAngle) / 2;
        var sharpness = light.Kind == LightKind.Spot ? 1 / MathF.Max(MathF.Cos(half * SpotCore) - MathF.Cos(half), 1e-4f) : 0;
        _places[slot] = new Vector4(light.Self.DrawnPosition, 1 / (light.Range * light.Range));
        _outputs[slot] = new Vector4(light.Output, light.Kind == LightKind.Spot ? -MathF.Cos(half) * sharpness : 1);
        _cones[slot] = new Vector4(light.Self.Forward * sharpness, 0);
    }
}
