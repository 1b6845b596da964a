/*
 * Follows what is left after something is destroyed: fighter pieces, sinking hulls, a truck's
 * load, shell cases and a silo's missile; wheels and a fire whirl are tested as well. The usual
 * course is to place or find the unit, keep references to its parts while they are still attached,
 * destroy it, and advance the game until the wreckage reacts. Those references are needed because
 * pieces lose their parent or vanish on the way. Movement is judged by comparing with positions
 * and rotations noted earlier.
 */
namespace Branvik.Tests.World;

public sealed class WreckageTests
{
    [Fact]
    public void A_downed_fighter_dims_its_exhaust_and_its_pieces_land_smoking_and_bursting()
    {
        var game = Stage.Open(SceneNames.Area2).SkipOpening();
        var start = game.Plane.Position with { Y = BomberCountry.GroundLevel + 25 };
        // Placed 80 ahead of the bomber and 25 above the ground, turned to face it, so the fall is
        // short enough for the time limits below.
        var fighter = game.Scene.Root.Place(Aircraft.Fighter, start + 80 * Vector3.UnitZ, Turn.Yaw(180)).Require<Planemove>();
        var exhaust = game.Frames().All<EnginStart>().Single(engine => engine.Self == fighter.Tail).EngineFlare.Single();
        var wings = new[] { fighter.Wing1, fighter.Wing2 }.Select(wing => wing.Require<AircraftWing>()).ToArray();
        Assert.Equal(1, exhaust.Brightness);
        Assert.DoesNotContain(wings, wing => wing.WingSmoke.Shown);

        fighter.Crashthisplane();
        game.Until(() => !fighter.PlanHolder.Shown, limit: 10);
        Assert.Equal(0.3f, exhaust.Brightness);

        game.Until(() => game.Scene.Find("Wreck landing") is not null, limit: 10);
        game.Until(() => wings.All(wing => wing.WingSmoke.Shown) && !fighter.Cockpit.Require<HightHit>().Enabled, limit: 15);
        Assert.All(wings, wing => Assert.Null(wing.Self.Parent));
        // The tail may be removed from the scene or merely hidden; either counts as burst.
        game.Until(() => !fighter.Tail.Exists() || !fighter.Tail.Shown, limit: 10);
    }

    [Fact]
    public void A_vehicle_rolls_its_tyre_as_it_drives_and_not_while_it_stands()
    {
        var game = Stage.Open(SceneNames.Area2).SkipOpening().Seconds(1);
        var wheels = game.All<Wheelrotate>().Where(wheel => wheel.Self.GetAbove<VEHICLEcontrol>() is { Enabled: true, EngineDies: false }).ToArray();
        var turns = wheels.Select(wheel => wheel.Self.Rotation).ToArray();
        game.Seconds(1);

        // Below 0.999 means the wheel has turned by more than about 5 degrees, which leaves out
        // wheels that only trembled.
        var rolled = wheels.Zip(turns).Where(pair => Quaternion.Dot(pair.First.Self.Rotation, pair.Second) < 0.999f).Select(pair => pair.First).ToArray();
        Assert.NotEmpty(rolled);
        Assert.All(rolled, wheel => Assert.InRange(wheel.RotationSpeed, 1, 20));
        Assert.All(game.All<Wheelrotate>().Where(wheel => wheel.Self.GetAbove<VEHICLEcontrol>() is { Enabled: false }), wheel => Assert.Equal(0, wheel.RotationSpeed));
    }

    [Fact]
    public void A_boat_blown_apart_leaves_a_burning_hulk_that_heels_sinks_and_pushes_off_what_floats_by_and_a_marker_that_sinks_ever_faster()
    {
        var game = Stage.Build(root =>
        {
            root.Child("Sea", new Vector3(0, -1, 0)).Tagged(Tags.SeaSurface).OnLayer(Layer.Water).TriggerBox(new Vector3(400, 1, 400));
            root.Place(Boats.Tug);
        });
        var tug = game.Frames().All<VEHICLEcontrol>().Single();
        tug.EngineDie();
        // The dying engine brings the marker into being. The test waits for it before the tug is
        // destroyed, so that its pace can be followed afterwards.
        game.Until(() => game.All<SinkSpeed>().Any(), limit: 3);
        tug.TotalDestroy();
        // Past the blast that throws whatever is loose.
        game.Seconds(3);

        var hulk = game.All<ShipPartSink>().Single().Self;
        var marker = game.All<SinkSpeed>().Single();
        // Without gravity the flotsam stays level with the hulk, and a change of distance comes
        // from being pushed, not from falling.
        var flotsam = game.Scene.Root.Child("Flotsam", hulk.Position + new Vector3(4, 1, 0)).OnLayer(Layer.Debris).SolidBox(Vector3.One * 0.5f)
            .Body(mass: 1, gravity: false);
        var (depth, turn, pace, apart) = (hulk.Position.Y, hulk.Rotation, marker.SinkSpeed1, Offset());
        game.Seconds(5);

        // Over five seconds this is a sinking rate of 0.12 to 0.16 a second.
        Assert.InRange(depth - hulk.Position.Y, 0.6f, 0.8f);
        Assert.True(Quaternion.Dot(turn, hulk.Rotation) < 0.99999f);
        Assert.True(marker.SinkSpeed1 > pace);
        Assert.NotNull(hulk.GetBelow<ParticleSystem>());
        Assert.InRange(Offset() - apart, 0.5f, 15);

        // Measured on the map only, so the hulk's own sinking does not pass for a push.
        float Offset() => Vector2.Distance(flotsam.Position.OnMap(), hulk.Position.OnMap());
    }

    [Fact]
    public void A_big_ship_blown_apart_breaks_in_two_her_fore_part_founders_burning_and_her_stern_rears_up_and_follows_her_under()
    {
        var game = Stage.Build(root =>
        {
            root.Child("Sea", new Vector3(0, -1, 0)).Tagged(Tags.SeaSurface).OnLayer(Layer.Water).TriggerBox(new Vector3(400, 1, 400));
            root.Place(Boats.Tanker);
        });
        game.Frames().All<VEHICLEcontrol>().Single().TotalDestroy();
        game.Frames();

        var fore = game.All<ShipPartSink>().Single().Self;
        var stern = game.Scene.Root.Descendant("Stern half")!;
        var length = stern.Require<Look>().Mesh.Bounds.Size.Z;
        var (depth, highestRudder, lowestBreak) = (fore.Position.Y, float.MinValue, float.MaxValue);
        // The peaks are gathered as the game advances, because by the end the stern is gone and
        // can no longer be asked for its position.
        game.Advanced += () =>
        {
            if (stern.IsGone) return;
            highestRudder = MathF.Max(highestRudder, stern.ToWorld(-Vector3.UnitZ * length / 2).Y);
            lowestBreak = MathF.Min(lowestBreak, stern.ToWorld(Vector3.UnitZ * length / 2).Y);
        };
        game.Seconds(20);

        Assert.True(stern.IsGone);
        // The -Z end carries the rudder. For a stern 40 long it must rise to between 10 and 20,
        // while the broken end goes below -20. With its middle at height 0, a quarter of the
        // length means a tilt of 30 degrees.
        Assert.InRange(highestRudder, length / 4, length / 2);
        Assert.True(lowestBreak < -length / 2);
        Assert.InRange(depth - fore.Position.Y, 2, 4);
        Assert.NotNull(fore.GetBelow<ParticleSystem>());
    }

    [Fact]
    public void A_loaded_truck_blown_up_drops_its_load_burning()
    {
        var game = Stage.Build(root =>
        {
            root.Place(RoadVehicles.Of(RoadVehicles.FuelTanker));
            root.Child("Spawner").OnLayer(Layer.Sweep).TriggerBox(new Vector3(100, 50, 100)).Add(new SpawnerControl());
        });
        var tanker = game.Frames().All<VEHICLEcontrol>().Single();
        // Held from before the blast, since the load afterwards has no parent and cannot be
        // reached through the tanker's hierarchy.
        var load = tanker.FuelTank!.Require<CARpartExtras>();
        Assert.False(load.FireSmokeADD!.Shown);

        game.Scene.Spawn(Blasts.Small, tanker.Self.Position + Vector3.UnitY);
        game.Seconds(1);

        Assert.False(tanker.Self.Shown);
        Assert.True(load.FireSmokeADD.Shown);
        Assert.Null(load.Self.Parent);
    }

    [Fact]
    public void A_gunboat_firing_at_a_missile_throws_out_spinning_cases()
    {
        var game = Stage.Build(root =>
        {
            root.Place(MissileDefence.Gunboat);
            // A kinematic body is not pulled down by gravity, so the missile hangs there as a
            // steady target.
            root.Child("Missile", new Vector3(0, 60, 80)).Tagged(Tags.Scud).OnLayer(Layer.EnemyShots).SolidSphere(1).KinematicBody();
        });
        // One more frame after the first case appears gives its body time to receive the spin.
        game.Until(() => game.All<RotationalVelosity>().Any(), limit: 3).Frames();

        Assert.All(game.All<RotationalVelosity>(), spin => Assert.True(spin.Self.Require<Body>().AngularVelocity.Z > 5, $"{spin.Self.Require<Body>().AngularVelocity}"));
    }

    [Fact]
    public void A_fire_whirl_throws_loose_things_out_of_its_path()
    {
        var game = Stage.Build(root =>
        {
            root.Child("Ground", new Vector3(0, -0.5f, 0)).Tagged(Tags.Ground).OnLayer(Layer.Ground).SolidBox(new Vector3(100, 1, 100));
            root.Place(Fragments.FireWhirl);
            // The crate rests on the ground 1.5 from the whirl, so passing 4 means it was thrown
            // at least 2.5 outwards.
            root.Child("Crate", new Vector3(1.5f, 0.5f, 0)).OnLayer(Layer.Debris).SolidBox(Vector3.One).Body(mass: 2);
        });
        game.Seconds(2);

        Assert.True(game.Scene.Require("Crate").Position.X > 4, $"{game.Scene.Require("Crate").Position}");
    }

    [Fact]
    public void A_silo_blown_up_throws_its_missile_up_and_it_bursts_where_it_comes_down()
    {
        var game = Stage.Open(SceneNames.Area3).SkipOpening();
        var silo = game.Scene.Require("Missile silo");
        game.Scene.Spawn(Blasts.Large, silo.Position + Vector3.UnitY);
        game.Until(() => game.All<MissileFall>().Any(), limit: 3);

        var missile = game.All<MissileFall>().First().Self;
        var highest = missile.Position.Y;
        // The wait condition also samples the height. The missile's existence is checked first,
        // and the last peak is kept once it has burst.
        game.Until(() =>
        {
            if (missile.Exists()) highest = MathF.Max(highest, missile.Position.Y);
            return !missile.Exists();
        }, limit: 16);

        Assert.True(highest > silo.Position.Y + 25, $"{highest} over {silo.Position.Y}");
    }
}

