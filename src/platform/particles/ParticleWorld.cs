using System.Runtime.InteropServices;

namespace Branvik.Platform.Particles;

/// <summary>Moves the particles and trails of the running scene once a frame, and keeps all systems together within a budget.</summary>
public sealed class ParticleWorld(Engine engine) : EngineSystem
{
    /// <summary>The most free particles alive at once. Those on a path do not count: a formation with holes would be no use.</summary>
    public const int Budget = 9000;

    private readonly List<Wind> _winds = [];

    /// <summary>The systems that emit or have living particles. The others cost nothing.</summary>
    public Roster<ParticleSystem> Busy { get; } = new();

    /// <summary>The particles that count against the budget.</summary>
    public int Count { get; private set; }

    /// <summary>
    /// The share of their rate that steady emitters get. It falls as the budget fills, so that a burning town thins evenly and
    /// leaves room for the next burst.
    /// </summary>
    internal float Generosity => Maths.Blend(1, 0.05f, Maths.Share(Budget * 0.3f, Budget * 0.75f, Count));

    /// <summary>Takes as many of the wanted particles from the budget as it still holds.</summary>
    internal int Grant(int wanted)
    {
        var granted = Math.Clamp(wanted, 0, Math.Max(0, Budget - Count));
        Count += granted;
        return granted;
    }

    internal override void Frame()
    {
        var seconds = engine.Clock.Delta;
        _winds.Clear();
        foreach (var zone in engine.Scene.Live<WindZone>())
        {
            if (zone.Strength != 0) _winds.Add(zone.Wind);
        }

        var count = 0;
        foreach (var system in Busy)
        {
            system.Advance(seconds, CollectionsMarshal.AsSpan(_winds));
            if (!system.IsBusy) Busy.Remove(system);
            if (system.Path is null) count += system.Count;
        }

        Count = count;
        foreach (var trail in engine.Scene.Live<Trail>()) trail.Advance(seconds);
    }

    internal override void SceneUnloaded()
    {
        Busy.Clear();
        Count = 0;
    }
}
