namespace Branvik.Platform.Physics;

/// <summary>What kind of thing a collider is. An object is on one layer; a mask combines several.</summary>
[Flags]
public enum Layer
{
    None = 0,
    Default = 1 << 0,
    All = ~0,
}
