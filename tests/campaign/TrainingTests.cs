/*
 * Flies the training level through a windowless game and checks how stored progress steers it.
 * Most tests open the scene with a prepared store, run the clock until a help screen, text or
 * scene change appears, then read the trainer, the hub and the store. Prepare writes the finished
 * objectives and the attempt or visit count before the scene opens, since the trainer's script
 * depends on them. Listen gathers the texts shown as time advances, because a line may be gone
 * again by the time a test checks for it. A change of the game's Scene object is the sign that the
 * level has begun again.
 */
using Branvik.Tests.Sortie;
namespace Branvik.Tests.Campaign;

public sealed class TrainingTests
{
    private const string Scene = SceneNames.TrainingLevel;
    /// <summary>
    /// Also the expected text in two rows of the missed-objective theory, so a change of wording in
    /// the game fails there rather than letting the DoesNotContain checks pass for nothing.
    /// </summary>
    private const string Missed = "TARGET MISSED -- RETRY";

    [Fact]
    public void A_pilot_takes_the_six_objectives_on_six_visits_and_then_hears_the_first_closing_talk()
    {
        // The two bombs are for the two farmers, who are bombed on the third and fourth visits.
        var game = Stage.Open(Scene, engine => engine.Store[StockKeys.Of(Payload.Moab)] = 2).SkipOpening();
        // The listener hangs on the driver and not on a scene, so this one set goes on filling
        // through every Restart below.
        var heard = Listen(game);

        Assert.Equal("BuildingTarget1", game.Trainer.Running?.Name);
        game.Until(() => game.Trainer.HelpMainScreen.IsActive, limit: 25).CloseHelp();
        game.Until(() => game.Trainer.HelpONE.IsActive, limit: 10).CloseHelp();
        Assert.Equal(Names.MainCamera, OpenSky.View(game));
        game.LandOn(TrainingLevel.Objectives.FuelFarm, DropType.Engineer).Seconds(0.1f);
        // A landing that counts switches the trainer off, so its script cannot go on to report a
        // miss.
        Assert.False(game.Trainer.Self.IsActive);

        game.Restart();
        Assert.Equal("BuildingTarget2", game.Trainer.Running?.Name);
        game.Until(() => game.Trainer.HelpTWO.IsActive, limit: 30).CloseHelp();
        game.LandOn(TrainingLevel.Objectives.SamStation, DropType.Engineer);

        game.Restart();
        Assert.Equal("FarmerTarget1", game.Trainer.Running?.Name);
        // Kept to compare by reference after the wait: a miss would load the level again and put
        // another Scene object here.
        var farm = game.Scene;
        game.Bomb(TrainingLevel.Objectives.FirstFarmer, Payload.Moab).Seconds(0.1f);
        // Drops what was heard on the earlier visits, so that only lines shown after the bomb can
        // fail the check below.
        heard.Clear();
        game.Seconds(50);
        Assert.Same(farm, game.Scene);
        Assert.DoesNotContain(Missed, heard);

        game.Restart();
        Assert.Equal("FarmerTarget2", game.Trainer.Running?.Name);
        game.Bomb(TrainingLevel.Objectives.SecondFarmer, Payload.Moab);

        game.Restart();
        Assert.Equal("RescueTarget1", game.Trainer.Running?.Name);
        game.Until(() => game.Trainer.HelpTHREE.IsActive, limit: 40).CloseHelp();
        game.LandOn(TrainingLevel.Objectives.Rescue, DropType.Medic);

        game.Restart();
        Assert.Equal("MainTargetByPool", game.Trainer.Running?.Name);
        // Taken before the launch, because the goal's object is gone once the missile hits and the
        // test still needs it to see that.
        var pool = game.Goal(TrainingLevel.Objectives.Orlek)!.Self;
        game.Until(() => heard.Contains("Missile Sellected, wait for target"), limit: 40).LaunchAt(pool.Position);
        game.Until(() => !pool.Exists(), limit: 30);
        Assert.Equal(0, game.Hub.AirStrikeammoTemp);

        game.Restart();
        Assert.Equal("GeneralContact", game.Trainer.Running?.Name);
        game.Until(() => heard.Contains("Check Yellow files in MENU for clues on targets"), limit: 60);
        Assert.All(TrainingLevel.Objectives.All, goal => Assert.True(game.Engine.Store.Is(Choices.GoalDone(goal, Scene))));
        // The seventh visit is the first with all six goals done, and opening it raises the count
        // from 0 to 1.
        Assert.Equal(1, game.Engine.Store[Keys.VisitsAfterTraining]);
    }

    /// <summary>
    /// The number of goals done picks the objective and the count picks the part, with no suffix at
    /// zero: 2 done and 1 attempt give FarmerTarget1part2. After all six the count is of visits,
    /// whose talks come only at some values: 5 gives no script, 15 gives part6 and 73 gives part8.
    /// A null script means that nothing runs.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "BuildingTarget1")]
    [InlineData(0, 3, "BuildingTarget1part4")]
    [InlineData(0, 4, null)]
    [InlineData(1, 2, "BuildingTarget2part3")]
    [InlineData(2, 1, "FarmerTarget1part2")]
    [InlineData(3, 2, "FarmerTarget2part3")]
    [InlineData(5, 1, "MainTargetByPoolpart2")]
    [InlineData(6, 0, "GeneralContact")]
    [InlineData(6, 5, null)]
    [InlineData(6, 15, "GeneralContactpart6")]
    [InlineData(6, 73, "GeneralContactpart8")]
    public void The_first_objective_not_done_and_its_attempts_choose_the_script(int done, float attempts, string? script)
    {
        var game = Stage.Open(Scene, engine => Prepare(engine.Store, done, attempts));

        Assert.Equal(script, game.Trainer.Running?.Name);
        // Opening the level counts the visit itself, so a store prepared with 73 holds 74 by now.
        // Attempts at an objective are not checked here, as they count only when it is missed.
        if (done == TrainingScripts.Objectives) Assert.Equal(attempts + 1, game.Engine.Store[Keys.VisitsAfterTraining]);
    }

    [Fact]
    public void The_second_lesson_sends_up_missiles_from_the_SAM_station_that_flares_draw_away()
    {
        var game = Stage.Open(Scene, engine => Prepare(engine.Store, done: 1, attempts: 0)).SkipOpening();
        var heard = Listen(game);
        var station = game.Trainer.BuildingTargetsam;

        // The help screen has to be closed first; the alarm then tells that missiles are on their
        // way.
        game.Until(() => game.Trainer.HelpTWO.IsActive, limit: 30).CloseHelp().Until(() => game.AlarmSounds, limit: 60);

        Assert.Contains("GET READY TO SHOOT DOWN SAM MISSILES", heard);
        Assert.Equal(2, station.GetAllBelow<SAMlaunch>().Count());
        game.Evade(seconds: 30);
        Assert.Equal(8, game.Hub.EnemySAMmissles);
        Assert.DoesNotContain(game.All<AirStrike>(), each => each.Enabled);
        // The station lies close ahead when it fires, so a missile may get through before the flares are out again.
        Assert.InRange(game.Vitals.HEALTH, 80, 100);
    }

    [Fact]
    public void A_recruit_who_ignores_the_SAM_station_s_missiles_is_hit_but_flies_on()
    {
        var game = Stage.Open(Scene, engine => Prepare(engine.Store, done: 1, attempts: 0)).SkipOpening();

        // The same start and the same 30 seconds as in the test with flares. The health ranges, 20
        // to 60 here and 80 to 100 there, do not overlap, so the two together show that flares
        // matter.
        game.Until(() => game.Trainer.HelpTWO.IsActive, limit: 30).CloseHelp().Until(() => game.AlarmSounds, limit: 60).Seconds(30);

        Assert.InRange(game.Vitals.HEALTH, 20, 60);
        Assert.False(game.Hub.HasEnded);
    }

    [Fact]
    public void Only_the_groups_already_reached_are_shown_and_each_objective_brings_its_extras()
    {
        // No goal is done here, yet the fourth objective is marked as reached, so its
        // Farmer2Target shows beside the first lesson's jets while the groups between stay hidden.
        var game = Stage.Open(Scene, engine => engine.Store[Keys.TrainingReached(4)] = 2);
        var guide = game.Trainer;
        Assert.Equal(
            (true, true, false, false, true, false, false, false),
            (guide.FighterJets1.IsActive, guide.FighterJets2.IsActive, guide.BuildingTargetsam.IsActive, guide.Farmer1Target.IsActive,
                guide.Farmer2Target.IsActive, guide.MainTargetPool.IsActive, guide.AllOtherTargets.IsActive, guide.Barrelhelp1.IsActive));

        // Two goals done make the first farmer the current objective. Opening the level must
        // itself store 2 under the third key, the same value that the case above wrote by hand.
        game = Stage.Open(Scene, engine => Prepare(engine.Store, done: 2, attempts: 1)).SkipOpening();
        guide = game.Trainer;
        Assert.Equal((true, true, false), (guide.Barrelhelp1.IsActive, guide.Farmer1Target.IsActive, guide.Farmer2Target.IsActive));
        Assert.Equal(2, game.Engine.Store[Keys.TrainingReached(3)]);
        var fuel = game.Vitals.FUEL;
        game.Seconds(5);
        // Fuel rises by 10 over the five seconds instead of being used up, which is one of this
        // objective's extras.
        Assert.Equal(fuel + 10, game.Vitals.FUEL);

        game = Stage.Open(Scene, engine => Prepare(engine.Store, done: 6, attempts: 0)).Frames();
        Assert.True(game.Trainer.AllOtherTargets.IsActive);
        // Exists is asked as well as IsActive, so that a marker already removed from the scene is
        // not counted.
        Assert.Equal(7, game.All<GoalMarker>().Count(marker => marker.Self.Exists() && marker.Self.IsActive));
    }

    /// <summary>
    /// A stored FuelDestroy of 0 gives the slow lesson at a tenth of normal speed with the help
    /// screen open; 10 gives full speed, no help screen and other texts.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f, "TRAINING BEGINS NOW", "Follow Arrows to Target")]
    [InlineData(10, 1, "YOU DISTROYED THE FUEL FARM", "Have to Capture it again, follow arrows")]
    public void The_first_lesson_slows_down_for_the_controls_until_the_fuel_farm_has_been_passed(
        float fuelDestroy, float scale, string opening, string hint)
    {
        var game = Stage.Open(Scene, engine => engine.Store[Keys.FuelDestroy] = fuelDestroy).SkipOpening();
        var heard = Listen(game);

        game.Until(() => game.Engine.Clock.SceneTime > 16, limit: 40);

        // The expected help screen follows from the scale: it is open just when the scale is below
        // 1.
        Assert.Equal((scale, scale < 1), (game.Engine.Clock.Scale, game.Trainer.HelpMainScreen.IsActive));
        Assert.Contains(opening, heard);
        Assert.Contains(hint, heard);
    }

    /// <summary>
    /// A miss adds one to the attempts, and the new count picks the next script: 1 done with 0
    /// attempts stores 1 and runs BuildingTarget2part2. In the first row the count of 3 goes back
    /// to 0 instead, so the objective starts over with its first script.
    /// </summary>
    [Theory]
    [InlineData(0, 3, "Nooo we missed again", 0, "BuildingTarget1")]
    [InlineData(1, 0, Missed, 1, "BuildingTarget2part2")]
    [InlineData(2, 1, "TARGET STILL ALIVE -- RETRY", 1, "FarmerTarget1part2")]
    [InlineData(3, 1, "???  TARGET MISSED", 2, "FarmerTarget2part3")]
    [InlineData(4, 0, Missed, 1, "RescueTarget1part2")]
    public void A_missed_objective_counts_the_attempt_and_flies_again(int done, float attempts, string miss, float next, string retry)
    {
        var game = Stage.Open(Scene, engine => Prepare(engine.Store, done, attempts)).SkipOpening();
        // The scene is held before time runs on, because the wait below ends when the game holds a
        // different one.
        var (first, heard) = (game.Scene, Listen(game));

        game.Until(() => game.Scene != first, limit: 150);

        Assert.Contains(miss, heard);
        // Attempt keys count objectives from one, so the objective after those done is done + 1.
        Assert.Equal(next, game.Engine.Store[Keys.TrainingAttempts(done + 1)]);
        // The new scene is run on by Frames before its trainer is asked for the script.
        Assert.Equal(retry, game.Frames().Trainer.Running?.Name);
    }

    [Fact]
    public void A_missed_strike_on_Orlek_lets_the_level_go_on()
    {
        var game = Stage.Open(Scene, engine => Prepare(engine.Store, done: 5, attempts: 1)).SkipOpening();
        var (first, heard) = (game.Scene, Listen(game));

        // The extra five seconds leave time for a restart, which the check on the scene would then
        // catch.
        game.Until(() => heard.Contains("Next time we got him!"), limit: 70).Seconds(5);

        Assert.Same(first, game.Scene);
        Assert.Contains("Orleks a lucky man", heard);
        // The stored attempt is cleared rather than raised to 2, so Orlek's scripts begin again on
        // the next visit.
        Assert.Equal(0, game.Engine.Store[Keys.TrainingAttempts(6)]);
    }

    [Fact]
    public void The_eighth_talk_winds_the_visits_back_so_that_the_later_talks_come_round_again()
    {
        var game = Stage.Open(Scene, engine => Prepare(engine.Store, done: 6, attempts: 73)).SkipOpening();
        var heard = Listen(game);
        // Shows that this visit was already counted, from 73 to 74, before the talk sets the
        // number back to 7.
        Assert.Equal(74, game.Engine.Store[Keys.VisitsAfterTraining]);

        game.Until(() => game.Engine.Store[Keys.VisitsAfterTraining] == 7, limit: 80);

        Assert.Contains("Your dedication to finding targets is acknowledged", heard);
    }

    [Fact]
    public void A_script_falls_silent_once_the_plane_is_shot_down()
    {
        var game = Stage.Open(Scene).SkipOpening().Seconds(40).TakeHits(10);
        // Both are taken after the hits, so the checks cover just the time after the plane was
        // shot down.
        var (first, heard) = (game.Scene, Listen(game));

        game.Seconds(60);

        Assert.Same(first, game.Scene);
        Assert.DoesNotContain(Missed, heard);
        // Being shot down must not count as a missed objective, or the next visit would run the
        // script for a second attempt.
        Assert.Equal(0, game.Engine.Store[Keys.TrainingAttempts(1)]);
    }

    /// <summary>Stores the first objectives as done, and the attempts at the next; after all six, the visits since.</summary>
    private static void Prepare(Store store, int done, float attempts)
    {
        // Relies on Objectives.All being in training order, as the first entries are taken as
        // done.
        foreach (var goal in TrainingLevel.Objectives.All.Take(done)) store.Set(Choices.GoalDone(goal, Scene));
        // With all six done there is no next objective, so the number goes to the visit count.
        // Otherwise it goes to the one-based key of the next: done 1 writes the attempts of
        // objective 2.
        if (done == TrainingScripts.Objectives) store[Keys.VisitsAfterTraining] = attempts;
        else store[Keys.TrainingAttempts(done + 1)] = attempts;
    }

    /// <summary>
    /// Returns a live set that grows on every advance of the driver, so call it before the time in
    /// which a text is expected. Being a set, it tells whether a text was shown, but not how often
    /// or in what order.
    /// </summary>
    private static HashSet<string> Listen(Driver game)
    {
        var heard = new HashSet<string>();
        game.Advanced += () => heard.UnionWith(game.ShownTexts());
        return heard;
    }
}
