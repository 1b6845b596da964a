namespace Branvik.Content.Maps;

/// <summary>The centre line of a road, railway or river.</summary>
public sealed class Route
{
    private readonly float[] _distances;

    /// <summary>Straight from point to point.</summary>
    public Route(params Vector2[] points)
    {
        Points = points;
        _distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++) _distances[i] = _distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
    }

    public IReadOnlyList<Vector2> Points { get; }

    public float Length => _distances[^1];

    /// <summary>A smooth line through the points, made of stretches about <paramref name="step"/> long.</summary>
    public static Route Curve(float step, params Vector2[] through)
    {
        List<Vector2> points = [];
        for (var i = 0; i + 1 < through.Length; i++)
        {
            Vector2 from = through[i], to = through[i + 1];
            var length = Vector2.Distance(from, to);
            Vector2 leaving = from + Tangent(i) * length / 3, arriving = to - Tangent(i + 1) * length / 3;
            var steps = MathF.Ceiling(length / step);
            for (var n = 0; n < steps; n++)
            {
                float t = n / steps, s = 1 - t;
                points.Add(s * s * s * from + 3 * s * s * t * leaving + 3 * s * t * t * arriving + t * t * t * to);
            }
        }

        return new Route([.. points, through[^1]]);

        Vector2 Tangent(int i) => Vector2.Normalize(Leg(Math.Max(i - 1, 0)) + Leg(Math.Min(i, through.Length - 2)));

        Vector2 Leg(int i) => Vector2.Normalize(through[i + 1] - through[i]);
    }

    /// <summary>The point so far along, clamped to the ends.</summary>
    public Vector2 At(float distance)
    {
        var found = Array.BinarySearch(_distances, distance);
        var next = Math.Clamp(found < 0 ? ~found : found, 1, Points.Count - 1);
        return Vector2.Lerp(Points[next - 1], Points[next], Maths.Share(_distances[next - 1], _distances[next], distance));
    }

    /// <summary>
    /// A plot without size at a point of the route and facing along it, to measure things from: <c>PlotAt(d).At(toTheRight, 0)</c>.
    /// </summary>
    public Plot PlotAt(float distance) => new(At(distance), 0, 0, Compass.YawOf(At(distance + 1) - At(distance - 1)));

    /// <summary>Such plots at even intervals, for waypoints, posts and houses along the way.</summary>
    public IEnumerable<Plot> Every(float interval) => Enumerable.Range(0, (int)(Length / interval) + 1).Select(i => PlotAt(i * interval));

    /// <summary>How far along the route comes nearest to a point, to within a stretch.</summary>
    public float DistanceNearest(Vector2 point) =>
        _distances[Enumerable.Range(0, Points.Count).MinBy(i => Vector2.Distance(Points[i], point))];

    /// <summary>The part between two distances; it runs backwards if the first is the greater.</summary>
    public Route Between(float from, float to)
    {
        var inner = Points.Where((_, i) => _distances[i] > MathF.Min(from, to) + 0.01f && _distances[i] < MathF.Max(from, to) - 0.01f);
        return new Route([At(from), .. from < to ? inner : inner.Reverse(), At(to)]);
    }

    /// <summary>The line that runs beside this one, to its right if positive: a lane, a rail, a kerb.</summary>
    public Route Beside(float offset) => new([.. _distances.Select(distance => PlotAt(distance).At(offset, 0))]);

    public IEnumerable<Plot> Stretches(float width) => Points.Zip(Points.Skip(1), (from, to) => Plot.Between(from, to, width));
}
