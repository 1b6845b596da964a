namespace Branvik.Game.World;

/// <summary>Builds something on its object when that is first shown, so that pieces which never break off cost next to nothing.</summary>
public sealed class Unpack(Action<SceneObject> build) : Behaviour
{
    protected override void Wake() => build(Self);
}
