namespace Branvik.Game.Menus;

/// <summary>
/// The gifts of the hangar, by the stored count of visits. Taking a gift makes the count odd and starting a level makes it even
/// again, so each gift is given once, and only after another sortie.
/// </summary>
internal static class LoyaltyRewards
{
    /// <summary>The gifts up to this count come with an arrow that points out the shop.</summary>
    public const int LastWithHelp = 2;

    private static Key<float> Rounds => Keys.FiftyCalAmmo[0];

    private static Key<float> BestRounds => Keys.FiftyCalAmmo[3];

    /// <summary>What is added to which currency or stock; nothing for most counts.</summary>
    public static (Key<float> Key, float Amount)[] For(int visits) => visits switch
    {
        0 =>
        [
            (Keys.Gold, 32), (Keys.Cash, 599), (Keys.TntBombs, 10), (Keys.Moabs, 1), (Keys.CannonAmmo[0], 5),
            .. Keys.FiftyCalAmmo.Zip([800f, 250, 250, 650]),
            .. Keys.GatlingAmmo.Zip([800f, 250, 210, 650]),
        ],
        2 => [(Keys.Gold, 3), (Keys.Cash, 51), (Keys.TntBombs, 6), (Rounds, 99)],
        4 => [(Keys.Gold, 3), (Keys.Cash, 100), (Keys.TntBombs, 2), (Keys.FuelBombs, 2), (Keys.Nukes2Kt, 1), (Rounds, 99)],
        6 =>
        [
            (Keys.Gold, 3), (Keys.Cash, 200), (Keys.TntBombs, 4), (Keys.FuelBombs, 1), (Keys.CruiseMissiles, 1),
            (Keys.GuidedMissiles, 1), (Keys.BunkerBusters, 10), (Keys.Moabs, 1), (Rounds, 99),
        ],
        8 => [(Keys.Gold, 3), (Keys.Cash, 200), (Keys.TntBombs, 5), (Rounds, 99)],
        10 => [(Keys.Cash, 200), (Rounds, 99), (Keys.Nukes15Kt, 1)],
        12 => [(Keys.Cash, 200), (Rounds, 99), (Keys.Nukes2Kt, 1), (Keys.Nukes1Mt, 1)],
        14 => [(Keys.Cash, 200), (Rounds, 99), (Keys.Nukes100Mt, 1), (Keys.LaserShots, 1)],
        16 => [(Keys.Cash, 200), (Rounds, 199)],
        18 => [(Keys.Cash, 200), (Rounds, 99), (Keys.Nukes1Mt, 1)],
        20 or 30 => [(Keys.Cash, 50), (Rounds, 99), (BestRounds, 250)],
        50 => [(Keys.Cash, 200), (Keys.Gold, 18), (Keys.Nukes100Mt, 1), (BestRounds, 350)],
        _ => [],
    };
}
