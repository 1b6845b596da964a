/*
 * Lists the high-rises as ready templates: each design in All goes through Of, which prices it by
 * its segments and hands it to Tower.Of.
 */
namespace Branvik.Content.Structures;

/// <summary>High-rises, at most 16 wide and deep, from the lowest to the tallest.</summary>
public static class Towers
{
    private const float DollarsPerSegment = 550;
    private const int PeoplePerSegment = 18;

    private static readonly Colour Brick = Colour.Hex(0xC06A40);
    private static readonly Colour Stone = Colour.Hex(0xDCCFB8);
    private static readonly Colour Slate = Colour.Hex(0x8C9AAE);
    private static readonly Colour TealGlass = Colour.Hex(0x3D86A0);

    /// <summary>
    /// Static initialisers run from top to bottom, so the colours must stay above this list, or the
    /// designs would be built with unset ones.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } =
    [
        Of(new("Brick flats", 14, 12, Segments: 3, Brick, Crown.WaterTank) { Glazing = 0.5f }),
        Of(new("Stone flats", 15, 12, Segments: 4, Stone, Crown.WaterTank) { Glazing = 0.55f }),
        Of(new("Hotel", 13, 14, Segments: 5, Palette.Wall, Crown.Helipad)),
        Of(new("Slate offices", 13, 13, Segments: 5, Slate, Crown.Aerial) { Glazing = 0.9f, Glass = Palette.Navy }),
        Of(new("Brick tower", 13, 13, Segments: 6, Brick, Crown.Helipad) { Glazing = 0.5f }),
        Of(new("Glass tower", 14, 14, Segments: 7, Palette.White, Crown.Aerial) { Glazing = 0.78f, Glass = TealGlass }),
        Of(new("Blue tower", 15, 12, Segments: 7, Stone, Crown.Helipad) { Glazing = 0.85f, Glass = Palette.Blue }),
    ];

    /// <summary>
    /// Worth grows in step with height: the seven segments of the glass tower give 3,850 dollars,
    /// 126 people and 7 points.
    /// </summary>
    private static Template Of(TowerDesign design) =>
        Tower.Of(design, new Worth(design.Segments * DollarsPerSegment, design.Segments * PeoplePerSegment, design.Segments));
}
