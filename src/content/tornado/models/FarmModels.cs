/*
 * Builds the meshes of farm props and vehicle fittings from simple solids, in static properties
 * that are set once. Recipes of SmallWorld are written in metres and shrunk, while the fence and
 * the lamp use Model.Recipe and are written at the size at which they are placed. Boxes and
 * cylinders stand on their base, so At gives the height of a part's foot. FarmTraffic uses the
 * harvester, dish, crate, wheel and lamp from here to put its vehicles and props together.
 */
namespace Branvik.Content.Tornado;

/// <summary>The models of a farmyard, made in metres and shrunk to the tornado's world.</summary>
internal static class FarmModels
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this stays above the recipes: one that is
    /// built at once would otherwise read an unset coat.
    /// </summary>
    private static readonly Coat Zinc = Colour.Hex(0xB8C0C6).On(Surface.Metal);

    public static Mesh TowerSilo { get; } = SmallWorld.Recipe("Silo", m =>
    {
        var tower = m.Cylinder(2.4f, 13, Palette.White, sides: 12);
        // Paints hoops at heights 2, 4 and so on to 12. BandY changes the part that it is called
        // on, which is why the cylinder is kept in a variable.
        for (var hoop = 2; hoop < 13; hoop += 2) tower.BandY(hoop, hoop + 0.16f, Palette.Concrete);
        m.Dome(2.55f, Palette.RoofSlate.On(Surface.Metal)).At(0, 13, 0);
        // Centred at z 2.5 against a wall of radius 2.4, so it is half sunk into the silo and
        // leaves no gap.
        m.Box(0.6f, 13.6f, 0.5f, Palette.Rust).At(0, 0, 2.5f);
    });

    public static Mesh GrainBin { get; } = SmallWorld.Recipe("Grain bin", m =>
    {
        var drum = m.Cylinder(2.4f, 6, Zinc);
        for (var rib = 1; rib < 6; rib++) drum.BandY(rib, rib + 0.18f, Zinc.Shade(0.75f));
        m.Lathe(12, Palette.RoofRed.On(Surface.Paint), (2.6f, 6), (0.45f, 7.7f), (0.45f, 8.1f));
        m.Box(1, 1.7f, 0.3f, Palette.Gunmetal).At(0, 0.3f, 2.25f);
    });

    public static Mesh Fence { get; } = Model.Recipe("Fence", m =>
    {
        // The posts stand a quarter of the length either side of the middle, not at the ends.
        // Pieces laid end to end then have posts at an even half length, with no double post at a
        // joint.
        m.Box(0.11f, 0.66f, 0.11f, Palette.White).Spread(2, 0, 0, Yard.FenceLength / 2);
        m.Box(0.05f, 0.09f, Yard.FenceLength, Palette.White).At(0, 0.24f, 0).Repeat(2, 0, 0.24f, 0);
    });

    public static Mesh Haystack { get; } = SmallWorld.Recipe("Haystack", m =>
    {
        m.Lathe(8, Palette.Wheat, (1.9f, 0), (2.1f, 1.3f), (1.3f, 2.8f), (0, 3.7f)).Jittered(0.15f).Mottled(0.07f);
        m.Cylinder(0.1f, 4.4f, Coats.Timber, sides: 4);
    });

    public static Mesh Cart { get; } = SmallWorld.Recipe("Cart", m =>
    {
        m.Box(2.2f, 0.3f, 4.4f, Palette.Red.On(Surface.Wood)).At(0, 1, 0);
        // One wheel is mirrored to make four. Its height equals its radius, 0.55, so it touches
        // the ground.
        m.Wheel(0.55f, 0.3f).At(1.15f, 0.55f, 1.3f).MirrorX().MirrorZ();
        m.Beam(new(0, 1, 2.2f), new(0, 0.2f, 3.6f), 0.16f, Coats.Gunmetal);
    });

    /// <summary>It lies along z, the way that it flies.</summary>
    public static Mesh GasCylinder { get; } = SmallWorld.Recipe("Gas cylinder", m => m
        .Lathe(8, Palette.Orange.On(Surface.Paint), (0.5f, 0), (0.5f, 1.7f), (0.18f, 2.1f), (0.18f, 2.35f))
        .BandY(1, 1.35f, Palette.White).Pitched(90));

    public static Mesh Standpipe { get; } = SmallWorld.Recipe("Standpipe", m =>
    {
        // One leg leans from a foot 0.8 out to the axis at 1.6, and AroundY copies it into a
        // tripod.
        m.Beam(new(0.8f, 0, 0), new(0, 1.6f, 0), 0.12f, Coats.Steel).AroundY(3);
        m.Cylinder(0.2f, 0.5f, Palette.Blue, sides: 6).At(0, 1.55f, 0);
    });

    /// <summary>Its header is at the front.</summary>
    public static Mesh Harvester { get; } = SmallWorld.Recipe("Harvester", m =>
    {
        var paint = Palette.Yellow.On(Surface.Paint);
        // The points of the profile are pairs of z and height, drawn out to a width of 2.6 along
        // x.
        m.ExtrudeX(2.6f, paint, (-3.2f, 1.3f), (-3.2f, 2.5f), (-2, 3.1f), (0.8f, 3.1f), (0.8f, 0.8f), (-2, 0.8f)).BandY(1.7f, 2, Palette.Green);
        m.Box(2, 2, 1.5f, paint).BandY(0.6f, 1.8f, Coats.Glass).At(0, 1.5f, 1.55f);
        m.ExtrudeX(5, Palette.Green.On(Surface.Paint), (2.2f, 0.2f), (2.2f, 1.3f), (2.6f, 1.3f), (3.8f, 0.2f));
        m.Rod(0.5f, 4.8f, Palette.Red, sides: 5).Yawed(90).At(0, 1.2f, 3.3f);
        m.Beam(new(1.2f, 2.9f, 0), new(3, 3.6f, -1.6f), 0.35f, paint);
        m.Wheel(0.95f, 0.6f).At(1.45f, 0.95f, 0.8f).MirrorX();
        m.Wheel(0.6f, 0.45f).At(1.3f, 0.6f, -2.3f).MirrorX();
    });

    /// <summary>A walking scarecrow.</summary>
    public static Mesh FieldRobot { get; } = SmallWorld.Recipe("Field robot", m =>
    {
        m.Box(0.4f, 1.8f, 0.5f, Coats.Gunmetal).At(0.45f, 0, 0).MirrorX();
        m.BevelledBox(1.6f, 1.7f, 1, 0.2f, Palette.Red.On(Surface.Paint)).At(0, 1.7f, 0);
        m.Box(4, 0.3f, 0.3f, Coats.Steel).At(0, 2.9f, 0);
        // Parts stack by height: body 1.7 to 3.4, head 3.4 to 4.2, then the hat. The band is given
        // before At, so it counts from the foot of the head and ends up at 3.75 to 3.95.
        m.Box(0.9f, 0.8f, 0.8f, Coats.Steel).BandY(0.35f, 0.55f, Coats.GreenLamp).At(0, 3.4f, 0);
        m.Lathe(8, Palette.Wheat, (1.1f, 4.2f), (0.45f, 4.35f), (0, 5));
    });

    /// <summary>The weather radar on a storm chaser's roof.</summary>
    public static Mesh Dish { get; } = SmallWorld.Recipe("Dish", m =>
    {
        m.Box(0.25f, 0.7f, 0.25f, Coats.Gunmetal);
        // Tilted before it is raised, so the dish turns about its own foot and still sits on top
        // of the 0.7 mast.
        m.Lathe(8, Palette.White, (0.1f, 0), (0.8f, 0.35f)).Pitched(55).At(0, 0.7f, 0);
    });

    public static Mesh Crate { get; } = SmallWorld.Recipe("Crate", m => m.Box(1.4f, 1.4f, 1.4f, Coats.Timber).BandY(0.55f, 0.85f, Palette.Bark));

    public static Mesh Wheel { get; } = SmallWorld.Recipe("Wheel", m => m.Wheel(0.4f, 0.28f));

    public static Mesh Lamp(Coat glow) => Model.Recipe("Lamp", m => m.Box(0.13f, 0.09f, 0.05f, glow));
}
