namespace Branvik.Content.Models;

/// <summary>Bushes, rocks and other low things that lie about the land.</summary>
public static class Undergrowth
{
    /// <summary>The length along z of a stretch of hedge or vines.</summary>
    public const float RowLength = 12;

    public static Mesh Hedgerow { get; } = Model.Recipe("Hedgerow", m =>
    {
        var dice = new Dice(7);
        for (var bush = 0; bush < 6; bush++)
        {
            var leaves = Colour.Blend(Palette.DarkLeaf, Palette.Leaf, dice.Real(0, 1));
            AboveGround(m.Clump(dice.Real(1.25f, 1.7f), leaves, bush).At(dice.Spread(0.35f), 0.6f, (bush - 2.5f) * RowLength / 6));
        }
    });

    public static Mesh ClippedHedge { get; } = Model.Recipe("Clipped hedge", m => AboveGround(
        m.Box(1, 1.3f, RowLength / 3, Palette.DarkLeaf.Shade(1.1f).On(Surface.Foliage)).Tapered(0.75f, 1).Spread(3, 0, 0, RowLength / 3)
            .Jittered(0.14f).Mottled(0.05f)));

    public static Mesh VineRow { get; } = Model.Recipe("Vines", m => AboveGround(
        m.Cone(0.95f, 1.5f, Coats.Leaves.Shade(1.1f), sides: 5).Spread(7, 0, 0, RowLength / 7).Jittered(0.2f).Mottled(0.1f)));

    public static Mesh Bush { get; } = Shrub("Bush", Palette.Leaf, seed: 1);

    public static Mesh DarkBush { get; } = Shrub("Dark bush", Palette.DarkLeaf, seed: 2);

    public static Mesh DryBush { get; } = Shrub("Dry bush", Colour.Hex(0x99935A), seed: 3);

    public static Mesh SnowyBush { get; } = Snowed(DarkBush);

    public static Mesh Rock { get; } = Stone("Rock", Palette.Concrete, seed: 4);

    public static Mesh RedRock { get; } = Stone("Red rock", Colour.Hex(0xB57A52), seed: 5);

    public static Mesh SnowyRock { get; } = Snowed(Rock);

    /// <summary>
    /// A pan of salt crust on the flats, ragged, with a damp rim and a whiter heart. It lies flat, and nothing breaks it: its rim is
    /// of the stuff of rocks.
    /// </summary>
    public static Mesh SaltCrust { get; } = Model.Recipe("Salt crust", m =>
    {
        var salt = Colour.Hex(0xE9D5A9).On(Surface.Sand);
        m.Group(pan =>
        {
            Ragged(pan.Floor(Polygons.Circle(4.7f, 16), Colour.Hex(0xC2AA7A).On(Surface.Concrete)), 0.8f, 1).At(0, 0.04f, 0);
            Ragged(pan.Floor(Polygons.Circle(4, 16), salt), 0.8f, 2).At(0, 0.06f, 0);
            Ragged(pan.Floor(Polygons.Circle(2.2f, 11), Colour.Hex(0xF1E4C6).On(Surface.Sand)), 0.6f, 3).At(0.8f, 0.08f, -0.3f);
        }).Scaled(1.4f, 1, 0.8f);

        static Form Ragged(Form patch, float amount, int seed) =>
            patch.Warped(p => p + amount * new Vector3(Scatter.Signed(p, seed), 0, Scatter.Signed(p, seed + 101)));
    });

    /// <summary>
    /// Ripples that the wind has combed into the sand: the shaded sides of low crests that wander side by side and die away at their
    /// ends. Like a rock, nothing breaks them.
    /// </summary>
    public static Mesh SandRipples { get; } = Model.Recipe("Sand ripples", m =>
    {
        const int Ripples = 6, Steps = 5;
        for (var ripple = 0; ripple < Ripples; ripple++)
        {
            var middle = ripple - (Ripples - 1) / 2f;
            var length = 16 - MathF.Abs(middle) * 3;
            Vector3[] crest = [.. Enumerable.Range(0, Steps).Select(step => step / (Steps - 1f) - 0.5f)
                .Select(t => new Vector3(t * length, 0.04f, middle * 1.3f + 0.5f * MathF.Sin(t * 6 + ripple * 0.4f)))];
            m.Ribbon(crest, 0.32f, Colour.Hex(0xC7A269).On(Surface.Concrete));
        }
    });

    public static Mesh HayBale { get; } = Model.Recipe("Hay bale", m => m.Rod(0.85f, 1.5f, Palette.Wheat, sides: 8)
        .PaintedFacing(Vector3.UnitZ, Palette.Wheat.Shade(0.8f)).PaintedFacing(-Vector3.UnitZ, Palette.Wheat.Shade(0.8f)).At(0, 0.78f, 0));

    private static Mesh Shrub(string name, Colour leaves, int seed) =>
        Model.Recipe(name, m => AboveGround(m.Clump(1.35f, leaves, seed).At(0, 0.55f, 0)));

    private static Mesh Stone(string name, Colour colour, int seed) => Model.Recipe(name, m => AboveGround(
        m.Ball(1, colour.On(Surface.Concrete), detail: 0).Pitched(20).Jittered(0.25f, seed).Scaled(1.3f, 0.85f, 1).Mottled(0.08f)
            .At(0, 0.3f, 0)));

    private static Mesh Snowed(Mesh mesh) =>
        mesh.Changed("snowy", form => form.PaintedFacing(Vector3.UnitY, Coats.Snow, withinDegrees: 48));

    private static Form AboveGround(Form form) => form.Without(face => face.Normal.Y < -0.6f);
}
