namespace Branvik.Content.Audio;

/// <summary>A pitch, a cut-off or a loudness that changes with the seconds. A plain number converts to one that does not.</summary>
internal readonly struct Contour(Func<float, float> valueAt)
{
    public float this[float time] => valueAt(time);

    public static implicit operator Contour(float value) => new(_ => value);

    public static Contour operator *(Contour a, Contour b) => new(time => a[time] * b[time]);

    /// <summary>Quick at first, then ever slower: 63 % of the way after <paramref name="seconds"/>.</summary>
    public static Contour Glide(float from, float to, float seconds) => new(time => to + (from - to) * MathF.Exp(-time / seconds));

    /// <summary>Passes smoothly through values spread evenly over <paramref name="seconds"/>, then holds the last.</summary>
    public static Contour Through(float seconds, params float[] values) => new(time =>
    {
        var place = Math.Min(time / seconds, 1) * (values.Length - 1);
        var index = Math.Min((int)place, values.Length - 2);
        var share = place - index;
        return float.Lerp(values[index], values[index + 1], share * share * (3 - 2 * share));
    });

    /// <summary>Swings about 1 by <paramref name="depth"/>: multiply a pitch by it for vibrato, a loudness for tremolo.</summary>
    public static Contour Wobble(float hertz, float depth) => new(time => 1 + depth * MathF.Sin(MathF.Tau * hertz * time));

    /// <summary>Jumps to 1 on every beat and dies away before the next; the sharper, the sooner.</summary>
    public static Contour Beats(float hertz, float sharpness) => new(time =>
    {
        var phase = time * hertz % 1;
        return Math.Min(phase * 25, 1) * MathF.Exp(-phase * sharpness) * (1 - phase);
    });
}
