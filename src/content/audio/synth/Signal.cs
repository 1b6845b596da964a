namespace Branvik.Content.Audio;

/// <summary>One layer of a sound in the making. Every operation changes it in place and returns it, so that they chain.</summary>
internal sealed class Signal(float seconds)
{
    public const float Step = 1f / Sound.SampleRate;

    /// <summary>Contours are read only this often, in samples: they are slow beside a waveform, and dear to work out.</summary>
    public const int ContourStride = 16;

    private enum Pass { Low, Band, High }

    public float[] Samples { get; } = new float[Count(seconds)];

    public float Seconds => seconds;

    public static int Count(float seconds) => (int)MathF.Round(seconds * Sound.SampleRate);

    public float Peak()
    {
        var peak = 1e-9f;
        foreach (var sample in Samples) peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    /// <summary>Mixes in a layer so that its peak comes to <paramref name="level"/>, however its filters left it.</summary>
    public Signal Add(Signal layer, float level = 1, float at = 0)
    {
        var start = Count(at);
        var gain = level / layer.Peak();
        var count = Math.Min(layer.Samples.Length, Samples.Length - start);
        for (var i = 0; i < count; i++) Samples[start + i] += layer.Samples[i] * gain;
        return this;
    }

    public Signal Shape(Contour loudness)
    {
        var gain = loudness[0];
        for (var start = 0; start < Samples.Length; start += ContourStride)
        {
            var slope = (loudness[(start + ContourStride) * Step] - gain) / ContourStride;
            for (var i = start; i < Math.Min(start + ContourStride, Samples.Length); i++, gain += slope) Samples[i] *= gain;
        }

        return this;
    }

    /// <summary>Struck: up within <paramref name="attack"/> seconds, then dying away to nothing at its end.</summary>
    public Signal Decay(float attack = 0.001f) => Shape(new Contour(time =>
        Math.Min(time / attack, 1) * MathF.Exp(-4 * time / seconds) * Math.Max(1 - time / seconds, 0)));

    /// <summary>Held: level between a fade in and a fade out.</summary>
    public Signal Fade(float attack, float release) =>
        Shape(new Contour(time => Math.Clamp(Math.Min(time / attack, (seconds - time) / release), 0, 1)));

    /// <summary>Rises to its middle and falls again.</summary>
    public Signal Swell() => Shape(Contour.Through(seconds, 0, 1, 0));

    public Signal LowPass(Contour hertz, float resonance = 0.7f) => Filter(Pass.Low, hertz, resonance);

    public Signal BandPass(Contour hertz, float resonance = 1) => Filter(Pass.Band, hertz, resonance);

    public Signal HighPass(Contour hertz) => Filter(Pass.High, hertz, 0.7f);

    /// <summary>Overdrives it. The overtones let small loudspeakers suggest a bass that they cannot play.</summary>
    public Signal Drive(float amount)
    {
        var gain = amount / Peak();
        for (var i = 0; i < Samples.Length; i++) Samples[i] = MathF.Tanh(Samples[i] * gain);
        return this;
    }

    /// <summary>Ever duller repeats, as from hills or walls, at three spacings that do not line up.</summary>
    public Signal Echo(float delay, float feedback)
    {
        foreach (var spacing in (float[])[1, 0.617f, 0.379f])
        {
            var lag = Count(delay * spacing);
            var dulled = 0f;
            for (var i = lag; i < Samples.Length; i++)
            {
                dulled += (Samples[i - lag] - dulled) * 0.3f;
                Samples[i] += dulled * feedback * spacing;
            }
        }

        return this;
    }

    public Signal Copy() => new Signal(seconds).Add(this);

    /// <summary>A state-variable filter, which stays stable while its cut-off sweeps.</summary>
    private Signal Filter(Pass pass, Contour hertz, float resonance)
    {
        float slope = 0, scale = 0, bandState = 0, lowState = 0;
        var damping = 1 / resonance;
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % ContourStride == 0)
            {
                slope = MathF.Tan(MathF.PI * Math.Clamp(hertz[i * Step] * Step, 0.0002f, 0.45f));
                scale = 1 / (1 + slope * (slope + damping));
            }

            var high = (Samples[i] - (slope + damping) * bandState - lowState) * scale;
            var band = slope * high + bandState;
            var low = slope * band + lowState;
            bandState = band + slope * high;
            lowState = low + slope * band;
            Samples[i] = pass switch { Pass.Low => low, Pass.Band => band, _ => high };
        }

        return this;
    }
}
