namespace Branvik.Content.Bomber;

/// <summary>
/// The guns that shoot at the bomber: flak and gatling emplacements, which the spawner arms and which swing onto the plane, and
/// squads of riflemen, which fire bursts whenever it is in reach. Each gun is a sandbagged pit that rounds and blasts destroy.
/// </summary>
public static class Emplacements
{
    /// <summary>Drawn larger than life, so that a gun can be told from the air by its outline.</summary>
    public const float Size = 1.5f;

    /// <summary>From a gun to the plane, in the world: overhead, or well to one side.</summary>
    private const float GunReach = 260;

    private const float RifleReach = 175;

    private const float PitRadius = 5.2f;

    /// <summary>The round of ground about a gun, a launcher or a squad on which no tree may stand: the pit and the crowns round it.</summary>
    private const float Clearing = (PitRadius + 2.5f) * Size;

    /// <summary>Dollars of damage that a destroyed gun counts.</summary>
    private const float GunWorth = 45_000;

    private const int Squad = 4;

    /// <summary>The barrels rest raised, so that a gun that has not yet turned still fires skywards.</summary>
    private const float RestingElevation = -50;

    private static readonly string[] Destroys = [Tags.TotalDestroy, Tags.NukeDamage];

    private static Template SteamJet { get; } = new("Steam leak", leak =>
    {
        leak.With(Emitters.Steam(1.6f), SoundSource.Looping(Sounds.HissLoop, 0.5f), new Transient(18));
        leak.Require<ParticleSystem>().Duration = 16;
    });

    /// <summary>The squad after a hit, which counts its men among the level's casualties.</summary>
    private static Template FallenSquad { get; } = new("Fallen squad", fallen =>
    {
        fallen.Child("Remains").Show(DefenceModels.FallenSquad).Scaled(Size);
        fallen.With(Bursts.Dust(3, 10), new PlaySoundOnce { playsoundclip = Sounds.Rifle, Volume = 0.2f });
        fallen.With(new QuickScoreAdd { CasultiesAdd = true, Ammount = Squad }, new QuickScoreAdd { MilataryCasuties = true, Ammount = Squad });
    });

    public static Template Flak { get; } = Gun(new GunDesign(
        Pan: DefenceModels.FlakPan,
        Barrels: DefenceModels.FlakBarrels,
        Trunnion: DefenceModels.FlakTrunnion,
        Muzzles: [new(DefenceModels.FlakTwin, 0, DefenceModels.FlakBarrel), new(-DefenceModels.FlakTwin, 0, DefenceModels.FlakBarrel)],
        Health: 80,
        TurnSpeed: 40,
        Shell: EnemyFire.FlakShell,
        ShellSpeed: EnemyFire.FlakSpeed,
        CoolDown: 1.1f,
        Miss: 16,
        Report: Sounds.AAGun,
        FlashLength: 2.4f));

    public static Template Gatling { get; } = Gun(new GunDesign(
        Pan: DefenceModels.GatlingPan,
        Barrels: DefenceModels.GatlingBarrels,
        Trunnion: DefenceModels.GatlingTrunnion,
        Muzzles: [new(0, 0, DefenceModels.GatlingBarrel)],
        Health: 50,
        TurnSpeed: 60,
        Shell: EnemyFire.GatlingRound,
        ShellSpeed: EnemyFire.GatlingSpeed,
        CoolDown: 0.16f,
        Miss: 22,
        Report: Sounds.Gatling,
        FlashLength: 1.4f));

    /// <summary>What is left of a gun: a blast, then a burning, smoking wreck in its pit.</summary>
    public static Template GunWreck { get; } = new("Gun wreck", wreck =>
    {
        wreck.Child("Remains").Show(DefenceModels.GunWreck).Scaled(Size);
        wreck.Add(new QuickScoreAdd { Turret = true, EconamyAdd = true, Ammount = GunWorth, SpecialAmmount = 1 });
        wreck.Place(Blasts.Medium);
        wreck.Place(Fx.Fire(2.2f, seconds: 30), new Vector3(0.4f, 0.8f, 0.6f));
        wreck.Place(Fx.Smoke(2.6f, seconds: 60, Looks.Soot), new Vector3(-0.8f, 1, -0.4f));
    });

    public static Template Riflemen { get; } = new("Riflemen", squad =>
    {
        squad.OnLayer(Layer.People).Show(DefenceModels.RifleSquad).Solid(Layer.People).Scaled(Size);
        var aim = squad.Child("Aim", new Vector3(0, 2.3f, 1.2f), Turn.Euler(-60, 0, 0)).OnLayer(Layer.Ranges).TriggerSphere(RifleReach / Size);
        aim.Add(new TurretFireAA
        {
            projectile = EnemyFire.RifleRound,
            projectileSpeed = EnemyFire.RifleSpeed,
            coolDown = 0.5f,
            MissDistance = 12,
            AK47 = true,
            MuzzleFlash = EnemyFire.MuzzleFlash(aim, 0.8f),
            FireShellSound = Sounds.Rifle,
            Soundlevel = 0.5f,
        });
        aim.Add(new lookattag { turretpan = aim });
        aim.Add(new LeftBehind());
        squad.On([.. Hit.Bullet, .. Hit.Damage, .. Hit.Destroy, .. Hit.Fire], () => FallDown(squad));
    });

    /// <summary>Three valves beside a site, which may leak steam once it has blown up.</summary>
    public static Template SteamLeaks { get; } = new("Steam leaks", steam =>
    {
        steam.Show(DefenceModels.SteamValve);
        var points = new[] { new Vector3(1.2f, 0, 0.6f), new Vector3(-0.9f, 0, 1.4f), new Vector3(0.3f, 0, -1.3f) }
            .Select((at, i) => steam.Child($"SteamPoint{i + 1}", at, Turn.Euler(-10 * i, 40 * i, 8)).Show(DefenceModels.SteamValve)).ToArray();
        steam.Add(new SteamCont { SteamPoint1 = points[0], SteamPoint2 = points[1], SteamPoint3 = points[2], LEAK = SteamJet });
    });

    private sealed record GunDesign(
        Mesh Pan,
        Mesh Barrels,
        float Trunnion,
        Vector3[] Muzzles,
        float Health,
        float TurnSpeed,
        Template Shell,
        float ShellSpeed,
        float CoolDown,
        float Miss,
        IReadOnlyList<Sound> Report,
        float FlashLength);

    /// <summary>
    /// "AAturret" is the pit with the mount's hit box, which the spawner arms; its gun, "TurretFireAA", sits at the first muzzle with
    /// a marker that the spawner arms too, and carries the range in which it fires.
    /// </summary>
    private static Template Gun(GunDesign design) => new(Names.AATurret, site =>
    {
        site.Tagged(Tags.MetalSurface).Show(DefenceModels.GunPit).OnLayer(Layer.Units).Scaled(Size);
        site.SolidBox(new Vector3(PitRadius * 2, 2.5f, PitRadius * 2), new Vector3(0, 1.25f, 0));
        site.TriggerBox(new Vector3(PitRadius * 2 + 1, 4.5f, PitRadius * 2 + 1), new Vector3(0, 2.25f, 0));
        var pan = site.Child("Pan", Vector3.UnitY * 0.1f).Show(design.Pan);
        var tilt = pan.Child("Barrels", Vector3.UnitY * design.Trunnion, Turn.Euler(RestingElevation, 0, 0)).Show(design.Barrels);
        var gun = tilt.Child(Names.TurretFire, design.Muzzles[0]).OnLayer(Layer.Markers).TriggerBox(new Vector3(2)).KinematicBody();
        gun.Child("Range").OnLayer(Layer.Ranges).TriggerSphere(GunReach / Size);
        var second = design.Muzzles.Length > 1 ? tilt.Child("Muzzle2", design.Muzzles[1]) : null;

        gun.With(new TurretFireAA
        {
            projectile = design.Shell,
            projectileSpeed = design.ShellSpeed,
            coolDown = design.CoolDown,
            StartDelay = 2,
            MissDistance = design.Miss,
            twobarrell = second is not null,
            barrell2 = second,
            MuzzleFlash = EnemyFire.MuzzleFlash(gun, design.FlashLength),
            MuzzleFlash2 = second is null ? null : EnemyFire.MuzzleFlash(second, design.FlashLength),
            EmptyShellsON = true,
            ShellSpawn = pan.Child("Cases", new Vector3(1.4f, 1.2f, 0)).Add(EnemyFire.Cases(0.18f)),
            ShellSpawn2 = pan.Child("Cases2", new Vector3(-1.4f, 1.2f, 0)).Add(EnemyFire.Cases(0.18f)),
            FireShellSound = design.Report,
            Soundlevel = 0.7f,
        }, new LeftBehind());
        var mount = site.Add(new TurretControl
        {
            TurretHealth = design.Health,
            TurretExplode = [GunWreck],
            turnspeed = design.TurnSpeed,
            BASEturn = pan,
            aimtilt = tilt,
            WaitMove = 1,
            DisarmTime = 45,
        });
        site.On(Destroys, mount.TotalDestroySam);
    });

    /// <summary>
    /// Fells the trees that the map has raised where a defence is dug in. Call it as the scene is built, after the map: they are gone
    /// before the first frame is drawn, and they wake like the rest, so that the level plays as it did with them.
    /// </summary>
    public static void ClearGround(Scene scene, Vector3 at)
    {
        var trees = scene.Root.Descendants().Where(each => each.Tag == Tags.Tree && Vector2.Distance(each.Position.OnMap(), at.OnMap()) < Clearing);
        foreach (var tree in trees.ToArray()) tree.Destroy();
    }

    /// <summary>Once only, though several rounds may strike in one step: the squad is hidden at once and destroyed later.</summary>
    private static void FallDown(SceneObject squad)
    {
        if (!squad.IsActive) return;
        squad.Hide();
        squad.Scene.Spawn(FallenSquad, squad.Position, squad.Rotation);
        squad.Destroy();
    }
}
