/*
 * Makes the short sounds of controls, alerts, paperwork and doors, mostly from knocks, rings and
 * bleeps placed at fixed offsets in seconds. Recipes add to the Synth either with s.Add or by
 * chaining Add on s.Mix; an Add nested inside an argument first joins two signals, which then
 * share one gain and one start time. Recipes with no random draws of their own, such as Denied and
 * LockOn, ask for a single variant. Keystroke and Slide hold the parts that are repeated or
 * shared.
 */
using static Branvik.Content.Audio.Contour;
using static Branvik.Content.Audio.SoundStudio;

namespace Branvik.Content.Audio;

// The cockpit, the widgets and the hangar's furniture.
public static partial class Sounds
{
    public static IReadOnlyList<Sound> Button { get; } = Clips(3, 0.12f, Presence.Widget, s =>
        s.Mix.Add(s.Knock(s.About(2300), 0.02f), 0.7f).Add(s.Ring(s.About(620), 0.09f, 2)));

    public static IReadOnlyList<Sound> Switch { get; } = Clips(2, 0.2f, Presence.Widget, s =>
        s.Mix.Add(s.Knock(s.About(2800), 0.02f), 0.6f).Add(s.Knock(s.About(1100), 0.06f).Add(s.Thump(0.05f, 160), 0.2f), 1, at: 0.05f));

    /// <summary>
    /// The second note is three quarters of the first, a fourth lower, and it is held longer; that
    /// fall is what says no.
    /// </summary>
    public static IReadOnlyList<Sound> Denied { get; } = Clips(1, 0.4f, Presence.Widget, s =>
        s.Mix.Add(s.Bleep(196, 0.11f)).Add(s.Bleep(147, 0.2f), 1, at: 0.15f));

    public static IReadOnlyList<Sound> Beep { get; } = Clips(2, 0.15f, Presence.Widget, s => s.Add(s.Bleep(s.About(1300), 0.1f)));

    /// <summary>One step of a counter or a clock.</summary>
    public static IReadOnlyList<Sound> Tick { get; } = Clips(2, 0.06f, Presence.Widget, s => s.Add(s.Ring(s.About(1900), 0.04f, 1.6f)));

    public static IReadOnlyList<Sound> LockOn { get; } = Clips(1, 0.7f, Presence.Widget, s =>
    {
        // The pips start at 0, 0.1 and 0.2 s and the last ends at 0.25 s, just before the long,
        // higher note at 0.3 s.
        for (var pip = 0; pip < 3; pip++) s.Add(s.Bleep(1400, 0.05f), 1, pip * 0.1f);
        s.Add(s.Bleep(1870, 0.3f), 1, at: 0.3f);
    });

    /// <summary>Two urgent notes: a missile is coming.</summary>
    public static Sound AlarmLoop { get; } = Loop(1, Presence.Widget, s =>
    {
        // Even notes are high and odd ones low, each 0.2 s long in a 0.25 s step. The pair takes
        // 0.5 s and so fits the one-second loop exactly twice; another step would break the
        // alternation at the seam. Notes 4 and 5 carry on the same pattern past one second.
        for (var note = 0; note < 6; note++) s.Add(s.Bleep(note % 2 == 0 ? 990 : 740, 0.2f), 1, note * 0.25f);
    });

    /// <summary>Three whoops: fuel or time is running out.</summary>
    public static IReadOnlyList<Sound> Warning { get; } = Clips(1, 1.4f, Presence.Widget, s =>
    {
        // Each whoop lasts 0.32 s in a step of 0.43 s, so the third ends at 1.18 s of 1.4.
        for (var whoop = 0; whoop < 3; whoop++) s.Add(s.Bleep(Glide(380, 820, 0.15f), 0.32f), 1, whoop * 0.43f);
    });

    /// <summary>A second of brisk typing.</summary>
    public static IReadOnlyList<Sound> Typewriter { get; } = Clips(4, 1.1f, Presence.Widget, s =>
    {
        // The step is drawn anew after each stroke, so the number of strokes varies too: 8 if all
        // steps were 0.13 s, 16 if all were 0.06 s. Stopping at 0.95 s leaves the last key 0.15 s
        // to die away.
        for (var time = 0f; time < 0.95f; time += s.Between(0.06f, 0.13f)) s.Add(Keystroke(s), s.Between(0.6f, 1), time);
    });

    /// <summary>A till: its drawer, its bell and the coins.</summary>
    public static IReadOnlyList<Sound> Cash { get; } = Clips(2, 1.1f, Presence.Widget, s =>
    {
        s.Add(s.Clang(s.About(480), 0.1f), 0.7f);
        s.Add(s.Ring(2093, 0.95f, 1.26f, 2.4f), 1, at: 0.1f);
        s.Shower(9, 0.14f, 0.55f, 0.35f, () => s.Ring(s.Between(3800, 6000), 0.12f, 1.5f));
    });

    public static IReadOnlyList<Sound> Coin { get; } = Clips(3, 0.55f, Presence.Widget, s =>
    {
        // One draw serves both rings, which keeps their interval fixed at 4:3, for example 1320
        // and then 1760.
        var hertz = s.About(1320);
        s.Mix.Add(s.Ring(hertz, 0.12f, 3)).Add(s.Ring(hertz * 4 / 3, 0.45f, 3), 1, at: 0.07f);
    });

    /// <summary>
    /// The with expression copies the Presence and changes the loudness of the copy, so other
    /// widgets keep theirs.
    /// </summary>
    public static IReadOnlyList<Sound> Page { get; } = Clips(3, 0.5f, Presence.Widget with { Loudness = 0.07f }, s =>
    {
        s.Add(s.Whoosh(0.36f, 1500, s.About(4200), 2400).Shape(s.Drift(70, 0.8f)));
        s.Add(s.Boom(0.08f, 2500, 500), 0.6f, at: 0.32f);
    });

    public static IReadOnlyList<Sound> Stamp { get; } = Clips(2, 0.35f, Presence.Widget, s =>
        s.Mix.Add(s.Thump(0.18f, s.About(95))).Add(s.Knock(650, 0.08f)));

    /// <summary>A panel sliding in or out.</summary>
    public static IReadOnlyList<Sound> Swish { get; } = Clips(2, 0.35f, Presence.Widget with { Loudness = 0.06f }, s =>
        s.Add(s.Whoosh(0.33f, 500, s.About(2200), 1200)));

    public static IReadOnlyList<Sound> Drawer { get; } = Clips(2, 0.7f, Presence.Near, s => Slide(s, hertz: 700, stopHertz: 330));
    public static IReadOnlyList<Sound> HangarDoor { get; } = Clips(2, 3, Presence.Loud, s => Slide(s, hertz: 240, stopHertz: 110));

    public static IReadOnlyList<Sound> Door { get; } = Clips(2, 1, Presence.Near, s =>
    {
        s.Add(s.Clang(s.About(1100), 0.06f), 0.6f);
        s.Add(s.Creak(0.6f, Through(0.6f, 110, s.About(260), 180), 1000), 0.4f, at: 0.08f);
        s.Add(s.Thump(0.2f, 90).Add(s.Knock(420, 0.1f)), 1, at: 0.7f);
    });

    /// <summary>The dial, the bolts and the heavy door.</summary>
    public static IReadOnlyList<Sound> Vault { get; } = Clips(1, 2.8f, Presence.Near, s =>
    {
        // Nine clicks end at about 0.54 s, before the bolts at 0.7 s; the door creaks from 1 to
        // 2.6 s.
        for (var notch = 0; notch < 9; notch++) s.Add(s.Knock(2400, 0.02f), 0.4f, notch * 0.065f);
        s.Add(s.Clang(150, 0.8f).Add(s.Thump(0.3f, 60)), 1, at: 0.7f);
        s.Add(s.Creak(1.6f, Through(1.6f, 40, 75, 50), 300), 0.5f, at: 1);
    });

    /// <summary>
    /// The deeper knock enters 8 ms after the click, as the key reaches its bed.
    /// </summary>
    private static Signal Keystroke(Synth s) =>
        s.Crack(0.07f, 2200).Shape(Glide(1, 0.1f, 0.006f))
            .Add(s.Knock(s.About(1500), 0.04f), 0.7f)
            .Add(s.Knock(s.About(330)), 0.5f, 0.008f);

    /// <summary>Something that runs on rollers and bangs against its stop.</summary>
    private static void Slide(Synth s, float hertz, float stopHertz)
    {
        // Rolling takes 65% of the clip and the bang starts exactly where it stops: at 0.455 s for
        // Drawer, at 1.95 s for HangarDoor. The bang's 30% then ends at 95% of the clip. The
        // rattle rate follows the pitch, about 32 a second for 700 hertz and 11 for 240.
        var travel = s.Length * 0.65f;
        s.Add(s.Noise(travel).BandPass(s.About(hertz), 2).Shape(Wobble(hertz / 22, 0.5f)).Fade(travel / 4, 0.03f), 0.6f);
        s.Add(s.Clang(stopHertz, s.Length * 0.3f).Add(s.Thump(0.18f, 75)), 1, travel);
    }
}
