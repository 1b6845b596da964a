namespace Branvik.Platform.Particles;

/// <summary>A span of values from which each particle draws its own. Written as <c>2</c> or <c>(1, 3)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    /// <summary>The value that lies the given share of the way from <see cref="Min"/> to <see cref="Max"/>.</summary>
    public float At(float share) => Min == Max ? Min : float.Lerp(Min, Max, share);

    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) span) => new(span.Min, span.Max);

    public static Between operator *(Between span, float factor) => new(span.Min * factor, span.Max * factor);
}
