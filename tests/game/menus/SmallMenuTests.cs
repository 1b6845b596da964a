/*
 * Checks small pieces of the menus that hang on chance or on the outside world. Chance is pinned
 * down by fixed seeds or by scripting the engine's dice, and web pages go to a headless device
 * that lists them instead of a browser.
 */
namespace Branvik.Tests.Game;

public sealed class SmallMenuTests
{
    [Fact]
    public void The_start_screen_reads_its_first_motto_about_half_the_time_and_each_of_the_others_now_and_then()
    {
        // The seeds are fixed, so the same mottoes come up on each run; a change in how the dice
        // are drawn can shift them.
        var mottoes = Enumerable.Range(1, 24).Select(seed => Stage.Open(SceneNames.Start, seed: seed).Frames().The<RandomText>()).ToArray();
        var shown = mottoes.Select(motto => motto.Self.Require<Text>().Value).ToArray();

        Assert.All(shown, line => Assert.Contains(line, mottoes[0].Copy));
        // Half of 24 is 12, with 6 allowed either way.
        Assert.InRange(shown.Count(line => line == mottoes[0].Copy[0]), 6, 18);
        // Over the 24 starts each motto must have come up at least once.
        Assert.Equal(mottoes[0].Copy.Count, shown.Distinct().Count());
    }

    [Fact]
    public void Each_web_button_opens_its_own_page()
    {
        var device = new HeadlessDevice();
        var catalogue = new Catalogue().AddScene("Menu", root => root.Canvas("Menu").WebButtons(Place.Centre(0, 0, 300, 36)));
        var settings = new Settings(PrivacyPolicyPage: "https://example.org/privacy", VideoChannelPage: "https://example.org/videos");

        // The engine is built by hand here because the test supplies its own device and page
        // addresses.
        new Driver(new Engine(new EngineOptions { Catalogue = catalogue, Device = device, Settings = settings }))
            .Open("Menu").Tap("MORE GAMES").Tap("PRIVACY POLICY");

        Assert.Equal(["/videos", "/privacy"], device.OpenedPages.Select(page => page.AbsolutePath));
    }

    [Fact]
    public void A_button_glints_when_its_drawn_delay_has_passed()
    {
        // The first scripted draw, 2, is the delay in seconds before the glint; the second, 30, is
        // drawn for the next one.
        var game = Stage.Build(
            root => root.Canvas("Menu").Button("GO", Place.Centre(0, 0, 200, 40), null).Self.Glinting(),
            engine => engine.Dice.Script(2, 30));
        var player = game.The<AnimationPlayer>();

        game.Seconds(1.9f);
        Assert.Null(player.Current);
        game.Seconds(0.2f);
        // At 2.1 seconds the glint is playing and the next delay is already drawn.
        Assert.Equal(("ButtonGlint", 30), (player.Current, game.The<GlintControl>().Delaynow));
    }

    [Fact]
    public void Static_changes_on_every_second_step()
    {
        var image = new Image();
        var game = Stage.Carry(image, new StaticRotate { Sprite = [Icons.Dot, Icons.Star, Icons.Tick] });
        // The draws are used in pairs, sprite index then repeat: 1 and 7 give the star repeated 7
        // times, 2 and 4 the tick repeated 4 times.
        game.Engine.Dice.Script(1, 7, 2, 4);

        // The first frame leaves the image as it was and the third holds the star. The second
        // Select reads the image straight after each frame, before the next is played.
        Assert.Equal(
            [(null, 1), (Icons.Star, 7), (Icons.Star, 7), (Icons.Tick, 4)],
            Enumerable.Range(0, 4).Select(_ => game.Frames()).Select(_ => (image.Sprite, image.Repeat)).ToList());
    }
}
