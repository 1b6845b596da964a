namespace Branvik.Game.Tornado;

/// <summary>A small fixed piece that the tornado's core may tear loose: the stronger the tornado, the likelier.</summary>
public sealed class CheckEFlevel : Liftable
{
    /// <summary>For each strength from EF2 on: it tears loose one time in so many, and then howls one time in so many.</summary>
    private static readonly (int Loose, int Howl)[] Odds = [(4, 3), (3, 3), (3, 4), (2, 4)];

    private float Volume;
    private bool _lowEffects;

    /// <summary>Whether it is still attached and may yet tear loose.</summary>
    private bool Once = true;

    public IReadOnlyList<Sound> playsoundclip { get; init; } = [];

    /// <summary>Decides only when the zone reaches it. Otherwise it also decides as it starts.</summary>
    public bool DCS { get; init; }

    public bool EarlyWdamage { get; init; }

    public IReadOnlyList<Template> EarlyDebryWind { get; init; } = [];

    /// <summary>Freezes the piece and takes it out of all contacts.</summary>
    public void EnableRD()
    {
        Body.Freeze();
        Self.Get<Collider>()?.Enabled = false;
    }

    protected override void Start()
    {
        _lowEffects = Store.Is(Choices.EffectsOff);
        Volume = Dice.Real(0.4f, 1);
        Body.Freeze();
        if (!DCS) CheckLevel();
    }

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag != Tags.DestructionZone) return;

        TColider = other.Self;
        CheckLevel();
    }

    private void CheckLevel()
    {
        if (!Latch.Take(ref Once) || Tally.EFlevel is < Countdown.Weakest or > Countdown.Strongest) return;

        var odds = Odds[(int)Tally.EFlevel - Countdown.Weakest];
        if (!Dice.OneIn(odds.Loose))
        {
            Once = Tally.EFlevel < Countdown.Strongest;
            return;
        }

        TearLoose();
        CheckLater();
        if (Dice.OneIn(odds.Howl)) Run(SoundSet3());
    }

    private void TearLoose()
    {
        if (_lowEffects && !Dice.OneIn(3))
        {
            if (EarlyWdamage) SpawnAny(EarlyDebryWind);
            Play(playsoundclip, Volume);
            Self.Destroy();
        }

        Self.LetFall();
        if (EarlyWdamage) SpawnAny(EarlyDebryWind);
    }

    private IEnumerable<Wait> SoundSet3()
    {
        yield return Seconds(Dice.Real(0, Dice.Real(0.2f, 3.4f)));
        if (!Dice.OneIn(5))
        {
            Play(playsoundclip, Volume);
            yield return Seconds(1);
        }

        if (Dice.OneIn(3)) Self.Destroy(8);
    }
}
