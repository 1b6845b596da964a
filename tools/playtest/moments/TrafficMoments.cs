namespace Branvik.Playtest;

/// <summary>What moves in the river town: its traffic, its freight train, its boats and its air traffic.</summary>
public sealed class TrafficMoments : IMoments
{
    /// <summary>How far ahead of the bomber the main view is at its middle.</summary>
    private const float ViewAhead = 55;

    public IEnumerable<Moment> Moments =>
    [
        new("world-traffic", game => game.StartSortie().SteerTo(95).FlyTo(236).Press(Key.Z).Seconds(4)),
        new("world-train", game => WhenInView(game.StartSortie(), () => game.All<TrainRun>().Single().Cars[0].Self).Press(Key.Z).Seconds(1)),
        new("world-ship", game => Above(game.StartSortie().FlyTo(120), NearestBoat(game)).Seconds(2).Press(Key.Z).Press(Key.Z).Seconds(1)),
        new("world-aircraft", game => WhenInView(game.StartSortie(), () => game.All<Planemove>().FirstOrDefault(plane => plane.Plane1 && !plane.Plane1small)?.Self, ahead: 40).Press(Key.Z).Seconds(2.2f)),
    ];

    /// <summary>Flies on until something is a little ahead of the bomber, in the middle of the main view.</summary>
    private static Driver WhenInView(Driver game, Func<SceneObject?> subject, float ahead = ViewAhead) => game.Until(() =>
        subject() is { } thing && Math.Abs(thing.Position.X - game.Plane.Position.X) < 90 && thing.Position.Z - game.Plane.Position.Z < ahead,
        limit: 170);

    private static SceneObject NearestBoat(Driver game) => game.All<VEHICLEcontrol>().Where(vehicle => vehicle.BoatShip && vehicle.Enabled)
        .MinBy(vehicle => Vector3.Distance(vehicle.Self.Position, game.Plane.Position + Vector3.UnitZ * ViewAhead))!.Self;

    private static Driver Above(Driver game, SceneObject thing) => game.JumpTo(thing.Position.X, thing.Position.Z - ViewAhead).Seconds(0.5f);
}
