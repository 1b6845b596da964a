namespace Branvik.Content.Scenes;

// The guns and missiles that wait along the bomber's way, and the DEFCON level from which each is there. A careless pilot lives
// through the first level; by the fifth, only one who fires flares and shoots back gets through.
public static partial class TroutSpringFalls
{
    /// <summary>How far a gun may be moved from where it is planned; one that finds no free ground so near stands where planned.</summary>
    private const float Leeway = 60;

    /// <summary>
    /// The SAM sites on the town's defence sites, counted from the nearest to the start, with the lowest DEFCON level that has each.
    /// They lie well off the bomber's way; their missiles are seen coming by their smoke.
    /// </summary>
    private static readonly (int Site, int Defcon)[] SamSitesByLevel = [(6, 1), (8, 3), (4, 4), (9, 4), (3, 5), (5, 5), (11, 5)];

    private static void AddDefences(BomberRig rig, Land land, Leg[] legs)
    {
        var posts = new Garrison.Posts(rig, land);
        foreach (var leg in legs)
        {
            var sites = land.Sites(Districts.DefenceSite).Where(site => leg.Holds(site.Centre)).OrderBy(site => site.Centre.Y).ToArray();
            foreach (var (i, (site, defcon)) in SamSitesByLevel.Index())
            {
                posts.Put(SamSites.Site, sites[site].Centre, sites[site].Yaw + 180 + i * 37 % 80 - 40, defcon);
            }

            posts.Guns(Leeway, otherwise: planned => planned, leg.Shift);
            var (river, heading) = RiverAt(land, z: leg.Move(new(0, 378)).Y);
            posts.Gunboat(river, heading);
        }
    }

    /// <summary>The middle of the river across from the bomber's way at a z, and the heading of its flow there.</summary>
    private static (Vector2 Middle, float Heading) RiverAt(Land land, float z)
    {
        var (near, far) = (Across(z - 10), Across(z + 10));
        var along = far - near;
        return ((near + far) / 2, float.RadiansToDegrees(MathF.Atan2(along.X, along.Y)));

        Vector2 Across(float atZ)
        {
            var wet = Enumerable.Range(0, 200).Select(i => new Vector2(-150 + i, atZ)).Where(point => !land.IsFree(point, 0, Use.Water)).ToArray();
            return wet.Length == 0 ? new Vector2(-40, atZ) : (wet[0] + wet[^1]) / 2;
        }
    }
}
