namespace Branvik.Game.Tornado;

/// <summary>Keeps the tornado's icon in its place on the minimap, pointing the way that it faces.</summary>
public sealed class Navigation : Behaviour
{
    /// <summary>Units of the map for one of the world.</summary>
    public const float MapScale = 2.5f;

    private SceneObject gameObject1 = null!;
    private SceneObject Icon = null!;

    public static Vector3 OnMinimap(Vector3 position) => new Vector3(position.X, position.Z, 0) * MapScale;

    protected override void Start() => (gameObject1, Icon) = (Require(Names.Tornado), Require(Names.TornadoIcon));

    protected override void Step()
    {
        Icon.LocalPosition = OnMinimap(gameObject1.Position);
        Icon.LocalRotation = Turn.Euler(0, 0, -gameObject1.Rotation.Angles().Y);
    }
}

/// <summary>The point above something that still counts towards a goal. Its dot on the minimap follows it, and goes with it.</summary>
public sealed class TornadoTarget(Counted kind) : Behaviour
{
    public Counted Kind => kind;

    /// <summary>Set if the level asks for this kind.</summary>
    public SceneObject? Dot { get; set; }

    protected override void Start() => Resting = Dot is null;

    protected override void Frame() => Dot?.LocalPosition = Navigation.OnMinimap(Self.Position);

    protected override void SwitchedOff() => Dot?.Hide();
}

/// <summary>Shows how near the tornado is to full strength, on a gauge whose first share stands for the strength it starts with.</summary>
public sealed class GrowthGauge : TornadoBehaviour
{
    public required Gauge Gauge { get; init; }

    protected override void Frame() => Gauge.Fill = (1 + Countdown.Growth(Tally.Damagescore)) / (Countdown.Strongest - Countdown.Weakest + 1);
}
