/*
 * Plays sorties over the town up to a gun or missile site and waits for the defences to act before
 * the last frame.
 */
namespace Branvik.Playtest;

/// <summary>The river town's defences shooting at the bomber.</summary>
public sealed class DefenceMoments : IMoments
{
    /// <summary>
    /// The receiver Sortie(game) is evaluated before the arguments of Approach, so NextSite already
    /// searches the new sortie.
    /// </summary>
    public IEnumerable<Moment> Moments =>
    [
        new("guns-flak", game => Sortie(game).Approach(game.NextSite(Names.AATurret)!, ahead: 55, aside: 35)
            .Until(() => game.Scene.Root.Children.Any(each => each.Name == "Flak burst" && each.Position.Y < game.Plane.Position.Y - 10), limit: 12)
            .Seconds(0.3f)),
        new("guns-sam-flares", game =>
        {
            // Sortie must come first here too, since it starts the level that NextSite searches.
            var site = Sortie(game).NextSite(Names.SamSite)!;
            game.Approach(site, ahead: 95, aside: -20).Until(() => game.AlarmSounds, limit: 30).Seconds(1.6f).FireFlares().Seconds(2.4f);
        }),
        new("guns-flak-side", game => Sortie(game).Approach(game.NextSite(Names.AATurret)!, ahead: 20, aside: 30).Press(Key.V).Seconds(1.5f)),
    ];

    private static Driver Sortie(Driver game)
    {
        game.Engine.Store.StockUp();
        game.Engine.Store.Set(Choices.HdEffectsOn);
        return game.StartSortie();
    }
}
