namespace Branvik.Content.Models;

/// <summary>What a figure wears.</summary>
public sealed record Outfit(Colour Top, Colour Legs, Colour Hat, bool IsArmed = false);

/// <summary>Small, stout people, a little over life size so that they can be seen from the air. They face +z.</summary>
public static class Figures
{
    public const float Height = 2.1f;

    private const float Hip = 0.85f;
    private const float Shoulder = 1.55f;

    private static readonly Colour Skin = Colour.Hex(0xE3B08A);

    public static IReadOnlyList<Outfit> Civilians { get; } =
    [
        new(Palette.Red, Palette.Navy, Palette.Bark), new(Palette.White, Palette.Blue, Palette.Black),
        new(Palette.Yellow, Palette.Gunmetal, Palette.Rust), new(Palette.Blue, Palette.Khaki, Palette.Wheat),
        new(Palette.Pink, Palette.White, Palette.Bark), new(Palette.Orange, Palette.Navy, Palette.Black),
    ];

    public static Outfit Soldier { get; } = new(Palette.Olive, Palette.Olive.Shade(0.75f), Palette.Olive.Shade(0.85f), IsArmed: true);

    /// <param name="stride">Degrees by which the right leg is ahead.</param>
    /// <param name="armsUp">Throws the arms up in fright.</param>
    public static Mesh Person(Outfit outfit, float stride = 0, bool armsUp = false) =>
        Model.Recipe("Person", m => Build(m, outfit, stride, armsUp));

    /// <summary>A loose knot of people, about 6 across.</summary>
    /// <remarks>Its shadow is thrown by a block for each person, as a limb's shadow would be a texel or two of the sun's map.</remarks>
    public static Mesh Crowd(IReadOnlyList<Outfit> outfits, int count, int seed) =>
        Model.Recipe("Crowd", m => Knot(m, outfits, count, seed, Build), m => Knot(m, outfits, count, seed, Block));

    /// <summary>Places the people of a crowd, each drawn by <paramref name="figure"/> from the same throws of the dice.</summary>
    private static void Knot(Model m, IReadOnlyList<Outfit> outfits, int count, int seed, Action<Model, Outfit, float, bool> figure)
    {
        const float GoldenAngle = 137.5f;
        var dice = new Dice(seed);
        for (var i = 0; i < count; i++)
        {
            var (outfit, stride, armsUp) = (dice.Pick(outfits), dice.Spread(15), dice.OneIn(6));
            m.Group(one => figure(one, outfit, stride, armsUp)).Scaled(dice.Real(0.85f, 1))
                .Yawed(180 + dice.Spread(70)).At(0, 0, 0.95f * MathF.Sqrt(i + 0.5f)).Yawed(i * GoldenAngle + dice.Spread(12));
        }
    }

    private static void Block(Model m, Outfit outfit, float stride, bool armsUp) =>
        m.Box(0.66f, armsUp ? Height + 0.5f : Height, 0.42f, outfit.Top);

    private static void Build(Model m, Outfit outfit, float stride, bool armsUp)
    {
        m.Box(0.66f, Shoulder - Hip + 0.08f, 0.42f, outfit.Top).At(0, Hip - 0.04f, 0);
        m.Ball(0.28f, Skin, detail: 0).BandY(0.06f, 1, outfit.Hat).At(0, Height - 0.28f, 0);
        foreach (var side in (int[])[-1, 1])
        {
            m.Box(0.27f, Hip, 0.3f, outfit.Legs).At(0, -Hip, 0).Pitched(-side * stride).At(side * 0.17f, Hip, 0);
            m.Box(0.19f, 0.72f, 0.22f, outfit.Top).BandY(0, 0.18f, Skin).At(0, -0.72f, 0)
                .Rolled(side * (armsUp ? 155 : 8)).Pitched(side * stride).At(side * 0.42f, Shoulder, 0);
        }

        if (outfit.IsArmed) m.Beam(new(0.3f, 1, 0.28f), new(-0.35f, 1.6f, 0.4f), 0.11f, Palette.Black);
    }
}
