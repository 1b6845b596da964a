namespace Branvik.Platform.Audio;

/// <summary>Knows what is playing and where it is heard from. Sounds run in real time, whatever the time scale.</summary>
public sealed class AudioSystem(Engine engine) : EngineSystem
{
    /// <summary>The name of the object that carries a one-shot for as long as it plays. Hiding the object cuts the sound.</summary>
    public const string OneShotName = "One shot audio";

    /// <summary>The listener's volume, from 0 to 1. It survives scene loads.</summary>
    public float Volume
    {
        get;
        set => field = float.IsNaN(value) ? field : Maths.Clamp01(value);
    } = 1;

    public Roster<Playback> Playing { get; } = new();

    /// <summary>The listener that was switched on last or, failing one, the camera that is shown.</summary>
    public Ear Ear
    {
        get
        {
            Listener? latest = null;
            foreach (var listener in engine.Scene.Live<Listener>()) latest = listener;
            var head = latest?.Self ?? Camera.ShownIn(engine.Scene)?.Self ?? engine.Scene.Root;
            return new Ear(head.Position, head.Right, latest?.Reach ?? 1);
        }
    }

    /// <summary>Any one of the clips, or null if there is none. The choice is decoration: it never changes how the game goes.</summary>
    public Sound? Pick(IReadOnlyList<Sound>? clips) => clips is { Count: > 0 } ? engine.Decor.Pick(clips) : null;

    public void PlayAt(Sound? clip, Vector3 point, float volume = 1)
    {
        if (clip is null) return;
        var source = new SoundSource { Clip = clip, Volume = volume, PlayOnEnable = true, IsOneShot = true };
        engine.Scene.Root.Child(OneShotName, point).Add(source);
    }

    /// <summary>Plays a clip from no place. It plays on through a scene load, as the click of the button that caused one should.</summary>
    public void PlayFlat(Sound? clip, float volume = 1)
    {
        if (clip is not null) Playing.Add(new Playback(clip, source: null, volume));
    }

    public void PlayFlat(IReadOnlyList<Sound>? clips, float volume = 1) => PlayFlat(Pick(clips), volume);

    // At the frame's beginning, so that even the shortest clip is still there when the host looks after the frame that started it.
    internal override void BeginFrame()
    {
        foreach (var playback in Playing)
        {
            playback.Advance(engine.Clock.RealDelta);
            if (!playback.HasRunOut) continue;
            Playing.Remove(playback);
            if (playback.Source is { IsOneShot: true } source) source.Self.Destroy();
        }
    }
}
