namespace Branvik.Platform.Animation;

/// <summary>A short film. Each of its frames is made when it is first shown, and kept.</summary>
/// <param name="makeFrame">Makes the picture for a time in seconds.</param>
public sealed class VideoClip(string name, float seconds, float framesPerSecond, Func<float, Texture> makeFrame)
{
    private readonly Texture?[] _frames = new Texture?[Math.Max(1, (int)MathF.Round(seconds * framesPerSecond))];

    /// <summary>In seconds.</summary>
    public float Length => seconds;

    public Texture FrameAt(float time)
    {
        var index = Math.Clamp((int)(time * framesPerSecond), 0, _frames.Length - 1);
        return LazyInitializer.EnsureInitialized(ref _frames[index], () => makeFrame(index / framesPerSecond));
    }

    public override string ToString() => name;
}

/// <summary>Shows a video clip in game time. A clip that has ended leaves its last frame standing.</summary>
public sealed class VideoPlayer : Behaviour
{
    private float _time;

    public VideoPlayer() => Resting = true;

    /// <summary>Setting it winds back to the beginning.</summary>
    public VideoClip? Clip
    {
        get;
        set => (field, _time) = (value, 0);
    }

    public bool Loops { get; init; }

    /// <summary>Takes each new frame, for instance to put it on an image. Unless set, the object's own look shows it.</summary>
    public Action<Texture>? Screen { get; init; }

    /// <summary>The frame that was shown last.</summary>
    public Texture? Picture { get; private set; }

    public bool IsPlaying => IsLive && !Resting;

    /// <summary>Goes on from where it was paused, or from the beginning if the clip has ended.</summary>
    public void Play()
    {
        if (Clip is null) return;
        if (_time >= Clip.Length) _time = 0;
        Resting = false;
        Show(Clip.FrameAt(_time));
    }

    public void Pause() => Resting = true;

    protected override void Frame()
    {
        if (Clip is null) return;
        _time += Clock.Delta;
        if (Loops) _time %= Clip.Length;
        Resting = _time >= Clip.Length;
        Show(Clip.FrameAt(_time));
    }

    private void Show(Texture picture)
    {
        if (picture == Picture) return;
        Picture = picture;
        if (Screen is not null) Screen(picture);
        else if (Self.Get<Look>() is { } look) look.Material = look.Material with { Texture = picture };
    }
}
