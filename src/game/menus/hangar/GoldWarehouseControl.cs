namespace Branvik.Game.Menus;

/// <summary>The vault's gold: a full box for every hundred bars, and the rest as single bars in the next box.</summary>
public sealed class GoldWarehouseControl : Behaviour
{
    /// <summary>In the order in which they fill.</summary>
    public required IReadOnlyList<GoldBoxControl> GoldBoxs { get; init; }

    public GoldBoxControl FirstBox => GoldBoxs[0];

    /// <summary>The gold at the last count.</summary>
    public float GoldAmount { get; private set; }

    /// <summary>The gold in the full boxes.</summary>
    public float GoldAmountTotal { get; private set; }

    /// <summary>The bars in the box after the full ones.</summary>
    public float GoldAmountLeftOvers { get; private set; }

    public void CheckGoldBoxes()
    {
        GoldAmount = Store[Keys.Gold];
        var Over100 = GoldAmount > GoldBoxControl.FullBox;
        var full = Over100 ? MathF.Floor(GoldAmount / GoldBoxControl.FullBox) : 0;
        (GoldAmountTotal, GoldAmountLeftOvers) = (full * GoldBoxControl.FullBox, GoldAmount - full * GoldBoxControl.FullBox);

        var left = GoldAmount;
        foreach (var box in GoldBoxs)
        {
            box.Self.Shown = left > 0 || box == FirstBox;
            if (Over100 && left >= GoldBoxControl.FullBox)
            {
                box.Fill();
            }
            else
            {
                box.LeftOverGold = left;
                box.CheckGold();
            }

            left -= GoldBoxControl.FullBox;
        }
    }

    protected override void Start() => CheckGoldBoxes();
}

/// <summary>One box of gold. A full one is a single mesh; any other shows its bars one by one.</summary>
public sealed class GoldBoxControl : Behaviour
{
    public const int FullBox = 100;

    public required SceneObject GoldTotalMesh { get; init; }

    public required IReadOnlyList<SceneObject> Goldbars { get; init; }

    public float LeftOverGold { get; set; }

    public void CheckGold()
    {
        DisableAll();
        Goldbars.ShowFirst((int)LeftOverGold);
    }

    public void CheckFirstBox()
    {
        Log($"GOLD AMMOUNT {Store[Keys.Gold].ToText()}");
        if (Store[Keys.Gold] >= FullBox) Fill();
    }

    public void Fill()
    {
        GoldTotalMesh.Show();
        Goldbars.ShowFirst(0);
    }

    public void DisableAll() => GoldTotalMesh.Hide();
}
