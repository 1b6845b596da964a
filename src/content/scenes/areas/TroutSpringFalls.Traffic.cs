namespace Branvik.Content.Scenes;

// What moves in Trout Spring Falls: traffic round the blocks and along the highway, a freight train, boats between the falls, the
// people in its streets and parks, soldiers at its gun sites, beasts on its farms, and the aircraft that cross its sky.
public static partial class TroutSpringFalls
{
    private const float TrainSpeed = 11;
    private const float PlaneSpeed = 4;
    private const float BlockWidth = 54;
    private const float BlockDepth = 46;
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

    public static Plot Corridor { get; } = new(new(25, 330), Width: 620, Depth: 760);

    private static void DrawTraffic(Land land, Leg leg)
    {
        IReadOnlyList<Template> town = [.. RoadVehicles.All.Take(13)];
        foreach (var (column, row, columns, rows, spacing) in Rounds)
        {
            var lane = leg.Grid.Loop(column, row, columns, rows).Beside(WayKind.Street.Width / 4);
            Traffic.Circuit(land, lane, spacing, town, speed: 5);
        }

        foreach (var highway in land.Ways.Where(way => way.Kind == WayKind.Highway && way.Route.Length > 200))
        {
            var (from, to) = Traffic.StretchWithin(highway.Route, Corridor with { Centre = leg.Move(Corridor.Centre) });
            if (to - from < 100) continue;
            Traffic.Circuit(land, Traffic.ThereAndBack(highway.Route, from, to, highway.Width / 4), 30, RoadVehicles.All, speed: 6.5f);
        }

        var river = land.Rivers.First();
        var (upper, lower) = (Traffic.Nearest(river, leg.At(6.45f, 12.8f)), Traffic.Nearest(river, leg.At(3.45f, 2.9f)));
        var reach = Traffic.ThereAndBack(river, Math.Min(upper, lower) + 25, Math.Max(upper, lower) - 25, RiverWidth / 4);
        Traffic.Circuit(land, reach, 70, [Boats.RiverCruiser, Boats.Tug], speed: 3, lead: 10, height: land.WaterLevel - land.Region.GroundLevel, onWater: true);

        DrawTrain(land, leg);
        DrawPeople(land, leg);
    }

    /// <summary>The train crosses the bomber's path a little before the bomber reaches the railway.</summary>
    private static void DrawTrain(Land land, Leg leg)
    {
        var railway = land.Ways.Where(way => way.Kind == WayKind.Railway).ElementAt(leg.Index).Route;
        var crossing = Traffic.Nearest(railway, new Vector2(BomberPlane.Start.X, railway.At(Traffic.Nearest(railway, leg.Move(new(25, 520)))).Y));
        var arrival = (railway.At(crossing).Y - 70) / PlaneSpeed;
        land.OnRaise(map =>
        {
            var line = new Game.World.Course(railway.Points.Select(point => land.World(point, land.HeightOf(Lift.Road))));
            Trains.Run(map, line, crossing - TrainSpeed * arrival, TrainSpeed, wagons: 5);
        });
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
        foreach (var (column, row) in Corners)
        {
            var corner = leg.Grid.Square(column, row);
            land.Put(Walkers(dice.Whole(0, 5)), corner.At(5 - BlockWidth / 2, 5 - BlockDepth / 2), corner.Yaw + dice.Pick([0f, -90f]));
        }

        foreach (var (column, row) in Pastures)
        {
            var field = leg.Grid.Square(column, row);
            for (var i = 0; i < 5; i++)
            {
                var spot = field.At(dice.Spread(16), dice.Spread(12));
                if (land.IsFree(spot, 3, Use.Built | Use.Way | Use.Water)) land.Put(dice.Pick(People.Livestock), spot, dice.Real(0, 360));
            }
        }

        var river = land.Rivers.First();
        for (var i = 0; i < 8; i++)
        {
            var over = river.At(Traffic.Nearest(river, leg.At(4.5f, 5)) + dice.Spread(200));
            land.Put(Aircraft.Gull, over + new Vector2(dice.Spread(20), 0), dice.Real(0, 360), height: dice.Real(25, 45));
        }

        // A few of the gun sites nearest the bomber's path have a truckload of soldiers standing by.
        var corridor = Corridor with { Centre = leg.Move(Corridor.Centre) };
        var guarded = land.Sites(Districts.DefenceSite).Where(site => corridor.DistanceTo(site.Centre) < 0)
            .OrderBy(site => Math.Abs(site.Centre.X - BomberPlane.Start.X)).Take(TroopTrucks);
        foreach (var site in guarded)
        {
            land.Put(People.TroopTruck, site.At(site.Width / 2 - 3, 0), site.Yaw + 90);
        }
    }

    /// <summary>A spawn marker that lets out two walkers beside it when the spawner reaches it.</summary>
    private static Template Walkers(int outfit) => new("Walkers", marker => marker.Tagged(Tags.Spawner).OnLayer(Layer.Markers)
        .TriggerBox(new Vector3(2)).Add(new SPAWNER
        {
            PrefabSpawn = true,
            SpawnPrefabGB = new Template("Walkers", pair =>
            {
                pair.Place(People.Walkers[outfit], new Vector3(0, 0.2f, 0));
                pair.Place(People.Walkers[(outfit + 1) % People.Walkers.Count], new Vector3(1.2f, 0.2f, -1.5f));
            }),
        }));
}
