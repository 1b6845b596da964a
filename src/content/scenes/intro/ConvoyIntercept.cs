namespace Branvik.Content.Scenes;

/// <summary>
/// The intro flight over a desert: a highway straight up the middle of the corridor and an arms convoy driving up it, with
/// mud-brick hamlets, irrigated fields, an oasis, army camps, a depot and a pipeline beside it, and an army checkpoint across it
/// that the flight reaches at its end.
/// </summary>
public static class ConvoyIntercept
{
    private const float RoadX = IntoUpdates.RoadX;
    private const float RoadWidth = 10;
    private const float CheckpointZ = 330;
    /// <summary>Where the convoy's leader starts, so that its tail is in view from the first moment.</summary>
    private const float ConvoyHead = 215;
    private const float LaneStart = -600;

    private static readonly BuildingDesign MudHouse = new("Mud house", Width: 8, Height: 3.4f, Depth: 7)
    {
        Wall = Colour.Hex(0xD2A774),
        Roofing = Colour.Hex(0xB98E60),
        WindowSize = new(0.8f, 0.9f),
        Bay = 2.6f,
        DoorColour = Colour.Hex(0x4E6E8E),
        Roof = (m, design) =>
        {
            m.FlatRoof(design.Width, design.Depth, design.RoofCoat, design.Wall);
            RooftopClutter(m, design);
        },
    };

    private static readonly Template House = Building.Of(MudHouse, new Worth(250, People: 2));

    private static readonly Template LongHouse = Building.Of(
        MudHouse with { Name = "Long mud house", Width = 13, Height = 3.8f, Wall = Colour.Hex(0xC99A68) }, new Worth(320, People: 3));

    public static Lazy<Land> Plan { get; } = Land.Plan(BomberCountry.Region(seed: 11) with { Climate = Climate.Desert }, Draw);

    /// <summary>The lane on which the convoy drives up the map, a little above the road's surface.</summary>
    public static Game.World.Course Lane => new(
        ((float[])[LaneStart, 1500]).Select(z => Plan.Value.World(new(RoadX + RoadWidth / 4, z), Plan.Value.HeightOf(Lift.Road))));

    public static void Build(SceneObject scene)
    {
        var rig = BomberRig.Build(scene, WarLocations.Convoy);
        rig.EndAt(600);
        Plan.Value.Raise(scene);
        scene.Child("IntroControl").Add(new IntoUpdates());
        Convoy.Drive(scene.Child("Convoy"), Lane, ConvoyHead - LaneStart);
    }

    private static void Draw(Land land)
    {
        land.Road(WayKind.Highway, new(RoadX, -2600), new(RoadX, 2600));
        land.Road(WayKind.Track, new(RoadX + 6, 120), new(90, 150), new(150, 170), new(260, 160));
        land.Road(WayKind.Track, new(RoadX - 6, 470), new(-40, 500), new(-120, 540), new(-300, 560));

        // The ways in to the two army camps.
        land.Road(WayKind.Track, new(RoadX + 6, 30), new(44, 36), new(60, 40));
        land.Road(WayKind.Track, new(RoadX - 6, 392), new(-2, 386), new(-18, 381));

        land.Lake(new(-78, 118), 20);
        foreach (var (x, z) in ((float, float)[])[(-104, 100), (-96, 140), (-58, 96), (-52, 134), (-80, 150), (-100, 84)])
        {
            land.Plant(Trees.Palm, new(x, z), 1.1f);
        }

        Districts.PowerLine(land, new(RoadX - 16, -300), new(RoadX - 16, 900));
        Outcrops(land);
        Camp(land, new(82, 40));
        Camp(land, new(-40, 380));
        Pipeline(land, RoadX + 24, -300, 900);
        Hamlet(land, new(-70, 20));
        Hamlet(land, new(96, 176));
        Hamlet(land, new(-60, 520));
        Hamlet(land, new(110, 470));
        Hamlet(land, new(-110, 330));
        Hamlet(land, new(-20, 640));
        foreach (var (x, z, yaw) in ((float, float, float)[])[(-62, 70, 8), (-120, 60, -12), (134, 222, 20), (-108, 560, 5), (150, 512, -10)])
        {
            Field(land, new(x, z), yaw);
        }
        Depot(land, new(-52, 260));
        Checkpoint(land);
        land.Put(Props.InfoCube("CONVOY INTERCEPT", "STOP THE TRUCKS BEFORE THE BORDER"), new(RoadX - 14, 150));
    }

    /// <summary>
    /// What stands on a desert house's flat roof, so that it reads as a home from the air: the hut over the stairs, a water tank on its
    /// stand, a dish, and a rug and a line of washing drying in the sun.
    /// </summary>
    private static void RooftopClutter(Model m, BuildingDesign design)
    {
        var (halfWidth, halfDepth) = (design.Width / 2, design.Depth / 2);
        var wall = design.WallCoat;
        m.Box(2.2f, 1.9f, 2, wall).At(-halfWidth + 1.6f, 0.2f, -halfDepth + 1.5f)
            .Patch(new(-halfWidth + 1, 0.3f, -halfDepth + 2.45f), new(-halfWidth + 2.2f, 1.9f, -halfDepth + 2.55f), Colour.Hex(0x4E6E8E));
        m.Box(2.5f, 0.2f, 2.3f, design.RoofCoat).At(-halfWidth + 1.6f, 2.1f, -halfDepth + 1.5f);
        m.Box(1.3f, 0.5f, 1.3f, Palette.Steel.On(Surface.Metal)).At(halfWidth - 1.4f, 0.2f, halfDepth - 1.4f);
        m.Cylinder(0.6f, 1.1f, Palette.White.On(Surface.Paint), sides: 8).At(halfWidth - 1.4f, 0.7f, halfDepth - 1.4f);
        m.Box(2.2f, 0.06f, 1.4f, Palette.Red.On(Surface.Matte)).At(0.8f, 0.26f, 0.4f).BandY(0.26f, 0.32f, Palette.Yellow);
        m.Beam(new(halfWidth - 0.6f, 1.1f, -halfDepth + 0.7f), new(0.4f, 1.1f, -halfDepth + 0.7f), 0.04f, Coats.Steel);
        foreach (var (x, colour) in ((float, Colour)[])[(1.6f, Palette.White), (2.5f, Palette.Blue), (3.3f, Palette.Yellow)])
        {
            m.Box(0.7f, 0.6f, 0.04f, colour.On(Surface.Matte)).At(x, 0.5f, -halfDepth + 0.7f);
        }

        m.Cylinder(0.05f, 0.7f, Coats.Steel, sides: 4).At(halfWidth - 1.2f, 0.2f, -halfDepth + 2.2f);
        m.Cylinder(0.45f, 0.08f, Palette.White.On(Surface.Paint), sides: 8).Pitched(-50).At(halfWidth - 1.2f, 0.9f, -halfDepth + 2.2f);
    }

    private static void Hamlet(Land land, Vector2 centre)
    {
        var plot = land.Clear(new Plot(centre, 56, 44, land.Dice.Real(-20, 20)));
        land.Put(LongHouse, plot, -14, 8);
        land.Put(House, plot, 10, 10, 90);
        land.Put(House, plot, 16, -8, 180);
        land.Put(House, plot, -8, -10, -90);
        land.Put(Props.OilDrum, plot, 0, 0);
        land.Put(Props.OilDrum, plot, 1.4f, 0.6f);
        land.Plant(Trees.Palm, plot.At(-22, -14));
        land.Plant(Trees.Palm, plot.At(24, 16), 0.9f);
    }

    /// <summary>An irrigated plot of green rows on dark soil behind a low mud wall, with date palms at its corners.</summary>
    private static void Field(Land land, Vector2 centre, float yaw)
    {
        var plot = land.Clear(new Plot(centre, 34, 26, yaw));
        land.Pave(plot, Crop.Ploughed.Coat, Lift.Lawn);
        for (var x = -15f; x <= 15; x += 2.5f) land.PlantAlong(Undergrowth.VineRow, plot.Part(x, 0, 1, 22));
        foreach (var (x, z) in ((float, float)[])[(-17, -13), (17, -13), (-17, 13), (17, 13)]) land.Plant(Trees.Palm, plot.At(x, z), 1.1f);
        land.Put(Fences.Wall, plot, 0, 13.5f);
    }

    /// <summary>An oil pipeline on low trestles beside the road, the kind of thing that convoys guard.</summary>
    private static void Pipeline(Land land, float x, float from, float to)
    {
        const float Length = 60;
        for (var z = from; z < to; z += Length)
        {
            land.Decorate(new Plot(new(x, z + Length / 2), 2, Length), m =>
            {
                var steel = Colour.Hex(0x9C8C74).On(Surface.Metal);
                m.Rod(0.55f, Length, steel, sides: 10).At(0, 1.4f, 0);
                for (var i = 0; i < 5; i++)
                {
                    m.Box(1.8f, 0.9f, 0.4f, Coats.Concrete).At(0, 0, -Length / 2 + 6 + i * 12);
                    m.Box(1.4f, 0.12f, 0.5f, Palette.Gunmetal.On(Surface.Metal)).At(0, 0.85f, -Length / 2 + 6 + i * 12);
                }
            });
        }
    }

    /// <summary>Wind-worn boulders of red rock, in clusters off the road.</summary>
    private static void Outcrops(Land land)
    {
        foreach (var (x, z) in ((float, float)[])[(-30, 70), (120, 90), (-120, 230), (70, 300), (150, 420), (-90, 460), (110, -20), (-150, 130)])
        {
            for (var i = 0; i < 5; i++) land.Plant(Undergrowth.RedRock, new Vector2(x + land.Dice.Spread(9), z + land.Dice.Spread(9)), land.Dice.Real(1.6f, 3.6f));
        }
    }

    /// <summary>An army bivouac: tents in a row, a lorry with its trailer and fuel drums behind a berm of sandbags, two parking bays, a notice board and a dug-in tank.</summary>
    private static void Camp(Land land, Vector2 centre)
    {
        var plot = land.Clear(new Plot(centre, 40, 30, land.Dice.Real(-15, 15)));
        Districts.Yard(land, plot.Inset(-2));
        for (var i = 0; i < 4; i++) land.Put(Checkpoints.Tent, plot, -12 + i * 8, 4);
        land.Put(Checkpoints.Sandbags, plot, 0, -8, 180);
        land.Put(Checkpoints.WatchTower, plot, 16, -10);
        land.Put(Checkpoints.FlagMast, plot, -16, -8);
        foreach (var (x, z) in ((float, float)[])[(8, -4), (9.2f, -3.4f), (8.6f, -2.2f)]) land.Put(Props.FuelBarrel, plot, x, z);
        land.Put(Motorpool.LorryAndTrailer, plot, -5, -3.5f, 90);
        land.Put(Motorpool.Bay, plot, 17.5f, 4);
        land.Put(Motorpool.Bay, plot, -17.5f, 4);
        land.Put(Motorpool.NoticeBoard, plot, 6, -9, 180);
        land.Put(Motorpool.DugInTank, plot, 11, -11);
    }

    private static void Depot(Land land, Vector2 centre)
    {
        var plot = land.Clear(new Plot(centre, 64, 50));
        Districts.Slabs(land, land.Pave(plot.Inset(2), Coats.Concrete, Lift.Pavement), Coats.Concrete);
        land.Put(Industry.Warehouse, plot, 12, 10);
        foreach (var (x, z) in ((float, float)[])[(-18, 12), (-18, -8)]) land.Put(Industry.OilTank, plot, x, z);
        foreach (var (i, container) in Industry.Containers.Take(4).Index()) land.Put(container, plot, 8 + i * 3.2f, -14);
        land.Put(Fences.Barbed, plot, 0, 24);
    }

    /// <summary>
    /// The army post across the road at the end of the flight: a striped canopy over both lanes with a booth and a barrier on either
    /// side, stop lines, and a compound on each side behind barbed wire, with a barracks, tents, watchtowers and sandbags.
    /// </summary>
    private static void Checkpoint(Land land)
    {
        var plot = land.Clear(new Plot(new(RoadX, CheckpointZ), 84, 52));
        land.Put(Checkpoints.Canopy, plot, 0, 0);
        land.Decorate(plot, m =>
        {
            var post = Palette.Gunmetal.On(Surface.Metal);
            m.Box(0.5f, Checkpoints.CanopyHeight, 0.5f, post).At(Checkpoints.CanopyWidth / 2 - 0.6f, 0, Checkpoints.CanopyDepth / 2 - 0.6f).MirrorX().MirrorZ();
            m.Box(0.9f, 0.5f, 0.9f, Coats.Concrete).At(Checkpoints.CanopyWidth / 2 - 0.6f, 0, Checkpoints.CanopyDepth / 2 - 0.6f).MirrorX().MirrorZ();
        });
        land.Paint(plot, Lift.Marking, m =>
        {
            m.Floor(new Plot(new(0, -12), RoadWidth - 1, 0.8f).Corners, Palette.White.On(Surface.Paint));
            m.Floor(new Plot(new(0, 12), RoadWidth - 1, 0.8f).Corners, Palette.White.On(Surface.Paint));
        });
        land.Put(Checkpoints.Booth, plot, RoadWidth / 2 + 3, -2);
        land.Put(Checkpoints.Booth, plot, -RoadWidth / 2 - 3, 2, 180);
        land.Put(Checkpoints.Barrier, plot, 0, -8);
        land.Put(Checkpoints.Barrier, plot, 0, 8, 180);
        foreach (var side in (int[])[-1, 1])
        {
            var yard = land.Pave(plot.Part(side * 27, 0, 28, 44), Coats.Concrete, Lift.Pavement);
            Districts.Slabs(land, yard, Coats.Concrete);
            for (var z = -15f; z <= 15; z += Fences.Length) land.Put(Fences.Barbed, yard, side * 14, z);
            land.Put(Checkpoints.WatchTower, plot, side * 16, side * 20, side < 0 ? 0 : 180);
            land.Put(Checkpoints.Sandbags, plot, side * 10, 17, side * 20);
            land.Put(Checkpoints.Sandbags, plot, side * 10, -17, 180 + side * 20);
            for (var i = 0; i < 3; i++) land.Put(Checkpoints.Blocks, plot, side * (RoadWidth / 2 + 1), 13 + i * 4 + side * 2);
        }

        land.Put(Military.Barracks, plot, 27, -8, 90);
        land.Put(Military.Barracks, plot, -29, -8, -90);
        for (var i = 0; i < 3; i++) land.Put(Checkpoints.Tent, plot, -20 - i * 7, 12, 90);
        foreach (var (i, container) in Industry.Containers.Take(3).Index()) land.Put(container, plot, 22 + i * 3.2f, 14);
        foreach (var (x, z) in ((float, float)[])[(-19, -14), (-20.2f, -13.4f), (-19.6f, -12.2f), (31, 9), (32.2f, 9.6f)])
        {
            land.Put(Props.FuelBarrel, plot, x, z);
        }
        land.Put(Checkpoints.FlagMast, plot, 9, 12);
    }
}
