/*
 * Ties the goals of the first town to buildings already standing in it, and adds four rescue
 * sites. Draw calls DrawGoals once, after DrawTown, because a target is marked by the kind of
 * building near a point.
 */
namespace Branvik.Content.Scenes;

// Orlek's associates and the people who wait for rescue, each where the clue in the mission files says.
public static partial class TroutSpringFalls
{
    /// <summary>
    /// Both points lie far beyond the town, so the nearest building of a kind is the one furthest
    /// south or north; a bank 200 to the side, 4500 away, loses only about 4.
    /// </summary>
    private static readonly Vector2 FarSouth = new(25, -5000);
    private static readonly Vector2 FarNorth = new(25, 5000);

    private static void DrawGoals(Land land)
    {
        land.MarkTarget("A2TARGET1", FarSouth, Shops.Bank);
        land.MarkTarget("A2TARGET2", FarNorth, Shops.Bank);
        land.MarkTarget("A2TARGET3", FarSouth, Towers.All);
        land.MarkTarget("A2TARGET4", FarNorth, Towers.All);
        land.MarkTarget("A2TARGET5", At(3, 9), Industry.OilTank);
        land.MarkTarget("A2TARGET6", At(11, 11), Industry.OilTank);
        land.MarkTarget("A2TARGET7", At(0, RailwayRow), Industry.Factory);
        land.MarkTarget("A2TARGET8", At(6.2f, RailwayRow), Industry.Warehouse, Industry.BrickWarehouse);
        land.MarkTarget("A2TARGET9", FarSouth, Shops.Church);
        // DrawTown starts its first power line at this same point.
        land.MarkTarget("A2TARGET10", At(9.5f, 3.9f), Industry.Transformer);
        land.MarkTarget("A2TARGET11", At(9.5f, 3.5f), Farms.Barn, Farms.WeatheredBarn);
        land.MarkTarget("A2TARGET12", At(6.45f, 12.8f), Houses.Mansion);
        land.MarkTarget("A2TARGET13", At(8, 12), Houses.All);

        land.PutSite("A2RESCUE1", At(8.55f, 2.5f));
        land.PutSite("A2RESCUE2", At(7.27f, 7.42f));
        land.PutSite("A2RESCUE3", At(10.5f, 11.1f));
        land.PutSite("A2RESCUE4", At(5.5f, 12.5f));
    }
}
