/*
 * Checks the pilot's message lines and the drone's own line: typing, holding, fading, and which
 * message gives way to which. xUnit makes a new instance for each case, so each one flies its own
 * sortie. Say hands a message to the channel and returns the driver, so that a test can advance
 * time in the same statement.
 */
namespace Branvik.Tests.Sortie;

public sealed class MessageTests
{
    private const string Twenty = "FOLLOW THE RIVER NOW";

    // A seasoned pilot, so that the hint for recruits keeps off the lines under test.
    private readonly Driver _game = OpenSky.Fly(store => store[Keys.Rank] = 2);

    private TextPopUp Channel => _game.The<TextPopUp>();

    [Fact]
    public void A_message_is_typed_held_and_faded_and_only_blocks_its_line_while_typing()
    {
        var line = Channel.TextPopUpSmall;
        Say(Twenty, Channel.RandomSubtext).Seconds(0.48f);
        // Typing is timed: after 0.48 seconds, 10 of the 20 letters stand.
        Assert.Equal(Twenty[..10], line.Value);

        // The line is still being typed, so this message is refused and not queued. By the
        // reading, the first text is complete on both lines and has begun to fade.
        Say("DROPPED", Channel.RandomSubtext).Seconds(3.4f);
        Assert.Equal((Twenty, Twenty, 0.8f), (line.Value, Channel.TextPopUpSmallside.Value, line.Opacity));
        _game.Seconds(1.2f);
        Assert.Equal(0, line.Opacity);

        Assert.Contains("TAKEN", Say("TAKEN", Channel.RandomSubtext).Seconds(1).ShownTexts());
    }

    [Fact]
    public void A_find_cuts_into_every_line_and_a_change_of_view_wipes_all_but_its_icon()
    {
        Say(Twenty, Channel.RandomSubtext).Seconds(0.1f);
        Say("3 GOLD BARS FOUND", Channel.GoldFound);
        Say("DROPPED", Channel.TargetDestroyed).Seconds(1);
        // The find stops the small line at "FOL", the three letters typed in 0.1 seconds, and the
        // later report of a destroyed target never reaches the big line.
        Assert.Equal(("FOL", "", true), (Channel.TextPopUpSmall.Value, Channel.TextPopUpBig.Value, Channel.ShowText));
        Assert.Contains("3 GOLD BARS FOUND", _game.ShownTexts());

        _game.Press(Key.V);
        // A wiped line holds a single space, not an empty string.
        Assert.Equal(" ", Channel.TextPopUpTini.Value);
        Assert.Equal((Channel.CrateGold, true), (Channel.BOXpicUpIcon.Sprite, Channel.BOXpicUpIcon.IsLive));
    }

    [Theory]
    [InlineData("SIR! CRATE EMPTY", true)]
    [InlineData("OLD BOOTS", false)]
    public void Junk_shows_an_icon_for_a_while_if_there_is_one_for_its_text(string junk, bool icon)
    {
        Say(junk, Channel.INFOammoCreateImage);
        Assert.Equal(icon, Channel.BOXpicUpIcon.IsLive);
        _game.Seconds(7);
        Assert.False(Channel.BOXpicUpIcon.IsLive);
    }

    [Fact]
    public void The_drone_drops_a_sighting_while_it_types_and_replaces_a_message_that_it_only_holds()
    {
        var drone = _game.The<DronePopuptext>();
        var line = drone.Self.Require<Text>();
        // The wait ends as the drone types a message of its own, with ShowText false, so the
        // sighting that follows at once is dropped. The second sighting comes when that message is
        // only being held, and takes its place.
        _game.Until(() => !drone.ShowText, limit: 5);

        drone.ShippingContainers();
        _game.Seconds(7);
        Assert.Matches("^(UPDATING|MISSION|MAP) ", line.Value);

        drone.ShippingContainers();
        _game.Seconds(8);
        Assert.Equal(("Shipping Containers", 0.9f), (line.Value, line.Opacity));
    }

    [Theory]
    [InlineData(1, false, true)]
    [InlineData(1, true, false)]
    [InlineData(2, false, false)]
    public void A_recruit_who_never_began_training_is_told_to_try_it_first(int rank, bool trained, bool told)
    {
        var game = OpenSky.Fly(store =>
        {
            store[Keys.Rank] = rank;
            if (trained) store.Set(Choices.TrainingStarted);
        });
        // The hint has a delay. This reading just before it is due shows that the hint is not
        // there from the start.
        game.Until(() => game.Engine.Clock.SceneTime >= 4.8f, limit: 10);
        Assert.DoesNotContain("Try Training missions first", game.ShownTexts());

        Assert.Equal(told, game.Seconds(3).ShownTexts().Contains("Try Training missions first"));
    }

    private Driver Say(string message, Action operation)
    {
        // The operations take no argument and read their text from here, so it must be set before
        // the call.
        Channel.PlaceHolderText = message;
        operation();
        return _game;
    }
}
