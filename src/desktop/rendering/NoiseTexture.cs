/*
 * Computes a square noise picture on the processor and uploads it once as a repeating texture.
 * Load fills the rows in parallel, which needs no lock as each pixel writes only its own four
 * bytes. Cloudy sums octaves of Gradient, Cells measures distances to scattered points, and both
 * draw their randomness from Hash, so the picture is the same at every run. Lattice coordinates
 * wrap before hashing, which lets opposite edges meet without a seam.
 */
namespace Branvik.Desktop.Rendering;

/// <summary>The one tiling noise behind clouds, ripples, grain and mottling: red and green cloudy, blue fine, alpha cells.</summary>
internal static class NoiseTexture
{
    private const int Size = 256;
    private const int CellsAcross = 16;

    public static uint Load()
    {
        var pixels = new byte[Size * Size * 4];
        Parallel.For(0, Size, y =>
        {
            for (var x = 0; x < Size; x++)
            {
                var at = new Vector2(x, y) / Size;
                var pixel = pixels.AsSpan((y * Size + x) * 4);
                pixel[0] = ToByte(Cloudy(at, firstPeriod: 4, seed: 1));
                pixel[1] = ToByte(Cloudy(at, firstPeriod: 6, seed: 2));
                pixel[2] = ToByte(Cloudy(at, firstPeriod: 32, seed: 3));
                pixel[3] = ToByte(Cells(at));
            }
        });
        return Gl.LoadTexture(pixels, Size, Size, repeats: true);
    }

    private static float Cloudy(Vector2 at, int firstPeriod, int seed)
    {
        var (sum, weight) = (0.5f, 0.8f);
        // Periods double up to 128, so a first period of 4 sums six octaves and 32 only three.
        // Adding the period to the seed gives each octave its own pattern.
        for (var period = firstPeriod; period <= Size / 2; period *= 2, weight *= 0.52f)
        {
            sum += weight * Gradient(at * period, period, seed * Size + period);
        }

        return sum;
    }

    private static float Gradient(Vector2 at, int period, int seed)
    {
        var (x, y) = ((int)at.X, (int)at.Y);
        var part = at - new Vector2(x, y);
        var ease = part * part * (new Vector2(3) - 2 * part);
        return float.Lerp(float.Lerp(Corner(0, 0), Corner(1, 0), ease.X), float.Lerp(Corner(0, 1), Corner(1, 1), ease.X), ease.Y);

        float Corner(int right, int up)
        {
            // The hash picks an angle, and the corner's value is the offset from it along that
            // direction. With period 4, the right corner of cell 3 wraps to 0.
            var (sin, cos) = MathF.SinCos(Hash((x + right) % period, (y + up) % period, seed) * MathF.Tau);
            return cos * (part.X - right) + sin * (part.Y - up);
        }
    }

    private static float Cells(Vector2 at)
    {
        at *= CellsAcross;
        var nearest = 1f;
        for (var neighbour = 0; neighbour < 9; neighbour++)
        {
            var (x, y) = ((int)at.X + neighbour % 3 - 1, (int)at.Y + neighbour / 3 - 1);
            var (column, row) = ((x + CellsAcross) % CellsAcross, (y + CellsAcross) % CellsAcross);
            // The point keeps its unwrapped place while its hash is wrapped: column -1 hashes as
            // 15 but lies left of the edge. Points outside these nine cells are at least 1 away,
            // so the starting cap hides none.
            nearest = MathF.Min(nearest, Vector2.Distance(at, new Vector2(x + Hash(column, row, 1), y + Hash(column, row, 2))));
        }

        return 1 - nearest;
    }

    private static float Hash(int x, int y, int seed)
    {
        // Relies on integer overflow wrapping round; the result runs from 0 to 1, both included.
        var bits = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        bits = (bits ^ (bits >> 13)) * 1274126177;
        return (bits ^ (bits >> 16)) / (float)uint.MaxValue;
    }

    /// <summary>
    /// Octaves can sum past either end, so clamp before the cast, which cuts fractions off: 0.5
    /// becomes 127.
    /// </summary>
    private static byte ToByte(float value) => (byte)(Math.Clamp(value, 0, 1) * byte.MaxValue);
}
