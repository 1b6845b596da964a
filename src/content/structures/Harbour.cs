/*
 * Describes ships, a lighthouse, a quay crane and a hotel as model recipes wrapped by
 * Structure.Of, Mast.Of or Building.Of. The parts are placed by hand: most heights are the sum of
 * the parts below, so a change to one part means moving those that stand on it. The three surface
 * ships set their hull prism at y = -2.5 and paint its lowest band as the part under water. The
 * shared coats are static fields and must stay above the templates.
 */
namespace Branvik.Content.Structures;

/// <summary>
/// The sea front and what lies off it. Ships float with their waterline at y = 0: set them down at the water's level, bows to +z.
/// </summary>
public static class Harbour
{
    private static readonly Coat HullGrey = Colour.Hex(0x737C86).On(Surface.Metal);
    private static readonly Coat DeckGrey = Colour.Hex(0x4E545C).On(Surface.Asphalt);
    private static readonly Coat Antifouling = Colour.Hex(0x9C3A30).On(Surface.Paint);
    private static readonly Coat DeckPaint = Colour.Hex(0xECE8DC).On(Surface.Paint);
    private static readonly Coat Superstructure = Palette.White.On(Surface.Paint);

    /// <summary>A flat-topped carrier, 112 long and 27 across its deck, with an island to starboard and jets parked aft.</summary>
    public static Template Carrier { get; } = Structure.Of(
        Model.Recipe("Carrier", m =>
        {
            // The prism is 5.5 high and starts at -2.5, so its top is at 3, where the deck plate
            // lies. The outline is given as x and z, with the bow at z = 56.
            m.Prism(5.5f, HullGrey, (-9, -54), (9, -54), (10, 30), (6, 48), (0, 56), (-6, 48), (-10, 30)).At(0, -2.5f, 0)
                .BandY(-2.5f, -0.6f, Antifouling);
            // The plate ends at 3.8, the height at which the island and the jets stand. It juts
            // out to x = -14 between z = -40 and 10, which makes room for the slanted lines.
            m.Prism(0.8f, DeckGrey, (-12, -57), (13, -57), (14, 36), (9, 50), (-9, 50), (-14, 10), (-14, -40)).At(0, 3, 0);
            // Paint lies at 3.85, 0.05 above the deck, so that it does not flicker against it.
            // Nine dashes of 8, set 11 apart, leave gaps of 3.
            m.Tile(0.7f, 8, DeckPaint).At(2, 3.85f, 0).Spread(9, 0, 0, 11);
            m.Tile(0.5f, 70, DeckPaint).Yawed(-9).At(-3, 3.85f, -15).Spread(2, 11, 0, 0);
            m.Tile(18, 0.6f, DeckPaint).At(0, 3.85f, -53);
            // Patch recolours what lies between two corners. This box is wider and longer than the
            // island, so the glass runs round all four sides between 10 and 11.5.
            m.Box(5, 9, 17, Superstructure.Shade(0.85f)).At(10.5f, 3.8f, -6).Patch(new(7, 10, -15), new(14, 11.5f, 3), Coats.Glass);
            // The island ends at 3.8 + 9 = 12.8, so the mast starts there and ends at 17.8.
            m.Box(2.4f, 5, 2.4f, Coats.Steel).At(10.5f, 12.8f, -4);
            // A rod lies along z until it is pitched, so a quarter turn makes it stand.
            m.Rod(0.2f, 6, Coats.Steel, sides: 4).Pitched(-90).At(10.5f, 17.8f, -4);
            m.Box(3.4f, 0.4f, 1.2f, Coats.Steel).At(10.5f, 19.5f, -4);
            m.Group(Jet).At(-6, 3.8f, -40).Spread(4, 5.5f, 0, 0);
            // Jet draws its nose to +z, so these two are turned to point aft.
            m.Group(Jet).Yawed(180).At(-8, 3.8f, 30).Spread(2, 6, 0, 0);
        }),
        new Worth(6000, People: 120, Points: 12, Military: true),
        health: 400,
        blast: Blasts.Large,
        metal: true);

    /// <summary>A black submarine, 52 long, its sail and fin above the water.</summary>
    public static Template Submarine { get; } = Structure.Of(
        Model.Recipe("Submarine", m =>
        {
            var hull = Colour.Hex(0x2A2D33).On(Surface.Metal);
            // The first number of a station is its place along z, from -26 to 26. The hull is 5.4
            // thick amidships, which puts its top at 2.7 and more than half of it near or under
            // the water.
            m.Hull(12, hull, (-26, 0.3f, 0.3f, 0), (-22, 3, 3, 0), (-12, 5.4f, 5.4f, 0), (16, 5.4f, 5.4f, 0), (23, 3.8f, 3.8f, 0), (26, 0.4f, 0.4f, 0))
                .BandY(-3, -0.2f, Antifouling);
            // The sail starts at 2, inside the hull, so the curve of the back leaves no gap under
            // it. It ends at 7, where the periscopes are set.
            m.Prism(5, hull, (-1, -3.5f), (1, -3.5f), (1, 3), (0, 4.5f), (-1, 3)).At(0, 2, 8);
            m.Box(7, 0.3f, 1.6f, hull).At(0, 5.2f, 9);
            m.Box(0.4f, 3.8f, 3.4f, hull).At(0, 0, -24);
            m.Box(7, 0.3f, 2.4f, hull).At(0, 0.4f, -23);
            m.Rod(0.15f, 2.8f, Coats.Steel, sides: 4).Pitched(-90).At(0, 7, 9.5f).Spread(2, 0, 0, 1.3f);
            m.Tile(1.8f, 10, Palette.White).At(0, 2.75f, -8).Spread(2, 0, 0, 14);
        }),
        new Worth(4500, People: 60, Points: 10, Military: true),
        health: 300,
        blast: Blasts.Large,
        metal: true);

    /// <summary>A container ship, 72 long, with a white bridge aft and its deck stacked high.</summary>
    public static Template CargoShip { get; } = Structure.Of(
        Model.Recipe("Cargo ship", m =>
        {
            // The hull runs from -2.5 to 3.5 and the deck adds 0.4, so cargo stands at 3.9.
            m.Prism(6, Palette.Navy.On(Surface.Paint), (-7, -36), (7, -36), (7.5f, 22), (4, 33), (0, 37), (-4, 33), (-7.5f, 22)).At(0, -2.5f, 0)
                .BandY(-2.5f, -0.4f, Antifouling);
            m.Box(13, 0.4f, 60, DeckGrey).At(0, 3.5f, 0);
            // The front of the bridge is at z = -29 + 4 = -25, the near edge of the patch, so only
            // that face turns to glass.
            m.Box(12, 9, 8, Superstructure).At(0, 3.5f, -29).Patch(new(-6.5f, 10, -25), new(6.5f, 11.6f, -24), Coats.Glass);
            m.Box(14, 0.5f, 3, Superstructure).At(0, 11, -27);
            m.Cylinder(1.5f, 4, Palette.Red, sides: 8).At(0, 12.5f, -32).BandY(15.5f, 16.5f, Palette.Black);
            // Each pair is a place along z and the seed of a stack. Stacks 10 deep at steps of 13,
            // 13 and 12 leave gaps of 3 or 2, and the last ends at 29, just inside the deck's edge
            // at 30.
            foreach (var (bay, seed) in new[] { (-14f, 1), (-1f, 2), (12f, 5), (24f, 1) }) m.Add(IndustryModels.ContainerStack(seed)).At(0, 3.9f, bay);
        }),
        new Worth(3000, People: 20, Points: 6),
        health: 250,
        metal: true);

    /// <summary>A tanker, 80 long, with pipes along its red deck. It burns when it goes.</summary>
    public static Template Tanker { get; } = Structure.Of(
        Model.Recipe("Tanker", m =>
        {
            m.Prism(6, Palette.Black, (-8, -40), (8, -40), (8.5f, 26), (4, 37), (0, 41), (-4, 37), (-8.5f, 26)).At(0, -2.5f, 0)
                .BandY(-2.5f, -0.4f, Antifouling);
            // A length of 66 centred on z = 2 covers -31 to 35, so the deck stops short of the
            // narrowing bow.
            m.Box(15, 0.4f, 66, Palette.Red.On(Surface.Paint)).At(0, 3.5f, 2);
            m.Rod(0.35f, 60, Palette.Yellow.On(Surface.Metal), sides: 5).At(0, 4.3f, 4).Spread(3, 1.6f, 0, 0);
            m.Cylinder(1.2f, 0.9f, Coats.Steel, sides: 8).At(4.5f, 3.9f, 0).Spread(5, 0, 0, 12).MirrorX();
            // The front face is at -33 + 3.5 = -29.5, and the patch is a thin slice round it, from
            // -29.6 to -29.4.
            m.Box(13, 8, 7, Superstructure).At(0, 3.5f, -33).Patch(new(-7, 9.5f, -29.6f), new(7, 11, -29.4f), Coats.Glass);
            m.Cylinder(1.4f, 4, Palette.White, sides: 8).At(0, 11.5f, -36).BandY(14, 15.5f, Palette.Blue);
        }),
        new Worth(3500, People: 18, Points: 6),
        health: 250,
        blast: Blasts.Large,
        metal: true);

    /// <summary>A white tower, 24 high, banded red, with its lamp room and gallery, on a keeper's house.</summary>
    public static Template Lighthouse { get; } = Mast.Of(
        Model.Recipe("Lighthouse", m =>
        {
            // The house spans x = -8 to -1 and so runs into the foot of the tower, whose radius is
            // 3. The 30 limits how far a face may turn from straight up and still count as roof.
            m.Box(7, 3, 5, Palette.White.On(Surface.Matte)).At(-4.5f, 0, 0).PaintedFacing(Vector3.UnitY, Palette.RoofRed.On(Surface.Roof), 30);
            // The pairs are radius and height: the tower narrows from 3 to 2.1, then steps out to
            // 2.8 for the gallery. The lamp stands on it at 19.6 and ends at 22.2, where the cap
            // begins.
            m.Lathe(12, Palette.White.On(Surface.Matte), (3, 0), (2.1f, 19), (2.8f, 19), (2.8f, 19.6f))
                .BandY(4, 7, Palette.Red).BandY(11, 14, Palette.Red);
            m.Cylinder(1.7f, 2.6f, Coats.Lamp, sides: 10).At(0, 19.6f, 0);
            m.Lathe(10, Palette.Red.On(Surface.Metal), (2, 22.2f), (2, 22.5f), (0.3f, 24), (0, 24.8f));
        }),
        width: 4,
        new Worth(1500, People: 2, Points: 4));

    /// <summary>A gantry that straddles the quay edge, 28 high, its boom reaching 24 over the water to +z.</summary>
    public static Template QuayCrane { get; } = Mast.Of(
        Model.Recipe("Quay crane", m =>
        {
            var paint = Palette.Orange.On(Surface.Paint);
            // One leg, mirrored twice, gives four. They end at 20, where the top frame rests.
            m.Box(1.1f, 20, 1.1f, paint).At(5.5f, 0, 5).MirrorX().MirrorZ();
            m.Box(12, 1.4f, 1.2f, paint).At(0, 8, 5).MirrorZ();
            m.Box(12.2f, 2, 12, paint).At(0, 20, 0).Patch(new(-6.2f, 20, -6), new(6.2f, 22, -5), Coats.Gunmetal);
            // Two boom beams, 40 long and centred on z = 8, run from -12 to 28.
            m.Box(2.4f, 1.6f, 40, paint).At(2.4f, 22, 8).MirrorX();
            m.Box(5, 3.6f, 5, Palette.White.On(Surface.Paint)).At(0, 22, -4);
            // The stays hang from the head of the post, 22 + 6 = 28, and meet the boom at its top,
            // 22 + 1.6 = 23.6.
            m.Beam(new(0, 28, -2), new(0, 23.6f, 27), 0.35f, Coats.Steel);
            m.Beam(new(0, 28, -2), new(0, 23.6f, -11), 0.35f, Coats.Steel);
            m.Box(1, 6, 1, paint).At(0, 22, -2);
            m.Box(3, 1, 4, Coats.Gunmetal).At(0, 21.2f, 16);
        }),
        width: 8,
        new Worth(2600, People: 1, Points: 4)).WithBeacon(new Vector3(0, 28.5f, -2));

    /// <summary>A six-storey hotel on the beach, 34 wide and 13 deep, with balconies and a sign on its roof.</summary>
    public static Template BeachHotel { get; } = Building.Of(
        new("Beach hotel", Width: 34, Height: 19, Depth: 13)
        {
            Wall = Palette.White,
            Roofing = Colour.Hex(0xB8C4C8),
            Storeys = 6,
            WindowSize = new(1.6f, 1.8f),
            Bay = 2.8f,
            DoorSize = new(4, 2.8f),
            DoorColour = Palette.Teal,
            Roof = (m, design) =>
            {
                m.FlatRoof(design);
                // The front of the board is at z = 0.25, inside the patch's 0.2 to 0.4, so only
                // that side is lit.
                m.Box(12, 3, 0.5f, Palette.Teal.On(Surface.Paint)).At(0, 0.6f, 0).Patch(new(-5.6f, 1, 0.2f), new(5.6f, 3.2f, 0.4f), Coats.Lamp);
                m.Box(8, 3, 6, Palette.White).At(-10, 0, -2);
            },
            Trim = (m, design) =>
            {
                // The step of 3.17 is one storey, 19 / 6, so it must change if the height or the
                // number of storeys does.
                m.Box(design.Width + 0.4f, 0.25f, 1.3f, Palette.White).At(0, 0, design.Depth / 2 + 0.6f).Spread(5, 0, 3.17f, 0).At(0, 4.9f, 0);
                m.Box(10, 0.4f, 5, Palette.Teal.On(Surface.Paint)).At(0, 3.4f, design.Depth / 2 + 2.5f);
                // The posts are 3.4 high to meet the canopy, and stand at z = 11.1, just within
                // its outer edge at 11.5.
                m.Cylinder(0.25f, 3.4f, Palette.White, sides: 6).At(4.6f, 0, design.Depth / 2 + 4.6f).MirrorX();
            },
        },
        new Worth(4000, People: 60, Points: 6),
        health: 220);

    /// <summary>A folded-wing jet parked on a deck, 5 long, as it is seen from far above.</summary>
    private static void Jet(Model m)
    {
        var skin = Colour.Hex(0x9AA3AC).On(Surface.Paint);
        // The points go round the plan from the nose at z = 2.6, the right side first and then its
        // mirror image, so a change to one wing must be made to both.
        m.Prism(0.5f, skin, (0, 2.6f), (0.5f, 1), (2, -1.2f), (2, -1.8f), (0.4f, -1.6f), (-0.4f, -1.6f), (-2, -1.8f), (-2, -1.2f), (-0.5f, 1));
        m.Box(0.9f, 0.7f, 4.6f, skin).At(0, 0.2f, 0.2f).Patch(new(-0.5f, 0.6f, 1), new(0.5f, 1, 2), Coats.Glass);
        m.Box(0.12f, 1.2f, 0.9f, skin).At(0, 0.5f, -1.5f);
    }
}
