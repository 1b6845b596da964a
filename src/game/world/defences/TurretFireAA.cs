namespace Branvik.Game.World;

/// <summary>
/// The gun of an anti-aircraft emplacement. Armed by the spawner, it fires at the plane for as long as the plane stays in its range,
/// with a random miss, from one barrel or two, and disarms itself 38 seconds later. In burst mode it fires bursts of three instead.
/// </summary>
public sealed class TurretFireAA : Behaviour
{
    private const float DefaultMissDistance = 4;
    private const float ArmedSeconds = 38;
    private const float BurstGap = 0.1f;
    private const string FlashState = "MuzzleFlash";

    private float timer;
    private SceneObject? mtp;
    private bool Shellcase;
    private bool PlaySound = true;

    /// <summary>The shell, with a body.</summary>
    public required Template projectile { get; init; }

    public required float projectileSpeed { get; init; }

    /// <summary>Seconds between shots.</summary>
    public required float coolDown { get; init; }

    /// <summary>An extra wait before the first shot.</summary>
    public float StartDelay { get; set; }

    /// <summary>The largest sideways and vertical error in a shell's velocity; 0 means 4.</summary>
    public float MissDistance { get; set; }

    public bool twobarrell { get; init; }

    /// <summary>The muzzle of the second barrel, which fires half a cool-down after the first.</summary>
    public SceneObject? barrell2 { get; init; }

    public AnimationPlayer? MuzzleFlash { get; init; }

    public AnimationPlayer? MuzzleFlash2 { get; init; }

    public bool EmptyShellsON { get; init; }

    public ParticleSystem? ShellSpawn { get; init; }

    public ParticleSystem? ShellSpawn2 { get; init; }

    public IReadOnlyList<Sound>? FireShellSound { get; init; }

    public float Soundlevel { get; init; } = 1;

    /// <summary>Burst mode. A burst cycle clears it while it runs.</summary>
    public bool AK47 { get; set; }

    /// <summary>Written by the spawner. Until then, and once disarmed, the gun has nothing to do in a step.</summary>
    public bool Armed
    {
        get;
        set
        {
            field = value;
            Resting = !value;
        }
    }

    /// <summary>Disarms the gun 38 seconds from now.</summary>
    public void Disarm() => After(ArmedSeconds, DisarmNow);

    public void DisarmNow() => Armed = false;

    public void Fire()
    {
        Shellcase = !Shellcase;
        if (mtp.Exists())
        {
            StartDelay = 0;
            if (twobarrell) After(coolDown * 0.5f, SecondBarrle);
            Shell(Self);
        }

        Report();
        Flash(MuzzleFlash, ShellSpawn);
    }

    public void SecondBarrle()
    {
        if (barrell2 is null) return;
        Shell(barrell2);
        Report();
        Flash(MuzzleFlash2, ShellSpawn2);
    }

    public void FireAgain() => Run(RandomFire());

    public void StopC() => StopRoutines();

    protected override void Start()
    {
        if (MissDistance == 0) MissDistance = DefaultMissDistance;
        Resting = !Armed;
    }

    protected override void Step()
    {
        if (!Armed) return;
        timer += Clock.Delta;
        if (!mtp.Exists() || timer <= coolDown + StartDelay || AK47) return;
        Fire();
        timer = 0;
    }

    protected override void TriggerStay(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        if (!AK47)
        {
            mtp = other.Self;
            return;
        }

        AK47 = false;
        Run(RandomFire());
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.Self == mtp) mtp = null;
    }

    private IEnumerable<Wait> RandomFire()
    {
        var bursts = Dice.Whole(1, 3);
        yield return Seconds(Dice.Whole(2, 5));
        Shell(Self);
        Play(FireShellSound, Soundlevel);
        Flash(MuzzleFlash, ShellSpawn);
        yield return Seconds(BurstGap);
        Shell(Self);
        Flash(MuzzleFlash, ShellSpawn);
        yield return Seconds(BurstGap);
        Flash(MuzzleFlash, ShellSpawn);
        Shell(Self);
        if (bursts == 3)
        {
            AK47 = true;
            yield break;
        }

        yield return Seconds(1);
        Run(RandomFire());
    }

    /// <summary>Every other shot sounds, counting those of both barrels; the first is silent.</summary>
    private void Report()
    {
        if (FireShellSound is null) return;
        var wasSilent = !PlaySound;
        PlaySound = !PlaySound;
        if (wasSilent) Play(FireShellSound, Soundlevel);
    }

    /// <summary>On every other shot: a flash at the muzzle and a case thrown out.</summary>
    private void Flash(AnimationPlayer? flash, ParticleSystem? cases)
    {
        if (!Shellcase) return;
        flash?.Play(FlashState);
        if (EmptyShellsON) cases?.Emit(1);
    }

    /// <summary>A shell from a muzzle, off its line by up to the miss distance either way.</summary>
    private void Shell(SceneObject muzzle)
    {
        var aim = new Vector3(Dice.Real(-MissDistance, MissDistance), Dice.Real(-MissDistance, MissDistance), Dice.Real(0.9f, 1.1f) * projectileSpeed);
        Spawn(projectile, muzzle.Position, Self.Rotation).Require<Body>().Velocity = muzzle.Rotation.Apply(aim);
    }
}
