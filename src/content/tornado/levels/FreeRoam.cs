/*
 * Draws one fixed map on the Land it is given. Draw adds the water, then makes a Course for the
 * highway and one for the lane from lists of points, fills their sides with lots in a chain of
 * calls, and ends each chain with its traffic. A conifer wood comes last. The scenery comes from
 * Lots, and the vehicles from FarmTraffic.
 */
using static Branvik.Content.Tornado.Lots;

namespace Branvik.Content.Tornado;

/// <summary>The land of free roam: a highway that winds through two towns, and a lane of farms that crosses it.</summary>
internal static class FreeRoam
{
    /// <summary>
    /// Draw reads this list by index: 0 is the saloon, 1 the blue hatchback, 2 the teal pickup and
    /// 4 the yellow sports car. Reordering Motorcars changes who drives here, and index 4 needs its
    /// five entries.
    /// </summary>
    private static IReadOnlyList<Template> Cars => FarmTraffic.Motorcars;

    public static void Draw(Land land)
    {
        land.Lake(new(78, 34), 24);
        land.River(7, new(-700, -420), new(-150, -130), new(-70, -170), new(40, -330), new(200, -800));
        var highway = new Course(land, WayKind.Highway,
            (0, 0), (0, 46), (20, 108), (76, 142), (134, 112), (158, 44), (146, -32), (104, -96), (50, -128), (-20, -126), (-90, -96), (-170, -50));
        var lane = new Course(land, WayKind.Lane, (-22, -44), (-64, -22), (-108, 20), (-124, 80), (-92, 134), (-40, 160), (20, 200));

        // Counts set the frontage of a lot: Homes(3) takes 3 × 7.4 = 22.2, and Solar(9, 4) takes 9
        // × 2.3 = 20.7.
        highway.Open(12).Say(Hint.Farm2).Both(Paddock(Herds.Cow, 6), Farm).Left(Granary(3)).Right(Windmill).Open(10)
            .Say(Hint.level12A).Both(Homes(3, cars: true), Homes(3)).Both(FuelStop, CarPark(5)).Both(Homes(2), Homes(2, cars: true))
            .Both(Cabin, Cabin).OnRoad(FarmTraffic.Crate, aside: -1.6f).Slalom(Turbine, 4, apart: 6)
            .Say(Hint.Farm1).Both(Airfield, Harvest).PowerLine(4, offset: 5.5f).Left(Solar(9, 4)).Left(PowerStation).Open(16)
            .Say(Hint.level12B).Both(Homes(3), Homes(3, cars: true)).Both(CarPark(4), Cabin).Both(Homes(2, cars: true), Homes(3))
            .Say(Hint.Farm6).Both(FuelStop, Barn).Open(6).Say(Hint.Farm5).Both(Farm, Paddock(Herds.Pig, 6))
            .Traffic(Cars[0], FarmTraffic.StormChaser, FarmTraffic.Bus, Cars[1], FarmTraffic.Truck, Cars[4], FarmTraffic.Bus, FarmTraffic.StormChaser);

        lane.Open(20).Say(Hint.Farm3).Both(Farm, Paddock(Herds.Sheep, 7)).Right(Harvest).OnRoad(Herds.FieldRobot, aside: 4)
            .Slalom(Windmill, 2, apart: 8).Say(Hint.level12C).OnRoad(Herds.Bull, aside: -4).Slalom(Turbine, 4, apart: 9)
            .Say(Hint.Farm4).Both(Farm, Paddock(Herds.Cow, 5)).Left(Granary(4))
            .Traffic(FarmTraffic.Tractor, Cars[2]);
        land.Forest(new(-62, 96), 28, Trees.Conifers);
    }
}
