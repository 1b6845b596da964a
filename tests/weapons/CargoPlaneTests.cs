/*
 * Sets vitals, store values or touches on the scene from CargoPlane and advances time to known
 * ticks. Vitals are settled on a tick, which also writes the bar widths to the store, and the bars
 * on screen follow shortly after. Tests therefore wait for FirstTick and then step by Tick, so
 * that the number of ticks passed is known. The two comparers at the end let tuples, sequences and
 * vectors be compared within a tolerance.
 */
namespace Branvik.Tests.Weapons;

/// <summary>The cargo plane's own vitals, their bars and its two guns, in their small scene.</summary>
public sealed class CargoPlaneTests
{
    /// <summary>The first tick comes eight seconds in, then one every 1.2.</summary>
    private const float FirstTick = 8.05f;

    private const float Tick = 1.2f;

    /// <summary>
    /// Armour absorbs a hit whole: 5 armour against 20 damage ends at 0 and health stays at 100.
    /// With no armour the same bullet takes health to 80. The AAPlane tag goes past the armour, 100
    /// - 15 = 85. A health pickup adds 10 and stops at 100, so 95 does not become 105.
    /// </summary>
    [Theory]
    [InlineData(Tags.Bullet, 100, 100, 100, 80)]
    [InlineData(Tags.Bullet, 5, 100, 100, 0)]
    [InlineData(Tags.Bullet, 0, 100, 80, 0)]
    [InlineData(Tags.AABullet, 100, 100, 100, 93)]
    [InlineData(Tags.Missile, 100, 100, 100, 80)]
    [InlineData(Tags.SmallIcbm, 100, 100, 100, 70)]
    [InlineData(Tags.BigIcbm, 0, 100, 40, 0)]
    [InlineData(Tags.AAPlane, 100, 100, 85, 100)]
    [InlineData(Tags.Health, 100, 50, 60, 100)]
    [InlineData(Tags.Health, 100, 95, 100, 100)]
    public void A_hit_takes_armour_first_and_the_next_tick_stores_the_bars_in_range(string tag, int armour, int health, int healthAfter, int armourAfter)
    {
        var (game, plane) = CargoPlane.Open();
        var vitals = plane.Vitals.Vitals;
        (vitals.curArmor, vitals.curHealth) = (armour, health);
        // Spawned where the plane hangs, so the trigger overlaps it at once.
        game.Scene.Spawn(CargoPlane.Hit(tag), CargoPlane.Station);
        game.Seconds(FirstTick);

        Assert.Equal((healthAfter, armourAfter), (vitals.curHealth, vitals.curArmor));
        var store = game.Engine.Store;
        // A bar is 94 wide at 100 points, so 93 armour is stored as 87.42.
        Assert.Equal((healthAfter * 0.94f, armourAfter * 0.94f), (store[Keys.HealthBar], store[Keys.ArmorBar]), new ToleranceComparer(0.001f));

        // The widgets are checked a little later than the store, which gives them time to take on
        // the stored widths.
        game.Seconds(0.3f);
        Assert.Equal([healthAfter * 0.94f, armourAfter * 0.94f], plane.Bars.Take(2).Select(bar => bar.Size.X), new ToleranceComparer(0.001f));
    }

    /// <summary>
    /// The last case starts with one unit and must stay at 0 on the second tick instead of going
    /// negative.
    /// </summary>
    [Theory]
    [InlineData(0, 120, 119, 118)]
    [InlineData(1, 120, 120, 120)]
    [InlineData(0, 1, 0, 0)]
    public void Fuel_burns_one_unit_a_tick_unless_the_tank_is_extra_and_stops_at_empty(int extraFuel, int fuel, int afterOne, int afterTwo)
    {
        var (game, plane) = CargoPlane.Open(store => store[Keys.FuelBarExtra] = extraFuel);
        var vitals = plane.Vitals.Vitals;
        // Fuel is set one second in, so that the scene's start cannot overwrite it. The next wait
        // is shortened by that second to end just after the first tick.
        game.Seconds(1);
        vitals.curfuel = fuel;

        // The wait happens inside the expression, so these lines cannot be reordered. Dividing by
        // 94 and multiplying by 120 turns the stored width back into fuel units.
        Assert.Equal(afterOne, game.Seconds(FirstTick - 1).Engine.Store[Keys.FuelBar] / 94 * 120, 0.01f);
        Assert.Equal(afterTwo, game.Seconds(Tick).Engine.Store[Keys.FuelBar] / 94 * 120, 0.01f);
        Assert.Equal(afterTwo, vitals.curfuel);
    }

    [Fact]
    public void The_fuel_warning_shows_below_thirty_and_goes_only_above_it()
    {
        var (game, plane) = CargoPlane.Open();
        var warning = plane.Vitals.Fuelalarm;
        // Passing the first tick here means that each wait in the loop contains one tick.
        game.Seconds(FirstTick);
        // The order of the pairs is the test: 30 does not raise the warning, 28 does, 31 leaves it
        // showing, and 33 puts it out.
        foreach (var (fuel, shown) in new[] { (30, false), (28, true), (31, true), (33, false) })
        {
            // One unit extra, because the tick burns one before the result is read.
            plane.Vitals.Vitals.curfuel = fuel + 1;
            game.Seconds(Tick);
            Assert.Equal(shown, warning.IsActive);
        }
    }

    [Fact]
    public void With_no_health_the_plane_falls_once_as_a_wreck_and_the_crash_camera_alone_is_left()
    {
        var (game, plane) = CargoPlane.Open();
        plane.Vitals.Vitals.curHealth = 0;
        // Three more ticks pass with health at zero, so a crash repeated on each tick would leave
        // several wrecks.
        game.Seconds(FirstTick + 3 * Tick);

        Assert.Equal(1, CargoPlane.Count(game, "Wreck"));
        Assert.False(plane.Vitals.Self.Require<Body>().Kinematic);
        Assert.True(plane.Vitals.Self.Require<Fanrotate>().Enabled);
        // Only the first entry, the main camera, stays on.
        Assert.Equal([true, false, false, false], plane.Vitals.Cam.Select(camera => camera.IsActive));
        Assert.All(plane.Vitals.CANvas, canvas => Assert.False(canvas.IsActive));
        // Marks two, three and five are on, so the crash does not simply light the whole row.
        Assert.Equal([false, true, true, false, true], plane.Vitals.Bulletdam.Select(mark => mark.IsActive));
    }

    [Fact]
    public void The_aimed_gun_fires_at_the_touched_ground_only_while_its_stock_holds_rounds()
    {
        var (game, plane) = CargoPlane.Open();
        var ground = new Vector3(8, 0, 40);
        game.Hold(game.PointOn(ground)).Seconds(1);
        // An empty stock holds back the shots but not the aiming, which is checked next.
        Assert.Equal(0, CargoPlane.Count(game, "Round"));
        // Going from the gun along its forward direction for the distance to the target must land
        // within 0.05 of the touched point.
        Assert.Equal(ground, plane.AimedGun.Self.Position + plane.AimedGun.Self.Forward * Vector3.Distance(ground, plane.AimedGun.Self.Position), new Vector3Comparer(0.05f));

        game.Release().Engine.Store[Keys.CargoGunExtraAmmo] = 5;
        game.Hold(game.PointOn(ground)).Seconds(1).Release();
        // The cooldown of 0.1 seconds allows about ten rounds in the second held, hence the upper
        // bound.
        Assert.InRange(CargoPlane.Count(game, "Round"), 5, 10);
    }

    [Fact]
    public void An_air_strike_takes_one_touch_on_the_ground_and_the_gun_is_back_at_once()
    {
        var (game, plane) = CargoPlane.Open();
        game.Tap(CargoPlane.StrikeButton);
        Assert.Equal((true, false), (plane.AimedGun.AirStrike, plane.AimedGun.AirStrikeButton.IsActive));

        // Two touches follow one call, and counts of 1 prove that the second touch ordered
        // nothing.
        game.Tap(game.PointOn(new Vector3(-6, 0, 50))).Tap(game.PointOn(new Vector3(6, 0, 50)));
        Assert.Equal([1, 1, 1], new[] { "Strike marker", "Strike missile", "Strike jet" }.Select(name => CargoPlane.Count(game, name)));
        Assert.False(plane.AimedGun.AirStrike);

        game.Seconds(20);
        // The strike mode ends at once, but the button needs time to return, so it is checked
        // after 20 seconds.
        Assert.True(plane.AimedGun.AirStrikeButton.IsActive);
    }

    [Fact]
    public void The_forward_gun_fires_and_ejects_a_shell_on_each_press_but_not_while_held()
    {
        var (game, plane) = CargoPlane.Open(store => store[Keys.CargoGunAmmo] = 12);
        // Holding for a second spans several cooldowns of 0.15, so automatic fire would give more
        // than one round.
        game.Seconds(0.5f).Hold(new Vector2(640, 360)).Seconds(1);
        Assert.Equal((1, 1), (CargoPlane.Count(game, "Round"), CargoPlane.Count(game, "Shell")));

        // A pause of 0.2 seconds outlasts the cooldown, so the second press is free to fire.
        game.Release().Seconds(0.2f).Tap(new Vector2(640, 360));
        Assert.Equal((2, 2), (CargoPlane.Count(game, "Round"), CargoPlane.Count(game, "Shell")));
        // Two shots leave the stored ammunition at 12, so firing does not draw on it.
        Assert.Equal(12, game.Engine.Store[Keys.CargoGunAmmo]);
        var shell = game.Scene.Root.Children.First(each => each.Name == "Shell");
        // A positive dot product means the shell moves towards the gun's right, the side of the
        // ejection port.
        Assert.True(Vector3.Dot(shell.Require<Body>().Velocity, plane.ForwardGun.Self.Right) > 0);
    }
}

/// <summary>
/// Two interfaces let one comparer serve sequences of floats as well as pairs.
/// </summary>
internal sealed class ToleranceComparer(float tolerance) : IEqualityComparer<float>, IEqualityComparer<(float, float)>
{
    /// <summary>
    /// The limit itself counts as equal. A NaN on either side makes the comparison false, so it
    /// cannot pass as a match.
    /// </summary>
    public bool Equals(float a, float b) => MathF.Abs(a - b) <= tolerance;

    public bool Equals((float, float) a, (float, float) b) => Equals(a.Item1, b.Item1) && Equals(a.Item2, b.Item2);

    /// <summary>
    /// Values within the tolerance must share a hash code, and a constant is a simple way to
    /// guarantee that. Equals then decides.
    /// </summary>
    public int GetHashCode(float value) => 0;

    public int GetHashCode((float, float) value) => 0;
}

internal sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
{
    /// <summary>
    /// Measures straight-line distance, so the tolerance is a sphere around the point and not a
    /// limit per axis.
    /// </summary>
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

    public int GetHashCode(Vector3 vector) => 0;
}
