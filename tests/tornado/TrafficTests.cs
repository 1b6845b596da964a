/*
 * Lets the farmland of level four run for ten seconds without steering the tornado, then compares
 * positions with those at the start. Vehicles must have travelled, animals must have stayed near,
 * and the movers still live must be at ground height.
 */
namespace Branvik.Tests.Tornado;

/// <summary>The farmland's traffic and livestock.</summary>
public sealed class TrafficTests
{
    [Fact]
    public void Traffic_drives_and_animals_graze_while_the_storm_is_away()
    {
        var game = Stage.Open(SceneNames.TornadoLevel(4)).Frames();
        var movers = game.All<FollowMotion>().Where(each => each.IsLive).ToArray();
        var vehicles = movers.Where(each => !each.Animal && !each.Parked).ToArray();
        var animals = movers.Where(each => each.Animal).ToArray();
        // Without these minimums the loops below could pass on empty lists.
        Assert.True(vehicles.Length >= 2 && animals.Length >= 10, $"{vehicles.Length} vehicles and {animals.Length} animals");
        var from = movers.ToDictionary(each => each, each => each.Self.Position);
        game.Seconds(10);

        // Liveness is tested again because a mover may have been lost during the ten seconds.
        // Distance is measured straight from the start, so a vehicle circling back could fall
        // short.
        foreach (var each in vehicles.Where(each => each.IsLive)) Assert.True(Vector3.Distance(from[each], each.Self.Position) > 5, $"{each.Self} stood still");
        foreach (var each in animals.Where(each => each.IsLive)) Assert.True(Vector3.Distance(from[each], each.Self.Position) < 8, $"{each.Self} wandered off");
        Assert.All(movers.Where(each => each.IsLive), each => Assert.InRange(each.Self.Position.Y, 0.3f, 2));
    }
}
