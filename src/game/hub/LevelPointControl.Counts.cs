namespace Branvik.Game.Hub;

// What the level counts. Whoever causes a thing adds to its count.
public sealed partial class LevelPointControl
{
    // What the area holds, set by its scene.
    public float ALLtargets { get; set; }
    public float ALLRescues { get; set; }
    public float ALLbuildings { get; set; }
    public float ENDSTARcount { get; set; }
    public float TypeBANKcountbuilding { get; set; }
    public float TypeFUELcountbuilding { get; set; }
    public float TypeFactoryAmmocountbuilding { get; set; }
    public float TypeFactoryBombcountbuilding { get; set; }

    // Goals reached.
    public float TargetsKilled { get; set; }
    public float TargetsRescued { get; set; }
    public float TargetControled { get; set; }

    // Casualties: all, civilian, military and animal.
    public float Casulties { get; set; }
    public float CasultiescounterCIV { get; set; }
    public float CasultiescounterMIL { get; set; }
    public float CasultiesLiveStock { get; set; }

    // Aircraft destroyed: all, and by kind.
    public float AirCraftcounter { get; set; }
    public float AirCraftcounterPlane { get; set; }
    public float AirCraftcounterHelicopter { get; set; }
    public float AirCraftcounterDrone { get; set; }
    public float AirCraftcounterFighterJet { get; set; }

    // Other things destroyed.
    public float CARtruckcounter { get; set; }
    public float MilitaryUnits { get; set; }
    public float BoatsSubsDestroyed { get; set; }
    public float TurretDestroyed { get; set; }
    public float TyresBlownOut { get; set; }
    public float TreesDestroyed { get; set; }
    public float OildrumsDestroyed { get; set; }
    public float WindowsDestroyed { get; set; }

    // Crates: opened, found to hold junk, and the gold bars and cash that they gave.
    public float CreatsDestroyed { get; set; }
    public float CreatsEmpty { get; set; }
    public int CratePickupGOLD { get; set; }
    public int CratePickupMoney { get; set; }

    // Weapons used. The shots are those of the 50-cal gun, the gatling and the cannon.
    public float TOTALbombs { get; set; }
    public float TOTALNukes { get; set; }
    public float TOTALSpecialweapons { get; set; }
    public float TOTALmisslies { get; set; }
    public float TOTALGunammoAA { get; set; }
    public float TOTALGunammoCennter { get; set; }
    public float TOTALGunammoValcen { get; set; }

    // Missiles launched at the player.
    public float EnemySAMmissles { get; set; }

    /// <summary>Adds one to the goals of this kind that have been reached.</summary>
    public void CountGoal(GoalKind kind)
    {
        if (kind == GoalKind.Destroy) TargetsKilled++;
        else if (kind == GoalKind.Rescue) TargetsRescued++;
        else TargetControled++;
    }

    /// <summary>Adds to both kinds of casualty and to their total.</summary>
    public void AddCasualties(float civilians, float soldiers)
    {
        CasultiescounterCIV += civilians;
        CasultiescounterMIL += soldiers;
        Casulties += civilians + soldiers;
    }
}
