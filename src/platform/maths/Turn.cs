namespace Branvik.Platform;

/// <summary>
/// Rotations in degrees. Space is left-handed (+x right, +y up, +z forward): positive pitch looks down, positive yaw turns right.
/// </summary>
public static class Turn
{
    private const float Tiny = 1e-12f;

    /// <summary>Applies roll, then pitch, then yaw.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion Euler(Vector3 pitchYawRoll) => Euler(pitchYawRoll.X, pitchYawRoll.Y, pitchYawRoll.Z);

    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    /// <summary>A turn about an axis of any length. A zero axis turns nothing.</summary>
    public static Quaternion Around(Vector3 axis, float degrees) =>
        axis.LengthSquared() > Tiny
            ? Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees))
            : Quaternion.Identity;

    public static Quaternion Look(Vector3 direction) => Look(direction, Vector3.UnitY);

    /// <summary>The rotation whose forward axis is <paramref name="direction"/>. Safe for a zero direction and along the up axis.</summary>
    public static Quaternion Look(Vector3 direction, Vector3 up)
    {
        var forward = direction.Unit();
        if (forward == Vector3.Zero) return Quaternion.Identity;

        var right = Vector3.Cross(up, forward).Unit();
        if (right == Vector3.Zero) return Between(Vector3.UnitZ, forward);

        var top = Vector3.Cross(forward, right);
        var basis = Matrix4x4.Create(new Vector4(right, 0), new Vector4(top, 0), new Vector4(forward, 0), Vector4.UnitW);
        return Tidy(Quaternion.CreateFromRotationMatrix(basis));
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var (a, b) = (from.Unit(), to.Unit());
        var cosine = Vector3.Dot(a, b);
        if (cosine > -0.99999f) return Tidy(new Quaternion(Vector3.Cross(a, b), 1 + cosine));
        return Around(Vector3.Cross(a, MathF.Abs(a.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX), 180);
    }

    /// <summary>The normalised linear blend of two rotations; the share is clamped to 0..1.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float share) => Quaternion.Lerp(from, to, Maths.Clamp01(share));

    /// <summary>The blend of two rotations at an even angular pace; the share is clamped to 0..1.</summary>
    public static Quaternion Arc(Quaternion from, Quaternion to, float share) => Quaternion.Slerp(from, to, Maths.Clamp01(share));

    /// <summary>Turns towards <paramref name="to"/> by at most the given angle.</summary>
    public static Quaternion Towards(Quaternion from, Quaternion to, float degrees)
    {
        var apart = AngleBetween(from, to);
        return apart <= degrees ? to : Arc(from, to, degrees / apart);
    }

    public static float AngleBetween(Quaternion a, Quaternion b) =>
        float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)));

    /// <summary>Pitch, yaw and roll of a rotation, each from 0 up to 360.</summary>
    public static Vector3 Angles(this Quaternion rotation)
    {
        var (right, up, forward) = (rotation.Apply(Vector3.UnitX), rotation.Apply(Vector3.UnitY), rotation.Apply(Vector3.UnitZ));
        var vertical = MathF.Abs(forward.Y) > 0.999999f;
        var pitch = MathF.Atan2(-forward.Y, forward.Level().Length());
        var yaw = vertical ? MathF.Atan2(-right.Z, right.X) : MathF.Atan2(forward.X, forward.Z);
        var roll = vertical ? 0 : MathF.Atan2(right.Y, up.Y);
        return new Vector3(Positive(pitch), Positive(yaw), Positive(roll));

        static float Positive(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
    }

    public static Vector3 Apply(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The same rotation with unit length and w ≥ 0.</summary>
    public static Quaternion Tidy(Quaternion rotation)
    {
        if (rotation.LengthSquared() < Tiny) return Quaternion.Identity;
        var unit = Quaternion.Normalize(rotation);
        return unit.W < 0 ? -unit : unit;
    }
}
