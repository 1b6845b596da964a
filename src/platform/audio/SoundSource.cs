namespace Branvik.Platform.Audio;

/// <summary>Plays sounds that follow its object. They stop when it is disabled, hidden or destroyed.</summary>
public sealed class SoundSource : Component
{
    private const float LowestPitch = 0.05f;
    private const float HighestPitch = 8;

    private Playback? _playback;

    /// <summary>What the next <see cref="Play"/> plays; changing it leaves the present sound alone.</summary>
    public Sound? Clip { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing: 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set => field = float.IsNaN(value) ? field : Math.Clamp(value, LowestPitch, HighestPitch);
    } = 1;

    public bool Loop { get; init; }

    public bool PlayOnEnable { get; set; }

    /// <summary>Set to override the clip's own <see cref="Sound.Range"/>.</summary>
    public float? Range { get; set; }

    public bool IsPlaying => _playback is { HasRunOut: false };

    /// <summary>Whether its object is there only for this sound, and goes when the sound ends.</summary>
    internal bool IsOneShot { get; init; }

    /// <summary>A source that loops a clip whenever its object is active: an engine, a fire, the wind.</summary>
    public static SoundSource Looping(Sound clip, float volume = 1) =>
        new() { Clip = clip, Volume = volume, Loop = true, PlayOnEnable = true };

    /// <summary>Plays the clip afresh, in place of what it was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsLive) return;

        // Each object joins a loop at its own point, or a convoy would sound like one loud truck.
        _playback = new Playback(Clip, this) { Loops = Loop, Time = Loop ? Self.Id * 0.618f % Clip.Length : 0 };
        Engine.Audio.Playing.Add(_playback);
    }

    public void Stop()
    {
        if (_playback is not null) Engine.Audio.Playing.Remove(_playback);
        _playback = null;
    }

    protected override void SwitchedOn()
    {
        if (PlayOnEnable) Play();
    }

    protected override void SwitchedOff()
    {
        Stop();
        if (IsOneShot) Self.Destroy();
    }
}
