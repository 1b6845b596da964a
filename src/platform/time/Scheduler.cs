namespace Branvik.Platform;

/// <summary>Runs delayed calls and routines once a frame: by due time, calls before routines, then in the order asked for.</summary>
internal sealed class Scheduler(Engine engine)
{
    private readonly PriorityQueue<Errand, Place> _queue = new();
    private readonly List<(Errand Errand, Place Place)> _due = [];
    private long _asked;

    public void Add(Errand errand, float delay) => Enqueue(errand, engine.Clock.Ticks + Clock.ToTicks(delay));

    /// <summary>Runs a routine up to its first wait.</summary>
    public void Begin(Routine routine) => Proceed(routine, engine.Clock.Ticks);

    public void RunDue()
    {
        var clock = engine.Clock;
        while (_queue.TryPeek(out _, out var place) && place.Due <= clock.Ticks) _due.Add((_queue.Dequeue(), place));

        foreach (var (errand, place) in _due)
        {
            if (!errand.IsPending) continue;

            // The next wait counts from when this one was due, so a long routine keeps its pace at any frame rate.
            if (errand.FirstFrame > clock.FrameCount) _queue.Enqueue(errand, place);
            else Proceed(errand, Math.Max(errand.Due, clock.Ticks - clock.FrameLength));
        }

        _due.Clear();
    }

    public void Clear() => _queue.Clear();

    private void Proceed(Errand errand, long from)
    {
        float? wait = null;
        var caller = engine.Faults.Enter(errand.Owner);
        try
        {
            wait = errand.Proceed();
        }
        catch (Exception error) when (error is not BehaviourFault)
        {
            engine.Faults.Report(errand.Owner, error);
        }
        finally
        {
            engine.Faults.Leave(caller);
        }

        if (wait is { } seconds && errand.IsPending)
        {
            errand.FirstFrame = engine.Clock.FrameCount + 1;
            Enqueue(errand, seconds > 0 ? from + Clock.ToTicks(seconds) : engine.Clock.Ticks);
        }
        else
        {
            errand.Stop();
        }
    }

    private void Enqueue(Errand errand, long due)
    {
        errand.Due = due;
        _queue.Enqueue(errand, new Place(due, errand is Routine, _asked++));
    }

    private readonly record struct Place(long Due, bool IsRoutine, long Asked) : IComparable<Place>
    {
        public int CompareTo(Place other) => (Due, IsRoutine, Asked).CompareTo((other.Due, other.IsRoutine, other.Asked));
    }
}
