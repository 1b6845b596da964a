/*
 * Opens the ocean, tutorial, tornado, intro and hangar scenes through Stage, lets game time pass,
 * and reads the state of scene objects found by name. One test instead builds a bare stage with
 * its own ground or water. Each test works on a game of its own, and waits add up within it: a
 * call to Seconds or Frames goes on from where the last one stopped, so a changed wait shifts the
 * later checks of that test. Objects are often looked up once and kept, so that the same one can
 * be checked again after a wait.
 */
namespace Branvik.Tests;

/// <summary>The small touches of the watching scenes: what blinks, sways, runs out or gives way, where a player sees it.</summary>
public sealed class SceneTouchesTests
{
    [Fact]
    public void The_liners_masthead_lamp_blinks_her_rockets_run_out_and_the_title_card_goes()
    {
        // The rockets need this choice: in Options below, only the row with all effects on expects
        // them.
        var game = Stage.Open(SceneNames.OceanTest, engine => engine.Store.Set(Choices.EffectsOn));
        var (title, rockets) = (game.Scene.Root.Descendant("Title")!, game.Scene.Root.Descendant("Distress rockets")!);
        var seen = new HashSet<bool>();
        // The set keeps both values only if the lamp was seen dark and lit within 120 frames.
        // Order puts false before true, so the comparison does not depend on which came first.
        for (var frame = 0; frame < 120; frame++) seen.Add(game.Frames().Scene.Require("Masthead").Children.Single().IsActive);
        Assert.Equal([false, true], seen.Order());

        // These 11 seconds come on top of the 120 frames above. The title must outlast them and be
        // gone 1.2 seconds later.
        game.Seconds(11);
        Assert.True(title.IsActive && rockets.IsActive);
        game.Seconds(1.2f);
        Assert.False(title.IsActive);

        // The rockets are checked 89.2 seconds after the blinking frames: 11 + 1.2 + 77.
        game.Seconds(77);
        Assert.False(rockets.IsActive);
    }

    /// <summary>
    /// A null means that no choice is stored at all, which is a case of its own beside the three
    /// choices.
    /// </summary>
    private static readonly Dictionary<string, Choice?> Stored = new()
    {
        ["nothing"] = null,
        ["all effects on"] = Choices.EffectsOn,
        ["HD effects off"] = Choices.HdEffectsOff,
        ["all effects off"] = Choices.EffectsOff,
    };

    /// <summary>
    /// Each row gives the option, then whether lights and rockets are expected. With nothing stored
    /// the result is the same as with all effects off: lights but no rockets.
    /// </summary>
    public static TheoryData<string, bool, bool> Options => new()
    {
        { "nothing", true, false },
        { "all effects on", true, true },
        { "HD effects off", false, false },
        { "all effects off", true, false },
    };

    [Theory]
    [MemberData(nameof(Options))]
    public void The_liners_deck_lights_go_without_HD_effects_and_her_rockets_need_all_effects_on(string option, bool lights, bool rockets)
    {
        var game = Stage.Open(SceneNames.OceanTest, engine =>
        {
            // The null entry fails this pattern, so the store is left untouched for it.
            if (Stored[option] is { } choice) engine.Store.Set(choice);
        }).Frames(2);

        Assert.Equal(lights, game.Scene.Find("Deck lights") is not null);
        // The rockets are in the scene either way and only their activity differs, so they are
        // reached with Descendant and then asked.
        Assert.Equal(rockets, game.Scene.Root.Descendant("Distress rockets")!.IsActive);
    }

    [Fact]
    public void The_gulls_wheel_and_each_frond_of_kelp_sways_at_its_own_pace()
    {
        var sea = Stage.Open(SceneNames.OceanTest).Seconds(3);
        Assert.Equal("Wheel", sea.Scene.Require("Gulls").Require<AnimationPlayer>().Current);

        var reef = Stage.Open(SceneNames.TapTutorial).Frames(2);
        var kelp = reef.All<AnimationPlayer>().Where(player => player.Self.Name == "Kelp").ToList();
        Assert.All(kelp, player => Assert.True(player.IsPlaying && player.Current == "Sway"));
        // More than half of the speeds must differ, so 10 plants need at least 6 speeds and a few
        // may coincide. It also fails when no kelp is found, since 0 is not above 0, while the
        // check before it would pass on an empty list.
        Assert.True(kelp.Select(player => player.Speed).Distinct().Count() > kelp.Count / 2);
    }

    [Fact]
    public void The_circling_views_arrows_come_a_moment_after_the_view()
    {
        var game = Stage.Open(SceneNames.TornadoLevel(2)).Seconds(1.2f);
        // The circling view is reached by the second tap.
        game.Tap("View").Tap("View");
        var arrows = game.Scene.Root.Descendant("Circle arrows")!;

        // One frame after the taps the arrows must still be off; 1.1 seconds later they must be
        // on.
        Assert.False(game.Frames().Scene.Root.Descendant("Circle arrows")!.IsActive);
        game.Seconds(1.1f);
        Assert.True(arrows.IsActive);
    }

    [Fact]
    public void The_lifeboats_light_their_lanterns_one_by_one_the_searchlight_follows_the_first_and_their_wakes_die_away()
    {
        // The lanterns are sampled at 3.5 seconds with none lit, at 4.5 with exactly one, and at
        // 16.5 with all of them.
        var game = Stage.Open(SceneNames.OceanTest).Seconds(3.5f);
        var boats = game.Scene.FindAllTagged(Tags.LifeBoat).ToList();
        var lanterns = boats.Select(boat => boat.Descendant("Lantern")!).ToList();
        Assert.DoesNotContain(lanterns, lantern => lantern.IsActive);

        game.Seconds(1);
        Assert.Equal(1, lanterns.Count(lantern => lantern.IsActive));
        game.Seconds(12);
        Assert.All(lanterns, lantern => Assert.True(lantern.IsActive));

        var searchlight = game.Scene.Require("Searchlight");
        // For unit vectors the dot product is the cosine of the angle between them, so 0.999
        // allows the beam to miss the first boat by about 2.6 degrees.
        Assert.True(Vector3.Dot(searchlight.Forward, Vector3.Normalize(boats[0].Position - searchlight.Position)) > 0.999f);

        var wakes = boats.Select(boat => boat.Descendant("Wake")!.Require<ParticleSystem>()).ToList();
        Assert.All(wakes, wake => Assert.True(wake.Rate > 2));
        // The wakes that were emitting at 16.5 seconds must have stopped by 76.5.
        game.Seconds(60);
        Assert.All(wakes, wake => Assert.False(wake.IsPlaying));
    }

    [Fact]
    public void The_opening_blasts_fires_catch_one_after_another()
    {
        var game = Stage.Open(SceneNames.IntroExplosion);
        // The blast is awaited for at most 5 seconds. Two frames later its fires must exist but
        // still be dark.
        game.Until(() => game.Scene.Find("Opening blast") is not null, limit: 5).Frames(2);
        var fires = game.Scene.Require("Opening blast").Children.Where(child => child.Name == "Fire").ToList();
        Assert.Equal(5, fires.Count);
        Assert.DoesNotContain(fires, fire => fire.IsActive);

        var lit = new List<int>();
        // LastOrDefault gives 0 for the empty list, so the loop starts. It ends when all five burn
        // or after 400 frames.
        for (var frame = 0; frame < 400 && lit.LastOrDefault() < 5; frame++)
        {
            game.Frames();
            lit.Add(fires.Count(fire => fire.IsActive));
        }
        // Distinct keeps the order of first appearance, so counts of 0, 0, 1, 1, 2, 3, 4, 5 become
        // 1 to 5 once the zeros are dropped. Two fires catching in the same frame would skip a
        // number and fail.
        Assert.Equal([1, 2, 3, 4, 5], lit.Distinct().Where(count => count > 0));
    }

    [Fact]
    public void The_farm_power_lines_hang_from_pylon_to_pylon_and_the_funnel_streaks_scroll_with_the_game_time()
    {
        var game = Stage.Open(SceneNames.TornadoLevel(8)).Seconds(2);
        var wires = game.All<LineRendererWithNoise>().ToList();
        // Assert.All passes on an empty list, so the wires must first be shown to exist.
        Assert.NotEmpty(wires);
        Assert.All(wires, wire =>
        {
            Assert.Equal([wire.startObject.Position, wire.endObject.Position], wire.lineRenderer.Points);
            Assert.True(Vector3.Distance(wire.startObject.Position, wire.endObject.Position) > 1);
        });

        var body = game.Scene.Require(Names.Tornado).Descendant("Body")!.Require<Look>();
        var veil = game.Scene.Require(Names.Tornado).Descendant("Veil")!.Require<Look>();
        // The clock is read after the last frame, so it matches the offsets set in that frame. At
        // a reading of 2 the body's offset is (1.1, -0.44): it grows with the time and is not
        // wrapped at 1.
        var now = game.Engine.Clock.Now;
        Assert.Equal(new Vector2(0.55f, -0.22f) * now, body.TextureOffset);
        Assert.Equal(new Vector2(0, -0.3f) * now, veil.TextureOffset);
        Assert.Equal(1, veil.Order);
    }

    [Fact]
    public void The_ice_at_the_liners_bow_stays_put_as_she_settles()
    {
        var game = Stage.Open(SceneNames.OceanTest).Frames(2);
        var (hull, ice) = (game.Scene.Require("Hull"), game.Scene.Require("Ice at her bow"));
        // The bow is a point fixed to the hull, turned into world coordinates now and again after
        // the wait. Both values here are copies that later movement does not change.
        var (bow, floe) = (hull.ToWorld(new Vector3(30, 0, 50)), ice.Position);

        game.Seconds(100);
        // The hull must really have moved by more than 1, or ice that stayed put would prove
        // nothing.
        Assert.True(Vector3.Distance(bow, hull.ToWorld(new Vector3(30, 0, 50))) > 1);
        Assert.Equal(floe, ice.Position);
    }

    [Fact]
    public void Each_mission_file_carries_a_three_figure_reference()
    {
        var game = Stage.Open(SceneNames.Hangar).Frames(2);
        var references = game.All<WorldText>().Where(text => text.Self.Name == "File reference").Select(text => text.Value).ToList();

        Assert.NotEmpty(references);
        // Both ends of the range count, so 100 and 998 pass and 999 does not. Text that is no
        // whole number makes the parse throw, which fails the test as well.
        Assert.All(references, reference => Assert.InRange(int.Parse(reference, System.Globalization.CultureInfo.InvariantCulture), 100, 998));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_earth_that_a_crash_throws_up_bounces_a_while_and_splashes_only_in_water(bool water)
    {
        var (tag, layer) = water ? (Tags.WaterRiver, Layer.Water) : (Tags.Ground, Layer.Ground);
        // The box is 4 high with its centre at -2, so its top lies at height 0, half a unit below
        // where the clods are spawned.
        var game = Stage.Build(root => root.Child("Below").Tagged(tag).OnLayer(layer).SolidBox(new Vector3(300, 4, 300), new Vector3(0, -2, 0)));
        var clods = game.Scene.Spawn(CrashScene.Clods, Vector3.UnitY * 0.5f).Require<ParticleSystem>();

        var splashes = 0;
        // The loop covers four seconds whatever the frame length; at 0.02 it would run 200 frames.
        // The highest count is kept because a splash may be gone again by the end.
        for (var frame = 0; frame < 4 / game.FrameLength; frame++) splashes = Math.Max(splashes, game.Frames().Scene.Root.Children.Count(child => child.Name == "Splash"));
        Assert.Equal(water, splashes > 0);
        Assert.True(clods.Collides);

        // By now 6.2 seconds have passed, and the clods must have lost both gravity and collision.
        game.Seconds(2.2f);
        Assert.Equal((0f, false), (clods.GravityFactor, clods.Collides));
    }
}
