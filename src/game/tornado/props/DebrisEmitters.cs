namespace Branvik.Game.Tornado;

/// <summary>An unseen marker that throws debris as the tornado nears, and more, with a sound, when it arrives.</summary>
public sealed class WindDebry : TornadoBehaviour
{
    private float Delay;

    public bool EarlyWdamage { get; set; }

    public IReadOnlyList<Template> EarlyDebryWind { get; init; } = [];

    public IReadOnlyList<Template> EarlyDebryWindClose { get; init; } = [];

    public IReadOnlyList<Sound> playsoundclip { get; init; } = [];

    public float Volume { get; init; } = 1;

    /// <summary>The shortest delay of the sound, in seconds.</summary>
    public float RandomLow { get; init; }

    public float RandomHigh { get; init; }

    protected override void Start()
    {
        Delay = Dice.Real(RandomLow, RandomHigh);
        Self.Get<Look>()?.Enabled = false;
    }

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag == Tags.DestructionZone && SpawnAny(EarlyDebryWindClose) is not null) Run(SoundLater());
        if (other.Tag != Tags.WindZone || !EarlyWdamage) return;

        EarlyWdamage = Dice.OneIn(3);
        Run(SpawnWithin(2, EarlyDebryWind));
    }

    private IEnumerable<Wait> SoundLater()
    {
        yield return Seconds(Delay);
        if (playsoundclip.Count > 0) Log("PLAY CLIP");
        Play(playsoundclip, Volume);
    }
}

/// <summary>A marker that throws debris, with a sound, each time the tornado's core reaches it.</summary>
public sealed class EarlyDesParticals : Behaviour
{
    public IReadOnlyList<Template> EarlyDebryWind { get; init; } = [];

    public IReadOnlyList<Sound> playsoundclip { get; init; } = [];

    public float Volume { get; init; } = 1;

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag != Tags.DestructionZone) return;

        SpawnAny(EarlyDebryWind);
        Run(SoundLater());
    }

    private IEnumerable<Wait> SoundLater()
    {
        yield return Seconds(Dice.Whole(0, 1));
        Play(playsoundclip, Volume);
    }
}

/// <summary>A patch from which straw flies each time the tornado's wind or core reaches it.</summary>
public sealed class StrawPatch : TornadoBehaviour
{
    public IReadOnlyList<Template> EaryWindDetect { get; init; } = [];

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag is Tags.WindZone or Tags.DestructionZone) SpawnUnturned(EaryWindDetect);
    }
}
