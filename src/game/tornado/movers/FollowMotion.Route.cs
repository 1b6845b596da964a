namespace Branvik.Game.Tornado;

// Choosing the way: waypoints, swerving round obstacles, and the indicators. With nothing to aim at, a unit keeps its heading.
public sealed partial class FollowMotion
{
    private const float AimHeight = 0.87f;
    private const float BlinkSeconds = 0.4f;

    private static readonly Vector3 SwerveAside = new(0, 0, 2.2f);
    private static readonly Vector3 ReverseAside = new(82, 0, 82);

    /// <summary>Seconds until it next looks for its way.</summary>
    private float TU = 1;

    private Vector3? LOOKoffset;
    private Quaternion rot2;
    private float ReDirection;

    /// <summary>The last roll for the side of a swerve.</summary>
    private int Offset;

    /// <summary>Despite its name, set while an obstacle is near.</summary>
    private bool NoObsticals = true;

    /// <summary>No indicator is blinking.</summary>
    private bool flickerOn = true;

    /// <summary>A new swerve may be rolled.</summary>
    private bool KeepTurn = true;

    /// <summary>Follows <see cref="FollowTag"/>. A vehicle chooses between this and <see cref="GoUp"/> by itself.</summary>
    public bool GoDown { get; set; }

    /// <summary>Follows <see cref="FollowTag2"/>.</summary>
    public bool GoUp { get; set; }

    public string FollowTag { get; init; } = Tags.Wanted;

    public string FollowTag2 { get; init; } = Tags.Wanted4;

    public string ObsticalsTag { get; init; } = Tags.Crate;

    public string RoadTag { get; init; } = Tags.PanicWaypoint;

    /// <summary>How far beside a waypoint it may aim.</summary>
    public float FollowOfset { get; init; }

    public SceneObject? Fleft { get; init; }

    public SceneObject? Fright { get; init; }

    /// <summary>The waypoint that it is making for.</summary>
    public SceneObject? myTarget { get; private set; }

    private string RouteTag => GoUp ? FollowTag2 : FollowTag;

    private void TakeBearings()
    {
        myTarget = Nearest(RouteTag);
        if (myTarget is not null) AimAt(myTarget.Position);
        rot2 = Self.Rotation;
    }

    private void Retarget()
    {
        TU = Dice.Real(0.5f, 1);
        if (Panic && Animal) Anim?.Speed = DriveSpeed;
        if (Nearest(Panic ? Tags.PanicWaypoint : RouteTag) is { } waypoint)
        {
            myTarget = waypoint;
            if (NoObsticals) Swerve(waypoint.Position);
            else AimAt(waypoint.Position - new Vector3(Dice.Spread(FollowOfset), 0, Dice.Spread(FollowOfset)) * (Panic ? 3 : 1));
        }

        // Off the road it gives obstacles a wider berth.
        var (dist2, dist3) = (DistanceToNearest(ObsticalsTag), DistanceToNearest(RoadTag));
        NoObsticals = dist2 <= (dist3 <= 3 ? 2 : dist3 <= 5 ? 3 : 5);

        if (myTarget.Exists() && Self.DistanceTo(myTarget) <= Dice.Real(2, 3.5f)) myTarget.Get<DriverCubes>()?.ChangeTag();
        rot2 = LOOKoffset is { } aim ? Turn.Look(aim - Self.Position) : Self.Rotation;
    }

    private float DistanceToNearest(string tag) => Nearest(tag)?.DistanceTo(Self) ?? float.PositiveInfinity;

    private void AimAt(Vector3 point) => LOOKoffset = point with { Y = AimHeight };

    private void Swerve(Vector3 waypoint)
    {
        var aside = Revers ? ReverseAside : SwerveAside;
        if (Latch.Take(ref KeepTurn))
        {
            After(3, TurnAgain);
            Offset = Dice.Whole(-11, 10);
            if (Offset >= 1) AimAt(waypoint - aside);
            Indicate(Fleft, Fright, firstState: false);
        }

        if (Offset >= 0 || Animal) return;

        Indicate(Fright, Fleft, firstState: true);
        AimAt(waypoint + aside);
    }

    private void TurnAgain() => KeepTurn = true;

    private void Indicate(SceneObject? lamp, SceneObject? otherLamp, bool firstState)
    {
        if (!Animal && Latch.Take(ref flickerOn)) Run(Blink(lamp, otherLamp, [firstState, false, true, false, true]));
    }

    private IEnumerable<Wait> Blink(SceneObject? lamp, SceneObject? otherLamp, bool[] states)
    {
        otherLamp?.Hide();
        foreach (var lit in states)
        {
            lamp?.Shown = lit;
            yield return Seconds(BlinkSeconds);
        }

        lamp?.Hide();
        if (Dice.OneIn(5) && !StormChaser) Panic = false;
        flickerOn = true;
        PickReversingTurn();
    }

    private void PickReversingTurn() => ReDirection = Dice.OneIn(2) ? 0.2f : -0.2f;
}
