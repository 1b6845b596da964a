using System.Runtime.InteropServices;

namespace Branvik.Desktop.Rendering;

/// <summary>
/// The draw calls of one pass: runs of instances, each of one batch, in a buffer that is uploaded once. Everything up to
/// <see cref="Seal"/> needs no graphics card, so lists can be filled side by side on other threads.
/// </summary>
internal sealed class DrawList : IDisposable
{
    private readonly StreamBuffer<Instance> _instances = new();
    private readonly InstancedDraws<Instance> _draws = new();

    /// <summary>The batches gathered since the last seal, in the order first met.</summary>
    private readonly List<Batch> _gathering = [];

    /// <summary>What is gathered of each batch, by its number, and the box round it.</summary>
    private List<Instance>[] _gathered = [];
    private Bounds[] _gatheredBoxes = [];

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

    /// <summary>Puts what was gathered into runs, smallest batch first, after the runs appended.</summary>
    public void Seal()
    {
        _gathering.Sort(static (a, b) => a.Size.CompareTo(b.Size));
        foreach (var batch in _gathering)
        {
            var gathered = _gathered[batch.Number];
            Runs.Add(new Run(batch, _instances.Count, gathered.Count, _gatheredBoxes[batch.Number]));
            _instances.Add(CollectionsMarshal.AsSpan(gathered));
            gathered.Clear();
        }

        _gathering.Clear();
    }

    /// <summary>
    /// Hands the sealed instances to the card, and plans the draws of every run with the geometry that this pass takes of each
    /// batch.
    /// </summary>
    public void Plan(Func<Batch, Geometry> geometryOf)
    {
        _instances.Upload();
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
        var number = batch.Number;
        if (number >= _gathered.Length) Grow(number + 1);
        var gathered = _gathered[number];
        if (gathered.Count == 0) _gathering.Add(batch);
        _gatheredBoxes[number] = gathered.Count == 0 ? box : _gatheredBoxes[number].Including(box);
        return gathered;
    }

    private void Grow(int batches)
    {
        var had = _gathered.Length;
        Array.Resize(ref _gathered, Math.Max(batches, 2 * had));
        Array.Resize(ref _gatheredBoxes, _gathered.Length);
        for (var number = had; number < _gathered.Length; number++) _gathered[number] = [];
    }

    public readonly record struct Run(Batch Batch, int First, int Count, Bounds Box);
}
