/*
 * Assembles a playable level in one pass, in an order set by what each step needs. The land comes
 * first, since it yields the goals and the ground height; then the tornado with its Helm, which
 * both controls and the tilting model share; then the cameras, which the funnels call as they
 * arrive; and last the HUD, whose counters and banner the countdown uses. When time runs out, the
 * level is left in LastOutcome for the menu to report.
 */
namespace Branvik.Content.Tornado;

/// <summary>What every tornado level has: the tornado and its steering, the storm, the cameras, the HUD and the level manager.</summary>
internal static class TornadoRig
{
    // The top speed is the greatest forward force, 230, divided by the product of these two.
    private const float Mass = 5;
    /// <summary>
    /// Here that is 230 / (5 * 5) = 9.2, so raising either number slows the tornado.
    /// </summary>
    private const float Drag = 5;

    private const float TiltDegrees = 6;

    private const int PuddleCount = 26;

    private static readonly Coat Rainwater = Colour.Hex(0x46525C).On(Surface.Water);

    private static readonly Mesh[] PuddleShapes =
        [.. Enumerable.Range(0, 3).Select(seed => SmallWorld.Recipe("Puddle", m => m.Floor(Polygons.Circle(1.3f, 9), Rainwater).Jittered(0.35f, seed)))];

    public static void Build(SceneObject scene, FarmLevel level)
    {
        var land = level.Land;
        // Collected before ExtraProps adds its own things, so the HUD's goals are those raised
        // with the land.
        TornadoTarget[] targets = [.. land.Raise(scene).GetAllBelow<TornadoTarget>()];
        ExtraProps.Add(scene, land);
        Puddles(scene, land);

        // Height and rotation are locked, so the lean is shown by the Model child and not by the
        // body.
        var tornado = scene.Child(Names.Tornado, land.World(Vector2.Zero)).Body(Mass, Drag, gravity: false, Locks.MoveY | Locks.Rotation);
        var helm = new Helm();
        tornado.With(new UserControl { L = level.Number, Helm = helm, Cruise = 0 }, new KeyBoardControl { Helm = helm, Cruise = 0 });

        var cameras = new TornadoCameras(tornado);
        var model = Tilting(tornado, helm);
        foreach (var shape in FunnelShape.All) Funnels.Build(model, shape, arrived: () => cameras.PullBack(shape.Strength));
        tornado.Child(Names.FarCollider, Vector3.UnitY * 8).OnLayer(Layer.Tornado)
            .TriggerSphere(3).Add(new Walldestroy { particaltrigger = true });
        Storm.Scar(tornado);
        Storm.Litter(tornado);
        var features = Storm.Surround(scene, tornado);
        features.Self.Add(new EnableDissable { L1 = level.Number == 1 });

        scene.Child(Names.AdControl).With(new MobileADScontrol());
        var hud = new TornadoHud(scene, level, targets);
        TornadoButtons.Add(scene, level, cameras.Control, features);
        tornado.Child(Names.Countdown).OnLayer(Layer.Tornado).TriggerSphere(2).Add(new Countdown
        {
            L = level.Number,
            SetTIMEtogo = level.Seconds,
            playsoundclip = Sounds.LevelUp,
            Counters = hud.Counters,
            CountEnterCopy = " seconds on the clock",
            F4GM = tornado.Child("Downpour", new Vector3(0, SmallWorld.CloudBase, 0)).Hidden().With(Rain()),
            TimedOut = () =>
            {
                hud.Banner.timeUp();
                scene.Engine.Shared<LastOutcome>().TimedOut = level;
            },
        });
    }

    /// <summary>Rainwater lying about the start, on dry land: one of the extras that only the HD effects show.</summary>
    private static void Puddles(SceneObject scene, Land land)
    {
        var puddles = scene.Child(Names.Puddles);
        for (var i = 0; i < PuddleCount; i++)
        {
            // Each step turns 137.5 degrees on from the last and goes 3.5 further out, from 10 to
            // 97.5, which scatters the puddles without lining them up in spokes. Spots below
            // height 0 are skipped, so fewer than 26 may be laid.
            var point = Compass.Heading(i * 137.5f) * (10 + i * 3.5f);
            if (land.HeightAt(point) < 0) continue;
            // The 0.02 lift keeps the puddle from flickering against the ground. Shape and size
            // both cycle by three, so each shape keeps one scale: 1, 1.4 or 1.8.
            puddles.Child("Puddle", land.World(point, 0.02f), Turn.Yaw(i * 53)).Show(PuddleShapes[i % PuddleShapes.Length]).Scaled(1 + i % 3 * 0.4f);
        }
    }

    private static SceneObject Tilting(SceneObject tornado, Helm helm)
    {
        var (upright, tilted) = (tornado.Child("Upright"), tornado.Child("Tilted", rotation: Turn.Euler(TiltDegrees, 0, 0)));
        return tornado.Child("Model").With(new RotateBasedOnSpeed { CorORG = upright, CorectionRotation = tilted, TornadoControl = helm });
    }

    private static ParticleSystem Rain() => new()
    {
        Look = Looks.Droplet with { Colour = Colour.Hex(0xC4D2E2, 0.4f) },
        Rate = 420,
        Size = 0.09f,
        Lifetime = 0.8f,
        Speed = 26,
        Direction = new Vector3(0.25f, -1, 0),
        Area = new Vector3(34, 0, 34),
    };
}
