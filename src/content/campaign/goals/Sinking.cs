namespace Branvik.Content.Campaign;

/// <summary>A ship under way as a goal: it is done once the ship's engine dies and it starts to go down.</summary>
public static class Sinking
{
    /// <summary>Makes a goal of sinking this ship, and returns the marker, which sails with it.</summary>
    public static GoalMarker AsShipGoal(this SceneObject ship, string name)
    {
        var control = ship.Require<VEHICLEcontrol>();
        var size = control.CAR.GetBelow<Look>()?.Mesh.Bounds.Size ?? Vector3.One;
        var marker = ship.MarkGoal(name, radius: Math.Clamp(0.7f * MathF.Max(size.X, size.Z), 9, 22), height: size.Y + 1);
        ship.Add(new Watch(control, marker));
        return marker;
    }

    private sealed class Watch(VEHICLEcontrol ship, GoalMarker marker) : Behaviour
    {
        protected override void Frame()
        {
            if (!ship.EngineDies) return;
            marker.Achieve();
            Enabled = false;
        }
    }
}
