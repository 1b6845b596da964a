namespace Branvik.Game.Hub;

// What a destroyed crate held, on the tiny line with an icon.
public sealed partial class TextPopUp
{
    /// <summary>The icon beside the tiny line.</summary>
    public required Image BOXpicUpIcon { get; init; }

    public required Texture CrateGold { get; init; }
    public required Texture CrateMoney { get; init; }
    public required Texture CrateEmpty { get; init; }
    public required Texture CrateRedCross { get; init; }
    public required Texture CrateRubberDucks { get; init; }
    public required Texture CrateSoccerBalls { get; init; }
    public required Texture CrateWaterMelons { get; init; }
    public required Texture CrateToxicWaste { get; init; }
    public required Texture CrateCruiseMis { get; init; }
    public required Texture CrateCruiseMisG { get; init; }
    public required Texture CrateFuelBom { get; init; }
    public required Texture CrateMOAB { get; init; }
    public required Texture CrateTOXIC { get; init; }
    public required Texture CrateGatling { get; init; }
    public required Texture CrateVelcon { get; init; }
    public required Texture CrateBombs { get; init; }
    public required Texture CrateBBuster { get; init; }

    /// <summary>Junk, without an icon. It is dropped while the big or the tiny line is typing.</summary>
    public void INFOammoCreate()
    {
        if (ShowText1) Run(Message(Tiny, PlaceHolderText));
    }

    /// <summary>Junk, with the icon that its text calls for. It is always taken, and stops nothing.</summary>
    public void INFOammoCreateImage() => ShowCrate(PlaceHolderText switch
    {
        "CRATE EMPTY" or "EMPTY CRATE" or "NOTHING IN CRATE" => CrateEmpty,
        "EMPTY CRATE SIR" or "SIR! CRATE EMPTY" or "NOTHING OF USE IN CRATE" => CrateEmpty,
        "RED CROSS SUPPLIES" => CrateRedCross,
        "RUBBER DUCKS IN CRATE" => CrateRubberDucks,
        "SOCCER BALLS IN CRATE" => CrateSoccerBalls,
        "WATERMELONS" => CrateWaterMelons,
        "TOXIC WASTE IN CRATE" => CrateToxicWaste,
        _ => null,
    });

    public void GoldFound() => CutIn(CrateGold);
    public void MoneyFound() => CutIn(CrateMoney);
    public void MOABFound() => CutIn(CrateMOAB);
    public void BBusterFound() => CutIn(CrateBBuster);
    public void FuelBFound() => CutIn(CrateFuelBom);
    public void BombTNTFound() => CutIn(CrateBombs);
    public void ToxicFound() => CutIn(CrateTOXIC);
    public void GatlingFound() => CutIn(CrateGatling);
    public void VelconFound() => CutIn(CrateVelcon);
    public void MissileFound() => CutIn(CrateCruiseMis);
    public void MissileGidedFound() => CutIn(CrateCruiseMisG);

    /// <summary>A find stops whatever any line is saying.</summary>
    private void CutIn(Texture icon)
    {
        Interrupt();
        ShowCrate(icon);
    }

    private void ShowCrate(Texture? icon)
    {
        BOXpicUpIcon.Self.Hide();
        Run(Message(Tiny, PlaceHolderText));
        if (icon is null) return;
        BOXpicUpIcon.Sprite = icon;
        BOXpicUpIcon.Self.Show();
    }
}
