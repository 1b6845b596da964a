/*
 * Checks how the last sortie becomes news, from the record in the store to the bulletin on screen.
 * One test writes a vehicle, a bomb and a plane to the store and watches the headlines change slot
 * by slot. The other lets ADDtoNews write the record itself and sees it cleared when a sortie
 * scene opens.
 */
namespace Branvik.Tests.Game;

public sealed class NewsTests
{
    private const string Weather = "WEATHER: TORNADO WARNING FOR THE PLAINS";

    /// <summary>
    /// The slots are not tied to a kind of news. With a vehicle recorded its story comes first; in
    /// the last row there is none, so the two bomb stories move up to the first slots, the plane
    /// takes the third and "A WILD DAY" fills the fourth.
    /// </summary>
    [Theory]
    [InlineData("", "", "", "STOCK MAKETS RALLY", "A WILD DAY", "DEPOT CAMERA", "WHERE DID", Weather)]
    [InlineData("FUELTRUCK", "", "DRONE", "FUEL TRUCK EXPLODES", "HIGHWAY CLOSED", "DEPOT CAMERA", "WHERE DID", "DRONE FALLS")]
    [InlineData("TANK", "NUKEBIG", "", "TOWN WIPED OUT", "ARMOURED COLUMN", "NO WORD", "TARGET DESTROYED", Weather)]
    [InlineData("", "TNT", "CHINOCK", "BOMBS EXPLODE IN TOWN", "HOMES ABLAZE", "TARGET DESTROYED", "TRANSPORT", "A WILD DAY")]
    public void The_bulletin_reports_the_last_sortie_in_four_slots(string vehicle, string bomb, string plane, string line, params string[] stories)
    {
        var game = Bulletin(store =>
        {
            Record(store, Choices.VehicleDestroyed, Keys.VehicleNewsType, vehicle);
            Record(store, Choices.BombDropped, Keys.BombNewsType, bomb);
            Record(store, Choices.PlaneDestroyed, Keys.PlaneNewsType, plane);
        });

        // The first story is appended again to check that the bulletin starts over after its
        // fourth slot.
        foreach (var story in stories.Append(stories[0]))
        {
            var headline = Assert.Single(game.Scene.Root.Descendants(), each => each is { Name: "Strap", IsActive: true });
            Assert.StartsWith(story, headline.GetBelow<Text>()!.Value);
            // The extra tenth of a second carries each reading past the change of slot.
            game.Seconds(NewsSecCams.SlotSeconds + 0.1f);
        }

        game.Until(() => game.The<NewsControl>().InfoText1!.Value == line, limit: 200);
        Assert.Empty(game.Tap("Close news").ShownTexts());
    }

    [Theory]
    [InlineData("MOAB", false)]
    [InlineData("NUKEBIG", true)]
    public void A_bomb_is_recorded_until_the_next_sortie_starts(string type, bool reported)
    {
        var game = Stage.Carry(new ADDtoNews { TypeOfBombNews = type });
        var store = game.Engine.Store;
        // Being carried into the scene is enough to record the bomb; only NUKEBIG also sets
        // NukeReported.
        Assert.Equal((true, type, reported), (store.Is(Choices.BombDropped), store[Keys.BombNewsType], store.Is(Choices.NukeReported)));

        game.Open(SceneNames.Area2);
        Assert.Equal(("", ""), (store[Keys.BombNews], store[Keys.BombNewsType]));
    }

    private static void Record(Store store, Choice happened, Key<string> typeKey, string type)
    {
        // An empty type means that nothing happened, so the flag stays unset, while the type is
        // written either way.
        if (type.Length > 0) store.Set(happened);
        store[typeKey] = type;
    }

    private static Driver Bulletin(Action<Store> prepare) =>
        Stage.Build(root => NewsScreen.Mount(root).Show(), engine => prepare(engine.Store));
}
