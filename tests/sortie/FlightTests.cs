/*
 * Flies the bomber rig over an empty sky or in a named level and checks its opening, steering,
 * boost, fuel, pause and damage. Tests of flight start from a sortie whose opening has been
 * skipped, while the two tests of the opening load the scene and let it play. The driver then
 * advances the game by frames, by seconds or until a condition holds. Assertions read the state
 * between those steps, so the order and length of the steps are part of what is tested.
 */
namespace Branvik.Tests.Sortie;

public sealed class FlightTests
{
    [Fact]
    public void The_opening_steps_up_from_slow_motion_and_never_stands_still()
    {
        var game = OpenSky.Load();
        List<float> scales = [];
        List<Vector3> eyes = [];
        // Sampling on each advance, and not only at the end, lets the assertions below see every
        // change of pace and every camera move on the way.
        game.Advanced += () =>
        {
            scales.Add(game.Engine.Clock.Scale);
            eyes.Add(Camera.ShownIn(game.Scene)!.Self.DrawnPosition);
        };

        game.Seconds(2);
        Assert.Contains("DEFCON LEVEL 1", game.ShownTexts());
        game.Seconds(3);

        // Distinct yields values in the order they first appear, so this checks the sequence of
        // the steps as well as their values.
        Assert.Equal([0.01f, 0.5f, 0.7f, 1], scales.Distinct());
        // Pairing each position with the next gives the move per step. The lower bound catches a
        // camera that stands still, the upper one a camera that jumps.
        Assert.All(eyes.Zip(eyes.Skip(1), Vector3.Distance), move => Assert.InRange(move, 1e-4f, 0.4f));
        Assert.DoesNotContain("DEFCON LEVEL 1", game.ShownTexts());
    }

    [Theory]
    [InlineData(SceneNames.TrainingLevel)]
    [InlineData(SceneNames.IntroLevel)]
    [InlineData("AREA2")]
    public void Every_bomber_level_opens_held_in_slow_motion(string scene)
    {
        var game = Stage.Open(scene);
        List<float> scales = [];
        game.Advanced += () => scales.Add(game.Engine.Clock.Scale);

        game.Frames(20);

        Assert.All(scales, scale => Assert.Equal(0.01f, scale));
    }

    [Theory]
    [InlineData(Tags.Left, -1, AnroidMoveArrowcontrol.LeftLimit)]
    [InlineData(Tags.Right, 1, AnroidMoveArrowcontrol.RightLimit)]
    public void A_pad_answers_at_once_and_reaches_the_side_of_the_corridor_which_holds(string pad, int side, float limit)
    {
        var game = OpenSky.Fly();
        var flight = game.The<AnroidMoveArrowcontrol>();

        game.Hold(pad).Seconds(0.1f);
        // Multiplying by side lets one inequality serve both pads: on the left, side is -1, so an
        // X that is 0.9 below the start gives 0.9 and passes.
        Assert.True((game.Plane.Position.X - BomberPlane.Start.X) * side > 0.8f);
        game.Until(() => (game.Plane.Position.X - limit) * side > 0, limit: 23).Seconds(5);
        Assert.InRange((game.Plane.Position.X - limit) * side, 0, 10);

        // The pointer is still down when it leaves the pad, so fire stays halted until the
        // release.
        game.MoveTo(new Vector2(640, 360));
        Assert.True(flight.HaltFire);
        game.Release().Seconds(6);
        Assert.False(flight.HaltFire);
        Assert.Equal(0, flight.RD.Velocity.X, tolerance: 0.1);
        Assert.Equal(BomberPlane.Start.Y, game.Plane.Position.Y, tolerance: 0.01);
    }

    [Theory]
    [InlineData(Stage.FixtureScene, 4)]
    [InlineData("TrainingLevel", 3.5f)]
    public void A_boost_costs_fuel_peaks_and_returns_to_the_levels_cruise(string scene, float cruise)
    {
        // A catalogue of its own lets the empty sky bear the name of a real level.
        var catalogue = new Catalogue().AddScene(scene, root => BomberRig.Build(root, "OPEN SKY"));
        var game = new Driver(new Engine(new EngineOptions { Catalogue = catalogue })).Open(scene).SkipOpening();
        var flight = game.The<AnroidMoveArrowcontrol>();
        Assert.Equal(100, game.Press(Key.Shift).Vitals.FUEL);

        game.Seconds(8).Tap(Names.SpeedBurst);
        // The boost alone must account for the 10 lost, so this reading has to come before the
        // fuel clock's tick at 14 seconds of scene time, which also takes 10.
        Assert.Equal(90, game.Vitals.FUEL);
        Assert.Equal(6.8f, game.Seconds(10).The<AnroidMoveArrowcontrol>().RD.Velocity.Z, tolerance: 0.2);

        game.Seconds(24);
        Assert.Equal(cruise, flight.NormalizeSpeeds);
        // The button is still missing 70 seconds after the tap (10 + 24 + 36) and is back one
        // second later.
        Assert.Null(game.Seconds(36).Scene.Find(Names.SpeedBurst));
        Assert.NotNull(game.Seconds(1).Scene.Find(Names.SpeedBurst));
    }

    [Fact]
    public void The_fuel_clock_ticks_after_14_seconds_and_then_every_18_until_the_tank_is_dry()
    {
        var game = OpenSky.Fly();
        Assert.Equal(14, game.Until(() => game.Vitals.FUEL == 90).Engine.Clock.SceneTime, tolerance: 0.05);
        // The first tick leaves 90 and nine more empty the tank, which ends the sortie: 14 + 9 *
        // 18 = 176. The limit counts from the moment of the first tick, when 162 seconds remain.
        Assert.Equal(176, game.Until(() => game.Hub.HasEnded, limit: 170).Engine.Clock.SceneTime, tolerance: 0.3);
    }

    [Fact]
    public void The_pause_holds_the_plane_and_keeps_the_view_buttons_from_restarting_time()
    {
        var game = OpenSky.Fly().Press(Key.Escape);
        var place = game.Plane.Position;

        game.Press(Key.C).Hold(Key.Left).Seconds(1).Release(Key.Left);
        Assert.Equal((place, Names.MainCamera), (game.Plane.Position, game.View()));

        Assert.True(game.Tap("RESUME").Seconds(1).Plane.Position.Z > place.Z + 3);
        Assert.Null(game.Scene.Find(Names.MenuButton));
    }

    [Fact]
    public void Shells_and_bullets_share_one_counter_and_the_tank_holds_110()
    {
        var vitals = OpenSky.Fly().Vitals;
        for (var hit = 0; hit < 7; hit++) vitals.TakeAAhit();
        vitals.TakeGattlinghit();
        // Seven shells and one bullet make eight hits, one short of costing health. The ninth
        // takes 10 and puts the counter back to 0.
        Assert.Equal(100, vitals.HEALTH);

        vitals.TakeAAhit();
        vitals.ADDFuel();
        Assert.Equal((90, 0, 110), (vitals.HEALTH, vitals.AAhits, vitals.FUEL));
        Assert.Equal(0.9f, vitals.HealthBar.Fill);
    }

    [Theory]
    [InlineData(2, 0, false, false)]
    [InlineData(3, 1, false, false)]
    [InlineData(6, 3, false, false)]
    [InlineData(8, 5, true, false)]
    [InlineData(9, 5, true, true)]
    public void Damage_cracks_the_glass_and_then_sets_engines_alight(int hits, int cracks, bool smallFire, bool bigFire)
    {
        var game = OpenSky.Fly().TakeHits(hits);
        var vitals = game.Vitals;

        // GlassDes gives the order in which the glass cracks, so 6 hits must show exactly its
        // first three entries. Comparing sets ignores the order in DesGlass1.
        Assert.Equal(vitals.GlassDes.Take(cracks).ToHashSet(), vitals.DesGlass1.Where(crack => crack.IsActive).ToHashSet());
        Assert.Equal((smallFire, bigFire), (vitals.Enginefiresmall.Any(fire => fire.Shown), vitals.EnginefireBIG.Any(fire => fire.Shown)));
    }
}
