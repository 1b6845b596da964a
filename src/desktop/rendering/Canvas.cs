using Raylib_cs;

namespace Branvik.Desktop.Rendering;

/// <summary>A rectangle of the window in pixels, measured from its bottom left corner.</summary>
internal readonly record struct PixelArea(int X, int Y, int Width, int Height);

/// <summary>The off-screen pictures that one camera's view passes through on its way to the window.</summary>
internal sealed class Canvas : IDisposable
{
    private const int BloomLevels = 4;

    public RenderTarget Scene { get; } = new(RenderTarget.Hdr, hasDepth: true);

    /// <summary>The distance along the view of each solid pixel.</summary>
    public RenderTarget Depth { get; } = new(PixelFormat.UncompressedR32, smooth: false);

    /// <summary>Light shafts and ambient occlusion, at half size.</summary>
    public RenderTarget Air { get; } = new(PixelFormat.UncompressedR8G8B8A8);

    public RenderTarget SmoothAir { get; } = new(PixelFormat.UncompressedR8G8B8A8);

    public RenderTarget[] Bloom { get; } = [.. Enumerable.Range(0, BloomLevels).Select(_ => new RenderTarget(RenderTarget.Hdr))];

    public RenderTarget Graded { get; } = new(PixelFormat.UncompressedR8G8B8A8);

    public void Dispose() => Disposal.All([Scene, Depth, Air, SmoothAir, Graded, .. Bloom]);
}
