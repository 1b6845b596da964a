namespace Branvik.Game.Tornado;

/// <summary>The sun and moon button. In a level the choice shows at once; the menu only stores it, and is always dark.</summary>
public sealed class DayNightButton : Behaviour
{
    private DayNight DayNightControl = null!;

    public required SceneObject SUN { get; init; }

    public required SceneObject MOON { get; init; }

    public bool Menu { get; init; }

    /// <summary>Whether night is chosen.</summary>
    public bool OnOff => Store.Is(Choices.Night);

    public void ToggleDayNight()
    {
        Store.Set(OnOff ? Choices.Day : Choices.Night);
        ShowChoice();
    }

    protected override void Start()
    {
        DayNightControl = Require<DayNight>(Names.LayerTextures);
        if (Store[Keys.DayNight].Length == 0) Store.Set(Choices.Day);
        ShowChoice();
        if (Menu) DayNightControl.MenuNight();
    }

    private void ShowChoice()
    {
        (SUN.Shown, MOON.Shown) = (!OnOff, OnOff);
        if (!Menu) DayNightControl.DAYNIGHT();
    }
}
