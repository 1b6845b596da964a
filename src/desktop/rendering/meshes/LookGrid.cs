namespace Branvik.Desktop.Rendering;

/// <summary>
/// One scene's live looks, sorted into cells over the ground. A look is read only when it changes and a cell out of sight is
/// passed over whole, so a frame costs what is moving and what is in view, however large the map.
/// </summary>
internal sealed class LookGrid : IDisposable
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
    private readonly List<Placement> _found = [];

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
    /// The looks that touch a frustum and whose radius is at least <paramref name="smallest"/> plus
    /// <paramref name="smallestPerUnit"/> for each unit of distance from the eye. The list holds until the next call.
    /// </summary>
    public List<Placement> Find(in Frustum frustum, Vector3 eye, float smallest, float smallestPerUnit)
    {
        _found.Clear();
        foreach (var cell in _cells)
        {
            if (cell.Members.Count == 0 || !frustum.Touches(cell.Box)) continue;

            // A cell's box holds its members' boxes, so a cell wholly in view needs no member asked whether it touches the view.
            var inView = frustum.Holds(cell.Box, SureMargin);
            foreach (var member in cell.Members)
            {
                var needed = smallestPerUnit == 0 ? smallest : smallest + smallestPerUnit * Vector3.Distance(member.Centre, eye);
                if (member.Radius >= needed && (inView || frustum.Touches(member.Box))) _found.Add(member);
            }
        }

        return _found;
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
        if (was is not null && was.Place == place)
        {
            was.Grow(placement);
            return;
        }

        was?.Remove(placement);
        if (!_cellAt.TryGetValue(place, out var cell)) _cells.Add(_cellAt[place] = cell = new Cell(place));
        cell.Add(placement);
    }

    private Batch BatchFor(Batch.Key key)
    {
        if (_batches.TryGetValue(key, out var batch)) return batch;
        if (!_meshes.TryGetValue(key.Mesh, out var mesh)) _meshes[key.Mesh] = mesh = new GpuMesh(key.Mesh, _fullStore, _outlineStore);
        return _batches[key] = new Batch(mesh, key);
    }

    /// <summary>The looks whose centres lie over one square of ground, and a box that has grown to hold them all.</summary>
    internal sealed class Cell((int, int) place)
    {
        public (int, int) Place => place;

        public List<Placement> Members { get; } = [];

        public Bounds Box { get; private set; }

        public void Add(Placement member)
        {
            Box = Members.Count == 0 ? member.Box : Box.Including(member.Box);
            (member.Cell, member.SlotInCell) = (this, Members.Count);
            Members.Add(member);
        }

        /// <summary>Takes in the new box of a member that stays.</summary>
        public void Grow(Placement member) => Box = Members.Count == 1 ? member.Box : Box.Including(member.Box);

        public void Remove(Placement member)
        {
            var last = Members[member.SlotInCell] = Members[^1];
            last.SlotInCell = member.SlotInCell;
            Members.RemoveAt(Members.Count - 1);
            member.Cell = null;
        }
    }
}
