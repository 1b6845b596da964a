namespace Branvik.Content.Tornado;

/// <summary>What every tornado level has: the tornado and its steering, the storm, the cameras, the HUD and the level manager.</summary>
internal static class TornadoRig
{
    // The top speed is the greatest forward force, 230, divided by the product of these two.
    private const float Mass = 5;
    private const float Drag = 5;

    private const float TiltDegrees = 6;

    public static void Build(SceneObject scene, FarmLevel level)
    {
        var land = level.Land;
        TornadoTarget[] targets = [.. land.Raise(scene).GetAllBelow<TornadoTarget>()];
        ExtraProps.Add(scene, land);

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
