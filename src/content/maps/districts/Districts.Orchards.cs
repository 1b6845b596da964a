namespace Branvik.Content.Maps;

// Fruit farms: orchards, berries under plastic, paddocks and the depot where the freight line loads.
public static partial class Districts
{
    private static readonly Coat Mulch = Colour.Hex(0x7A5A44).On(Surface.Furrows);

    /// <summary>Fruit trees in rows, with the picker's shed and a stack of crates at the gate.</summary>
    public static void Orchard(Land land, Plot plot)
    {
        var (yard, trees) = (plot.Part(0, -plot.Depth / 2 + 4, plot.Width, 8), plot.Part(0, 4, plot.Width, plot.Depth - 8));
        land.Clear(yard);
        Yard(land, yard.Inset(0.5f));
        land.Put(Farms.Shed, yard, -plot.Width / 2 + 6, 0);
        Stores(land, yard.Part(4, 0, 12, 4));
        land.Field(trees, land.Dice.OneIn(3) ? Crop.Vines : Crop.Orchard);
        Fence(land, plot, Fences.Rail);
    }

    /// <summary>Four polytunnels over the berries, and the shed where they are packed.</summary>
    public static void BerryField(Land land, Plot plot)
    {
        land.Clear(land.Pave(plot.Inset(-2), Mulch, Lift.Verge));
        foreach (var x in (float[])[-15, -7, 1, 9]) land.Put(Orchards.Polytunnel, plot, x, 3);
        land.Put(Orchards.PackingShed, plot, 14, -8, turn: 90);
        land.Put(Props.FuelBarrel, plot, 17, 6);
        Stores(land, plot.Part(16, 12, 6, 6));
    }

    /// <summary>A fenced pasture with a herd, a trough and a barn for the winter.</summary>
    public static void Paddock(Land land, Plot plot)
    {
        var dice = land.Dice;
        land.Clear(land.Pave(plot, Crop.Pasture.Coat, Lift.Verge));
        land.Put(dice.OneIn(3) ? Farms.WeatheredBarn : Farms.Barn, plot, -13, 6, turn: -90);
        land.Decorate(plot.Part(4, -10, 6, 2), m => m.Box(6, 0.8f, 1.2f, Coats.Timber).Patch(new(-2.8f, 0.7f, -0.4f), new(2.8f, 0.9f, 0.4f), Coats.Water));
        Template[] herd = dice.Whole(1, 3) switch
        {
            1 => [Orchards.Cow, Orchards.Cow, Orchards.BrownCow],
            2 => [Orchards.Sheep],
            _ => [Orchards.Pig, Orchards.Pig, Orchards.BrownCow],
        };
        foreach (var spot in plot.Part(6, 3, 24, 20).Grid(6, 5).Where(_ => !dice.OneIn(3)))
        {
            land.Put(dice.Pick(herd), spot + new Vector2(dice.Spread(1.5f), dice.Spread(1.5f)), dice.Real(0, 360));
        }

        Fence(land, plot, Fences.Rail);
    }

    /// <summary>Grain bins and a warehouse beside the freight line, and the goods waiting to be loaded.</summary>
    public static void FreightDepot(Land land, Plot plot)
    {
        land.Clear(land.Pave(plot.Inset(-3), Apron, Lift.Lawn));
        land.Put(land.Dice.OneIn(2) ? Industry.Warehouse : Industry.BrickWarehouse, plot, -6, 4);
        foreach (var x in (float[])[11, 17]) land.Put(Farms.Silo, plot, x, 7);
        land.Put(Industry.Containers[land.Dice.Whole(0, Industry.Containers.Count - 1)], plot, 13, -7);
        land.Put(Props.FuelBarrel, plot, -16, -9);
        Stores(land, plot.Part(-4, -9, 14, 6));
    }
}
