namespace Branvik.Game.World;

/// <summary>
/// Marks something that moves of its own accord, such as a walker, a bird, a vehicle or a train, or a gun's range, which turns with
/// its gun. Once the bomber has left all of it far behind, beyond any gun's reach and out of every camera's view, the bomber's
/// <see cref="SpawnerControl"/> puts it to rest, so that what the plane has passed costs nothing. Most things are hidden; a thing
/// that still scores when it is destroyed stays where it is, and only what moves it stops.
/// </summary>
public sealed class LeftBehind : Behaviour
{
    /// <summary>How far behind the plane it must be, along the map, before it may rest: as far as the zone where air traffic vanishes.</summary>
    public const float Distance = 300;

    /// <summary>How far behind the plane all of it must be: by default beyond any gun's reach, and less for what no gun fires from.</summary>
    public float Behind { get; init; } = Distance;

    /// <summary>How far about its position it reaches, on the map and in a camera's view.</summary>
    public float Reach { get; init; } = 4;

    /// <summary>For a thing that stays because it still scores when destroyed: the behaviours that stop. With none, it is hidden.</summary>
    public IReadOnlyList<Behaviour> Stops { get; init; } = [];

    /// <summary>Whether all of it is far enough behind a plane at this position and no live camera sees any of it.</summary>
    public bool IsLeftBy(Vector3 plane)
    {
        if (Self.Position.Z + Reach > plane.Z - Behind) return false;
        foreach (var camera in Scene.Live<Camera>())
        {
            if (camera.Sees(Self.Position, Reach)) return false;
        }

        return true;
    }

    /// <summary>Hides it, or stops what moves it. Either way it is never looked at again.</summary>
    public void Rest()
    {
        if (Stops.Count == 0)
        {
            Self.Hide();
            return;
        }

        foreach (var behaviour in Stops) behaviour.Enabled = false;
        Enabled = false;
    }

    protected override void SwitchedOn() => Scene.Live<LeftBehind>().Add(this);

    protected override void SwitchedOff() => Scene.Live<LeftBehind>().Remove(this);
}
