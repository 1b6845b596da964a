/*
 * Builds the meshes of the reef and defines the height of its sand. The sand, the rocks and the
 * wreck are held in static properties, while the corals, sponges, anemones, kelp and fish come
 * from methods that run a recipe on each call, so a caller that wants many copies keeps the result
 * and shows it repeatedly. HeightAt ties the meshes to the scene: the sand sheet takes its corners
 * from it and the tutorial scene stands its objects by it, so a change there moves both together.
 */
namespace Branvik.Content.Scenes;

/// <summary>The looks of a sunlit reef: rippled sand, rocks, corals, kelp, fish and an old wreck. Everything stands on y = 0.</summary>
public static class SeaFloor
{
    /// <summary>
    /// The sheet runs from -70 to 70 in x, but in z only from -35, half as far in front as behind.
    /// </summary>
    public const float Extent = 70;
    private const float Cell = 1.5f;

    /// <summary>
    /// Static members initialise from top to bottom, so these colours and coats stay above the
    /// meshes whose recipes read them.
    /// </summary>
    private static readonly Colour SandLight = Colour.Hex(0xE6D6A4);
    private static readonly Colour SandDark = Colour.Hex(0xB9A878);
    private static readonly Coat Stone = Colour.Hex(0x7E8C84).On(Surface.Matte);
    private static readonly Coat Moss = Colour.Hex(0x5E8A5A).On(Surface.Foliage);

    /// <summary>The height of the sand at a point: long ripples across a gentle swell, rising towards the back.</summary>
    public static float HeightAt(Vector2 point) =>
        0.12f * MathF.Sin(point.X * 1.9f + MathF.Sin(point.Y * 0.35f) * 2) + 0.9f * ValueNoise.Smooth(point / 9, 3) - 0.45f +
        MathF.Max(0, point.Y - 14) * 0.18f;

    public static Mesh Sand { get; } = Model.Recipe("Sea floor", m =>
    {
        // This gives 94 columns and 70 rows. The last column starts at x = 69.5 and so ends at 71,
        // a little past Extent.
        var sheet = m.Sheet();
        for (var x = -Extent; x < Extent; x += Cell)
        {
            for (var z = -Extent / 2; z < Extent; z += Cell)
            {
                // Neighbouring quads work out their shared corners from the same x and z, so the
                // sheet has no cracks. The coat is sampled at the middle of the cell, which gives
                // each quad a single shade.
                sheet.Quad(At(x, z), At(x, z + Cell), At(x + Cell, z + Cell), At(x + Cell, z), Coat(x + Cell / 2, z + Cell / 2));
            }
        }

        static Vector3 At(float x, float z) => new(x, HeightAt(new(x, z)), z);

        static Coat Coat(float x, float z)
        {
            // Broad patches weigh 0.7 and fine grain 0.3. The weights add up to 1, so the blend
            // stays within the range of the noise itself.
            var shade = ValueNoise.Smooth(new Vector2(x, z) / 4, 8) * 0.7f + 0.3f * ValueNoise.Smooth(new Vector2(x, z) / 1.3f, 9);
            return Colour.Blend(SandDark, SandLight, shade).On(Surface.Sand);
        }
    });

    /// <summary>Boulders, each with a cap of weed.</summary>
    public static IReadOnlyList<Mesh> Rocks { get; } = [.. Enumerable.Range(0, 3).Select(seed => Model.Recipe("Reef rock", m =>
    {
        // The seed drives both the jitter and the mottling, so the three boulders differ in shape
        // and in tone. The reef picks among them with seed % 3, so the list needs at least three
        // entries.
        m.Ball(1, Stone, detail: 1).Scaled(1.3f, 0.8f, 1).Jittered(0.22f, seed).Mottled(0.12f, seed).PaintedFacing(Vector3.UnitY, Moss, 35);
        m.Ball(0.6f, Stone, detail: 1).Jittered(0.15f, seed + 5).At(0.9f, 0.1f, 0.4f);
    }))];

    /// <summary>A branching coral in one colour.</summary>
    public static Mesh Branching(Colour colour, int seed) => Model.Recipe("Branching coral", m =>
    {
        var coat = colour.On(Surface.Matte);
        for (var i = 0; i < 7; i++)
        {
            // Seven steps of 51 degrees make 357, so the branches go once round. The second
            // argument of Share differs for yaw, lean and length, which keeps the three draws
            // apart.
            var yaw = i * 51f + 20 * Scatter.Share(i, 1, seed);
            var lean = 12 + 30 * Scatter.Share(i, 2, seed);
            var tip = Turn.Euler(-lean, yaw, 0).Apply(Vector3.UnitY) * (1.1f + Scatter.Share(i, 3, seed));
            var middle = tip * 0.5f + new Vector3(0, 0.15f, 0);
            m.Pipe(0.09f, coat, [Vector3.Zero, middle, tip], sides: 5);
            m.Ball(0.12f, coat, detail: 0).At(tip);
            // The side twig goes 0.8 of the way sideways from the middle to the tip. Its rise
            // ignores the lean: Y is set to 0.5, scaled to 0.4 and raised by another 0.4, so it
            // ends 0.8 above the middle.
            m.Pipe(0.06f, coat, [middle, middle + (tip - middle) with { Y = 0.5f } * 0.8f + Vector3.UnitY * 0.4f], sides: 4);
        }
        m.Ball(0.25f, coat, detail: 0).Scaled(1, 0.5f, 1);
    });

    /// <summary>A round, grooved brain coral.</summary>
    public static Mesh Brain(Colour colour) => Model.Recipe("Brain coral", m =>
        m.Dome(0.9f, colour.On(Surface.Matte), sides: 14).Jittered(0.05f).Mottled(0.18f, 4).Scaled(1, 0.8f, 1));

    /// <summary>A fan coral, flat and lacy, facing ±z.</summary>
    public static Mesh Fan(Colour colour) => Model.Recipe("Fan coral", m =>
    {
        var coat = colour.On(Surface.Foliage);
        // A badge is flat, and the reef turns its corals to any yaw, so it needs both sides to be
        // seen from behind.
        m.Badge(Polygons.Circle(1.1f, 11).Where(p => p.Y > -0.3f), coat).TwoSided().Jittered(0.06f).At(0, 1.05f, 0);
        m.Cylinder(0.06f, 0.5f, coat, sides: 4);
    });

    /// <summary>A cluster of tube sponges.</summary>
    public static Mesh Tubes(Colour colour) => Model.Recipe("Tube sponges", m =>
    {
        var coat = colour.On(Surface.Matte);
        foreach (var (x, z, height) in ((float, float, float)[])[(0, 0, 1.4f), (0.35f, 0.15f, 1), (-0.25f, 0.3f, 0.8f), (0.1f, -0.35f, 1.15f)])
        {
            // Each pair is a radius and a height. The profile climbs the outside, turns in at the
            // rim and goes back down to 0.8 of the height, which makes a hollow mouth: 0.28 deep
            // for the tube of 1.4.
            m.Lathe(8, coat, (0.16f, 0), (0.2f, height * 0.7f), (0.22f, height), (0.14f, height), (0.12f, height * 0.8f)).At(x, 0, z);
        }
    });

    /// <summary>A sea anemone: a stout foot and a ring of tentacles.</summary>
    public static Mesh Anemone(Colour colour) => Model.Recipe("Anemone", m =>
    {
        var coat = colour.On(Surface.Matte);
        m.Cylinder(0.22f, 0.3f, Colour.Hex(0xD8865C).On(Surface.Matte), sides: 8);
        for (var i = 0; i < 14; i++)
        {
            var out1 = Compass.Heading(i * 360f / 14);
            // Heading gives a direction on the ground, so its Y goes into z. The tentacles start
            // at 0.3, the height of the foot, and inside its radius of 0.22, so they grow out of
            // its top.
            m.Pipe(0.035f, coat, [new(out1.X * 0.15f, 0.3f, out1.Y * 0.15f), new(out1.X * 0.32f, 0.55f, out1.Y * 0.32f), new(out1.X * 0.38f, 0.72f, out1.Y * 0.38f)], sides: 3);
        }
    });

    /// <summary>A kelp frond, tall and wavy, that sways from its foot.</summary>
    public static Mesh Kelp(float height, int seed) => Model.Recipe("Kelp", m =>
    {
        var coat = Colour.Hex(0x6E8A3A).On(Surface.Foliage);
        // Nine points make eight equal steps, so the last lies exactly at the given height. The
        // seed shifts the phase of the wave, which gives each frond its own bend.
        var stalk = Enumerable.Range(0, 9).Select(i => new Vector3(0.25f * MathF.Sin(i * 0.9f + seed), i * height / 8, 0)).ToArray();
        m.Pipe(0.05f, coat, stalk, sides: 4);
        for (var i = 2; i < stalk.Length; i++)
        {
            // Leaves alternate from side to side and start at the third point, a quarter of the
            // way up, which leaves the foot bare.
            var side = i % 2 == 0 ? 1 : -1;
            m.Ribbon([stalk[i], stalk[i] + new Vector3(side * 0.5f, 0.35f, 0.1f), stalk[i] + new Vector3(side * 0.8f, 0.9f, 0)], 0.22f,
                Colour.Hex(0x7F9C40).On(Surface.Foliage)).Pitched(-80).TwoSided();
        }
    });

    /// <summary>A small reef fish, nose to +z, in its own colours.</summary>
    public static Mesh Fish(Colour body, Colour fins) => Model.Recipe("Fish", m =>
    {
        var coat = body.On(Surface.Paint);
        m.Hull(8, coat, (-0.32f, 0.02f, 0.06f, 0), (-0.18f, 0.09f, 0.22f, 0), (0.05f, 0.12f, 0.3f, 0.01f), (0.24f, 0.08f, 0.18f, 0), (0.32f, 0.01f, 0.04f, 0))
            .BandZ(-0.05f, 0.02f, Palette.White.On(Surface.Paint));
        // The fins are drawn in x and y, and the quarter turn lays their x along the body. The
        // tail is set at z = -0.33, just behind the last section of the hull.
        m.Badge([new(0, 0), new(0.14f, 0.13f), new(0.14f, -0.13f)], fins.On(Surface.Paint)).Yawed(90).TwoSided().At(0, 0, -0.33f);
        m.Badge([new(-0.1f, 0), new(0.12f, 0), new(0.02f, 0.14f)], fins.On(Surface.Paint)).Yawed(90).TwoSided().At(0, 0.12f, 0);
        m.Ball(0.025f, Palette.Black, detail: 0).At(0.045f, 0.04f, 0.2f).MirrorX();
    });

    /// <summary>The bow half of an old steamer, sunk at a list and silted up, with its mast broken off.</summary>
    public static Mesh Wreck { get; } = Model.Recipe("Wreck", m =>
    {
        var rust = Colour.Hex(0x7A5444).On(Surface.Metal);
        var weed = Colour.Hex(0x587A50).On(Surface.Foliage);
        // The hull is modelled upright. The scene gives it its list, by turning it, and sets it
        // 1.2 into the sand.
        m.Hull(12, rust, (-9, 5.6f, 4, 1.6f), (-4, 5.8f, 4.2f, 1.6f), (2, 5.4f, 4, 1.7f), (6, 3.6f, 3.6f, 2), (9, 0.6f, 3.2f, 2.6f))
            .Trimmed(new Vector3(0, 2.9f, 0), -Vector3.UnitY, rust).Mottled(0.15f, 3).PaintedFacing(Vector3.UnitY, weed, 40);
        m.Box(4.6f, 0.2f, 13, Colour.Hex(0x6A5A4A).On(Surface.Wood)).At(0, 2.8f, -2.5f);
        // The patch reaches 0.1 past the walls on each side but stays between floor and roof, so
        // it paints one dark band of windows round the whole cabin.
        m.Box(2.6f, 1.8f, 3, rust).At(0, 2.9f, -4).Patch(new(-1.4f, 3.8f, -5.6f), new(1.4f, 4.3f, -2.4f), Palette.Black);
        m.Cylinder(0.15f, 4, rust, sides: 6).Rolled(24).At(0, 2.9f, 1.5f);
        m.Rod(0.4f, 1.6f, Palette.Black, sides: 8).At(1.6f, 1.8f, 6.6f).Yawed(12);
    });
}
