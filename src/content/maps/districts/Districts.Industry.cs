/*
 * Lays out factories, freight yards, an oil depot and a substation on plots, and runs power lines
 * between points. It also holds Stores, Fence and Yard, which districts of other kinds call to
 * dress their own plots. Most work is done on the land at once, but Count and the wires of
 * PowerLine are handed to OnRaise, because they need the raised map or its scene.
 */
namespace Branvik.Content.Maps;

// Factories, freight, oil and power.
public static partial class Districts
{
    /// <summary>
    /// The shortest stretch of route from one pylon to the next; blocked ground makes it longer.
    /// </summary>
    private const float PylonInterval = 46;

    private static readonly Coat Apron = Colour.Hex(0xB4AC9C).On(Surface.Concrete);

    public static void Works(Land land, Plot block)
    {
        land.Pave(block, Apron, Lift.Lawn);
        land.Put(Industry.Factory, block, 0, 7.5f);
        land.Put(land.Dice.OneIn(2) ? Industry.TallOilTank : Industry.GasTank, block, 16, -10);
        // The front is shared out by width: cars from -20.5 to -2.5, stores from -1 to 9, and the
        // tank at 16. Widening one means moving its neighbour.
        CarPark(land, block.Part(-11.5f, -9.5f, 18, 14));
        Stores(land, block.Part(4, -10, 10, 10));
        // The roll settles only which total the factory adds to; the building is the same either
        // way.
        if (land.Dice.OneIn(2)) Count(land, hub => hub.TypeFactoryAmmocountbuilding++);
        else Count(land, hub => hub.TypeFactoryBombcountbuilding++);
    }

    public static void FreightYard(Land land, Plot block)
    {
        land.Pave(block, Apron, Lift.Lawn);
        land.Put(land.Dice.OneIn(2) ? Industry.Warehouse : Industry.BrickWarehouse, block, -7, 7);
        land.Put(Industry.Containers[0], block, -14, -10.5f);
        land.Put(Industry.Containers[^1], block, 14.5f, 10, turn: 90);
        land.Put(Industry.Crane, block, 14, -9, turn: land.Dice.Real(90, 200));
        Stores(land, block.Part(0, -10, 13, 9));
    }

    /// <summary>Four tanks and their pipes on a fenced apron.</summary>
    public static void OilDepot(Land land, Plot plot)
    {
        // Grown by 3 on each side, and all that follows is measured from the apron, so the fence
        // stands outside the given plot.
        var apron = land.Clear(land.Pave(plot.Inset(-3), Apron));
        // From a plot of 42 by 34 the apron is 48 by 40 and each bund 20 by 16. The painted circle
        // then has radius 8.6, which overruns the bund by 0.6 but stays within the 1.5 left round
        // it.
        foreach (var bund in apron.Inset(1).Split(2, 2).Select(quarter => quarter.Inset(1.5f)))
        {
            land.Put(Industry.OilTank, bund.Centre, plot.Yaw + land.Dice.Real(0, 360));
            land.Paint(bund, Lift.Lawn, m => m.Floor(Polygons.Circle(bund.Depth / 2 + 0.6f, 16), Apron.Shade(0.82f)));
        }

        land.Decorate(apron, m =>
        {
            // Rods run along the depth unless yawed. These two are turned to run the apron's
            // width, and the mirrored pair below crosses them near the tanks' centre lines.
            m.Rod(0.3f, apron.Width - 3, Palette.Red, sides: 5).Yawed(90).At(0, 0.6f, 0.4f);
            m.Rod(0.3f, apron.Width - 3, Palette.Yellow, sides: 5).Yawed(90).At(0, 0.6f, -0.4f);
            m.Rod(0.22f, 9, Palette.Yellow, sides: 5).At(apron.Width / 4, 0.6f, 0).MirrorX();
            m.Box(0.5f, 0.5f, 1.8f, Coats.Gunmetal).Spread(6, apron.Width / 6, 0, 0);
        });
        foreach (var z in (float[])[-14, -11, 11, 14]) land.Put(Props.OilDrum, apron, land.Dice.Spread(1), z);
        land.Put(Props.FuelBarrel, apron, 0, -8);
        Count(land, hub => hub.TypeFUELcountbuilding++);
        Fence(land, apron, Fences.Barbed);
    }

    public static void Substation(Land land, Plot plot)
    {
        var apron = land.Clear(land.Pave(plot.Inset(2), Apron.Shade(0.9f)));
        foreach (var point in apron.Part(-5, 0, 24, 22).Grid(12, 11)) land.Put(Industry.Transformer, point, plot.Yaw);
        land.Put(Farms.Shed, apron, 12, -7);
        Stores(land, apron.Part(12, 7, 6, 6));
        Fence(land, apron, Fences.Barbed);
    }

    /// <summary>Pylons and wires from point to point. Each steps along the line until it has free ground.</summary>
    public static void PowerLine(Land land, params Vector2[] through)
    {
        var route = new Route(through);
        List<Vector3> feet = [];
        // The search for free ground moves the loop's own variable, so the next interval counts
        // from where the pylon really stands. If 46 is blocked and 52 is the first free spot, the
        // next try is at 98. Woods do not count as blocked.
        for (var distance = 0f; distance < route.Length; distance += PylonInterval)
        {
            while (distance < route.Length && !land.IsFree(route.At(distance), 4, Use.Any & ~Use.Wood)) distance += 2;
            // Feet are kept in route order, and the list is complete before the map is raised and
            // the wires are strung from it.
            feet.Add(land.World(land.Clear(route.PlotAt(distance) with { Width = 5, Depth = 5 }).Centre));
        }

        land.OnRaise(map => PowerLines.String(map, feet));
    }

    /// <summary>Crates, fuel barrels and gas bottles, set down without much care.</summary>
    public static void Stores(Land land, Plot plot)
    {
        // Crates are listed twice to make them twice as likely as any other goods.
        Template[] goods = [Props.Crate, Props.Crate, Props.SupplyCrate, Props.OilDrum, Props.SmallFuelBarrel, Props.GasBottle];
        // About one point in five stays empty. The filter is lazy, so each point's roll comes just
        // before the draws for its goods and yaw; gathering the points first would change the
        // order of draws.
        foreach (var point in plot.Grid(3.4f, 3.4f).Where(_ => !land.Dice.OneIn(5)))
        {
            land.Put(land.Dice.Pick(goods), point, plot.Yaw + land.Dice.Spread(20), land.HeightOf(Lift.Pavement));
        }
    }

    /// <summary>Fences a plot in, leaving a gate in the middle of its near side.</summary>
    public static void Fence(Land land, Plot plot, Template fence)
    {
        var gate = plot.At(0, -plot.Depth / 2);
        // Drops the panels whose centres lie within 0.6 of a length from the gate. With panels one
        // length apart, an odd row loses its middle one and an even row the two at half a length.
        foreach (var run in plot.Border(Fences.Length).Where(run => Vector2.Distance(run.Centre, gate) > Fences.Length * 0.6f))
        {
            land.Put(fence, run.Centre, run.Yaw);
        }
    }

    /// <summary>Beaten earth, or another coat, with a ragged edge.</summary>
    public static void Yard(Land land, Plot plot, Coat? coat = null) => land.Paint(plot, Lift.Verge, m => m
        .Floor(Polygons.Circle(0.5f, 14), coat ?? Earth).Warped(p => p * (1 + 0.08f * Scatter.Signed(p, 0))).Scaled(plot.Width, 1, plot.Depth));

    /// <summary>Adds to one of the totals that the hub keeps of what its area holds, once the scene wakes.</summary>
    private static void Count(Land land, Action<LevelPointControl> add) => land.OnRaise(map => map.Add(new Unpack(_ =>
    {
        // A scene without the control object or its component is passed over, and the total stays
        // as it was.
        if (map.Scene.Find(Names.LevelControl)?.Get<LevelPointControl>() is { } hub) add(hub);
    })));
}
