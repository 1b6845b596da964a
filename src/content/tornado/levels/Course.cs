namespace Branvik.Content.Tornado;

/// <summary>Something that stands beside a road. Its plot's near side is to the road.</summary>
internal sealed record Lot(float Frontage, float Depth, Action<Land, Plot> Build);

/// <summary>
/// A road and what lines it, written down in the order in which the tornado meets it. The tornado turns slowly but slides sideways
/// well, so a course bends in wide curves and sets its lots now left, now right. A lot that finds its ground taken moves on.
/// </summary>
internal sealed class Course
{
    /// <summary>The purpose under which lots are noted on the land.</summary>
    public const string Built = "Built";

    private const float Setback = 1.4f;
    private const float Gap = 2.5f;
    private const float PylonSpacing = 21;

    /// <summary>How far a road runs on beyond its last bend, into the haze.</summary>
    private const float RunOut = 650;

    private readonly Land _land;
    private readonly Way _way;
    private readonly float _start;
    private float _along;

    /// <summary>A road through the points, which runs straight on beyond both ends. Its lots begin at the first point.</summary>
    public Course(Land land, WayKind kind, params (float X, float Z)[] through)
    {
        Vector2[] points = [.. through.Select(point => new Vector2(point.X, point.Z))];
        _land = land;
        _way = land.Road(kind, [Beyond(points[1], points[0]), .. points, Beyond(points[^2], points[^1])]);
        _start = _along = _way.Route.DistanceNearest(points[0]);

        static Vector2 Beyond(Vector2 from, Vector2 end) => end + Vector2.Normalize(end - from) * RunOut;
    }

    /// <summary>Leaves a stretch of open country.</summary>
    public Course Open(float length)
    {
        _along += length;
        return this;
    }

    public Course Left(Lot lot) => Open(Set(lot, -1));

    public Course Right(Lot lot) => Open(Set(lot, 1));

    public Course Both(Lot left, Lot right) => Open(MathF.Max(Set(left, -1), Set(right, 1)));

    /// <summary>A run of like lots with open country between, changing sides after every so many.</summary>
    public Course Slalom(Lot lot, int count, float apart, int perSide = 2)
    {
        for (var i = 0; i < count; i++) Open(Set(lot, i / perSide % 2 == 0 ? 1 : -1) + apart);
        return this;
    }

    /// <summary>Puts something on the road itself, facing along it.</summary>
    public Course OnRoad(Template template, float aside = 0)
    {
        var spot = _way.Route.PlotAt(_along);
        _land.Put(template, spot.At(aside, 0), spot.Yaw);
        _land.Reserve(Built, spot);
        return this;
    }

    public Course Say(Hint hint) => OnRoad(Roadside.HintZone(hint, radius: 14));

    /// <summary>Strings a power line beside the stretch that follows; a negative offset is to the left.</summary>
    public Course PowerLine(int pylons, float offset)
    {
        Plot[] feet = [.. Enumerable.Range(0, pylons).Select(i => _way.Route.PlotAt(_along + i * PylonSpacing).Part(offset, 0, 1.5f, 1.5f))];
        foreach (var foot in feet) _land.Reserve(Built, foot);
        _land.Put(Utilities.PowerLine([.. feet.Select(foot => _land.World(foot.Centre))]), Vector2.Zero);
        return this;
    }

    /// <summary>Ends the course: spreads vehicles along it, and keeps some ground for the extra props.</summary>
    public void Traffic(params IReadOnlyList<Template> vehicles)
    {
        var length = _along - _start;
        FarmTraffic.Drive(_land, _way, _start + 26, length / Math.Max(vehicles.Count, 1), vehicles);
        var spots = _way.Route.Between(_start + 20, _along).Every(13)
            .SelectMany(spot => (Plot[])[Beside(spot, -1, ExtraProps.Side, ExtraProps.Side), Beside(spot, 1, ExtraProps.Side, ExtraProps.Side)]);
        foreach (var plot in spots.Where(plot => _land.IsFree(plot)).Take(ExtraProps.Plots)) _land.Reserve(ExtraProps.Purpose, plot);
    }

    /// <returns>How far along the road the lot reaches.</returns>
    private float Set(Lot lot, int side)
    {
        for (var shift = lot.Frontage / 2; _along + shift < _way.Route.Length; shift += 2)
        {
            var plot = Beside(_way.Route.PlotAt(_along + shift), side, lot.Frontage, lot.Depth);
            if (!_land.IsFree(plot.Inset(1))) continue;

            lot.Build(_land, _land.Reserve(Built, plot));
            return shift + lot.Frontage / 2 + Gap;
        }

        throw new InvalidOperationException("The road has no room left for a lot.");
    }

    private Plot Beside(Plot spot, int side, float frontage, float depth) =>
        new(spot.At(side * (_way.Width / 2 + Setback + depth / 2), 0), frontage, depth, spot.Yaw + 90 * side);
}
