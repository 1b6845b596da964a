namespace Branvik.Content.Models;

/// <summary>What aircraft have in common: markings, propellers, undercarriages and lights.</summary>
public static class AircraftParts
{
    public static readonly Coat Amber = Palette.Amber.On(Surface.Paint);
    public static readonly Coat Black = Palette.Black.On(Surface.Paint);
    public static readonly Coat White = Palette.White.On(Surface.Paint);

    /// <summary>The air force's badge, a four-pointed star on a disc ringed in amber, painted on whatever lies near its centre.</summary>
    public static Form Roundel(this Form skin, Vector3 centre, float radius, Vector3 right, Vector3 up, Colour field)
    {
        return skin
            .Stamp(Polygons.Circle(radius, 12).Laid(centre, right, up), Amber, reach: radius * 1.5f)
            .Stamp(Polygons.Circle(radius * 0.86f, 12).Laid(centre, right, up), field.On(Surface.Paint), reach: radius * 1.5f)
            .Stamp(Polygons.Star(radius * 0.8f, points: 4, waist: 0.36f).Laid(centre, right, up), White, reach: radius * 1.5f);
    }

    /// <summary>Paints the bright leading edge and the hinge lines of flaps and ailerons on a right wing.</summary>
    public static Form Panelled(this Form wing, Rib root, Rib tip, Coat edge, Coat seam)
    {
        wing.Stamp([On(0, -0.05f), On(1, -0.05f), On(1, 0.12f), On(0, 0.07f)], edge);
        wing.Stamp([On(0.08f, 0.72f), On(0.95f, 0.72f), On(0.95f, 0.745f), On(0.08f, 0.73f)], seam);
        foreach (var span in (float[])[0.08f, 0.36f, 0.64f, 0.946f])
        {
            wing.Stamp([On(span, 0.73f), On(span + 0.004f, 0.73f), On(span + 0.004f, 1.1f), On(span, 1.1f)], seam);
        }

        return wing;

        Vector3 On(float span, float chord) =>
            Vector3.Lerp(root.LeadingEdge, tip.LeadingEdge, span).Level() - Vector3.UnitZ * chord * float.Lerp(root.Chord, tip.Chord, span);
    }

    /// <summary>Twisted blades with amber tips round a hub, to be turned about z.</summary>
    public static Mesh Blades(int count, float radius) => Model.Recipe("Propeller", m =>
    {
        var chord = radius * 0.2f;
        m.Wing(Black, Blade(0, 0.5f), Blade(0.45f, 1), Blade(0.85f, 0.85f), Blade(1, 0.4f))
            .BandY(radius * 0.86f, radius, Amber).Yawed(62).AroundZ(count);

        Rib Blade(float reach, float width) => new(new(0, reach * radius, chord * width / 2), chord * width, chord * 0.22f);
    });

    /// <summary>A strut from a point of the airframe down to a pair of wheels that rest on <paramref name="floor"/>.</summary>
    public static Form Leg(this Model model, Vector3 top, float floor, float wheelRadius) => model.Group(m =>
    {
        var axle = new Vector3(0, floor + wheelRadius - top.Y, 0);
        m.Pipe(wheelRadius * 0.22f, Coats.Steel, [default, axle]);
        m.Beam(new(0, 0, -wheelRadius * 1.6f), axle * 0.7f, wheelRadius * 0.18f, Coats.Gunmetal);
        m.Wheel(wheelRadius, wheelRadius * 0.7f, sides: 14).At(axle + Vector3.UnitX * wheelRadius * 0.55f).MirrorX();
    }).At(top);

    /// <summary>Green to the right and red to the left.</summary>
    public static void NavigationLights(this Model model, Vector3 rightTip)
    {
        model.Ball(0.16f, Coats.GreenLamp, detail: 0).At(rightTip);
        model.Ball(0.16f, Coats.RedLamp, detail: 0).At(rightTip with { X = -rightTip.X });
    }

    /// <summary>A low dome with two barrels that point forward.</summary>
    public static Form Turret(this Model model, Coat coat) => model.Group(m =>
    {
        m.Dome(0.7f, coat).Scaled(1, 0.75f, 1);
        m.Rod(0.06f, 1.4f, Coats.Gunmetal, sides: 5).At(0.18f, 0.28f, 1).MirrorX();
    });
}
