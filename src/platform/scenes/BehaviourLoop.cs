/*
 * Runs the Start, Step and Frame hooks of a scene's behaviours. Review is called when a
 * behaviour's liveness changes, or its Resting while live, and queues those not yet started. Step
 * and Frame each empty that queue first, then walk their own roster, which a behaviour joins on
 * the Review after its start.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Branvik.Platform;

/// <summary>Starts a scene's behaviours and calls those that have something to do in a step or a frame.</summary>
internal sealed class BehaviourLoop(Faults faults)
{
    private static readonly ConcurrentDictionary<Type, (bool Step, bool Frame)> Overrides = new();

    private readonly Queue<Behaviour> _newcomers = new();
    private readonly Roster<Behaviour> _stepping = new();
    private readonly Roster<Behaviour> _framing = new();

    /// <summary>Puts a behaviour on the lists that it now belongs on, and takes it off the others.</summary>
    public void Review(Behaviour behaviour)
    {
        if (!behaviour.HasStarted)
        {
            // One switched off and on again before its start is queued twice; StartNewcomers skips
            // the second entry by HasStarted.
            if (behaviour.IsLive) _newcomers.Enqueue(behaviour);
            return;
        }

        var (step, frame) = Overrides.GetOrAdd(behaviour.GetType(), static type => (Overridden(type, "Step"), Overridden(type, "Frame")));
        var busy = behaviour is { IsLive: true, Resting: false };
        if (step) Enrol(_stepping, behaviour, busy);
        if (frame) Enrol(_framing, behaviour, busy);
    }

    public void StartNewcomers()
    {
        while (_newcomers.TryDequeue(out var behaviour))
        {
            // One that is no longer live is dropped unstarted, and is queued again when it next
            // goes live.
            if (!behaviour.IsLive || behaviour.HasStarted) continue;
            faults.Guard(behaviour, static each => each.RunStart());
            Review(behaviour);
        }
    }

    public void Step()
    {
        StartNewcomers();
        foreach (var behaviour in _stepping) faults.Guard(behaviour, static each => each.RunStep());
    }

    public void Frame()
    {
        StartNewcomers();
        foreach (var behaviour in _framing) faults.Guard(behaviour, static each => each.RunFrame());
    }

    /// <summary>
    /// GetMethod finds the most derived version, so a declaring type of Behaviour means the hook is
    /// still the empty one.
    /// </summary>
    private static bool Overridden(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Behaviour);

    private static void Enrol(Roster<Behaviour> roster, Behaviour behaviour, bool member)
    {
        if (member) roster.Add(behaviour);
        else roster.Remove(behaviour);
    }
}
