/*
 * Builds the hidden results canvas and gathers its texts, discs, stars and tiles into one
 * StatsControl, which fills them in. The layout comes first, then the StatsControl, then the
 * buttons, because these call methods on it. Stars, the fade of the page and its rise play when
 * they are shown, so showing the canvas sets the page moving. The counters are built switched off
 * and wait for other code to enable them.
 */
namespace Branvik.Content.Bomber;

/// <summary>The screen that sums a sortie up: a header with the stars, and columns for the damage, the kills and the report.</summary>
internal static class StatisticsScreen
{
    private const int StarCount = 10;
    private const float ColumnHeight = 470;
    /// <summary>
    /// The header is 102 high and the gap is 12. The columns keep the same gap across: 0 to 320,
    /// 332 to 740 and 752 to 1160.
    /// </summary>
    private const float ColumnTop = 114;

    /// <summary>
    /// The order matters: Build hands the totals to StatsControl by index, so a unit moved here
    /// would put its count under another caption.
    /// </summary>
    private static readonly (string Caption, Texture Icon)[] Units =
    [
        ("AIRCRAFT", Icons.Plane), ("SERVICEMEN", Icons.Skull), ("CIVILIANS", Icons.Person),
        ("MILITARY UNITS", Icons.Shield), ("CARS AND TRUCKS", BomberArt.Truck), ("TURRETS", Icons.Crosshair),
    ];

    public static StatsControl Build(SceneObject root, string location)
    {
        var canvas = root.Canvas("CanvasStats", order: 30).Hidden();
        var page = canvas.Veil("Veil", darkness: 0.2f).Group("Page", Place.Centre(0, 0, 1160, 660));
        var header = page.Panel("Header", Place.Across(Align.Top, 0, 102));
        var damage = page.Panel("Damage", Place.TopLeft(0, ColumnTop, 320, ColumnHeight));
        var kills = page.Panel("Kills", Place.TopLeft(332, ColumnTop, 408, ColumnHeight));
        var report = page.Panel("Report", Place.TopRight(0, ColumnTop, 408, ColumnHeight));

        header.Label(location, Place.TopLeft(108, 12, 540, 52), 50, align: Align.Left);
        Heading(damage, "ECONOMIC DAMAGE", 12);
        Heading(damage, "AMMUNITION", 344);
        Heading(kills, "DESTROYED", 12);
        Heading(kills, "OBJECTIVES", 236);
        Heading(report, "FIELD REPORT", 12);

        var dial = damage.Group("Dial", Place.Top(0, 56, 196, 196));
        // A full faint ring; the amber disc made below has the same thickness and covers it as its
        // Fill grows from 0.
        dial.Group("Track").Add(new Disc { Colour = Ink.Faint, Thickness = 12 });
        dial.Label("$", Place.Centre(0, 46, 40, 34), 32, Ink.Muted);
        var counters = Units.Select((unit, index) => Counter(kills, unit.Caption, unit.Icon, index)).ToArray();
        // The total shares an object with its CountDelay, so this finds the unseen text and not
        // the figure that the player reads.
        var totals = counters.Select(counter => counter.Self.Require<Text>()).ToArray();
        // Holds the three goals and their small print under one name, so that they can be found
        // and treated together.
        var goals = kills.Group(Names.OtherTargets);
        Typed(damage.Typed("", Place.TopLeft(20, 386, 284, 74), 14)).Self.Named(Names.AmmoStats);

        var stats = canvas.Add(new StatsControl
        {
            RANKim = header.Picture(null, Place.Left(20, 0, 72, 82)),
            ReasonLevelEndText = header.Typed("", Place.TopLeft(108, 64, 540, 24), 19, Ink.Amber, Align.Left),
            ENDstarsTotal = [.. Enumerable.Range(0, StarCount).Select(index => Star(header, index))],
            EconomyCostcircle = dial.Group("Fill").Add(new Disc { Colour = Ink.Amber, Thickness = 12, Fill = 0 }),
            TextNoEconomyCost = dial.Label("0", Place.Centre(0, -4, 150, 60), 58, Ink.Amber),
            CrateCount = damage.Label("", Place.Top(0, 260, 284, 48)),
            CrateContets = damage.Typed("", Place.Top(0, 306, 284, 22), 15, Ink.Amber, Align.Centre),
            CountBox = counters,
            TextAircraftNo = totals[0],
            TextServiceMenNo = totals[1],
            TextCivilianNo = totals[2],
            TextMilitaryNo = totals[3],
            TextCarTruckNo = totals[4],
            TextTurretsNo = totals[5],
            TargetsAlltext = Goal(goals, Icons.Crosshair, 282),
            TargetsAlltextSubCopy = goals.Typed("THERE ARE TARGETS LEFT ON THIS MAP", Place.TopLeft(62, 314, 330, 20), 13, Ink.Amber),
            RescueAlltext = Goal(goals, Icons.Parachute, 352),
            BuildingsAlltext = Goal(goals, Icons.Flag, 406),

            // The first copy of the report lies under the second as its shadow.
            SmallstatsLeft = Typed(report.Typed("", Place.TopLeft(21, 57, 372, 404), 15, Colour.Black)),
            SmallstatsRight = Typed(report.Typed("", Place.TopLeft(20, 56, 372, 404), 15)),
            StatsInacurate = Notice(page),
        });

        page.Button("FLY AGAIN", Place.BottomRight(232, 6, 220, 56), stats.RestartLevelnow, null, Key.R).Self.Named(Names.RestartButton);
        page.Button("HANGAR", Place.BottomRight(0, 6, 220, 56), stats.BackToMenuPlz, Ink.Amber, Key.Enter);
        Enter(page);
        return stats;
    }

    private static void Heading(SceneObject panel, string text, float top)
    {
        panel.Label(text, Place.TopLeft(20, top, 240, 28), 24, Ink.Muted, Align.Left);
        // The negative width takes 40 off the full stretch, so the rule ends 20 short of either
        // edge, in line with the heading's inset.
        panel.Block(Place.Across(Align.Top, top + 31, 1) with { Size = new Vector2(-40, 1) });
    }

    /// <summary>
    /// Returns the component that types the text out, not the text, because StatsControl and the
    /// naming of the ammunition line work from it.
    /// </summary>
    private static Typeouttext Typed(Text text) => text.Self.Add(new Typeouttext());

    private static Image Star(SceneObject header, int index)
    {
        // Stars run from left to right: index 0 lies 20 + 9 * 47 = 443 from the right edge and
        // index 9 lies 20 from it.
        var star = header.Icon(Icons.Star, Place.Right(20 + (StarCount - 1 - index) * 47, 0, 44, 44), Ink.Faint).Self;
        var lit = star.Add(new Image { Sprite = Icons.Star, Colour = Ink.Amber });
        // The star starts hidden, and showing it sets off the pop. The sound is chosen 0.1 seconds
        // in, so whoever shows a star has to set the lit image's Enabled before then.
        star.Hidden().Animate("Pop").Scale(star, (0, 0.2f), (0.16f, 1.35f), (0.34f, 1)).At(0.1f, Chime).PlaysWhenShown();
        return lit;

        // A lit star gives the star sound and a faint one a tick.
        void Chime() => header.Engine.Audio.PlayFlat(lit.Enabled ? Sounds.Star[0] : Sounds.Tick[0]);
    }

    /// <summary>A tile whose figure counts up to a total that is kept in an unseen text.</summary>
    private static CountDelay Counter(SceneObject panel, string caption, Texture icon, int index)
    {
        // Three tiles to a row: index 4 falls in column 1 of row 1, at 20 + 125 = 145 across and
        // 56 + 86 = 142 down. A third row would run into the objectives heading at 236.
        var tile = panel.Panel(caption, Place.TopLeft(20 + index % 3 * 125, 56 + index / 3 * 86, 118, 78), Ink.Raised);
        tile.Icon(icon, Place.TopLeft(12, 14, 30, 30), Ink.Amber);
        tile.Caption(caption, Place.Bottom(0, 5, 104, 20), Align.Centre);
        var figure = tile.Label("0", Place.TopRight(12, 8, 62, 44), 42, align: Align.Right);
        var total = tile.Group("Total").With(new Text { Enabled = false });
        // The delay grows by 0.3 seconds per tile, so the first has none and the sixth waits 1.5
        // seconds.
        return total.Add(new CountDelay { CountUpText = figure, DelayTimer = index * 0.3f, Enabled = false });
    }

    /// <summary>
    /// The text starts empty, and StatsControl receives it to write the outcome.
    /// </summary>
    private static Text Goal(SceneObject panel, Texture icon, float top)
    {
        panel.Icon(icon, Place.TopLeft(20, top + 2, 28, 28), Ink.Amber);
        return panel.Label("", Place.TopLeft(62, top, 326, 32), 28, align: Align.Left);
    }

    private static SceneObject Notice(SceneObject page)
    {
        // The two buttons take 232 + 220 = 452 of the page's 1160, so a width of 696 leaves a gap
        // of 12 before them.
        var notice = page.Panel("StatsInacurate", Place.BottomLeft(0, 6, 696, 56), Ink.Red);
        notice.Icon(Icons.Nuclear, Place.Left(16, 0, 34, 34));
        notice.Label("THESE FIGURES ARE ESTIMATES: NOBODY WAS LEFT TO COUNT", Place.Left(64, 0, 616, 36), 28, align: Align.Left);
        return notice;
    }

    /// <summary>The page rises into view, which leaves a moment to see how the sortie ended.</summary>
    private static void Enter(SceneObject page)
    {
        var widget = page.Require<Widget>();
        // Stays invisible for the first 0.4 seconds, then fades in and rises 30 units together
        // until 1 second.
        page.Animate("Enter").Value(opacity => widget.Opacity = opacity, (0, 0), (0.4f, 0), (1, 1))
            .Move(page, (0.4f, Vector3.UnitY * -30), (1, Vector3.Zero))
            .PlaysWhenShown();
    }
}
