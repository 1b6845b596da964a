/*
 * Checks the switches that alter how the farmland looks, from buttons and keys to the stored
 * choices behind them. Day or night and the plus option live in the store, so they outlast a
 * change of scene, and the menu keeps its own look whatever they say. Views, lightning, cloud
 * shadows, puddles and help are checked within a single level. Components belong to the scene they
 * were found in, so the tests fetch them again after opening another.
 */
namespace Branvik.Tests.Tornado;

/// <summary>What the player chooses about the farmland: day or night, the plus option, and the view.</summary>
public sealed class FarmlandLookTests
{
    [Fact]
    public void Night_is_chosen_in_a_level_kept_for_the_next_and_never_changes_the_menu()
    {
        var game = Stage.Open(SceneNames.TornadoLevel(3));
        var store = game.Engine.Store;
        var sun = game.The<DayNight>().Light1;
        Assert.Equal("DAY", store[Keys.DayNight]);
        Assert.Equal((DayNight.DaySun, 1.21f), (sun.Intensity, game.Scene.Atmosphere.SkyExposure));

        game.Tap("Day or night");
        Assert.Equal("NIGHT", store[Keys.DayNight]);
        // Night lowers both the sun and the sky, and also tints the night skins to 0.6 of white,
        // as the house texture shows below. Going back to day must restore the tint to plain
        // white.
        Assert.Equal((0.1f, 0.38f), (sun.Intensity, game.Scene.Atmosphere.SkyExposure));
        Assert.False(game.The<ShipFeatures>().DN);
        Assert.Equal(Colour.White.Shade(0.6f), game.Engine.Tints[Skins.ByNight[Shaded.HouseTex1]]);

        game.Open(SceneNames.TornadoLevel(4));
        // The light is looked up again because sun belongs to the level that was just left.
        Assert.Equal(0.1f, game.The<DayNight>().Light1.Intensity);
        game.Press(Key.N);
        Assert.Equal(Colour.White, game.Engine.Tints[Skins.ByNight[Shaded.HouseTex1]]);

        // Both choices must give the menu the same light. Night has to come last, because the tap
        // after the loop is expected to turn the stored choice to "DAY".
        foreach (var choice in (Choice[])[Choices.Day, Choices.Night])
        {
            game.Engine.Store.Set(choice);
            game.Open(SceneNames.TornadoMenu).Frames();
            Assert.Equal((0.17f, 0.6f), (game.The<DayNight>().Light1.Intensity, game.Scene.Atmosphere.SkyExposure));
        }

        game.Tap("Day or night");
        Assert.Equal("DAY", store[Keys.DayNight]);
        // In the menu the button changes the stored choice only, and the light stays at 0.17.
        Assert.Equal(0.17f, game.The<DayNight>().Light1.Intensity);
    }

    [Fact]
    public void The_plus_option_keeps_its_props_in_the_levels_and_never_in_the_menu()
    {
        var game = Stage.Open(SceneNames.TornadoMenu).Frames();
        Assert.Equal("plusoff", game.Engine.Store[Keys.Plus]);
        Assert.Empty(game.All<PlusOnOfflook>());

        game.Tap("OPTIONS").Seconds(0.5f).Tap("Plus");
        Assert.Equal("pluson", game.Engine.Store[Keys.Plus]);
        game.Open(SceneNames.TornadoLevel(1)).Frames();
        Assert.NotEmpty(game.All<PlusOnOfflook>().Single().Self.Children);

        // This writes the store directly, past the options page. The choice takes effect when the
        // level is opened again.
        game.Engine.Store.Set(Choices.PlusOff);
        game.Open(SceneNames.TornadoLevel(1)).Frames();
        Assert.Empty(game.All<PlusOnOfflook>());
    }

    [Fact]
    public void The_view_button_goes_round_the_top_side_and_rotating_views()
    {
        var game = Stage.Open(SceneNames.TornadoLevel(2)).Seconds(1.2f);
        Assert.Equal(Names.MainCamera, View(game));
        Assert.Null(game.Scene.Find(Names.UpperClouds));

        game.Tap("View");
        Assert.Equal(Names.SideCamera, View(game));
        Assert.NotNull(game.Scene.Find(Names.UpperClouds));

        game.Tap("View");
        // The rotating camera is recognised by its place beneath the orbit object, not by its own
        // name.
        Assert.True(Camera.ShownIn(game.Scene)!.Self.IsWithin(game.Scene.Require(Names.OrbitCamera)));
        var orbit = game.The<SimpleTurnMenu>();
        var heading = orbit.Self.Rotation;
        game.Seconds(1);
        Assert.NotEqual(heading, orbit.Self.Rotation);
        game.Tap("Circle left");
        var left = orbit.turnspeed;
        game.Tap("Circle right");
        // The two buttons give the same rate with opposite signs. Comparing with -left avoids
        // fixing which sign means left.
        Assert.Equal((CamControl.TurnRate, -left), (MathF.Abs(left), orbit.turnspeed));

        // Every view can still steer.
        var start = game.Scene.Require(Names.Tornado).Position;
        game.Hold(Tags.Forward).Seconds(2).Release();
        Assert.True(Vector3.Distance(start, game.Scene.Require(Names.Tornado).Position) > 2);

        game.Tap("View");
        Assert.Equal(Names.MainCamera, View(game));
        heading = orbit.Self.Rotation;
        game.Seconds(1);
        // The orbit turns only while its view is showing, so the heading taken after leaving it
        // must not change.
        Assert.Equal(heading, orbit.Self.Rotation);
    }

    [Fact]
    public void Turbines_and_windmills_turn_over_idly_before_the_storm_comes()
    {
        var game = Stage.Open(SceneNames.TornadoLevel(2)).Seconds(1);
        // ToArray takes the rotations now. Left lazy, the query would read them after the turn,
        // and each rotor would be compared with itself.
        var rotors = game.All<Fanrotate>().Where(rotor => rotor.turbine && rotor.Self.IsActive).Select(rotor => (rotor, Before: rotor.Self.LocalRotation)).ToArray();
        var start = game.Engine.Clock.SceneTime;
        game.Seconds(2);
        // The elapsed time comes from the scene clock because a level runs at 1.05, so two seconds
        // of driving turn the rotors for about 2.1.
        var elapsed = game.Engine.Clock.SceneTime - start;

        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(rotors);
        Assert.All(rotors, each => Assert.Equal(elapsed * each.rotor.turnspeed, Turn.AngleBetween(each.Before, each.rotor.Self.LocalRotation), 0.5f));
    }

    [Fact]
    public void Rain_puddles_lie_about_the_start_only_while_the_hd_effects_are_on()
    {
        // The briefing is closed first, and the puddles are held in a variable so that the same
        // object can be read after the switch.
        var game = Stage.Open(SceneNames.TornadoLevel(2)).Seconds(1.5f).Tap(Names.CloseButton).Seconds(0.5f);
        var puddles = game.Scene.Require(Names.Puddles);
        Assert.Equal((true, true), (puddles.IsActive, puddles.Children.Count > 10));

        game.Tap("Pause").Tap("HD effects").Frames();
        Assert.False(puddles.IsActive);
    }

    [Fact]
    public void The_hud_closes_the_briefing_calls_lightning_switches_cloud_shadows_and_shows_help_for_a_while()
    {
        var game = Stage.Open(SceneNames.TornadoLevel(2)).Seconds(1.5f);
        Assert.Contains(game.ShownTexts(), text => text.StartsWith("Topple the turbines."));
        game.Tap(Names.CloseButton).Seconds(0.5f);
        Assert.DoesNotContain(game.ShownTexts(), text => text.StartsWith("Topple the turbines."));

        int Bolts() => game.All<Lightning>().Count(bolt => bolt.IsLive);
        Assert.Equal(0, Bolts());
        game.Tap("Lightning").Frames();
        Assert.Equal(1, Bolts());
        game.Tap("Lightning").Frames();
        // A second tap while the first bolt is live adds no other.
        Assert.Equal(1, Bolts());

        var shadows = game.Scene.Root.Children.First(each => each.Name == Names.CloudShadows);
        var before = shadows.IsActive;
        game.Tap("Cloud shadows");
        // Comparing with the earlier state keeps the test independent of whether the shadows start
        // on or off.
        Assert.NotEqual(before, shadows.IsActive);

        bool HelpShown() => game.ShownTexts().Any(text => text.StartsWith("Hold a pad, or W A S D, to steer."));
        Assert.False(HelpShown());
        game.Press(Key.H).Seconds(0.5f);
        Assert.True(HelpShown());
        game.Seconds(14);
        // Help goes away by itself: it shows half a second after the key and is gone 14 seconds
        // later, with no second press.
        Assert.False(HelpShown());
    }

    /// <summary>
    /// Gives null when no camera is showing, so a comparison with a name fails as an assertion and
    /// does not throw.
    /// </summary>
    private static string? View(Driver game) => Camera.ShownIn(game.Scene)?.Self.Name;
}
