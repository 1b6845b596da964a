/*
 * Empty subclasses of Behaviour that override none of its callbacks, so they add no action of
 * their own to the object that carries them.
 */
namespace Branvik.Game.Presentation;

// Behaviours that do nothing: an object carries one as a mark of what it is.

public sealed class BackCompEnable : Behaviour;

public sealed class BuildingBaseControl : Behaviour;

public sealed class CarEngen : Behaviour;

public sealed class CheckClour : Behaviour;

public sealed class CreateNormal : Behaviour;

public sealed class DeleteOnEnter : Behaviour;

public sealed class DesScript : Behaviour;

public sealed class DetectSounds : Behaviour;

public sealed class EmitStop : Behaviour;

public sealed class FindMissingScript : Behaviour;

public sealed class StandbySleep : Behaviour;

/// <summary>
/// The @ is not part of the name; it keeps the compiler from warning about an all-lowercase type
/// name.
/// </summary>
public sealed class @start : Behaviour;

public sealed class TextureLoader : Behaviour;

public sealed class ThisBugDie : Behaviour
{
    public bool Civilian { get; init; }

    public bool CivilianSingle { get; init; }

    public float Avoid { get; init; } = 1;
}
