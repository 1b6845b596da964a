namespace Branvik.Game.World;

/// <summary>
/// A waypoint that keeps a little ahead of one vehicle along its lane. Fixed waypoints are used up by whoever reaches them first,
/// so they serve a lone patrol; dense traffic needs one of these for each vehicle. It sleeps and wakes with the vehicle's body.
/// </summary>
public sealed class LaneMarker : Behaviour
{
    private const float Stride = 0.25f;

    public required VEHICLEcontrol Vehicle { get; init; }

    public required Course Lane { get; init; }

    /// <summary>How far along the lane the marker is.</summary>
    public required float Distance { get; set; }

    /// <summary>How far ahead it keeps. The vehicle cuts corners by a share of this.</summary>
    public required float Lead { get; init; }

    /// <summary>The vehicle in front. It is woken with this one, which would otherwise run into it while it sleeps.</summary>
    public VEHICLEcontrol? Ahead { get; set; }

    protected override void Start() => Ahead?.WakeUp();

    protected override void Step()
    {
        var point = Lane.At(Distance);
        if (Vector3.Distance(point, Vehicle.Self.Position) < Lead) Distance += Stride;
        Self.Position = point;
        Resting = Vehicle.EngineDies;
    }
}
