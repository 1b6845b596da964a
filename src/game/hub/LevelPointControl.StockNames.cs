/*
 * Gives named access to the stock arrays, their HUD texts and the selected gun grades, and holds
 * no data of its own. The stock and text members return references, so an assignment or a +=
 * through them changes the same element that the indexers and TextOf reach. A write to a stock
 * changes memory only: RefreshPayloads or RefreshGun, called directly or through UpdateStats, must
 * follow to show and save it. LoadStocks overwrites the stocks from the store when the hub wakes,
 * so a value written before that is lost.
 */
namespace Branvik.Game.Hub;

// Each entry of the stock tables under its own name. A stock's name is also its key in the store.
public sealed partial class LevelPointControl
{
    public ref float typeBombTNTammo => ref _payloads[(int)Payload.Tnt];
    public ref float typeBombbunkerbusterammo => ref _payloads[(int)Payload.BunkerBuster];
    public ref float typeBombMotherOfallBombsammo => ref _payloads[(int)Payload.Moab];
    public ref float typeNuke2ktonesammo => ref _payloads[(int)Payload.Nuke2kt];
    public ref float typeNuke15ktonesammo => ref _payloads[(int)Payload.Nuke15kt];
    /// <summary>
    /// The enum value is the slot, whatever the order of these lines: Nuke1mt is 11, while Nuke15kt
    /// is 4. Reordering Payload moves the slots and the selector's steps together.
    /// </summary>
    public ref float typeNuke1megatonesammo => ref _payloads[(int)Payload.Nuke1mt];
    public ref float typeNuke100megatonesammo => ref _payloads[(int)Payload.Nuke100mt];
    public ref float typeFuelbombammo => ref _payloads[(int)Payload.FuelBomb];
    public ref float typeToxicammo => ref _payloads[(int)Payload.Toxic];
    public ref float typeNaparmammo => ref _payloads[(int)Payload.Napalm];
    public ref float typeWhitephosphorusammo => ref _payloads[(int)Payload.WhitePhosphorus];
    public ref float typeSpaceLazerammo => ref _payloads[(int)Payload.SpaceLaser];
    /// <summary>
    /// While this is 0 the HUD shows AirStrikeammoTemp instead, but the store still receives this
    /// 0.
    /// </summary>
    public ref float AirStrikeammo => ref _payloads[(int)Payload.CruiseMissile];
    public ref float typeMissileStrikeUserGuidedammo => ref _payloads[(int)Payload.GuidedMissile];

    /// <summary>
    /// The row is the gun and the column the grade: FiftyCal is 2, so GunammoT3 is at [2, 3].
    /// RefreshGun lifts negative counts to 0 in all four grades but saves only the selected one.
    /// </summary>
    public ref float Gunammo => ref _rounds[(int)GunType.FiftyCal, 0];
    public ref float GunammoT1 => ref _rounds[(int)GunType.FiftyCal, 1];
    public ref float GunammoT2 => ref _rounds[(int)GunType.FiftyCal, 2];
    public ref float GunammoT3 => ref _rounds[(int)GunType.FiftyCal, 3];
    public ref float CentreGunammo => ref _rounds[(int)GunType.Gatling, 0];
    public ref float CentreGunammoT1 => ref _rounds[(int)GunType.Gatling, 1];
    public ref float CentreGunammoT2 => ref _rounds[(int)GunType.Gatling, 2];
    public ref float CentreGunammoT3 => ref _rounds[(int)GunType.Gatling, 3];
    public ref float ValcenGunammo => ref _rounds[(int)GunType.Cannon, 0];
    public ref float ValcenGunammoT1 => ref _rounds[(int)GunType.Cannon, 1];
    public ref float ValcenGunammoT2 => ref _rounds[(int)GunType.Cannon, 2];
    public ref float ValcenGunammoT3 => ref _rounds[(int)GunType.Cannon, 3];

    /// <summary>
    /// Null until a text is assigned. RefreshPayloads skips a missing text and still saves the
    /// stock.
    /// </summary>
    public ref Text? TextNotypeBombTNTammo => ref TextOf(Payload.Tnt);
    public ref Text? TextNotypeBombbunkerbusterammo => ref TextOf(Payload.BunkerBuster);
    public ref Text? TextNotypeBombMotherOfallBombsammo => ref TextOf(Payload.Moab);
    public ref Text? TextNotypeNuke2ktonesammo => ref TextOf(Payload.Nuke2kt);
    public ref Text? TextNotypeNuke15ktonesammo => ref TextOf(Payload.Nuke15kt);
    public ref Text? TextNotypeNuke1megatonesammo => ref TextOf(Payload.Nuke1mt);
    public ref Text? TextNotypeNuke100megatonesammo => ref TextOf(Payload.Nuke100mt);
    public ref Text? TextNotypeFuelbombammo => ref TextOf(Payload.FuelBomb);
    public ref Text? TextNotypeToxicammo => ref TextOf(Payload.Toxic);
    public ref Text? TextNotypeNaparmammo => ref TextOf(Payload.Napalm);
    public ref Text? TextNotypeWhitephosphorusammo => ref TextOf(Payload.WhitePhosphorus);
    /// <summary>
    /// RefreshPayloads writes the laser's stock to TextNotypeSpaceLazerammo2 as well.
    /// </summary>
    public ref Text? TextNotypeSpaceLazerammo => ref TextOf(Payload.SpaceLaser);
    public ref Text? TextNoAirStrikeammo => ref TextOf(Payload.CruiseMissile);
    public ref Text? TextNotypeMissileStrikeUserGuidedammo => ref TextOf(Payload.GuidedMissile);
    /// <summary>
    /// One text serves all four grades of a gun; it shows the grade last given to SelectGrade.
    /// </summary>
    public ref Text? TextNoGunammo => ref TextOf(GunType.FiftyCal);
    public ref Text? TextNoCentreGunammo => ref TextOf(GunType.Gatling);
    public ref Text? TextNoValcenGunammo => ref TextOf(GunType.Cannon);

    /// <summary>
    /// A grade is null until SelectGrade sets it, and null equals no number, so at first all four
    /// flags of a gun are false, the standard one too. Afterwards they exclude each other: grade 2
    /// makes only AATYPE2 true.
    /// </summary>
    public bool AAtypeStandard => _grades[(int)GunType.FiftyCal] == 0;
    public bool AATYPE1 => _grades[(int)GunType.FiftyCal] == 1;
    public bool AATYPE2 => _grades[(int)GunType.FiftyCal] == 2;
    public bool AATYPE3 => _grades[(int)GunType.FiftyCal] == 3;
    public bool GatlingtypeStandard => _grades[(int)GunType.Gatling] == 0;
    public bool GatlingTYPE1 => _grades[(int)GunType.Gatling] == 1;
    public bool GatlingTYPE2 => _grades[(int)GunType.Gatling] == 2;
    public bool GatlingTYPE3 => _grades[(int)GunType.Gatling] == 3;
    public bool ValctypeStandard => _grades[(int)GunType.Cannon] == 0;
    public bool ValcTYPE1 => _grades[(int)GunType.Cannon] == 1;
    public bool ValcTYPE2 => _grades[(int)GunType.Cannon] == 2;
    public bool ValcTYPE3 => _grades[(int)GunType.Cannon] == 3;
}
