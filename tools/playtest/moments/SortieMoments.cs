/*
 * Pairs the name of each moment with a script that plays a Driver into the wanted state. Most
 * scripts begin with Over, which fills the store, starts the sortie and flies to a Z position.
 * Bomb and ShootDown then act on that running sortie and return the same Driver, so the chain can
 * go on.
 */
namespace Branvik.Playtest;

/// <summary>A sortie over the river town, from each of its views.</summary>
public sealed class SortieMoments : IMoments
{
    /// <summary>
    /// Z positions for FlyTo, rising in the order the bomber reaches them.
    /// </summary>
    private const float Suburbs = 120;
    private const float Midtown = 215;
    private const float Downtown = 262;

    public IEnumerable<Moment> Moments =>
    [
        new("sortie-opening", game => game.Open(SceneNames.Area2).Seconds(2)),
        new("sortie-main", game => Bomb(Over(game, Downtown), count: 3, interval: 1).Drop(Payload.FuelBomb).AwaitBurst().Seconds(0.7f)),
        new("sortie-side", game => Bomb(Over(game, Midtown), count: 6, interval: 1).Seconds(12).Press(Key.V).Seconds(6)),
        new("sortie-top", game => Bomb(Over(game, Suburbs, Choices.Tu95).Press(Key.C), count: 7, interval: 0.8f).Hold(Key.Left).Seconds(1)),
        new("sortie-pause", game => Over(game, Suburbs).Press(Key.P)),
        new("sortie-crash", game => ShootDown(Over(game, Midtown, Choices.B29)).Seconds(3)),
        new("sortie-cruise", game => Cruise(game, Choices.HdEffectsOn)),
        new("sortie-cruise-low", game => Cruise(game, Choices.HdEffectsOff).Engine.Display.Resolution = new Vector2(960, 540)),
        new("sortie-stats", game => Bomb(Over(game, Midtown), count: 30, interval: 2.5f).Until(() => game.Hub.HasEnded).Seconds(36)),
    ];

    private static Driver Over(Driver game, float z, Choice? plane = null)
    {
        // The store is filled before StartSortie; without a plane argument the B52 flies.
        var store = game.Engine.Store;
        store.StockUp();
        store.Set(plane ?? Choices.B52);
        store.Set(Choices.TargetLinesOn);
        store[Keys.Rank] = 6;
        return game.StartSortie().SteerTo(70).FlyTo(z);
    }

    /// <summary>A quiet flight over the town, as the frame figures of the bench see it, with or without the HD effects.</summary>
    private static Driver Cruise(Driver game, Choice effects)
    {
        // Sets only the effects, so plane and stock stay as the store has them.
        game.Engine.Store.Set(effects);
        return game.StartSortie().FlyTo(Midtown);
    }

    private static Driver Bomb(Driver game, int count, float interval)
    {
        // The wait follows the last press too: 30 bombs at 2.5 seconds take 75 seconds.
        for (var bomb = 0; bomb < count; bomb++) game.Press(Key.Space).Seconds(interval);
        return game;
    }

    private static Driver ShootDown(Driver game)
    {
        while (game.Vitals.HEALTH > 0) game.Vitals.TakeHit();
        return game;
    }
}
