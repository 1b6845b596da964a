/*
 * Pins down the conventions for rotations, parent and child poses, drawing between steps, random
 * draws and number printing. Z is forward, X is right and Y is up, with angles in degrees.
 * Rotations are judged by where they carry a vector and not by their components, since a
 * quaternion and its negative are the same rotation. Near is the shared comparison for vectors.
 */
namespace Branvik.Tests.Platform;

public sealed class SpaceTests
{
    [Fact]
    public void Pitch_looks_down_yaw_turns_right_and_roll_comes_first()
    {
        Near(-Vector3.UnitY, Turn.Euler(90, 0, 0).Apply(Vector3.UnitZ));
        Near(Vector3.UnitX, Turn.Yaw(90).Apply(Vector3.UnitZ));
        // Roll takes X to Y, pitch takes Y to Z, and yaw takes Z back to X. With yaw first and
        // roll last the result would be -X, so this line fixes the order.
        Near(Vector3.UnitX, Turn.Euler(90, 90, 90).Apply(Vector3.UnitX));
        // Angles come back between 0 and 360, so a roll of -50 reads as 310.
        Near(new Vector3(20, 250, 310), Turn.Euler(20, 250, -50).Angles());
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(0, -3, 0)]
    [InlineData(0, 0, -1)]
    [InlineData(2, 1, -4)]
    public void A_look_faces_its_direction_even_along_the_up_axis(float x, float y, float z) =>
        Near(new Vector3(x, y, z).Unit(), Turn.Look(new Vector3(x, y, z)).Apply(Vector3.UnitZ));

    [Fact]
    public void Rotations_read_back_with_a_positive_w_and_a_zero_axis_turns_nothing()
    {
        var subject = Stage.Carry().Scene.Require("Subject");
        // The half angle is 135 degrees, whose cosine is negative, so W is positive only if the
        // quaternion's sign is flipped on the way.
        subject.Rotate(Vector3.UnitY, 270);
        subject.Rotate(Vector3.Zero, 45);

        Assert.True(subject.Rotation.W > 0);
        Near(-Vector3.UnitX, subject.Forward);
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_detached()
    {
        var parent = Stage.Carry().Scene.Root.Child("Parent", new Vector3(10, 0, 0)).Scaled(2);
        var child = parent.Child("Child", Vector3.UnitZ);
        Near(new Vector3(10, 0, 2), child.Position);

        // The child sits 1 ahead in a parent of scale 2, so the turn swings it from (10, 0, 2) to
        // (12, 0, 0). Moving the parent after the detachment must not change that.
        parent.Rotation = Turn.Yaw(90);
        child.Detach();
        parent.Position = Vector3.Zero;

        Near(new Vector3(12, 0, 0), child.Position);
        Near(Vector3.UnitX, child.Forward);
        Near(new Vector3(2), child.Scale);
    }

    [Fact]
    public void Slow_motion_draws_even_motion_between_steps()
    {
        var mover = new Probe([]) { OnStep = probe => probe.Self.Move(Vector3.UnitZ) };
        var game = Stage.Carry(mover).Frames();
        var rider = mover.Self.Child("Rider");
        // A frame now covers a tenth of a step, so the mover jumps by 1 every ten frames while the
        // drawn position must advance by 0.1 in each. The rider has no motion of its own and
        // inherits this from its parent.
        game.Engine.Clock.Scale = 0.1f;

        for (var frame = 1; frame <= 25; frame++)
        {
            game.Frames();
            Near(new Vector3(0, 0, frame * 0.1f), rider.DrawnPosition);
        }
    }

    [Fact]
    public void Whole_draws_include_both_ends_and_scripted_draws_come_first()
    {
        var dice = new Dice(7);
        // A scripted value is returned as it is, even outside the range asked for.
        dice.Script(9);

        Assert.Equal(9, dice.Whole(1, 3));
        Assert.Equal([1, 2, 3], Enumerable.Range(0, 100).Select(_ => dice.Whole(1, 3)).Distinct().Order());
    }

    /// <summary>
    /// The usual float formatting would give exponents such as 2E+09 and 1E-05, and "-0" for
    /// negative zero.
    /// </summary>
    [Theory]
    [InlineData(-0f, "0")]
    [InlineData(100.5f, "100.5")]
    [InlineData(2e9f, "2000000000")]
    [InlineData(0.00001f, "0.00001")]
    public void Numbers_print_as_plain_decimals(float value, string text) => Assert.Equal(text, value.ToText());

    /// <summary>
    /// A NaN distance fails too, because its comparison with the tolerance is false.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected}, got {actual}.");
}
