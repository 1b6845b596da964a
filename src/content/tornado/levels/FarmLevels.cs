/*
 * Lists the levels and draws the land of those with goals, each in a method that FarmLevel runs
 * when its land is first asked for. A drawing lays down water or rails, then a course with its
 * lots, and last any wood or orchard, which therefore cannot push the lots aside. Every course
 * starts at (0, 0) and first heads along +z, as the tornado does. Each lot begins where the one
 * before it ended, so a change early in a chain moves all that follows. A lot that finds no room
 * before the road ends throws an exception.
 */
using static Branvik.Content.Tornado.Lots;

namespace Branvik.Content.Tornado;

/// <summary>
/// The nine levels with goals, and free roam. Each holds at least half again as many of its goal objects as it asks for, and its
/// clock gives about twice the time that a player who knows the way needs, tankers aside: a third more than a good player needs.
/// </summary>
internal static class FarmLevels
{
    /// <summary>
    /// The number does more than name a level: it seeds the land, turns the fields and picks the
    /// goals, so renumbering a level changes how it looks and plays. Free roam has to use its own
    /// constant, since that is how FarmLevel recognises it.
    /// </summary>
    public static IReadOnlyList<FarmLevel> All { get; } =
    [
        new(1, "Home farms", HomeFarms)
        {
            // The time, the briefing and the emblems are required members, so a level without one
            // of them does not compile.
            Seconds = 45,
            Briefing = "Hold W A S D, or the pads, to steer. Wreck what the amber markers show before time runs out.",
            Emblems = [Homesteads.Homes[0], Homesteads.TowerSilo, Homesteads.Sheds[0]],
        },
        new(2, "Windy ridge", WindyRidge, [Crop.Pasture, Crop.Pasture, Crop.Barley, Crop.Greens, Crop.Rape])
        {
            Seconds = 60,
            Briefing = "Topple the turbines. Or race to the chequered gate at the end of the road for a best time.",
            Emblems = [Utilities.Turbine, Utilities.Turbine, Utilities.Turbine],
        },
        new(3, "Main street", MainStreet)
        {
            Seconds = 70,
            Briefing = "It takes an EF3 to lift cars. Feed on the turbines and the farm on your way into town.",
            Emblems = [Homesteads.Homes[1], FarmTraffic.Motorcars[0], Homesteads.Homes[2]],
        },
        new(4, "Sheep valley", SheepValley, [Crop.Pasture, Crop.Pasture, Crop.Greens, Crop.Barley, Crop.Stubble])
        {
            Seconds = 75,
            Briefing = "Sheep count when they come down again. Green tankers add to the clock.",
            Emblems = [Herds.Sheep, Homesteads.Barns[0], Utilities.Turbine],
        },
        new(5, "Grain belt", GrainBelt, [Crop.Wheat, Crop.Wheat, Crop.Wheat, Crop.Stubble, Crop.Stubble, Crop.Ploughed])
        {
            Seconds = 45,
            Briefing = "Empty the granaries along the railway. Steel bins count once they hit the ground.",
            Emblems = [Homesteads.GrainBin, Homesteads.TowerSilo, Homesteads.GrainBin],
        },
        new(6, "Mill country", MillCountry)
        {
            Seconds = 100,
            Briefing = "A long way round the lake, with a bit of everything. Miss nothing: turning back is slow.",
            Emblems = [Herds.Cow, Utilities.Windmill, Homesteads.Sheds[1]],
        },
        new(7, "Sunny acres", SunnyAcres, [Crop.Rape, Crop.Rape, Crop.Wheat, Crop.Barley, Crop.Pasture])
        {
            Seconds = 120,
            Briefing = "Grow on the barns and the solar fields first; the cars wait at the far end.",
            Emblems = [Utilities.SolarPanel, Homesteads.Barns[1], Utilities.SolarPanel],
        },
        new(8, "Blackout", Blackout, [Crop.Ploughed, Crop.Ploughed, Crop.Greens, Crop.Stubble, Crop.Barley])
        {
            Seconds = 75,
            Briefing = "Follow the wires from the wind farm to the power station, and put the lights out.",
            Emblems = [Utilities.SmokeStack, Utilities.Turbine, Utilities.Windmill],
        },
        new(9, "Energy highway", EnergyHighway, [Crop.Stubble, Crop.Stubble, Crop.Wheat, Crop.Ploughed, Crop.Rape])
        {
            Seconds = 150,
            Briefing = "Plough through the solar farms, then take the fuel stations. Keep off the storm breaker.",
            Emblems = [Utilities.SolarPanel, Roadside.FuelStation, FarmTraffic.FuelTanker],
        },
        new(LevelGoals.FreeRoam, "Free roam", FreeRoam.Draw)
        {
            Seconds = 999,
            Briefing = "No goals and no hurry: two towns, five farms, an airfield and a power station. Can you reach EF5?",
            Emblems = [FarmTraffic.Plane, Homesteads.Barns[0], FarmTraffic.Harvester],
        },
    ];

    /// <summary>
    /// Read afresh on each use, so it does not depend on the order in which static members are set
    /// up. The courses go up to Cars[4], so there must be at least five.
    /// </summary>
    private static IReadOnlyList<Template> Cars => FarmTraffic.Motorcars;

    private static void HomeFarms(Land land)
    {
        // The lake lies inside the bend, where the road runs round it.
        land.Lake(new(72, 52), 17);
        // Say puts its hint at the point reached and takes up no road, so the Open after it leaves
        // room before the next lot. Both starts its two lots level and moves on by the longer one.
        new Course(land, WayKind.Lane, (0, 0), (0, 40), (24, 96), (76, 122), (128, 102), (154, 50), (158, 0))
            .Open(12).Left(Paddock(Herds.Cow, 6)).Right(Homes(1, cars: true)).Open(6)
            .Left(Farm).Open(8).Right(Granary(2)).Open(8).Say(Hint.level1A).Open(12)
            .Right(Homes(1)).Left(Harvest).Right(Tanker).Open(8).Say(Hint.level1B)
            .Right(Farm).Open(10).Both(Turbine, Paddock(Herds.Pig, 4)).Left(Homes(2, cars: true)).Right(Granary(2))
            .Traffic(Cars[0], FarmTraffic.Tractor, Cars[2]);
        land.Forest(new(-48, 84), 22);
    }

    private static void WindyRidge(Land land)
    {
        land.River(7, new(420, -300), new(70, 0), new(44, 110), new(-30, 190), new(-300, 560));
        // With one turbine per side, each run goes right, left, right. The next run starts on the
        // right again, so two turbines in a row stand there, though other lots come between. The
        // three runs make nine turbines.
        new Course(land, WayKind.Track, (0, 0), (0, 40), (-22, 92), (-72, 122), (-126, 106), (-156, 52), (-148, -12), (-108, -70), (-72, -130))
            .Open(28).Slalom(Turbine, 3, apart: 22, perSide: 1).Say(Hint.level2A).Left(Paddock(Herds.Sheep, 5)).Right(Barn).Open(10)
            .Slalom(Turbine, 3, apart: 26, perSide: 1).Say(Hint.level2B).Left(Tanker).Right(Farm)
            .Slalom(Turbine, 3, apart: 20, perSide: 1).Left(Cabin).Open(20).OnRoad(Roadside.TimeTrialGate)
            .Traffic(FarmTraffic.StormChaser, FarmTraffic.Tractor);
        land.Forest(new(-78, 46), 30, Trees.Conifers);
    }

    /// <summary>
    /// The turbines and the farm come before the town because cars take an EF3 to lift; moving the
    /// car parks forward would put them out of reach.
    /// </summary>
    private static void MainStreet(Land land)
    {
        // Five turbines at three per side stand right, right, right, left, left. The crate lies
        // 1.6 right of the middle of the road and takes up no length, so the next pair of lots
        // starts level with it.
        new Course(land, WayKind.Highway, (0, 0), (0, 44), (16, 100), (62, 142), (120, 132), (152, 76), (150, 10), (128, -60), (92, -124))
            .Open(18).Slalom(Turbine, 5, apart: 10, perSide: 3).Right(Farm).Say(Hint.level3A).Left(Tanker).Open(6)
            .Both(Homes(2), Homes(2)).Say(Hint.level3B).Open(10).Right(FuelStop).Left(CarPark(4)).OnRoad(FarmTraffic.Crate, aside: 1.6f)
            .Both(Homes(3, cars: true), Cabin).Right(CarPark(4)).Left(Cabin).Both(Homes(2, cars: true), Homes(2, cars: true))
            .Left(CarPark(3)).Right(Granary(3))
            .Traffic(Cars[1], Cars[3], FarmTraffic.Bus, Cars[0], Cars[4], FarmTraffic.Truck);
        land.Forest(new(76, 56), 30);
    }

    private static void SheepValley(Land land)
    {
        land.River(6, new(-700, 330), new(-150, 84), new(-60, 66), new(20, 72), new(70, 40), new(84, -70), new(240, -700));
        // The runs keep the default of two per side: four turbines stand right, right, left, left,
        // and three stand right, right, left. With the two set singly that makes twelve, spread
        // between three sheep paddocks.
        new Course(land, WayKind.Lane, (0, 0), (0, 40), (0, 90), (30, 142), (88, 150), (136, 106), (150, 40), (146, -30), (140, -90))
            .Open(10).Both(Paddock(Herds.Sheep, 5), Turbine).Right(Barn).Left(Turbine).Open(24)
            .Slalom(Turbine, 4, apart: 9).Left(Farm).Right(Paddock(Herds.Sheep, 5)).Left(Tanker).Right(Barn)
            .Slalom(Turbine, 3, apart: 11).Left(Barn).Left(Paddock(Herds.Sheep, 5))
            .Slalom(Turbine, 3, apart: 11).Right(Farm)
            .Traffic(FarmTraffic.Tractor, Cars[2], FarmTraffic.StormChaser);
        land.Forest(new(-44, 128), 26, Trees.Conifers);
    }

    private static void GrainBelt(Land land)
    {
        // The railway is a bare road without lots. A course adds its own stretch beyond both ends,
        // but here the points themselves must reach far out, to 800 each way.
        land.Road(WayKind.Railway, new Vector2(30, -800), new(26, 0), new(22, 120), new(-10, 220), new(-220, 800));
        // Traffic comes last because it spreads the vehicles over the length used so far. That
        // includes the 40 of open road before the gate.
        new Course(land, WayKind.Lane, (0, 0), (0, 44), (-14, 100), (-60, 140), (-118, 126), (-146, 70), (-130, 10), (-136, -50), (-120, -110))
            .Open(20).Right(Granary(3)).Left(Harvest).Right(Granary(2)).Open(16).Left(Granary(3)).Open(14).Right(Farm)
            .Left(Tanker).Open(18).Left(Granary(3)).Right(Harvest).Open(10).Right(Granary(3)).Open(18).Left(Granary(4))
            .Open(40).OnRoad(Roadside.TimeTrialGate)
            .Traffic(FarmTraffic.Truck, FarmTraffic.Tractor, FarmTraffic.Truck);
    }

    private static void MillCountry(Land land)
    {
        land.Lake(new(-72, 30), 36);
        // The road bends left around the lake, so lots on the left stand on the lake's side. The
        // run of two windmills stays on the right, as the side only changes after two; with the
        // four set singly there are six.
        new Course(land, WayKind.Lane,
                (0, 0), (0, 44), (-16, 104), (-70, 142), (-130, 116), (-160, 50), (-152, -30), (-112, -100), (-46, -142), (30, -150), (100, -128))
            .Open(10).Both(Paddock(Herds.Cow, 6), Windmill).Right(Granary(3)).Slalom(Turbine, 4, apart: 8).Left(Windmill)
            .Left(Solar(6, 3)).Right(Farm).Right(Windmill).Left(Tanker).Slalom(Turbine, 4, apart: 8).Right(Paddock(Herds.Cow, 6))
            .Left(Windmill).Left(Granary(3)).Right(Solar(6, 3)).Slalom(Windmill, 2, apart: 8).Left(Tanker)
            .Slalom(Turbine, 3, apart: 8).Both(Granary(3), Paddock(Herds.Cow, 4))
            .Traffic(Cars[3], FarmTraffic.Tractor, Cars[0], FarmTraffic.Bus);
    }

    /// <summary>
    /// Barns and solar fields fill the early part so that the tornado can grow before the car park
    /// near the end.
    /// </summary>
    private static void SunnyAcres(Land land)
    {
        new Course(land, WayKind.Lane, (0, 0), (0, 36), (30, 84), (84, 92), (128, 56), (140, -4), (112, -62), (56, -96), (-10, -118), (-80, -128))
            .Open(14).Right(Barn).Left(Solar(5, 3)).Right(Paddock(Herds.Sheep, 6)).Open(8).Left(Farm).Right(Barn)
            .Right(Solar(5, 3)).Left(Tanker).Left(Paddock(Herds.Sheep, 6)).Open(8).Right(Barn).Left(Barn).Open(8).Left(Solar(4, 3))
            .Right(CarPark(3)).Left(Homes(2, cars: true)).Right(Farm).Left(Paddock(Herds.Sheep, 4))
            .Traffic(Cars[4], Cars[1], FarmTraffic.StormChaser);
        // The orchard goes in after the course, inside the bend: a plot of 44 by 52, turned by 12
        // degrees.
        land.Field(new Plot(new(66, 8), 44, 52, 12), Crop.Orchard);
    }

    private static void Blackout(Land land)
    {
        land.River(9, new(700, 160), new(120, 130), new(20, 168), new(-120, 196), new(-700, 420));
        // The first six turbines stand three to a side, the next six change sides after every two.
        // The power line takes up no road: its six pylons cover 5 * 21 = 105 of the stretch that
        // follows, on the left. It must therefore come before the lots beside it, which then have
        // to give way to its pylons.
        new Course(land, WayKind.Lane, (0, 0), (0, 36), (-30, 86), (-86, 96), (-132, 58), (-142, -4), (-112, -66), (-52, -104), (20, -120), (90, -116))
            .Open(16).Slalom(Turbine, 6, apart: 9, perSide: 3).Left(Windmill).Right(Homes(2)).Left(Tanker)
            .Slalom(Turbine, 6, apart: 9, perSide: 2).PowerLine(6, offset: -5).Right(Homes(3, cars: true)).Right(Windmill).Open(14)
            .Right(Homes(2)).Open(44).Left(PowerStation)
            .Traffic(FarmTraffic.Truck, Cars[0], Cars[3]);
        land.Forest(new(-70, 10), 34, Trees.Conifers);
    }

    private static void EnergyHighway(Land land)
    {
        // Each power line runs on the side away from the lots that directly follow it: on the left
        // beside the first solar fields, later on the right while the lots are set on the left.
        // There are five fuel stops, and the power station closes the course.
        new Course(land, WayKind.Highway, (0, 0), (0, 46), (22, 108), (78, 140), (136, 108), (160, 40), (148, -36), (104, -102), (36, -140), (-40, -150))
            .Open(8).PowerLine(6, offset: -5.5f).Open(6).Right(Solar(9, 4)).Right(Solar(9, 4)).Say(Hint.level3B).Open(8).Right(FuelStop)
            .Right(Tanker).Open(26).Left(Solar(9, 4)).Right(StormBreaker).Left(FuelStop).Open(10)
            .PowerLine(6, offset: 5.5f).Left(Solar(9, 4)).Left(FuelStop).Left(Tanker).Open(12).Left(Solar(9, 4)).Open(30)
            .Both(FuelStop, Solar(6, 4)).Right(FuelStop).Left(PowerStation)
            .Traffic(FarmTraffic.Truck, Cars[4], FarmTraffic.Bus, Cars[1], FarmTraffic.StormChaser, Cars[2]);
    }
}
