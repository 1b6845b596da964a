namespace Branvik.Playtest;

/// <summary>The bomber's guns, its guided missile and its drone at work on the river town.</summary>
public sealed class GunMoments : IMoments
{
    public IEnumerable<Moment> Moments =>
    [
        new("guns-strafe", game => Strafe(OverTown(game, StreetCar, ahead: 58).SelectGun(GunType.Gatling, grade: 3).Press(Key.Z))),
        new("guns-guided", game => OverTown(game, FirstTank, ahead: 60).LaunchAt(Aim(game), Payload.GuidedMissile).Guide(Aim(game), seconds: 5.5f)),
        new("guns-drone", game => OverTown(game, FirstTank, ahead: 60).LaunchDrone().Guide(Aim(game), seconds: 6)),
    ];

    /// <summary>Brings the plane up to a target in the town, with so many units still to fly.</summary>
    private static Driver OverTown(Driver game, Func<Driver, SceneObject> target, float ahead)
    {
        game.Engine.Store.StockUp();
        game.Engine.Store.Set(Choices.HdEffectsOn);
        var position = target(game.StartSortie()).Position;
        return game.JumpTo(position.X, position.Z - ahead);
    }

    /// <summary>A car parked in a street of the suburbs.</summary>
    private static SceneObject StreetCar(Driver game)
    {
        var suburb = TroutSpringFalls.Grid.Corner(8.5f, 5.3f).AtHeight(0);
        return game.Scene.Root.Descendants().Where(each => each.Name == "Parked car").MinBy(each => Vector3.Distance(each.Position, suburb))!;
    }

    private static SceneObject FirstTank(Driver game) => First(game, Names.BigOilTank);

    private static SceneObject First(Driver game, string name) => game.Scene.Root.Descendants()
        .Where(each => each.Name == name && each.Position.Z > 100).OrderBy(each => each.Position.Z).First();

    private static Vector3 Aim(Driver game) => FirstTank(game).Position + Vector3.UnitY * 4;

    /// <summary>Walks a burst along the street, over the car and on into the road.</summary>
    private static Driver Strafe(Driver game)
    {
        var car = StreetCar(game).Position;
        var (start, from, to) = (game.Seconds(0.5f).Engine.Clock.SceneTime, new Vector3(4, 0, -14), new Vector3(-8, 0, 12));
        return game.Strafe(() => car + Vector3.Lerp(from, to, MathF.Min((game.Engine.Clock.SceneTime - start) / 2.2f, 1)), seconds: 2);
    }
}
