/*
 * Checks the option screens through what they store and what they do to sound, display and scene.
 * The usual path is to switch something, look at the engine, then reopen the scene and look again,
 * because the engine and its store outlive the scene. The tests cover the resolution and music
 * switches, the quality options, the effects switch in a real sortie and the player's name.
 */
namespace Branvik.Tests.Game;

public sealed class OptionTests
{
    [Fact]
    public void The_first_visit_records_the_screen_and_later_ones_divide_that_record()
    {
        var game = Stage.Build(Switches, engine => engine.Display.ScreenSize = new Vector2(2400, 1080));
        var (store, display) = (game.Engine.Store, game.Engine.Display);
        // Half of 2400 by 1080, as the fixture sets the divisor to 2.
        Assert.Equal(new Vector2(1200, 540), display.Resolution);
        Choice[] defaults = [Choices.ResolutionLow, Choices.EffectsOn, Choices.MaxUnitsOn, Choices.Hired, Choices.MusicOn];
        Assert.All(defaults, on => Assert.True(store.Is(on)));

        var options = game.The<ScreenResolutionSet>();
        // These calls flip options that start switched on, so each is off from here.
        options.ChangeRes();
        options.MUSIC();
        options.MAXunitsOnOff();
        Assert.Equal("X1", game.The<CheckMaxPop>().X2.Value);

        // A different screen size now shows whether the next visit measures the screen again or
        // uses its record.
        display.ScreenSize = new Vector2(800, 600);
        options = game.Open(Stage.FixtureScene).The<ScreenResolutionSet>();
        // 2400 by 1080 divided by about 1.22, which is the recorded size without the low
        // resolution. The present 800 by 600 plays no part.
        Assert.Equal(new Vector2(1967, 885), display.Resolution);
        // The hire tick was left alone and must still be on; the other two kept their change
        // across the scenes.
        Assert.Equal((false, false, true), (options.LowResTick.Shown, options.MusicTick.Shown, options.HireTick.Shown));
    }

    [Fact]
    public void Quality_options_act_at_once_and_come_back_in_the_next_scene()
    {
        var game = Stage.Build(root =>
        {
            root.Child("Extra").Tagged(Tags.QualitySet);
            // A destroyed object that carried the tag must not trip the switch when it goes
            // through the tagged ones.
            root.Child("Doomed").Tagged(Tags.QualitySet).Destroy();
            root.Child(Names.Puddles);
            root.Canvas("Pause").QualityOptions(Place.Centre(0, 0, 360, OptionScreens.QualityHeight));
        });
        var engine = game.Engine;
        Assert.Equal((1, 1, true), (engine.Audio.Volume, engine.Display.RenderScale, engine.Display.HdEffects));

        // The drag of 300 to the left in a panel 360 wide takes the volume down to 0.
        game.Tap("Resolution").Tap("HD effects").Drag("Volume", new Vector2(-300, 0));
        AssertAllLow();
        (engine.Audio.Volume, engine.Display.RenderScale, engine.Display.HdEffects) = (1, 1, true);
        // The engine was just put back to its high values by hand, so low ones after reopening
        // must come from the store.
        game.Open(Stage.FixtureScene);
        AssertAllLow();
        Assert.NotNull(game.Tap("HD effects").Scene.Find("Extra"));

        void AssertAllLow()
        {
            Assert.Equal((0, 0.45f, false), (engine.Audio.Volume, engine.Display.RenderScale, engine.Display.HdEffects));
            // The puddles are looked for only if the extra is not found, so null means that both
            // are out of sight.
            Assert.Null(game.Scene.Find("Extra") ?? game.Scene.Find(Names.Puddles));
        }
    }

    [Fact]
    public void The_hd_effects_switch_of_a_sortie_takes_the_shadows_of_the_clouds_and_the_fine_scatter_with_it()
    {
        var game = Stage.Open(SceneNames.Area2).Seconds(1);
        var scene = game.Scene;
        Assert.Equal((false, 1), (scene.Atmosphere.HasCloudShadows, scene.Live<CloudShadows>().Count));
        // Taken while the effects are on, as the measure for the counts after each switch.
        var (detail, looks, trees) = (scene.FindAllTagged(Tags.QualitySet), scene.Live<Look>().Count, scene.FindAllTagged(Tags.Tree).Length);
        Assert.True(detail.Length > 100, $"only {detail.Length} bushes, hedges and rocks");
        Assert.All(detail, each => Assert.NotNull(each.Get<Look>()));

        game.Tap("Pause").Tap("HD effects").Frames();
        Assert.Equal((false, 0), (game.Engine.Display.HdEffects, scene.Live<CloudShadows>().Count));
        Assert.DoesNotContain(detail, each => each.IsActive);
        // Each detail object has a look of its own, so at least that many must go. More may go
        // with them, hence no exact count.
        Assert.True(scene.Live<Look>().Count <= looks - detail.Length);
        // Trees are no part of the fine scatter and must all stay.
        Assert.Equal(trees, scene.FindAllTagged(Tags.Tree).Length);

        game.Tap("HD effects").Frames();
        Assert.All(detail, each => Assert.True(each.IsActive));
        Assert.Equal((true, looks), (game.Engine.Display.HdEffects, scene.Live<Look>().Count));
    }

    [Theory]
    [InlineData("Ada", "Ada")]
    [InlineData("<size=99>名前</size>", "<size=99>名前</size>")]
    [InlineData("", "Enter Name")]
    public void A_name_is_stored_when_the_edit_ends_and_shown_as_typed(string typed, string shown)
    {
        // The old name and the slowed clock are set up front, so that both the replacement and the
        // return to full speed can be seen.
        var game = Stage.Build(
            root => root.Canvas("Menu").NameEntry(Place.Centre(0, 0, 300, 40)),
            engine => (engine.Store[Keys.PlayerName], engine.Clock.Scale) = ("Old", 0.6f));
        var store = game.Engine.Store;

        game.Tap("Name").Type(typed).Press(Key.Enter);
        // NameStay still holds the name from before the edit, while the other two take the new
        // one, even an empty one.
        Assert.Equal((typed, typed, "Old"), (store[Keys.PlayerName], store[Keys.Winner], store[Keys.NameStay]));
        Assert.Equal(1, game.Engine.Clock.Scale);

        var placeholder = game.Open(Stage.FixtureScene).Frames().Scene.Require(Names.NamePlaceholder).Require<Text>();
        // Plain must be set so that markup in a name is shown as typed. An empty name brings back
        // the prompt.
        Assert.Equal((shown, true), (placeholder.Value, placeholder.Plain));
    }

    private static void Switches(SceneObject root)
    {
        // One object serves as the tick of both the switch and the label's CheckMaxPop, so the
        // label follows what the switch does.
        var units = root.Child("Units");
        root.Child("Options").Add(new ScreenResolutionSet
        {
            ScreeRESdevide = 2,
            LowResTick = root.Child("Low"),
            EffectsTick = root.Child("Effects"),
            HireTick = root.Child("Hire"),
            MusicTick = root.Child("Music"),
            MAXunitsTick = units,
            X2 = root.Child("Label").Add(new CheckMaxPop { MAXunitsTick = units, X2 = root.Canvas("Canvas").Label("", Place.Fill()) }),
        });
    }
}
