namespace Branvik.Game.Tornado;

/// <summary>A rotor that spins while the tornado's widest zone is on it, the faster the nearer the tornado is.</summary>
public sealed class TurbineTurn : Behaviour
{
    /// <summary>Degrees per second at a distance of one unit, which is as near as counts.</summary>
    private const float FastestSpin = 612;

    private SceneObject? Tornado;

    public TurbineTurn() => Resting = true;

    public bool Revers { get; init; }

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag == Tags.TurbineZone) (Tornado, Resting) = (other.Self, false);
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.Tag == Tags.TurbineZone) Resting = true;
    }

    protected override void Step()
    {
        if (Tornado.Exists()) Self.Spin(Revers ? Vector3.UnitZ : -Vector3.UnitZ, FastestSpin / MathF.Max(Self.DistanceTo(Tornado), 1));
    }
}

/// <summary>Turns a fan or a turbine's head to face the tornado while its wind is on it.</summary>
public sealed class @fanlookat : Behaviour
{
    private const float TurnRate = 0.3f;

    private SceneObject? myTarget;

    public fanlookat() => Resting = true;

    protected override void Start() => myTarget = Find(Names.FarCollider);

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag == Tags.WindZone) Resting = false;
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.Tag == Tags.WindZone) Resting = true;
    }

    protected override void Step()
    {
        if (myTarget.Exists()) Self.TurnTowards(myTarget.Position with { Y = Self.Position.Y }, Clock.Delta * TurnRate);
    }
}

/// <summary>A water sprayer that turns about its z axis. A main sprayer switches its whole group off one time in two.</summary>
public sealed class SprayerControl : Behaviour
{
    /// <summary>In degrees per second.</summary>
    public float rotationSpeed { get; set; } = 0.2f;

    public bool MainSprayer { get; init; }

    public required ParticleSystem MainSpray { get; init; }

    public IReadOnlyList<SceneObject> OtherSrayers { get; init; } = [];

    /// <summary>Tears the sprayer off.</summary>
    public void StopSpray()
    {
        Self.Detach();
        Self.Scaled(0.4f).Destroy(3);
        MainSpray.Stop();
    }

    protected override void Start()
    {
        Self.Rotate(Vector3.UnitZ, Dice.Whole(-90, 89));
        rotationSpeed = Dice.Real(rotationSpeed / 1.2f, rotationSpeed * 1.2f);
        if (!MainSprayer || !Dice.OneIn(2)) return;

        foreach (var other in OtherSrayers) other.Hide();
        Self.Hide();
    }

    protected override void Step() => Self.Spin(Vector3.UnitZ, rotationSpeed);
}

/// <summary>Holds, on a turbine's wreck, how the turbine was moving when it broke.</summary>
public sealed class VelocityControl : Behaviour
{
    public Vector3 Velo { get; set; }

    public Vector3 VeloA { get; set; }
}
