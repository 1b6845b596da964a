/*
 * Drops paratroopers or cargo at the bomb point and steps through the four kinds of load.
 * ParaNumber selects the template and the picture together, through Drop. All four kinds draw on
 * one stock, MarinePT, and share ARMED and the reload with the bombs, so a parachute drop also
 * holds back DropBomb.
 */
namespace Branvik.Game.Aircraft;

// Paratroopers and cargo.
public sealed partial class BomberWeaponControl
{
    public required Template Marine { get; init; }
    public required Template Medic { get; init; }
    public required Template Engineer { get; init; }
    public required Template Cargo { get; init; }

    /// <summary>What the next parachute carries.</summary>
    public DropType ParaNumber { get; set; } = DropType.Engineer;

    /// <summary>The picture of the drop type.</summary>
    public required Image ParatrooperChange { get; init; }

    public required Texture ParatrooperChangeGUN { get; init; }
    public required Texture ParatrooperChangeMEDIC { get; init; }
    public required Texture ParatrooperChangeSPANNER { get; init; }
    public required Texture ParatrooperChangeCARGO { get; init; }

    /// <summary>
    /// Any value without a case of its own, Engineer included, gives the engineer.
    /// </summary>
    private (Template Load, Texture Picture) Drop => ParaNumber switch
    {
        DropType.Marine => (Marine, ParatrooperChangeGUN),
        DropType.Medic => (Medic, ParatrooperChangeMEDIC),
        DropType.Cargo => (Cargo, ParatrooperChangeCARGO),
        _ => (Engineer, ParatrooperChangeSPANNER),
    };

    public void DropParashoot()
    {
        // ReloadTimeTheWeapon reads this when it starts, so it must be set before the Run below.
        ReloadTime = Dice.Real(0.45f, 0.8f);
        if (!ARMED || LevelControl.MarinePT <= 0) return;

        var (offset, rotation) = ParaNumber == DropType.Cargo
            ? (new Vector3(0, 0.9f, Dice.Real(0, 3.5f)), Turn.Euler(102, Dice.Whole(-55, -35), 0))
            : (new Vector3(0, 0.1f, Dice.Real(-0.5f, 1.2f)), NoseDown);
        Spawn(Drop.Load, Bombpoint.Position + offset, rotation);
        Run(ReloadTimeTheWeapon());
        LevelControl.MarinePT--;
        LevelControl.RefreshPayloads();
    }

    public void ParashootTypeChange()
    {
        // Steps up by one and wraps from Cargo to Marine, so a type numbered above Cargo would
        // never be reached here.
        ParaNumber = ParaNumber < DropType.Cargo ? ParaNumber + 1 : DropType.Marine;
        ShowDropType();
        Store[Keys.ParatrooperType] = (float)ParaNumber;
    }

    private void ShowDropType() => ParatrooperChange.Sprite = Drop.Picture;
}
