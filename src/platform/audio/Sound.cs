namespace Branvik.Platform.Audio;

/// <summary>
/// A mono clip. Its length is known from the start, and its samples are made only when somebody listens, so a game without
/// a sound device never pays for them.
/// </summary>
public sealed class Sound(string name, float length, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> _making = new(() => Task.Run(synthesise));

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>The distance up to which it is heard at full volume. An infinite range makes it sound the same from everywhere.</summary>
    public float Range { get; init; } = 40;

    /// <summary>Whether its end runs into its start. Such a clip is faded in and out when it is played only once.</summary>
    public bool IsLoop { get; init; }

    /// <summary>The samples, from -1 to 1. The first call starts making them on another thread.</summary>
    public Task<float[]> SamplesAsync() => _making.Value;

    public override string ToString() => name;
}
