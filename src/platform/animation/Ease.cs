namespace Branvik.Platform.Animation;

/// <summary>How a value travels from one key to the next.</summary>
public enum Ease
{
    /// <summary>Sets off gently and arrives gently.</summary>
    Smooth,
    Linear,

    /// <summary>Gathers speed all the way, like a fall.</summary>
    In,

    /// <summary>Sets off at full speed and slows down.</summary>
    Out,

    /// <summary>Shoots a little past the key and comes back.</summary>
    Overshoot,

    /// <summary>Stays at a key until the next one is due.</summary>
    Hold,
}

public static class Easing
{
    private const float OvershootPull = 1.7f;

    /// <summary>The share of the way that is covered after a share of the time.</summary>
    public static float Apply(this Ease ease, float share)
    {
        var left = 1 - share;
        return ease switch
        {
            Ease.Smooth => Maths.Smooth(share),
            Ease.In => share * share,
            Ease.Out => 1 - left * left,
            Ease.Overshoot => 1 + left * left * (OvershootPull - (OvershootPull + 1) * left),
            Ease.Hold => MathF.Floor(share),
            _ => share,
        };
    }
}
