/*
 * Builds the bulletin as a hidden canvas, and a smaller live picture for a television in the room.
 * Mount stacks the screen from back to front: static, stories, tag and tickers, then the ident and
 * the button. NewsStories makes the stories, and the NewsControl behaviours receive its picture
 * lists together with the empty labels for the tag and tickers. Showing the canvas starts the
 * animations.
 */
namespace Branvik.Content.Screens;

/// <summary>The television bulletin that reports the last sortie: four stories in turn above two ticker lines.</summary>
public static class NewsScreen
{
    /// <summary>
    /// NewsStills paints at this same size, so a point in a still is also a point on the screen,
    /// which is how the flames find their places.
    /// </summary>
    public const int Width = 1120;
    public const int Height = 630;

    /// <summary>The height of the two ticker lines, above which each story has its headline.</summary>
    public const float TickerHeight = 76;

    private const int Order = 30;
    private const float TagWidth = 210;
    private const float CrawlSeconds = 10;

    /// <returns>The bulletin, hidden. Its own button hides it again.</returns>
    public static SceneObject Mount(SceneObject root)
    {
        var bulletin = root.Canvas("NewsScreen", Order).Hidden();
        var set = bulletin.Veil("News", darkness: 0.8f).Panel("Set", Place.Centre(0, 0, Width + 36, Height + 36), Ink.Sheet);
        set.Animate("Switch on").At(0, () => root.Engine.Audio.PlayFlat(Sounds.NewsSting))
            .Scale(set, (0, 0.92f), (0.2f, 1f)).PlaysWhenShown();

        var screen = set.Window("Screen", Place.Fill(18));
        screen.Group("No signal")
            .With(new Image { Sprite = NewsClips.Static[0], Stretch = true, Repeat = 4 }, new StaticRotate { Sprite = NewsClips.Static });
        var stories = new NewsStories(screen);
        // Fills the picture lists that the two controls below are given, so it comes before them.
        stories.Schedule();

        var tag = screen.Group("Tag", Place.BottomLeft(0, 0, TagWidth, TickerHeight)).With(new Panel { Colour = Ink.Red });
        screen.Add(new NewsControl
        {
            VehicleNews = true,
            BombNews = true,
            EnableOBtypeVehcle = stories.VehiclePictures,
            EnableOBtype = stories.BombPictures,
            NewsLocation = tag.Label("", Place.Fill(12, 4), 38),
            InfoText1 = Ticker(screen, TickerHeight / 2, Ink.Amber, CrawlSeconds),
            InfoText2 = Ticker(screen, 0, Ink.Dark, CrawlSeconds * 1.4f),
        });
        // A second control, because EnableOBtype holds one list and the first control uses it for
        // the bombs.
        screen.Add(new NewsControl { PlaneNews = true, EnableOBtype = stories.AircraftPictures });

        Ident(screen);
        screen.Button("SWITCH OFF", Place.TopRight(18, 18, 150, 44), bulletin.Hide, Ink.Panel, Key.Escape).Self.Named("Close news");
        return bulletin;
    }

    /// <summary>A live picture, 16 by 9, for a television set in the room. It is seen looking along the object's forward axis.</summary>
    public static SceneObject Television(SceneObject parent, float width)
    {
        var height = width * Height / Width;
        var picture = parent.Child("Television picture");
        // Static shows until the player hands over its first frame.
        var look = picture.Add(new SpriteLook(NewsClips.Static[0], width, height));
        picture.With(new VideoPlayer { Screen = frame => look.Sprite = frame }, new PlayRandomVid { VideoClipArray = NewsClips.Markets });
        // Set slightly towards the viewer, so that the words do not lie in the plane of the
        // picture.
        picture.Child("Headline", new Vector3(0, -0.36f * height, -0.01f * width))
            .Add(new WorldText { Value = "BREAKING NEWS", Size = 0.22f * height, Colour = Ink.Amber, Glows = true });
        return picture;
    }

    /// <summary>The line crawls in from the right, and leaves on the left as its copy comes in behind it.</summary>
    private static Text Ticker(SceneObject screen, float bottom, Colour colour, float seconds)
    {
        const float Span = Width - TagWidth;
        var band = screen.Window("Ticker", Place.BottomRight(0, bottom, Span, TickerHeight / 2)).With(new Panel { Colour = colour });
        var belt = band.Group("Belt");
        var line = belt.Label("", Place.Fill(), 28, Ink.On(colour));
        var copy = belt.Label("", Place.Centre(Span, 0, Span, TickerHeight / 2), 28, Ink.On(colour));
        belt.Animate("Crawl")
            .Move(belt, (0, Vector3.Zero), (seconds, new Vector3(-Span, 0, 0)))
            .Value(_ => copy.Value = line.Value, (0, 0), (seconds, 1))
            .Eased(Ease.Linear).Looping().PlaysWhenShown();
        return line;
    }

    private static void Ident(SceneObject screen)
    {
        var ident = screen.Panel("Ident", Place.TopLeft(18, 18, 214, 44));
        ident.Label("WIRE 24", Place.Left(14, 0, 110, 36), 34, align: Align.Left);
        ident.Label("LIVE", Place.Right(14, 0, 46, 30), 26, Ink.Red, Align.Right);
        var dot = ident.Icon(Icons.Dot, Place.Right(60, 0, 14, 14), Ink.Red);
        // Opacity ends at the 1 it started from, so the loop has no jump.
        ident.Animate("Pulse").Value(opacity => dot.Opacity = opacity, (0, 1), (0.6f, 0.2f), (1.2f, 1)).Looping().PlaysWhenShown();
    }
}
