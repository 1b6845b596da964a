namespace Branvik.Content.Scenes;

// The guns and missiles that wait along the bomber's way, and the DEFCON level from which each is there. A careless pilot lives
// through the first level; by the fifth, only one who fires flares and shoots back gets through.
public static partial class TroutSpringFalls
{
    /// <summary>How far a site may be moved from where it is planned, to find ground that nothing else has taken.</summary>
    private const float Leeway = 60;

    /// <summary>Where each defence stands: x and z in the world, and the lowest DEFCON level that has it.</summary>
    private static readonly (Template Template, float X, float Z, int Defcon)[] Defences =
    [
        (Emplacements.Riflemen, 60, 150, 1),
        (Emplacements.Flak, -25, 250, 1),
        (SamSites.Site, 90, 380, 1),
        (Emplacements.Riflemen, -30, 470, 1),

        (Emplacements.Gatling, 85, 200, 2),
        (Emplacements.Riflemen, 20, 320, 2),
        (Emplacements.Gatling, -20, 540, 2),

        (Emplacements.Flak, 100, 120, 3),
        (SamSites.Site, -50, 230, 3),
        (Emplacements.Flak, -40, 430, 3),

        (SamSites.Site, 110, 300, 4),
        (Emplacements.Gatling, 70, 450, 4),
        (SamSites.Site, -60, 520, 4),

        (SamSites.Site, 0, 160, 5),
        (Emplacements.Gatling, 40, 260, 5),
        (Emplacements.Flak, -10, 330, 5),
        (SamSites.Site, 60, 460, 5),
        (Emplacements.Flak, 60, 560, 5),
    ];

    private static void AddDefences(BomberRig rig)
    {
        var land = Plan.Value;
        var always = rig.Root.Child("Defences");
        for (var i = 0; i < Defences.Length; i++)
        {
            var (template, x, z, defcon) = Defences[i];
            var group = defcon == 1 ? always : rig.Defcon(defcon);
            var point = FreeGround(land, new Vector2(x, z), radius: 9);
            var yaw = i * 37 % 80 - 40;
            group.Place(template, land.World(point), Turn.Yaw(yaw));
            if (template != Emplacements.Riflemen) group.Place(Emplacements.SteamLeaks, land.World(point + new Vector2(7, -6)));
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
