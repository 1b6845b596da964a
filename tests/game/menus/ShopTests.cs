/*
 * Plays the shop laptop, from buying packs and selling gold to gifts and the loadout page. Trades
 * change the store at once, while the cash and gold figures on screen count towards the stored
 * values over the following seconds. Tests therefore read the store right after a tap, but let
 * time pass before they read the figures. Most start from Laptop, which fills the store before the
 * screen is used.
 */
namespace Branvik.Tests.Game;

public sealed class ShopTests
{
    private const string GoldPage = "GOLD & LOADOUT";

    [Theory]
    [InlineData("PAYLOADS", "typeBombTNTammo", 8, 500)]
    [InlineData("PAYLOADS", "AirStrikeammo", 6, 1590)]
    [InlineData("PAYLOADS", "typeNuke100megatonesammo", 5, 4590)]
    [InlineData("AMMUNITION", "CentreGunammo", 200, 230)]
    [InlineData("AMMUNITION", "GunammoT2", 180, 310)]
    [InlineData("AMMUNITION", "ValcenGunammoT3", 12, 400)]
    public void A_pack_is_sold_for_exactly_its_price_and_stored_at_once(string page, string stock, float pack, float price)
    {
        var key = new Key<float>(stock);
        // One short of the price of two packs: at 500 the cash is 999, the first tap leaves 499
        // and the second must be refused.
        var game = Laptop(store => store[Keys.Cash] = 2 * price - 1).Tap(page);
        var store = game.Engine.Store;
        // With time stopped, buying and the stock figure must still work.
        game.Engine.Clock.Scale = 0;

        game.Tap($"Buy {stock}").Tap($"Buy {stock}");
        Assert.Equal((pack, price - 1), (store[key], store[Keys.Cash]));

        // Cash that equals the price exactly is enough and leaves 0.
        store[Keys.Cash] = price;
        game.Tap($"Buy {stock}");
        Assert.Equal((2 * pack, 0), (store[key], store[Keys.Cash]));
        Assert.Equal((2 * pack).ToText(), game.The<SHOPwindow>().StockTexts[key].Value);
    }

    /// <summary>
    /// The rows take the count to its limits: infinities, NaN, which an infinity plus NaN gives,
    /// and sums far beyond the range of an int. The last row is an ordinary count.
    /// </summary>
    [Theory]
    [InlineData(float.NegativeInfinity, float.PositiveInfinity)]
    [InlineData(float.PositiveInfinity, float.NaN)]
    [InlineData(-2.5e9f, 1e30f)]
    [InlineData(1000, 2)]
    public void Cash_from_a_damaged_save_counts_up_to_its_truth_or_is_shown_as_it_is(float cash, float banks)
    {
        var game = Laptop(store => (store[Keys.Cash], store[Keys.Banks]) = (cash, banks));

        game.The<SHOPwindow>().BankInvestments();
        game.Seconds(120);

        // The expected text comes from the same float sum, so NaN or infinity is expected on
        // screen as it is.
        Assert.Equal((cash + SHOPwindow.IncomePerBank * banks).ToText(), game.The<SHOPwindow>().HARDCASHCreditsText.Value);
    }

    [Fact]
    public void Every_card_sells_the_stock_that_it_shows()
    {
        var game = Laptop(store => store[Keys.Cash] = 1_000_000);
        var stocks = game.The<SHOPwindow>().StockTexts.Keys.ToArray();
        // A card added to or taken from the shop changes this number.
        Assert.Equal(26, stocks.Length);

        foreach (var stock in stocks)
        {
            var before = game.Engine.Store[stock];
            // The name of a stock tells its page: those with "Gunammo" are sold under ammunition,
            // the others under payloads.
            game.Tap(stock.Name.Contains("Gunammo") ? "AMMUNITION" : "PAYLOADS").Tap($"Buy {stock.Name}");
            Assert.True(game.Engine.Store[stock] > before, stock.Name);
        }

        Assert.DoesNotContain(game.All<Text>(), text => text.Value.Contains("xxx"));
    }

    /// <summary>
    /// A lot is sold whole or not at all: 99 gold cannot fill a lot of 100, so gold and cash stay
    /// as they are.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 0, 139)]
    [InlineData(100, 150, 50, 8259)]
    [InlineData(100, 99, 99, 0)]
    [InlineData(200, 200, 0, 8959)]
    public void Gold_sells_as_labelled_and_the_figures_count_to_the_truth(int lot, float gold, float goldLeft, float cash)
    {
        var game = Laptop(store => store[Keys.Gold] = gold).Tap("To the gold desk").Tap($"Sell {lot} gold");
        var shop = game.The<SHOPwindow>();

        Assert.Equal((goldLeft, cash), (game.Engine.Store[Keys.Gold], game.Engine.Store[Keys.Cash]));
        // The cast comes first, so this is a whole division: 8259 gives 117 + 1 = 118 and 139
        // gives 2. The 1 keeps it above zero for sums under 70.
        Assert.Equal(cash == 0 ? 0 : (int)cash / 70 + 1, shop.HARDCASH1);
        game.Seconds(10);
        Assert.Equal((goldLeft.ToText(), cash.ToText()), (shop.GovernmentCreditsText.Value, shop.HARDCASHCreditsText.Value));
    }

    [Fact]
    public void The_figures_count_only_once_a_trade_sets_them_going_and_cash_spent_to_nothing_stops_its_count()
    {
        // Cash of 500 is exactly the price of the TNT pack bought below, which brings it to
        // nothing.
        var game = Laptop(store => store[Keys.Cash] = 500).Tap("PAYLOADS");
        var (shop, store) = (game.The<SHOPwindow>(), game.Engine.Store);

        // Money that arrives by no trade of the shop's waits for the next one.
        store[Keys.Gold] = 30;
        game.Seconds(3);
        Assert.Equal(("0", "500"), (shop.GovernmentCreditsText.Value, shop.HARDCASHCreditsText.Value));

        game.Tap("Buy typeBombTNTammo").Seconds(8);
        // The purchase sets only the cash figure going. The 30 gold still reads 0, and Count2 is
        // off once the cash has reached 0.
        Assert.Equal(("0", "0", false), (shop.GovernmentCreditsText.Value, shop.HARDCASHCreditsText.Value, shop.Count2));

        store[Keys.Cash] = 700;
        // With the count stopped, money put straight into the store is not shown.
        game.Seconds(3);
        Assert.Equal("0", shop.HARDCASHCreditsText.Value);

        game.Tap("To the gold desk").Tap("Sell 3 gold").Seconds(8);
        // The sale sets both figures going, and they catch up with everything since: 30 - 3 = 27
        // gold and 700 + 139 = 839 cash.
        Assert.Equal(("27", "839"), (shop.GovernmentCreditsText.Value, shop.HARDCASHCreditsText.Value));
    }

    /// <summary>
    /// Visits of 0, 2, 16 and 50 bring a gift and move the count on by one; 1 and 22 bring none and
    /// leave it. Apart from gifts, 49 rounds are topped up by 59, but 49.5 are left alone.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 599, 859, true)]
    [InlineData(1, 49, 1, 0, 108, false)]
    [InlineData(1, 49.5f, 1, 0, 49.5f, false)]
    [InlineData(2, 100, 3, 51, 199, true)]
    [InlineData(16, 100, 17, 200, 299, false)]
    [InlineData(22, 100, 22, 0, 100, false)]
    [InlineData(50, 100, 51, 200, 100, false)]
    public void A_gift_is_given_once_and_starved_guns_are_topped_up(
        int visits, float rounds, int visitsAfter, float cash, float roundsAfter, bool help)
    {
        var game = Laptop(store => (store[Keys.BomberVisits], store[Keys.FiftyCalAmmo[0]]) = (visits, rounds));
        var store = game.Engine.Store;
        Assert.Equal(help, game.The<SHOPwindow>().ArrowHelp.Shown);

        // The second opening must add nothing: the expected values hold one gift or one top-up,
        // not two.
        game.Open(Stage.FixtureScene);
        Assert.Equal((visitsAfter, cash, roundsAfter), (store[Keys.BomberVisits], store[Keys.Cash], store[Keys.FiftyCalAmmo[0]]));
    }

    /// <summary>
    /// Assert.Subset takes the larger set first, so the three texts must be among those shown. The
    /// price is the same for both planes.
    /// </summary>
    [Theory]
    [InlineData("B52", "<size=50>5</size><size=30> </size>Nukes 50M<size=18>tons</size>", "Ends the sortie")]
    [InlineData("Tu-95", "<size=50>5</size><size=30> </size>Tsar Nukes", "Built for the Tu-95")]
    public void The_biggest_bombs_card_follows_the_plane(string plane, string heading, string blurb) => Assert.Subset(
        Laptop(store => store[Keys.BomberType] = plane).ShownTexts().ToHashSet(),
        new HashSet<string> { heading, blurb, "<b><size=25>4590</size></b> IN CASH" });

    [Fact]
    public void Variants_start_at_the_first_and_are_stored_when_chosen()
    {
        var game = Laptop(_ => { }).Tap(GoldPage).Tap("GUIDED MISSILE 3").Tap("DRONE 2");
        var (store, loadout) = (game.Engine.Store, game.The<PayloadContol>());

        // The cruise missile was not touched and so shows the variant that a new store starts
        // with.
        Assert.Equal((2, 3, 1), (store[Keys.DroneVariant], store[Keys.GuidedMissileVariant], store[Keys.CruiseMissileVariant]));
        Assert.Equal([false, false, true], loadout.GUIDEDmissileHL.Select(highlight => highlight.Shown));
        Assert.Equal(("X5", "<size=50>5</size> <size=24> </size>DRONES PER AREA"), (loadout.DroneCount.Value, loadout.InfoDrone.Value));
    }

    [Fact]
    public void The_tab_markers_follow_the_scroll_bar_except_in_the_gaps()
    {
        var game = Laptop(_ => { });
        var tabs = game.The<ScrollPos>();
        // Each pair of values lies close on either side of a change of marker, and exactly one
        // marker may be shown. Nothing between 0.255 and 0.26, or between 0.705 and 0.71, is
        // tried.
        foreach (var (value, marker) in new[] { (0.255f, tabs.Selml), (0.26f, tabs.Selmc), (0.705f, tabs.Selmc), (0.71f, tabs.Selmr) })
        {
            tabs.InfoScroll.Value = value;
            // The markers are read after a frame, which gives them time to follow the bar.
            game.Frames();
            Assert.Equal([marker], new[] { tabs.Selml, tabs.Selmc, tabs.Selmr }.Where(each => each.Shown));
        }
    }

    /// <summary>The open laptop of a player who is due no gift.</summary>
    private static Driver Laptop(Action<Store> prepare) => Stage.Build(
        root => ShopScreen.Mount(root.Child(Names.Laptop), exit: () => { }),
        engine =>
        {
            // Set before prepare runs, so that a test can put its own count in its place. A count
            // of 1 brings no gift that would upset the sums.
            engine.Store[Keys.BomberVisits] = 1;
            prepare(engine.Store);
        });
}
