namespace Branvik.Game.Menus;

/// <summary>
/// The laptop's shop. Gold, cash and stocks live in the store and nowhere else, so that a purchase, a gift or a reward is saved
/// whole at the moment it is made; only the two figures on the screen lag behind, counting towards the true ones.
/// </summary>
public sealed partial class SHOPwindow : Behaviour
{
    public const float IncomePerBank = 50;

    private const float StarvedRounds = 49;
    private const float TopUpRounds = 59;
    private const float FreeRounds = 20;
    private const int SharesOfTheGap = 70;

    /// <summary>The text that shows each stock.</summary>
    public required IReadOnlyDictionary<Key<float>, Text> StockTexts { get; init; }

    public required Text GovernmentCreditsText { get; init; }

    public required Text HARDCASHCreditsText { get; init; }

    /// <summary>Points out the shop to a new player.</summary>
    public required SceneObject ArrowHelp { get; init; }

    /// <summary>The cash of the next <see cref="ShipmentGOVcreditsSmall"/>.</summary>
    public float TempC { get; set; }

    /// <summary>The gold of the next <see cref="ShipmentGOVcreditsSmall"/>.</summary>
    public float TempG { get; set; }

    /// <summary>The gold that is shown.</summary>
    public float GovernmentCredits1 { get; private set; }

    /// <summary>The cash that is shown.</summary>
    public float HARDCASH1 { get; private set; }

    /// <summary>The gold that the player has.</summary>
    public float GovernmentCredits2
    {
        get => Store[Keys.Gold];
        private set => Store[Keys.Gold] = MathF.Max(0, value);
    }

    /// <summary>The cash that the player has.</summary>
    public float HARDCASH2
    {
        get => Store[Keys.Cash];
        private set => Store[Keys.Cash] = MathF.Max(0, value);
    }

    public string HeadingOf(ShopItem item) =>
        (item == ShopItem.Nuke100mt && Store.Is(Choices.Tu95) ? item.Called("Tsar Nukes") : item).Heading;

    /// <summary>Shows the stocks on the cards and in the armoury.</summary>
    public void UpdateStats()
    {
        foreach (var (stock, text) in StockTexts) text.Value = Store[stock].ToText();
        Find<WAREHOUSEcontrol>(Names.HangarTable)?.CheckAmmoLevels();
    }

    /// <summary>Shows both currencies as they are, without counting.</summary>
    public void LoadCredits()
    {
        GovernmentCredits1 = Show(GovernmentCreditsText, GovernmentCredits2);
        HARDCASH1 = Show(HARDCASHCreditsText, HARDCASH2);
    }

    /// <summary>Brings every display up to date as the vault opens.</summary>
    public void CheckBefore() => UpdateStats();

    /// <summary>Takes delivery of a career reward.</summary>
    public void ShipmentGOVcreditsSmall()
    {
        GovernmentCredits2 += TempG;
        HARDCASH2 += TempC;
    }

    public void BankInvestments() => HARDCASH2 += IncomePerBank * Store[Keys.Banks];

    public void FreeCentreGunammo()
    {
        Store[Keys.GatlingAmmo[0]] += FreeRounds;
        UpdateStats();
    }

    protected override void Wake()
    {
        ArrowHelp.Hide();
        LoadCredits();
        if (Store[Keys.FiftyCalAmmo[0]] <= StarvedRounds) Store[Keys.FiftyCalAmmo[0]] += TopUpRounds;
        GiveLoyaltyReward();
        UpdateStats();
    }

    protected override void Step()
    {
        GovernmentCredits1 = Count(GovernmentCreditsText, GovernmentCredits1, GovernmentCredits2);
        HARDCASH1 = Count(HARDCASHCreditsText, HARDCASH1, HARDCASH2);
    }

    /// <summary>One step of a figure towards the true one: fast at first, and by ones at the end.</summary>
    private static float Count(Text text, float shown, float truth) =>
        shown == truth ? shown : Show(text, Maths.Towards(shown, truth, Math.Abs((long)truth - (long)shown) / SharesOfTheGap + 1));

    private static float Show(Text text, float amount)
    {
        text.Value = amount.ToText();
        return amount;
    }

    private void GiveLoyaltyReward()
    {
        var visits = Store[Keys.BomberVisits];
        var gifts = LoyaltyRewards.For(visits);
        if (gifts.Length == 0) return;

        foreach (var (key, amount) in gifts) Store[key] += amount;
        Store[Keys.BomberVisits] = visits + 1;
        ArrowHelp.Shown = visits <= LoyaltyRewards.LastWithHelp;
    }
}
