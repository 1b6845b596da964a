namespace Branvik.Platform;

/// <summary>Work that a behaviour has put off: a delayed call or a routine.</summary>
public abstract class Errand
{
    private protected Errand(Behaviour owner) => Owner = owner;

    /// <summary>False once it has finished or been stopped.</summary>
    public bool IsPending { get; private set; } = true;

    internal Behaviour Owner { get; }

    internal long Due { get; set; }

    /// <summary>The first frame in which it may run.</summary>
    internal long FirstFrame { get; set; }

    /// <summary>Ends it. A routine that stops itself still runs on to its next wait.</summary>
    public void Stop()
    {
        if (!IsPending) return;
        IsPending = false;
        Owner.Forget(this);
    }

    /// <summary>Does the next piece of the work; returns the seconds until the piece after it, if there is one.</summary>
    internal abstract float? Proceed();
}

internal sealed class DelayedCall(Behaviour owner, Action call, float? interval) : Errand(owner)
{
    public Action Call => call;

    internal override float? Proceed()
    {
        call();
        return interval;
    }
}

internal sealed class Routine(Behaviour owner, IEnumerator<Wait> steps) : Errand(owner)
{
    internal override float? Proceed() => steps.MoveNext() ? steps.Current.Seconds : null;
}
