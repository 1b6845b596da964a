/*
 * Holds the shared looks and colours from which bursts, emitters and clouds start. The fixed looks
 * are records built once; a variant is copied using with, which leaves the shared one untouched.
 * The initialisers run from top to bottom and some read earlier ones, so their order matters: Soot
 * and Earth must stay above the looks that use them, and Smoke above Steam above Dust.
 */
namespace Branvik.Content.Effects;

/// <summary>The stuff that effects are made of. Recolour one with <c>Looks.Smoke with { Colour = … }</c>.</summary>
public static class Looks
{
    public static Colour Soot { get; } = Colour.Hex(0x3C3438);
    public static Colour Ash { get; } = Colour.Hex(0x8C8488);
    public static Colour Earth { get; } = Colour.Hex(0xA88C6C);
    public static Colour Firelight { get; } = Colour.Hex(0xFF8C3A);

    public static ParticleLook Smoke { get; } = new()
    {
        Colour = Colour.Hex(0x342F33, 0.85f),
        EndColour = Colour.Hex(0x807C82, 0.45f),
        Growth = 2.5f,
        FadeIn = 0.45f,
        FadeOut = 0.7f,
    };

    /// <summary>
    /// Clears EndColour, or the white would turn into Smoke's grey. Growth and FadeOut still come
    /// from Smoke, so a change there shows here too.
    /// </summary>
    public static ParticleLook Steam { get; } = Smoke with { Colour = Colour.Hex(0xF4F4F6, 0.7f), EndColour = null, FadeIn = 0.1f };

    public static ParticleLook Dust { get; } = Steam with { Colour = Earth.WithOpacity(0.62f), Growth = 2.2f, FadeOut = 0.8f };

    public static ParticleLook Flame { get; } = new()
    {
        Colour = Soot,
        Heat = 1.42f,
        Cooling = 1.5f,
        Growth = 0.7f,
        FadeIn = 0.12f,
        ShinesThrough = 5,
    };

    /// <summary>White-hot at birth, then orange, then soot with a red heart.</summary>
    public static ParticleLook Fireball { get; } = new()
    {
        Colour = Soot,
        EndColour = Colour.Hex(0x767276),
        Heat = 1.5f,
        Cooling = 0.5f,
        Growth = 1.9f,
        FadeIn = 0.1f,
        FadeOut = 0.55f,
    };

    /// <summary>
    /// Has no fade-out, which suits cumulus puffs with their endless lifetime; the mushroom's
    /// collar does end and sets its own.
    /// </summary>
    public static ParticleLook Cloud { get; } = new() { Colour = Colour.Hex(0xFAF6F4, 0.92f), FadeOut = 0 };

    public static ParticleLook Spray { get; } = new() { Colour = Colour.Hex(0xE8F6F8, 0.72f), Growth = 2, FadeIn = 0.06f, FadeOut = 0.6f };

    public static ParticleLook Droplet { get; } = new()
    {
        Shape = ParticleShape.Wisp,
        Colour = Colour.Hex(0xE4F2FA),
        Stretch = 0.07f,
        FadeOut = 0.2f,
    };

    public static ParticleLook Spark { get; } = new()
    {
        Shape = ParticleShape.Glow,
        Colour = Colour.Hex(0xFFC878),
        EndColour = Colour.Hex(0xFF6420),
        Heat = 9,
        Stretch = 0.12f,
        FadeOut = 0.3f,
    };

    public static ParticleLook Flash { get; } = new() { Shape = ParticleShape.Glow, Colour = Colour.Hex(0xFFC488), Heat = 5 };

    /// <summary>
    /// Bursts.Ring divides by Growth to find the starting size, so it must not be 0: a reach of 9
    /// starts 1.8 wide and grows tenfold to 18.
    /// </summary>
    public static ParticleLook ShockRing { get; } = new()
    {
        Shape = ParticleShape.Ring,
        Colour = Colour.Hex(0xFFF4E4, 0.6f),
        Growth = 10,
        FadeOut = 0.8f,
    };

    /// <summary>Lumps in shades of one colour.</summary>
    public static ParticleLook Chips(Colour colour) =>
        new() { Shape = ParticleShape.Chip, Colour = colour.Shade(0.7f), EndColour = colour, FadeOut = 0.2f };

    /// <summary>Thin plates: tiles, glass, leaves, sheet metal.</summary>
    public static ParticleLook Shards(Colour colour) => Chips(colour) with { Proportions = new(0.8f, 0.12f, 1) };

    /// <summary>
    /// Long slivers, about thirteen times as long as they are thick; colours and fade come from
    /// Chips.
    /// </summary>
    public static ParticleLook Splinters(Colour colour) => Chips(colour) with { Proportions = new(0.22f, 0.12f, 1.6f) };
}
