namespace Branvik.Game.Tornado;

/// <summary>A prop that may shed debris in the tornado's wind before it breaks, and may show a pop-up when it does.</summary>
public abstract class BreakableProp : TornadoBehaviour
{
    /// <summary>Whether it still sheds early debris.</summary>
    public bool EarlyWdamage { get; set; }

    public IReadOnlyList<Template> EarlyDebryWind { get; init; } = [];

    public bool PopUPS { get; init; }

    public IReadOnlyList<Template> DestroyPopup { get; init; } = [];

    /// <summary>Sheds debris within two seconds; one time in three that is the last of it.</summary>
    protected void Shed()
    {
        if (!EarlyWdamage) return;

        EarlyWdamage = !Dice.OneIn(3);
        Run(SpawnWithin(2, EarlyDebryWind));
    }

    protected void PopUp()
    {
        if (PopUPS) SpawnAny(DestroyPopup);
    }

    /// <summary>Puts any one of the remains in the prop's place, with a pop-up.</summary>
    protected void BreakInto(IReadOnlyList<Template> remains, bool scaled = false)
    {
        if (scaled) SpawnScaled(remains);
        else SpawnAny(remains);
        PopUp();
        Self.Destroy();
    }
}
