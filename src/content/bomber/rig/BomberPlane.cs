namespace Branvik.Content.Bomber;

/// <summary>"BOMBERPLANE" and what it carries, but for its cameras.</summary>
public sealed class BomberPlane
{
    /// <summary>How far the plane flies above the ground.</summary>
    public const float Altitude = 123.5f;

    /// <summary>How far ahead the map is woken: just beyond the top of the main view.</summary>
    public const float WakeDistance = 115;

    /// <summary>How far ahead the drone reports what has been woken.</summary>
    private const float ReportDistance = 70;

    /// <summary>How far below the bomber the zone lies that air traffic heads for, so that it passes well below, in view.</summary>
    private const float AirTrafficDepth = 70;

    private const float SweepWidth = 660;
    private const float SweepHeight = 320;

    // A step's forces act after the speed has been pinned, so they decide the feel. With these the thrust straightens the plane
    // in under a second, and a held pad slides it sideways at 12 units a second while it keeps its pace along the map.
    private const float Mass = 10;
    private const float Drive = 720;
    private const float Thrust = 4.5f;
    private const float PadPush = 285;

    private readonly SceneObject _crashPoint;
    private readonly SceneObject _deleteBox;

    internal BomberPlane(SceneObject root)
    {
        Self = root.Child(Names.BomberPlane, Start).Body(Mass, gravity: false, locks: Locks.Rotation).With(new MaxSpeed());
        Bombdrop = Self.Child(Names.Bombdrop);
        Target = Self.Child(Names.TargetPlayer).Tagged(Tags.Player).OnLayer(Layer.Player).TriggerSphere(8);
        Models = new BomberModels(Self);
        Self.Child(Names.AudioListener).Add(new Listener());
        Self.Child(Names.LineSpawn, new Vector3(0, -12, -27));
        Bombdrop.Child("Engines").Add(SoundSource.Looping(Models.EngineSound, 0.3f));
        Bombdrop.Add(new PlayConstantSound { otherClip = Sounds.Gust, Soundlevel = 0.3f, RandomPlay = true, RandomPlayTime = 40 });

        AimArea = Self.Child("AAfireArea");
        Shadow = AimArea.Child("Shadow", new Vector3(10, 0.6f - Altitude, 7), Turn.Euler(90, 0, 0)).Hidden();
        Shadow.Add(new SpriteLook(BomberArt.Shadow, 1, 1) { Tint = Colour.Black.WithOpacity(0.3f) });
        Shadow.Add(new BomberShaddow { myTarget = Self });
        _crashPoint = Self.Child("Crashpoint", new Vector3(0, -Altitude, 121.8f)).Tagged(Tags.CrashPoint);

        Slab("Spawner", Layer.Sweep, ReportDistance, WakeDistance).Add(new SpawnerControl
        {
            TargetLineCircle = TargetLines.Circle,
            TargetLineSquare = TargetLines.Square,
            TargetLineSquareBig = TargetLines.BigSquare,
        });
        Slab(Tags.RunPoints, Layer.Sensors, 85, 95).Tagged(Tags.RunPoints);
        Astern = Self.Child("DeleteStuff").Hidden();
        _deleteBox = Slab("DeleteBox", Layer.Sensors, -340, -300).Tagged(Tags.PlaneDelete).Hidden();
        _deleteBox.LocalPosition -= Vector3.UnitY * AirTrafficDepth;
        _deleteBox.AttachTo(Astern);
    }

    /// <summary>Where every sortie begins: over the middle of the corridor.</summary>
    public static Vector3 Start { get; } = new(25, 137, 0);

    public SceneObject Self { get; }

    /// <summary>Carries the camera rig and the weapons.</summary>
    public SceneObject Bombdrop { get; }

    /// <summary>What the defences aim at and hit.</summary>
    public SceneObject Target { get; }

    /// <summary>Holds what belongs to the main view alone, such as the surfaces that the guns aim at.</summary>
    public SceneObject AimArea { get; }

    public BomberModels Models { get; }

    internal SceneObject Shadow { get; }

    /// <summary>Holds the zone far behind the plane for which air traffic heads, and in which it vanishes.</summary>
    internal SceneObject Astern { get; }

    internal PlayerHealthFuel AddVitals(BomberHud hud) => Target.Add(new PlayerHealthFuel
    {
        Fuelbar = hud.Instruments.FuelBar,
        HealthBar = hud.Instruments.HullBar,
        DesGlass1 = hud.Cracks,
        Engineplume1 = Models.Plumes,
        Enginefiresmall = Models.SmallFires,
        EnginefireBIG = Models.BigFires,
    });

    internal AnroidMoveArrowcontrol AddFlightControl(BomberHud hud, PlayerHealthFuel vitals) => Self.Add(new AnroidMoveArrowcontrol
    {
        speed = Drive,
        power = Thrust,
        Right = PadPush,
        Maskedlayers = Layer.Aim,
        PlaneHealth = vitals,
        Crashpoint = _crashPoint,
        bs = Shadow,
        DeleteBox = _deleteBox,
        PauseGameButton = hud.PauseIcon,
        Sptite1pause = Icons.Pause,
        Sprite2unpause = Icons.Play,
    });

    /// <summary>A trigger across the whole view and from below the ground to above the plane, between two distances ahead.</summary>
    private SceneObject Slab(string name, Layer layer, float from, float to) =>
        Self.Child(name, new Vector3(0, 0, (from + to) / 2)).OnLayer(layer).TriggerBox(new Vector3(SweepWidth, SweepHeight, to - from));
}
