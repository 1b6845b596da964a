namespace Branvik.Content.Bomber;

/// <summary>
/// A SAM site: a tracked launcher whose pack of four tubes swings onto the plane. When the plane's run-in marker reaches it, the caps
/// fly open one by one and each missile leaves on a rope of smoke, homing on the plane or on its flares.
/// </summary>
public static class SamSites
{
    private const float MissileHealth = 40;
    private const float MissileRange = 240;
    private const float LaunchSpeed = 26;
    private const float LaunchSteering = 0.9f;

    /// <summary>The pack rests raised, so that even a launcher that has not yet turned sends its missiles up.</summary>
    private const float RestingElevation = -38;

    private static readonly string[] Destroys = [Tags.TotalDestroy, Tags.NukeDamage];

    private static readonly Vector3 ChassisSize = new(4.4f, 3.2f, 10.4f);

    /// <summary>A little fire in the sky that a stray one may bring down on the town.</summary>
    private static Template MissileBurst { get; } = Blasts.Air(destroys: 2, damages: 5);

    private static Template HitBits { get; } = Fx.Once("Hit bits", () =>
        [Bursts.Fragments(Looks.Shards(Palette.Gunmetal), 0.7f, 14, 18), Bursts.Sparks(10, 16)]);

    private static Template LaunchSmoke { get; } = Fx.Once("Launch smoke", () =>
    [
        Bursts.Dust(8, 16, Colour.Hex(0xE8E2D8)), Bursts.Flash(6, 0.25f), Bursts.Skirt(10, 10, Looks.Dust),
        new PlaySoundOnce { playsoundclip = Sounds.MissileLaunch, Volume = 0.8f },
    ]);

    private static Template Wreck { get; } = new("SAM wreck", wreck =>
    {
        wreck.Child("Remains").Show(DefenceModels.SamChassis).Scaled(Emplacements.Size).SwapMaterial(Pieces.Sooty);
        wreck.Add(new QuickScoreAdd { Turret = true, EconamyAdd = true, Ammount = 120_000, SpecialAmmount = 2 });
        wreck.Place(Blasts.Large);
        wreck.Place(Fx.Fire(3, seconds: 40), new Vector3(0, 2, -1));
        wreck.Place(Fx.Smoke(3.5f, seconds: 80, Looks.Soot), new Vector3(0.5f, 3, 0.5f));
    });

    public static Template Site { get; } = new(Names.SamSite, site =>
    {
        site.Tagged(Tags.MetalSurface).Show(DefenceModels.SamChassis).OnLayer(Layer.Units).Scaled(Emplacements.Size);
        site.SolidBox(ChassisSize, new Vector3(0, ChassisSize.Y / 2, 0));
        site.TriggerBox(ChassisSize + new Vector3(1, 3, 1), new Vector3(0, ChassisSize.Y / 2 + 1, 0));
        var pan = site.Child("Pan", new Vector3(0, 2, -1.4f)).Show(DefenceModels.SamPan);
        var cradle = pan.Child("Tubes", Vector3.UnitY * DefenceModels.SamCradle, Turn.Euler(RestingElevation, 0, 0)).Show(DefenceModels.SamTubePack);

        var missiles = DefenceModels.SamTubes.Select((tube, i) => Missile(cradle, tube, i)).ToArray();
        var caps = DefenceModels.SamTubes.Take(3).Select(Cap(cradle)).ToArray();

        var mount = site.Add(new TurretControl
        {
            TurretHealth = 120,
            TurretExplode = [Wreck],
            turnspeed = 30,
            BASEturn = pan,
            aimtilt = cradle,
            WaitMove = 2,
            DisarmTime = 50,
        });
        site.Add(new SAMlaunch
        {
            SAMmissile = missiles[0],
            SAMmissile2 = missiles[1],
            SAMmissile3 = missiles[2],
            SAMmissile4 = missiles[3],
            MissileCap = caps[0],
            MissileCap2 = caps[1],
            MissileCap3 = caps[2],
            SamCntrol = site,
            runOnce = true,
        });
        site.On(Destroys, mount.TotalDestroySam);
    });

    /// <summary>A lid hinged at the top of a tube's mouth, which swings up and over when the tube fires.</summary>
    private static Func<Vector3, AnimationPlayer> Cap(SceneObject cradle) => tube =>
    {
        var hinge = new Vector3(tube.X, tube.Y + DefenceModels.SamTubeRadius, DefenceModels.SamTubeLength / 2 + 0.05f);
        var cap = cradle.Child("Cap", hinge).Show(DefenceModels.SamCap);
        cap.Animate("MissileCapOpen").Eased(Ease.Overshoot).TurnTo(cap, 0.35f, new Vector3(-115, 0, 0));
        return cap.Require<AnimationPlayer>();
    };

    private static SceneObject Missile(SceneObject cradle, Vector3 tube, int index)
    {
        var missile = cradle.Child("SAM missile", tube + Vector3.UnitZ * 0.4f).Show(DefenceModels.SamMissile).OnLayer(Layer.EnemyShots);
        missile.SolidBox(new Vector3(0.9f, 0.9f, 6));
        missile.Require<BoxCollider>().Enabled = false;
        missile.TriggerSphere(1.4f, new Vector3(0, 0, 2.6f));

        var engine = missile.Child("Engine", new Vector3(0, 0, -3.1f)).Hidden();
        engine.With(Emitters.EnginePlume(0.7f), SoundSource.Looping(Sounds.RocketLoop, 0.6f));
        var trail = engine.Child("Trail").Add(Emitters.MissileTrail(1.3f));
        var smokeAt = cradle.Child("Breech", tube - Vector3.UnitZ * (DefenceModels.SamTubeLength / 2 + 1));

        missile.Add(new AirStrike
        {
            explosion = MissileBurst,
            HitBits = HitBits,
            EnginStart = engine,
            Health = MissileHealth,
            myRange = MissileRange,
            mySpeed = LaunchSpeed + index,
            myTurnSpeed = LaunchSteering,
            LaunchSmoke = LaunchSmoke,
            LaunchSmockPos = smokeAt,
            MissileParticals1 = trail,
        }).Enabled = false;
        return missile;
    }
}
