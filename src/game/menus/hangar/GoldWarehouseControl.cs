namespace Branvik.Game.Menus;

/// <summary>The vault's gold: a full box for every hundred bars, and the rest as single bars in the next box.</summary>
public sealed class GoldWarehouseControl : Behaviour
{
    /// <summary>In the order in which they fill.</summary>
    public required IReadOnlyList<GoldBoxControl> GoldBoxs { get; init; }

    public GoldBoxControl FirstBox => GoldBoxs[0];

    public void CheckGoldBoxes()
    {
        var GoldAmount = Store[Keys.Gold];
        var Over100 = GoldAmount > GoldBoxControl.FullBox;
        foreach (var box in GoldBoxs)
        {
            box.Self.Shown = GoldAmount > 0 || box == FirstBox;
            if (Over100 && GoldAmount >= GoldBoxControl.FullBox)
            {
                box.Fill();
            }
            else
            {
                box.LeftOverGold = GoldAmount;
                box.CheckGold();
            }

            GoldAmount -= GoldBoxControl.FullBox;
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
