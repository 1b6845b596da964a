namespace Branvik.Game.Tornado;

/// <summary>
/// Drives a vehicle or walks an animal from waypoint to waypoint until the tornado drops it. It moves the object directly and uses no
/// forces. This file holds its speed, its motion and its crash.
/// </summary>
public sealed partial class FollowMotion : TornadoBehaviour
{
    public const string RunState = "PigRun";

    // Changes of speed, per step.
    private const float Pickup = 0.005f;
    private const float SwervePickup = 0.001f;
    private const float Braking = 0.08f;
    private const float Slowing = 0.01f;
    private const float FastestReverse = -0.25f;

    // About the radius of a turn.
    private const float VehicleSluggishness = 1.7f;
    private const float AnimalSluggishness = 2.7f;

    private float RanSpeed;
    private bool StopRevers = true;
    private bool CrOnce = true;

    /// <summary>Stands still until the tornado's wind reaches it.</summary>
    public bool Parked { get; set; }

    /// <summary>Makes for the road, and aims badly.</summary>
    public bool Panic { get; set; }

    /// <summary>Never calms down.</summary>
    public bool StormChaser { get; init; }

    public bool Animal { get; init; }

    /// <summary>The top speed, in units per second.</summary>
    public required float mySpeed { get; set; }

    /// <summary>Up to this much is added to the top speed.</summary>
    public float RandomAddspeed { get; init; }

    /// <summary>Shown at a crash.</summary>
    public SceneObject? SparksIT { get; init; }

    public SceneObject? Headlights { get; init; }

    public SceneObject? ReversLights { get; init; }

    /// <summary>An animal's animation player, whose object carries its collider.</summary>
    public AnimationPlayer? Anim { get; init; }

    /// <summary>What goes limp when an animal crashes.</summary>
    public IReadOnlyList<Body> bones { get; init; } = [];

    /// <summary>An animal's last cries.</summary>
    public IReadOnlyList<Sound> playsoundclip { get; init; } = [];

    public float DriveSpeed { get; private set; }

    public bool Revers { get; private set; }

    public bool Crashed { get; private set; }

    public void Crash()
    {
        if (Animal) GoLimp();
        Crashed = true;
        SparksIT?.Show();
        if (Headlights is not null) Run(FlickerAndDie(Headlights));
    }

    protected override void Start()
    {
        PickReversingTurn();
        RanSpeed = Dice.Real(1, 1.3f);
        if (Animal)
        {
            Anim?.Speed = Dice.Real(0.7f, 1.1f);
        }
        else
        {
            GoDown = Dice.OneIn(2);
            GoUp = !GoDown;
        }

        Fleft?.Hide();
        Fright?.Hide();
        ReversLights?.Hide();
        Headlights?.Shown = !Parked;
        mySpeed += Dice.Real(0, RandomAddspeed);
        Resting = Parked;
        TakeBearings();
    }

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag == Tags.WindZone && !Crashed)
        {
            Parked = Resting = false;
            Panic |= Animal;
            Anim?.Play(RunState);
            Headlights?.Show();
        }
        else if (other.Tag == Tags.Crate)
        {
            Revers = true;
            ReversLights?.Show();
        }
    }

    protected override void Step()
    {
        if (!Crashed) Accelerate();
        TU -= Clock.Delta;
        if (TU < 0) Retarget();

        if (Crashed) Skid();
        else if (Animal) Advance(DriveSpeed / 2, Revers ? ReDirection : DriveSpeed / AnimalSluggishness);
        else Advance(DriveSpeed, Revers ? ReDirection : DriveSpeed / VehicleSluggishness);
    }

    private void Accelerate()
    {
        if (Revers && Latch.Take(ref StopRevers))
        {
            Self.Get<PlayConstantSound>()?.Reversing = true;
            After(Dice.Real(2, 11), EndRevers);
        }

        var speed = Revers ? MathF.Max(DriveSpeed - Braking, FastestReverse) : DriveSpeed + Pickup + (NoObsticals ? SwervePickup : 0);
        DriveSpeed = MathF.Min(speed, mySpeed);
    }

    private void Skid()
    {
        if (Latch.Take(ref CrOnce)) Crash();
        DriveSpeed -= Slowing;
        if (DriveSpeed < 0) Enabled = false;
        Advance(Animal ? DriveSpeed / AnimalSluggishness : DriveSpeed, DriveSpeed / VehicleSluggishness);
    }

    private void Advance(float speed, float turnRate)
    {
        Self.Slide(Vector3.UnitZ, speed * RanSpeed);
        Self.Rotation = Turn.Blend(Self.Rotation, rot2, Clock.Delta * turnRate);
    }

    private void EndRevers()
    {
        Self.Get<PlayConstantSound>()?.Reversing = false;
        ReversLights?.Hide();
        (Revers, StopRevers) = (false, true);
    }

    private void GoLimp()
    {
        Anim?.Self.Get<Collider>()?.Enabled = false;
        Anim?.Enabled = false;
        Self.Get<Body>()?.Freeze();
        if (Dice.OneIn(3)) DeathSound();
        else After(Dice.Whole(1, 3), DeathSound);

        foreach (var bone in bones)
        {
            bone.Self.Require<Collider>().Enabled = true;
            bone.Self.LetFall();
        }
    }

    private void DeathSound() => Play(playsoundclip);

    private IEnumerable<Wait> FlickerAndDie(SceneObject lamps)
    {
        foreach (var wait in Flicker(lamps)) yield return wait;
        Enabled = false;
    }
}
