using Branvik.Tests.Sortie;

namespace Branvik.Tests.Content;

/// <summary>The areas beyond the river town: each is full, stocked, and can be flown from its start to its end.</summary>
public sealed class WarAreaTests
{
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

    [Theory]
    [MemberData(nameof(Areas))]
    public void A_pilot_picks_the_area_on_the_hangar_map_flies_it_to_its_end_and_comes_home(string area)
    {
        var location = WarArea.All.Single(each => each.Scene == area).Location;
        var game = Stage.Open(SceneNames.Hangar).Seconds(1).Tap("FLY").Seconds(1.5f).Tap(location).Tap(location).SkipOpening();
        Assert.Equal(area, game.Scene.Name);

        game.SteerTo(-60).SteerTo(90).Until(() => game.Hub.HasEnded, limit: 190);

        Assert.Equal(EndReasons.MapEnd, game.Hub.ReasonLevelEnd);
        Assert.InRange(game.Plane.Position.Z, BomberCountry.EndDistance - 2, BomberCountry.EndDistance + 2);
        Assert.Equal("CameraSTATS", game.Seconds(3).View());
        Assert.Equal(SceneNames.Hangar, game.Tap("HANGAR").Seconds(2).Scene.Name);
    }

    [Theory]
    [MemberData(nameof(Areas))]
    public void Something_worth_bombing_is_in_view_from_everywhere_in_the_corridor(string area)
    {
        var game = Stage.Open(area);
        Vector2[] targets =
        [
            .. game.All<Destructible>().Where(each => each.Health >= 100).Select(each => each.Self.Position.OnMap()),
            .. game.All<Typeofhit>().Where(each => each.ObjectHealth >= 45).Select(each => each.Self.Position.OnMap()),
        ];
        var corridor = new Plot(new(25, 330), Width: 512, Depth: 640);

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
        var fixtures = Plans[area].Value.Fixtures.Where(each => each.Position.X is > -231 and < 281 && each.Position.Z is > 0 and < 640).ToArray();

        Assert.InRange(fixtures.Count(each => each.Template == Props.Crate || each.Template == Props.SupplyCrate), 20, 400);
        Assert.InRange(fixtures.Count(each => each.Template == Props.FuelBarrel), 3, 60);
        Assert.InRange(fixtures.Count(each => each.Template.Name == "InfoCube"), 3, 12);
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
        var sites = Plans[area].Value.Sites(purpose).Where(site => site.Centre.X is > -231 and < 281 && site.Centre.Y is > 0 and < 640);

        Assert.InRange(sites.Count(), least, 200);
    }

    [Fact]
    public void Bombing_launch_control_takes_it_out_and_counts_soldiers_not_civilians()
    {
        var game = Stage.Open(SceneNames.Start).StartSortie(SceneNames.Area3, (Payload.Tnt, 3));
        var control = game.All<GoalMarker>().Single(marker => marker.Goal == "A3Reset");

        game.LineUpOn(control.Self.Position).Drop(Payload.Tnt).Until(() => control.IsGone, limit: 15).Seconds(1);

        Assert.True(game.Engine.Store.Is(Choices.GoalDone("A3Reset", SceneNames.Area3)));
        Assert.InRange(game.Hub.CasultiescounterMIL, 1, 10);
        Assert.Equal(0, game.Hub.CasultiescounterCIV);
    }
}
