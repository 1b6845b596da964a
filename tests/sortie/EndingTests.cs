/*
 * Flies sorties to the map end, to an empty tank and to a crash, and checks the reason shown, the
 * saved results and the view. Most open the river town, skip the opening, bring about one ending
 * and then call AssertStatistics, which waits for the statistics screen. The order of events is
 * the point in the later tests: once an ending has begun, another cause or a change of view must
 * not replace it.
 */
namespace Branvik.Tests.Sortie;

/// <summary>Whole sorties over the river town, to each of their endings.</summary>
public sealed class EndingTests
{
    /// <summary>
    /// The level is stored for each scene by itself. In these tests it is 2 after the map end and 1
    /// after the other endings.
    /// </summary>
    private static readonly Key<float> Defcon = Keys.DefconLevel(SceneNames.Area2);

    [Fact]
    public void The_map_end_raises_defcon_saves_the_results_and_offers_another_flight()
    {
        var game = Stage.Open(SceneNames.Area2).SkipOpening();
        var store = game.Engine.Store;
        // The plane is steered aside and watched from the side, so the end must come without the
        // starting course or view.
        game.Hold(Tags.Right).Seconds(3).Release().Press(Key.V).Until(() => game.Hub.HasEnded, limit: 170);

        Assert.InRange(game.Plane.Position.Z, 599, 602);
        AssertStatistics(game, EndReasons.MapEnd);
        Assert.Equal(2, store[Defcon]);
        Assert.Equal(10, store[Keys.Marines]);

        // Restarting uses the same store, so the new flight counts as the second visit and shows
        // the level just saved.
        game.Tap(Names.RestartButton).SkipOpening();
        Assert.Equal("", store[Keys.BankIncome]);
        Assert.Equal(2, store[Keys.BomberVisits]);
        Assert.NotNull(game.Scene.Find(Names.Defcon(2)));
        Assert.Null(game.Scene.Find(Names.Defcon(3)));
    }

    [Fact]
    public void An_empty_tank_ends_the_level_where_the_plane_is()
    {
        // The 30 stored here and the 12 of this flight must add up to the 42 checked at the end.
        var game = Stage.Open(SceneNames.Area2, engine => engine.Store[Keys.CareerCasualties] = 30).SkipOpening();
        (game.Hub.Casulties, game.Hub.EconomyCost) = (12, 5000);
        while (game.Vitals.FUEL > 10) game.Vitals.DropFuel();

        // The loop leaves at most 10 units of fuel, and these 9 seconds let the flight use up the
        // rest.
        game.Seconds(9).Press(Key.Shift);

        AssertStatistics(game, EndReasons.OutOfFuel);
        var store = game.Engine.Store;
        Assert.Equal((1, 42, 5000), (store[Defcon], store[Keys.CareerCasualties], store[Keys.LastLevelDamage]));
    }

    /// <summary>
    /// The holder is the object under which the wreck must lie for that type of plane.
    /// </summary>
    [Theory]
    [InlineData("B29SF", "B29SFCrash")]
    [InlineData("", "B52Crash")]
    public void A_plane_that_is_shot_down_falls_to_the_ground_and_no_later_ending_counts(string type, string holder)
    {
        var game = Stage.Open(SceneNames.Area2, engine => engine.Store[Keys.BomberType] = type).SkipOpening();
        // At 590 the plane is just short of the map end near 600, so its fall carries it across.
        game.JumpTo(25, 590).TakeHits(10).Frames();
        var wreck = game.The<CrashControl>().Self;
        Assert.True(wreck.IsWithin(game.Scene.Require(holder)));

        while (game.Vitals.FUEL > 0) game.Vitals.DropFuel();
        // With the tank emptied as well, the test now asks for other views by call and by key.
        // None of this may take over from the crash.
        game.The<CameraControl>().SelectCameraViewMain();
        game.Press(Key.V).Press(Key.P).Seconds(4);
        // Being past 600 proves that the map end was really crossed while the crash camera stayed
        // on.
        Assert.True(game.Plane.Position.Z > 600);
        Assert.Equal("Crash camera", game.View());

        game.Until(() => game.The<CrashControl>().SlowDown, limit: 8);
        Assert.InRange(wreck.Position.Y, 0, 70);
        AssertStatistics(game, EndReasons.ShotDown);
        Assert.Equal(1, game.Engine.Store[Defcon]);
    }

    [Fact]
    public void Nothing_switches_the_view_once_the_statistics_are_up()
    {
        var game = OpenSky.Fly();
        var cameras = game.The<CameraControl>();
        // The statistics come first; the hits and camera calls after them must leave no crash
        // behind.
        cameras.StatsScreen();

        game.TakeHits(10);
        cameras.DisableAllCams();
        cameras.SelectCameraViewSide();
        cameras.SelectCameraCrashCam();

        AssertStatistics(game, EndReasons.None);
        Assert.Empty(game.All<CrashControl>());
    }

    private static void AssertStatistics(Driver game, string reason)
    {
        // Two seconds pass here before anything is read, so whatever a caller checks afterwards is
        // that much later.
        var texts = game.Seconds(2).ShownTexts();
        Assert.Contains(reason, texts);
        // The flight instruments, known by the word HULL, must have given way to the statistics.
        Assert.DoesNotContain("HULL", texts);
        Assert.Equal("CameraSTATS", game.View());
        Assert.False(game.Plane.IsActive);
    }
}
