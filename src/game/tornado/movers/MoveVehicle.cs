namespace Branvik.Game.Tornado;

/// <summary>Moves its object along its own right axis: passing traffic, a plane, or a drifting camera.</summary>
public sealed class MoveVehicle : Behaviour
{
    private const float CreepPerStep = 0.005f;

    private float CarSpeed;

    /// <summary>Which of the two ways of turning aside it has.</summary>
    private int RANDOMS;

    private bool turn;
    private bool onoff3 = true;

    /// <summary>Drives, turns aside when it bumps another vehicle, and sinks away after half a minute.</summary>
    public bool Vehicle { get; init; }

    /// <summary>Drifts at a new speed in each step.</summary>
    public bool IntroCam { get; init; }

    /// <summary>Is removed after 50 seconds.</summary>
    public bool Plane { get; init; }

    public float Speedlow { get; init; } = 3;

    public float SpeedHigh { get; init; } = 3;

    /// <summary>In degrees per step.</summary>
    public float turnspeed { get; set; } = 0.5f;

    public bool Drive { get; set; } = true;

    protected override void Start()
    {
        CarSpeed = Dice.Real(Speedlow, SpeedHigh);
        RANDOMS = Dice.Whole(1, 2);
        if (Plane) Self.Destroy(50);
        if (Vehicle) Run(SinkLater());
    }

    protected override void Step()
    {
        if (IntroCam) Self.Slide(Vector3.UnitX, Dice.Real(Speedlow, SpeedHigh));
        if (!Vehicle) return;

        if (turn) TurnAside();
        if (!Drive && !onoff3) return;

        if (!Drive)
        {
            CarSpeed += CreepPerStep;
            onoff3 = CarSpeed <= 0;
        }

        Self.Slide(Vector3.UnitX, CarSpeed);
    }

    protected override void TriggerEnter(Collider other)
    {
        if (Vehicle && other.Tag == Tags.Ground) Drive = false;
    }

    protected override void ContactBegin(Contact contact) => turn |= Vehicle && contact.Tag == Tags.Vehicle;

    private void TurnAside()
    {
        Self.Rotate(Vector3.UnitY, turnspeed);
        turnspeed -= RANDOMS == 1 ? 0.005f : 0.001f;
        if (turnspeed <= 0) (turnspeed, turn) = (RANDOMS == 1 ? 0.5f : 0.6f, false);
    }

    private IEnumerable<Wait> SinkLater()
    {
        yield return Seconds(30);
        Self.Get<Collider>()?.Enabled = false;
        yield return Seconds(0.8f);
        Self.Destroy();
    }
}
