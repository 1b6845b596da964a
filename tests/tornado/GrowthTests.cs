/*
 * Sets the shared damage score directly and checks what follows from it: the strength, its label,
 * the funnel on show and the score display. The score is read as the game advances, so each change
 * needs at least one frame before its effects can be asserted.
 */
namespace Branvik.Tests.Tornado;

/// <summary>The tornado grows as the damage score passes each stage, as the props add to it.</summary>
public sealed class GrowthTests
{
    [Theory]
    [InlineData(44800, 2, 2)]
    [InlineData(44801, 3, 3)]
    [InlineData(136001, 4, 4)]
    [InlineData(304000, 4, 4)]
    [InlineData(304001, 5, 5)]
    public void Each_stage_fires_above_its_score_and_all_that_are_passed_fire_in_one_step(float score, int strength, int funnel)
    {
        var game = Stage.Open(SceneNames.TornadoLevel(1)).Frames(2);
        var tally = game.Engine.Shared<TornadoTally>();
        // The limits are exclusive: 44,800 keeps EF2 and 44,801 gives EF3. A score of 304,001
        // passes every limit at once and must reach EF5 in the single step below.
        tally.Damagescore = score;
        game.Frames();

        Assert.Equal(strength, tally.EFlevel);
        Assert.Equal($" EF{strength}", game.Scene.Require(Names.EfLevel).Require<Text>().Value);
        for (var each = Countdown.Weakest; each <= Countdown.Strongest; each++)
        {
            // An outgrown funnel may stay in the scene for a while with an enabled
            // TranslateObject, so it counts as shown only without one. Six seconds later the
            // weakest must be gone altogether.
            var shown = game.Scene.Find(Names.Funnel(each)) is { } found && found.Get<TranslateObject>() is not { Enabled: true };
            Assert.Equal(each == funnel, shown);
        }

        game.Seconds(6);
        Assert.Equal(strength > Countdown.Weakest, game.Scene.Find(Names.Funnel(Countdown.Weakest)) is null);
    }

    [Fact]
    public void The_score_display_counts_up_and_comes_to_rest_on_the_score()
    {
        var game = Stage.Open(SceneNames.TornadoLevel(1)).Seconds(1);
        var tally = game.Engine.Shared<TornadoTally>();
        var score = game.Scene.Require(Names.Score).Require<Text>();
        tally.Damagescore += 7000;
        game.Frames();
        Assert.Equal("DES $: 101", score.Value);

        game.Seconds(8);
        // The slice drops the seven characters of "DES $: ". The count may come to rest up to 1
        // above the score.
        Assert.InRange(float.Parse(score.Value[7..], System.Globalization.CultureInfo.InvariantCulture), 7000, 7001);
        Assert.Contains("DES $: ", score.Value);
    }
}
