namespace Branvik.Game.World;

/// <summary>An invisible marker that brings something onto the map when the bomber's <see cref="SpawnerControl"/> reaches it.</summary>
public sealed class SPAWNER : Behaviour
{
    /// <summary>The group that it shows. It is hidden until then.</summary>
    public SceneObject? EnableOBJ { get; init; }

    /// <summary>A label that names the marker while a map is being laid out.</summary>
    public WorldText? ObjectName { get; init; }

    /// <summary>Copies <see cref="SpawnPrefabGB"/> instead of showing <see cref="EnableOBJ"/>.</summary>
    public bool PrefabSpawn { get; init; }

    public Template? SpawnPrefabGB { get; init; }

    /// <summary>Acts at every call: a marker that is reached twice copies its template twice.</summary>
    public void SpawnObjectGroup()
    {
        if (PrefabSpawn) Spawn(SpawnPrefabGB);
        else EnableOBJ?.Show();
    }

    protected override void Wake()
    {
        Self.Get<Look>()?.Enabled = false;
        EnableOBJ?.Hide();
        ObjectName?.Self.Hide();
    }
}
