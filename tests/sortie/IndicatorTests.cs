/*
 * Checks two small indicators on scenes built by hand with just the objects they need. The drone
 * overlay is driven by elapsed time alone, while the ammunition dot is driven by Track and by its
 * count becoming visible.
 */
namespace Branvik.Tests.Sortie;

public sealed class IndicatorTests
{
    [Theory]
    [InlineData(2.9f, 8, false, false)]
    [InlineData(16.4f, 3, false, false)]
    [InlineData(16.6f, 3, true, false)]
    [InlineData(18.1f, 2, true, true)]
    [InlineData(24.1f, 0, true, true)]
    public void The_drones_signal_fades_on_its_schedule(float seconds, int bars, bool warning, bool grain)
    {
        var overlay = Stage.Build(root => root.Child("Overlay").Add(new DroneCam
        {
            Bar = [.. Enumerable.Range(0, 8).Select(_ => root.Child("Bar"))],
            TextLowSignal = root.Child("Warning").Hidden(),
            ExtraGrain = root.Child("Grain").Hidden(),
        })).Seconds(seconds).The<DroneCam>();

        // Bars, warning and grain change at separate moments: at 16.4 and 16.6 seconds three bars
        // show, but only the later reading has the warning.
        Assert.Equal((bars, warning, grain), (overlay.Bar.Count(bar => bar.Shown), overlay.TextLowSignal.Shown, overlay.ExtraGrain.Shown));
    }

    [Fact]
    public void An_ammunition_dot_follows_the_count_that_is_showing()
    {
        var (count, dot) = (new Text { Value = "1" }, new Image());
        var game = Stage.Build(root =>
        {
            var group = root.Child(Names.AllGuns).With(new AmmoTracker());
            group.Child(Names.GunDot).Add(dot);
            group.Child("Count").With(count, new NumberChecker { AAGUNS = true });
        });
        var green = dot.Colour;

        count.Value = "0";
        count.Self.Hide();
        game.The<AmmoTracker>().Track();
        // A hidden count is ignored, so its "0" leaves the dot green.
        Assert.Equal((0, green), (green.R, dot.Colour));

        // Showing the count is enough to turn the dot red, without a call to Track.
        count.Self.Show();
        Assert.Equal(new Colour(1, 0, 0), dot.Colour);

        count.Value = "12";
        game.The<AmmoTracker>().Track();
        Assert.Equal(green, dot.Colour);
    }
}
