namespace Branvik.Platform.Physics;

/// <summary>What has happened to a collider or a body since the space last settled it.</summary>
[Flags]
internal enum Changes
{
    None = 0,
    Pose = 1 << 0,
    Size = 1 << 1,

    /// <summary>A body's mass, drag, gravity or locks.</summary>
    Settings = 1 << 2,

    /// <summary>Something that decides how a collider is held, or which colliders a body holds.</summary>
    Mounting = 1 << 3,

    /// <summary>It was switched on or off, so whatever it overlapped is forgotten.</summary>
    Life = 1 << 4,
}
