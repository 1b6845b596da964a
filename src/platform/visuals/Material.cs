namespace Branvik.Platform.Visuals;

/// <summary>How a mesh is drawn, on top of its vertices' own colours and surfaces.</summary>
public sealed record Material
{
    public static Material Plain { get; } = new();

    public Colour Tint { get; init; } = Colour.White;

    public Texture? Texture { get; init; }
}
