namespace Branvik.Playtest;

/// <summary>The war areas beyond the river town, each seen from the main view over the heart of it, with a bomb on the way.</summary>
public sealed class AreaMoments : IMoments
{
    private static readonly (string Name, string Scene, float X, float Z)[] Overflights =
    [
        ("area-3", SceneNames.Area3, 60, 330),
        ("area-4", SceneNames.Area4, 110, 190),
        ("area-4-lagoon", SceneNames.Area4, -95, 430),
        ("area-5", SceneNames.Area5, 20, 280),
        ("area-6", SceneNames.Area6, -10, 215),
        ("area-7", SceneNames.Area7, 35, 250),
    ];

    public IEnumerable<Moment> Moments => Overflights.Select(each => new Moment(each.Name, game => Over(game, each.Scene, each.X, each.Z)));

    private static Driver Over(Driver game, string scene, float x, float z)
    {
        game.Engine.Store.StockUp();
        return game.StartSortie(scene).JumpTo(x, z - 20).Seconds(4).Press(Key.Space).Seconds(1).Press(Key.Space).Seconds(4.6f);
    }
}
