namespace Branvik.Game.Aircraft;

/// <summary>
/// Until a missile or drone arms, the airstream carries it away behind the bomber and its nose comes round to the target. That
/// gives it a slanting run in, where it could not be steered in a dive straight down.
/// </summary>
public sealed class FallAstern : Behaviour
{
    private const float TurnRate = 4;

    /// <summary>The share of the fall after which the nose begins to turn.</summary>
    private const float TurnsAfter = 0.4f;

    private float _share;

    /// <summary>How far it is carried.</summary>
    public required Vector3 Way { get; init; }

    public required float Duration { get; init; }

    protected override void Step()
    {
        var before = Maths.Smooth(_share);
        _share += Clock.Delta / Duration;
        Self.Position += Way * (Maths.Smooth(_share) - before);

        var aim = Turn.Look(Self.Require<GuidedMissileControl>().myTarget - Self.Position);
        Self.Rotation = Turn.Blend(Self.Rotation, aim, Maths.Share(TurnsAfter, 1, _share) * TurnRate * 2 * Clock.Delta);
        Resting = _share >= 1;
    }
}

/// <summary>Rolls a model into the turns of the object that carries it.</summary>
public sealed class RollIntoTurns : Behaviour
{
    private const float MostRoll = 50;
    private const float RollRate = 5;

    /// <summary>Degrees of roll for each degree per second of turn.</summary>
    private const float Gain = 1.6f;

    private Vector3 _heading = Vector3.UnitZ;
    private float _roll;

    protected override void Step()
    {
        var carrier = Self.Parent!;
        var leftwards = float.RadiansToDegrees(Vector3.Dot(_heading, carrier.Right)) / Clock.Delta;
        _roll = Maths.Blend(_roll, Math.Clamp(leftwards * Gain, -MostRoll, MostRoll), RollRate * Clock.Delta);
        _heading = carrier.Forward;
        Self.LocalRotation = Turn.Euler(0, 0, _roll);
    }
}
