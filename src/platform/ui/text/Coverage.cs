namespace Branvik.Platform.Ui;

/// <summary>
/// How much of each pixel a set of polygons covers, exactly, which gives letters and painted shapes their smooth edges.
/// Polygons that wind the same way unite; one that winds the other way cuts a hole.
/// </summary>
public sealed class Coverage
{
    // Each edge adds the area that it starts or ends in a pixel; summing along a row then gives the coverage.
    private readonly float[] _cells;
    private readonly int _stride;

    /// <param name="outlines">Closed polygons, in pixels.</param>
    /// <param name="clip">If given, only pixels from (0, 0) up to this size are measured.</param>
    public Coverage(IReadOnlyList<Vector2[]> outlines, Vector2? clip = null)
    {
        var (low, high) = Bounds(outlines);
        if (clip is { } size)
        {
            low = Vector2.Clamp(low, Vector2.Zero, size);
            high = Vector2.Clamp(high, Vector2.Zero, size);
        }

        Left = (int)MathF.Floor(low.X);
        Top = (int)MathF.Floor(low.Y);
        Width = (int)MathF.Ceiling(high.X) - Left;
        Height = (int)MathF.Ceiling(high.Y) - Top;
        _stride = Width + 2;
        _cells = new float[_stride * Height];

        var origin = new Vector2(Left, Top);
        foreach (var outline in outlines)
        {
            for (var i = 0; i < outline.Length; i++)
            {
                AddEdge(outline[i] - origin, outline[(i + 1) % outline.Length] - origin);
            }
        }

        SumRows();
    }

    public int Left { get; }

    public int Top { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The covered share, 0 to 1, of a pixel counted from <see cref="Left"/> and <see cref="Top"/>.</summary>
    public float this[int x, int y] => _cells[y * _stride + x];

    private static (Vector2 Low, Vector2 High) Bounds(IReadOnlyList<Vector2[]> outlines)
    {
        var points = outlines.SelectMany(outline => outline).DefaultIfEmpty();
        return (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    private void AddEdge(Vector2 from, Vector2 to)
    {
        if (from.Y == to.Y) return;

        var (upper, lower, sign) = from.Y < to.Y ? (from, to, 1f) : (to, from, -1f);
        var slope = (lower.X - upper.X) / (lower.Y - upper.Y);
        for (var row = (int)Math.Clamp(upper.Y, 0, Height); row < Height && row < lower.Y; row++)
        {
            var entry = MathF.Max(row, upper.Y);
            var exit = MathF.Min(row + 1, lower.Y);
            var entryX = Math.Clamp(upper.X + (entry - upper.Y) * slope, 0, Width);
            var exitX = Math.Clamp(upper.X + (exit - upper.Y) * slope, 0, Width);
            AddCrossing(row * _stride, MathF.Min(entryX, exitX), MathF.Max(entryX, exitX), (exit - entry) * sign);
        }
    }

    /// <summary>Shares the height that an edge crosses in one row among the pixels that it passes through.</summary>
    private void AddCrossing(int rowStart, float left, float right, float height)
    {
        var first = (int)left;
        var last = (int)right;
        for (var column = first; column <= last; column++)
        {
            var entry = MathF.Max(left, column);
            var exit = MathF.Min(right, column + 1);
            var share = first == last ? height : height * (exit - entry) / (right - left);
            var middle = (entry + exit) / 2 - column;
            _cells[rowStart + column] += share * (1 - middle);
            _cells[rowStart + column + 1] += share * middle;
        }
    }

    private void SumRows()
    {
        for (var rowStart = 0; rowStart < _cells.Length; rowStart += _stride)
        {
            var sum = 0f;
            for (var i = rowStart; i < rowStart + Width; i++)
            {
                sum += _cells[i];
                _cells[i] = MathF.Min(1, MathF.Abs(sum));
            }
        }
    }
}
