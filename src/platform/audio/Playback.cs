namespace Branvik.Platform.Audio;

/// <summary>One playing of a clip.</summary>
public sealed class Playback(Sound clip, SoundSource? source, float volume = 1)
{
    public Sound Clip => clip;

    /// <summary>Null for a sound that comes from no place.</summary>
    public SoundSource? Source => source;

    public bool Loops { get; init; }

    /// <summary>How far it has come through the clip, in seconds.</summary>
    public float Time { get; internal set; }

    /// <summary>Whether it has played to its end, as opposed to still playing or having been cut.</summary>
    public bool HasRunOut { get; private set; }

    public float Volume => Maths.Clamp01(volume * (source?.Volume ?? 1));

    public float Pitch => source?.Pitch ?? 1;

    /// <summary>Its gains in the left and right channel.</summary>
    public Vector2 HeardBy(Ear ear) => Volume * (source is null ? Vector2.One : ear.Hear(source.Self.Position, source.Range ?? clip.Range));

    internal void Advance(float seconds)
    {
        Time += seconds * Pitch;
        if (Loops) Time %= clip.Length;
        else HasRunOut = Time >= clip.Length;
    }
}
