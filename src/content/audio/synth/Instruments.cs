/*
 * Turns written notes into layers of sound. Tune walks a melody and calls an instrument for each
 * note; the pitched instruments get their frequency from Hertz and shape tones built by Synth and
 * SoundLayers. Only Tune adds to the mix, so a layer from another method is unheard until its
 * caller adds it.
 */
namespace Branvik.Content.Audio;

/// <summary>A note, counted in semitones from middle C.</summary>
internal enum MusicNote
{
    /// <summary>
    /// An octave is 12 because Hertz uses the value as an exponent: Eb3 would be -9.
    /// </summary>
    D2 = -22, F2 = -19, G2 = -17, A2 = -15, Bb2 = -14,
    C3 = -12, D3 = -10, E3 = -8, F3 = -7, G3 = -5, A3 = -3, Bb3 = -2,
    C4 = 0, Cs4 = 1, D4 = 2, E4 = 4, F4 = 5, G4 = 7, A4 = 9, Bb4 = 10,
    C5 = 12, D5 = 14, E5 = 16, F5 = 17, G5 = 19, A5 = 21,
    C6 = 24, E6 = 28, G6 = 31,
}

/// <summary>The small band that plays the fanfares and the hangar's music.</summary>
internal static class Instruments
{
    private const float MiddleC = 261.63f;

    /// <summary>
    /// A4 is 9, giving 261.63 * 2^0.75, about 440 Hz; 12f keeps the division from truncating to
    /// whole octaves.
    /// </summary>
    public static float Hertz(this MusicNote note) => MiddleC * MathF.Pow(2, (int)note / 12f);

    public static Signal Brass(this Synth s, MusicNote note, float seconds)
    {
        var hertz = note.Hertz();
        // Opens quickly towards six times the pitch, while the slower second glide closes it to
        // 3.3 times.
        var brightness = Contour.Glide(hertz, hertz * 6, 0.04f) * Contour.Glide(1, 0.55f, 0.5f);
        return s.Saw(hertz * Contour.Glide(0.97f, 1, 0.025f) * Contour.Wobble(5.5f, 0.003f), seconds)
            .Add(s.Saw(hertz * 1.003f, seconds), 0.4f)
            .LowPass(brightness)
            .Fade(0.02f, seconds / 3);
    }

    public static Signal Strings(this Synth s, IEnumerable<MusicNote> notes, float seconds) =>
        s.Chord(seconds, [.. notes.SelectMany(note => (float[])[note.Hertz() * 0.997f, note.Hertz() * 1.003f])])
            .LowPass(1100)
            .Fade(seconds / 4, seconds / 4);

    public static Signal Pluck(this Synth s, MusicNote note, float seconds) => s.Ring(note.Hertz(), seconds, 2, 3, 4).Fade(0.004f, 0.01f);

    public static Signal Chime(this Synth s, MusicNote note, float seconds) => s.Ring(note.Hertz(), seconds, 2.76f, 5.4f);

    public static Signal Snare(this Synth s) => s.Crack(0.16f, 1400).Add(s.Thump(0.08f, 170), 0.5f);

    /// <summary>Plays notes one after the other, each for its number of beats, and adds them to the mix.</summary>
    public static void Tune(
        this Synth s, Func<MusicNote, float, Signal> instrument, float beat, float level, params (MusicNote, float)[] notes)
    {
        var time = 0f;
        foreach (var (note, beats) in notes)
        {
            // Signal.Add cuts a note off at the end of the mix, and drops one that starts beyond
            // it.
            s.Add(instrument(note, beats * beat), level, time);
            time += beats * beat;
        }
    }
}
