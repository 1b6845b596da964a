namespace Branvik.Platform.Input;

/// <summary>
/// The player's finger on the world: the mouse, unless a key holds it on a steering pad. Presses that widgets keep for themselves
/// never show here, so the mouse can work buttons while a key steers.
/// </summary>
public sealed class Pointer
{
    private readonly Engine _engine;
    private readonly ControlRouter _controls;
    private Switch _button;
    private Vector2 _pressedAt;
    private bool _wasSteering;
    private bool _lifted;

    internal Pointer(Engine engine, ControlRouter controls)
    {
        _engine = engine;
        _controls = controls;
    }

    /// <summary>Whether it went down in this frame or, in a step, since the step before.</summary>
    public bool Pressed => _button.WasPressed(_engine.Clock);

    public bool Held => HeldPad is not null || (_button.IsHeld(_engine.Clock) && !(_lifted && _engine.Clock.InStep));

    /// <summary>In window pixels from the bottom left corner. It stays readable after the release.</summary>
    public Vector2 Position => HeldPad?.Area.Centre ?? (Pressed ? _pressedAt : Mouse);

    /// <summary>Whether the mouse is over a panel or a control, where the world should not light up under it.</summary>
    public bool IsOverWidget => _controls.IsOverWidget;

    internal Vector2 Mouse { get; set; } = Canvas.DesignSize / 2;

    internal ref Switch Button => ref _button;

    /// <summary>There is only one finger, so pads that are held together take turns, step by step.</summary>
    private Pad? HeldPad => _controls.HeldPads is { Count: > 0 } pads ? pads[(int)(_engine.Clock.StepCount % pads.Count)] : null;

    private Pad? PadBelow => HeldPad ?? _controls.HoveredPad;

    /// <summary>The object under the pointer: a pad, or else the first that a ray from the camera meets on these layers.</summary>
    public SceneObject? Pick(Camera camera, Layer layers) =>
        PadBelow?.Self ?? (Cast(camera, layers, out var hit) ? hit.Collider.Self : null);

    /// <summary>Casts a ray from the camera through the pointer. A pad under the pointer stops it, whatever the layers.</summary>
    /// <param name="lift">How many pixels above the pointer the ray passes.</param>
    public bool Cast(Camera camera, Layer layers, out RayHit hit, float lift = 0)
    {
        hit = default;
        return PadBelow is null && _engine.Physics.Cast(camera.RayThrough(Position + new Vector2(0, lift)), layers, out hit);
    }

    internal void Press()
    {
        _button.Press();
        _pressedAt = Mouse;
    }

    /// <summary>The finger is lifted for one step on its way from a key's pad back to a mouse that is held elsewhere.</summary>
    internal void BeginStep()
    {
        _button.BeginStep();
        _lifted = _wasSteering && HeldPad is null;
        _wasSteering = HeldPad is { IsHovered: false };
    }
}
