namespace Branvik.Content.Bomber;

/// <summary>
/// The heaviest defences: a pad whose ballistic missile rises after the bomber as it passes, a battery of interceptors that goes
/// after any such missile in reach, and a gunboat on the river that opens up on the plane while one is in the air.
/// </summary>
public static class MissileDefence
{
    /// <summary>How far short of the pad the bomber is when the missile is set off.</summary>
    public const float PadTripDistance = 120;

    private const float IcbmRange = 230;
    private const float InterceptorReach = 130;
    private const float GunboatReach = 125;

    /// <summary>Gives the bomber what ballistic missiles home on and the tripwire that sets their pads off.</summary>
    public static void Marks(BomberPlane plane)
    {
        plane.Self.Child(Names.BomberHolder);
        plane.Self.Child(Names.IcbmLaunchTripper).OnLayer(Layer.Sensors).TriggerSphere(2);
    }

    /// <summary>A missile's model stands along y; its behaviour flies along z. This turns the one onto the other.</summary>
    private static readonly Quaternion Upright = Turn.Euler(90, 0, 0);

    private static Template IcbmBurst { get; } = Blasts.Air(destroys: 8, damages: 18);

    private static Template InterceptorBurst { get; } = Blasts.Harmless(3.5f);

    private static Template Interceptor { get; } = new("Interceptor", rocket =>
    {
        rocket.Tagged(Tags.Scud).OnLayer(Layer.PlayerShots).SolidSphere(0.9f).Show(DefenceModels.Interceptor);
        rocket.With(Emitters.MissileTrail(0.8f), new PlaySoundOnce { playsoundclip = Sounds.MissileLaunch, Volume = 0.4f });
        rocket.Add(new SAMrocket { explosion = [InterceptorBurst], myRange = 400, mySpeed = 55 });
    });

    private static Template Case { get; } = new("Shell case", shell =>
        shell.Show(DefenceModels.ShellCase).OnLayer(Layer.Debris).SolidBox(new Vector3(0.3f, 0.3f, 0.9f)).Body(0.3f).With(new RotationalVelosity(), new Transient(6)));

    /// <summary>The concrete apron with its gantry, and on it the missile, with the trigger that the bomber sets off.</summary>
    public static Template Pad { get; } = new("Missile pad", pad =>
    {
        pad.Show(DefenceModels.MissilePad).Solid(Layer.Props);
        var missile = pad.Child("Ballistic missile", Vector3.UnitY * 0.5f, Turn.Euler(-90, 0, 0)).Tagged(Tags.Scud).OnLayer(Layer.EnemyShots);
        missile.Child("Body", rotation: Upright).Show(DefenceModels.Icbm);
        missile.SolidCapsule(1, 15, new Vector3(0, 0, 7.5f), Axis.Z).Body(50, gravity: false, locks: Locks.Rotation);
        missile.Add(new ICBM { explosion = IcbmBurst, myRange = IcbmRange }).Enabled = false;

        var flame = missile.Child("Flame").Hidden().With(Emitters.EnginePlume(1.6f), SoundSource.Looping(Sounds.RocketLoop, 1));
        flame.Child(Names.FireworkTarget, Vector3.UnitZ * 9);
        flame.Child("Smoke").Add(Emitters.MissileTrail(3));

        // Turned back to the world's axes, so that the box lies across the bomber's way short of the pad.
        var trigger = missile.Child("Launch trigger", rotation: Upright).OnLayer(Layer.Units);
        trigger.TriggerBox(new Vector3(700, 400, 20), new Vector3(0, 150, -PadTripDistance));
        trigger.Add(Emitters.Contrail(2.4f, seconds: 9)).Enabled = false;
        trigger.Add(new launchICBM { Quicklaunch = true, Rocketengin = flame });
    });

    /// <summary>Eight cells on a turntable, which swing onto a missile in reach and send interceptors after it.</summary>
    public static Template InterceptorBattery { get; } = new("Interceptor battery", battery =>
    {
        battery.Show(DefenceModels.InterceptorBase).Solid(Layer.Units).Scaled(Emplacements.Size);
        var pan = battery.Child("Pan", Vector3.UnitY * 1.8f);
        var tilt = pan.Child("Cells", Vector3.UnitY * 1.6f, Turn.Euler(-45, 0, 0)).Show(DefenceModels.InterceptorCells);
        var aim = battery.Child("Aim").OnLayer(Layer.Sensors).TriggerSphere(InterceptorReach / Emplacements.Size);
        aim.Add(new SamTurret
        {
            myProjectile = Interceptor,
            reloadtime = 1.6f,
            turnspeed = 2,
            muzzlePositions = [tilt.Child("Muzzle", new Vector3(-0.9f, 0.45f, 1.2f)), tilt.Child("Muzzle", new Vector3(0.9f, -0.45f, 1.2f))],
            basepan = pan,
            basetilt = tilt,
            aimpan = battery.Child("Pan pointer", Vector3.UnitY * 1.8f),
            aimtilt = battery.Child("Tilt pointer", Vector3.UnitY * 3.4f),
        });
    });

    /// <summary>A gunboat at anchor whose gun follows the bomber and fires while a missile flies near.</summary>
    public static Template Gunboat { get; } = new("Gunboat", boat =>
    {
        boat.Tagged(Tags.MetalSurface).Show(DefenceModels.Gunboat).OnLayer(Layer.Units).SolidBox(new Vector3(4.4f, 3.5f, 22), new Vector3(0, 0.5f, 0));
        boat.Scaled(Emplacements.Size);
        var deck = new Vector3(0, 1.7f, 5.5f);
        var mount = boat.Child("Gun mount", deck).Show(DefenceModels.ShipGunMount);
        var barrel = mount.Child("Gun", new Vector3(0, 1.3f, 0.4f), Turn.Euler(-30, 0, 0)).Show(DefenceModels.ShipGunBarrel).KinematicBody();
        barrel.Child("Range").OnLayer(Layer.Sensors).TriggerSphere(GunboatReach / Emplacements.Size);
        barrel.Add(new AATurretShip
        {
            turnspeed = 1.5f,
            basepan = mount,
            basetilt = barrel,
            aimpan = boat.Child("Pan pointer", deck),
            aimtilt = boat.Child("Tilt pointer", deck + new Vector3(0, 1.3f, 0.4f)),
        });
        barrel.Add(new TurretfireAAAShip
        {
            projectile = EnemyFire.FlakShell,
            projectileSpeed = EnemyFire.FlakSpeed,
            coolDown = 0.8f,
            EmptyShellsON = true,
            EmptyShells = Case,
            EmptyShellspawn = mount.Child("Breech", new Vector3(0.8f, 1.2f, -0.6f), Turn.Euler(-40, 90, 0)),
        });
        boat.Add(SoundSource.Looping(Sounds.BoatLoop, 0.3f));
    });
}
