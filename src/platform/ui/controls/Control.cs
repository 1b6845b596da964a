namespace Branvik.Platform.Ui;

/// <summary>
/// The part of a widget that answers the pointer; an object carries at most one. Its graphics, and those below it, light up under
/// the pointer. A disabled control is dimmed, does nothing, and still keeps presses from what lies behind it.
/// </summary>
public abstract class Control : Element
{
    private const float DisabledOpacity = 0.5f;
    private const float HoverHighlight = 0.12f;
    private const float DownHighlight = 0.25f;

    public bool IsHovered { get; internal set; }

    /// <summary>Whether the pointer or one of its keys is holding it down.</summary>
    public bool IsDown { get; internal set; }

    /// <summary>Keys that work it as a second finger would.</summary>
    public Key[] Keys { get; init; } = [];

    internal override bool TakesPresses => Area.Opacity > 0;

    /// <summary>How much it shrinks while it is held down.</summary>
    private protected virtual float DownScale => 1;

    /// <summary>The area in which its graphics are drawn, given its state.</summary>
    internal Area Dress(Area area)
    {
        if (!Enabled) return area with { Opacity = area.Opacity * DisabledOpacity };
        if (IsDown) return area with { Highlight = DownHighlight, ToScreen = Matrix3x2.CreateScale(DownScale) * area.ToScreen };
        return IsHovered ? area with { Highlight = HoverHighlight } : area;
    }

    internal virtual void PointerDown()
    {
    }

    /// <summary>Every frame from a press on it until the release, wherever the pointer has gone.</summary>
    internal virtual void PointerHeld(Vector2 screenPoint)
    {
    }

    internal virtual void PointerUp(bool inside)
    {
    }

    internal virtual void KeyDown()
    {
    }

    /// <summary>Calls what scene data has bound to the control.</summary>
    private protected void Raise(Action? binding) => Engine.Faults.Guard(this, binding, static (_, action) => action?.Invoke());
}
