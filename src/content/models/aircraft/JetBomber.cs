/*
 * Builds the body and the undercarriage of a bomber as two meshes and hands them to Airframe,
 * which slices the body into wreckage and reads the standing height from the gear. Build puts the
 * fuselage and tail on the centre line and mirrors one finished right wing, pods included. Pods
 * fixes both where the engines hang and where the exhausts are, so the two move together.
 * Propellers is left at its empty default.
 */
using static Branvik.Content.Models.AircraftParts;

namespace Branvik.Content.Models;

/// <summary>Eight jets in four pods under long, drooping swept wings.</summary>
internal static class JetBomber
{
    private const float Floor = -4.1f;
    private const float PodLength = 4.8f;

    private static readonly Coat Skin = Colour.Hex(0x7C8592).On(Surface.Paint);
    private static readonly Coat Belly = Colour.Hex(0xAEB3B8).On(Surface.Paint);
    private static readonly Rib Root = new(new(0, 1.45f, 10.5f), 10.5f, 1.15f);
    private static readonly Rib Tip = new(new(26, 0.7f, -8), 3.1f, 0.3f);
    /// <summary>
    /// Each point lies about 2 below the wing's leading edge and 1.9 ahead of it, which the pylon
    /// in Pod is shaped to bridge. Airframe cuts the wings near x = 14.6, between the two pods, so
    /// a move outward or inward must keep clear of that.
    /// </summary>
    private static readonly Vector3[] Pods = [new(9.5f, -0.95f, 5.6f), new(17.2f, -1.1f, 0.2f)];
    private static readonly Vector3 WingTip = new(26, 0.7f, -9);

    public static Airframe Create() => new(Model.Recipe("Jet bomber", Build), Model.Recipe("Jet bomber gear", Gear), WingTip)
    {
        Exhausts = Airframe.BothSides(Pods.Select(pod => pod - Vector3.UnitZ * PodLength / 2)),
    };

    private static void Build(Model m)
    {
        Fuselage(m);
        m.Group(RightWing).MirrorX();
        m.Wing(Skin, new(new(0, 0.9f, -16.5f), 6, 0.5f), new(new(8, 0.9f, -22.4f), 1.7f, 0.16f)).BandX(7.2f, 7.7f, Amber).MirrorX();
        // Later paint covers earlier paint, so the black stripe has to follow the amber band it
        // lies on.
        m.Wing(Skin.Shade(0.86f), new(new(0, 1.2f, -12.5f), 8.2f, 0.7f), new(new(0, 9, -20), 2.2f, 0.22f))
            .BandY(6.3f, 8, Amber).BandY(6.95f, 7.35f, Black);
        m.NavigationLights(WingTip);
    }

    private static void Fuselage(Model m)
    {
        // Sections run from tail to nose as z, width, height and the height of the centre: at z =
        // 14 the hull is 3.2 wide and reaches up to 1.9.
        var hull = m.Hull(
            14, Skin,
            (-23.5f, 0.6f, 0.7f, 0.85f), (-20, 1.6f, 1.8f, 0.7f), (-12, 2.7f, 3.1f, 0.25f), (-3, 3.2f, 3.8f, 0), (14, 3.2f, 3.8f, 0),
            (17.6f, 3.05f, 3.6f, -0.02f), (19.9f, 2.5f, 2.35f, -0.45f), (21.6f, 1.75f, 1.6f, -0.58f), (22.8f, 0.85f, 0.8f, -0.64f),
            (23.2f, 0.1f, 0.1f, -0.66f));
        hull.PaintedFacing(-Vector3.UnitY, Belly, withinDegrees: 58).BandZ(21.5f, 24, Black).BandZ(13.2f, 13.9f, Amber);
        hull.Patch(new(-2, 0.62f, 18.1f), new(2, 2, 19.55f), Coats.Glass).Patch(new(-2, 0.7f, 16.9f), new(2, 1.3f, 17.9f), Coats.Glass);
        // Bars in the hull's colour divide the glass into panes, so they come after it and run
        // slightly past its ends.
        foreach (var x in (float[])[-0.72f, 0, 0.72f]) hull.Patch(new(x - 0.05f, 0.6f, 18), new(x + 0.05f, 2, 19.6f), Skin);
        hull.Patch(new(-0.9f, -3, -3), new(0.9f, -1.5f, 6), Belly.Shade(0.75f));
        hull.Roundel(new(0, 0.2f, -8.5f), 1.05f, Vector3.UnitZ, Vector3.UnitY, Palette.Navy);

        m.Ball(0.45f, Skin.Shade(0.7f)).Scaled(1, 1, 2).At(0.6f, -1.6f, 18.8f).MirrorX();
        m.Rod(0.06f, 1.4f, Coats.Gunmetal, sides: 5).At(0.14f, 0.85f, -24).MirrorX();
        m.Wing(White, new(new(0, 1.8f, 12.6f), 0.8f, 0.1f), new(new(0, 2.6f, 12), 0.35f, 0.06f));
    }

    private static void RightWing(Model m)
    {
        m.Wing(Skin, Root, Tip).Panelled(Root, Tip, Belly.Shade(1.12f), Skin.Shade(0.6f)).BandX(24.2f, 25.1f, Amber)
            .Roundel(new(20, 0.9f, -6), 1.35f, Vector3.UnitX, Vector3.UnitZ, Palette.Navy);
        foreach (var pod in Pods) m.Group(Pod).At(pod);
        m.Lathe(8, Belly, (0, -2.3f), (0.4f, -0.8f), (0.45f, 0.8f), (0.28f, 1.8f), (0, 2.3f)).Pitched(90).At(22.6f, 0.1f, -6.2f);
    }

    private static void Pod(Model m)
    {
        const float End = PodLength / 2;
        m.ExtrudeX(0.28f, Skin.Shade(0.8f), (1.6f, 0.3f), (-2, 2.05f), (-4.6f, 2), (-2.1f, 0.2f));
        m.Group(jet =>
        {
            // The last two points turn back inside the mouth to give the lip a thickness. The
            // black disc behind it is a little wider than the duct there, which leaves no gap
            // round its rim.
            jet.Lathe(12, Skin, (0.46f, -End), (0.7f, -1.2f), (0.78f, 1.2f), (0.72f, End), (0.58f, End), (0.54f, End - 0.35f))
                .BandY(End - 0.55f, End + 1, White).BandY(-End - 1, 0.6f - End, Coats.Gunmetal);
            jet.Cylinder(0.57f, 0.1f, Black).At(0, End - 0.3f, 0);
            jet.Cone(0.2f, 0.45f, Coats.Steel, sides: 8).At(0, End - 0.25f, 0);
        }).Pitched(90).At(0.76f, 0, 0).MirrorX();
    }

    private static void Gear(Model m)
    {
        // The repeat puts a second leg at z = -5 and the mirror doubles both, making four.
        m.Leg(new(1.05f, -1.4f, 10), Floor, wheelRadius: 0.85f).Repeat(2, 0, 0, -15).MirrorX();
        m.Leg(new(21, 0.8f, -6.6f), Floor, wheelRadius: 0.42f).MirrorX();
    }
}
