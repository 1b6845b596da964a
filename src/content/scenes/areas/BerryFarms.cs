/*
 * Builds the map of one bomber sortie and sets it going. Build makes the rig and reads Plan, whose
 * first use runs Draw, then raises the finished Land into the scene before it adds the flights and
 * the garrison. Draw lays ways, water and the town, whose blocks are read from Country's letters
 * through Legend. DrawLife then finds places for traffic, herds and walkers by asking the Land and
 * Country what is where. Grid ties the letters, sights and near stretches of road to the same
 * columns and rows.
 */
namespace Branvik.Content.Scenes;

/// <summary>Fruit country in the low evening sun: orchards, berries under plastic, herds, a village and a freight line.</summary>
public static class BerryFarms
{
    private const float GridYaw = -17;
    /// <summary>
    /// Only the railway reads this. The depots' line in Country, the track ends at 11.6 and 12.4
    /// and the sight at 11.9 are set to match by hand, so they must move with it.
    /// </summary>
    private const float RailwayRow = 12;

    // The freight line runs between the twelfth and thirteenth rows; its depots stand on the far side.
    private const string Country = """
        . O . f . B L . O . f . .
        . . B . L O . f . O x . .
        f . O . . L B . x O . f .
        . L . F F . O F B . L . .
        . . . O . s s . L . O . .
        O . L . s h s x . B . . .
        . B . s c b s x O . f . .
        . . O s h p s . L . . O .
        f . . x s s . B . O . . .
        . L O . B . f . O . L . .
        . . . f O L . x . B . x .
        O B . . . O B . f . . . .
        . . L O f . . L x . . . .
        . f . . B x O . . B . . .
        . . O x . L . . . . f . .
        . . . . . . . . f . B . .
        """;

    private static readonly IReadOnlyDictionary<char, District> Legend = new Dictionary<char, District>(Districts.Legend)
    {
        ['O'] = District.InCountry(Districts.Orchard),
        ['B'] = District.InCountry(Districts.BerryField),
        ['L'] = District.InCountry(Districts.Paddock),
        ['F'] = District.InCountry(Districts.FreightDepot),
        ['x'] = District.InCountry(Districts.Battery),
    };

    private static readonly (float Column, float Row, string Headline, string Detail)[] Sights =
    [
        (4.6f, 2.2f, "BERRY FARMS", "NOT ALL OF THE FREIGHT IS FRUIT"),
        (6.2f, 7.6f, "THE VILLAGE", "ITS BANK PAYS FOR THE HARVEST"),
        (7.4f, 11.9f, "THE FREIGHT LINE", "THE DEPOTS LOAD AT NIGHT"),
        (8.3f, 14.4f, "THE LAST FARMS", "THE BORDER IS CLOSE"),
    ];

    /// <summary>
    /// Whatever is not set here comes from Atmosphere.Fair, not from the temperate climate's own
    /// atmosphere.
    /// </summary>
    private static readonly Climate Harvest = Climate.Temperate with
    {
        Atmosphere = Atmosphere.Fair with
        {
            SunColour = Colour.Hex(0xFFCF98),
            SunElevation = 24,
            SunBearing = -128,
            Horizon = Colour.Hex(0xF0C8A0),
            MidSky = Colour.Hex(0x98ACC4),
            Wisps = 0.6f,
        },
        Crops = [Crop.Orchard, Crop.Orchard, Crop.Vines, Crop.Wheat, Crop.Stubble, Crop.Greens, Crop.Pasture, Crop.Ploughed, Crop.Rape],
    };

    /// <summary>Where along the bomber's path each flight is released, and what it may be.</summary>
    private static readonly (float Z, IReadOnlyList<Template> Aircraft)[] Flights =
    [
        (50, AirTraffic.Small), (140, AirTraffic.Helicopters), (230, AirTraffic.Cargo), (320, AirTraffic.Small),
        (410, AirTraffic.Airliners), (500, AirTraffic.Drones),
    ];

    /// <summary>
    /// Harvest must stay above this property: static initialisers run in textual order, and its
    /// value is read here at once. Grid can stand below because Draw needs it only when the plan is
    /// first used.
    /// </summary>
    public static Lazy<Land> Plan { get; } = Land.Plan(BomberCountry.Region(seed: 5) with { Climate = Harvest }, Draw);

    public static StreetGrid Grid { get; } = BomberCountry.Streets(yaw: GridYaw);

    public static void Build(SceneObject scene)
    {
        var rig = BomberRig.Build(scene, WarLocations.BerryFarms);
        rig.EndAt(BomberCountry.EndDistance);
        Plan.Value.Raise(scene);
        AirTraffic.Mount(rig, Flights, BomberPlane.Start.X);
        Garrison.Post(rig, Plan.Value);
    }

    private static void Draw(Land land)
    {
        land.Road(WayKind.Railway, new(-2400, 200), At(-3, RailwayRow), At(16, RailwayRow), new(2400, 900));
        land.Road(WayKind.Lane, new(300, -2400), At(7, -2), At(7, 4), At(7, 8), At(7, 12), At(7, 16.5f), new(-200, 2400));
        land.Road(WayKind.Lane, new(-2400, -200), At(-1, 4), At(3, 4), At(7, 4), At(11, 4), At(14, 4.5f), new(2400, 300));
        // This track and the next branch off the lane along row 4 and stop short of the railway,
        // so only the lane at column 7 crosses it.
        land.Road(WayKind.Track, At(1, 4), At(1, 8), At(1, 11.6f));
        land.Road(WayKind.Track, At(9, 4), At(9, 8), At(9, 11.6f));
        land.Road(WayKind.Track, At(4, 12.4f), At(4, 14), At(4, 16.5f));
        land.Lake(At(11.5f, 7.1f), 15);
        land.Town(Grid, Legend, Country);
        BomberCountry.Sights(land, Grid, Sights);

        Districts.PowerLine(land, At(13, 9), At(9.5f, 9), At(6.2f, 9));
        // Comes after the ways, lake and town, since queues follow the ways already laid and herds
        // avoid what already stands.
        DrawLife(land);
        land.Forest(At(11.5f, 1), 70);
        land.Forest(At(-0.5f, 14), 80);
    }

    /// <summary>Farm traffic on the lanes, a freight train, herds in the fields and people in the village's streets.</summary>
    private static void DrawLife(Land land)
    {
        var dice = new Dice(5);
        Bustle.Roads(land, Bustle.Civilian);
        // The train is set back by the bomber's flying time: a crossing at Y = 430 gives (430 -
        // 70) / 4 = 90, so at speed 10 it starts 900 back along the line.
        Bustle.Train(land, speed: 10, wagons: 6);
        // The paddocks keep their own herds; more graze on the farms and the open fields between the orchards.
        foreach (var (column, row) in Bustle.Cells(Country, "f.").Where(cell => (cell.Column + cell.Row) % 3 == 0))
        {
            // Five is the most a square gets, as a beast whose spot is taken is dropped, not
            // moved. Column 11, row 7 passes the test (18 % 3 = 0) though the lake covers part of
            // it.
            Bustle.Herd(land, Grid.Square(column, row), dice, count: 5);
        }

        foreach (var (column, row) in Bustle.Cells(Country, "shbpc")) Bustle.Corner(land, Grid.Square(column, row), dice);
        // Takes the two defence sites in the corridor closest to the bomber's starting X, or fewer
        // if there are not so many.
        Bustle.Guards(land, trucks: 2);
    }

    private static Vector2 At(float column, float row) => Grid.Corner(column, row);
}
