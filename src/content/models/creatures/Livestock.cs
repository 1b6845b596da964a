/*
 * Makes the meshes of farm animals, each held in a static property and built by handing
 * Model.Recipe a name and a build step. The two cows share Cattle and differ only in the colours
 * they pass, while the other animals spell out their shapes in place. Cattle, the sheep and the
 * pig get their feet from Legs, so each of those bodies must hang lower than the leg height it
 * passes there.
 */
namespace Branvik.Content.Models;

/// <summary>Farm animals, standing on y = 0 and facing +z. A cow is 3 long.</summary>
public static class Livestock
{
    public static Mesh Cow { get; } = Model.Recipe("Cow", m => Cattle(m, Palette.White, Palette.Black));

    public static Mesh BrownCow { get; } = Model.Recipe("Brown cow", m => Cattle(m, Colour.Hex(0x9A5B34), Palette.Wall));

    public static Mesh Sheep { get; } = Model.Recipe("Sheep", m =>
    {
        Legs(m, 0.26f, 0.42f, 0.55f, 0.14f, Palette.Black);
        // The ball is squashed before it is moved, so its centre stays at 0.88. Its underside lies
        // near 0.88 - 0.58 * 0.88 = 0.37, which buries the tops of the 0.55 legs.
        m.Ball(0.58f, Palette.White).Jittered(0.05f).Mottled(0.05f).Scaled(1, 0.88f, 1.4f).At(0, 0.88f, 0);
        m.BevelledBox(0.34f, 0.38f, 0.52f, 0.08f, Palette.Black).Pitched(20).At(0, 0.95f, 0.85f);
        m.Box(0.7f, 0.08f, 0.12f, Palette.Black).At(0, 1.2f, 0.85f);
    });

    public static Mesh Pig { get; } = Model.Recipe("Pig", m =>
    {
        var hide = Colour.Hex(0xF0AFA6);
        Legs(m, 0.24f, 0.42f, 0.35f, 0.18f, hide.Shade(0.88f));
        m.Hull(8, hide, (-0.8f, 0.4f, 0.4f, 0), (-0.55f, 0.88f, 0.8f, 0), (0.45f, 0.88f, 0.8f, 0), (0.9f, 0.45f, 0.42f, -0.04f)).At(0, 0.66f, 0);
        m.Rod(0.15f, 0.2f, hide.Shade(0.8f), sides: 6).At(0, 0.6f, 0.97f);
        m.Cone(0.14f, 0.3f, hide.Shade(0.88f), sides: 4).Pitched(35).At(0.24f, 0.88f, 0.6f).MirrorX();
    });

    public static Mesh Chicken { get; } = Model.Recipe("Chicken", m =>
    {
        m.Box(0.05f, 0.25f, 0.05f, Palette.Amber).At(0.09f, 0, 0).MirrorX();
        m.Hull(6, Palette.White, (-0.42f, 0.06f, 0.2f, 0.26f), (-0.15f, 0.42f, 0.42f, 0), (0.15f, 0.4f, 0.42f, 0), (0.3f, 0.16f, 0.2f, 0.16f)).At(0, 0.42f, 0);
        m.Ball(0.14f, Palette.White, detail: 0).At(0, 0.74f, 0.28f);
        m.Box(0.05f, 0.13f, 0.18f, Palette.Red).At(0, 0.83f, 0.28f);
        m.Cone(0.05f, 0.15f, Palette.Amber, sides: 4).Pitched(90).At(0, 0.73f, 0.38f);
    });

    private static void Cattle(Model m, Colour hide, Colour patches)
    {
        Legs(m, 0.34f, 0.78f, 0.85f, 0.24f, hide);
        m.BevelledBox(1.1f, 1.05f, 2.25f, 0.22f, hide).At(0, 0.7f, 0)
            .Stamp(Polygons.Circle(0.48f, 6).Laid(new(0.25f, 1.7f, 0.5f), Vector3.UnitX, Vector3.UnitZ), patches, reach: 0.7f)
            .Stamp(Polygons.Circle(0.44f, 5).Laid(new(-0.28f, 1.7f, -0.55f), Vector3.UnitX, Vector3.UnitZ), patches, reach: 0.8f);
        // The pink band is laid while the head is still round its own origin, where z above 0.2 is
        // the muzzle. After the move to z = 1.3 the same range would colour the back of the head.
        m.BevelledBox(0.56f, 0.58f, 0.85f, 0.1f, patches).BandZ(0.2f, 1, Palette.Pink).Pitched(22).At(0, 1.25f, 1.3f);
        m.Cone(0.07f, 0.34f, Palette.Sand, sides: 4).Rolled(-55).At(0.22f, 1.8f, 1.3f).MirrorX();
        m.Beam(new(0, 1.6f, -1.1f), new(0, 0.75f, -1.28f), 0.08f, patches);
        m.Dome(0.22f, Palette.Pink, sides: 6).Pitched(180).At(0, 0.72f, -0.45f);
    }

    /// <summary>
    /// One leg is doubled across x and the pair across z, which makes four.
    /// </summary>
    private static void Legs(Model m, float x, float z, float height, float thickness, Coat coat) =>
        m.Box(thickness, height, thickness, coat).At(x, 0, z).MirrorX().MirrorZ();
}
