namespace Branvik.Content.Audio;

/// <summary>The bench at which one clip is made: raw tones and noises, seeded chance, and the mix that layers are added to.</summary>
internal sealed class Synth(float seconds, int seed)
{
    private readonly Dice _dice = new(seed);

    public Signal Mix { get; } = new(seconds);

    public float Length => seconds;

    public float Between(float low, float high) => _dice.Real(low, high);

    /// <summary>Within 12 % of the value: what makes one variant of a sound differ from the next.</summary>
    public float About(float value) => value * Between(0.88f, 1.12f);

    /// <summary>Drifts about 1 by up to <paramref name="depth"/>, turning <paramref name="hertz"/> times a second.</summary>
    public Contour Drift(float hertz, float depth) =>
        Contour.Through(seconds, [.. Enumerable.Range(0, (int)(seconds * hertz) + 2).Select(_ => 1 + Between(-depth, depth))]);

    /// <inheritdoc cref="Signal.Add"/>
    public void Add(Signal layer, float level = 1, float at = 0) => Mix.Add(layer, level, at);

    /// <summary>Strews small layers evenly between two moments.</summary>
    public void Scatter(int count, float from, float to, float level, Func<Signal> grain)
    {
        for (var i = 0; i < count; i++) Add(grain(), level * Between(0.25f, 1), Between(from, to));
    }

    /// <summary>Strews small layers thickly at first, then fewer and fainter, as debris lands.</summary>
    public void Shower(int count, float from, float to, float level, Func<Signal> grain)
    {
        for (var i = 0; i < count; i++)
        {
            var lateness = MathF.Pow(Between(0, 1), 2);
            Add(grain(), level * Between(0.3f, 1) * (1 - 0.85f * lateness), float.Lerp(from, to, lateness));
        }
    }

    /// <summary>White noise. This and the tones last as long as the clip unless told otherwise.</summary>
    public Signal Noise(float? length = null)
    {
        var signal = new Signal(length ?? seconds);
        for (var i = 0; i < signal.Samples.Length; i++) signal.Samples[i] = Between(-1, 1);
        return signal;
    }

    public Signal Sine(Contour hertz, float? length = null) => Tone(hertz, length, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public Signal Saw(Contour hertz, float? length = null) => Tone(hertz, length, SmoothSaw);

    public Signal Square(Contour hertz, float? length = null) =>
        Tone(hertz, length, (phase, step) => SmoothSaw(phase, step) - SmoothSaw((phase + 0.5f) % 1, step));

    /// <summary>A saw whose drop is rounded over two samples; a sheer one would whistle at pitches that are not in it.</summary>
    private static float SmoothSaw(float phase, float step)
    {
        var afterDrop = Math.Max(1 - phase / step, 0);
        var beforeDrop = Math.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + afterDrop * afterDrop - beforeDrop * beforeDrop;
    }

    private Signal Tone(Contour hertz, float? length, Func<float, float, float> form)
    {
        var signal = new Signal(length ?? seconds);
        double phase = 0;
        float step = 0;
        for (var i = 0; i < signal.Samples.Length; i++)
        {
            if (i % Signal.ContourStride == 0) step = hertz[i * Signal.Step] * Signal.Step;
            signal.Samples[i] = form((float)phase, step);
            phase += step;
            if (phase >= 1) phase--;
        }

        return signal;
    }
}
