/*
 * Plays whole levels through the same taps and holds a player uses, and follows them to a win, a
 * timeout, straying, a pause or an exit. StormDriver steers where a target must be reached, and
 * the shared TornadoTally gives the clock and counts. Messages come and go, so several tests
 * gather the shown texts on every advance and search the collected set afterwards. Limits on the
 * waits make a missing event fail the test instead of running on.
 */
namespace Branvik.Tests.Tornado;

/// <summary>Tornado levels played from the menu by the on-screen pads, to each of their endings.</summary>
public sealed class TornadoLevelTests
{
    [Fact]
    public void Clearing_level_one_shows_an_ad_and_opens_area_two()
    {
        var game = Stage.Open(SceneNames.TornadoMenu);
        Assert.False(AreaButton(game, 2).Enabled);
        Assert.True(AreaButton(game, LevelGoals.FreeRoam).Enabled);

        game.Tap("AREA 1").Until(() => game.Scene.Name == SceneNames.TornadoLevel(1), limit: 1).Frames();
        HashSet<string> seen = [];
        // Subscribed before the driving starts, because a message that has gone by the end of the
        // run could not be found in the final frame.
        game.Advanced += () => seen.UnionWith(game.ShownTexts());
        var driver = new StormDriver(game).Clear();
        Assert.Contains("Take out this house \nRemember Mini Map", seen);
        var tally = driver.Tally;
        Assert.True(tally.timeLeft > 0);
        // The counts are lower bounds, since the tornado may take more houses and sheds than the
        // goal asks for on its way.
        Assert.True((tally[Counted.House], tally[Counted.Shed]) is ( >= 3, >= 4));
        Assert.True(game.Scene.Require(Names.GoalTick(1)).IsActive);
        Assert.Equal(1, game.Engine.Store[Keys.TornadoLevelsCleared]);

        // The clock stands still while the level says goodbye.
        var frozen = tally.timeLeft;
        // The level holds on until the ad card comes up, and the scene changes only after the card
        // is closed.
        game.Until(() => game.Engine.Services.Ads.IsCardShowing, limit: 8);
        Assert.Equal(frozen, tally.timeLeft);
        Assert.Equal(SceneNames.TornadoLevel(1), game.Scene.Name);

        game.Engine.Services.Ads.CloseCard();
        game.Until(() => game.Scene.Name == SceneNames.TornadoMenu, limit: 1).Frames();
        Assert.True(AreaButton(game, 2).Enabled);
        // One cleared level opens exactly one more area, so the third must still be shut.
        Assert.False(AreaButton(game, 3).Enabled);
    }

    [Fact]
    public void A_level_left_alone_warns_twice_and_times_out_to_the_menu()
    {
        var game = Stage.Open(SceneNames.TornadoLevel(1));
        var tally = game.Engine.Shared<TornadoTally>();
        var timer = game.Scene.Require(Names.Timer).Require<Text>();
        HashSet<string> seen = [];
        game.Advanced += () => seen.UnionWith(game.ShownTexts());

        game.Until(() => tally.timeLeft < 19, limit: 120);
        // The timer is full red at an opacity of 202/255, about 0.79, once the time is low.
        Assert.Equal(Colour.Hex(0xFF0000, 202 / 255f), timer.Colour);
        // The warning has several wordings, and any one of them will do.
        Assert.Contains(seen, text => text is "30 seconds left" or "Time low" or "Time warning");
        game.Until(() => tally.timeLeft <= 0, limit: 20);
        Assert.Contains("10 seconds left", seen);
        Assert.Equal("00", timer.Value);

        game.Until(() => game.Scene.Name == SceneNames.TornadoMenu, limit: 0.6f);
        Assert.Equal(0, game.Engine.Store[Keys.TornadoLevelsCleared]);

        // The menu says why the player is back, for a while, and only after that level.
        Assert.Contains("OUT OF TIME", game.Frames().ShownTexts());
        // Ten seconds later the notice must be gone, and reopening the menu must not bring it
        // back, so the reason for the return is used up by one showing.
        Assert.DoesNotContain("OUT OF TIME", game.Seconds(10).ShownTexts());
        Assert.DoesNotContain("OUT OF TIME", game.Open(SceneNames.TornadoMenu).Frames().ShownTexts());
    }

    [Fact]
    public void A_green_tanker_swept_into_the_core_adds_time_once()
    {
        var game = Stage.Open(SceneNames.TornadoLevel(4));
        // Level four has tankers of more than one kind, so the search asks for one that extends
        // the time and is still live.
        var tanker = game.All<GasTanker>().First(each => each.TimeExt && each.IsLive);
        var driver = new StormDriver(game).GoTo(tanker.Self.Position);
        var tally = driver.Tally;
        // Time left and scene time are read at the same moment, so the seconds spent from here on
        // can be subtracted below.
        var (before, at) = (tally.timeLeft, game.Engine.Clock.SceneTime);
        game.Until(() => tally.timeLeft > before + 20, limit: 2);

        game.Seconds(5);
        // With 50 left before and 5.5 seconds gone, 50 + 27 - 5.5 gives 71.5. A second award would
        // give 98.5, far outside the tolerance of 0.2.
        Assert.Equal(before + 27 - (game.Engine.Clock.SceneTime - at), tally.timeLeft, 0.2f);
        Assert.False(tanker.IsLive);
    }

    [Fact]
    public void Straying_too_far_from_the_start_ends_the_level()
    {
        var game = Stage.Open(SceneNames.TornadoLevel(2));
        var driver = new StormDriver(game);
        var start = driver.Tornado.Position;
        game.Hold(Tags.Forward);
        // Stops one unit short of the limit, so that the crossing happens inside the next wait.
        game.Until(() => Vector3.Distance(driver.Tornado.Position, start) > Countdown.MaxDis - 1, limit: 60);
        // More than five seconds must remain because the next wait lasts five at most. The clock
        // then cannot run out by itself, and the zero found afterwards comes from straying.
        Assert.True(driver.Tally.timeLeft > 5);

        game.Until(() => game.Scene.Name == SceneNames.TornadoMenu, limit: 5);
        Assert.Equal(0, driver.Tally.timeLeft);
    }

    [Fact]
    public void Free_roam_warns_a_tornado_heading_out_and_sends_it_home_past_the_towns()
    {
        var game = Stage.Open(SceneNames.TornadoLevel(LevelGoals.FreeRoam));
        HashSet<string> seen = [];
        game.Advanced += () => seen.UnionWith(game.ShownTexts());
        game.Hold(Tags.Forward).Until(() => seen.Contains("No towns out this way, turn around"), limit: 60);
        Assert.Equal(SceneNames.TornadoLevel(LevelGoals.FreeRoam), game.Scene.Name);

        // The forward pad is let go once the second message shows, so the return home does not
        // depend on the player still pushing outwards.
        game.Until(() => seen.Contains("You have gone to far from the towns"), limit: 10).Release();
        // The level must still be open after 5.5 seconds and be left within one more, which
        // brackets the delay between 5.5 and 6.5.
        game.Seconds(5.5f);
        Assert.Equal(SceneNames.TornadoLevel(LevelGoals.FreeRoam), game.Scene.Name);
        game.Until(() => game.Scene.Name == SceneNames.TornadoMenu, limit: 1);
    }

    [Fact]
    public void Pause_stops_the_level_and_resuming_offers_an_ad()
    {
        var game = Stage.Open(SceneNames.TornadoLevel(1)).Seconds(2);
        var tally = game.Engine.Shared<TornadoTally>();
        game.Tap("Pause").Frames();
        var left = tally.timeLeft;
        game.Seconds(5);
        // The time left is compared exactly: with the clock's scale at 0, five seconds of frames
        // must not take anything off it.
        Assert.Equal((0, left), (game.Engine.Clock.Scale, tally.timeLeft));
        Assert.Contains("PAUSED", game.ShownTexts());

        game.Tap("RESUME");
        Assert.True(game.Engine.Services.Ads.IsCardShowing);
        game.Engine.Services.Ads.CloseCard();
        // Play resumes after the card is closed, and a second is enough to see the time fall
        // again.
        game.Seconds(1);
        Assert.Equal(1, game.Engine.Clock.Scale);
        Assert.True(tally.timeLeft < left);
        Assert.DoesNotContain("PAUSED", game.ShownTexts());

        game.Tap("Pause").Tap("MENU");
        game.Engine.Services.Ads.CloseCard();
        game.Until(() => game.Scene.Name == SceneNames.TornadoMenu, limit: 1);
        // Leaving from a paused level has to put the scale back to 1, or the menu would open with
        // its clock stopped.
        Assert.Equal(1, game.Engine.Clock.Scale);
    }

    [Fact]
    public void A_long_level_pauses_itself_once_and_the_escape_key_leaves_it()
    {
        var game = Stage.Open(SceneNames.TornadoLevel(LevelGoals.FreeRoam));
        game.Until(() => game.Engine.Clock.Scale == 0, limit: 150);
        // The scene's own time is measured, which puts the automatic pause at about 140 seconds.
        Assert.InRange(game.Engine.Clock.SceneTime, 139, 141);

        game.Tap("RESUME");
        game.Engine.Services.Ads.CloseCard();
        // Another 150 seconds is longer than the first stretch, so a pause that repeated itself
        // would have come round again.
        game.Seconds(150);
        Assert.Equal(1, game.Engine.Clock.Scale);

        game.Press(Key.Escape).Frames();
        Assert.Equal(SceneNames.TornadoMenu, game.Scene.Name);
    }

    /// <summary>
    /// The object's name is the same label that Tap uses, so a renamed button breaks both uses.
    /// </summary>
    private static Button AreaButton(Driver game, int area) => game.Scene.Require($"AREA {area}").Require<Button>();
}
