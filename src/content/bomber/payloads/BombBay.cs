/*
 * Prepares a rig for bombing and returns the control that drops the payloads. Fit first adds the
 * shake animations and the white-out, then builds a PayloadPanel and hands its buttons, lamps and
 * cards, with the bomb and parachute templates, to one BomberWeaponControl. The panel and the
 * control need each other, which settles the order inside Fit. Shakes are worked out once as key
 * frames by Jolts, and are stored under state names from CameraShake.
 */
namespace Branvik.Content.Bomber;

/// <summary>Fits a bomber with its bomb bay and with what makes the blasts felt: the camera's shakes and the white-out.</summary>
internal static class BombBay
{
    /// <summary>
    /// Successive keys push to opposite sides, so 22 keys make 11 full swings a second.
    /// </summary>
    private const float ShakesPerSecond = 22;

    /// <summary>How high above the ground the laser's bolt appears.</summary>
    private const float FirePointHeight = 230;

    /// <summary>
    /// For each strength: the state's name, how far the first jolt reaches, and how long the
    /// shaking lasts.
    /// </summary>
    private static readonly (string State, float Reach, float Seconds)[] Shakes =
    [
        (CameraShake.Gun, 0.18f, 0.15f),
        (CameraShake.Small, 0.7f, 0.45f),
        (CameraShake.Medium, 1.3f, 0.9f),
        (CameraShake.Big, 2.4f, 2.2f),
    ];

    public static BomberWeaponControl Fit(BomberRig rig)
    {
        FitShakes(rig);
        FitWhiteOut(rig.Root);

        var bombdrop = rig.Plane.Bombdrop;
        // The laser's firing point lies along this leaning line: 230 up and 230 * 0.28 = 64.4
        // forward. Its own up axis is turned to the same line, in step with the lean that Bombs
        // gives the beam.
        var skyward = new Vector3(0, 1, Bombs.BeamLean);
        // The control doesn't exist yet, so the panel gets the lookup itself and not its result.
        // Calling Require here would come too early, since the control is added only in the return
        // below.
        var panel = new PayloadPanel(rig, bombdrop.Require<BomberWeaponControl>);
        return bombdrop.Add(new BomberWeaponControl
        {
            Bombpoint = bombdrop.Child("Bombpoint", new Vector3(0, -3, 0)),
            SatelliteFP = rig.Views.ImpactPoint.Child("SatelliteFP", skyward * FirePointHeight, Turn.Between(Vector3.UnitY, skyward)),
            BomberDropButton = panel.Drop,
            BomberDropButtonSW = panel.SatelliteDrop,
            IcarusUplink = panel.Fire,
            IcarusUplinkSW = panel.SatelliteFire,
            ReloadRings = panel.ReloadRings,
            SmilelyFace = panel.ArmedLamp,
            Infos = panel.Cards,

            BombTNT = Bombs.Tnt,
            BombBunkerBuster = Bombs.BunkerBuster,
            BombMotherOfallBombs = Bombs.Moab,
            Nuke2ktones = Bombs.Nuke2kt,
            Nuke15ktones = Bombs.Nuke15kt,
            Nuke1megatones = Bombs.Nuke1mt,
            Nuke100megatones = Bombs.Nuke100mt,
            Nuke100tsarbomb = Bombs.Tsar,
            Fuelbomb = Bombs.Fuel,
            Toxic = Bombs.Chemical,
            Naparm = Bombs.Napalm,
            Whitephosphorus = Bombs.Phosphorus,
            Drone = Missiles.Drone,

            SpaceLazer = Bombs.LaserBolt,
            MainSWmodeImage = panel.LaserMode,
            SWmode1 = Icons.Lightning,
            SWmode2 = Icons.Lock,

            Marine = Parachutes.Marine,
            Medic = Parachutes.Medic,
            Engineer = Parachutes.Engineer,
            Cargo = Parachutes.Cargo,
            ParatrooperChange = panel.DropType,
            ParatrooperChangeGUN = Parachutes.GunIcon,
            ParatrooperChangeMEDIC = Icons.Plus,
            ParatrooperChangeSPANNER = Parachutes.SpannerIcon,
            ParatrooperChangeCARGO = Icons.Crate,
        });
    }

    private static void FitShakes(BomberRig rig)
    {
        // One seeded run of dice serves the whole table, so the two versions of a strength differ
        // from each other. Reordering the table changes the jolts.
        var (mount, dice) = (rig.Views.Mount, new Dice(seed: 5));
        foreach (var (state, reach, seconds) in Shakes)
        {
            mount.Animate(state).Move(mount, Jolts(dice, reach, seconds));
            mount.Animate(state + CameraShake.Second).Move(mount, Jolts(dice, reach, seconds));
        }

        rig.Plane.Self.Add(new CameraShake());
    }

    /// <summary>Keys that swing to and fro, ever less, and end at rest.</summary>
    private static (float, Vector3)[] Jolts(Dice dice, float reach, float seconds)
    {
        // The count must be at least two, because the fade below divides by count - 1. The
        // shortest shake, 0.15 seconds, gives 3.
        var count = (int)(seconds * ShakesPerSecond);
        // Key 0 is left at its default, time zero and no offset, so a shake starts from rest.
        var keys = new (float, Vector3)[count + 1];
        for (var i = 1; i <= count; i++)
        {
            // Falls from 1 at the first jolt to 0 at the last, and is squared below. With three
            // jolts the strengths are 1, 0.25 and 0, which brings the camera back to rest.
            var left = 1 - (i - 1f) / (count - 1);
            keys[i] = (seconds * i / count, (dice.Direction() + new Vector3(i % 2 - 0.5f)) * (reach * left * left));
        }

        return keys;
    }

    private static void FitWhiteOut(SceneObject root)
    {
        var glare = root.Canvas("CanvasWhiteOut", order: -2).Block(Place.Fill(), Colour.Clear);
        // The last key uses this colour at zero opacity, so the flash warms as it fades and leaves
        // the picture clear.
        var warm = Colour.Hex(0xFFE2B4);
        glare.Self.Named(Names.Whiteout).Add(new AnimationPlayer { RealTime = true }).State(IMPACTcontrol.WhiteFlash)
            .Tint(colour => glare.Colour = colour, (0, Colour.White), (0.18f, Colour.White), (1.4f, warm.WithOpacity(0))).Eased(Ease.Out);
    }
}
