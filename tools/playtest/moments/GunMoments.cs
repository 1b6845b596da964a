namespace Branvik.Playtest;

/// <summary>The bomber's guns, its guided missile and its drone at work on the river town.</summary>
public sealed class GunMoments : IMoments
{
    public IEnumerable<Moment> Moments =>
    [
        new("guns-strafe", game => Strafe(OverTown(game, RiverCar, ahead: 58).SelectGun(GunType.Gatling, grade: 3).Press(Key.Z))),
        new("guns-guided", game => OverTown(game, FirstTank, ahead: 60).LaunchAt(Aim(game), Payload.GuidedMissile).Guide(Aim(game), seconds: 5.5f)),
        new("guns-drone", game => OverTown(game, FirstTank, ahead: 60).LaunchDrone().Guide(Aim(game), seconds: 6)),
    ];

    /// <summary>Walks a burst out of the river, over the car and on into the houses beyond.</summary>
    private static Driver Strafe(Driver game)
    {
        var car = RiverCar(game);
        var from = River(game, car) with { Y = car.Position.Y };
        var to = car.Position + Vector3.Normalize(car.Position - from) * 14;
        var start = game.Seconds(0.5f).Engine.Clock.SceneTime;
        return game.Strafe(() => Vector3.Lerp(from, to, MathF.Min((game.Engine.Clock.SceneTime - start) / 2.6f, 1)), seconds: 2.4f);
    }

    /// <summary>Brings the plane up to a target in the town, with so many units still to fly.</summary>
    private static Driver OverTown(Driver game, Func<Driver, SceneObject> target, float ahead)
    {
        game.Engine.Store.StockUp();
        game.Engine.Store.Set(Choices.HdEffectsOn);
        var position = target(game.StartSortie()).Position;
        return game.JumpTo(position.X, position.Z - ahead);
    }

    /// <summary>The car parked nearest the river in the first streets of the town.</summary>
    private static SceneObject RiverCar(Driver game) => game.Scene.Root.Descendants()
        .Where(each => each.Name == "Parked car" && each.Position.Z is > 40 and < 120).MinBy(car => Vector3.Distance(car.Position, River(game, car)))!;

    private static Vector3 River(Driver game, SceneObject near) => game.Scene.Nearest(Tags.WaterRiver, near.Position)!.Position;

    private static SceneObject FirstTank(Driver game) => game.Scene.Root.Descendants()
        .Where(each => each.Name == Names.BigOilTank && each.Position.Z > 100).MinBy(each => each.Position.Z)!;

    private static Vector3 Aim(Driver game) => FirstTank(game).Position + Vector3.UnitY * 4;
}
