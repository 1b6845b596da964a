namespace Branvik.Content.Scenes;

/// <summary>The capital at dusk on match day: the stadium in the middle of a grid of towers, bars and neon.</summary>
public static class GreenPointStadium
{
    private const float GridYaw = -17;

    // The ground fills the four squares left blank in the middle; the city runs with the corridor, which leans right as it goes.
    private const string City = """
        . . . s s D h D s s h s .
        . . . s h D N D D h s x .
        . . s D b D N D s h D s .
        . . x h N D D D b D s h s
        . . . x h D p D N D h s .
        . . x D N D D D b D s s .
        . s h s D N h D D h s x .
        . s h p D . . N D h s x .
        . x s h N . . D N s s . .
        . s s D D p h D D s s x .
        s s x h D b D N s h x . .
        s h s s h D D s s s x . .
        s s s s p s h s s s x . .
        . s h s s s h s s x . . .
        . s s s s x s s . . . . .
        . . s s s . s . . . . . .
        """;

    private static readonly IReadOnlyDictionary<char, District> Legend = new Dictionary<char, District>(Districts.Legend)
    {
        ['N'] = District.InTown(Districts.Nightlife),
        ['x'] = District.InCountry(Districts.Battery),
    };

    private static readonly (float Column, float Row, string Headline, string Detail)[] Sights =
    [
        (4, 2, "GREEN POINT", "THE CAPITAL ON MATCH DAY"),
        (6, 6, "THE STADIUM", "A FULL HOUSE TONIGHT"),
        (8, 10, "THE TOWERS", "BUNKER BUSTERS BRING TOWERS DOWN"),
        (9, 14, "THE LAST BLOCKS", "THE BORDER IS CLOSE"),
    ];

    private static readonly Climate Dusk = Climate.Temperate with
    {
        Atmosphere = Atmosphere.Fair with
        {
            SkyExposure = 0.6f,
            SunColour = Colour.Hex(0xFFB27A),
            SunStrength = 1.3f,
            SunElevation = 12,
            SunBearing = -95,
            Horizon = Colour.Hex(0xF2A070),
            MidSky = Colour.Hex(0x7C78A0),
            Zenith = Colour.Hex(0x283C70),
            Wisps = 0.35f,
        },
    };

    /// <summary>Where along the bomber's path each flight is released, and what it may be: the match's news and police helicopters.</summary>
    private static readonly (float Z, IReadOnlyList<Template> Aircraft)[] Flights =
    [
        (50, AirTraffic.Helicopters), (130, AirTraffic.Airliners), (210, AirTraffic.Helicopters), (290, AirTraffic.Drones),
        (370, AirTraffic.Helicopters), (450, AirTraffic.Small), (530, AirTraffic.Helicopters),
    ];

    /// <summary>Runs of blocks whose outer streets carry a queue each: column, row, columns, rows, and the gap between vehicles.</summary>
    private static readonly (int Column, int Row, int Columns, int Rows, float Spacing)[] Rounds =
    [
        (3, 2, 2, 2, 30), (5, 2, 3, 2, 28), (2, 5, 3, 3, 30), (8, 5, 2, 3, 26), (7, 9, 3, 2, 28), (3, 12, 4, 2, 32),
    ];

    public static Lazy<Land> Plan { get; } = Land.Plan(BomberCountry.Region(seed: 7) with { Climate = Dusk }, Draw);

    public static StreetGrid Grid { get; } = BomberCountry.Streets(yaw: GridYaw);

    public static void Build(SceneObject scene)
    {
        var rig = BomberRig.Build(scene, WarLocations.Stadium);
        rig.EndAt(BomberCountry.EndDistance);
        Plan.Value.Raise(scene);
        AirTraffic.Mount(rig, Flights, BomberPlane.Start.X);
        Garrison.Post(rig, Plan.Value);
    }

    private static void Draw(Land land)
    {
        land.Road(WayKind.Highway, new(-2400, -300), new(-900, -200), At(-2, 3), At(0, 3));
        land.Road(WayKind.Highway, At(10, 3), At(12, 3), new(1200, 200), new(2400, 300));
        land.Road(WayKind.Highway, new(600, -2400), At(8, -3), At(8, 1));
        land.Road(WayKind.Highway, At(2, 16), At(2, 18), new(-500, 2400));
        land.Road(WayKind.Railway, new(-2400, 700), At(-1, 11.5f), At(1.4f, 11.5f));
        land.Town(Grid, Legend, City);
        Districts.Ground(land, Grid.Square(5, 7, 2, 2).Inset(5.5f));
        BomberCountry.Sights(land, Grid, Sights);

        DrawLife(land);
        land.Forest(At(11.5f, 6), 60);
        land.Forest(At(0, 14), 50);
    }

    /// <summary>Match-day traffic, the crowds at the ground and people at the city's corners.</summary>
    private static void DrawLife(Land land)
    {
        var dice = new Dice(7);
        Bustle.Roads(land, Bustle.Civilian);
        Bustle.Rounds(land, Grid, Rounds, Bustle.Civilian);

        Bustle.Crowds(land, dice, most: 8);
        foreach (var (column, row) in Bustle.Cells(City, "shpN").Where((_, index) => index % 3 == 0)) Bustle.Corner(land, Grid.Square(column, row), dice);
        Bustle.Guards(land, trucks: 3);
    }

    private static Vector2 At(float column, float row) => Grid.Corner(column, row);
}
