/*
 * Defines the army's vehicles, each as a VehicleDesign with its sizes, a recipe for the body and
 * another for the load. Both recipes use the same coordinates, so a load must start at the height
 * where its body ends. The two trucks share Lorry for everything but the bed and what it carries.
 * Dappled and Star add camouflage and markings.
 */
using static Branvik.Content.Models.Coachwork;

namespace Branvik.Content.Models;

/// <summary>Military vehicles. The load of an armoured one is its turret, which is modelled about x = z = 0 with its gun to +z.</summary>
public static class ArmyVehicles
{
    private static readonly Coat Drab = Colour.Hex(0x6F7A45).On(Surface.Paint);
    private static readonly Coat Canvas = Palette.Khaki;
    private static readonly Coat Camouflage = Colour.Hex(0x47512F).On(Surface.Paint);

    public static VehicleDesign Jeep { get; } = new("Jeep", 2.1f, 0.5f, [1.3f, -1.25f], m =>
    {
        m.Tub(2.1f, 4.1f, Drab, waist: 1.15f);
        m.Bed(2, 2.3f, 0.2f, Drab).At(0, 1.1f, -0.75f);
        m.Box(1.9f, 0.65f, 0.08f, Coats.Glass).Pitched(-12).At(0, 1.15f, 0.55f);
        m.Box(0.65f, 0.55f, 0.2f, Canvas).At(0.45f, 1.15f, -0.3f).MirrorX();
        m.Wheel(0.45f, 0.3f, sides: 8).Yawed(90).At(0, 1, -2.2f);
        Star(m, 0.42f, new(0, 1.14f, 1.2f));
    }, load: m =>
    {
        m.Cylinder(0.08f, 1, Coats.Gunmetal, sides: 5).At(0, 1.15f, 0);
        m.Box(0.26f, 0.26f, 0.7f, Trim).At(0, 2.1f, 0);
        m.Rod(0.06f, 1.2f, Trim, sides: 5).At(0, 2.25f, 0.9f);
    });

    /// <summary>Its load is the canvas tilt.</summary>
    public static VehicleDesign Truck { get; } = new("Army truck", 2.6f, 0.6f, [2.6f, -1.3f, -2.65f], m =>
    {
        Lorry(m);
        m.Bed(2.6f, 4.7f, 0.7f, Drab).At(0, 1.15f, -1.5f);
    }, load: m =>
    {
        (float, float)[] hoop = [(-1.3f, 0), (-1.3f, 1), (-0.8f, 1.45f), (0.8f, 1.45f), (1.3f, 1), (1.3f, 0)];
        // The tilt starts at 1.85, the top of the bed's sides: 1.15 + 0.7.
        m.ExtrudeZ(4.6f, Canvas, hoop).At(0, 1.85f, -1.5f);
        // The hoops are enlarged by 3% to stand about 0.04 proud of the canvas. Scaling comes
        // before the move, or it would shift their place as well.
        m.ExtrudeZ(0.14f, Canvas.Shade(0.72f), hoop).Scaled(1.03f).At(0, 1.85f, -1.5f).Spread(5, 0, 0, 1.13f);
    });

    public static VehicleDesign RocketTruck { get; } = new("Rocket truck", 2.6f, 0.6f, [2.6f, -1.3f, -2.65f], m =>
    {
        Lorry(m);
        m.Box(2.6f, 0.3f, 4.7f, Drab).At(0, 1.1f, -1.5f);
    }, load: m =>
    {
        m.Box(1.2f, 0.9f, 1.2f, Camouflage).At(0, 1.4f, -2.4f);
        // The colours are laid while the rocket is upright, so y still measures its length.
        // Pitching it 72 degrees then leaves it 18 above level. Rockets 0.72 thick set 0.82 apart
        // have a gap of 0.1 between them.
        m.Lathe(8, White, (0.36f, -2.4f), (0.36f, 1.7f), (0, 2.8f)).BandY(1.5f, 3, Palette.Red).BandY(-2.4f, -1.9f, Drab)
            .Pitched(72).At(0, 2.9f, -1.4f).Spread(3, 0.82f, 0, 0);
    });

    public static VehicleDesign ArmouredCar { get; } = new("Armoured car", 2.8f, 0.62f, [2.1f, 0.7f, -0.7f, -2.1f], m =>
    {
        Dappled(m.ExtrudeX(2.7f, Drab, (-3.1f, 0.55f), (-3.3f, 1.4f), (-3, 2.05f), (1.7f, 2.05f), (3.4f, 1.35f), (2.7f, 0.55f)).Tapered(0.82f, 1));
        m.Box(0.7f, 0.1f, 1.1f, Camouflage).At(0.45f, 2.05f, -2.1f).MirrorX();
        Star(m, 0.45f, new(0, 2.06f, 1.25f));
    }, load: m =>
    {
        // The turret's foot is at 2.05, the height of the hull's deck.
        m.Lathe(8, Drab.Shade(1.15f), (0.9f, 2.05f), (0.65f, 2.7f));
        m.Rod(0.09f, 2, Trim, sides: 6).At(0, 2.45f, 1.5f);
    });

    /// <summary>
    /// The list of axles is empty because the tracks and road wheels are modelled in the body
    /// itself.
    /// </summary>
    public static VehicleDesign Tank { get; } = new("Tank", 3.6f, 0.5f, [], m =>
    {
        // Each track is 0.8 wide and centred 1.4 out, so its outer face is at 1.8 and the pair
        // spans the stated width of 3.6. The wheels below are set on that face.
        m.ExtrudeX(0.8f, Trim, (-2.6f, 0), (-3.3f, 0.7f), (-3.1f, 1.1f), (3.1f, 1.1f), (3.3f, 0.7f), (2.5f, 0)).At(1.4f, 0, 0).MirrorX();
        m.Disc(0.38f, Drab, sides: 8).Yawed(90).At(1.8f, 0.48f, 0).Spread(6, 0, 0, 0.92f).MirrorX();
        Dappled(m.ExtrudeX(3, Drab, (-3, 0.5f), (-3.2f, 1.55f), (1.9f, 1.55f), (3.2f, 1.05f), (2.7f, 0.5f)));
        m.Box(1.9f, 0.06f, 0.16f, Trim).At(0, 1.55f, -2.5f).Spread(4, 0, 0, 0.3f);
    }, load: m =>
    {
        m.Prism(0.85f, Drab.Shade(1.15f), (-0.6f, 1.4f), (0.6f, 1.4f), (1.3f, 0.4f), (1.1f, -1.6f), (-1.1f, -1.6f), (-1.3f, 0.4f))
            .Tapered(0.82f, 0.88f).At(0, 1.55f, 0);
        // The barrel runs from z = 1.2 to 4.8, so its back end is buried in the turret, whose
        // front is at 1.4 at the foot.
        m.Rod(0.15f, 3.6f, Camouflage, sides: 6).At(0, 2, 3);
        m.Rod(0.22f, 0.5f, Trim, sides: 6).At(0, 2, 4.6f);
        m.Cylinder(0.36f, 0.22f, Camouflage, sides: 8).At(0.45f, 2.4f, -0.7f);
        Star(m, 0.5f, new(-0.15f, 2.41f, 0.3f));
    });

    private static void Lorry(Model m)
    {
        m.Chassis(2.6f, 7.6f);
        m.BoxBody(2.4f, 0.9f, 3.85f, 2.65f, 1.2f, Drab);
        Star(m, 0.5f, new(0, 2.66f, 1.5f));
    }

    /// <summary>
    /// Paints the form in place. Both directions lean sideways from z, so the stripes cross the
    /// hull at a slant, one towards the rear and one towards the front.
    /// </summary>
    private static void Dappled(Form armour) =>
        armour.Band(new(0.6f, 0.3f, 1), -1.9f, -1, Camouflage).Band(new(-0.5f, 0.2f, 1), 0.9f, 1.7f, Camouflage);

    /// <summary>
    /// Lifts the flat star by Model.Proud, because a face in the same plane as the panel under it
    /// would flicker.
    /// </summary>
    private static void Star(Model m, float radius, Vector3 at) =>
        m.Floor(Polygons.Star(radius, points: 4, waist: 0.4f), White).At(at + Vector3.UnitY * Model.Proud);
}
