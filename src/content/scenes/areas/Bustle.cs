using System.Collections.Concurrent;

namespace Branvik.Content.Scenes;

/// <summary>
/// What moves in the war areas: queues on the ways that cross the bomber's path, aircraft on stands and
/// runways, walkers at street corners, crowds, herds and the sky's traffic. Each area says where, and this says how.
/// </summary>
public static class Bustle
{
    private const float HighwaySpacing = 30;
    private const float HighwaySpeed = 6.5f;
    private const float LaneSpacing = 44;
    private const float LaneSpeed = 5;

    /// <summary>How fast the bomber comes on at its cruise, for timing what it should meet.</summary>
    private const float PlaneSpeed = 4;

    /// <summary>Shorter stretches of a way within the corridor carry no queue: it would only turn about.</summary>
    private const float ShortestStretch = 100;

    /// <summary>A stand at least this deep holds an airliner; a shallower one, something smaller.</summary>
    private const float AirlinerStand = 18;

    /// <summary>All that the bomber sees of a sortie that ends at the usual distance; traffic outside it would only cost.</summary>
    public static Plot Corridor { get; } = new(new(25, 350), Width: 620, Depth: 800);

    /// <summary>Everyday traffic: cars, vans, buses and trucks, without the army's vehicles.</summary>
    public static IReadOnlyList<Template> Civilian { get; } = [.. RoadVehicles.All.Take(15)];

    /// <summary>Jeeps, troop carriers and tanks.</summary>
    public static IReadOnlyList<Template> Army { get; } = [.. RoadVehicles.All.Skip(15)];

    /// <summary>
    /// A queue there and back along each highway within the corridor, and unless they are left out along each lane, thinner and slower.
    /// </summary>
    public static void Roads(Land land, IReadOnlyList<Template> vehicles, bool lanes = true, Vector2 shift = default)
    {
        var corridor = Corridor with { Centre = Corridor.Centre + shift };
        foreach (var way in land.Ways.Where(way => way.Kind == WayKind.Highway || (lanes && way.Kind == WayKind.Lane)))
        {
            var (from, to) = Traffic.StretchWithin(way.Route, corridor);
            if (to - from < ShortestStretch) continue;
            var highway = way.Kind == WayKind.Highway;
            Traffic.Circuit(land, Traffic.ThereAndBack(way.Route, from, to, way.Width / 4), highway ? HighwaySpacing : LaneSpacing, vehicles,
                highway ? HighwaySpeed : LaneSpeed);
        }
    }

    /// <summary>
    /// A queue round the outer streets of each run of blocks: column, row, columns, rows and the gap between vehicles. A run
    /// whose round would leave the streets, where a side of it borders open country, is left empty.
    /// </summary>
    public static void Rounds(Land land, StreetGrid grid, IEnumerable<(int Column, int Row, int Columns, int Rows, float Spacing)> rounds,
        IReadOnlyList<Template> vehicles)
    {
        var streets = land.Ways.Where(way => way.Kind == WayKind.Street).SelectMany(way => way.Route.Stretches(way.Width)).ToArray();
        foreach (var (column, row, columns, rows, spacing) in rounds)
        {
            var lane = grid.Loop(column, row, columns, rows).Beside(WayKind.Street.Width / 4);
            if (lane.Every(5).All(spot => streets.Any(street => street.DistanceTo(spot.Centre) < 1))) Traffic.Circuit(land, lane, spacing, vehicles, speed: 5);
        }
    }

    /// <summary>
    /// A freight train that crosses the bomber's path a little before the bomber reaches the railway: the first railway, or on a
    /// map that lays its town more than once, the one of the town so far along it.
    /// </summary>
    public static void Train(Land land, float speed, int wagons, int town = 0, Vector2 shift = default)
    {
        if (land.Ways.Where(way => way.Kind == WayKind.Railway).ElementAtOrDefault(town) is not { } railway) return;
        var line = railway.Route;
        var near = new Vector2(BomberPlane.Start.X, 300) + shift;
        var crossing = Traffic.Nearest(line, new Vector2(BomberPlane.Start.X, line.At(Traffic.Nearest(line, near)).Y));
        var arrival = MathF.Max(0, line.At(crossing).Y - 70) / PlaneSpeed;
        land.OnRaise(map =>
        {
            var course = new Game.World.Course(line.Points.Select(point => land.World(point, land.HeightOf(Lift.Road))));
            Trains.Run(map, course, crossing - speed * arrival, speed, wagons);
        });
    }

    /// <summary>Aircraft parked on stands, which do not fly: they burn and break up like any other thing on the ground.</summary>
    public static Template ParkedAirliner { get; } = Parked(CivilPlanes.Airliner, new Worth(9000, People: 6, Points: 8));

    public static Template ParkedLongHauler { get; } = Parked(CivilPlanes.LongHauler, new Worth(12000, People: 8, Points: 10));

    public static Template ParkedFreighter { get; } = Parked(CivilPlanes.Freighter, new Worth(6000, People: 2, Points: 6));

    public static Template ParkedLightPlane { get; } = Parked(CivilPlanes.LightPlane, new Worth(800, Points: 2));

    public static Template ParkedFighter { get; } = Parked(Warplanes.Fighter, new Worth(5000, People: 1, Points: 8, Military: true));

    /// <summary>Parked aircraft on the stands within the corridor: the larger kinds on the deep stands, the smaller on the rest.</summary>
    public static void Stands(Land land, IReadOnlyList<Template> large, IReadOnlyList<Template> small, int everyOther = 1)
    {
        var stands = land.Sites(Districts.AircraftStand).Where(stand => Corridor.DistanceTo(stand.Centre) < 0).ToArray();
        foreach (var (index, stand) in stands.Index())
        {
            if (index % everyOther != 0) continue;
            var kinds = MathF.Min(stand.Width, stand.Depth) >= AirlinerStand ? large : small;
            var nose = stand.Width > stand.Depth ? stand.Yaw + 90 : stand.Yaw;
            land.Put(kinds[index % kinds.Count], stand.Centre, nose + 180, land.HeightOf(Lift.Road));
        }
    }

    /// <summary>An aircraft at the near end of each runway within the corridor, which rolls as the bomber comes and climbs away.</summary>
    public static void Runways(Land land, IReadOnlyList<Template> aircraft)
    {
        var runways = land.Sites(Districts.RunwaySite).Where(runway => Corridor.DistanceTo(runway.Centre) < 0).ToArray();
        foreach (var (index, runway) in runways.Index())
        {
            var plane = aircraft[index % aircraft.Count].OnRunway();
            land.Put(plane, runway.At(0, -runway.Depth / 2 + 40), runway.Yaw, land.HeightOf(Lift.Marking));
        }
    }

    /// <summary>Knots of people on the crowd sites, as many as the site holds without their standing on each other.</summary>
    public static void Crowds(Land land, Dice dice, int most = 6)
    {
        foreach (var site in land.Sites(Districts.CrowdSite).Where(site => Corridor.DistanceTo(site.Centre) < 0))
        {
            var count = Math.Clamp((int)(site.Width * site.Depth / 120), 1, most);
            for (var i = 0; i < count; i++)
            {
                var spot = site.At(dice.Spread(MathF.Max(0, site.Width / 2 - 4)), dice.Spread(MathF.Max(0, site.Depth / 2 - 4)));
                land.Put(People.Crowd, spot, dice.Real(0, 360));
            }
        }
    }

    /// <summary>A few beasts on a square of grass, at least the margin in from its edges and kept off whatever stands there.</summary>
    public static void Herd(Land land, Plot field, Dice dice, int count = 5, float margin = 6)
    {
        for (var i = 0; i < count; i++)
        {
            var spot = field.At(dice.Spread(field.Width / 2 - margin), dice.Spread(field.Depth / 2 - margin));
            if (land.IsFree(spot, 3, Use.Built | Use.Way | Use.Water)) land.Put(dice.Pick(People.Livestock), spot, dice.Real(0, 360));
        }
    }

    /// <summary>A truckload of soldiers standing by at each of the defence sites nearest the bomber's path.</summary>
    public static void Guards(Land land, int trucks, Vector2 shift = default)
    {
        var corridor = Corridor with { Centre = Corridor.Centre + shift };
        var guarded = land.Sites(Districts.DefenceSite).Where(site => corridor.DistanceTo(site.Centre) < 0)
            .OrderBy(site => Math.Abs(site.Centre.X - BomberPlane.Start.X)).Take(trucks);
        foreach (var site in guarded) land.Put(People.TroopTruck, site.At(site.Width / 2 - 3, 0), site.Yaw + 90);
    }

    /// <summary>Two walkers at the near left corner of a town square, on one of the pavements that meet there.</summary>
    public static void Corner(Land land, Plot square, Dice dice) =>
        land.Put(Walkers(dice.Whole(0, People.Walkers.Count - 1)), square.At(5 - square.Width / 2, 5 - square.Depth / 2), square.Yaw + dice.Pick([0f, -90f]));

    /// <summary>The squares of a layout that hold one of the given district letters. Its last line is the row nearest the start.</summary>
    public static IEnumerable<(int Column, int Row)> Cells(string layout, string letters)
    {
        var rows = layout.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        for (var row = 0; row < rows.Length; row++)
        {
            var cells = rows[rows.Length - 1 - row].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            for (var column = 0; column < cells.Length; column++)
            {
                if (letters.Contains(cells[column][0])) yield return (column, row);
            }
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

    private static readonly ConcurrentDictionary<Template, Template> RunwayKinds = [];

    /// <summary>A model that stands on its wheels: its lowest point is lifted to its origin.</summary>
    private static Template Parked(AircraftDesign design, Worth worth) =>
        Structure.Of(design.Mesh.Changed("parked", form => form.At(0, -design.Mesh.Bounds.Min.Y, 0)), worth, health: 90, blast: Blasts.Medium, metal: true, pieces: 5);

    /// <summary>The aircraft waiting at a runway's end, to roll when the bomber's "RunPoints" reach it.</summary>
    private static Template OnRunway(this Template aircraft) => RunwayKinds.GetOrAdd(aircraft, kind => kind.With(plane =>
    {
        var flight = plane.Require<Planemove>();
        (flight.TakeOff, flight.EnginsOff) = (true, true);
    }));
}
