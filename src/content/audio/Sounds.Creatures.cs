using static Branvik.Content.Audio.Contour;
using static Branvik.Content.Audio.SoundStudio;

namespace Branvik.Content.Audio;

// Animals and people.
public static partial class Sounds
{
    public static IReadOnlyList<Sound> Cow { get; } = Clips(3, 1.7f, Presence.Near, s =>
    {
        var pitch = s.About(1) * Through(1.6f, 95, 135, 142, 130, 88);
        s.Add(s.Voice(1.6f, pitch, Through(1.6f, 220, 380, 620, 520, 300), Through(1.6f, 650, 800, 1050, 750)).Drive(1.5f));
    });

    public static IReadOnlyList<Sound> Pig { get; } = Clips(3, 1.1f, Presence.Near, s =>
    {
        for (var grunt = 0; grunt < 2; grunt++)
            s.Add(s.Voice(0.17f, Glide(s.About(105), 55, 0.1f), 420, Glide(900, 1600, 0.1f), rasp: 0.8f), 0.8f, grunt * 0.23f);
        s.Add(s.Voice(0.5f, s.About(1) * Through(0.5f, 650, 1150, 800) * Wobble(38, 0.05f), 1300, 2700, rasp: 0.6f), 1, at: 0.52f);
    });

    public static IReadOnlyList<Sound> Sheep { get; } = Clips(3, 1, Presence.Near, s =>
        s.Add(s.Voice(0.9f, s.About(270) * Wobble(9, 0.05f), Glide(350, 760, 0.05f), 1750, rasp: 0.3f).Shape(Wobble(9, 0.55f))));

    public static IReadOnlyList<Sound> Chicken { get; } = Clips(3, 1.2f, Presence.Near, s =>
    {
        for (var cluck = 0; cluck < 3; cluck++)
            s.Add(s.Voice(0.08f, Glide(s.About(420), 280, 0.05f), 750, 1500, rasp: 0.4f), 0.7f, cluck * 0.18f + s.Between(0, 0.04f));
        s.Add(s.Voice(0.42f, s.About(1) * Through(0.42f, 430, 780, 740, 620), 1050, 2200, rasp: 0.4f), 1, at: 0.62f);
    });

    public static IReadOnlyList<Sound> Horse { get; } = Clips(2, 1.4f, Presence.Near, s =>
    {
        var pitch = s.About(1) * Through(1.3f, 650, 1050, 800, 520, 330) * Wobble(11, 0.1f);
        s.Add(s.Voice(1.3f, pitch, 850, 1900, rasp: 0.45f).Shape(Wobble(11, 0.5f)));
    });

    public static IReadOnlyList<Sound> Dog { get; } = Clips(3, 0.7f, Presence.Near, s =>
    {
        var pitch = s.About(1) * Through(0.16f, 260, 430, 210);
        for (var bark = 0; bark < 2; bark++) s.Add(s.Voice(0.16f, pitch, Through(0.16f, 450, 800, 400), 1350, rasp: 0.7f), 1, bark * 0.3f);
    });

    public static IReadOnlyList<Sound> Birdsong { get; } = Clips(4, 1.3f, Presence.Faint, s => Song(s, at: 0));

    /// <summary>Gulls, or flamingos.</summary>
    public static IReadOnlyList<Sound> SeaBirds { get; } = Clips(3, 1.5f, Presence.Near, s =>
    {
        var pitch = s.About(1) * Through(0.3f, 800, 1350, 1100, 850);
        for (var cry = 0; cry < 3; cry++) s.Add(s.Voice(0.3f, pitch, 1500, 2900), 1 - cry * 0.2f, cry * 0.4f);
    });

    /// <summary>A breeze with birds in it.</summary>
    public static Sound CountrysideLoop { get; } = Loop(12, Presence.Ambient with { Loudness = 0.06f }, s =>
    {
        s.Add(s.Noise().LowPass(500 * s.Drift(0.6f, 0.4f)).Shape(s.Drift(0.6f, 0.4f)), 0.7f);
        for (var bird = 0; bird < 7; bird++) Song(s, at: bird * 1.6f + s.Between(0.3f, 1.2f));
    });

    public static IReadOnlyList<Sound> Scream { get; } = Clips(4, 0.9f, Presence.Near, s => s.Add(Shout(s, 0.8f)));

    public static IReadOnlyList<Sound> Panic { get; } = Clips(3, 2.6f, Presence.Near, s =>
    {
        s.Scatter(16, 0, 1.5f, 1, () => Shout(s, s.Between(0.5f, 1)));
        s.Mix.Echo(0.13f, 0.25f);
    });

    public static IReadOnlyList<Sound> Cheer { get; } = Clips(2, 3.5f, Presence.Loud, s =>
    {
        s.Scatter(30, 0, 1.3f, 0.5f, () => Shout(s, s.Between(1, 2)));
        s.Shower(260, 0.4f, 3.3f, 0.9f, () => s.Knock(s.Between(900, 2400), 0.02f));
        s.Add(s.Whoosh(3.5f, 700, 1100, 800), 1.2f);
    });

    /// <summary>The murmur of many people talking.</summary>
    public static Sound CrowdLoop { get; } = Loop(6, Presence.Near, s =>
    {
        s.Scatter(190, 0, s.Length, 0.5f, () =>
            s.Voice(s.Between(0.12f, 0.35f), s.Between(95, 250) * Glide(1.1f, 0.9f, 0.2f), s.Between(300, 800), s.Between(900, 2200)));
        s.Add(s.Noise().BandPass(600).LowPass(2000), 0.5f);
        s.Mix.Echo(0.11f, 0.3f);
    });

    private static Signal Shout(Synth s, float seconds) =>
        s.Voice(seconds, s.Between(260, 620) * Through(seconds, 0.8f, 1.1f, 1, 0.7f), s.About(850), s.About(1350), rasp: 0.35f);

    private static void Song(Synth s, float at)
    {
        var pitch = s.Between(2600, 4200);
        var bend = s.Between(0.6f, 1.4f);
        var pace = s.Between(0.09f, 0.17f);
        var level = s.Between(0.3f, 0.8f);
        for (var chirp = 0; chirp < 6; chirp++)
            s.Add(s.Sine(s.About(pitch) * Through(0.07f, 1, 1.15f, bend), 0.07f).Swell(), level, at + chirp * pace);
    }
}
