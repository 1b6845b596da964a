using System.Runtime.InteropServices;
using Raylib_cs;

namespace Branvik.Desktop.Rendering;

/// <summary>The textures of the 3D picture on the graphics card, uploaded on first use at the detail that the options ask for.</summary>
public sealed class TextureCache : IDisposable
{
    private const int Channels = 4;
    private const int SmallestSide = 32;

    private readonly Dictionary<Texture, uint> _uploaded = [];
    private int _halvings;

    /// <summary>Its colours are sRGB with straight opacity. The name holds until the scene or the detail changes.</summary>
    public uint Get(Texture texture) => _uploaded.TryGetValue(texture, out var name) ? name : _uploaded[texture] = Upload(texture);

    public void Dispose() => Clear();

    internal void Follow(Display display)
    {
        if (_halvings != display.MipmapLimit) Clear();
        _halvings = display.MipmapLimit;
    }

    internal void Clear()
    {
        foreach (var name in _uploaded.Values) Rlgl.UnloadTexture(name);
        _uploaded.Clear();
    }

    private uint Upload(Texture texture)
    {
        var pixels = MemoryMarshal.AsBytes(texture.Pixels);
        var (width, height) = (texture.Width, texture.Height);
        for (var i = 0; i < _halvings && Math.Min(width, height) > SmallestSide; i++)
        {
            pixels = Halve(pixels, width, height);
            (width, height) = (width / 2, height / 2);
        }

        return Gl.LoadTexture(pixels, width, height, repeats: true);
    }

    private static byte[] Halve(ReadOnlySpan<byte> pixels, int width, int height)
    {
        var (row, halfRow) = (width * Channels, width / 2 * Channels);
        var halved = new byte[halfRow * (height / 2)];
        for (var i = 0; i < halved.Length; i++)
        {
            var from = i / halfRow * 2 * row + i % halfRow / Channels * 2 * Channels + i % Channels;
            halved[i] = (byte)((pixels[from] + pixels[from + Channels] + pixels[from + row] + pixels[from + row + Channels] + 2) / 4);
        }

        return halved;
    }
}
