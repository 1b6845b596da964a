namespace Branvik.Game.Menus;

/// <summary>Wipes all progress and options when its object starts.</summary>
public sealed class DeleteAllprefences : Behaviour
{
    protected override void Start() => Store.Clear();
}
