namespace Branvik.Content.Scenes;

/// <summary>
/// The first visit's opening, watched in slow motion from the rooftops south of downtown: a bomber passes low overhead, and a
/// moment later its bomb goes off over the rooftops, flash, shock ring and mushroom cloud. Then the hangar.
/// </summary>
public static class OpeningBlast
{
    private const float CloudHeight = 95;
    private const float CloudSeconds = 24;

    private const float EyeHeight = 38;

    // The hill south of the town, and downtown.
    private static readonly Vector2 Eye = TroutSpringFalls.Grid.Corner(5.2f, 1.2f);
    private static readonly Vector2 GroundZero = TroutSpringFalls.Grid.Corner(7.5f, 6.5f);

    private static readonly (float X, float Z)[] FirePlaces = [(-30, 10), (24, -20), (40, 30), (-10, -40), (8, 44)];

    private static readonly Template Blast = new("Opening blast", blast =>
    {
        const float Reach = 90;
        var wall = Looks.Dust with { Heat = 1, Cooling = 0.3f };
        blast.With(Bursts.Flash(Reach * 2.6f, 1.1f), Bursts.Skirt(Reach * 0.8f, 260, wall), Bursts.Sparks(70, 120));
        blast.Child("Shock", Vector3.UnitY * 3).Add(Bursts.Ring(Reach * 1.5f, 3.2f));
        blast.Flash(Looks.Firelight, range: Reach * 2.4f, seconds: 7, height: 25);
        blast.Add(new PlaySoundAwake { playsoundclip = Sounds.NukeBlast, PlayAwakeOne = true });
        blast.Place(MushroomCloud.Of(CloudHeight, CloudSeconds));
        // The fires catch one after another as the flash dies.
        SceneObject[] fires = [.. FirePlaces.Select(place => blast.Place(Fx.Fire(6, CloudSeconds), new Vector3(place.X, 0, place.Z)))];
        blast.Add(new EnableTimer { enablesomething = fires, timerEN = [0.6f, 0.5f, 0.7f, 0.4f, 0.6f] });
    });

    public static void Build(SceneObject scene)
    {
        var land = TroutSpringFalls.Plan.Value;
        land.RaiseAsSight(scene);
        var centre = land.World(GroundZero);
        var eye = land.World(Eye, EyeHeight);
        scene.Child("Opening").Add(new IntroExplosion());
        scene.Child("Ground zero", centre).Add(new WaitSpawnPrefab { SpawnTime = 1, Prefab = Blast });

        var camera = scene.Child(Names.MainCamera, eye, Turn.Look(centre + Vector3.UnitY * 40 - eye));
        camera.Add(new Camera { FieldOfView = 50, Near = 1 });
        camera.Child(Names.AudioListener).Add(new Listener());
        camera.Animate("Push").PlaysWhenShown()
            .Move(camera, (0, camera.LocalPosition), (1, camera.LocalPosition), (1.1f, camera.LocalPosition + new Vector3(0.6f, 0.4f, 0)),
                (1.25f, camera.LocalPosition + new Vector3(-0.5f, -0.3f, 0.1f)), (1.5f, camera.LocalPosition), (7, camera.LocalPosition + new Vector3(6, 4, 18)));

        Flyover(scene, eye + Vector3.UnitY * 18, centre);
    }

    /// <summary>The bomber comes in over the camera's shoulder and flies on towards the town.</summary>
    private static void Flyover(SceneObject scene, Vector3 over, Vector3 target)
    {
        var heading = Vector3.Normalize((target - over) with { Y = 0 });
        var airframe = Bombers.Jet;
        var bomber = scene.Child("Bomber", over - heading * 60, Turn.Look(heading)).Show(airframe.Body)
            .With(SoundSource.Looping(Sounds.JetLoop, 0.6f));
        foreach (var exhaust in airframe.Exhausts) bomber.Child("Contrail", exhaust).Add(Emitters.Contrail(0.9f, exhaustSpeed: 45));
        bomber.Animate("Pass").PlaysWhenShown()
            .Move(bomber, (0, bomber.LocalPosition), (8, over + heading * 420 + Vector3.UnitY * 40))
            .Turn(bomber, (0, new(0, Compass.YawOf(heading.OnMap()), 0)), (3, new(-4, Compass.YawOf(heading.OnMap()), 8)), (8, new(-6, Compass.YawOf(heading.OnMap()) + 6, 14)));
    }
}
