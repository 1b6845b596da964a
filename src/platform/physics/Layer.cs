namespace Branvik.Platform.Physics;

/// <summary>
/// What kind of thing a collider is; <see cref="LayerMatrix"/> says which kinds meet. An object may be on several layers
/// (an oil tank that the spawner reports is <c>Props | Markers</c>), and a ray's mask combines them likewise.
/// </summary>
[Flags]
public enum Layer
{
    None = 0,

    /// <summary>Anything unsorted. It meets everything but <see cref="Sweep"/>, <see cref="Aim"/> and <see cref="Ranges"/>.</summary>
    Default = 1 << 0,

    /// <summary>Land, roads and decks. Nothing solid ever passes through it, however deep it starts.</summary>
    Ground = 1 << 1,

    /// <summary>Rivers and the sea, solid or as triggers.</summary>
    Water = 1 << 2,

    /// <summary>Buildings, trees, fences and their large pieces. Once loose they count against the debris budget.</summary>
    Props = 1 << 3,

    /// <summary>Small fragments. They pass through each other and count against the debris budget.</summary>
    Debris = 1 << 4,

    /// <summary>Vehicles, trains, ships, aircraft and gun sites.</summary>
    Units = 1 << 5,

    /// <summary>People and animals. They pass through each other.</summary>
    People = 1 << 6,

    /// <summary>The bomber, which its own weapons never touch.</summary>
    Player = 1 << 7,

    /// <summary>The player's rounds, bombs, missiles and flares. Swept, so they miss nothing at any speed.</summary>
    PlayerShots = 1 << 8,

    /// <summary>The defences' shells and missiles. Swept; they pass the units and props that they are fired from.</summary>
    EnemyShots = 1 << 9,

    /// <summary>The trigger volumes of explosions, fires and clouds.</summary>
    Blasts = 1 << 10,

    /// <summary>The spawner's volume, which sweeps the map ahead of the bomber and meets only markers and units.</summary>
    Sweep = 1 << 11,

    /// <summary>What the spawner's volume wakes or reports: spawn markers, info cubes, the map's end.</summary>
    Markers = 1 << 12,

    /// <summary>Ranges and gates that watch for the player, units, people and enemy missiles. Shots and blasts ignore them.</summary>
    Sensors = 1 << 13,

    /// <summary>Aiming surfaces and pads, which only rays see.</summary>
    Aim = 1 << 14,

    /// <summary>The tornado's wind, destruction and upper zones.</summary>
    Tornado = 1 << 15,

    /// <summary>A bomb that has broken into something. Only the ground and the water stop it.</summary>
    Piercing = 1 << 16,

    /// <summary>The falling wreck of the bomber, which only land, water and buildings stop.</summary>
    Wreck = 1 << 17,

    /// <summary>The reach of a gun that fires at the player alone, which meets nothing else however much of the map it covers.</summary>
    Ranges = 1 << 18,

    /// <summary>What can be seen and stood on: the usual mask of a ray.</summary>
    Scenery = Ground | Water | Props | Units,

    All = ~0,
}
