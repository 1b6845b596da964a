/*
 * Builds the cars and vans by handing each VehicleDesign a shell, a lambda that adds shapes to the
 * Model it is given. A car is a Tub with a Cabin on it, while the van, camper and ambulance start
 * from BoxBody. What wears Paint takes on the livery passed to VehicleDesign.In. A band or patch
 * given before At is measured in the form's own space, and one given after it in the vehicle's.
 */
using static Branvik.Content.Models.Coachwork;

namespace Branvik.Content.Models;

/// <summary>Cars and vans, 4 to 6 long.</summary>
public static class Cars
{
    private const float Width = 2.1f;
    private const float Roof = 1.66f;
    private const float Wheel = 0.42f;

    /// <summary>
    /// Red is the Paintwork colour itself, so that livery leaves a design looking as it was
    /// modelled.
    /// </summary>
    public static IReadOnlyList<Colour> Liveries { get; } =
        [Palette.Red, Palette.Blue, Palette.White, Palette.Teal, Palette.Orange, Colour.Hex(0xC3CAD2), Palette.Green, Palette.Yellow];

    public static VehicleDesign Saloon { get; } = new("Saloon", Width, Wheel, [1.45f, -1.4f], m => ThreeBox(m, Paint, Paint));

    public static VehicleDesign Hatchback { get; } = new("Hatchback", Width, Wheel, [1.2f, -1.25f], m =>
    {
        m.Tub(Width, 3.9f, Paint);
        // Each pair is a place along z and a rake, so the roof runs from -1.8 + 0.45 = -1.35 to
        // 0.85 - 0.6 = 0.25.
        m.Cabin(Width, (-1.8f, 0.45f), (0.85f, 0.6f), Waist, Roof, White);
    });

    public static VehicleDesign Estate { get; } = new("Estate car", Width, Wheel, [1.55f, -1.5f], m =>
    {
        // The patch reaches x = 2 either way, well past the sides at 1.05, so that one box paints
        // both flanks.
        m.Tub(Width, 4.9f, Paint).Patch(new(-2, 0.6f, -2.1f), new(2, 0.85f, 0.9f), Coats.Timber);
        m.Cabin(Width, (-2.3f, 0.3f), (1.1f, 0.6f), Waist, Roof, Paint);
        m.Box(0.08f, 0.14f, 2, Coats.Steel).At(0.6f, Roof, -0.8f).MirrorX();
        m.BevelledBox(0.95f, 0.36f, 1.3f, 0.08f, Palette.RoofBrown).At(0, Roof, -0.9f);
    });

    public static VehicleDesign SportsCar { get; } = new("Sports car", Width, Wheel, [1.4f, -1.35f], m =>
    {
        // Cabin returns nothing to chain on, so the group is what lets the stripes reach the roof
        // as well as the bonnet.
        m.Group(body =>
        {
            body.Tub(Width, 4.5f, Paint, waist: 0.9f);
            body.Cabin(Width, (-1.6f, 0.9f), (0.7f, 0.7f), 0.9f, 1.36f, Paint);
        }).Patch(new(-0.22f, 0.7f, 0.7f), new(0.22f, 1, 2.3f), White).Patch(new(-0.22f, 1.38f, -1), new(0.22f, 2, 1), White);
        m.Box(Width, 0.08f, 0.42f, Trim).At(0, 1.2f, -2.05f);
        // The struts end at 0.8 + 0.4 = 1.2, where the wing lies.
        m.Box(0.08f, 0.4f, 0.2f, Trim).At(0.7f, 0.8f, -2.05f).MirrorX();
    });

    public static VehicleDesign Taxi { get; } = new("Taxi", Width, Wheel, [1.45f, -1.4f], m =>
    {
        // The body wears this yellow in place of Paint, so a livery does not replace it.
        var yellow = Colour.Hex(0xF7C224).On(Surface.Paint);
        ThreeBox(m, yellow, yellow).BandY(0.68f, 0.82f, Trim);
        m.Box(0.9f, 0.26f, 0.34f, Trim).BandY(0.06f, 0.2f, Coats.Lamp).At(0, Roof, -0.25f);
    });

    public static VehicleDesign Police { get; } = new("Police car", Width, Wheel, [1.45f, -1.4f], m =>
    {
        ThreeBox(m, Palette.Navy.Shade(0.7f).On(Surface.Paint), White).BandZ(-1.2f, 0.95f, White);
        m.LightBar(Roof, -0.2f);
    });

    public static VehicleDesign Pickup { get; } = new("Pickup", Width, 0.48f, [1.65f, -1.55f], m =>
    {
        m.Tub(Width, 5.1f, Paint, waist: 1.15f);
        m.Cabin(Width, (-0.4f, 0.1f), (1.25f, 0.5f), 1.15f, 1.85f, Paint);
        m.Bed(Width, 2.05f, 0.26f, Paint).At(0, 1.1f, -1.48f);
        m.Box(0.8f, 0.55f, 0.8f, Coats.Timber).Yawed(14).At(0.3f, 1.15f, -1.2f);
    });

    public static VehicleDesign OffRoader { get; } = new("Off-roader", 2.2f, 0.52f, [1.45f, -1.4f], m =>
    {
        m.Tub(2.2f, 4.6f, Paint, waist: 1.3f);
        m.Cabin(2.2f, (-2.15f, 0.12f), (0.95f, 0.35f), 1.3f, 2, Paint);
        m.Bed(1.4f, 1.9f, 0.16f, Trim).At(0, 2.04f, -0.9f);
        // The yaw turns the spare to face backwards. Half its 0.3 thickness brings it from -2.45
        // to the tub's tail at -2.3.
        m.Wheel(0.46f, 0.3f, sides: 8).Yawed(90).At(0, 1.05f, -2.45f);
    });

    public static VehicleDesign Van { get; } = new("Van", 2.25f, 0.46f, [1.75f, -1.6f], m =>
    {
        // The painted panel stops at z = 0.1, short of the side windows, which start at 2.65 - 0.8
        // - 1.4 = 0.45.
        m.BoxBody(2.25f, -2.65f, 2.65f, 2.35f, 0.8f, White).Patch(new(-2, 1.1f, -2.4f), new(2, 1.9f, 0.1f), Paint);
        m.Box(1.7f, 0.06f, 0.14f, Coats.Steel).At(0, 2.35f, -0.8f).Spread(4, 0, 0, 0.9f);
    });

    public static VehicleDesign Camper { get; } = new("Camper", 2.3f, 0.46f, [2, -1.6f], m =>
    {
        m.BoxBody(2.2f, 0, 2.95f, 2.1f, 0.8f, Paint);
        // The points are (z, y) pairs. The part over the cab has its underside at 2.12, just clear
        // of the cab's roof at 2.1.
        m.ExtrudeX(2.4f, Palette.Wall, (-2.95f, 0.5f), (-2.95f, 2.9f), (1.3f, 2.9f), (1.9f, 2.5f), (1.8f, 2.12f), (0.6f, 2.12f), (0.6f, 0.5f))
            .BandY(1.15f, 1.45f, Paint).Patch(new(-2, 1.7f, -2.2f), new(2, 2.3f, -0.3f), Coats.Glass);
        m.Box(0.8f, 0.16f, 0.8f, Coats.Steel).At(0, 2.9f, -0.2f).Repeat(2, 0, 0, -1.6f);
    });

    public static VehicleDesign Ambulance { get; } = new("Ambulance", 2.3f, 0.46f, [1.95f, -1.6f], m =>
    {
        m.BoxBody(2.2f, 0, 2.9f, 2.1f, 0.8f, White).BandY(0.95f, 1.15f, Paint);
        // The two roof patches share the middle z = -1.05 and swap their 1.7 and 0.6 sides, which
        // makes a cross.
        m.BevelledBox(2.4f, 2.25f, 3.7f, 0.1f, White).At(0, 0.45f, -1.05f).BandY(0.95f, 1.3f, Paint)
            .Patch(new(-0.85f, 2.6f, -1.35f), new(0.85f, 3, -0.75f), Paint).Patch(new(-0.3f, 2.6f, -1.9f), new(0.3f, 3, -0.2f), Paint);
        m.LightBar(2.1f, 1.2f);
    });

    /// <summary>
    /// Gives back the tub alone, so bands chained by the taxi and the police car leave the cabin as
    /// it is.
    /// </summary>
    private static Form ThreeBox(Model m, Coat body, Coat roof)
    {
        m.Cabin(Width, (-1.55f, 0.55f), (1.05f, 0.65f), Waist, Roof, roof);
        return m.Tub(Width, 4.7f, body);
    }
}
