/*
 * Builds the laptop's canvas, the wallet and the help arrow, and joins them to the SHOPwindow
 * behaviour. Mount first makes the figures and tabs, then the pages, whose cards collect their
 * stock texts in a dictionary, and at last adds the shop, which takes its texts from there. The
 * three pages lie side by side on one strip behind a window a single page wide, and ScrollPos is
 * given the scroll bar that moves it. Cards and shop need each other, which the late assignment of
 * the shop variable resolves.
 */
namespace Branvik.Content.Screens;

/// <summary>The laptop's screen: three pages side by side under a row of tabs, and the wallet, which also shows in the room.</summary>
/// <param name="Canvas">The laptop's screen, for the room to show and hide.</param>
/// <param name="Wallet">The gold and cash in the window's top right corner, above both room and laptop.</param>
public sealed record ShopScreen(SHOPwindow Shop, SceneObject Canvas, SceneObject Wallet)
{
    public const float PageWidth = 1248;
    public const float PageHeight = 564;

    /// <summary>
    /// The wallet's canvas uses 21, one above the laptop; the codeword and reset questions use 30
    /// and so come above both.
    /// </summary>
    private const int Order = 20;
    private const float TabWidth = 170;
    private const float TabPitch = 178;

    /// <summary>The phosphor green of the laptop.</summary>
    public static Colour Phosphor { get; } = Colour.Hex(0x63E6BE);

    /// <summary>Puts the shop on the room's "Laptop" object and builds its canvases at the top of the scene.</summary>
    /// <param name="exit">What the screen's exit button does.</param>
    public static ShopScreen Mount(SceneObject laptop, Action exit)
    {
        var root = laptop.Scene.Root;
        var canvas = root.Canvas("LaptopCanvas", Order);
        var wallet = root.Canvas("Wallet", Order + 1).Panel("Funds", Place.TopRight(16, 16, 340, 56));
        // Filled by Payloads and Ammunition and read when the shop is added below; GoldSales
        // enters nothing.
        var stockTexts = new Dictionary<Key<float>, Text>();
        var gold = Figure(wallet, Icons.Gold, Place.Left(14, 0, 124, 40), Ink.Amber);
        var cash = Figure(wallet, Icons.Cash, Place.Right(14, 0, 168, 40), Ink.Green);
        var arrowHelp = HelpArrow(root, laptop);
        // The divider at 146 stands in the space between the gold figure, which ends at 138, and
        // the cash figure, which starts at 158.
        wallet.Block(Place.Left(146, 0, 1, 36));

        // The cards capture this variable, not its present value, so they see the shop once it is
        // assigned. Until then an invoked purchase would meet null.
        SHOPwindow? shop = null;
        var screen = canvas.Veil("Screen", darkness: 1);
        screen.Add(new Image { Sprite = Icons.Glow, Colour = Phosphor.WithOpacity(0.16f), Stretch = true });
        var desk = screen.Group("Desk", Place.Centre(0, 0, PageWidth, 688));
        var strip = desk.Window("Pages", Place.Top(0, 68, PageWidth, PageHeight))
            .Group("Strip", Place.Left(0, 0, 3 * PageWidth, PageHeight));
        // The tabs come before the cards because the hint on the payload page needs the action
        // that goes to the third page.
        var tabs = Tabs(desk, strip);
        var cards = new ShopCards(() => shop!, stockTexts);
        cards.Payloads(Page(strip, Align.Left), toGold: tabs.Right);
        cards.Ammunition(Page(strip, Align.Centre));

        var third = Page(strip, Align.Right);
        // This page is shared: the gold cards take its left part and the loadout panel its right.
        cards.GoldSales(third);
        LoadoutPanel.Build(third, Place.Right(0, 0, 820, PageHeight));
        // The two actions are joined into one delegate and run in this order: first the caller's
        // exit, then the hiding of the arrow.
        desk.Button("BACK TO HANGAR", Place.BottomRight(0, 2, 220, 44), exit + arrowHelp.Hide, Ink.Raised, Key.Escape);

        // Each lookup throws if no card has entered its key, so removing a payload or a grade from
        // the tables in ShopCards means removing its line here too. The 26 lookups match 14
        // payloads and 12 kinds of ammunition.
        shop = laptop.Add(new SHOPwindow
        {
            GovernmentCreditsText = gold,
            HARDCASHCreditsText = cash,
            ArrowHelp = arrowHelp,
            typeBombTNTammotext = stockTexts[Keys.TntBombs],
            typeFuelbombammotext = stockTexts[Keys.FuelBombs],
            typeBombbunkerbusterammotext = stockTexts[Keys.BunkerBusters],
            typeBombMotherOfallBombsammotext = stockTexts[Keys.Moabs],
            typeNuke2ktonesammotext = stockTexts[Keys.Nukes2Kt],
            typeNuke15ktonesammotext = stockTexts[Keys.Nukes15Kt],
            typeNuke1megatonesammotext = stockTexts[Keys.Nukes1Mt],
            typeNuke100megatonesammotext = stockTexts[Keys.Nukes100Mt],
            typeToxicammoText = stockTexts[Keys.ChemicalBombs],
            typeNaparmammoText = stockTexts[Keys.NapalmBombs],
            typeWhitephosphorusammoText = stockTexts[Keys.PhosphorusBombs],
            typeSpaceLazerammoText = stockTexts[Keys.LaserShots],
            GunammoText = stockTexts[Keys.FiftyCalAmmo[0]],
            GunammoT1Text = stockTexts[Keys.FiftyCalAmmo[1]],
            GunammoT2Text = stockTexts[Keys.FiftyCalAmmo[2]],
            GunammoT3Text = stockTexts[Keys.FiftyCalAmmo[3]],
            CentreGunammoText = stockTexts[Keys.GatlingAmmo[0]],
            CentreGunammoT1Text = stockTexts[Keys.GatlingAmmo[1]],
            CentreGunammoT2Text = stockTexts[Keys.GatlingAmmo[2]],
            CentreGunammoT3Text = stockTexts[Keys.GatlingAmmo[3]],
            ValcenGunammoText = stockTexts[Keys.CannonAmmo[0]],
            ValcenGunammoT1Text = stockTexts[Keys.CannonAmmo[1]],
            ValcenGunammoT2Text = stockTexts[Keys.CannonAmmo[2]],
            ValcenGunammoT3Text = stockTexts[Keys.CannonAmmo[3]],
            Missile1ammoT1Text = stockTexts[Keys.CruiseMissiles],
            Missile2ammoT2Text = stockTexts[Keys.GuidedMissiles],
        });
        return new ShopScreen(shop, canvas, wallet);
    }

    /// <summary>
    /// The strip is three pages wide, so left, centre and right alignment put the pages edge to
    /// edge without any offsets.
    /// </summary>
    private static SceneObject Page(SceneObject strip, Align side) => strip.Group("Page", Place.At(side, 0, 0, PageWidth, PageHeight));

    private static Text Figure(SceneObject wallet, Texture icon, Place place, Colour colour)
    {
        var group = wallet.Group("Figure", place);
        group.Icon(icon, Place.Left(0, 0, 30, 30), colour);
        // The number gets what is left beside the icon, 30 wide, and a gap of 8: 86 for the gold
        // figure and 130 for the cash.
        return group.Label("", Place.Right(0, 0, place.Size.X - 38, 40), 38, colour, Align.Right);
    }

    private static ScrollPos Tabs(SceneObject desk, SceneObject strip)
    {
        desk.Label("SUPPLY NET", Place.TopLeft(0, 0, 230, 56), 52, Phosphor, Align.Left);
        string[] titles = ["PAYLOADS", "AMMUNITION", "GOLD & LOADOUT"];
        // The buttons start without an action, because the behaviour that supplies it needs their
        // markers first; the actions are set once it exists. ToArray keeps the later steps from
        // building the buttons again.
        var buttons = titles.Select((title, i) => desk.Button(title, Place.TopLeft(250 + i * TabPitch, 6, TabWidth, 44), null)).ToArray();
        var markers = buttons.Select(button => Marker(button.Self)).ToArray();
        // The first marker stays visible to match the strip's starting position at the left page.
        // The knob takes 333 of the bar's 1000, about a third, as one page is a third of the
        // strip.
        var tabs = desk.Add(new ScrollPos
        {
            InfoScroll = desk.ScrollBar("Scroll", Place.BottomLeft(0, 8, 1000, 32), strip, knobWidth: 333),
            Selml = markers[0],
            Selmc = markers[1].Hidden(),
            Selmr = markers[2].Hidden(),
        });
        (buttons[0].Clicked, buttons[1].Clicked, buttons[2].Clicked) = (tabs.Left, tabs.Center, tabs.Right);
        return tabs;

        // The marker covers the whole tab, so it has to repeat the title, which it takes from the
        // name of the tab's object.
        static SceneObject Marker(SceneObject tab)
        {
            var marker = tab.Panel("Marker", Place.Fill(), Phosphor);
            marker.Label(tab.Name, Place.Fill(10, 2), 25.5f, Ink.Dark);
            return marker;
        }
    }

    private static SceneObject HelpArrow(SceneObject root, SceneObject laptop)
    {
        // Pinned to the laptop object in the room, on a canvas apart from the laptop's own, so
        // that it can be shown while that one is hidden.
        var help = root.Canvas("ShopHelp").Pin("ArrowHelp", laptop);
        var arrow = help.Group("Arrow", Place.Bottom(0, 130, 300, 90));
        arrow.Label("NEW SUPPLIES", Place.Top(0, 0, 300, 24), 26, Ink.Dark).Backing = Ink.Green;
        arrow.Icon(Icons.Arrow, Place.Bottom(0, 6, 48, 48), Ink.Green);
        // The last position equals the first, so the loop of one second repeats without a jump.
        arrow.Animate("Bob").Move(arrow, (0, Vector3.Zero), (0.5f, new(0, 14, 0)), (1, Vector3.Zero)).Looping().PlaysWhenShown();
        return help;
    }
}
