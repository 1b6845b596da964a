/*
 * Synthesises impacts, breakages and bullet strikes by layering short signals on a Synth. Each
 * property gives Clips a number of variants, a length in seconds, a Presence and a recipe, and the
 * About and Between draws inside the recipe make the variants differ. Splinter is shared by the
 * two wooden sounds. Stone supplies the debris here and also for the explosions and the tornado,
 * so a change to it is heard well beyond these recipes.
 */
using static Branvik.Content.Audio.Contour;
using static Branvik.Content.Audio.SoundStudio;

namespace Branvik.Content.Audio;

// Things that are hit, break and fall.
public static partial class Sounds
{
    public static IReadOnlyList<Sound> Collapse { get; } = Clips(3, 4.5f, Presence.Mighty, s =>
    {
        s.Add(s.Crack(0.15f, 500), 0.5f);
        // The 4.5 repeats the clip's length. Keep the two equal, so that the rumble reaches its
        // closing 0 as the clip ends.
        s.Add(s.Rumble(260).Shape(Through(4.5f, 0.4f, 1, 0.8f, 0.35f, 0.1f, 0)).Drive(1.5f), 0.8f);
        s.Add(s.Noise().BandPass(1100, 0.6f).Shape(s.Drift(30, 0.8f)).Decay(0.7f), 0.3f);
        s.Scatter(8, 0, 2.2f, 0.6f, () => s.Thump(0.4f, s.Between(45, 90)));
        s.Shower(190, 0.1f, 4, 0.4f, () => Stone(s));
    });

    /// <summary>Bricks or concrete coming loose.</summary>
    public static IReadOnlyList<Sound> Rubble { get; } = Clips(4, 1.5f, Presence.Near, s =>
    {
        s.Add(s.Thump(0.25f, s.About(75)), 0.7f);
        s.Add(s.Boom(0.6f, 2200, 400), 0.5f);
        s.Shower(45, 0, 1.3f, 0.7f, () => Stone(s));
    });

    public static IReadOnlyList<Sound> RoofTiles { get; } = Clips(3, 1.2f, Presence.Near, s =>
        s.Shower(34, 0, 1, 1, () => s.Clang(s.Between(900, 2000), 0.06f)));

    public static IReadOnlyList<Sound> Glass { get; } = Clips(4, 1.4f, Presence.Near, s =>
    {
        s.Add(s.Crack(0.22f, 2800));
        s.Add(s.Knock(s.About(700)), 0.5f);
        s.Shower(46, 0.01f, 1.1f, 0.55f, () => s.Ring(s.Between(2400, 7000), s.Between(0.05f, 0.25f), 1.47f, 2.09f));
    });

    public static IReadOnlyList<Sound> Wood { get; } = Clips(4, 1.1f, Presence.Near, s => Splinter(s, at: 0));

    public static IReadOnlyList<Sound> TreeFall { get; } = Clips(3, 2.6f, Presence.Near, s =>
    {
        s.Add(s.Creak(0.8f, Glide(25, 70, 0.5f), s.About(520)), 0.6f);
        // The trunk snaps at 0.5 s while the 0.8 s creak is still sounding, so the two overlap by
        // 0.3 s.
        Splinter(s, at: 0.5f);
        s.Add(s.Whoosh(1.6f, 1800, 3200, 2200).Shape(s.Drift(40, 0.6f)), 0.35f, at: 0.7f);
        // Here the last About varies the start time, not a pitch: the third argument of Add is the
        // moment in seconds.
        s.Add(s.Thump(0.5f, 58), 0.8f, s.About(1.5f));
    });

    public static IReadOnlyList<Sound> Metal { get; } = Clips(4, 1.3f, Presence.Near, s =>
    {
        s.Add(s.Clang(s.Between(170, 380), 1.2f));
        s.Shower(5, 0.1f, 0.7f, 0.4f, () => s.Clang(s.Between(400, 1100), 0.3f));
    });

    /// <summary>A crane, a pylon or a hull giving way.</summary>
    public static IReadOnlyList<Sound> MetalGroan { get; } = Clips(3, 3, Presence.Loud, s =>
    {
        s.Add(s.Creak(2.4f, Through(2.4f, 55, s.About(95), 45), s.About(330)));
        s.Add(s.Creak(1.6f, Through(1.6f, 190, s.About(130)), s.About(900)), 0.45f, at: 0.6f);
        // Echo changes the mix as it stands, so it has to follow both creaks to reach them.
        s.Mix.Echo(0.09f, 0.4f);
    });

    public static IReadOnlyList<Sound> CarCrash { get; } = Clips(3, 1.6f, Presence.Near, s =>
    {
        s.Add(s.Thump(0.3f, s.About(65)));
        s.Add(s.Boom(0.5f, 4000, 700).Shape(s.Drift(60, 0.8f)), 0.8f);
        s.Shower(10, 0, 0.7f, 0.6f, () => s.Clang(s.Between(200, 800), 0.25f));
        s.Shower(20, 0.1f, 1.3f, 0.2f, () => s.Ring(s.Between(3000, 6500), 0.12f, 1.47f));
    });

    /// <summary>A bullet in earth.</summary>
    public static IReadOnlyList<Sound> BulletHit { get; } = Clips(4, 0.3f, Presence.Near, s =>
    {
        s.Add(s.Boom(0.16f, s.About(3200), 450));
        s.Add(s.Thump(0.09f, s.About(120)), 0.6f);
        s.Shower(6, 0.04f, 0.22f, 0.2f, () => Stone(s));
    });

    /// <summary>A bullet in metal.</summary>
    public static IReadOnlyList<Sound> MetalHit { get; } = Clips(4, 0.4f, Presence.Near, s =>
        s.Mix.Add(s.Clang(s.Between(600, 1300), 0.35f)).Add(s.Thump(0.07f, 140), 0.5f));

    public static IReadOnlyList<Sound> Ricochet { get; } = Clips(4, 0.7f, Presence.Near, s =>
    {
        // Drawn once per clip and used by both the tone and the noise band, so they fall together;
        // separate draws would sound like two bullets.
        var whine = Glide(s.Between(2800, 4400), s.Between(700, 1300), 0.25f);
        s.Add(s.Crack(0.03f, 1500));
        s.Add(s.Sine(whine * Wobble(s.About(70), 0.04f)).Decay(0.03f), 0.4f);
        s.Add(s.Noise().BandPass(whine, 14).Decay(0.02f), 0.5f);
    });

    public static IReadOnlyList<Sound> TyreBurst { get; } = Clips(3, 1, Presence.Near, s =>
    {
        s.Mix.Add(s.Crack(0.05f, 400)).Add(s.Thump(0.12f, s.About(130)));
        s.Add(s.Noise().BandPass(Glide(5000, 2200, 0.4f), 2).Decay(0.02f), 0.4f);
    });

    /// <summary>A power line or a transformer shorting.</summary>
    public static IReadOnlyList<Sound> Sparks { get; } = Clips(3, 1.1f, Presence.Near, s =>
    {
        // The high-pass at 700 thins out the 100 Hz fundamental and leaves a buzz of harmonics.
        // The short fades keep each burst from starting or stopping with a click.
        s.Scatter(6, 0, 0.7f, 0.7f, () => s.Saw(100, s.Between(0.06f, 0.25f)).HighPass(700).Drive(6).Fade(0.003f, 0.03f));
        s.Shower(45, 0, 1, 1, () => s.Crack(0.012f, 3000));
    });

    /// <summary>
    /// Draws a new pitch and length on each call. Callers therefore pass it as a lambda, which lets
    /// the stones in one shower differ.
    /// </summary>
    private static Signal Stone(Synth s) => s.Knock(s.Between(350, 2400), s.Between(0.03f, 0.1f));

    /// <summary>
    /// Places a snap at the given second, with knocks spread up to 0.9 s later. The caller's clip
    /// needs about a second after that point: TreeFall passes 0.5, so its knocks run from 0.55 to
    /// 1.4 s of 2.6.
    /// </summary>
    private static void Splinter(Synth s, float at)
    {
        s.Add(s.Thump(0.15f, s.About(110)), 0.6f, at);
        s.Shower(16, at, at + 0.22f, 1, () => s.Crack(0.025f, s.Between(700, 2200)));
        s.Shower(12, at + 0.05f, at + 0.9f, 0.7f, () => s.Knock(s.Between(220, 750), 0.11f));
    }
}
