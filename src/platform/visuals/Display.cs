namespace Branvik.Platform.Visuals;

/// <summary>What the game knows of the screen it is shown on, and what it asks of it.</summary>
public sealed class Display
{
    /// <summary>In pixels. Screen points count from the window's bottom left corner.</summary>
    public Vector2 WindowSize { get; set; } = new(1280, 720);
}
