/*
 * Sets up the opening scene in Build: it raises the landscape, hangs a flight over the town, rings
 * that with clouds and lays the menu on top. The motion comes from two animation players made in
 * Flight, one turning the whole circuit and one swaying just the bomber. Control leaves through a
 * card in Menu, whose press asks WayIn which scene to load.
 */
namespace Branvik.Content.Scenes;

/// <summary>The first scene: the three games on offer, while a bomber circles a river town.</summary>
public static class StartScene
{
    private const float CircleRadius = 330;
    private const float CircleSeconds = 300;
    private const float Altitude = 112;
    private const float Margin = 64;
    private const float CardHeight = 84;
    private const float CardGap = 14;

    private static readonly Template Cloud = Clouds.Cumulus(width: 120);

    /// <summary>The line under the title: the first is read half of the time, the others a sixth each.</summary>
    private static readonly string[] Mottoes =
    [
        "Everything in sight can be knocked down.",
        "Mind the SAM sites, and keep a flare in hand.",
        "The farms are quiet. The sky is not.",
        "Gold in the crates pays for the next bombs.",
    ];

    /// <summary>
    /// Listed from the top card down. A new entry needs no other change, as Menu works out the
    /// places from the array's length.
    /// </summary>
    private static readonly (string Title, string Blurb, Texture Icon, string Scene)[] Games =
    [
        ("AIR ATTACK", "Fly a heavy bomber into battle", Icons.Plane, SceneNames.Hangar),
        ("TORNADO", "Steer a twister across the farms", Icons.Funnel, SceneNames.TornadoMenu),
        ("TAP TUTORIAL", "Tap for trash, tokens, treasure", Icons.Crosshair, SceneNames.TapTutorial),
    ];

    public static void Build(SceneObject scene)
    {
        // The clock is the engine's and not this scene's, so a scale set elsewhere could otherwise
        // carry over.
        scene.Engine.Clock.Scale = 1;
        scene.Child("Options").With(new FirstRunOptions());
        var land = TroutSpringFalls.Plan.Value;
        land.RaiseAsSight(scene);

        var town = land.World(TroutSpringFalls.Grid.Corner(7, 7));
        Flight(scene.Child("Circuit", town));
        // Makes eleven clouds, at bearings 0 to 330. The remainders scatter them the same way on
        // each visit: bearing 33 gives a distance of 700 + 231 = 931 and a height of 182 + 69 =
        // 251. At 700 or more they stay well outside the circuit.
        for (var bearing = 0; bearing < 360; bearing += 33)
        {
            var place = Compass.Heading(bearing) * (700 + bearing * 7 % 400);
            scene.Place(Cloud, town + place.AtHeight(Altitude + 70 + bearing * 13 % 120), Turn.Yaw(bearing));
        }

        Menu(scene.Canvas("Menu"));
    }

    /// <summary>The bomber flies clockwise round the circuit, and the camera rides outside its left wing, looking in.</summary>
    private static void Flight(SceneObject circuit)
    {
        var airframe = Bombers.Jet;
        var seat = circuit.Child("Seat", new Vector3(-CircleRadius, Altitude, 0), Turn.Yaw(-22));
        var bomber = seat.Child("Bomber").Show(airframe.Body).With(SoundSource.Looping(Sounds.JetLoop, 0.25f));
        foreach (var exhaust in airframe.Exhausts) bomber.Child("Contrail", exhaust).Add(Emitters.Contrail(0.9f, exhaustSpeed: 45));

        // A child of the seat and not of the bomber, so the view stays steady while the bomber
        // sways in it. The bomber lies at a bearing of about 117 and the camera looks along 103,
        // which puts it right of the middle, away from the menu.
        var camera = seat.Child(Names.MainCamera, new Vector3(-68, 4, 34), Turn.Euler(6, 103, 0));
        camera.Add(new Camera { FieldOfView = 44, Near = 4 });

        // From -32 to 328 is one full turn, so the loop joins without a jump. Linear easing keeps
        // the speed even across the join.
        circuit.Add(new AnimationPlayer()).State("Circle").Eased(Ease.Linear).Looping().PlaysWhenShown()
            .Turn(circuit, (0, new(0, -32, 0)), (CircleSeconds, new(0, 328, 0)));
        // The last key repeats the first, so the 12-second sway also loops smoothly.
        bomber.Add(new AnimationPlayer()).State("Sway").Looping().PlaysWhenShown()
            .Turn(bomber, (0, new(-3, 0, 17)), (6, new(-5, 1, 25)), (12, new(-3, 0, 17)))
            .Move(bomber, (0, Vector3.Zero), (6, new(0, 1.2f, 1)), (12, Vector3.Zero));
    }

    /// <summary>A first visit to the hangar opens with a blast.</summary>
    private static string WayIn(string scene, Store store) =>
        scene == SceneNames.Hangar && store[Keys.BomberVisits] == 0 ? SceneNames.IntroExplosion : scene;

    private static void Menu(SceneObject canvas)
    {
        canvas.Headline("BRANVIK", Place.TopLeft(Margin - 4, 36, 560, 150), size: 160).Align = Align.Left;
        canvas.Block(Place.TopLeft(Margin, 186, 120, 6), Ink.Amber);
        var motto = canvas.Typed("", Place.TopLeft(Margin, 206, 560, 30), 19, Ink.Text);
        motto.Backing = Ink.Panel.WithOpacity(0.84f);
        motto.Self.Add(new RandomText { Copy = Mottoes });
        for (var i = 0; i < Games.Length; i++)
        {
            // Declared inside the loop, so each button's lambda keeps its own scene.
            var (title, blurb, icon, scene) = Games[i];
            // Places count up from the bottom, so the index is reversed: the first card is at 64 +
            // 2 * 98 = 260 and the last at 64.
            var place = Place.BottomLeft(Margin, Margin + (Games.Length - 1 - i) * (CardHeight + CardGap), 460, CardHeight);
            // WayIn runs when the card is pressed, so it reads the visit count as it is then.
            var card = canvas.BlankButton(title, place, () => canvas.Engine.Load(WayIn(scene, canvas.Engine.Store)), Ink.Panel.WithOpacity(0.92f)).Self;
            card.Icon(icon, Place.Left(18, 0, 52, 52), Ink.Amber);
            card.Label(title, Place.TopLeft(88, 10, 320, 42), 38, align: Align.Left);
            card.Typed(blurb, Place.TopLeft(88, 52, 340, 22), 16, Ink.Muted);
            card.Icon(Icons.Right, Place.Right(16, 0, 24, 24), Ink.Amber);
        }
    }
}
