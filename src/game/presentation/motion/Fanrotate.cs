namespace Branvik.Game.Presentation;

/// <summary>Turns its object in every step, in each of the ways whose flag is set. Speeds are in degrees per second.</summary>
public sealed class Fanrotate : Behaviour
{
    private const float PanSpeed = 0.9f;
    private const float TopSpeedInWind = 90;
    private const float TopSpeedAtEF4 = 190;

    private float SinkSpeed1 = 0.2f;

    /// <summary>Whether the wind zone has left the rotor.</summary>
    private bool Slow;

    /// <summary>Whether the turbine zone has left the rotor.</summary>
    private bool Slow2;

    /// <summary>Carried off by the tornado: it turns about its up axis and drifts backwards ever faster.</summary>
    public bool TornadoDEL { get; init; }

    /// <summary>What is carried off is destroyed after 25 seconds.</summary>
    public bool Dele25 { get; init; }

    /// <summary>What is carried off is destroyed after 38 seconds.</summary>
    public bool Dele35 { get; init; }

    /// <summary>Turns about its up axis.</summary>
    public bool tank { get; init; }

    /// <summary>Turns about its back axis.</summary>
    public bool tank2 { get; init; }

    /// <summary>Turns about its back axis and very slowly speeds up.</summary>
    public bool turbine { get; init; }

    /// <summary>A rotor that spins up in the tornado's zones and winds down behind them.</summary>
    public bool Windturbine { get; set; }

    /// <summary>Tumbles unevenly about <see cref="randomDirection"/>, no faster than <see cref="BuildingTurn"/>.</summary>
    public bool Building { get; init; }

    public float turnspeed { get; set; }

    public float BuildingTurn { get; init; }

    public Vector3 randomDirection { get; init; }

    /// <summary>The speed of a wind turbine's rotor.</summary>
    public float turnspeedplus { get; set; }

    /// <summary>Whether the turbine zone has reached the rotor, which from then on obeys that zone alone.</summary>
    public bool EF4 { get; private set; }

    public void TurnCamL()
    {
        if (tank) turnspeed = -PanSpeed;
    }

    public void TurnCamR()
    {
        if (tank) turnspeed = PanSpeed;
    }

    protected override void Start()
    {
        if (TornadoDEL && (Dele25 || Dele35)) Self.Destroy(Dele25 ? 25 : 38);
    }

    protected override void Step()
    {
        if (TornadoDEL) Drift();
        if (tank) Self.Spin(Local.Up, turnspeed);
        if (tank2) Self.Spin(Local.Back, turnspeed);
        if (turbine) Self.Spin(Local.Back, turnspeed += 0.000001f);
        if (Building) Self.Spin(randomDirection, Dice.Real(0, BuildingTurn));
        if (Windturbine) TurnRotor(ref Slow, braking: 0.1f);
        if (EF4) TurnRotor(ref Slow2, braking: 0.2f);
    }

    protected override void TriggerStay(Collider other)
    {
        if (Windturbine)
        {
            if (other.Tag == Tags.TurbineZone) (EF4, Windturbine) = (true, false);
            Drive(TopSpeedInWind, Slow, gain: other.Tag == Tags.WindZone ? 0.2f : 0);
        }

        if (EF4) Drive(TopSpeedAtEF4, Slow2, gain: other.Tag == Tags.TurbineZone ? 0.4f : 0);
    }

    protected override void TriggerExit(Collider other)
    {
        Slow |= Windturbine && other.Tag == Tags.WindZone;
        Slow2 |= EF4 && other.Tag == Tags.TurbineZone;
    }

    private void Drift()
    {
        SinkSpeed1 += 0.002f;
        Self.Spin(Local.Up, turnspeed);
        Self.Slide(Local.Back, SinkSpeed1);
    }

    private void TurnRotor(ref bool slowing, float braking)
    {
        if (slowing) turnspeedplus -= braking;
        if (turnspeedplus < 0) slowing = false;
        Self.Spin(Local.Back, turnspeedplus);
    }

    private void Drive(float topSpeed, bool slowing, float gain) =>
        turnspeedplus = Math.Clamp(turnspeedplus, slowing ? float.MinValue : 0, topSpeed) + gain;
}
