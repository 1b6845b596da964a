namespace Branvik.Content.Scenes;

/// <summary>
/// The open sea after the tutorial, to watch: a liner that has run onto the ice settles by the bow in the low sun, her lifeboats
/// pull away through the floes, and gulls wheel overhead. A button leads back to the start.
/// </summary>
public static class OpenSea
{
    private const float OrbitRadius = 120;
    private const float OrbitHeight = 22;
    private const float OrbitSeconds = 160;
    private const float SettlingSeconds = 200;

    /// <summary>The camera starts off her port bow, with the ice that holed her in view.</summary>
    private const float StartBearing = 150;

    private const float RocketSeconds = 90;

    /// <summary>The title card goes once the scene has been taken in.</summary>
    private const float TitleSeconds = 14;

    private static readonly Texture MastheadLamp = Icons.Draw(p => p.Fill(new Brush(point =>
        Colour.Hex(0xFFF2D8).WithOpacity(MathF.Pow(MathF.Max(0, 1 - Vector2.Distance(point, new Vector2(50)) / 50), 1.6f)))));

    private static readonly Atmosphere Evening = Atmosphere.Fair with
    {
        SunColour = Colour.Hex(0xFFC894),
        SunStrength = 2.2f,
        SunElevation = 13,
        SunBearing = -70,
        SkyAmbient = Colour.Hex(0x9CB4E0),
        GroundAmbient = Colour.Hex(0x6C8494),
        Horizon = Colour.Hex(0xF2C8A4),
        MidSky = Colour.Hex(0x9CB8D8),
        Zenith = Colour.Hex(0x3A64A8),
        Wisps = 0.6f,
        HazeStart = 160,
        HazeDensity = 0.0012f,
        HasCloudShadows = false,
        ShadowDistance = 400,
    };

    private static readonly (float X, float Z, float Size, float Yaw)[] Bergs =
    [
        (-70, 40, 1.6f, 10), (-190, -110, 2.4f, 70), (150, 120, 2, 200), (260, -180, 3, 120), (-300, 240, 3.4f, 300), (40, 330, 2.2f, 40),
        (-40, -260, 1.8f, 160), (380, 160, 2.8f, 250), (-420, -160, 3, 20), (90, -120, 1.2f, 330),
    ];

    /// <summary>Seconds between the deck chairs that slide over her stern rail.</summary>
    private const float OverboardSeconds = 6;

    /// <summary>How far the berg farthest out may have drifted, either way along x.</summary>
    private const float BergDrift = 40;

    /// <summary>When her forward funnel tears loose and goes over the side.</summary>
    private const float FunnelFallsAt = 45;

    /// <summary>How fast it leaves her, sideways, in units per second.</summary>
    private const float FunnelThrow = 6;

    private static readonly Colour FunnelSmoke = Colour.Hex(0x4A4448);

    /// <summary>A funnel coming down: it sparks at its foot, its stays part, and once in the sea it is gone.</summary>
    private static readonly Template FallingFunnel = new("Falling funnel", funnel =>
    {
        funnel.Show(SeaModels.Funnel).OnLayer(Layer.Debris).SolidBox(new Vector3(5.6f, 10, 8), new Vector3(0, 5, 0)).Body(mass: 2000);
        funnel.Add(new SmokeStack
        {
            rope = Stay(funnel, 0),
            rope2 = Stay(funnel, 180),
            sparks = funnel.Child("Sparks").Hidden().With(Bursts.Sparks(4)),
            sparks2 = funnel.Child("Sparks", Vector3.UnitY * 9).Hidden().With(Bursts.Sparks(3)),
            Reebar = funnel.Child("Torn stays").Show(SeaModels.TornStays).Hidden(),
        });
        funnel.Add(new FadeOut { FadeTime = SinkingFade });
        funnel.Add(new DestroyGameOBJ());
    });

    /// <summary>How deep the sea bed lies, where whatever has sunk is gone.</summary>
    private const float SeaBed = 60;

    /// <summary>How long a thing that has gone under takes to fade from sight.</summary>
    private const float SinkingFade = 4;

    private static readonly Template ChairSplash = Fx.Splash(3).With(splash => splash.Sound(Sounds.Splash, 0.5f));

    private static readonly Template Overboard = new("Deck chair", chair => chair.Show(SeaModels.DeckChair).OnLayer(Layer.Debris)
        .SolidBox(new Vector3(0.7f, 0.9f, 1.5f), new Vector3(0, 0.45f, 0)).Body(mass: 12, drag: 0.3f).Add(new Splash { Water1 = [ChairSplash] }));

    private static readonly (float X, float Z, float Yaw, float Push, float Turn)[] Boats =
    [
        (-20, -30, 165, 2.2f, 3), (-24, 10, 215, 2.6f, -2), (22, -18, -15, 2.4f, 2), (26, 24, 15, 2, -3), (-18, 40, 240, 1.8f, 1.5f),
    ];

    public static void Build(SceneObject scene)
    {
        scene.Engine.Clock.Scale = 1;
        scene.Scene.Atmosphere = Evening;
        scene.Child("Sea").Show(SeaModels.Water).Tagged(Tags.SeaSurface).OnLayer(Layer.Water)
            .TriggerBox(new Vector3(1200, 2, 1200), -Vector3.UnitY).With(SoundSource.Looping(Sounds.SeaLoop, 0.5f));
        scene.Child(Names.Ocean, new Vector3(0, -SeaBed, 0)).OnLayer(Layer.Water).SolidBox(new Vector3(1200, 2, 1200));

        var liner = scene.Child("Liner", new Vector3(0, 0, 0), Turn.Yaw(24));
        var hull = liner.Child("Hull").Show(SeaModels.Liner);
        foreach (var funnel in SeaModels.Funnels.Skip(1)) hull.Child("Smoke", funnel).Add(Emitters.Smoke(2.4f, FunnelSmoke));
        var forward = SeaModels.Funnels[0];
        var funnelTop = forward.Y - SeaModels.FunnelFoot;
        var standing = hull.Child("Forward funnel", forward with { Y = SeaModels.FunnelFoot }).Show(SeaModels.Funnel);
        // Once the funnel has gone, steam roars out of the uptake where it stood.
        var uptake = hull.Child("Uptake", forward with { Y = SeaModels.FunnelFoot });
        var vent = uptake.Add(new SpawnObjects { ChildObject = uptake.Child("Steam").With(Emitters.Steam(3)) });
        standing.Child("Smoke", Vector3.UnitY * funnelTop).Add(Emitters.Smoke(2.4f, FunnelSmoke));
        hull.Child("Deck lights", new Vector3(0, 14, 0)).With(new Light { Colour = Colour.Hex(0xFFD8A0), Intensity = 1.5f, Range = 50 }, new CheckQuality());
        var masthead = hull.Child("Masthead", new Vector3(0, 37.8f, 50));
        masthead.Add(new BlinkObject { BlickObject = masthead.Child("Lamp").With(new SpriteLook(MastheadLamp, 3, 3)), Delaytime = 3 });
        hull.Animate("Settle").PlaysWhenShown()
            .Move(hull, (0, Vector3.Zero), (SettlingSeconds, new Vector3(0, -3.2f, 0)))
            .Turn(hull, (0, Vector3.Zero), (SettlingSeconds, new Vector3(5, 0, -3)))
            .At(FunnelFallsAt, () =>
            {
                standing.Hide();
                vent.ShowObject();
                var falling = scene.Scene.Spawn(FallingFunnel, standing.Position, standing.Rotation);
                falling.Require<Body>().Velocity = standing.Right * FunnelThrow;
            });
        hull.Child("Stern rail", new Vector3(9, 12.4f, -44)).Add(new SegmentSpawner { segmentPrefab = Overboard, spawnInterval = OverboardSeconds });
        Ice(liner, hull);

        // An extra effect, and she has only so many rockets; each goes up at a slant of its own, free of the settling hull.
        hull.Child("Distress rockets", new Vector3(0, 28, 30)).With(new EFFECTSon(), new desable { settime = RocketSeconds }, new RandomRotateStart())
            .Add(new ParticleSystem
            {
                Look = Looks.Spark with { Colour = Colour.Hex(0xFFF6E8), EndColour = Colour.Hex(0xFFD8A0), Heat = 6, Stretch = 0.05f },
                Rate = 0.3f,
                Size = new Between(1.3f, 1.6f),
                Lifetime = new Between(2.6f, 3),
                Speed = new Between(34, 40),
                Cone = (0, 6),
                GravityFactor = 0.4f,
            });
        // Laid against her bow, and left behind as she settles.
        hull.Child("Ice at her bow", new Vector3(30, 0, 50), Turn.Yaw(40)).Show(SeaModels.Berg(2)).Scaled(0.7f).Add(new TransformNull());

        foreach (var (x, z, size, yaw) in Bergs) scene.Child("Iceberg", new Vector3(x, 0, z), Turn.Yaw(yaw)).Show(SeaModels.Berg((int)yaw % 3)).Scaled(size);
        var (farX, farZ, farSize, farYaw) = (-470, -60, 3.6f, 80);
        scene.Child("Drifting berg", new Vector3(farX, 0, farZ), Turn.Yaw(farYaw)).Show(SeaModels.Berg(1)).Scaled(farSize)
            .Add(new RandomPositionX { RanPosMin = -BergDrift, RanPosMax = BergDrift });
        for (var i = 0; i < 70; i++)
        {
            var place = Compass.Heading(i * 137.5f) * (30 + i * 5.5f);
            scene.Child("Floe", new Vector3(place.X, 0, place.Y), Turn.Yaw(i * 71)).Show(SeaModels.Floes[0])
                .Scaled(1 + i % 4 * 0.5f).Add(new RandomMesh { RandomMeshSelect = SeaModels.Floes });
        }

        var boats = new List<SceneObject>();
        foreach (var (x, z, yaw, push, turn) in Boats)
        {
            var at = liner.Rotation.Apply(new Vector3(x, 0.2f, z));
            // A boat pulls along its own right axis, so it is laid with its bow that way.
            var boat = scene.Child("Lifeboat", at, Turn.Yaw(yaw + 24)).Tagged(Tags.LifeBoat)
                .SolidBox(new Vector3(6.5f, 1.2f, 2.4f), new Vector3(0, 0.6f, 0)).Body(mass: 2, drag: 2.5f, gravity: false, locks: Locks.Rotation);
            boat.Child("Boat", Vector3.Zero, Turn.Yaw(90)).Show(SeaModels.Lifeboat);
            // The crews row hard while they clear the ship, and the churn behind them dies away once they are clear.
            boat.Child("Wake", new Vector3(-3.2f, 0, 0)).With(Emitters.Wake(2.4f), new ParticalSpeedAdjust());
            boat.Add(new lifeboat { OnWater = true, Boat = boat.Require<Body>(), Speed2 = push, TurnS = turn, Neg = turn > 0, Pos = turn < 0 });
            // Each crew gets its lantern lit a little while after it has cast off.
            var lantern = boat.Child("Lantern", new Vector3(2.6f, 1.6f, 0)).Hidden().With(new Light { Colour = Colour.Hex(0xFFC070), Intensity = 1.2f, Range = 8 });
            boat.Add(new EnableDelay { EnableTime = 4 + 3 * boats.Count, OBJenable1 = lantern });
            boats.Add(boat);
        }

        // The bridge keeps its searchlight on the first boat away.
        var searchlight = hull.Child("Searchlight", new Vector3(0, 28.4f, 39))
            .With(new Light { Kind = LightKind.Spot, Colour = Colour.Hex(0xFFF4E0), Intensity = 2.5f, Range = 140, SpotAngle = 12 })
            .Add(new LookAtUpdate { myTarget = boats[0] });
        hull.Child("Searchlight beam", new Vector3(0, 28.4f, 39)).Show(SeaModels.LightBeam, Material.Beam).Add(new KeepRotation { myTarget = searchlight.Self });

        Gulls(scene.Child("Gulls", new Vector3(10, 34, 10)));
        Flotsam(scene, liner);
        RescueShip(scene);
        Camera(scene);
        Controls(scene.Canvas("Sea view"));
    }

    private static SceneObject Stay(SceneObject funnel, float yaw) => funnel.Child("Guy rope", Vector3.UnitY * 9, Turn.Yaw(yaw))
        .Show(SeaModels.GuyRope).OnLayer(Layer.Debris).SolidBox(new Vector3(0.3f)).KinematicBody(5);

    /// <summary>The floe under her bow, which cracks into pieces where her stem meets it.</summary>
    private static void Ice(SceneObject liner, SceneObject hull)
    {
        hull.Child("Stem", new Vector3(0, 3, 60)).Tagged(Tags.Ship).OnLayer(Layer.Units).SolidBox(new Vector3(6, 6, 10)).KinematicBody(50000);
        var broken = liner.Child("Broken ice", new Vector3(0, 0, 66)).Hidden();
        for (var i = 0; i < 6; i++)
        {
            var place = Compass.Heading(i * 60 + 20) * (5 + i % 3 * 2);
            broken.Child("Shard", new Vector3(place.X, 0.05f, place.Y), Turn.Yaw(i * 97)).Show(SeaModels.Floes[i % SeaModels.Floes.Count]).Scaled(0.6f + i % 2 * 0.3f);
        }

        // The box that marks out where the ice breaks is for laying it out, not for the player's eyes.
        var floe = liner.Child("Floe at her bow", new Vector3(0, 0, 64)).OnLayer(Layer.Props).TriggerBox(new Vector3(14, 4, 14));
        floe.Add(new IceBurgTrigger { BrakeWater = broken });
        floe.Child("Outline", new Vector3(0, -2, 0)).Show(SeaModels.Marker).Scaled(new Vector3(14, 4, 14)).Add(new MeshHide());
    }

    /// <summary>The camera circles the liner slowly, low over the water, looking at her.</summary>
    private static void Camera(SceneObject scene)
    {
        var orbit = scene.Child("Orbit", Vector3.Zero, Turn.Yaw(StartBearing));
        var eye = new Vector3(0, OrbitHeight, -OrbitRadius);
        var camera = orbit.Child(Names.MainCamera, eye, Turn.Look(new Vector3(0, 8, 0) - eye));
        camera.Add(new Camera { FieldOfView = 46, Near = 1, Far = 4000 });
        camera.Child(Names.AudioListener).Add(new Listener());

        // The scene opens for a moment low off her stern, where the deck chairs go over, and then hands over to the circling view.
        var close = new Vector3(-30, 5, -120);
        var shot = scene.Child("Opening shot", close, Turn.Look(new Vector3(0, 12, -20) - close)).With(new Camera { FieldOfView = 40, Near = 1, Far = 4000, Depth = 1 });
        orbit.Add(new DisableMainCam { MCam = shot });
        orbit.Animate("Circle").Eased(Ease.Linear).Looping().PlaysWhenShown()
            .Turn(orbit, (0, new(0, StartBearing, 0)), (OrbitSeconds, new(0, StartBearing + 360, 0)));
        camera.Animate("Swell").Looping().PlaysWhenShown()
            .Move(camera, (0, eye), (4, eye + new Vector3(0, 1.2f, 0)), (8, eye));
    }

    /// <summary>Where the swell under the bell buoy is laid: its hops then keep the water about the buoy's float.</summary>
    private const float BuoyLaid = -0.75f;

    /// <summary>A cask that went over the side rolls in the swell as it drifts away astern, and a bell buoy bobs off her bow.</summary>
    private static void Flotsam(SceneObject scene, SceneObject liner)
    {
        var cask = scene.Child("Cask", liner.Rotation.Apply(new Vector3(14, 0.2f, -62)), liner.Rotation);
        cask.Show(SeaModels.Cask).Add(new MyScript { speed = 12 });
        var moored = liner.Rotation.Apply(new Vector3(-34, BuoyLaid, 92));
        var swell = scene.Child("Swell at the bell buoy", moored).With(new ForceMove());
        scene.Child("Bell buoy", moored).Show(SeaModels.BellBuoy).Add(new RidesTheSwell(swell));
    }

    /// <summary>Where the ship that answers her rockets is laid, behind her; she then turns up over the horizon at some bearing ahead.</summary>
    private const float RescueLaid = -1100;

    private const float RescueSeconds = 320;
    private const float RescueRun = 640;

    /// <summary>A steamer that has seen her rockets comes up over the horizon and makes for her, a little to one side or the other.</summary>
    private static void RescueShip(SceneObject scene)
    {
        var station = scene.Child("Rescue ship", new Vector3(0, 0, RescueLaid)).With(new StartLocation());
        var ship = station.Child("Steamer", Vector3.Zero, Turn.Yaw(180)).Hidden().Show(SeaModels.Steamer);
        ship.Child("Smoke", SeaModels.SteamerFunnel).Add(Emitters.Smoke(2, FunnelSmoke));
        ship.Animate("Make for her").PlaysWhenShown().Eased(Ease.Linear)
            .Move(ship, (0, Vector3.Zero), (RescueSeconds, new Vector3(0, 0, -RescueRun)));
        station.Add(new EnableDelay { EnableTime = 1, OBJenable1 = ship });
    }

    private static void Gulls(SceneObject flock)
    {
        for (var i = 0; i < 7; i++)
        {
            var place = Compass.Heading(i * 51) * (16 + i * 3);
            flock.Child("Gull", new Vector3(place.X, i * 1.5f, place.Y), Turn.Euler(0, i * 51 + 90, 18)).Show(Birds.Gull).Scaled(2.2f);
        }
        // A straggler joins the wheel on one visit in two.
        flock.Child("Straggler", new Vector3(30, 4, -8), Turn.Euler(0, 200, 18)).Show(Birds.Gull).Scaled(2.2f).Add(new RandomStuff { MAXchance = 3 });
        flock.Animate("Wheel").Eased(Ease.Linear).Looping().Turn(flock, (0, Vector3.Zero), (30, new(0, 360, 0)));
        flock.Add(new PlayAnimation { PlayThisAnim = "Wheel" });
        flock.Add(new PlayConstantSound { otherClip = Sounds.SeaBirds, Soundlevel = 0.4f, RandomPlay = true, RandomPlayTime = 9 });
    }

    private static void Controls(SceneObject canvas)
    {
        var title = canvas.Panel("Title", Place.TopLeft(24, 24, 380, 92));
        title.Label("THE OPEN SEA", Place.TopLeft(20, 10, 340, 46), 44, Ink.Amber, Align.Left);
        title.Typed("The ice has found her. Watch the boats get clear.", Place.TopLeft(20, 58, 350, 22), 16, Ink.Text);
        canvas.Add(new DisableOBJtimer { timer = TitleSeconds, ObjectToDisable = title });
        canvas.Button("BACK TO START", Place.BottomRight(24, 24, 240, 56), () => canvas.Engine.Load(SceneNames.Start), Ink.Amber, Key.Escape);
    }
}
