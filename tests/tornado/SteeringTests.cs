/*
 * Drives the tornado by pad and by keys and reads the helm's speed and turn. Forward speed is
 * negative: it builds towards DriftSteering.Floor while forward is held and returns to 0 after the
 * release. Both inputs feed one helm, so speed carries over when one takes over from the other.
 * The last test covers the prop sets that change with each visit to a level.
 */
namespace Branvik.Tests.Tornado;

/// <summary>The tornado under the pads and under W A S D.</summary>
public sealed class SteeringTests
{
    /// <summary>A level runs a little faster than real time.</summary>
    private const float OneSecondForward = -3840 * 1.05f;

    [Fact]
    public void The_forward_pad_drives_to_top_speed_and_the_speed_dies_away_at_half_rate()
    {
        var game = Stage.Open(SceneNames.TornadoLevel(1)).Frames();
        var helm = game.The<UserControl>().Helm;
        var tornado = game.Scene.Require(Names.Tornado);
        var start = tornado.Position;

        game.Hold(Tags.Forward).Seconds(1);
        Assert.InRange(helm.Speed, OneSecondForward - 200, OneSecondForward + 200);
        game.Seconds(2.1f);
        // Unchecked, 3.1 seconds would give about -12,499, so exact equality shows that the speed
        // stops at the floor.
        Assert.Equal(DriftSteering.Floor, helm.Speed);
        Assert.True(tornado.Position.Z - start.Z > 3);

        game.Release().Seconds(2);
        // Speed is lost at 2400 a second against 3840 gained, and 2.1 is the two seconds at the
        // level's pace of 1.05.
        Assert.InRange(helm.Speed, DriftSteering.Floor + 2.1f * 2400 - 100, DriftSteering.Floor + 2.1f * 2400 + 100);
        game.Seconds(2.9f);
        Assert.Equal(0, helm.Speed);
    }

    [Fact]
    public void Pad_and_keys_take_turns_at_the_helm_and_hand_on_the_speed()
    {
        var game = Stage.Open(SceneNames.TornadoLevel(1)).Frames();
        var helm = game.The<UserControl>().Helm;
        var tornado = game.Scene.Require(Names.Tornado);

        // Held together, forward counts once.
        game.Hold(Tags.Forward).Hold(Key.W).Seconds(1);
        Assert.InRange(helm.Speed, OneSecondForward - 200, OneSecondForward + 200);

        // Release without a key lets go of the pad only. W is still down, so the speed goes on
        // building to about -8064 after two seconds.
        game.Release().Seconds(1);
        Assert.InRange(helm.Speed, 2 * OneSecondForward - 300, 2 * OneSecondForward + 300);

        var heading = tornado.Rotation.Angles().Y;
        // Wraps the difference into -180 to 180, so crossing north does not look like a full turn:
        // from 350 to 5 gives -345 + 540 = 195, less 180 is 15.
        float Turned() => ((tornado.Rotation.Angles().Y - heading + 540) % 360) - 180;
        game.Release(Key.W).Hold(Key.D).Seconds(1);
        Assert.True(Turned() > 3);
        Assert.True(helm.Speed > 2 * OneSecondForward);

        game.Release(Key.D).Hold(Tags.Left).Seconds(2);
        // The pad turns through turnSpeed2 and the keys through turnSpeed, which must have come to
        // rest once D is up.
        Assert.True(helm.turnSpeed2 < -10 && helm.turnSpeed == 0);
        Assert.True(Turned() < -3);
    }

    [Theory]
    [InlineData(1, 0, 1, 1)]
    [InlineData(1, 4, 2, 5)]
    [InlineData(2, 0, 0, 1)]
    [InlineData(2, 12, 3, 13)]
    [InlineData(5, 31, 5, 32)]
    [InlineData(7, 40, 0, 0)]
    [InlineData(7, 11, 0, 12)]
    public void Each_visit_of_a_level_brings_one_of_its_extra_prop_sets(int level, int visits, int set, int stored)
    {
        var game = Stage.Open(SceneNames.TornadoLevel(level), engine => engine.Store[Keys.TornadoLevelVisits(level)] = visits);
        // Set 0 means that none of the sets is present, as the loop starts at 1.
        for (var each = 1; each <= UserControl.PropSets; each++) Assert.Equal(each == set, game.Scene.Find(Names.PropSet(each)) is not null);
        // A visit adds one to the count, except that level 7 starts again from 0 when it stands at
        // 40.
        Assert.Equal(stored, game.Engine.Store[Keys.TornadoLevelVisits(level)]);
        Assert.Equal(1.05f, game.Engine.Clock.Scale);
    }
}
