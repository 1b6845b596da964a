/*
 * Builds the training dialogue as tables of delegates and picks one of them by objective and
 * attempt. The small factories at the end (Step, Big, Count and the like) only wrap calls on the
 * guide, so building a script does nothing to the game; each act takes effect when the guide
 * invokes it. Most scripts run through their prompts, report a miss, store the attempts with Count
 * and reload the level. Static initialisers run in textual order, so Attempts has to stay below
 * the scripts it lists: a script declared after it would enter the table as null.
 */
namespace Branvik.Game.Hub;

/// <summary>One row of a script: what it does, then how long it waits in game time.</summary>
public sealed record Cue(float Wait, IReadOnlyList<Action<TrainingLevelGuide>> Acts);

/// <summary>A training script: a table of cues that <see cref="TrainingLevelGuide"/> plays from top to bottom.</summary>
public sealed record Script(string Name, IReadOnlyList<Cue> Cues);

/// <summary>
/// The scripts of the six training objectives, one for each attempt, and the eight talks that follow training. Each is only data;
/// the guide plays them all with one routine.
/// </summary>
public static partial class TrainingScripts
{
    /// <summary>
    /// Objectives are numbered from 1, so Attempts has one row more than this, with an empty row at
    /// index 0.
    /// </summary>
    public const int Objectives = 6;

    private const string Missed = "TARGET MISSED -- RETRY";

    /// <summary>
    /// No cue tests for a hit: left running, the script announces the miss after 5.2 + 6 + 4 + 2 +
    /// 16 + 10 + 42 = 85.2 seconds of game time. A change to any wait therefore also changes how
    /// long the player has. The two texts that depend on FuelDestroy are chosen as their cues play.
    /// </summary>
    public static Script BuildingTarget1 { get; } = new(nameof(BuildingTarget1),
    [
        Step(5.2f, Big("TRAINING MISSION 1")),
        Step(6, Big(guide => guide.FuelDestroy == 0 ? "TRAINING BEGINS NOW" : "YOU DISTROYED THE FUEL FARM")),
        Step(4, Small(guide => guide.FuelDestroy == 0 ? "Follow Arrows to Target" : "Have to Capture it again, follow arrows")),
        Step(2, SlowForMainHelp),
        Step(16, TimeScale(1), HideMainHelp, Help(1)),
        Step(10, HelpOff),
        Step(42, Small("Change to Side view")),
        Step(1, Big(Missed), Count(1)),
        Step(3, Small("Make sure you in line with drop zone")),
        Step(0, Reload),
    ]);

    /// <summary>
    /// Keeps the waits of the first attempt up to the miss, and is the one script that marks
    /// training as started, in its opening cue. The general help can come up again here, since it
    /// depends on FuelDestroy and not on the attempt.
    /// </summary>
    public static Script BuildingTarget1part2 { get; } = new(nameof(BuildingTarget1part2),
    [
        Step(5.2f, Big("TRAINING MISSION 1"), StoreTrainingStarted),
        Step(6, Small("Okay lets try again")),
        Step(4, Big("Follow Arrows to Target")),
        Step(2, SlowForMainHelp),
        Step(16, TimeScale(1), HideMainHelp, Help(1)),
        Step(10, HelpOff),
        Step(42, Small("V button to Side view")),
        Step(1, Big(Missed), Count(1)),
        Step(4, Small("Thats a bummer, Yellow Engineers need to land on target")),
        Step(0, Reload),
    ]);

    /// <summary>
    /// The general help is dropped from this attempt on. The bare two-second cue holds its place,
    /// so the miss still comes at 85.2 seconds.
    /// </summary>
    public static Script BuildingTarget1part3 { get; } = new(nameof(BuildingTarget1part3),
    [
        Step(5.2f, Big("TRAINING MISSION 1")),
        Step(6, Small("This time you got it!!")),
        Step(4, Small("Follow Arrows to Target")),
        Step(2),
        Step(16, TimeScale(1), Help(1)),
        Step(10, HelpOff),
        Step(42, Small("V button to Side view")),
        Step(1, Big("TARGET MISSED :("), Count(1)),
        Step(4, Small("Keep trying -- Otherwise Just Play Area2 on menu")),
        Step(0, Reload),
    ]);

    /// <summary>
    /// Last script of its row, so a miss sets the attempts to 0 and the four scripts start over.
    /// Adding one would give 4, for which For has no script.
    /// </summary>
    public static Script BuildingTarget1part4 { get; } = new(nameof(BuildingTarget1part4),
    [
        Step(5.2f, Big("TRAINING MISSION 1")),
        Step(6, Small(guide => "Okay " + guide.PlayerName + " this is it, you got this")),
        Step(4, Small("Keep arrows straight ahead")),
        Step(2),
        Step(16, TimeScale(1), Help(1)),
        Step(10, HelpOff),
        Step(42, Small("V button to Side view")),
        Step(1, Big("Nooo we missed again"), Count(1, to: 0)),
        Step(4, Small("Play Area2 on menu, come back to this later")),
        Step(0, Reload),
    ]);

    /// <summary>
    /// The plane is moved only after a first wait of 0.05 seconds. The help cue runs at half speed,
    /// so its 5 seconds of game time last about 10 real ones, and the next cue restores the speed
    /// as it hides the help. The miss comes after 75.25 seconds.
    /// </summary>
    public static Script BuildingTarget2 { get; } = new(nameof(BuildingTarget2),
    [
        Step(0.05f),
        Step(5.2f, Move(0, -190), Big("TRAINING MISSION 2")),
        Step(2, Big("Follow Arrows to Target 2")),
        Step(8, Small("Same as last mission")),
        Step(5, TimeScale(0.5f), Help(2)),
        Step(2, TimeScale(1), HelpOff),
        Step(7, Small("GET READY TO SHOOT DOWN SAM MISSILES")),
        Step(46, Small("Can also avoid missiles using flares")),
        Step(1, Big(Missed), Count(2)),
        Step(3, Small("Make sure you in line with drop zone")),
        Step(0, Reload),
    ]);

    /// <summary>
    /// Has the same waits as the first attempt; only the messages differ. A miss here counts on to
    /// the third script.
    /// </summary>
    public static Script BuildingTarget2part2 { get; } = new(nameof(BuildingTarget2part2),
    [
        Step(0.05f),
        Step(5.2f, Move(0, -190), Big("TRAINING MISSION 2")),
        Step(2, Big("Follow Arrows to Target 2")),
        Step(8, Small(guide => "Same as first mission " + guide.PlayerName)),
        Step(5, TimeScale(0.5f), Help(2)),
        Step(2, TimeScale(1), HelpOff),
        Step(7, Small("GET READY, TRY SHOOT DOWN SAM MISSILES")),
        Step(46, Small("Remember switch to SIDE VIEW (V button)")),
        Step(1, Big(Missed), Count(2)),
        Step(3, Small("Just get timing right and be in line")),
        Step(0, Reload),
    ]);

    /// <summary>
    /// Ends the row, so a miss returns the attempts to 0 and BuildingTarget2 is next in turn.
    /// </summary>
    public static Script BuildingTarget2part3 { get; } = new(nameof(BuildingTarget2part3),
    [
        Step(0.05f),
        Step(5.2f, Move(0, -190), Big("TRAINING MISSION 2")),
        Step(2, Big("YOU GOT THIS")),
        Step(8, Small("Same as Target 1, follow arrows")),
        Step(5, TimeScale(0.5f), Help(2)),
        Step(2, TimeScale(1), HelpOff),
        Step(7, Small("Here come the SAM MISSILES, blast them")),
        Step(46, Small("Side view, then use Flares")),
        Step(1, Big(Missed), Count(2, to: 0)),
        Step(4, Small("You can go play Area 2 in menu, or try again")),
        Step(0, Reload),
    ]);

    /// <summary>
    /// Three prompts alone fill the time here, with no help screen or change of speed: the miss
    /// comes after 5.2 + 35 + 37 = 77.2 seconds.
    /// </summary>
    public static Script FarmerTarget1 { get; } = new(nameof(FarmerTarget1),
    [
        Step(5.2f, Move(30, -210), Big("TRAINING MISSION 3")),
        Step(35, Small("Follow Arrows to Target3")),
        Step(37, Small("You will need to totaly destroy this target")),
        Step(1, Big(Missed), Count(3)),
        Step(3, Small("Totaly distroy house target is hiding in")),
        Step(0, Reload),
    ]);

    /// <summary>
    /// A miss stores attempt 1, which is this script's own index, so it repeats on further misses
    /// instead of going back to the first.
    /// </summary>
    public static Script FarmerTarget1part2 { get; } = new(nameof(FarmerTarget1part2),
    [
        Step(5.2f, Move(20, -210), Big("TRAINING MISSION 3")),
        Step(35, Big("Okay, Lets go take out Target")),
        Step(37, Small("Wipe out and destroy this target")),
        Step(1, Big("TARGET STILL ALIVE -- RETRY"), Count(3, to: 1)),
        Step(3, Small("Totaly distroy house")),
        Step(0, Reload),
    ]);

    /// <summary>
    /// Has no Move, so the script leaves the plane where it is. The waits before the miss add up to
    /// 120 seconds.
    /// </summary>
    public static Script FarmerTarget2 { get; } = new(nameof(FarmerTarget2),
    [
        Step(5, Big("TRAINING MISSION 4")),
        Step(71, Small("SAME AS LAST MISSION, TARGET 4")),
        Step(44, Small("Follow arrows and totaly destroy house")),
        Step(1, Big(Missed), Count(4)),
        Step(3, Small("Totaly distroy house target is hiding in")),
        Step(0, Reload),
    ]);

    /// <summary>
    /// Allows slightly longer than the first attempt: 5.2 + 71 + 45 = 121.2 seconds before the
    /// miss.
    /// </summary>
    public static Script FarmerTarget2part2 { get; } = new(nameof(FarmerTarget2part2),
    [
        Step(5.2f, Big("TRAINING MISSION 4")),
        Step(71, Big("Follow Arrows to Target 4")),
        Step(45, Small("Same as last target totaly destroy house")),
        Step(1, Big("???  TARGET MISSED"), Count(4)),
        Step(3, Small("Okay lest try again")),
        Step(0, Reload),
    ]);

    /// <summary>
    /// Stores attempt 2, its own index, on a miss, so this last script repeats rather than starting
    /// the row again.
    /// </summary>
    public static Script FarmerTarget2part3 { get; } = new(nameof(FarmerTarget2part3),
    [
        Step(5, Big("TRAINING MISSION 4")),
        Step(71, Small("Follow Arrows to Target 5")),
        Step(46, Small("No excuses this time, take out the target")),
        Step(1, Big("???  TARGET MISSED"), Count(4, to: 2)),
        Step(4, Small("Next time you got it, Try again")),
        Step(0, Reload),
    ]);

    /// <summary>
    /// Help screen 3 shows for 9 seconds at whatever speed the game has, as no cue here sets the
    /// time scale. The miss comes after 80.2 seconds.
    /// </summary>
    public static Script RescueTarget1 { get; } = new(nameof(RescueTarget1),
    [
        Step(5.2f, Move(0, -220), Big("TRAINING MISSION 5")),
        Step(19, Big("Follow to SOS location")),
        Step(9, Help(3)),
        Step(2, HelpOff),
        Step(45, Small("When you go to side view select Medics")),
        Step(1, Big(Missed), Count(5)),
        Step(3, Small("Make sure you in line with SOS area")),
        Step(0, Reload),
    ]);

    /// <summary>
    /// A miss sets the attempts to 0, so the two rescue scripts alternate.
    /// </summary>
    public static Script RescueTarget1part2 { get; } = new(nameof(RescueTarget1part2),
    [
        Step(5.2f, Move(0, -220), Big("TRAINING MISSION 5")),
        Step(19, Big("Follow Arrows to SOS location")),
        Step(9, Help(3)),
        Step(2, HelpOff),
        Step(45, Small("V for view change, then drop Medics in SOS zone")),
        Step(1, Big("THINK WE MISSED"), Count(5, to: 0)),
        Step(3, Small("Keep trying, otherwise try Area 2 on menu")),
        Step(0, Reload),
    ]);

    /// <summary>The last objective does not reload: the level goes on.</summary>
    public static Script MainTargetByPool { get; } = new(nameof(MainTargetByPool),
    [
        Step(0.05f),
        Step(5.5f, Move(0, -445), Big("PRIMARY MISSION")),
        Step(1.5f, Big("Look For Orleks Mansion in forest")),
        Step(11, Small("Will be next to river")),
        Step(6, Small("HOLD FIRE, ARMING MISSILE")),
        Step(6, ArmMissile, Small("Missile Sellected, wait for target")),
        Step(28, Small("Here we go, Ready? Click on a target")),
        Step(4, Small("You miss?"), Count(6)),
        Step(0, Small("Orleks day just got better")),
    ]);

    /// <summary>
    /// Arms the missile 24.05 seconds in, as the first attempt does. Setting the attempts to 0
    /// makes the two scripts alternate, but with no Reload the new count is only stored while play
    /// continues.
    /// </summary>
    public static Script MainTargetByPoolpart2 { get; } = new(nameof(MainTargetByPoolpart2),
    [
        Step(0.05f),
        Step(5.5f, Move(0, -445), Big("PRIMARY MISSION")),
        Step(1.5f, Big("This time Orleks out of luck")),
        Step(11, Small("")),
        Step(6, Small("DON'T FIRE, ARMING MISSILE")),
        Step(6, ArmMissile, Small("Missile Sellected, wait for target")),
        Step(28, Small(guide => guide.PlayerName + " you Ready? Click on pool")),
        Step(4, Small("Orleks a lucky man"), Count(6, to: 0)),
        Step(0, Small("Next time we got him!")),
    ]);

    /// <summary>The script of each attempt, by objective: an attempt beyond the list has none.</summary>
    private static readonly Script[][] Attempts =
    [
        [],
        [BuildingTarget1, BuildingTarget1part2, BuildingTarget1part3, BuildingTarget1part4],
        [BuildingTarget2, BuildingTarget2part2, BuildingTarget2part3],
        [FarmerTarget1, FarmerTarget1part2],
        [FarmerTarget2, FarmerTarget2part2, FarmerTarget2part3],
        [RescueTarget1, RescueTarget1part2],
        [MainTargetByPool, MainTargetByPoolpart2],
    ];

    /// <summary>The script for an attempt at an objective, if the attempt has one.</summary>
    public static Script? For(int objective, float attempt)
    {
        // Row 0 is empty and so gives null for any attempt, while an objective outside 0 to 6
        // throws.
        var scripts = Attempts[objective];
        // Attempts are counted as floats, so the value must be whole before it can serve as an
        // index. For objective 3, 1 gives FarmerTarget1part2, while 2, 0.5 and -1 all give null;
        // NaN fails the first comparison and gives null too.
        return attempt >= 0 && attempt < scripts.Length && attempt == MathF.Floor(attempt) ? scripts[(int)attempt] : null;
    }

    /// <summary>
    /// With no acts the cue is a pure pause. The wait is written first but follows the acts, so a
    /// message's own wait is the time before the next cue.
    /// </summary>
    private static Cue Step(float wait, params Action<TrainingLevelGuide>[] acts) => new(wait, acts);

    private static Action<TrainingLevelGuide> Big(string text) => guide => guide.Say(text, big: true);

    /// <summary>
    /// The text is worked out when the cue plays, because the scripts are built before there is a
    /// guide to read PlayerName or FuelDestroy from.
    /// </summary>
    private static Action<TrainingLevelGuide> Big(Func<TrainingLevelGuide, string> text) => guide => guide.Say(text(guide), big: true);

    private static Action<TrainingLevelGuide> Small(string text) => guide => guide.Say(text, big: false);

    private static Action<TrainingLevelGuide> Small(Func<TrainingLevelGuide, string> text) => guide => guide.Say(text(guide), big: false);

    /// <summary>
    /// This and the other acts without arguments are computed on each access (=&gt;), not stored.
    /// As stored properties down here they would still be null when the scripts above are built.
    /// </summary>
    private static Action<TrainingLevelGuide> Clear => guide => guide.ClearMessages();

    private static Action<TrainingLevelGuide> Move(float x, float z) => guide => guide.MovePlane(x, z);

    /// <summary>
    /// The screen has no time limit of its own here, so each script follows this with HelpOff in
    /// its next cue.
    /// </summary>
    private static Action<TrainingLevelGuide> Help(int screen) => guide => guide.ShowHelp(screen);

    private static Action<TrainingLevelGuide> HelpOff => guide => guide.HideHelp();

    /// <summary>
    /// The scale outlasts its cue, so a script that slows the game has to set 1 again itself. It
    /// also stretches waits: 5 seconds at 0.5 take about 10 real seconds.
    /// </summary>
    private static Action<TrainingLevelGuide> TimeScale(float scale) => guide => guide.SetTimeScale(scale);

    /// <summary>The general help, in slow motion, until the fuel farm has once been passed.</summary>
    private static Action<TrainingLevelGuide> SlowForMainHelp => guide =>
    {
        // Once FuelDestroy is no longer 0, the cue changes nothing and is only its two-second
        // wait. Otherwise those 2 seconds at a scale of 0.1 leave about 20 real seconds for
        // reading.
        if (guide.FuelDestroy != 0) return;
        guide.SetTimeScale(0.1f);
        guide.HelpMainScreen.Show();
    };

    /// <summary>
    /// Runs without a check, even when SlowForMainHelp showed nothing.
    /// </summary>
    private static Action<TrainingLevelGuide> HideMainHelp => guide => guide.HelpMainScreen.Hide();

    /// <summary>Adds one to the objective's attempts, or sets them, and stores them.</summary>
    private static Action<TrainingLevelGuide> Count(int objective, float? to = null) =>
        guide => guide.SetAttempts(objective, to ?? guide.Trycount[objective] + 1);

    /// <summary>
    /// Belongs in the last cue, after Count, so that the new number of attempts is stored before
    /// the level starts again.
    /// </summary>
    private static Action<TrainingLevelGuide> Reload => guide => guide.ReloadLevel();

    private static Action<TrainingLevelGuide> ArmMissile => guide => guide.ArmCruiseMissile();

    private static Action<TrainingLevelGuide> StoreTrainingStarted => guide => guide.MarkTrainingStarted();
}
