namespace Branvik.Platform.Visuals;

/// <summary>An sRGB colour with straight opacity, each channel from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    public static Colour Clear => new(0, 0, 0, 0);

    /// <summary>The same colour in linear light, as shaders want it.</summary>
    public Vector3 Linear => new(MathF.Pow(R, 2.2f), MathF.Pow(G, 2.2f), MathF.Pow(B, 2.2f));

    public Vector4 LinearWithOpacity => new(Linear, A);

    /// <summary>Four bytes that lie in memory as red, green, blue, opacity.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(int rgb, float opacity = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, opacity);

    public static Colour Blend(Colour from, Colour to, float share) => new(
        Maths.Blend(from.R, to.R, share), Maths.Blend(from.G, to.G, share),
        Maths.Blend(from.B, to.B, share), Maths.Blend(from.A, to.A, share));

    /// <summary>Darker below 1, lighter above.</summary>
    public Colour Shade(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    public Colour WithOpacity(float opacity) => this with { A = opacity };

    private static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
