namespace Branvik.Content.Maps;

/// <summary>An unseen box that things land on. <paramref name="Top"/> is measured from level ground.</summary>
internal readonly record struct Slab(Plot Plot, float Top, float Thickness, bool IsWater)
{
    public void Raise(SceneObject map, Region region)
    {
        var tag = IsWater ? Tags.WaterRiver : Tags.Ground;
        var slab = map.Child(tag, Plot.Centre.AtHeight(region.GroundLevel + Top), Turn.Yaw(Plot.Yaw)).Tagged(tag);
        slab.OnLayer(IsWater ? Layer.Water : Layer.Ground).SolidBox(new(Plot.Width, Thickness, Plot.Depth), new(0, -Thickness / 2, 0));
        if (IsWater) region.Waters?.Invoke(slab);
    }
}

/// <summary>Floors a map with boxes of ground and of water that never overlap, so that what falls meets only the one it seems to.</summary>
internal static class Bedrock
{
    private const float Cell = 4;
    private const float Thickness = 30;
    private const float Outskirts = 1500;
    private const int Dry = 0;
    private const int Taken = -1;

    /// <summary>Water levels are rounded to steps this tall.</summary>
    private const float Step = 1.4f;

    public static IEnumerable<Slab> Under(Land land)
    {
        var field = land.Region.Playfield;
        int columns = (int)(field.Width / (Cell * land.Scale)), rows = (int)(field.Depth / (Cell * land.Scale));
        var cells = field.Split(columns, rows).ToArray();
        var depths = cells.Select(cell => StepsDown(land, cell.Centre)).ToArray();
        for (var first = 0; first < depths.Length; first++)
        {
            var depth = depths[first];
            if (depth == Taken) continue;

            var (width, length) = TakeRectangle(depths, first, columns);
            var centre = (cells[first].Centre + cells[first + (length - 1) * columns + width - 1].Centre) / 2;
            yield return SlabOf(land, new Plot(centre, width * cells[0].Width, length * cells[0].Depth), depth);
        }

        // Stray shots and wrecks must land on something too.
        var reach = Outskirts * land.Scale;
        foreach (var side in Enumerable.Range(0, 4).Select(field.Turned))
        {
            var outskirt = side.Part(reach / 2, (side.Depth + reach) / 2, side.Width + reach, reach);
            var isSea = land.ToWater(outskirt.Centre) < -land.Claims.Sight;
            yield return SlabOf(land, outskirt, isSea ? 1 : Dry);
        }
    }

    private static int StepsDown(Land land, Vector2 point) =>
        land.ToWater(point) > land.BankWidth / 3 ? Dry : (int)MathF.Round(land.DepthAt(point) / (Step * land.Scale));

    private static Slab SlabOf(Land land, Plot plot, int stepsDown) =>
        new(plot, -stepsDown * Step * land.Scale, Thickness * land.Scale, IsWater: stepsDown != Dry);

    /// <summary>Grows a rectangle of like cells, first along its row and then row by row, and marks them taken.</summary>
    private static (int Width, int Length) TakeRectangle(int[] depths, int first, int columns)
    {
        var depth = depths[first];
        var row = depths.AsSpan(first, columns - first % columns);
        var width = row.IndexOfAnyExcept(depth) is var end and >= 0 ? end : row.Length;
        var length = 0;
        for (var start = first; start < depths.Length && !depths.AsSpan(start, width).ContainsAnyExcept(depth); start += columns, length++)
        {
            depths.AsSpan(start, width).Fill(Taken);
        }

        return (width, length);
    }
}
