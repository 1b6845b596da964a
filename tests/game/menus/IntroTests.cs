/*
 * Plays the way into the game: start screen, opening blast, hangar and the intro flight with its
 * convoy. The store decides much of the path, with BomberVisits choosing between blast and hangar
 * and IntroPlays choosing which hints the flight shows. The tests set these counts before a scene
 * opens, then follow the scene names, the clock and the hub's counters.
 */
namespace Branvik.Tests.Game.Menus;

public sealed class IntroTests
{
    /// <summary>
    /// The rows sit around the points where a hint drops out: the welcome is last seen at 2 runs,
    /// the firing hint at 5. Steering is shown at 3 and gone by 5.
    /// </summary>
    [Theory]
    [InlineData(0, true, true, true)]
    [InlineData(2, true, true, true)]
    [InlineData(3, false, true, true)]
    [InlineData(5, false, false, true)]
    [InlineData(6, false, false, false)]
    public void The_intro_flight_says_less_on_each_later_run_and_returns_to_the_hangar_after_a_minute(
        float runs, bool welcome, bool steering, bool firing)
    {
        var seen = new HashSet<string>();
        var game = Stage.Open(SceneNames.IntroLevel, engine => engine.Store[Keys.IntroPlays] = runs);
        // Hints come and go during the flight, so the texts are gathered after each advance; a
        // look at the end would miss the earlier ones.
        game.Advanced += () => seen.UnionWith(game.ShownTexts());
        // Read before the flight is counted, because the 60 extra rounds have arrived by then.
        var rounds = game.Hub.Gunammo;

        game.Until(() => game.Engine.Store[Keys.IntroPlays] == runs + 1, limit: 40);
        // The minute runs from the moment the flight is counted, not from the opening of the
        // scene.
        var counted = game.Engine.Clock.Now;
        Assert.Equal((IntoUpdates.RoadX, rounds + 60, GunType.FiftyCal), (game.Plane.Position.X, game.Hub.Gunammo, game.Guns.WeaponSelect));
        Assert.Equal(SceneNames.IntroLevel, game.Scene.Name);

        game.Until(() => game.Scene.Name == SceneNames.Hangar, limit: 90);
        Assert.InRange(game.Engine.Clock.Now - counted, 59.9f, 60.3f);
        Assert.Equal(
            (welcome, steering, firing),
            (seen.Contains(IntoUpdates.Welcome), seen.Contains(IntoUpdates.Steering), seen.Contains(IntoUpdates.Firing)));
    }

    [Fact]
    public void The_convoy_drives_up_the_road_and_the_heavy_gun_wrecks_its_trucks()
    {
        var game = Stage.Open(SceneNames.IntroLevel).SkipOpening();
        var convoy = game.All<VEHICLEcontrol>().ToArray();
        // ToArray fixes the positions now. Left lazy, they would be read after the drive and the
        // distance covered would come out as 0.
        var start = convoy.Select(vehicle => vehicle.Self.Position).ToArray();
        game.Seconds(4);

        Assert.True(convoy.Length >= 15);
        Assert.All(convoy.Zip(start), each =>
        {
            Assert.InRange(each.First.Self.Position.X, IntoUpdates.RoadX, IntoUpdates.RoadX + 5);
            Assert.InRange(each.First.Self.Position.Z - each.Second.Z, 6, 14);
        });

        // The nearest vehicle is the target. Firing stops when its CAR is hidden or after 12
        // seconds, so the result is asserted separately below.
        var target = convoy.OrderBy(vehicle => Vector3.Distance(vehicle.Self.Position, game.Plane.Position)).First();
        var before = game.Hub.MilitaryUnits + game.Hub.CARtruckcounter;
        game.FireAt(target.Self, seconds: 12, done: () => !target.CAR.Shown);

        Assert.False(target.CAR.Shown);
        // The two counters are added up, so the wreck may count in either, but only once.
        Assert.Equal(before + 1, game.Hub.MilitaryUnits + game.Hub.CARtruckcounter);
    }

    [Fact]
    public void The_hangar_sends_the_bomber_to_the_convoy()
    {
        var game = Stage.Open(SceneNames.Hangar).Seconds(1).Tap("FLY").Seconds(1.5f).Tap(WarLocations.Convoy);
        Assert.Equal(WarLocations.Convoy, game.Engine.Store[Keys.WarLocation]);

        // The first tap on the convoy stored it as the location; this second tap on it starts the
        // flight.
        Assert.Equal(SceneNames.IntroLevel, game.Tap(WarLocations.Convoy).Frames().Scene.Name);
    }

    [Theory]
    [InlineData(0, SceneNames.IntroExplosion)]
    [InlineData(1, SceneNames.Hangar)]
    public void Only_the_first_visit_to_the_hangar_opens_with_the_blast(int visits, string opened)
    {
        // The visit count is stored before the start screen opens, and the button's choice of
        // scene depends on it.
        var game = Stage.Open(SceneNames.Start, engine => engine.Store[Keys.BomberVisits] = visits).Frames().Tap("AIR ATTACK").Frames();

        Assert.Equal(opened, game.Scene.Name);
    }

    [Fact]
    public void The_opening_blast_runs_slowed_and_hands_the_slow_time_to_the_hangar()
    {
        var game = Stage.Open(SceneNames.IntroExplosion);
        Assert.Equal(IntroExplosion.SlowMotion, game.Engine.Clock.Scale);

        game.Until(() => game.Scene.Name == SceneNames.Hangar, limit: 12);
        Assert.InRange(game.Engine.Clock.RealTime, 9.8, 10.2);
        // The blast leaves the clock slowed, and within two frames the hangar must have it back at
        // full speed.
        Assert.Equal(1, game.Frames(2).Engine.Clock.Scale);
    }
}
