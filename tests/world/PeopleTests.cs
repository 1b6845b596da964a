/*
 * Checks, in the Area2 scene, that a walker far behind the plane stops and is hidden while nearer
 * ones stay active.
 */
namespace Branvik.Tests.World;

public sealed class PeopleTests
{
    [Fact]
    public void A_walker_the_bomber_has_left_far_behind_stops_and_is_hidden_while_those_near_walk_on()
    {
        var game = Stage.Open(SceneNames.Area2).SkipOpening();
        var plane = game.Plane;
        bool IsLive(moveforward person) => person.Self.IsActive && person.Enabled;
        game.Until(() => game.All<moveforward>().Any(IsLive), limit: 240);
        var walker = game.All<moveforward>().First(IsLive).Self;
        var from = walker.Position;
        game.Seconds(4);
        Assert.True(Vector3.Distance(walker.Position, from) > 2, "The walker should be walking before the bomber leaves it.");

        // Leaves the walker 60 beyond the cut-off. The two seconds let it come to rest before
        // restedAt is read, so movement after that fails the exact comparison below.
        game.JumpTo(plane.Position.X, walker.Position.Z + LeftBehind.Distance + 60).Seconds(2);
        var restedAt = walker.Position;
        game.Seconds(5);

        Assert.False(walker.IsActive);
        Assert.Equal(restedAt, walker.Position);
        var near = game.All<moveforward>().Where(person => person.Self.Position.Z > plane.Position.Z - LeftBehind.Distance).ToArray();
        Assert.All(near, person => Assert.True(person.Self.IsActive, $"{person.Self} at {person.Self.Position}"));
    }
}
