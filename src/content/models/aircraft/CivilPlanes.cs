/*
 * Builds four civil aeroplanes, each an AircraftDesign that makes one body mesh and slices it into
 * wreckage. Both airliners come from Jetliner, which varies the livery and the engines; the
 * freighter and the light plane have builds of their own, and all of them share Empennage and
 * Nacelle. The wheels belong to the body mesh, while the engine and propeller are separate meshes
 * to be placed at Pods. The floor passed to the legs and StandingHeight are written separately and
 * must agree, or the wheels would sink or float.
 */
using static Branvik.Content.Models.AircraftParts;

namespace Branvik.Content.Models;

/// <summary>Airliners, a freighter and a light plane. They are built under life size, as they fly much nearer the eye than the ground is.</summary>
public static class CivilPlanes
{
    private static readonly Coat WingGrey = Colour.Hex(0xC9CED4).On(Surface.Paint);

    public static AircraftDesign Airliner { get; } = Jetliner(Palette.Blue, [3.7f]);

    public static AircraftDesign LongHauler { get; } = Jetliner(Palette.Red, [3.4f, 6.4f]);

    /// <summary>
    /// The breaks depend on the build: 1.7 lies outside the hull's half width of 1.45, and -5 lies
    /// ahead of the tail surfaces, which start near -7, so they stay whole on the tail piece.
    /// </summary>
    public static AircraftDesign Freighter { get; } = new("Cargo plane", wingRoot: 1.7f, tailAt: -5, noseAt: 5, m =>
    {
        var skin = Colour.Hex(0x77826A).On(Surface.Paint);
        Rib root = new(new(0, 1.35f, 2.6f), 3.6f, 0.55f), tip = new(new(12, 1.5f, 1.9f), 1.9f, 0.2f);
        m.Hull(10, skin, (-10, 0.8f, 0.4f, 1.1f), (-4, 2.9f, 2.8f, 0), (6, 2.9f, 2.9f, 0), (7.8f, 2.3f, 2, -0.3f), (9, 1, 0.9f, -0.55f), (9.3f, 0.1f, 0.1f, -0.6f))
            .BandZ(8.6f, 10, Black).Patch(new(-2, 0.5f, 6.7f), new(2, 2, 7.6f), Coats.Glass);
        m.Wing(skin, root, tip).Panelled(root, tip, skin.Shade(1.3f), skin.Shade(0.6f))
            .Roundel(new(9.8f, 1.5f, 1), 0.75f, Vector3.UnitX, Vector3.UnitZ, Palette.Red).MirrorX();
        Empennage(m, new(0, 1.1f, -7.2f), chord: 2.8f, span: 4.6f, height: 4.2f, sweep: 1.1f, skin, skin.Shade(0.8f));
        m.Leg(new(1.2f, -1, 0), -2.2f, 0.42f).MirrorX();
        m.Leg(new(0, -1, 6.4f), -2.2f, 0.35f);
    })
    {
        Pod = Nacelle(0.5f, 3, Palette.Olive),
        Pods = Airframe.BothSides([new Vector3(3.6f, 1, 2.3f), new Vector3(6.8f, 1.05f, 2.1f)]),
        Propeller = Blades(4, 1.4f),
        StandingHeight = 2.2f,
    };

    public static AircraftDesign LightPlane { get; } = new("Light plane", wingRoot: 0.7f, tailAt: -1.8f, noseAt: 1.4f, m =>
    {
        var trim = Palette.Orange.On(Surface.Paint);
        m.Hull(8, White, (-4, 0.15f, 0.3f, 0.25f), (-0.7f, 1.1f, 1.3f, 0.1f), (1.1f, 1.15f, 1.4f, 0.1f), (1.8f, 1.05f, 0.95f, -0.12f), (2.7f, 0.8f, 0.75f, -0.12f))
            .BandY(-0.25f, 0, trim).Patch(new(-1, 0.25f, 0), new(1, 1, 1.7f), Coats.Glass);
        m.Wing(White, new(new(0, 0.82f, 1.15f), 1.55f, 0.22f), new(new(4.8f, 0.95f, 1.05f), 1.2f, 0.14f)).BandX(3.7f, 5, trim).MirrorX();
        m.Beam(new(0.5f, -0.3f, 0.6f), new(2.3f, 0.82f, 0.6f), 0.08f, Coats.Steel).MirrorX();
        Empennage(m, new(0, 0.25f, -2.9f), chord: 1.15f, span: 1.7f, height: 1.5f, sweep: 0.5f, White, trim);
        m.Leg(new(0.6f, -0.4f, 0.3f), -1.3f, 0.22f).MirrorX();
        m.Leg(new(0, -0.4f, 2.1f), -1.3f, 0.2f);
    })
    {
        // The one engine is listed directly, because BothSides would return a point at x = 0
        // twice.
        Pod = Nacelle(0.42f, 0.8f, Palette.Orange),
        Pods = [new(0, -0.12f, 2.8f)],
        Propeller = Blades(2, 1),
        StandingHeight = 1.3f,
    };

    /// <summary>A tailplane and a fin whose roots begin at one point.</summary>
    internal static void Empennage(Model m, Vector3 root, float chord, float span, float height, float sweep, Coat plane, Coat fin)
    {
        // The span is that of one side, and MirrorX adds the other. The fin stands on the centre
        // plane and needs no mirroring; its root starts 0.4 further forward.
        m.Wing(plane, new(root, chord, chord / 10), new(root + new Vector3(span, 0.15f, -sweep), chord * 0.5f, chord / 25)).MirrorX();
        m.Wing(fin, new(root + Vector3.UnitZ * 0.4f, chord * 1.2f, chord / 8), new(root + new Vector3(0, height, -sweep * 1.2f), chord * 0.5f, chord / 20));
    }

    /// <summary>
    /// The profile is turned about y, so bands and facing are given along y before Pitched(90)
    /// swings that axis to +z. Black goes on after the steel lip, which covers the front face too.
    /// </summary>
    internal static Mesh Nacelle(float radius, float length, Colour colour) => Model.Recipe("Engine", m =>
        m.Lathe(10, colour.On(Surface.Paint), (radius * 0.55f, -length / 2), (radius, -length / 8), (radius, length / 3), (radius * 0.85f, length / 2))
            .BandY(length * 0.4f, length, Coats.Steel).PaintedFacing(Vector3.UnitY, Black, 5).Pitched(90));

    private static AircraftDesign Jetliner(Colour livery, float[] pods) => new("Airliner", wingRoot: 1.4f, tailAt: -6, noseAt: 6, m =>
    {
        var trim = livery.On(Surface.Paint);
        Rib root = new(new(0, -0.5f, 3.6f), 5.4f, 0.6f), tip = new(new(11.5f, 0.35f, -3.4f), 1.2f, 0.14f);
        m.Hull(12, White, (-12, 0.3f, 0.4f, 0.7f), (-6.5f, 2.4f, 2.4f, 0), (8.5f, 2.4f, 2.4f, 0), (10.4f, 1.9f, 1.75f, -0.2f), (11.6f, 0.85f, 0.8f, -0.4f), (12, 0.1f, 0.1f, -0.45f))
            .BandY(-0.35f, 0.05f, trim).BandZ(-12, -8.5f, trim).Patch(new(-2, 0.3f, 9.8f), new(2, 2, 10.55f), Coats.Glass);
        m.Panel(0.3f, 0.3f, Coats.Glass).Pitched(-15).Yawed(90).At(1.12f, 0.4f, 1.2f).Spread(20, 0, 0, 0.7f).MirrorX();
        m.Wing(WingGrey, root, tip).Panelled(root, tip, White, WingGrey.Shade(0.65f)).BandX(10.3f, 12, trim).MirrorX();
        Empennage(m, new(0, 0.6f, -8.6f), chord: 2.7f, span: 4.3f, height: 4.2f, sweep: 2.4f, WingGrey, trim);
        m.Leg(new(1.3f, -0.6f, -0.6f), -2.2f, 0.36f).MirrorX();
        m.Leg(new(0, -1, 8.6f), -2.2f, 0.3f);
    })
    {
        // The pods follow the wing's leading edge, 0.65 below it and 0.6 ahead: its slopes are
        // 0.85 / 11.5 = 0.074 and 7 / 11.5 = 0.61. A pod at x = 3.7 gets y = -0.88 and z = 1.94.
        // Change these numbers together with root and tip.
        Pod = Nacelle(0.62f, 2.4f, livery),
        Pods = Airframe.BothSides(pods.Select(x => new Vector3(x, 0.074f * x - 1.15f, 4.2f - 0.61f * x))),
        StandingHeight = 2.2f,
    };
}
