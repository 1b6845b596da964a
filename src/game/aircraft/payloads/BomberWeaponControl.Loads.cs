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
    public required Template Nuke100tsarbomb { get; init; }
    public required Template Fuelbomb { get; init; }
    public required Template Toxic { get; init; }
    public required Template Naparm { get; init; }
    public required Template Whitephosphorus { get; init; }

    // The info panels. The scene builds the first one shown and the others hidden.
    public required SceneObject BombTNTinfo { get; init; }
    public required SceneObject BombBunkerBusterinfo { get; init; }
    public required SceneObject BombMotherOfallBombsinfo { get; init; }
    public required SceneObject Nuke2ktonesinfo { get; init; }
    public required SceneObject Nuke15ktonesinfo { get; init; }
    public required SceneObject Fuelbombinfo { get; init; }
    public required SceneObject Toxicinfo { get; init; }
    public required SceneObject Naparminfo { get; init; }
    public required SceneObject Whitephosphorusinfo { get; init; }
    public required SceneObject MissileStrike1info { get; init; }
    public required SceneObject MissileStrikeUserGuidedinfo { get; init; }
    public required SceneObject Nuke1megatonesinfo { get; init; }
    public required SceneObject Nuke100megatonesinfo { get; init; }
    public required SceneObject typeSpaceLazerinfo { get; init; }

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
