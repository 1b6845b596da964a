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

    private static readonly (float X, float Z, float Yaw, float Push, float Turn)[] Boats =
    [
        (-20, -30, 165, 2.2f, 3), (-24, 10, 215, 2.6f, -2), (22, -18, -15, 2.4f, 2), (26, 24, 15, 2, -3), (-18, 40, 240, 1.8f, 1.5f),
    ];

    public static void Build(SceneObject scene)
    {
        scene.Engine.Clock.Scale = 1;
        scene.Scene.Atmosphere = Evening;
        scene.Child("Sea").Show(SeaModels.Water).Tagged(Tags.SeaSurface).OnLayer(Layer.Water)
            .With(SoundSource.Looping(Sounds.SeaLoop, 0.5f));

        var liner = scene.Child("Liner", new Vector3(0, 0, 0), Turn.Yaw(24));
        var hull = liner.Child("Hull").Show(SeaModels.Liner);
        foreach (var funnel in SeaModels.Funnels) hull.Child("Smoke", funnel).Add(Emitters.Smoke(2.4f, Colour.Hex(0x4A4448)));
        hull.Child("Deck lights", new Vector3(0, 14, 0)).With(new Light { Colour = Colour.Hex(0xFFD8A0), Intensity = 1.5f, Range = 50 }, new CheckQuality());
        var masthead = hull.Child("Masthead", new Vector3(0, 37.8f, 50));
        masthead.Add(new BlinkObject { BlickObject = masthead.Child("Lamp").With(new SpriteLook(MastheadLamp, 3, 3)), Delaytime = 3 });
        hull.Animate("Settle").PlaysWhenShown()
            .Move(hull, (0, Vector3.Zero), (SettlingSeconds, new Vector3(0, -3.2f, 0)))
            .Turn(hull, (0, Vector3.Zero), (SettlingSeconds, new Vector3(5, 0, -3)));
        // An extra effect, and she has only so many rockets.
        hull.Child("Distress rockets", new Vector3(0, 28, 30)).With(new EFFECTSon(), new desable { settime = RocketSeconds }).Add(new ParticleSystem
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
        for (var i = 0; i < 70; i++)
        {
            var place = Compass.Heading(i * 137.5f) * (30 + i * 5.5f);
            scene.Child("Floe", new Vector3(place.X, 0, place.Y), Turn.Yaw(i * 71)).Show(SeaModels.Floes[i % SeaModels.Floes.Count])
                .Scaled(1 + i % 4 * 0.5f);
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
        hull.Child("Searchlight", new Vector3(0, 28.4f, 39))
            .With(new Light { Kind = LightKind.Spot, Colour = Colour.Hex(0xFFF4E0), Intensity = 2.5f, Range = 140, SpotAngle = 12 })
            .Add(new LookAtUpdate { myTarget = boats[0] });

        Gulls(scene.Child("Gulls", new Vector3(10, 34, 10)));
        Camera(scene);
        Controls(scene.Canvas("Sea view"));
    }

    /// <summary>The camera circles the liner slowly, low over the water, looking at her.</summary>
    private static void Camera(SceneObject scene)
    {
        var orbit = scene.Child("Orbit", Vector3.Zero, Turn.Yaw(StartBearing));
        var eye = new Vector3(0, OrbitHeight, -OrbitRadius);
        var camera = orbit.Child(Names.MainCamera, eye, Turn.Look(new Vector3(0, 8, 0) - eye));
        camera.Add(new Camera { FieldOfView = 46, Near = 1, Far = 4000 });
        camera.Child(Names.AudioListener).Add(new Listener());
        orbit.Animate("Circle").Eased(Ease.Linear).Looping().PlaysWhenShown()
            .Turn(orbit, (0, new(0, StartBearing, 0)), (OrbitSeconds, new(0, StartBearing + 360, 0)));
        camera.Animate("Swell").Looping().PlaysWhenShown()
            .Move(camera, (0, eye), (4, eye + new Vector3(0, 1.2f, 0)), (8, eye));
    }

    private static void Gulls(SceneObject flock)
    {
        for (var i = 0; i < 7; i++)
        {
            var place = Compass.Heading(i * 51) * (16 + i * 3);
            flock.Child("Gull", new Vector3(place.X, i * 1.5f, place.Y), Turn.Euler(0, i * 51 + 90, 18)).Show(Birds.Gull).Scaled(2.2f);
        }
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
