/*
 * Describes plots of scenery as a width, a depth and a delegate that fills the plot when it is
 * handed a Land. Positions are measured from the middle of the plot, with x along the road and the
 * road on the side of negative z. Lots of a fixed size are kept in static properties, while
 * methods build those whose size follows from a count and capture their arguments for the
 * delegate. Variety comes from land.Dice at the time of drawing, so one Lot can look different
 * wherever it is used.
 */
namespace Branvik.Content.Tornado;

/// <summary>What lines the farmland's roads.</summary>
internal static class Lots
{
    private const float HomeFrontage = 7.4f;

    private static readonly Coat Dirt = Colour.Hex(0xC09A68).On(Surface.Sand);
    private static readonly Coat Gravel = Colour.Hex(0xB5A98E).On(Surface.Sand);

    /// <summary>A house, a barn, two silos and a shed round a yard.</summary>
    public static Lot Farm { get; } = new(25, 15, (land, plot) =>
    {
        // The jitter acts on a circle of radius 1 before it is stretched, so 0.06 grows to about
        // 0.63 along x and 0.46 along z. Swapping the two calls would leave an almost smooth oval.
        land.Paint(plot, Lift.Lawn, m => m.Floor(Polygons.Circle(1, 14), Dirt).Jittered(0.06f).Scaled(10.5f, 0, 7.6f).At(0.5f, 0, -1));
        land.Put(land.Dice.Pick(Homesteads.Homes), plot, -8.5f, -2.5f);
        land.Put(land.Dice.Pick(Homesteads.Barns), plot, 0.5f, 1);
        land.Put(Homesteads.TowerSilo, plot, 5.4f, 2.6f);
        land.Put(Homesteads.TowerSilo, plot, 8, 1.4f);
        land.Put(land.Dice.Pick(Homesteads.Sheds), plot, 10, -3.6f);
        land.Put(FarmTraffic.Tractor.Parked(), plot, 4.6f, -4.4f, turn: 50);
        land.Put(Yard.HayCart, plot, -3.6f, -4.2f, turn: -25);
        land.Put(Yard.Woodpile, plot, -4.4f, 1.4f);
        land.Put(Yard.Haystack, plot, -4.6f, 5.2f);
        land.Put(Yard.GasCylinder, plot, -11.6f, -1);
        land.Put(Yard.DustyGround, plot, 1, -4.5f);
        land.Put(Utilities.Lamp, plot, -5.4f, -6.2f);
        // Puts the hens at x 6.4, 7.1 and 7.8 and z -2, -3 and -2, each turned 110 degrees
        // further, so that they don't stand in line.
        for (var hen = 0; hen < 3; hen++) land.Put(Herds.Chicken, plot, 6.4f + hen * 0.7f, -2 - hen % 2, turn: hen * 110);
        foreach (var x in (float[])[-11, -8, 11]) land.Plant(land.Dice.Pick(Trees.Broadleaves), plot.At(x, 4.6f + land.Dice.Spread(1)), 1.2f);
    });

    public static Lot Barn { get; } = new(11, 10, (land, plot) =>
    {
        land.Pave(plot.Inset(0.8f), Dirt, Lift.Lawn);
        land.Put(land.Dice.Pick(Homesteads.Barns), plot, -1, 0.6f);
        foreach (var z in (float[])[-2.4f, -1.4f, -0.4f]) land.Put(Yard.HayBale, plot, 3.2f, z, turn: 90);
        land.Put(Yard.Haystack, plot, 3.5f, 2.4f);
    });

    public static Lot Turbine { get; } = Single(Utilities.Turbine, side: 5);

    public static Lot Windmill { get; } = Single(Utilities.Windmill, side: 6);

    public static Lot Cabin { get; } = Single(Homesteads.Cabin, side: 6);

    /// <summary>
    /// Pave hands back the plot that it covered, so the tanker can be put straight on it. Vehicles
    /// point along z, and the quarter turn lays this one along the 7-wide side of a plot just 3.6
    /// deep.
    /// </summary>
    public static Lot Tanker { get; } = new(7, 3.6f, (land, plot) => land.Put(FarmTraffic.TimeTanker, land.Pave(plot, Gravel), 0, 0, turn: 90));

    public static Lot FuelStop { get; } = new(13, 9, (land, plot) =>
    {
        land.Put(Roadside.FuelStation, land.Pave(plot, Coats.Concrete), 0, 0);
        land.Put(land.Dice.Pick(FarmTraffic.Motorcars).Parked(), plot, 0.6f, -2.6f, turn: 90);
        land.Put(Utilities.Lamp, plot, 5.6f, -3.4f);
        for (var i = 0; i < 3; i++) land.Put(Yard.GasCylinder, plot, 3.6f + i * 0.7f, 2.4f);
    });

    /// <summary>A trap, set well back from the road: a tanker beside the battery that ends the storm.</summary>
    public static Lot StormBreaker { get; } = new(10, 20, (land, plot) =>
    {
        // The pad covers z 3.5 to 9.5 of a plot that runs from -10 to 10, which leaves the front
        // 13.5 empty. Both props are placed from the middle of the pad, not of the plot.
        var pad = land.Pave(plot.Part(0, 6.5f, 9, 6), Coats.Concrete);
        land.Put(Roadside.StormBreaker, pad, -2, 0);
        land.Put(FarmTraffic.FuelTanker, pad, 2.4f, 0);
    });

    /// <summary>A wheat field with a harvester in it, and a row of sprayers.</summary>
    public static Lot Harvest { get; } = new(22, 13, (land, plot) =>
    {
        // The two fields meet without a gap: stubble covers z -1.5 to 6.5, and greens cover -6.5
        // to -1.5, which together make the full depth of 13.
        land.Field(plot.Part(0, 2.5f, 22, 8), Crop.Stubble);
        land.Put(Yard.Sprayers, land.Field(plot.Part(0, -4, 22, 5), Crop.Greens), 0, 0, turn: 90);
        land.Put(FarmTraffic.Harvester.Parked(), plot, -3, 2, turn: 90);
    });

    public static Lot Airfield { get; } = new(48, 22, (land, plot) =>
    {
        var runway = land.Pave(plot.Part(0, 7.5f, 48, 5.5f), Coats.Asphalt);
        // Eleven dashes at steps of 4.2 span 42 between the outer centres, or 44.2 with their own
        // length, so they stay inside the 48 of the runway.
        land.Paint(runway, Lift.Path, m => m.Tile(2.2f, 0.25f, Palette.White).Spread(11, 4.2f, 0, 0));
        land.Pave(plot.Part(0, -3, 40, 15), Coats.Concrete);
        land.Put(Roadside.Hangar, plot, -14, -6, turn: 180);
        land.Put(FarmTraffic.FuelTanker, plot, 18, -8);
        land.Put(Utilities.Lamp, plot, -7, -9);
        // Staggers the planes in two ranks: x goes from -5 to 15.8 in steps of 5.2, while z
        // alternates between -5 and -0.5.
        for (var i = 0; i < 5; i++) land.Put(FarmTraffic.Plane, plot, -5 + i * 5.2f, -5 + i % 2 * 4.5f, turn: 160);
    });

    public static Lot PowerStation { get; } = new(30, 16, (land, plot) =>
    {
        land.Put(Roadside.PowerHouse, land.Pave(plot, Coats.Concrete), -7, -1);
        land.Put(Utilities.SmokeStack, plot, 1.5f, 2);
        land.Put(Utilities.SmokeStack, plot, 6, 2, turn: 120);
        land.Put(Utilities.Crane, plot, 11.5f, -3, turn: 60);
        land.Put(FarmTraffic.Truck.Parked(), plot, 4, -5, turn: 90);
        land.Put(Utilities.Lamp, plot, -13.5f, -6.5f);
    });

    /// <summary>A row of houses with gardens, and perhaps a car before each.</summary>
    public static Lot Homes(int count, bool cars = false) => new(count * HomeFrontage, 10, (land, plot) =>
    {
        // The split gives back gardens 7.4 wide and 10 deep, since the lot's width is count times
        // that frontage. What follows is placed from the middle of its own garden.
        foreach (var (index, garden) in plot.Split(count, 1).Index())
        {
            land.Pave(garden.Inset(0.2f), Coats.Lawn, Lift.Lawn);
            land.Pave(garden.Part(2.8f, -3, 1.4f, 4.4f), Gravel, Lift.Path);
            land.Put(land.Dice.Pick(Homesteads.Homes), garden, -0.6f, -0.4f);
            // The fence model runs along z, so a quarter turn lays it along the road. The two
            // pieces stand to the left of the gravel drive at x 2.8 and leave its mouth open.
            foreach (var x in (float[])[-2.2f, 0.5f]) land.Put(Yard.Fence, garden, x, -4.6f, turn: 90);
            land.Put(Plants.Sapling, garden, 2.9f, 1.5f);
            land.Plant(Trees.Apple, garden.At(-1.5f, 3.6f));
            if (cars) land.Put(land.Dice.Pick(FarmTraffic.Motorcars).Parked(), garden, 2.8f, -3);
            // Lights alternate houses: a row of three has lamps at the first and the last.
            if (index % 2 == 0) land.Put(Utilities.Lamp, garden, -3.5f, -5.2f);
        }
    });

    /// <summary>A row of silos, bins and sheds.</summary>
    public static Lot Granary(int count) => new(count * 3.8f + 1, 6, (land, plot) =>
    {
        // Bays take these in order and start again after the fifth, so Granary(4) ends with a
        // second tower silo. Sheds must hold at least two templates.
        Template[] stores = [Homesteads.TowerSilo, Homesteads.Sheds[0], Homesteads.GrainBin, Homesteads.TowerSilo, Homesteads.Sheds[1]];
        foreach (var (index, bay) in land.Pave(plot, Dirt, Lift.Lawn).Split(count, 1).Index()) land.Put(stores[index % stores.Length], bay, 0, 0);
        land.Put(Yard.DustyGround, plot, 0, -2);
    });

    public static Lot CarPark(int cars) => new(cars * 1.9f + 2, 4.5f, (land, plot) =>
    {
        // One line more than there are cars closes the last bay. CarPark(4) is 9.6 wide: five
        // lines stand at x -3.8 to 3.8, and insetting the plot by 1 leaves four bays of 1.9 that
        // fall between them. Change the 1.9 and the 2 in all these places together.
        land.Paint(land.Pave(plot, Coats.Asphalt), Lift.Path, m => m.Tile(0.08f, 2.2f, Palette.White).Spread(cars + 1, 1.9f, 0, 0));
        foreach (var bay in plot.Inset(1).Split(cars, 1)) land.Put(land.Dice.Pick(FarmTraffic.Motorcars).Parked(), bay, 0, 0);
    });

    /// <summary>
    /// Both sides are whole numbers of fence lengths, so the border takes 2 × (7 + 5) = 24 pieces
    /// without a remainder.
    /// </summary>
    public static Lot Paddock(Template animal, int count) => new(7 * Yard.FenceLength, 5 * Yard.FenceLength, (land, plot) =>
    {
        foreach (var stretch in plot.Border(Yard.FenceLength)) land.Put(Yard.Fence, stretch.Centre, stretch.Yaw);
        foreach (var x in (float[])[-3.5f, 3.5f]) land.Put(Herds.Pasture, plot, x, 0);
        // Gives each animal a cell of its own, so that random spots don't pile up. The columns are
        // rounded up: 7 animals get 4 × 2 cells, and Take leaves the eighth empty. The insets keep
        // them off the fence and apart from each other.
        foreach (var spot in plot.Inset(2.5f).Split((count + 1) / 2, 2).Take(count)) land.Put(animal, spot.Inset(0.8f).Anywhere(land.Dice), land.Dice.Real(0, 360));
    });

    public static Lot Solar(int columns, int rows) => new(columns * 2.3f, rows * 2.1f, (land, plot) =>
    {
        // A bare point carries no direction, so the yaw of the plot is passed on to keep the
        // panels in line with it.
        foreach (var spot in land.Pave(plot, Gravel, Lift.Lawn).Split(columns, rows)) land.Put(Utilities.SolarPanel, spot.Centre, plot.Yaw);
    });

    /// <summary>
    /// Stands one template on a round gravel patch, turned towards the origin of the map. A plot at
    /// the origin itself has no such direction, so it gets a yaw of 0. The patch has a radius of
    /// 0.45 of the side, 2.25 for a side of 5, which keeps it inside the plot.
    /// </summary>
    private static Lot Single(Template template, float side) => new(side, side, (land, plot) =>
    {
        land.Paint(plot, Lift.Lawn, m => m.Floor(Polygons.Circle(side * 0.45f, 10), Gravel));
        land.Put(template, plot.Centre, plot.Centre == default ? 0 : Compass.YawOf(-plot.Centre));
    });
}
