using System.Globalization;

namespace Branvik.Platform;

/// <summary>Small sums on numbers and vectors that System.Numerics lacks.</summary>
public static class Maths
{
    private const float ShortestVector = 0.00001f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>A linear blend whose share is clamped to 0..1; <c>float.Lerp</c> is the unclamped one.</summary>
    public static float Blend(float from, float to, float share) => float.Lerp(from, to, Clamp01(share));

    public static Vector3 Blend(Vector3 from, Vector3 to, float share) => Vector3.Lerp(from, to, Clamp01(share));

    /// <summary>How far <paramref name="value"/> lies between two bounds, from 0 to 1.</summary>
    public static float Share(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Eases a share in and out.</summary>
    public static float Smooth(float share)
    {
        var t = Clamp01(share);
        return t * t * (3 - 2 * t);
    }

    public static float Towards(float from, float to, float most) => from + Math.Clamp(to - from, -MathF.Abs(most), MathF.Abs(most));

    public static Vector3 Towards(Vector3 from, Vector3 to, float most) =>
        Vector3.Distance(from, to) <= most ? to : from + (to - from).Unit() * most;

    /// <summary>The direction of a vector, or zero if it is too short to have one.</summary>
    public static Vector3 Unit(this Vector3 vector)
    {
        var length = vector.Length();
        return length > ShortestVector ? vector / length : Vector3.Zero;
    }

    /// <summary>The vector without its height.</summary>
    public static Vector3 Level(this Vector3 vector) => vector with { Y = 0 };

    public static bool IsFinite(this Vector3 vector) => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

    /// <summary>The shortest plain decimal that reads back as the same number, in every culture and without an exponent.</summary>
    public static string ToText(this float value)
    {
        if (value == 0) return "0";
        var text = value.ToString(CultureInfo.InvariantCulture);
        return text.Contains('E') && decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var plain)
            ? plain.ToString(CultureInfo.InvariantCulture)
            : text;
    }
}
