/*
 * Cuts a way into sections and gives them to the scenery, which stores the drawing functions and
 * runs them when a mesh is first drawn. Section lays verge and surface first, then adds rails,
 * crossings and lines if it starts near enough to the playfield. Nearly all of it comes down to
 * Strip, which follows the route in short quads, with Intervals dividing the lengths evenly.
 */
namespace Branvik.Content.Maps;

/// <summary>
/// Draws one way: its surface, verges, markings or rails. <paramref name="junctions"/> is the ground of the ways that it meets.
/// </summary>
internal sealed class Roadworks(Land land, Way way, Claim[] junctions)
{
    /// <summary>How far beyond the playfield markings are painted.</summary>
    public const float MarkedReach = 150;

    private const float SectionLength = 64;
    private const float DashInterval = 5;
    private const float SleeperInterval = 1.5f;
    private const float Gauge = 2.2f;

    private static readonly Coat Marking = Colour.Hex(0xE9E3D0);

    private readonly WayKind _kind = way.Kind;
    private readonly float _scale = land.Scale;

    public void Lay()
    {
        // Rounded up so that no section exceeds the limit: a length of 150 at a scale of 1 makes
        // three of 50. Short sections matter because the scenery files each under the square of
        // its midpoint.
        var sections = (int)MathF.Ceiling(way.Route.Length / (SectionLength * _scale));
        for (var i = 0; i < sections; i++)
        {
            float from = way.Route.Length * i / sections, to = way.Route.Length * (i + 1) / sections;
            land.Scenery.AddFlat(way.Route.At((from + to) / 2), m => Section(m, from, to));
        }

        // Round ends close the strips' square cuts and fill the corner where ways meet at an
        // angle.
        foreach (var end in (Vector2[])[way.Route.Points[0], way.Route.Points[^1]]) land.Scenery.AddFlat(end, m => Terminus(m, end));
    }

    // Tracks and ballast lie just under asphalt, so that a metalled road always runs through.
    private float SurfaceHeight => land.HeightOf(Lift.Road) - (_kind.Paving == Coats.Asphalt ? 0 : land.HeightOf(Lift.Verge) / 2);

    private void Terminus(Model m, Vector2 end)
    {
        m.Floor(Polygons.Circle(way.Width / 2 + _kind.VergeWidth * _scale, 12), _kind.Verge).At(end.AtHeight(land.HeightOf(Lift.Verge)));
        m.Floor(Polygons.Circle(way.Width / 2, 12), _kind.Paving).At(end.AtHeight(SurfaceHeight));
    }

    private void Section(Model m, float from, float to)
    {
        var form = m.Sheet();
        Strip(form, from, to, 0, way.Width + 2 * _kind.VergeWidth * _scale, land.HeightOf(Lift.Verge), _kind.Verge);
        Strip(form, from, to, 0, way.Width, SurfaceHeight, _kind.Paving);
        if (land.BeyondPlay(way.Route.At(from)) > MarkedReach * _scale) return;

        if (_kind.HasRails) Rails(form, from, to);
        if (_kind.HasCrossings && from == 0) Crossing(form, way.Width * 0.72f);
        // The slack of 0.01 allows for rounding in the last section's end, while the first section
        // starts at exactly zero.
        if (_kind.HasCrossings && to >= way.Route.Length - 0.01f) Crossing(form, way.Route.Length - way.Width * 0.72f);
        foreach (var (start, end) in Intervals(from, to, DashInterval))
        {
            var middle = way.Route.At((start + end) / 2);
            // Min throws on an empty array, so a way without junctions counts as endlessly clear.
            var clearance = junctions.Length == 0 ? float.MaxValue : junctions.Min(other => other.DistanceTo(middle));
            // The centre line stops 5 units short of a junction but the edge lines only 2. Each
            // dash fills the middle 44% of its interval, about 2.2 of 5.
            if (_kind.HasCentreLine && clearance > 5 * _scale)
            {
                Mark(form, float.Lerp(start, end, 0.28f), float.Lerp(start, end, 0.72f), 0, 0.32f);
            }
            if (!_kind.HasEdgeLines || clearance < 2 * _scale) continue;

            Mark(form, start, end, way.Width * 0.43f, 0.26f);
            Mark(form, start, end, way.Width * -0.43f, 0.26f);
        }
    }

    private void Crossing(Form form, float at)
    {
        // Six bars, from -2.5 to 2.5. On a way 6.6 wide at a scale of 1 they lie 1 apart and are
        // 0.68 wide.
        for (var bar = -2.5f; bar < 3; bar++) Mark(form, at - 1.2f * _scale, at + 1.2f * _scale, bar * way.Width / 6.6f, 0.68f);
    }

    private void Rails(Form form, float from, float to)
    {
        foreach (var (start, end) in Intervals(from, to, SleeperInterval))
        {
            // The sleeper takes the first 42% of its interval and the rest stays ballast.
            Strip(form, start, float.Lerp(start, end, 0.42f), 0, 3.5f * _scale, land.HeightOf(Lift.Marking), Palette.Bark);
        }

        var steel = Palette.Steel.Shade(1.25f).On(Surface.Metal);
        Strip(form, from, to, Gauge / 2 * _scale, 0.28f * _scale, land.HeightOf(Lift.Detail), steel);
        Strip(form, from, to, -Gauge / 2 * _scale, 0.28f * _scale, land.HeightOf(Lift.Detail), steel);
    }

    /// <summary>
    /// Only the width is scaled here; callers pass the offset and distances in map units.
    /// </summary>
    private void Mark(Form form, float from, float to, float offset, float width) =>
        Strip(form, from, to, offset, width * _scale, land.HeightOf(Lift.Marking), Marking);

    private void Strip(Form form, float from, float to, float offset, float width, float height, Coat coat)
    {
        // Short pieces let a strip bend with the route. Neighbours compute the same plot at their
        // common end, so no gap opens between them.
        foreach (var (start, end) in Intervals(from, to, 8))
        {
            Plot near = way.Route.PlotAt(start), far = way.Route.PlotAt(end);
            form.Quad(Edge(near, -1), Edge(far, -1), Edge(far, 1), Edge(near, 1), coat);
        }

        Vector3 Edge(Plot at, int side) => at.At(offset + side * width / 2, 0).AtHeight(height);
    }

    private IEnumerable<(float Start, float End)> Intervals(float from, float to, float length)
    {
        // The length is a target: 64 cut by 5 gives 13 intervals of about 4.92, and there is at
        // least one. The count stays a float so that i / count isn't whole-number division.
        var count = MathF.Max(1, MathF.Round((to - from) / (length * _scale)));
        for (var i = 0; i < count; i++) yield return (float.Lerp(from, to, i / count), float.Lerp(from, to, (i + 1) / count));
    }
}
