namespace Branvik.Content.Scenes;

/// <summary>
/// Orlek's home valley, where recruits learn the trade: farmland with a fuel farm, a SAM station, two farms, a field where a pilot
/// waits for rescue, and Orlek's mansion in the forest by the river. The scripts move the plane back by up to 445 before an
/// objective, so the ground runs on well behind the usual start.
/// </summary>
public static partial class TrainingLevel
{
    private const float RiverWidth = 16;

    /// <summary>The sortie of a finished recruit ends here, short of the fuel running out.</summary>
    private const float End = 600;

    // The sites of the six objectives, each where its script's flight passes it between the last cue and the miss.
    private static readonly Plot FuelFarm = new(new(45, 232), 46, 40, -17);
    private static readonly Plot SamStation = new(new(-62, -12), 50, 44, -17);
    private static readonly Plot FirstFarm = new(new(82, 2), 48, 40, -17);
    private static readonly Plot SecondFarm = new(new(-22, 345), 48, 40, -17);
    private static readonly Vector2 DownedPilot = new(8, 30);
    private static readonly Plot Estate = new(new(58, -292), 46, 40, 8);

    /// <summary>The home side's gunnery range, whose drones circle to the east of it over the downed pilot's field.</summary>
    private static readonly Vector2 GunPosition = new(-140, 64);

    /// <summary>Farms that are nobody's target, so that there is always something below worth a bomb.</summary>
    private static readonly Vector2[] Homesteads = [new(-175, -110), new(55, -150), new(-20, -200), new(-40, 110), new(232, 150), new(40, 420), new(98, 178)];

    /// <summary>Fuel caches on the ground that the scripts fly back over, so that a long run can still reach the end.</summary>
    private static readonly Vector2[] FuelCaches = [new(-95, -250), new(10, -110), new(-30, -60), new(160, -230)];

    private static readonly Region Valley = BomberCountry.Region(seed: 1) with
    {
        Playfield = new(new(25, 120), Width: 820, Depth: 1320),
    };

    public static Lazy<Land> Plan { get; } = Land.Plan(Valley, Draw);

    /// <summary>The groups of the targets of objectives 2 to 6, each of which the guide shows only once the player has reached it.</summary>
    internal static IReadOnlyList<(string Group, string Goal)> Sites { get; } =
    [
        ("BuildingTargetsam", Objectives.SamStation),
        ("Farmer1Target", Objectives.FirstFarmer),
        ("Farmer2Target", Objectives.SecondFarmer),
        ("Rescue1Target", Objectives.Rescue),
        ("MainTargetPool", Objectives.Orlek),
    ];

    public static void Build(SceneObject scene)
    {
        var rig = BomberRig.Build(scene, WarLocations.Training);
        rig.EndAt(End);
        var map = Plan.Value.Raise(scene);
        TrainingGuide.Fit(rig, map);
    }

    private static void Draw(Land land)
    {
        land.River(RiverWidth, new(420, -1600), new(170, -620), new(118, -300), new(126, -90), new(172, 70), new(158, 210),
            new(190, 410), new(420, 1500));
        DrawWays(land);

        Districts.OilDepot(land, FuelFarm);
        DrawSamStation(land, SamStation);
        Districts.Farm(land, FirstFarm);
        Districts.Farm(land, SecondFarm);
        land.OnRaise(map => map.GoalSite(Objectives.Rescue, land.World(DownedPilot)));
        DrawEstate(land, Estate);
        land.OnRaise(map => map.GoalSite(Objectives.FuelFarm, land.World(FuelFarm.Centre, land.HeightOf(Lift.Pavement))));
        land.OnRaise(map => map.GoalSite(Objectives.SamStation, land.World(SamStation.At(0, 2), land.HeightOf(Lift.Pavement))));
        land.MarkTarget(Objectives.FirstFarmer, FirstFarm.Centre, Houses.Farmhouse);
        land.MarkTarget(Objectives.SecondFarmer, SecondFarm.Centre, Houses.Farmhouse);
        land.MarkTarget(Objectives.Orlek, Estate.Centre, OrleksPool.Template);

        DrawOtherTargets(land);
        land.Put(GunneryRange.Template, land.Clear(new Plot(GunPosition, 16, 16)).Centre);
        foreach (var cache in FuelCaches)
        {
            land.Put(Props.FuelBarrel, cache);
            land.Put(Props.FuelBarrel, cache + new Vector2(1.3f, 0.6f), yaw: 40);
            land.Put(Props.SmallFuelBarrel, cache + new Vector2(0.2f, 1.5f), yaw: 15);
        }

        foreach (var (index, point) in Homesteads.Index()) Districts.Farm(land, new Plot(point, 48, 40, -17 + 90 * (index % 2)));
        land.Forest(new(20, -330), 80, Trees.Conifers);
        land.Forest(new(175, -390), 75, Trees.Conifers);
        land.Forest(new(-60, -430), 70);
        land.Forest(new(120, 120), 30);
    }

    private static void DrawWays(Land land)
    {
        land.Road(WayKind.Lane, new(-120, -1600), new(-112, -400), new(-112, 120), new(-100, 700), new(-160, 1600));
        land.Road(WayKind.Lane, new(-112, -300), new(-20, -296), new(32, -300));
        land.Road(WayKind.Lane, new(-112, 40), new(-60, 22));
        land.Road(WayKind.Lane, new(-110, 150), new(0, 190), new(30, 212));
        land.Road(WayKind.Lane, new(-108, 330), new(-48, 340));
        land.Road(WayKind.Lane, new(-60, 22), new(20, 0), new(56, 0));
        land.Road(WayKind.Highway, new(-2000, 610), new(-400, 600), new(-100, 610), new(130, 640), new(2000, 700));
    }

    /// <summary>A fenced apron with a command post, a radar and the two SAM sites that guard the valley and fire on a recruit.</summary>
    private static void DrawSamStation(Land land, Plot plot)
    {
        var apron = land.Clear(land.Pave(plot.Inset(-2), Coats.Concrete));
        land.Put(Industry.BrickWarehouse, apron, -12, 10);
        land.Put(SamStationModels.Radar, apron, 14, 12, turn: 20);
        foreach (var (x, z, turn) in ((float, float, float)[])[(-14, -10, -20), (14, -10, 20)]) land.Put(SamSites.Site, apron, x, z, turn);
        Districts.Slabs(land, apron, Coats.Concrete, new(-14, -10), new(14, -10));

        Districts.Stores(land, apron.Part(17, -2, 7, 7));
        Districts.Fence(land, apron, Fences.Barbed);
    }

    /// <summary>Orlek's mansion on its lawn, with the pool where he spends his days.</summary>
    private static void DrawEstate(Land land, Plot plot)
    {
        land.Clear(land.Pave(plot, Coats.Lawn, Lift.Lawn));
        land.Put(Houses.Mansion, plot, -6, 8);
        land.Pave(plot.Part(-6, -9, 10, 14), Colour.Hex(0xDCCBA4).On(Surface.Concrete), Lift.Path);
        land.Put(OrleksPool.Template, plot, 12, -6);
        land.Put(Props.Crate, plot, -17, -12);
        Districts.Fence(land, plot, Fences.Hedge);
    }
}
