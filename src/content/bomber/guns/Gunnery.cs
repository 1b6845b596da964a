/*
 * Assembles the bomber's weapons from parts that the rig already has: the plane, the camera views
 * and the HUD. FitGuns hangs a turret on the main camera, builds the GunPanel, and then creates
 * BomberAAA with the muzzles, gun models, rounds and panel objects it works on. The muzzle flame
 * and the turret's movement are attached afterwards, since both need the finished BomberAAA.
 * FitFlares is independent of this and only adds the flare dispenser to the same drop point
 * object.
 */
namespace Branvik.Content.Bomber;

/// <summary>Fits a bomber with its guns, its missile launcher and its flares.</summary>
internal static class Gunnery
{
    /// <summary>So far up the main camera's axis the aim reference turns only a little, and the view leans instead of swinging.</summary>
    private const float ReferenceDistance = 1800;

    private const float FlareSeconds = 4.2f;

    // Where the turret is, as the main camera sees it. So near the eye, rounds fly along the line of sight and meet aircraft on it.
    private static readonly Vector3 Ready = new(0, -3.3f, 3.6f);
    private static readonly Vector3 Stowed = new(0, -9, 2);

    /// <summary>
    /// The Flares tag marks this as a decoy, and it lives only as long as the flare does. The
    /// sideways and lengthways pull is drawn from the engine's dice so that flares scatter, while
    /// the downward pull is fixed at 24.
    /// </summary>
    private static readonly Template Flare = new("Flare", flare =>
    {
        flare.Tagged(Tags.Flares).OnLayer(Layer.PlayerShots).SolidSphere(2.5f).Body(0.5f, drag: 1.6f);
        flare.With(new Slipstream { Acceleration = new Vector3(flare.Engine.Dice.Spread(9), -24, flare.Engine.Dice.Real(-9, 5)) });
        flare.With(Emitters.MissileTrail(0.55f), new LensFlare { Colour = Colour.Hex(0xFFC890), Size = 5 }, new Transient(FlareSeconds));
        flare.Add(new PlaySoundOnce { playsoundclip = Sounds.Flares, Volume = 0.3f });
        // Its charge kicks it down out of the bomber's shadow, spinning.
        flare.Add(new GainVelocity { ForceADD = 150 });
    });

    public static FlareDefence FitFlares(BomberRig rig) =>
        rig.Plane.Bombdrop.Add(new FlareDefence { DeployIntervel = 0.24f, FlareDeploy = [Flare] });

    public static BomberAAA FitGuns(BomberRig rig)
    {
        // A thin, very wide trigger one altitude below the aim area gives the guns a level surface
        // to aim at. Its layer has to match Maskedlayers below.
        rig.Plane.AimArea.Child(Tags.AimTarget, -Vector3.UnitY * BomberPlane.Altitude).Tagged(Tags.AimTarget).OnLayer(Layer.Aim)
            .TriggerBox(new Vector3(3000, 1, 3000));

        var eye = rig.Views.Main.Self;
        // As a child of the camera the turret keeps its place in the view however the camera
        // turns. It starts stowed, and GunTurret gets both positions to move between.
        var turret = eye.Child("Turret", Stowed);
        // The gatling is the gun that starts in view; the twin and the cannon are mounted hidden
        // below. GunPanel reads the Shown state of these same objects to pick its card.
        var gatling = Mounted(turret, GunModels.GatlingHousing);
        // The outer muzzles match the barrels of the twin, and the centre one lies between them.
        var (left, centre, right) = (Muzzle(turret, -GunModels.TwinOffset), Muzzle(turret, 0), Muzzle(turret, GunModels.TwinOffset));
        // This must come before BomberAAA, which takes the missile button and the grade indicators
        // from it.
        var panel = new GunPanel(rig);
        var guns = rig.Plane.Bombdrop.Add(new BomberAAA
        {
            Maskedlayers = Layer.Aim,
            projectileSpeed = 290,
            coolDown = 0.162f,
            AAAammo = 1,
            projectileAAhidden = Rounds.Unseen,
            projectileAA = Rounds.FiftyCal,
            projectileAAT = Rounds.FiftyCalTypes,
            projectileGatling = Rounds.Gatling,
            projectileValcan = Rounds.Cannon,
            Missile = [Missiles.Cruise],
            Missile2guided = [Missiles.Guided],
            DropPoint = rig.Plane.Bombdrop.Child("DropPoint", new Vector3(0, -3, 4)),
            AirStrikeButton = panel.MissileButton,
            RefrancePoint = rig.Views.Mount.Child("RefrancePoint", eye.LocalPosition - eye.Forward * ReferenceDistance, eye.Rotation),

            GunPos1 = left,
            GunPos2 = right,
            GunPosCentre = centre,
            Emmiter1L = left.Add(MuzzleGlare(1.7f)),
            Emmiter2R = right.Add(MuzzleGlare(1.7f)),
            EmmiterCenter = centre.Add(MuzzleGlare(3.4f)),
            GatlingGun = gatling,
            FiftymmGun = Mounted(turret, GunModels.Twin).Hidden(),
            BigFookenGun = Mounted(turret, GunModels.Cannon).Hidden(),
            AATYPEGBJ = panel.Grades[GunType.FiftyCal],
            GatlingTYPEGBJ = panel.Grades[GunType.Gatling],
            ValcTYPEGBJ = panel.Grades[GunType.Cannon],

            Soundlevel = 0.6f,
            playsound = Sounds.FiftyCal,
            playsoundminigun = Sounds.Gatling,
            playsoundVulcungun = Sounds.Cannon,
            DryClick = Sounds.DryClick,
        });

        // A count of zero means that the flash gives off nothing by itself; particles come only
        // from the Emit call below.
        var flame = centre.Child("Flame").Add(Bursts.MuzzleFlash(1.3f, count: 0));
        // The twin asks for no particles, because this flame sits at the centre muzzle, between
        // its two barrels. The other guns get three a shot.
        guns.Fired += gun => flame.Emit(gun == GunType.FiftyCal ? 0 : 3);
        turret.Add(new GunTurret { Guns = guns, Ready = Ready, Stowed = Stowed, Barrels = Mounted(gatling, GunModels.GatlingBarrels) });
        return guns;
    }

    /// <summary>
    /// The child takes its name from the mesh. It casts no shadow, since a gun this close to the
    /// eye is part of the view and not of the scene.
    /// </summary>
    private static SceneObject Mounted(SceneObject parent, Mesh mesh) =>
        parent.Child(mesh.Name).With(new Look { Mesh = mesh, CastsShadow = false });

    /// <summary>
    /// The muzzle lies 0.4 beyond the gun's length, so that flashes start clear of the barrel.
    /// </summary>
    private static SceneObject Muzzle(SceneObject turret, float x) => turret.Child("Muzzle", new Vector3(x, 0, GunModels.Length + 0.4f));

    private static ParticleSystem MuzzleGlare(float size) => new() { Look = Looks.Flash, Size = size, Lifetime = 0.08f, Anchored = true };
}
