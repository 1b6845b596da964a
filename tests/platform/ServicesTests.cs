/*
 * Checks the services around the game: opening web pages, loading settings and showing
 * advertisements. A headless device and a folder held in memory take the place of the real ones,
 * so a test can read what reached them. The log is part of the contract, because refused addresses
 * and defaulted settings must leave a line in it while good input leaves none.
 */
using System.Text;

namespace Branvik.Tests.Platform;

public sealed class ServicesTests
{
    private readonly RecordingLog _log = new();

    [Theory]
    [InlineData("https://example.org/privacy?a=1&b=2", "https://example.org/privacy?a=1&b=2")]
    [InlineData("HTTP://example.org/a b\" --flag", "http://example.org/a%20b%22%20--flag")]
    [InlineData("", null)]
    [InlineData("example.org", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    public void Only_web_addresses_reach_the_browser(string address, string? opened)
    {
        var device = new HeadlessDevice();
        new AppServices(device, new Settings(), _log).OpenPage(address);

        // SingleOrDefault also fails the test if one request opens two pages. AbsoluteUri gives
        // the escaped form, in which a space is %20 and a quote is %22.
        Assert.Equal(opened, device.OpenedPages.SingleOrDefault()?.AbsoluteUri);
        Assert.Equal(opened is null, _log.Lines.Count > 0);
    }

    [Theory]
    [InlineData("""{"videoChannelPage": "https://example.org"}""", "https://example.org")]
    [InlineData("\uFEFF{\"videoChannelPage\": \"https://example.org\"}", "https://example.org")]
    [InlineData("""{"videoChannelPage": "https://exa""", "")]
    [InlineData("""{"videoChannelPage": null}""", "")]
    [InlineData("null", "")]
    public void Settings_that_are_missing_or_damaged_take_their_defaults(string json, string page)
    {
        var folder = new FailingFolder { Files = { [Settings.FileName] = Encoding.UTF8.GetBytes(json) } };

        // The whole settings value is compared, so damage to one entry must leave the others at
        // their defaults too.
        Assert.Equal(new Settings(VideoChannelPage: page), Settings.Load(folder, _log));
        Assert.Equal(page == "", _log.Lines.Count > 0);
    }

    [Fact]
    public void An_ad_shows_once_and_holds_the_game_until_its_card_is_closed()
    {
        var game = Stage.Carry();
        var ads = game.Engine.Services.Ads;
        (IInterstitialAd? Ad, string? Error) answer = default;
        ads.Initialize();
        ads.Load(new AdRequest(""), (ad, error) => answer = (ad, error));
        // An empty unit is answered with an error before Load returns, as no frame has run yet.
        Assert.True(answer is (null, not null));

        ads.Load(new AdRequest("unit"), (ad, error) => answer = (ad, error));
        answer.Ad!.Show();
        // The clock stays at 0 through a full second of frames while the card is open.
        Assert.Equal(0, game.Seconds(1).Engine.Clock.Now);

        ads.CloseCard();
        // Showing the same ad again must not stop the clock, which the next line proves by reading
        // 1.
        answer.Ad.Show();
        Assert.Equal(1, game.Seconds(1).Engine.Clock.Now);
    }
}
