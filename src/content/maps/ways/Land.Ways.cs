namespace Branvik.Content.Maps;

// Roads and railways. They bridge any water they meet, and their markings give way at junctions.
public sealed partial class Land
{
    private readonly List<(Way Way, Claim[] Ground)> _ways = [];

    public IEnumerable<Way> Ways => _ways.Select(each => each.Way);

    /// <summary>A road or railway that curves through the points. Cross water on a straight stretch.</summary>
    public Way Road(WayKind kind, params Vector2[] through) => Road(kind, Route.Curve(8 * Scale, through));

    public Way Road(WayKind kind, Route route)
    {
        var way = new Way(kind, route, kind.Width * Scale);
        Claim[] ground = [.. route.Stretches(0).Select(stretch => new Claim(Use.Way, stretch, way.Width / 2))];
        foreach (var claim in ground) Claims.Add(claim);
        _ways.Add((way, ground));
        return way;
    }

    private void FinishWays()
    {
        var nearby = _ways.SelectMany(each => each.Ground.Select(claim => (each.Way, Claim: claim)))
            .Where(each => BeyondPlay(each.Claim.Centre) < Roadworks.MarkedReach * Scale).ToArray();
        foreach (var way in Ways)
        {
            Claim[] crossing = [.. nearby.Where(other => other.Way != way && Meets(way, other.Claim)).Select(other => other.Claim)];
            new Roadworks(this, way, crossing).Lay();
            Bridges.Span(this, way);
        }

        static bool Meets(Way way, Claim claim) => way.Route.Points.Any(point => claim.DistanceTo(point) < way.Width * 1.5f);
    }
}
