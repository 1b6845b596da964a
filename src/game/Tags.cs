/*
 * Defines the tag strings by which code tells what kind of thing it has met, and a second set for
 * what a tap in the hangar has hit. Hit groups some of these tags into kinds of harm, so a blast
 * or bullet does its damage through the tag it carries. HangarTags borrows some of its values from
 * Tags, so editing such a string affects both, and the scene decides which meaning applies.
 */
namespace Branvik.Game;

/// <summary>Every tag. Some differ only in case or by a letter, and they are different tags.</summary>
public static class Tags
{
    // Surfaces.
    public const string Untagged = "Untagged";
    public const string Ground = "Ground";
    public const string Roof = "ROOF";
    public const string MetalSurface = "Metalsurface";
    public const string WaterRiver = "WaterRiver";
    public const string SeaSurface = "SeaSurface";
    /// <summary>
    /// One of three water tags, with WaterRiver and SeaSurface; a test for one misses the other
    /// two.
    /// </summary>
    public const string OceanWater = "OceanWater";
    public const string Supplies = "Supplies";
    public const string ParaLandingZone = "ParaLandingZone";

    // The bomber, and the markers of its map.
    public const string Player = "Player";
    public const string End = "END";
    public const string SectionHolder = "SECTIONHOLDER";
    public const string Spawner = "SPAWNER";
    public const string RunPoints = "RunPoints";
    public const string PlaneDelete = "PlaneDelete";
    public const string InfoCube = "INFOcube";
    public const string NukeWarn = "NukeWarn";
    public const string TargetLines = "TargetLines";
    public const string QualitySet = "QualitySet";

    // The player's weapons and their blasts.
    public const string AimTarget = "AAtarget";
    public const string SmallBullet = "AAsmall";
    public const string MediumBullet = "AAmedium";
    /// <summary>
    /// Hit.Bullet lists this with SmallBullet and MediumBullet. A further size would have to be
    /// added there too, or stages bound to Hit.Bullet would not respond to it.
    /// </summary>
    public const string BigBullet = "AAbig";
    public const string Bomb = "Bomb";
    public const string Nuke = "Nuke";
    public const string Flares = "Flares";
    public const string NukeDamage = "Nukedamage";
    /// <summary>
    /// Hit.Destroy is made of this tag and Hit.Damage of Explode, so the inner and outer fronts of
    /// a blast are told apart by tag.
    /// </summary>
    public const string TotalDestroy = "Totaldestroy";
    public const string Explode = "EXPLODE";
    public const string IronCannon = "IronCannon";
    public const string Acid = "Acid";
    public const string GasLeak = "GasLeak";

    // What the big-nuke ending hides.
    public const string Fire = "FIRE";
    public const string Debris = "Debre";
    public const string NukeDisable = "NUKEDISABLE";

    // Buildings and props.
    public const string BuildingSegment = "BuildingSegment";
    public const string BuildingSegmant = "BuildingSegmant"; // breaks power lines, as BuildingSegment does not
    public const string DoorWindow = "DoorWindow";
    public const string Tree = "Tree";

    // Units.
    public const string Car = "CAR";
    public const string CarPart = "CARpart";
    public const string Npc = "NPC";
    public const string BodyPart = "BodyPart";
    public const string Ship = "Ship";
    public const string LifeBoat = "LifeBoat";
    /// <summary>
    /// The same text as Names.SamSite, but this one is an object's tag and that one its name;
    /// having one does not imply the other.
    /// </summary>
    public const string SamSite = "SAMsite";
    public const string Enemy = "Enemy";
    public const string Scud = "Scud";
    public const string AAplane = "AAplane"; // a contact that wounds: it kills people and wears down tanks

    // Waypoints.
    public const string DriveCube = "DriveCube";
    public const string Wanted = "Wanted";
    public const string Wanted1 = "Wanted1";
    public const string Wanted2 = "Wanted2";
    /// <summary>
    /// The numbers jump from 2 to 4 and the first waypoint has none, so a loop that builds "Wanted"
    /// plus a counter would produce tags that are not listed here.
    /// </summary>
    public const string Wanted4 = "Wanted4";
    public const string Wanted5 = "Wanted5";
    public const string Wanted6 = "Wanted6";
    public const string CrashPoint = "CrashPoint";

    // What the static vitals bar feels.
    public const string Bullet = "Bullet";
    public const string AABullet = "AAbullet";
    /// <summary>
    /// The capital P matters: AAplane, with a small p, is the contact that wounds units. Swapping
    /// the two still compiles but matches different objects.
    /// </summary>
    public const string AAPlane = "AAPlane";
    public const string Missile = "Missile";
    public const string SmallIcbm = "ICBMsmall";
    /// <summary>
    /// Big has a capital letter here, while SmallIcbm's "ICBMsmall" has none, so the pair cannot be
    /// derived from one rule.
    /// </summary>
    public const string BigIcbm = "ICBMBig";
    public const string Health = "Health";

    // Steering pads.
    public const string Left = "LEFT";
    public const string Right = "RIGHT";
    public const string Forward = "FORWARD";
    public const string Back = "BACK";

    // The tornado's zones, and its farmland.
    public const string WindZone = "SkySpecialforces";
    public const string DestructionZone = "Boundry2";
    public const string UpperZone = "high";
    /// <summary>
    /// The text speaks of rescue and WindZone's of special forces; neither describes a tornado
    /// zone, so go by the constants when tracing their uses.
    /// </summary>
    public const string TurbineZone = "SkyRescue";
    public const string TimeTrialGate = "timer";
    public const string TileBreaker = "File1";
    /// <summary>
    /// Shorter than DriveCube, the waypoint tag listed further up, and not equal to it.
    /// </summary>
    public const string PanicWaypoint = "Drive";
    public const string Crate = "CRATE";
    public const string Vehicle = "vehicle";
    public const string Pasture = "Pasture";

    // The tap tutorial.
    public const string Trash = "Trash";
    public const string Token = "HEXAGON";
    /// <summary>
    /// Extends the text of Token, so code must compare whole tags to keep recycled tokens apart
    /// from the others.
    /// </summary>
    public const string RecycledToken = "HEXAGONrec";
    public const string TreasureChest = "TreasureChest";
}

/// <summary>What a tap in the hangar can hit. Many reuse a tag that means something else in a level.</summary>
public static class HangarTags
{
    public const string File = "File";
    public const string FileClose = "FileClose";
    public const string Table = "Table";
    public const string Drawer = "Respawn";
    /// <summary>
    /// Left is a steering pad in a level and the contract here. The values in this class all differ
    /// from one another, so one tag still picks out one thing to tap.
    /// </summary>
    public const string Contract = Tags.Left;
    public const string Door = Tags.Npc;
    public const string Laptop = Tags.AimTarget;
    public const string Flag = Tags.Debris;
    public const string Vault = Tags.Supplies;
    public const string Goal = "GameController";
    public const string Codeword = "CODEWORD";
    public const string FreeAmmo = "AAshatter";
    public const string PrivacyPolicy = "SimpleObj";
    /// <summary>
    /// Shares its text with Tags.Fire, which Hit.Fire treats as harm in a level; in the hangar it
    /// marks the way out.
    /// </summary>
    public const string Quit = Tags.Fire;
    public const string ResolutionSwitch = Tags.OceanWater;
    /// <summary>
    /// A literal, like Drawer's "Respawn", with no counterpart in Tags, so an edit there does not
    /// reach it as it reaches the borrowed values.
    /// </summary>
    public const string EffectsSwitch = "CarLight";
    public const string MaxUnitsSwitch = Tags.InfoCube;
    public const string HireSwitch = "PowerS";
    public const string MusicSwitch = Tags.CrashPoint;
}
