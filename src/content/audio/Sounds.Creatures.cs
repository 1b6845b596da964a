/*
 * Builds animal calls and human cries from Synth.Voice, bending the pitch along a Contour and
 * adding rasp where the voice is rough. Calls made of several parts are placed by start times in
 * seconds, which must leave room for each part's length. Shout makes one human cry, used alone by
 * Scream and in a crowd by Panic.
 */
using static Branvik.Content.Audio.Contour;
using static Branvik.Content.Audio.SoundStudio;

namespace Branvik.Content.Audio;

// Animals and people.
public static partial class Sounds
{
    public static IReadOnlyList<Sound> Cow { get; } = Clips(3, 1.7f, Presence.Near, s =>
    {
        // About(1) is a single factor on the whole curve, so a variant is higher or lower overall
        // but keeps the same rise and fall.
        var pitch = s.About(1) * Through(1.6f, 95, 135, 142, 130, 88);
        s.Add(s.Voice(1.6f, pitch, Through(1.6f, 220, 380, 620, 520, 300), Through(1.6f, 650, 800, 1050, 750)).Drive(1.5f));
    });

    public static IReadOnlyList<Sound> Pig { get; } = Clips(3, 1.1f, Presence.Near, s =>
    {
        // The grunts run from 0 to 0.17 s and from 0.23 to 0.40 s, which leaves a short pause
        // before the squeal at 0.52 s.
        for (var grunt = 0; grunt < 2; grunt++)
            s.Add(s.Voice(0.17f, Glide(s.About(105), 55, 0.1f), 420, Glide(900, 1600, 0.1f), rasp: 0.8f), 0.8f, grunt * 0.23f);
        s.Add(s.Voice(0.5f, s.About(1) * Through(0.5f, 650, 1150, 800) * Wobble(38, 0.05f), 1300, 2700, rasp: 0.6f), 1, at: 0.52f);
    });

    public static IReadOnlyList<Sound> Sheep { get; } = Clips(3, 1, Presence.Near, s =>
        s.Add(s.Voice(0.9f, s.About(270) * Wobble(9, 0.05f), Glide(350, 760, 0.05f), 1750, rasp: 0.3f).Shape(Wobble(9, 0.55f))));

    public static IReadOnlyList<Sound> Chicken { get; } = Clips(3, 1.2f, Presence.Near, s =>
    {
        // Clucks start near 0, 0.18 and 0.36 s, each up to 0.04 s late. The last is over by 0.48
        // s, ahead of the long call at 0.62 s.
        for (var cluck = 0; cluck < 3; cluck++)
            s.Add(s.Voice(0.08f, Glide(s.About(420), 280, 0.05f), 750, 1500, rasp: 0.4f), 0.7f, cluck * 0.18f + s.Between(0, 0.04f));
        s.Add(s.Voice(0.42f, s.About(1) * Through(0.42f, 430, 780, 740, 620), 1050, 2200, rasp: 0.4f), 1, at: 0.62f);
    });

    /// <summary>Gulls, or flamingos.</summary>
    public static IReadOnlyList<Sound> SeaBirds { get; } = Clips(3, 1.5f, Presence.Near, s =>
    {
        // Drawn outside the loop, so the three cries come from one bird; they weaken from 1 to 0.8
        // to 0.6.
        var pitch = s.About(1) * Through(0.3f, 800, 1350, 1100, 850);
        for (var cry = 0; cry < 3; cry++) s.Add(s.Voice(0.3f, pitch, 1500, 2900), 1 - cry * 0.2f, cry * 0.4f);
    });

    public static IReadOnlyList<Sound> Scream { get; } = Clips(4, 0.9f, Presence.Near, s => s.Add(Shout(s, 0.8f)));

    public static IReadOnlyList<Sound> Panic { get; } = Clips(3, 2.6f, Presence.Near, s =>
    {
        // The window closes at 1.5 s, so even a one-second shout begun there ends at 2.5 s, inside
        // the clip.
        s.Scatter(16, 0, 1.5f, 1, () => Shout(s, s.Between(0.5f, 1)));
        s.Mix.Echo(0.13f, 0.25f);
    });

    /// <summary>
    /// The curve holds ratios, not hertz: a draw of 500 goes through 400, 550, 500 and 350.
    /// </summary>
    private static Signal Shout(Synth s, float seconds) =>
        s.Voice(seconds, s.Between(260, 620) * Through(seconds, 0.8f, 1.1f, 1, 0.7f), s.About(850), s.About(1350), rasp: 0.35f);
}
