namespace Branvik.Desktop.Rendering;

/// <summary>
/// One scene's live looks, sorted into cells over the ground. A look is read only when it changes and a cell out of sight is
/// passed over whole, so a frame costs what is moving and what is in view, however large the map.
/// </summary>
internal sealed partial class LookGrid : IDisposable
{
    private const float CellSize = 64;

    /// <summary>How far inside the view a cell must lie to count as wholly in it, well beyond any rounding of its members' boxes.</summary>
    private const float SureMargin = 0.1f;

    private readonly Dictionary<Look, Placement> _placements = [];
    private readonly Dictionary<(int, int), Cell> _cellAt = [];
    private readonly List<Cell> _cells = [];
    private readonly Dictionary<Batch.Key, Batch> _batches = [];
    private readonly Dictionary<Mesh, GpuMesh> _meshes = [];
    private readonly GeometryStore<GpuVertex> _fullStore = new(GpuVertex.Layout);
    private readonly GeometryStore<Vector3> _outlineStore = new([new(0, 3)]);
    private readonly List<Placement> _changed = [];

    public LookGrid(Scene scene)
    {
        Scene = scene;
        scene.LookChanged += Queue;
        foreach (var look in scene.Live<Look>()) Queue(look);

        // Meshes are made on first use, which for most of a new scene's is now: let all cores share the work.
        Parallel.ForEach(_placements.Keys.Select(look => look.Mesh).Distinct(), mesh => _ = mesh.Bounds);
    }

    public Scene Scene { get; }

    /// <summary>Takes in what has changed. A look that is between two steps' poses stays queued for the next frame.</summary>
    public void Update()
    {
        var kept = 0;
        for (var i = 0; i < _changed.Count; i++)
        {
            var placement = _changed[i];
            Place(placement);
            placement.IsQueued = placement.Look.IsLive && placement.Look.Self.IsBlending;
            if (placement.IsQueued) _changed[kept++] = placement;
        }

        _changed.RemoveRange(kept, _changed.Count - kept);
    }

    /// <summary>
    /// Fills <paramref name="found"/> with the looks that touch a frustum and whose radius is at least <paramref name="smallest"/>
    /// plus <paramref name="smallestPerUnit"/> for each unit of distance from the eye: where a whole group of a cell is sure to
    /// be, the group, and otherwise the looks one by one. Searches may run side by side, but not beside <see cref="Update"/>.
    /// </summary>
    public void Find(in Frustum frustum, Vector3 eye, float smallest, float smallestPerUnit, Sighting found)
    {
        found.Whole.Clear();
        found.Single.Clear();
        foreach (var cell in _cells)
        {
            if (cell.Count == 0 || !frustum.Touches(cell.Box)) continue;

            // A cell's box holds its groups' boxes, and theirs their members': what lies wholly in view needs no member asked.
            var cellInView = frustum.Holds(cell.Box, SureMargin);
            var neededInCell = smallest + smallestPerUnit * Farthest(cell.Box, eye);
            foreach (var group in cell.Groups)
            {
                if (!cellInView && !frustum.Touches(group.Box)) continue;

                var inView = cellInView || frustum.Holds(group.Box, SureMargin);
                if (inView && group.SmallestRadius >= neededInCell)
                {
                    found.Whole.Add(group);
                    continue;
                }

                foreach (var member in group.Members)
                {
                    var needed = smallestPerUnit == 0 ? smallest : smallest + smallestPerUnit * Vector3.Distance(member.Centre, eye);
                    if (member.Radius >= needed && (inView || frustum.Touches(member.Box))) found.Single.Add(member);
                }
            }
        }
    }

    public void Dispose()
    {
        Scene.LookChanged -= Queue;
        Disposal.All(_fullStore, _outlineStore);
    }

    private void Queue(Look look)
    {
        if (!_placements.TryGetValue(look, out var placement)) _placements[look] = placement = new Placement(look);
        if (!placement.IsQueued) _changed.Add(placement);
        placement.IsQueued = true;
    }

    /// <summary>A look that keeps its batch and its cell, as most moving ones do from frame to frame, costs no look-up.</summary>
    private void Place(Placement placement)
    {
        var was = placement.Cell;
        if (!placement.Look.IsLive)
        {
            was?.Remove(placement);
            _placements.Remove(placement.Look);
            return;
        }

        var key = placement.Refresh();
        if (placement.Batch is not { } batch || !batch.Serves(key)) placement.Batch = BatchFor(key);
        if (!placement.Centre.IsFinite() || !float.IsFinite(placement.Radius))
        {
            was?.Remove(placement);
            return;
        }

        var place = ((int)MathF.Floor(placement.Centre.X / CellSize), (int)MathF.Floor(placement.Centre.Z / CellSize));
        if (was is not null && was.Place == place && was.Keep(placement)) return;

        was?.Remove(placement);
        if (!_cellAt.TryGetValue(place, out var cell)) _cells.Add(_cellAt[place] = cell = new Cell(place));
        cell.Add(placement);
    }

    private Batch BatchFor(Batch.Key key)
    {
        if (_batches.TryGetValue(key, out var batch)) return batch;
        if (!_meshes.TryGetValue(key.Mesh, out var mesh)) _meshes[key.Mesh] = mesh = new GpuMesh(key.Mesh, _fullStore, _outlineStore);
        return _batches[key] = new Batch(mesh, key, _batches.Count);
    }

    /// <summary>The greatest distance from a point to any corner of a box.</summary>
    private static float Farthest(in Bounds box, Vector3 from) => Vector3.Max(Vector3.Abs(box.Min - from), Vector3.Abs(box.Max - from)).Length();

    /// <summary>What a search found: groups that are wholly in sight and large enough, and looks taken one by one.</summary>
    internal sealed class Sighting
    {
        public List<Group> Whole { get; } = [];

        public List<Placement> Single { get; } = [];
    }
}
