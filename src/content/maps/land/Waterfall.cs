/*
 * Models a fall as side-by-side strands of water with foam at their foot, then frames it with
 * rocks on both banks. Build works in the model's own units, downward from the lip at height zero
 * to the lower water at -drop. One set of dice serves all of it in sequence, so adding or moving a
 * draw changes what comes after.
 */
namespace Branvik.Content.Maps;

/// <summary>The ledge, curtain and foam of a fall. The origin is on the upper water, at the lip, and the river flows along +z.</summary>
internal static class Waterfall
{
    private const float StrandWidth = 1.1f;
    private const float LedgeDepth = 11;

    /// <summary>The mist and roar at the foot of a fall.</summary>
    public static Template Spray(float width) => new("Waterfall", foot =>
    {
        foot.Add(SoundSource.Looping(Sounds.WaterfallLoop, 0.5f));
        for (var jet = -1; jet <= 1; jet++) foot.Child("Mist", new Vector3(jet * width * 0.3f, 0, 0)).Add(Emitters.Steam(width * 0.06f));
    });

    public static void Build(Model m, float width, float drop, Climate climate)
    {
        var dice = new Dice((int)width);
        // The four extra strands carry the water past the banks: a width of 24 gives 25 strands,
        // placed from -13.75 to 12.65.
        var strands = (int)(width / StrandWidth) + 4;
        for (var i = 0; i < strands; i++)
        {
            var x = (i - strands / 2f) * StrandWidth;
            // How far the lip juts out, waving across the width with a little chance added, so
            // that neighbouring strands don't form a flat sheet.
            var reach = 1.5f + 1.2f * MathF.Sin(x * 0.4f) + dice.Spread(0.4f);
            // Shallow colour at the banks, reaching the deep colour 8 units in.
            var water = Colour.Blend(climate.Shallows, climate.Deeps, (width / 2 - MathF.Abs(x)) / 8);
            var white = Colour.Blend(climate.Shallows, Colour.White, dice.Real(0.45f, 1));
            m.ExtrudeX(
                    StrandWidth, water.On(Surface.Water),
                    (-LedgeDepth, 0.04f), (reach - 1, 0.04f), (reach + 0.8f, -1), (reach + 2.6f, -drop * 0.55f),
                    (reach + 3.4f, -drop), (-LedgeDepth, -drop))
                .BandZ(reach - dice.Real(1, 4), reach + 4, white).At(x, 0, 0);
            m.Ball(dice.Real(1, 1.9f), Palette.Snow, detail: 0).Jittered(0.3f, i).At(x, -drop, reach + dice.Real(3.4f, 5));
            // Each disc lies 0.01 above the one before, so that overlapping foam doesn't share a
            // plane and flicker.
            m.Floor(Polygons.Circle(dice.Real(0.5f, 1.5f), 6), white).Scaled(0.7f, 1, 1.8f)
                .At(x * 0.8f, 0.35f - drop + i * 0.01f, dice.Real(7, 20));
        }

        foreach (var side in (int[])[-1, 1])
        {
            // Six places a side, from -11 to 5, with a rock near the lip and a stretched one
            // rising from the foot.
            for (var z = -LedgeDepth; z < 6; z += 3.2f)
            {
                var size = dice.Real(2.6f, 3.8f);
                var place = new Vector3(side * (width / 2 + dice.Real(2, 4)), -1, z);
                m.Add(climate.Rock).Yawed(dice.Real(0, 360)).Scaled(size).At(place);
                m.Add(climate.Rock).Scaled(size, drop * 0.8f, size).At(place with { Y = -drop });
            }

            m.Add(climate.Rock).Scaled(1.6f).At(side * width * dice.Real(0.1f, 0.3f), -0.4f, dice.Real(-3, 0));
        }
    }
}
