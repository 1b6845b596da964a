/*
 * Paints the HUD's pictures from shapes in code, each held in a static property so that its users
 * share one texture. Later shapes cover earlier ones, so the order within a chain matters. The
 * cracks alone use chance: Crack seeds a Dice with its ray count, Ray rolls the bent lines, and
 * Crack then joins neighbours with shards and webs.
 */
namespace Branvik.Content.Bomber;

/// <summary>The pictures of the bomber's HUD.</summary>
public static class BomberArt
{
    /// <summary>
    /// Static initialisers run in textual order, so this stays above the pictures that use it.
    /// </summary>
    private static readonly Colour White = Colour.White;

    /// <summary>Light on a dark rim, so that it reads over roofs, snow and fire alike.</summary>
    public static Texture BombSight { get; } = Painter.Picture("Bomb sight", 100, 100, detail: 2, paint: p =>
    {
        // The wide dark pass goes first: 7.5 under 3 leaves a rim of 2.25 on either side of each
        // line.
        foreach (var (colour, weight) in (ReadOnlySpan<(Colour, float)>)[(Ink.Dark.WithOpacity(0.75f), 7.5f), (Ink.Text, 3)])
        {
            // Each arc runs from 16 to 74 degrees of its quarter, which leaves a gap for the line.
            p.Around(50, 50, 4, arm => arm.Ring(colour, 0, 0, 32 + weight / 2, weight, 16, 74).Line(colour, weight, 0, -20, 0, -45));
        }

        p.Disc(Ink.Dark.WithOpacity(0.6f), 50, 50, 5.5f).Disc(Ink.Amber, 50, 50, 3.5f);
    });

    public static Texture TargetRing { get; } = Icons.Draw(p => p.Ring(White, 50, 50, 46, 6));

    /// <summary>The outline of a bomber from above, nose up.</summary>
    public static Texture Shadow { get; } = Painter.Picture("Bomber shadow", 100, 100, p => p
        .Oval(White, 50, 48, 3.6f, 44)
        .Mirrored(50, half => half
            .Polygon(White, 50, 26, 3, 56, 3, 61, 50, 45)
            .Polygon(White, 50, 78, 33, 90, 33, 94, 50, 88)
            .Oval(White, 34, 35, 2.2f, 6)
            .Oval(White, 20, 44, 2.2f, 6)));

    /// <summary>Clear in the middle and opaque in the corners.</summary>
    public static Texture EdgeGlow { get; } = Painter.Picture("Edge glow", 128, 128, p => p.Fill(
        new Brush(point => White.WithOpacity(Maths.Smooth(Maths.Share(46, 96, Vector2.Distance(point, new Vector2(64))))))));

    /// <summary>Opaque at the top and clear at the bottom.</summary>
    public static Texture Streak { get; } =
        Painter.Picture("Streak", 4, 64, p => p.Fill(Brush.Vertical(0, White, 64, White.WithOpacity(0))));

    /// <summary>
    /// The eraser cuts wheel arches of radius 15 out of the body before the wheels of radius 11 go
    /// in, so a clear gap of 4 sets them apart.
    /// </summary>
    public static Texture Truck { get; } = Icons.Draw(p => p
        .Box(White, 4, 22, 58, 46, 3).Polygon(White, 66, 36, 84, 36, 96, 52, 96, 68, 66, 68)
        .Disc(Brush.Eraser, 24, 72, 15).Disc(Brush.Eraser, 77, 72, 15).Disc(White, 24, 72, 11).Disc(White, 77, 72, 11));

    /// <summary>
    /// The star comes after the ribbon and hides its lower tip.
    /// </summary>
    public static Texture Medal { get; } = Painter.Picture("Medal", 80, 100, detail: 2, paint: p => p
        .Polygon(Ink.Red, 18, 2, 62, 2, 62, 26, 40, 46, 18, 26).Box(Ink.Text, 35, 2, 10, 40)
        .Star(Ink.Amber, 40, 68, 31, points: 12, waist: 0.82f).Disc(Ink.Amber.Shade(0.72f), 40, 68, 20).Star(Ink.Text, 40, 69, 16));

    /// <summary>A bullet hole in a web, and two wider splits.</summary>
    public static IReadOnlyList<Texture> Cracks { get; } = [Crack(rays: 13, webs: 3), Crack(rays: 7, webs: 1), Crack(rays: 5, webs: 2)];

    /// <summary>
    /// The ray count is both name and seed, so two cracks with equal rays would share a name and
    /// the same lines, whatever their webs. Ray gives six points, so webs can be 5 at most.
    /// </summary>
    private static Texture Crack(int rays, int webs) => Painter.Picture($"Crack{rays}", 200, 200, detail: 2, paint: p =>
    {
        var dice = new Dice(rays);
        var centre = new Vector2(100);
        // The jitter is a share of the slot between rays, 72 degrees for 5 rays and about 28 for
        // 13. ToArray rolls the dice once; a lazy query would roll new rays each time it was read.
        var lines = Enumerable.Range(0, rays).Select(ray => Ray(dice, centre, (ray + dice.Spread(0.3f)) * MathF.Tau / rays)).ToArray();
        p.Disc(Brush.Radial(100, 100, 30, White.WithOpacity(0.55f), White.WithOpacity(0)), 100, 100, 30);
        foreach (var (index, line) in lines.Index())
        {
            // The remainder pairs the last ray with the first, which closes the web.
            var next = lines[(index + 1) % rays];
            p.Line(Ink.Dark.WithOpacity(0.3f), 2, line).Line(White.WithOpacity(0.85f), 0.8f, line);
            // About half the gaps get a pale shard, reaching out to the second point of both rays.
            if (dice.OneIn(2)) p.Shape(White.WithOpacity(0.16f), [[centre, line[1], line[2], next[2], next[1]]]);
            for (var web = 1; web <= webs; web++)
            {
                if (!dice.OneIn(4)) p.Line(White.WithOpacity(0.7f), 0.6f, [line[web], next[web]]);
            }
        }

        p.Star(White.WithOpacity(0.9f), 100, 100, 9, points: 9, waist: 0.6f).Disc(Ink.Dark, 100, 100, 4);
    });

    private static Vector2[] Ray(Dice dice, Vector2 centre, float angle)
    {
        // At most 96 from a centre at 100, so the tips stay inside the 200-wide picture.
        var length = dice.Real(55, 96);
        // The centre is index 0 and the shares follow as 1 to 5: a ray of length 80 has its first
        // bend 12.8 out.
        return [centre, .. ((float[])[0.16f, 0.34f, 0.55f, 0.78f, 1]).Select(share =>
        {
            // Rolled afresh for each point, which makes the ray crooked.
            var (sine, cosine) = MathF.SinCos(angle + dice.Spread(0.07f));
            return centre + new Vector2(sine, cosine) * length * share;
        })];
    }
}
