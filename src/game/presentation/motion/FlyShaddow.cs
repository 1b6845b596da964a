namespace Branvik.Game.Presentation;

/// <summary>A flat shadow that stays on the ground under something that may be lifted, while the tornado is near.</summary>
public sealed class FlyShaddow : Behaviour
{
    private const float Height = 0.9f;
    private const float Range = 20;
    private const float CheckInterval = 2;
    private const float Steepness = 90;

    private SceneObject? Tornado;
    private float Timer;

    public SceneObject? myTarget { get; set; }

    /// <summary>Replaces the target when <see cref="FollowParent"/> is set.</summary>
    public SceneObject? FollowT { get; init; }

    public bool FollowParent { get; init; }

    /// <summary>Lies under the target and follows its heading.</summary>
    public bool turn { get; init; }

    /// <summary>Lies under the target and keeps one heading.</summary>
    public bool dontturn { get; init; }

    /// <summary>Trails the target and spins.</summary>
    public bool IgnoreTurn { get; init; }

    /// <summary>The share of the gap that a trailing shadow closes in each step.</summary>
    public float followSpeed { get; init; }

    /// <summary>In degrees per second.</summary>
    public float TurnSpeed { get; init; }

    protected override void Start()
    {
        Timer = CheckInterval;
        Tornado = Find(Names.Tornado);
        Resting = Tornado is null;
        if (FollowParent) myTarget = FollowT;
        if (turn && myTarget is not null && !Resting) LieUnder(myTarget);
    }

    protected override void Step()
    {
        Timer += Clock.Delta;
        if (Timer <= CheckInterval || Tornado is null) return;

        if (Self.DistanceTo(Tornado) >= Range) Timer = 0;
        else if (!myTarget.Exists()) Self.Destroy();
        else if (turn || dontturn) LieUnder(myTarget);
        else if (IgnoreTurn) Trail(myTarget);
        else Timer = 0;
    }

    private void LieUnder(SceneObject target)
    {
        var heading = turn ? Turn.Yaw(target.Rotation.Angles().Y).Apply(Vector3.UnitZ) : Vector3.Zero;
        Self.Position = target.Position with { Y = Height };
        Self.Rotation = Turn.Look(heading with { Y = Steepness });
    }

    private void Trail(SceneObject target)
    {
        Self.Position = Maths.Blend(Self.Position, target.Position with { Y = Self.Position.Y }, followSpeed);
        Self.Rotation = Turn.Yaw(TurnSpeed * Clock.Delta) * Self.Rotation;
    }
}
