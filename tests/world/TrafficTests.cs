namespace Branvik.Tests.World;

public sealed class TrafficTests
{
    private static Land Land => TroutSpringFalls.Plan.Value;

    private static float OffRoad(Vector3 position) => Land.Ways.Min(way => way.Route.DistanceNearest(position.OnMap()) - way.Width / 2);

    [Fact]
    public void Traffic_wakes_ahead_of_the_plane_and_keeps_to_its_roads_a_minute_later()
    {
        var game = Stage.Open(SceneNames.Area2).SkipOpening();
        var road = game.All<VEHICLEcontrol>().Where(vehicle => !vehicle.BoatShip).ToArray();
        var plane = game.Plane.Position.Z;

        Assert.True(road.Length >= 80);
        Assert.Contains(road, vehicle => vehicle.Enabled && vehicle.CAR.Shown);
        Assert.All(road.Where(vehicle => vehicle.Self.Position.Z > plane + 400), vehicle => Assert.False(vehicle.Enabled || vehicle.CAR.Shown));

        var woken = road.Where(vehicle => vehicle.Enabled).ToArray();
        var start = woken.Select(vehicle => vehicle.Self.Position).ToArray();
        game.Seconds(60);

        Assert.True(game.Plane.Position.Z > plane + 200);
        Assert.All(woken.Where(vehicle => !vehicle.EngineDies), vehicle => Assert.True(OffRoad(vehicle.Self.Position) < 1.5f, $"{vehicle.Self.Name} at {vehicle.Self.Position}"));
        Assert.True(woken.Zip(start).Count(pair => Vector3.Distance(pair.First.Self.Position, pair.Second) > 20) > woken.Length * 3 / 4);
        Assert.Contains(road, vehicle => vehicle.Enabled && !woken.Contains(vehicle));
    }
}
