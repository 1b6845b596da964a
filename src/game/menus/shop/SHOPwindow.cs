namespace Branvik.Game.Menus;

/// <summary>
/// The laptop's shop. Gold, cash and stocks live in the store and nowhere else, so that a purchase, a gift or a reward is saved
/// whole at the moment it is made; only the two figures on the screen lag behind, counting towards the true ones once a trade,
/// a gift or the vault has set them going.
/// </summary>
public sealed partial class SHOPwindow : Behaviour
{
    public const float IncomePerBank = 50;

    private const float StarvedRounds = 49;
    private const float TopUpRounds = 59;
    private const float FreeRounds = 20;
    private const int SharesOfTheGap = 70;

    private Dictionary<Key<float>, Text>? _stockTexts;

    // The texts that show the stocks, on the cards and in the room.
    public required Text typeBombTNTammotext { get; init; }

    public required Text typeFuelbombammotext { get; init; }

    public required Text typeBombbunkerbusterammotext { get; init; }

    public required Text typeBombMotherOfallBombsammotext { get; init; }

    public required Text typeNuke2ktonesammotext { get; init; }

    public required Text typeNuke15ktonesammotext { get; init; }

    public required Text typeNuke1megatonesammotext { get; init; }

    public required Text typeNuke100megatonesammotext { get; init; }

    public required Text typeToxicammoText { get; init; }

    public required Text typeNaparmammoText { get; init; }

    public required Text typeWhitephosphorusammoText { get; init; }

    public required Text typeSpaceLazerammoText { get; init; }

    public required Text GunammoText { get; init; }

    public required Text GunammoT1Text { get; init; }

    public required Text GunammoT2Text { get; init; }

    public required Text GunammoT3Text { get; init; }

    public required Text CentreGunammoText { get; init; }

    public required Text CentreGunammoT1Text { get; init; }

    public required Text CentreGunammoT2Text { get; init; }

    public required Text CentreGunammoT3Text { get; init; }

    public required Text ValcenGunammoText { get; init; }

    public required Text ValcenGunammoT1Text { get; init; }

    public required Text ValcenGunammoT2Text { get; init; }

    public required Text ValcenGunammoT3Text { get; init; }

    public required Text Missile1ammoT1Text { get; init; }

    public required Text Missile2ammoT2Text { get; init; }

    /// <summary>Each stock with the text that shows it.</summary>
    public IReadOnlyDictionary<Key<float>, Text> StockTexts => _stockTexts ??= new Dictionary<Key<float>, Text>
    {
        [Keys.TntBombs] = typeBombTNTammotext,
        [Keys.FuelBombs] = typeFuelbombammotext,
        [Keys.BunkerBusters] = typeBombbunkerbusterammotext,
        [Keys.Moabs] = typeBombMotherOfallBombsammotext,
        [Keys.Nukes2Kt] = typeNuke2ktonesammotext,
        [Keys.Nukes15Kt] = typeNuke15ktonesammotext,
        [Keys.Nukes1Mt] = typeNuke1megatonesammotext,
        [Keys.Nukes100Mt] = typeNuke100megatonesammotext,
        [Keys.ChemicalBombs] = typeToxicammoText,
        [Keys.NapalmBombs] = typeNaparmammoText,
        [Keys.PhosphorusBombs] = typeWhitephosphorusammoText,
        [Keys.LaserShots] = typeSpaceLazerammoText,
        [Keys.FiftyCalAmmo[0]] = GunammoText,
        [Keys.FiftyCalAmmo[1]] = GunammoT1Text,
        [Keys.FiftyCalAmmo[2]] = GunammoT2Text,
        [Keys.FiftyCalAmmo[3]] = GunammoT3Text,
        [Keys.GatlingAmmo[0]] = CentreGunammoText,
        [Keys.GatlingAmmo[1]] = CentreGunammoT1Text,
        [Keys.GatlingAmmo[2]] = CentreGunammoT2Text,
        [Keys.GatlingAmmo[3]] = CentreGunammoT3Text,
        [Keys.CannonAmmo[0]] = ValcenGunammoText,
        [Keys.CannonAmmo[1]] = ValcenGunammoT1Text,
        [Keys.CannonAmmo[2]] = ValcenGunammoT2Text,
        [Keys.CannonAmmo[3]] = ValcenGunammoT3Text,
        [Keys.CruiseMissiles] = Missile1ammoT1Text,
        [Keys.GuidedMissiles] = Missile2ammoT2Text,
    };

    public required Text GovernmentCreditsText { get; init; }

    public required Text HARDCASHCreditsText { get; init; }

    /// <summary>Points out the shop to a new player.</summary>
    public required SceneObject ArrowHelp { get; init; }

    /// <summary>The cash of the next <see cref="ShipmentGOVcreditsSmall"/>.</summary>
    public float TempC { get; set; }

    /// <summary>The gold of the next <see cref="ShipmentGOVcreditsSmall"/>.</summary>
    public float TempG { get; set; }

    /// <summary>No gift has been given on this visit yet.</summary>
    public bool LoyaltyCheck { get; private set; }

    /// <summary>The armoury on the hangar table, which shows the stocks as props; a shop without a room has none.</summary>
    public WAREHOUSEcontrol? ControlTable { get; private set; }

    /// <summary>The gold that is shown.</summary>
    public float GovernmentCredits1 { get; private set; }

    /// <summary>The cash that is shown.</summary>
    public float HARDCASH1 { get; private set; }

    /// <summary>The gold that is shown counts towards the true gold; it stops when the shown gold comes to nothing.</summary>
    public bool Count { get; private set; }

    /// <summary>The cash that is shown counts towards the true cash; it stops when the shown cash comes to nothing.</summary>
    public bool Count2 { get; private set; }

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
        item == ShopItem.Nuke100mt && Store.Is(Choices.Tu95) ? ShopItem.TsarNukes : item.Heading;

    /// <summary>Shows the stocks on the cards and in the armoury.</summary>
    public void UpdateStats()
    {
        foreach (var (stock, text) in StockTexts) text.Value = Store[stock].ToText();
        ControlTable?.CheckAmmoLevels();
    }

    /// <summary>Shows both currencies as they are, without counting.</summary>
    public void LoadCredits()
    {
        GovernmentCredits1 = Show(GovernmentCreditsText, GovernmentCredits2);
        HARDCASH1 = Show(HARDCASHCreditsText, HARDCASH2);
    }

    /// <summary>Brings every display up to date as the vault opens.</summary>
    public void CheckBefore()
    {
        (Count, Count2) = (true, true);
        UpdateStats();
    }

    /// <summary>Takes delivery of a career reward.</summary>
    public void ShipmentGOVcreditsSmall()
    {
        (Count, Count2) = (true, true);
        GovernmentCredits2 += TempG;
        HARDCASH2 += TempC;
    }

    public void BankInvestments()
    {
        Count2 = true;
        HARDCASH2 += IncomePerBank * Store[Keys.Banks];
    }

    public void FreeCentreGunammo()
    {
        Store[Keys.GatlingAmmo[0]] += FreeRounds;
        UpdateStats();
    }

    protected override void Wake()
    {
        ControlTable = Find<WAREHOUSEcontrol>(Names.HangarTable);
        LoyaltyCheck = true;
        ArrowHelp.Hide();
        LoadCredits();
        if (Store[Keys.FiftyCalAmmo[0]] <= StarvedRounds) Store[Keys.FiftyCalAmmo[0]] += TopUpRounds;
        GiveLoyaltyReward();
        UpdateStats();
    }

    protected override void Step()
    {
        if (Count)
        {
            GovernmentCredits1 = CountUp(GovernmentCreditsText, GovernmentCredits1, GovernmentCredits2);
            Count = GovernmentCredits1 > 0;
        }

        if (Count2)
        {
            HARDCASH1 = CountUp(HARDCASHCreditsText, HARDCASH1, HARDCASH2);
            Count2 = HARDCASH1 > 0;
        }
    }

    /// <summary>One step of a figure towards the true one: fast at first, and by ones at the end.</summary>
    private static float CountUp(Text text, float shown, float truth)
    {
        if (shown.Equals(truth)) return shown;

        // A figure too far away to count towards, or too large for a step to change, as from a damaged save, is shown as it is.
        var gap = Math.Abs(Math.Truncate((double)truth) - Math.Truncate((double)shown));
        var next = double.IsFinite(gap) ? Maths.Towards(shown, truth, (float)(Math.Floor(gap / SharesOfTheGap) + 1)) : truth;
        return Show(text, next == shown ? truth : next);
    }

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
        (Count, Count2) = (true, true);
        LoyaltyCheck = false;
        ArrowHelp.Shown = visits <= LoyaltyRewards.LastWithHelp;
    }
}
