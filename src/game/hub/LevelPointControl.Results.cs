/*
 * Turns the level's counts into report texts and saved results. UpdateStats, with no mode flag
 * set, reaches RefreshScore, which calls SumUp once FinalStatsCheck is true. SumUp can run many
 * times, so it overwrites its texts and store entries rather than adding to them. A count that
 * changes later is reported and saved only by another such refresh.
 */
namespace Branvik.Game.Hub;

// The final statistics: the texts for the statistics screen, and the results that are saved.
public sealed partial class LevelPointControl
{
    /// <summary>Set by the statistics screen. From then on every general refresh sums the level up.</summary>
    public bool FinalStatsCheck { get; set; }

    /// <summary>The ammunition report.</summary>
    public string STATSNBcopy { get; private set; } = "";

    /// <summary>The long report of everything else.</summary>
    public string STATSsmallcopy { get; private set; } = "";

    /// <summary>The gold and cash from crates; empty if there was none.</summary>
    public string FoundinCrates { get; private set; } = "";

    /// <summary>
    /// Computed at each read, so it follows the three gun counts without a reset.
    /// </summary>
    private float ShotsFired => TOTALGunammoAA + TOTALGunammoCennter + TOTALGunammoValcen;

    /// <summary>
    /// Joins the lines without a separator, so line breaks and spaces must stand in the labels.
    /// </summary>
    private static string Report(params IEnumerable<(string Label, float Value)> lines) =>
        string.Concat(lines.Select(line => line.Label + line.Value.ToText()));

    private void SumUp()
    {
        WriteReports();
        // The stock still left, not the number dropped.
        Store[Keys.Marines] = MarinePT;
        // The hangar multiplies this count by the income per bank.
        Store[Keys.Banks] = TypeBANKcountbuilding;
        Store[Keys.FuelDepots] = TypeFUELcountbuilding;
        Store[Keys.AmmoFactories] = TypeFactoryAmmocountbuilding;
        Store[Keys.BombFactories] = TypeFactoryBombcountbuilding;
        // The plain damage, not the larger figure of the report. The hangar adds it to the career
        // damage and then sets this entry to 0.
        Store[Keys.LastLevelDamage] = EconomyCost;
        // ALLKILLS keeps the total read when the level woke, so repeats do not count twice: 120
        // before and 8 now store 128 each time.
        Store[Keys.CareerCasualties] = ALLKILLS + Casulties;
    }

    private void WriteReports()
    {
        STATSNBcopy = Report(
            ("TOTAL AMMO USED: ", ShotsFired),
            ("\n7.21mm AMMO USED: ", TOTALGunammoCennter),
            ("\n50 CAL AMMO USED: ", TOTALGunammoAA),
            ("\n20MM SHELLS FIRED: ", TOTALGunammoValcen));

        var CratePickupGoldtext = CratePickupGOLD == 0 ? "" : $"GOLD BARS: {CratePickupGOLD}";
        // The leading spaces part the cash from the gold, and remain when there is no gold.
        var CratePickupMoneytext = CratePickupMoney == 0 ? "" : $"  CASH: {CratePickupMoney}";
        FoundinCrates = CratePickupGoldtext + CratePickupMoneytext;

        // The damage line doubles the cost and adds livestock and shots: 1,000, 3 and 200 read as
        // 2,203.
        STATSsmallcopy = Report(
            ("BOMBS DROPED: ", TOTALbombs),
            ("\nSPECIAL WEAPONS USED IN COMBAT: ", TOTALSpecialweapons),
            ("\nNUCLEAR WEAPONS DROPPED: ", TOTALNukes),
            ("\nMISSILES USED ON BATTLEFIELD: ", TOTALmisslies),
            ("\n\nDRONES SHOT DOWN: ", AirCraftcounterDrone),
            ("\nFIGHTER JETS SHOT DOWN: ", AirCraftcounterFighterJet),
            ("\nPASSENGER PLANES SHOT DOWN: ", AirCraftcounterPlane),
            ("\nHELICOPTERS DESTROYED: ", AirCraftcounterHelicopter),
            ("\nSHIPS SUBS AND BOATS DESTROYED: ", BoatsSubsDestroyed),
            ("\n\nGROUND TO AIR MISSILES FIRED AT YOU: ", EnemySAMmissles),
            ("\n\nLIVESTOCK KILLED: ", CasultiesLiveStock),
            ("\nTYRES BLOWN OUT: ", TyresBlownOut),
            ("\nECONOMIC DAMAGE TO AREA: $", EconomyCost * 2 + CasultiesLiveStock + ShotsFired),
            ("\nCRATES FOUND DESTROYED: ", CreatsDestroyed),
            ("  EMPTY: ", CreatsEmpty),
            ("\nGLASS WINDOWS TOTALLY DESTROYED: ", WindowsDestroyed),
            ("\nTREES DESTROYED ON MAP: ", TreesDestroyed),
            ("\nFUEL BARRELS DESTROYED: ", OildrumsDestroyed));
    }
}
