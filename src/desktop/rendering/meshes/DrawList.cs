using System.Runtime.InteropServices;

namespace Branvik.Desktop.Rendering;

/// <summary>The draw calls of one pass: runs of instances, each of one batch, in a buffer that is uploaded once.</summary>
internal sealed class DrawList : IDisposable
{
    private readonly StreamBuffer<Instance> _instances = new();
    private readonly InstancedDraws<Instance> _draws = new();
    private readonly List<Batch> _gathering = [];

    public List<Run> Runs { get; } = [];

    public void Clear()
    {
        _instances.Clear();
        Runs.Clear();
    }

    /// <summary>Adds a look whose place in the order does not matter, so that it can join the rest of its batch.</summary>
    public void Gather(Placement placement) => GatheringOf(placement.Batch, placement.Box).Add(placement.Instance);

    /// <summary>Adds a whole group of looks whose place in the order does not matter.</summary>
    public void Gather(LookGrid.Group group) => GatheringOf(group.Batch, group.Box).AddRange(group.InstanceSpan);

    /// <summary>Adds a look that must be drawn after those before it.</summary>
    public void Append(Placement placement)
    {
        if (Runs is [.., var last] && last.Batch == placement.Batch)
        {
            Runs[^1] = last with { Count = last.Count + 1, Box = last.Box.Including(placement.Box) };
        }
        else
        {
            Runs.Add(new Run(placement.Batch, _instances.Count, 1, placement.Box));
        }

        _instances.Add(placement.Instance);
    }

    /// <summary>Hands the instances to the card. Batches hold what is gathered, so call this before another list gathers.</summary>
    public void Upload()
    {
        _gathering.Sort(static (a, b) => a.Size.CompareTo(b.Size));
        foreach (var batch in _gathering)
        {
            Runs.Add(new Run(batch, _instances.Count, batch.Gathered.Count, batch.GatheredBox));
            _instances.Add(CollectionsMarshal.AsSpan(batch.Gathered));
            batch.Gathered.Clear();
        }

        _gathering.Clear();
        _instances.Upload();
    }

    /// <summary>Plans the draws of every run, with the geometry that this pass takes of each batch, and uploads what they need.</summary>
    public void Plan(Func<Batch, Geometry> geometryOf)
    {
        _draws.Clear(_instances, Instance.FirstAttribute);
        foreach (var run in Runs) _draws.Plan(geometryOf(run.Batch), run.First, run.Count);
        _draws.Upload();
    }

    /// <summary>Draws the run at that place in <see cref="Runs"/>, now or together with those after it.</summary>
    public void Draw(int run) => _draws.Draw(run);

    /// <summary>Sends every draw held back. Call before any change of state, and once all runs are drawn.</summary>
    public void Flush() => _draws.Flush();

    public void Dispose() => Disposal.All(_instances, _draws);

    private List<Instance> GatheringOf(Batch batch, in Bounds box)
    {
        if (batch.Gathered.Count == 0) _gathering.Add(batch);
        batch.GatheredBox = batch.Gathered.Count == 0 ? box : batch.GatheredBox.Including(box);
        return batch.Gathered;
    }

    public readonly record struct Run(Batch Batch, int First, int Count, Bounds Box);
}
