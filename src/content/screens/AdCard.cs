namespace Branvik.Content.Screens;

/// <summary>
/// The one advertisement: a card for the bomber game, shown to players of the tornado game. It runs in an engine of its own,
/// so that it can stand above any scene while the game itself is suspended.
/// </summary>
public static class AdCard
{
    private const string SceneName = "Advertisement";

    /// <summary>Opens the card in a new engine, which quits when the player closes it.</summary>
    public static Engine Open()
    {
        var engine = new Engine(new EngineOptions { Catalogue = new Catalogue().AddScene(SceneName, Build), Strict = false });
        engine.Open(SceneName);
        return engine;
    }

    private static void Build(SceneObject root)
    {
        Formation(root);

        var canvas = root.Canvas("Card");
        canvas.Panel("Notice", Place.TopLeft(24, 24, 150, 36)).Caption("ADVERTISEMENT", Place.Fill(), Align.Centre);
        canvas.Button("CLOSE", Place.TopRight(24, 24, 150, 52), root.Engine.Services.Quit, Ink.Amber, Key.Escape, Key.Enter, Key.Space);

        var pitch = canvas.Panel("Pitch", Place.BottomLeft(24, 24, 560, 236));
        pitch.Label("ALSO IN BRANVIK", Place.TopLeft(30, 20, 500, 26), 24, Ink.Muted, Align.Left);
        pitch.Label("AIR ATTACK", Place.TopLeft(28, 50, 500, 84), 104, Ink.Amber, Align.Left);
        pitch.Typed(
            "One heavy bomber, fourteen payloads and eight maps that come apart. Choose it on the start screen.",
            Place.TopLeft(30, 152, 500, 66),
            18);
    }

    private static void Formation(SceneObject root)
    {
        (Airframe Plane, Vector3 Station, float Period)[] flight =
        [
            (Bombers.Jet, new(0, 0, 0), 7), (Bombers.Jet, new(105, 30, -25), 9), (Bombers.Jet, new(70, 26, -95), 11),
        ];
        foreach (var (plane, station, period) in flight)
        {
            var bomber = root.Child("Bomber", station).Show(plane.Body);
            bomber.Animate("Sway").Swing(bomber, Vector3.UnitZ, (0, -14), (period / 2, -6), (period, -14)).Looping().PlaysWhenShown();
        }

        var camera = root.Child(Names.MainCamera, new Vector3(-30, -3, 54)).With(new Camera { FieldOfView = 42 });
        camera.LookAt(new Vector3(9, 0, 3));
        var sky = new Dice(4);
        var cloud = Clouds.Cumulus(130);
        for (var i = 0; i < 14; i++) root.Place(cloud, new Vector3(i * 70 - 250, sky.Real(-75f, -45f), sky.Real(-480f, -180f)));
    }
}
