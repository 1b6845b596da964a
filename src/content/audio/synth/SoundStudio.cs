using System.Runtime.CompilerServices;

namespace Branvik.Content.Audio;

/// <summary>How far a sound carries at full volume, and the RMS level of its loudest moment.</summary>
internal readonly record struct Presence(float Range, float Loudness)
{
    // The bomber hears the ground from 125 units up, where a sound with a range of 60 is half as loud.
    public static readonly Presence Vast = new(400, 0.36f);
    public static readonly Presence Mighty = new(140, 0.3f);
    public static readonly Presence Loud = new(70, 0.2f);
    public static readonly Presence Near = new(40, 0.16f);
    public static readonly Presence Faint = new(20, 0.12f);
    public static readonly Presence Ambient = new(250, 0.11f);
    public static readonly Presence Widget = new(float.PositiveInfinity, 0.12f);
    public static readonly Presence Fanfare = new(float.PositiveInfinity, 0.22f);
}

/// <summary>Turns recipes into clips: named after the property that holds them, seeded by that name, and brought to their level.</summary>
internal static class SoundStudio
{
    private const float Ceiling = 0.92f;
    private const float LowestHertz = 24;
    private const float LoopOverlap = 0.5f;
    private const float LoudnessWindow = 0.2f;

    /// <summary>Variants of one sound, which start and end in silence.</summary>
    public static IReadOnlyList<Sound> Clips(
        int variants, float seconds, Presence presence, Action<Synth> recipe, [CallerMemberName] string name = "")
    {
        return [.. Enumerable.Range(1, variants).Select(variant => Clip($"{name} {variant}"))];

        Sound Clip(string title) =>
            new(title, seconds, () => Level(Record(title, seconds, recipe).Fade(0.0005f, seconds / 10), presence))
            {
                Range = presence.Range,
            };
    }

    /// <summary>A sound without a seam. Give its tones and beats a whole number of cycles in <paramref name="seconds"/>.</summary>
    public static Sound Loop(float seconds, Presence presence, Action<Synth> recipe, [CallerMemberName] string name = "") =>
        new(name, seconds, () => Level(Splice(Record(name, seconds + LoopOverlap, recipe), seconds), presence))
        {
            Range = presence.Range,
            IsLoop = true,
        };

    private static Signal Record(string name, float seconds, Action<Synth> recipe)
    {
        var synth = new Synth(seconds, name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)));
        recipe(synth);
        return synth.Mix.HighPass(LowestHertz);
    }

    /// <summary>Blends what was recorded past the end into the start.</summary>
    private static Signal Splice(Signal recording, float seconds)
    {
        var loop = new Signal(seconds);
        recording.Samples.AsSpan(0, loop.Samples.Length).CopyTo(loop.Samples);
        var tail = recording.Samples.AsSpan(loop.Samples.Length);
        var head = loop.Samples.AsSpan(0, tail.Length);

        // Halfway through a blend, noise dips and a matching tone does not; how alike the two are says how much to make up.
        var likeness = Math.Max(Dot(head, tail) / MathF.Sqrt(Dot(head, head) * Dot(tail, tail) + 1e-9f), 0);
        for (var i = 0; i < head.Length; i++)
        {
            var share = (float)i / head.Length;
            var power = 1 - 2 * share * (1 - share) * (1 - likeness);
            head[i] = float.Lerp(tail[i], head[i], share) / MathF.Sqrt(power);
        }

        return loop;
    }

    private static float[] Level(Signal signal, Presence presence)
    {
        var samples = signal.Samples;
        var window = Math.Min(Signal.Count(LoudnessWindow), samples.Length);
        var loudest = samples.Chunk(window).Max(part => MathF.Sqrt(Dot(part, part) / window));
        var gain = Math.Min(Ceiling / signal.Peak(), presence.Loudness / loudest);
        for (var i = 0; i < samples.Length; i++) samples[i] *= gain;
        return samples;
    }

    private static float Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        var sum = 0f;
        for (var i = 0; i < a.Length; i++) sum += a[i] * b[i];
        return sum;
    }
}
