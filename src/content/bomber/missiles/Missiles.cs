/*
 * Defines three weapon templates, each a falling body with a flight camera, a drop camera, an
 * impact detector and a camera for the blast. Cruise and Guided share one builder that a flag
 * steers; the drone has its own, since it carries a propeller instead of a rocket.
 * GuidedMissileControl ties the parts together and is handed them as it is added. The blast camera
 * is finished last, because it needs that finished weapon.
 */
namespace Branvik.Content.Bomber;

/// <summary>The cruise missile, the guided missile and the drone, each with its cameras.</summary>
public static class Missiles
{
    /// <summary>How far ahead a weapon feels the coming hit: about half a second.</summary>
    private const float DetectorReach = 15;

    /// <summary>Over the bomber's own cameras, which are back while the blast is watched, and under those of the endings.</summary>
    private const int ActionDepth = BomberViews.EndingDepth / 2;

    /// <summary>A drone sets out for the ground this far ahead of the bomber.</summary>
    private static readonly Vector3 DroneOutlook = new(0, -BomberPlane.Altitude, 90);

    /// <summary>
    /// Static initialisers run from top to bottom, so this, Scorch and DroneOutlook have to stay
    /// above the templates whose builders read them.
    /// </summary>
    private static readonly Template Ignition = Fx.Once("Ignition", () => [Bursts.Flash(9, 0.15f), Bursts.Sparks(5)]);

    /// <summary>
    /// Clears whatever rotation the kit's mark carries, so that the mark starts unturned.
    /// </summary>
    private static readonly Template Scorch = BlastKit.Scorch(7).With(mark => mark.Rotation = Quaternion.Identity);

    public static Template Cruise { get; } = Missile(BombDesigns.CruiseMissile, guided: false, Warheads.Cruise);

    public static Template Guided { get; } = Missile(BombDesigns.GuidedMissile, guided: true, Warheads.Guided);

    public static Template Drone { get; } = new("Drone", drone =>
    {
        // Casing returns the body so that the drag can be set here: 2 for the drone against 5 for
        // the missiles.
        Casing(drone, new Vector3(2.4f, 0.8f, 2.6f), new Vector3(0, -38, -30), GuidedMissileControl.DroneArming).Drag = 2;
        // The roll is put on a child, so the banking turns the model and leaves the body and the
        // cameras level.
        var model = drone.Child("Model").With(new RollIntoTurns());
        model.Show(DroneModels.Body).Child("Propeller", DroneModels.Hub).Show(DroneModels.Propeller).Add(new SimpleTurn { turnspeed = 1700 });
        drone.Add(SoundSource.Looping(Sounds.DroneLoop, 0.5f));

        var camera = FlightCamera(drone, new Vector3(0, 2.1f, -5.4f));
        // The screen hangs on the camera's object, which starts hidden, so it appears and goes
        // with that view.
        var screen = new WeaponScreen(camera.Self, "DRONE UPLINK", steered: true);
        // The weapon is looked up when the player leaves, not now: it is added further down, and
        // it needs this screen's texts first.
        screen.AddSignal(exit: () => drone.Require<GuidedMissileControl>().ExitView());
        // The target is worked out from the drone's position as this builder runs, so the drone
        // has to be in place by then. Released at the bomber's altitude, it aims at height 0, 90
        // ahead along the world's Z axis. Its detector starts hidden, unlike the missiles'
        // detector.
        var weapon = drone.Add(new GuidedMissileControl
        {
            Drone = true,
            onoff = true,
            myRange = 900,
            mySpeed = 34,
            myTurnSpeed = 1,
            myTarget = drone.Position + DroneOutlook,
            BombTNTground = Warheads.Drone.Explosive,
            BombV2 = Warheads.Drone.Incendiary,
            BombTNTwater = Warheads.Drone.Water,
            ScorchMark = Scorch,
            ImpactDetector = Detector(drone, camera).Hidden(),
            MissileCam = camera,
            DroneDropCam = DropCamera(drone, new Vector3(3, -2.2f, -6.5f)),
            DroneBody = model,
            Distance = screen.Distance,
            AngleOfAttack = screen.Bearings,
            Soundlevel = 0.6f,
            MissileReleace = Sounds.BombRelease,
            MissileEngage = Sounds.LockOn,
            MissileBeeps = Sounds.Beep,
        });
        ActionCamera(weapon);
    });

    /// <summary>
    /// The flag picks the handling as well as the steering: a guided missile flies at 30 with a
    /// turn speed of 1.3 and a camera straight behind it, a cruise missile at 44 with 4 and a
    /// camera off to one side.
    /// </summary>
    private static Template Missile(BombDesign design, bool guided, Warheads warheads) => new(design.Mesh.Name, missile =>
    {
        Casing(missile, new Vector3(1, 1, design.Length), new Vector3(0, -10, -80), GuidedMissileControl.MissileArming).Drag = 5;
        // Half the length behind the centre: a design 4 long has its tail at -2, and the smoke, at
        // 1.3 times that, starts at -2.6, clear of the casing.
        var tail = -Vector3.UnitZ * (design.Length / 2);
        // There are two copies of the mesh. This one rolls and roars as MissileBodyHR, and the
        // plain one is handed over as DroneBody.
        var inFlight = missile.Child("Model").Show(design.Mesh).With(new RollIntoTurns(), SoundSource.Looping(Sounds.RocketLoop, 0.5f));
        // The flare starts switched off. The plume is added to the same object below, so the two
        // share the tail's position.
        var flame = missile.Child("Flame", tail).With(new LensFlare { Colour = Looks.Firelight, Size = 2.2f, Enabled = false });

        var camera = FlightCamera(missile, guided ? new Vector3(0, 2.3f, -7) : new Vector3(2.6f, 2.4f, -8.5f));
        var screen = new WeaponScreen(camera.Self, guided ? "GUIDED MISSILE" : "CRUISE MISSILE", steered: guided);
        var weapon = missile.Add(new GuidedMissileControl
        {
            UserGuided = guided,
            GuidedMissile = guided,
            NormalMissile = !guided,
            onoff = true,
            myRange = 460,
            mySpeed = guided ? 30 : 44,
            myTurnSpeed = guided ? 1.3f : 4,
            BombTNTground = warheads.Explosive,
            BombV2 = warheads.Incendiary,
            BombV3 = warheads.Heavy,
            BombTNTwater = warheads.Water,
            ScorchMark = Scorch,
            Detector = Ignition,
            ImpactDetector = Detector(missile, camera),
            MissileCam = camera,
            DroneDropCam = DropCamera(missile, new Vector3(4, -2.6f, -7.5f)),
            MissileParticals1 = missile.Child("Smoke", tail * 1.3f).Add(Emitters.MissileTrail(0.55f)),
            MissileParticals2 = flame.Add(Emitters.EnginePlume(0.34f)),
            DroneBody = missile.Child("Inert model").Show(design.Mesh),
            MissileBodyHR = inFlight,
            EngineStart = missile.Child("Igniter", tail).With(Emitters.EnginePlume(0.3f), Emitters.MissileTrail(0.3f)).Hidden(),
            Distance = screen.Distance,
            AngleOfAttack = screen.Bearings,
            Soundlevel = 0.7f,
            MissileReleace = Sounds.BombRelease,
            MissileEngage = Sounds.MissileLaunch,
            MissileBeeps = Sounds.Beep,
        });
        ActionCamera(weapon);
    });

    /// <summary>
    /// Gravity is off, so the drop comes from FallAstern, which lasts for the arming time. The
    /// rotation is locked so that a knock cannot turn the weapon off its course.
    /// </summary>
    private static Body Casing(SceneObject weapon, Vector3 size, Vector3 fall, float armingSeconds) => weapon
        .Tagged(Tags.Bomb).OnLayer(Layer.PlayerShots).SolidBox(size).With(new FallAstern { Way = fall, Duration = armingSeconds })
        .Add(new Body { Mass = 40, Gravity = false, Locks = Locks.Rotation });

    /// <summary>
    /// The listener shares the camera's hidden object, so the point of hearing moves to the weapon
    /// with the view and leaves with it.
    /// </summary>
    private static Camera FlightCamera(SceneObject weapon, Vector3 place) =>
        weapon.Child("MissileCam", place).Hidden().With(new Listener()).Add(new Camera { FieldOfView = 58, Near = 1.5f });

    /// <summary>From behind and below, so that the bomber is seen to draw away.</summary>
    private static Camera DropCamera(SceneObject weapon, Vector3 offset) => weapon.Child("DroneDropCam").Hidden()
        .With(new ChaseCamera { Target = weapon, Offset = offset, DegreesPerSecond = 5 }).Add(new Camera { FieldOfView = 62, Near = 1 });

    /// <summary>
    /// The box is centred half its length ahead, so it reaches from the weapon's middle to 15 in
    /// front. At a speed of 30 that is 0.5 seconds of warning, at 44 about 0.34. The blast camera's
    /// object is made here, still without a camera.
    /// </summary>
    private static SceneObject Detector(SceneObject weapon, Camera flightCamera) => weapon.Child("Impact detector").OnLayer(Layer.PlayerShots)
        .TriggerBox(new Vector3(0.4f, 0.4f, DetectorReach), Vector3.UnitZ * (DetectorReach / 2))
        .With(new ImpactDetector { DroneMain = weapon, DroneCam = flightCamera.Self, ActionCam = weapon.Child("ActionCam").Hidden() });

    /// <summary>
    /// Reaches the blast camera through the weapon's detector, so it has to run after the weapon is
    /// added with its ImpactDetector set. The object stays hidden until it is wanted.
    /// </summary>
    private static void ActionCamera(GuidedMissileControl weapon) => weapon.ImpactDetector!.Require<ImpactDetector>().ActionCam.With(
        new ActionShot { Weapon = weapon, Offset = new Vector3(-30, 30, -26) },
        new Camera { FieldOfView = 52, Near = 2, Depth = ActionDepth },
        new Listener());
}
