/*
 * Builds the two corner panels, the DEFCON plate and the offline mark, and exposes the bars, badge
 * and figures for other code to drive. The constructor makes the fixed parts. Watch comes later,
 * because it needs the level hub and the plane's health, and it adds the live figures to the same
 * vitals panel. The rows of that panel share RowTop, so a gauge and its number stay level.
 */
namespace Branvik.Content.Bomber;

/// <summary>The panels in the top corners: rank, hull and fuel on the left, casualties and damage on the right.</summary>
internal sealed class Instruments
{
    /// <summary>From the top of the screen to the row of buttons under the panels.</summary>
    public const float SecondRow = 98;

    private const float PanelWidth = 300;
    private const float PanelHeight = 74;
    private const float Margin = BomberHud.Margin;

    private readonly SceneObject _vitals;

    public Instruments(SceneObject canvas)
    {
        // Has to be assigned before the gauges are made, since Gauge adds its caption and bar to
        // this field.
        _vitals = canvas.Panel("Vitals", Place.TopLeft(Margin, Margin, PanelWidth, PanelHeight));
        Badge = _vitals.Picture(Ranks.Badges[0], Place.Left(10, 0, 52, 60));
        HullBar = Gauge("HULL", row: 0, Ink.Green);
        FuelBar = Gauge("FUEL", row: 1, Ink.Amber);

        var score = canvas.Panel("Score", Place.TopRight(Margin, Margin, PanelWidth, PanelHeight));
        score.Caption("CASUALTIES", Place.TopLeft(18, 7, 90, 20));
        Casualties = score.Label("0", Place.TopLeft(18, 24, 86, 44), 42, align: Align.Left);
        score.Block(Place.Left(112, 0, 1, 50));
        score.Caption("DAMAGE", Place.TopLeft(128, 7, 90, 20));
        // The currency sign is a label of its own, so Damage holds nothing but the number.
        score.Label("$", Place.TopLeft(127, 24, 18, 44), 42, Ink.Amber);
        Damage = score.Label("0", Place.TopLeft(146, 24, 142, 44), 42, Ink.Amber, Align.Left);

        var defcon = canvas.Panel("Defcon", Place.TopLeft(Margin, SecondRow, 104, FlightButtons.Height));
        defcon.Caption("DEFCON", Place.Left(14, 0, 54, 20));
        // Named so that the level can be found and rewritten from elsewhere; no property exposes
        // it.
        defcon.Label("1", Place.Right(12, 0, 24, 36), 32, Ink.Red).Self.Named(Names.DefconLevel);

        var offline = canvas.Icon(Icons.Satellite, Place.TopLeft(Margin + PanelWidth + 8, Margin + 4, 22, 22), Ink.Muted.WithOpacity(0.6f));
        canvas.Add(new @checkonline { OnlineMark = offline.Self });
    }

    public Image Badge { get; }

    public Bar HullBar { get; }

    public Bar FuelBar { get; }

    public Text Casualties { get; }

    public Text Damage { get; }

    /// <summary>Adds the figures that follow the plane and the pilot's career.</summary>
    public void Watch(LevelPointControl hub, PlayerHealthFuel vitals) => _vitals.Add(new FlightInstruments
    {
        Hub = hub,
        Vitals = vitals,
        Hull = _vitals.Label("100", Place.TopRight(10, RowTop(0) - 1, 32, 22), 22, align: Align.Right),
        Fuel = _vitals.Label("100", Place.TopRight(10, RowTop(1) - 1, 32, 22), 22, align: Align.Right),
        RankName = _vitals.Label("", Place.TopLeft(72, RowTop(2), 126, 20), 17, align: Align.Left),
        RankNames = Ranks.Titles,
        Promotion = _vitals.Bar(Place.TopRight(14, RowTop(2) + 9, 84, 3), Ink.Text),
    });

    /// <summary>
    /// Rows are 20 apart, which gives tops of 8, 28 and 48. The third ends at 68, inside the
    /// panel's height of 74.
    /// </summary>
    private static float RowTop(int row) => 8 + 20 * row;

    private Bar Gauge(string caption, int row, Colour colour)
    {
        _vitals.Caption(caption, Place.TopLeft(72, RowTop(row), 36, 20));
        // The bar runs from 108 to 254, and the figure that Watch adds starts at 300 - 10 - 32 =
        // 258, so a longer bar would run under it. The extra 5 centres a bar of 10 in a row of 20.
        return _vitals.Bar(Place.TopLeft(108, RowTop(row) + 5, 146, 10), colour, segments: 10);
    }
}
