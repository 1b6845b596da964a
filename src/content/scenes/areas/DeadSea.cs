namespace Branvik.Content.Scenes;

/// <summary>A coast of salt and palms: a resort, a town and a container port, and beyond them the fleet in open water.</summary>
public static partial class DeadSea
{
    private const float GridYaw = -17;

    /// <summary>The shore runs up the grid along this column, and the sea lies to its right.</summary>
    private const float ShoreColumn = 7;

    private const float SeaSize = 9000;

    /// <summary>How far apart a ship's outward and homeward legs run.</summary>
    private const float TurningCircle = 30;

    private const string Coast = """
        . T s s . . . . . . . . .
        T . s h s . . . . . . . .
        . x s b s x . . . . . . .
        . . . . s x . . . . . . .
        . G . . . o . . . . . . .
        . f s s x G . . . . . . .
        . s h s x o . . . . . . .
        . s b p s i Q . . . . . .
        . x s s . . P . . . . . .
        . f s h s . P . . . . . .
        f . s s . o Q . . . . . .
        . . x x f . P . . . . . .
        . f s s . G . . . . . . .
        . f . s s . H . . . . . .
        . . . . x . . . . . . . .
        . . x . x . . . . . . . .
        """;

    private static readonly IReadOnlyDictionary<char, District> Legend = new Dictionary<char, District>(Districts.Legend)
    {
        ['P'] = District.InCountry(Districts.Port),
        ['Q'] = District.InCountry(Districts.Quay),
        ['H'] = District.InCountry(Districts.Resort),
        ['G'] = District.InCountry(Districts.PalmGrove),
        ['x'] = District.InCountry(Districts.Battery),
    };

    private static readonly (float Column, float Row, string Headline, string Detail)[] Sights =
    [
        (5.5f, 2.4f, "THE RIVIERA", "THE BUYERS STAY AT THE HOTEL"),
        (5.6f, 6.6f, "THE CONTAINER PORT", "CRATES ON THE QUAYS MAY HOLD GOLD"),
        (7.4f, 9.4f, "OPEN WATER", "BUNKER BUSTERS SINK SHIPS"),
        (6.2f, 12.4f, "THE SALT LAGOON", "MIND THE FLAMINGOS"),
    ];

    /// <summary>The smuggler's cargo ship lies at anchor off the port, the one ship that does not sail.</summary>
    private static readonly Vector2 SmugglersAnchorage = new(160, 205);

    /// <summary>Where the fighters stand on the carrier's deck, which roll and climb away as the bomber comes.</summary>
    private static readonly Vector3[] DeckJets = [new(6, 8.4f, 14), new(-2, 8.4f, 30), new(8, 8.4f, -22)];

    private static Template CarrierWithJets { get; } = Boats.Carrier.With(carrier =>
    {
        foreach (var spot in DeckJets) carrier.Child("Hull").Place(Aircraft.FighterOnRunway, spot);
    });

    /// <summary>The ships at sea, each steaming out so far along its heading and back: where it starts, its heading and its run.</summary>
    private static readonly (Template Ship, Vector2 Place, float Yaw, float Run)[] Fleet =
    [
        (Boats.Tanker, new(230, 80), GridYaw, 260),
        (CarrierWithJets, new(185, 300), GridYaw, 240),
        (Boats.Tanker, new(255, 405), 10, 220),
        (Boats.Submarine, new(240, 490), 5, 200),
        (Boats.CargoShip, new(225, 610), 160, 200),
        (Boats.Tanker, new(70, 630), 100, 220),
    ];

    /// <summary>Where along the bomber's path each flight is released, and what it may be.</summary>
    private static readonly (float Z, IReadOnlyList<Template> Aircraft)[] Flights =
    [
        (50, AirTraffic.Helicopters), (130, AirTraffic.Small), (220, AirTraffic.Airliners), (300, AirTraffic.Helicopters),
        (390, AirTraffic.Cargo), (470, AirTraffic.Drones), (550, AirTraffic.Helicopters),
    ];

    private static readonly Climate Salt = Climate.Desert with
    {
        Atmosphere = Atmosphere.Desert with { Horizon = Colour.Hex(0xF0DCB8), SunBearing = -100 },
        Shallows = Colour.Hex(0x74CCBE),
        Deeps = Colour.Hex(0x1E6E8C),
        FieldShare = 0.3f,
        WoodShare = 0.04f,
        Crops = [new(Colour.Hex(0xC9B27A).On(Surface.Furrows), 7) { Tree = Trees.Palm }, Crop.Greens, Crop.Ploughed, Crop.Vines],
        Trees = [Trees.Palm, Trees.Palm, Trees.Palm, Trees.Oak],

        // The salt flats between the resort and the town are dotted with palms as well as dry scrub, and crusted with salt.
        Scrub =
        [
            Undergrowth.DryBush, Undergrowth.DryBush, Undergrowth.Bush, Trees.Palm, Trees.Palm, Undergrowth.RedRock, Undergrowth.SaltCrust,
            Undergrowth.SaltCrust,
        ],
    };

    public static Lazy<Land> Plan { get; } = Land.Plan(BomberCountry.Region(seed: 4) with { Climate = Salt, MountainHeight = 260 }, Draw);

    public static StreetGrid Grid { get; } = BomberCountry.Streets(yaw: GridYaw);

    private static readonly Template Palm = BreakableTree.Of(Trees.Palm)!;

    public static void Build(SceneObject scene)
    {
        var rig = BomberRig.Build(scene, WarLocations.DeadSea);
        rig.EndAt(BomberCountry.EndDistance);
        Plan.Value.Raise(scene);
        AirTraffic.Mount(rig, Flights, BomberPlane.Start.X);
        Garrison.Post(rig, Plan.Value, gunboat: new Vector2(150, 380));
    }

    private static void Draw(Land land)
    {
        land.Sea(new Plot(At(ShoreColumn, 8) + Compass.Heading(GridYaw + 90) * SeaSize / 2, SeaSize, SeaSize, GridYaw));
        land.Lake(At(3.4f, 12.1f), 30);
        DrawWays(land);
        land.Town(Grid, Legend, Coast);
        BomberCountry.Sights(land, Grid, Sights);

        DrawLife(land);
        land.Put(Harbour.Lighthouse, At(6.8f, 11.3f), GridYaw + 90);
        land.Put(Houses.All[8], At(4.3f, 11.3f), GridYaw + 160);
        foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(-1, 3.6f), (8.9f, 11), (11.7f, 16)])
        {
            Districts.Beach(land, Plot.Between(At(6.55f, from), At(6.55f, to), 16));
        }

        Island(land, new(130, 440), 20);
        Flamingos(land, At(3.4f, 12.1f), 22);
        DrawGoals(land);
        land.Forest(At(4.5f, 3.3f), 34, [Trees.Palm, Trees.Palm, Undergrowth.DryBush]);
        land.Forest(At(-0.5f, 9), 60, [Trees.Palm, Trees.Oak]);
    }

    private static void DrawWays(Land land)
    {
        land.Road(WayKind.Highway, new(-500, -2400), new(-250, -800), At(5, 0), At(5, 2), At(5, 4), At(5, 9), At(5, 11), At(5, 16.5f),
            new(-700, 2400));
        land.Road(WayKind.Lane, At(1, 2), At(0, 2), new(-1200, 60), new(-2400, 200));
        land.Road(WayKind.Lane, At(1, 10), At(-1, 10.5f), new(-2400, 500));
        land.Road(WayKind.Lane, new(420, -2400), At(6, -2), At(6, 1), At(6, 4), At(6, 8), At(6, 12), At(6, 16.5f), new(-800, 2400));
        land.Road(WayKind.Railway, At(0, 7.5f), At(4.5f, 7.5f));
        land.Road(WayKind.Railway, new(-2400, 30), new(-900, 150), At(0, 7.5f));
    }

    /// <summary>The fleet under way, traffic on the coast road, a train into the port, and people in the town and on the beaches.</summary>
    private static void DrawLife(Land land)
    {
        var sea = land.WaterLevel - land.Region.GroundLevel;
        foreach (var (ship, place, yaw, run) in Fleet)
        {
            // The outward leg runs beside the line, so the line is set off to the left for the ship to start where it is placed.
            var line = new Plot(place, 0, 0, yaw).At(-TurningCircle, 0);
            var course = Traffic.ThereAndBack(new Route(line, line + Compass.Heading(yaw) * run), 0, run, TurningCircle);
            Traffic.Circuit(land, course, spacing: 10_000, [ship], speed: 2, lead: 30, height: sea, onWater: true);
        }

        land.Put(Harbour.CargoShip, SmugglersAnchorage, 75, sea);
        var dice = new Dice(4);
        Bustle.Roads(land, Bustle.Civilian);
        Bustle.Train(land, speed: 9, wagons: 5);
        foreach (var (column, row) in Bustle.Cells(Coast, "shbp")) Bustle.Corner(land, Grid.Square(column, row), dice);
        foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(-1, 3.6f), (8.9f, 11), (11.7f, 16)])
        {
            for (var along = from + 0.6f; along < to; along += 1.2f) land.Put(People.Crowd, At(6.45f, along), dice.Real(0, 360));
        }

        Bustle.Guards(land, trucks: 3);
    }

    /// <summary>A low island of sand and palms, which paratroopers can land on.</summary>
    private static void Island(Land land, Vector2 centre, float radius)
    {
        var plot = new Plot(centre, 2 * radius, 2 * radius);
        var top = land.WaterLevel - land.Region.GroundLevel + 1.2f;
        land.Decorate(plot, m => m.Lathe(14, Coats.Sand, (radius + 4, -3), (radius, top), (radius * 0.55f, top + 0.6f), (0, top + 0.9f))
            .Jittered(0.8f).Mottled(0.1f));
        land.Support(plot.Inset(radius * 0.3f), top + 0.6f, thickness: 3);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-9, 4), (-6, -8), (7, -7), (10, 5), (-2, 11)])
        {
            land.Put(Palm, centre + new Vector2(x, z), x * 40, top + 0.4f);
        }
    }

    /// <summary>A flock wading in a lagoon, hidden until the bomber nears it, each bird killed by whatever reaches it.</summary>
    private static void Flamingos(Land land, Vector2 lagoon, float radius)
    {
        var birds = new List<(Vector3 Place, float Yaw)>();
        for (var i = 0; i < 36; i++)
        {
            var spot = lagoon + Compass.Heading(land.Dice.Real(0, 360)) * radius * MathF.Sqrt(land.Dice.Real(0.05f, 1));
            birds.Add((land.World(spot, land.WaterLevel - land.Region.GroundLevel - 0.5f), land.Dice.Real(0, 360)));
        }

        land.OnRaise(map =>
        {
            var flock = map.Child("Flamingos");
            foreach (var (place, yaw) in birds) flock.Place(People.Flamingo, place, Turn.Yaw(yaw)).Scaled(1.8f);

            // The flock wakes only when the spawner's slab reaches the lagoon.
            map.Child("Flamingo holder", land.World(lagoon, 0)).Tagged(Tags.SectionHolder).OnLayer(Layer.Markers)
                .TriggerBox(new Vector3(2 * radius, 4, 2)).Add(new WaterCube { Content = flock });
        });
    }

    private static Vector2 At(float column, float row) => Grid.Corner(column, row);
}
