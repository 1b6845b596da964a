/*
 * Scripts the tornado game through two drivers: StormDriver.Enter starts a level and returns the
 * driver that hunts and steers the tornado, while the Driver passed in still taps buttons, waits
 * and reads the scene. Store values are written before the menu or level that follows them is
 * opened. The free roam moments first go through Grow, which hunts until the tornado is strong
 * enough.
 */
namespace Branvik.Playtest;

/// <summary>The tornado game's menu, its levels by day and by night, and the result of a time trial.</summary>
public sealed class TornadoMoments : IMoments
{
    public IEnumerable<Moment> Moments =>
    [
        new("tornado-menu", game =>
        {
            game.Engine.Store[Keys.TornadoLevelsCleared] = 4;
            game.Open(SceneNames.TornadoMenu).Seconds(3);
        }),
        new("tornado-ef2", game => StormDriver.Enter(game, 1).HuntFor(7)),
        new("tornado-ef5", game => Grow(game, strength: 5).HuntFor(7)),
        new("tornado-best-time", BestTime),
        new("farm-level4", game => StormDriver.Enter(game, 4).HuntFor(26)),
        new("farm-level9", game => StormDriver.Enter(game, 9).HuntFor(28)),
        new("farm-night", game =>
        {
            game.Engine.Store.Set(Choices.Night);
            StormDriver.Enter(game, 3).HuntFor(28);
            game.Seconds(0.7f).Tap("Lightning").Frames(4);
        }),
        new("farm-side", game =>
        {
            StormDriver.Enter(game, 6).HuntFor(27);
            game.Tap("View").Tap("Lightning").Frames(4);
        }),
        new("farm-free-roam", game => Grow(game, strength: 4).HuntFor(6)),
        new("farm-house-breakup", BreakUpHouse),
    ];

    private static StormDriver Grow(Driver game, int strength)
    {
        // The condition reads the tally anew at each check, and a level above the one asked for
        // ends the hunt too.
        var driver = StormDriver.Enter(game, LevelGoals.FreeRoam);
        return driver.Hunt(() => driver.Tally.EFlevel >= strength);
    }

    /// <summary>A white cottage in free roam, a moment after the core has taken its walls.</summary>
    private static void BreakUpHouse(Driver game)
    {
        // Growing comes first, so the nearest cottage is measured from where the hunt left the
        // tornado.
        var driver = Grow(game, strength: 4);
        var walls = game.Scene.Root.Descendants()
            .Where(house => house.Name == "Cottage" && house.Children.Any(child => child.Name == "Walls"))
            .Select(house => house.Children.First(child => child.Name == "Walls"))
            .MinBy(walls => (walls.Position - driver.Tornado.Position).Level().Length())!;
        // The walls found above are kept, so the wait watches the same object it steers to, for a
        // limit of 20.
        driver.GoTo(walls.Position);
        game.Until(() => walls.IsGone, limit: 20).Seconds(1.2f);
    }

    private static void BestTime(Driver game)
    {
        var store = game.Engine.Store;
        store[Keys.PlayerName] = store[Keys.Winner] = "Robin";
        (store[Keys.BestTime], store[Keys.BestTimeHolder]) = (58, "Alex");
        // Enter runs before the argument of GoTo is evaluated, so the gate is looked up in the
        // scene as it stands after entering level 2.
        StormDriver.Enter(game, 2).GoTo(game.Scene.FindTagged(Tags.TimeTrialGate)!.Position);
        game.Until(() => game.Scene.Name == SceneNames.ScoreScreen, limit: 2).Seconds(5);
    }
}
