namespace Branvik.Game.Hub;

/// <summary>What a crate holds: junk, gold bars or cash, decided when it starts.</summary>
public sealed class AMMOcreate : Behaviour
{
    private static readonly string[] JunkTexts =
    [
        .. Enumerable.Repeat("EMPTY CRATE", 12),
        "RED CROSS SUPPLIES", "RUBBER DUCKS IN CRATE", "SOCCER BALLS IN CRATE", "WATERMELONS", "TOXIC WASTE IN CRATE",
    ];

    private static readonly string[] GoldTexts = [" GOLD BARS FOUND", " DISCOVERED IN CRATE", " GOLD BARS IN CRATE"];
    private static readonly string[] CustomGoldTexts = [" GOLD BARS FOUND", " GOLD BARS DISCOVERED IN CRATE", " GOLD BARS IN CRATE"];
    private static readonly string[] CashTexts = [" IN CASH FOUND", " CASH IN CRATE", " CASH DISCOVERD"];

    /// <summary>Set once it has started, and never cleared.</summary>
    private bool OnceOnly;

    /// <summary>More often junk, but richer when it is not.</summary>
    public bool CustomCreate { get; init; }

    /// <summary>The roll, from 1 to 77.</summary>
    public int RAN1 { get; set; }

    private LevelPointControl LevelControler => Require<LevelPointControl>(Names.LevelControl);

    /// <summary>Counts the crate, and gives its content unless another crate has just done so.</summary>
    public void CollectAmmo()
    {
        var hub = LevelControler;
        if (OnceOnly) hub.CreatsDestroyed++;
        if (OnceOnly && hub.CreatePickup)
        {
            hub.CPIP();
            if (CustomCreate) GiveCustomContent();
            else GiveContent();
        }

        hub.UpdateStats();
    }

    protected override void Start() => (OnceOnly, RAN1) = (true, Dice.Whole(1, 77));

    private void GiveContent()
    {
        if (RAN1 is >= 11 and <= 55) GiveGold(Dice.Whole(1, 5), GoldTexts);
        else if (RAN1 is >= 56 and <= 62) GiveCash(Dice.Whole(100, 320));
        else GiveJunk(withIcon: true);
    }

    private void GiveCustomContent()
    {
        if (RAN1 is <= 48 or >= 60) GiveJunk(withIcon: RAN1 is >= 17 and <= 48);
        if (RAN1 is >= 37 and <= 52) GiveGold(Dice.Whole(1, 6), CustomGoldTexts);
        if (RAN1 is >= 53 and <= 59) GiveCash(Dice.Whole(88, 545));
    }

    private void GiveJunk(bool withIcon)
    {
        LevelControler.CreatsEmpty++;
        var channel = Write(Dice.Pick(JunkTexts));
        if (withIcon) channel?.INFOammoCreateImage();
        else channel?.INFOammoCreate();
    }

    private void GiveGold(int bars, string[] texts)
    {
        Store[Keys.Gold] += bars;
        LevelControler.CratePickupGOLD += bars;
        Write($"{bars}{Dice.Pick(texts)}")?.GoldFound();
    }

    private void GiveCash(int dollars)
    {
        Store[Keys.Cash] += dollars;
        LevelControler.CratePickupMoney += dollars;
        Write($"{dollars}{Dice.Pick(CashTexts)}")?.MoneyFound();
    }

    /// <summary>Hands a text to the pop-up channel, which is gone once the level has ended.</summary>
    private TextPopUp? Write(string text)
    {
        var TextPopUpSmall = Find<TextPopUp>(Names.BomberPlane);
        TextPopUpSmall?.PlaceHolderText = text;
        return TextPopUpSmall;
    }
}
