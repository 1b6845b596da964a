/*
 * Turns a TowerDesign into a Template for a breakable high-rise. A copy stands as one mesh in one
 * box, and BuildParts supplies its separate segments and ties them to the events of its
 * Destructible. The segments are ordered from the roof down, and the other methods rely on it:
 * index 0 is the top, index 1 the one beneath it and the last stands on the ground. Withstands
 * leads to TakeOnTheRoof, Ruined to Collapse. Meshes and effect templates belong to the Tower and
 * serve all its copies, while segments and their control belong to one copy and live on in its
 * event handlers.
 */
namespace Branvik.Content.Structures;

/// <summary>
/// A high-rise. Blasts nearby blow its windows out, the first hit on the roof takes the top floors off,
/// and anything worse brings it down segment by segment.
/// </summary>
public sealed class Tower
{
    /// <summary>
    /// Health grows with height: a tower of six segments starts with 6 * 70 = 420.
    /// </summary>
    private const float HealthPerSegment = 70;
    /// <summary>
    /// The mound takes this long to grow and its embers wait as long; the broken parts are given
    /// twice the time, 14 seconds.
    /// </summary>
    private const float CollapseSeconds = 7;
    private const float PieceSpeed = 5;

    /// <summary>The drone reports towers of this height when the bomber passes them.</summary>
    private const int LandmarkSegments = 6;

    /// <summary>A segment's collider is a small slab in its middle, so segments sink into each other before they burst.</summary>
    private static readonly Vector3 Slab = new(4, 0.8f, 4);

    private static readonly Colour DustColour = Colour.Hex(0xBDB2A2, 0.7f);
    private static readonly ParticleLook Dust = Looks.Dust with { Colour = DustColour };
    private static readonly Template Flames = Fx.AirBurst(5.5f);

    private readonly TowerDesign _design;
    private readonly TowerMeshes _meshes;
    private readonly Template _burst;
    private readonly Template _groundDust;

    private Tower(TowerDesign design)
    {
        (_design, _meshes) = (design, new TowerMeshes(design));
        _burst = Fx.Once("Bursting floors", () => [DustCloud(), Bursts.Fragments(Looks.Chips(design.Wall), 1.3f, design.Width, 26)]);
        _groundDust = Fx.Once("Rolling dust", () => [Bursts.Skirt(design.Width * 2, 30, Dust)]);
    }

    /// <summary>Keep the result in a static property, so that all copies share their meshes.</summary>
    public static Template Of(TowerDesign design, Worth worth)
    {
        var tower = new Tower(design);
        // Six segments are enough for the info point's name and the extra Markers layer; a tower
        // of five keeps the name of its design.
        var isLandmark = design.Segments >= LandmarkSegments;
        return new Template(isLandmark ? Names.SkyscraperInfoPoint : design.Name, block =>
        {
            tower._meshes.SegmentPieces.Prepare();
            block.Tagged(Tags.Roof).Show(tower._meshes.Whole).StandingBox(design.Width, design.Height, design.Depth)
                .OnLayer(isLandmark ? Layer.Props | Layer.Markers : Layer.Props)
                .Breakable(design.Segments * HealthPerSegment, worth, tower.BuildParts);
        });
    }

    private void BuildParts(SceneObject parts, Destructible whole)
    {
        // With six segments the levels come out as 5, 4, 3, 2, 1, 0.
        var segments = Enumerable.Range(0, _design.Segments).Reverse().Select(level => AddSegment(parts, level, whole)).ToArray();
        var control = AddTop(segments, whole);

        whole.Grazed += () => ObjectPool.At(parts.Engine.Dice.Pick(segments).Self)?.GetObjPoolWindow();
        whole.Damaged += () => BlowWindowsOut(parts, segments);
        // The fire belongs on the uppermost segment still standing, which is index 1 once the
        // control reports the second hit.
        whole.Ignited += () => SetAlight(segments[control.SecondHit ? 1 : 0]);
        whole.Withstands = () => TakeOnTheRoof(control, whole);
        whole.Ruined += () => Collapse(parts, control, whole);
    }

    private DestroyAllwindows AddSegment(SceneObject parts, int level, Destructible whole)
    {
        var isTop = level == _design.Segments - 1;
        // The position is the segment's middle, so level 0 sits half a segment above the foot of
        // the tower.
        var segment = parts.Child("Segment", Vector3.UnitY * ((level + 0.5f) * TowerDesign.SegmentHeight))
            .Tagged(isTop ? Tags.Roof : Tags.BuildingSegment).OnLayer(Layer.Props).Show(isTop ? _meshes.Top : _meshes.Segment)
            .SolidBox(Slab).KinematicBody(mass: 4000);
        var floors = segment.Add(new DestroyAllwindows
        {
            Window = [Pane(1), Pane(-1)],
            Debry = [segment.Packed("Dust", _ => parts.Raise(_groundDust, 1)), segment.Packed("Flames", BlowOut)],
            Segment = [segment.PackedPieces(PiecesOf(segment), whole, PieceSpeed)],
        });

        // The slab reaches only 0.4 below the segment's middle, so a sinking segment is nearly
        // half buried before it touches the ground and bursts.
        segment.On(Tags.Ground, floors.DestroySeg);
        floors.Burst += () =>
        {
            // Without its collider the spent segment cannot touch the ground again, and freezing
            // the body stops it where it burst.
            segment.Disable<Collider>();
            segment.Require<Body>().Freeze();
            segment.Raise(_burst);
            segment.Sound(Sounds.Rubble);
        };
        return floors;

        WindowDoor Pane(int side) =>
            segment.Child("Windows", Vector3.UnitZ * (side * _design.Depth / 2)).Add(new WindowDoor { Window = true });
    }

    private void BlowOut(SceneObject floor)
    {
        if (!Spectacle.Affords(floor)) return;
        // The two flames stand on opposite sides, 0.65 of the width from the middle. On a tower 10
        // wide that is 6.5, outside a wall that stands at 5.
        var side = floor.Engine.Decor.Direction().Level().Unit() * (_design.Width * 0.65f);
        floor.Scene.Spawn(Flames, floor.Position + side);
        floor.Scene.Spawn(Flames, floor.Position - side);
    }

    /// <summary>Read when the segment bursts: fewer pieces fly if much else is flying by then.</summary>
    private IEnumerable<Shard> PiecesOf(SceneObject segment)
    {
        // The yield delays the check on Spectacle: nothing here runs until the pieces are
        // enumerated. Returning the sequence directly would count them too early.
        foreach (var shard in _meshes.SegmentPieces.Shards.Take(Spectacle.Affords(segment) ? int.MaxValue : 2)) yield return shard;
    }

    /// <summary>
    /// Needs at least two segments and one piece of plant, because it reads segments[1] and
    /// plant[0]. The control goes on the top segment's own object, where TakeOnTheRoof later finds
    /// that segment's DestroyAllwindows.
    /// </summary>
    private SegmentControl AddTop(DestroyAllwindows[] segments, Destructible whole)
    {
        var top = segments[0].Self;
        SceneObject[] plant = [.. _meshes.Plant.Select(AddPlant)];
        segments[0].Burst += () =>
        {
            foreach (var unit in plant) Dislodge(unit, whole.HarmOrigin);
        };

        // Without the floors beneath it, the top would drift down alone.
        segments[1].Burst += segments[0].DestroySeg;
        return top.Add(new SegmentControl
        {
            RoofSegmant = plant[1..],
            UpperSegmentRadarOther = plant[0],
            SegmentLower = [.. segments.Skip(1).Select(segment => segment.Self)],
        });

        SceneObject AddPlant((Mesh Mesh, Vector3 Place) unit) => top
            .Child(unit.Mesh.Name, unit.Place + Vector3.UnitY * TowerDesign.SegmentHeight / 2).Show(unit.Mesh).Trigger(Layer.Debris);
    }

    private static void Dislodge(SceneObject unit, Vector3 from)
    {
        unit.Require<Collider>().Enabled = true;
        // The unit flies level away from the harm at 5 and upwards at 5, which together make about
        // 7.1 at 45 degrees.
        unit.With(new Rubble()).LetFall().Velocity = (unit.Position - from).Level().Unit() * PieceSpeed + Vector3.UnitY * PieceSpeed;
    }

    private void BlowWindowsOut(SceneObject parts, DestroyAllwindows[] segments)
    {
        // Must be read before the loop swaps the meshes. The lowest segment still shows its glazed
        // mesh only until the first damage, so later damage does not count the windows again.
        var isFirstTime = segments[^1].Self.Require<Look>().Mesh == _meshes.Segment;
        foreach (var segment in segments)
        {
            segment.Self.SwapMesh(segment == segments[0] ? _meshes.UnglazedTop : _meshes.UnglazedSegment);
            foreach (var pane in segment.Window) pane.DestroySemi();
        }

        parts.Sound(Sounds.Glass, 1);
        if (isFirstTime) parts.LevelHub?.WindowsDestroyed += _design.WindowCount;
    }

    private bool TakeOnTheRoof(SegmentControl control, Destructible whole)
    {
        var roof = whole.Self.ToWorld(Vector3.UnitY * _design.Height);
        var origin = whole.HarmOrigin;
        // Returning false leaves the handler in place for a later hit. On a tower 10 wide, the
        // harm must start within 8 of the middle of the roof.
        if (whole.IsScorched || Vector3.Distance(origin, roof) > _design.Width * 0.8f) return false;

        // The same blast, still growing, goes on to reach the shortened tower.
        whole.Withstands = () => whole.HarmOrigin == origin && !whole.IsScorched;
        control.SegmentSemiDes();
        // Bursting the top also dislodges the plant, through the handler that AddTop attached.
        control.Self.Require<DestroyAllwindows>().DestroySeg();
        var box = whole.Self.Require<BoxCollider>();
        box.Size -= Vector3.UnitY * TowerDesign.SegmentHeight;
        // Uses the size already reduced, so that the box keeps its foot on the ground: 40 high
        // with segments of 5 becomes 35, centred at 17.5.
        box.Centre = Vector3.UnitY * box.Size.Y / 2;
        SetAlight(control.SegmentLower[0]!.Require<DestroyAllwindows>());
        return true;
    }

    /// <summary>
    /// The fire is placed at once, while the handler is being attached; only its Destroy waits for
    /// the segment to burst.
    /// </summary>
    private static void SetAlight(DestroyAllwindows segment) =>
        segment.Burst += segment.Self.Place(Fragments.BigFire, Vector3.UnitY * TowerDesign.SegmentHeight / 2).Destroy;

    private void Collapse(SceneObject parts, SegmentControl control, Destructible whole)
    {
        // Burning alone blackens the parts, but the mound below turns sooty only if the tower was
        // scorched.
        if (whole.IsScorched || whole.IsBurning)
        {
            foreach (var look in parts.GetAllBelow<Look>()) look.Material = Pieces.Sooty;
        }

        control.SegmentDestroy();
        parts.Add(new DestroySounds { soundList = Sounds.Collapse, minDelay = 1.5f, maxDelay = 2.5f });
        parts.Destroy(2 * CollapseSeconds);

        // Hangs from the tower itself and not from the parts, so it stays when they are removed.
        var mound = whole.Self.Child("Mound").Show(_meshes.Mound, whole.IsScorched ? Pieces.Sooty : null);
        mound.Animate("Grow").Scale(mound, (0, new Vector3(0.7f, 0.1f, 0.7f)), (CollapseSeconds, Vector3.One)).PlaysWhenShown();
        // As a child of the mound it rises with the growing heap, and reaches its full height just
        // as the fire is due.
        mound.Child("Embers", Vector3.UnitY * (_meshes.Mound.Bounds.Max.Y * 0.7f))
            .Add(new WaitSpawnPrefab { SpawnTime = CollapseSeconds, Prefab = Fragments.HouseFire });
    }

    private ParticleSystem DustCloud()
    {
        var dust = Bursts.Dust(_design.Width * 0.85f, 16, DustColour);
        (dust.Area, dust.Cone) = (new Vector3(_design.Width / 2, 2, _design.Depth / 2), (60, 100));
        return dust;
    }
}
