namespace Branvik.Content.Scenes;

/// <summary>What the maps of the bomber's areas have in common.</summary>
public static class BomberCountry
{
    public const float GroundLevel = 13.5f;

    /// <summary>Where a sortie's end marker stands: most of what a full tank of fuel can fly.</summary>
    public const float EndDistance = 650;

    /// <summary>All that the main view can show of a sortie that starts at z = 0 and ends at z = 600.</summary>
    public static Plot Playfield { get; } = new(new(25, 340), Width: 820, Depth: 860);

    /// <summary>The grid of blocks that an area's town is laid out on, turned to the area's own bearing, and moved if need be.</summary>
    public static StreetGrid Streets(float yaw, Vector2 shift = default) => new(origin: new Vector2(-193, -107) + shift, yaw, blockWidth: 54, blockDepth: 46);

    public static Region Region(int seed) => new()
    {
        Seed = seed,
        Playfield = Playfield,
        GroundLevel = GroundLevel,
        Planting = BreakableTree.Of,
        // Bushes, garden hedges and rocks add texture but count for nothing, so they are the first to go on a weak machine.
        IsDetail = BreakableTree.IsScrub,
        Waters = Waters.Enliven,
    };

    /// <summary>An info cube at each of an area's sights, given by the column and row of its streets, with a headline and a detail.</summary>
    public static void Sights(Land land, StreetGrid grid, IEnumerable<(float Column, float Row, string Headline, string Detail)> sights)
    {
        foreach (var (column, row, headline, detail) in sights) land.Put(Props.InfoCube(headline, detail, TargetLines.Info), grid.Corner(column, row));
    }
}
