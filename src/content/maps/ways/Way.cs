namespace Branvik.Content.Maps;

/// <summary>A kind of road or railway. Measures are before the region's scale.</summary>
public sealed record WayKind(float Width, Coat Paving, Coat Verge)
{
    private static readonly Coat Gravel = Colour.Hex(0xB5A98E).On(Surface.Sand);

    public static WayKind Highway { get; } = new(10, Coats.Asphalt, Gravel) { HasCentreLine = true, HasEdgeLines = true };

    public static WayKind Lane { get; } = new(7.5f, Coats.Asphalt, Gravel) { HasCentreLine = true };

    /// <summary>A town street between pavements, with a crossing at each end.</summary>
    public static WayKind Street { get; } =
        new(8.5f, Coats.Asphalt, Coats.Pavement) { HasCentreLine = true, HasCrossings = true, VergeWidth = 1.6f };

    public static WayKind Track { get; } = new(4.2f, Colour.Hex(0xB89868).On(Surface.Sand), Colour.Hex(0x9CA05C)) { VergeWidth = 0.6f };

    public static WayKind Railway { get; } = new(5, Colour.Hex(0x857C74).On(Surface.Concrete), Gravel) { HasRails = true };

    public float VergeWidth { get; init; } = 0.9f;

    public bool HasCentreLine { get; init; }

    public bool HasEdgeLines { get; init; }

    public bool HasCrossings { get; init; }

    public bool HasRails { get; init; }
}

/// <summary>A road or railway as it was laid, for traffic to follow. The width is the real one.</summary>
public sealed record Way(WayKind Kind, Route Route, float Width)
{
    /// <summary>The middle of the right-hand lane, in the route's direction or against it.</summary>
    public Route Lane(bool backwards = false) => (backwards ? Route.Between(Route.Length, 0) : Route).Beside(Width / 4);
}
