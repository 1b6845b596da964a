namespace Branvik.Content.Scenes;

/// <summary>
/// The valley's gunnery range: a flak gun of the home side, laid at a fixed bearing and elevation, that opens up whenever one of
/// the orange target drones circling above flies into its line of fire. A drone takes a few hits and then comes apart in the air.
/// It stands on its origin, the gun firing along +x.
/// </summary>
public static class GunneryRange
{
    /// <summary>How steeply the gun is laid, in degrees above the horizon.</summary>
    private const float Elevation = 50;

    /// <summary>How high over the gun the drones cross its line of fire.</summary>
    private const float CrossingHeight = 45;

    private const float CircuitRadius = 35;
    private const float LapSeconds = 11;

    /// <summary>Rounds that a drone takes and flies on; the next one brings it down.</summary>
    private const float DroneHealth = 4;

    private const float RoundSpeed = 110;
    private const float RoundsApart = 0.15f;

    private static readonly Coat Orange = Colour.Hex(0xE8662C).On(Surface.Paint);

    /// <summary>The recon drone in the range's orange, its dark trim left as it is.</summary>
    private static readonly Mesh DroneLook = Warplanes.Drone.Mesh.Changed("target", form => form.Recoated((_, old) =>
        old.Colour == Colour.Hex(0x8E98A2) ? Orange : old));

    private static readonly Mesh WingPiece = Model.Recipe("Drone wing piece", m => m.Box(1.8f, 0.08f, 0.7f, Orange).Jittered(0.08f));

    /// <summary>
    /// A piece of a downed drone, which flutters down slowly, each at its own pace. For a while it is loose debris, which the
    /// biggest bomb's ending clears away.
    /// </summary>
    private static Template Piece(Mesh mesh) => new("Drone piece", piece =>
    {
        var skin = piece.Child("Skin").Show(mesh);
        piece.Tagged(Tags.Debris).OnLayer(Layer.Debris).SolidBox(mesh.Bounds.Size, mesh.Bounds.Centre).Body(mass: 0.4f).With(new Transient(12));
        piece.Animate("Flutter").Looping().PlaysWhenShown()
            .Turn(skin, (0, new(0, 0, -35)), (0.6f, new(20, 0, 35)), (1.2f, new(0, 0, -35)));
        piece.Add(new RandomMass { speedmin = 0.7f, speedmax = 1.6f });
    });

    /// <summary>How long a round flies: its fuse bursts it well below the bomber's height.</summary>
    private const float RoundSeconds = 0.8f;

    /// <summary>A practice round with a yellow tracer; it wounds a drone and sparks wherever it strikes.</summary>
    private static readonly Template Round = new("Practice round", round => round.Tagged(Tags.AAplane).OnLayer(Layer.PlayerShots)
        .SolidSphere(0.6f).Body(0.1f, gravity: false, locks: Locks.Rotation)
        .With(Emitters.Tracer(Colour.Hex(0xFFE27A), 0.9f, seconds: 0.08f), new AAbullets { Explosion = Fx.Sparks(1.5f) }, new Transient(RoundSeconds)));

    private static readonly Template Report = Fx.MuzzleFlash(3.6f).With(flash => flash.Sound(Sounds.AAGun, 0.35f));

    private static readonly Template Case = new("Shell case", shell => shell.Show(DefenceModels.ShellCase).OnLayer(Layer.Debris)
        .SolidBox(new Vector3(0.3f, 0.9f, 0.3f), new Vector3(0, 0.45f, 0)).Body(mass: 0.2f).With(new Transient(4)));

    /// <summary>An orange target drone, which flies on its circuit until it has taken its fill of rounds, or a nuclear blast.</summary>
    private static readonly Template Drone = new("Target drone", drone =>
    {
        drone.Child("Airframe").Show(DroneLook).Scaled(1.6f);
        drone.Tagged(Tags.Enemy).OnLayer(Layer.Units).SolidBox(new Vector3(9, 1.6f, 5)).KinematicBody(mass: 1);
        drone.Add(SoundSource.Looping(Sounds.DroneLoop, 0.2f));
        drone.Add(new DeleteObjectWhileMoving
        {
            Planehealth = DroneHealth,
            Srapnal = Piece(WingPiece),
            Srapnal2 = Piece(Warplanes.Drone.Pod),
            Explode = [Blasts.Harmless(5)],
            SrapnalSpeed = 8,
        });
    });

    public static Template Template { get; } = new("Gunnery range", range =>
    {
        range.Child("Pit").Show(DefenceModels.GunPit).Scaled(Emplacements.Size);
        var mount = range.Child("Mount", Vector3.Zero, Turn.Yaw(90));
        mount.Child("Pan").Show(DefenceModels.FlakPan).Scaled(Emplacements.Size);
        var trunnion = Vector3.UnitY * (DefenceModels.FlakTrunnion * Emplacements.Size);
        var barrels = mount.Child("Barrels", trunnion, Turn.Euler(-Elevation, 0, 0)).KinematicBody(mass: 5);
        barrels.Child("Guns").Show(DefenceModels.FlakBarrels).Scaled(Emplacements.Size);
        var reach = CrossingHeight / MathF.Sin(float.DegreesToRadians(Elevation));
        barrels.Child("Line of fire", Vector3.UnitZ * reach).OnLayer(Layer.Sensors).TriggerBox(new Vector3(24, 6, 24));
        barrels.Add(new TurretfireAAA
        {
            projectile = Round,
            projectileSpeed = RoundSpeed,
            emptyshell = Case,
            emptyshellspeed = 3,
            shellcasepos = barrels.Child("Breech", new Vector3(0, 0.5f, -2)),
            particlePrefab = Report,
            coolDown = RoundsApart,
        });

        var across = CrossingHeight / MathF.Tan(float.DegreesToRadians(Elevation));
        var circuit = range.Child("Target circuit", new Vector3(across + CircuitRadius, CrossingHeight + trunnion.Y, 0));
        circuit.Place(Drone, new Vector3(-CircuitRadius, 0, 0));
        circuit.Place(Drone, new Vector3(CircuitRadius, 0, 0), Turn.Yaw(180));
        circuit.Animate("Circuit").Eased(Ease.Linear).Looping().PlaysWhenShown()
            .Turn(circuit, (0, Vector3.Zero), (LapSeconds, new Vector3(0, 360, 0)));
    });
}
