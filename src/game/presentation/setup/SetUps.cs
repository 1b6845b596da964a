namespace Branvik.Game.Presentation;

/// <summary>Frees its object from its parent, leaving it where it is.</summary>
public sealed class TransformNull : Behaviour
{
    protected override void Start() => Self.Detach();
}

/// <summary>Hides its object's mesh in play.</summary>
public sealed class MeshHide : Behaviour
{
    protected override void Start() => Self.Get<Look>()?.Enabled = false;
}

/// <summary>Switches on its object's sprite, a marker for the minimap.</summary>
public sealed class Minimap : Behaviour
{
    protected override void Start() => Self.Require<SpriteLook>().Enabled = true;
}

/// <summary>Sets when its object's mesh is drawn among the see-through ones.</summary>
public sealed class @renderlayer : Behaviour
{
    public required int layeamount { get; init; }

    protected override void Wake() => Self.Require<Look>().Order = layeamount;
}

/// <summary>Plays a state of its own animation player when it starts.</summary>
public class PlayAnimation : Behaviour
{
    public required string PlayThisAnim { get; init; }

    protected override void Start() => Self.Require<AnimationPlayer>().Play(PlayThisAnim);
}

/// <summary>Starts the animation of a flare.</summary>
public sealed class flareAdjust : PlayAnimation;

/// <summary>Notes the nearest waypoint and the nearest untagged object when it starts.</summary>
public sealed class @testcode : Behaviour
{
    public SceneObject? myTarget { get; private set; }

    public SceneObject? myObstical { get; private set; }

    protected override void Start() => (myTarget, myObstical) = (Nearest(Tags.Wanted), Nearest(Tags.Untagged));
}
