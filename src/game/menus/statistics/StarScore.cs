namespace Branvik.Game.Menus;

/// <summary>How a bomber level is scored in stars.</summary>
public static class StarScore
{
    private const int PointsPerStar = 10;
    private const int DamageBeyondScoring = 155_550_000;

    /// <summary>Each of these sums, in dollars, is worth a star once the damage reaches it.</summary>
    private static readonly int[] DamageSteps = [4_000, 10_001, 15_001, 22_001, 30_001, 44_001, 66_001, 88_001, 100_001];

    public static float Of(LevelPointControl hub)
    {
        var damage = (int)hub.EconomyCost;
        var damageStars = damage > DamageBeyondScoring ? 0 : DamageSteps.Count(step => damage >= step);
        bool[] feats =
        [
            hub.Casulties >= 40,
            hub.CreatsEmpty >= 20,
            hub.WindowsDestroyed >= 40,
            hub.TOTALGunammoAA >= 500,
            hub.TOTALGunammoCennter >= 1000,
            hub.SPECIALcount >= 200,
        ];
        bool[] halfFeats = [hub.ALLtargets >= 2, hub.ALLRescues >= 2, hub.SPECIALcount >= 200];
        return hub.ENDSTARcount + PointsPerStar * (damageStars + feats.Count(done => done) + halfFeats.Count(done => done) / 2f);
    }

    /// <summary>Whether a score lights the star of this number, counted from 1. More than half a star's points light it.</summary>
    public static bool Lights(float score, int star) => score > PointsPerStar * (star - 0.5f);
}
