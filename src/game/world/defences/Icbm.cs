namespace Branvik.Game.World;

/// <summary>The launch trigger of a ballistic missile's pad. The tripwire "AAA" sets it off, 0.2 or 2 seconds later, or both.</summary>
public sealed class launchICBM : Behaviour
{
    private const float QuickSeconds = 0.2f;
    private const float LongSeconds = 2;

    private bool onoff = true;

    public bool Quicklaunch { get; init; }

    public bool Longlaunch { get; init; }

    /// <summary>The engine's flame, hidden until launch.</summary>
    public required SceneObject Rocketengin { get; init; }

    protected override void TriggerEnter(Collider other)
    {
        if (other.Name != Names.IcbmLaunchTripper || !onoff) return;
        if (Quicklaunch) Run(launchit());
        if (Longlaunch) Run(launchit2());
    }

    private IEnumerable<Wait> launchit()
    {
        yield return Seconds(QuickSeconds);
        Launch();
    }

    private IEnumerable<Wait> launchit2()
    {
        yield return Seconds(LongSeconds);
        Launch();
    }

    private void Launch()
    {
        Self.GetAbove<ICBM>()?.Enabled = true;
        Rocketengin.Show();
        Self.Get<Trail>()?.Enabled = true;
        onoff = false;
    }
}

/// <summary>A ballistic missile, which enabling launches. It speeds up to about 25 units a second and homes on the bomber.</summary>
public sealed class ICBM : Behaviour
{
    private const float TopSpeed = 25;
    private const float SpeedGainPerStep = 0.1f;
    private const float SteeringGainPerStep = 0.002f;

    private SceneObject? Bomber;
    private SceneObject? myTarget;

    public required Template explosion { get; init; }

    public required float myRange { get; init; }

    /// <summary>Units a second at launch.</summary>
    public float mySpeed { get; set; }

    /// <summary>The steering rate at launch.</summary>
    public float myTurnSpeed { get; set; } = 0.0001f;

    public bool onoff { get; private set; } = true;

    public float myDist { get; private set; }

    public void Explode()
    {
        Spawn(explosion, Self.Position);
        onoff = false;
        Self.Destroy(0.1f);
    }

    /// <summary>Bound in scene data; the trail needs nothing done.</summary>
    public void Detachparticals()
    {
    }

    protected override void Wake()
    {
        Bomber = Find(Names.BomberHolder);
        myTarget = Bomber;
    }

    protected override void Step()
    {
        if (mySpeed <= TopSpeed) (mySpeed, myTurnSpeed) = (mySpeed + SpeedGainPerStep, myTurnSpeed + SteeringGainPerStep);
        var flown = mySpeed * Clock.Delta;
        Self.Move(Vector3.UnitZ * flown);
        myDist += flown;
        if (myDist >= myRange && onoff) Explode();
        if (myTarget.Exists())
        {
            Self.Rotation = Turn.Blend(Self.Rotation, Turn.Look(myTarget.Position - Self.Position), Clock.Delta * myTurnSpeed);
        }
    }

    protected override void ContactBegin(Contact contact)
    {
        if (contact.Tag == Tags.Scud && onoff) Explode();
    }
}
