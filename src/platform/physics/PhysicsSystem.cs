namespace Branvik.Platform.Physics;

/// <summary>Moves the bodies once a step, then tells the behaviours what touched what.</summary>
public sealed partial class PhysicsSystem : EngineSystem
{
    private readonly Engine _engine;
    private readonly Messenger _messenger;
    private readonly DebrisBudget _debris = new();
    private Space? _space;

    internal PhysicsSystem(Engine engine)
    {
        _engine = engine;
        _messenger = new Messenger(engine.Faults);
        _inMask = proxy => ((Piece)proxy).Layer.HasAny(_mask);
    }

    /// <summary>Raised just before the solver's own share of a step, so that a host can time it.</summary>
    public event Action? SolverStarting;

    public event Action? SolverFinished;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>How many loose props and fragments may move at once before the oldest are parked or fade.</summary>
    public int DebrisLimit { get; set; } = 800;

    /// <summary>The live bodies that are not kinematic, the longest loose first.</summary>
    public Roster<Body> LooseBodies => Space.Loose;

    /// <summary>How many free bodies the last step moved.</summary>
    public int MovingBodies => _space?.Motion.Awake.Count ?? 0;

    /// <summary>Made for the first collider or body, so that a scene without any has no physics to pay for.</summary>
    internal Space Space => _space ??= new Space(_engine.Clock);

    internal override void Step()
    {
        if (_space is not { } space) return;

        foreach (var field in _engine.Scene.Live<ForceField>()) field.Blow(space.Loose);
        space.Settle();
        space.Motion.BeforeSolver();

        SolverStarting?.Invoke();
        space.World.Step(Clock.StepLength, multiThread: false);
        SolverFinished?.Invoke();

        space.Motion.AfterSolver();
        space.Settle();
        space.Contacts.Report(_messenger);
        space.Overlaps.Report(_messenger);
        _debris.Enforce(space, DebrisLimit, _engine.Clock.StepCount);
        _messenger.Deliver();
    }

    internal override void SceneUnloaded()
    {
        _debris.Clear();
        _near.Clear();
        _space?.Dispose();
        _space = null;
    }
}
