namespace Branvik.Platform.Audio;

/// <summary>A playback as the sound device reads it: its own place in the samples, and gains that glide so that nothing clicks.</summary>
internal sealed class Voice
{
    /// <summary>The most that a gain moves per sample: from silent to full in 20 ms.</summary>
    private const float Glide = 1 / (0.02f * Sound.SampleRate);

    /// <summary>In samples: the fade at both ends of a loop that is played only once.</summary>
    private const float EdgeFade = 0.12f * Sound.SampleRate;

    private readonly Task<float[]> _making;
    private readonly bool _loops;
    private readonly bool _fadesAtEdges;
    private double _position;
    private Vector2 _gain;
    private bool _ended;

    /// <summary>A clip heard from its start keeps its attack; one that is joined later fades in.</summary>
    public Voice(Playback playback, Vector2 gain)
    {
        _making = playback.Clip.SamplesAsync();
        _loops = playback.Loops;
        _fadesAtEdges = playback.Clip.IsLoop && !_loops;
        _position = (double)playback.Time * Sound.SampleRate;
        _gain = _position == 0 && !_loops ? gain : Vector2.Zero;
    }

    /// <summary>The left and right gain to glide to.</summary>
    public Vector2 Target { get; set; }

    public float Pitch { get; set; }

    /// <summary>Whether it has reached its end or faded out.</summary>
    public bool IsSpent => _ended || _making.IsFaulted || (_gain == Vector2.Zero && Target == Vector2.Zero);

    /// <summary>Adds nothing, and stays where it is, while the clip is still being made.</summary>
    public void MixInto(Span<float> block)
    {
        if (!_making.IsCompletedSuccessfully) return;
        var samples = _making.Result;
        for (var i = 0; i < block.Length; i += Mixer.Channels)
        {
            if (_loops && _position >= samples.Length) _position %= samples.Length;
            _ended = _position >= samples.Length;
            if (_ended) return;

            var sample = Read(samples);
            _gain = Vector2.Clamp(Target, _gain - new Vector2(Glide), _gain + new Vector2(Glide));
            block[i] += sample * _gain.X;
            block[i + 1] += sample * _gain.Y;
            _position += Pitch;
        }
    }

    private float Read(float[] samples)
    {
        var index = (int)_position;
        var next = index + 1 < samples.Length ? index + 1 : 0;
        var sample = float.Lerp(samples[index], samples[next], (float)(_position - index));
        return _fadesAtEdges ? sample * Math.Min(Math.Min(index, samples.Length - index) / EdgeFade, 1) : sample;
    }
}
