/*
 * Builds the trees as static meshes from a few shared parts: Trunk for the stem, Clump for a ball
 * of leaves, and Broad and Conifer for whole families that vary by colour and seed. Static
 * initialisers run in the order written, so the colours must stay above the trees that use them,
 * and the trees above the two lists that gather them. Parts are shaped at the origin and then
 * moved, so the order of turns and moves decides what they turn about.
 */
namespace Branvik.Content.Models;

/// <summary>Trees about 7 high with their foot at the origin. Maps hold thousands, so each has fewer than a hundred faces.</summary>
public static class Trees
{
    private static readonly Colour FreshLeaf = Colour.Hex(0x7DA84A);
    private static readonly Colour Needles = Colour.Hex(0x3A6B48);
    private static readonly Coat Bark = Palette.Bark.On(Surface.Wood);

    public static Mesh Oak { get; } = Broad("Oak", Palette.Leaf, seed: 1);

    public static Mesh Elm { get; } = Broad("Elm", Palette.DarkLeaf, seed: 2);

    public static Mesh Lime { get; } = Broad("Lime", FreshLeaf, seed: 3);

    public static Mesh Maple { get; } = Broad("Maple", Palette.AutumnLeaf, seed: 4);

    public static Mesh Poplar { get; } = Model.Recipe("Poplar", m =>
    {
        Trunk(m, 0.3f, 2.5f);
        m.Lathe(6, FreshLeaf.Shade(0.88f).On(Surface.Foliage), (0.6f, 1.4f), (1.5f, 3.4f), (1.2f, 6.4f), (0, 9.2f)).Jittered(0.2f)
            .Mottled(0.07f);
    });

    public static Mesh Pine { get; } = Conifer("Pine", Needles);

    public static Mesh Spruce { get; } = Conifer("Spruce", Colour.Hex(0x4C7D4A));

    /// <summary>
    /// The bands follow the tiers that Conifer gives Pine, whose feet are at 1.3, 3.3 and 5.3. Each
    /// of the lower two ends 0.4 above the foot of the next tier, and the last runs past the tip at
    /// about 8.5. Change the tiers and these heights must move too.
    /// </summary>
    public static Mesh SnowyPine { get; } = Model.Recipe("Snowy pine", m => m.Add(Pine)
        .BandY(2.5f, 3.7f, Coats.Snow).BandY(4.6f, 5.7f, Coats.Snow).BandY(6.9f, 9, Coats.Snow));

    /// <summary>A small orchard tree in fruit.</summary>
    public static Mesh Apple { get; } = Model.Recipe("Apple tree", m =>
    {
        Trunk(m, 0.25f, 2);
        m.Clump(1.9f, FreshLeaf, seed: 5).At(0, 2.9f, 0);
        // Each fruit is first raised 1.55, so the pitch swings it out from the middle of the
        // leaves instead of tilting it on the spot. Its tip is 1.55 + 0.35 = 1.9 from that middle,
        // the radius of the clump.
        m.Cone(0.3f, 0.35f, Palette.Red, sides: 3).At(0, 1.55f, 0).Pitched(48).AroundY(5).At(0, 2.9f, 0);
    });

    public static Mesh Palm { get; } = Model.Recipe("Palm", m =>
    {
        var top = new Vector3(0.9f, 7, 0);
        m.Pipe(0.26f, Coats.Timber, [default, new(0.2f, 3.6f, 0), top], sides: 4);
        // The quad is half a frond with its ridge on x = 0, where the mirrored half joins it. The
        // ring of seven is made before the move to the top, since the trunk leans and a later turn
        // would circle the origin.
        m.Sheet().Quad(default, new(-0.65f, 0.5f, 1.7f), new(0, -0.7f, 3.6f), new(0, 0.85f, 1.7f), Coats.Leaves)
            .MirrorX().TwoSided().AroundY(7).Mottled(0.12f).At(top);
    });

    public static Mesh Cactus { get; } = Model.Recipe("Cactus", m =>
    {
        var green = Colour.Hex(0x6E9655).On(Surface.Foliage);
        m.Lathe(6, green, (0.5f, 0), (0.55f, 4.2f), (0, 4.8f));
        m.Pipe(0.33f, green, [new(0, 1.8f, 0), new(1.3f, 2, 0), new(1.4f, 3.6f, 0)], sides: 5);
        m.Pipe(0.3f, green, [new(0, 2.5f, 0), new(-1.1f, 2.7f, 0.2f), new(-1.2f, 4, 0.2f)], sides: 5);
    });

    /// <summary>Bare boughs: a dead tree, or what a fire leaves of a living one.</summary>
    public static Mesh Bare { get; } = Model.Recipe("Bare tree", m =>
    {
        Trunk(m, 0.42f, 5.6f);
        for (var bough = 0; bough < 4; bough++)
        {
            // Pitch comes before yaw, so each bough leans a different way. The yaws come to 0,
            // 137, 274 and 51 degrees, which keeps any two boughs at least 51 degrees apart.
            Trunk(m, 0.2f, 2.8f - bough * 0.3f).Pitched(48).Yawed(bough * 137).At(0, 1.9f + bough * 0.6f, 0);
        }
    });

    /// <summary>Leafy trees in the proportions of a summer wood.</summary>
    public static IReadOnlyList<Mesh> Broadleaves { get; } = [Oak, Oak, Oak, Oak, Elm, Elm, Elm, Lime, Lime, Lime, Poplar, Maple];

    /// <summary>
    /// A repeated entry is a weight: an even pick gives two pines to one spruce.
    /// </summary>
    public static IReadOnlyList<Mesh> Conifers { get; } = [Pine, Pine, Spruce];

    /// <summary>A lumpy ball of leaves centred on the origin, darker underneath.</summary>
    public static Form Clump(this Model model, float radius, Colour leaves, int seed) =>
        model.Ball(radius, leaves.On(Surface.Foliage), detail: 0).Pitched(seed * 23).Yawed(seed * 61).Jittered(radius * 0.13f, seed)
            .Mottled(0.06f, seed).Graded((p, colour) => colour.Shade(1.06f + 0.12f * p.Y / radius));

    /// <summary>
    /// Drops the face that looks down, which would be hidden by the ground or the leaves. This is
    /// done while the cone is upright, so callers may tilt the result without losing its sides.
    /// </summary>
    private static Form Trunk(Model m, float radius, float height) =>
        m.Cone(radius * 1.25f, height, Bark, sides: 4).Without(face => face.Normal.Y < 0);

    private static Mesh Broad(string name, Colour leaves, int seed) => Model.Recipe(name, m =>
    {
        Trunk(m, 0.45f, 5.5f);
        m.Clump(2.6f, leaves, seed).At(0, 4.7f, 0);
        // Yawing after the move carries the clump round the trunk, so the seed sets which side it
        // bulges on: seed 2 turns it 160 degrees.
        m.Clump(1.8f, leaves.Shade(1.07f), seed + 10).At(1.6f, 3.7f, 0.5f).Yawed(seed * 80);
        m.Clump(1.7f, leaves.Shade(0.94f), seed + 20).At(-1.2f, 3.6f, -1.2f).Yawed(seed * 80);
    });

    private static Mesh Conifer(string name, Colour needles) => Model.Recipe(name, m =>
    {
        Trunk(m, 0.4f, 4);
        for (var tier = 0; tier < 3; tier++)
        {
            // Each tier is narrower, shorter and paler than the one below. With six sides, a turn
            // of 30 degrees sets the corners of one tier over the flats of the next.
            m.Cone(2.5f - tier * 0.62f, 3.8f - tier * 0.3f, needles.Shade(0.92f + tier * 0.1f).On(Surface.Foliage), sides: 6)
                .Yawed(tier * 30).At(0, 1.3f + tier * 2, 0).Jittered(0.12f, tier);
        }
    });
}
