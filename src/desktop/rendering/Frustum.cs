using System.Runtime.CompilerServices;

namespace Branvik.Desktop.Rendering;

/// <summary>The space that a camera or the sun sees, as six planes that face inwards.</summary>
public readonly struct Frustum
{
    private readonly Planes _planes;

    /// <param name="viewProjection">From the world to clip space, in which x, y and z all run from -w to w.</param>
    public Frustum(in Matrix4x4 viewProjection)
    {
        var rows = Matrix4x4.Transpose(viewProjection);
        for (var axis = 0; axis < 3; axis++)
        {
            _planes[2 * axis] = Normalised(rows[3] + rows[axis]);
            _planes[2 * axis + 1] = Normalised(rows[3] - rows[axis]);
        }
    }

    /// <summary>False only if the sphere is certainly out of sight.</summary>
    public bool Touches(Vector3 centre, float radius)
    {
        var point = new Vector4(centre, 1);
        foreach (var plane in _planes)
        {
            if (Vector4.Dot(plane, point) < -radius) return false;
        }

        return true;
    }

    /// <summary>False only if the sphere, swept along a line from one point to another, certainly stays out of sight.</summary>
    public bool Touches(Vector3 from, Vector3 to, float radius)
    {
        var (start, end) = (new Vector4(from, 1), new Vector4(to, 1));
        foreach (var plane in _planes)
        {
            if (Vector4.Dot(plane, start) < -radius && Vector4.Dot(plane, end) < -radius) return false;
        }

        return true;
    }

    /// <summary>False only if the box is certainly out of sight.</summary>
    public bool Touches(in Bounds box)
    {
        var (centre, half) = (new Vector4(box.Centre, 1), new Vector4(box.Size / 2, 0));
        foreach (var plane in _planes)
        {
            if (Vector4.Sum(plane * centre + Vector4.Abs(plane) * half) < 0) return false;
        }

        return true;
    }

    /// <summary>
    /// True only if the whole box lies inside, by at least <paramref name="margin"/>, so that anything within it touches the
    /// frustum without being asked.
    /// </summary>
    public bool Holds(in Bounds box, float margin)
    {
        var (centre, half) = (new Vector4(box.Centre, 1), new Vector4(box.Size / 2, 0));
        foreach (var plane in _planes)
        {
            if (Vector4.Sum(plane * centre - Vector4.Abs(plane) * half) < margin) return false;
        }

        return true;
    }

    private static Vector4 Normalised(Vector4 plane) => plane / plane.AsVector3().Length();

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 _first;
    }
}
