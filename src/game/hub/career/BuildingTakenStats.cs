namespace Branvik.Game.Hub;

/// <summary>
/// Books the last sortie when the hangar opens: its damage goes to the career total, which pays a reward at each goal,
/// and its banks pay their income.
/// </summary>
public sealed class BuildingTakenStats : Behaviour
{
    private const float FirstGoal = 500_000;
    private const float GoalRaise = 20_000;
    private const int DamagePerExtraDollar = 5_000;
    private const int SharesOfTheGap = 100;

    private bool _goalTestDue = true;

    /// <summary>The text of the bank income.</summary>
    public required Text TextPopUp { get; init; }

    public required SceneObject BankBlock { get; init; }

    public required SHOPwindow ShopWindow { get; init; }

    public required Text TextNoDistructionCost { get; init; }

    /// <summary>The total before this visit.</summary>
    public required Gauge DistructionPecBar { get; init; }

    /// <summary>The total as it counts up.</summary>
    public required Gauge DistructionPecBarGREEN { get; init; }

    public required SceneObject ShippingRewardBox { get; init; }

    public required Text AmmountText { get; init; }

    /// <summary>The damage of the last sortie.</summary>
    public float DistructionPoints { get; private set; }

    public float DistructionPointsTotal { get; private set; }

    public float DistructionPointsGoal { get; private set; }

    /// <summary>The total that is shown.</summary>
    public float DPcount { get; private set; }

    /// <summary>How much of the goal the counted total fills.</summary>
    public float DisPercent { get; private set; }

    /// <summary>False while the bank income is being typed.</summary>
    public bool ShowText { get; private set; } = true;

    public void ShowBankText()
    {
        if (!ShowText) return;
        var banks = Store[Keys.Banks];
        ShopWindow.BankInvestments();
        var message = $"Bank Count{banks.ToText()}  EARNINGS = {(SHOPwindow.IncomePerBank * banks).ToText()}";
        Run(new MessageLine(TextPopUp).Announce(message, free => ShowText = free));
    }

    protected override void Wake()
    {
        TextPopUp.Value = "";
        ShippingRewardBox.Hide();
    }

    protected override void Start()
    {
        DistructionPointsGoal = Store[Keys.CareerDamageGoal] == 0 ? FirstGoal : Store[Keys.CareerDamageGoal];
        Count(Store[Keys.CareerDamage]);
        DistructionPecBar.Fill = DistructionPecBarGREEN.Fill;

        DistructionPoints = Store[Keys.LastLevelDamage];
        Store[Keys.CareerDamage] += DistructionPoints;
        Store[Keys.LastLevelDamage] = 0;
        DistructionPointsTotal = MathF.Min(Store[Keys.CareerDamage], DistructionPointsGoal);

        BankBlock.Shown = Store[Keys.Banks] > 0 && Store.Is(Choices.BankIncomeDue);
        if (!BankBlock.Shown) return;
        ShowBankText();
        Store.Set(Choices.BankIncomePaid);
    }

    protected override void Step()
    {
        if (Latch.Take(ref _goalTestDue) && DistructionPointsTotal >= DistructionPointsGoal) PayReward();

        Resting = !(DPcount < DistructionPointsTotal);
        if (!Resting) Count(DPcount + ((long)DistructionPointsTotal - (long)DPcount) / SharesOfTheGap + 1);
    }

    private void Count(float shown)
    {
        DPcount = shown;
        TextNoDistructionCost.Value = $"{shown.ToText()}<i> of </i>{DistructionPointsGoal.ToText()}";
        DistructionPecBarGREEN.Fill = DisPercent = shown / DistructionPointsGoal;
    }

    private void PayReward()
    {
        var extra = (int)DistructionPointsGoal / DamagePerExtraDollar;
        Log($"EXTRA CASH: {extra}");
        Store[Keys.CareerDamage] = 0;
        Store[Keys.CareerDamageGoal] = DistructionPointsGoal + GoalRaise;

        var (cash, gold) = (Dice.Whole(1_700, extra + 2_599), Dice.Whole(41, extra / 10 + 65));
        (ShopWindow.TempC, ShopWindow.TempG) = (cash, gold);
        ShopWindow.ShipmentGOVcreditsSmall();
        ShippingRewardBox.Show();
        AmmountText.Value = $"CASH {cash}  /  GOLD: {gold}";
    }
}
