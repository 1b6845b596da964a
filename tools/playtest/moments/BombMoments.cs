namespace Branvik.Playtest;

/// <summary>The payloads at work on the river town.</summary>
public sealed class BombMoments : IMoments
{
    /// <summary>The way flown before the drop, in which the messages about what lies ahead come and go.</summary>
    private const float RunIn = 70;

    public IEnumerable<Moment> Moments =>
    [
        new("bomb-tnt", game => Stick(OverTown(game), bombs: 4).AwaitBurst().Seconds(0.45f)),
        new("bomb-napalm", game => Strike(game, Payload.Napalm).Seconds(2.3f)),
        new("bomb-nuke", game => Strike(game, Payload.Nuke1mt).Seconds(9)),
        new("bomb-laser", game => Strike(game, Payload.SpaceLaser).Seconds(1.2f)),
        new("bomb-aftermath", game => Stick(OverTown(game).Drop(Payload.Napalm), bombs: 3).AwaitBurst().Seconds(5)),
        new("bomb-ending", game => Strike(game, Payload.Nuke100mt).Seconds(15)),
    ];

    internal static Driver OverTown(Driver game)
    {
        game.Engine.Store.StockUp();
        game.Engine.Store.Set(Choices.HdEffectsOn);
        var suburb = TroutSpringFalls.Grid.Corner(8.5f, 5.3f).AtHeight(0);
        return game.StartSortie().LineUpOn(suburb - Vector3.UnitZ * RunIn).FlyTo(suburb.Z - BomberViews.BombThrow);
    }

    internal static Driver Strike(Driver game, Payload payload) => OverTown(game).Drop(payload).AwaitBurst();

    /// <summary>Lays a slanting row of TNT bombs.</summary>
    private static Driver Stick(Driver game, int bombs)
    {
        game.Hold(Key.Left);
        for (var bomb = 0; bomb < bombs; bomb++) game.Seconds(1.1f).Drop(Payload.Tnt);
        return game.Release(Key.Left);
    }
}
