namespace Branvik.Content.Maps;

/// <summary>What ground is taken for.</summary>
[Flags]
public enum Use
{
    Water = 1,
    Way = 2,
    Built = 4,
    Wood = 8,
    Any = Water | Way | Built | Wood,
}

/// <summary>Taken ground: whatever lies within <paramref name="rounding"/> of a plot, which may be a mere line or point.</summary>
public sealed class Claim(Use use, Plot plot, float rounding = 0)
{
    private readonly Vector2 _ahead = plot.Ahead;

    public Use Use => use;

    public Vector2 Centre => plot.Centre;

    public float Radius { get; } = plot.Radius + rounding;

    /// <summary>How far a point lies outside; negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var offset = point - plot.Centre;
        var local = new Vector2(offset.X * _ahead.Y - offset.Y * _ahead.X, Vector2.Dot(offset, _ahead));
        var beyond = Vector2.Abs(local) - new Vector2(plot.Width, plot.Depth) / 2;
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - rounding;
    }
}

/// <summary>Who has taken which ground, so that nothing is laid over anything else.</summary>
public sealed class Claims(float squareSize)
{
    private readonly Dictionary<(int X, int Z), List<Claim>> _squares = [];

    /// <summary>Distances are exact up to this; anything farther reads as this far.</summary>
    public float Sight => squareSize / 2;

    public void Add(Claim claim)
    {
        foreach (var square in SquaresAround(claim.Centre, claim.Radius + Sight))
        {
            if (claim.DistanceTo(new Vector2(square.X + 0.5f, square.Z + 0.5f) * squareSize) > squareSize * 0.71f + Sight) continue;
            if (!_squares.TryGetValue(square, out var claims)) _squares[square] = claims = [];
            claims.Add(claim);
        }
    }

    /// <summary>The distance from a point to the nearest ground taken for one of these uses; negative on it.</summary>
    public float DistanceTo(Use uses, Vector2 point)
    {
        var least = Sight;
        if (!_squares.TryGetValue(SquareOf(point), out var claims)) return least;

        foreach (var claim in claims)
        {
            if ((claim.Use & uses) != 0) least = MathF.Min(least, claim.DistanceTo(point));
        }

        return least;
    }

    private (int X, int Z) SquareOf(Vector2 point) => ((int)MathF.Floor(point.X / squareSize), (int)MathF.Floor(point.Y / squareSize));

    private IEnumerable<(int X, int Z)> SquaresAround(Vector2 centre, float radius)
    {
        var (low, high) = (SquareOf(centre - new Vector2(radius)), SquareOf(centre + new Vector2(radius)));
        for (var x = low.X; x <= high.X; x++)
        {
            for (var z = low.Z; z <= high.Z; z++) yield return (x, z);
        }
    }
}
