/*
 * Builds the buses, trucks and tractor from the parts in Coachwork. The cargo, timber and fuel
 * trucks share Flatbed as their shell and differ in the load passed beside it, which VehicleDesign
 * makes into a mesh of its own and leaves out of the dented and burnt-out bodies. Both buses are
 * built on Coach. Loads are modelled in place, so their heights must agree with Flatbed, whose bed
 * has its top at 1 + 0.15 = 1.15.
 */
using static Branvik.Content.Models.Coachwork;

namespace Branvik.Content.Models;

/// <summary>Buses, trucks and the tractor.</summary>
public static class Trucks
{
    private const float Width = 2.6f;
    private const float Wheel = 0.55f;
    private const float Length = 8.6f;
    private const float Nose = Length / 2;

    /// <summary>
    /// Three designs hold this same array, as the constructor keeps the reference, so its values
    /// must not be changed. It must also stay above them: static initialisers run from top to
    /// bottom, and a design made earlier would be given null.
    /// </summary>
    private static readonly float[] ThreeAxles = [3.1f, -1.7f, -2.95f];

    public static VehicleDesign Bus { get; } = new("Bus", Width, Wheel, [2.9f, -2.6f], m =>
    {
        Coach(m, 9.4f, Paint).PaintedFacing(Vector3.UnitY, White, 20);
        m.BevelledBox(1.6f, 0.3f, 2, 0.1f, Coats.Steel).At(0, 3, -2);
        m.Box(0.9f, 0.1f, 0.9f, Coats.Glass).At(0, 3, 0.8f).Repeat(2, 0, 0, 2.1f);
    });

    public static VehicleDesign SchoolBus { get; } = new("School bus", Width, Wheel, [3.3f, -2.2f], m =>
    {
        var yellow = Colour.Hex(0xF4B327).On(Surface.Paint);
        Coach(m, 7.2f, yellow).BandY(1.15f, 1.3f, Trim).At(0, 0, -0.75f);
        // The bonnet's back is at 3.5 - 0.85 = 2.65, which sinks it 0.2 into the coach's front at
        // 3.6 - 0.75 = 2.85.
        m.BevelledBox(2.1f, 1.2f, 1.7f, 0.2f, yellow).At(0, 0.45f, 3.5f);
        m.Box(0.8f, 0.1f, 0.8f, White).At(0, 3, -0.75f).Spread(2, 0, 0, 3.4f);
    });

    public static VehicleDesign CargoTruck { get; } = new("Cargo truck", Width, Wheel, ThreeAxles, Flatbed, load: m =>
    {
        m.Box(Width + 0.1f, 2.5f, 6, White).BandY(0.8f, 1.6f, Paint).At(0, 1.15f, -1.25f);
        m.Box(Width + 0.16f, 0.06f, 0.12f, Coats.Steel).At(0, 3.62f, -1.25f).Spread(6, 0, 0, 1.15f);
    });

    public static VehicleDesign TimberTruck { get; } = new("Timber truck", Width, Wheel, ThreeAxles, Flatbed, load: m =>
    {
        foreach (var (count, height) in (ReadOnlySpan<(int, float)>)[(3, 1.55f), (2, 2.25f)])
        {
            // Spread sets its copies evenly about the middle, so three logs lie at -0.84, 0 and
            // 0.84, touching, and the two above at -0.42 and 0.42, over the gaps.
            m.Rod(0.42f, 6, Palette.Bark, sides: 7).PaintedFacing(-Vector3.UnitZ, Palette.Sand, 10).At(0, height, -1.25f).Spread(count, 0.84f, 0, 0)
                .Mottled(0.15f);
        }

        m.Box(0.12f, 1.5f, 0.16f, Paint).At(1.3f, 1.15f, -1.25f).Spread(3, 0, 0, 2.3f).MirrorX();
    });

    public static VehicleDesign FuelTruck { get; } = new("Fuel truck", Width, Wheel, ThreeAxles, Flatbed, load: m =>
    {
        // The bands come before At and so count from the tank's own middle: the amber line ends up
        // between 1.95 and 2.35.
        m.Hull(12, Colour.Hex(0xDDE1E4).On(Surface.Paint), (-3.1f, 1.4f, 1.1f, 0), (-2.7f, 2.6f, 2.1f, 0), (2.7f, 2.6f, 2.1f, 0), (3.1f, 1.4f, 1.1f, 0))
            .BandZ(-2.3f, -1.7f, Paint).BandZ(1.7f, 2.3f, Paint).BandY(-0.2f, 0.2f, Palette.Amber).At(0, 2.15f, -1.2f);
        m.Cylinder(0.38f, 0.25f, Coats.Gunmetal, sides: 8).At(0, 3.1f, -1.2f).Spread(3, 0, 0, 1.1f);
    });

    public static VehicleDesign FireEngine { get; } = new("Fire engine", Width, Wheel, [2.9f, -2.3f], m =>
    {
        m.BoxBody(Width, -Nose, Nose, 2.7f, 0.15f, Paint).BandY(1.05f, 1.25f, White).Patch(new(-2, 1.45f, -3.8f), new(2, 2.4f, 1.4f), Coats.Steel);
        m.Box(0.14f, 0.25f, 6.4f, White).At(0.5f, 2.8f, -1).MirrorX();
        m.Box(1, 0.1f, 0.16f, White).At(0, 2.85f, -1).Spread(9, 0, 0, 0.72f);
        m.LightBar(2.7f, 3.1f);
    });

    public static VehicleDesign Tractor { get; } = new("Tractor", 1.9f, 0.5f, [1.35f], m =>
    {
        m.BevelledBox(1.1f, 1, 2.3f, 0.16f, Paint).At(0, 0.65f, 0.85f).BandZ(1.88f, 2.1f, Trim);
        m.Box(1.4f, 0.9f, 1.5f, Paint).At(0, 0.6f, -0.85f);
        m.Cabin(1.6f, (-1.55f, 0.1f), (-0.1f, 0.15f), 1.5f, 2.55f, White);
        // A design has one wheel radius for all its axles, so the big rear wheels are part of the
        // shell. Hubs knows nothing of them, and they are not in the Wheel mesh.
        m.Wheel(0.92f, 0.6f).At(1.02f, 0.92f, -0.95f).MirrorX();
        m.Box(0.62f, 0.1f, 1.2f, Paint).At(1.02f, 1.88f, -0.95f).MirrorX();
        m.Cylinder(0.08f, 1.1f, Trim, sides: 5).At(0.35f, 1.6f, 0.9f);
    });

    private static void Flatbed(Model m)
    {
        m.Chassis(Width, Length);
        m.BoxBody(Width - 0.1f, 2, Nose, 2.75f, 0.2f, Paint);
        // Rests on the chassis, whose top is at 0.5 + 0.5 = 1, and ends at z = 1.8. That leaves
        // 0.2 before the cab for the exhaust stacks.
        m.Box(Width, 0.15f, 6.1f, Coats.Gunmetal).At(0, 1, -1.25f);
        m.Cylinder(0.1f, 2.2f, Coats.Steel, sides: 5).At(1.1f, 1, 1.9f).MirrorX();
    }

    private static Form Coach(Model model, float length, Coat coat) => model.Group(m =>
    {
        // Counts the posts between the panes. A length of 9.4 gives 7 posts, 8.8 / 6 = 1.47 apart;
        // a length under 2.6 would give fewer than two and leave no gap to divide by.
        var windows = (int)(length / 1.3f);
        m.BevelledBox(Width, 2.6f, length, 0.18f, coat).At(0, 0.4f, 0).BandY(1.65f, 2.55f, Coats.Glass);
        m.Box(Width + 0.04f, 0.9f, 0.16f, coat).At(0, 1.65f, 0).Spread(windows, 0, 0, (length - 0.6f) / (windows - 1));
        m.Lamps(Width, 0.95f, length / 2, -length / 2);
    });
}
