namespace Branvik.Game.World;

/// <summary>
/// The mount of a gun or SAM site. It sleeps until the spawner arms it, then swings its pan and tilt parts onto the plane for a
/// while, and disarms itself. Rounds wear it down; when it goes, it blows up and may leave steam leaking beside it.
/// </summary>
public sealed class TurretControl : Behaviour
{
    private const float DefaultWaitMove = 6;
    private const float DefaultDisarmTime = 24;
    private const float Unchanged = 0.999999f;
    private const float Moved = 1e-10f;

    /// <summary>What each of the player's rounds takes, by its tag.</summary>
    private static readonly (string Tag, float Damage)[] RoundDamage = [(Tags.BigBullet, 20), (Tags.MediumBullet, 5), (Tags.SmallBullet, 2)];

    private SceneObject? TargetPlayer;
    private SceneObject? myTarget;
    private Vector3 LNPosition;
    private Vector3 LNPosition2;
    private Quaternion LookAtrotation1 = Quaternion.Identity;
    private Quaternion LookAtrotation2 = Quaternion.Identity;
    private bool OnlyOnce;

    public required float TurretHealth { get; set; }

    /// <summary>One of them goes off when the mount is destroyed.</summary>
    public IReadOnlyList<Template> TurretExplode { get; init; } = [];

    /// <summary>Degrees a second of the pan part; the tilt turns at half this.</summary>
    public required float turnspeed { get; init; }

    /// <summary>Turns about the vertical only.</summary>
    public required SceneObject BASEturn { get; init; }

    /// <summary>Carries the barrels.</summary>
    public required SceneObject aimtilt { get; init; }

    /// <summary>Seconds from arming to turning; 0 means 6.</summary>
    public float WaitMove { get; set; }

    /// <summary>Seconds from arming to disarming; 0 means 24.</summary>
    public float DisarmTime { get; set; }

    /// <summary>Where steam leaks once the mount has blown up.</summary>
    public SteamCont? SteamPoint { get; init; }

    /// <summary>A friendly site neither turns nor launches. No site is friendly once it has woken.</summary>
    public bool FRENDLY { get; private set; }

    public bool ARMED { get; private set; }

    public bool MOVE { get; private set; }

    /// <summary>Called by the spawner. A second arming schedules its own turning and disarming; the first ones stand.</summary>
    public void ArmSystem()
    {
        ARMED = true;
        RestUnlessTurning();
        After(WaitMove, Waitmove);
        After(DisarmTime, DisarmSystem);
    }

    public void Waitmove()
    {
        MOVE = true;
        RestUnlessTurning();
    }

    public void DisarmSystem()
    {
        (ARMED, MOVE) = (false, false);
        RestUnlessTurning();
    }

    public void TotalDestroySam()
    {
        TurretHealth -= 1000;
        Checkhealth();
    }

    public void Checkhealth()
    {
        if (TurretHealth > 0 || !Latch.Take(ref OnlyOnce)) return;
        SpawnAny(TurretExplode);
        SteamPoint?.LeakSteam();
        Self.Destroy(0.1f);
    }

    protected override void Wake()
    {
        (FRENDLY, ARMED, MOVE) = (false, false, false);
        if (WaitMove == 0) WaitMove = DefaultWaitMove;
        if (DisarmTime == 0) DisarmTime = DefaultDisarmTime;
        RestUnlessTurning();
    }

    protected override void SwitchedOn()
    {
        TargetPlayer = Find(Names.TargetPlayer);
        myTarget = TargetPlayer;
        OnlyOnce = true;
    }

    protected override void Step()
    {
        if (!ARMED || FRENDLY || !MOVE || !myTarget.Exists()) return;
        var target = myTarget.Position;
        if (Vector3.DistanceSquared(target, LNPosition) >= Moved)
        {
            LNPosition = target;
            LookAtrotation1 = Turn.Look(target - BASEturn.Position);
        }

        if (Vector3.DistanceSquared(target, LNPosition2) >= Moved)
        {
            LNPosition2 = target;
            LookAtrotation2 = Turn.Look(target - aimtilt.Position);
        }

        var most = turnspeed * Clock.Delta;
        if (Quaternion.Dot(BASEturn.Rotation, LookAtrotation1) <= Unchanged)
        {
            var turned = Turn.Towards(BASEturn.Rotation, LookAtrotation1, most);
            BASEturn.Rotation = Turn.Yaw(turned.Angles().Y);
        }

        if (Quaternion.Dot(aimtilt.Rotation, LookAtrotation2) <= Unchanged)
        {
            var tilted = Turn.Towards(aimtilt.Rotation, LookAtrotation2, most * 0.5f);
            aimtilt.Rotation = Turn.Euler(tilted.Angles().X, BASEturn.Rotation.Angles().Y, 0);
        }
    }

    protected override void TriggerEnter(Collider other)
    {
        foreach (var (tag, damage) in RoundDamage)
        {
            if (other.Tag != tag) continue;
            TurretHealth -= damage;
            Checkhealth();
        }
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.Self == myTarget) myTarget = null;
    }

    /// <summary>A mount that is not armed and free to move has nothing to do in a step, and most of a map's mounts are not.</summary>
    private void RestUnlessTurning() => Resting = !(ARMED && MOVE) || FRENDLY;
}
