/*
 * Fills plots with suburban houses, parks, a churchyard, a mansion or a farm. The public methods
 * take the land and one plot, measure from the plot's centre with the near side at negative depth,
 * and lay ground coats, buildings and planting there. Suburb and Churchyard cut rows with
 * BackToBack and pass lots to Home, which leaves part of the strip behind the house to BackGarden.
 * Random choices come from the land's shared Dice, so adding or moving a draw can change what
 * later draws give.
 */
namespace Branvik.Content.Maps;

// Where people live: suburbs, parks and farms.
public static partial class Districts
{
    /// <summary>
    /// The least width of a lot when a row is divided. The count is rounded down and the lots share
    /// the row, so a row of 42 gives 3 lots of 14, not 13.5 with a strip left over.
    /// </summary>
    private const float LotWidth = 13.5f;
    /// <summary>
    /// Measured from the lot's near edge to the point where the house is placed, not to its front
    /// wall.
    /// </summary>
    private const float HouseSetBack = 6;
    private const float BackGardenDepth = 6;

    private static readonly Coat Path = Colour.Hex(0xDCCBA4).On(Surface.Concrete);
    private static readonly Coat PoolWater = Colour.Hex(0x4FC6DC).On(Surface.Paint);
    private static readonly Colour[] Flowers = [Palette.Red, Palette.Pink, Palette.Yellow, Palette.White];

    /// <summary>Two rows of houses, back to back, with cars at the kerb.</summary>
    public static void Suburb(Land land, Plot block)
    {
        foreach (var row in BackToBack(block))
        {
            foreach (var lot in row.Split((int)(row.Width / LotWidth), 1)) Home(land, lot);
        }

        ParkAtKerb(land, block, oneIn: 5);
    }

    /// <summary>A house with its path, drive, hedge and back garden, on a lot of about 14 by 17.</summary>
    public static void Home(Land land, Plot lot)
    {
        var dice = land.Dice;
        // Near edge and half width, both from the lot's centre. A lot of 14 by 17 has front -8.5
        // and side 7, which puts the house at -2.5.
        float front = -lot.Depth / 2, side = lot.Width / 2;
        land.Pave(lot, Coats.Lawn.Shade(dice.Real(0.9f, 1.04f)), Lift.Lawn);
        land.Pave(lot.Part(0, front + 2, 1.6f, 4), Path, Lift.Path);
        land.Put(dice.Pick(Houses.All), lot, 0, front + HouseSetBack);

        var garden = lot.Part(0, (lot.Depth - BackGardenDepth) / 2, lot.Width, BackGardenDepth);
        // Picks which side gets the tree and the drive; the garden feature and the bush take the
        // other. With side 7 and hand 1, the feature spans -5 to 1 across the lot and the tree
        // stands at 4.4, so they keep apart.
        var hand = dice.OneIn(2) ? 1 : -1;
        BackGarden(land, garden.Part(-hand * 2, -0.2f, 6, 3.8f));
        land.Plant(dice.Pick(land.Climate.Trees), garden.At(hand * (side - 2.6f), dice.Spread(0.8f)), size: 0.85f);
        // A plot of no width serves as a line to plant along. Only one side is hedged here,
        // because the next lot in the row brings the hedge for the other.
        land.PlantAlong(Undergrowth.ClippedHedge, garden.Part(side - 0.5f, 0, 0, BackGardenDepth));
        // The quarter turn swaps width and depth, so this line runs the whole width of the lot,
        // half a unit inside a long edge of the garden.
        if (dice.OneIn(2)) land.PlantAlong(Undergrowth.ClippedHedge, garden.Turned(1).Part(0.5f - BackGardenDepth / 2, 0, 0, lot.Width));
        if (dice.OneIn(2)) land.Pave(lot.Part(hand * (side - 1.3f), front + 4.5f, 2.4f, 9), Coats.Concrete, Lift.Path);
        if (dice.OneIn(2)) land.Plant(Undergrowth.Bush, lot.At(-hand * (side - 1.2f), front + 1.1f), size: 0.7f);
    }

    /// <summary>Lawns, paths and flower beds round a fountain, in a ring of trees.</summary>
    public static void Park(Land land, Plot block)
    {
        land.Pave(block, Coats.Lawn, Lift.Lawn);
        land.Paint(block, Lift.Path, m =>
        {
            m.Floor(Polygons.Circle(8, 16), Path);
            // One path from the centre to a corner, stopping 1 short of both edges; the two
            // mirrors make the other three.
            m.Floor(Plot.Between(default, new Vector2(block.Width - 2, block.Depth - 2) / 2, 2.2f).Corners, Path).MirrorX().MirrorZ();
        });
        land.Decorate(block, Fountain);
        // Turning the block lets one layout serve all four sides. The beds span 9.2 to 11.2 from
        // the centre, clear of the round path of radius 8, while the trees follow the edges,
        // whatever the block's size.
        foreach (var side in Enumerable.Range(0, 4).Select(block.Turned))
        {
            FlowerBed(land, side.Part(0, -10.2f, 7, 2));
            foreach (var x in (float[])[-0.28f, 0, 0.28f])
            {
                land.Plant(land.Dice.Pick(land.Climate.Trees), side.At(x * side.Width, 2.6f - side.Depth / 2), size: 0.9f);
            }
        }

        ParkAtKerb(land, block, oneIn: 5);
    }

    /// <summary>A church among trees and gravestones, with two houses beside it.</summary>
    public static void Churchyard(Land land, Plot block)
    {
        // The yard takes all but one lot's width, and the houses take the rest. In a block 42 wide
        // the yard runs from -21 to 7.5 and the houses from 7.5 to 21, so a change to one part
        // must be matched in the other.
        var yard = land.Pave(block.Part(-LotWidth / 2, 0, block.Width - LotWidth, block.Depth), Coats.Lawn.Shade(0.92f), Lift.Lawn);
        foreach (var lot in BackToBack(block.Part((block.Width - LotWidth) / 2, 0, LotWidth, block.Depth))) Home(land, lot);
        land.Put(Shops.Church, yard, 0, 2);
        land.Pave(yard.Part(0, -yard.Depth / 4, 4, yard.Depth / 2), Path, Lift.Path);
        // Three across by four deep, then mirrored to the far side of the church: 24 stones.
        land.Decorate(yard, m => m.Box(0.9f, 1.1f, 0.3f, Palette.White).At(9.5f, 0, 3).Spread(3, 2, 0, 0).Spread(4, 0, 0, 3).MirrorX());
        foreach (var corner in yard.Inset(4).Corners) land.Plant(land.Dice.Pick(land.Climate.Trees), corner);
    }

    /// <summary>A mansion with a drive and a pool, behind a hedge.</summary>
    public static void Estate(Land land, Plot plot)
    {
        land.Clear(land.Pave(plot, Coats.Lawn, Lift.Lawn));
        land.Put(Houses.Mansion, plot, -5, 6);
        land.Pave(plot.Part(-3, -9, 14, 14), Path, Lift.Path);
        Pool(land, plot.Part(13, 4, 7, 13));
        Car(land, plot.At(-6, -8), plot.Yaw + 70);
        Stores(land, plot.Part(13, -9, 6, 6));
        // These offsets do not scale with the plot. The trees reach 18.5 from the centre, so a
        // plot narrower than 37 would have them outside its hedge.
        land.Strew(plot.Part(-15, -9, 7, 13), land.Climate.Trees, spacing: 6);
        Fence(land, plot, Fences.Hedge);
    }

    /// <summary>A farmhouse, a barn and silos round a yard.</summary>
    public static void Farm(Land land, Plot plot)
    {
        var dice = land.Dice;
        // Half turns only, since a quarter turn would swap width and depth under the fixed offsets
        // below. The turned plot replaces the old one, so the fence's gate turns with the
        // buildings.
        plot = land.Clear(plot.Turned(2 * dice.Whole(0, 1)));
        Yard(land, plot.Part(3, -1, plot.Width - 10, plot.Depth - 8));
        land.Put(Houses.Farmhouse, plot, -13.5f, -8, turn: -90);
        land.Put(dice.OneIn(3) ? Farms.WeatheredBarn : Farms.Barn, plot, -3, 6.5f);
        land.Put(Farms.Shed, plot, 15, -10, turn: 90);
        land.Put(Farms.Silo, plot, 8, 11);
        land.Put(dice.OneIn(3) ? Farms.WaterTower : Farms.Silo, plot, 15.5f, 10);
        Stores(land, plot.Part(5, -11, 6, 5));
        Car(land, plot.At(-3, -7), plot.Yaw + dice.Spread(50));
        land.Strew(plot.Part(13, 0, 9, 4), [Undergrowth.HayBale], spacing: 2.8f);
        land.Strew(plot.Part(-17, 8, 7, 18), land.Climate.Trees, spacing: 6);
        Fence(land, plot, dice.OneIn(2) ? Fences.Picket : Fences.Rail);
    }

    /// <summary>
    /// Halves the block along its depth and turns the far half about, so that both rows face
    /// outwards and their gardens meet in the middle.
    /// </summary>
    private static Plot[] BackToBack(Plot block) =>
        [block.Part(0, -block.Depth / 4, block.Width, block.Depth / 2), block.Part(0, block.Depth / 4, block.Width, block.Depth / 2)
            .Turned(2)];

    private static void BackGarden(Land land, Plot spot)
    {
        // Of six rolls, two give a pool, one a flower bed, one a timber terrace with a parasol,
        // and two a single tree or bush.
        switch (land.Dice.Whole(1, 6))
        {
            case 1 or 2:
                Pool(land, spot);
                break;
            case 3:
                FlowerBed(land, spot.Inset(0.5f));
                break;
            case 4:
                var parasol = land.Dice.Pick(Flowers);
                land.Pave(spot, Coats.Timber, Lift.Path);
                land.Decorate(spot, m => m.Lathe(6, parasol, (0.06f, 0), (0.06f, 1.9f), (1.4f, 1.9f), (0, 2.5f)));
                break;
            default:
                land.Plant(land.Dice.OneIn(2) ? Trees.Apple : Undergrowth.DarkBush, spot.Anywhere(land.Dice), size: 0.9f);
                break;
        }
    }

    private static void Pool(Land land, Plot plot)
    {
        // A negative inset grows the plot, so the white rim shows 0.7 wide round the water. A plot
        // of 6 by 3.8 gets 5.4 by 3.2 of water.
        land.Pave(plot.Inset(-0.4f), Palette.White, Lift.Path);
        land.Pave(plot.Inset(0.3f), PoolWater, Lift.Detail);
    }

    private static void FlowerBed(Land land, Plot bed)
    {
        // Drawn once, outside the painting callback, so that the whole bed has one colour.
        var bloom = land.Dice.Pick(Flowers);
        land.Pave(bed, Palette.Soil, Lift.Path);
        // Sizes are cut to whole numbers: a bed of 7 by 2 gets 7 flowers in each of 2 rows, and a
        // side shorter than 1 would give a count of zero.
        land.Paint(bed, Lift.Detail, m => m.Floor(Polygons.Circle(0.38f, 4), bloom)
            .Spread((int)bed.Width, 0.95f, 0, 0).Spread((int)bed.Depth, 0, 0, 0.9f).Mottled(0.15f));
    }

    private static void Fountain(Model m)
    {
        m.Lathe(16, Palette.White, (5, 0), (5, 0.8f), (4.3f, 0.8f), (4.3f, 0.4f));
        // The water meets the basin's inner wall at radius 4.3 and lies between its floor at 0.4
        // and its rim at 0.8.
        m.Floor(Polygons.Circle(4.3f, 16), PoolWater).At(0, 0.6f, 0);
        m.Lathe(8, Palette.White, (0.7f, 0), (0.4f, 1.8f), (1.7f, 2.3f), (0.3f, 2.3f), (0.2f, 3.4f), (0.7f, 3.7f), (0, 4.2f));
        // Four benches at 7 from the centre, outside the basin's radius of 5 but still on the
        // park's round path of radius 8.
        m.Box(2.2f, 0.7f, 0.7f, Coats.Timber).At(0, 0, 7).AroundY(4);
    }
}
