namespace Branvik.Game.Aircraft;

// The ring of fourteen payloads: each arming method names its payload, info panel, reload time and release.
public sealed partial class BomberWeaponControl
{
    private (Payload Payload, Action? Release, bool Watched)? _armed;

    /// <summary>The position in the ring, from 1 to 14; 0 until the bay first arms itself.</summary>
    public int BombSelect { get; set; }

    /// <summary>The lamp that shows that a payload is armed.</summary>
    public required SceneObject SmilelyFace { get; init; }

    public Payload? Selected => _armed?.Payload;

    private Action[] Ring => field ??=
    [
        ARMbombTNT, ARMbombBunkerBuster, ARMmotherofallbombs, ARMnuke2kt, ARMnuke15kt, ARMFuelBomb, ARMToxicSpill,
        ARMNaparm, ARMWhitephosphorus, ARMmisslie, ARMmisslieGuided, ARMnuke1mt, ARMnuke100mt, ARMSpaceWeapon,
    ];

    /// <summary>Arms the next payload.</summary>
    public void BombNukeMissileSellect() => Select(BombSelect % Ring.Length + 1);

    /// <summary>Arms the previous payload.</summary>
    public void BombNukeMissileSellectBack() => Select(BombSelect > 1 ? BombSelect - 1 : Ring.Length);

    public void ARMbombTNT() => Arm(Payload.Tnt, BombTNTinfo, 0.1f, () => Throw(BombTNT));

    public void ARMbombBunkerBuster() => Arm(Payload.BunkerBuster, BombBunkerBusterinfo, 0.1f, () => Throw(BombBunkerBuster));

    public void ARMmotherofallbombs() => Arm(Payload.Moab, BombMotherOfallBombsinfo, 2, () => Pitch(BombMotherOfallBombs), watched: true);

    public void ARMnuke2kt() => Arm(Payload.Nuke2kt, Nuke2ktonesinfo, 2, () => Throw(Nuke2ktones));

    public void ARMnuke15kt() => Arm(Payload.Nuke15kt, Nuke15ktonesinfo, 3, () => Throw(Nuke15ktones), watched: true);

    public void ARMFuelBomb() => Arm(Payload.FuelBomb, Fuelbombinfo, 0.5f, () => Throw(Fuelbomb));

    public void ARMToxicSpill() => Arm(Payload.Toxic, Toxicinfo, 0.5f, () => Throw(Toxic));

    public void ARMNaparm() => Arm(Payload.Napalm, Naparminfo, 0.5f, () => Throw(Naparm));

    public void ARMWhitephosphorus() => Arm(Payload.WhitePhosphorus, Whitephosphorusinfo, 0.5f, () => Throw(Whitephosphorus));

    public void ARMmisslie() => Arm(Payload.CruiseMissile, MissileStrike1info, 2);

    public void ARMmisslieGuided() => Arm(Payload.GuidedMissile, MissileStrikeUserGuidedinfo, 2);

    public void ARMnuke1mt() => Arm(Payload.Nuke1mt, Nuke1megatonesinfo, 5, () => Pitch(Nuke1megatones), watched: true);

    public void ARMnuke100mt() => Arm(Payload.Nuke100mt, Nuke100megatonesinfo, 10, ReleaseBiggest, watched: true);

    public void ARMSpaceWeapon() => Arm(Payload.SpaceLaser, typeSpaceLazerinfo, 4);

    private void Select(int position)
    {
        BombSelect = position;
        Ring[position - 1]();
        LevelControl.RefreshPayloads();
    }

    /// <param name="release">What the drop button does; the missiles and the laser have triggers of their own.</param>
    /// <param name="watched">A release switches to the side view.</param>
    private void Arm(Payload payload, SceneObject info, float reloadSeconds, Action? release = null, bool watched = false)
    {
        SmilelyFace.Show();
        ShowOnly(info);
        _armed = (payload, release, watched);
        IcarusUplink.Shown = IcarusUplinkSW.Shown = typeSpaceLazer;
        BomberDropButton.Shown = BomberDropButtonSW.Shown = !typeSpaceLazer;
        ReloadTime = reloadSeconds;

        var launcher = Self.Require<BomberAAA>();
        launcher.AirStrike = typeMissileStrike1 || typeMissileStrikeUserGuided;
        if (launcher.AirStrike) launcher.Guidedmissile = typeMissileStrikeUserGuided;
    }

    private void ShowOnly(SceneObject info)
    {
        foreach (var each in Infos) each.Shown = each == info;
    }

    private void ReleaseBiggest()
    {
        if (Store.ChosenPlane() == PlaneType.Tu95) Pitch(Nuke100tsarbomb);
        else Throw(Nuke100megatones);
    }
}
