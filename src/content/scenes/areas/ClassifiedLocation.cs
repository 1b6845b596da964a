namespace Branvik.Content.Scenes;

/// <summary>A missile base in deep snow: silo fields, radars, bunkers, a camp and an airstrip for its interceptors.</summary>
public static partial class ClassifiedLocation
{
    private const float RunwayColumn = 4.5f;
    private const float GridYaw = -17;

    // The airstrip runs up the fifth column, where the bomber comes in, and the silo fields spread to its right.
    private const string Base = """
        . . . R T . . S . . T . .
        . . T . . x . K . S M . .
        . T . . S . B . R . . x .
        . . . x . K M S . . T S .
        . T . . R . S x B . M . .
        . . . x . B . C K . S . .
        . . . A . S K . x M . T .
        . T . x . R . S . B . . .
        . . . A . K B M o . T . .
        T . S . . x . S . M . . .
        . . . A . B R . . x . . .
        . T . x . S M K . . T . .
        . . . A . K o . S . . . .
        T . S . . B M x . . . . .
        . . . A . x . R . M . . .
        . . . . . . M . . . . . .
        """;

    private static readonly IReadOnlyDictionary<char, District> Legend = new Dictionary<char, District>(Districts.Legend)
    {
        ['S'] = District.InCountry(Districts.SiloField),
        ['R'] = District.InCountry(Districts.RadarPost),
        ['C'] = District.InCountry(Districts.CommandPost),
        ['K'] = District.InCountry(Districts.Camp),
        ['B'] = District.InCountry(Districts.Bunkers),
        ['M'] = District.InCountry(Districts.MunitionsDump),
        ['A'] = District.InCountry((land, plot) => Districts.AirfieldApron(land, plot.Turned(3))),
        ['x'] = District.InCountry(Districts.Battery),
    };

    private static readonly (float Column, float Row, string Headline, string Detail)[] Sights =
    [
        (5.2f, 1.6f, "THE AIRSTRIP", "INTERCEPTORS TAKE OFF FROM HERE"),
        (6.1f, 5.6f, "SILO FIELDS", "EACH SILO HOLDS A WARHEAD"),
        (7.4f, 9.6f, "THE GREAT DOME", "LAUNCH CONTROL LIES UNDER IT"),
        (8.4f, 13.3f, "THE LAST CAMP", "THE BORDER IS CLOSE"),
    ];

    /// <summary>Where along the bomber's path each flight is released, and what it may be: the base's own craft, and few others.</summary>
    private static readonly (float Z, IReadOnlyList<Template> Aircraft)[] Flights =
    [
        (60, AirTraffic.Drones), (150, AirTraffic.Helicopters), (260, AirTraffic.Drones), (340, AirTraffic.Cargo),
        (430, AirTraffic.Helicopters), (520, AirTraffic.Drones),
    ];

    public static Lazy<Land> Plan { get; } =
        Land.Plan(BomberCountry.Region(seed: 3) with { Climate = Climate.Snow, MountainHeight = 420 }, Draw);

    public static StreetGrid Grid { get; } = BomberCountry.Streets(yaw: GridYaw);

    public static void Build(SceneObject scene)
    {
        var rig = BomberRig.Build(scene, WarLocations.Classified);
        rig.EndAt(BomberCountry.EndDistance);
        rig.AddSnow();
        Plan.Value.Raise(scene);
        AirTraffic.Mount(rig, Flights, BomberPlane.Start.X);
        Garrison.Post(rig, Plan.Value);
    }

    private static void Draw(Land land)
    {
        land.Road(WayKind.Lane, new(400, -2400), new(240, -700), At(8, 0), At(8, 6), At(8, 12), At(8, 16.5f), At(8, 22), new(300, 1600), new(500, 2600));
        land.Road(WayKind.Track, At(5, 1), At(5, 6), At(5, 12));
        land.Road(WayKind.Track, At(5, 12), At(6.5f, 12), At(8, 12));
        land.Road(WayKind.Track, At(8, 9), At(9.5f, 9), At(11, 9));
        Districts.Runway(land, At(RunwayColumn, 0.3f), At(RunwayColumn, 10.4f));
        land.Town(Grid, Legend, Base);
        BomberCountry.Sights(land, Grid, Sights);

        land.Put(Shops.Bank, At(6.5f, 13.8f), GridYaw + 180);
        Districts.PowerLine(land, At(12, 4), At(9.6f, 7.5f), At(7.6f, 10.5f));
        DrawGoals(land);
        DrawLife(land);
        land.Forest(At(-1, 8), 90, Trees.Conifers);
        land.Forest(At(12.5f, 12), 80, Trees.Conifers);
    }

    /// <summary>Army traffic on its roads, fighters on the airstrip's stands and one at its end, and soldiers at its guns.</summary>
    private static void DrawLife(Land land)
    {
        Bustle.Roads(land, Bustle.Army);
        Bustle.Stands(land, [Bustle.ParkedFighter], [Bustle.ParkedFighter], everyOther: 2);
        Bustle.Runways(land, [Aircraft.Fighter]);
        Bustle.Guards(land, trucks: 4);
    }

    private static Vector2 At(float column, float row) => Grid.Corner(column, row);
}
