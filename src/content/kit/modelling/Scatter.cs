namespace Branvik.Content.Kit;

/// <summary>Chance that depends on the place alone, so that it is the same in whatever order places are visited.</summary>
public static class Scatter
{
    /// <summary>A number from -1 to 1 for a point; points within a rounding error of each other get the same.</summary>
    public static float Signed(Vector3 point, int seed) => Share(Snap(point.X), Snap(point.Y) * 7919 + Snap(point.Z), seed) * 2 - 1;

    /// <summary>A number from 0 up to 1 for a cell of a grid.</summary>
    public static float Share(int x, int y, int seed)
    {
        var bits = unchecked((uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77 ^ (uint)seed * 0xC2B2AE3D);
        bits = unchecked((bits ^ bits >> 15) * 0x2C1B3C6D);
        bits = unchecked((bits ^ bits >> 12) * 0x297A2D39);
        return ((bits ^ bits >> 15) >> 8) / (float)(1 << 24);
    }

    /// <summary>A smooth swell from 0 to 1 whose hills lie about <paramref name="wavelength"/> apart.</summary>
    public static float Swell(Vector2 point, float wavelength, int seed)
    {
        point /= wavelength;
        int x = (int)MathF.Floor(point.X), y = (int)MathF.Floor(point.Y);
        float across = Ease(point.X - x), along = Ease(point.Y - y);
        var near = float.Lerp(Share(x, y, seed), Share(x + 1, y, seed), across);
        var far = float.Lerp(Share(x, y + 1, seed), Share(x + 1, y + 1, seed), across);
        return float.Lerp(near, far, along);

        static float Ease(float t) => t * t * (3 - 2 * t);
    }

    // The odd offset keeps round measures away from the borders between cells.
    private static int Snap(float value) => (int)MathF.Floor(value * 97 + 0.4137f);
}
