/*
 * Holds the rank titles and paints a matching badge for each, so one index serves both lists.
 * Badge splits that index into a tier, which supplies cloth, metal and an emblem method, and a
 * count from 1 to 5 handed to that method. The emblem methods draw over the finished shield, and
 * the later tiers share Cluster to arrange their stars or diamonds.
 */
namespace Branvik.Content.Bomber;

/// <summary>The thirty ranks. They come in six tiers of five; a tier has its own cloth and emblem, and each rank adds one emblem.</summary>
public static class Ranks
{
    private const int RanksPerTier = 5;

    private static readonly Colour Silver = Colour.Hex(0xDCE4EA);

    /// <summary>
    /// The row is rank / RanksPerTier, so six rows serve exactly thirty titles; a thirty-first
    /// would index past the end.
    /// </summary>
    private static readonly (int Cloth, Colour Metal, Action<Painter, Colour, int> Emblems)[] Tiers =
    [
        (0x33402C, Silver, Chevrons),
        (0x27323E, Ink.Amber, Chevrons),
        (0x2B4A5E, Silver, Bars),
        (0x2C3A6A, Ink.Amber, Diamonds),
        (0x5E2A2A, Silver, Stars),
        (0x16161C, Ink.Amber, CrownedStars),
    ];

    public static IReadOnlyList<string> Titles { get; } =
    [
        "RECRUIT", "AIRMAN", "AIRMAN FIRST CLASS", "SENIOR AIRMAN", "CORPORAL",
        "SERGEANT", "STAFF SERGEANT", "FLIGHT SERGEANT", "MASTER SERGEANT", "CHIEF SERGEANT",
        "WARRANT OFFICER", "OFFICER CADET", "PILOT OFFICER", "FLYING OFFICER", "LIEUTENANT",
        "CAPTAIN", "MAJOR", "SQUADRON LEADER", "WING COMMANDER", "COLONEL",
        "COMMODORE", "BRIGADIER", "MAJOR GENERAL", "GENERAL", "CHIEF OF STAFF",
        "VICE MARSHAL", "AIR MARSHAL", "CHIEF MARSHAL", "GRAND MARSHAL", "SKY MARSHAL",
    ];

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below Titles and Tiers, which
    /// it draws on.
    /// </summary>
    public static IReadOnlyList<Texture> Badges { get; } = [.. Titles.Select((_, rank) => Badge(rank))];

    private static Texture Badge(int rank) => Painter.Picture($"Rank{rank}", 88, 104, detail: 2, paint: p =>
    {
        // Rank 7 takes row 7 / 5 = 1, amber chevrons, and 7 % 5 + 1 = 3 of them.
        var (cloth, metal, emblems) = Tiers[rank / RanksPerTier];
        // The metal goes down first; the smaller cloth on top leaves its edge showing as a rim.
        p.Polygon(metal, 4, 4, 84, 4, 84, 76, 44, 101, 4, 76);
        p.Polygon(Brush.Vertical(0, Colour.Hex(cloth).Shade(1.3f), 100, Colour.Hex(cloth)), 8, 8, 80, 8, 80, 74, 44, 96, 8, 74);
        emblems(p, metal, rank % RanksPerTier + 1);
    });

    private static void Chevrons(Painter p, Colour metal, int count)
    {
        const int Pitch = 10;
        // Keeps the stack centred on 54 as it grows: one chevron starts at 49, five at 29.
        var top = 54 - 5 * count;
        p.Star(Ink.Text, 44, top - 7, 11);
        for (var y = top; y < top + Pitch * count; y += Pitch) p.Polygon(metal, 20, y, 44, y + 13, 68, y, 68, y + 6, 44, y + 19, 20, y + 6);
    }

    private static void Bars(Painter p, Colour metal, int count)
    {
        Wings(p, Ink.Amber);
        // Each bar is 9 wide in a slot of 13, and the row centres on 44: three bars start at 26.5,
        // 39.5 and 52.5.
        for (var i = 0; i < count; i++) p.Box(metal, 44 - 6.5f * count + 13 * i + 2, 38, 9, 34, 2);
    }

    private static void Diamonds(Painter p, Colour metal, int count)
    {
        Wings(p, Silver);
        Cluster(p, count, radius: 17, emblem => emblem.Star(metal, 0, 0, 11, points: 4, waist: 0.55f));
    }

    private static void Stars(Painter p, Colour metal, int count)
    {
        Wings(p, Ink.Amber);
        Cluster(p, count, radius: 17, emblem => emblem.Star(metal, 0, 0, 11));
    }

    private static void CrownedStars(Painter p, Colour metal, int count)
    {
        p.Polygon(metal, 28, 31, 24, 15, 35, 23, 44, 12, 53, 23, 64, 15, 60, 31);
        p.Ring(Ink.Red, 44, 58, 30, 3, from: 50, to: 310);
        Cluster(p, count, radius: 15, emblem => emblem.Star(metal, 0, 0, 10));
    }

    private static void Wings(Painter p, Colour metal) =>
        p.Mirrored(44, half => half.Polygon(metal, 13, 16, 40, 19, 40, 29, 28, 28, 19, 23)).Disc(metal, 44, 24, 6);

    /// <summary>One large emblem, or several in a ring.</summary>
    private static void Cluster(Painter p, int count, float radius, Action<Painter> emblem)
    {
        // A lone emblem is enlarged in the middle, since a ring of one would sit off centre.
        // Otherwise the ring widens with the count, from 0.7 of the radius for two to all of it
        // for five.
        if (count == 1) p.At(44, 58, emblem, scale: 1.8f);
        else p.Around(44, 59, count, spoke => spoke.At(0, -radius * (0.5f + 0.1f * count), emblem));
    }
}
