namespace Branvik.Content.Effects;

/// <summary>Small pieces of geometry for particle paths.</summary>
public static class Formations
{
    /// <summary>The level direction that lies this share of a full turn round the up axis.</summary>
    public static Vector3 Around(float share)
    {
        var (sine, cosine) = MathF.SinCos(share * MathF.Tau);
        return new Vector3(cosine, 0, sine);
    }

    /// <summary>The point of the unit sphere at a share of a turn round it and a height from −1 to 1.</summary>
    public static Vector3 OnSphere(float share, float height) =>
        Around(share) * MathF.Sqrt(MathF.Max(0, 1 - height * height)) + Vector3.UnitY * height;

    /// <summary>Climbs from 0 towards 1, two thirds of the way in every <paramref name="seconds"/>.</summary>
    public static float Approach(float age, float seconds) => 1 - MathF.Exp(-age / seconds);

    /// <summary>A number from 0 to 1 for each index, spread evenly however many are taken.</summary>
    public static float Scatter(int index) => index * 0.618034f % 1;
}
