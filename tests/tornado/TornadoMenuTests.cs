/*
 * Opens the menu with a chosen number of cleared levels in the store, then checks the buttons, the
 * options panel and the route through an ad. How long a test waits before tapping matters: 1.5
 * seconds gives the ad time to load, while a tap after a few frames finds none. Closing the card
 * is what lets the level load or the quit go ahead.
 */
namespace Branvik.Tests.Tornado;

/// <summary>The tornado game's menu: which areas are open, and the ads on the way into them and out.</summary>
public sealed class TornadoMenuTests
{
    /// <summary>
    /// Clearing n levels opens areas 1 to n + 1, and area 10 is open throughout: 5 cleared gives 1
    /// to 6 and 10. At 9 the two rules meet in area 10. The last column counts lit groups, which
    /// grow more slowly than the areas.
    /// </summary>
    [Theory]
    [InlineData(0, "1,10", 1)]
    [InlineData(1, "1,2,10", 1)]
    [InlineData(2, "1,2,3,10", 2)]
    [InlineData(5, "1,2,3,4,5,6,10", 3)]
    [InlineData(9, "1,2,3,4,5,6,7,8,9,10", 4)]
    public void Areas_open_one_by_one_as_levels_are_cleared(int cleared, string open, int litGroups)
    {
        var game = Stage.Open(SceneNames.TornadoMenu, engine => engine.Store[Keys.TornadoLevelsCleared] = cleared);
        var menu = game.The<MenuControl>();
        // Index counts from zero and the areas from one, hence the added 1.
        var usable = menu.Areas.Index().Where(each => each.Item.Button.Enabled).Select(each => each.Index + 1);
        Assert.Equal(open, string.Join(",", usable));
        Assert.Equal(litGroups, menu.Groups.Count(group => group.Icon.Colour == Colour.White));
        Assert.Equal(cleared == 0, menu.L1Help.IsActive);
        // The menu leaves the shared tally at the strongest level whatever the progress, so the
        // strength does not depend on the cleared count.
        Assert.Equal(Countdown.Strongest, game.Engine.Shared<TornadoTally>().EFlevel);
    }

    [Fact]
    public void Escape_puts_the_options_away_first_and_then_leaves_for_the_start()
    {
        var game = Stage.Open(SceneNames.TornadoMenu).Frames();
        var menu = game.The<MenuControl>();

        game.Press(Key.O).Seconds(0.5f);
        Assert.True(menu.OnOff);
        game.Press(Key.Escape).Seconds(0.5f);
        // The first Escape is spent on closing the options, so the scene must not have changed
        // yet.
        Assert.Equal((false, SceneNames.TornadoMenu), (menu.OnOff, game.Scene.Name));

        game.Tap("OPTIONS").Seconds(0.5f).Tap("Close the options").Seconds(0.5f);
        Assert.False(menu.OnOff);
        Assert.Equal(SceneNames.Start, game.Press(Key.Escape).Frames().Scene.Name);
    }

    [Fact]
    public void Area_three_always_shows_a_loaded_ad_before_its_level()
    {
        var game = Stage.Open(SceneNames.TornadoMenu, engine => engine.Store[Keys.TornadoLevelsCleared] = 2).Seconds(1.5f);
        game.Tap("AREA 3");
        Assert.True(game.Engine.Services.Ads.IsCardShowing);
        Assert.Contains("LOADING", game.ShownTexts());

        game.Engine.Services.Ads.CloseCard();
        game.Until(() => game.Scene.Name == SceneNames.TornadoLevel(3), limit: 1);
    }

    [Fact]
    public void Without_a_loaded_ad_the_level_loads_at_once()
    {
        // Three cleared levels open area four, and a few frames are too short for an ad to load.
        var game = Stage.Open(SceneNames.TornadoMenu, engine => engine.Store[Keys.TornadoLevelsCleared] = 3).Frames();
        game.Tap("AREA 4").Frames(2);
        Assert.False(game.Engine.Services.Ads.IsCardShowing);
        Assert.Equal(SceneNames.TornadoLevel(4), game.Scene.Name);
    }

    [Fact]
    public void Quitting_shows_an_ad_and_quits_a_second_later()
    {
        var game = Stage.Open(SceneNames.TornadoMenu).Seconds(1.5f);
        game.Tap("QUIT");
        Assert.True(game.Engine.Services.Ads.IsCardShowing);
        game.Engine.Services.Ads.CloseCard();
        // 0.9 seconds is too early and 1.1 in total is enough, which brackets the one-second
        // delay.
        game.Seconds(0.9f);
        Assert.False(game.Engine.Services.QuitRequested);
        game.Seconds(0.2f);
        Assert.True(game.Engine.Services.QuitRequested);
    }
}
