namespace Branvik.Platform.Particles;

/// <summary>Lets the light on its object die away each time the object is shown.</summary>
public sealed class FlashLight : Behaviour
{
    private Light _light = null!;
    private float _peak;
    private float _age;

    /// <summary>The seconds until it is dark.</summary>
    public required float Duration { get; init; }

    protected override void Wake()
    {
        _light = Self.Require<Light>();
        _peak = _light.Intensity;
    }

    protected override void SwitchedOn()
    {
        (_age, Resting) = (0, false);
        (_light.Intensity, _light.Enabled) = (_peak, true);
    }

    protected override void Frame()
    {
        _age += Clock.Delta;
        var left = 1 - _age / Duration;
        _light.Intensity = _peak * left * left;
        if (left <= 0) (_light.Enabled, Resting) = (false, true);
    }
}
