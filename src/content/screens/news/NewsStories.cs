/*
 * Turns stills and clips into the stories of the bulletin and hands them to NewsSecCams, which
 * shows them in turn. Story makes the common frame, a picture and its headline strap, and calls
 * back to have the picture filled. Report fills it from a NewsStill, while Markets, Warehouse and
 * Weather fill it by hand. Choice gathers several reports under one story and also records them in
 * a public list, from which NewsControl picks, so Schedule has to run before those lists are of
 * use.
 */
namespace Branvik.Content.Screens;

/// <summary>Builds the bulletin's stories on its screen. Each is a picture that the camera slowly closes in on, and a headline.</summary>
internal sealed class NewsStories(SceneObject screen)
{
    /// <summary>
    /// Kept in the order of the reports in Schedule. A new report belongs at the place that matches
    /// its type.
    /// </summary>
    public List<SceneObject> VehiclePictures { get; } = [];

    public List<SceneObject> BombPictures { get; } = [];

    public List<SceneObject> AircraftPictures { get; } = [];

    /// <summary>Builds every story, and the behaviour that shows four of them in turn.</summary>
    public void Schedule() => screen.Add(new NewsSecCams
    {
        VehicleCamStory = Choice("Vehicle story", VehiclePictures,
        [
            (NewsStills.Tank, "ARMOURED COLUMN HIT FROM THE AIR"),
            (NewsStills.FuelTruck, "HIGHWAY CLOSED AS TANKER BURNS"),
            (NewsStills.MedicalTruck, "OUTCRY AFTER AID TRUCK IS DESTROYED"),
        ]),
        BombsNukesCamStory = Choice("Bomb story", BombPictures,
        [
            (NewsStills.BombedStreet, "HOMES ABLAZE AFTER AIR RAID"),
            (NewsStills.GreatFire, "BLAST HEARD FORTY MILES AWAY"),
            (NewsStills.SmallNuke, "NUCLEAR STRIKE CONFIRMED"),
            (NewsStills.BigNuke, "NO WORD FROM THE BLAST ZONE"),
        ]),
        ChopperPlaneCrashnews = Choice("Aircraft story", AircraftPictures,
        [
            (NewsStills.Drone, "DRONE FALLS ON FARMLAND"),
            (NewsStills.BusinessHelicopter, "EXECUTIVE HELICOPTER SHOT DOWN"),
            (NewsStills.Plane, "PLANE CRASHES IN OPEN COUNTRY"),
            (NewsStills.TransportHelicopter, "TRANSPORT HELICOPTER LOST"),
        ]),
        TargetDestroyedNews = Report(screen, NewsStills.Ruins, "TARGET DESTROYED, MINISTRY ADMITS"),
        RandomNews =
        [
            Story(screen, "A WILD DAY ON THE EXCHANGE", Markets),
            Story(screen, "DEPOT CAMERA SAW NOTHING, SAYS GUARD", Warehouse),
            Report(screen, NewsStills.Gold, "WHERE DID THE RESERVE'S GOLD GO?"),
        ],
        WeatherNews = Story(screen, "WEATHER: TORNADO WARNING FOR THE PLAINS", Weather),
    });

    private static SceneObject Story(SceneObject parent, string headline, Action<SceneObject> show)
    {
        var story = parent.Group(headline);
        var picture = story.Group("Picture");
        show(picture);
        // The growth lasts exactly one slot, so it does not stop while the story is still on. The
        // strap is a sibling of the picture and keeps its size.
        picture.Animate("Close in").Scale(picture, (0, 1f), (NewsSecCams.SlotSeconds, 1.06f)).Eased(Ease.Linear).PlaysWhenShown();

        var strap = story.Group("Strap", Place.Across(Align.Bottom, NewsScreen.TickerHeight, 62));
        strap.Add(new Panel { Colour = Ink.Text.WithOpacity(0.95f) });
        strap.Label(headline, Place.Fill(18, 4), 50, Ink.Dark, Align.Left);
        return story;
    }

    private static SceneObject Report(SceneObject parent, NewsStill still, string headline) => Story(parent, headline, picture =>
    {
        picture.Picture(still.Backdrop, Place.Fill());
        // A width of zero means that the still has no cloud. The last argument is the clip's
        // height over its width, with a float in it because whole numbers would divide to 0.
        if (still.MushroomWidth > 0) Video(picture, NewsClips.Mushroom, Standing(NewsStills.Horizon, still.MushroomWidth, 300f / 360));
        picture.Picture(still.Subject, Place.Fill());
        // Painted last, in front of the wreck. A fire 200 wide is 320 tall, and Standing lets 4%
        // of that, about 13 pixels, hang below the foot, because the lowest puffs start a little
        // above the clip's bottom edge.
        foreach (var (foot, width) in still.Fires) Video(picture, NewsClips.Blaze, Standing(foot, width, 320f / 200));
    });

    /// <summary>A place whose bottom edge stands on a point of a still.</summary>
    private static Place Standing(Vector2 foot, float width, float tallness) =>
        Place.TopLeft(foot.X - width / 2, foot.Y - width * tallness * 0.96f, width, width * tallness);

    private static VideoPlayer Video(SceneObject picture, VideoClip first, Place place)
    {
        var image = picture.Picture(null, place);
        // The image starts empty and is given each frame by the player. Both sit on one object, so
        // a caller can add a behaviour that changes the clip beside them.
        var player = image.Self.Add(new VideoPlayer { Clip = first, Loops = true, Screen = frame => image.Sprite = frame });
        // Starts the clip when its story comes on, not when the screen is built.
        image.Self.Animate("Roll").At(0, player.Play).PlaysWhenShown();
        return player;
    }

    private static void Markets(SceneObject picture) =>
        Video(picture, NewsClips.Markets[0], Place.Fill()).Self.Add(new PlayRandomVid { VideoClipArray = NewsClips.Markets });

    private static void Warehouse(SceneObject picture)
    {
        picture.Picture(NewsStills.Depot.Backdrop, Place.Fill());
        picture.Picture(NewsStills.Depot.Subject, Place.Fill());
        // The torch's darkness goes over the depot, then the grain over both. The caption comes
        // last, so neither dims it.
        Video(picture, NewsClips.Torches[0], Place.Fill()).Self.Add(new RandomVideoClip { videoClips = NewsClips.Torches });
        picture.Group("Grain").With(
            new Image { Sprite = NewsClips.Static[0], Stretch = true, Opacity = 0.12f },
            new StaticRotate { Sprite = NewsClips.Static });
        picture.Typed("CAM 04  ELLIOT SOUTH  03:12", Place.TopLeft(52, 100, 500, 30), 24);
    }

    private static void Weather(SceneObject picture)
    {
        picture.Picture(NewsStills.WeatherMap, Place.Fill());
        Video(picture, NewsClips.Storm, Place.Centre(120, 70, 330, 330));
    }

    /// <summary>A story with one report for each type of its event, of which <see cref="NewsControl"/> shows one.</summary>
    private SceneObject Choice(string name, List<SceneObject> pictures, (NewsStill Still, string Headline)[] reports)
    {
        var story = screen.Group(name);
        // AddRange runs the query at once, so the reports are built here, as children of the
        // story, and appear only while it does. Calling Schedule again would add a second set to
        // the list.
        pictures.AddRange(reports.Select(report => Report(story, report.Still, report.Headline)));
        return story;
    }
}
