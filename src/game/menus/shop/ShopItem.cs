/*
 * Holds the shop's price list as records whose values are fixed once built. A ShopItem ties a
 * stock's store key to a pack size, a cash price and a card heading; a GoldSale pairs a sum of
 * gold with the cash paid for it. Each entry is a static property built once, when its type is
 * first used, so readers share one instance. The records only describe trades and change no
 * balance: SHOPwindow keeps the stocks in the store under these same keys, and its HeadingOf picks
 * the heading to show.
 */
namespace Branvik.Game.Menus;

/// <summary>A pack that the shop sells for cash, with the heading of its card.</summary>
/// <param name="Heading">The card's heading; it may hold size tags.</param>
public sealed record ShopItem(Key<float> Stock, int Pack, float Price, string Heading)
{
    /// <summary>
    /// The 8 in the heading is typed by hand and not taken from Pack, so the two must be changed
    /// together, here and in the items below.
    /// </summary>
    public static ShopItem TNTbombs { get; } = new(Keys.TntBombs, 8, 500, "<size=50>8</size><size=30> </size>TNT BOMBs");

    public static ShopItem BunkerBuster { get; } = new(Keys.BunkerBusters, 8, 650, "<size=50>8</size><size=30> </size>BUNKER BOMBs");

    public static ShopItem MOABs { get; } = new(Keys.Moabs, 5, 1650, "<size=50>5</size><size=30> </size>MOABs");

    public static ShopItem Nuke2kt { get; } = new(Keys.Nukes2Kt, 5, 2800, "<size=50>5</size><size=30> </size>Nukes 2Kt");

    public static ShopItem Nuke15kt { get; } = new(Keys.Nukes15Kt, 5, 3100, "<size=50>5</size><size=30> </size>Nukes 15Kt");

    public static ShopItem Nuke1mt { get; } = new(Keys.Nukes1Mt, 5, 3750, "<size=50>5</size><size=30> </size>Nukes 1Mt");

    /// <summary>
    /// SHOPwindow.HeadingOf compares items with this one by value and swaps in TsarNukes for the
    /// Tu-95. Only the heading changes then; stock, pack and price stay the same, so a new pack
    /// size must be written into both headings.
    /// </summary>
    public static ShopItem Nuke100mt { get; } =
        new(Keys.Nukes100Mt, 5, 4590, "<size=50>5</size><size=30> </size>Nukes 50M<size=18>tons</size>");

    /// <summary>The heading of <see cref="Nuke100mt"/> while the chosen plane is the Tu-95.</summary>
    public const string TsarNukes = "<size=50>5</size><size=30> </size>Tsar Nukes";

    public static ShopItem Fuelbomb { get; } = new(Keys.FuelBombs, 4, 1600, "<size=50>4</size><size=30> </size>FUEL BOMBs");

    public static ShopItem ToxicBomb { get; } =
        new(Keys.ChemicalBombs, 3, 690, "<size=50>3</size><size=30> </size>CHEMICAL <size=20>BOMBs</size>");

    public static ShopItem Naparm { get; } = new(Keys.NapalmBombs, 4, 650, "<size=50>4</size><size=30> </size>NAPALM");

    public static ShopItem WhitePhosphrus { get; } =
        new(Keys.PhosphorusBombs, 4, 690, "<size=50>4</size><size=30> </size>WHITE <size=20>PHOSPHORUS</size>");

    public static ShopItem CruiseMissile1 { get; } =
        new(Keys.CruiseMissiles, 6, 1590, "<size=50>6</size><size=30> </size>CRUISE MISSILEs");

    public static ShopItem CruiseMissile2 { get; } =
        new(Keys.GuidedMissiles, 6, 1990, "<size=50>6</size><size=30> </size>GIUDED MISSILEs");

    public static ShopItem Icirus { get; } = new(Keys.LaserShots, 7, 5490, "<size=50>7</size><size=30> </size>ICIRUS UPLINK");

    // The cards of the better grades of round carry headings of their own, so their items hold a placeholder.
    public static ShopItem CenterGunGatling { get; } =
        new(Keys.GatlingAmmo[0], 200, 230, "<size=50>200</size><size=30> GATLING AMMO </size>");

    /// <summary>
    /// The index in the key picks the grade of round, and each grade has a stock of its own. A pack
    /// costs 30 more per grade: 230, 260, 290, then 320.
    /// </summary>
    public static ShopItem CenterGunGatlingT1 { get; } =
        new(Keys.GatlingAmmo[1], 200, 260, "<size=50>200</size><size=30> </size>xxxxxxxxxxxx");

    public static ShopItem CenterGunGatlingT2 { get; } =
        new(Keys.GatlingAmmo[2], 200, 290, "<size=50>200</size><size=30> </size>xxxxxxxxxxxx");

    public static ShopItem CenterGunGatlingT3 { get; } =
        new(Keys.GatlingAmmo[3], 200, 320, "<size=50>200</size><size=30> </size>xxxxxxxxxxxx");

    /// <summary>
    /// Packs are not this stock's only source: SHOPwindow adds 59 rounds on waking if 49 or fewer
    /// are left.
    /// </summary>
    public static ShopItem AAguns { get; } = new(Keys.FiftyCalAmmo[0], 180, 250, "<size=50>180</size><size=30> AA AMMO </size>");

    public static ShopItem AAgunsT1 { get; } = new(Keys.FiftyCalAmmo[1], 180, 280, "<size=50>180</size><size=30> </size>xxxxxxxxxxxx");

    public static ShopItem AAgunsT2 { get; } = new(Keys.FiftyCalAmmo[2], 180, 310, "<size=50>180</size><size=30> </size>xxxxxxxxxxxx");

    public static ShopItem AAgunsT3 { get; } = new(Keys.FiftyCalAmmo[3], 180, 340, "<size=50>180</size><size=30> </size>xxxxxxxxxxxx");

    /// <summary>
    /// Price is for the whole pack, so 310 for 12 rounds comes to about 25.8 a round.
    /// </summary>
    public static ShopItem Valcons { get; } = new(Keys.CannonAmmo[0], 12, 310, "<size=50>12</size><size=30> VALCUN AMMO </size>");

    public static ShopItem ValconsT1 { get; } = new(Keys.CannonAmmo[1], 12, 340, "<size=50>12</size><size=30> </size>xxxxxxxxxxxx");

    public static ShopItem ValconsT2 { get; } = new(Keys.CannonAmmo[2], 12, 370, "<size=50>12</size><size=30> </size>xxxxxxxxxxxx");

    public static ShopItem ValconsT3 { get; } = new(Keys.CannonAmmo[3], 12, 400, "<size=50>12</size><size=30> </size>xxxxxxxxxxxx");

    // Paratroopers have a price but are not on sale.
    public static ShopItem ParatrooperMarine { get; } = new(Keys.Marines, 15, 5500, "<size=50>15</size><size=30> </size>xxxxxxxxxxxx");

    /// <summary>
    /// The three paratrooper stocks have no entry in SHOPwindow.StockTexts, so UpdateStats writes
    /// no text for them.
    /// </summary>
    public static ShopItem ParatrooperMedic { get; } = new(Keys.Medics, 15, 6600, "<size=50>15</size><size=30> </size>xxxxxxxxxxxx");

    public static ShopItem ParatrooperEnginer { get; } = new(Keys.Engineers, 15, 7700, "<size=50>15</size><size=30> </size>xxxxxxxxxxxx");

    /// <summary>
    /// Worked out from Price at each read, so it cannot drift from the price as a typed heading
    /// could.
    /// </summary>
    public string PriceText => $"<b><size=25>{Price.ToText()}</size></b> IN CASH";
}

/// <summary>An amount of gold that the shop takes for an amount of cash.</summary>
public sealed record GoldSale(float Gold, float Cash)
{
    /// <summary>
    /// Cash is the sum for the whole sale, not a rate: 139 for 3 gold is about 46.3 each. The other
    /// sales have rates of their own, so none can be scaled from another.
    /// </summary>
    public static GoldSale Small { get; } = new(3, 139);

    public static GoldSale Medium { get; } = new(100, 8259);

    public static GoldSale Large { get; } = new(200, 8959);
}
