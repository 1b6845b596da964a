namespace Branvik.Game.Presentation;

/// <summary>
/// Plays one or two sounds when it starts, on a countdown, or when its object meets the ground or the tornado.
/// A set of sounds that finishes cuts off any other that is still waiting.
/// </summary>
public sealed class PlaySoundAwake : Behaviour
{
    /// <summary>Seconds until the next of the <see cref="playrandomsounds"/>.</summary>
    private float Timeer;

    private bool onoffsound = true;
    private bool onoffsound2 = true;
    private bool onoffsound3 = true;

    public required IReadOnlyList<Sound> playsoundclip { get; init; }

    public float Volume { get; init; } = 1;

    /// <summary>The volume of an animal's cry and of the second sound of a destruction.</summary>
    public float Volume2 { get; init; } = 1;

    /// <summary>The wait before the first sound.</summary>
    public float Seconds1 { get; set; }

    /// <summary>The wait before the second sound.</summary>
    public float Seconds2 { get; set; }

    /// <summary>The shortest random wait, in seconds.</summary>
    public float Random1 { get; init; }

    /// <summary>The longest random wait, in seconds.</summary>
    public float Random2 { get; init; }

    public bool RandomizeTime { get; init; }

    public bool PlayAwakeOne { get; init; }

    public bool PlayAwakeTwo { get; init; }

    /// <summary>One sound at once and another after <see cref="Seconds2"/>.</summary>
    public bool DestructionSound { get; init; }

    /// <summary>Plays again and again at random intervals.</summary>
    public bool playrandomsounds { get; init; }

    /// <summary>The first of the <see cref="playrandomsounds"/> waits for <see cref="Seconds2"/>.</summary>
    public bool LongStart { get; init; }

    /// <summary>One sound on first meeting the ground.</summary>
    public bool TriggerSet { get; init; }

    /// <summary>Two sounds on first meeting the ground.</summary>
    public bool HitEachOtherTrig { get; init; }

    /// <summary>A cry some time after the tornado's wind first reaches it.</summary>
    public bool AnimalTrig { get; init; }

    /// <summary>The sounds of a destruction when the tornado first lifts it high.</summary>
    public bool GoHigh { get; init; }

    protected override void Start()
    {
        Resting = !playrandomsounds;
        if (RandomizeTime) (Seconds1, Seconds2) = (Dice.Real(0, Random2), Dice.Real(Random1, Random2));
        if (PlayAwakeOne) PlayOne();
        if (PlayAwakeTwo) PlayTwo();
        if (DestructionSound) PlayDestruction();
        if (LongStart) Timeer = Seconds2;
    }

    protected override void Step()
    {
        Timeer -= Clock.Delta;
        if (Timeer > 0) return;
        Play(playsoundclip, Volume);
        Seconds2 = Timeer = Dice.Real(Random1, Random2);
    }

    protected override void TriggerEnter(Collider other)
    {
        var tag = other.Tag;
        if (TriggerSet && tag == Tags.Ground && Latch.Take(ref onoffsound)) PlayOne();
        if (HitEachOtherTrig && tag == Tags.Ground && Latch.Take(ref onoffsound2)) PlayTwo();
        if (AnimalTrig && tag == Tags.WindZone && Latch.Take(ref onoffsound2)) Run(PlaySet((2 * Seconds2, Volume2)));
        if (GoHigh && tag == Tags.UpperZone && Latch.Take(ref onoffsound3)) PlayDestruction();
    }

    private void PlayOne() => Run(PlaySet((Seconds1, Volume)));

    private void PlayTwo() => Run(PlaySet((Seconds1, Volume), (Seconds2, Volume)));

    private void PlayDestruction()
    {
        Play(playsoundclip, Volume);
        Run(PlaySet((Seconds2, Volume2)));
    }

    private IEnumerable<Wait> PlaySet(params (float Delay, float Volume)[] sounds)
    {
        foreach (var (delay, volume) in sounds)
        {
            yield return Seconds(delay);
            Play(playsoundclip, volume);
        }

        StopRoutines();
    }
}
