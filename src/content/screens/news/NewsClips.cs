/*
 * Paints the short looping clips and noise textures that the bulletin and the room's television
 * play. Loop wraps a paint routine in a VideoClip and hands it the phase, the share of the loop
 * that has passed. Fire and cloud are made of puffs: Ages gives each a seed and an age, the clip
 * turns these into place and heat, and Puff draws the result. Nothing is remembered between
 * frames, so whatever sets one puff apart has to come from its seed.
 */
namespace Branvik.Content.Screens;

/// <summary>The moving pictures of the news. Most are small and see-through, and play over a still.</summary>
internal static class NewsClips
{
    private const float LoopSeconds = 2;
    private const float FramesPerSecond = 12;
    private const float ChartSeconds = 3;

    private static readonly Colour[] HeatRamp =
        [.. new[] { 0x4A4340, 0x3A3230, 0x8E2F1A, 0xF2701F, 0xFFC247, 0xFFF3C2 }.Select(rgb => Colour.Hex(rgb))];

    /// <summary>Flames under a leaning column of smoke, rising from the middle of the bottom edge.</summary>
    public static VideoClip Blaze { get; } = Loop("Blaze", 200, 320, detail: 1.4f, paint: (p, phase) =>
    {
        // Oldest first, so that young, hot puffs cover the smoke where they overlap.
        foreach (var (seed, age) in Ages(150, phase).OrderByDescending(puff => puff.Age))
        {
            var across = 100 + Signed(seed) * (38 + 6 * age) + 24 * age * age;
            // Noise aside, a puff in the middle cools to zero at an age of about 0.52 (1.15 /
            // 2.2), and one to the side sooner. Puff holds anything lower at the coldest colour.
            var heat = 1.15f - 2.2f * age - 0.4f * MathF.Abs(Signed(seed)) + 0.1f * Signed(seed + 999);
            // Opacity is zero at both ends of a life, which hides the jump back to the foot when
            // age wraps from 1 to 0.
            Puff(p, seed, across, 300 - 266 * age, 11 + 18 * age, heat, opacity: MathF.Min(age * 30, (1 - age) * 2));
        }
    });

    /// <summary>A mushroom cloud that stands on the bottom edge, its stem rising and its cap rolling over.</summary>
    public static VideoClip Mushroom { get; } = Loop("Mushroom", 360, 300, (p, phase) =>
    {
        foreach (var (seed, age) in Ages(90, phase))
        {
            // Half the stem's width: 124 at the ground, under 16 half way up. The stem needs no
            // fade at its top, which ends at 108, inside the cap that is painted after it.
            var waist = 14 + 110 * MathF.Pow(1 - age, 6);
            Puff(p, seed, 180 + Signed(seed) * waist, 288 - 180 * age, 15, heat: 0.3f + 0.6f * age + 0.15f * Signed(seed + 99), age * 8);
        }

        // Age runs once round a ring, with its sine as depth: the rising far side is painted first
        // and the sinking near side last. Age 1 meets age 0, so these puffs need no fading.
        foreach (var (seed, age) in Ages(260, phase).OrderBy(puff => float.SinPi(2 * puff.Age)))
        {
            var (across, down) = (Signed(seed), -float.CosPi(2 * age));
            var thickness = 54 * MathF.Sqrt(1 - 0.85f * across * across);
            var heat = 0.5f + 0.35f * down - 0.25f * MathF.Abs(across);
            Puff(p, seed, 180 + across * 140, 84 + 14 * across * across + down * thickness, 19, heat, opacity: 1);
        }
    });

    /// <summary>The spiral of a storm on a weather map.</summary>
    public static VideoClip Storm { get; } = Loop("Storm", 260, 260, (p, phase) => p.At(130, 130, turn: -120 * phase, paint: storm => storm
        .Around(0, 0, 3, arm =>
        {
            // Sizes depend on i alone, so the three arms are alike and a turn of 120 degrees ends
            // on the picture it began with.
            for (var i = 0; i < 26; i++)
            {
                var (reach, size) = (22 + 3.6f * i, 19 - 0.5f * i + 3 * Signed(i));
                arm.At(0, 0, puff => puff.Disc(Colour.White.WithOpacity(0.75f - 0.02f * i), reach, 0, size), turn: 9 * i);
            }
        })));

    /// <summary>A guard's torch, going either way through the dark.</summary>
    public static IReadOnlyList<VideoClip> Torches { get; } = [Torch(1), Torch(-1)];

    public static IReadOnlyList<VideoClip> Markets { get; } = [Chart("MUNITIONS", 0.6f, Ink.Green), Chart("COMSAT", -0.6f, Ink.Red)];

    /// <summary>Three pictures of a screen without a signal.</summary>
    public static IReadOnlyList<Texture> Static { get; } = [Snow(1), Snow(2), Snow(3)];

    private static VideoClip Loop(
        string name, int width, int height, Action<Painter, float> paint, float seconds = LoopSeconds, float detail = 1) =>
        new(name, seconds, FramesPerSecond, time => Painter.Picture(name, width, height, p => paint(p, time / seconds), detail));

    /// <summary>Puffs spread evenly over one life, from 0 to 1, which each of them lives once in a loop.</summary>
    private static IEnumerable<(int Seed, float Age)> Ages(int count, float phase) =>
        Enumerable.Range(0, count).Select(seed => (seed, ((float)seed / count + phase) % 1));

    private static float Signed(int seed) => 2 * ValueNoise.Cell(seed, 0) - 1;

    private static void Puff(Painter p, int seed, float x, float y, float radius, float heat, float opacity)
    {
        const int Sides = 14;
        var step = Maths.Clamp01(heat) * (HeatRamp.Length - 1);
        // Heat 0.5 gives step 2.5, half way between the third and fourth colours. At heat 1 both
        // indices are the last entry, so neither runs past the end.
        var colour = Colour.Blend(HeatRamp[(int)step], HeatRamp[(int)MathF.Ceiling(step)], step % 1).WithOpacity(Maths.Clamp01(opacity));
        var lit = Colour.Blend(colour, Colour.Hex(0xFFE0B0, colour.A), 0.15f);
        var centre = new Vector2(x, y);
        // Angles are in half turns, as CosPi and SinPi take them. Halving i as a whole number
        // gives corners the same reach in pairs, so fourteen corners make seven broad lumps.
        var outline = Enumerable.Range(0, Sides).Select(i => (Angle: 2f * i / Sides, Reach: 0.75f + 0.4f * ValueNoise.Cell(seed, i / 2)))
            .Select(corner => centre + new Vector2(float.CosPi(corner.Angle), float.SinPi(corner.Angle)) * corner.Reach * radius);
        var toShade = new Vector2(radius * 0.7f);
        p.Shape(Brush.Linear(centre - toShade, lit, centre + toShade, colour.Shade(0.92f)), [[.. outline]]);
    }

    private static VideoClip Torch(float direction) => Loop("Torch", 160, 90, seconds: 4, paint: (p, phase) =>
    {
        // This is darkness with a hole in it, so it has to lie over the picture that the torch
        // lights.
        var dark = Colour.Hex(0x06140F, 0.72f);
        p.Fill(Brush.Radial(80 + direction * 46 * float.SinPi(2 * phase), 48, 50, dark.WithOpacity(0), dark));
    });

    private static VideoClip Chart(string share, float trend, Colour colour) =>
        Loop(share, 560, 315, (p, phase) => PaintChart(p, share, trend, colour, phase), ChartSeconds);

    private static void PaintChart(Painter p, string share, float trend, Colour colour, float phase)
    {
        const int Points = 48;
        // The line is complete at a phase of about 0.74, so the finished chart stands for the last
        // 0.8 seconds.
        var shown = Math.Min(Points, 2 + (int)(phase * 1.3f * Points));
        var line = Enumerable.Range(0, shown + 1).Select(i => new Vector2(
            40 + 10 * i,
            140 - trend * 190 * ((float)i / Points - 0.5f) + 60 * (ValueNoise.Layered(new Vector2(i * 0.3f, trend)) - 0.5f))).ToArray();

        p.Box(Colour.Hex(0x11284A), 0, 0, 560, 315);
        for (var y = 60; y <= 220; y += 40) p.Box(Ink.Faint, 40, y, 480, 1);
        var glow = Brush.Vertical(60, colour.WithOpacity(0.55f), 230, colour.WithOpacity(0));
        p.Shape(glow, [[.. line, line[^1] with { Y = 230 }, new(40, 230)]]);
        p.Line(colour, 3, line).Disc(Ink.Text, line[^1].X, line[^1].Y, 5);
        // A trend of 0.6 ends at +20.0%.
        p.Write(colour, $"{share}  {trend * shown / Points * 100 / 3:+0.0;-0.0}%", 280, 38, 36);
    }

    private static Texture Snow(int seed) => Painter.Picture("Static", 128, 72, p => p.Fill(new Brush(point =>
        Colour.White.Shade(ValueNoise.Cell((int)point.X, (int)point.Y, seed)))));
}
