namespace Branvik.Game.Menus;

/// <summary>Draws the health, armour and fuel bars at the lengths that the store holds for them.</summary>
public sealed class HealthPLUI : Behaviour
{
    private const float BarHeight = 23;
    private const float RefreshSeconds = 0.2f;

    public required Widget loadbarH { get; init; }

    public required Widget loadbarA { get; init; }

    public required Widget loadbarF { get; init; }

    private float timer { get; set; } = 1;

    protected override void Frame()
    {
        timer -= Clock.Delta;
        if (timer >= 0) return;
        timer = RefreshSeconds;

        loadbarH.Size = new Vector2(Store[Keys.HealthBar], BarHeight);
        loadbarA.Size = new Vector2(Store[Keys.ArmorBar], BarHeight);
        loadbarF.Size = new Vector2(Store[Keys.FuelBar], BarHeight);
    }
}
