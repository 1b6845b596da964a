namespace Branvik.Platform.Audio;

/// <summary>Makes its object the place from which the scene is heard. A scene without one is heard from its camera.</summary>
public sealed class Listener : Component
{
    /// <summary>Multiplies every sound's range: less than 1 in a world built to a smaller scale.</summary>
    public float Reach { get; init; } = 1;

    protected override void SwitchedOn() => Scene.Live<Listener>().Add(this);

    protected override void SwitchedOff() => Scene.Live<Listener>().Remove(this);
}

/// <summary>Where the listener is and which way its right ear points.</summary>
public readonly record struct Ear(Vector3 Position, Vector3 Right, float Reach)
{
    /// <summary>A sound is gone at this many times its range.</summary>
    private const float Horizon = 12;

    /// <summary>What the far ear loses of a sound that is straight to one side.</summary>
    private const float HeadShadow = 0.75f;

    /// <summary>The left and right gain of a sound: full within its range, then halving as the distance doubles.</summary>
    public Vector2 Hear(Vector3 point, float range)
    {
        var offset = point - Position;
        range *= Reach;
        var ranges = offset.Length() / range;
        var gain = Maths.Clamp01(2 - 2 * ranges / Horizon) / Math.Max(ranges, 1);

        // A sound that is close beside its range surrounds the listener, and does not flip sides as it passes.
        var side = Vector3.Dot(offset, Right) / (offset.Length() + range / 4);
        return gain * new Vector2(1 - HeadShadow * Math.Max(side, 0), 1 + HeadShadow * Math.Min(side, 0));
    }
}
