/*
 * Tests the areas partly from their land plans, which need no running game, and partly by opening
 * the scene on a Stage and playing it. OnMap turns scene positions into flat points, so the Y of a
 * map point is Z in the scene, the direction in which the bomber flies. Tests open their own games
 * and share only the lazily built plans and the set of building templates. Where the strength of
 * the defences matters, the DEFCON level goes into the store through the callback given to
 * Stage.Open.
 */
using Branvik.Tests.Sortie;

namespace Branvik.Tests.Content;

/// <summary>The areas beyond the river town: each is full, stocked, and can be flown from its start to its end.</summary>
public sealed class WarAreaTests
{
    /// <summary>
    /// The keys feed Areas, so an area added here runs through the theories that draw on it. A plan
    /// is built when its Value is first read and then shared, so tests must not change it.
    /// </summary>
    private static readonly Dictionary<string, Lazy<Land>> Plans = new()
    {
        [SceneNames.Area3] = ClassifiedLocation.Plan,
        [SceneNames.Area4] = DeadSea.Plan,
        [SceneNames.Area5] = BerryFarms.Plan,
        [SceneNames.Area6] = NorthviewAirport.Plan,
        [SceneNames.Area7] = GreenPointStadium.Plan,
    };

    /// <summary>What stands on land: everything but the ships.</summary>
    private static readonly HashSet<Template> Buildings =
    [
        .. Houses.All, .. Shops.All, .. Towers.All, Shops.Bank, Houses.Farmhouse, Houses.Mansion, Farms.Barn, Farms.Silo, Industry.OilTank,
        Industry.Warehouse, Military.Barracks, Military.Silo, Military.RadarDome, Military.Bunker, Military.Hangar, Military.ControlTower,
        Harbour.BeachHotel, Harbour.Lighthouse, Orchards.Polytunnel, Orchards.PackingShed, Airport.Terminal, Airport.ParkingGarage, Stadium.Ground,
    ];

    public static TheoryData<string> Areas => [.. Plans.Keys];

    /// <summary>How far a point lies beyond the edge of the nearest way.</summary>
    private static float OffTheWays(Land land, Vector3 position) =>
        land.Ways.SelectMany(way => way.Route.Stretches(way.Width)).Min(stretch => stretch.DistanceTo(position.OnMap()));

    [Theory]
    [MemberData(nameof(Areas))]
    public void A_pilot_picks_the_area_on_the_hangar_map_flies_it_to_its_end_and_comes_home(string area)
    {
        // The map is tapped by the area's location text, looked up from its scene name. Single
        // fails if the area is missing or listed twice.
        var location = WarArea.All.Single(each => each.Scene == area).Location;
        var game = Stage.Open(SceneNames.Hangar).Seconds(1).Tap("FLY").Seconds(1.5f).Tap(location).Tap(location).SkipOpening();
        Assert.Equal(area, game.Scene.Name);

        // The plane swings to both sides before the long run, so the flight covers more than the
        // line it starts on.
        game.SteerTo(-60).SteerTo(90).Until(() => game.Hub.HasEnded, limit: 190);

        // HasEnded does not say why the sortie ended; the reason and the position together show
        // that the plane reached the end of the map.
        Assert.Equal(EndReasons.MapEnd, game.Hub.ReasonLevelEnd);
        Assert.InRange(game.Plane.Position.Z, BomberCountry.EndDistance - 2, BomberCountry.EndDistance + 2);
        Assert.Equal("CameraSTATS", game.Seconds(3).View());
        Assert.Equal(SceneNames.Hangar, game.Tap("HANGAR").Seconds(2).Scene.Name);
    }

    [Theory]
    [MemberData(nameof(Areas))]
    [InlineData(SceneNames.Area2)]
    public void No_tree_grows_in_a_gun_pit_to_hide_the_gun_and_stop_its_shells(string area)
    {
        const float PitReach = 8;
        // Level 5 keeps the most guns, 13 by the table in the DEFCON test, so the greatest number
        // of pits is checked.
        var game = Stage.Open(area, engine => engine.Store[Keys.DefconLevel(area)] = 5).Frames(1);
        var pits = game.Scene.Root.Descendants().Where(each => each.Name == Names.AATurret).Select(each => each.Position.OnMap()).ToArray();

        // Without a pit the next check would pass with nothing to compare.
        Assert.NotEmpty(pits);
        Assert.DoesNotContain(game.Scene.FindAllTagged(Tags.Tree), tree => pits.Any(pit => Vector2.Distance(pit, tree.Position.OnMap()) < PitReach));
    }

    [Theory]
    [MemberData(nameof(Areas))]
    public void The_stores_on_a_defence_site_stand_clear_of_the_launchers_and_guns_that_take_it(string area)
    {
        const float Clearance = 5;
        var land = Plans[area].Value;
        var sites = land.Sites(Districts.DefenceSite).ToArray();
        // A negative distance means that the point is inside the site. Both lists below pass
        // through this, so stores and guns elsewhere in the area do not count.
        bool OnASite(Vector2 point) => sites.Any(site => site.DistanceTo(point) < 0);
        var game = Stage.Open(area, engine => engine.Store[Keys.DefconLevel(area)] = 5).Frames(1);

        var defences = game.Scene.Root.Descendants().Where(each => each.Name is Names.AATurret or Names.SamSite)
            .Select(each => each.Position.OnMap()).Where(OnASite).ToArray();
        // Stores are taken from the plan and defences from the opened scene; OnMap puts both on
        // the same flat map, so height plays no part in the clearance.
        var stores = land.Fixtures.Where(each => each.Template == Props.Crate || each.Template == Props.SupplyCrate || each.Template == Props.OilDrum)
            .Select(each => each.Position.OnMap()).Where(OnASite).ToArray();

        Assert.NotEmpty(defences);
        Assert.NotEmpty(stores);
        Assert.DoesNotContain(stores, store => defences.Any(defence => Vector2.Distance(defence, store) < Clearance));
    }

    [Theory]
    [MemberData(nameof(Areas))]
    public void Something_worth_bombing_is_in_view_from_everywhere_in_the_corridor(string area)
    {
        var game = Stage.Open(area);
        // Each kind of target keeps its health in a field of its own, with its own threshold for
        // being worth a bomb. Positions are read once, just after opening, so ships count where
        // they start.
        Vector2[] targets =
        [
            .. game.All<Destructible>().Where(each => each.Health >= 100).Select(each => each.Self.Position.OnMap()),
            .. game.All<Typeofhit>().Where(each => each.ObjectHealth >= 45).Select(each => each.Self.Position.OnMap()),
            .. game.All<VEHICLEcontrol>().Where(each => each.BoatShip && each.CarHealth >= 100).Select(each => each.Self.Position.OnMap()),
        ];
        var corridor = new Plot(new(25, 330), Width: 512, Depth: 640);

        // The view is 240 wide and 140 deep, centred 20 ahead of the plane. For a plane at (25,
        // 330) a target must lie between X -95 and 145 and between Z 280 and 420.
        Assert.All(corridor.Grid(32, 30), plane =>
            Assert.Contains(targets, target => new Plot(plane + new Vector2(0, 20), 240, 140).DistanceTo(target) < 0));
    }

    [Theory]
    [MemberData(nameof(Areas))]
    public void No_building_stands_on_a_way_or_in_the_water(string area)
    {
        var land = Plans[area].Value;

        Assert.All(land.Fixtures.Where(each => Buildings.Contains(each.Template)), building =>
            Assert.True(land.IsFree(building.Position.OnMap(), radius: 3, Use.Way | Use.Water), $"{building.Template.Name} at {building.Position}"));
    }

    [Theory]
    [MemberData(nameof(Areas))]
    public void The_area_holds_crates_fuel_banks_and_info_cubes_in_reach(string area)
    {
        var game = Stage.Open(area);
        // These are the corridor's side limits, 25 less and plus 256. Stock beyond them does not
        // help an area to reach its minimum.
        var fixtures = Plans[area].Value.Fixtures.Where(each => each.Position.X is > -231 and < 281 && each.Position.Z is > 0 and < 640).ToArray();

        Assert.InRange(fixtures.Count(each => each.Template == Props.Crate || each.Template == Props.SupplyCrate), 20, 400);
        Assert.InRange(fixtures.Count(each => each.Template == Props.FuelBarrel), 3, 60);
        Assert.InRange(fixtures.Count(each => each.Template.Name == "InfoCube"), 3, 12);
        // Banks are counted by the hub in the opened scene, not from the filtered fixtures.
        Assert.InRange(game.Hub.TypeBANKcountbuilding, 1, 20);
        Assert.InRange(fixtures.Length, 1000, 20000);
    }

    [Theory]
    [InlineData(SceneNames.Area3, Districts.DefenceSite, 8)]
    [InlineData(SceneNames.Area3, Districts.SiloSite, 20)]
    [InlineData(SceneNames.Area3, Districts.RunwaySite, 1)]
    [InlineData(SceneNames.Area3, Districts.AircraftStand, 10)]
    [InlineData(SceneNames.Area4, Districts.DefenceSite, 8)]
    [InlineData(SceneNames.Area5, Districts.DefenceSite, 8)]
    [InlineData(SceneNames.Area6, Districts.DefenceSite, 8)]
    [InlineData(SceneNames.Area6, Districts.RunwaySite, 2)]
    [InlineData(SceneNames.Area6, Districts.AircraftStand, 30)]
    [InlineData(SceneNames.Area7, Districts.DefenceSite, 8)]
    [InlineData(SceneNames.Area7, Districts.CrowdSite, 3)]
    public void Ground_is_kept_in_reach_for_the_guns_aircraft_and_crowds_to_come(string area, string purpose, int least)
    {
        // A site counts by its centre alone, so one that merely reaches into the corridor from
        // outside is left out.
        var sites = Plans[area].Value.Sites(purpose).Where(site => site.Centre.X is > -231 and < 281 && site.Centre.Y is > 0 and < 640);

        Assert.InRange(sites.Count(), least, 200);
    }

    [Theory]
    [MemberData(nameof(Areas))]
    public void Traffic_wakes_ahead_of_the_plane_and_keeps_to_the_ways_as_it_moves_on(string area)
    {
        var land = Plans[area].Value;
        var game = Stage.Open(area).SkipOpening().Seconds(2);
        // The array fixes which vehicles are followed: those awake now are measured again after 30
        // seconds, whatever wakes in between.
        var woken = game.All<VEHICLEcontrol>().Where(vehicle => vehicle.Enabled && !vehicle.BoatShip).ToArray();
        var start = woken.Select(vehicle => vehicle.Self.Position).ToArray();

        game.Seconds(30);

        Assert.True(woken.Length >= 6, $"{woken.Length} vehicles awake");
        // The product is divided in whole numbers and the comparison is strict: with 6 awake the
        // limit is 4, so at least 5 must end more than 20 from where they were.
        Assert.True(woken.Zip(start).Count(pair => Vector3.Distance(pair.First.Self.Position, pair.Second) > 20) > woken.Length * 3 / 4);
        // Vehicles with EngineDies set are excused from keeping to the way, though they still
        // count as awake above.
        Assert.All(woken.Where(vehicle => !vehicle.EngineDies), vehicle => Assert.True(OffTheWays(land, vehicle.Self.Position) < 1.5f, $"{vehicle.Self.Name} at {vehicle.Self.Position}, {OffTheWays(land, vehicle.Self.Position)} off"));
    }

    [Fact]
    public void The_fleet_off_the_coast_is_under_way_with_the_smuggler_at_anchor()
    {
        var game = Stage.Open(SceneNames.Area4).SkipOpening();
        var ships = game.All<VEHICLEcontrol>().Where(vehicle => vehicle.BoatShip).ToArray();
        // This is a copy of the position, while ships holds the live objects. After the flight the
        // ships therefore show where they are now, and the marker can be compared with where it
        // was.
        var anchored = game.All<GoalMarker>().Single(marker => marker.Goal == "A4TARGET5").Self.Position;

        game.JumpTo(200, 260).Seconds(40);

        // Sorting makes the order in the scene irrelevant, while the repeated names still demand
        // exactly three tankers.
        Assert.Equal(["Cargo ship", "Carrier", "Submarine", "Tanker", "Tanker", "Tanker"], ships.Select(ship => ship.Self.Name).Order());
        Assert.Contains(ships, ship => ship.Self.Name == "Carrier" && ship.Self.Position.OnMap() != new Vector2(185, 300));
        Assert.True(ships.Count(ship => ship.Enabled) >= 3);
        Assert.Equal(anchored, game.All<GoalMarker>().Single(marker => marker.Goal == "A4TARGET5").Self.Position);
    }

    [Fact]
    public void Sinking_the_carrier_achieves_its_goal()
    {
        var game = Stage.Open(SceneNames.Area4).SkipOpening();
        var carrier = game.All<VEHICLEcontrol>().Single(ship => ship.Self.Name == "Carrier");

        // The damage is dealt directly, so the test rests on neither aim nor payload. The goal is
        // then checked both in the store and in the hub's count for the sortie.
        carrier.HealthHitBMassive();
        game.Frames();

        Assert.True(game.Engine.Store.Is(Choices.GoalDone("A4TARGETCARRIER", SceneNames.Area4)));
        Assert.Equal(1, game.Hub.TargetsKilled);
    }

    /// <summary>What each area keeps on its ground: parked aircraft, aircraft waiting to take off, crowds and beasts.</summary>
    [Theory]
    [InlineData(SceneNames.Area3, 5, 1, 0, 0)]
    [InlineData(SceneNames.Area4, 0, 3, 10, 0)]
    [InlineData(SceneNames.Area5, 0, 0, 0, 100)]
    [InlineData(SceneNames.Area6, 20, 2, 0, 0)]
    [InlineData(SceneNames.Area7, 0, 0, 12, 0)]
    public void The_area_is_peopled_and_stocked_as_its_kind_of_place(string area, int parked, int waiting, int crowds, int beasts)
    {
        var game = Stage.Open(area);
        var livestock = People.Livestock.Select(beast => beast.Name).ToHashSet();
        var all = game.Scene.Root.Descendants().ToArray();

        // The figures are minimums with room above: 20 parked aircraft allow 20 to 60, but 0
        // allows none. Aircraft waiting to take off must match exactly, and crowds have 4 to
        // spare, so 0 allows up to 4.
        Assert.InRange(all.Count(each => each.Name.EndsWith("(parked)")), parked, parked * 3);
        Assert.Equal(waiting, game.All<Planemove>().Count(plane => plane.TakeOff));
        Assert.InRange(game.All<Crowdcontrol>().Count(), crowds, crowds * 4 + 4);
        Assert.InRange(all.Count(each => livestock.Contains(each.Name)), beasts, beasts * 3);
    }

    [Theory]
    [InlineData(SceneNames.Area3)]
    [InlineData(SceneNames.Area4)]
    [InlineData(SceneNames.Area6)]
    public void An_aircraft_waiting_to_take_off_rolls_as_the_bomber_comes_and_climbs_away(string area)
    {
        var game = Stage.Open(area).SkipOpening();
        // The lowest Z is the aircraft that the bomber would come to first.
        var plane = game.All<Planemove>().Where(each => each.TakeOff).MinBy(each => each.Self.Position.Z)!;
        var (start, height) = (plane.Self.Position, plane.Self.Position.Y);

        // The bomber is put 100 short of the aircraft on the same line, and the wait ends once the
        // aircraft has climbed 20 above its starting height.
        game.JumpTo(plane.Self.Position.X, plane.Self.Position.Z - 100).Until(() => plane.Self.Position.Y > height + 20, limit: 60);

        Assert.False(plane.TakeOff || plane.crashing);
        // Distance over the ground shows that it rolled and flew on, as height alone would also be
        // met by rising on the spot.
        Assert.True(Vector2.Distance(plane.Self.Position.OnMap(), start.OnMap()) > 100, $"at {plane.Self.Position}, from {start}");
    }

    /// <summary>The SAM sites and guns that each DEFCON level keeps in an area, counted from the lowest level.</summary>
    [Theory]
    [MemberData(nameof(Areas))]
    public void Each_defcon_level_adds_guns_and_SAM_sites_near_the_bomber_s_way(string area)
    {
        (int Sams, int Guns)[] expected = [(1, 3), (1, 6), (2, 8), (4, 10), (7, 13)];
        // Index counts from 0 and levels from 1, so the third pair, (2, 8), is what level 3 must
        // show.
        foreach (var (level, (sams, guns)) in expected.Index().Select(each => (each.Index + 1, each.Item)))
        {
            var game = Stage.Open(area, engine => engine.Store[Keys.DefconLevel(area)] = level);
            // Only active objects count towards a level's strength.
            var standing = game.Scene.Root.Descendants().Where(each => each.IsActive).ToArray();

            Assert.Equal(sams, standing.Count(each => each.Name == Names.SamSite));
            // Turrets and riflemen are counted together as guns.
            Assert.Equal(guns, standing.Count(each => each.Name is Names.AATurret or "Riflemen"));
            Assert.Equal(level == 5, standing.Any(each => each.Name == "Missile pad"));
            Assert.All(standing.Where(each => each.Name is Names.SamSite or Names.AATurret or "Riflemen"), site =>
            {
                Assert.InRange(site.Position.X, -231, 281);
                Assert.InRange(site.Position.Z, 40, 620);
                // A radius of 0 tests just the point itself, and only against water, so a site may
                // stand on a way.
                Assert.True(Plans[area].Value.IsFree(site.Position.OnMap(), 0, Use.Water), $"{site.Name} at {site.Position} is in the water");
            });
        }
    }

    [Fact]
    public void Bombing_launch_control_takes_it_out_and_counts_soldiers_not_civilians()
    {
        var game = Stage.Open(SceneNames.Start).StartSortie(SceneNames.Area3, (Payload.Tnt, 3));
        var control = game.All<GoalMarker>().Single(marker => marker.Goal == "A3Reset");

        // One of the three bombs is dropped. The extra second after the control is gone leaves
        // time for casualties to be counted before the hub is read.
        game.LineUpOn(control.Self.Position).Drop(Payload.Tnt).Until(() => control.IsGone, limit: 15).Seconds(1);

        Assert.True(game.Engine.Store.Is(Choices.GoalDone("A3Reset", SceneNames.Area3)));
        Assert.InRange(game.Hub.CasultiescounterMIL, 1, 10);
        Assert.Equal(0, game.Hub.CasultiescounterCIV);
    }
}
