namespace Branvik.Game.Presentation;

/// <summary>Spins its object in every step, about each of the axes whose flag is set.</summary>
public sealed class RandomRotate : Behaviour
{
    private const float LeastUnevenSpeed = 2;
    private const float AirconSeconds = 20;

    /// <summary>About its down axis.</summary>
    public bool Direction1 { get; init; }

    /// <summary>About its forward axis.</summary>
    public bool Direction2 { get; init; }

    /// <summary>About its right axis.</summary>
    public bool Direction3 { get; init; }

    /// <summary>Unevenly about its diagonal.</summary>
    public bool DirectionRandom { get; init; }

    /// <summary>Draws a small speed of its own and gives the object one nudge at the start.</summary>
    public bool DirectionRandom2 { get; init; }

    /// <summary>Unevenly about its vertical, like a helicopter without a tail.</summary>
    public bool ChopperCrash { get; init; }

    /// <summary>About its forward axis, for a while after <see cref="StartAircon"/>.</summary>
    public bool AirCon { get; init; }

    /// <summary>Draws the speed from between <see cref="ra"/> and <see cref="ra1"/>.</summary>
    public bool RandomDirSpe { get; init; }

    /// <summary>The speed in degrees per second.</summary>
    public float ts { get; set; }

    /// <summary>One bound of the drawn speed. Its sign is also the sense of the uneven spins.</summary>
    public float ra { get; set; }

    public float ra1 { get; set; }

    /// <summary>Brings a reverse spin to a stop. Any contact sets it.</summary>
    public bool TurnStop { get; set; }

    /// <summary>Whether the air-conditioner runs.</summary>
    public bool SwithOn { get; private set; }

    public void StartAircon()
    {
        (SwithOn, Resting) = (true, false);
        After(AirconSeconds, TurnOff);
    }

    protected override void Start()
    {
        if (RandomDirSpe) ts = Dice.Real(ra, ra1);
        ra1 = Dice.Whole(-4, 3);
        var randomDirection = Dice.WholeVector(-360, 359);
        ra += Dice.Real(0.01f, 1);
        if (!DirectionRandom2) return;

        ts = Dice.Real(ra, ra1);
        SpinUnevenly(randomDirection);
    }

    protected override void Step()
    {
        if (Direction1) Self.Spin(Local.Down, ts);
        if (Direction2) Self.Spin(Local.Forward, ts);
        if (Direction3) Self.Spin(Local.Right, ts);
        if (DirectionRandom)
        {
            (ra, ra1) = (ra - 1.1f, -1.1f);
            SpinUnevenly(new Vector3(ra));
        }

        if (SwithOn && AirCon) Self.Spin(Local.Forward, ts);
        if (ChopperCrash) SpinUnevenly(Local.Up * ra);
        if (TurnStop && ts <= 0) ts++;
        Resting = AirCon && !(SwithOn || Direction1 || Direction2 || Direction3 || DirectionRandom || ChopperCrash);
    }

    protected override void ContactBegin(Contact contact) => TurnStop = true;

    private void TurnOff() => SwithOn = false;

    private void SpinUnevenly(Vector3 axis) => Self.Spin(axis, Dice.Real(LeastUnevenSpeed, ts));
}
