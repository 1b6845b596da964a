namespace Branvik.Game.World;

/// <summary>
/// Drives a car, truck, tank, boat or ship from waypoint to waypoint. It sleeps, with its body hidden, until the map's spawner
/// reaches it. This file holds the driving.
/// </summary>
public sealed partial class VEHICLEcontrol : Behaviour
{
    private const float WaypointSeconds = 2;
    private const float WaypointReach = 5;
    private const float LookAhead = 6.5f;
    private const float BlockedSeconds = 2;
    private const float Crawl = 0.5f;
    private const float BoostMargin = 1;
    private const float TurretTurnShare = 1.2f;

    // Changes of speed per step.
    private const float Acceleration = 0.03f;
    private const float Braking = 0.02f;
    private const float RoadDrag = 0.045f;
    private const float WaterDrag = 0.035f;

    // Units per second: a dead boat settles, and is dragged under faster while it still makes way.
    private const float SettlingSpeed = 0.14f;
    private const float PloughingSpeed = 0.2f;

    /// <summary>Seconds to the next choice of waypoint.</summary>
    private float timeUpdate = 1;

    /// <summary>Seconds to the next look for obstacles.</summary>
    private float timeUpdate2 = 1;

    /// <summary>The cruising speed.</summary>
    private float MSori;

    private bool hoot;
    private Errand? _blocked;

    /// <summary>Its visible body, which may carry the door's animation.</summary>
    public required SceneObject CAR { get; init; }

    /// <summary>Drives from the start, without waiting for the spawner.</summary>
    public bool DontDisable { get; set; }

    public required float mySpeed { get; set; }

    /// <summary>The share of the angle to its waypoint that it turns in a second.</summary>
    public float myTurnSpeed { get; set; } = 0.8f;

    /// <summary>The tag of the waypoints that it follows.</summary>
    public string WayPoints { get; set; } = Tags.DriveCube;

    public bool FollowCustomTarget { get; set; }

    public SceneObject? CustomTarget { get; set; }

    /// <summary>Being blocked ends the following of <see cref="CustomTarget"/>.</summary>
    public bool SwitchOffCustomFollow { get; set; }

    /// <summary>Being blocked kills the engine.</summary>
    public bool EngineDieContact { get; set; }

    /// <summary>The layers on which it looks for obstacles.</summary>
    public Layer Maskedlayers { get; set; } = Layer.Units;

    /// <summary>What a military vehicle turns away from its waypoint.</summary>
    public SceneObject? turret { get; init; }

    public float Soundlevel { get; init; } = 1;

    /// <summary>Its horns.</summary>
    public IReadOnlyList<Sound> playsound { get; init; } = [];

    public SceneObject? myTarget { get; private set; }

    public bool NoObsticals { get; private set; } = true;

    public bool SpeedBoost { get; private set; }

    public bool NeverMove { get; private set; }

    public void CarSpawnStart() => CAR.Show();

    /// <summary>Ends its sleep.</summary>
    public void WakeUp()
    {
        Enabled = true;
        CarSpawnStart();
    }

    /// <summary>Makes it flee at a little over its cruising speed.</summary>
    public void SpeenBoostnow() => SpeedBoost = true;

    protected override void Start()
    {
        TotalDestroyHealthMillitary = CarHealth * 2;
        Levelcontrol = Find<LevelPointControl>(Names.LevelControl);
        hoot = true;
        if (EngineDies) StopForGood();

        MSori = mySpeed;
        CAR.Shown = Enabled = DontDisable;
        if (BoatShip) (RandomSink, RandomSink2) = (Dice.Spread(SinkSpeed), Dice.Spread(SinkSpeed / 2));
    }

    protected override void Step()
    {
        timeUpdate -= Clock.Delta;
        timeUpdate2 -= Clock.Delta;
        if (timeUpdate < 0) ChooseWaypoint();
        if (BoatShip && EngineDies) Self.Founder(SettlingSpeed, RandomSink, RandomSink2);
        if (!myTarget.Exists() || mySpeed < 0) return;

        if (EngineDies) Coast();
        var waypoint = myTarget.Position;
        if (NoObsticals) DriveTowards(waypoint);
        else BackAwayFrom(waypoint);
        if (MilitaryVehicle && turret.Exists()) TurnTurret(turret, waypoint);
        Self.Slide(Local.Forward, mySpeed);
        if (EngineDies) return;

        if (Vector3.Distance(Self.Position, waypoint) <= WaypointReach) myTarget.Get<DriverCubes>()?.ChangeTag();
        if (timeUpdate2 < 0) LookForObstacle();
    }

    private static Quaternion Levelled(Quaternion rotation) => Turn.Look(rotation.Apply(Local.Forward).Level());

    private void ChooseWaypoint()
    {
        timeUpdate = WaypointSeconds;
        FollowCustomTarget &= CustomTarget.Exists();
        myTarget = FollowCustomTarget ? CustomTarget : Nearest(WayPoints) ?? myTarget;
    }

    private void Coast()
    {
        myTurnSpeed = 0;
        mySpeed -= BoatShip ? WaterDrag : RoadDrag;
        if (BoatShip) Self.Slide(Local.Down, PloughingSpeed);
    }

    private void DriveTowards(Vector3 waypoint)
    {
        if (SpeedBoost && mySpeed <= MSori + BoostMargin) mySpeed += Acceleration;
        if (mySpeed <= MSori) mySpeed += Acceleration;
        Steer(Turn.Blend(Self.Rotation, Turn.Look(waypoint - Self.Position), Clock.Delta * myTurnSpeed));
    }

    private void BackAwayFrom(Vector3 waypoint)
    {
        if (mySpeed >= Crawl) mySpeed -= Braking;
        Steer(Quaternion.Slerp(Self.Rotation, Turn.Look(Self.Position - waypoint), myTurnSpeed * Clock.Delta * myTurnSpeed));
    }

    // A sinking boat keeps its list.
    private void Steer(Quaternion heading)
    {
        if (!(BoatShip && EngineDies)) Self.Rotation = Levelled(heading);
    }

    private void TurnTurret(SceneObject mount, Vector3 waypoint) => mount.Rotation =
        Levelled(Turn.Blend(mount.Rotation, Turn.Look(mount.Position - waypoint), Clock.Delta * myTurnSpeed * TurretTurnShare));

    private void LookForObstacle()
    {
        timeUpdate2 = BoatShip ? 5 : 0.8f;
        if (!Physics.Cast(Self.Position, Self.Forward, Maskedlayers, out var hit, LookAhead)) return;
        if (hit.Collider.Tag != Tags.Car || hit.Collider.Self == Self) return;

        if (SwitchOffCustomFollow || EngineDieContact) (CustomTarget, FollowCustomTarget) = (null, false);
        if (EngineDieContact) EngineDie();
        NoObsticals = false;
        if (Latch.Take(ref hoot)) Play(playsound, Soundlevel);
        _blocked?.Stop();
        _blocked = Run(DriveOnSoon());
    }

    private IEnumerable<Wait> DriveOnSoon()
    {
        yield return Seconds(BlockedSeconds);
        (NoObsticals, hoot) = (true, true);
    }
}
