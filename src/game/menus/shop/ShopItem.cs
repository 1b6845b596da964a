namespace Branvik.Game.Menus;

/// <summary>A pack that the shop sells for cash.</summary>
/// <param name="Title">What its heading says after the size of the pack; it may hold tags.</param>
public sealed record ShopItem(Key<float> Stock, int Pack, float Price, string Title)
{
    /// <summary>Stands for the title of an item whose card has a heading of its own.</summary>
    private const string Untitled = "xxxxxxxxxxxx";
    private const float PricePerGrade = 30;

    public static ShopItem TNTbombs { get; } = Titled(Keys.TntBombs, 8, 500, "TNT BOMBs");

    public static ShopItem BunkerBuster { get; } = Titled(Keys.BunkerBusters, 8, 650, "BUNKER BOMBs");

    public static ShopItem MOABs { get; } = Titled(Keys.Moabs, 5, 1650, "MOABs");

    public static ShopItem Nuke2kt { get; } = Titled(Keys.Nukes2Kt, 5, 2800, "Nukes 2Kt");

    public static ShopItem Nuke15kt { get; } = Titled(Keys.Nukes15Kt, 5, 3100, "Nukes 15Kt");

    public static ShopItem Nuke1mt { get; } = Titled(Keys.Nukes1Mt, 5, 3750, "Nukes 1Mt");

    public static ShopItem Nuke100mt { get; } = Titled(Keys.Nukes100Mt, 5, 4590, "Nukes 50M<size=18>tons</size>");

    public static ShopItem Fuelbomb { get; } = Titled(Keys.FuelBombs, 4, 1600, "FUEL BOMBs");

    public static ShopItem ToxicBomb { get; } = Titled(Keys.ChemicalBombs, 3, 690, "CHEMICAL <size=20>BOMBs</size>");

    public static ShopItem Naparm { get; } = Titled(Keys.NapalmBombs, 4, 650, "NAPALM");

    public static ShopItem WhitePhosphrus { get; } = Titled(Keys.PhosphorusBombs, 4, 690, "WHITE <size=20>PHOSPHORUS</size>");

    public static ShopItem CruiseMissile1 { get; } = Titled(Keys.CruiseMissiles, 6, 1590, "CRUISE MISSILEs");

    public static ShopItem CruiseMissile2 { get; } = Titled(Keys.GuidedMissiles, 6, 1990, "GIUDED MISSILEs");

    public static ShopItem Icirus { get; } = Titled(Keys.LaserShots, 7, 5490, "ICIRUS UPLINK");

    /// <summary>Gatling ammunition, by grade.</summary>
    public static IReadOnlyList<ShopItem> CenterGunGatling { get; } = Grades(Keys.GatlingAmmo, 200, 230, "GATLING AMMO");

    /// <summary>Fifty-calibre ammunition, by grade.</summary>
    public static IReadOnlyList<ShopItem> AAguns { get; } = Grades(Keys.FiftyCalAmmo, 180, 250, "AA AMMO");

    /// <summary>Cannon ammunition, by grade.</summary>
    public static IReadOnlyList<ShopItem> Valcons { get; } = Grades(Keys.CannonAmmo, 12, 310, "VALCUN AMMO");

    // Paratroopers have a price but are not on sale.
    public static ShopItem ParatrooperMarine { get; } = Titled(Keys.Marines, 15, 5500, Untitled);

    public static ShopItem ParatrooperMedic { get; } = Titled(Keys.Medics, 15, 6600, Untitled);

    public static ShopItem ParatrooperEnginer { get; } = Titled(Keys.Engineers, 15, 7700, Untitled);

    public string Heading => $"<size=50>{Pack}</size>{Title}";

    public string PriceText => $"<b><size=25>{Price.ToText()}</size></b> IN CASH";

    /// <summary>The same pack under another name.</summary>
    public ShopItem Called(string name) => Titled(Stock, Pack, Price, name);

    private static ShopItem Titled(Key<float> stock, int pack, float price, string name) =>
        new(stock, pack, price, "<size=30> </size>" + name);

    private static ShopItem[] Grades(IReadOnlyList<Key<float>> stocks, int pack, float price, string name) =>
    [
        new(stocks[0], pack, price, $"<size=30> {name} </size>"),
        .. stocks.Index().Skip(1).Select(grade => Titled(grade.Item, pack, price + PricePerGrade * grade.Index, Untitled)),
    ];
}

/// <summary>An amount of gold that the shop takes for an amount of cash.</summary>
public sealed record GoldSale(float Gold, float Cash)
{
    public static GoldSale Small { get; } = new(3, 139);

    public static GoldSale Medium { get; } = new(100, 8259);

    public static GoldSale Large { get; } = new(200, 8959);
}
