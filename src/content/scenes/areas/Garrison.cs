namespace Branvik.Content.Scenes;

/// <summary>
/// The guns and missiles of the areas beyond the river town, by DEFCON level. SAM sites stand on the map's defence sites, spread
/// along the bomber's way; the guns stand near the way, where they can be answered. A careless pilot lives through the first
/// level; by the fifth, only one who fires flares and shoots back gets through.
/// </summary>
public static class Garrison
{
    /// <summary>How far a gun may be moved from where it is planned, to find ground that nothing else has taken.</summary>
    private const float Leeway = 120;

    /// <summary>The sites lie off the way, not under it, where a missile is seen coming by its smoke.</summary>
    private const float SiteClearance = 25;

    /// <summary>How far in from the edges of a defence site a gun stands in one of its corners.</summary>
    private const float CornerInset = 8;

    /// <summary>The lowest DEFCON level of each SAM site, the sites taken from the nearest to the start on.</summary>
    private static readonly int[] SamLevels = [1, 4, 3, 5, 4, 5, 5];

    /// <summary>
    /// The guns of every area, the river town's included: x and z in the world, and the DEFCON level from which each is there. They
    /// stand near the bomber's way so that they can be answered.
    /// </summary>
    internal static readonly (Template Template, float X, float Z, int Defcon)[] Guns =
    [
        (Emplacements.Riflemen, 60, 150, 1),
        (Emplacements.Flak, -20, 250, 1),
        (Emplacements.Riflemen, -30, 470, 1),

        (Emplacements.Gatling, 80, 210, 2),
        (Emplacements.Riflemen, 20, 320, 2),
        (Emplacements.Gatling, -20, 540, 2),

        (Emplacements.Flak, 90, 380, 3),
        (Emplacements.Riflemen, 0, 220, 3),

        (Emplacements.Gatling, 40, 450, 4),
        (Emplacements.Flak, -40, 150, 4),

        (Emplacements.Flak, 70, 290, 5),
        (Emplacements.Gatling, -10, 400, 5),
        (Emplacements.Flak, 40, 560, 5),
    ];

    /// <summary>Where the defences of the highest level wait: the ballistic missile's pad and the interceptor battery.</summary>
    private static readonly Vector2 PadPlace = new(10, 520);

    private static readonly Vector2 BatteryPlace = new(60, 385);

    /// <summary>Posts the guns and launchers; a coast may give a patch of open water for the gunboat of the highest level.</summary>
    public static void Post(BomberRig rig, Land land, Vector2? gunboat = null)
    {
        var posts = new Posts(rig, land);
        var sites = land.Sites(Districts.DefenceSite)
            .Where(site => site.Centre.Y is > 40 and < 620 && MathF.Abs(site.Centre.X - BomberPlane.Start.X) is > SiteClearance and < 256)
            .OrderBy(site => site.Centre.Y).ToArray();

        // A SAM site takes the middle of a defence site, spread along the way. Where the map has fewer such sites than launchers,
        // and in a city there may be no open ground near the way, launchers and guns take the corners of the sites.
        var corners = sites.SelectMany(Corners).ToList();
        var middles = sites.Select(site => site.Centre).ToList();
        foreach (var (i, defcon) in SamLevels.Index())
        {
            var middle = SamLevels.Length <= sites.Length ? sites[i * sites.Length / SamLevels.Length].Centre : middles.FirstOrDefault();
            var slot = middles.Remove(middle) ? middle : Nearest(corners, new Vector2(BomberPlane.Start.X + (i % 2 == 0 ? 110 : -90), 100 + i * 70));
            if (slot is not { } point) continue;
            corners.Remove(point);
            posts.Put(SamSites.Site, point, i * 37 % 80 - 40 + 180, defcon);
        }

        List<Vector2> spare = [.. corners, .. middles];
        posts.Guns(Leeway, planned => Take(spare, planned));
        if (gunboat is { } water) posts.Gunboat(water, heading: 180);
    }

    /// <summary>Puts defences into their DEFCON groups; those of the first level, which every visit has, go under "Defences".</summary>
    internal sealed class Posts(BomberRig rig, Land land)
    {
        private readonly SceneObject _always = rig.Root.Child("Defences");
        private bool _marked;

        /// <summary>A defence at a point on the map, with a leak of steam beside the guns and launchers that run on engines.</summary>
        public void Put(Template template, Vector2 point, float yaw, int defcon)
        {
            var group = defcon == 1 ? _always : rig.Defcon(defcon);
            group.Place(template, land.World(point), Turn.Yaw(yaw));
            Emplacements.ClearGround(group.Scene, land.World(point));
            if (template == Emplacements.Flak || template == Emplacements.Gatling || template == SamSites.Site)
            {
                group.Place(Emplacements.SteamLeaks, land.World(point + new Vector2(8, -7)));
            }
        }

        /// <summary>The gunboat of the highest level, riding at its draught on open water.</summary>
        public void Gunboat(Vector2 water, float heading) =>
            rig.Defcon(5).Place(MissileDefence.Gunboat, water.AtHeight(land.WaterLevel - 0.3f), Turn.Yaw(heading));

        /// <summary>
        /// The guns of <see cref="Guns"/>, the ballistic missile's pad and the interceptor battery, each on free ground within the
        /// leeway of where it is planned, or else where <paramref name="otherwise"/> says; where that says nowhere, it is left out. A
        /// map that lays its town more than once posts them again for each town, moved as far as the town.
        /// </summary>
        public void Guns(float leeway, Func<Vector2, Vector2?> otherwise, Vector2 shift = default)
        {
            foreach (var (i, (template, x, z, defcon)) in Garrison.Guns.Index())
            {
                var planned = new Vector2(x, z) + shift;
                if ((FreeGround(land, planned, radius: 6, leeway) ?? otherwise(planned)) is { } point) Put(template, point, i * 53 % 90 - 45, defcon);
            }

            if (!_marked) MissileDefence.Marks(rig.Plane);
            _marked = true;
            var (padPlace, batteryPlace) = (PadPlace + shift, BatteryPlace + shift);
            if ((FreeGround(land, padPlace, radius: 10, leeway) ?? otherwise(padPlace)) is { } pad) Put(MissileDefence.Pad, pad, 0, defcon: 5);
            if ((FreeGround(land, batteryPlace, radius: 5, leeway) ?? otherwise(batteryPlace)) is { } battery)
            {
                Put(MissileDefence.InterceptorBattery, battery, 0, defcon: 5);
            }
        }
    }

    /// <summary>The slot nearest a point, which is taken from the list, if there is one.</summary>
    private static Vector2? Take(List<Vector2> slots, Vector2 point)
    {
        var slot = Nearest(slots, point);
        if (slot is { } taken) slots.Remove(taken);
        return slot;
    }

    private static Vector2? Nearest(IEnumerable<Vector2> slots, Vector2 point) =>
        slots.OrderBy(slot => Vector2.Distance(slot, point)).Cast<Vector2?>().FirstOrDefault();

    private static IEnumerable<Vector2> Corners(Plot site)
    {
        var inset = site.Width / 2 - CornerInset;
        return [site.At(-inset, -inset), site.At(inset, -inset), site.At(-inset, inset), site.At(inset, inset)];
    }

    /// <summary>The nearest point to the one planned, in widening rings, where nothing stands within the radius, if there is one.</summary>
    private static Vector2? FreeGround(Land land, Vector2 planned, float radius, float leeway)
    {
        for (var reach = 0f; reach <= leeway; reach += 6)
        {
            var tries = reach == 0 ? 1 : (int)(reach / 3);
            for (var i = 0; i < tries; i++)
            {
                var angle = MathF.Tau * i / tries;
                var point = planned + reach * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                if (land.IsFree(point, radius) && land.IsInPlay(point)) return point;
            }
        }

        return null;
    }
}
