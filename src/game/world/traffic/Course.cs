namespace Branvik.Game.World;

/// <summary>A line through the world that traffic keeps to. Distances wrap round, so a circuit ends on its first point.</summary>
public sealed class Course
{
    private readonly Vector3[] _points;
    private readonly float[] _distances;

    public Course(IEnumerable<Vector3> points)
    {
        _points = [.. points];
        _distances = new float[_points.Length];
        for (var i = 1; i < _points.Length; i++) _distances[i] = _distances[i - 1] + Vector3.Distance(_points[i - 1], _points[i]);
    }

    public float Length => _distances[^1];

    public Vector3 At(float distance)
    {
        distance -= Length * MathF.Floor(distance / Length);
        var found = Array.BinarySearch(_distances, distance);
        var next = Math.Clamp(found < 0 ? ~found : found, 1, _points.Length - 1);
        return Vector3.Lerp(_points[next - 1], _points[next], Maths.Share(_distances[next - 1], _distances[next], distance));
    }

    /// <summary>The heading of something of this length whose two ends are on the line.</summary>
    public Quaternion HeadingAt(float distance, float length) => Turn.Look(At(distance + length / 2) - At(distance - length / 2));
}
