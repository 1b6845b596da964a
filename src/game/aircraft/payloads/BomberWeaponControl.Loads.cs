/*
 * Ties each payload of the ring to its scene objects and tells the rest of the bay which one is
 * armed. The arming methods hand Arm an info panel and, for bombs, a release that spawns one of
 * the templates. The panel getters look in Infos on each read and the type flags compare with
 * Selected, so neither needs updating when the armed payload changes. A new payload must have its
 * enum value, its panel's place in Infos and its place in Ring agree.
 */
namespace Branvik.Game.Aircraft;

// What the scene gives the bay for each payload, and which of them is armed.
public sealed partial class BomberWeaponControl
{
    public required Template BombTNT { get; init; }
    public required Template BombBunkerBuster { get; init; }
    public required Template BombMotherOfallBombs { get; init; }
    public required Template Nuke2ktones { get; init; }
    public required Template Nuke15ktones { get; init; }
    public required Template Nuke1megatones { get; init; }
    public required Template Nuke100megatones { get; init; }
    /// <summary>
    /// Shares the stock and the panel of Nuke100mt with Nuke100megatones; ReleaseBiggest picks this
    /// one when the chosen plane is the Tu95.
    /// </summary>
    public required Template Nuke100tsarbomb { get; init; }
    public required Template Fuelbomb { get; init; }
    public required Template Toxic { get; init; }
    public required Template Naparm { get; init; }
    public required Template Whitephosphorus { get; init; }

    /// <summary>The info panel of each payload, in the order of the ring. Exactly one is shown.</summary>
    public required IReadOnlyList<SceneObject> Infos { get; init; }

    /// <summary>
    /// The enum's number is the index, so a list that is too short throws when the arming method
    /// runs, before Arm changes _armed.
    /// </summary>
    private SceneObject BombTNTinfo => Infos[(int)Payload.Tnt];
    private SceneObject BombBunkerBusterinfo => Infos[(int)Payload.BunkerBuster];
    private SceneObject BombMotherOfallBombsinfo => Infos[(int)Payload.Moab];
    private SceneObject Nuke2ktonesinfo => Infos[(int)Payload.Nuke2kt];
    private SceneObject Nuke15ktonesinfo => Infos[(int)Payload.Nuke15kt];
    private SceneObject Fuelbombinfo => Infos[(int)Payload.FuelBomb];
    private SceneObject Toxicinfo => Infos[(int)Payload.Toxic];
    private SceneObject Naparminfo => Infos[(int)Payload.Napalm];
    private SceneObject Whitephosphorusinfo => Infos[(int)Payload.WhitePhosphorus];
    private SceneObject MissileStrike1info => Infos[(int)Payload.CruiseMissile];
    private SceneObject MissileStrikeUserGuidedinfo => Infos[(int)Payload.GuidedMissile];
    private SceneObject Nuke1megatonesinfo => Infos[(int)Payload.Nuke1mt];
    private SceneObject Nuke100megatonesinfo => Infos[(int)Payload.Nuke100mt];
    private SceneObject typeSpaceLazerinfo => Infos[(int)Payload.SpaceLaser];

    /// <summary>
    /// Selected is null until the first arming, so these flags all start false; after that, only
    /// the armed payload's flag is true.
    /// </summary>
    public bool typeBombTNT => Selected == Payload.Tnt;
    public bool typeBombbunkerbuster => Selected == Payload.BunkerBuster;
    public bool typeBombMotherOfallBombs => Selected == Payload.Moab;
    public bool typeNuke2ktones => Selected == Payload.Nuke2kt;
    public bool typeNuke15ktones => Selected == Payload.Nuke15kt;
    public bool typeFuelbomb => Selected == Payload.FuelBomb;
    public bool typeToxic => Selected == Payload.Toxic;
    public bool typeNaparm => Selected == Payload.Napalm;
    public bool typeWhitephosphorus => Selected == Payload.WhitePhosphorus;
    public bool typeMissileStrike1 => Selected == Payload.CruiseMissile;
    public bool typeMissileStrikeUserGuided => Selected == Payload.GuidedMissile;
    public bool typeNuke1megatones => Selected == Payload.Nuke1mt;
    public bool typeNuke100megatones => Selected == Payload.Nuke100mt;
    public bool typeSpaceLazer => Selected == Payload.SpaceLaser;
}
