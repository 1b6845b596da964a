/*
 * Plans the river town as a Land and turns it into a playable scene. Reading Plan.Value runs Draw,
 * which lays water, ways, town, goals, traffic and woods in that order; Build then raises the
 * result and adds the rig, weather, flights and defences. Both work on a list of legs, one for
 * each copy of the town, and the game passes only the first. Grid is the first town's streets,
 * from which every leg works out its own shift.
 */
namespace Branvik.Content.Scenes;

/// <summary>A river town between two waterfalls, with a downtown, a railway, industry and oil depots.</summary>
public static partial class TroutSpringFalls
{
    private const float RiverWidth = 18;
    private const float RailwayRow = 11.5f;
    private const float GridYaw = -17;

    // The bomber enters at the foot of the fifth column and, as the grid is turned, leaves at the head of the eighth.
    private const string Town = """
        . . . . . T ~ T s s . . .
        . . . . f T ~ s h s x m .
        . . . T o m ~ s p c s . .
        . f o . x T ~ T s x . o f
        . . . . . . ~ . . . . . .
        . . i w x ~ ~ w i i x o .
        . o o . s ~ s h s s t . f
        . f . x s ~ h D D s x . .
        . T s s b ~ D p D h s f .
        . x s p ~ ~ b D h s s . .
        f . s ~ ~ ~ s c s s x . m
        . T x ~ ~ s s s s t o o .
        f m T ~ s D h s x f . . .
        o o x ~ s b p s . . . . .
        . f o ~ s s s x f . . . .
        . . T ~ . . . . . . . . .
        """;

    private static readonly (float Column, float Row, string Headline, string Detail)[] Sights =
    [
        (5.5f, 2.8f, "TROUT SPRING SAVINGS", "THE BANK HAS THE GOLDEN DOME"),
        (7.5f, 6.5f, "DOWNTOWN AHEAD", "BUNKER BUSTERS BRING TOWERS DOWN"),
        (8.5f, 10.5f, "RIVERSIDE WORKS", "CRATES IN THE YARDS MAY HOLD GOLD"),
        (6.3f, 12.6f, "THE UPPER FALLS", "LAST TARGETS BEFORE THE BORDER"),
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so Grid is still unset here. The
    /// drawing needs it, and must stay inside the lambda.
    /// </summary>
    public static Lazy<Land> Plan { get; } = Land.Plan(BomberCountry.Region(seed: 2), land => Draw(land, [Leg.First]));

    /// <summary>
    /// The streets, whose <see cref="StreetGrid.Corner"/> and <see cref="StreetGrid.Loop"/> also tell traffic where to go.
    /// </summary>
    public static StreetGrid Grid { get; } = BomberCountry.Streets(GridYaw);

    public static void Build(SceneObject scene) => Build(scene, Plan.Value, [Leg.First]);

    /// <summary>
    /// The legs must be those the land was drawn with, since the end, the flights and the defences
    /// are all placed by their shifts.
    /// </summary>
    private static void Build(SceneObject scene, Land land, Leg[] legs)
    {
        var rig = BomberRig.Build(scene, WarLocations.TroutSpringFalls);
        rig.EndAt(legs[^1].Move(new Vector2(0, 600)).Y);
        rig.AddWeather();
        land.Raise(scene);
        AirTraffic.Mount(rig, legs.SelectMany(leg => Flights.Select(flight => flight with { Z = leg.Move(new(0, flight.Z)).Y })), BomberPlane.Start.X);
        // AddDefences picks defence sites by index up to 11, so a town that yields fewer than 12
        // makes it throw.
        AddDefences(rig, land, legs);
    }

    /// <summary>
    /// Water comes first because DrawTraffic takes the land's first river for its boats and gulls.
    /// </summary>
    private static void Draw(Land land, Leg[] legs)
    {
        DrawWater(land, legs);
        foreach (var leg in legs) DrawWays(land, leg);
        foreach (var leg in legs) DrawTown(land, leg);
        DrawGoals(land);
        foreach (var leg in legs) DrawTraffic(land, leg);
        foreach (var leg in legs) DrawWoods(land, leg);
    }

    private static void DrawTown(Land land, Leg leg)
    {
        // The last line of the map is row 0 and the first is row 15: the river's column 6 at the
        // top matches the (6.5, 15.5) in DrawWater.
        land.Town(leg.Grid, Districts.Legend, Town);
        Districts.PowerLine(land, leg.At(9.5f, 3.9f), leg.At(10.2f, 2.4f), leg.At(10.6f, -2));
        Districts.PowerLine(land, leg.At(10.5f, 8.9f), leg.At(12.4f, 8), leg.At(16, 8));
        // Runs beside the railway, 0.35 of a row above its 11.5.
        Districts.PowerLine(land, leg.At(14, 11.85f), leg.At(0, 11.85f));
        BomberCountry.Sights(land, leg.Grid, Sights);
    }

    private static void DrawWoods(Land land, Leg leg)
    {
        land.Forest(leg.At(3.2f, 15), 75, Trees.Conifers);
        land.Forest(leg.At(11.6f, 14.6f), 60);
        land.Forest(leg.At(0.6f, 11), 70);
    }

    /// <summary>One river through every town, from the last to the first, with waterfalls and a lake in each.</summary>
    private static void DrawWater(Land land, Leg[] legs)
    {
        Vector2[] upstream = [new(500, 3400), new(-150, 2100), new(160, 1400), new(-120, 950)];
        Vector2[] downstream = [new(90, -420), new(-220, -950), new(150, -1700), new(-100, -3000)];
        // Points must follow the flow, so the legs are reversed: the second town ends at its row
        // -1, which is row 17 of the first grid, and the first town takes over at 15.5.
        var river = land.River(
            RiverWidth,
            [
                .. upstream.Select(legs[^1].Move),
                .. legs.Reverse().SelectMany(leg => (Vector2[])[
                    leg.At(6.5f, 15.5f), leg.At(6.45f, 13), leg.At(6.2f, 11.5f), leg.At(5.55f, 10), leg.At(5.5f, 8.6f), leg.At(5.5f, 7.5f),
                    leg.At(5.3f, 6.5f), leg.At(3.65f, 4.6f), leg.At(3.45f, 3.3f), leg.At(3.5f, 1.2f), leg.At(3.2f, -1)]),
                .. downstream,
            ]);
        foreach (var leg in legs)
        {
            // DrawTraffic turns its boats 25 short of these two falls by repeating the same
            // points, so change them together.
            land.Falls(river, leg.At(6.45f, 12.8f), drop: 9);
            land.Falls(river, leg.At(3.45f, 2.9f), drop: 7);
            land.Lake(leg.At(7.2f, -0.2f), 26);
        }
    }

    private static void DrawWays(Land land, Leg leg)
    {
        // Hides the class's own At, which knows only the first town. Far takes map distances that
        // are shifted with the town but not turned with its grid.
        Vector2 At(float column, float row) => leg.At(column, row);
        Vector2 Far(float x, float z) => leg.Move(new(x, z));
        land.Road(WayKind.Highway, Far(-2400, -300), Far(-900, -330), At(-2, 2), At(2, 2), At(4, 2));
        land.Road(WayKind.Highway, At(8, 2), At(11, 2), At(14, 2.6f), Far(1100, 330), Far(2400, 500));
        // This and the next way are one block long and cross the river, which runs near column 5.5
        // here.
        land.Road(WayKind.Highway, At(5, 8), At(6, 8));
        land.Road(WayKind.Lane, At(5, 9), At(6, 9));
        land.Road(WayKind.Lane, At(5, 1), At(5, 0), At(5.4f, -2), Far(380, -700), Far(500, -2200));
        land.Road(WayKind.Lane, At(2, 5), At(2, 2));
        land.Road(WayKind.Lane, At(2, 7), At(-1, 7), Far(-1000, 120), Far(-2400, 300));
        land.Road(WayKind.Lane, At(9, 11), At(9, 12));
        land.Road(WayKind.Lane, At(4, 11), At(3.8f, 12), At(3.4f, 13), At(2.6f, 14.2f), At(1, 17), Far(-900, 2400));
        land.Road(WayKind.Lane, At(11, 7), At(14, 7), Far(1200, 700), Far(2400, 1300));
        land.Road(WayKind.Lane, At(9, 16), At(9, 18), Far(300, 1300), Far(900, 2600));
        land.Road(WayKind.Railway, At(-45, RailwayRow), At(55, RailwayRow));
    }

    private static Vector2 At(float column, float row) => Grid.Corner(column, row);
}
