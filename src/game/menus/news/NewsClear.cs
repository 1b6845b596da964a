namespace Branvik.Game.Menus;

/// <summary>Forgets the last sortie's news when the next one starts.</summary>
public sealed class NewsClear : Behaviour
{
    protected override void Start()
    {
        Store[Keys.VehicleNews] = Store[Keys.VehicleNewsType] = "";
        Store[Keys.BombNews] = Store[Keys.BombNewsType] = "";
        Store[Keys.PlaneNews] = Store[Keys.PlaneNewsType] = "";
    }
}
