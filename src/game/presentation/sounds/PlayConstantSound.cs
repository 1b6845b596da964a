namespace Branvik.Game.Presentation;

/// <summary>
/// A running sound that fades in. Its cycles alternate between the object's own source and a one-shot at its position,
/// so that each can begin as the one before it ends.
/// </summary>
public sealed class PlayConstantSound : Behaviour
{
    private const float FadeInterval = 0.1f;
    private const float LongestGap = 0.3f;
    private const float Overlap = 1.005f;

    private static readonly float[] FadeDivisors = [8, 7.5f, 7, 6.5f, 6, 5.5f, 5, 4.5f, 4, 3.5f, 3, 2.5f, 2, 1.5f, 1.3f, 1.2f, 1.1f, 1];

    /// <summary>Whether the next cycle plays through the own source.</summary>
    private bool SOF = true;

    public required IReadOnlyList<Sound> otherClip { get; init; }

    /// <summary>The clips for while it is <see cref="Reversing"/>; the usual ones unless set.</summary>
    public IReadOnlyList<Sound>? otherClip2 { get; init; }

    /// <summary>The own source's volume once it has faded in.</summary>
    public float Soundlevel { get; init; } = 1;

    /// <summary>Pauses for up to <see cref="RandomPlayTime"/> seconds after each cycle.</summary>
    public bool RandomPlay { get; init; }

    public float RandomPlayTime { get; init; }

    public bool DontPlayFirst { get; set; }

    /// <summary>Holds the loop: no further cycle begins until it is cleared and <see cref="ReplayClips"/> is called.</summary>
    public bool DontPlay { get; set; }

    /// <summary>Clearing it ends the loop after the present cycle.</summary>
    public bool PlaySoundOn { get; set; }

    public bool Reversing { get; set; }

    public SoundSource? SorceOfsound { get; private set; }

    public Sound? RepeatingClip { get; private set; }

    public void ReplayClips()
    {
        if (!PlaySoundOn || DontPlay || SorceOfsound is null) return;
        SOF = !SOF;
        Run(Cycle(SorceOfsound));
    }

    protected override void Start()
    {
        PlaySoundOn = true;
        SorceOfsound = Self.Get<SoundSource>() ?? Self.Add(new SoundSource());
        SorceOfsound.PlayOnEnable = false;
        Run(FadeIn(SorceOfsound));
        if (!DontPlay) Run(Cycle(SorceOfsound));
    }

    private IEnumerable<Wait> FadeIn(SoundSource source)
    {
        foreach (var divisor in FadeDivisors)
        {
            source.Volume = Soundlevel / divisor;
            yield return Seconds(FadeInterval);
        }
    }

    private IEnumerable<Wait> Cycle(SoundSource source)
    {
        yield return Seconds(Dice.Real(0, LongestGap));
        var clip = source.Clip = RepeatingClip = Dice.Pick(Reversing ? otherClip2 ?? otherClip : otherClip);
        if (!DontPlayFirst && SOF) source.Play();
        else if (!DontPlayFirst) Play(clip, 1);

        yield return Seconds(clip.Length / Overlap);
        if (RandomPlay) yield return Seconds(Dice.Real(0, RandomPlayTime));
        DontPlayFirst = false;
        ReplayClips();
    }
}
