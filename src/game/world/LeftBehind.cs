namespace Branvik.Game.World;

/// <summary>
/// Marks something that moves of its own accord, such as a walker or a bird, or a gun's range, which turns with its gun and keeps
/// meeting what stands in it. Once the bomber has left it far behind, beyond any gun's reach and out of every camera's view, the
/// bomber's <see cref="SpawnerControl"/> hides it, so that what the plane has passed costs nothing.
/// </summary>
public sealed class LeftBehind : Behaviour
{
    /// <summary>How far behind the plane it must be, along the map, before it may rest: as far as the zone where air traffic vanishes.</summary>
    public const float Distance = 300;

    /// <summary>How far about its position it may show in a camera's view.</summary>
    public float Reach { get; init; } = 4;

    /// <summary>Whether it is far enough behind a plane at this position and no live camera sees any of it.</summary>
    public bool IsLeftBy(Vector3 plane)
    {
        if (Self.Position.Z > plane.Z - Distance) return false;
        foreach (var camera in Scene.Live<Camera>())
        {
            if (camera.Sees(Self.Position, Reach)) return false;
        }

        return true;
    }

    protected override void SwitchedOn() => Scene.Live<LeftBehind>().Add(this);

    protected override void SwitchedOff() => Scene.Live<LeftBehind>().Remove(this);
}
