/*
 * Plays the open sea scene and checks its staged events: the opening camera, the falling funnel,
 * the searchlight, the drifting cask and buoy, and the rescue ship. The tests open the scene
 * through Stage.Open, mostly let two frames pass, then look objects up by name and run on to the
 * moment in question. Where movement matters, values are sampled frame by frame and judged at the
 * end.
 */
namespace Branvik.Tests.Presentation;

/// <summary>What goes on around the liner in the open sea after the tutorial.</summary>
public sealed class OpenSeaTests
{
    [Fact]
    public void The_scene_opens_by_her_stern_and_a_second_later_hands_over_to_the_circling_view()
    {
        var game = Stage.Open(SceneNames.OceanTest).Frames(2);
        Assert.Equal("Opening shot", Camera.ShownIn(game.Scene)!.Self.Name);

        game.Seconds(1.1f);
        Assert.Equal(Names.MainCamera, Camera.ShownIn(game.Scene)!.Self.Name);
        Assert.False(game.Scene.Root.Descendant("Opening shot")!.IsActive);
    }

    [Fact]
    public void Her_forward_funnel_leaves_steam_behind_fades_as_it_goes_under_and_is_gone_on_the_sea_bed()
    {
        var game = Stage.Open(SceneNames.OceanTest).Frames(2);
        // Looked up through Root.Descendant, which also finds objects that are not active yet, as
        // the steam is here.
        var steam = game.Scene.Root.Descendant("Steam")!;
        Assert.False(steam.IsActive);

        game.Until(() => game.Scene.Find("Falling funnel") is not null, limit: 50);
        Assert.True(steam.IsActive);
        var funnel = game.Scene.Require("Falling funnel");
        var look = funnel.Require<Look>();

        game.Until(() => funnel.Position.Y < -2, limit: 10);
        var faded = new List<float>();
        // The cap of 600 frames ends the loop if the funnel never disappears, and the check for
        // its existence below then fails. The tint is read before the frame advances, while the
        // funnel still exists.
        while (funnel.Exists() && faded.Count < 600)
        {
            faded.Add(look.Tint.A);
            game.Frames();
        }

        Assert.False(funnel.Exists());
        Assert.True(faded[0] > 0.9f && faded[^1] < faded[0] - 0.1f, $"{faded[0]} then {faded[^1]}");
        // The samples must already be in falling order: equal neighbours pass, but a single
        // brighter frame fails.
        Assert.Equal(faded.OrderDescending(), faded);
    }

    [Fact]
    public void The_searchlights_beam_follows_the_lamp_onto_the_first_boat()
    {
        var game = Stage.Open(SceneNames.OceanTest).Seconds(20);
        var (lamp, beam) = (game.Scene.Require("Searchlight"), game.Scene.Require("Searchlight beam"));

        // The beam points along its own negative Y axis. A dot product above 0.999 keeps it within
        // about 2.6 degrees of the lamp's direction.
        Assert.True(Vector3.Dot(lamp.Forward, beam.Rotation.Apply(-Vector3.UnitY)) > 0.999f);
    }

    [Fact]
    public void The_box_that_lays_out_the_ice_at_her_bow_is_not_drawn()
    {
        var game = Stage.Open(SceneNames.OceanTest).Frames(2);

        Assert.False(game.Scene.Require("Floe at her bow").Descendant("Outline")!.Require<Look>().Enabled);
    }

    [Fact]
    public void The_cask_rolls_as_it_drifts_astern_and_the_bell_buoy_rides_the_swell_without_a_jump()
    {
        var game = Stage.Open(SceneNames.OceanTest).Frames(2);
        var (cask, swell, buoy) = (game.Scene.Require("Cask"), game.Scene.Require("Swell at the bell buoy"), game.Scene.Require("Bell buoy"));
        var (from, heading) = (cask.Position, cask.Forward);
        const float Laid = -0.75f;

        var (heights, lowestUp) = (new HashSet<float>(), 1f);
        var (lowest, highest, steepest, last) = (float.MaxValue, float.MinValue, 0f, buoy.Position.Y);
        game.Advanced += () =>
        {
            // Rounding to two decimals keeps float noise from adding near-duplicates to the set,
            // which must match four exact offsets below.
            heights.Add(MathF.Round(swell.Position.Y - Laid, 2));
            (lowest, highest) = (MathF.Min(lowest, buoy.Position.Y), MathF.Max(highest, buoy.Position.Y));
            (steepest, last) = (MathF.Max(steepest, MathF.Abs(buoy.Position.Y - last)), buoy.Position.Y);
            lowestUp = MathF.Min(lowestUp, cask.Up.Y);
        };
        game.Seconds(20);

        var drift = Vector3.Dot(cask.Position - from, heading);
        // The drift is measured along the cask's starting heading, because the cask rolls.
        // Negative means backwards, at 0.2 to 0.4 units a second.
        Assert.InRange(drift, -0.4f * 20, -0.2f * 20);
        Assert.True(lowestUp < 0, "the cask has not rolled over");
        Assert.Equal(new HashSet<float> { 1, 0.5f, -0.5f, 0 }, heights);

        // The swell hops by as much as 1.5 from one frame to the next; the buoy rises and falls by most of that, smoothly.
        Assert.InRange(highest - lowest, 0.8f, 1.7f);
        // The lower bound shows that the buoy moves at all; the upper one limits its change of
        // height in a frame to 0.1.
        Assert.InRange(steepest, 0.01f, 0.1f);
        Assert.InRange(buoy.Position.Y, Laid - 0.8f, Laid + 1.2f);
    }

    [Fact]
    public void The_ship_that_answers_her_rockets_comes_up_ahead_of_her_at_a_bearing_of_its_own_and_makes_for_her()
    {
        var laid = new HashSet<float>();
        foreach (var seed in (int[])[1, 2, 3, 4])
        {
            var game = Stage.Open(SceneNames.OceanTest, seed: seed).Frames(2);
            var (station, ship) = (game.Scene.Require("Rescue ship"), game.Scene.Root.Descendant("Steamer")!);
            Assert.Equal(new Vector3(0, 0, -1100), station.Position);

            game.Seconds(0.8f);
            // The station starts at z = -1100 and must have changed sides within the first second.
            Assert.Equal(1100, station.Position.Z);
            Assert.InRange(station.Position.X, -65, 64);
            // The sideways offset has to be a whole number, which also lets the set below compare
            // offsets exactly.
            Assert.Equal(station.Position.X, MathF.Round(station.Position.X));
            laid.Add(station.Position.X);
            Assert.False(ship.IsActive);

            game.Seconds(100.2f);
            Assert.True(ship.IsActive);
            // About 101 seconds in, the ship must have come some 200 units closer than the
            // station's 1100.
            Assert.InRange(ship.Position.Z, 1100 - 210, 1100 - 190);
        }

        // Two of the four seeds may happen to give the same offset.
        Assert.True(laid.Count >= 3);
    }
}
