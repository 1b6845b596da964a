namespace Branvik.Platform.Physics;

/// <summary>The motions, along and about the world's axes, that a free body is kept from. Writing its pose still moves it.</summary>
[Flags]
public enum Locks
{
    None = 0,
    MoveX = 1 << 0,
    MoveY = 1 << 1,
    MoveZ = 1 << 2,
    TurnX = 1 << 3,
    TurnY = 1 << 4,
    TurnZ = 1 << 5,
    Position = MoveX | MoveY | MoveZ,
    Rotation = TurnX | TurnY | TurnZ,
    All = Position | Rotation,
}
