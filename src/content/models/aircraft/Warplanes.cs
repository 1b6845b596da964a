/*
 * Declares two aircraft as data: each design holds a few fixed stations, a callback that models
 * the airframe, and an engine pod with its place. The callbacks draw one side of each wing and
 * tail surface and then mirror it across x = 0. Noses point to +z, and each pod sits just behind
 * the rear end of its hull.
 */
using static Branvik.Content.Models.AircraftParts;

namespace Branvik.Content.Models;

/// <summary>A swept-wing fighter and a propeller drone, both in grey with invented markings.</summary>
public static class Warplanes
{
    private static readonly Coat Grey = Colour.Hex(0x8E98A2).On(Surface.Paint);
    private static readonly Coat DarkGrey = Colour.Hex(0x5E6872).On(Surface.Paint);

    public static AircraftDesign Fighter { get; } = new("Fighter", wingRoot: 1, tailAt: -3.2f, noseAt: 3.2f, m =>
    {
        m.Hull(10, Grey, (-5, 0.7f, 0.6f, 0.1f), (-2, 1.3f, 1, 0), (2.5f, 1.1f, 1.1f, 0.05f), (4.5f, 0.6f, 0.55f, -0.05f), (6, 0.05f, 0.05f, -0.1f))
            .BandZ(5.3f, 6, DarkGrey).Patch(new(-0.4f, 0.3f, 2.4f), new(0.4f, 1, 3.9f), Coats.Glass);
        Rib root = new(new(0, -0.05f, 1.8f), 4.2f, 0.25f), tip = new(new(4.2f, 0, -2.3f), 0.9f, 0.06f);
        // The roundel goes on before the mirroring, so both wings carry it. The ribs run from z =
        // 1.8 at the root to -2.3 at the tip.
        m.Wing(Grey, root, tip).Roundel(new(2.8f, 0.1f, -1.2f), 0.45f, Vector3.UnitX, Vector3.UnitZ, Palette.Blue).MirrorX();
        m.Wing(DarkGrey, new(new(0.35f, 0.4f, -2.6f), 2.2f, 0.15f), new(new(0.9f, 2.4f, -4.4f), 0.8f, 0.05f)).MirrorX();
        m.Wing(Grey, new(new(0, 0, -3.2f), 1.7f, 0.1f), new(new(2.1f, -0.1f, -4.5f), 0.7f, 0.04f)).MirrorX();
    })
    {
        Pod = CivilPlanes.Nacelle(0.42f, 1.2f, Colour.Hex(0x4A525A)),
        Pods = [new(0, 0, -5.2f)],
        StandingHeight = 1.5f,
    };

    public static AircraftDesign Drone { get; } = new("Recon drone", wingRoot: 0.5f, tailAt: -1.6f, noseAt: 1.3f, m =>
    {
        m.Hull(8, Grey, (-2.2f, 0.3f, 0.3f, 0.1f), (-0.8f, 0.6f, 0.55f, 0), (1.2f, 0.7f, 0.75f, 0.05f), (2, 0.45f, 0.5f, 0.1f), (2.4f, 0.05f, 0.05f, 0.1f))
            .BandZ(1.6f, 2.5f, DarkGrey);
        // The band comes before the mirroring, since x from 4 to 5 covers one side only; it
        // reddens the last 0.6 up to the tip at 4.6.
        m.Wing(Grey, new(new(0, 0.25f, 0.4f), 0.8f, 0.08f), new(new(4.6f, 0.35f, 0.2f), 0.45f, 0.03f)).BandX(4, 5, Palette.Red.On(Surface.Paint)).MirrorX();
        m.Wing(DarkGrey, new(new(0.1f, 0.2f, -1.8f), 0.6f, 0.05f), new(new(1.2f, 0.9f, -2.3f), 0.3f, 0.03f)).MirrorX();
    })
    {
        // The turn lays the upright cylinder along -z, so from z = -2.3 it reaches back to -2.8.
        Pod = Model.Recipe("Drone engine", m => m.Cylinder(0.2f, 0.5f, DarkGrey, sides: 8).Pitched(-90)),
        Pods = [new(0, 0.15f, -2.3f)],
        Propeller = Blades(2, 0.7f),
        StandingHeight = 0.8f,
    };
}
