/*
 * Flies a bomber over open sky or the river town and checks the cameras, the markers that wake
 * ahead of the plane, the target lines and the alarm with its banners. Input goes through keys and
 * taps, or straight to the rig's components, and results are read from the current view, screen
 * positions and shown texts. Several tests subscribe to Advanced or wait with Until, because what
 * they check holds over a stretch of time or at one moment only. Box and Overlap serve the banner
 * test.
 */
namespace Branvik.Tests.Sortie;

/// <summary>The camera rig, and what the spawner's volume brings into view.</summary>
public sealed class CameraRigTests
{
    [Fact]
    public void The_view_keys_switch_camera_and_plane_and_steering_works_in_each()
    {
        var game = OpenSky.Fly(store => store.Set(Choices.Tu95));
        var cameras = game.The<CameraControl>();
        (Key Key, string View)[] presses = [(Key.V, "CameraSide"), (Key.C, "CameraTop"), (Key.C, Names.MainCamera)];
        // The presses build on each other: V leads from the main camera to the side, C to the top,
        // and C again back to the main one.
        foreach (var (key, view) in presses)
        {
            // The goal is 20 to the right of where the last round left the plane, so steering has
            // to work anew in each view.
            var goal = game.Plane.Position.X + 20;
            game.Press(key).SteerTo(goal);
            Assert.Equal(view, game.View());
            Assert.Equal(goal, game.Plane.Position.X, tolerance: 1.5);
            // The chosen plane is the Tu95, so the B52 mesh must never be live, and the Tu95 mesh
            // only outside the main view.
            Assert.Equal((false, view != Names.MainCamera), (cameras.B52mesh.IsLive, cameras.Tu95mesh.IsLive));
        }
    }

    [Fact]
    public void A_bomb_lands_where_the_sight_was_and_the_side_camera_draws_back_to_show_it()
    {
        var game = OpenSky.Fly(store => store.StockUp());
        // The position is copied before the drop, since the sight moves on with the plane.
        var aim = game.All<Widget>().First(widget => widget.Self.Name == "Bomb sight").PinnedTo!.Position;
        var bomb = game.Press(Key.Space).Press(Key.V).Scene.FindTagged(Tags.Bomb)!;

        // The wait ends when the bomb has fallen to the height of the aim, and only there can the
        // two be compared along Z.
        game.Until(() => bomb.Position.Y <= aim.Y, limit: 8);

        Assert.Equal(aim.Z, bomb.Position.Z, tolerance: 3.5);
        Assert.InRange(game.PointOn(bomb.Position).Y, 60, 360);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(600, 1000)]
    [InlineData(900, 1000)]
    public void The_side_camera_follows_a_bomb_down_and_holds_its_burst_near_and_in_the_middle_of_the_picture_with_the_plane_in_it(int width, int height)
    {
        var game = Stage.Open(SceneNames.Area2, engine => engine.Store.StockUp(2)).SkipOpening();
        // The size is set before the drop and before window is read below, so the limits used
        // later fit the picture being tested.
        game.Engine.Display.WindowSize = new Vector2(width, height);
        var tower = game.Scene.Require(Names.SkyscraperInfoPoint);
        var bomb = game.LineUpOn(tower.Position).Press(Key.Space).Press(Key.V).Scene.FindTagged(Tags.Bomb)!;
        var side = game.The<CameraControl>().CameraSide1;
        var window = game.Engine.Display.WindowSize;
        var (burst, sightings, held, planeOutOfView) = (bomb.Position, new List<Vector2>(), true, 0);
        game.Advanced += () =>
        {
            // Once the bomb is gone its last position stays in burst, which is then the place of
            // the explosion.
            if (!bomb.IsGone) burst = bomb.Position;
            // Sampling starts below a height of 100 and ends when held is cleared; before and
            // after that the camera is on its way.
            if (held && bomb.Position.Y < 100) sightings.Add(game.PointOn(burst));
            var plane = side.ToScreen(game.Plane.Position);
            // The plane counts as out of view when it has no screen point, or when clamping to the
            // inner 90 percent moves that point. At a width of 1280 it must stay between 64 and
            // 1216.
            if (plane is not { } seen || Vector2.Clamp(seen, window * 0.05f, window * 0.95f) != seen) planeOutOfView++;
        };

        game.AwaitBurst().Seconds(4);
        // From here the camera may leave the burst, so no more sightings are taken, while the
        // plane is still watched.
        held = false;

        Assert.All(sightings, seen => Assert.InRange(seen.X, window.X * 0.2f, window.X * 0.8f));
        Assert.All(sightings, seen => Assert.InRange(seen.Y, window.Y * 0.2f, window.Y * 0.8f));
        // The distance is taken while the camera still holds the burst.
        Assert.InRange(Vector3.Distance(side.Self.Position, burst), 60, 150);

        // Through the hold on the burst and the way back to the plane, the plane that the player steers stays in the picture.
        game.Seconds(16);
        Assert.Equal((0, "CameraSide"), (planeOutOfView, game.View()));
    }

    [Theory]
    [InlineData(1280, 720, 0.45f)]
    [InlineData(900, 1000, 0.4f)]
    [InlineData(600, 1000, 0.4f)]
    public void The_side_view_keeps_the_plane_in_sight_and_shows_more_ground_than_sky_in_a_tall_window(int width, int height, float sky)
    {
        var game = OpenSky.Fly();
        game.Engine.Display.WindowSize = new Vector2(width, height);
        game.Press(Key.V).Seconds(1);
        // The camera is fetched after the switch and a second's wait, so it is the side camera in
        // its resting place.
        var camera = Camera.ShownIn(game.Scene)!;

        // The share of the window's height above the horizon, along its middle.
        var rows = Enumerable.Range(0, 100).Select(row => new Vector2(width / 2f, (row + 0.5f) * height / 100));
        // The points are the middles of 100 rows, the first at 3.6 in a height of 720. A ray whose
        // direction has a positive Y looks above the horizon, so the share of such rows is the
        // share of sky.
        var above = rows.Count(point => camera.RayThrough(point).Direction.Y > 0) / 100f;

        Assert.InRange(above, 0.1f, sky);
        Assert.InRange(game.PointOn(game.Plane.Position).Y, height * 0.3f, height * 0.8f);
    }

    /// <summary>
    /// An unknown stored value acts like the first step, 65 degrees. From setX2 the tap goes to
    /// setX4, and from there to setX1.
    /// </summary>
    [Theory]
    [InlineData("", 65, "setX2")]
    [InlineData("nonsense", 65, "setX2")]
    [InlineData("setX2", 54, "setX4")]
    [InlineData("setX4", 42, "setX1")]
    public void The_zoom_comes_back_as_it_was_stored_and_steps_on(string stored, float fieldOfView, string next)
    {
        var game = OpenSky.Fly(store => store[Keys.Zoom] = stored);
        // The field of view is read before the tap, which moves the zoom on.
        Assert.Equal(fieldOfView, game.The<CameraControl>().CameraMain.FieldOfView);
        Assert.Equal(next, game.Tap("Zoom").Engine.Store[Keys.Zoom]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_oil_tank_that_is_passed_is_reported_and_gets_a_line_if_the_option_is_on(bool option)
    {
        var tank = new Vector3(60, 14, 100);
        var game = OpenSky.Fly(add: rig => rig.Root.Child(Names.BigOilTank, tank).OnLayer(Layer.Markers).TriggerSphere(1));
        // The L key is what turns the option on here; without it the report must still appear.
        if (option) game.Press(Key.L);

        game.FlyTo(32).Seconds(5);
        Assert.Contains(game.ShownTexts(), text => text.StartsWith("OIL"));
        var line = game.The<TargetLineSetting>();
        // A missing or inactive circle gives false. With the option on the circle must also stand
        // exactly on the tank.
        Assert.Equal(option, line.TargetCircle is { IsActive: true } marker && marker.Position == tank);

        // After two changes of view the line must be gone, and it does not come back with the
        // second.
        game.Press(Key.V).Press(Key.V);
        Assert.False(line.Self.IsActive);
    }

    [Fact]
    public void Spawn_markers_wake_just_before_they_come_into_view()
    {
        var place = new Vector3(25, 14, 160);
        // Two markers share one place: one wakes an object that is already in the scene, the other
        // spawns a copy of a template.
        var game = OpenSky.Fly(add: rig =>
        {
            Marker(rig).Add(new SPAWNER { EnableOBJ = rig.Root.Child("Troops") });
            Marker(rig).Add(new SPAWNER { PrefabSpawn = true, SpawnPrefabGB = new Template("Copy", _ => { }) });
        });

        // The wait stops at the first frame in which Troops is found, so the checks below see the
        // moment of waking.
        game.Until(() => game.Scene.Find("Troops") is not null);

        Assert.Equal(place, game.Scene.Require("Copy").Position);
        // In a picture 720 high, 720 to 760 is the strip of 40 just past the edge: the marker
        // wakes before it is seen, but hardly earlier.
        Assert.InRange(Camera.ShownIn(game.Scene)!.ToScreen(place)!.Value.Y, 720, 760);

        SceneObject Marker(BomberRig rig) => rig.Root.Child("Marker", place).Tagged(Tags.Spawner).OnLayer(Layer.Markers).TriggerSphere(1);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_target_draws_its_own_line_once_or_after_each_showing(bool delayed, int lines)
    {
        var game = OpenSky.Fly();
        var target = game.Scene.Root.Child("Target").With(new SpawnLine { LineTargeter = TargetLines.Info, DelayInfo = delayed });
        // The set keeps the lines of the first showing, so that a new line can be told from an old
        // one later.
        var seen = game.Seconds(6.1f).All<TargetLineSetting>().ToHashSet();

        target.Hidden().Show();
        // Right after the second showing no line may be up, so one found later was drawn for that
        // showing.
        Assert.Empty(game.Frames().All<TargetLineSetting>());
        seen.UnionWith(game.Seconds(6.1f).All<TargetLineSetting>());
        // With the delay the second showing adds a line of its own and makes two; without it the
        // count stays at one.
        Assert.Equal(lines, seen.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_banner_while_the_missile_alarm_is_on_rests_below_it_and_below_the_other_banner(bool promotedToo)
    {
        var game = OpenSky.Fly();
        var rig = game.The<CameraControl>();
        // The alarm goes on first, so the banners have to find their place below something that is
        // already there.
        game.The<MissileDetect>().AlertON();
        if (promotedToo) rig.PromotionAnimation();
        rig.AwardAnimation();
        game.Seconds(1);

        // The two names form one pattern, so the opacity test applies to both and faded panels are
        // left out.
        var shown = game.Engine.Widgets.Arrange().OfType<Panel>()
            .Where(panel => panel.Self.Name is "Plate" or "Sign" && panel.Area.Opacity > 0).Select(Box).ToArray();
        Assert.Equal(promotedToo ? 3 : 2, shown.Length);
        // Each box is paired only with those after it, so three boxes give three pairs and none is
        // compared with itself.
        Assert.All(shown.SelectMany((one, i) => shown.Skip(i + 1), (one, other) => (one, other)), pair => Assert.False(Overlap(pair.one, pair.other)));
        Assert.Contains("MISSILE INBOUND", game.ShownTexts());
    }

    [Fact]
    public void The_missile_alarm_is_seen_and_heard_only_while_it_is_on()
    {
        var game = OpenSky.Fly();
        var siren = game.Scene.Require(Names.Glass).GetBelow<SoundSource>()!;
        (bool Seen, bool Heard) Alarm() => (game.Seconds(0.5f).ShownTexts().Contains("MISSILE INBOUND"), siren.IsPlaying);

        // Each call of Alarm lets half a second pass before reading the texts and then the siren,
        // so a switch has time to show.
        Assert.Equal((false, false), Alarm());
        game.The<MissileDetect>().AlertON();
        Assert.Equal((true, true), Alarm());
        game.The<MissileDetect>().AlertOFF();
        Assert.Equal((false, false), Alarm());
    }

    private static (Vector2 Low, Vector2 High) Box(Element element)
    {
        // The corners may come in any order, so the smaller and larger values are sorted out for
        // each axis.
        var (a, b) = element.Area.Corners;
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>
    /// The comparisons are strict: boxes that merely touch, such as 0 to 10 and 10 to 20, do not
    /// overlap.
    /// </summary>
    private static bool Overlap((Vector2 Low, Vector2 High) one, (Vector2 Low, Vector2 High) other) =>
        one.Low.X < other.High.X && other.Low.X < one.High.X && one.Low.Y < other.High.Y && other.Low.Y < one.High.Y;
}
