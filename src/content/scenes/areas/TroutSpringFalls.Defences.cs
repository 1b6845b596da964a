namespace Branvik.Content.Scenes;

// The guns and missiles that wait along the bomber's way, and the DEFCON level from which each is there. A careless pilot lives
// through the first level; by the fifth, only one who fires flares and shoots back gets through.
public static partial class TroutSpringFalls
{
    /// <summary>How far a squad may be moved from where it is planned, to find ground that nothing else has taken.</summary>
    private const float Leeway = 60;

    /// <summary>
    /// The SAM sites on the town's defence sites, counted from the nearest to the start, with the lowest DEFCON level that has each.
    /// They lie well off the bomber's way; their missiles are seen coming by their smoke.
    /// </summary>
    private static readonly (int Site, int Defcon)[] SamSitesByLevel = [(6, 1), (8, 3), (4, 4), (9, 4), (3, 5), (5, 5), (11, 5)];

    private static void AddDefences(BomberRig rig, Land land, Leg[] legs)
    {
        var always = rig.Root.Child("Defences");
        MissileDefence.Marks(rig.Plane);
        foreach (var leg in legs) AddDefences(rig, always, land, leg);
    }

    private static void AddDefences(BomberRig rig, SceneObject always, Land land, Leg leg)
    {
        var sites = land.Sites(Districts.DefenceSite).Where(site => leg.Holds(site.Centre)).OrderBy(site => site.Centre.Y).ToArray();
        for (var i = 0; i < SamSitesByLevel.Length; i++)
        {
            var (site, defcon) = SamSitesByLevel[i];
            Put(SamSites.Site, sites[site].Centre, sites[site].Yaw + 180 + i * 37 % 80 - 40, defcon);
        }

        for (var i = 0; i < Garrison.Guns.Length; i++)
        {
            var (template, x, z, defcon) = Garrison.Guns[i];
            Put(template, FreeGround(land, leg.Move(new(x, z)), radius: 6), i * 53 % 90 - 45, defcon);
        }

        Put(MissileDefence.Pad, FreeGround(land, leg.Move(new(10, 520)), radius: 10), 0, defcon: 5);
        Put(MissileDefence.InterceptorBattery, FreeGround(land, leg.Move(new(60, 385)), radius: 5), 0, defcon: 5);
        var (river, heading) = RiverAt(land, z: leg.Move(new(0, 378)).Y);
        rig.Defcon(5).Place(MissileDefence.Gunboat, river.AtHeight(land.WaterLevel - 0.3f), Turn.Yaw(heading));

        void Put(Template template, Vector2 point, float yaw, int defcon)
        {
            var group = defcon == 1 ? always : rig.Defcon(defcon);
            group.Place(template, land.World(point), Turn.Yaw(yaw));
            if (template == Emplacements.Flak || template == Emplacements.Gatling || template == SamSites.Site) group.Place(Emplacements.SteamLeaks, land.World(point + new Vector2(8, -7)));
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

    /// <summary>The nearest point to the one planned, in widening rings, where nothing stands within the radius.</summary>
    private static Vector2 FreeGround(Land land, Vector2 planned, float radius)
    {
        for (var reach = 0f; reach <= Leeway; reach += 6)
        {
            var tries = reach == 0 ? 1 : (int)(reach / 3);
            for (var i = 0; i < tries; i++)
            {
                var angle = MathF.Tau * i / tries;
                var point = planned + reach * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                if (land.IsFree(point, radius) && land.IsInPlay(point)) return point;
            }
        }

        return planned;
    }
}
