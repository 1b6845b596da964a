namespace Branvik.Content.Bomber;

/// <summary>What the defences fire, and what it looks like when it goes off. Every shot is lit so that it can be seen coming.</summary>
public static class EnemyFire
{
    /// <summary>The fuse of a shell fired when there is no plane to range on.</summary>
    private const float FuseDistance = 150;

    /// <summary>
    /// A flak shell's fuse is set on the plane's range as it leaves the barrel, and runs out from somewhat short of it to a little
    /// past, so that the bursts stand about the plane wherever the gun is, most of them on the gun's side, below the plane and in
    /// view rather than above it beside the eye, while most shells still come near enough to hit.
    /// </summary>
    private const float FuseShort = 0.9f;

    private const float FuseLong = 1.05f;

    public const float FlakSpeed = 130;
    public const float GatlingSpeed = 190;
    public const float RifleSpeed = 160;

    private static readonly Colour FlakTracer = Colour.Hex(0xFF7A3A);
    private static readonly Colour GatlingTracer = Colour.Hex(0xFFE27A);
    private static readonly Colour Brass = Colour.Hex(0xC8A04A);
    private static readonly Colour GunSmoke = Colour.Hex(0x9A948E);

    /// <summary>
    /// A ragged black cloud that hangs in the sky after a red flash, with splinters that fall out of it trailing smoke, and its crack.
    /// It has to read against fields as well as sky, and from above as well as from the side, and stay small enough that one bursting
    /// beside the plane, near the eye of the main view, does not hide what lies below.
    /// </summary>
    public static Template FlakBurst { get; } = Fx.Once("Flak burst", () =>
    [
        Bursts.Flash(14, 0.1f, Colour.Hex(0xFFB060)),
        Bursts.Fireball(2.2f, 8),
        Bursts.Fireball(3.4f, 12, FlakSmoke),
        Bursts.Sparks(14, 10),
        Bursts.Fragments(Looks.Chips(Palette.Gunmetal), 0.35f, 9, count: 6),
        new PlaySoundOnce { playsoundclip = Sounds.Flak, Volume = 0.5f },
    ]);

    /// <summary>Nearly black at first, greying as it spreads and thins.</summary>
    private static ParticleLook FlakSmoke { get; } =
        Looks.Smoke with { Colour = Colour.Hex(0x1C1719, 0.98f), EndColour = Colour.Hex(0x4E484C, 0.7f), Heat = 0, FadeIn = 0.02f, Growth = 2.2f };

    /// <summary>Bursts when it has flown about as far as the plane was when it was fired.</summary>
    public static Template FlakShell { get; } = new("Flak shell", shell =>
    {
        var range = shell.Scene.Find(Names.TargetPlayer) is { } plane ? shell.DistanceTo(plane) : FuseDistance;
        var fuse = range / FlakSpeed * shell.Engine.Dice.Real(FuseShort, FuseLong);
        Shot(shell, radius: 1, gatling: false).With(Emitters.Tracer(FlakTracer, 1.5f, seconds: 0.3f));
        shell.With(new SplashDelay { DelayTimer = fuse, Explosion = FlakBurst }, new Transient(fuse + 0.05f));
    });

    public static Template GatlingRound { get; } = new("Gatling round", round =>
        Shot(round, radius: 0.6f, gatling: true).With(Emitters.Tracer(GatlingTracer, 0.6f, seconds: 0.14f), new Transient(1.5f)));

    public static Template RifleRound { get; } = new("Rifle round", round =>
        Shot(round, radius: 0.5f, gatling: true).With(Emitters.Tracer(GatlingTracer.WithOpacity(0.8f), 0.4f, seconds: 0.1f), new Transient(1.4f)));

    /// <summary>The spent cases that a gun throws out, one at each <c>Emit</c>.</summary>
    public static ParticleSystem Cases(float size) => Bursts.Fragments(Looks.Chips(Brass), size, 4, count: 0);

    /// <summary>
    /// A muzzle flash and a puff of smoke that go off each time the animation "MuzzleFlash" is played, so that a gun can be seen
    /// firing from above, where its barrels point at the eye. The quick guns puff less at each round.
    /// </summary>
    public static AnimationPlayer MuzzleFlash(SceneObject muzzle, float length)
    {
        var flash = muzzle.Child("Flash").Add(Bursts.MuzzleFlash(length, count: 0));
        var smoke = muzzle.Child("Smoke").Add(Bursts.Dust(length * 0.9f, count: 0, GunSmoke));
        var puffs = length >= 2 ? 3 : 1;
        muzzle.Animate("MuzzleFlash").At(0, () =>
        {
            flash.Emit(5);
            smoke.Emit(puffs);
        }).Lasting(0.1f);
        return muzzle.Require<AnimationPlayer>();
    }

    private static SceneObject Shot(SceneObject shot, float radius, bool gatling) =>
        shot.OnLayer(Layer.EnemyShots).TriggerSphere(radius).Body(0.1f, gravity: false, locks: Locks.Rotation)
            .With(new EnemieAA { GattlingGun = gatling });
}
