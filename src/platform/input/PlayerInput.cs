namespace Branvik.Platform.Input;

/// <summary>
/// The pointer and the keys. The host reports what happens at any time between frames; it takes effect, in order, at the beginning
/// of the next frame, and the widgets have the first say.
/// </summary>
public sealed class PlayerInput : EngineSystem
{
    private readonly Queue<Action> _reports = new();
    private readonly Keyboard _keyboard = new();
    private readonly Clock _clock;
    private readonly ControlRouter _controls;

    internal PlayerInput(Engine engine)
    {
        _clock = engine.Clock;
        _controls = new ControlRouter(engine.Widgets);
        Pointer = new Pointer(engine, _controls);
    }

    public Pointer Pointer { get; }

    public bool IsHeld(Key key) => _keyboard[key].IsHeld(_clock);

    /// <summary>Whether the key went down in this frame or, in a step, since the step before.</summary>
    public bool WasPressed(Key key) => _keyboard[key].WasPressed(_clock);

    /// <param name="screenPoint">In window pixels from the bottom left corner.</param>
    public void ReportMouseAt(Vector2 screenPoint) => _reports.Enqueue(() => Pointer.Mouse = screenPoint);

    public void ReportMouseDown() => _reports.Enqueue(() =>
    {
        if (!_controls.Press(Pointer.Mouse)) Pointer.Press();
    });

    public void ReportMouseUp() => _reports.Enqueue(() =>
    {
        _controls.Release(Pointer.Mouse);
        Pointer.Button.Release();
    });

    public void ReportKeyDown(Key key) => _reports.Enqueue(() =>
    {
        if (!_controls.PressKey(key)) _keyboard[key].Press();
    });

    public void ReportKeyUp(Key key) => _reports.Enqueue(() => _keyboard[key].Release());

    public void ReportTyped(string characters) => _reports.Enqueue(() => _controls.Type(characters));

    /// <summary>Gives the keys to an input field, which keeps them until the edit ends.</summary>
    internal void Focus(InputField field) => _controls.Focus(field);

    internal override void BeginFrame()
    {
        Pointer.Button.BeginFrame(_clock);
        foreach (ref var key in _keyboard.All) key.BeginFrame(_clock);
        while (_reports.TryDequeue(out var report)) report();
        _controls.Follow(Pointer.Mouse, Pointer.Button.AwaitsStep, _keyboard);
    }

    internal override void BeginStep()
    {
        Pointer.BeginStep();
        foreach (ref var key in _keyboard.All) key.BeginStep();
    }

    internal override void SceneUnloaded()
    {
        _controls.Forget();
        Pointer.Button = default;
        foreach (ref var key in _keyboard.All) key.ForgetPress();
    }
}
