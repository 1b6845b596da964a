/*
 * Builds the body, undercarriage and propellers of a bomber for Airframe, which slices the body
 * into wreckage and measures the standing height from the gear. Engines drives most of the layout:
 * the nacelles, the exhausts, the propeller pairs and the main legs are placed from its hubs. The
 * right wing is finished with engines and markings before it is mirrored. Blades are left out of
 * the body mesh, as each pair has to turn in opposite directions.
 */
using static Branvik.Content.Models.AircraftParts;

namespace Branvik.Content.Models;

/// <summary>A slender hull with swept wings and four long turboprops, each turning two propellers against each other.</summary>
internal static class TurbopropBomber
{
    private const float Floor = -4.6f;
    /// <summary>
    /// The rear propeller must still sit on the painted spinner, which reaches back to 1.35 behind
    /// the hub.
    /// </summary>
    private const float PropellerGap = 0.85f;

    private static readonly Coat Skin = Colour.Hex(0xC5CBC9).On(Surface.Paint);
    private static readonly Coat Trim = Colour.Hex(0x2C7A7E).On(Surface.Paint);
    private static readonly Rib Root = new(new(0, 0.6f, 9.5f), 9.2f, 1.15f);
    private static readonly Rib Tip = new(new(25, 0.2f, -7.6f), 3, 0.28f);
    /// <summary>
    /// Length runs back from the hub to the exhaust, so the inner engine ends at z = 11.4 - 17 =
    /// -5.6.
    /// </summary>
    private static readonly (Vector3 Hub, float Length)[] Engines = [(new(6.3f, -0.1f, 11.4f), 17), (new(12.7f, -0.2f, 6.6f), 11)];
    private static readonly Vector3 WingTip = new(25, 0.2f, -8.6f);

    public static Airframe Create()
    {
        var blades = Blades(4, 2.9f);
        return new(Model.Recipe("Turboprop bomber", Build), Model.Recipe("Turboprop bomber gear", Gear), WingTip)
        {
            Exhausts = Airframe.BothSides(Engines.Select(engine => engine.Hub - Vector3.UnitZ * engine.Length)),
            Propellers = [.. Airframe.BothSides(Engines.Select(engine => engine.Hub)).SelectMany(Pair)],
        };

        // Turns four hubs into eight propellers, the front one of each pair first. The leftmost
        // hub gives z = 6.6 turning one way and z = 5.75 turning the other.
        Propeller[] Pair(Vector3 hub) => [new(blades, hub, 1), new(blades, hub - Vector3.UnitZ * PropellerGap, -1)];
    }

    private static void Build(Model m)
    {
        Fuselage(m);
        m.Group(RightWing).MirrorX();
        m.Wing(Skin, new(new(0, 2.1f, -16.8f), 4.6f, 0.42f), new(new(7.6f, 2.1f, -22.4f), 1.7f, 0.15f)).BandX(6.6f, 8, Trim).MirrorX();
        m.Wing(Skin, new(new(0, 1, -10), 11, 0.5f), new(new(0, 2.3f, -14.6f), 6.8f, 0.6f), new(new(0, 9.2f, -20.4f), 2.5f, 0.22f))
            .BandY(7.7f, 10, Trim).BandY(7.2f, 7.45f, Amber)
            .Roundel(new(0, 4.9f, -19.2f), 1.35f, Vector3.UnitZ, Vector3.UnitY, Trim.Colour);
        m.NavigationLights(WingTip);
    }

    private static void Fuselage(Model m)
    {
        var hull = m.Hull(
            14, Skin,
            (-23.5f, 0.8f, 1.1f, 0.5f), (-19, 1.7f, 2, 0.4f), (-10, 2.7f, 2.8f, 0.1f), (-3, 3, 3, 0), (15, 3, 3, 0),
            (18.4f, 2.8f, 3, 0.05f), (20.2f, 2.3f, 1.95f, -0.35f), (22, 1.5f, 1.3f, -0.45f), (23, 0.4f, 0.4f, -0.5f));
        hull.Patch(new(-2, -0.32f, -24), new(2, 0.08f, 20.5f), Trim).BandZ(21.4f, 24, Black);
        hull.Patch(new(-2, 0.62f, 18.6f), new(2, 2, 19.9f), Coats.Glass).Patch(new(-2, 0.68f, 17), new(2, 1.2f, 18.4f), Coats.Glass);
        foreach (var x in (float[])[-0.55f, 0, 0.55f]) hull.Patch(new(x - 0.05f, 0.6f, 18.5f), new(x + 0.05f, 2, 20), Skin);
        hull.Patch(new(-2, 0.6f, -23.3f), new(2, 1.3f, -22), Coats.Glass).Patch(new(-0.8f, -3, -4), new(0.8f, -1.1f, 4), Skin.Shade(0.7f));

        m.Ball(0.95f, White).Scaled(1, 0.7f, 2.1f).At(0, -1.25f, 19.2f);
        m.Pipe(0.11f, Coats.Gunmetal, [new(0, 0.35f, 20.4f), new(0, 0.5f, 25.4f)]);
        m.Ball(0.5f, Coats.Glass).Scaled(1, 1, 2).At(0.75f, 0.3f, -18.6f).MirrorX();
        m.Turret(Skin).Yawed(180).At(0, 1.35f, -5.5f);
        m.Rod(0.06f, 1.6f, Coats.Gunmetal, sides: 5).At(0.16f, 0.3f, -24.1f).MirrorX();
    }

    private static void RightWing(Model m)
    {
        m.Wing(Skin, Root, Tip).Panelled(Root, Tip, Coats.Steel, Skin.Shade(0.6f)).BandX(23.2f, 26, Trim).BandX(22.5f, 22.8f, Amber)
            .Roundel(new(19.6f, 0.3f, -6), 1.3f, Vector3.UnitX, Vector3.UnitZ, Trim.Colour);
        foreach (var span in (float[])[0.38f, 0.66f])
        {
            var chord = float.Lerp(Root.Chord, Tip.Chord, span);
            // Centred on the middle of the chord and 80% as long, each plate runs from 10% to 90%
            // of it. At 38% of the span the chord is 6.84 and x is 9.5, between the two engines.
            m.Box(0.08f, 0.7f, chord * 0.8f, Trim).At(Vector3.Lerp(Root.LeadingEdge, Tip.LeadingEdge, span) - Vector3.UnitZ * chord / 2);
        }

        foreach (var (hub, length) in Engines)
        {
            // Only the two rearmost points depend on the length; the front is the same on both
            // engines. The length must exceed 7.5, or 3.5 - length would pass the next point at -4
            // and fold the profile.
            m.Lathe(12, Skin, (0.08f, -length), (0.8f, 3.5f - length), (0.92f, -4), (0.8f, -2), (0.55f, -1.3f), (0.42f, 0.2f), (0, 1.2f))
                .BandY(-1.35f, 2, Trim).BandY(-5.6f, -4.7f, Coats.Gunmetal).Pitched(90).At(hub);
        }
    }

    private static void Gear(Model m)
    {
        m.Leg(new(0, -1.2f, 15.5f), Floor, wheelRadius: 0.62f);
        // The second leg stands 1.8 behind the first, just over the wheels' diameter of 1.7, so a
        // larger radius needs a wider step.
        m.Leg(new(Engines[0].Hub.X, -0.6f, 0.9f), Floor, wheelRadius: 0.85f).Repeat(2, 0, 0, -1.8f).MirrorX();
    }
}
