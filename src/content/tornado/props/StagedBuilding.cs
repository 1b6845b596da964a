namespace Branvik.Content.Tornado;

/// <summary>A building that comes apart in stages: the wind takes its roof piece by piece, then its windows burst, then the core takes it.</summary>
internal sealed class StagedBuilding
{
    private const float Scale = SmallWorld.Scale;

    /// <summary>How far beyond its walls the core breaks a building's windows.</summary>
    private const float WindowReach = 2.2f;

    private static readonly Template[] Glass = [Wreckage.Glass.WorthCents(15)];

    private readonly BuildingDesign _design;
    private readonly Mesh _shell;
    private readonly Mesh _panes;
    private readonly Breakup _roof;
    private readonly Template[] _tiles;
    private readonly Template[] _burstTiles;

    public StagedBuilding(BuildingDesign design, int roofPieces = 5)
    {
        var meshes = new BuildingMeshes(design);
        _design = design;
        _shell = SmallWorld.Recipe(design.Name, m =>
        {
            m.Add(meshes.Shell);
            m.Add(meshes.Door).At(design.DoorPlace);
            m.Add(meshes.Panes).Painted(Ruins.Hollow).At(0, design.Height / 2, 0);
        });
        _panes = SmallWorld.Recipe($"{design.Name} panes", m => m.Add(meshes.Panes).Scaled(1.008f, 1, 1.008f).At(0, design.Height / 2, 0));
        _roof = Breakup.Shatter(SmallWorld.Recipe($"{design.Name} roof", m => m.Add(meshes.Roof).At(0, design.Height, 0)), roofPieces, Coats.Timber);
        _tiles = [Wreckage.Chips(Looks.Shards(design.Roofing), size: 0.36f, count: 8)];
        _burstTiles = [_tiles[0].Sounding(Sounds.RoofTiles, 0.4f).WorthCents(10)];

        // The walls above the stumps, with their empty windows and the top of the door, so that each piece shows which house it was.
        var walls = Model.Recipe($"{design.Name} walls", m => m.Add(_shell).Trimmed(Vector3.UnitY * design.Height * 0.37f * Scale, Vector3.UnitY));
        var ruin = SmallWorld.Recipe($"{design.Name} ruin", m =>
        {
            m.Stumps(design.Width, 2.2f, design.Depth, design.WallCoat);
            m.Heap(design.Width, 1, design.Depth, design.Wall, design.Roofing);
        });
        var isWooden = design.IsTimber || design.IsBoarded;
        Remains = Wreckage.Of(walls, pieces: 7, isWooden ? Palette.Timber : Palette.Brick, isWooden ? Sounds.Wood : Sounds.Collapse, ruin);
        Whole = meshes.Whole.Scaled(Scale);
    }

    /// <summary>What is left when the walls go. It scores nothing by itself.</summary>
    public Template Remains { get; }

    public Mesh Whole { get; }

    private Vector3 WallSize => new Vector3(_design.Width, _design.Height, _design.Depth) * Scale;

    /// <param name="breaker">Makes the behaviour that replaces the walls with their remains.</param>
    public Template Template(Counted? kind, Func<Behaviour> breaker) => new(_design.Name, building =>
    {
        var walls = building.Child("Walls").OnLayer(Layer.Props).Show(_shell, Skins.Houses).With(breaker());
        walls.SolidBox(WallSize with { Y = WallSize.Y * 0.8f }, Vector3.UnitY * (WallSize.Y * 0.4f));
        if (kind is { } counted) walls.Target(counted, (_design.Height + _design.Rise) * Scale + 0.6f);

        walls.Child("Windows").OnLayer(Layer.Markers).Show(_panes).TriggerBox(WallSize + new Vector3(2 * WindowReach))
            .Add(new Walldestroy { WindowHouse = true, WindowExp = Glass });
        Body[] roof = [.. _roof.Shards.Select(shard => RoofPiece(building, shard))];
        walls.On(Tags.DestructionZone, () => Array.ForEach(roof, piece => piece.IfExists()?.Release()));
    });

    private Body RoofPiece(SceneObject building, Shard shard)
    {
        var piece = building.Child("Roof", shard.Centre).OnLayer(Layer.Debris).Show(shard.Mesh, Skins.Roofs).SolidBox(shard.Size * 0.7f);
        piece.KinematicBody(building.Engine.Dice.Real(0.5f, 1.4f), drag: 0.2f).Tumbling();
        piece.Add<Behaviour>(_design.IsTimber
            ? new Walldestroy { Rooftile = true, EarlyWdamage = true, EarlyDebryWind = _tiles, Wall = _burstTiles }
            : new ROOFtilesCont { EarlyWdamage = true, EarlyDebryWind = _tiles, RoofTileDES = _burstTiles });
        return piece.Require<Body>();
    }
}
