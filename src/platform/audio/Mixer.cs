namespace Branvik.Platform.Audio;

/// <summary>
/// Turns what an engine is playing into stereo samples. <see cref="Follow"/> belongs to the game's thread and
/// <see cref="Render"/> to the sound device's; neither ever waits for a clip to be made.
/// </summary>
public sealed class Mixer
{
    public const int Channels = 2;

    /// <summary>Beyond this many sounds at once, the quietest are dropped.</summary>
    public const int VoiceLimit = 40;

    /// <summary>More copies of one clip only make it louder, and crowd out the rest.</summary>
    public const int CopyLimit = 4;

    private const float Inaudible = 0.002f;

    /// <summary>The limiter lets no sample past this.</summary>
    private const float Ceiling = 0.95f;

    /// <summary>The limiter's recovery per sample: most of the way in a quarter of a second.</summary>
    private const float Recovery = 1 / (0.25f * Sound.SampleRate);

    private readonly Lock _gate = new();
    private readonly Dictionary<Playback, Voice> _voices = [];
    private readonly Dictionary<Sound, int> _copies = [];
    private readonly List<(Playback Playback, Vector2 Gain, float Claim)> _audible = [];
    private float _limiterGain = 1;
    private float _volume;
    private bool _paused;

    /// <summary>Call after every frame.</summary>
    public void Follow(Engine engine)
    {
        RankAudible(engine.Audio);
        lock (_gate)
        {
            (_volume, _paused) = (engine.Audio.Volume, engine.Suspended);

            // A clip that has run out by the game's clock may have begun late on the device, so it is left to finish.
            foreach (var (playback, voice) in _voices)
            {
                if (voice.IsSpent && (voice.Target == Vector2.Zero || playback.HasRunOut)) _voices.Remove(playback);
                else if (!playback.HasRunOut) voice.Target = Vector2.Zero;
            }

            VoiceLoudest();
        }
    }

    /// <summary>Fills a block with left and right samples in turn.</summary>
    public void Render(Span<float> block)
    {
        block.Clear();
        lock (_gate)
        {
            if (_paused) return;
            foreach (var voice in _voices.Values) voice.MixInto(block);
            Limit(block);
        }
    }

    private void RankAudible(AudioSystem audio)
    {
        _audible.Clear();
        var ear = audio.Ear;
        foreach (var playback in audio.Playing)
        {
            var gain = playback.HeardBy(ear);
            var level = Math.Max(gain.X, gain.Y);

            // Most one-shots die away, so the tail of an old blast gives way to a new one.
            var freshness = playback.Loops ? 1 : 1 - 0.8f * playback.Time / playback.Clip.Length;
            if (level > Inaudible) _audible.Add((playback, gain, level * freshness));
        }

        _audible.Sort(static (a, b) => b.Claim.CompareTo(a.Claim));
    }

    private void VoiceLoudest()
    {
        _copies.Clear();
        var voiced = 0;
        foreach (var (playback, gain, _) in _audible)
        {
            if ((_copies[playback.Clip] = _copies.GetValueOrDefault(playback.Clip) + 1) > CopyLimit) continue;
            if (!_voices.TryGetValue(playback, out var voice)) _voices[playback] = voice = new Voice(playback, gain);
            (voice.Target, voice.Pitch) = (gain, playback.Pitch);
            if (++voiced == VoiceLimit) return;
        }
    }

    private void Limit(Span<float> block)
    {
        for (var i = 0; i < block.Length; i += Channels)
        {
            var peak = Math.Max(Math.Abs(block[i]), Math.Abs(block[i + 1]));
            _limiterGain = Math.Min(_limiterGain + (1 - _limiterGain) * Recovery, Ceiling / peak);
            block[i] *= _limiterGain * _volume;
            block[i + 1] *= _limiterGain * _volume;
        }
    }
}
