namespace Branvik.Content.Maps;

/// <summary>What grows on a field. Furrows are <paramref name="RowWidth"/> apart.</summary>
public sealed record Crop(Coat Coat, float RowWidth = 2.4f)
{
    public static Crop Wheat { get; } = new(Palette.Wheat.On(Surface.Furrows), 2.6f);

    public static Crop Stubble { get; } = new(Colour.Hex(0xD3AE6C).On(Surface.Furrows), 3.4f) { Litter = Undergrowth.HayBale };

    public static Crop Barley { get; } = new(Palette.Crop.On(Surface.Furrows), 3);

    public static Crop Rape { get; } = new(Colour.Hex(0xBDBE58).On(Surface.Furrows), 3.6f);

    public static Crop Greens { get; } = new(Colour.Hex(0x6C9A4C).On(Surface.Furrows), 2);

    public static Crop Ploughed { get; } = new(Palette.Soil.On(Surface.Furrows), 1.8f);

    public static Crop Vines { get; } = Ploughed with { Rows = Undergrowth.VineRow };

    public static Crop Pasture { get; } = new(Colour.Hex(0x7BA352).On(Surface.Grass)) { Litter = Undergrowth.Bush };

    public static Crop Orchard { get; } = new(Palette.Lawn.On(Surface.Furrows), 6.5f) { Tree = Trees.Apple };

    /// <summary>What lies strewn over the field.</summary>
    public Mesh? Litter { get; init; }

    /// <summary>A stretch of plants, set end to end in rows.</summary>
    public Mesh? Rows { get; init; }

    /// <summary>A tree that is planted in a grid.</summary>
    public Mesh? Tree { get; init; }
}

/// <summary>The ground, plants and sky of a region. Change a preset with <c>with</c>; an entry listed twice is twice as common.</summary>
public sealed record Climate
{
    public static Climate Temperate { get; } = new();

    public static Climate Desert { get; } = new()
    {
        Atmosphere = Atmosphere.Desert,
        Wild = Colour.Hex(0xD6B57E).On(Surface.Sand),
        Shore = Colour.Hex(0xE8D8AC).On(Surface.Sand),
        Cliff = Colour.Hex(0xB57A52),
        Mountain = Colour.Hex(0x8F5C44),
        Peak = Colour.Hex(0xB8845C),
        FieldShare = 0,
        WoodShare = 0,
        Trees = [Models.Trees.Palm],
        Scrub = [Undergrowth.DryBush, Undergrowth.DryBush, Undergrowth.RedRock, Undergrowth.RedRock, Models.Trees.Cactus, Undergrowth.SandRipples],
        Rock = Undergrowth.RedRock,
        Hedge = null,
        FarLeaves = Colour.Hex(0x99935A),
    };

    public static Climate Snow { get; } = new()
    {
        Atmosphere = Atmosphere.Winter,
        Wild = Coats.Snow,
        Shore = Colour.Hex(0xC4DCE6).On(Surface.Snow),
        Shallows = Colour.Hex(0x7FB2C4),
        Deeps = Colour.Hex(0x2C5874),
        FieldShare = 0.2f,
        WoodShare = 0.2f,
        Crops = [new(Colour.Hex(0xDDE3EA).On(Surface.Furrows), 3), new(Colour.Hex(0xC9C8C6).On(Surface.Furrows))],
        Trees = [Models.Trees.SnowyPine, Models.Trees.SnowyPine, Models.Trees.SnowyPine, Models.Trees.Pine],
        Scrub = [Undergrowth.SnowyBush, Undergrowth.SnowyRock, Models.Trees.SnowyPine, Models.Trees.Bare],
        Rock = Undergrowth.SnowyRock,
        Hedge = null,
        FarLeaves = Colour.Hex(0x5C8070),
    };

    public Atmosphere Atmosphere { get; init; } = Atmosphere.Fair;

    /// <summary>The ground wherever nothing is farmed.</summary>
    public Coat Wild { get; init; } = Palette.Grass.On(Surface.Grass);

    public Coat Shore { get; init; } = Coats.Sand;

    public Colour Shallows { get; init; } = Palette.ShallowWater;

    public Colour Deeps { get; init; } = Palette.DeepWater;

    /// <summary>The walls of gorges.</summary>
    public Colour Cliff { get; init; } = Colour.Hex(0xC2A884);

    public Colour Mountain { get; init; } = Colour.Hex(0x5C6478);

    public Colour Peak { get; init; } = Palette.Snow;

    /// <summary>The share of the open country that is farmed.</summary>
    public float FieldShare { get; init; } = 0.9f;

    /// <summary>The share that is copses. What is neither farmed nor wooded lies wild.</summary>
    public float WoodShare { get; init; } = 0.06f;

    public IReadOnlyList<Crop> Crops { get; init; } =
    [
        Crop.Wheat, Crop.Wheat, Crop.Wheat, Crop.Stubble, Crop.Stubble, Crop.Barley, Crop.Barley, Crop.Barley, Crop.Rape, Crop.Rape,
        Crop.Greens, Crop.Greens, Crop.Ploughed, Crop.Vines, Crop.Pasture, Crop.Pasture, Crop.Orchard,
    ];

    public IReadOnlyList<Mesh> Trees { get; init; } = Models.Trees.Broadleaves;

    /// <summary>What dots wild ground and the banks of rivers.</summary>
    public IReadOnlyList<Mesh> Scrub { get; init; } = [Undergrowth.Bush, Undergrowth.DarkBush, Undergrowth.Bush, Undergrowth.Rock];

    public Mesh Rock { get; init; } = Undergrowth.Rock;

    /// <summary>A stretch of what stands between fields, if anything does.</summary>
    public Mesh? Hedge { get; init; } = Undergrowth.Hedgerow;

    /// <summary>The colour of trees that are too far off to have a shape.</summary>
    public Colour FarLeaves { get; init; } = Palette.Leaf;
}
