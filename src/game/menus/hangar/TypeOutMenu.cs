namespace Branvik.Game.Menus;

/// <summary>The hangar's typewriter. Typing that is begun again stops the earlier typing.</summary>
public sealed class TypeOutMenu : Behaviour
{
    private const float LetterPause = 0.02f;
    private const int LettersPerClip = 20;

    public required Text InfoCopy { get; init; }

    /// <summary>Types silently each time the object is shown.</summary>
    public bool OnEnablePlay { get; init; }

    public IReadOnlyList<Sound> playsound { get; init; } = [];

    public IReadOnlyList<Sound> playsoundend { get; init; } = [];

    public float Soundlevel { get; init; } = 1;

    /// <summary>Counts the letters since the last typing sound; it starts one short, so that the first letter sounds.</summary>
    public float PlayOn { get; private set; }

    /// <summary>The whole text, as it stood at wake-up.</summary>
    public string OrigCopy { get; private set; } = "";

    /// <summary>Types with sound.</summary>
    public void StartTypeing() => Begin(TypeAloud());

    /// <summary>Types silently.</summary>
    public void StartTypeing2() => Begin(Letters(Dice.Real(0.01f, 0.02f)));

    protected override void Wake() => OrigCopy = InfoCopy.Value;

    protected override void SwitchedOn()
    {
        if (OnEnablePlay) StartTypeing2();
    }

    private void Begin(IEnumerable<Wait> typing)
    {
        PlayOn = LettersPerClip - 1;
        StopRoutines();
        Run(typing);
    }

    private IEnumerable<Wait> Letters(float pause) => Typewriter.Type(OrigCopy, typed => InfoCopy.Value = typed, pause);

    private IEnumerable<Wait> TypeAloud()
    {
        foreach (var pause in Letters(LetterPause))
        {
            yield return pause;
            if (++PlayOn < LettersPerClip) continue;
            Play(playsound, Soundlevel);
            PlayOn = 0;
        }

        Play(playsoundend, Soundlevel);
    }
}
