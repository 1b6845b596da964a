namespace Branvik.Game.Menus;

/// <summary>The statistics screen that ends a bomber level: stars, the damage dial, unit counts and typed reports.</summary>
public sealed class StatsControl : Behaviour
{
    private const float StarInterval = 0.4f;
    private const float LongestCount = 22;

    /// <summary>The stars in order. Each appears in its turn, lit if its image is enabled.</summary>
    public IReadOnlyList<Image> ENDstarsTotal { get; init; } = [];

    /// <summary>The six counters, built disabled. Each counts up to one of the six unit texts.</summary>
    public required IReadOnlyList<CountDelay> CountBox { get; init; }

    public required Text TextAircraftNo { get; init; }
    public required Text TextServiceMenNo { get; init; }
    public required Text TextCivilianNo { get; init; }
    public required Text TextMilitaryNo { get; init; }
    public required Text TextCarTruckNo { get; init; }
    public required Text TextTurretsNo { get; init; }

    public required Text TargetsAlltext { get; init; }
    public required Text TargetsAlltextSubCopy { get; init; }
    public required Text RescueAlltext { get; init; }
    public required Text BuildingsAlltext { get; init; }
    public required Text CrateCount { get; init; }
    public required Text CrateContets { get; init; }
    public required Text ReasonLevelEndText { get; init; }

    public required Text TextNoEconomyCost { get; init; }

    /// <summary>The dial that fills in step with the damage.</summary>
    public required Gauge EconomyCostcircle { get; init; }

    public required Image RANKim { get; init; }

    public required Typeouttext SmallstatsLeft { get; init; }
    public required Typeouttext SmallstatsRight { get; init; }

    /// <summary>The notice that nobody was left to count.</summary>
    public required SceneObject StatsInacurate { get; init; }

    /// <summary>The level's damage, in whole dollars.</summary>
    public int EconomyCost { get; private set; }

    /// <summary>The damage shown so far.</summary>
    public int EconomyCostcounter { get; private set; }

    /// <summary>The star score: ten points to a star.</summary>
    public float ENDSTARcountFinal { get; private set; }

    private SceneObject? OtherTargets { get; set; }

    private Typeouttext NBstatsAmmos { get; set; } = null!;

    private SceneObject RestartButton { get; set; } = null!;

    private float EconomyPercent => (float)EconomyCostcounter / EconomyCost;

    private bool counting { get => !Resting; set => Resting = !value; }

    /// <summary>Has the hub sum the level up and save its results, and shows them.</summary>
    public void FindStats()
    {
        var hub = Require<LevelPointControl>(Names.LevelControl);
        hub.FinalStatsCheck = true;
        hub.UpdateStats();

        RANKim.Sprite = hub.RANKIMAGEmain.Sprite;
        EconomyCost = (int)hub.EconomyCost;
        counting = true;
        After(LongestCount, StopCount);

        ShowStars(hub);
        ShowUnits(hub);
        NBstatsAmmos.Type(hub.STATSNBcopy);
        SmallstatsLeft.Type(hub.STATSsmallcopy);
        SmallstatsRight.Type(hub.STATSsmallcopy);
        ShowGoals(hub);
        ShowReason(hub.ReasonLevelEnd);
    }

    /// <summary>Goes to the hangar, where the banks' income is then due.</summary>
    public void BackToMenuPlz()
    {
        Store.Set(Choices.BankIncomeDue);
        Engine.Load(SceneNames.Hangar);
    }

    public void RestartLevelnow() => Engine.Reload();

    /// <summary>Ends the count-up on the full total, however far it had come.</summary>
    public void StopCount()
    {
        counting = false;
        if (EconomyCostcounter < EconomyCost) ShowDamage(EconomyCost);
    }

    protected override void Wake()
    {
        StatsInacurate.Hide();
        OtherTargets = Find(Names.OtherTargets);
        NBstatsAmmos = Require<Typeouttext>(Names.AmmoStats);
        RestartButton = Require(Names.RestartButton);
    }

    protected override void Step()
    {
        if (EconomyCostcounter < EconomyCost) ShowDamage(EconomyCostcounter + CountUp.Step(EconomyCostcounter, EconomyCost));
    }

    private static string OutOf(float done, float all, string what) => done.ToText() + " of " + all.ToText() + what;

    private void ShowDamage(int dollars)
    {
        EconomyCostcounter = dollars;
        TextNoEconomyCost.Value = $"{dollars}";
        EconomyCostcircle.Fill = EconomyPercent;
    }

    private void ShowStars(LevelPointControl hub)
    {
        ENDSTARcountFinal = StarScore.Of(hub);
        foreach (var (index, star) in ENDstarsTotal.Index())
        {
            star.Enabled = StarScore.Lights(ENDSTARcountFinal, index + 1);
            star.Self.Hide();
        }

        Run(ActivateStars());
    }

    private IEnumerable<Wait> ActivateStars()
    {
        foreach (var star in ENDstarsTotal)
        {
            yield return Seconds(StarInterval);
            star.Self.Show();
        }
    }

    private void ShowUnits(LevelPointControl hub)
    {
        TextAircraftNo.Value = hub.AirCraftcounter.ToText();
        TextServiceMenNo.Value = hub.CasultiescounterMIL.ToText();
        TextCivilianNo.Value = hub.CasultiescounterCIV.ToText();
        TextMilitaryNo.Value = hub.MilitaryUnits.ToText();
        TextCarTruckNo.Value = hub.CARtruckcounter.ToText();
        TextTurretsNo.Value = hub.TurretDestroyed.ToText();
        foreach (var box in CountBox) box.Enabled = true;
    }

    private void ShowGoals(LevelPointControl hub)
    {
        var (AllTragets, AllRescue, AllBuildings) = (hub.ALLtargets, hub.ALLRescues, hub.ALLbuildings);
        var (EnabledTragets, EnabledRescue, PlayerControledBuildings) = (hub.TargetsKilled, hub.TargetsRescued, hub.TargetControled);
        OtherTargets?.Show();
        TargetsAlltext.Value = OutOf(EnabledTragets, AllTragets, " targets killed");
        if (EnabledTragets == AllTragets) TargetsAlltextSubCopy.Value = "ALL TARGERS TAKEN OUT ON MAP, NICELY DONE!";
        RescueAlltext.Value = OutOf(EnabledRescue, AllRescue, " targets rescued");
        BuildingsAlltext.Value = OutOf(PlayerControledBuildings, AllBuildings, " Buildings controled");
        CrateCount.Value = $"<size=46>{hub.CreatsDestroyed.ToText()}</size><size=26> CRATES DESTROYED</size>";
        CrateContets.Value = hub.FoundinCrates == "" ? "NO GOLD FOUND" : hub.FoundinCrates;
    }

    private void ShowReason(string reason)
    {
        ReasonLevelEndText.Value = reason;
        if (reason != EndReasons.EveryoneDead) return;
        StatsInacurate.Show();
        RestartButton.Show();
    }
}
