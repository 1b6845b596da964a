namespace Branvik.Desktop.Widgets;

/// <summary>Decides what has the window and the player's input: the game, or the advertising card above it.</summary>
public sealed class Foreground(Engine game)
{
    private readonly InputFeed _input = new();
    private Engine? _card;

    private LocalAdvertising Ads => game.Services.Ads;

    /// <summary>Runs one frame of whichever is in front, and returns it to be drawn.</summary>
    public Engine Advance(float realSeconds)
    {
        if (_card is { Services.QuitRequested: true })
        {
            Ads.CloseCard();
            _card = null;
        }

        if (Ads.IsCardShowing && _card is null)
        {
            _input.ReleaseAll(game.Input);
            _card = AdCard.Open();
        }

        game.Suspended = _card is not null;
        var front = _card ?? game;
        front.Display.WindowSize = game.Display.WindowSize;
        _input.Report(front);
        front.Advance(realSeconds);
        return front;
    }
}
