namespace Branvik.Game.Tornado;

/// <summary>The switch of the "plus" option, which adds objects to the levels.</summary>
public sealed class PlusOnOff : Behaviour
{
    public required SceneObject Greenlight { get; init; }

    public bool OnOff1 => Store.Is(Choices.PlusOn);

    public void OnOff()
    {
        Store.Set(OnOff1 ? Choices.PlusOff : Choices.PlusOn);
        Greenlight.Shown = OnOff1;
    }

    protected override void Start()
    {
        if (Store[Keys.Plus].Length == 0) Store.Set(Choices.PlusOff);
        Greenlight.Shown = OnOff1;
    }
}

/// <summary>Removes its object if the "plus" option is off, and always in the menu.</summary>
public sealed class PlusOnOfflook : Behaviour
{
    protected override void Start()
    {
        if (Store.Is(Choices.PlusOff) || Scene.Name == SceneNames.TornadoMenu) Self.Destroy();
    }
}
