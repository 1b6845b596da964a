namespace Branvik.Game.Menus;

/// <summary>On "ALLGUNS" and "ALLBOMBS": has the counts under it check their ammunition dot when the hub has refreshed them.</summary>
public sealed class AmmoTracker : Behaviour
{
    private NumberChecker[] AmmoCountBox { get; set; } = [];

    public void Track()
    {
        foreach (var count in AmmoCountBox)
        {
            if (count.Self.IsActive) count.CheckData();
        }
    }

    protected override void Start() => AmmoCountBox = [.. Self.GetAllBelow<NumberChecker>().Where(count => count.Self.IsActive)];
}

/// <summary>On an ammunition count: turns the guns' or the bombs' dot green while there is some left, and red when there is none.</summary>
public sealed class NumberChecker : Behaviour
{
    private static readonly Colour Stocked = new(0, 225 / 255f, 0);
    private static readonly Colour Empty = new(1, 0, 0);

    public bool AAGUNS { get; init; }

    public bool BOMBS { get; init; }

    private Image? WeaponDot { get; set; }

    public void CheckData()
    {
        if (WeaponDot is { Self.IsActive: true }) WeaponDot.Colour = Self.Require<Text>().Number > 0 ? Stocked : Empty;
    }

    protected override void Wake() => FindDot();

    protected override void SwitchedOn() => FindDot();

    private void FindDot()
    {
        if (AAGUNS) WeaponDot = Find<Image>(Names.GunDot);
        if (BOMBS) WeaponDot = Find<Image>(Names.BombDot);
        CheckData();
    }
}
