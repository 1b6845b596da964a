/*
 * Synthesises gunfire, the handling of weapons, bombs, rockets and the laser. Most gun reports go
 * through Shot, which scales its layers to the clip's length and then drives and echoes the whole
 * mix; anything a recipe adds after that call stays dry. The Gatling instead repeats a tiny report
 * of its own. Elsewhere, mechanical noises and tails are placed by start times in seconds, chosen
 * to follow or overlap one another.
 */
using static Branvik.Content.Audio.Contour;
using static Branvik.Content.Audio.SoundStudio;

namespace Branvik.Content.Audio;

// Guns, bombs, missiles and the laser.
public static partial class Sounds
{
    public static IReadOnlyList<Sound> FiftyCal { get; } = Clips(4, 0.5f, Presence.Loud, s =>
    {
        Shot(s, thumpHertz: 105, brightness: 4200);
        // Added after Shot, so the ejected metal is neither driven nor echoed.
        s.Add(s.Clang(s.About(1500), 0.05f), 0.15f, at: 0.06f);
    });

    /// <summary>A few rounds so close together that they tear like cloth.</summary>
    public static IReadOnlyList<Sound> Gatling { get; } = Clips(4, 0.35f, Presence.Loud, s =>
    {
        // Being a float, it keeps the division below from being cut to whole seconds. Rounds start
        // about 0.016 s apart and last 0.035 s, so they overlap into a tear; the seventh starts at
        // about 0.097 s.
        const float roundsPerSecond = 62;
        for (var round = 0; round < 7; round++)
            s.Add(s.Boom(0.035f, s.About(6500), 1400).Add(s.Thump(0.03f, 170), 0.7f), s.About(1), round / roundsPerSecond);
        s.Mix.Echo(0.07f, 0.25f);
    });

    public static IReadOnlyList<Sound> Cannon { get; } = Clips(4, 0.9f, Presence.Mighty, s =>
    {
        Shot(s, thumpHertz: 62, brightness: 2800);
        s.Add(s.Clang(s.About(420), 0.14f), 0.2f, at: 0.17f);
    });

    public static IReadOnlyList<Sound> AAGun { get; } = Clips(4, 0.8f, Presence.Loud, s => Shot(s, thumpHertz: 88, brightness: 1500));
    public static IReadOnlyList<Sound> Rifle { get; } = Clips(4, 0.4f, Presence.Near, s => Shot(s, thumpHertz: 190, brightness: 6000));

    /// <summary>The hammer falling on an empty gun: two dry clicks and no report.</summary>
    public static IReadOnlyList<Sound> DryClick { get; } = Clips(2, 0.12f, Presence.Widget, s =>
        s.Mix.Add(s.Knock(s.About(3200), 0.015f), 0.8f).Add(s.Knock(s.About(1500), 0.03f), 0.5f, at: 0.04f));

    /// <summary>A breech or a bomb rack locking.</summary>
    public static IReadOnlyList<Sound> Reload { get; } = Clips(2, 0.55f, Presence.Widget, s =>
    {
        s.Add(s.Clang(s.About(900), 0.07f), 0.6f);
        s.Add(s.Whoosh(0.18f, 1200, 2600), 0.25f, at: 0.05f);
        // The joined clang and thump lock at 0.24 s, just after the slide, which ends at 0.23 s.
        s.Add(s.Clang(s.About(520), 0.16f).Add(s.Thump(0.1f, 120)), 1, at: 0.24f);
    });

    public static IReadOnlyList<Sound> BombRelease { get; } = Clips(3, 1.1f, Presence.Loud, s =>
    {
        s.Add(s.Clang(s.About(260), 0.25f), 0.7f);
        s.Add(s.Thump(0.22f, 78), 1, at: 0.04f);
        s.Add(s.Whoosh(0.95f, 1300, 700, 350), 0.45f, at: 0.08f);
    });

    public static IReadOnlyList<Sound> BombWhistle { get; } = Clips(3, 4, Presence.Near, s =>
    {
        var top = s.About(2000);
        // The time squared makes the fall steepen at first instead of levelling off at once. From
        // a top of 2000 the pitch is about 1262 after 2 s and 707 after 4 s, and an exponential
        // cannot reach 0.
        var pitch = new Contour(time => top * MathF.Exp(-0.2f * time - 0.015f * time * time));
        // The slow fade in brings the bomb nearer. The tone gets a slight drift of its own, while
        // the noise below follows the plain pitch.
        s.Add(s.Sine(pitch * s.Drift(12, 0.004f)).Fade(1.2f, 0.8f), 0.4f);
        s.Add(s.Noise().BandPass(pitch, 18).Fade(1.2f, 0.8f));
    });

    public static IReadOnlyList<Sound> MissileLaunch { get; } = Clips(3, 3, Presence.Mighty, s =>
    {
        s.Mix.Add(s.Thump(0.3f, 70), 0.7f).Add(s.Crack(0.08f), 0.5f);
        s.Add(s.Noise().BandPass(Through(3, 900, s.About(2400), 1300, 800, 500), 0.9f).Shape(s.Drift(60, 0.4f)).Decay(0.15f).Drive(2));
        s.Add(s.Rumble(240).Decay(0.1f), 0.7f);
    });

    public static Sound RocketLoop { get; } = Loop(3, Presence.Near, s =>
    {
        s.Add(s.Rumble(280).Drive(2));
        s.Add(s.Noise().BandPass(1500, 0.7f).Shape(s.Drift(90, 0.7f)), 0.8f);
    });

    /// <summary>A salvo of decoy flares popping out and fizzing.</summary>
    public static IReadOnlyList<Sound> Flares { get; } = Clips(3, 1.6f, Presence.Loud, s =>
    {
        // The four pops start at 0, 0.13, 0.26 and 0.39 s, over a fizz that is already sounding.
        for (var flare = 0; flare < 4; flare++) s.Add(s.Thump(0.1f, s.About(160)).Add(s.Crack(0.05f), 0.6f), 1, flare * 0.13f);
        s.Add(s.Noise().BandPass(4500).Shape(s.Drift(70, 0.6f)).Decay(0.3f), 0.45f);
    });

    public static IReadOnlyList<Sound> Parachute { get; } = Clips(2, 0.9f, Presence.Near, s =>
    {
        s.Add(s.Whoosh(0.45f, 600, 1500).Shape(Wobble(s.About(28), 0.8f)), 0.5f);
        // The canopy fills at 0.36 s, while the fluttering cloth can still be heard until 0.45 s.
        s.Add(s.Boom(0.4f, 1200, 160), 1, at: 0.36f);
    });

    public static IReadOnlyList<Sound> Laser { get; } = Clips(2, 4, Presence.Vast, s =>
    {
        s.Add(s.Saw(Glide(s.About(3600), 110, 0.12f), 0.9f).LowPass(6000).Decay(), 0.7f);
        // The tones at 55 and 55.7 beat slowly, about 0.7 times a second, which makes the beam
        // throb. The 4 s chord and curve match the clip's length, and the 2 s fade covers its
        // second half.
        s.Add(s.Chord(4, 55, 55.7f, 82.5f, 111).LowPass(Through(4, 2600, 1300, 1700, 200) * Wobble(11, 0.3f), 4).Drive(2).Fade(0.05f, 2));
        s.Add(s.Noise().BandPass(5200, 2).Shape(s.Drift(80, 0.9f)).Fade(0.2f, 2.5f), 0.25f);
        s.Add(s.Thump(1.2f, 38), 0.8f, at: 0.1f);
    });

    /// <summary>
    /// Builds a report from a crack, a thump, a boom and a burst of noise. Brightness sets the
    /// filters, so the AAGun's 1500 gives a noise cutoff of 300 where the Rifle's 6000 gives 1200.
    /// Lengths follow the clip: 0.9 s for the Cannon means a thump of 0.27 s and an echo at 0.18 s.
    /// </summary>
    private static void Shot(Synth s, float thumpHertz, float brightness)
    {
        s.Add(s.Crack(0.025f, brightness / 4), 0.8f);
        s.Add(s.Thump(s.Length * 0.3f, s.About(thumpHertz)), 0.9f);
        s.Add(s.Boom(s.Length * 0.35f, s.About(brightness), brightness / 8));
        s.Add(s.Noise().LowPass(brightness / 5).Decay(0.02f), 0.3f);
        // Drive comes before Echo, so the repeats are copies of the finished shot and are not
        // distorted together with it.
        s.Mix.Drive(2).Echo(s.Length * 0.2f, 0.15f);
    }
}
