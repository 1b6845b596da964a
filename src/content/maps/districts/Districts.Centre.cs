namespace Branvik.Content.Maps;

// The middle of a town: shops, banks, towers and their car parks.
public static partial class Districts
{
    private const float BayWidth = 2.9f;
    private const float BayDepth = 5.2f;
    private const float ShopSetBack = 6;

    private static readonly Coat Plaza = Colour.Hex(0xD2C6AE).On(Surface.Concrete);

    /// <summary>A row of shops on each street, with their yards between.</summary>
    public static void HighStreet(Land land, Plot block)
    {
        land.Pave(block, Plaza, Lift.Lawn);
        foreach (var row in BackToBack(block)) Parade(land, row);
        CarPark(land, block.Part(-block.Width * 0.17f, 0, block.Width * 0.6f, BayDepth + 2));
        Stores(land, block.Part(block.Width * 0.25f, 0, 7, 7));
        land.Plant(land.Dice.Pick(land.Climate.Trees), block.At(block.Width / 2 - 2.5f, 0), size: 0.8f);
        ParkAtKerb(land, block, oneIn: 4);
    }

    /// <summary>A bank between its car park and a square, with shops behind.</summary>
    public static void BankBlock(Land land, Plot block)
    {
        var rows = BackToBack(block);
        var wing = rows[0].Width / 2 - 8.5f;
        land.Pave(block, Plaza, Lift.Lawn);
        land.Put(Shops.Bank, rows[0], 0, 1);
        CarPark(land, rows[0].Part((rows[0].Width - wing) / 2, 1, wing, rows[0].Depth));
        TreeSquare(land, rows[0].Part((wing - rows[0].Width) / 2, 1, wing, rows[0].Depth));
        Stores(land, block.Part(0, 3, 10, 4));
        Parade(land, rows[1]);
    }

    /// <summary>Two or three towers, a car park and a square with trees.</summary>
    public static void Downtown(Land land, Plot block)
    {
        var dice = land.Dice;
        var lots = block.Turned(2 * dice.Whole(0, 1)).Split(2, 2).ToArray();
        land.Pave(block, Plaza, Lift.Lawn);
        Tower(lots[0]);
        Tower(lots[3]);
        CarPark(land, lots[1].Inset(0.5f));
        if (dice.OneIn(3)) Tower(lots[2]);
        else TreeSquare(land, lots[2].Inset(1.5f));
        ParkAtKerb(land, block, oneIn: 4);

        void Tower(Plot lot) => land.Put(dice.Pick(Towers.All), lot.Centre, block.Yaw + 180);
    }

    /// <summary>Marked bays along the near and far sides of a plot, most of them taken.</summary>
    public static void CarPark(Land land, Plot plot)
    {
        land.Pave(plot, Coats.Asphalt.Shade(1.1f), Lift.Path);
        var bays = (int)(plot.Width / BayWidth);
        Plot[] sides = plot.Depth > 2.5f * BayDepth ? [plot, plot.Turned(2)] : [plot];
        foreach (var row in sides.Select(side => side.Part(0, (side.Depth - BayDepth) / 2, bays * BayWidth, BayDepth)))
        {
            land.Paint(row, Lift.Detail, m => m.Tile(0.18f, BayDepth, Palette.White).Spread(bays + 1, BayWidth, 0, 0));
            foreach (var bay in row.Split(bays, 1).Where(_ => !land.Dice.OneIn(3))) Car(land, bay.Centre, bay.Yaw + land.Dice.Spread(3));
        }
    }

    private static void Parade(Land land, Plot row)
    {
        foreach (var lot in row.Split((int)(row.Width / LotWidth), 1))
        {
            land.Put(land.Dice.Pick(Shops.All), lot, 0, ShopSetBack - lot.Depth / 2);
        }
    }

    private static void TreeSquare(Land land, Plot plot)
    {
        foreach (var bed in plot.Split(2, 2).Select(quarter => quarter.Inset(1)))
        {
            land.Pave(bed, Coats.Lawn, Lift.Path);
            land.Plant(land.Dice.Pick(land.Climate.Trees), bed.Centre, size: 0.8f);
        }
    }

    /// <summary>Cars stand with two wheels on the pavement, which leaves the lanes to the traffic.</summary>
    private static void ParkAtKerb(Land land, Plot block, int oneIn)
    {
        foreach (var space in block.Inset(-1.5f).Border(6.5f))
        {
            var isByCorner = block.Corners.Any(corner => Vector2.Distance(corner, space.Centre) < 6);
            if (!isByCorner && land.Dice.OneIn(oneIn)) Car(land, space.Centre, space.Yaw);
        }
    }

    private static void Car(Land land, Vector2 point, float yaw) =>
        land.Put(land.Dice.Pick(ParkedCars.All), point, yaw, land.HeightOf(Lift.Road));
}
