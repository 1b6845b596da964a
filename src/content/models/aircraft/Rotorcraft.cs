/*
 * Builds two helicopters from one set of proportions, with length, radius and a twin flag deciding
 * the shape. Design returns the cabin, tail, whole rotor and single blade as separate meshes, and
 * the rotor is meant to be placed at each point in Rotors. The masts in the cabin mesh repeat the
 * z positions of those points, so both must change together.
 */
namespace Branvik.Content.Models;

/// <summary>The looks of a helicopter in its parts, with its nose to +z, its skids at y = 0 and each rotor turning about y.</summary>
public sealed record RotorcraftDesign(string Name, Mesh Cabin, Mesh Tail, Mesh Blades, Mesh Blade, IReadOnlyList<Vector3> Rotors)
{
    /// <summary>
    /// Covers the cabin alone: on the business helicopter that ends at z = -2.1, while the tail
    /// boom runs on to -5.5.
    /// </summary>
    public Bounds Bounds => Cabin.Bounds;
}

/// <summary>A small executive helicopter and a long twin-rotor transport.</summary>
public static class Rotorcraft
{
    /// <summary>
    /// Stands ahead of the designs because static initialisers run in textual order.
    /// </summary>
    private static readonly Coat Skid = Palette.Gunmetal.On(Surface.Metal);

    public static RotorcraftDesign Business { get; } = Design("Business helicopter", Palette.White, Palette.Navy, length: 4.2f, radius: 1.1f, twin: false);

    public static RotorcraftDesign Transport { get; } = Design("Transport helicopter", Palette.Olive, Palette.Khaki, length: 9, radius: 1.5f, twin: true);

    private static RotorcraftDesign Design(string name, Colour paint, Colour trim, float length, float radius, bool twin)
    {
        var skin = paint.On(Surface.Paint);
        var band = trim.On(Surface.Paint);
        var half = length / 2;
        var cabin = Model.Recipe($"{name} cabin", m =>
        {
            m.Hull(10, skin, (-half, radius * 1.2f, radius * 1.1f, radius * 1.1f), (-half * 0.4f, radius * 2, radius * 1.9f, radius),
                    (half * 0.55f, radius * 2, radius * 1.9f, radius), (half, radius * 1.1f, radius * 1.1f, radius * 0.8f), (half + 0.5f, 0.1f, 0.1f, radius * 0.8f))
                .BandY(radius * 0.55f, radius * 0.85f, band).Patch(new(-radius, radius, half * 0.6f), new(radius, radius * 1.8f, half + 1), Coats.Glass);
            if (twin) m.Box(0.6f, 1.8f, 1.2f, skin).At(0, radius * 1.8f, -half + 0.4f);
            else m.Box(0.2f, 0.12f, length * 0.8f, Skid).At(radius * 0.8f, 0.05f, 0).MirrorX();
            m.Box(0.5f, 0.5f, 0.9f, band).At(0, radius * 2, twin ? half * 0.6f : 0);
        });
        var tail = Model.Recipe($"{name} tail", m =>
        {
            // The twin gets a ramp at the back in place of a boom and fin, and stops here.
            if (twin)
            {
                m.Box(radius * 1.6f, 0.3f, 1.6f, band).At(0, radius * 0.3f, -half - 0.4f);
                return;
            }

            m.Hull(6, skin, (-half - 3.4f, 0.18f, 0.3f, radius * 1.45f), (-half + 0.4f, 0.5f, 0.7f, radius * 1.2f)).BandZ(-half - 3.4f, -half - 2.6f, band);
            m.Wing(band, new(new(0, radius * 1.5f, -half - 2.7f), 0.8f, 0.08f), new(new(0, radius * 2.6f, -half - 3.3f), 0.4f, 0.05f));
        });
        // Shifted by half its length, so that its inner end lies on the axis that AroundY turns it
        // about.
        var blade = Model.Recipe($"{name} blade", m => m.Box(length * 0.45f, 0.06f, 0.32f, Palette.Black).At(length * 0.225f, 0, 0));
        var blades = Model.Recipe($"{name} rotor", m =>
        {
            m.Add(blade).AroundY(twin ? 3 : 4);
            m.Cylinder(0.18f, 0.4f, Skid, sides: 8).At(0, -0.4f, 0);
        });
        // The twin's blades reach 4.05 but its rotors are only 6.8 apart, so their circles
        // overlap. The rear one sits 0.5 higher to let the blades pass.
        Vector3[] rotors = twin ? [new(0, radius * 2.2f + 0.9f, half * 0.6f), new(0, radius * 2.2f + 1.4f, -half + 0.4f)] : [new(0, radius * 2.4f, 0)];
        return new RotorcraftDesign(name, cabin, tail, blades, blade, rotors);
    }
}
