using static Branvik.Content.Audio.Contour;
using static Branvik.Content.Audio.SoundStudio;

namespace Branvik.Content.Audio;

/// <summary>
/// The sound library. A list holds variants of one sound, to pick from at random; a name that ends in "Loop" is one seamless clip.
/// This file has the explosions and the fires.
/// </summary>
public static partial class Sounds
{
    public static IReadOnlyList<Sound> Firecracker { get; } = Clips(4, 0.7f, Presence.Loud, s => Blast(s, thumpHertz: 150, debris: 0));
    public static IReadOnlyList<Sound> SmallBlast { get; } = Clips(4, 1.8f, Presence.Loud, s => Blast(s, thumpHertz: 72, debris: 14));
    public static IReadOnlyList<Sound> MediumBlast { get; } = Clips(4, 3, Presence.Mighty, s => Blast(s, thumpHertz: 54, debris: 35));
    public static IReadOnlyList<Sound> BigBlast { get; } = Clips(3, 4.5f, Presence.Mighty, s => Blast(s, thumpHertz: 42, debris: 70));
    public static IReadOnlyList<Sound> HugeBlast { get; } = Clips(2, 6.5f, Presence.Vast, s => Blast(s, thumpHertz: 35, debris: 110));

    /// <summary>The blast, then the roar of the shock front as it rolls outwards.</summary>
    public static IReadOnlyList<Sound> NukeBlast { get; } = Clips(2, 12, Presence.Vast, s =>
    {
        Blast(s, thumpHertz: 29, debris: 160);
        s.Add(s.Rumble(420, 10).Shape(Through(10, 0, 1, 0.8f, 0.55f, 0.3f, 0.12f, 0)).Drive(2), 0.55f, at: 0.5f);
        s.Add(s.Whoosh(5, 300, 1500, 500, 200), 0.25f, at: 0.6f);
        s.Shower(7, 1, 7, 0.5f, () => s.Boom(2, 700, 70));
    });

    /// <summary>Fuel or gas catching all at once: more breath than crack.</summary>
    public static IReadOnlyList<Sound> FuelBlast { get; } = Clips(3, 3.5f, Presence.Mighty, s =>
    {
        s.Add(s.Crack(0.05f), 0.35f);
        s.Add(s.Thump(1.2f, s.About(44)), 0.7f, at: 0.06f);
        s.Add(s.Noise().LowPass(Glide(150, s.About(2600), 0.12f) * Glide(1, 0.1f, 0.7f)).Shape(s.Drift(22, 0.4f)).Decay(0.1f).Drive(2));
        s.Shower(60, 0.3f, 3, 0.2f, () => Ember(s));
    });

    public static IReadOnlyList<Sound> WaterBlast { get; } = Clips(3, 3.2f, Presence.Mighty, s =>
    {
        s.Add(s.Thump(0.9f, s.About(44)));
        s.Add(s.Boom(1.4f, 700, 90), 0.8f);
        s.Add(Spray(s, 2.9f, attack: 0.5f), 0.6f, at: 0.12f);
        s.Shower(60, 0.7f, 2.9f, 0.1f, () => s.Bubble(s.Between(300, 1400)));
    });

    /// <summary>An anti-aircraft shell bursting in the air.</summary>
    public static IReadOnlyList<Sound> Flak { get; } = Clips(4, 1.3f, Presence.Loud, s =>
    {
        s.Add(s.Crack(0.04f), 0.6f);
        s.Add(s.Thump(0.25f, s.About(85)), 0.9f);
        s.Add(s.Boom(0.5f, s.About(2000), 260));
        s.Mix.Echo(s.About(0.27f), 0.28f);
    });

    public static IReadOnlyList<Sound> Ignite { get; } = Clips(3, 1.4f, Presence.Near, s =>
    {
        s.Add(s.Noise().LowPass(Through(1.2f, 200, s.About(1800), 700, 400, 250)).Shape(s.Drift(25, 0.4f)).Decay(0.15f));
        s.Scatter(18, 0.2f, 1.2f, 0.3f, () => Ember(s));
    });

    /// <summary>Gas or steam escaping.</summary>
    public static Sound HissLoop { get; } = Loop(3, Presence.Faint, s =>
        s.Add(s.Noise().BandPass(4200 * s.Drift(4, 0.1f), 1.2f).Shape(s.Drift(12, 0.2f))));

    /// <summary>A crack, a falling thump, a rumbling tail and debris, all scaled to the clip's length.</summary>
    private static void Blast(Synth s, float thumpHertz, int debris)
    {
        var length = s.Length;
        s.Add(s.Crack(0.04f + length * 0.03f, s.About(700)), 0.8f);
        s.Add(s.Thump(length * 0.3f, s.About(thumpHertz)), 0.85f);
        s.Add(s.Boom(s.About(length * 0.7f), s.About(3800), thumpHertz * 4).Shape(s.Drift(35, 0.35f)));
        s.Add(s.Rumble(thumpHertz * 4.5f).Decay(length * 0.05f).Drive(2), 0.6f);
        s.Mix.Echo(s.About(0.12f + length * 0.04f), 0.2f).Drive(1.6f);
        s.Shower(debris, length * 0.12f, length * 0.8f, 0.13f, () => Stone(s));
    }

    private static Signal Ember(Synth s) => s.Crack(s.Between(0.004f, 0.02f), s.Between(700, 3500));
}
