namespace Branvik.Game.Tornado;

/// <summary>The steering controls that are held.</summary>
[Flags]
public enum Steer
{
    None = 0,
    Forward = 1,
    Back = 2,
    Left = 4,
    Right = 8,
}

/// <summary>
/// How a tornado is being driven. Steering behaviours that share a helm take turns at it: the one used last drives, and finds
/// the speed and the turn as the other left them.
/// </summary>
public sealed class Helm
{
    private Steering? _driver;
    private long _lastStep = -1;

    /// <summary>Negative is forward.</summary>
    public float Speed { get; internal set; }

    /// <summary>Whether forward is held.</summary>
    public bool FW { get; internal set; }

    /// <summary>The rate of turning right, in degrees per second; for the aiming variants, the rate of either turn.</summary>
    public float turnSpeed { get; internal set; }

    /// <summary>The rate of turning left, which is negative.</summary>
    public float turnSpeed2 { get; internal set; }

    /// <summary>Whether left was the last turn held.</summary>
    internal bool left { get; set; }

    internal bool right { get; set; }

    /// <summary>Whether this is the one behaviour that drives in this step.</summary>
    internal bool Admits(Steering steering, bool justTouched, long step)
    {
        if (_driver is null || justTouched || (steering.IsInUse && !_driver.IsInUse)) _driver = steering;
        if (_driver != steering || _lastStep == step) return false;

        _lastStep = step;
        return true;
    }
}
