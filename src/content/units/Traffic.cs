namespace Branvik.Content.Units;

/// <summary>
/// Puts traffic on a map's roads and rivers. Every vehicle follows a marker of its own that keeps a little ahead of it along its
/// lane, so a queue keeps its spacing round corners and never piles up on a shared waypoint. Invisible drive cubes mark the same
/// lanes with "Wanted", for a vehicle that loses its marker. A queue sleeps until the bomber's spawner reaches any of it, and then
/// wakes as one. A woken queue drives on round its block, so each vehicle stops for good once the bomber has left it behind.
/// </summary>
public static class Traffic
{
    private const float CubeSpacing = 15;
    private const float RoadTurnSpeed = 3;
    private const float WaterTurnSpeed = 1.2f;

    /// <summary>Beyond the far edge of the top view, which looks farthest back.</summary>
    private const float StopsBehind = 220;

    /// <summary>Half the length of the longest vehicle, a bus.</summary>
    private const float VehicleReach = 7;

    private static readonly Template Cube = new("DriveCube", cube => cube.Tagged(Tags.Wanted).Add(new DriverCubes { GoDown = true }));

    /// <param name="lane">A closed line: it ends where it began.</param>
    /// <param name="speed">One speed for the whole queue, so that no one runs into the one ahead.</param>
    public static void Circuit(Land land, Route lane, float spacing, IReadOnlyList<Template> vehicles, float speed, float lead = 6, float height = 0,
        bool onWater = false)
    {
        foreach (var spot in lane.Every(CubeSpacing)) land.Put(Cube, spot.Centre, height: height);
        land.OnRaise(map =>
        {
            var course = new Game.World.Course(lane.Points.Select(point => land.World(point, height)));
            var count = Math.Max(1, (int)(course.Length / spacing));
            var markers = new LaneMarker[count];
            for (var i = 0; i < count; i++)
            {
                var along = course.Length - i * course.Length / count;
                var vehicle = map.Place(vehicles[i % vehicles.Count], course.At(along), course.HeadingAt(along, 4));
                var control = vehicle.Require<VEHICLEcontrol>();
                var marker = control.CAR.Child("Lane marker").Add(new LaneMarker { Vehicle = control, Lane = course, Distance = along + lead, Lead = lead });
                vehicle.Add(new LeftBehind { Behind = StopsBehind, Reach = VehicleReach, Stops = [control, marker, .. vehicle.GetAllBelow<Wheelrotate>()] });
                (control.FollowCustomTarget, control.CustomTarget, control.WayPoints) = (true, marker.Self, Tags.Wanted);
                (control.mySpeed, control.myTurnSpeed) = (speed, onWater ? WaterTurnSpeed : RoadTurnSpeed);
                markers[i] = marker;
            }

            for (var i = 0; i < count; i++) markers[i].Ahead = markers[(i + count - 1) % count].Vehicle;
        });
    }

    /// <summary>A lane there along a stretch of a way or river and back along its other side, turning at either end.</summary>
    public static Route ThereAndBack(Route way, float from, float to, float offset)
    {
        var there = way.Between(from, to).Beside(offset);
        var back = way.Between(to, from).Beside(offset);
        return new Route([.. there.Points, .. back.Points, there.Points[0]]);
    }

    /// <summary>How far along a line its stretch within a box of the map begins and ends.</summary>
    public static (float From, float To) StretchWithin(Route line, Plot box)
    {
        var inside = Enumerable.Range(0, (int)line.Length).Where(distance => box.DistanceTo(line.At(distance)) < 0).ToArray();
        return inside.Length == 0 ? (0, 0) : (inside[0], inside[^1]);
    }

    /// <summary>The distance along a line of its point nearest to another.</summary>
    public static float Nearest(Route line, Vector2 point) =>
        Enumerable.Range(0, (int)line.Length).MinBy(distance => Vector2.Distance(line.At(distance), point));
}
