namespace Branvik.Game.Menus;

/// <summary>Shows another object for as long as a condition holds, and hides it otherwise.</summary>
public sealed class ShownWhile(SceneObject target, Func<bool> condition) : Behaviour
{
    protected override void Frame() => target.Shown = condition();
}
