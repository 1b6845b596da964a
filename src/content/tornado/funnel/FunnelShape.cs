namespace Branvik.Content.Tornado;

/// <summary>The funnel at one strength: its outline, its colour, and how far and how hard it blows.</summary>
/// <param name="Foot">The radius at the ground.</param>
/// <param name="Mouth">The radius at the cloud.</param>
/// <param name="Core">The radius within which things break.</param>
/// <param name="Wind">The radius within which things come loose.</param>
/// <param name="Lifts">The greatest mass that it carries at full strength.</param>
internal sealed record FunnelShape(int Strength, float Foot, float Mouth, float Core, float Wind, float Lifts, Colour Colour)
{
    public const float Height = SmallWorld.CloudBase + 2;

    private const int Rings = 30;
    private const int Sides = 28;
    private const int TextureSize = 128;

    public static IReadOnlyList<FunnelShape> All { get; } =
    [
        new(2, Foot: 1.25f, Mouth: 7.5f, Core: 3, Wind: 6.2f, Lifts: 1.1f, Colour.Hex(0x7A706C)),
        new(3, Foot: 1.7f, Mouth: 8, Core: 3.9f, Wind: 7.4f, Lifts: 2.7f, Colour.Hex(0x6E6666)),
        new(4, Foot: 2.5f, Mouth: 10, Core: 4.9f, Wind: 8.7f, Lifts: 4.2f, Colour.Hex(0x625C60)),
        new(5, Foot: 3.8f, Mouth: 12.5f, Core: 6, Wind: 10, Lifts: 7, Colour.Hex(0x58545E)),
    ];

    public static Texture Streaks { get; } = Swirl("Funnel streaks", noise => Colour.White.Shade(0.45f + 0.7f * noise));

    public static Texture Tatters { get; } = Swirl("Funnel tatters", noise => Colour.White.WithOpacity(Maths.Smooth(noise * 1.5f - 0.45f)));

    /// <summary>The solid heart of the funnel.</summary>
    public Mesh Body => field ??= new Mesh("Funnel", () => Skin(swell: 0, Colour));

    /// <summary>The see-through vapour round it.</summary>
    public Mesh Veil => field ??= new Mesh("Funnel veil", () => Skin(swell: 0.55f, Colour.Shade(1.1f)));

    /// <summary>0 for the weakest funnel and 1 for the strongest.</summary>
    public float Might => Maths.Share(Countdown.Weakest, Countdown.Strongest, Strength);

    /// <param name="up">The share of the way from the ground to the cloud.</param>
    public float RadiusAt(float up) => Foot + (Mouth - Foot) * (0.3f * up + 0.7f * MathF.Pow(up, 3.4f));

    /// <summary>The middle of the funnel, which snakes on its way up.</summary>
    public Vector3 SpineAt(float up)
    {
        var sway = float.Lerp(2.3f, 1.5f, Might) * MathF.Sin(MathF.PI * up * 0.9f);
        return Formations.Around(up * 0.95f) * sway + Vector3.UnitY * (up * Height);
    }

    /// <summary>A picture of slanting streaks that repeats in both directions.</summary>
    private static Texture Swirl(string name, Func<float, Colour> paint) => new(name, TextureSize, TextureSize, () =>
    {
        var pixels = new uint[TextureSize * TextureSize];
        for (var i = 0; i < pixels.Length; i++)
        {
            var u = (float)(i % TextureSize) / TextureSize;
            var v = ((float)(i / TextureSize) / TextureSize + u) % 1;
            var noise = float.Lerp(float.Lerp(At(u + 1, v + 1), At(u, v + 1), u), float.Lerp(At(u + 1, v), At(u, v), u), v);
            pixels[i] = paint(Maths.Clamp01(0.5f + (noise - 0.5f) * 2.6f)).Packed;
        }

        return pixels;

        static float At(float u, float v) => ValueNoise.Layered(new Vector2(u * 2.5f, v * 11));
    });

    private Vertex[] Skin(float swell, Colour colour)
    {
        List<Vertex> faces = [];
        for (var ring = 0; ring < Rings; ring++)
        {
            for (var side = 0; side < Sides; side++)
            {
                Vertex a = Corner(ring, side), b = Corner(ring + 1, side), c = Corner(ring + 1, side + 1), d = Corner(ring, side + 1);
                faces.AddRange(a, b, c, a, c, d);
            }
        }

        return [.. faces];

        Vertex Corner(int ring, int side)
        {
            var (up, round) = ((float)ring / Rings, (float)side / Sides);
            var outward = Formations.Around(round);
            var ridges = 1 + 0.1f * MathF.Sin((round * 2 + up * 6) * MathF.Tau);
            var radius = RadiusAt(up) * ridges + swell * (1 + up);
            var flare = (RadiusAt(up + 0.01f) - RadiusAt(up)) / (0.01f * Height);
            var soiled = Colour.Blend(Looks.Earth.Shade(0.8f), colour, up * 3.5f).Shade(float.Lerp(1, 0.5f, up * up));
            return new Vertex(SpineAt(up) + outward * radius, (outward - Vector3.UnitY * flare).Unit(), soiled, Uv: new(round, up * 2.5f));
        }
    }
}
