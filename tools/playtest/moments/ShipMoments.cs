using Branvik.Content.Models;

namespace Branvik.Playtest;

/// <summary>A tanker off the coast, broken in two by a bomb, as the side view follows the bomb down with the plane above it.</summary>
public sealed class ShipMoments : IMoments
{
    /// <summary>How many seconds ahead of where a ship is the bomb is aimed, for the time it takes to fall.</summary>
    private const float Lead = 5;

    public IEnumerable<Moment> Moments =>
    [
        new("world-ship-broken", game =>
        {
            game.Engine.Store.StockUp();
            var tanker = game.StartSortie(SceneNames.Area4).All<VEHICLEcontrol>()
                .Where(ship => ship.BoatShip && ship.CAR.GetBelow<Look>()?.Mesh == Vessels.Tanker).MinBy(ship => ship.Self.Position.Z)!;
            game.LineUpOn(tanker.Self.Position + tanker.Self.Forward * tanker.mySpeed * Lead).Press(Key.V).Drop(Payload.Moab).AwaitBurst().Seconds(12);
        }),
    ];
}
