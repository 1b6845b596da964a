/*
 * Finds where a way runs over water and puts a straight deck across each such stretch. Span walks
 * the route, reports the deck to the land as support and hands over a drawing that Build makes in
 * unscaled units. Build lays the slab and end piers, then picks the sides by the kind of way:
 * Frame for truss and arch, Parapets for the rest.
 */
namespace Branvik.Content.Maps;

/// <summary>Carries ways over water: highways on a red arch, railways in a truss, lesser roads between stone parapets.</summary>
internal static class Bridges
{
    private const float BayLength = 5;
    private const float PierDepth = 10;

    private static readonly Coat RedSteel = Colour.Hex(0xC8452F).On(Surface.Paint);
    private static readonly Coat GreenSteel = Colour.Hex(0x3F5F5C).On(Surface.Paint);
    private static readonly Coat Stone = Palette.Pavement.Shade(0.95f).On(Surface.Concrete);

    public static void Span(Land land, Way way)
    {
        float? start = null;
        for (var distance = 0f; distance < way.Route.Length; distance += land.Scale)
        {
            // The extra step beyond the bank lets the deck's ends rest on dry ground.
            var isOverWater = land.ToWater(way.Route.At(distance)) < land.BankWidth + land.Scale;
            if (isOverWater) start ??= distance;
            // A deck is laid at the first dry sample after wet ones. Clearing the start afterwards
            // lets one way have several bridges.
            if (isOverWater || start is not { } from) continue;

            var deck = Plot.Between(way.Route.At(from), way.Route.At(distance), way.Width + 2.4f * land.Scale);
            land.Support(deck, thickness: land.Scale * 0.6f);
            // Sizes are divided by the scale here and the whole group is scaled back, so the fixed
            // measures in Build grow with it.
            land.Decorate(deck, m => m.Group(bridge => Build(bridge, way.Kind, deck.Width / land.Scale, deck.Depth / land.Scale))
                .Scaled(land.Scale));
            start = null;
        }
    }

    private static void Build(Model m, WayKind kind, float width, float length)
    {
        m.Box(width, 0.6f, length, Stone).At(0, -0.6f, 0);
        m.Box(width + 0.6f, PierDepth, 2.4f, Stone).At(0, -PierDepth - 0.05f, length / 2 - 4).MirrorZ();
        var bays = Math.Max(4, (int)(length / BayLength));
        // Rails are tested first, so they win over edge lines. The truss is level at 5.5 between
        // its ends; the arch peaks at mid-span, 9.5 high for a length of 40.
        if (kind.HasRails) Frame(m, width, length, bays, GreenSteel, share => share is 0 or 1 ? 0 : 5.5f);
        else if (kind.HasEdgeLines) Frame(m, width, length, bays, RedSteel, share => length * 0.95f * share * (1 - share));
        else Parapets(m, width, length);
    }

    /// <summary>Two girders whose <paramref name="rise"/> depends on the share of the length, tied together above the traffic.</summary>
    private static void Frame(Model bridge, float width, float length, int bays, Coat steel, Func<float, float> rise) => bridge.Group(m =>
    {
        m.Beam(Foot(0), Foot(bays), 0.7f, steel);
        for (var bay = 0; bay < bays; bay++)
        {
            m.Beam(Top(bay), Top(bay + 1), 0.75f, steel);
            // The rise is zero at the end, so foot and top coincide and there is no upright to
            // draw.
            if (bay == 0) continue;

            m.Beam(Foot(bay), Top(bay), 0.3f, steel);
            // Diagonals meet at the even feet: bay 1 joins foot 2 to top 1, and bay 2 joins foot 2
            // to top 3. The end bays need none, as the top beam itself slopes there.
            if (bay < bays - 1) m.Beam(Foot(bay + bay % 2), Top(bay + 1 - bay % 2), 0.25f, steel);
            // Ties go only where they clear the traffic, and stop at the middle because the
            // mirrored girder brings the other half.
            if (Top(bay).Y > 5) m.Beam(Top(bay), Top(bay) with { X = 0 }, 0.4f, steel);
        }

        Vector3 Foot(int bay) => new(width / 2 - 0.3f, 0.3f, length * ((float)bay / bays - 0.5f));

        Vector3 Top(int bay) => Foot(bay) + Vector3.UnitY * rise((float)bay / bays);
    }).MirrorX();

    private static void Parapets(Model m, float width, float length)
    {
        m.Box(0.6f, 1, length, Stone).At(width / 2 - 0.3f, 0, 0).MirrorX();
        m.Box(1.1f, 1.6f, 1.1f, Palette.Wall).At(width / 2 - 0.3f, 0, 0).Spread(4, 0, 0, length / 3).MirrorX();
        // Piers a sixth of the length either side of the middle part the span into thirds.
        m.Hull(6, Stone, (-width / 2 - 1.4f, 0.2f, PierDepth, 0), (-width / 2, 2, PierDepth, 0), (0, 2, PierDepth, 0))
            .MirrorZ().Yawed(90).At(0, -PierDepth / 2, length / 6).MirrorZ();
    }
}
