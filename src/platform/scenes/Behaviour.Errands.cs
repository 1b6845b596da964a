namespace Branvik.Platform;

// Delayed calls and routines, all in game time. Neither minds the behaviour being disabled.
public abstract partial class Behaviour
{
    private List<Errand>? _errands;

    protected static Wait NextFrame => default;

    /// <summary>Stops all of this behaviour's routines; its delayed calls go on.</summary>
    public void StopRoutines() => StopErrands(static errand => errand is Routine);

    internal void Forget(Errand errand) => _errands?.Remove(errand);

    internal sealed override void Refresh()
    {
        if (!Self.IsActive) StopRoutines();
        base.Refresh();
    }

    internal sealed override void Finish()
    {
        base.Finish();
        StopErrands(static _ => true);
    }

    protected static Wait Seconds(float seconds) => new(seconds);

    /// <summary>Runs a routine up to its first wait. It ends when the object is deactivated, and does not begin on an inactive one.</summary>
    protected Errand Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps.GetEnumerator());
        if (Accept(routine, Self.IsActive)) Engine.Scheduler.Begin(routine);
        return routine;
    }

    /// <summary>Makes a call after a delay. It survives the object being deactivated, but not destroyed.</summary>
    protected Errand After(float delay, Action call) => Schedule(new DelayedCall(this, call, null), delay);

    /// <summary>Makes a call after <paramref name="firstDelay"/> and then again and again.</summary>
    protected Errand Every(float interval, Action call, float firstDelay = 0) => Schedule(new DelayedCall(this, call, interval), firstDelay);

    /// <summary>Cancels this behaviour's pending calls of one method, or all of them.</summary>
    protected void CancelCalls(Action? call = null) =>
        StopErrands(errand => errand is DelayedCall delayed && (call is null || delayed.Call == call));

    private DelayedCall Schedule(DelayedCall call, float delay)
    {
        if (Accept(call, possible: true)) Engine.Scheduler.Add(call, delay);
        return call;
    }

    private bool Accept(Errand errand, bool possible)
    {
        if (possible && !IsGone) (_errands ??= []).Add(errand);
        else errand.Stop();
        return errand.IsPending;
    }

    private void StopErrands(Predicate<Errand> which)
    {
        if (_errands is null) return;
        for (var i = _errands.Count - 1; i >= 0; i--)
        {
            if (which(_errands[i])) _errands[i].Stop();
        }
    }
}
