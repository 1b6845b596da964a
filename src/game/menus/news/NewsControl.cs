/*
 * Matches the stored type of each kind of news against a table of stories, and uses the story's
 * position to pick its picture and its text to replace the true headlines. Start sets the opening
 * lines, hides the pictures, runs Report for each kind switched on, and then sets both tickers
 * going. The tickers read TrueNewsLine1 and TrueNewsLine2 at each change, so they pick up whatever
 * Report left there.
 */
namespace Branvik.Game.Menus;

/// <summary>
/// Shows the pictures of what the last sortie destroyed, and mixes its two headlines with stock ones on two ticker lines.
/// Bombs and aircraft share one list of pictures, so a screen reports only one of those two kinds.
/// </summary>
public sealed class NewsControl : Behaviour
{
    private const string Attack = "UNEXPECTED ATTACK";
    private const string Markets = "STOCK MAKETS RALLY";
    private const string TankExplodes = "TANK EXPLODES";
    private const int EarliestChangeSeconds = 5;
    private const int LatestChangeSeconds = 16;
    private const float FirstLineSeconds = 10;
    private const float SecondLineSeconds = 20;

    private static readonly string[] OpeningLines =
        [Attack, Markets, "GOVERNMENT WEAPONS MISSING", "GOLD FUNDING WARS?", "CORRUPT OFFICIALS UNDER INVESTIGATION"];

    private static readonly string[] SecondLines =
    [
        "COMSAT TO BLAME FOR MISSING WEAPONS",
        "COMSAT WILL RESTRUCTURE AFTER STOCKS FALL 20%",
        "WITNESSES RECORED MOMENT TANK IS DESTROYED",
    ];

    // Each table is in the order of its pictures.
    private static readonly Story[] VehicleStories =
    [
        new(NewsTypes.Tank, TankExplodes, "TANK AMBUSHED"),
        new(NewsTypes.FuelTruck, "FUEL TRUCK EXPLODES", "TANKER TRUCK ON FIRE"),
        new(NewsTypes.RedCross, "MEDICAL SUPPLIES ATTACKED!!!", "COWARDLY ATTACK"),
    ];

    /// <summary>
    /// A story's index is also its picture's index in EnableOBtype: the MOAB is at 1 and shows
    /// EnableOBtype[1]. Reordering one without the other shows the wrong picture.
    /// </summary>
    private static readonly Story[] BombStories =
    [
        new(NewsTypes.Tnt, "BOMBS EXPLODE IN TOWN", "BOMBS SHATTERS TOWN"),
        new(NewsTypes.Moab, "HUGE EXPLOSION ROCKS TOWN", "MORE CASUALTIES EXPECTED"),
        new(NewsTypes.SmallNuke, "MANY DEAD IN EXPLOSION", "EMERGENCY SERVICES OVERWHELMED"),
        new(NewsTypes.BigNuke, "TOWN WIPED OUT", TankExplodes),
    ];

    /// <summary>
    /// These stories carry no lines, so a plane report shows a picture and leaves the headlines
    /// alone.
    /// </summary>
    private static readonly Story[] PlaneStories =
        [new(NewsTypes.Drone), new(NewsTypes.BusinessHelicopter), new(NewsTypes.Plane), new(NewsTypes.TransportHelicopter)];

    public bool VehicleNews { get; init; }

    public bool BombNews { get; init; }

    public bool PlaneNews { get; init; }

    /// <summary>TNT, MOAB, small nuke and big nuke; or drone, business helicopter, plane and transport helicopter.</summary>
    public IReadOnlyList<SceneObject> EnableOBtype { get; init; } = [];

    /// <summary>Tank, fuel truck and medical truck.</summary>
    public IReadOnlyList<SceneObject> EnableOBtypeVehcle { get; init; } = [];

    public Text? NewsLocation { get; init; }

    /// <summary>The first ticker line.</summary>
    public Text? InfoText1 { get; init; }

    /// <summary>The second ticker line.</summary>
    public Text? InfoText2 { get; init; }

    /// <summary>
    /// The stock text stands until a report brings a first line of its own.
    /// </summary>
    public string TrueNewsLine1 { get; private set; } = Markets;

    public string TrueNewsLine2 { get; private set; } = "BOMBS MISSING FROM WAREHOUSE IN ELLIOT SOUTH";

    protected override void Start()
    {
        NewsLocation?.Value = "BREAKING NEWS";
        InfoText1?.Value = Dice.Pick(OpeningLines);
        // Runs before the reports, so the second ticker cannot open with a reported headline.
        ChangeInfoCopy2();

        // Must come before the reports, or it would hide the pictures they show.
        foreach (var picture in EnableOBtype.Concat(EnableOBtypeVehcle)) picture.Hide();
        // The reports run in a fixed order and a later one overwrites the headlines: with both
        // vehicle and bomb news, the bomb's lines remain.
        if (VehicleNews) Report(Store[Keys.VehicleNewsType], VehicleStories, EnableOBtypeVehcle);
        if (BombNews)
        {
            Log("NEWS TYPE  " + Store[Keys.BombNewsType]);
            Report(Store[Keys.BombNewsType], BombStories, EnableOBtype);
        }

        if (PlaneNews) Report(Store[Keys.PlaneNewsType], PlaneStories, EnableOBtype);

        // Each ticker has its own period and its own random delay, so the two need not change
        // together.
        Every(FirstLineSeconds, ChangeInfoCopy1, Dice.Whole(EarliestChangeSeconds, LatestChangeSeconds));
        Every(SecondLineSeconds, ChangeInfoCopy2, Dice.Whole(EarliestChangeSeconds, LatestChangeSeconds));
    }

    private void Report(string type, Story[] stories, IReadOnlyList<SceneObject> pictures)
    {
        var index = Array.FindIndex(stories, story => story.Type == type);
        // A type that is in no story leaves the pictures hidden and the headlines as they were.
        if (index < 0) return;
        // For a fuel truck the index is 1: the second vehicle picture is shown and the first line
        // becomes "FUEL TRUCK EXPLODES". If the list is too short, only the headlines change.
        pictures.ElementAtOrDefault(index)?.Show();
        TrueNewsLine1 = stories[index].Line1 ?? TrueNewsLine1;
        TrueNewsLine2 = stories[index].Line2 ?? TrueNewsLine2;
    }

    /// <summary>
    /// A roll of 1 gives the stock line, 2 and 3 the first true headline, and anything higher the
    /// second.
    /// </summary>
    private void ChangeInfoCopy1() => InfoText1?.Value = Dice.Whole(1, 5) switch
    {
        1 => Attack,
        2 or 3 => TrueNewsLine1,
        _ => TrueNewsLine2,
    };

    /// <summary>
    /// The roll less one is the index, so 1 picks the first stock line and 3 the last. An index
    /// past the end gives null, and the true headline is used instead.
    /// </summary>
    private void ChangeInfoCopy2() => InfoText2?.Value = SecondLines.ElementAtOrDefault(Dice.Whole(1, 4) - 1) ?? TrueNewsLine2;

    private sealed record Story(string Type, string? Line1 = null, string? Line2 = null);
}
