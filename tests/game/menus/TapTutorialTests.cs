/*
 * Plays the tap tutorial and the ocean scene through a Driver that taps things, lets game time
 * pass and reads the result back from the help component, the scene or the store. A field
 * initialiser opens the tutorial, and xUnit builds a new instance for each test, so no progress
 * carries over. The sea tests leave that game alone and open the ocean scene themselves. Help,
 * Page and Trash are properties that look into the current scene at each use, so they stay right
 * after a scene change or a tap.
 */
namespace Branvik.Tests.Game.Menus;

public sealed class TapTutorialTests
{
    private readonly Driver _game = Stage.Open(SceneNames.TapTutorial).Frames();

    private touchhelp Help => _game.The<touchhelp>();

    /// <summary>
    /// Finds which of the five page objects is in the scene, or null when none is. SingleOrDefault
    /// throws when two are present, so each read also checks that an old page has left before its
    /// successor counts as open.
    /// </summary>
    private string? Page => new[] { touchhelp.Page1, touchhelp.Page2, touchhelp.Page3, touchhelp.Page4, touchhelp.Page5 }
        .SingleOrDefault(page => _game.Scene.Find(page) is not null);

    [Fact]
    public void The_reef_is_tapped_clean_and_the_guide_followed_to_the_open_sea()
    {
        // Goes through the start scene's own button, which replaces the scene opened by the field.
        // Help resolves afresh, so the lines below read the new tutorial and not the first one.
        _game.Open(SceneNames.Start).Frames().Tap("TAP TUTORIAL").Frames(2);
        Assert.Equal(SceneNames.TapTutorial, _game.Scene.Name);
        Assert.Equal("0 / 20", Help.TrashcountTask1.Value);
        Assert.Null(Page);

        TapAll(Tags.Trash);
        // One comparison covers the end of the first task: twenty pieces counted, no token taken
        // yet, and the first page open.
        Assert.Equal(("20 / 20", 0f, touchhelp.Page1), (Help.TrashcountTask1.Value, Help.TokenCount, Page));

        TapAll(Tags.Token, Tags.RecycledToken);
        Assert.Equal((10f, touchhelp.Page2), (Help.TokenCount, Page));

        var chest = _game.Scene.Require(Tags.TreasureChest);
        // The chest is held in a variable because it can no longer be looked up once it has left
        // the scene.
        _game.Tap(chest).Seconds(0.2f);
        Assert.True(chest.IsGone);
        Assert.NotNull(_game.Scene.Find(ReefFinds.ChestOpened.Name));

        // The walk goes 3, 4, back to 3, 4, then 5, so BACK is tried in the middle and NEXT must
        // work again after it.
        foreach (var (button, page) in ((string, string)[])[
            ("NEXT", touchhelp.Page3), ("NEXT", touchhelp.Page4), ("BACK", touchhelp.Page3), ("NEXT", touchhelp.Page4), ("ONWARD", touchhelp.Page5)])
        {
            _game.Tap(button).Seconds(0.5f);
            Assert.Equal(page, Page);
        }
        Assert.Equal("", _game.Engine.Store[Keys.TapTutorial]);

        // The scene change is bracketed from both sides: the tutorial is still open at 7.8 seconds
        // and the ocean is open at 8.1, while the choice is stored before the change.
        _game.Tap("SURFACE").Seconds(7.8f);
        Assert.True(_game.Engine.Store.Is(Choices.TapTutorialSeen));
        Assert.Equal(SceneNames.TapTutorial, _game.Scene.Name);
        Assert.Equal(SceneNames.OceanTest, _game.Seconds(0.3f).Scene.Name);
    }

    [Fact]
    public void A_second_tap_within_a_tenth_of_a_second_takes_nothing()
    {
        var (first, second) = (Trash[0], Trash[1]);
        // No time passes between the two taps, so the second falls inside the tenth of a second
        // and is dropped. The wait comes after both.
        _game.Tap(first).Tap(second).Seconds(0.2f);
        Assert.Equal((1f, true, false), (Help.TrashCount, first.IsGone, second.IsGone));

        // The same piece, tapped again 0.2 seconds later, is taken, which shows that the refused
        // tap did not use it up.
        _game.Tap(second).Seconds(0.2f);
        Assert.Equal(("2 / 20", true), (Help.TrashcountTask1.Value, second.IsGone));
    }

    [Fact]
    public void Skipping_plays_the_first_page_says_the_reef_is_left_and_surfaces_eight_seconds_later()
    {
        _game.Tap("SKIP").Seconds(7.8f);
        Assert.Equal((touchhelp.Page1, SceneNames.TapTutorial), (Help.AwardsAni.Require<AnimationPlayer>().Current, _game.Scene.Name));
        Assert.Contains("SURFACING", _game.ShownTexts());
        Assert.DoesNotContain("SEA FLOOR CLEAN", _game.ShownTexts());
        Assert.DoesNotContain("SKIP", _game.ShownTexts());
        Assert.True(_game.Engine.Store.Is(Choices.TapTutorialSeen));

        Assert.Equal(SceneNames.OceanTest, _game.Seconds(0.3f).Scene.Name);
    }

    [Fact]
    public void The_open_sea_lets_its_lifeboats_pull_away_and_leads_back_to_the_start()
    {
        var sea = Stage.Open(SceneNames.OceanTest);
        var liner = sea.Scene.Require("Liner").Position;
        var boats = sea.Scene.FindAllTagged(Tags.LifeBoat);
        // ToArray measures now. Left lazy, the distances would be worked out after the twenty
        // seconds and compared with themselves.
        var before = boats.Select(boat => Vector3.Distance(boat.Position, liner)).ToArray();
        sea.Seconds(20);

        Assert.Equal(5, boats.Length);
        Assert.All(boats.Zip(before), each => Assert.True(Vector3.Distance(each.First.Position, liner) > each.Second + 3));
        Assert.All(boats, boat => Assert.InRange(boat.Position.Y, 0, 0.5f));
        Assert.Equal(SceneNames.Start, sea.Tap("BACK TO START").Frames().Scene.Name);
    }

    [Fact]
    public void At_sea_the_ice_at_her_bow_breaks_chairs_splash_over_her_rail_and_no_two_visits_look_alike()
    {
        // The distress rockets are an extra effect.
        var sea = Stage.Open(SceneNames.OceanTest, engine => engine.Store.Set(Choices.EffectsOn));
        var (chairs, splashes) = (0, 0);
        // Chairs and splashes come and go, so they are counted while time advances and not at the
        // end. chairs keeps the highest number seen at once; splashes counts the steps on which at
        // least one was present.
        sea.Advanced += () =>
        {
            var names = sea.Scene.Root.Descendants().Select(each => each.Name).ToList();
            chairs = Math.Max(chairs, names.Count(name => name == "Deck chair"));
            splashes += names.Count(name => name == "Splash") > 0 ? 1 : 0;
        };
        sea.Seconds(1);
        var rockets = sea.Scene.Require("Distress rockets");
        var floes = sea.Scene.Root.Children.Where(each => each.Name == "Floe").Select(floe => floe.Require<Look>().Mesh).Distinct().Count();

        Assert.True(sea.Scene.Require("Broken ice").Shown);
        // The angle between the rockets' own up and the world's up, from the dot product of two
        // unit vectors: a dot of about 0.731 gives 43 degrees.
        var slant = float.RadiansToDegrees(MathF.Acos(Vector3.Dot(rockets.Rotation.Apply(Vector3.UnitY), Vector3.UnitY)));
        Assert.Equal(((SceneObject?)null, 43f), (rockets.Parent, MathF.Round(slant)));
        Assert.True(floes > 1, $"{floes} floe shapes");
        Assert.InRange(sea.Scene.Require("Drifting berg").Position.X, -510, -430);

        sea.Seconds(9);
        Assert.Equal(1, chairs);
        Assert.True(splashes > 0);
        // A chair that has gone under must have left the scene, or one would still lie below zero
        // here.
        Assert.DoesNotContain(sea.Scene.Root.Children, each => each.Name == "Deck chair" && each.Position.Y < 0);
    }

    [Fact]
    public void Her_forward_funnel_tears_loose_sparks_drops_its_stays_and_is_gone_some_time_after_it_meets_the_sea()
    {
        // The times add up from the opening: standing at 44 seconds, falling at 45.2, below the
        // surface at 48.2 and gone by 83.2.
        var sea = Stage.Open(SceneNames.OceanTest).Seconds(44);
        var standing = sea.Scene.Require("Forward funnel");
        Assert.True(standing.IsActive);

        sea.Seconds(1.2f);
        var funnel = sea.Scene.Require("Falling funnel");
        Assert.Equal((false, true), (standing.IsActive, funnel.Children.First(each => each.Name == "Sparks").IsActive));
        // The stays are collected while they still hang on the funnel, so that they can be asked
        // later whether they are gone.
        var stays = funnel.Children.Where(each => each.Name == "Guy rope").ToArray();
        Assert.Equal(2, stays.Length);

        sea.Seconds(3);
        Assert.Equal((true, true), (funnel.Position.Y < 0, stays.All(stay => stay.IsGone)));
        sea.Seconds(35);
        Assert.True(funnel.IsGone);
    }

    [Fact]
    public void A_straggler_gull_wheels_over_the_sea_on_some_visits_and_not_on_others()
    {
        // Eight fixed seeds stand for eight visits. Single demands one Straggler object on each of
        // them, so a visit without the gull has it inactive, not missing. Two entries in the set
        // mean that both true and false came up.
        var seen = Enumerable.Range(1, 8).Select(seed => Stage.Open(SceneNames.OceanTest, seed: seed).Frames().Scene.Root.Descendants().Single(each => each.Name == "Straggler").IsActive).ToHashSet();

        Assert.Equal(2, seen.Count);
    }

    private SceneObject[] Trash => _game.Scene.FindAllTagged(Tags.Trash);

    private void TapAll(params string[] tags)
    {
        // ToArray fixes the list before the first tap, because tapping takes items out of the
        // scene. The 0.12 seconds must stay above the tenth of a second within which a second tap
        // is ignored, or items would be skipped.
        foreach (var item in tags.SelectMany(_game.Scene.FindAllTagged).ToArray()) _game.Tap(item).Seconds(0.12f);
        _game.Seconds(0.5f);
    }
}
