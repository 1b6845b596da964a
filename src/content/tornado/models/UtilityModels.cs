/*
 * Builds the meshes of the tall and technical props from simple solids, once, in static
 * properties. Things with moving or separate pieces are split into several meshes, such as tower,
 * nacelle and rotor, or mill tower, cap and sails, and each piece has its own origin to be placed
 * or turned by. SmallWorld recipes are in metres and shrunk, while the lamp post, bulb, beacon and
 * gate are written with Model.Recipe. The order of calls on a part matters: bands and painted
 * faces go by its position at that moment, before later turns and moves.
 */
namespace Branvik.Content.Tornado;

/// <summary>The models of the farmland's turbines, mills and works, made in metres and shrunk to the tornado's world.</summary>
internal static class UtilityModels
{
    /// <summary>
    /// The two coats come before the meshes because static initialisers run in the order of the
    /// text.
    /// </summary>
    private static readonly Coat Enamel = Palette.White.On(Surface.Paint);
    private static readonly Coat Red = Palette.Red.On(Surface.Paint);

    public static Mesh TurbineTower { get; } = SmallWorld.Recipe("Wind turbine", m =>
    {
        m.Cylinder(1.7f, 0.5f, Coats.Concrete, sides: 8);
        m.Lathe(8, Enamel, (0.95f, 0.5f), (0.45f, 25));
    });

    /// <summary>
    /// Lowered by 0.7 so that its origin lies near the middle of its height, between -0.7 and 0.8.
    /// </summary>
    public static Mesh Nacelle { get; } = SmallWorld.Recipe("Nacelle", m => m.BevelledBox(1.4f, 1.5f, 3.8f, 0.3f, Enamel).At(0, -0.7f, -0.4f));

    /// <summary>It turns about z.</summary>
    public static Mesh TurbineRotor { get; } = SmallWorld.Recipe("Rotor", m =>
    {
        m.Cone(0.7f, 1.3f, Enamel, sides: 8).Pitched(90);
        // The tip is banded while the blade stands upright, from 9.6 up to its end at 11.5.
        // AroundZ comes last and copies the painted blade; banding after it would miss the two
        // blades that point downwards.
        m.ExtrudeZ(0.2f, Enamel, (-0.25f, 0), (-0.3f, 2), (-0.1f, 11.5f), (0.2f, 11.5f), (1, 2.4f), (0.25f, 0))
            .BandY(9.6f, 12, Red).At(0, 0, 0.35f).AroundZ(3);
    });

    public static Mesh MillTower { get; } = SmallWorld.Recipe("Windmill", m =>
    {
        // The door's patch runs from z 0 to 4 and marks the front alone, while the window's runs
        // from -4 to 4 and marks front and back.
        m.Lathe(8, Palette.Wall, (3.7f, 0), (2.3f, 11)).BandY(0, 2.6f, Palette.Brick)
            .Patch(new(-0.7f, 0, 0), new(0.7f, 2.4f, 4), Palette.RoofBrown).Patch(new(-0.45f, 6.5f, -4), new(0.45f, 7.8f, 4), Coats.Window);
        // The gallery has a radius of 4.3 where the wall has narrowed to about 3.3, so it stands
        // out by about 1.
        m.Cylinder(4.3f, 0.3f, Coats.Timber, sides: 8).At(0, 3.4f, 0);
    });

    public static Mesh MillCap { get; } = SmallWorld.Recipe("Mill cap", m =>
    {
        m.Lathe(8, Palette.RoofRed.On(Surface.Roof), (2.7f, -0.2f), (2, 1.6f), (0, 2.8f));
        m.Rod(0.3f, 2, Coats.Timber, sides: 6).At(0, 0, 2.6f);
    });

    public static Mesh MillSails { get; } = SmallWorld.Recipe("Sails", m => m.Group(sail =>
    {
        sail.Box(0.3f, 7.4f, 0.25f, Coats.Timber);
        sail.Box(1.7f, 5.6f, 0.1f, Palette.White).At(1, 1.7f, 0);
        // Five battens from 1.7 to 7.22 in steps of 1.38 cover the cloth, which ends at 7.3.
        sail.Box(1.8f, 0.12f, 0.18f, Coats.Timber).At(1, 1.7f, 0).Repeat(5, 0, 1.38f, 0);
    }).AroundZ(4));

    /// <summary>It faces -z.</summary>
    public static Mesh SolarPanel { get; } = SmallWorld.Recipe("Solar panel", m =>
    {
        m.Box(0.2f, 1.2f, 0.2f, Coats.Steel).Spread(2, 2.6f, 0, 0);
        // Grouped so that board and cells tilt as one about the same axis, and are then lifted
        // onto the legs.
        m.Group(panel =>
        {
            panel.Box(4.4f, 0.12f, 3, Palette.White);
            // Six cells lie on top of the 0.12 board. The steps are 0.1 larger than the cells, and
            // together they cover 4.16 by 2.78 of 4.4 by 3, so the white board shows as a grid and
            // a frame.
            panel.Tile(1.32f, 1.34f, Colour.Hex(0x2A4C96).On(Surface.Paint)).At(0, 0.12f, 0).Spread(3, 1.42f, 0, 0).Spread(2, 0, 0, 1.44f);
        }).Pitched(-28).At(0, 1.2f, 0);
    });

    /// <summary>
    /// Takes a finished mesh from another set and shrinks it by the scale itself, since no
    /// SmallWorld recipe does so here.
    /// </summary>
    public static Mesh Pylon { get; } = IndustryModels.Pylon.Scaled(SmallWorld.Scale);

    public static Mesh SmokeStack { get; } = SmallWorld.Recipe("Smoke stack", m => m
        .Lathe(12, Coats.Concrete, (2.8f, 0), (1.8f, 32)).BandY(22, 24.5f, Red).BandY(24.5f, 27, Palette.White).BandY(27, 29.5f, Red)
        .PaintedFacing(Vector3.UnitY, Palette.Soot));

    public static Mesh Crane { get; } = SmallWorld.Recipe("Tower crane", m =>
    {
        var paint = Palette.Amber.On(Surface.Paint);
        m.Box(0.3f, 24, 0.3f, paint).At(1, 0, 1).AroundY(4);
        m.Lattice((new(-1, 0, 1), new(-1, 24, 1)), (new(1, 0, 1), new(1, 24, 1)), 8, 0.16f, paint).AroundY(4);
        // The jib is 22 long and centred at z 5, so it reaches from -6 to 16. The concrete block
        // hangs at its short end, and the cable at z 13 rises from 14 to 23, just to its
        // underside.
        m.Box(1, 1, 22, paint).At(0, 23, 5);
        m.Box(2, 2.4f, 2.6f, Coats.Concrete).At(0, 21.2f, -4.8f);
        m.Box(0.12f, 9, 0.12f, Palette.Black).At(0, 14, 13);
    });

    public static Mesh LampPost { get; } = Model.Recipe("Lamp post", m =>
    {
        m.Cylinder(0.06f, 2.7f, Coats.Gunmetal, sides: 4);
        m.Cone(0.3f, 0.2f, Coats.Gunmetal, sides: 6).At(0, 2.62f, 0);
    });

    public static Mesh Bulb { get; } = Model.Recipe("Bulb", m => m.Ball(0.15f, Coats.Lamp, detail: 0));

    public static Mesh Beacon { get; } = Model.Recipe("Beacon", m => m.Ball(0.25f, Coats.RedLamp, detail: 0));

    /// <summary>The shop and the pumps of a fuel station, whose road is at +z.</summary>
    public static Mesh Forecourt { get; } = SmallWorld.Recipe("Forecourt", m =>
    {
        m.Box(12, 4, 5.5f, Palette.Wall).BandY(3.2f, 4, Red).PaintedFacing(Vector3.UnitY, Coats.Concrete).At(0, 0, -5.5f);
        // The shop is 5.5 deep and centred at z -5.5, so its front wall is at -2.75, where the
        // windows go. Move them together.
        m.Panel(3, 2, Coats.Window).At(0, 1.7f, -2.75f).Spread(3, 3.6f, 0, 0);
        m.Box(0.9f, 1.9f, 0.7f, Red).BandY(1.1f, 1.6f, Palette.White).At(0, 0, 3.5f).Spread(3, 3.2f, 0, 0);
    });

    public static Mesh Canopy { get; } = SmallWorld.Recipe("Canopy", m =>
    {
        m.Box(0.45f, 5, 0.45f, Enamel).At(5, 0, 3.5f).MirrorX();
        // Centred at z 3.5, over the row of pumps in Forecourt. The two meshes share one origin
        // and must be placed at the same point to fit.
        m.Box(13.5f, 1.1f, 7.5f, Enamel).BandY(0.2f, 0.9f, Red).PaintedFacing(-Vector3.UnitY, Coats.Lamp).At(0, 5, 3.5f);
        // The ribs of its roof, which its pieces keep when it comes apart.
        m.Box(13.1f, 0.14f, 0.3f, Coats.Steel).At(0, 6.1f, 3.5f).Spread(5, 0, 0, 1.5f);
        m.Box(0.4f, 8, 0.4f, Coats.Steel).At(8.5f, 0, 6.5f);
        // The faces are lit while the rod still lies along z. The quarter turn then points them
        // along x, which is the way the road runs past.
        m.Rod(1.6f, 0.5f, Red).PaintedFacing(Vector3.UnitZ, Coats.Lamp).PaintedFacing(-Vector3.UnitZ, Coats.Lamp).Yawed(90).At(8.5f, 9.2f, 6.5f);
    });

    public static Mesh Gate { get; } = Model.Recipe("Gate", m =>
    {
        m.Box(0.5f, 7, 0.5f, Red).At(6, 0, 0).MirrorX();
        // Lays a chequered banner of 16 columns and 2 rows. The outer columns are centred at 5.625
        // either side, so with half a square more the banner ends at 6, the middle of each post.
        // Its top, 5.4 + 2 × 0.75 = 6.9, stays under the posts' 7.
        for (var square = 0; square < 32; square++)
        {
            var (column, row) = (square % 16, square / 16);
            m.Box(0.75f, 0.75f, 0.2f, (column + row) % 2 == 0 ? Palette.Black : Palette.White).At((column - 7.5f) * 0.75f, 5.4f + row * 0.75f, 0);
        }
    });

    public static Mesh RocketBattery { get; } = SmallWorld.Recipe("Rocket battery", m =>
    {
        m.Box(6, 1.2f, 5, Coats.Concrete).BandY(0.5f, 0.9f, Palette.Yellow);
        // The red nose is banded before the tilt, so that it follows the rocket's own length.
        // Spread then sets four tilted copies at x -1.95 to 1.95.
        m.Lathe(8, Enamel, (0.5f, 0), (0.5f, 3.6f), (0, 4.8f)).BandY(3.2f, 5, Red).Pitched(25).At(0, 1, -1).Spread(4, 1.3f, 0, 0);
    });
}
