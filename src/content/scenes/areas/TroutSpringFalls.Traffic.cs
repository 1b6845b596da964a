namespace Branvik.Content.Scenes;

// What moves in Trout Spring Falls: traffic round the blocks and along the highway, a freight train, boats between the falls, the
// people in its streets and parks, soldiers at its gun sites, beasts on its farms, and the aircraft that cross its sky.
public static partial class TroutSpringFalls
{
    private const float TrainSpeed = 11;
    private const int TroopTrucks = 4;

    /// <summary>Runs of blocks whose outer streets carry a queue each: column, row, columns, rows, and the gap between vehicles.</summary>
    private static readonly (int Column, int Row, int Columns, int Rows, float Spacing)[] Rounds =
    [
        (4, 1, 3, 3, 34), (6, 4, 3, 2, 30), (6, 6, 3, 3, 26), (6, 9, 4, 1, 32), (7, 13, 3, 2, 34), (2, 5, 1, 3, 36),
    ];

    /// <summary>Squares of farmland with a herd each, and parks with a crowd.</summary>
    private static readonly (int Column, int Row)[] Pastures = [(8, 1), (9, 3), (4, 14), (1, 8)];

    private static readonly (int Column, int Row)[] Parks = [(6, 2), (3, 6), (7, 7), (8, 13)];

    /// <summary>Street corners where a few people are out walking when the bomber comes.</summary>
    private static readonly (int Column, int Row)[] Corners = [(4, 2), (5, 3), (6, 5), (7, 6), (8, 8), (6, 9), (8, 9), (7, 13), (9, 14), (2, 6)];

    /// <summary>Where along the bomber's path each flight is released, and what it may be.</summary>
    private static readonly (float Z, IReadOnlyList<Template> Aircraft)[] Flights =
    [
        (40, AirTraffic.Airliners), (110, AirTraffic.Helicopters), (170, AirTraffic.Small), (230, AirTraffic.Cargo),
        (300, AirTraffic.Helicopters), (360, AirTraffic.Drones), (420, AirTraffic.Airliners), (500, AirTraffic.Helicopters),
    ];

    private static void DrawTraffic(Land land, Leg leg)
    {
        Bustle.Rounds(land, leg.Grid, Rounds, [.. RoadVehicles.All.Take(13)]);

        Bustle.Roads(land, RoadVehicles.All, lanes: false, leg.Shift);

        var river = land.Rivers.First();
        var (upper, lower) = (Traffic.Nearest(river, leg.At(6.45f, 12.8f)), Traffic.Nearest(river, leg.At(3.45f, 2.9f)));
        var reach = Traffic.ThereAndBack(river, Math.Min(upper, lower) + 25, Math.Max(upper, lower) - 25, RiverWidth / 4);
        Traffic.Circuit(land, reach, 70, [Boats.RiverCruiser, Boats.Tug], speed: 3, lead: 10, height: land.WaterLevel - land.Region.GroundLevel, onWater: true);

        Bustle.Train(land, TrainSpeed, wagons: 5, leg.Index, leg.Shift);
        DrawPeople(land, leg);
    }

    private static void DrawPeople(Land land, Leg leg)
    {
        var dice = new Dice(9);
        foreach (var (column, row) in Parks)
        {
            var park = leg.Grid.Square(column, row);
            for (var i = 0; i < 3; i++)
            {
                var spot = park.At(dice.Spread(14), dice.Spread(11));
                land.Put(People.Crowd, spot, dice.Real(0, 360));
            }
        }

        // People walk along their right, here along one of the two pavements that meet at the corner.
        foreach (var (column, row) in Corners) Bustle.Corner(land, leg.Grid.Square(column, row), dice);

        foreach (var (column, row) in Pastures) Bustle.Herd(land, leg.Grid.Square(column, row), dice, margin: 11);

        var river = land.Rivers.First();
        for (var i = 0; i < 8; i++)
        {
            var over = river.At(Traffic.Nearest(river, leg.At(4.5f, 5)) + dice.Spread(200));
            land.Put(Aircraft.Gull, over + new Vector2(dice.Spread(20), 0), dice.Real(0, 360), height: dice.Real(25, 45));
        }

        Bustle.Guards(land, TroopTrucks, leg.Shift);
    }
}
