/*
 * Models industrial props as mesh recipes: fixed ones are shared through static properties, while
 * tanks and container stacks are made by methods from a size or a seed. The crane comes as three
 * meshes measured from the foot of the mast, so they fit together when placed at one point. Each
 * wreck depends on a whole model: one cuts down the gas sphere's own mesh, the other takes its
 * size from the tank it is given. Pylon and crane share the Truss lattice.
 */
namespace Branvik.Content.Models;

/// <summary>Tanks, masts and yard goods, each standing on its origin.</summary>
public static class IndustryModels
{
    /// <summary>
    /// Mast, jib and counterweight all take their level from this, so a change moves them together.
    /// </summary>
    private const float CraneHeight = 24;
    /// <summary>
    /// Sets the shaft only; the arms follow PylonHangers. Their braces meet the axis at 17.2 and
    /// 20.6, so the height must stay above that.
    /// </summary>
    private const float PylonHeight = 22;

    private static readonly Coat WhitePaint = Palette.White.On(Surface.Paint);
    private static readonly Coat CraneYellow = Palette.Amber.On(Surface.Paint);
    private static readonly Colour[] Liveries = [Palette.Red, Palette.Blue, Palette.Orange, Palette.Teal, Palette.White, Palette.Green];

    /// <summary>Where wires hang from a pylon.</summary>
    public static IReadOnlyList<Vector3> PylonHangers { get; } = [new(-5, 14.6f, 0), new(5, 14.6f, 0), new(-3.6f, 18, 0), new(3.6f, 18, 0)];

    public static Mesh Pylon { get; } = Model.Recipe("Pylon", m =>
    {
        m.Truss(footWidth: 4.6f, topWidth: 0.5f, PylonHeight, bays: 5, Coats.Steel);
        foreach (var hanger in PylonHangers)
        {
            // The arm ends 1 above the hanger, and the white rod bridges that gap, so wires meet
            // its lower end.
            var tip = hanger + Vector3.UnitY;
            m.Beam(tip with { X = 0 }, tip, 0.3f, Coats.Steel);
            m.Beam(new(0, tip.Y + 1.6f, 0), tip, 0.22f, Coats.Steel);
            m.Beam(tip, hanger, 0.3f, Palette.White);
        }
    });

    public static Mesh CraneMast { get; } = Model.Recipe("Crane", m =>
    {
        m.Box(5, 1, 5, Coats.Concrete);
        m.Truss(footWidth: 2.4f, topWidth: 2.2f, CraneHeight, bays: 8, CraneYellow);
        m.Box(2.6f, 2.2f, 3, WhitePaint).BandY(0.9f, 1.8f, Coats.Glass).At(1.4f, CraneHeight - 2.4f, 1);
        m.Cone(1.2f, 4.5f, CraneYellow, sides: 4).At(0, CraneHeight, 0);
    });

    public static Mesh CraneJib { get; } = Model.Recipe("Jib", m =>
    {
        // The truss grows along +y, so it is pitched to lie along +z before it is raised; in the
        // other order the turn would swing the height into z as well.
        m.Truss(footWidth: 1.7f, topWidth: 0.9f, height: 22, bays: 9, CraneYellow).Pitched(90).At(0, CraneHeight + 0.6f, 0);
        m.Box(0.14f, 2.6f, 0.14f, Palette.Black).At(0, CraneHeight - 2.6f, 16);
        // Its top, at CraneHeight - 2.5, overlaps the rope's lower end by 0.1, so no gap shows.
        m.Box(0.8f, 0.9f, 0.8f, Palette.Red).At(0, CraneHeight - 3.4f, 16);
    });

    public static Mesh CraneCounterweight { get; } = Model.Recipe("Counterweight", m =>
    {
        m.Box(1.7f, 0.6f, 8, CraneYellow).At(0, CraneHeight, -4);
        m.Box(2.4f, 2.4f, 2.6f, Coats.Concrete).At(0, CraneHeight - 1, -7);
    });

    public static Mesh Smokestack { get; } = Model.Recipe("Smokestack", m =>
    {
        m.Lathe(10, Palette.Brick, (1.9f, 0), (1.2f, 23), (1.45f, 23), (1.45f, 24))
            .BandY(17, 19, Palette.White).BandY(21, 23, Palette.White);
        m.Floor(Polygons.Circle(1.1f, 10), Ruins.Hollow).At(0, 24.04f, 0);
    });

    public static Mesh GasSphere { get; } = Model.Recipe("Gas sphere", m =>
    {
        // The band is measured from the ball's centre, so it must be painted before the ball is
        // lifted to 5.4.
        m.Ball(4.3f, WhitePaint, detail: 2).BandY(-0.5f, 0.5f, Palette.Orange).At(0, 5.4f, 0);
        // The legs end at the level of the ball's middle, where their centres, 4.1 out, lie within
        // its radius of 4.3.
        m.Cylinder(0.28f, 5.4f, Coats.Steel, sides: 5).At(4.1f, 0, 0).AroundY(6);
        m.Cylinder(1.1f, 0.5f, Palette.Orange, sides: 8).At(0, 9.5f, 0);
    });

    public static Mesh GasSphereWreck { get; } = Model.Recipe("Gas sphere wreck", m =>
    {
        // The cut is tilted: its height is 3.6 + 0.3x + 0.1z, so along x the rim runs from about
        // 2.3 to 4.9 before sinking by 0.8. Cutting opens the shell, hence the two-sided faces.
        m.Add(GasSphere).Trimmed(Vector3.UnitY * 3.6f, new(0.3f, -1, 0.1f)).Jittered(0.45f).TwoSided().Charred().At(0, -0.8f, 0);
        m.Heap(9, 0.7f, 9, Palette.White, Palette.Gunmetal);
    });

    public static Mesh Transformers { get; } = Model.Recipe("Transformers", model =>
    {
        model.Box(8, 0.35f, 5, Coats.Concrete);
        model.Group(m =>
        {
            m.Box(2.6f, 2.8f, 2.4f, Colour.Hex(0x7C9488).On(Surface.Paint));
            // Each plate is 3.5 deep and passes through the 2.4 deep tank, so one box makes the
            // fins on both front and back.
            m.Box(0.14f, 2, 3.5f, Coats.Steel).At(0, 0.5f, 0).Spread(5, 0.5f, 0, 0);
            m.Cone(0.3f, 1.6f, Palette.White, sides: 5).At(0, 2.8f, 0.5f).Spread(3, 0.85f, 0, 0);
            m.Rod(0.45f, 2.4f, Palette.Yellow, sides: 6).Yawed(90).At(0, 3.2f, -0.7f);
        }).Spread(2, 3.8f, 0, 0);
    });

    /// <summary>
    /// The profile starts at y = -0.4, so that the jitter does not readily lift the heap's edge off
    /// the ground.
    /// </summary>
    public static Mesh CoalHeap { get; } = Model.Recipe("Coal heap", m =>
        m.Lathe(9, Palette.Black.On(Surface.Asphalt), (6, -0.4f), (3.6f, 2.2f), (1.2f, 4), (0, 4.3f)).Jittered(0.4f).Mottled(0.25f));

    /// <summary>Its shadow is thrown by a plain drum of fewer sides, without its bands, vent and stair, and within its walls.</summary>
    public static Mesh OilTank(float radius, float height) => Model.Recipe("Oil tank", m =>
    {
        // The shadow drum works out the same peak for itself, so change both together. Measured to
        // its corners, an 18-sided wall comes in to 0.985 of the radius at the middle of a side,
        // which is why the drum uses 0.98.
        var peak = height + radius * 0.2f;
        m.Lathe(18, WhitePaint, (radius, 0), (radius, height), (0, peak))
            .BandY(height - 2.2f, height - 1.1f, Palette.Red).BandY(0, 0.7f, Coats.Concrete);
        m.Cylinder(radius * 0.16f, 0.6f, Palette.Red, sides: 8).At(0, peak - 0.3f, 0);
        m.Beam(new(0, peak + 0.1f, 0), new(0, height + 0.2f, radius + 0.4f), 0.5f, CraneYellow);
        m.Pipe(0.3f, CraneYellow, [.. Enumerable.Range(0, 7).Select(Stair)], sides: 4);

        // Step 0 is at the eaves, where the beam from the peak comes down, and step 6 is on the
        // ground, 78 degrees round.
        Vector3 Stair(int step) => Turn.Yaw(step * 13).Apply(new Vector3(0, height * (1 - step / 6f), radius + 0.3f));
    }, m => m.Lathe(12, WhitePaint, (radius * 0.98f, 0), (radius * 0.98f, height), (0, height + radius * 0.2f)));

    /// <summary>The torn, blackened ring that is left of a tank.</summary>
    public static Mesh BurstTank(Mesh tank) => Model.Recipe("Burst tank", m =>
    {
        var radius = tank.Bounds.Size.X / 2 - 0.4f;
        // Bounds take in the peak and vent: an OilTank of radius 5 and height 10 tops out near
        // 11.3, giving a ring of about 5.1.
        var height = tank.Bounds.Max.Y * 0.45f;
        // The profile climbs the outside and returns down the inside. The warp leaves points below
        // y = 1 alone and scales the others by 0.2 to 1.1 in five waves around the rim.
        m.Lathe(14, Palette.White, (radius, 0), (radius * 1.08f, height), (radius * 1.02f, height), (radius * 0.9f, 0.4f))
            .Warped(p => p.Y < 1 ? p : p with { Y = p.Y * (0.65f + 0.45f * MathF.Sin(MathF.Atan2(p.X, p.Z) * 5)) }).Charred(0.9f);
    });

    public static Mesh ContainerStack(int seed) => Model.Recipe("Containers", m =>
    {
        const float Side = 2.6f;
        // The dice are made inside the recipe, so a seed gives the same stack at each build.
        // Adding or reordering throws changes the stacks of existing seeds.
        var dice = new Dice(seed);
        for (var row = 0; row < 4; row++)
        {
            var tiers = dice.Whole(1, 3);
            for (var tier = 0; tier < tiers; tier++)
            {
                var paint = dice.Pick(Liveries).On(Surface.Paint);
                var place = new Vector3((row - 1.5f) * (Side + 0.25f), tier * Side, dice.Spread(0.3f));
                m.Box(Side, Side - 0.1f, 9.5f, paint).At(place);
                // The ribs are spread about the origin before the move to the container's place;
                // they stand 0.05 proud of each side.
                m.Box(Side + 0.1f, Side - 0.04f, 0.3f, paint.Shade(0.78f)).Spread(5, 0, 0, 2.25f).At(place);
            }
        }
    });

    /// <summary>A square lattice shaft.</summary>
    public static Form Truss(this Model model, float footWidth, float topWidth, float height, int bays, Coat coat) => model.Group(m =>
    {
        // One leg and one face are enough, as AroundY turns them into four. The lattice needs the
        // neighbouring leg's line, but that leg itself comes from the turning.
        var (foot, top) = (new Vector3(footWidth / 2, 0, footWidth / 2), new Vector3(topWidth / 2, height, topWidth / 2));
        m.Beam(foot, top, 0.32f, coat);
        m.Lattice((foot with { X = -foot.X }, top with { X = -top.X }), (foot, top), bays, 0.17f, coat);
    }).AroundY(4);
}
