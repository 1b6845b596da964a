namespace Branvik.Game.World;

/// <summary>A helicopter. Shot down, it burns and spins, and the <see cref="ChopperCrash"/> of its holder takes over.</summary>
public sealed class ChopperMove : FlyingMachine
{
    private const float SpeedPerTurnSpeed = 14;
    private const float HandOverSeconds = 0.4f;
    private const float LongestFallSeconds = 10;

    /// <summary>The holder's spin as it falls, in rad/s.</summary>
    private Vector3 V3;

    /// <summary>How much that spin grows in each step.</summary>
    private float Ran1;

    /// <summary>The share of the angle to its aim that it turns in a second; by default it follows from the speed.</summary>
    public float turnspeed { get; set; }

    public bool GROUNDED { get; set; }

    public SceneObject? Fire1 { get; init; }

    public SceneObject? Fire2 { get; init; }

    public SceneObject? Fire3 { get; init; }

    /// <summary>Brings it down if its health is gone, and tells the news.</summary>
    public void CheckChopperHealth() => CrashIfSpent(makesNews: true);

    protected override void Wake()
    {
        if (turnspeed == 0) turnspeed = mySpeed / SpeedPerTurnSpeed;
        V3 = Local.Up * Dice.Spread(0.05f);
        Ran1 = Dice.Spread(0.035f);
        Fire1?.Hide();
        Fire2?.Hide();
        Fire3?.Hide();
    }

    protected override void Start() => Aim(DrawOffset());

    protected override void Step()
    {
        if (!GROUNDED)
        {
            Fly();
            TurnToAim(turnspeed);
        }

        if (!crashing) return;
        Dive();
        V3 += new Vector3(Ran1 / 10, Ran1, 0);
        PlanHolder.Require<Body>().AngularVelocity = V3;
    }

    protected override void TriggerEnter(Collider other)
    {
        TakeRound(other.Tag, small: 10, medium: 20, big: 30);
        CrashIfSpent(makesNews: false);
    }

    protected override Vector3 DrawOffset() => new(Dice.Whole(-20, 19), Dice.Whole(-3, 2), 0);

    private void CrashIfSpent(bool makesNews)
    {
        if (PlaneHealth > 0 || !TryCrash(makesNews)) return;
        Play(playsound, Soundlevel);
        if (Dice.OneIn(6)) Fire1?.Show();
        Fire2?.Show();
        if (Dice.OneIn(2)) Fire3?.Show();

        var crash = PlanHolder.Require<ChopperCrash>();
        PlanHolder.Release();
        PlanHolder.Require<BoxCollider>().IsTrigger = true;
        After(HandOverSeconds, () => crash.VEL = VEL);
        crash.Enabled = true;
        Self.Disable<Collider>();
        Self.Destroy(LongestFallSeconds);
    }
}
