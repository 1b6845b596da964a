/*
 * Synthesises engines and vehicles as loops, and horns, fly-bys and other passing events as sets
 * of clips. Propellers and Pistons are the two engine models; the loops built on them choose pitch
 * and brightness and may add layers of their own. Horn does the same for the vehicle horns. In a
 * loop, steady tones and pulses should complete a whole number of cycles within its length, so
 * that the end meets the beginning. In a clip, one contour is often shared by several layers to
 * make them move as a single object.
 */
using static Branvik.Content.Audio.Contour;
using static Branvik.Content.Audio.SoundStudio;

namespace Branvik.Content.Audio;

// Engines, horns and sirens.
public static partial class Sounds
{
    public static Sound JetLoop { get; } = Loop(6, Presence.Near, s =>
    {
        s.Add(s.Noise().LowPass(170));
        s.Add(s.Noise().BandPass(520 * s.Drift(1, 0.12f), 0.7f).LowPass(2400), 0.55f);
        s.Add(s.Noise().BandPass(2350, 40), 0.1f);
        s.Add(s.Sine(3140), 0.008f);
        // The two tones differ by 0.5 Hz and so swell once every 2 s, three times in the loop.
        // Both complete whole cycles in 6 s: 528 and 531.
        s.Mix.Add(s.Sine(88), 0.1f).Add(s.Sine(88.5f), 0.06f);
    });

    /// <summary>Big piston engines, slightly out of step with each other.</summary>
    public static Sound PropellerLoop { get; } = Loop(4, Presence.Near, s => Propellers(s, hertz: 62, brightness: 900));

    public static Sound TurbopropLoop { get; } = Loop(4, Presence.Near, s =>
    {
        Propellers(s, hertz: 94, brightness: 1100);
        s.Add(s.Noise().BandPass(2900, 35), 0.25f);
    });

    public static Sound DroneLoop { get; } = Loop(2, Presence.Faint, s => Propellers(s, hertz: 168, brightness: 2200));

    public static Sound HelicopterLoop { get; } = Loop(4, Presence.Near, s =>
    {
        // The one rate drives both the chopped air and the tone, whose pitch is 12 × 6 = 72 Hz;
        // separate rates would make the rotor fall out of step.
        const float blades = 12;
        s.Add(s.Noise().LowPass(750).Shape(Beats(blades, 5)));
        s.Add(s.Sine(blades * 6).Shape(Beats(blades, 3)), 0.55f);
        s.Add(s.Saw(104).LowPass(700), 0.1f);
        s.Add(s.Noise().BandPass(3300, 25), 0.07f);
    });

    public static Sound CarLoop { get; } = Loop(3, Presence.Faint, s => Pistons(s, firings: 68, brightness: 520, clatter: 0.15f));
    public static Sound TruckLoop { get; } = Loop(3, Presence.Faint, s => Pistons(s, firings: 37, brightness: 430, clatter: 0.45f));
    public static Sound TractorLoop { get; } = Loop(3, Presence.Faint, s => Pistons(s, firings: 14, brightness: 480, clatter: 0.7f));

    public static Sound BoatLoop { get; } = Loop(4, Presence.Faint, s =>
    {
        Pistons(s, firings: 23, brightness: 260, clatter: 0.1f);
        s.Add(s.Noise().BandPass(1300, 0.6f).Shape(s.Drift(3, 0.6f)), 0.35f);
    });

    public static Sound TrainLoop { get; } = Loop(4, Presence.Near, s =>
    {
        Pistons(s, firings: 29, brightness: 300, clatter: 0.25f);
        // One carriage passes each second, so the loop's length should stay a whole number of
        // seconds.
        for (var carriage = 0; carriage < s.Length; carriage++)
        {
            // Two pairs of axles: carriage 2 knocks at 2, 2.12, 2.4 and 2.52 s.
            foreach (var axle in (float[])[0, 0.12f, 0.4f, 0.52f])
                s.Add(s.Knock(s.About(620), 0.09f).Add(s.Thump(0.1f, 85), 0.3f), 1.3f, carriage + axle);
        }
    });

    public static IReadOnlyList<Sound> JetFlyby { get; } = Clips(2, 6, Presence.Mighty, s =>
    {
        // Both noise bands multiply their centre by this curve, so they drop together as the jet
        // passes: before the About factor, the 1100 band goes from 1430 down to 550.
        var doppler = s.About(1) * Through(6, 1.3f, 1.28f, 1.2f, 0.7f, 0.58f, 0.52f, 0.5f);
        // It starts and ends at 0, so the clip fades in from silence and back to it. The peak lies
        // just after the steep fall in pitch.
        var nearness = Through(6, 0, 0.15f, 0.8f, 1, 0.45f, 0.15f, 0);
        s.Add(s.Noise().BandPass(doppler * 1100, 0.7f).Shape(s.Drift(50, 0.3f)).Shape(nearness));
        s.Add(s.Noise().BandPass(doppler * 2800, 25).Shape(nearness), 0.3f);
        // The curve runs from the rumble's own start, so adding it at 0.3 s makes the rumble peak
        // that much after the rest.
        s.Add(s.Rumble(220).Shape(nearness), 0.9f, at: 0.3f);
    });

    /// <summary>The engines opening up.</summary>
    public static IReadOnlyList<Sound> Boost { get; } = Clips(2, 2.5f, Presence.Loud, s =>
        s.Mix.Add(s.Whoosh(2.5f, 300, 1100, 1500)).Add(s.Rumble(200).Decay(0.2f)));

    /// <summary>The rising howl of an aircraft on its way down.</summary>
    public static IReadOnlyList<Sound> PlaneDive { get; } = Clips(2, 7, Presence.Loud, s =>
    {
        var howl = s.About(1) * Glide(130, 480, 5);
        // The second saw is 1.2% sharp, so the beating quickens as the pitch climbs, from about
        // 1.6 to 5.8 a second. The cutoff follows the pitch too, which keeps the tone's colour
        // steady.
        s.Add(s.Saw(howl).Add(s.Saw(howl * 1.012f)).LowPass(howl * 5).Shape(s.Drift(13, 0.45f)).Fade(1.5f, 1));
        s.Add(s.Noise().BandPass(howl * 4, 2).Fade(3, 1), 0.6f);
    });

    public static IReadOnlyList<Sound> Skid { get; } = Clips(3, 1, Presence.Near, s =>
        s.Add(s.Saw(s.About(950) * s.Drift(45, 0.06f)).Add(s.Noise()).BandPass(1500, 2).Fade(0.08f, 0.5f)));

    public static IReadOnlyList<Sound> CarHorn { get; } = Clips(4, 0.8f, Presence.Near, s =>
    {
        // Shared by both toots, since one car has one horn; the other note is a major third above,
        // 400 with 500. The later toot ends by 0.72 s.
        var hertz = s.Between(340, 470);
        s.Add(Horn(s, 0.14f, hertz, hertz * 1.25f));
        s.Add(Horn(s, s.Between(0.15f, 0.5f), hertz, hertz * 1.25f), 1, at: 0.22f);
    });

    public static IReadOnlyList<Sound> TruckHorn { get; } = Clips(2, 1.2f, Presence.Near, s =>
        s.Add(Horn(s, s.About(0.9f), 185, 233, 277)));

    public static IReadOnlyList<Sound> ShipHorn { get; } = Clips(2, 4, Presence.Loud, s =>
        s.Mix.Add(Horn(s, s.About(2.4f), 82, 110)).Echo(0.45f, 0.3f));

    /// <summary>
    /// The bleep fills 0.55 to 0.95 s, which leaves 0.6 s of silence between bleeps when the loop
    /// repeats.
    /// </summary>
    public static Sound ReversingLoop { get; } = Loop(1, Presence.Faint, s => s.Add(s.Bleep(1050, 0.4f), 1, at: 0.55f));
    public static Sound SirenLoop { get; } = Loop(4, Presence.Near, s => s.Add(s.Square(960 * Wobble(0.5f, 0.3f)).LowPass(2200)));

    public static IReadOnlyList<Sound> AirRaidSiren { get; } = Clips(1, 9, Presence.Vast, s =>
    {
        var wail = Through(9, 150, 470, 520, 380, 520, 500, 300, 170);
        s.Add(s.Saw(wail).Add(s.Saw(wail * 1.2f), 0.7f).LowPass(1700).Fade(1, 2.5f).Echo(0.35f, 0.25f));
    });

    /// <summary>
    /// Three saws lie 0.5 above and 1 below the main pitch, so they beat against each other. Those
    /// offsets still give whole cycles in the loops that use them: 62.5 × 4 = 250 and 168.5 × 2 =
    /// 337. Check this when changing a pitch or a loop's length.
    /// </summary>
    private static void Propellers(Synth s, float hertz, float brightness)
    {
        s.Add(s.Saw(hertz).Add(s.Saw(hertz + 0.5f), 0.45f).Add(s.Saw(hertz - 1), 0.25f).LowPass(brightness));
        s.Add(s.Noise().BandPass(brightness).LowPass(brightness * 3).Shape(Beats(hertz / 2, 2)), 0.4f);
        s.Add(s.Noise().LowPass(200), 0.35f);
    }

    /// <summary>
    /// The firing rate is both the pitch of the saw and the pulse of the clatter. Brightness sets
    /// the filters, with the clatter centred three times higher (1290 for the truck), and clatter
    /// is only the gain of that layer.
    /// </summary>
    private static void Pistons(Synth s, float firings, float brightness, float clatter)
    {
        s.Add(s.Saw(firings).HighPass(60).LowPass(brightness, 1.5f).Shape(s.Drift(20, 0.25f)));
        s.Add(s.Noise().BandPass(brightness * 3, 1.5f).LowPass(4000).Shape(Beats(firings, 5)), clatter);
        s.Add(s.Noise().LowPass(brightness), 0.4f);
    }

    /// <summary>
    /// The first pitch sets the cutoff at six times its value, so pass at least one and put the
    /// lowest first. The fades scale with the length: 0.9 s gives 0.045 s in and about 0.11 s out.
    /// </summary>
    private static Signal Horn(Synth s, float seconds, params float[] hertz) =>
        s.Chord(seconds, hertz).Drive(2).LowPass(hertz[0] * 6, 1.5f).Fade(seconds / 20, seconds / 8);
}
