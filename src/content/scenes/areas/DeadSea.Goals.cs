namespace Branvik.Content.Scenes;

// The fleet, the port's people and those who wait for rescue, each where the clue in the mission files says.
public static partial class DeadSea
{
    private static void DrawGoals(Land land)
    {
        ShipGoal(land, "A4TARGETCARRIER", new(185, 300), Vessels.Carrier.Name);
        ShipGoal(land, "A4TARGETSUB1", new(240, 490), Vessels.Submarine.Name);
        land.MarkTarget("A4TARGETHOTEL", At(6.5f, 2.5f), Harbour.BeachHotel);
        land.MarkTarget("A4TARGET1", At(6.5f, 5.5f), Industry.Warehouse);
        land.MarkTarget("A4TARGET2", At(6.8f, 8.5f), Harbour.QuayCrane);
        land.MarkTarget("A4TARGET3", At(5.5f, 5.5f), Industry.OilTank);
        land.MarkTarget("A4TARGET4", At(6.8f, 11.3f), Harbour.Lighthouse);
        land.MarkTarget("A4TARGET5", SmugglersAnchorage, Harbour.CargoShip);
        land.MarkTarget("A4TARGET6", At(4.3f, 11.3f), Houses.All[8]);

        land.PutSite("A4RESCUE1", At(6.7f, 1.9f));
        land.PutSite("A4RESCUE2", At(5.5f, 6.5f));
        land.PutSite("A4RESCUE3", new(130, 440), land.WaterLevel - land.Region.GroundLevel + 1.8f);
        land.PutSite("A4RESCUE4", At(4.5f, 3.3f));
    }

    /// <summary>Makes a goal of the ship of this kind that sets out nearest to a point.</summary>
    private static void ShipGoal(Land land, string goal, Vector2 near, string kind) => land.OnRaise(map => map.Children
        .Where(ship => ship.Name == kind).MinBy(ship => Vector2.Distance(ship.Position.OnMap(), near))!.AsShipGoal(goal));
}
