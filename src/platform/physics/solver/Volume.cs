using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Branvik.Platform.Physics;

/// <summary>
/// A convex shape about its own middle, in world units: the hull of some points, or a box grown by a radius.
/// A sphere is a grown point and a capsule a grown line.
/// </summary>
internal readonly struct Volume : ISupportMappable
{
    /// <summary>The solver cannot handle a shape with no size, so none is smaller than this.</summary>
    public const float LeastSize = 0.005f;

    private readonly Vector3[]? _points;
    private readonly Vector3 _scale;

    private Volume(Vector3 half, float radius, Vector3[]? points = null, Vector3 scale = default) =>
        (Half, Radius, _points, _scale) = (half, radius, points, scale);

    /// <summary>Half the size of the box, or of a box that holds the hull.</summary>
    public Vector3 Half { get; }

    public float Radius { get; }

    public bool IsHull => _points is not null;

    public bool IsBox => !IsHull && Radius == 0;

    public bool IsSphere => !IsHull && Half == Vector3.Zero;

    public bool IsTriangle => _points is { Length: 3 };

    public Vector3 TriangleNormal => Vector3.Cross((_points![1] - _points[0]) * _scale, (_points[2] - _points[0]) * _scale).Unit();

    /// <summary>The radius of a sphere that fits inside; for a hull, an estimate.</summary>
    public float InnerRadius => Least(Half) * (IsHull ? 0.5f : 1) + Radius;

    public float OuterRadius => Half.Length() + Radius;

    public static Volume Box(Vector3 size) => new(Vector3.Max(Sound(size) / 2, new Vector3(LeastSize)), 0);

    public static Volume Round(float radius, Vector3 halfLine = default) =>
        new(Sound(halfLine), float.IsFinite(radius) ? MathF.Max(radius, LeastSize) : LeastSize);

    public static Volume Hull(Vector3[] points, Vector3 scale)
    {
        var half = Vector3.Zero;
        foreach (var point in points) half = Vector3.Max(half, Vector3.Abs(point * scale));
        return new Volume(half, LeastSize, points, scale);
    }

    public static float Greatest(Vector3 vector) => MathF.Max(vector.X, MathF.Max(vector.Y, vector.Z));

    /// <summary>Half the size of the upright box that holds it when it is turned.</summary>
    public Vector3 Reach(Quaternion rotation)
    {
        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        var reach = Vector4.Abs(turn.X) * Half.X + Vector4.Abs(turn.Y) * Half.Y + Vector4.Abs(turn.Z) * Half.Z;
        return reach.AsVector3() + new Vector3(Radius);
    }

    /// <summary>How far a point is outside it. For a hull, the true distance may be greater.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Max(Vector3.Abs(point) - Half, Vector3.Zero).Length() - Radius;

    /// <summary>Its farthest point in a direction.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        var core = _points is null ? Vector3.CopySign(Half, direction) : FarthestPoint(_points, direction * _scale) * _scale;
        return Radius == 0 ? core : core + direction * (Radius / MathF.Max(direction.Length(), 1e-20f));
    }

    /// <summary>Where a ray from outside meets it, in lengths of <paramref name="direction"/>.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, out float at, out Vector3 normal)
    {
        if (!EntersBox(origin, direction, Radius, out at, out normal)) return false;
        if (IsBox) return at > 0;

        // The search starts just short of the box, where it is more exact than from afar.
        var start = MathF.Max(0, at - 0.1f / direction.Length());
        var hit = NarrowPhase.RayCast(this, origin + direction * start, direction, out var further, out var found);
        (at, normal) = (start + further, found);
        return hit && at > 0;
    }

    /// <summary>The share of its travel after which a moving sphere touches it: 0 if it does from the start.</summary>
    public bool Sweep(Vector3 from, Vector3 travel, float radius, out float share)
    {
        if (!EntersBox(from, travel, Radius + radius, out share, out _) || share > 1) return false;
        share = MathF.Max(0, share);

        var start = from + travel * share;
        if (!IsHull && DistanceTo(start) <= radius + LeastSize) return true;

        var ball = SupportPrimitives.CreateSphere(radius);
        if (!NarrowPhase.Sweep(this, ball, JQuaternion.Identity, start, travel, out _, out _, out _, out var further)) return false;
        share += further;
        return share <= 1;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    private static float Least(Vector3 vector) => MathF.Min(vector.X, MathF.Min(vector.Y, vector.Z));

    private static Vector3 Sound(Vector3 size) => size.IsFinite() ? Vector3.Abs(size) : Vector3.Zero;

    private static Vector3 FarthestPoint(Vector3[] points, Vector3 direction)
    {
        var (farthest, most) = (Vector3.Zero, float.NegativeInfinity);
        foreach (var point in points)
        {
            var along = Vector3.Dot(point, direction);
            if (along > most) (farthest, most) = (point, along);
        }

        return farthest;
    }

    /// <summary>Where a ray enters the box grown by a margin; negative if it starts inside.</summary>
    private bool EntersBox(Vector3 origin, Vector3 direction, float margin, out float enter, out Vector3 normal)
    {
        (enter, normal) = (float.NegativeInfinity, Vector3.Zero);
        var leave = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            var (half, start, speed) = (Half[axis] + margin, origin[axis], direction[axis]);
            if (speed == 0)
            {
                if (MathF.Abs(start) > half) return false;
                continue;
            }

            var face = -MathF.CopySign(1, speed);
            var near = (face * half - start) / speed;
            if (near > enter) (enter, normal) = (near, Vector3.Zero.WithElement(axis, face));
            leave = MathF.Min(leave, (-face * half - start) / speed);
        }

        return enter <= leave && leave >= 0;
    }
}
