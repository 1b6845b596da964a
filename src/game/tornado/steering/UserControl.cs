namespace Branvik.Game.Tornado;

/// <summary>The steering of the levels: a turn swings the tornado slowly round while it pushes it sideways.</summary>
public abstract class DriftSteering() : Steering(new Gearing(BackRate: 5300, MostBack: 7000, Floor, Coasting: 0.5f))
{
    public const float Floor = -11500;

    private const float LevelTimeScale = 1.05f;
    private const float FastestTurn = 15;
    private const float SideForcePerDegree = 500;

    // Per step.
    private const float TurnGain = 0.3f;
    private const float TurnDecay = 0.08f;
    private const float TurnBraking = 22;

    protected override void Start()
    {
        Clock.Scale = LevelTimeScale;
        (Acceleration, Deceleration) = (3840, 4800);
    }

    protected sealed override void Drive(Steer held)
    {
        if (held.HasFlag(Steer.Right))
        {
            Lean(toRight: true);
            if (Helm.turnSpeed < FastestTurn) Helm.turnSpeed += TurnGain;
        }

        if (held.HasFlag(Steer.Left))
        {
            Lean(toRight: false);
            if (Helm.turnSpeed2 > -FastestTurn) Helm.turnSpeed2 -= TurnGain;
        }

        Straighten();
        var rate = Helm.turnSpeed + Helm.turnSpeed2;
        var turnTotals = rate * SideForcePerDegree;
        Self.Spin(Vector3.UnitY, rate);
        Body.PushLocal(new Vector3(turnTotals * Clock.Delta, 0, ForwardForce + Alwaysmove * Clock.Delta));
    }

    private void Lean(bool toRight)
    {
        (Helm.right, Helm.left) = (toRight, !toRight);
        if (Helm.Speed < 100) Helm.Speed += TurnBraking;
    }

    // A turn dies away and stays ended; were its rate to overshoot zero, the tornado would creep round for ever.
    private void Straighten()
    {
        if (Helm.turnSpeed > 0)
        {
            Helm.turnSpeed = MathF.Max(Helm.turnSpeed - TurnDecay, 0);
            if (Helm.left) Helm.turnSpeed = 0;
        }

        if (Helm.turnSpeed2 < 0)
        {
            Helm.turnSpeed2 = MathF.Min(Helm.turnSpeed2 + TurnDecay, 0);
            if (Helm.right) Helm.turnSpeed2 = 0;
        }
    }
}

/// <summary>Steers by the pads. It also counts the visits of its level, and shows the extra props that belong to this one.</summary>
public sealed class UserControl : DriftSteering
{
    public const int PropSets = 5;

    private const int VisitsInCycle = 41;

    private static readonly (int From, int To)[] Bands = [(2, 4), (7, 10), (13, 20), (22, 30), (32, 40)];
    private static readonly (int From, int To)[] FirstLevelBands = [(0, 3), (4, 10), .. Bands[2..]];

    /// <summary>The level's number, from 1 to 12.</summary>
    public required int L { get; init; }

    protected override void Start()
    {
        base.Start();
        var visits = Store[Keys.TornadoLevelVisits(L)] + 1;
        var bands = L == 1 ? FirstLevelBands : Bands;
        for (var set = 0; set < PropSets; set++) Require(Names.PropSet(set + 1)).Shown = visits >= bands[set].From && visits <= bands[set].To;
        Store[Keys.TornadoLevelVisits(L)] = visits >= VisitsInCycle ? 0 : visits;
    }
}

/// <summary>Steers by W, A, S and D.</summary>
public sealed class KeyBoardControl : DriftSteering
{
    protected override bool IsReleased => !Input.IsHeld(Key.W);

    protected override Steer ReadControls() =>
        Read(Key.W, Steer.Forward, "Forward") | Read(Key.S, Steer.Back, "Back") | Read(Key.D, Steer.Right, "Right") | Read(Key.A, Steer.Left, "Left");

    private Steer Read(Key key, Steer control, string name)
    {
        if (!Input.IsHeld(key)) return Steer.None;

        Log(name);
        return control;
    }
}
