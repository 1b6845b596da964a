namespace Branvik.Desktop.Rendering;

/// <summary>What each kind of <see cref="Surface"/> looks like. All amounts run from 0 to 1.</summary>
internal sealed record SurfaceFinish
{
    private static readonly SurfaceFinish[] Table = [.. Enum.GetValues<Surface>().Select(Describe)];

    public float Highlight { get; init; }

    public float Sharpness { get; init; }

    /// <summary>How much of the sky it mirrors at a glancing angle.</summary>
    public float Mirror { get; init; }

    /// <summary>Broad patches of light and dark.</summary>
    public float Mottling { get; init; }

    public float Grain { get; init; }

    public float Stripes { get; init; }

    /// <summary>The share of a stripe's period that is light.</summary>
    public float StripeWidth { get; init; } = 0.5f;

    /// <summary>The distance after which the noise repeats.</summary>
    public float PatternSize { get; init; } = 14;

    /// <summary>How many times longer than wide the grain is.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>Whether the pattern lies on the world, to run on across neighbouring meshes, instead of travelling with the mesh.</summary>
    public bool IsLand { get; init; }

    public static SurfaceFinish Of(Surface surface) => Table[(int)surface];

    private static SurfaceFinish Describe(Surface surface) => surface switch
    {
        Surface.Paint => new() { Highlight = 0.45f, Sharpness = 0.24f, Mirror = 0.25f, Mottling = 0.03f },
        Surface.Metal => new() { Highlight = 0.9f, Sharpness = 0.15f, Mirror = 0.5f, Mottling = 0.07f, Grain = 0.03f },
        Surface.Glass or Surface.Window => new() { Highlight = 1, Sharpness = 0.6f, Mirror = 0.85f },
        Surface.Glow => new(),
        Surface.Foliage => new() { Mottling = 0.12f, Grain = 0.06f },
        Surface.Grass => new() { IsLand = true, PatternSize = 130, Mottling = 0.19f, Grain = 0.13f },
        Surface.Furrows => new() { IsLand = true, PatternSize = 170, Mottling = 0.17f, Grain = 0.1f, Stripes = 0.19f },
        Surface.Water => new() { IsLand = true, PatternSize = 150, Mottling = 0.1f, Highlight = 1, Sharpness = 0.8f, Mirror = 0.5f },
        Surface.Asphalt => new() { IsLand = true, PatternSize = 60, Mottling = 0.12f, Grain = 0.08f, Highlight = 0.08f },
        Surface.Concrete => new() { PatternSize = 26, Mottling = 0.15f, Grain = 0.07f, Highlight = 0.06f },
        Surface.Wood => new() { PatternSize = 1.6f, Stretch = 14, Mottling = 0.2f, Grain = 0.2f, Highlight = 0.15f, Sharpness = 0.15f },
        Surface.Snow => new() { IsLand = true, PatternSize = 150, Mottling = 0.1f, Grain = 0.06f, Highlight = 0.12f },
        Surface.Sand => new() { IsLand = true, PatternSize = 150, Mottling = 0.16f, Grain = 0.13f },
        Surface.Roof => new() { Mottling = 0.1f, Grain = 0.06f, Stripes = 0.16f, StripeWidth = 0.75f, Highlight = 0.12f },
        _ => new() { Mottling = 0.035f },
    };
}
