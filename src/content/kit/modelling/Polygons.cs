namespace Branvik.Content.Kit;

/// <summary>Flat outlines: making the common ones, and cutting any into triangles.</summary>
public static class Polygons
{
    private const float Straight = 1e-7f;

    /// <summary>A regular polygon about the origin, with a flat side at the top.</summary>
    public static Vector2[] Circle(float radius, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => Spoke((i + 0.5f) / sides) * radius)];

    /// <summary>A star about the origin, with one point up.</summary>
    public static Vector2[] Star(float radius, int points = 5, float waist = 0.4f) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Spoke(i / (points * 2f)) * radius * (i % 2 == 0 ? 1 : waist))];

    /// <summary>Lays an outline out in space, with its x along <paramref name="right"/> and its y along <paramref name="up"/>.</summary>
    public static Vector3[] Laid(this IEnumerable<Vector2> outline, Vector3 origin, Vector3 right, Vector3 up) =>
        [.. outline.Select(point => origin + right * point.X + up * point.Y)];

    /// <summary>The way a polygon faces by its winding; zero when it has no area.</summary>
    public static Vector3 Normal(IReadOnlyList<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Count; i++) sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum.Length() < Straight ? Vector3.Zero : Vector3.Normalize(sum);
    }

    /// <summary>Cuts off one convex corner after another. The triangles wind as the polygon does.</summary>
    public static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangulate(IReadOnlyList<Vector3> corners)
    {
        var normal = Normal(corners);
        if (normal == Vector3.Zero) yield break;

        var left = corners.ToList();
        for (int i = 0, misses = 0; left.Count >= 3 && misses < left.Count; i++)
        {
            i %= left.Count;
            Vector3 a = left[(i + left.Count - 1) % left.Count], b = left[i], c = left[(i + 1) % left.Count];
            var turn = Side(a, b, c);
            var isEar = turn > Straight && !left.Exists(p => p != a && p != b && p != c && Covers(a, b, c, p));
            if (isEar) yield return (a, b, c);

            var isSpent = isEar || MathF.Abs(turn) <= Straight;
            if (isSpent) left.RemoveAt(i);
            misses = isSpent ? 0 : misses + 1;
        }

        float Side(Vector3 from, Vector3 to, Vector3 point) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal);

        bool Covers(Vector3 a, Vector3 b, Vector3 c, Vector3 p) =>
            Side(a, b, p) > Straight && Side(b, c, p) > Straight && Side(c, a, p) >= 0;
    }

    private static Vector2 Spoke(float turns) => new(MathF.Sin(turns * MathF.Tau), MathF.Cos(turns * MathF.Tau));
}
