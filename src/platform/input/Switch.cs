namespace Branvik.Platform.Input;

/// <summary>
/// A key or the pointer's button, as frames and steps see it. Steps may be rarer than frames or come several to a frame,
/// so a press waits until a step has seen it, and only that one step does.
/// </summary>
internal struct Switch
{
    private bool _down;
    private bool _pressedInFrame;
    private bool _pressedInStep;
    private bool _unseen;

    /// <summary>Whether the next step will find it held.</summary>
    public readonly bool AwaitsStep => _down || _unseen;

    public readonly bool WasPressed(Clock clock) => clock.InStep ? _pressedInStep : _pressedInFrame;

    public readonly bool IsHeld(Clock clock) => _down || WasPressed(clock);

    public void Press() => _down = _pressedInFrame = _unseen = true;

    public void Release() => _down = false;

    /// <summary>A press made while time stands still is not kept, or it would act long afterwards.</summary>
    public void BeginFrame(Clock clock)
    {
        _pressedInFrame = false;
        _unseen &= clock.Scale > 0;
    }

    public void BeginStep() => (_pressedInStep, _unseen) = (_unseen, false);

    public void ForgetPress() => _pressedInFrame = _pressedInStep = _unseen = false;
}
