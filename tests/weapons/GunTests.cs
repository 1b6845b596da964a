/*
 * Each test opens the town with stocked guns, brings the plane up to a car or a stretch of river,
 * and drives the guns by pointer and keys. Results are read from the hub's ammunition and shot
 * counters, from the gun flags, and from the named objects that rounds and impacts leave at the
 * scene root. Vector2Comparer, at the end, lets screen positions match within a number of pixels.
 */
namespace Branvik.Tests.Weapons;

/// <summary>The bomber's three guns, fired through the pointer and their keys over the real town.</summary>
public sealed class GunTests
{
    /// <summary>Far enough ahead to be well in view, near enough for every grade to reach.</summary>
    private const float Ahead = 50;

    /// <summary>Near enough that the river's banks do not hide its water.</summary>
    private const float SteepAhead = 35;

    /// <summary>
    /// Stock is set in the preparation step handed to Stage.Open, and the opening is skipped so
    /// that the tests start with the plane under control.
    /// </summary>
    private static Driver OverTown(float payloads = 5) =>
        Stage.Open(SceneNames.Area2, engine => engine.Store.StockUp(payloads)).SkipOpening();

    /// <summary>A parked car in the first streets of the town, with the plane brought up to it.</summary>
    private static SceneObject CarAhead(Driver game)
    {
        // Cars are sorted along Z and the first beyond 100 is taken, so the same car is picked for
        // the same town. The plane is then put 50 units short of it on the same X.
        var car = game.Scene.Root.Descendants().Where(each => each.Name == "Parked car").OrderBy(each => each.Position.Z)
            .First(each => each.Position.Z > 100);
        game.JumpTo(car.Position.X, car.Position.Z - Ahead);
        return car;
    }

    [Theory]
    [InlineData(GunType.Cannon, 0)]
    [InlineData(GunType.Cannon, 1)]
    [InlineData(GunType.Cannon, 2)]
    [InlineData(GunType.Cannon, 3)]
    [InlineData(GunType.Gatling, 0)]
    [InlineData(GunType.Gatling, 1)]
    [InlineData(GunType.Gatling, 2)]
    [InlineData(GunType.Gatling, 3)]
    [InlineData(GunType.FiftyCal, 0)]
    [InlineData(GunType.FiftyCal, 1)]
    [InlineData(GunType.FiftyCal, 2)]
    [InlineData(GunType.FiftyCal, 3)]
    public void Each_gun_and_grade_wrecks_the_car_it_is_aimed_at_and_saves_what_it_spent(GunType gun, int grade)
    {
        var game = OverTown();
        var car = CarAhead(game);
        var wrecked = false;
        // The flag is set by the car's own destruction, and FireAt takes it as its stop condition,
        // so firing ends with the kill or after six seconds.
        car.WhenDestroyed(() => wrecked = true);
        game.SelectGun(gun, grade).FireAt(car, seconds: 6, done: () => wrecked);

        var (hub, store) = (game.Hub, game.Engine.Store);
        // The hub's counters do not carry the names of the gun types: cannon shots are counted in
        // TOTALGunammoValcen, Gatling shots in TOTALGunammoCennter and the fifty-calibre's in
        // TOTALGunammoAA.
        var shots = gun switch
        {
            GunType.Cannon => hub.TOTALGunammoValcen,
            GunType.Gatling => hub.TOTALGunammoCennter,
            _ => hub.TOTALGunammoAA,
        };
        Assert.True(wrecked);
        Assert.InRange(shots, 1, 49);
        // Every grade starts with 50 rounds and the fifty-calibre spends two a shot. Ten shots
        // therefore leave 40 in the cannon or the Gatling but 30 in the fifty-calibre.
        Assert.Equal(50 - shots * (gun == GunType.FiftyCal ? 2 : 1), hub[gun, grade]);
        // The store must already agree with the hub here, with no level end or other saving step
        // in between.
        Assert.Equal(hub[gun, grade], store[StockKeys.Of(gun, grade)]);
        Assert.Equal(hub[gun, grade].ToText(), hub.TextOf(gun)!.Value);
        // Firing one grade must not touch the stock of the other grades of the same gun.
        Assert.All(Enumerable.Range(0, StockKeys.Grades).Where(other => other != grade), other => Assert.Equal(50, hub[gun, other]));
    }

    [Theory]
    [InlineData(GunType.Gatling)]
    [InlineData(GunType.Cannon)]
    public void Rounds_fired_into_the_river_splash_it(GunType gun)
    {
        var game = OverTown();
        // Takes the nearest stretch of river beyond Z 40, which leaves room to place the plane 35
        // units short of it.
        var river = game.Scene.FindAllTagged(Tags.WaterRiver).Where(each => each.Position.Z > 40).MinBy(each => each.Position.Z)!.Position;
        game.JumpTo(river.X, river.Z - SteepAhead).SelectGun(gun);
        game.Strafe(() => river, seconds: 1).Release();

        Assert.InRange(game.Scene.Root.Children.Count(each => each.Name == "Splash"), 1, 60);
        // Only impacts within 3 units of the aimed point are checked, since stray rounds may land
        // on the banks and rightly throw dirt or chips there.
        Assert.DoesNotContain(game.Scene.Root.Children, each => each.Name is "Dirt" or "Chips" && Vector3.Distance(each.Position, river) < 3);
    }

    [Fact]
    public void The_guns_aim_a_hundred_pixels_above_the_pointer_where_the_reticle_stands()
    {
        var game = OverTown();
        var car = CarAhead(game);
        // PointOn gives the screen position of the car, and two frames of holding let the guns
        // take their aim from it.
        var pointer = game.PointOn(car.Position);
        game.Hold(pointer).Frames(2);

        // The guns' target is a point in the world, so it is projected back through the camera on
        // show before it can be compared with the pointer in pixels.
        var aimed = Camera.ShownIn(game.Scene)!.ToScreen(game.Guns.myTarget)!.Value;
        Assert.Equal(pointer + Vector2.UnitY * BomberAAA.GunLift, aimed, new Vector2Comparer(3));
        var reticle = game.Scene.Require("Reticle");
        // The reticle's area is a result of layout, so the widgets are arranged before its centre
        // is read.
        game.Engine.Widgets.Arrange();
        Assert.Equal(game.Engine.Input.Pointer.Position + Vector2.UnitY * BomberAAA.GunLift, reticle.Require<Element>().Area.Centre, new Vector2Comparer(1));
        Assert.Equal(1, reticle.Require<Widget>().Opacity);
    }

    [Fact]
    public void Each_grade_key_press_loads_the_next_grade_and_shows_only_its_indicator()
    {
        var game = OverTown().SelectGun(GunType.FiftyCal);
        var indicators = game.Guns.AATYPEGBJ;
        // The gun starts at grade 0, so four presses visit 1, 2 and 3 and then wrap round to 0.
        foreach (var grade in new[] { 1, 2, 3, 0 })
        {
            game.Press(Key.G);
            Assert.Equal(grade, game.Guns.GradeOf(GunType.FiftyCal));
            // Collects the positions of all active indicators; comparing with a list of one fails
            // both when the right one is off and when a second is on.
            Assert.Equal([grade], indicators.Index().Where(each => each.Item.IsActive).Select(each => each.Index));
        }

        // The grade key acts on the selected gun alone, so the Gatling is still at grade 0.
        Assert.Equal((GunType.Gatling, 0), (GunType.Gatling, game.Guns.GradeOf(GunType.Gatling)));
    }

    [Fact]
    public void The_gun_key_steps_through_the_three_guns_and_shows_one_model()
    {
        var game = OverTown();
        var guns = game.Guns;
        Assert.Equal((GunType.Gatling, true), (guns.WeaponSelect, guns.CentreGun));
        // The order of this list is the order of the key: from the Gatling at the start to the
        // fifty-calibre, the cannon and back to the Gatling.
        foreach (var (gun, model) in new[] { (GunType.FiftyCal, guns.FiftymmGun), (GunType.Cannon, guns.BigFookenGun), (GunType.Gatling, guns.GatlingGun) })
        {
            game.Press(Key.Tab);
            Assert.Equal(gun, guns.WeaponSelect);
            Assert.Equal([model], new[] { guns.FiftymmGun, guns.BigFookenGun, guns.GatlingGun }.Where(each => each.Shown));
            // The three flags are separate fields, so the count guards against a switch that sets
            // the new one and leaves the old one on.
            Assert.Equal(1, new[] { guns.Gun, guns.ValcenGun, guns.CentreGun }.Count(flag => flag));
        }
    }

    [Theory]
    [InlineData("empty stock")]
    [InlineData("steering")]
    [InlineData("top view")]
    public void No_round_leaves_without_stock_while_steering_or_away_from_the_gunner_view(string reason)
    {
        var game = OverTown();
        var car = CarAhead(game);
        // Each reason sets up one obstacle and leaves the rest ready to fire, so a silent gun can
        // be put down to that obstacle.
        if (reason == "empty stock") game.Hub[GunType.Gatling, 0] = 0;
        if (reason == "steering") game.Hold(Key.Left);
        if (reason == "top view") game.Press(Key.C);

        game.FireAt(car, seconds: 1);

        // Checking both the counter and the scene catches a round that is counted but not spawned
        // as well as one that is spawned but not counted.
        Assert.Equal(0, game.Hub.TOTALGunammoCennter);
        Assert.DoesNotContain(game.Scene.Root.Children, each => each.Name == "Round");
    }

    [Fact]
    public void An_empty_gun_clicks_dry_a_few_times_a_second_while_the_ground_is_held_and_fires_nothing()
    {
        var game = OverTown();
        var car = CarAhead(game);
        game.Hub[GunType.Gatling, 0] = 0;
        List<Playback> clicks = [];
        // A click stays in the playing list over several steps, so each playback is added once and
        // the list length is the number of clicks.
        game.Advanced += () =>
        {
            foreach (var playback in game.Engine.Audio.Playing)
            {
                if (Sounds.DryClick.Contains(playback.Clip) && !clicks.Contains(playback)) clicks.Add(playback);
            }
        };

        game.FireAt(car, seconds: 1.5f);

        // Three to six clicks in 1.5 seconds is two to four a second, so the click is neither
        // sounded on each frame nor only once.
        Assert.InRange(clicks.Count, 3, 6);
        Assert.Equal(0, game.Hub.TOTALGunammoCennter);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void Aiming_off_to_one_side_swings_the_view_and_draws_the_plane_that_way(int side)
    {
        var game = OverTown();
        var (plane, eye) = (game.Plane, game.Scene.Require(Names.MainCamera));
        var (x, window) = (plane.Position.X, game.Engine.Display.WindowSize);
        // The pointer is held 450 pixels left or right of the centre at mid height, which makes
        // the aim purely sideways.
        game.Hold(new Vector2(window.X / 2 + side * 450, window.Y / 2)).Seconds(2);

        Assert.Equal(side, MathF.Sign(eye.Rotation.Y));
        // Multiplying by the side makes a move the right way positive: from X 10 to X 4 with side
        // -1 gives 6. A drift the wrong way is negative and fails.
        Assert.InRange((plane.Position.X - x) * side, 0.3f, 60);

        var swung = MathF.Abs(eye.Rotation.Y);
        game.Release().Seconds(2);
        // The view need not be fully straight two seconds after the release, but it must have lost
        // at least half its swing.
        Assert.InRange(MathF.Abs(eye.Rotation.Y), 0, swung / 2);
    }
}

/// <summary>
/// Treats two points as equal when they lie within the tolerance of each other, in pixels where the
/// aiming test uses it.
/// </summary>
internal sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
{
    public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

    /// <summary>
    /// Points that count as equal can differ in their coordinates, so a hash made from these could
    /// separate them. One constant for all keeps equal points on equal hashes.
    /// </summary>
    public int GetHashCode(Vector2 vector) => 0;
}
