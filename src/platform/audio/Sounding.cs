namespace Branvik.Platform;

/// <summary>One-shot sounds for scene data, which has no behaviour of its own to play them. An empty list plays nothing.</summary>
public static class Sounding
{
    /// <summary>Plays one of some sounds where an object is. It stays there, and outlives the object.</summary>
    public static void Sound(this SceneObject source, IReadOnlyList<Sound> sounds, float volume = 0.8f) =>
        source.Engine.Audio.PlayAt(source.Engine.Audio.Pick(sounds), source.Position, volume);
}
