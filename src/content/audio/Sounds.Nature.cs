/*
 * Makes weather and water out of filtered noise, with drops, bubbles or debris sprinkled on top.
 * Long backgrounds are loops whose scattered grains cover the full s.Length, so that no stretch is
 * bare; gusts, thunder and splashes are clips. Spray and Plunge build the splashes from a few
 * numbers, and Spray also serves the underwater explosion.
 */
using static Branvik.Content.Audio.Contour;
using static Branvik.Content.Audio.SoundStudio;

namespace Branvik.Content.Audio;

// Weather and water.
public static partial class Sounds
{
    public static Sound RainLoop { get; } = Loop(6, Presence.Ambient, s =>
    {
        s.Add(s.Noise().BandPass(3400, 0.5f).LowPass(8000).Shape(s.Drift(1, 0.15f)));
        s.Add(s.Noise().LowPass(500), 0.35f);
        s.Scatter(700, 0, s.Length, 0.8f, () => s.Knock(s.Between(1200, 5000), 0.012f));
    });

    /// <summary>A freight-train rumble, howling air, and wreckage rattling round in it.</summary>
    public static Sound TornadoLoop { get; } = Loop(8, Presence.Mighty with { Loudness = 0.2f }, s =>
    {
        s.Add(s.Rumble(150).Drive(2));
        // The howl wobbles 0.75 times a second, which is six whole turns in 8 s; keep that product
        // whole if either number changes.
        s.Add(s.Noise().BandPass(380 * Wobble(0.75f, 0.3f), 1.2f).LowPass(2500).Shape(s.Drift(6, 0.35f)), 0.9f);
        // This band and the quieter one below are narrow and wander at different rates, so they
        // whistle like two separate winds.
        s.Add(s.Noise().BandPass(720 * s.Drift(1.2f, 0.35f), 12), 0.4f);
        s.Add(s.Noise().BandPass(1400 * s.Drift(1.7f, 0.3f), 16), 0.2f);
        s.Scatter(70, 0, s.Length, 0.2f, () => Stone(s));
    });

    public static IReadOnlyList<Sound> Gust { get; } = Clips(4, 2.6f, Presence.Near, s =>
    {
        // One draw sets the peak of both layers, so the whistle rises with the gust: a top of 1000
        // puts its peak at 1300.
        var top = s.Between(700, 1300);
        s.Add(s.Whoosh(2.6f, 250, top, 350).Shape(s.Drift(9, 0.3f)));
        s.Add(s.Noise().BandPass(Through(2.6f, 500, top * 1.3f, 600), 15).Swell(), 0.35f);
    });

    public static IReadOnlyList<Sound> Thunder { get; } = Clips(3, 7, Presence.Vast, s =>
    {
        s.Shower(22, 0, 0.5f, 0.5f, () => s.Crack(s.Between(0.03f, 0.2f), 500));
        s.Shower(10, 0.1f, 4, 0.8f, () => s.Boom(s.Between(1, 2.5f), s.Between(400, 1300), 90));
        s.Add(s.Rumble(150).Shape(s.Drift(2.5f, 0.7f)).Decay(0.5f).Drive(2));
    });

    public static Sound SeaLoop { get; } = Loop(10, Presence.Ambient, s =>
    {
        // The same curve moves the cutoff and the level, so a wave gets brighter as it gets
        // louder. At 0.2 a second it gives exactly two waves in the 10 s loop.
        var waves = Wobble(0.2f, 0.6f);
        s.Add(s.Noise().LowPass(waves * 1200).Shape(waves * s.Drift(4, 0.2f)));
        s.Add(s.Noise().LowPass(180), 0.35f);
    });

    public static Sound WaterfallLoop { get; } = Loop(4, Presence.Near, s =>
    {
        s.Mix.Add(s.Noise().LowPass(2600).Shape(s.Drift(25, 0.2f))).Add(s.Noise().LowPass(260), 0.8f);
        s.Scatter(160, 0, s.Length, 0.15f, () => s.Bubble(s.Between(300, 1200)));
    });

    public static Sound UnderwaterLoop { get; } = Loop(8, Presence.Ambient, s =>
    {
        s.Add(s.Noise().LowPass(210 * s.Drift(0.7f, 0.4f), 2));
        s.Scatter(34, 0, s.Length, 0.25f, () => s.Bubble(s.Between(220, 700)));
        // Placed last so that the bubbles are echoed along with the water.
        s.Mix.Echo(0.21f, 0.3f);
    });

    public static IReadOnlyList<Sound> Splash { get; } = Clips(4, 0.8f, Presence.Near, s => Plunge(s, hertz: 260, drops: 12));
    public static IReadOnlyList<Sound> BigSplash { get; } = Clips(3, 2.2f, Presence.Loud, s => Plunge(s, hertz: 90, drops: 45));

    public static IReadOnlyList<Sound> Bubbles { get; } = Clips(4, 0.9f, Presence.Widget, s =>
        s.Shower(13, 0, 0.7f, 1, () => s.Bubble(s.Between(300, 1000))));

    /// <summary>
    /// The band climbs to 3600 over a third of the length, thinning the water into mist, while
    /// attack is passed on to Decay and shapes the level.
    /// </summary>
    private static Signal Spray(Synth s, float seconds, float attack) =>
        s.Noise(seconds).BandPass(Glide(s.About(1300), 3600, seconds / 3), 0.7f).LowPass(8000).Shape(s.Drift(45, 0.55f)).Decay(attack);

    /// <summary>
    /// Everything scales with the clip and one pitch. Splash, with 0.8 s and 260 hertz, gets a 0.2
    /// s boom from 2600 to 520, an attack of 0.032 s and drops from 0.1 to 0.64 s. BigSplash is
    /// deeper and longer by the same rules.
    /// </summary>
    private static void Plunge(Synth s, float hertz, int drops)
    {
        s.Add(s.Bubble(s.About(hertz)), 0.6f, at: 0.02f);
        s.Add(s.Boom(s.Length / 4, hertz * 10, hertz * 2), 0.6f);
        s.Add(Spray(s, s.Length, attack: s.Length / 25));
        s.Shower(drops, 0.1f, s.Length * 0.8f, 0.22f, () => s.Bubble(s.Between(500, 1800)));
    }
}
