/*
 * Plays whole levels through a StormDriver, which enters from the menu and hunts props until the
 * goals or a given condition are met. The number of levels cleared is stored before the menu opens
 * and read again afterwards, which ties each run to the player's progress. The driver's tally
 * supplies the clock, the score and the count for each kind of goal.
 */
namespace Branvik.Tests.Tornado;

/// <summary>Each level of the farmland, cleared by a player who only holds the on-screen pads.</summary>
public sealed class FarmlandTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    public void Each_goal_level_can_be_cleared_within_its_clock(int level)
    {
        // Storing level - 1 makes this level the next one to clear; for level 1 that is 0.
        var game = Stage.Open(SceneNames.TornadoMenu, engine => engine.Store[Keys.TornadoLevelsCleared] = level - 1);
        var driver = StormDriver.Enter(game, level);
        // The full clock is read before play, since timeLeft runs down during it.
        var clock = driver.Tally.timeLeft;
        driver.Clear();

        // A player who knows the way, as the driver does, should need about half the clock: a good one a third less than all of it.
        Assert.Equal(SceneNames.TornadoLevel(level), game.Scene.Name);
        Assert.True(driver.Tally.timeLeft > 0);
        Assert.InRange(game.Engine.Clock.SceneTime / clock, 0.3f, 0.7f);
        foreach (var (kind, target) in LevelGoals.Of(level)) Assert.True(driver.Tally[kind] >= target, $"{kind}: {driver.Tally[kind]} of {target}");
        // Clearing the next level raises the progress by one, to the level itself.
        Assert.Equal(level, game.Engine.Store[Keys.TornadoLevelsCleared]);
    }

    [Fact]
    public void Clearing_an_earlier_level_again_keeps_the_progress()
    {
        var game = Stage.Open(SceneNames.TornadoMenu, engine => engine.Store[Keys.TornadoLevelsCleared] = 6);
        StormDriver.Enter(game, 2).Clear();
        Assert.False(game.The<Countdown>().END);
        // Progress keeps the highest level cleared, so finishing level 2 again must not lower 6 to
        // 2.
        Assert.Equal(6, game.Engine.Store[Keys.TornadoLevelsCleared]);
    }

    [Fact]
    public void Free_roam_grows_the_tornado_to_EF5_and_never_runs_out_of_time()
    {
        var game = Stage.Open(SceneNames.TornadoMenu);
        var driver = StormDriver.Enter(game, LevelGoals.FreeRoam);
        Assert.Null(game.Scene.Find(Names.GoalHolder));

        driver.Hunt(() => driver.Tally.EFlevel >= Countdown.Strongest, limit: 300);
        Assert.True(driver.Tally.Damagescore > 304000);
        Assert.True(game.Scene.Require(Names.Funnel(5)).IsActive);
        Assert.Null(game.Scene.Find(Names.Funnel(2)));
        Assert.Contains(" EF5", game.ShownTexts());
        // Even after a hunt of up to 300 seconds more than 900 remain, and free roam leaves the
        // stored progress at 0.
        Assert.True(driver.Tally.timeLeft > 900);
        Assert.Equal(0, game.Engine.Store[Keys.TornadoLevelsCleared]);
    }
}
