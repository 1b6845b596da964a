namespace Branvik.Content.Maps;

// The sea front: a container port, its quays and a resort. The water lies off each plot's right side.
public static partial class Districts
{
    /// <summary>Stands straight out over the water from a plot whose right side is the shore.</summary>
    private const float Seaward = -90;

    private static readonly Coat Quayside = Colour.Hex(0xBDB5A6).On(Surface.Concrete);

    /// <summary>Container stacks in rows, with two gantries on the quay edge.</summary>
    public static void Port(Land land, Plot plot)
    {
        var quay = land.Clear(land.Pave(plot.Inset(-4), Quayside, Lift.Lawn));
        land.Put(Harbour.QuayCrane, quay, quay.Width / 2 - 5, -8, Seaward);
        land.Put(Harbour.QuayCrane, quay, quay.Width / 2 - 5, 10, Seaward);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-16, -9), (-16, 7), (-3, -9), (-3, 7)])
        {
            land.Put(land.Dice.Pick(Industry.Containers), quay, x, z, 90 * land.Dice.Whole(0, 1));
        }

        land.Paint(quay, Lift.Detail, m => m.Tile(0.5f, quay.Depth, Palette.Yellow).At(quay.Width / 2 - 12, 0, 0));
        Stores(land, quay.Part(8, 0, 7, 16));
    }

    /// <summary>A warehouse on the quay, a gantry and the goods that wait for it.</summary>
    public static void Quay(Land land, Plot plot)
    {
        var quay = land.Clear(land.Pave(plot.Inset(-4), Quayside.Shade(0.96f), Lift.Lawn));
        land.Put(Industry.Warehouse, quay, -6, 4, Seaward);
        land.Put(Harbour.QuayCrane, quay, quay.Width / 2 - 5, -4, Seaward);
        Stores(land, quay.Part(6, -12, 12, 7));
        land.Put(Props.FuelBarrel, quay, 8, 12);
    }

    /// <summary>A hotel facing the sea over its pool, loungers and parasols.</summary>
    public static void Resort(Land land, Plot plot)
    {
        land.Clear(land.Pave(plot.Inset(-3), Coats.Sand, Lift.Lawn));
        land.Put(Harbour.BeachHotel, plot, -10, 0, Seaward);
        var terrace = plot.Part(9, 0, 14, 24);
        land.Pave(terrace, Colour.Hex(0xE8DCC4).On(Surface.Concrete), Lift.Path);
        Pool(land, terrace.Part(0, 2, 8, 14));
        land.Decorate(plot.Part(17, 0, 4, plot.Depth), m => Parasols(m, plot.Depth));
        foreach (var corner in terrace.Inset(1).Corners) land.Plant(Trees.Palm, corner);
    }

    /// <summary>Palms on sand, planted in rows and gone wild.</summary>
    public static void PalmGrove(Land land, Plot plot)
    {
        land.Clear(plot);
        Yard(land, plot.Inset(1));
        land.Strew(plot, [Trees.Palm, Trees.Palm, Undergrowth.DryBush], spacing: 7);
    }

    /// <summary>A strip of beach along the shore: parasols and loungers, and now and then a hut or a boat drawn up.</summary>
    public static void Beach(Land land, Plot strip)
    {
        bool IsOpen(Vector2 spot) => land.IsFree(spot, 3, Use.Built | Use.Way);
        Vector2[] goods = [.. strip.Part(-5, 0, 2, strip.Depth - 10).Grid(2, 26).Where(IsOpen)];
        Vector2[] palms = [.. strip.Part(-9, 0, 2, strip.Depth).Grid(2, 11).Where(IsOpen)];
        land.Clear(strip);
        land.Decorate(strip, m => Parasols(m, strip.Depth));
        foreach (var spot in goods) land.Put(land.Dice.OneIn(2) ? Props.Crate : Props.SmallFuelBarrel, spot, strip.Yaw + land.Dice.Spread(30));
        foreach (var spot in palms) land.Plant(Trees.Palm, spot);
    }

    /// <summary>Parasols in a row, each with two loungers, along a beach of the given length.</summary>
    private static void Parasols(Model m, float length)
    {
        var count = (int)(length / 5);
        m.Group(one =>
        {
            one.Lathe(8, Palette.Amber.On(Surface.Paint), (0.08f, 0), (0.08f, 2.4f), (2.3f, 2.4f), (0, 3.1f));
            one.Box(0.8f, 0.35f, 2.1f, Palette.White).At(1.3f, 0, 0).MirrorX();
        }).Spread(count, 0, 0, length / count);
    }
}
