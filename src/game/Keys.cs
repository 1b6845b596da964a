/*
 * Gives each stored value a typed key, so that code names a member here instead of spelling the
 * saved name. The type argument fixes what the value is read and written as, which is why many
 * counts are float. Fixed names are fields, while names that depend on a scene, objective or level
 * are built on each call, without a check of the argument. Choices, NewsTypes and WarLocations
 * list the values that some of the string keys may hold. Several names differ only in case or word
 * order and are still separate entries.
 */
namespace Branvik.Game;

/// <summary>Every key of the store. Save files hold these names, so their spelling, however odd, must not change.</summary>
public static class Keys
{
    // Payload stocks.
    public static readonly Key<float> TntBombs = new("typeBombTNTammo");
    public static readonly Key<float> BunkerBusters = new("typeBombbunkerbusterammo");
    public static readonly Key<float> Moabs = new("typeBombMotherOfallBombsammo");
    public static readonly Key<float> Nukes2Kt = new("typeNuke2ktonesammo");
    public static readonly Key<float> Nukes15Kt = new("typeNuke15ktonesammo");
    public static readonly Key<float> Nukes1Mt = new("typeNuke1megatonesammo");
    public static readonly Key<float> Nukes100Mt = new("typeNuke100megatonesammo");
    public static readonly Key<float> FuelBombs = new("typeFuelbombammo");
    public static readonly Key<float> ChemicalBombs = new("typeToxicammo");
    public static readonly Key<float> NapalmBombs = new("typeNaparmammo");
    public static readonly Key<float> PhosphorusBombs = new("typeWhitephosphorusammo");
    public static readonly Key<float> LaserShots = new("typeSpaceLazerammo");
    public static readonly Key<float> CruiseMissiles = new("AirStrikeammo");
    /// <summary>
    /// Separate from MissileStrikes, whose saved name "typeMissileStrike1ammo" begins the same way.
    /// </summary>
    public static readonly Key<float> GuidedMissiles = new("typeMissileStrikeUserGuidedammo");

    // Gun ammunition, indexed by grade: 0 is the standard round, then grades 1 to 3.
    public static readonly IReadOnlyList<Key<float>> FiftyCalAmmo = Grades("Gunammo");
    /// <summary>
    /// The list index picks the grade: GatlingAmmo[0] is "CentreGunammo" and GatlingAmmo[2] is
    /// "CentreGunammoT2". An index above 3 throws.
    /// </summary>
    public static readonly IReadOnlyList<Key<float>> GatlingAmmo = Grades("CentreGunammo");
    public static readonly IReadOnlyList<Key<float>> CannonAmmo = Grades("ValcenGunammo");

    // Paratroopers.
    public static readonly Key<float> Marines = new("MarinePT");
    public static readonly Key<float> Engineers = new("EnginerPT");
    public static readonly Key<float> Medics = new("MedicPT");

    // The bomber career.
    public static readonly Key<int> Rank = new("RANKcount");
    /// <summary>
    /// The saved name says SPECIAL and gives no hint of promotion. The points are a number; the
    /// promotion itself is the string flag in Promotion, set to Choices.Promoted.
    /// </summary>
    public static readonly Key<int> PromotionPoints = new("SPECIALcount");
    public static readonly Key<string> Promotion = new("PROMO");
    /// <summary>
    /// Differs from TornadoPlays, "Loyaltycount", only in the capital C. The two games count
    /// separately, and changing the case of either name would make them share one entry.
    /// </summary>
    public static readonly Key<int> BomberVisits = new("LoyaltyCount");
    public static readonly Key<float> CareerCasualties = new("ALLKILLS");
    public static readonly Key<float> LastLevelDamage = new("DIS#DIS");
    /// <summary>
    /// The # is simply part of the name. This total and LastLevelDamage, "DIS#DIS", begin alike but
    /// are independent entries, so writing one does not update the other.
    /// </summary>
    public static readonly Key<float> CareerDamage = new("DIS#DISTOTAL");
    public static readonly Key<float> CareerDamageGoal = new("DISGOAL#DISGOAL");
    /// <summary>
    /// Holds "TRIGGER#TRIGGER" while income is due and "NONE" once it is paid, through the two
    /// BankIncome values in Choices.
    /// </summary>
    public static readonly Key<string> BankIncome = new("BankTrigger");
    public static readonly Key<float> Banks = new("TypeBANKcountbuilding");
    public static readonly Key<float> FuelDepots = new("TypeFUELcountbuilding");
    public static readonly Key<float> AmmoFactories = new("TypeFactoryAmmocountbuilding");
    public static readonly Key<float> BombFactories = new("TypeFactoryBombcountbuilding");
    public static readonly Key<float> Gold = new("GovernmentCredits2");
    public static readonly Key<float> Cash = new("HARDCASH2");
    public static readonly Key<string> WarLocation = new("WARLOCATION");

    // Training.
    public static readonly Key<string> Training = new("TRAININGSTARTED");
    /// <summary>
    /// Ends like the names from TrainingAttempts, such as "T1trycount", yet no objective number can
    /// produce this one.
    /// </summary>
    public static readonly Key<float> VisitsAfterTraining = new("Genraltrycount");
    public static readonly Key<float> FuelDestroy = new("FuelDestroy");

    // Codewords, as the player typed them.
    public static readonly Key<string> IntroCode = new("CodeInto");
    /// <summary>
    /// Holds raw input, so it may be any text, a wrong codeword included; a value here does not by
    /// itself mean that the code was right.
    /// </summary>
    public static readonly Key<string> Area1Code = new("CodeArea1");
    public static readonly Key<string> Area2Code = new("CodeArea2");
    public static readonly Key<string> Area3Code = new("CodeArea3");
    public static readonly Key<string> Area4Code = new("CodeArea4");
    public static readonly Key<string> SubMission1Code = new("CodeSubM1");
    public static readonly Key<string> SubMission2Code = new("CodeSubM2");
    public static readonly Key<string> SubMission3Code = new("CodeSubM3");

    // The chosen plane and payload variants.
    public static readonly Key<string> BomberType = new("BOMBER#TYPE");
    public static readonly Key<float> DroneVariant = new("DroneSet");
    public static readonly Key<float> GuidedMissileVariant = new("GmissileSet");
    public static readonly Key<float> CruiseMissileVariant = new("NmissileSet");
    public static readonly Key<float> ParatrooperType = new("ParaNumber");

    // Breaking news.
    public static readonly Key<string> BombNews = new("BRAKINGNEWSbomb");
    /// <summary>
    /// Works with BombNews: that key holds Choices.BombDropped, and this one holds the kind of bomb
    /// as a NewsTypes string. The plane and vehicle pairs are built the same way.
    /// </summary>
    public static readonly Key<string> BombNewsType = new("BRAKINGNEWSbombtype");
    public static readonly Key<string> PlaneNews = new("BRAKINGNEWSplane");
    public static readonly Key<string> PlaneNewsType = new("BRAKINGNEWSplanetype");
    public static readonly Key<string> VehicleNews = new("BRAKINGNEWSvehicle");
    public static readonly Key<string> VehicleNewsType = new("BRAKINGNEWSvehicletype");
    /// <summary>
    /// Has no type key beside it, unlike the three pairs above; its fixed value is
    /// Choices.NukeReported.
    /// </summary>
    public static readonly Key<string> AiReport = new("AIreport");

    // Options; their fixed values are in Choices.
    public static readonly Key<string> Effects = new("ALLEFFECTS");
    public static readonly Key<string> MaxUnits = new("MAXUNITS");
    public static readonly Key<string> Hire = new("HIRE#HIRE");
    public static readonly Key<string> Music = new("Music#Music");
    public static readonly Key<string> Resolution = new("RESOLUTIONS");
    public static readonly Key<int> ScreenWidth = new("SCREENRESoriginalW#");
    public static readonly Key<int> ScreenHeight = new("SCREENRESoriginalH#");
    public static readonly Key<string> HdEffects = new("HDReffects");
    /// <summary>
    /// Holds the volume although its saved name reads like a resolution. The resolution option is
    /// Resolution, saved as "RESOLUTIONS", so a search of a save file by meaning would find the
    /// wrong entry.
    /// </summary>
    public static readonly Key<float> Volume = new("HDRresoloution");
    public static readonly Key<string> Zoom = new("ZoomSetting");
    public static readonly Key<string> TargetLines = new("TARGETSON");
    public static readonly Key<int> Flag = new("FlagNumber");
    public static readonly Key<string> DayNight = new("DAYNIGHT");
    public static readonly Key<string> Plus = new("PLUSSS");

    // Names, intros and displays.
    public static readonly Key<string> PlayerName = new("Player name");
    public static readonly Key<string> Winner = new("Winner");
    public static readonly Key<string> NameStay = new("NameStay");
    public static readonly Key<float> IntroPlays = new("IntroPlayAmount");
    public static readonly Key<string> TapTutorial = new("INTROLOAD");
    public static readonly Key<float> HealthBar = new("playerhealth");
    public static readonly Key<float> ArmorBar = new("playerarmor");
    public static readonly Key<float> FuelBar = new("playerfuel");
    /// <summary>
    /// "AmmoAAA" here and "AAAammo" in CargoGunExtraAmmo swap the same two parts, and both keys are
    /// int, so the compiler cannot catch a mix-up.
    /// </summary>
    public static readonly Key<int> CargoGunAmmo = new("AmmoAAA");

    // The tornado game.
    public static readonly Key<int> TornadoLevelsCleared = new("Levelunlock");
    /// <summary>
    /// The saved name says fastest, but the record is BestTime, saved as "HighScore1". Code that
    /// wants the record must not read this key.
    /// </summary>
    public static readonly Key<float> LastTornadoTime = new("Fastesttime");
    public static readonly Key<float> BestTime = new("HighScore1");
    public static readonly Key<string> BestTimeHolder = new("Winner1");
    /// <summary>
    /// TornadoLevelVisits appends a level number to this same text, so level 3 is "Loyaltycount3",
    /// counted apart from this entry.
    /// </summary>
    public static readonly Key<float> TornadoPlays = new("Loyaltycount");

    // Extras that are honoured when a save file holds them, though nothing in the game grants them.
    public static readonly Key<float> Drones = new("DroneAmmo#DroneAmmo");
    public static readonly Key<float> MissileStrikes = new("typeMissileStrike1ammo");
    public static readonly Key<int> CargoGunExtraAmmo = new("AAAammo");
    /// <summary>
    /// "extrafuel" is an int, while ExtraFuel, "EXTRAFUEL", is a string. Only case keeps the two
    /// names apart, so neither may be normalised.
    /// </summary>
    public static readonly Key<int> FuelBarExtra = new("extrafuel");
    public static readonly Key<string> ExtraFuel = new("EXTRAFUEL");
    /// <summary>
    /// Holds Choices.NoExtraFuel, apart from the key that holds Choices.ExtraFuel, so code that
    /// cares about both settings has to look at both keys.
    /// </summary>
    public static readonly Key<string> ExtraFuelSwitch = new("ExtraONoff");
    public static readonly Key<string> MaintenanceSwitch = new("MantananceONoff");

    /// <summary>
    /// Gives each scene its own entry: SceneNames.Area2 makes "AREA2#DEFCONLEVEL". The scene's name
    /// thereby becomes part of the save, so renaming a scene would orphan its old level. A null
    /// scene gives "#DEFCONLEVEL" and no error.
    /// </summary>
    public static Key<float> DefconLevel(string scene) => new(scene + "#DEFCONLEVEL");

    /// <summary>
    /// Shares the scene prefix with DefconLevel and differs in the suffix, so the two levels of one
    /// scene, "AREA2#SUPPLYLEVEL" and "AREA2#DEFCONLEVEL", cannot overwrite each other.
    /// </summary>
    public static Key<float> SupplyLevel(string scene) => new(scene + "#SUPPLYLEVEL");

    /// <summary>The attempts at training objective 1 to 6.</summary>
    public static Key<float> TrainingAttempts(int objective) => new($"T{objective}trycount");

    /// <summary>Holds 2 once training objective 2 to 6 has been started.</summary>
    public static Key<float> TrainingReached(int objective) => new($"LEVELreached{objective}");

    /// <summary>The visits of tornado level 1 to 12.</summary>
    public static Key<float> TornadoLevelVisits(int level) => new($"Loyaltycount{level}");

    /// <summary>
    /// Turns a stem into four keys whose position is their grade: "Gunammo" gives "Gunammo",
    /// "GunammoT1", "GunammoT2" and "GunammoT3". The bare stem must stay first, since grade 0 has
    /// no suffix. It reads no static field, so the initialisers above can call it in any order.
    /// </summary>
    private static Key<float>[] Grades(string stem) => [new(stem), new(stem + "T1"), new(stem + "T2"), new(stem + "T3")];
}
