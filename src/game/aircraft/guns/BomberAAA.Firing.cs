namespace Branvik.Game.Aircraft;

// The three guns' shots.
public sealed partial class BomberAAA
{
    private const float GatlingSlowness = 1.1f;
    private const float CannonSlowness = 1.3f;
    private const int GatlingShotsPerSound = 4;

    /// <summary>How long an empty gun waits between two dry clicks while the player holds on the ground.</summary>
    private const float DryClickSeconds = 0.35f;

    /// <summary>Where a shot leaves the timer, by gun and grade: the higher, the sooner the next.</summary>
    private static readonly float[,] TimerAfterShot =
    {
        { -0.12f, -0.1f, -0.07f, -0.03f },
        { 0.13f, 0.136f, 0.144f, 0.15f },
        { -0.02f, -0.005f, 0.02f, 0.04f },
    };

    private float timer;

    /// <summary>The gatling's shots since it last sounded.</summary>
    private int Secondfire = GatlingShotsPerSound - 1;

    /// <summary>Raised at every shot.</summary>
    public event Action<GunType>? Fired;

    /// <summary>The muzzle speed of the 50-calibre gun; the others are slower.</summary>
    public required float projectileSpeed { get; init; }

    /// <summary>A gun fires when the timer is above this.</summary>
    public required float coolDown { get; init; }

    /// <summary>Below 1, no gun fires. It is no stock.</summary>
    public required int AAAammo { get; set; }

    /// <summary>An unseen third round that goes with each pair of the 50-calibre gun.</summary>
    public required Template projectileAAhidden { get; init; }

    /// <summary>The standard 50-calibre rounds, of which each muzzle draws one.</summary>
    public required IReadOnlyList<Template> projectileAA { get; init; }

    /// <summary>The 50-calibre rounds of types 1 to 3.</summary>
    public required IReadOnlyList<Template> projectileAAT { get; init; }

    /// <summary>One for each grade.</summary>
    public required IReadOnlyList<Template> projectileGatling { get; init; }

    /// <summary>The cannon's shell of each grade.</summary>
    public required IReadOnlyList<Template> projectileValcan { get; init; }

    public required SceneObject GunPos1 { get; init; }
    public required SceneObject GunPos2 { get; init; }
    public required SceneObject GunPosCentre { get; init; }

    public required ParticleSystem Emmiter1L { get; init; }
    public required ParticleSystem Emmiter2R { get; init; }
    public required ParticleSystem EmmiterCenter { get; init; }

    public required float Soundlevel { get; init; }

    /// <summary>The reports of the 50-calibre gun.</summary>
    public required IReadOnlyList<Sound> playsound { get; init; }

    public required IReadOnlyList<Sound> playsoundminigun { get; init; }

    public required IReadOnlyList<Sound> playsoundVulcungun { get; init; }

    /// <summary>What an empty gun says when the player fires it, so that it is not simply silent.</summary>
    public IReadOnlyList<Sound> DryClick { get; init; } = [];

    private void PullTrigger()
    {
        var gun = Gun ? GunType.FiftyCal : CentreGun ? GunType.Gatling : GunType.Cannon;
        var grade = GradeOf(gun);
        if (AAAammo < 1 || MainMomber.Require<AnroidMoveArrowcontrol>().HaltFire) return;
        if (LevelControl[gun, grade] <= 0)
        {
            Play(DryClick, Soundlevel);
            timer = coolDown - DryClickSeconds;
            return;
        }

        // Or a burst's first round would go where the last burst ended.
        TurnMuzzles();
        if (Gun) Fire(grade);
        else if (CentreGun) FireCenter(grade);
        else FireCenterValcen(grade);

        timer = TimerAfterShot[(int)gun, grade];
        LevelControl[gun, grade] -= Gun ? 2 : 1;
        LevelControl.RefreshGun(gun);
        Fired?.Invoke(gun);
    }

    private void Fire(int grade)
    {
        Shoot(projectileAAhidden, GunPosCentre, projectileSpeed);
        Shoot(Round(), GunPos1, projectileSpeed);
        Shoot(Round(), GunPos2, projectileSpeed);
        Play(playsound, Soundlevel);
        LevelControl.TOTALGunammoAA++;
        Emmiter1L.Emit(1);
        Emmiter2R.Emit(1);

        Template Round() => grade == 0 ? Dice.Pick(projectileAA) : projectileAAT[grade - 1];
    }

    private void FireCenter(int grade)
    {
        Shoot(projectileGatling[grade], GunPosCentre, projectileSpeed / GatlingSlowness);
        Secondfire = (Secondfire + 1) % GatlingShotsPerSound;
        if (Secondfire == 0) Play(playsoundminigun, Soundlevel);
        LevelControl.TOTALGunammoCennter++;
    }

    private void FireCenterValcen(int grade)
    {
        Shoot(projectileValcan[grade], GunPosCentre, projectileSpeed / CannonSlowness);
        Play(playsoundVulcungun, Soundlevel);
        LevelControl.TOTALGunammoValcen++;
        MainMomber.Require<CameraShake>().GunShake();
        EmmiterCenter.Emit(1);
    }

    private void Shoot(Template round, SceneObject muzzle, float speed) => Spawn(round, muzzle).Require<Body>().Velocity = muzzle.Forward * speed;
}
