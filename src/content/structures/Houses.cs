/*
 * Turns five house designs into a list of painted variants, and adds a farmhouse and a mansion. A
 * design holds the shape; Painted gives a wall and a roof colour, and Building.Of joins the result
 * to a Worth. Sizes are often read from the design inside Roof and Trim, but many positions are
 * fixed numbers that suit one size only. All reads the colours, worths and designs above it, so it
 * must stay below them.
 */
namespace Branvik.Content.Structures;

/// <summary>Homes, 8 to 12 wide and at most 10 deep, with their fronts to +z.</summary>
public static class Houses
{
    private static readonly Colour Cream = Palette.Wall;
    private static readonly Colour Peach = Colour.Hex(0xEFCBA4);
    private static readonly Colour Sky = Colour.Hex(0xC9D8DE);
    private static readonly Colour Terracotta = Colour.Hex(0xD97B48);
    private static readonly Colour Crimson = Colour.Hex(0xB5463A);

    /// <summary>
    /// In All, the one-storey designs take Modest and the two-storey ones Ample.
    /// </summary>
    private static readonly Worth Modest = new(300, People: 4);
    private static readonly Worth Ample = new(450, People: 6);

    internal static readonly BuildingDesign Cottage = new("Cottage", Width: 9, Height: 3.6f, Depth: 6.8f)
    {
        Rise = 2.8f,
        Roof = (m, design) =>
        {
            m.PitchedRoof(design);
            // Roof heights count from the top of the walls. The chimney starts at 0.3, within the
            // roof, and reaches 3.7, which clears the ridge at 2.8; the other designs keep to the
            // same pattern.
            m.Chimney(3.4f).At(2.6f, 0.3f, -1);
        },
        Trim = (m, design) => m.Porch(3, 1.6f, design).At(0, 0, design.Depth / 2),
    };

    internal static readonly BuildingDesign Townhouse = new("Town house", Width: 8.4f, Height: 6, Depth: 7.2f)
    {
        Rise = 3,
        Storeys = 2,
        DoorColour = Palette.Navy,
        Roof = (m, design) =>
        {
            m.PitchedRoof(design);
            // The dormers sit at x = 2 and -2 on the front slope, so the chimney goes on the back
            // one.
            m.Dormer(design).At(2, 0.7f, 1.9f).MirrorX();
            m.Chimney(3.6f).At(-2.8f, 0.3f, -1.2f);
        },
    };

    internal static readonly BuildingDesign Corner = new("Corner house", Width: 11, Height: 3.8f, Depth: 6.2f)
    {
        Rise = 2.6f,
        Roof = (m, design) =>
        {
            m.PitchedRoof(design);
            // This covers the wing set by Trim: 4.2 across like the wing, and 4.6 long from z =
            // 0.7 to 5.3. The wing's front is also at 4.1 + 1.2 = 5.3, and the inner end is buried
            // in the main roof.
            m.PitchedRoof(4.6f, 1.9f, 4.2f, design).Yawed(90).At(3.2f, 0, 3);
            m.Chimney(3.2f).At(-3, 0.3f, -0.9f);
        },
        Trim = (m, design) => m.Wing(4.2f, design.Height, 2.4f, design).At(3.2f, 0, 4.1f),
    };

    internal static readonly BuildingDesign Villa = new("Villa", Width: 10.5f, Height: 5.8f, Depth: 7.6f)
    {
        Rise = 2.8f,
        Storeys = 2,
        Roof = (m, design) =>
        {
            m.HippedRoof(design);
            m.Chimney(2.6f).At(2.4f, 0.6f, -1.3f).MirrorX();
        },
        Trim = (m, design) => m.Porch(5.5f, 1.5f, design).At(0, 0, design.Depth / 2),
    };

    internal static readonly BuildingDesign Clapboard = new("Clapboard house", Width: 7.6f, Height: 4, Depth: 8.4f)
    {
        Rise = 3.2f,
        IsTimber = true,
        DoorColour = Palette.Red,
        Roof = (m, design) =>
        {
            // Width and depth change places because the roof is then turned by 90 degrees. The
            // ridge so runs from front to back, and the gable with its round window faces the
            // street.
            m.PitchedRoof(design.Depth, design.Rise, design.Width, design).Yawed(90);
            m.Disc(0.55f, Coats.Window, sides: 8).At(0, 1.3f, design.Depth / 2).MirrorZ();
            m.Chimney(3.4f).At(1.3f, 0.4f, -2.2f);
        },
        Trim = (m, design) => m.Porch(7, 1.3f, design).At(0, 0, design.Depth / 2),
    };

    /// <summary>
    /// Colour variants are separate templates. The first cottage is not painted, so it keeps the
    /// colours a design has by default.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } =
    [
        Building.Of(Cottage, Modest),
        Building.Of(Cottage.Painted(Palette.White, Palette.RoofSlate), Modest),
        Building.Of(Cottage.Painted(Peach, Palette.RoofBrown), Modest),
        Building.Of(Townhouse.Painted(Palette.White, Crimson), Ample),
        Building.Of(Townhouse.Painted(Cream, Palette.RoofSlate), Ample),
        Building.Of(Corner.Painted(Cream, Terracotta), Modest),
        Building.Of(Corner.Painted(Palette.White, Palette.RoofGreen), Modest),
        Building.Of(Corner.Painted(Peach, Palette.RoofRed), Modest),
        Building.Of(Villa.Painted(Cream, Palette.RoofRed), Ample),
        Building.Of(Villa.Painted(Palette.White, Terracotta), Ample),
        Building.Of(Clapboard.Painted(Sky, Palette.RoofSlate), Modest),
        Building.Of(Clapboard.Painted(Palette.White, Crimson), Modest),
    ];

    /// <summary>
    /// The with expression makes a copy, so Townhouse itself stays 8.4 wide. The pitched roof reads
    /// its size from the design and grows to 11, while the dormers and the chimney keep their fixed
    /// places.
    /// </summary>
    public static Template Farmhouse { get; } =
        Building.Of(Townhouse.Painted(Palette.White, Palette.RoofGreen) with { Name = "Farmhouse", Width = 11 }, Ample);

    /// <summary>22 wide and 15 deep, with a portico.</summary>
    public static Template Mansion { get; } = Building.Of(
        new("Mansion", Width: 22, Height: 7.5f, Depth: 11)
        {
            Wall = Palette.White,
            Roofing = Palette.RoofSlate,
            Rise = 3.6f,
            Storeys = 2,
            WindowSize = new(1.2f, 2),
            Roof = (m, design) =>
            {
                m.HippedRoof(design);
                // The portico's roof runs from z = 0.85, inside the main roof, to 8.35, and so
                // shelters the columns at 7.8.
                m.PitchedRoof(7.5f, 2.4f, 8, design).Yawed(90).At(0, 0, 4.6f);
                // Mirroring both ways turns one dormer into four.
                m.Dormer(design).At(7, 0.8f, 3.6f).MirrorX().MirrorZ();
                m.Chimney(3.6f).At(5, 1, -1.4f).MirrorX();
            },
            Trim = (m, design) => m.Cylinder(0.35f, design.Height, Palette.White, sides: 8).At(0, 0, 7.8f).Spread(4, 2.3f, 0, 0),
        },
        new Worth(2200, People: 12, Points: 4),
        health: 160);
}
