namespace Branvik.Game.Tornado;

/// <summary>Walks an animal forward while it slowly turns towards the tornado.</summary>
public sealed class ANIMALmove : Behaviour
{
    private SceneObject? Tornado;

    /// <summary>In units per second.</summary>
    public required float MoveAnimal { get; init; }

    protected override void Start() => Tornado = Find(Names.Tornado);

    protected override void Frame()
    {
        Self.Slide(Vector3.UnitZ, MoveAnimal);
        if (Tornado.Exists()) Self.TurnTowards(Tornado.Position, Clock.Delta * 0.5f);
    }
}

/// <summary>A robot that paces after the tornado's trail, or a cow that backs away from it while the wind is on her.</summary>
public sealed class Footmove : Behaviour
{
    private const float FastestRetreat = -0.8f;

    private SceneObject? FootGopoint;
    private SceneObject? Ground;
    private float rann;

    /// <summary>The cow is backing away.</summary>
    private bool TEST;

    /// <summary>Neither a pace nor the cow's calming down is under way.</summary>
    private bool onoff = true;

    public bool Robot { get; init; }

    public bool COW { get; set; }

    /// <summary>In units per second; negative is backward.</summary>
    public float FootSpeed { get; set; }

    /// <summary>The seconds that a pace takes. The pause after it takes twice as long.</summary>
    public float waitspeed { get; init; }

    /// <summary>Times <see cref="wiggleMagnitude"/>, the robot's sideways drift per second.</summary>
    public float wigglerate { get; init; }

    public float wiggleMagnitude { get; init; }

    /// <summary>How much faster the speed recovers in each step than it built up.</summary>
    public float rann2 { get; init; } = 0.0005f;

    /// <summary>The robot is in the middle of a pace.</summary>
    public bool Movefoot { get; set; } = true;

    private bool IsCowOnFarmland => COW && Ground?.Tag == Tags.Ground;

    protected override void Start()
    {
        FootGopoint = Find(Names.GroundTrail);
        Ground = Find(Names.Farmland);
        rann = Dice.Real(0.0004f, 0.0007f);
    }

    protected override void Step()
    {
        if (TEST && FootSpeed >= FastestRetreat) FootSpeed -= rann;
        if (!TEST && FootSpeed <= 0) FootSpeed += rann + rann2;

        if (Robot && Movefoot)
        {
            if (Latch.Take(ref onoff)) Run(Pace());
            Self.Slide(Vector3.UnitX, wigglerate * wiggleMagnitude);
            Walk(turnRate: 8);
        }

        if (TEST) Walk(turnRate: 0.5f);
    }

    protected override void TriggerEnter(Collider other) => TEST |= IsCowOnFarmland && other.Tag == Tags.WindZone;

    protected override void TriggerExit(Collider other)
    {
        if (!IsCowOnFarmland && !(COW && other.Tag == Tags.WindZone)) return;

        TEST = false;
        if (Latch.Take(ref onoff)) Run(CalmDown());
    }

    private void Walk(float turnRate)
    {
        Self.Slide(Vector3.UnitZ, FootSpeed);
        if (FootGopoint.Exists()) Self.TurnTowards(FootGopoint.Position, Clock.Delta * turnRate);
    }

    private IEnumerable<Wait> Pace()
    {
        yield return Seconds(waitspeed);
        Movefoot = false;
        yield return Seconds(2 * waitspeed);
        Movefoot = onoff = true;
    }

    private IEnumerable<Wait> CalmDown()
    {
        yield return Seconds(10);
        (TEST, COW, onoff) = (false, false, true);
    }
}
