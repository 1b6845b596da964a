namespace Branvik.Playtest;

/// <summary>A sortie over the river town, from each of its views.</summary>
public sealed class SortieMoments : IMoments
{
    public IEnumerable<Moment> Moments =>
    [
        new("sortie-opening", game => game.Open(SceneNames.Area2).Seconds(2)),
        new("sortie-main", game => OverTown(game)),
        new("sortie-side", game => OverTown(game).Press(Key.V).Seconds(5)),
        new("sortie-top", game => OverTown(game).Press(Key.C).Seconds(3).Hold(Key.Right).Seconds(1)),
        new("sortie-pause", game => OverTown(game).Press(Key.P)),
        new("sortie-crash", game => ShootDown(OverTown(game)).Seconds(3.5f)),
        new("sortie-stats", game => ShootDown(OverTown(game)).Seconds(55)),
    ];

    private static Driver OverTown(Driver game)
    {
        game.Engine.Store.StockUp();
        game.Engine.Store[Keys.Rank] = 6;
        game.Engine.Store.Set(Choices.TargetLinesOn);
        return game.StartSortie().FlyTo(150);
    }

    private static Driver ShootDown(Driver game)
    {
        while (game.Vitals.HEALTH > 0) game.Vitals.TakeHit();
        return game;
    }
}
