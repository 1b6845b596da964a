namespace Branvik.Content.Kit;

/// <summary>Repeatable noise from 0 to 1, for painting: the same point and seed always give the same value.</summary>
public static class ValueNoise
{
    /// <summary>An unrelated value for every cell of a grid.</summary>
    public static float Cell(int x, int y, int seed = 0)
    {
        var hash = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + (uint)seed * 0xC2B2AE3D;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        hash = (hash ^ (hash >> 12)) * 0x297A2D39;
        return (hash >> 8) / (float)(1 << 24);
    }

    /// <summary>Smooth hills about one unit across.</summary>
    public static float Smooth(Vector2 point, int seed = 0)
    {
        var x = (int)MathF.Floor(point.X);
        var y = (int)MathF.Floor(point.Y);
        var along = point - new Vector2(x, y);
        along = along * along * (new Vector2(3) - 2 * along);
        return float.Lerp(
            float.Lerp(Cell(x, y, seed), Cell(x + 1, y, seed), along.X),
            float.Lerp(Cell(x, y + 1, seed), Cell(x + 1, y + 1, seed), along.X),
            along.Y);
    }

    /// <summary>Hills with two finer layers on top, like clouds or a coastline.</summary>
    public static float Layered(Vector2 point, int seed = 0) =>
        (4 * Smooth(point, seed) + 2 * Smooth(point * 2, seed + 1) + Smooth(point * 4, seed + 2)) / 7;
}
