/*
 * Drives widgets as a player would, by tapping, dragging and typing, and checks layout, fading,
 * markup, text fitting and painting. OnCanvas stages one canvas for the simpler cases, while tests
 * with pinned widgets or name tags build a scene with a camera as well. The driver finds widgets
 * by name or caption and turns input into frames of the game. The last tests need no game and call
 * the markup reader, the text layout and the painter directly.
 */
namespace Branvik.Tests.Platform;

public sealed class WidgetTests
{
    [Fact]
    public void A_button_acts_only_if_the_press_ends_on_it_and_follows_its_objects_pose()
    {
        var clicks = 0;
        var game = OnCanvas(canvas => canvas.Button("GO", Place.TopLeft(0, 0, 100, 40), () => clicks++));

        // The press starts on the button, but 200 to the side is beyond its width of 100, so the
        // release misses it.
        game.Drag("GO", new Vector2(200, 0));
        Assert.Equal(0, clicks);

        var button = game.The<Button>().Self;
        (button.LocalPosition, button.LocalScale) = (new Vector3(300, -100, 0), new Vector3(2));
        // The first tap hits the button's old centre and must do nothing. The new centre is (350,
        // 600), and 90 to its right is inside only because the scale of 2 widens the half width
        // from 50 to 100.
        game.Tap(new Vector2(50, 700)).Tap(new Vector2(350 + 90, 600));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_scroll_bar_brings_clipped_buttons_within_reach()
    {
        var clicks = 0;
        var game = OnCanvas(canvas =>
        {
            // The strip is twice as wide as its window, and FAR occupies its last 100 units,
            // outside the 300 shown at first.
            var strip = canvas.Window("View", Place.Centre(0, 0, 300, 100)).Group("Strip", Place.Left(0, 0, 600, 100));
            strip.Button("FAR", Place.Right(0, 0, 100, 40), () => clicks++);
            canvas.ScrollBar("Scroll", Place.Bottom(0, 20, 300, 20), strip, 100);
        });

        Assert.Throws<InvalidOperationException>(() => game.Tap("FAR"));
        Assert.Equal(0.75f, game.Drag("Scroll", new Vector2(50, 0)).The<ScrollBar>().Value, 0.001f);
        // The drag goes far past the end of the bar. The strip has to stop at its own end, or FAR
        // would be carried out of the window again.
        game.Drag("Scroll", new Vector2(900, 0)).Tap("FAR");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_field_takes_the_keys_while_it_is_edited()
    {
        var (clicks, ends) = (0, 0);
        var game = OnCanvas(canvas =>
        {
            // Both shortcut keys are also pressed during editing, where they must go to the field
            // and not click the button.
            canvas.Button("GO", Place.Top(0, 0, 100, 40), () => clicks++, keys: [Key.A, Key.Enter]);
            canvas.InputField("Name", Place.Centre(0, 0, 300, 40)).Ended = () => ends++;
        });
        var field = game.The<InputField>();
        field.Value = "prompt";

        // "lost" is typed before the field is tapped and goes nowhere. The first typing replaces
        // "prompt", Backspace removes the emoji whole although it takes two chars, and Enter ends
        // the edit.
        game.Type("lost").Tap("Name").Type("Zoë😀").Press(Key.A).Press(Key.Backspace).Press(Key.Enter);
        Assert.Equal(("Zoë", 0, 1), (field.Value, clicks, ends));

        // A tap elsewhere ends the edit and still reaches the button, so both counts rise by one.
        game.Tap("Name").Tap("GO");
        Assert.Equal(("Zoë", 1, 2), (field.Value, clicks, ends));
    }

    [Fact]
    public void A_fade_runs_in_game_time_from_where_the_last_one_was()
    {
        var game = OnCanvas(canvas => canvas.Label("HELLO", Place.Fill()));
        var text = game.The<Text>();
        text.FadeTo(0, 1);
        // The first fade is halfway here, at an opacity of 0.5. From now on a second of frames is
        // half a second of game time.
        game.Seconds(0.5f).Engine.Clock.Scale = 0.5f;
        text.FadeTo(1, 1);
        game.Seconds(1);

        // Half of the second fade has run, from 0.5 towards 1, which gives 0.75.
        Assert.Equal(0.75f, text.Opacity, 0.001f);
    }

    [Fact]
    public void A_pinned_widget_follows_its_target_and_hides_behind_the_camera()
    {
        var game = Stage.Build(root =>
        {
            root.Child("Eye").With(new Camera());
            root.Canvas("Hud").Pin("Pin", root.Child("Site", new Vector3(3, 1, 10))).Label("SAM", Place.Centre(0, 0, 80, 20));
        });
        var site = game.Scene.Require("Site");

        Assert.Equal(["SAM"], game.ShownTexts());
        Assert.Equal(game.PointOn(site.Position), game.The<Text>().Area.Centre);
        // Mirrors the target through the camera at the origin, which puts it behind the view.
        site.Position = -site.Position;
        Assert.Empty(game.ShownTexts());
    }

    [Fact]
    public void A_tag_that_gives_way_fades_as_it_nears_the_controls_of_a_higher_canvas_and_only_then()
    {
        var game = Stage.Build(root =>
        {
            root.Child("Eye").With(new Camera());
            var site = root.Child("Site", new Vector3(0, 0, 10));
            root.Canvas("World", order: -1).NameTag("BANK", site, stalk: 8, givesWay: true);
            // This tag shares the site but does not give way, so it shows that the fading comes
            // from that option and not from the position.
            root.Canvas("World", order: -1).NameTag("CHURCH", site, stalk: 8);
            var hud = root.Canvas("Hud");
            hud.Panel("Gauges", Place.Top(0, 0, 400, 160));
            // The caption hangs directly below the panel. It is a mere label, so it must not make
            // the tag fade.
            hud.Label("CAPTION", Place.Top(0, 160, 400, 200));
        });
        var site = game.Scene.Require("Site");
        // Arranges the widgets anew on each call, so a moved site counts without running a frame.
        float Opacity(string tag) => game.Engine.Widgets.Arrange().OfType<Text>().Single(text => text.Value == tag).Area.Opacity;

        Assert.Equal(1, Opacity("BANK"));
        // Raises the site towards the panel in steps. ToArray makes the moves happen once and in
        // order, because the lazy query would repeat them for each assertion.
        var steps = new[] { 0f, 2.15f, 2.3f, 2.4f, 3f }.Select(height =>
        {
            site.Position = new Vector3(0, height, 10);
            return (Opacity("BANK"), Opacity("CHURCH"));
        }).ToArray();

        Assert.All(steps, step => Assert.Equal(1, step.Item2));
        Assert.Equal(1, steps[0].Item1);
        Assert.True(steps[1].Item1 > steps[2].Item1 && steps[2].Item1 > steps[3].Item1, "the tag fades as it nears the panel");
        Assert.Equal(0, steps[^1].Item1);
    }

    /// <summary>
    /// Sizes nest, so a closing tag returns to the size outside it, and one closing tag too many is
    /// ignored. An unknown tag is kept as letters, as are all tags in plain text.
    /// </summary>
    [Theory]
    [InlineData("<b><size=25>5</size></b> <i>x</i>", false, "5:25b  :10 x:10i")]
    [InlineData("<size=50>a<size=18>b</size>c</size></size>d", false, "a:50 b:18 c:50 d:10")]
    [InlineData("<u>", false, "<:10 u:10 >:10")]
    [InlineData("<b>", true, "<:10 b:10 >:10")]
    public void Tags_style_the_letters_unless_the_text_is_plain(string text, bool plain, string expected) => Assert.Equal(
        expected,
        string.Join(' ', Markup.Read(text, 10, plain).Select(l => $"{l.Character}:{l.Size}{(l.Bold ? "b" : "")}{(l.Italic ? "i" : "")}")));

    [Theory]
    [InlineData("A LABEL THAT IS A LITTLE TOO LONG FOR IT", 1, false, true)]
    [InlineData("several words that wrap ", 3, true, true)]
    [InlineData("名前 اسم Имя", 1, false, true)]
    [InlineData("W", 3000, false, false)]
    [InlineData("W", 3000, true, false)]
    public void A_text_never_leaves_its_box(string piece, int repeats, bool wrap, bool whole)
    {
        var text = string.Concat(Enumerable.Repeat(piece, repeats));
        var box = new Vector2(200, 50);
        var glyphs = new TextLayout(text, new TextStyle(Font.Label, 24, Wrap: wrap), box).Glyphs.ToArray();

        // Turns each outline point into a position in the box, whose centre is the origin.
        var ink = glyphs.SelectMany(g => g.Glyph.Outlines.SelectMany(outline => outline).Select(point => g.Pen + point * g.Size));
        Assert.All(ink, point => Assert.True(Vector2.LessThanAll(Vector2.Abs(point), box / 2 + Vector2.One)));
        // Counts the glyphs that have outlines against the characters that are not spaces, to tell
        // whether any letter was dropped. Three thousand letters cannot fit, so there some must
        // be.
        Assert.Equal(whole, glyphs.Count(glyph => glyph.Glyph.Outlines.Count > 0) == text.Count(character => character != ' '));
    }

    [Fact]
    public void Painted_shapes_cover_their_exact_area_even_where_they_leave_the_picture()
    {
        (Action<Painter> Paint, float Area)[] cases =
        [
            (p => p.Disc(Colour.White, 0, 20, 15), MathF.PI * 15 * 15 / 2),
            (p => p.Frame(Colour.White, 5.5f, 5.5f, 20, 20, 4), 20 * 20 - 12 * 12),
            (p => p.Mirrored(20, half => half.Polygon(Colour.White, 0, 0, 10, 0, 0, 30)), 300),
            (p => p.Fill(Colour.White).Ring(Brush.Eraser, 20, 20, 10, 10, 0, 90), 1600 - MathF.PI * 25),
        ];

        // Adds up the alpha in the top byte of each pixel, so a half covered pixel counts as half.
        // The disc, for example, is centred on the left edge and leaves half its area, about 353.
        // The tolerance is 4 pixels in total.
        Assert.All(cases, each =>
            Assert.Equal(each.Area, Painter.Picture("Case", 40, 40, each.Paint).Pixels.ToArray().Sum(pixel => (pixel >> 24) / 255f), 4f));
    }

    private static Driver OnCanvas(Action<SceneObject> build) => Stage.Build(root => build(root.Canvas("Canvas")));
}
