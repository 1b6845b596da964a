namespace Branvik.Content.Maps;

/// <summary>
/// A turned rectangle on the map. Points of a map are (x, z); a plot's own x runs across its width and its z along its depth.
/// </summary>
public readonly record struct Plot(Vector2 Centre, float Width, float Depth, float Yaw = 0)
{
    public Vector2 Right => Compass.Heading(Yaw + 90);

    public Vector2 Ahead => Compass.Heading(Yaw);

    /// <summary>The distance from the centre to a corner.</summary>
    public float Radius => new Vector2(Width, Depth).Length() / 2;

    /// <summary>Clockwise from the near left.</summary>
    public Vector2[] Corners =>
        [At(-Width / 2, -Depth / 2), At(-Width / 2, Depth / 2), At(Width / 2, Depth / 2), At(Width / 2, -Depth / 2)];

    /// <summary>The strip of a given width from one point to another.</summary>
    public static Plot Between(Vector2 from, Vector2 to, float width) =>
        new((from + to) / 2, width, Vector2.Distance(from, to), Compass.YawOf(to - from));

    /// <summary>The place on the map of a point measured from the plot's centre.</summary>
    public Vector2 At(float x, float z) => Centre + Right * x + Ahead * z;

    public Plot Part(float x, float z, float width, float depth) => new(At(x, z), width, depth, Yaw);

    public Plot Inset(float margin) => this with { Width = Width - 2 * margin, Depth = Depth - 2 * margin };

    /// <summary>The same ground, entered from another side after so many right turns.</summary>
    public Plot Turned(int quarters) =>
        quarters % 2 == 0 ? this with { Yaw = Yaw + 90 * quarters } : new(Centre, Depth, Width, Yaw + 90 * quarters);

    /// <summary>Equal lots, row by row from the near left.</summary>
    public IEnumerable<Plot> Split(int columns, int rows)
    {
        float width = Width / columns, depth = Depth / rows;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                yield return Part((column + 0.5f) * width - Width / 2, (row + 0.5f) * depth - Depth / 2, width, depth);
            }
        }
    }

    /// <summary>The centres of an even grid about so far apart.</summary>
    public IEnumerable<Vector2> Grid(float across, float along) =>
        Split(Math.Max(1, (int)(Width / across)), Math.Max(1, (int)(Depth / along))).Select(lot => lot.Centre);

    /// <summary>The four sides, each cut into equal stretches about so long.</summary>
    public IEnumerable<Plot> Border(float stretch)
    {
        var corners = Corners;
        return Enumerable.Range(0, 4).Select(i => Between(corners[i], corners[(i + 1) % 4], 0))
            .SelectMany(side => side.Split(1, Math.Max(1, (int)MathF.Round(side.Depth / stretch))));
    }

    public Vector2 Anywhere(Dice dice) => At(dice.Spread(Width / 2), dice.Spread(Depth / 2));

    /// <summary>How far a point lies outside; negative inside.</summary>
    public float DistanceTo(Vector2 point) => new Claim(Use.Built, this).DistanceTo(point);
}

/// <summary>Between the map's (x, z) and the world.</summary>
public static class Compass
{
    public static Vector2 Heading(float yaw)
    {
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(yaw));
        return new Vector2(sine, cosine);
    }

    public static float YawOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Y));

    public static Vector3 AtHeight(this Vector2 point, float y) => new(point.X, y, point.Y);

    public static Vector2 OnMap(this Vector3 point) => new(point.X, point.Z);
}
