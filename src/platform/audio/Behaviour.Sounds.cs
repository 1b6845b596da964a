namespace Branvik.Platform;

// One-shot sounds. An unset clip or an empty list plays nothing.
public abstract partial class Behaviour
{
    protected AudioSystem Audio => Engine.Audio;

    /// <summary>Plays a clip once at this object's position. It stays there, and outlives the object.</summary>
    protected void Play(Sound? clip, float volume = 1) => Audio.PlayAt(clip, Self.Position, volume);

    /// <summary>Plays any one of the clips at this object's position.</summary>
    protected void Play(IReadOnlyList<Sound>? clips, float volume = 1) => Play(Audio.Pick(clips), volume);

    protected void PlayAt(Sound? clip, Vector3 point, float volume = 1) => Audio.PlayAt(clip, point, volume);

    protected void PlayAt(IReadOnlyList<Sound>? clips, Vector3 point, float volume = 1) => PlayAt(Audio.Pick(clips), point, volume);
}
