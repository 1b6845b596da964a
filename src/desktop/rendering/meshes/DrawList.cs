using System.Runtime.InteropServices;

namespace Branvik.Desktop.Rendering;

/// <summary>
/// The draw calls of one pass: runs of instances, each of one batch, in a buffer that is uploaded once. Everything up to
/// <see cref="Seal"/> needs no graphics card, so lists can be filled side by side on other threads.
/// </summary>
/// <param name="handsOver">Whether the draws go to the driver as they are made (see <see cref="InstancedDraws{T}.HandsOver"/>).</param>
internal sealed class DrawList(bool handsOver = true) : IDisposable
{
    private readonly StreamBuffer<Instance> _instances = new();
    private readonly InstancedDraws<Instance> _draws = new() { HandsOver = handsOver };

    /// <summary>The batches gathered since the last seal, in the order first met.</summary>
    private readonly List<Batch> _gathering = [];

    /// <summary>What is gathered of each batch, by its number. Instances are copied only once, when the list is sealed.</summary>
    private Gathering[] _gathered = [];

    public List<Run> Runs { get; } = [];

    public void Clear()
    {
        _instances.Clear();
        Runs.Clear();
    }

    /// <summary>Adds a look whose place in the order does not matter, so that it can join the rest of its batch.</summary>
    public void Gather(Placement placement) => GatheringOf(placement.Batch).Add(new Piece(placement, null), placement.Box, 1);

    /// <summary>Adds a whole group of looks whose place in the order does not matter.</summary>
    public void Gather(LookGrid.Group group) => GatheringOf(group.Batch).Add(new Piece(null, group), group.Box, group.Members.Count);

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

    /// <summary>
    /// Puts what was gathered into runs, largest batch first, after the runs appended. The ground, which is most of a picture,
    /// then reaches the driver first, and a software one shades it while the smaller things are still being sent: over the river
    /// town that made the cheap frame some 5 ms quicker than drawing the small things first so that the ground they hide is spared.
    /// </summary>
    public void Seal()
    {
        _gathering.Sort(static (a, b) => b.Size.CompareTo(a.Size));
        foreach (var batch in _gathering)
        {
            var gathered = _gathered[batch.Number];
            Runs.Add(new Run(batch, _instances.Count, gathered.Count, gathered.Box));
            var into = _instances.Extend(gathered.Count);
            foreach (var (single, group) in gathered.Pieces)
            {
                if (single is not null)
                {
                    into[0] = single.Instance;
                    into = into[1..];
                }
                else
                {
                    group!.InstanceSpan.CopyTo(into);
                    into = into[group.Instances.Count..];
                }
            }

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

    private Gathering GatheringOf(Batch batch)
    {
        var number = batch.Number;
        if (number >= _gathered.Length) Grow(number + 1);
        var gathered = _gathered[number];
        if (gathered.Count == 0) _gathering.Add(batch);
        return gathered;
    }

    private void Grow(int batches)
    {
        var had = _gathered.Length;
        Array.Resize(ref _gathered, Math.Max(batches, 2 * had));
        for (var number = had; number < _gathered.Length; number++) _gathered[number] = new Gathering();
    }

    public readonly record struct Run(Batch Batch, int First, int Count, Bounds Box);

    /// <summary>A single look or a whole group, whichever it holds.</summary>
    private readonly record struct Piece(Placement? Single, LookGrid.Group? Group);

    /// <summary>The pieces gathered of one batch, in the order found, with the count of their instances and the box round them.</summary>
    private sealed class Gathering
    {
        public List<Piece> Pieces { get; } = [];

        public int Count { get; private set; }

        public Bounds Box { get; private set; }

        public void Add(Piece piece, in Bounds box, int instances)
        {
            Box = Count == 0 ? box : Box.Including(box);
            Count += instances;
            Pieces.Add(piece);
        }

        public void Clear()
        {
            Pieces.Clear();
            Count = 0;
        }
    }
}
