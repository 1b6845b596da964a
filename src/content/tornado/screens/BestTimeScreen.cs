/*
 * Sets the stage for a time trial's result: the storm backdrop with a drifting camera, two pickups
 * and a plane driven by MoveVehicle, and a sheet over them. The score and the record have their
 * own components, LevelScoreTotal and TOPSCORE, on the labels themselves, so this code just places
 * them with a starting text.
 */
namespace Branvik.Content.Tornado;

/// <summary>The result of a time trial, while the last cars and a plane flee the storm.</summary>
internal static class BestTimeScreen
{
    private static readonly Mesh Car = FarmTraffic.Small(Cars.Pickup).Changed("sideways", form => form.Yawed(90));
    private static readonly Mesh Plane = FarmTraffic.PlaneMesh.Changed("sideways", form => form.Yawed(90));

    public static void Build(SceneObject scene)
    {
        // The clock belongs to the engine, not the scene, so the screen sets normal speed itself
        // rather than rely on the rate it finds.
        scene.Engine.Clock.Scale = 1;
        var camera = StormBackdrop.Build(scene, menu: false);
        var drift = camera.Add(new MoveVehicle { IntroCam = true, Speedlow = 0.1f, SpeedHigh = 0.2f });
        // The drift is switched off at 40 seconds, so the camera does not wander ever further
        // while the screen stays open.
        camera.Animate("Settle").At(40, () => drift.Enabled = false).PlaysWhenShown();
        Fugitives(scene);

        var sheet = scene.Canvas("Result").Panel("Sheet", Place.Left(48, 0, 500, 470), Ink.Sheet);
        sheet.Label("TIME TRIAL", Place.TopLeft(32, 20, 400, 56), 52, Ink.Amber, Align.Left);
        sheet.Block(Place.Top(0, 84, 436, 1));
        sheet.Label("0", Place.TopLeft(32, 96, 170, 140), 150).Self.Add(new LevelScoreTotal());
        sheet.Label("SECONDS LEFT", Place.TopLeft(214, 132, 250, 44), 44, align: Align.Left);
        sheet.Caption("THE MORE, THE FASTER YOU WERE", Place.TopLeft(214, 176, 260, 22));

        var record = sheet.Typed("", Place.TopLeft(32, 262, 436, 84), 22);
        record.Plain = true;
        record.Self.Add(new TOPSCORE());
        sheet.Button("MENU", Place.Bottom(0, 36, 436, 60), () => scene.Engine.Load(SceneNames.TornadoMenu), Ink.Amber, Key.Enter, Key.Escape);
    }

    private static void Fugitives(SceneObject scene)
    {
        foreach (var z in (float[])[44, 49])
        {
            scene.Child("Pickup", new Vector3(-0.8f, SmallWorld.GroundLevel, z), Turn.Yaw(90)).Tagged(Tags.Vehicle).Show(Car)
                .Add(new MoveVehicle { Vehicle = true, Speedlow = 2, SpeedHigh = 2.4f });
        }

        scene.Child("Plane", new Vector3(-14, 13, 66), Turn.Euler(0, 25, 4)).Show(Plane)
            .Add(new MoveVehicle { Plane = true, IntroCam = true, Speedlow = 5, SpeedHigh = 6 });
    }
}
