namespace Branvik.Game.Aircraft;

// Steering, the read-outs and the beeper.
public sealed partial class GuidedMissileControl
{
    /// <summary>It steers for the point this many pixels above the pointer, which is to say below it.</summary>
    public const float SteeringLift = -20;

    private const float TopSpeed = 25;
    private const float SpeedGainPerStep = 0.05f;
    private const float TurnGainPerStep = 0.004f;
    private const float LeastTurnSpeed = 0.6f;
    private const float DronePace = 0.5f;
    private const float DroneAgility = 1.3f;
    private const int StepsPerReadOut = 6;

    /// <summary>The steps with something ahead since the read-outs were refreshed.</summary>
    private int Timerss;

    /// <summary>The distance that is shown: twice the real one.</summary>
    private float dist;

    private bool beepingOn = true;
    private bool checkBeepingOn;
    private bool DroneActivate;

    /// <summary>It explodes when it has flown this far. A drone counts twice the way that it makes.</summary>
    public required float myRange { get; init; }

    public required float mySpeed { get; set; }

    /// <summary>The share of the angle to its target that it turns through per second.</summary>
    public required float myTurnSpeed { get; set; }

    /// <summary>Whether the turning rate grows with the speed.</summary>
    public bool turnAdd { get; set; }

    public Layer Maskedlayers { get; init; } = Layer.Scenery;

    public Text? Distance { get; init; }

    public Text? AngleOfAttack { get; init; }

    public IReadOnlyList<Sound> MissileBeeps { get; init; } = [];

    /// <summary>Whether it turns at all.</summary>
    public bool TurnActive { get; set; }

    /// <summary>The point that it turns towards.</summary>
    public Vector3 FinalTarget { get; private set; }

    public float myDist { get; private set; }

    protected override void Step()
    {
        if (_hub is { HasEnded: true } && !AlreadyExit) LeaveView();
        if (UserGuided || DroneActivate)
        {
            if (Physics.Cast(Self.Position, Self.Forward, Maskedlayers, out var ahead)) Report(ahead.Point);
            if (Input.Pointer.Cast(MissileCam, Maskedlayers, out var aimed, SteeringLift)) FinalTarget = aimed.Point;
        }

        if (!Armed) return;

        Accelerate();
        Self.Move(Vector3.UnitZ * (mySpeed * (Drone ? DronePace : 1) * Clock.Delta));
        myDist += mySpeed * Clock.Delta;
        if (myDist >= myRange && onoff) Explode();
        if (!TurnActive) return;

        var share = myTurnSpeed * (Drone ? DroneAgility : 1) * Clock.Delta;
        Self.Rotation = Turn.Blend(Self.Rotation, Turn.Look(FinalTarget - Self.Position), share);
    }

    private static string Print(Vector3 vector) => FormattableString.Invariant($"({vector.X:0.0}, {vector.Y:0.0}, {vector.Z:0.0})");

    private void Accelerate()
    {
        if (mySpeed <= TopSpeed)
        {
            mySpeed += SpeedGainPerStep;
            if (turnAdd) myTurnSpeed += TurnGainPerStep;
        }

        if (turnAdd && myTurnSpeed < LeastTurnSpeed) (myTurnSpeed, turnAdd) = (LeastTurnSpeed, false);
    }

    private void Report(Vector3 DisTarget)
    {
        if (++Timerss >= StepsPerReadOut)
        {
            var Intelvector = DisTarget - Self.Position;
            dist = MathF.Round(Intelvector.Length() * 10) / 5;
            Distance?.Value = dist.ToText();
            AngleOfAttack?.Value = $"{Print(DisTarget)} {Print(Self.Position)}\n{Print(Intelvector)}";
            Timerss = 0;
        }

        if (checkBeepingOn && beepingOn) Run(EnableAlarm());
    }

    private IEnumerable<Wait> DelayBeep()
    {
        yield return Seconds(4);
        checkBeepingOn = true;
    }

    private IEnumerable<Wait> EnableAlarm()
    {
        beepingOn = false;
        yield return Seconds(dist / 70 + 0.1f);
        Play(MissileBeeps, Soundlevel);
        beepingOn = true;
    }
}
