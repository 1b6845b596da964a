/*
 * Fills the shop's three pages with cards for payloads, ammunition and gold sales. Each page
 * method walks a table of items and places a card per entry through Cell; Payloads and Ammunition
 * build theirs with Card, which also enters the stock figure in the shared dictionary, while
 * GoldSales lays out its own. All trades go through TradeButton, which adds a PriceTag to the
 * button. The shop does not exist while the cards are made, so their actions ask for it at the
 * moment of the click.
 */
namespace Branvik.Content.Screens;

/// <summary>
/// The cards on the shop's pages. Each stock figure that it makes is entered in <paramref name="stockTexts"/>, for the shop, which
/// is put on the laptop once the cards are made; their buttons reach it through <paramref name="shop"/>.
/// </summary>
internal sealed class ShopCards(Func<SHOPwindow> shop, Dictionary<Key<float>, Text> stockTexts)
{
    private const float Gap = 10;
    private const int Rows = 3;
    /// <summary>
    /// With a page height of 564 this gives (564 + 10) / 3 - 10, about 181.3, so that three cards
    /// and the two gaps between them fill the page exactly.
    /// </summary>
    private const float CardHeight = (ShopScreen.PageHeight + Gap) / Rows - Gap;

    private static readonly Colour Brass = Colour.Hex(0xD9A441);

    /// <summary>The colour on the tip of each grade of round.</summary>
    private static readonly Colour[] Tips = [Colour.Hex(0xC77B4E), Ink.Green, Colour.Hex(0x5CA8E0), Ink.Red];

    /// <summary>
    /// Static fields are initialised in the order they are written, so Brass and Tips must stay
    /// above this one, which reads both. There is one picture per tip, and the index in Tips is the
    /// grade of the round.
    /// </summary>
    private static readonly Texture[] Rounds = [.. Tips.Select(tip => Painter.Picture("Rounds", 120, 48, p => PaintRounds(p, tip), 2))];

    public void Payloads(SceneObject page, Action toGold)
    {
        // The 14 payloads and the hint after them make 15 cells, which fill three rows of five.
        // Another payload would push the hint into a fourth row, below the page.
        const int Columns = 5;
        (ShopItem Item, Action<SHOPwindow> Buy, BombDesign Design, string Blurb)[] payloads =
        [
            (ShopItem.TNTbombs, s => s.BuyTNTbombammo(), BombDesigns.Tnt, "Bursts on roofs"),
            (ShopItem.BunkerBuster, s => s.BuyBunkerBomb(), BombDesigns.BunkerBuster, "Brings towers down"),
            (ShopItem.Naparm, s => s.BuyNapamammo(), BombDesigns.Napalm, "Lays a strip of fire"),
            (ShopItem.WhitePhosphrus, s => s.BuyWhitePhosphursammo(), BombDesigns.WhitePhosphorus, "Rains fires from above"),
            (ShopItem.ToxicBomb, s => s.BuyToxicSpillammo(), BombDesigns.Toxic, "Leaves buildings standing"),
            (ShopItem.CruiseMissile1, s => s.BuyMissileUngided(), BombDesigns.CruiseMissile, "Flies to what you tap"),
            (ShopItem.CruiseMissile2, s => s.BuyMissileGuided(), BombDesigns.GuidedMissile, "You steer it in"),
            (ShopItem.Fuelbomb, s => s.BuyFuelBombammo(), BombDesigns.FuelBomb, "A rolling fireball"),
            (ShopItem.MOABs, s => s.BuyMOAB(), BombDesigns.Moab, "Flattens a whole block"),
            (ShopItem.Icirus, s => s.BuySpaceWeaponammo(), BombDesigns.SpaceLaser, "A column of light"),
            (ShopItem.Nuke2kt, s => s.BuyNUKE2K(), BombDesigns.Nuke2kt, "Clears a village"),
            (ShopItem.Nuke15kt, s => s.BuyNUKE15K(), BombDesigns.Nuke15kt, "Clears a town"),
            (ShopItem.Nuke1mt, s => s.BuyNUKE1MT(), BombDesigns.Nuke1mt, "Clears all in sight"),
            (ShopItem.Nuke100mt, s => s.BuyNUKE100MT(), BombDesigns.Nuke100mt, "Ends the sortie"),
        ];
        foreach (var (index, (item, buy, design, blurb)) in payloads.Index())
        {
            // The lambda calls shop() when the button is clicked. Calling it here, while the page
            // is being built, would give null.
            var card = Card(page, Cell(index, Columns), item, () => buy(shop()), design.Icon, blurb);
            // Card leaves heading and price empty; this behaviour sits on the heading and is given
            // the price text as well.
            card.Heading.Self.Add(new HeadingPriceGrab { Item = item, ItemSubtext = card.Price });
            // The largest bomb alone goes on to get a second behaviour, which holds its blurb and
            // picture together with another text and icon for them.
            if (item != ShopItem.Nuke100mt) continue;
            card.Blurb.Self.Add(new SubTypeControl
            {
                Heading = card.Blurb,
                HeadingCopy = "Built for the Tu-95",
                ImageIcon = card.Picture,
                SelectIcon = BombDesigns.Tsar.Icon,
            });
        }

        // The index after the last payload is 14, so the hint lands in row 2, column 4, the bottom
        // right cell.
        var hint = page.BlankButton("To the gold desk", Cell(payloads.Length, Columns), toGold, Ink.Panel).Self;
        hint.Icon(Icons.Gold, Place.Top(0, 18, 72, 72), Ink.Amber);
        hint.Label("SHORT OF CASH?", Place.Top(0, 100, 220, 30), 30);
        hint.Typed("Sell gold here >", Place.Top(0, 136, 220, 20), 15, Ink.Amber, Align.Centre);
        hint.Glinting();
    }

    public void Ammunition(SceneObject page)
    {
        (ShopItem Item, Action<SHOPwindow> Buy)[] cannon =
        [
            (ShopItem.Valcons, s => s.BuyValcenGunammo()), (ShopItem.ValconsT1, s => s.BuyValcenGunammoT1()),
            (ShopItem.ValconsT2, s => s.BuyValcenGunammoT2()), (ShopItem.ValconsT3, s => s.BuyValcenGunammoT3()),
        ];
        (ShopItem Item, Action<SHOPwindow> Buy)[] gatling =
        [
            (ShopItem.CenterGunGatling, s => s.BuyCentreGunammo()), (ShopItem.CenterGunGatlingT1, s => s.BuyCentreGunammoT1()),
            (ShopItem.CenterGunGatlingT2, s => s.BuyCentreGunammoT2()), (ShopItem.CenterGunGatlingT3, s => s.BuyCentreGunammoT3()),
        ];
        (ShopItem Item, Action<SHOPwindow> Buy)[] fiftyCal =
        [
            (ShopItem.AAguns, s => s.BuyGunammo()), (ShopItem.AAgunsT1, s => s.BuyGunammoT1()),
            (ShopItem.AAgunsT2, s => s.BuyGunammoT2()), (ShopItem.AAgunsT3, s => s.BuyGunammoT3()),
        ];
        ((ShopItem Item, Action<SHOPwindow> Buy)[] Grades, string Name, string Calibre)[] guns =
            [(cannon, "VALCUN", "20 mm cannon"), (gatling, "GATLING", "7.21 mm gatling"), (fiftyCal, "AA", "Twin 50-calibre")];
        foreach (var (row, (grades, name, calibre)) in guns.Index())
        {
            foreach (var (grade, (item, buy)) in grades.Index())
            {
                // One row per gun and one column per grade: gatling grade 2 has index 1 * 4 + 2 =
                // 6, hence row 1, column 2. This needs equally long grade tables, and none longer
                // than Rounds.
                var card = Card(page, Cell(row * grades.Length + grade, grades.Length), item, () => buy(shop()), Rounds[grade], calibre);
                // The basic grade takes its heading and price from the behaviour, as the payloads
                // do. The higher grades have them written here, once, from the item's pack and
                // price text.
                if (grade == 0) card.Heading.Self.Add(new HeadingPriceGrab { Item = item, ItemSubtext = card.Price });
                else (card.Heading.Value, card.Price.Value) = ($"<size=50>{item.Pack}</size><size=30> </size>{name} TYPE {grade}", item.PriceText);
            }
        }
    }

    public void GoldSales(SceneObject page)
    {
        (GoldSale Sale, Action Sell)[] sales =
            [(GoldSale.Small, () => shop().Sell3Gold()), (GoldSale.Medium, () => shop().Sell400Gold()), (GoldSale.Large, () => shop().Sell200Gold())];
        foreach (var (row, (sale, sell)) in sales.Index())
        {
            // Indices 0, 3 and 6 of a three-column grid are the first cell of each row. The cards
            // end at about 408, which leaves the right of the page free for the loadout panel, 820
            // wide and starting at 428.
            var card = page.Panel("Gold sale", Cell(row * 3, 3), Ink.Raised.WithOpacity(0.6f));
            card.Label($"<size=50>{sale.Gold}</size> GOLD", Place.TopLeft(14, 10, 200, 42), 30, Ink.Amber, Align.BottomLeft);
            // The number of icons grows with the row, from one to three, and shows the order of
            // the sales rather than the amount of gold.
            for (var pile = 0; pile <= row; pile++) card.Icon(Icons.Gold, Place.TopLeft(14 + pile * 68, 62, 64, 64), Ink.Amber);
            card.Caption("YOU GET", Place.TopRight(14, 62, 160, 18), Align.Right);
            card.Label($"$ {sale.Cash}", Place.TopRight(14, 82, 160, 40), 44, Ink.Green, Align.Right);

            // In a sale the player pays in gold, so the tag's currency is gold and its price the
            // amount sold, where a purchase has cash and the item's price.
            var button = TradeButton(card, $"Sell {sale.Gold} gold", sell, Keys.Gold, sale.Gold);
            button.Label($"SELL {sale.Gold} GOLD", Place.Fill(), 25, Ink.Dark);
        }
    }

    private static Place Cell(int index, int columns)
    {
        // Adding one gap to the page width lets each column, the last included, count as card plus
        // gap. Five columns give a pitch of 251.6 and cards 240.6 wide.
        var pitch = (ShopScreen.PageWidth + Gap) / columns;
        // The remainder picks the column and whole-number division the row, so cells fill from
        // left to right and then downwards.
        return Place.TopLeft(index % columns * pitch, index / columns * (CardHeight + Gap), pitch - Gap - 1, CardHeight);
    }

    /// <summary>
    /// The trade and the tag's price are passed separately, so a caller must give a price that
    /// matches what its action charges.
    /// </summary>
    private static SceneObject TradeButton(SceneObject card, string name, Action trade, Key<float> currency, float price) => card
        .BlankButton(name, Place.Across(Align.Bottom, 10, 34) with { Size = new(-20, 34) }, trade, Ink.Amber).Self
        .With(new PriceTag
        {
            Currency = currency,
            Price = price,
            Paid = Sounds.Cash,
            Refused = Sounds.Denied,
            WithinReach = Ink.Amber,
            OutOfReach = Ink.Muted.Shade(0.8f),
        });

    private static void PaintRounds(Painter p, Colour tip)
    {
        var casing = Brush.Linear(new(-6, 0), Colour.Blend(Brass, Colour.White, 0.35f), new(6, 0), Brass.Shade(0.6f));
        // Six rounds stand 18 apart, at 15 to 105 on a picture 120 wide. The dark band is 18 wide
        // too, so neighbouring bands touch and read as one belt.
        for (var i = 0; i < 6; i++)
        {
            p.At(15 + i * 18, 0, round => round
                .Oval(tip, 0, 16, 4, 15)
                .Polygon(casing, -4, 16, 4, 16, 6, 21, 6, 47, -6, 47, -6, 21)
                .Box(Ink.Dark, -9, 31, 18, 5));
        }
    }

    /// <summary>The card's button is named "Buy" and the stock's key.</summary>
    private Parts Card(SceneObject page, Place place, ShopItem item, Action buy, Texture picture, string blurb)
    {
        var card = page.Panel("Card", place, Ink.Raised.WithOpacity(0.6f));
        // Leaves a margin of 14 on either side. It reads the size from the place, so the place
        // needs a real width, as Cell gives it.
        var width = place.Size.X - 28;
        card.Caption("IN STOCK", Place.TopRight(14, 60, 70, 16), Align.Right);
        // Assigning through the indexer replaces an earlier entry, so if two cards had the same
        // stock key, the shop would receive the later card's text and the first would be lost.
        stockTexts[item.Stock] = card.Label("", Place.TopRight(14, 77, 70, 32), 34, ShopScreen.Phosphor, Align.Right);

        var button = TradeButton(card, $"Buy {item.Stock.Name}", buy, Keys.Cash, item.Price);
        button.Label("BUY", Place.Left(12, 0, 50, 30), 25, Ink.Dark, Align.Left);
        return new Parts(
            Heading: card.Label("", Place.TopLeft(14, 8, width, 40), 26, align: Align.BottomLeft),
            Picture: card.Picture(picture, Place.TopLeft(14, 55, 138, 55)),
            Blurb: card.Typed(blurb, Place.TopLeft(14, 113, width, 18), 14, Ink.Muted, Align.Left),
            Price: button.Label("", Place.Right(12, 0, 130, 30), 18, Ink.Dark, Align.Right));
    }

    /// <summary>
    /// The widgets of a card that a page method still has to fill or hand to a behaviour once Card
    /// has returned.
    /// </summary>
    private sealed record Parts(Text Heading, Image Picture, Text Blurb, Text Price);
}
