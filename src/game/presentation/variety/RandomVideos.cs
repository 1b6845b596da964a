namespace Branvik.Game.Presentation;

/// <summary>Shows random clips on its own video player, one after another.</summary>
public sealed class PlayRandomVid : Behaviour
{
    /// <summary>The game time at which the next clip begins.</summary>
    private float timeUntilNextVideo;

    public required IReadOnlyList<VideoClip> VideoClipArray { get; init; }

    private VideoPlayer videoPlayer => Self.Require<VideoPlayer>();

    protected override void Wake() => videoPlayer.Pause();

    protected override void Frame()
    {
        if (Clock.Now <= timeUntilNextVideo) return;
        var clip = videoPlayer.Clip = Dice.Pick(VideoClipArray);
        timeUntilNextVideo = Clock.Now + clip.Length;
        videoPlayer.Play();
    }
}

/// <summary>Shows one random clip on its own video player after a short wait.</summary>
public sealed class RandomVideoClip : Behaviour
{
    public required IReadOnlyList<VideoClip> videoClips { get; init; }

    private VideoPlayer videoPlayer => Self.Require<VideoPlayer>();

    protected override void Start()
    {
        videoPlayer.Clip = Dice.Pick(videoClips);
        After(Dice.Real(1.5f, 3.5f), DelayPlay);
    }

    private void DelayPlay() => videoPlayer.Play();
}
