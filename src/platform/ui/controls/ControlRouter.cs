namespace Branvik.Platform.Ui;

/// <summary>Offers the player's input to the widgets, and remembers which control is under the pointer, held and typed into.</summary>
internal sealed class ControlRouter(Arrangement arrangement)
{
    private readonly List<Control> _reachable = [];
    private Element? _hovered;
    private Control? _held;
    private InputField? _editing;

    /// <summary>Whether a behaviour gave the field being typed in the keys, rather than the player pressing it.</summary>
    private bool _given;

    /// <summary>The pads that are being held, by a key or by the pointer.</summary>
    public List<Pad> HeldPads { get; } = [];

    public Pad? HoveredPad => _hovered is Pad { IsLive: true } pad ? pad : null;

    public bool IsOverWidget => _hovered is not null;

    /// <returns>Whether a widget keeps the press for itself.</returns>
    public bool Press(Vector2 screenPoint)
    {
        Hover(screenPoint);
        if (_hovered != _editing) EndEdit();
        if (_hovered is null or Pad) return false;

        _held = _hovered is Control { IsLive: true } control ? control : null;
        (_editing, _given) = (_held as InputField, false);
        _held?.PointerDown();
        Drag(screenPoint);
        return true;
    }

    public void Release(Vector2 screenPoint)
    {
        Hover(screenPoint);
        Drag(screenPoint);
        if (_held is { IsLive: true }) _held.PointerUp(inside: _hovered == _held);
        _held = null;
    }

    /// <returns>
    /// Whether the key belongs to an input field, and so to nothing else: not to a button that has it, nor to a behaviour that asks
    /// for it. Enter and Escape end the edit. Where the player pressed the field, only the next press goes on to close or leave
    /// what the field is on; where a behaviour gave it the keys, as a box that opens ready for typing does, the Escape goes on at
    /// once, since the player never chose to type there.
    /// </returns>
    public bool PressKey(Key key)
    {
        if (_editing is { } field)
        {
            var passesOn = key == Key.Escape && _given;
            if (key == Key.Backspace) field.Erase();
            if (key is Key.Enter or Key.Escape) EndEdit();
            if (!passesOn) return true;
        }

        Survey();
        _reachable.Find(control => control.Keys.Contains(key))?.KeyDown();
        return false;
    }

    public void Type(string characters) => _editing?.Type(characters);

    public void Focus(InputField field)
    {
        if (_editing == field) return;
        EndEdit();
        (_editing, _given) = (field, true);
        field.PointerDown();
    }

    /// <summary>Once a frame, after the presses: follows the pointer, and notes which controls are down.</summary>
    public void Follow(Vector2 screenPoint, bool worldHeld, Keyboard keyboard)
    {
        if (_editing is { IsLive: false }) EndEdit();
        Hover(screenPoint);
        Drag(screenPoint);

        HeldPads.Clear();
        foreach (var control in _reachable)
        {
            control.IsHovered = control == _hovered;
            control.IsDown = keyboard.AnyAwaitsStep(control.Keys) || (control.IsHovered && (control is Pad ? worldHeld : control == _held));
            if (control is Pad { IsDown: true } pad) HeldPads.Add(pad);
        }
    }

    public void Forget()
    {
        (_hovered, _held, _editing) = (null, null, null);
        _reachable.Clear();
        HeldPads.Clear();
    }

    private void Survey()
    {
        foreach (var control in _reachable) control.IsHovered = control.IsDown = false;
        _reachable.Clear();
        arrangement.Arrange();
        arrangement.ListReachable(_reachable);
    }

    private void Hover(Vector2 screenPoint)
    {
        Survey();
        _hovered = arrangement.ElementAt(screenPoint);
    }

    private void Drag(Vector2 screenPoint)
    {
        if (_held is { IsLive: true }) _held.PointerHeld(screenPoint);
    }

    private void EndEdit()
    {
        _editing?.EndEdit();
        _editing = null;
    }
}
