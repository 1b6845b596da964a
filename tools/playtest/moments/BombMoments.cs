namespace Branvik.Playtest;

/// <summary>The payloads at work on the river town.</summary>
public sealed class BombMoments : IMoments
{
    public IEnumerable<Moment> Moments =>
    [
        new("bomb-tnt", game => Stick(OverTown(game), bombs: 4).AwaitBurst().Seconds(0.3f)),
        new("bomb-napalm", game => Strike(game, Payload.Napalm).Seconds(1.7f)),
        new("bomb-nuke", game => Strike(game, Payload.Nuke15kt).Seconds(6)),
        new("bomb-laser", game => Strike(game, Payload.SpaceLaser).Seconds(1.2f)),
        new("bomb-aftermath", game => Stick(Strike(game, Payload.FuelBomb), bombs: 5).AwaitBurst().Seconds(5)),
        new("bomb-ending", game => Strike(game, Payload.Nuke100mt).Seconds(17)),
    ];

    internal static Driver OverTown(Driver game)
    {
        game.Engine.Store.StockUp();
        game.Engine.Store.Set(Choices.HdEffectsOn);
        return game.StartSortie().LineUpOn(TroutSpringFalls.Grid.Corner(7.3f, 6.3f).AtHeight(0)).Seconds(1);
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
