/*
 * Checks the river town from two sides: its land plan, which gives the fixtures, sites, ways and
 * water, and the running game, whose hub and scene must agree with that plan. The last test only
 * makes sure that the start screen leads away.
 */
namespace Branvik.Tests.Content;

public sealed class TroutSpringFallsTests
{
    private static readonly HashSet<Template> Buildings =
        [.. Houses.All, .. Shops.All, .. Towers.All, Shops.Bank, Houses.Farmhouse, Houses.Mansion, Farms.Barn, Industry.OilTank];

    private static Land Land => TroutSpringFalls.Plan.Value;

    private static Vector2[] BuildingPlaces =>
        [.. Land.Fixtures.Where(each => Buildings.Contains(each.Template)).Select(each => each.Position.OnMap())];

    [Fact]
    public void The_town_is_full_and_the_hub_knows_its_banks_and_depots()
    {
        var game = Stage.Open(SceneNames.Area2);

        Assert.True(BuildingPlaces.Length >= 300);
        Assert.True(game.Scene.FindAllTagged(Tags.Tree).Length >= 2000);
        Assert.Equal(Land.Fixtures.Count(each => each.Template == Shops.Bank), game.Hub.TypeBANKcountbuilding);
        // Four tanks make one depot, by whole-number division: 12 tanks must give the hub 3.
        Assert.Equal(Land.Fixtures.Count(each => each.Template == Industry.OilTank) / 4, game.Hub.TypeFUELcountbuilding);
    }

    [Fact]
    public void A_building_is_in_view_from_everywhere_in_the_corridor()
    {
        var buildings = BuildingPlaces;
        var corridor = new Plot(new(25, 300), Width: 512, Depth: 600);

        // DistanceTo falls below zero inside a plot. The corridor spans 256 to each side of 25, so
        // X runs from -231 to 281, and each grid point in it needs a building inside its own view.
        Assert.All(corridor.Grid(32, 30), plane =>
            Assert.Contains(buildings, building => new Plot(plane + new Vector2(0, 20), 240, 140).DistanceTo(building) < 0));
    }

    [Fact]
    public void No_building_or_site_stands_on_a_way_or_in_the_water()
    {
        Assert.All(BuildingPlaces, place => Assert.True(Land.IsFree(place, radius: 4, Use.Way | Use.Water)));
        Assert.All(Land.Sites(Districts.DefenceSite), site => Assert.True(Land.IsFree(site.Centre, radius: 12, Use.Way | Use.Water)));
    }

    [Fact]
    public void Air_attack_on_the_start_screen_leaves_it()
    {
        var game = Stage.Open(SceneNames.Start).Frames().Tap("AIR ATTACK").Frames();

        Assert.NotEqual(SceneNames.Start, game.Scene.Name);
    }
}
