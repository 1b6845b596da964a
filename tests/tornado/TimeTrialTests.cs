/*
 * Drives a tornado to the gate of level two and checks what the score screen stores and shows.
 * Both tests go through RaceToTheGate, which fills the store before the level opens and returns
 * the driver with the seconds left. The tally is shared by the engine and is read after the change
 * of scene, while the records live in the store.
 */
namespace Branvik.Tests.Tornado;

/// <summary>The chequered gate: it ends the run and the result screen keeps the record of the most seconds left.</summary>
public sealed class TimeTrialTests
{
    [Fact]
    public void Reaching_the_gate_records_the_seconds_left_and_counts_them_up()
    {
        var (game, left) = RaceToTheGate(store => store[Keys.PlayerName] = store[Keys.Winner] = "Robin");
        var store = game.Engine.Store;
        Assert.Equal(left, store[Keys.LastTornadoTime]);
        // The best time is stored one second higher than the last time, so 40.3 seconds left makes
        // a record of 41.3.
        Assert.Equal(left + 1, store[Keys.BestTime]);
        Assert.Equal("Robin", store[Keys.BestTimeHolder]);

        game.Seconds(0.5f);
        var shown = float.Parse(game.The<LevelScoreTotal>().Self.Require<Text>().Value, System.Globalization.CultureInfo.InvariantCulture);
        // The number counts up about once every 0.09 seconds, so half a second gives five or six
        // steps.
        Assert.InRange(shown, 4, 7);
        // Allows 0.09 seconds for each second left, plus one to spare; 40 left means waiting 4.6.
        game.Seconds(0.09f * left + 1);
        // The count ends on the time rounded up, so 40.3 is shown as 41.
        Assert.Contains(MathF.Ceiling(left).ToText(), game.ShownTexts());
        Assert.Contains("SECONDS LEFT", game.ShownTexts());
        Assert.Contains($"Fastest Time: Robin  :{left + 1:00}\n", game.ShownTexts());

        game.Tap("MENU").Frames();
        Assert.Equal(SceneNames.TornadoMenu, game.Scene.Name);
    }

    /// <summary>
    /// A stored record of 5 is low enough for the run to beat and 69 is high enough to stand, in
    /// which case both the time and its holder must stay untouched.
    /// </summary>
    [Theory]
    [InlineData(5, "Robin", true)]
    [InlineData(69, "Alex", false)]
    public void The_record_keeps_the_run_with_more_time_left(float record, string holder, bool beaten)
    {
        var (game, left) = RaceToTheGate(store =>
        {
            (store[Keys.PlayerName], store[Keys.Winner]) = ("Robin", "Robin");
            (store[Keys.BestTime], store[Keys.BestTimeHolder]) = (record, "Alex");
        });

        var top = game.The<TOPSCORE>();
        Assert.Equal(beaten, top.newHighScore);
        Assert.Equal(beaten ? left + 1 : record, game.Engine.Store[Keys.BestTime]);
        Assert.Equal(holder, game.Engine.Store[Keys.BestTimeHolder]);
        Assert.Equal($"Fastest Time: {holder}  :{(beaten ? left + 1 : record):00}\nYour Time: Robin  :{left + 1:00}", top.Self.Require<Text>().Value);
    }

    private static (Driver Game, float Left) RaceToTheGate(Action<Store> prepare)
    {
        var game = Stage.Open(SceneNames.TornadoLevel(2), engine => prepare(engine.Store));
        var gate = game.Scene.FindTagged(Tags.TimeTrialGate)!.Position;
        new StormDriver(game).GoTo(gate);
        game.Until(() => game.Scene.Name == SceneNames.ScoreScreen, limit: 2);
        var left = game.Engine.Shared<TornadoTally>().fastesttime;
        // Also guards the callers, whose expected texts and record comparisons are worked out from
        // this value.
        Assert.InRange(left, 1, 69);
        return (game, left);
    }
}
