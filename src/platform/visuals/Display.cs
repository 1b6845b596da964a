namespace Branvik.Platform.Visuals;

/// <summary>What the game knows of the screen it is shown on, and what it asks of it. Requests survive scene loads.</summary>
public sealed class Display
{
    /// <summary>However little is asked for, the 3D picture keeps this many rows if the window has them.</summary>
    private const float FewestRows = 360;

    /// <summary>In pixels. Screen points count from the window's bottom left corner.</summary>
    public Vector2 WindowSize { get; set; } = new(1280, 720);

    /// <summary>The monitor's size in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1920, 1080);

    /// <summary>The requested resolution. It caps the 3D picture's number of pixels and never resizes the window.</summary>
    public Vector2? Resolution { get; set; }

    /// <summary>A second cap on the 3D picture, as a share of the monitor's pixels.</summary>
    public float RenderScale { get; set; } = 1;

    /// <summary>How many times the size of the textures in the 3D picture is halved.</summary>
    public int MipmapLimit { get; set; }

    /// <summary>Caps the frame rate where there is no vertical sync.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Every camera's post-processing: bloom, ambient occlusion, light shafts, and the finer shadows.</summary>
    public bool HdEffects { get; set; } = true;

    /// <summary>The size at which the 3D picture is drawn: the window's shape, within both caps.</summary>
    public Vector2 PictureSize
    {
        get
        {
            var allowed = MathF.Min(Pixels(ScreenSize) * RenderScale, Resolution is { } size ? Pixels(size) : float.MaxValue);
            var scale = allowed > 0 ? MathF.Sqrt(allowed / Pixels(WindowSize)) : 0;
            return Vector2.Round(WindowSize * MathF.Min(MathF.Max(scale, FewestRows / WindowSize.Y), 1));
        }
    }

    private static float Pixels(Vector2 size) => size.X * size.Y;
}
