using Microsoft.Extensions.Logging;

namespace Branvik.Platform;

/// <summary>One running game. It needs no window: a host feeds it time and input, and may draw and play what it holds.</summary>
public sealed class Engine
{
    private readonly List<EngineSystem> _systems = [];
    private readonly Dictionary<Type, object> _shared = [];
    private (string Name, Action<SceneObject> Build)? _requested;

    public Engine(EngineOptions options)
    {
        Catalogue = options.Catalogue;
        Log = options.Log;
        Store = options.Store;
        Services = new AppServices(options.Device, options.Settings, Log);
        Dice = new Dice(options.Seed);
        Decor = new Dice(~options.Seed);
        Faults = new Faults(Log, options.Strict);
        Scheduler = new Scheduler(this);
        Scene = new Scene(this, "");
        Widgets = new Arrangement(this);

        // Systems run in the order in which they are installed.
        Input = Install(new PlayerInput(this));
        Physics = Install(new PhysicsSystem(this));
        Particles = Install(new ParticleWorld(this));
        Audio = Install(new AudioSystem(this));
    }

    /// <summary>Raised when a new scene has woken and started.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Raised just before each physics step's behaviours and systems run, so that a host can time the whole step.</summary>
    public event Action? StepStarting;

    public event Action? StepFinished;

    /// <summary>Raised when a behaviour looks for something that is not there, so that a test can tell a broken name from a spare one.</summary>
    public event Action<Miss>? Missed;

    public Catalogue Catalogue { get; }

    public ILogger Log { get; }

    public Store Store { get; }

    public AppServices Services { get; }

    public AudioSystem Audio { get; }

    public Clock Clock { get; } = new();

    /// <summary>The random source of all behaviours.</summary>
    public Dice Dice { get; }

    /// <summary>The random source of pure decoration, whose draws never change how the game goes.</summary>
    public Dice Decor { get; }

    public PlayerInput Input { get; }

    public Arrangement Widgets { get; }

    public Display Display { get; } = new();

    /// <summary>The present tint of each shared material.</summary>
    public MaterialTints Tints { get; } = new();

    public ParticleWorld Particles { get; }

    public PhysicsSystem Physics { get; }

    public Scene Scene { get; private set; }

    /// <summary>While set, <see cref="Advance"/> does nothing. It also holds while an advertising card shows.</summary>
    public bool Suspended
    {
        get => field || Services.Ads.IsCardShowing;
        set;
    }

    internal Faults Faults { get; }

    internal Scheduler Scheduler { get; }

    /// <summary>This game's one instance of a class. It holds what would otherwise be static, and survives scene loads.</summary>
    public T Shared<T>()
        where T : class, new()
    {
        if (!_shared.TryGetValue(typeof(T), out var instance)) _shared[typeof(T)] = instance = new T();
        return (T)instance;
    }

    /// <summary>Asks for a scene, which replaces the present one at the end of the frame. The last request wins.</summary>
    public void Load(string scene) => _requested = (scene, Catalogue.Scene(scene));

    public void Reload() => Load(Scene.Name);

    /// <summary>Replaces the scene at once. For the host, between frames; behaviours use <see cref="Load"/>.</summary>
    public void Open(string scene)
    {
        Load(scene);
        LoadRequested();
    }

    /// <summary>Runs one frame that stands for the given real time, with as many physics steps as fall into it.</summary>
    public void Advance(float realSeconds)
    {
        if (Suspended) return;

        Clock.BeginFrame(realSeconds);
        foreach (var system in _systems) system.BeginFrame();
        while (Clock.NextStep()) Step();

        Scene.Behaviours.Frame();
        Scheduler.RunDue();
        Scene.Behaviours.StartNewcomers();
        foreach (var system in _systems) system.Frame();

        Scene.RemoveDestroyed();
        LoadRequested();
        Store.Commit();
    }

    /// <summary>Reports a lookup that found nothing, if a behaviour made it.</summary>
    internal void NoteMiss(Sought kind, string key, SceneObject? on = null)
    {
        if (Missed is not null && Faults.Current is { } asker) Missed(new Miss(asker, kind, key, on?.ToString()));
    }

    private T Install<T>(T system)
        where T : EngineSystem
    {
        _systems.Add(system);
        return system;
    }

    private void Step()
    {
        StepStarting?.Invoke();
        foreach (var system in _systems) system.BeginStep();
        Scene.Behaviours.Step();
        foreach (var system in _systems) system.Step();
        StepFinished?.Invoke();
    }

    private void LoadRequested()
    {
        if (_requested is not var (name, build)) return;
        _requested = null;

        Scene.Unload();
        Scheduler.Clear();
        foreach (var system in _systems) system.SceneUnloaded();

        Clock.BeginScene();
        Scene = new Scene(this, name);
        Scene.Root.Build(build);
        Scene.Behaviours.StartNewcomers();
        Store.Commit(urgent: true);
        SceneLoaded?.Invoke(Scene);
    }
}
