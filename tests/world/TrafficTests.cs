/*
 * Exercises things that move: road traffic, trains, boats, aircraft, troop trucks and lifeboats.
 * Most tests open the full Area2 scene, advance it until the wanted unit is awake, then strike it
 * and compare the hub's counters with values read beforehand. Others build a tiny world with
 * Stage.Build, where positions and speeds are known exactly. Vehicles and trains depend on the
 * plane's position or a spawner's trigger box to run, so tests move the plane or place a spawner
 * before expecting motion.
 */
namespace Branvik.Tests.World;

public sealed class TrafficTests
{
    private static Land Land => TroutSpringFalls.Plan.Value;

    /// <summary>How far a point lies outside the nearest way's edge; negative on the way.</summary>
    private static float OffRoad(Vector3 position) => Land.Ways.Min(way => Gap(way.Route, position.OnMap()) - way.Width / 2);

    /// <summary>
    /// Takes the shortest distance from the point to any segment of the route. For a segment from
    /// (0,0) to (10,0) and the point (4,3), along is 40/100 = 0.4, the nearest spot is (4,0) and
    /// the gap is 3; on a way 4 wide OffRoad then gives 1. The clamp keeps the spot between the two
    /// ends, and the tiny minimum avoids dividing by zero when two points coincide. A route needs
    /// at least two points, or Min throws.
    /// </summary>
    private static float Gap(Route route, Vector2 point) => route.Points.Zip(route.Points.Skip(1), (from, to) =>
    {
        var along = Math.Clamp(Vector2.Dot(point - from, to - from) / MathF.Max(Vector2.DistanceSquared(from, to), 1e-6f), 0, 1);
        return Vector2.Distance(point, Vector2.Lerp(from, to, along));
    }).Min();

    [Fact]
    public void One_ambulance_in_eight_flashes_red_and_blue_by_turns_and_the_rest_stay_dark()
    {
        var game = Stage.Build(root =>
        {
            for (var i = 0; i < 40; i++) root.Place(RoadVehicles.Of(RoadVehicles.Ambulance), new Vector3(i * 12, 0, 0));
            // The box spans x from -60 to 540 and so covers the whole row of ambulances, which
            // stand from 0 to 468.
            root.Child("Spawner", new Vector3(240, 0, 0)).OnLayer(Layer.Sweep).TriggerBox(new Vector3(600, 50, 50)).Add(new SpawnerControl());
        });
        var flashers = game.All<LightsControl>().ToArray();
        game.Seconds(10.5f);

        var working = flashers.Where(lights => lights.LightsWorking).ToArray();
        // One in eight of 40 would be 5. The range is wide because the number is left to chance,
        // but it must not be empty, as working[0] is used below.
        Assert.InRange(working.Length, 1, 12);
        Assert.All(flashers.Except(working), lights => Assert.False(lights.RedLight.Shown || lights.BlueLight.Shown));

        var lamps = working[0];
        var seen = new HashSet<(bool Red, bool Blue)>();
        for (var frame = 0; frame < 30; frame++)
        {
            game.Frames();
            seen.Add((lamps.RedLight.Shown, lamps.BlueLight.Shown));
        }

        // False sorts before true, which fixes the order of the pairs. A frame with both lamps lit
        // or both dark would add a third pair and fail.
        Assert.Equal([(false, true), (true, false)], seen.Order());
    }

    [Fact]
    public void Traffic_wakes_ahead_of_the_plane_and_keeps_to_its_roads_a_minute_later()
    {
        var game = Stage.Open(SceneNames.Area2).SkipOpening();
        var road = game.All<VEHICLEcontrol>().Where(vehicle => !vehicle.BoatShip).ToArray();
        var plane = game.Plane.Position.Z;

        Assert.True(road.Length >= 80);
        Assert.Contains(road, vehicle => vehicle.Enabled && vehicle.CAR.Shown);
        // Vehicles more than 400 ahead must still be asleep and unseen, so waking follows the
        // plane and does not happen at the start for the whole map.
        Assert.All(road.Where(vehicle => vehicle.Self.Position.Z > plane + 400), vehicle => Assert.False(vehicle.Enabled || vehicle.CAR.Shown));

        var woken = road.Where(vehicle => vehicle.Enabled).ToArray();
        var start = woken.Select(vehicle => vehicle.Self.Position).ToArray();
        game.Seconds(60);

        Assert.True(game.Plane.Position.Z > plane + 200);
        // Vehicles whose engine has died are left out, as they need not hold the road. The others
        // may stray up to 1.5 beyond a way's edge.
        Assert.All(woken.Where(vehicle => !vehicle.EngineDies), vehicle => Assert.True(OffRoad(vehicle.Self.Position) < 1.5f, $"{vehicle.Self.Name} at {vehicle.Self.Position}"));
        // More than three quarters must have moved over 20. The division is on integers: with 10
        // woken it gives 7, so 8 are needed. The slack leaves room for some that are held up.
        Assert.True(woken.Zip(start).Count(pair => Vector3.Distance(pair.First.Self.Position, pair.Second) > 20) > woken.Length * 3 / 4);
        Assert.Contains(road, vehicle => vehicle.Enabled && !woken.Contains(vehicle));
    }

    [Fact]
    public void Traffic_the_bomber_has_left_far_behind_stops_where_it_stands_and_can_still_be_hit_while_the_traffic_near_drives_on()
    {
        var game = Stage.Open(SceneNames.Area2).SkipOpening().Seconds(20);
        var plane = game.Plane;
        var left = game.All<VEHICLEcontrol>()
            .Where(vehicle => vehicle.Enabled && !vehicle.BoatShip && !vehicle.EngineDies && vehicle.Self.Position.Z < plane.Position.Z).ToArray();
        Assert.NotEmpty(left);

        // Measured from the foremost of the vehicles, so the rest are at least as far behind. The
        // two seconds let them stop before their places are noted.
        game.JumpTo(plane.Position.X, left.Max(vehicle => vehicle.Self.Position.Z) + LeftBehind.Distance).Seconds(2);
        var stood = left.Select(vehicle => vehicle.Self.Position).ToArray();
        game.Seconds(5);

        Assert.All(left, vehicle => Assert.False(vehicle.Enabled, $"{vehicle.Self} at {vehicle.Self.Position}"));
        Assert.Equal(stood, left.Select(vehicle => vehicle.Self.Position));
        Assert.All(left, vehicle => Assert.True(vehicle.Self.IsActive && vehicle.CAR.Shown));
        Assert.Contains(game.All<VEHICLEcontrol>(), vehicle => vehicle.Enabled && vehicle.Self.Position.Z > plane.Position.Z - 150);

        var (cars, cost) = (game.Hub.CARtruckcounter, game.Hub.EconomyCost);
        // A military vehicle is avoided because the test expects the car and truck counter to rise
        // by exactly one.
        var target = left.First(vehicle => !vehicle.MilitaryVehicle).Self;
        game.Scene.Spawn(Blasts.Small, target.Position + Vector3.UnitY);
        game.Seconds(1);
        Assert.Equal((false, cars + 1), (target.IsActive, game.Hub.CARtruckcounter));
        Assert.True(game.Hub.EconomyCost > cost);
    }

    [Fact]
    public void A_train_the_bomber_has_left_far_behind_halts_where_it_stands_while_one_ahead_runs_on()
    {
        var game = Stage.Build(root =>
        {
            foreach (var z in (float[])[0, 800])
            {
                Trains.Run(root.Child($"Line at {z}"), new Branvik.Game.World.Course([new Vector3(-400, 0, z), new Vector3(400, 0, z)]), distance: 200, speed: 10, wagons: 4);
            }

            root.Child("Plane", new Vector3(0, 100, 500)).Child("Spawner").OnLayer(Layer.Sweep).TriggerBox(new Vector3(10)).Add(new SpawnerControl());
        });
        var (behind, ahead) = (game.All<TrainRun>().First(), game.All<TrainRun>().Last());
        game.Seconds(1.5f);
        var stood = behind.Cars.Select(car => car.Self.Position).ToArray();
        var along = ahead.Distance;
        game.Seconds(2);

        Assert.False(behind.Enabled);
        Assert.Equal(stood, behind.Cars.Select(car => car.Self.Position));
        Assert.All(behind.Cars, car => Assert.True(car.Self.IsActive));
        // Two seconds at speed 10 make 20, so the train ahead must not have slowed at all.
        Assert.Equal(along + 20, ahead.Distance, 0.1f);
    }
}

public sealed class UnitLossTests
{
    private static Driver Sortie() => Stage.Open(SceneNames.Area2).SkipOpening();

    /// <summary>
    /// Spawns the blast one above the target's position. It takes effect only as the game advances,
    /// so callers must let time pass before checking.
    /// </summary>
    private static void Blast(Driver game, SceneObject target) => game.Scene.Spawn(Blasts.Small, target.Position + Vector3.UnitY);

    [Fact]
    public void A_vehicle_blown_up_is_counted_with_its_cost_and_makes_the_news()
    {
        var game = Sortie().Seconds(2);
        // True sorts first when descending, so a vehicle that makes the news is taken if there is
        // one. If none does, the check on RecordNews below fails.
        var tanker = game.All<VEHICLEcontrol>().Where(vehicle => vehicle.Enabled && !vehicle.BoatShip && !vehicle.MilitaryVehicle)
            .OrderByDescending(vehicle => vehicle.RecordNews).First();
        var (cars, cost) = (game.Hub.CARtruckcounter, game.Hub.EconomyCost);

        Blast(game, tanker.Self);
        game.Seconds(1);

        Assert.False(tanker.Self.IsActive, $"{tanker.Self.Name} {tanker.CarHealth} {tanker.Self.Position}");
        // At least one, not exactly one, since the blast may also catch a neighbour.
        Assert.True(game.Hub.CARtruckcounter >= cars + 1);
        Assert.True(game.Hub.EconomyCost >= cost + 400);
        Assert.True(tanker.RecordNews);
        Assert.Equal(tanker.TypeOfVehicleNews, game.Engine.Store[Keys.VehicleNewsType]);
    }

    [Fact]
    public void The_lagoon_flamingos_wake_as_the_bomber_nears_and_one_caught_by_a_blast_folds_up_and_is_gone_six_seconds_later()
    {
        var game = Stage.Open(SceneNames.Area4).SkipOpening();
        var flock = game.All<FlamingoDie>().Select(bird => bird.Self).ToArray();
        var bird = flock[0];
        Assert.DoesNotContain(flock, each => each.IsActive);
        game.Until(() => bird.IsActive, limit: 240);
        // Birds within 30 of the victim are left out, as the blast could reach them too.
        var others = flock.Where(each => Vector3.Distance(each.Position, bird.Position) > 30).ToArray();

        Blast(game, bird);
        game.Seconds(1);
        Assert.True(bird.Require<AnimationPlayer>().IsSet(FlamingoDie.DeathFlag));
        Assert.True(bird.Shown);

        game.Seconds(6);
        // The length check matters because All is true for an empty array, which would let the
        // test pass with no other birds to look at.
        Assert.Equal((false, true), (bird.Shown, others.Length > 0 && others.All(each => each.Shown)));
    }

    [Fact]
    public void A_train_car_blown_up_derails_the_train_and_costs_three_times_its_price()
    {
        var game = Sortie();
        var wagon = game.All<TrainControl>().Last();
        var run = game.All<TrainRun>().Single();
        var cost = game.Hub.EconomyCost;

        Blast(game, wagon.Self);
        game.Seconds(4);

        Assert.True(wagon.IsDerailed);
        // A minimum, since further damage from the derailing may add to the cost: a price of 100
        // asks for at least 300.
        Assert.True(game.Hub.EconomyCost >= cost + 3 * wagon.CostAmmount);
        Assert.Equal(0, run.Speed);
    }

    [Fact]
    public void A_boat_blown_up_counts_a_boat_and_its_crew()
    {
        var game = Sortie().JumpTo(25, 150).Seconds(2);
        var boat = game.All<VEHICLEcontrol>().First(vehicle => vehicle.BoatShip && vehicle.Enabled);
        var casualties = game.Hub.Casulties;

        Blast(game, boat.Self);
        game.Seconds(1);

        Assert.Equal(1, game.Hub.BoatsSubsDestroyed);
        Assert.InRange(game.Hub.Casulties - casualties, 11, 28);
        // A boat shares the VEHICLEcontrol type with cars, so this guards against it being counted
        // as both.
        Assert.Equal(0, game.Hub.CARtruckcounter);
    }

    [Fact]
    public void An_airliner_caught_in_a_blast_dives_and_is_counted_when_it_hits_the_ground()
    {
        var game = Sortie();
        game.Until(() => game.All<Planemove>().Any(plane => plane.Plane1));
        var airliner = game.All<Planemove>().First(plane => plane.Plane1);
        Blast(game, airliner.Self);
        game.Until(() => airliner.crashing, limit: 2);
        // The news entry is checked as soon as the dive begins, before the wait of up to 30
        // seconds for the aircraft to be counted.
        Assert.Equal(NewsTypes.Plane, game.Engine.Store[Keys.PlaneNewsType]);
        game.Until(() => game.Hub.AirCraftcounterPlane == 1, limit: 30);

        Assert.Equal(1, game.Hub.AirCraftcounter);
        Assert.True(game.Hub.Casulties > 0);
    }

    [Fact]
    public void A_helicopter_caught_in_a_blast_falls_is_counted_and_makes_the_news()
    {
        var game = Sortie().JumpTo(25, 60);
        game.Until(() => game.All<ChopperMove>().Any(), limit: 20);
        var chopper = game.All<ChopperMove>().First();
        var cost = game.Hub.EconomyCost;

        Blast(game, chopper.Self);
        game.Until(() => game.Hub.AirCraftcounterHelicopter == 1, limit: 30);

        Assert.True(game.Hub.EconomyCost >= cost + 1500);
        Assert.Equal(chopper.TypeOfplaneNews, game.Engine.Store[Keys.PlaneNewsType]);
    }
}

public sealed class TroopTests
{
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 6)]
    public void A_troop_truck_sets_its_soldiers_down_a_second_apart_once_the_bomber_is_near(bool moreUnits, int soldiers)
    {
        // The choice goes into the store before the scene opens, so the truck is set up with it in
        // force.
        var game = Stage.Open(SceneNames.Area2, engine => engine.Store.Set(moreUnits ? Choices.MaxUnitsOn : Choices.MaxUnitsOff)).SkipOpening();
        var truck = game.All<TroopTruck>().OrderBy(each => each.Self.Position.Z).First();
        // Counts people within 6 of the deploy point at the moment of the call, so it rises as
        // soldiers step out and would fall if they wandered off.
        int Landed() => game.All<moveforward>().Count(person => Vector3.Distance(person.Self.Position, truck.DeployPoint.Position) < 6);

        Assert.Equal(0, Landed());
        game.JumpTo(25, truck.Self.Position.Z - 100).Seconds(3.5f);
        Assert.Equal(0, Landed());
        game.Until(() => Landed() > 0, limit: 10);
        game.Seconds(0.5f);
        Assert.Equal(1, Landed());
        // One second per soldier plus one to spare. With 3 soldiers two more are due after the
        // first, and 4 seconds leave time for a surplus one to show up as well.
        game.Seconds(soldiers + 1);

        Assert.Equal(soldiers, Landed());
    }
}

public sealed class FlyerTests
{
    [Fact]
    public void A_flyer_with_nothing_to_head_for_flies_straight_on()
    {
        var heading = Turn.Yaw(30);
        var game = Stage.Build(root => root.Place(Aircraft.Gull, new Vector3(0, 40, 0), heading));
        var gull = game.All<BirdFly>().Single();

        game.Seconds(5);

        Assert.Null(gull.myTarget);
        // The dot product is the cosine of half the angle between the rotations, so 0.9999 allows
        // a drift of about 1.6 degrees.
        Assert.True(Quaternion.Dot(heading, gull.Self.Rotation) > 0.9999f);
        // Distance is taken in a straight line from the start, so 34 to 36 in five seconds means a
        // speed near 7 and no circling.
        Assert.InRange(Vector3.Distance(gull.Self.Position, new Vector3(0, 40, 0)), 34, 36);
    }

    [Fact]
    public void An_airliner_that_strikes_the_ground_as_it_begins_to_fall_scatters_its_pieces_at_its_own_speed()
    {
        var game = Stage.Open(SceneNames.Area2).SkipOpening();
        game.Until(() => game.All<Planemove>().Any(plane => plane.Plane1 && !plane.Plane1small));
        var airliner = game.All<Planemove>().First(plane => plane.Plane1 && !plane.Plane1small);
        // Only 1 above the ground, so it strikes almost at once, before a long fall could build up
        // speed.
        airliner.Self.Position = airliner.Self.Position with { Y = BomberCountry.GroundLevel + 1 };

        airliner.Crashthisplane();
        // A hidden PlanHolder marks the break-up. The extra frame lets the pieces take up their
        // velocities before they are measured.
        game.Until(() => !airliner.PlanHolder.Shown, limit: 2).Frames();

        Assert.All([airliner.PlaneBody, airliner.Cockpit, airliner.Tail, airliner.Wing1, airliner.Wing2],
            piece => Assert.InRange(piece.Require<Body>().Velocity.Length(), 0, 3 * airliner.mySpeed));
    }
}

public sealed class ShipTests
{
    [Fact]
    public void A_cargo_ship_that_goes_down_lets_its_lifeboats_fall_and_row_away_from_the_sea()
    {
        var game = Stage.Build(root =>
        {
            // The sea is a trigger box from -1.5 to -0.5, so boats sink into it and are not held
            // up by a solid surface.
            root.Child("Sea", new Vector3(0, -1, 0)).Tagged(Tags.SeaSurface).OnLayer(Layer.Water).TriggerBox(new Vector3(400, 1, 400));
            root.Place(Boats.CargoShip);
        });
        var ship = game.Frames().All<VEHICLEcontrol>().Single();

        ship.TotalDestroy();
        game.Seconds(4);

        Assert.False(ship.Self.IsActive);
        Assert.Equal(2, game.All<lifeboat>().Count(boat => boat.OnWater));
        Assert.DoesNotContain(game.All<lifeboat>(), boat => boat.lifeboatdeploy);
    }
}
