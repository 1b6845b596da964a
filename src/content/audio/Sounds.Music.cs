/*
 * Composes short jingles, brass fanfares and the hangar's march from named notes. Tune takes an
 * instrument, the seconds per beat, a gain and pairs of note and beats. A fanfare plays its tune
 * first and then calls Finale, whose start must equal the time at which the tune's last note
 * begins. The march lays its melody over Accompany, which is called once for each bar.
 */
using static Branvik.Content.Audio.MusicNote;
using static Branvik.Content.Audio.SoundStudio;

namespace Branvik.Content.Audio;

// Jingles, fanfares and the hangar's music.
public static partial class Sounds
{
    /// <summary>
    /// The march's timings are multiples of this beat, so its tempo can be changed here alone. A
    /// beat of 0.8 s makes a bar of 3.2 s.
    /// </summary>
    private const float MarchBeat = 0.8f;
    private const float MarchBar = 4 * MarchBeat;

    public static IReadOnlyList<Sound> Pickup { get; } = Clips(1, 0.9f, Presence.Widget, s => Chimes(s, C5, E5, G5, C6));
    public static IReadOnlyList<Sound> Star { get; } = Clips(1, 1.2f, Presence.Widget, s => Chimes(s, G5, C6, E6, G6));
    public static IReadOnlyList<Sound> ComputerOn { get; } = Clips(1, 1.4f, Presence.Widget, s => Chimes(s, D4, A4, D5, A5));
    /// <summary>A bugle call over a drum roll.</summary>
    public static IReadOnlyList<Sound> Promotion { get; } = Clips(1, 4.2f, Presence.Fanfare, s =>
    {
        // The notes before C5 add up to 12 beats, and 12 × 0.15 = 1.8 s is the start given to
        // Finale. Changing a note's length or the beat means working that out again.
        s.Tune(s.Brass, 0.15f, 1, (G3, 1), (C4, 1), (E4, 1), (G4, 3), (E4, 1), (G4, 2), (E4, 1), (G4, 2), (C5, 12));
        // The strokes grow from 0.1 to 0.39 in gain and end at 1.74 s, leading straight into the
        // held chord.
        for (var stroke = 0; stroke < 30; stroke++) s.Add(s.Snare(), 0.1f + stroke * 0.01f, stroke * 0.06f);
        Finale(s, at: 1.8f, C3, G3, E4);
    });

    public static IReadOnlyList<Sound> Victory { get; } = Clips(1, 3.4f, Presence.Fanfare, s =>
    {
        s.Tune(s.Brass, 0.13f, 1, (C4, 1), (C4, 1), (C4, 1), (F4, 3), (A4, 3), (C5, 13));
        Finale(s, at: 1.17f, F3, F4, A4);
    });

    /// <summary>The tornado has grown.</summary>
    public static IReadOnlyList<Sound> LevelUp { get; } = Clips(1, 2.2f, Presence.Fanfare, s =>
    {
        s.Tune(s.Brass, 0.11f, 1, (D4, 1), (F4, 1), (A4, 1), (D5, 10));
        Finale(s, at: 0.33f, D3, A3);
    });

    public static IReadOnlyList<Sound> NewsSting { get; } = Clips(1, 2.6f, Presence.Fanfare, s =>
    {
        s.Tune(s.Brass, 0.12f, 1, (D4, 1), (D4, 1), (A4, 2), (D4, 1), (D4, 1), (G4, 2), (A4, 9));
        Finale(s, at: 0.96f, D3, D4, E4);
    });

    /// <summary>A slow march in D minor, eight bars long. It is played softly, so it is recorded loud.</summary>
    public static IReadOnlyList<Sound> HangarMusic { get; } = Clips(1, 8 * MarchBar + 2, new Presence(Range: 300, Loudness: 0.34f), s =>
    {
        (MusicNote Bass, MusicNote[] Chord)[] bars =
        [
            (D2, [D3, A3, F4]), (Bb2, [F3, Bb3, D4]), (F2, [F3, A3, C4]), (C3, [G3, C4, E4]),
            (D2, [F3, A3, D4]), (G2, [G3, Bb3, D4]), (A2, [E3, A3, Cs4]), (D2, [F3, A3, D4]),
        ];
        // Bar 7 starts at 22.4 s and its strings last until 26.56 s, which is why the clip has 2 s
        // beyond the eight bars.
        for (var bar = 0; bar < bars.Length; bar++) Accompany(s, bar * MarchBar, bars[bar].Bass, bars[bar].Chord);

        // The melody adds up to 32 beats, four for each of the eight bars. Each row below covers
        // two bars, so an edit has to keep a row at 8 beats to stay with the chords.
        s.Tune((note, seconds) => s.Brass(note, seconds).LowPass(1300), MarchBeat, 0.4f,
            (D4, 1.5f), (E4, 0.5f), (F4, 1), (A4, 1), (Bb4, 1.5f), (A4, 0.5f), (F4, 2),
            (A4, 1.5f), (G4, 0.5f), (F4, 1), (A4, 1), (G4, 3), (E4, 1),
            (F4, 1.5f), (A4, 0.5f), (D5, 2), (D5, 1), (Bb4, 1), (G4, 2),
            (A4, 1.5f), (G4, 0.5f), (E4, 1), (Cs4, 1), (D4, 4));
        s.Mix.Echo(MarchBeat / 2, 0.22f).Drive(1.3f);
    });

    /// <summary>One bar of strings, bass, broken chord and a distant drum.</summary>
    private static void Accompany(Synth s, float at, MusicNote bass, MusicNote[] chord)
    {
        // Strings last 1.3 bars and so overlap the next chord by almost a second, which hides the
        // change.
        s.Add(s.Strings(chord, MarchBar * 1.3f), 0.45f, at);
        foreach (var beat in (float[])[0, 2]) s.Add(s.Pluck(bass, 2.4f), 0.5f, at + beat * MarchBeat);
        foreach (var beat in (float[])[1, 2.75f, 3, 3.5f]) s.Add(s.Snare(), 0.07f, at + beat * MarchBeat);
        // The remainder wraps round the chord: three notes are plucked in the order 0, 1, 2, 0, 1,
        // 2, 0, 1.
        for (var quaver = 0; quaver < 8; quaver++) s.Add(s.Pluck(chord[quaver % chord.Length], 1), 0.15f, at + quaver * MarchBeat / 2);
    }

    private static void Chimes(Synth s, params MusicNote[] notes)
    {
        // Notes start 8% of the clip apart and last 70% of it, so the fourth ends at 94%. A fifth
        // would run to 102%, past the end.
        for (var i = 0; i < notes.Length; i++) s.Add(s.Chime(notes[i], s.Length * 0.7f), 1, i * s.Length * 0.08f);
    }

    /// <summary>The held chord, kettledrum and cymbal under a fanfare's last note.</summary>
    private static void Finale(Synth s, float at, params MusicNote[] chord)
    {
        // The chord takes three quarters of what is left, and the rest is for the echo: (4.2 -
        // 1.8) × 0.75 = 1.8 s for Promotion.
        var hold = (s.Length - at) * 0.75f;
        foreach (var note in chord) s.Add(s.Brass(note, hold), 0.5f, at);
        s.Add(s.Thump(0.8f, 65), 0.8f, at);
        s.Add(s.Crack(hold, 5000), 0.25f, at);
        // This echoes the whole mix, including the tune added by the caller, so Finale belongs
        // last in a recipe.
        s.Mix.Echo(0.19f, 0.22f);
    }
}
