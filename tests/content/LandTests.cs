/*
 * Plans one small valley with a river, fall, lake, road, yard and forest, and checks what comes of
 * it. One test raises the land into a scene and casts rays at it; the others read the plan's
 * fixtures directly. Draw sets out the features for every plan.
 */
namespace Branvik.Tests.Content;

public sealed class LandTests
{
    private const float Level = 10;

    private static readonly Region Valley = new() { Seed = 5, Playfield = new(default, 400, 600), GroundLevel = Level };

    /// <summary>
    /// Shared by the tests, so the valley is planned once and they must leave it unchanged.
    /// </summary>
    private static readonly Lazy<Land> Plan = Land.Plan(Valley, Draw);

    /// <summary>
    /// Heights are relative to the ground level of 10. River water lies at -1.4, and the pool below
    /// the fall's drop of 7 at -8.4, so the ray should meet it at 1.6.
    /// </summary>
    [Theory]
    [InlineData(100, 100, Tags.Ground, 0)]
    [InlineData(0, 250, Tags.WaterRiver, -1.4f)]
    [InlineData(0, -112, Tags.WaterRiver, -8.4f)] // the pool under the fall
    [InlineData(0, 50, Tags.Ground, 0)] // the bridge
    [InlineData(-120, 200, Tags.WaterRiver, -1.4f)] // the lake
    [InlineData(900, -700, Tags.Ground, 0)] // far outside the playfield
    public void What_falls_meets_the_surface_that_is_drawn_there(float x, float z, string tag, float height)
    {
        var game = Stage.Build(root => Plan.Value.Raise(root));

        // The ray starts at 100 to be above the land, and its first hit is the surface that
        // counts.
        Assert.True(game.Engine.Physics.Cast(new Vector3(x, 100, z), -Vector3.UnitY, Layer.Scenery, out var hit));
        Assert.Equal(tag, hit.Collider.Self.Tag);
        Assert.Equal(Level + height, hit.Point.Y, tolerance: 0.05f);
    }

    [Fact]
    public void Nothing_grows_on_roads_yards_or_open_water()
    {
        var land = Plan.Value;

        // Without this, a plan with no plants would pass the checks below.
        Assert.True(land.Fixtures.Count > 500);
        Assert.All(land.Fixtures.Where(each => each.Template.Name != "Waterfall"), plant =>
        {
            Assert.True(land.Claims.DistanceTo(Use.Way, plant.Position.OnMap()) > 0);
            Assert.True(land.Sites("Yard").Single().Inset(1).DistanceTo(plant.Position.OnMap()) > 0);
            Assert.True(land.ToWater(plant.Position.OnMap()) > -2);
        });
    }

    /// <summary>
    /// The second plan is made afresh from the same region and seed; order counts as well as names
    /// and places.
    /// </summary>
    [Fact]
    public void A_plan_comes_out_the_same_every_time() => Assert.Equal(
        Plan.Value.Fixtures.Select(each => (each.Template.Name, each.Position)),
        Land.Plan(Valley, Draw).Value.Fixtures.Select(each => (each.Template.Name, each.Position)));

    private static void Draw(Land land)
    {
        var river = land.River(20, new(0, 500), new(0, -500));
        // The fall needs the river that the line above returns.
        land.Falls(river, new(0, -100), drop: 7);
        land.Lake(new(-120, 200), 40);
        land.Road(WayKind.Highway, new(-300, 50), new(300, 50));
        land.Reserve("Yard", new Plot(new(70, 90), 30, 20, 25));
        land.Forest(new(40, 60), 80);
    }
}
