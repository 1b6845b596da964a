namespace Branvik.Content.Tornado;

/// <summary>The measures of the tornado's world, which is smaller than the bomber's.</summary>
public static class SmallWorld
{
    public const float GroundLevel = 0.85f;

    /// <summary>Its units to the metre.</summary>
    public const float Scale = 0.42f;

    /// <summary>The height above the ground of the storm cloud from which the funnel hangs.</summary>
    public const float CloudBase = 20;

    /// <summary>A model made in metres, at this world's size. It is made on first use.</summary>
    public static Mesh Recipe(string name, Action<Model> build) => Model.Recipe(name, m => m.Group(build).Scaled(Scale));
}

/// <summary>The masses of what the tornado lifts. Each strength carries things up to a mass; what is heavier it only drags about.</summary>
internal static class Heft
{
    public const float Scrap = 0.4f;
    public const float Animal = 0.6f;
    public const float Car = 2;
    public const float GrainBin = 2.3f;
    public const float Lorry = 3.4f;
    public const float Machine = 5;
}

/// <summary>The shared materials whose tints follow nightfall and lightning.</summary>
internal static class Skins
{
    /// <summary>The column's body scrolls its streaks.</summary>
    public static Material Funnel { get; } = new() { Texture = FunnelShape.Streaks };

    /// <summary>Drifts round the column, while the veil itself slides it downwards.</summary>
    public static Material Veil { get; } = new()
    {
        Texture = FunnelShape.Tatters,
        Scroll = new Vector2(0.9f, 0),
        Blend = Blend.Alpha,
        SoftEdges = true,
    };

    public static Material Cloud { get; } = Flashing();

    public static Material Collar { get; } = Flashing();

    public static Material HighCloud { get; } = Flashing();

    public static Material Wisps { get; } = new();

    public static Material Dust { get; } = new();

    public static Material Debris { get; } = new();

    public static Material Spray { get; } = new();

    public static Material Houses { get; } = new();

    public static Material Roofs { get; } = new();

    public static Material Tanks { get; } = new();

    public static Material Vehicles { get; } = new();

    /// <summary>On whatever has been dropped from the sky.</summary>
    public static Material Battered { get; } = new() { Soot = 0.45f };

    public static IReadOnlyDictionary<Shaded, Material> ByNight { get; } = new Dictionary<Shaded, Material>
    {
        [Shaded.Tornado] = Funnel,
        [Shaded.Swil8] = Veil,
        [Shaded.DebryDark2] = Wisps,
        [Shaded.ParticalGroundSwirl] = Dust,
        [Shaded.Debry1] = Debris,
        [Shaded.Sprinklers] = Spray,
        [Shaded.HouseTex1] = Houses,
        [Shaded.RoofSaf] = Roofs,
        [Shaded.TankPaint] = Tanks,
        [Shaded.Cars] = Vehicles,
    };

    private static Material Flashing() => new() { Tint = Colour.White.Shade(ParticalLightUp.RestingGrey) };
}
