/*
 * Holds the shared colours as constants in all but name: each is set once from a hexadecimal
 * number with red in the highest byte, then green, then blue. A colour says nothing of its
 * surface. Models either add one with On, take a ready pair from Coats, or use the colour bare,
 * which makes it matte. A change here therefore reaches every model that names the colour, by
 * whichever way.
 */
namespace Branvik.Content.Kit;

/// <summary>The colours of the world. Models take theirs from here, so that everything sits in one picture.</summary>
public static class Palette
{
    // Land
    public static readonly Colour Grass = Colour.Hex(0x86A552);
    public static readonly Colour Lawn = Colour.Hex(0x8DB457);
    public static readonly Colour Wheat = Colour.Hex(0xDDB85C);
    public static readonly Colour Crop = Colour.Hex(0x9CB352);
    public static readonly Colour Soil = Colour.Hex(0x94694A);
    public static readonly Colour Sand = Colour.Hex(0xD9C694);
    public static readonly Colour Rock = Colour.Hex(0x8E8A84);
    public static readonly Colour Snow = Colour.Hex(0xEEF2F6);
    public static readonly Colour Leaf = Colour.Hex(0x5F9145);
    public static readonly Colour DarkLeaf = Colour.Hex(0x477C48);
    public static readonly Colour AutumnLeaf = Colour.Hex(0xD2963A);
    public static readonly Colour Bark = Colour.Hex(0x6B4A34);
    public static readonly Colour DeepWater = Colour.Hex(0x2A7490);
    public static readonly Colour ShallowWater = Colour.Hex(0x62B4AE);

    // Town
    public static readonly Colour Road = Colour.Hex(0x5B5E68);
    public static readonly Colour Pavement = Colour.Hex(0xC4BBA8);
    /// <summary>
    /// Pavement and this share the concrete surface in Coats, so only their colours tell them
    /// apart.
    /// </summary>
    public static readonly Colour Concrete = Colour.Hex(0xA9A59C);
    public static readonly Colour Wall = Colour.Hex(0xF0E2C4);
    public static readonly Colour Brick = Colour.Hex(0xB4603F);
    public static readonly Colour RoofRed = Colour.Hex(0xC65D3C);
    public static readonly Colour RoofSlate = Colour.Hex(0x566A7E);
    public static readonly Colour RoofGreen = Colour.Hex(0x4F8078);
    public static readonly Colour RoofBrown = Colour.Hex(0x7E5642);
    public static readonly Colour Timber = Colour.Hex(0xA87C4F);
    public static readonly Colour Pane = Colour.Hex(0x3F6683);

    // Machines
    public static readonly Colour Steel = Colour.Hex(0x9AA1A9);
    public static readonly Colour Gunmetal = Colour.Hex(0x484E57);
    /// <summary>
    /// Recoloured swaps a colour only where a face matches it exactly, so a livery must be changed
    /// before shading or mottling alters the faces. Two entries of equal value would be swapped
    /// together.
    /// </summary>
    public static readonly Colour Olive = Colour.Hex(0x66703F);
    public static readonly Colour Khaki = Colour.Hex(0xB5A172);
    public static readonly Colour Navy = Colour.Hex(0x2B3A5C);
    public static readonly Colour Rust = Colour.Hex(0x8F4F32);
    public static readonly Colour Gold = Colour.Hex(0xE8B339);
    /// <summary>
    /// What charred models blend towards: at full amount the share of soot centres on 0.82, so a
    /// trace of the old colour is left.
    /// </summary>
    public static readonly Colour Soot = Colour.Hex(0x221E1C);

    // Paints
    public static readonly Colour White = Colour.Hex(0xF2EFE6);
    public static readonly Colour Black = Colour.Hex(0x22252B);
    public static readonly Colour Red = Colour.Hex(0xCF4133);
    public static readonly Colour Orange = Colour.Hex(0xE8823A);
    public static readonly Colour Amber = Colour.Hex(0xFFB43C);
    public static readonly Colour Yellow = Colour.Hex(0xF0CB45);
    public static readonly Colour Green = Colour.Hex(0x4E9A5B);
    public static readonly Colour Teal = Colour.Hex(0x3A8F94);
    public static readonly Colour Blue = Colour.Hex(0x3B6FB6);
    public static readonly Colour Pink = Colour.Hex(0xEE9AA6);
}
