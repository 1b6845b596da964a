namespace Branvik.Game.World;

/// <summary>A lifeboat that is being dropped from a ship, or one that is rowing away along its own right axis.</summary>
public sealed class @lifeboat : Behaviour
{
    private const float SettlingSeconds = 10;
    private const float StraighteningPerStep = 0.005f;

    private bool onoff = true;

    /// <summary>It is being dropped, and becomes one of the <see cref="lifeboataway"/> when it reaches the sea.</summary>
    public bool lifeboatdeploy { get; init; }

    public IReadOnlyList<Template> lifeboataway { get; init; } = [];

    /// <summary>It still hangs on its ship, and goes when a dropped boat touches it.</summary>
    public bool LBoriginal { get; init; }

    public bool OnWater { get; init; }

    public Body? Boat { get; init; }

    /// <summary>The force of its oars.</summary>
    public float Speed2 { get; init; }

    /// <summary>Degrees per second to the left.</summary>
    public float TurnS { get; set; }

    /// <summary>Lets a positive turn die away.</summary>
    public bool Neg { get; init; }

    /// <summary>Lets a negative turn die away.</summary>
    public bool Pos { get; init; }

    protected override void Start()
    {
        Resting = !OnWater;
        if (OnWater) Run(HoldHeight());
    }

    protected override void Step()
    {
        if (Neg) TurnS = MathF.Max(0, TurnS - StraighteningPerStep);
        if (Pos) TurnS = MathF.Min(0, TurnS + StraighteningPerStep);
        Boat?.PushLocal(Local.Right * Speed2);
        Self.Spin(Local.Down, TurnS);
    }

    protected override void TriggerEnter(Collider other)
    {
        if (LBoriginal && other.Tag == Tags.LifeBoat) Self.Destroy();
        if (!lifeboatdeploy || other.Tag != Tags.SeaSurface || !Latch.Take(ref onoff)) return;
        SpawnAny(lifeboataway);
        Self.Destroy(0.05f);
    }

    private IEnumerable<Wait> HoldHeight()
    {
        yield return Seconds(SettlingSeconds);
        Boat?.Locks |= Locks.MoveY;
    }
}
