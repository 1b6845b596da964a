/*
 * Makes the barns, shed, silo and water tower as templates, built once when the class is first
 * used. Barns and shed pass a BuildingDesign to Building.Of, while the other two pass a model
 * recipe to Structure.Of or Mast.Of. Both barns share BarnDesign, whose roof comes from
 * GambrelRoof. Static initialisers run from top to bottom, so the colours and the design must stay
 * above the templates that read them.
 */
namespace Branvik.Content.Structures;

/// <summary>The buildings of a farmyard, with their doors to +z.</summary>
public static class Farms
{
    private static readonly Colour BarnRed = Colour.Hex(0xAE3F32);
    private static readonly Colour Zinc = Colour.Hex(0xB4BBC0);

    internal static readonly BuildingDesign BarnDesign = new("Barn", Width: 11, Height: 5, Depth: 16)
    {
        Wall = BarnRed,
        Roofing = Palette.RoofSlate,
        Rise = 4.6f,
        IsTimber = true,
        WindowSize = new(0.9f, 0.9f),
        Bay = 3.6f,
        DoorSize = new(4.2f, 4),
        DoorColour = Palette.White,
        Roof = GambrelRoof,
        Trim = (m, design) => m.Box(0.4f, design.Height, 0.4f, Palette.White)
            .At(design.Width / 2 - 0.12f, 0, design.Depth / 2 - 0.12f).MirrorX().MirrorZ(),
    };

    /// <summary>11 wide and 16 deep.</summary>
    public static Template Barn { get; } = Building.Of(BarnDesign, new Worth(400, People: 2));

    public static Template WeatheredBarn { get; } = Building.Of(BarnDesign.Painted(Palette.Timber, Zinc), new Worth(400, People: 2));

    /// <summary>6 wide and 4.5 deep.</summary>
    public static Template Shed { get; } = Building.Of(
        new("Shed", Width: 6, Height: 2.8f, Depth: 4.5f)
        {
            Wall = Palette.Timber,
            Roofing = Palette.RoofGreen,
            Rise = 1.3f,
            IsTimber = true,
            WindowSize = new(0.8f, 0.8f),
            Bay = 2.9f,
            Roof = (m, design) => m.PitchedRoof(design),
        },
        new Worth(80, Points: 0),
        health: 60);

    /// <summary>6 across and 15 high.</summary>
    public static Template Silo { get; } = Structure.Of(
        Model.Recipe("Silo", m =>
        {
            m.Cylinder(2.8f, 12, Palette.Wall).BandY(3, 3.3f, Coats.Steel).BandY(6, 6.3f, Coats.Steel).BandY(9, 9.3f, Coats.Steel);
            // The dome starts at the cylinder's height and is 0.15 wider, so it covers the rim; 12
            // + 2.95 gives the height of about 15.
            m.Dome(2.95f, Zinc.On(Surface.Metal)).At(0, 12, 0);
            m.Box(0.7f, 13, 0.5f, BarnRed).At(0, 0, 2.85f);
        }),
        new Worth(350),
        metal: true);

    /// <summary>7 across and 19 high.</summary>
    public static Template WaterTower { get; } = Mast.Of(
        Model.Recipe("Water tower", m =>
        {
            m.Truss(footWidth: 4.8f, topWidth: 3.4f, height: 12, bays: 2, Coats.Steel);
            // The pairs are radius and height. The bowl starts at 11, inside the 12 high truss, so
            // no gap shows, and the red band starts just above the ledge at 16.6.
            m.Lathe(12, Palette.White.On(Surface.Paint), (1.2f, 11), (3.4f, 12.6f), (3.4f, 16.6f), (3.7f, 16.6f), (0, 18.8f))
                .BandY(14, 15.2f, Palette.Blue).BandY(16.61f, 19, Palette.RoofRed);
        }),
        width: 4,
        new Worth(500, Points: 2)).WithBeacon(Vector3.UnitY * 19);

    private static void GambrelRoof(Model m, BuildingDesign design)
    {
        // For the barn, eave is 6, knee 3.52 and rise 4.6. Heights here count from the top of the
        // walls, so the knee lies about 3.13 above them.
        var (eave, knee, rise) = (design.Width / 2 + 0.5f, design.Width * 0.32f, design.Rise);
        (float X, float Y)[] underside = [(-eave, -0.5f), (-knee, rise * 0.68f), (0, rise), (knee, rise * 0.68f), (eave, -0.5f)];
        // The underside runs left to right and its raised copy right to left, which closes the
        // outline without crossing itself.
        m.ExtrudeZ(design.Depth + 1, design.RoofCoat, [.. underside, .. underside.Reverse().Select(p => (p.X * 1.03f, p.Y + 0.3f))]);
        // The range drops both eave points and the wall's corners take their place, so the gable
        // fills the wall's full width.
        m.ExtrudeZ(0.3f, design.WallCoat, [(-design.Width / 2, 0), .. underside[1..^1], (design.Width / 2, 0)])
            .At(0, 0, design.Depth / 2 - 0.15f).MirrorZ();
        m.Panel(1.8f, 1.8f, Palette.White).At(0, 1.6f, design.Depth / 2).MirrorZ();
        m.Box(1.3f, 1.2f, 1.3f, Palette.White).At(0, rise, 0);
        m.Hip(1.3f, 0.9f, 1.3f, design.RoofCoat, overhang: 0.25f).At(0, rise + 1.2f, 0);
    }
}
