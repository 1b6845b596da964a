/*
 * Plays sounds from a list when the object starts: PlaySoundOnce calls Play directly, while
 * DestroySounds runs a routine that spaces out its calls.
 */
namespace Branvik.Game.Presentation;

/// <summary>Plays one of its clips when it starts.</summary>
public sealed class PlaySoundOnce : Behaviour
{
    public required IReadOnlyList<Sound> playsoundclip { get; init; }

    public float Volume { get; init; } = 1;

    protected override void Start() => Play(playsoundclip, Volume);
}

/// <summary>Three sounds with random pauses between them: something coming down.</summary>
public sealed class DestroySounds : Behaviour
{
    private const int Count = 3;

    public required IReadOnlyList<Sound> soundList { get; init; }

    public float volume { get; init; } = 1;

    public float minDelay { get; init; } = 0.5f;

    public float maxDelay { get; init; } = 3;

    protected override void Start() => Run(PlayAll());

    private IEnumerable<Wait> PlayAll()
    {
        for (var played = 0; played < Count; played++)
        {
            // Skipping the wait on the first pass leaves two pauses for three sounds; at the
            // default 0.5 to 3 seconds each, the last follows the first by 1 to 6.
            if (played > 0) yield return Seconds(Dice.Real(minDelay, maxDelay));
            Play(soundList, volume);
        }
    }
}
