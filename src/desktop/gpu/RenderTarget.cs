using Raylib_cs;

namespace Branvik.Desktop.Gpu;

/// <summary>An off-screen picture: a colour texture, a depth texture, or both. Either can be sampled afterwards.</summary>
public sealed unsafe class RenderTarget(PixelFormat? colourFormat, bool hasDepth = false, bool smooth = true) : IDisposable
{
    /// <summary>Half floats, for linear light brighter than 1.</summary>
    public const PixelFormat Hdr = PixelFormat.UncompressedR16G16B16A16;

    private uint _framebuffer;

    public int Width { get; private set; }
    public int Height { get; private set; }
    public uint ColourTexture { get; private set; }
    public uint DepthTexture { get; private set; }

    /// <summary>The size of one pixel in texture coordinates.</summary>
    public Vector2 Texel => new(1f / Width, 1f / Height);

    /// <summary>Directs drawing here. A change of size discards the contents.</summary>
    public void Bind(int width, int height)
    {
        width = Math.Max(width, 1);
        height = Math.Max(height, 1);
        if (width != Width || height != Height)
        {
            Allocate(width, height);
        }

        Bind();
    }

    public void Bind()
    {
        Gl.Target(_framebuffer);
        Gl.Viewport(0, 0, Width, Height);
    }

    public void Dispose()
    {
        if (_framebuffer == 0) return;

        Rlgl.UnloadTexture(ColourTexture);
        Rlgl.UnloadFramebuffer(_framebuffer);    // takes the depth texture with it
        (_framebuffer, Width, Height) = (0, 0, 0);
    }

    private void Allocate(int width, int height)
    {
        Dispose();
        using var call = Gl.Submitting();
        (Width, Height) = (width, height);
        _framebuffer = Rlgl.LoadFramebuffer();
        if (colourFormat is { } format)
        {
            ColourTexture = Attach(Rlgl.LoadTexture(null, width, height, format, 1), FramebufferAttachType.ColorChannel0);
        }

        if (hasDepth)
        {
            DepthTexture = Attach(Rlgl.LoadTextureDepth(width, height, false), FramebufferAttachType.Depth);
        }
    }

    private uint Attach(uint texture, FramebufferAttachType attachment)
    {
        var linear = smooth && attachment != FramebufferAttachType.Depth;
        Gl.SetSampling(texture, linear ? Rlgl.TEXTURE_FILTER_LINEAR : Rlgl.TEXTURE_FILTER_NEAREST, repeats: false);
        Rlgl.FramebufferAttach(_framebuffer, texture, attachment, FramebufferAttachTextureType.Texture2D, 0);
        return texture;
    }
}
