namespace Branvik.Content.Models;

/// <summary>The looks of a building: whole, in parts, damaged and in ruins. Each is made when it is first needed.</summary>
public sealed class BuildingMeshes
{
    private const float WallThickness = 0.4f;
    private const float FrameWidth = 0.18f;
    private const float CornerBoard = 0.32f;
    private const float LargestRoofPiece = 24;

    private readonly BuildingDesign _design;
    private readonly Breakup _roofPieces;

    public BuildingMeshes(BuildingDesign design)
    {
        _design = design;
        Roof = Model.Recipe($"{design.Name} roof", m => design.Roof(m, design));
        Panes = Model.Recipe($"{design.Name} panes", BuildPanes);
        Door = Model.Recipe($"{design.Name} door", BuildDoor);
        Whole = Model.Recipe(design.Name, BuildWhole, BuildOutline);
        Shell = Model.Recipe($"{design.Name} shell", BuildShell);
        CrackedShell = Shell.Changed("cracked", form => form.Charred(0.3f));
        HoledRoofs = [Ruins.Holed(Roof, seed: 1, through: true), Ruins.Holed(Roof, seed: 2, through: true)];
        Ruin = Model.Recipe($"{design.Name} ruin", BuildRuin);
        _roofPieces = Breakup.Shatter(Roof, Math.Clamp((int)(design.Width * design.Depth / LargestRoofPiece), 5, 12), Coats.Timber);
        WallPieces = Breakup.Shatter(Model.Recipe($"{design.Name} wall", BuildLooseWall), 4, Palette.Brick);
    }

    public Mesh Whole { get; }

    /// <summary>With the eaves at y = 0.</summary>
    public Mesh Roof { get; }

    public IReadOnlyList<Mesh> HoledRoofs { get; }

    /// <summary>The walls and the rooms between them.</summary>
    public Mesh Shell { get; }

    public Mesh CrackedShell { get; }

    /// <summary>The glass of all windows, centred halfway up the walls.</summary>
    public Mesh Panes { get; }

    public Mesh Door { get; }

    public Mesh Ruin { get; }

    public Breakup WallPieces { get; }

    public int WindowCount => Panes.Vertices.Length / 6;

    /// <summary>Has the broken and damaged looks made on other threads, so that the moment of harm does not stall.</summary>
    public void PreparePieces()
    {
        _roofPieces.Prepare();
        WallPieces.Prepare();
        foreach (var mesh in (Mesh[])[.. HoledRoofs, CrackedShell, Ruin]) mesh.Prepare();
    }

    /// <summary>Every fourth piece of the roof. The roof is cut up when this is first read.</summary>
    public IEnumerable<Shard> RoofQuarter(int quarter)
    {
        for (var i = quarter; i < _roofPieces.Shards.Count; i += 4) yield return _roofPieces.Shards[i];
    }

    private void BuildWhole(Model m)
    {
        m.Box(_design.Width, _design.Height, _design.Depth, _design.WallCoat);
        AddTrim(m);
        m.Add(Panes).At(0, _design.Height / 2, 0);
        m.Add(Door).At(_design.DoorPlace);
        m.Add(Roof).At(0, _design.Height, 0);
    }

    /// <summary>What throws the whole building's shadow: its walls, wings and roof, without the windows and the door cut into them.</summary>
    private void BuildOutline(Model m)
    {
        m.Box(_design.Width, _design.Height, _design.Depth, _design.WallCoat);
        _design.Trim(m, _design);
        m.Add(Roof).At(0, _design.Height, 0);
    }

    private void BuildShell(Model m)
    {
        var (_, width, height, depth) = _design;
        m.HollowBox(width, height, depth, WallThickness, _design.WallCoat);
        AddTrim(m);
        m.Box(width - WallThickness, height * 0.35f, depth - WallThickness, Coats.Timber.Shade(0.55f));
        m.Box(WallThickness / 2, height - 0.2f, depth - WallThickness, _design.WallCoat.Shade(0.8f)).At(width * 0.12f, 0, 0);
        m.Box(0.22f, 0.22f, depth - WallThickness, Coats.Timber).At(0, height - 0.3f, 0).Spread((int)(width / 2), 1.9f, 0, 0);
    }

    private void BuildPanes(Model m) => Glaze(m, _design.WindowSize, Coats.Window, Model.Proud).At(0, -_design.Height / 2, 0);

    private void BuildDoor(Model m) =>
        m.Box(_design.DoorSize.X, _design.DoorSize.Y, 0.2f, _design.DoorColour).At(0, -_design.DoorSize.Y / 2, 0);

    private void BuildLooseWall(Model m) => m
        .Box(MathF.Min(_design.Width, 12), MathF.Min(_design.Height, 5) * 0.7f, WallThickness, _design.WallCoat)
        .At(0, _design.Height * 0.3f, 0).Yawed(30);

    private void BuildRuin(Model m)
    {
        var (_, width, height, depth) = _design;
        m.Stumps(width, MathF.Min(height, 5), depth, _design.WallCoat);
        m.Box(width - WallThickness, 0.3f, depth - WallThickness, Ruins.Hollow);
        m.Heap(width, MathF.Min(height * 0.4f, 2.4f), depth, _design.Wall, _design.Roofing);
    }

    private void AddTrim(Model m)
    {
        _design.Trim(m, _design);
        Glaze(m, _design.WindowSize + new Vector2(2 * FrameWidth), _design.Frames, 0);
        if (_design.IsBoarded)
        {
            m.Box(CornerBoard, _design.Height, CornerBoard, _design.Frames)
                .At(_design.Width / 2 - CornerBoard / 3, 0, _design.Depth / 2 - CornerBoard / 3).MirrorX().MirrorZ();
        }
    }

    /// <summary>Lays a panel where each window is, on all four sides, leaving room for the door.</summary>
    private Form Glaze(Model model, Vector2 size, Coat coat, float lift) => model.Group(m =>
    {
        var storey = _design.Height / _design.Storeys;
        for (var side = 0; side < 4; side++)
        {
            var (length, offset) = side % 2 == 0 ? (_design.Width, _design.Depth) : (_design.Depth, _design.Width);
            var bays = (int)(length / _design.Bay);
            for (var window = 0; window < bays * _design.Storeys; window++)
            {
                var (row, bay) = Math.DivRem(window, bays);
                var place = new Vector3(((bay + 0.5f) / bays - 0.5f) * length, (row + 0.55f) * storey, offset / 2 + lift);
                if (side != 0 || !IsAtTheDoor(place)) m.Panel(size.X, size.Y, coat).At(place).Yawed(side * 90);
            }
        }
    });

    private bool IsAtTheDoor(Vector3 window) =>
        MathF.Abs(window.X) < (_design.DoorSize.X + _design.WindowSize.X) / 2 && window.Y - _design.WindowSize.Y / 2 < _design.DoorSize.Y;
}
