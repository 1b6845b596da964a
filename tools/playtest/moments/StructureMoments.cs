namespace Branvik.Playtest;

/// <summary>The town coming apart.</summary>
public sealed class StructureMoments : IMoments
{
    /// <summary>Long enough for the messages of the opening to fade.</summary>
    private const float RunIn = 45;

    public IEnumerable<Moment> Moments => [new("bomb-tower", game => BringDownTower(game).Seconds(1.7f))];

    private static Driver BringDownTower(Driver game)
    {
        var tower = game.StartSortie(SceneNames.Area2, (Payload.BunkerBuster, 5)).Scene.Require(Names.SkyscraperInfoPoint);
        game.LineUpOn(tower.Position - Vector3.UnitZ * RunIn).FlyTo(game.Plane.Position.Z + RunIn);
        return game.Drop(Payload.BunkerBuster).Press(Key.V).Press(Key.Z).Until(() => tower.Require<Destructible>().IsRuined);
    }
}
