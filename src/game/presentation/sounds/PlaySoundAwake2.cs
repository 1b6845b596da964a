namespace Branvik.Game.Presentation;

/// <summary>Plays a sound, and on request an echo of it, each time its object is shown.</summary>
public sealed class PlaySoundAwake2 : Behaviour
{
    private const float ShortestDelay = 0.1f;

    public required IReadOnlyList<Sound> playsound { get; init; }

    public float Soundlevel { get; set; } = 1;

    /// <summary>At the first showing only a <see cref="DelayPlay"/> sounds.</summary>
    public bool Dontplay1ststart { get; init; }

    public bool DelayPlay { get; init; }

    public bool playtwice { get; init; }

    /// <summary>Each delayed play halves the volume for good.</summary>
    public bool HalfVol2ndtime { get; init; }

    /// <summary>The longest wait of a delayed play, in seconds. Each echo shortens it for good.</summary>
    public float DelayTime { get; set; }

    /// <summary>How often the object has been shown.</summary>
    public new int Play { get; private set; }

    protected override void SwitchedOn()
    {
        Play++;
        if (DelayPlay) Run(PlayLater());
        if (Dontplay1ststart ? Play < 2 : DelayPlay) return;

        if (!DelayPlay) PlayAt(playsound, Self.Position, Soundlevel);
        if (!playtwice) return;
        DelayTime = Dice.Real(DelayTime / 2, DelayTime);
        Run(PlayLater());
    }

    private IEnumerable<Wait> PlayLater()
    {
        yield return Seconds(Dice.Real(ShortestDelay, DelayTime));
        if (HalfVol2ndtime) Soundlevel /= 2;
        PlayAt(playsound, Self.Position, Soundlevel);
    }
}
