/*
 * Each test flies a plane through OpenSky.Fly, presses the flare key and then counts or measures
 * the tagged flares in the scene. A firing is spread over time, so the waits between presses
 * decide whether a press is lost or starts a new firing. FlareDefence on the plane supplies the
 * remaining stock.
 */
using Branvik.Tests.Sortie;

namespace Branvik.Tests.Weapons;

/// <summary>The decoy flares, fired by their key.</summary>
public sealed class FlareTests
{
    /// <summary>
    /// Searches the scene afresh at each call, so flares that have already gone are not in the
    /// count.
    /// </summary>
    private static SceneObject[] Flares(Driver game) => [.. game.Scene.FindAllTagged(Tags.Flares)];

    [Fact]
    public void A_firing_throws_six_pairs_sideways_and_a_press_before_the_fourth_is_lost()
    {
        var game = OpenSky.Fly().FireFlares();
        // The defence's own right axis is used, so the sideways speed is measured relative to the
        // plane and not to the world.
        var right = game.Plane.GetBelow<FlareDefence>()!.Self.Right;
        var first = Flares(game);
        Assert.Equal(2, first.Length);
        // One step of drag has been and gone since they left at 33 to 40.
        Assert.All(first, flare => Assert.InRange(MathF.Abs(Vector3.Dot(flare.Require<Body>().Velocity, right)), 31, 40));
        // One flare gives +1 and the other -1, so a zero sum proves that the pair splits to both
        // sides.
        Assert.Equal(0, first.Sum(flare => MathF.Sign(Vector3.Dot(flare.Require<Body>().Velocity, right))));

        game.Seconds(0.3f).FireFlares().Seconds(0.3f).FireFlares().Seconds(1.5f);
        Assert.Equal(12, Flares(game).Length);
        // Three presses cost one firing, 20 - 1 = 19, because the two later ones came while the
        // first was still running.
        Assert.Equal(19, game.Plane.GetBelow<FlareDefence>()!.NoFlares);
    }

    [Fact]
    public void Flares_are_kicked_downwards_as_they_leave()
    {
        var game = OpenSky.Fly().FireFlares().Frames(2);
        Assert.All(Flares(game), flare => Assert.True(flare.Require<Body>().Velocity.Y < -3.5f, $"{flare.Require<Body>().Velocity}"));
    }

    [Fact]
    public void A_press_after_the_fourth_pair_starts_again_and_cuts_the_last_two_pairs()
    {
        // At 0.78 seconds four pairs are out, which is 8 flares; the second press drops the
        // remaining two pairs and throws its own six, 12 more.
        var game = OpenSky.Fly().FireFlares().Seconds(0.78f).FireFlares().Seconds(2);
        Assert.Equal(8 + 12, Flares(game).Length);
    }

    [Fact]
    public void Twenty_firings_use_up_the_flares_and_the_next_press_throws_none()
    {
        var game = OpenSky.Fly();
        // The 0.8 second gap lies past the fourth pair, so each press counts as a firing of its
        // own.
        for (var firing = 0; firing < FlareDefence.FiringsPerLevel; firing++) game.FireFlares().Seconds(0.8f);
        Assert.Equal(0, game.Plane.GetBelow<FlareDefence>()!.NoFlares);
        Assert.Contains("0", game.ShownTexts());

        // The wait lets the flares of the last firing disappear, so that any found afterwards
        // could come only from the extra press.
        game.Seconds(5);
        Assert.Empty(Flares(game.FireFlares().Seconds(1)));
    }
}
