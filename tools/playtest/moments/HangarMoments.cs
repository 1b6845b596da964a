/*
 * Shows the hangar and what its objects open when tapped. Except for the first visit, which opens
 * the scene on an unprepared store, the moments go through Veteran, which fills the store and only
 * then opens the hangar.
 */
namespace Branvik.Playtest;

/// <summary>The hangar, as a pilot some way into the campaign finds it.</summary>
public sealed class HangarMoments : IMoments
{
    public IEnumerable<Moment> Moments =>
    [
        new("hangar-first-visit", game => game.Open(SceneNames.Hangar).Seconds(4)),
        new("hangar-room", game => Veteran(game)),
        new("hangar-table", game => Veteran(game).Tap("Map").Seconds(2)),
        new("hangar-goal", game => Veteran(game).Tap("Map").Seconds(2).Tap("MainTarget1").Seconds(3)),
        new("hangar-file", game => Veteran(game).Tap("File 1").Seconds(2).Tap("File 2").Seconds(1).Tap("File 1").Seconds(2)),
        new("hangar-vault", game => Veteran(game).Tap("Doorway").Seconds(3)),
        new("hangar-shop", game => Veteran(game).Tap(Names.Laptop).Seconds(3)),
        new("hangar-news", game => AfterARaid(game).Tap("NEWS").Seconds(3)),
    ];

    private static Driver AfterARaid(Driver game)
    {
        // Stored before Veteran opens the hangar, so the scene loads with the raid on record.
        game.Engine.Store.Set(Choices.BombDropped);
        game.Engine.Store[Keys.BombNewsType] = NewsTypes.SmallNuke;
        return Veteran(game);
    }

    private static Driver Veteran(Driver game)
    {
        var store = game.Engine.Store;
        // Comes before the values below, which therefore stand whatever it writes to the same
        // keys.
        store.StockUp();
        (store[Keys.BomberVisits], store[Keys.Rank]) = (23, 7);
        (store[Keys.Gold], store[Keys.Cash], store[Keys.CareerCasualties], store[Keys.CareerDamage]) = (1_264, 31_240, 2_400, 312_400);
        store[Keys.WarLocation] = WarLocations.TroutSpringFalls;
        store.Set(Choices.ResolutionHigh);
        // Marks every fourth goal from the second on: indexes 1, 5, 9 and so forth.
        foreach (var goal in Goals.All.Where((_, index) => index % 4 == 1)) store.Set(Choices.GoalDone(goal.Name, goal.Scene));
        return game.Open(SceneNames.Hangar).Seconds(2);
    }
}
