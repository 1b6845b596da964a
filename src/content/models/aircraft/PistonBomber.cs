/*
 * Builds the body, undercarriage and propellers of a bomber for Airframe, which cuts the body into
 * wreckage. Hubs ties the parts together: each nacelle is modelled backwards from its hub, and the
 * exhausts, the blades and the main wheels take their positions from the same points. The
 * propellers stay out of the body mesh so that they can turn, and all four use one blade mesh.
 * Paint is laid in order, with glass first and its frames on top.
 */
using static Branvik.Content.Models.AircraftParts;

namespace Branvik.Content.Models;

/// <summary>A bare-metal tube with a glazed nose, straight wings and four propellers.</summary>
internal static class PistonBomber
{
    private const float Floor = -4.2f;
    private const float Width = 3.5f;

    private static readonly Coat Skin = Colour.Hex(0xB4BAC0).On(Surface.Metal);
    private static readonly Coat Trim = Palette.Red.On(Surface.Paint);
    private static readonly Rib Root = new(new(0, 0, 6.6f), 6.8f, 1.25f);
    /// <summary>
    /// This is not the outermost rib: RightWing adds a smaller one at x = 25.2 to round off the
    /// end. Panelled is given only Root and Tip, so its lines stop here.
    /// </summary>
    private static readonly Rib Tip = new(new(24.2f, 1.7f, 3.9f), 2.8f, 0.32f);
    /// <summary>
    /// Neighbouring hubs are 6 apart sideways, which leaves 0.5 between propellers of radius 2.75.
    /// </summary>
    private static readonly Vector3[] Hubs = [new(5.6f, 0.05f, 10.8f), new(11.6f, 0.5f, 9.6f)];
    private static readonly Vector3 WingTip = new(25.2f, 1.78f, 2.6f);

    public static Airframe Create()
    {
        var blades = Blades(4, 2.75f);
        return new(Model.Recipe("Piston bomber", Build), Model.Recipe("Piston bomber gear", Gear), WingTip)
        {
            Exhausts = Airframe.BothSides(Hubs.Select(hub => hub - Vector3.UnitZ * 9.5f)),
            Propellers = [.. Airframe.BothSides(Hubs).Select(hub => new Propeller(blades, hub, 1))],
        };
    }

    private static void Build(Model m)
    {
        Fuselage(m);
        m.Group(RightWing).MirrorX();
        m.Wing(Skin, new(new(0, 0.9f, -14.2f), 4.2f, 0.45f), new(new(7, 0.9f, -15.7f), 2.2f, 0.2f), new(new(7.8f, 0.9f, -16.4f), 1, 0.1f))
            .BandX(6.6f, 8, Trim).MirrorX();
        // The lowest rib is long and reaches far forward, giving the fin a sloping fillet along
        // the back. Its trailing edge, -6.5 - 12 = -18.5, lines up with that of the next rib,
        // -12.6 - 5.9.
        m.Wing(
                Skin, new(new(0, 1.2f, -6.5f), 12, 0.4f), new(new(0, 2.7f, -12.6f), 5.9f, 0.5f), new(new(0, 7.4f, -14.5f), 3.3f, 0.3f),
                new(new(0, 8.3f, -15.4f), 1.7f, 0.12f))
            .BandY(6.8f, 9, Trim).Roundel(new(0, 4.6f, -15.8f), 1.45f, Vector3.UnitZ, Vector3.UnitY, Palette.Navy);
        m.NavigationLights(WingTip);
    }

    private static void Fuselage(Model m)
    {
        var hull = m.Hull(
            14, Skin,
            (-19.5f, 0.7f, 0.9f, 0.7f), (-16, 1.7f, 2, 0.55f), (-9, 3, 3.1f, 0.15f), (-3, Width, Width, 0), (14, Width, Width, 0),
            (15.8f, 3.25f, 3.25f, -0.05f), (17.2f, 2.5f, 2.5f, -0.15f), (18.1f, 1.45f, 1.45f, -0.25f), (18.45f, 0.4f, 0.4f, -0.3f));
        // The whole nose is glazed first; the rings and strips that follow paint the metal frame
        // back over it.
        hull.BandZ(16.3f, 19, Coats.Glass).Patch(new(-2, 0.45f, 14.4f), new(2, 2, 16.4f), Coats.Glass);
        foreach (var z in (float[])[15.3f, 16.25f, 17.2f, 18]) hull.BandZ(z, z + 0.11f, Skin);
        foreach (var x in (float[])[-0.6f, 0.6f]) hull.Patch(new(x - 0.05f, -2, 14.3f), new(x + 0.05f, 2, 19), Skin);
        hull.Patch(new(-2, -0.35f, 16), new(2, -0.24f, 19), Skin).Patch(new(-2, 0.8f, -19.3f), new(2, 1.4f, -18.2f), Coats.Glass);
        hull.BandZ(-5.2f, -4.2f, Trim).BandZ(-5.8f, -5.5f, Trim).Patch(new(-0.9f, -3, -2), new(0.9f, -1.3f, 9), Skin.Shade(0.7f));
        hull.Roundel(new(0, 0, 11.3f), 1.15f, Vector3.UnitZ, Vector3.UnitY, Palette.Navy);

        m.Turret(Skin).At(0, 1.65f, 11.5f);
        m.Turret(Skin).Yawed(180).At(0, 1.6f, -3.4f);
        // Rolling about z hangs the dome under the belly and keeps the barrels forward; pitching
        // it over would point them aft.
        m.Turret(Skin).Rolled(180).At(0, -1.65f, 12);
        m.Ball(0.5f, Coats.Glass).At(1.5f, 0.45f, -2.2f).MirrorX();
        m.Rod(0.06f, 1.4f, Coats.Gunmetal, sides: 5).At(0.14f, 0.6f, -20).MirrorX();
    }

    private static void RightWing(Model m)
    {
        m.Wing(Skin, Root, Tip, new(new(25.2f, 1.78f, 3.2f), 1.3f, 0.14f)).Panelled(Root, Tip, Black, Skin.Shade(0.55f))
            .BandX(22.8f, 26, Trim).Roundel(new(18.5f, 1.3f, 2.6f), 1.35f, Vector3.UnitX, Vector3.UnitZ, Palette.Navy);
        foreach (var hub in Hubs) m.Group(Nacelle).At(hub);
    }

    private static void Nacelle(Model m)
    {
        m.Hull(
                12, Skin, (-9.6f, 0.2f, 0.2f, 0), (-6, 1.5f, 1.7f, -0.1f), (-2.4f, 2, 2.3f, -0.1f), (-0.9f, 2, 2.2f, -0.1f),
                (-0.3f, 1.6f, 1.7f, -0.05f))
            .BandZ(-1.3f, 0, Trim).BandZ(-2.7f, -2.45f, Coats.Gunmetal);
        m.Disc(0.66f, Black).At(0, 0, -0.3f);
        // The stretch is applied while the dome still stands along y, so that it lengthens the
        // spinner along z after the turn: 0.3 * 2.4 = 0.72, from -0.3 to 0.42, passing through the
        // blades at the hub.
        m.Dome(0.3f, Coats.Steel, sides: 8).Scaled(1, 2.4f, 1).Pitched(90).At(0, 0, -0.3f);
    }

    private static void Gear(Model m)
    {
        m.Leg(new(0, -1.4f, 13.6f), Floor, wheelRadius: 0.62f);
        m.Leg(new(Hubs[0].X, -0.5f, 3.4f), Floor, wheelRadius: 0.95f).MirrorX();
    }
}
