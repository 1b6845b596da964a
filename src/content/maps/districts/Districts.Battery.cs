namespace Branvik.Content.Maps;

// A gun site of the areas at war, dressed for the launchers and guns that may come to it.
public static partial class Districts
{
    /// <summary>The berm stays open this far either side of the middle of the site's near side.</summary>
    private const float GateDegrees = 24;

    private const float BermLength = 3.6f;

    /// <summary>Between the middles of a vehicle's two ruts.</summary>
    private const float Gauge = 1.8f;

    private static readonly Coat Gravel = Colour.Hex(0xB4AA94).On(Surface.Sand);

    /// <summary>Laid in rows by height, which read as the courses of the bags.</summary>
    private static readonly Coat Sandbags = Colour.Hex(0x9E8A5E).On(Surface.Roof);

    private static readonly Coat Ruts = Colour.Hex(0x8C8270).On(Surface.Sand);

    /// <summary>
    /// A <see cref="DefenceSite"/> made ready for war: a round of gravel behind a berm of sandbags that is open to the near side, worn
    /// by the tyres of whatever has been driven in and round it, with crates and drums stacked against the berm.
    /// </summary>
    public static void Battery(Land land, Plot plot)
    {
        var (site, berm) = DigIn(land, plot);
        foreach (var (x, z, goods) in (ReadOnlySpan<(float, float, Template)>)
            [(berm - 2, 1.2f, Props.Crate), (berm - 2.2f, -1.1f, Props.SupplyCrate), (2 - berm, 0.6f, Props.OilDrum), (2.3f - berm, -0.7f, Props.OilDrum)])
        {
            land.Put(goods, site, x, z, turn: 90 + 30 * Scatter.Signed(site.At(x, z).AtHeight(0), 7));
        }
    }

    /// <summary>A <see cref="Battery"/> with no stores stacked against its berm.</summary>
    public static void Emplacement(Land land, Plot plot) => DigIn(land, plot);

    /// <summary>Reserves the site, lays its gravel and ruts and raises its berm. Returns the site and the berm's radius.</summary>
    private static (Plot Site, float Berm) DigIn(Land land, Plot plot)
    {
        var across = MathF.Min(plot.Width, plot.Depth) - 2;
        var site = land.Reserve(DefenceSite, plot with { Width = across, Depth = across });
        var berm = across / 2 - 1.4f;
        Yard(land, site, Gravel);
        land.Paint(site, Lift.Marking, m => Tracks(m, inner: berm - 4.5f, gate: berm));
        land.Decorate(site, m => Berm(m, berm));
        return (site, berm);
    }

    /// <summary>Bags in short straight runs round a circle, leaving the gate.</summary>
    private static void Berm(Model model, float radius)
    {
        var runs = (int)(MathF.Tau * radius / BermLength);
        for (var run = 0; run < runs; run++)
        {
            var angle = 360f * run / runs;
            if (MathF.Abs(angle - 180) < GateDegrees) continue;

            var (height, bags) = (1 + 0.25f * Scatter.Share(run, runs, 3), Sandbags.Shade(0.92f + 0.16f * Scatter.Share(run, runs, 4)));
            model.ExtrudeX(BermLength * 1.06f, bags, (-1.2f, 0), (1.2f, 0), (0.55f, height), (-0.55f, height))
                .Without(face => face.Normal.Y < -0.6f).Mottled(0.1f, run).At(0, 0, radius).Yawed(angle);
        }
    }

    /// <summary>A pair of ruts in from the gate and round the middle, and a second lap a little wider where a driver swung out.</summary>
    private static void Tracks(Model model, float inner, float gate)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            model.Ribbon([new(side * Gauge / 2, 0, -gate - 1), new(side * Gauge / 2 + 0.6f, 0, -inner)], 0.5f, Ruts);
            model.Ribbon(Arc(inner + side * Gauge / 2, 0, 360), 0.5f, Ruts);
            model.Ribbon(Arc(inner + 1.4f + side * Gauge / 2, 60, 250), 0.45f, Ruts.Shade(1.08f));
        }

        static Vector3[] Arc(float radius, float from, float to)
        {
            const int Steps = 18;
            return [.. Enumerable.Range(0, Steps + 1).Select(step => float.DegreesToRadians(float.Lerp(from, to, step / (float)Steps)))
                .Select(angle => new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * radius)];
        }
    }
}
