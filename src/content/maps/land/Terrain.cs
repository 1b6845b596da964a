/*
 * Turns parcels, which are counted in whole cells from the playfield's centre, into coloured
 * triangles in the form it is given. The public Cover starts a recursion that surveys a parcel and
 * either draws it as two triangles or halves it and goes on with both parts. Contour then slices a
 * triangle by the distances that SpotAt measured at its corners, and Lay writes the slices out.
 * Rows are mapped last, over the finished faces.
 */
namespace Branvik.Content.Maps;

/// <summary>
/// Makes the faces of the ground. A parcel is one quad until it nears water or taken ground; there it is halved down to single
/// cells, and those are cut along lines of equal distance into water, shore, bank, verge and crop.
/// </summary>
internal sealed class Terrain(Land land)
{
    private const float GorgeDepth = 3.4f;

    /// <summary>
    /// Only the centre and yaw matter here: parcels are placed by offset from the centre, so cell
    /// numbers may be negative and may run past the playfield's sides.
    /// </summary>
    private readonly Plot _lattice = land.Region.Playfield with { Yaw = land.Region.FieldYaw };
    private readonly float _cell = 4 * land.Scale;
    private readonly float _verge = 2 * land.Scale;
    private readonly float _shore = 2.6f * land.Scale;
    private readonly float _shallows = 8 * land.Scale;

    /// <summary>Fields keep this far from the water.</summary>
    public float Meadow { get; } = 12 * land.Scale;

    /// <summary>
    /// Parts are placed by their centre, hence the half sizes: at a scale of 1, a parcel with X 2
    /// and Width 3 is centred 3.5 cells, or 14 units, to the right.
    /// </summary>
    public Plot PlotOf(Parcel parcel) => _lattice.Part(
        (parcel.X + parcel.Width / 2f) * _cell, (parcel.Z + parcel.Depth / 2f) * _cell, parcel.Width * _cell, parcel.Depth * _cell);

    public void Cover(Form ground, Parcel parcel, Crop crop, bool rowsRunAcross)
    {
        Cover(ground, parcel, crop.Coat);
        var acrossRows = (rowsRunAcross ? _lattice.Ahead : _lattice.Right) / (crop.RowWidth * land.Scale);
        var origin = PlotOf(parcel).Corners[0];
        // Measured from the parcel's near left corner in row widths, so the first coordinate grows
        // by 1 with each row. It needs the vertices to exist already.
        ground.Mapped(p => new Vector2(Vector2.Dot(p.OnMap() - origin, acrossRows), 0));
    }

    private void Cover(Form ground, Parcel parcel, Coat crop)
    {
        var plot = PlotOf(parcel);
        var (toWater, toTaken) = Survey(plot);
        var isDry = toWater.Least > land.BankWidth;
        var size = Math.Max(parcel.Width, parcel.Depth);
        // One coat is certain if even the nearest bounds clear both meadow and verge (all crop),
        // or if the bank is cleared and the ground is all verge or taken, or the crop is itself
        // the wild coat. At a scale of 1, bounds of 15 from water and 3 from taken ground pass 12
        // and 2.
        var isOneCoat = toWater.Least > Meadow && toTaken.Least > _verge || isDry && (toTaken.Most < _verge || crop == land.Climate.Wild);
        var isDeep = toWater.Most < -_shallows && land.DepthAt(plot.Centre) == land.CalmDepth;
        // The size limit ends the recursion: single cells where the bank may be touched, two cells
        // in play and four beyond it.
        if (isOneCoat || isDeep || size <= (!isDry ? 1 : land.IsInPlay(plot.Centre) ? 2 : 4))
        {
            Spot a = SpotAt(parcel.X, parcel.Z), b = SpotAt(parcel.X, parcel.Z + parcel.Depth);
            Spot c = SpotAt(parcel.X + parcel.Width, parcel.Z + parcel.Depth), d = SpotAt(parcel.X + parcel.Width, parcel.Z);
            Contour(ground, [a, b, c], crop);
            Contour(ground, [a, c, d], crop);
            return;
        }

        var (first, second) = parcel.Cut(0.5f);
        Cover(ground, first, crop);
        Cover(ground, second, crop);
    }

    /// <summary>Bounds on how near a plot comes to water and to taken ground, from samples close enough to miss nothing.</summary>
    private ((float Least, float Most) ToWater, (float Least, float Most) ToTaken) Survey(Plot plot)
    {
        (float Least, float Most) water = (float.MaxValue, float.MinValue), taken = water;
        // A lot's side is at most 0.7 of the sight, so its radius stays just under half of it
        // (0.495).
        var step = land.Claims.Sight * 0.7f;
        foreach (var lot in plot.Split((int)MathF.Ceiling(plot.Width / step), (int)MathF.Ceiling(plot.Depth / step)))
        {
            // A sample at the centre speaks for the whole lot once widened by the radius. Water
            // also gets the wobble, as its edge is judged by another measure, ToWater, when the
            // ground is cut.
            Widen(ref water, land.Claims.DistanceTo(Use.Water, lot.Centre), lot.Radius + land.Wobble);
            Widen(ref taken, land.Claims.DistanceTo(Use.Any & ~Use.Water, lot.Centre), lot.Radius);
        }

        return (water, taken);

        static void Widen(ref (float Least, float Most) range, float distance, float doubt) =>
            range = (MathF.Min(range.Least, distance - doubt), MathF.Max(range.Most, distance + doubt));
    }

    private Spot SpotAt(int x, int z)
    {
        var point = _lattice.At(x * _cell, z * _cell);
        var toWater = land.ToWater(point);
        // Positive only where the point clears both the verge and the meadow, so a single cut at
        // zero parts wild ground from crop.
        return new Spot(point, toWater, MathF.Min(land.Claims.DistanceTo(Use.Any & ~Use.Water, point) - _verge, toWater - Meadow));
    }

    private void Contour(Form ground, List<Spot> rest, Coat crop)
    {
        var climate = land.Climate;
        // The gorge and cliff are settled before the first cut, since a triangle wholly in deep
        // water leaves the rest empty.
        var isGorge = land.DepthAt(rest[0].Point) > GorgeDepth * land.Scale;
        var cliff = climate.Cliff.Shade(0.95f + 0.12f * Scatter.Signed(rest[1].Point.AtHeight(0), 0)).On(Surface.Concrete);
        // The cuts must go outward from the deepest water, because each takes all that is still
        // below its limit. At a scale of 1, a spot at -10 goes to the deeps, -3 to the shallows
        // and 2 to the shore.
        Lay(ground, TakeBelow(ref rest, spot => spot.ToWater + _shallows), climate.Deeps.On(Surface.Water));
        Lay(ground, TakeBelow(ref rest, spot => spot.ToWater), climate.Shallows.On(Surface.Water));
        Lay(ground, TakeBelow(ref rest, spot => spot.ToWater - _shore), isGorge ? cliff : climate.Shore);
        Lay(ground, TakeBelow(ref rest, spot => spot.ToWater - land.BankWidth), climate.Wild);
        Lay(ground, TakeBelow(ref rest, spot => spot.IntoField), climate.Wild);
        Lay(ground, rest, crop);
    }

    /// <summary>Cuts off and returns the part of a convex polygon where a measure is below zero.</summary>
    private static List<Spot> TakeBelow(ref List<Spot> polygon, Func<Spot, float> measure)
    {
        List<Spot> below = [], above = [];
        for (var i = 0; i < polygon.Count; i++)
        {
            Spot a = polygon[i], b = polygon[(i + 1) % polygon.Count];
            float atA = measure(a), atB = measure(b);
            (atA < 0 ? below : above).Add(a);
            if (atA < 0 == atB < 0) continue;

            // The signs differ here, so the divisor can't be zero. Measures of -2 and 6 give -2 /
            // -8, a crossing a quarter of the way along. Both pieces receive it, in order, and so
            // share the edge and keep their winding.
            var share = atA / (atA - atB);
            var crossing = new Spot(
                Vector2.Lerp(a.Point, b.Point, share),
                float.Lerp(a.ToWater, b.ToWater, share),
                float.Lerp(a.IntoField, b.IntoField, share));
            below.Add(crossing);
            above.Add(crossing);
        }

        polygon = above;
        return below;
    }

    private void Lay(Form ground, List<Spot> polygon, Coat coat)
    {
        // A fan from the first corner, which suits convex pieces. Fewer than three corners draw
        // nothing.
        for (var i = 2; i < polygon.Count; i++)
        {
            ReadOnlySpan<Spot> corners = [polygon[0], polygon[i - 1], polygon[i]];
            var first = ground.Vertices.Count;
            ground.Triangle(Place(corners[0]), Place(corners[1]), Place(corners[2]), coat);
            if (coat.Surface != Surface.Water) continue;

            for (var v = first; v < ground.Vertices.Count; v++)
            {
                // The vertices just added are matched to the corners by order. Halfway down the
                // shallows, at -4 of 8, the blend is 0.5, which hides the line between the two
                // water coats.
                var colour = Colour.Blend(land.Climate.Shallows, land.Climate.Deeps, -corners[v - first].ToWater / _shallows);
                ground.Vertices[v] = ground.Vertices[v] with { Colour = colour, Normal = Vector3.UnitY };
            }
        }

        Vector3 Place(Spot spot) => spot.Point.AtHeight(land.HeightAt(spot.Point, spot.ToWater));
    }

    private readonly record struct Spot(Vector2 Point, float ToWater, float IntoField);
}
