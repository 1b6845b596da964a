namespace Branvik.Content.Units;

/// <summary>
/// The people and beasts of the bomber's maps: walkers who turn back now and then and run from bombs, the crowds in squares and
/// parks, soldiers who climb down from their trucks, and the livestock of the farms. They are small stout figures; whatever
/// kills them leaves a puff of dust or a little fire, and nothing worse.
/// </summary>
public static class People
{
    private const float PersonMass = 70;
    private const float BurnSeconds = 6;

    private static readonly Template Puff = Fx.Dust(1.2f, Palette.Wall);
    private static readonly Template Flare = Fx.Fire(0.9f, seconds: BurnSeconds);

    /// <summary>What people and vehicles load by name, for the catalogue.</summary>
    public static IReadOnlyList<Template> Named { get; } =
    [
        Fx.Dust(2.5f, Palette.Wall) with { Name = TrafficNames.CrowdPop },
        Fx.Smoke(0.6f, seconds: 6, Palette.Soot) with { Name = TrafficNames.TyreSmoke },
        Fx.Dust(1.5f, Palette.White) with { Name = TrafficNames.Eaten },
    ];

    public static IReadOnlyList<Template> Walkers { get; } = [.. Figures.Civilians.Select(outfit => Person(outfit, walks: true))];

    /// <summary>People who flee: from a stalled car, or from a building as the bombs come.</summary>
    public static IReadOnlyList<Template> Runners { get; } = [.. Figures.Civilians.Select(outfit => Person(outfit, walks: false))];

    public static Template Soldier { get; } = Person(Figures.Soldier, walks: false);

    /// <summary>A knot of about thirty, 6 across. It thins out by chance, and more so with fewer units.</summary>
    public static Template Crowd { get; } = new("Crowd", crowd =>
    {
        Mesh[] looks =
        [
            .. Enumerable.Range(1, 5).Select(seed => Figures.Crowd(Figures.Civilians, 26 + seed, seed)),
            Figures.Crowd([Figures.Soldier], 24, 6),
            Figures.Crowd(Figures.Civilians, 34, 7),
            Figures.Crowd([Figures.Soldier], 30, 8),
        ];
        var control = new Crowdcontrol { CrowdMesh = looks, Once = true, DeathSound = [.. Sounds.Scream, .. Sounds.Panic], PlaySound = true };
        crowd.Tagged(Tags.Npc).Show(looks[0]).OnLayer(Layer.People).TriggerBox(new Vector3(6, 2.2f, 6), Vector3.UnitY).With(control);
        crowd.On(Hit.Bullet, control.AAkill).On([.. Hit.Destroy, .. Hit.Nuke, .. Hit.Fire, .. Hit.Poison], control.DeathKill);
    });

    /// <summary>
    /// An army truck parked with soldiers in the back, named so that the spawner sets them down: three, or six with the unit count
    /// up, a second apart, once it has waited a few seconds.
    /// </summary>
    public static Template TroopTruck { get; } = new(Names.MilitaryTruck, truck =>
    {
        var design = ArmyVehicles.Truck;
        var bulk = design.Whole.Bounds;
        var body = truck.Child("Body").Show(design.Whole);
        var dust = truck.Child("Smoke", Vector3.UnitY * bulk.Max.Y).Hidden().With(Emitters.Smoke(1.2f));
        var tailgate = body.Child("Tailgate", new Vector3(0, 1.45f, bulk.Min.Z))
            .Show(Model.Recipe("Tailgate", m => m.Box(design.Width - 0.2f, 0.9f, 0.08f, Palette.Olive.On(Surface.Paint)).At(0, -0.9f, 0)));
        var control = new TroopTruck
        {
            Truck = body,
            TrucksemiDestroy = design.Dented,
            Dust = dust,
            TruckHealth = 20,
            TruckDestroy = [new Template("Army truck wreck", wreck => wreck.Show(design.BurntOut).Solid(Layer.Props).Place(Fragments.BigFire))],
            Troops = [Soldier],
            DeployPoint = truck.Child("Tail", new Vector3(0, 0, bulk.Min.Z - 1.2f), Turn.Yaw(180)),
            TroopDoor = tailgate,
        };
        truck.Tagged(Tags.MetalSurface).OnLayer(Layer.Units).SolidBox(bulk.Size, bulk.Centre).KinematicBody(3000).With(control);
        truck.On(Hit.Bullet, control.TakeDamageSmall).On(Hit.Damage, control.TakeSemiDestroy).On([.. Hit.Destroy, .. Hit.Nuke], control.TakeDamageTotal);
    });

    public static IReadOnlyList<Template> Livestock { get; } =
    [
        Beast(Models.Livestock.Cow, Sounds.Cow), Beast(Models.Livestock.BrownCow, Sounds.Cow), Beast(Models.Livestock.Sheep, Sounds.Sheep),
        Beast(Models.Livestock.Pig, Sounds.Pig),
    ];

    /// <summary>A wading bird of the salt lagoons. Whatever reaches it folds it up in a puff of feathers and tumbles it over.</summary>
    public static Template Flamingo { get; } = new("Flamingo", bird =>
    {
        var die = new FlamingoDie();
        bird.Show(Birds.Flamingo).OnLayer(Layer.People).TriggerSphere(0.6f, Vector3.UnitY * 0.9f)
            .With(new BlastRotation { Enabled = false }, die);
        bird.Animate("Fold").When(FlamingoDie.DeathFlag).TurnTo(bird, 0.5f, new Vector3(0, 0, 80));
        bird.On([.. Hit.Bullet, .. Hit.Destroy, .. Hit.Nuke, .. Hit.Fire, .. Hit.Poison], die.NatureDie);
    });

    /// <summary>Sits unseen on a building and sends someone running out of it when a bomb falls near.</summary>
    public static Template Doorway { get; } = new("People inside", inside => inside.OnLayer(Layer.People).TriggerSphere(14)
        .Add(new CreatPeopleManRun { People = Runners, RandomPeople = Runners, building = true }));

    private static Template Person(Outfit outfit, bool walks) => new(walks ? "Walker" : "Runner", person =>
    {
        // The figure looks ahead along +z; people walk along their right.
        var figure = person.Child("Figure", default, Turn.Yaw(90));
        var standing = Figures.Person(outfit);
        figure.Show(standing);
        var player = person.Add(new AnimationPlayer());
        var stride = Figures.Person(outfit, stride: 25, armsUp: !walks && !outfit.IsArmed);
        player.State(walks ? moveforward.WalkingMan : moveforward.RunningMan).Looping()
            .Value(step => figure.SwapMesh(step < 0.5f ? standing : stride), (0, 0), (walks ? 0.6f : 0.4f, 1));
        person.Tagged(Tags.Npc).OnLayer(Layer.People).SolidBox(new Vector3(0.8f, Figures.Height, 0.8f), Vector3.UnitY * Figures.Height / 2)
            .Body(PersonMass, drag: 2, locks: Locks.Rotation).With(new moveforward
            {
                walkingman = walks,
                runningman = !walks,
                Burn = [Flare],
                Explode1 = [Puff],
                Explode2iron = [Puff],
                Explode3acid = [Puff],
                CemExplode = [Puff],
            }, new LeftBehind());
    });

    private static Template Beast(Mesh look, IReadOnlyList<Sound> call) => new(look.Name, beast =>
    {
        var killed = false;
        beast.Show(look).OnLayer(Layer.People).Solid(Layer.People);
        beast.Add(new PlayConstantSound { otherClip = call, Soundlevel = 0.3f, RandomPlay = true, RandomPlayTime = 30, DontPlayFirst = true });
        beast.On([.. Hit.Bullet, .. Hit.Destroy, .. Hit.Nuke, .. Hit.Fire, .. Hit.Poison], () =>
        {
            if (killed) return;
            killed = true;
            beast.Scene.Find(Names.LevelControl)?.Get<LevelPointControl>()?.CasultiesLiveStock += 1;
            beast.Scene.Spawn(Puff, beast.Position);
            beast.Destroy();
        });
    });
}
