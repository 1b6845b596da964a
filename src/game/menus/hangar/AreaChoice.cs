namespace Branvik.Game.Menus;

/// <summary>The choice of where to fly. A first press on an area makes it the war location, and a second flies it.</summary>
public sealed class AreaChoice : Behaviour
{
    /// <summary>Raised with the war location when the hangar opens and whenever it changes.</summary>
    public event Action<string>? Changed;

    public void Press(string location, string scene)
    {
        if (Store[Keys.WarLocation] == location) Engine.Load(scene);
        else Changed?.Invoke(Store[Keys.WarLocation] = location);
    }

    protected override void Start() => Changed?.Invoke(Store[Keys.WarLocation]);
}
