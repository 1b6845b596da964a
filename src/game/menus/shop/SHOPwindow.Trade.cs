/*
 * Turns button presses into changes of cash, gold and stock. Each purchase button names a ShopItem
 * and passes it to Buy, which takes the price from HARDCASH2 and adds the pack to the stock in the
 * Store. The gold buttons pass a GoldSale to Sell, which moves value from GovernmentCredits2 to
 * HARDCASH2. Count goes with a change of gold and Count2 with a change of cash.
 */
namespace Branvik.Game.Menus;

// What the laptop's buttons are bound to. A trade that the player cannot afford changes nothing.
public sealed partial class SHOPwindow
{
    /// <summary>
    /// Price, pack size and stock key all come from the ShopItem, so a change to any of them is
    /// made there and not in these methods.
    /// </summary>
    public void BuyTNTbombammo() => Buy(ShopItem.TNTbombs);

    public void BuyBunkerBomb() => Buy(ShopItem.BunkerBuster);

    public void BuyMOAB() => Buy(ShopItem.MOABs);

    public void BuyNUKE2K() => Buy(ShopItem.Nuke2kt);

    public void BuyNUKE15K() => Buy(ShopItem.Nuke15kt);

    public void BuyNUKE1MT() => Buy(ShopItem.Nuke1mt);

    public void BuyNUKE100MT() => Buy(ShopItem.Nuke100mt);

    public void BuyFuelBombammo() => Buy(ShopItem.Fuelbomb);

    public void BuyToxicSpillammo() => Buy(ShopItem.ToxicBomb);

    public void BuyNapamammo() => Buy(ShopItem.Naparm);

    public void BuyWhitePhosphursammo() => Buy(ShopItem.WhitePhosphrus);

    public void BuyMissileUngided() => Buy(ShopItem.CruiseMissile1);

    public void BuyMissileGuided() => Buy(ShopItem.CruiseMissile2);

    public void BuySpaceWeaponammo() => Buy(ShopItem.Icirus);

    public void BuyCentreGunammo() => Buy(ShopItem.CenterGunGatling);

    public void BuyCentreGunammoT1() => Buy(ShopItem.CenterGunGatlingT1);

    public void BuyCentreGunammoT2() => Buy(ShopItem.CenterGunGatlingT2);

    public void BuyCentreGunammoT3() => Buy(ShopItem.CenterGunGatlingT3);

    public void BuyGunammo() => Buy(ShopItem.AAguns);

    public void BuyGunammoT1() => Buy(ShopItem.AAgunsT1);

    public void BuyGunammoT2() => Buy(ShopItem.AAgunsT2);

    public void BuyGunammoT3() => Buy(ShopItem.AAgunsT3);

    public void BuyValcenGunammo() => Buy(ShopItem.Valcons);

    public void BuyValcenGunammoT1() => Buy(ShopItem.ValconsT1);

    public void BuyValcenGunammoT2() => Buy(ShopItem.ValconsT2);

    public void BuyValcenGunammoT3() => Buy(ShopItem.ValconsT3);

    /// <summary>Cruise missiles are sold by <see cref="BuyMissileUngided"/>; this button does nothing.</summary>
    public void BuyAirStrikeammo()
    {
    }

    public void Sell3Gold() => Sell(GoldSale.Small);

    /// <summary>Sells 100, whatever its name says.</summary>
    public void Sell400Gold() => Sell(GoldSale.Medium);

    public void Sell200Gold() => Sell(GoldSale.Large);

    // Grants of gold, which no screen offers at present.
    public void BuyGOVcreditsFuel() => Grant(11);

    /// <summary>
    /// The amount is gold, and no cash is taken for it.
    /// </summary>
    public void BuyGOVcreditsSmall() => Grant(459);

    public void BuyGOVcreditsMedium() => Grant(2199);

    public void BuyGOVcreditsBig() => Grant(4299);

    private void Buy(ShopItem item)
    {
        // Cash equal to the price is enough and leaves 0.
        if (HARDCASH2 >= item.Price)
        {
            // Adds a whole pack to the stock, so one press can bring more than one round or bomb.
            Store[item.Stock] += item.Pack;
            HARDCASH2 -= item.Price;
            Count2 = true;
        }

        // Runs after a refused purchase too.
        UpdateStats();
    }

    /// <summary>
    /// Adds gold without any check and leaves cash alone, so only Count is set.
    /// </summary>
    private void Grant(float gold)
    {
        Count = true;
        GovernmentCredits2 += gold;
    }

    // Both figures count again, whether or not there was gold enough to sell.
    private void Sell(GoldSale sale)
    {
        (Count, Count2) = (true, true);
        // Having exactly the amount is enough: with 100 gold the medium sale goes through and
        // leaves 0, while with 99 neither balance moves.
        if (GovernmentCredits2 < sale.Gold) return;
        GovernmentCredits2 -= sale.Gold;
        HARDCASH2 += sale.Cash;
    }
}
