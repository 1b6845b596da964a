namespace Branvik.Content.Audio;

/// <summary>The layers that many sounds share. Times are in seconds and pitches in hertz.</summary>
internal static class SoundLayers
{
    /// <summary>The snap of a shock wave or of something breaking.</summary>
    public static Signal Crack(this Synth s, float seconds, float hertz = 900) => s.Noise(seconds).HighPass(hertz).LowPass(9000).Decay();

    /// <summary>A tone that drops to its pitch: the weight of a blow.</summary>
    public static Signal Thump(this Synth s, float seconds, float hertz) =>
        s.Sine(Contour.Glide(hertz * 3.2f, hertz, seconds / 9), seconds).Decay(0.002f).Drive(1.8f);

    /// <summary>A burst of noise that grows duller as it dies.</summary>
    public static Signal Boom(this Synth s, float seconds, float fromHertz, float toHertz) =>
        s.Noise(seconds).LowPass(Contour.Glide(fromHertz, toHertz, seconds / 7)).Decay(0.003f).Drive(2.5f);

    /// <summary>Low noise that rolls unevenly.</summary>
    public static Signal Rumble(this Synth s, float hertz, float? seconds = null) =>
        s.Noise(seconds).LowPass(hertz * s.Drift(5, 0.35f)).Shape(s.Drift(8, 0.55f));

    /// <summary>Air rushing past, through the given pitches.</summary>
    public static Signal Whoosh(this Synth s, float seconds, params float[] hertz) =>
        s.Noise(seconds).BandPass(Contour.Through(seconds, hertz), 1.4f).LowPass(5000).Swell();

    /// <summary>A short, dead knock: stone, wood or plastic, by its pitch.</summary>
    public static Signal Knock(this Synth s, float hertz, float seconds = 0.06f) =>
        s.Noise(seconds).BandPass(hertz, 5).LowPass(hertz * 3).Decay();

    /// <summary>Something struck that rings, with overtones at the given multiples of its pitch.</summary>
    public static Signal Ring(this Synth s, float hertz, float seconds, params float[] overtones)
    {
        var ring = s.Sine(hertz, seconds).Decay();
        foreach (var multiple in overtones.Where(multiple => hertz * multiple < Sound.SampleRate * 0.4f))
            ring.Add(s.Sine(hertz * multiple, seconds / MathF.Sqrt(multiple)).Decay(), 0.9f / multiple);
        return ring;
    }

    /// <summary>Struck sheet metal, whose overtones make no chord.</summary>
    public static Signal Clang(this Synth s, float hertz, float seconds) =>
        s.Ring(hertz, seconds, s.About(1.5f), s.About(2.3f), s.About(3.4f), s.About(4.9f), s.About(7.1f)).Add(s.Crack(0.03f), 1.2f);

    public static Signal Bubble(this Synth s, float hertz) => s.Sine(Contour.Glide(hertz, hertz * 2.4f, 0.07f), 0.09f).Decay(0.004f);

    /// <summary>Something stiff that sticks and slips <paramref name="slips"/> times a second, in a body of the given pitch.</summary>
    public static Signal Creak(this Synth s, float seconds, Contour slips, float hertz) =>
        s.Saw(slips * s.Drift(14, 0.12f), seconds).HighPass(hertz).BandPass(hertz * s.Drift(3, 0.15f), 7).Swell();

    /// <summary>A throat at the given pitch, and a mouth whose two resonances make the vowel.</summary>
    public static Signal Voice(this Synth s, float seconds, Contour hertz, Contour firstFormant, Contour secondFormant, float rasp = 0.15f)
    {
        var throat = s.Saw(hertz * s.Drift(30, 0.02f), seconds).Add(s.Noise(seconds), rasp);
        var upper = throat.Copy().BandPass(secondFormant, 6);
        return new Signal(seconds).Add(throat.BandPass(firstFormant, 4)).Add(upper, 0.55f).LowPass(4500).Fade(seconds / 8, seconds / 3);
    }

    /// <summary>Several saws at once, for horns and pads.</summary>
    public static Signal Chord(this Synth s, float seconds, params float[] hertz) =>
        hertz.Aggregate(new Signal(seconds), (chord, pitch) => chord.Add(s.Saw(pitch * s.Drift(3, 0.003f), seconds)));

    public static Signal Bleep(this Synth s, Contour hertz, float seconds) => s.Square(hertz, seconds).LowPass(3200).Fade(0.004f, 0.015f);
}
