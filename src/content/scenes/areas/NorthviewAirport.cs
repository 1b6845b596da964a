/*
 * Plans an airport as one Land and builds the scene that the bomber flies over. Draw puts the
 * roads, runways, terminals, lettered districts and ground traffic on the land behind Plan; Build
 * sets up the rig, raises that land, then adds air traffic and defences. Airfield, the runways and
 * the terminals share the columns and rows of Grid, counted from zero, so moving one of them means
 * checking the others.
 */
namespace Branvik.Content.Scenes;

/// <summary>An international airport on a wet grey day: two runways, terminals, hangars, freight sheds, a fuel farm and car parks.</summary>
public static class NorthviewAirport
{
    /// <summary>
    /// Turns all that is placed by column and row. The outer ends of the roads are plain world
    /// points and do not turn with it, so check their joins after a change.
    /// </summary>
    private const float GridYaw = -17;

    /// <summary>The runways run up the grid between these columns; the terminals stand beside the first.</summary>
    private const float WestRunway = 2.5f;

    /// <summary>
    /// The middle of column 9, which is blank in each row of Airfield, as column 2 is for the west
    /// runway.
    /// </summary>
    private const float EastRunway = 9.5f;

    // The terminals and their stands fill the gap in the fourth and fifth columns, six to ten rows from the near end.
    private const string Airfield = """
        . . . x . x . C . . . . .
        T . . a . D . C W . . x .
        . . . a . s b o W . . x .
        f x . a . h s C W . o . .
        . . . a . C C o W . x . .
        . x . . . C . C A . . f .
        . f . . . C . R A . x . .
        x . . . . C C o A . x . .
        f . . . . C . x A . . o .
        . o . . . C C o . . x . .
        . x . . . C . C A . f . .
        f . . a . o o C A . . x .
        . f . a . D C . W . x . .
        o . . a . C x . W . x . .
        . f . . . . o . W . f . .
        . . . . . . . . f . . . .
        """;

    /// <summary>
    /// Starts as a copy of the shared legend; an entry here replaces a shared one with the same
    /// letter. The aprons differ only in their turn: 'a' stands in column 3 beside the west runway,
    /// 'A' in column 8 beside the east one.
    /// </summary>
    private static readonly IReadOnlyDictionary<char, District> Legend = new Dictionary<char, District>(Districts.Legend)
    {
        ['A'] = District.InCountry((land, plot) => Districts.AirfieldApron(land, plot.Turned(3))),
        ['a'] = District.InCountry((land, plot) => Districts.AirfieldApron(land, plot.Turned(1))),
        ['W'] = District.InCountry(Districts.CargoApron),
        ['C'] = District.InCountry(Districts.Parking),
        ['R'] = District.InCountry(Districts.TowerPost),
        ['x'] = District.InCountry(Districts.Battery),
    };

    private static readonly (float Column, float Row, string Headline, string Detail)[] Sights =
    [
        (5.1f, 2.5f, "NORTHVIEW INTERNATIONAL", "CARGO FLIES OUT DAY AND NIGHT"),
        (5, 7.5f, "THE TERMINALS", "FUEL TRUCKS AND BAGGAGE BURN WELL"),
        (8, 11.4f, "THE FREIGHT SHEDS", "THE CRATES MAY HOLD GOLD"),
        (8.6f, 14.6f, "THE FAR RUNWAY", "THE BORDER IS CLOSE"),
    ];

    private static readonly Climate Overcast = Climate.Temperate with
    {
        Atmosphere = Atmosphere.Fair with
        {
            SunColour = Colour.Hex(0xF2E6D8),
            SunStrength = 1.45f,
            SunElevation = 40,
            SunBearing = -80,
            SkyAmbient = Colour.Hex(0xA4B0C4),
            AmbientStrength = 0.62f,
            Horizon = Colour.Hex(0xC8CCD2),
            MidSky = Colour.Hex(0x9AA6B4),
            Zenith = Colour.Hex(0x5C6C84),
            Wisps = 0.95f,
            HazeDensity = 0.0022f,
        },
        Crops = [Crop.Greens, Crop.Barley, Crop.Stubble, Crop.Pasture, Crop.Pasture, Crop.Ploughed],
        WoodShare = 0.1f,
    };

    /// <summary>Where along the bomber's path each flight is released, and what it may be: a busy airport's sky.</summary>
    private static readonly (float Z, IReadOnlyList<Template> Aircraft)[] Flights =
    [
        (40, AirTraffic.Airliners), (110, AirTraffic.Cargo), (180, AirTraffic.Airliners), (250, AirTraffic.Small), (320, AirTraffic.Airliners),
        (390, AirTraffic.Helicopters), (460, AirTraffic.Cargo), (540, AirTraffic.Airliners),
    ];

    /// <summary>What stands at the terminals and the freight sheds, and what takes off from the runways.</summary>
    private static readonly IReadOnlyList<Template> Liners = [Bustle.ParkedAirliner, Bustle.ParkedLongHauler, Bustle.ParkedAirliner, Bustle.ParkedFreighter];

    private static readonly IReadOnlyList<Template> Smaller = [Bustle.ParkedFreighter, Bustle.ParkedLightPlane];

    /// <summary>
    /// Static members are set in the order written, so Grid is not yet there at this point. Draw
    /// needs it and must therefore wait until Value is read.
    /// </summary>
    public static Lazy<Land> Plan { get; } = Land.Plan(BomberCountry.Region(seed: 6) with { Climate = Overcast }, Draw);

    public static StreetGrid Grid { get; } = BomberCountry.Streets(yaw: GridYaw);

    public static void Build(SceneObject scene)
    {
        var rig = BomberRig.Build(scene, WarLocations.Airport);
        rig.EndAt(BomberCountry.EndDistance);
        rig.AddWeather();
        Plan.Value.Raise(scene);
        AirTraffic.Mount(rig, Flights, BomberPlane.Start.X);
        // Comes after the land is raised, because posting a defence also clears the ground under
        // it in the scene. No gunboat place is given, so none is posted.
        Garrison.Post(rig, Plan.Value);
    }

    private static void Draw(Land land)
    {
        land.Road(WayKind.Highway, new(100, -2400), At(5, -2), At(5, 1), At(5, 5), At(5, 10), At(5, 15), At(5, 17), new(-200, 2400));
        land.Road(WayKind.Lane, At(5, 3), At(6, 3), At(7, 3));
        // Shares its points at rows 1, 3 and 15 with the three lanes that lead to the highway on
        // column 5; move them together.
        land.Road(WayKind.Lane, At(7, 1), At(7, 3), At(7, 10), At(7, 15));
        land.Road(WayKind.Lane, At(5, 15), At(6, 15), At(7, 15));
        // Goes west along row 1, just short of the west runway, which begins at row 1.3.
        land.Road(WayKind.Lane, At(7, 1), At(5, 1), At(1, 1), At(-1, 1), new(-2400, -400));
        Districts.Runway(land, At(WestRunway, 1.3f), At(WestRunway, 14.7f));
        Districts.Runway(land, At(EastRunway, 1.3f), At(EastRunway, 15.7f));
        // Covers rows 5 to 9 of columns 4 and 3, which Airfield leaves blank for it.
        Districts.Terminals(land, Grid.Square(4, 5, rows: 5).Inset(7), Grid.Square(3, 5, rows: 5).Inset(7));
        land.Town(Grid, Legend, Airfield);
        BomberCountry.Sights(land, Grid, Sights);

        Districts.PowerLine(land, At(12.5f, 3), At(11, 8), At(12.5f, 14));
        // The traffic calls are given the land but no places, so they come after the roads, stands
        // and runways are drawn.
        Bustle.Roads(land, Bustle.Civilian);
        Bustle.Stands(land, Liners, Smaller);
        Bustle.Runways(land, [Aircraft.Airliner, Aircraft.CargoPlane]);
        Bustle.Guards(land, trucks: 2);
        land.Forest(At(-0.5f, 9), 70);
        land.Forest(At(11.5f, 11), 55);
    }

    /// <summary>
    /// Whole numbers fall on the lines between squares and halves in their middles: column 5 is the
    /// line between columns 4 and 5, and 2.5 the middle of column 2.
    /// </summary>
    private static Vector2 At(float column, float row) => Grid.Corner(column, row);
}
