namespace Branvik.Game.Aircraft;

/// <summary>
/// Flies a cruise missile, a guided missile or a drone. While it is out the bomber crawls and the weapon's own cameras take
/// over. This file holds the launch; the flight and its end are in the others.
/// </summary>
public sealed partial class GuidedMissileControl : Behaviour
{
    /// <summary>The seconds from launch to arming.</summary>
    public const float MissileArming = 2;

    /// <inheritdoc cref="MissileArming"/>
    public const float DroneArming = 3.15f;

    private const float CrawlSpeed = 1;
    private const float DroneDrag = 10;

    private SceneObject? Bomber;
    private SceneObject? BomberMain;
    private SceneObject? BomberFlyTooPoint;
    private Look? CloudsSide;
    private Look? CloudsSideSat;
    private LevelPointControl? _hub;

    /// <summary>The pointer steers it from the start, as it does a drone once that is armed.</summary>
    public bool UserGuided { get; set; }

    public bool Drone { get; init; }

    /// <summary>Copied at the weapon when it arms.</summary>
    public Template? Detector { get; init; }

    /// <summary>Shown twelve seconds after the launch.</summary>
    public SceneObject? ImpactDetector { get; init; }

    public required Camera MissileCam { get; init; }

    /// <summary>Watches the weapon fall away from the bomber.</summary>
    public required Camera DroneDropCam { get; init; }

    /// <summary>A missile's exhaust.</summary>
    public ParticleSystem? MissileParticals1 { get; init; }

    /// <summary>More exhaust, whose object may carry a lens flare.</summary>
    public ParticleSystem? MissileParticals2 { get; init; }

    public float Soundlevel { get; init; } = 1;

    public IReadOnlyList<Sound> MissileReleace { get; init; } = [];

    /// <summary>The sounds of the engine starting. A missile without them starts none.</summary>
    public IReadOnlyList<Sound>? MissileEngage { get; init; }

    /// <summary>The body as it is released.</summary>
    public required SceneObject DroneBody { get; init; }

    /// <summary>A missile's body in flight.</summary>
    public SceneObject? MissileBodyHR { get; init; }

    public SceneObject? EngineStart { get; init; }

    /// <summary>The point that it was launched at.</summary>
    public Vector3 myTarget { get; set; }

    public bool Armed { get; private set; }

    private BoxCollider Casing => Self.Require<BoxCollider>();

    public void ActivateDetector() => ImpactDetector.IfExists()?.Show();

    public void FindTarget() => FinalTarget = myTarget;

    protected override void Start()
    {
        ReadWarheadChoice();
        TurnActive = true;
        After(12, ActivateDetector);

        (Bomber, BomberMain) = (Find(Names.Bombdrop), Find(Names.BomberPlane));
        _hub = Find<LevelPointControl>(Names.LevelControl);
        BomberFlyTooPoint = Find(Names.FlyAimPoint)?.Hidden();
        MissileBodyHR?.Hide();
        EngineStart?.Hide();
        ShowCamera(DroneDropCam);
        BomberMain?.Require<AnroidMoveArrowcontrol>().NormalizeSpeeds = CrawlSpeed;

        Run(EnableCollider());
        Run(WeaponArmed());
        Run(DelayBeep());
        if (MissileEngage is not null) Play(MissileReleace, Soundlevel);

        (CloudsSide, CloudsSideSat) = (Find<Look>(Names.SideClouds), Find<Look>(Names.SatelliteClouds));
        ShowSideClouds(true);
    }

    private IEnumerable<Wait> EnableCollider()
    {
        yield return Seconds(2);
        Casing.Enabled = true;
    }

    private IEnumerable<Wait> WeaponArmed()
    {
        Casing.Enabled = false;
        MissileParticals1?.Pause();
        MissileParticals2?.Pause();
        var cameras = Bomber?.Require<CameraControl>();
        cameras?.DroneViewOfplane();
        cameras?.DisableAllCams();
        yield return Seconds(1);

        FinalTarget = myTarget;
        if (!Drone && MissileEngage is not null) Ignite();
        yield return Seconds((Drone ? DroneArming : MissileArming) - 1);

        if (Drone) StartDrone();
        else StartMissile();
        if (!AlreadyExit) ShowCamera(MissileCam);
        Spawn(Detector);
        Armed = Casing.Enabled = true;
    }

    private void Ignite()
    {
        EngineStart?.Show();
        Play(MissileEngage, Soundlevel);
        Self.Get<RandomRotate>()?.Enabled = false;
    }

    private void StartMissile()
    {
        DroneBody.Hide();
        MissileBodyHR?.Show();
        if (MissileEngage is null) return;

        MissileParticals1?.Play();
        MissileParticals2?.Play();
        MissileParticals2?.Self.Get<LensFlare>()?.Enabled = true;
        EngineStart?.Hide();
    }

    private void StartDrone()
    {
        Play(MissileEngage, Soundlevel);
        Body.Drag = DroneDrag;
        DroneActivate = !AlreadyExit;
    }

    /// <summary>Shows one of its two cameras, or neither.</summary>
    private void ShowCamera(Camera? camera) => (MissileCam.Self.Shown, DroneDropCam.Self.Shown) = (camera == MissileCam, camera == DroneDropCam);

    private void ShowSideClouds(bool shown)
    {
        CloudsSide?.Enabled = shown;
        CloudsSideSat?.Enabled = shown;
    }
}
