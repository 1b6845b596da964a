namespace Branvik.Game.Presentation;

/// <summary>Turns its object in every step, in each of the ways whose flag is set.</summary>
public sealed class Fanrotate2 : Behaviour
{
    private const float PanSpeed = 0.5f;

    private float SinkSpeed1 = 0.0001f;

    /// <summary>The stern of a sinking ship, rearing up ever faster.</summary>
    public bool TitanicBack { get; init; }

    /// <summary>A turret that turns about its forward axis.</summary>
    public bool tank { get; init; }

    /// <summary>A falling turbine, which speeds up as it drops sideways.</summary>
    public bool turbine { get; init; }

    /// <summary>Tumbles unevenly about <see cref="randomDirection"/>, at up to <see cref="BuildingTurn"/> degrees a second.</summary>
    public bool Building { get; init; }

    /// <summary>In degrees per second.</summary>
    public float turnspeed { get; set; }

    public float BuildingTurn { get; init; }

    public Vector3 randomDirection { get; init; }

    public void TurnCamL()
    {
        if (tank) turnspeed = -PanSpeed;
    }

    public void TurnCamR()
    {
        if (tank) turnspeed = PanSpeed;
    }

    protected override void Step()
    {
        if (TitanicBack) RearUp();
        if (tank) Self.Spin(Local.Forward, turnspeed);
        if (turbine) Topple();
        if (Building) Self.Spin(randomDirection, Dice.Real(0, BuildingTurn));
    }

    private void RearUp()
    {
        turnspeed += 0.01f;
        Self.Slide(Local.Up, SinkSpeed1);
        Self.Spin(Local.Back, turnspeed);
    }

    private void Topple()
    {
        turnspeed += 0.003f;
        SinkSpeed1 += 0.00028f;
        Self.Slide(Local.Down + Local.Right, SinkSpeed1);
        Self.Spin(Local.Back, turnspeed);
    }
}
