namespace Branvik.Playtest;

/// <summary>The town coming apart.</summary>
public sealed class StructureMoments : IMoments
{
    public IEnumerable<Moment> Moments => [new("bomb-tower", game => BringDownTower(game).Seconds(3.4f))];

    /// <summary>Veers off after the drop, so that the main view shows the tower from the side.</summary>
    private static Driver BringDownTower(Driver game)
    {
        var landmark = game.StartSortie(SceneNames.Area2, (Payload.BunkerBuster, 5)).Scene.Require(Names.SkyscraperInfoPoint);
        var tower = landmark.Position;
        return game.LineUpOn(tower).Drop(Payload.BunkerBuster).SteerTo(tower.X + 42).Until(() => landmark.Require<Destructible>().IsRuined);
    }
}
