namespace Branvik.Game.World;

/// <summary>
/// A SAM missile, which enabling launches. It counts itself, puffs smoke and sounds the alarm; then it speeds up and homes on the
/// first decoy flare or else the plane, steering ever harder. It bursts on the ground, on the plane, at the end of its range, or
/// when the player's rounds have worn it down, and every burst silences the alarm.
/// </summary>
public sealed class AirStrike : Behaviour
{
    private const float SpeedGainPerStep = 0.025f;
    private const float SteeringGainPerStep = 0.002f;
    private const float StepsPerSearch = 1;

    /// <summary>Long enough for the smoke that a stopped trail left behind to have cleared.</summary>
    private const float TrailClears = 8;

    /// <summary>What each of the player's rounds takes, by its tag.</summary>
    private static readonly (string Tag, float Damage)[] RoundDamage = [(Tags.SmallBullet, 2), (Tags.MediumBullet, 20), (Tags.BigBullet, 220)];

    private SceneObject TR = null!;
    private SceneObject? myTarget;
    private float HitAmout;
    private bool myTurnSpeedset = true;
    private MissileDetect? ALARM;
    private float myDist;
    private float timer;
    private bool OnlyOnce;
    private bool OnlyOnce2;
    private bool OnlyOnce3;

    public required Template explosion { get; init; }

    /// <summary>The wreck that falls when the missile is brought down whole.</summary>
    public Template? Fallexp { get; init; }

    /// <summary>Shown at the plane when the missile strikes it.</summary>
    public Template? HitBits { get; init; }

    /// <summary>The engine's flame, shown at launch.</summary>
    public SceneObject? EnginStart { get; init; }

    public required float Health { get; set; }

    public required float myRange { get; init; }

    /// <summary>Units a second at launch; it grows.</summary>
    public required float mySpeed { get; set; }

    /// <summary>The steering rate at launch; it grows to 1.</summary>
    public required float myTurnSpeed { get; set; }

    public Template? LaunchSmoke { get; init; }

    public SceneObject? LaunchSmockPos { get; init; }

    public bool ParentLaunchSmoke { get; init; }

    public SceneObject? LaunchSmokeAttach { get; init; }

    public ParticleSystem? MissileParticals1 { get; init; }

    /// <summary>Still flying.</summary>
    public bool onoff { get; private set; } = true;

    public void Explode()
    {
        if (!Latch.Take(ref OnlyOnce3)) return;
        Spawn(explosion, TR.Position);
        LeaveTrail();
        Land();
        Self.Destroy(0.1f);
    }

    /// <summary>Brings the missile down whole, trailing smoke, with no burst.</summary>
    public void ExplodeNuke()
    {
        if (!Latch.Take(ref OnlyOnce3)) return;
        Spawn(Fallexp)?.Get<Body>()?.Velocity = Self.Forward * 6;
        LeaveTrail();
        Land();
        Self.Destroy(0.03f);
    }

    /// <summary>Takes the last hit's damage once more.</summary>
    public void DamageToMissile()
    {
        Health -= HitAmout;
        if (Health <= 0 && OnlyOnce) WornDown();
    }

    protected override void SwitchedOn()
    {
        TR = Self;
        myTarget = null;
        (OnlyOnce, OnlyOnce2, OnlyOnce3) = (true, true, true);
        EnginStart?.Show();
        if (Latch.Take(ref OnlyOnce2))
        {
            Require<LevelPointControl>(Names.LevelControl).EnemySAMmissles++;
            var smoke = LaunchSmockPos is null ? null : Spawn(LaunchSmoke, LaunchSmockPos.Position);
            if (ParentLaunchSmoke) smoke?.AttachTo(LaunchSmokeAttach);
        }

        ALARM = Find<MissileDetect>(Names.Glass);
        ALARM?.AlertON();
    }

    protected override void Step()
    {
        if (++timer > StepsPerSearch)
        {
            myTarget = Scene.FindTagged(Tags.Flares) ?? Find(Names.TargetPlayer);
            timer = 0;
        }

        mySpeed += SpeedGainPerStep;
        if (myTurnSpeedset)
        {
            myTurnSpeed += SteeringGainPerStep;
            if (myTurnSpeed >= 1) (myTurnSpeed, myTurnSpeedset) = (1, false);
        }

        var flown = mySpeed * Clock.Delta;
        TR.Move(Vector3.UnitZ * flown);
        myDist += flown;
        if (myDist >= myRange && onoff) Explode();

        if (myTarget.Exists())
        {
            TR.Rotation = Turn.Blend(TR.Rotation, Turn.Look(myTarget.Position - TR.Position), Clock.Delta * myTurnSpeed);
        }
    }

    protected override void ContactBegin(Contact contact)
    {
        if (!OnlyOnce) return;
        foreach (var (tag, damage) in RoundDamage)
        {
            if (contact.Tag != tag) continue;
            HitAmout = damage;
            Health -= damage;
            if (Health <= 0) WornDown();
        }
    }

    protected override void TriggerEnter(Collider other)
    {
        if (!onoff) return;
        if (other.Tag == Tags.Ground)
        {
            Explode();
        }
        else if (other.Tag == Tags.Player)
        {
            other.Self.Get<PlayerHealthFuel>()?.TakeHit();
            Spawn(HitBits, other.Self.Position);
            Explode();
        }
    }

    private void WornDown()
    {
        Explode();
        OnlyOnce = false;
    }

    private void LeaveTrail()
    {
        if (MissileParticals1 is null) return;
        MissileParticals1.Self.Detach();
        MissileParticals1.Self.LocalScale = Vector3.One;
        MissileParticals1.Stop();
        MissileParticals1.Self.Destroy(TrailClears);
    }

    private void Land()
    {
        onoff = false;
        ALARM?.AlertOFF();
    }
}
