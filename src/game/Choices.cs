/*
 * Ties keys to the exact strings that stand for their settings, and lists the plain strings that
 * the news and war-location keys may hold. A Choice carries key and value together, so a call to
 * the store cannot pair a value with the wrong key. Choices that share a key exclude one another,
 * because storing one replaces the other. GoalDone builds its pair when called, with no separator:
 * goal "Farm" and level "AREA2" give "FarmAREA2" as both key and value.
 */
namespace Branvik.Game;

/// <summary>The fixed values of options and flags, each tied to its key: <c>Store.Is(Choices.MusicOn)</c>, <c>Store.Set(...)</c>.</summary>
public static class Choices
{
    // Options.
    public static readonly Choice EffectsOn = new(Keys.Effects, "EFFECTSON");
    /// <summary>
    /// Not simply the opposite of EffectsOn: a key that holds neither string matches neither
    /// choice, so it matters which of the two a caller tests.
    /// </summary>
    public static readonly Choice EffectsOff = new(Keys.Effects, "EFFECTSOFF");
    public static readonly Choice MaxUnitsOn = new(Keys.MaxUnits, "MAXUNITSON");
    public static readonly Choice MaxUnitsOff = new(Keys.MaxUnits, "MAXUNITSOFF");
    public static readonly Choice Hired = new(Keys.Hire, "HIRE");
    public static readonly Choice Fired = new(Keys.Hire, "FIRE");
    public static readonly Choice MusicOn = new(Keys.Music, "MusicOn");
    public static readonly Choice MusicOff = new(Keys.Music, "MusicOff");
    public static readonly Choice ResolutionHigh = new(Keys.Resolution, "RESHIGH");
    public static readonly Choice ResolutionLow = new(Keys.Resolution, "RESLOW");
    public static readonly Choice HdEffectsOn = new(Keys.HdEffects, "HDReffectsON");
    /// <summary>
    /// BombAddons tests this value rather than HdEffectsOn, so it thins out its effects only when
    /// the option is stored as off.
    /// </summary>
    public static readonly Choice HdEffectsOff = new(Keys.HdEffects, "HDReffectsOFF");
    public static readonly Choice ZoomX1 = new(Keys.Zoom, "setX1");
    public static readonly Choice ZoomX2 = new(Keys.Zoom, "setX2");
    public static readonly Choice ZoomX4 = new(Keys.Zoom, "setX4");
    public static readonly Choice TargetLinesOn = new(Keys.TargetLines, "TARGETSON");
    /// <summary>
    /// The key's own name is "TARGETSON", the same text as the on value, so a save with the lines
    /// off holds TARGETSOFF under TARGETSON.
    /// </summary>
    public static readonly Choice TargetLinesOff = new(Keys.TargetLines, "TARGETSOFF");
    public static readonly Choice Day = new(Keys.DayNight, "DAY");
    public static readonly Choice Night = new(Keys.DayNight, "NIGHT");
    public static readonly Choice PlusOn = new(Keys.Plus, "pluson");
    public static readonly Choice PlusOff = new(Keys.Plus, "plusoff");

    // The bomber.
    public static readonly Choice B52 = new(Keys.BomberType, "B52");
    public static readonly Choice B29 = new(Keys.BomberType, "B29SF");
    public static readonly Choice Tu95 = new(Keys.BomberType, "Tu-95");
    public static readonly Choice ExtraFuel = new(Keys.ExtraFuel, "EXTRAFUEL#EXTRAFUEL");
    /// <summary>
    /// Kept under ExtraFuelSwitch, not under the key of ExtraFuel, so storing this leaves the other
    /// value in place and both choices can hold at once.
    /// </summary>
    public static readonly Choice NoExtraFuel = new(Keys.ExtraFuelSwitch, "NoExtraFuel");
    public static readonly Choice NoMaintenance = new(Keys.MaintenanceSwitch, "NoMantinance");

    // Progress.
    public static readonly Choice Promoted = new(Keys.Promotion, "YOUGOTPROMOTED");
    public static readonly Choice BankIncomeDue = new(Keys.BankIncome, "TRIGGER#TRIGGER");
    /// <summary>
    /// A stored word, not a removed key: writing it over the value of BankIncomeDue is what ends
    /// the due state.
    /// </summary>
    public static readonly Choice BankIncomePaid = new(Keys.BankIncome, "NONE");
    public static readonly Choice TrainingStarted = new(Keys.Training, "TRAINING@TRAINING");
    public static readonly Choice TapTutorialSeen = new(Keys.TapTutorial, "INTROLOADFIRST");

    // Breaking news.
    public static readonly Choice BombDropped = new(Keys.BombNews, "BombDroped");
    public static readonly Choice PlaneDestroyed = new(Keys.PlaneNews, "PlaneDestroyed");
    public static readonly Choice VehicleDestroyed = new(Keys.VehicleNews, "VehicleDestroyed");
    public static readonly Choice NukeReported = new(Keys.AiReport, "NUKEREPORT");

    /// <summary>A mission goal or training target is done when its key, its name followed by its level's, holds itself.</summary>
    public static Choice GoalDone(string goal, string level) => new(new Key<string>(goal + level), goal + level);
}

/// <summary>What the breaking-news type keys may hold.</summary>
public static class NewsTypes
{
    public const string Tnt = "TNT";
    public const string Moab = "MOAB";
    public const string SmallNuke = "NUKESMALL";
    public const string BigNuke = "NUKEBIG";

    /// <summary>
    /// These are bare strings with no key attached, so the compiler accepts Tank under
    /// PlaneNewsType as readily as under VehicleNewsType.
    /// </summary>
    public const string Tank = "TANK";
    public const string FuelTruck = "FUELTRUCK";
    public const string RedCross = "REDCROSS";

    public const string Drone = "DRONE";
    public const string BusinessHelicopter = "CHOPPERBUSINESS";
    public const string Plane = "PLANE";
    public const string TransportHelicopter = "CHINOCK";
}

/// <summary>What <see cref="Keys.WarLocation"/> may hold: the bomber's areas, as the player sees them named.</summary>
public static class WarLocations
{
    /// <summary>
    /// The same text is stored and shown, so rewording an area for display also changes what a
    /// saved location is compared with.
    /// </summary>
    public const string Convoy = "CONVOY INTERCEPT";
    public const string Training = "TRAINING MISSIONS AREA1";
    public const string TroutSpringFalls = "TROUT SPRING FALLS";
    public const string Classified = "CLASSIFIED LOCATION";
    public const string DeadSea = "DEAD SEA";
    public const string BerryFarms = "BERRY FARMS";
    public const string Airport = "NORTHVIEW INTERNATIONAL AIRPORT";
    public const string Stadium = "GREEN POINT STADIUM";
}
