/*
 * Shapes distant scenery from few faces. Add cuts a ring of mountains into sectors, each a flat
 * model that Range builds from a grid of points laid out by PointOf. Hedge and Farmstead serve
 * single fields while the countryside is being filled. Models are built later than they are added,
 * so dice are drawn before the build callbacks, and the mountains take their shape from noise
 * fixed by position.
 */
namespace Branvik.Content.Maps;

/// <summary>What is only ever seen from afar: the mountains, and hedges and farms of a few faces.</summary>
internal static class Horizon
{
    private const float FoothillDistance = 1150;
    private const float RangeDepth = 1100;
    private const float TreeLine = 0.25f;
    private const float SnowLine = 0.66f;
    private const int Sectors = 16;
    private const int StepsInSector = 12;
    private const int Rings = 11;

    /// <summary>Rings the map with mountains, which part where there is water.</summary>
    public static void Add(Land land)
    {
        for (var sector = 0; sector < Sectors; sector++)
        {
            var first = sector * StepsInSector;
            // The build runs later, so it captures first, which is new in each pass, and not the
            // loop's shared sector.
            land.Scenery.AddFlat(PointOf(land, first, Rings / 2), m => Range(land, m.Sheet(), first));
        }
    }

    public static void Hedge(Land land, Plot stretch)
    {
        var coat = land.Climate.FarLeaves.Shade(land.Dice.Real(0.8f, 1.05f)).On(Surface.Foliage);
        var (size, end) = (land.Scale * land.Dice.Real(1.5f, 2.3f), stretch.Depth / 2);
        land.Scenery.AddStanding(stretch.Centre, m =>
        {
            Vector3 near = stretch.At(0, -end * 0.7f).AtHeight(size * 1.3f), far = stretch.At(0, end * 0.7f).AtHeight(size);
            // A stretch may have no width, so the foot is given one; otherwise the sides would
            // collapse into a line.
            var foot = (stretch with { Width = 2 * size }).Corners.Select(corner => corner.AtHeight(0)).ToArray();
            m.Sheet().Quad(foot[0], foot[1], far, near, coat).Quad(foot[2], foot[3], near, far, coat)
                .Triangle(foot[1], foot[2], far, coat).Triangle(foot[3], foot[0], near, coat);
        });
    }

    public static void Farmstead(Land land, Plot field)
    {
        var roof = land.Dice.Pick([Palette.RoofRed, Palette.RoofRed, Palette.RoofSlate]);
        land.Decorate(field.Turned(land.Dice.Whole(0, 3)), farm => farm.Group(m =>
        {
            m.Box(11, 5, 7, Palette.Wall);
            m.Gable(11, 3.2f, 7, roof, Palette.Wall).At(0, 5, 0);
            m.Panel(1.2f, 1.6f, Coats.Window).At(0, 2.6f, 3.5f).Spread(3, 3.2f, 0, 0).MirrorZ();
            // The roof slopes rise 3 over 4, so they face about 37 degrees off vertical and turn
            // slate, while the upright walls stay brick.
            m.ExtrudeZ(13, Palette.Brick, (-4, 0), (-4, 4), (0, 7), (4, 4), (4, 0)).PaintedFacing(Vector3.UnitY, Palette.RoofSlate, 60)
                .At(12, 0, 6);
        }).Scaled(land.Scale));
    }

    private static void Range(Land land, Form range, int firstStep)
    {
        var rock = land.Climate.Mountain;
        for (var step = firstStep; step < firstStep + StepsInSector; step++)
        {
            for (var ring = 0; ring < Rings; ring++)
            {
                range.Quad(Summit(step, ring), Summit(step, ring + 1), Summit(step + 1, ring + 1), Summit(step + 1, ring), rock);
            }
        }

        var tallest = land.Region.MountainHeight * land.Scale;
        var forest = land.Climate.FarLeaves.Shade(0.75f);
        // Crags can lift a summit above tallest, so the snow band runs on to twice that height.
        range.Graded((p, _) => Colour.Blend(forest, rock, p.Y / (tallest * TreeLine)))
            .BandY(tallest * SnowLine, tallest * 2, land.Climate.Peak);

        Vector3 Summit(int step, int ring)
        {
            // Step 192 wraps to 0, so the last sector ends on the very points where the first
            // begins.
            var point = PointOf(land, step % (Sectors * StepsInSector), ring);
            // Crests form where the swell is 0.5, giving 1; a swell of 0.25 gives 0.5.
            var ridge = 1 - MathF.Abs(2 * Scatter.Swell(point, 310 * land.Scale, land.Region.Seed) - 1);
            var mass = 0.3f + 0.7f * Scatter.Swell(point, 900 * land.Scale, land.Region.Seed + 1);
            var crags = 0.16f * Scatter.Signed(point.AtHeight(0), 0);
            // The sine is 0 at the first and last ring, so both edges end below ground.
            var height = MathF.Sin(MathF.PI * ring / Rings) * (mass * (0.25f + 0.85f * ridge * ridge) + crags) * land.Region.MountainHeight;
            return point.AtHeight(land.ToWater(point) < land.Claims.Sight ? -8 * land.Scale : (height - 8) * land.Scale);
        }
    }

    private static Vector2 PointOf(Land land, int step, int ring)
    {
        var playfield = land.Region.Playfield;
        // Rings lie 100 apart before scaling, from 1150 to 2250.
        var distance = playfield.Radius * 0.8f + (FoothillDistance + RangeDepth * ring / Rings) * land.Scale;
        return playfield.Centre + Compass.Heading(360f * step / (Sectors * StepsInSector)) * distance;
    }
}
