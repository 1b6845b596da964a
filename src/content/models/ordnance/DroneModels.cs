/*
 * Models the drone in two meshes, so that the propeller can turn apart from the body. Propeller is
 * built round the origin and belongs at Hub, which lies 0.05 behind the tail end of the hull at z
 * = -1.35.
 */
namespace Branvik.Content.Models;

/// <summary>The bomber's own drone: a winged warhead with a propeller behind, nose to +z.</summary>
public static class DroneModels
{
    private static readonly Coat Skin = Colour.Hex(0xC4CAD0).On(Surface.Paint);

    public static Vector3 Hub { get; } = new(0, 0, -1.4f);

    public static Mesh Body { get; } = Model.Recipe("Attack drone", m =>
    {
        m.Hull(10, Skin, (-1.35f, 0.14f, 0.14f, 0), (-0.7f, 0.44f, 0.42f, 0), (0.7f, 0.52f, 0.56f, 0.04f), (1.2f, 0.36f, 0.36f, 0), (1.45f, 0.06f, 0.06f, 0))
            .BandZ(0.62f, 0.76f, Palette.Yellow).BandZ(1.1f, 1.5f, Palette.Gunmetal);
        // The bands are laid before the mirroring, so both wings carry them. The outer rib is
        // repeated as the first rib of the upturned tip below, and the two must change together.
        m.Wing(Skin, new Rib(new(0.1f, 0.08f, 0.4f), 0.85f, 0.1f), new Rib(new(2.3f, 0.18f, -0.05f), 0.36f, 0.04f))
            .BandX(1.75f, 2, Palette.Red).BandX(0.8f, 0.9f, Palette.Gunmetal).MirrorX();
        m.Wing(Palette.Gunmetal, new Rib(new(2.3f, 0.18f, -0.05f), 0.36f, 0.04f), new Rib(new(2.4f, 0.5f, -0.25f), 0.2f, 0.03f)).MirrorX();
        m.Wing(Skin, new Rib(new(0.05f, 0.05f, -0.75f), 0.5f, 0.06f), new Rib(new(0.7f, 0.62f, -1.1f), 0.24f, 0.03f)).MirrorX();
        m.Ball(0.17f, Palette.Gunmetal).At(0, -0.28f, 0.85f);
    });

    public static Mesh Propeller { get; } = Model.Recipe("Drone propeller", m => m.Box(0.09f, 0.5f, 0.03f, Palette.Gunmetal).AroundZ(3));
}
