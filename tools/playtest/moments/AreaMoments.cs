/*
 * Makes one moment from each row of Overflights: Over stocks the store, starts a sortie in the
 * row's scene and presses Space twice near the given point.
 */
namespace Branvik.Playtest;

/// <summary>The war areas beyond the river town, each seen over the heart of it, with the first bombs on the way.</summary>
public sealed class AreaMoments : IMoments
{
    private static readonly (string Name, string Scene, float X, float Z, bool FromTheSide)[] Overflights =
    [
        ("area-3", SceneNames.Area3, 60, 330, false),
        ("area-4", SceneNames.Area4, 110, 190, false),
        ("area-4-lagoon", SceneNames.Area4, -95, 430, false),
        ("area-4-side", SceneNames.Area4, 150, 240, true),
        ("area-5", SceneNames.Area5, 20, 280, false),
        ("area-6", SceneNames.Area6, -10, 215, false),
        ("area-7", SceneNames.Area7, 35, 250, false),
    ];

    public IEnumerable<Moment> Moments => Overflights.Select(each => new Moment(each.Name, game =>
    {
        Over(game, each.Scene, each.X, each.Z);
        // Comes after Over has played to its end, so a side view is taken 6.6 seconds after the
        // second press.
        if (each.FromTheSide) game.Press(Key.V).Seconds(2);
    }));

    private static Driver Over(Driver game, string scene, float x, float z)
    {
        game.Engine.Store.StockUp();
        // Starts 20 short of the point in Z and plays 9.6 seconds in all.
        return game.StartSortie(scene).JumpTo(x, z - 20).Seconds(4).Press(Key.Space).Seconds(1).Press(Key.Space).Seconds(4.6f);
    }
}
