/*
 * Holds the object names on which lookups between scene objects rest, so that the code shares one
 * spelling. Each string has to equal the name the object bears in its scene, spaces, brackets and
 * misspellings included; a change on one side alone breaks the link without a compile error.
 * Constants name fixed objects, and the methods at the end build numbered names, such as "F3" from
 * Funnel(3) and "STUFFHOLER1 (2)" from PropSet(2). Those methods check no range, so Funnel(9)
 * quietly returns "F9".
 */
namespace Branvik.Game;

/// <summary>Every name by which one scene object looks up or recognises another.</summary>
public static class Names
{
    // A bomber level.
    public const string LevelControl = "LevelControl";
    public const string BomberPlane = "BOMBERPLANE";
    public const string Bombdrop = "Bombdrop";
    public const string TargetPlayer = "TargetPlayer";
    public const string MainCamera = "Main Camera";
    public const string AudioListener = "AudioListener";
    public const string CameraAnimation = "CAManimation";
    public const string CrashExplosionPoint = "EXPpointPC";
    public const string ReferencePoint = "ReferancePoint2";
    public const string FlyAimPoint = "FlyAimPoint";
    public const string FlySpawnPoint = "FlySpawnPoint";
    public const string LineSpawn = "LINEspawn";
    public const string FireworkTarget = "FireWorktarget";
    public const string BomberHolder = "BomBerHolder";
    public const string DustHolderTarget = "DustHolderTrget";

    // Its sky.
    public const string CloudsSky = "CloudsSky";
    public const string SideClouds = "CloudsUpper (SIDE)";
    /// <summary>
    /// Has no space before the bracket, while SideClouds just above has one; both must stay as they
    /// are.
    /// </summary>
    public const string SatelliteClouds = "CloudsUpper(SideSat)";
    public const string CloudShadows = "CloudShaddows";
    public const string Puddles = "Puddels";

    // Its HUD.
    public const string DroneText = "Text.drone";
    public const string DefconLevel = "DefconLevel";
    /// <summary>
    /// Easily confused with its neighbours: DefconLevel above is another object, Defcon builds
    /// "DEFCON2" to "DEFCON5" for the defences, and Keys.DefconLevel makes a save key, not an
    /// object name.
    /// </summary>
    public const string DefconLabel = "DLEVEL";
    public const string AllGuns = "ALLGUNS";
    public const string AllBombs = "ALLBOMBS";
    public const string GunDot = "REDarmA";
    /// <summary>
    /// Differs from GunDot only in the last letter, A for guns and B for bombs, so a slip there
    /// picks the other dot.
    /// </summary>
    public const string BombDot = "REDarmB";
    public const string SpeedBurst = "SPEEDburst";
    public const string MenuButton = "MenuBut";
    public const string ZoomLayout = "LayoutOBJ (2)";
    public const string Glass = "GLASS";
    public const string MissileAlarm = "MissileALARM";
    public const string Whiteout = "Whitetout";

    // Its statistics screen.
    public const string OtherTargets = "OtherTargets";
    public const string AmmoStats = "NBstatsMain";
    public const string RestartButton = "RestartButton";

    // Things on its map that are known by name.
    public const string SamSite = "SAMsite";
    public const string AATurret = "AAturret";
    public const string TurretFire = "TurretFireAA";
    public const string MilitaryTruck = "Militarytruck(transport)";
    public const string AirConditioner = "AirCon1rotate";
    public const string NeonSign = "NeonSign";
    public const string TransformerBoxes = "TransformerBoxes";
    public const string TallOilTank = "OiltankTall1";
    public const string BigOilTank = "OiltankBig";
    /// <summary>
    /// The brackets are part of the name and tell this point from the skyscraper's; "INFOPOINT"
    /// alone equals neither.
    /// </summary>
    public const string ContainerInfoPoint = "INFOPOINT(shippingcontainer)";
    public const string SkyscraperInfoPoint = "INFOPOINT(SkySkraper)";
    /// <summary>
    /// A complete object name, unrelated to the save names "AmmoAAA" and "AAAammo" in Keys, which a
    /// text search for it will also turn up.
    /// </summary>
    public const string IcbmLaunchTripper = "AAA";
    public const string Tyre = "Tyre1";
    public const string RightLeg = "RightLegB";
    /// <summary>
    /// Both legs end in B, so that letter does not tell left from right; only the first word does.
    /// </summary>
    public const string LeftLeg = "LeftLegB";
    public const string Ocean = "Ocean";

    // Training targets.
    public const string FuelFarmTarget = "EngStation (Target 1)";
    /// <summary>
    /// Runs together as one word, unlike FuelFarmTarget's "EngStation (Target 1)". The training
    /// targets follow no common pattern from which a name could be built.
    /// </summary>
    public const string SamTarget = "EngStationSAMtarget";
    public const string FirstFarmTarget = "InfoCube(TARGET) Farmer1";
    public const string SecondFarmTarget = "InfoCube(TARGET) Farmer2";
    public const string RescueTarget = "SOS location Rescue 1";

    // The hangar.
    public const string Laptop = "Laptop";
    public const string HangarTable = "HanggerTable";
    public const string GoldBox = "GOLDBOX";
    public const string GoldBar = "GoldBAR";
    public const string GoldBunch = "GoldBunchMESH";
    /// <summary>
    /// The object is named "Volt", but a tap on the vault is matched by tag, through
    /// HangarTags.Vault, whose text is "Supplies".
    /// </summary>
    public const string Vault = "Volt";
    /// <summary>
    /// Names an object in the scene. Keys.PlayerName, "Player name" with a space, is the saved
    /// value instead.
    /// </summary>
    public const string PlayerName = "PlayerName";
    public const string NamePlaceholder = "Placeholder";

    // A tornado level.
    public const string Tornado = "Tornado";
    public const string Countdown = "COUNTDOWNcontrol";
    public const string GroundTrail = "ParticalsGroundmarksF2";
    public const string FarCollider = "Collider4(Far)";
    public const string PlasticPaper = "PlasticPaper";
    public const string Farmland = "FarmLAND";
    public const string LayerTextures = "LAYERTEXTURES";
    public const string LightningOrigin = "LightOrgPoint";
    public const string UpperClouds = "TornadoUPPERclouds (2)";
    public const string TornadoIcon = "TornadoIcon";
    public const string SideCamera = "Camera2";
    public const string OrbitCamera = "CAMrotate";
    /// <summary>
    /// The space and the five hyphens at the end belong to the name; trimming them would break the
    /// match.
    /// </summary>
    public const string AdControl = "MOBILE AD CONTROL -----";

    // Its HUD.
    public const string FirstLevelCanvas = "CanvasLEVEL1";
    public const string MainCanvas = "Canvas (M)";
    /// <summary>
    /// This is the side canvas although its name says (M), and the one whose name says SIDE is
    /// OrbitCanvas below. Reassigning them by their text would swap the two HUDs.
    /// </summary>
    public const string SideCanvas = "Canvas (M) (1)";
    public const string OrbitCanvas = "Canvas (SIDE) (2)";
    public const string CountdownText = "CountdownText";
    public const string Timer = "Timer";
    public const string EfLevel = "EFlevelcopy";
    public const string Score = "SCORE";
    public const string GoalHolder = "GOALholder";
    public const string FuelText = "FuelText";
    public const string HouseText = "HouseText";
    public const string BarnText = "BarnText";
    public const string WindText = "Windtext";
    /// <summary>
    /// Case varies among these counters: "solarText", "powerText" and "siloText" begin small,
    /// "FuelText" and "CarText" begin large, and "Windtext" has a small second word.
    /// </summary>
    public const string SolarText = "solarText";
    public const string PowerText = "powerText";
    public const string CarText = "CarText";
    public const string SiloText = "siloText";
    public const string BigBanner = "DesplayTextBIG";
    public const string SmallBanner = "DesplayTextSMALL";
    /// <summary>
    /// Adds a 2 to SmallBanner's name, whose own banner carries no number, so there is no
    /// "DesplayTextSMALL1" to look for.
    /// </summary>
    public const string SecondSmallBanner = "DesplayTextSMALL2";
    public const string HintPanel = "GenralDropDown";
    public const string HintText = "GenText";
    public const string CloseButton = "ButtonX";
    public const string HelpIcon = "HELP";
    /// <summary>
    /// Begins with the icon's whole name, so only an exact comparison tells the overlay from
    /// HelpIcon.
    /// </summary>
    public const string HelpOverlay = "HELP2";

    // The tornado menu.
    public const string OptionsPanel = "OPTIONS ANIM";
    /// <summary>
    /// The digit is a fixed part of this one name; the strengths of a level's tornado are named by
    /// Funnel instead.
    /// </summary>
    public const string MenuTornado = "TornadoSmall5";

    /// <summary>The defences that DEFCON 2 to 5 each add.</summary>
    public static string Defcon(int level) => $"DEFCON{level}";

    /// <summary>The tornado's funnel at strength 2 to 5.</summary>
    public static string Funnel(int strength) => $"F{strength}";

    /// <summary>The tick beside tornado goal 1 to 8.</summary>
    public static string GoalTick(int goal) => $"TickAnimation{goal}";

    /// <summary>Set 1 to 5 of the extra props that a tornado level shows to returning players.</summary>
    public static string PropSet(int set) => $"STUFFHOLER1 ({set})";
}
