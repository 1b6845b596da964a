namespace Branvik.Content.Tornado;

/// <summary>Fuel stations, works, and the things that are there for the game's sake: gates, signs and hint zones.</summary>
internal static class Roadside
{
    private const float GateWidth = 12;

    private static readonly Template Fireball = Blasts.Harmless(4);

    private static readonly Template[] StationWreck =
    [
        Wreckage.Of(UtilityModels.Canopy, pieces: 7, Palette.Gunmetal, Sounds.Metal).Worth(60, Counted.fuelstation).With(wreck =>
        {
            wreck.Scene.Spawn(Fireball, wreck.Position + Vector3.UnitY);
            wreck.Place(Wreckage.SmallFire, new Vector3(-1, 0.3f, 1.5f));
        }),
    ];

    private static readonly BuildingDesign HallDesign = new("Hall", Width: 22, Height: 7, Depth: 15)
    {
        Wall = Palette.Concrete,
        Roofing = Palette.RoofSlate,
        Rise = 3,
        DoorSize = new(9, 5.4f),
        DoorColour = Palette.Navy,
        Bay = 3.4f,
        WindowSize = new(1.8f, 2.4f),
        Roof = (m, design) => m.PitchedRoof(design.Depth, design.Rise, design.Width, design).Yawed(90),
    };

    /// <summary>What breaks it lies so high that only the core of an EF3 or more reaches it.</summary>
    public static Template FuelStation { get; } = new("Fuel station", station =>
    {
        var canopy = station.Child("Canopy").Show(UtilityModels.Canopy, Skins.Tanks);
        canopy.Target(Counted.fuelstation, 4.4f);
        station.OnLayer(Layer.Props).Show(UtilityModels.Forecourt).TriggerBox(new Vector3(6, 1, 6), Vector3.UnitY * Funnels.StrongCoreHeight);
        station.Add(new Walldestroy { FuelStation = true, WindowExp = StationWreck, mytexture = Material.Charred });
        station.On(Tags.DestructionZone, canopy.Hide);
    });

    public static Template Hangar { get; } = Hall(HallDesign);

    public static Template PowerHouse { get; } = Hall(HallDesign.Painted(Palette.Brick, Palette.Gunmetal) with { Height = 10, Storeys = 2 });

    /// <summary>A chequered arch across z. Passing under it ends the level as a time trial.</summary>
    public static Template TimeTrialGate { get; } = new("Time-trial gate", gate =>
    {
        gate.Show(UtilityModels.Gate).Tagged(Tags.TimeTrialGate).OnLayer(Layer.Markers).TriggerBox(new Vector3(GateWidth - 3, 8, 1));
        Sign(gate, "Time trial finish", Ink.Green, height: 7.4f);
    });

    /// <summary>A cloud-seeding battery. Blowing it up rains the storm out.</summary>
    public static Template StormBreaker { get; } = new("Storm breaker", battery =>
    {
        battery.Show(UtilityModels.RocketBattery).Trigger(Layer.Props).Add(new TimerTo2());
        Sign(battery, "Storm breaker: keep off!", Ink.Red, height: 2.6f);
    });

    public static Template HintZone(Hint hint, float radius) =>
        new("Hint zone", zone => zone.OnLayer(Layer.Markers).TriggerSphere(radius).Add(new GeneralUpdate(hint)));

    /// <summary>A hint zone that is a long wall across z.</summary>
    public static Template HintWall(Hint hint, float length) =>
        new("Hint zone", zone => zone.OnLayer(Layer.Markers).TriggerBox(new Vector3(length, 10, 1)).Add(new GeneralUpdate(hint)));

    /// <summary>A label that stands over something in every view.</summary>
    public static void Sign(SceneObject owner, string text, Colour colour, float height)
    {
        var point = owner.Child("Sign", Vector3.UnitY * height);
        point.Canvas("Sign", order: -1).NameTag(text, point, colour, stalk: 8, givesWay: true).Size = 18;
    }

    private static Template Hall(BuildingDesign design)
    {
        var building = new StagedBuilding(design, roofPieces: 10);
        var remains = building.Remains.Worth(80);
        return building.Template(null, () => new EF4destroy { HouseDestroy = remains, SmallFire = [Wreckage.SmallFire] });
    }
}
