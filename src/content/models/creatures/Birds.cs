/*
 * Models two birds from hulls, pipes and thin sheets, each as one shared static mesh. The flamingo
 * stands with its foot at the origin, while the gull is built around it.
 */
namespace Branvik.Content.Models;

/// <summary>Birds, facing +z.</summary>
public static class Birds
{
    /// <summary>Wading on one leg.</summary>
    public static Mesh Flamingo { get; } = Model.Recipe("Flamingo", m =>
    {
        var plumage = Colour.Hex(0xFF8FA3);
        m.Beam(default, new(0, 1.2f, 0), 0.07f, Palette.Red);
        // The folded leg bends back to a knee and forward again, ending 0.65 above the ground.
        m.Pipe(0.04f, Palette.Red, [new(0.1f, 1.2f, 0), new(0.1f, 0.8f, -0.35f), new(0.05f, 0.65f, 0.05f)], sides: 4);
        m.Hull(6, plumage, (-0.8f, 0.1f, 0.08f, -0.1f), (-0.25f, 0.7f, 0.58f, 0), (0.25f, 0.66f, 0.56f, 0), (0.55f, 0.2f, 0.2f, 0.05f))
            .BandZ(-1, -0.5f, Palette.Red).At(0, 1.4f, 0);
        // The neck starts inside the body, which hides the joint, and ends within the base of the
        // beak.
        m.Pipe(0.09f, plumage, [new(0, 1.45f, 0.45f), new(0, 1.75f, 0.72f), new(0, 2.15f, 0.48f), new(0, 2.45f, 0.58f), new(0, 2.42f, 0.82f)], sides: 5);
        m.Cone(0.09f, 0.3f, Palette.Black, sides: 4).Pitched(140).At(0, 2.42f, 0.8f);
    });

    /// <summary>On the wing and centred, with its wings raised: flattening or flipping its y beats them.</summary>
    public static Mesh Gull { get; } = Model.Recipe("Gull", m =>
    {
        m.Hull(4, Palette.White, (-0.55f, 0.3f, 0.03f, 0), (-0.25f, 0.14f, 0.1f, 0), (0.1f, 0.26f, 0.2f, 0), (0.55f, 0.03f, 0.03f, 0));
        // Quad and triangle share the edge at x = 0.6, so the wing bends there without a gap. The
        // roots lie at y = 0, so scaling y leaves them in place.
        m.Sheet().Quad(new(0, 0, 0.25f), new(0.6f, 0.28f, 0.38f), new(0.6f, 0.28f, -0.04f), new(0, 0, -0.2f), Palette.White)
            .Triangle(new(0.6f, 0.28f, 0.38f), new(1.3f, 0.36f, -0.15f), new(0.6f, 0.28f, -0.04f), Palette.White)
            .BandX(1, 2, Palette.Gunmetal).TwoSided().MirrorX();
    });
}
