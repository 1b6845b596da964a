namespace Branvik.Game.Aircraft;

/// <summary>Decides when a falling bomb bursts, and into what: on hard ground, on water, or on its fuse.</summary>
public sealed class IMPACTcontrol : Behaviour
{
    /// <summary>The state of the white-out's animation player that flashes the screen.</summary>
    public const string WhiteFlash = "WhiteOuts1kt";

    private const float WarningRangeSquared = 4800;
    private const float FuseTolerance = 1 / 15f;
    private const float BoltSeconds = 2;

    private bool ONCE = true;

    /// <summary>It bursts on roofs too.</summary>
    public bool SmallBomb { get; init; }

    /// <summary>The blast on the ground and on the fuse.</summary>
    public required Template BombTNTground { get; init; }

    public required Template BombTNTgroundWATER { get; init; }

    /// <summary>It has a fuse, of about <see cref="DetonateTimer"/> seconds.</summary>
    public bool DetonateAuto { get; init; }

    public float DetonateTimer { get; init; }

    /// <summary>A warning sounds if it is released near a marked place.</summary>
    public bool nuke { get; init; }

    /// <summary>The warning sounds anywhere, and a burst that is not on water flashes the screen.</summary>
    public bool nukeAlarmAlways { get; init; }

    /// <summary>It is a bolt of light, which stays where it struck while it fades.</summary>
    public bool SpaceLazer { get; init; }

    public IReadOnlyList<Sound> playsound { get; init; } = [];

    public float Soundlevel { get; init; } = 1;

    /// <summary>A burst on the fuse makes the news, as <see cref="TypeOfWeaponNews"/>.</summary>
    public bool RecordNews { get; init; }

    public string TypeOfWeaponNews { get; init; } = "";

    /// <summary>Goes with the bomb when the fuse burns down.</summary>
    public SceneObject? ParentOBJ { get; init; }

    /// <summary>The burst on the fuse.</summary>
    public void Detonate()
    {
        if (!Latch.Take(ref ONCE)) return;

        FlashScreen();
        Spawn(BombTNTground, Self.Position);
        if (RecordNews)
        {
            Store.Set(Choices.BombDropped);
            Store[Keys.BombNewsType] = TypeOfWeaponNews;
        }

        ParentOBJ?.Destroy();
        Self.Destroy();
    }

    protected override void Start()
    {
        if (nuke) Warn();
        if (DetonateAuto) After(Dice.Real(DetonateTimer * (1 - FuseTolerance), DetonateTimer * (1 + FuseTolerance)), Detonate);
    }

    protected override void ContactBegin(Contact contact)
    {
        var onWater = contact.Tag == Tags.WaterRiver;
        if (!(onWater || BurstsOn(contact.Tag)) || !Latch.Take(ref ONCE)) return;

        if (!onWater) FlashScreen();
        Spawn(onWater ? BombTNTgroundWATER : BombTNTground, Self.Position);
        if (SpaceLazer) Linger();
        else Self.Destroy();
    }

    private bool BurstsOn(string tag) =>
        tag is Tags.Ground or Tags.MetalSurface or Tags.CarPart or Tags.Npc || (SmallBomb && tag == Tags.Roof);

    private void Warn()
    {
        var nearMarkedPlace = (Nearest(Tags.NukeWarn)?.Position - Self.Position)?.LengthSquared() < WarningRangeSquared;
        if (!nukeAlarmAlways && !nearMarkedPlace) return;

        if (Find(Names.AudioListener) is { } listener) PlayAt(playsound, listener.Position, Soundlevel);
    }

    private void FlashScreen()
    {
        if (nukeAlarmAlways) Find<AnimationPlayer>(Names.Whiteout)?.Play(WhiteFlash);
    }

    private void Linger()
    {
        Self.Get<BoxCollider>()?.Enabled = false;
        Body.Freeze();
        if (Self.Get<LensFlare>() is { } flare) Run(FlareBrightness(flare));
        Self.Destroy(BoltSeconds);
    }

    private IEnumerable<Wait> FlareBrightness(LensFlare flare)
    {
        const int Steps = 14;
        const float Dimming = 0.02f;
        flare.Brightness = Steps * Dimming;
        for (var left = Steps; left >= 0; left--)
        {
            yield return Seconds(0.1f);
            flare.Brightness = left * Dimming;
        }
    }
}
