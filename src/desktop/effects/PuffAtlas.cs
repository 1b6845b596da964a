namespace Branvik.Desktop.Effects;

/// <summary>
/// Bakes four puffs into one texture, each a cluster of spheres seen from the front. Red and green hold the normal, blue how
/// far a point stands out from the crevices, and alpha how thick the smoke is there.
/// </summary>
internal static class PuffAtlas
{
    public const int Side = 2 * Cell;

    private const int Cell = 128;
    private const float CoreRadius = 0.45f;

    /// <summary>Each lump of a tier carries this many of the next, at this share of its own size.</summary>
    private static readonly (int Count, float Share)[] Tiers = [(8, 0.66f), (7, 0.5f)];

    public static byte[] Bake()
    {
        var dice = new Dice(seed: 7);
        var pixels = new byte[Side * Side * 4];
        for (var puff = 0; puff < 4; puff++)
        {
            var lumps = Cluster(dice);
            for (var y = 0; y < Cell; y++)
            {
                for (var x = 0; x < Cell; x++)
                {
                    var texel = Sample(lumps, new Vector2(x + 0.5f, y + 0.5f) * (2f / Cell) - Vector2.One);
                    var first = ((puff / 2 * Cell + y) * Side + puff % 2 * Cell + x) * 4;
                    for (var channel = 0; channel < 4; channel++)
                    {
                        pixels[first + channel] = (byte)(Math.Clamp(texel[channel], 0, 1) * byte.MaxValue);
                    }
                }
            }
        }

        return pixels;
    }

    private static List<(Vector3 Centre, float Radius)> Cluster(Dice dice)
    {
        List<(Vector3, float)> lumps = [];
        Grow(Vector3.Zero, CoreRadius, tier: 0);
        return lumps;

        void Grow(Vector3 centre, float radius, int tier)
        {
            if (new Vector2(centre.X, centre.Y).Length() + radius < 1) lumps.Add((centre, radius));
            if (tier == Tiers.Length) return;

            var (count, share) = Tiers[tier];
            for (var lump = 0; lump < count; lump++)
            {
                var (sin, cos) = MathF.SinCos(lump * 2.4f + dice.Real(0, 1));
                var forward = MathF.Pow((lump + dice.Real(0, 1)) / count, 1.6f);
                var direction = new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - forward * forward), forward);
                Grow(centre + direction * (radius * dice.Real(0.7f, 1.15f)), radius * share * dice.Real(0.7f, 1.2f), tier + 1);
            }
        }
    }

    private static Vector4 Sample(List<(Vector3 Centre, float Radius)> lumps, Vector2 point)
    {
        // Lumps are blended by height rather than cut against each other, so that their seams are soft.
        const float SeamSharpness = 26;
        var (slope, bulge, weights, thickness) = (Vector2.Zero, 0f, 1e-6f, 0f);
        foreach (var (centre, radius) in lumps)
        {
            var offset = (point - new Vector2(centre.X, centre.Y)) / radius;
            var inside = 1 - offset.LengthSquared();
            if (inside <= 0) continue;

            var rise = MathF.Sqrt(inside);
            var weight = MathF.Exp((centre.Z + rise * radius) * SeamSharpness) * inside;
            slope += offset * weight;
            bulge += rise * weight;
            weights += weight;
            thickness += inside * radius;
        }

        var normal = slope / weights * 0.6f + point * 0.42f;
        return new Vector4(normal * 0.5f + new Vector2(0.5f), bulge / weights, 1 - MathF.Exp(-thickness * 3.2f));
    }
}
