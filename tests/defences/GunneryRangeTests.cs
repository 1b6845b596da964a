/*
 * Watches the training valley's flak gun and its target drones, first left to themselves and then
 * under a nuclear blast. The first test steps the game frame by frame and compares the number of
 * rounds in the air with the frame before, since a rise means the gun has fired. The second
 * gathers drone pieces through the Advanced event while the bomb falls. Both tell a drone's end by
 * its object being gone, and expect two pieces from each.
 */
namespace Branvik.Tests.Defences;

/// <summary>The training valley's gunnery range, where the home side's flak gun shoots at target drones.</summary>
public sealed class GunneryRangeTests
{
    [Fact]
    public void The_gun_fires_only_while_a_drone_crosses_its_line_of_fire_and_a_drone_comes_apart_once_it_has_taken_its_fill()
    {
        var game = Stage.Open(SceneNames.TrainingLevel);
        var drones = game.All<DeleteObjectWhileMoving>().ToList();
        var line = game.Scene.Root.Descendant("Line of fire")!;
        Assert.Equal(2, drones.Count);

        var (volleys, quiet, pieces) = (0, 0, 0);
        var fired = game.All<AAbullets>().Count();
        // Ends as soon as one drone is gone, so that exactly one is down afterwards. The frame
        // limit keeps a gun that never hits from running the test for ever.
        for (var frame = 0; frame < 3000 && drones.All(drone => drone.Self.Exists()); frame++)
        {
            game.Frames();
            var rounds = game.All<AAbullets>().Count();
            var near = drones.Any(drone => drone.Self.Exists() && Vector3.Distance(drone.Self.Position, line.Position) < 20);
            // A rise with no drone within 20 of the line is a shot at nothing, and the test allows
            // none.
            if (rounds > fired && !near) quiet++;
            if (rounds > fired) volleys++;
            // Taken afresh each frame, because spent rounds leave the scene and the count falls as
            // well as rises.
            fired = rounds;
            pieces = Math.Max(pieces, game.Scene.Root.Descendants().Count(each => each.Name == "Drone piece"));
        }

        Assert.True(volleys > 10, $"{volleys} rounds");
        Assert.InRange(game.Engine.Clock.Now, 5, 60);
        Assert.Equal(0, quiet);
        var downed = Assert.Single(drones, drone => !drone.Self.Exists());
        // The drone outlasts a count of 0 and goes when a hit takes it below.
        Assert.Equal(-1, downed.Planehealth);
        Assert.Equal(2, pieces);

        // The pieces flutter down, each at its own pace, and after a while are no longer loose debris.
        var fallen = game.All<RandomMass>().ToList();
        Assert.Equal(2, fallen.Count);
        Assert.All(fallen, piece =>
        {
            Assert.InRange(piece.Self.Require<Body>().Drag, 2.5f, 5);
            Assert.InRange(piece.RanSpeed, 0.7f, 1.6f);
            Assert.Equal(piece.RanSpeed, piece.Self.Require<AnimationPlayer>().Speed);
            Assert.Equal(Tags.Debris, piece.Self.Tag);
        });
        game.Seconds(7.6f);
        Assert.All(fallen, piece => Assert.Equal(Tags.Untagged, piece.Self.Tag));
    }

    [Fact]
    public void A_nuclear_blast_brings_down_every_drone_in_its_reach_each_in_one_burst_of_pieces()
    {
        var game = Stage.Open(SceneNames.TrainingLevel, engine => engine.Store.StockUp()).SkipOpening();
        var circuit = game.Scene.Root.Descendant("Target circuit")!;
        var drones = game.All<DeleteObjectWhileMoving>().ToList();
        var pieces = new HashSet<SceneObject>();
        game.Advanced += () => pieces.UnionWith(game.Scene.Root.Descendants().Where(each => each.Name == "Drone piece"));

        // The extra second gives a drone time to burst again if it were going to, which would push
        // the pieces above two each.
        game.LineUpOn(circuit.Position with { Y = 14 }).Drop(Payload.Nuke15kt).Until(() => drones.All(drone => drone.Self.IsGone), limit: 12).Seconds(1);

        Assert.Equal(2 * drones.Count, pieces.Count);
        // Gunfire brings a drone down at -1. One that is gone with health still at 0 or more was
        // destroyed outright by the blast.
        Assert.Contains(drones, drone => drone.Planehealth >= 0);
    }
}
