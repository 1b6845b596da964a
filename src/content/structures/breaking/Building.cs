/*
 * Turns a BuildingDesign into a template for houses that break in stages. Of makes one Building,
 * whose meshes serve all copies, and hands BuildParts to Breakable. BuildParts adds walls, roof,
 * windows and door to a house and ties them to the events of its Destructible. The handlers keep
 * no stage counter: they read the parts themselves, such as the wall mesh, the roof's Look or
 * DestroyTotal1, to see what is already broken.
 */
namespace Branvik.Content.Structures;

/// <summary>
/// A building with a roof, walls, windows and a door. Gunfire dents it, a near miss holes or lifts the roof and blows the windows in,
/// and a hit leaves a ruin.
/// </summary>
public sealed class Building
{
    private const float RoofSpeed = 12;
    private const float WallSpeed = 8;

    private static readonly Material Cracked = new() { Tint = Colour.Hex(0xC8D0D4), Soot = 0.25f };

    private readonly BuildingDesign _design;
    private readonly BuildingMeshes _meshes;

    private Building(BuildingDesign design) => (_design, _meshes) = (design, new BuildingMeshes(design));

    private Vector3 RoofPlace => Vector3.UnitY * _design.Height;

    /// <summary>Keep the result in a static property, so that all copies share their meshes.</summary>
    public static Template Of(BuildingDesign design, Worth worth, float health = 100)
    {
        // All copies of the template share this object, so nothing about a single house may be
        // kept in its fields; that belongs in the locals of BuildParts.
        var building = new Building(design);

        // The box ends partway up the roof, so that what lands on it seems neither to float nor to sink.
        var height = design.Height + design.Rise * 0.45f;
        return new Template(design.Name, house =>
        {
            building._meshes.PreparePieces();
            house.Tagged(Tags.Roof).Show(building._meshes.Whole).StandingBox(design.Width, height, design.Depth)
                .Breakable(health, worth, building.BuildParts);
        });
    }

    private void BuildParts(SceneObject parts, Destructible whole)
    {
        var walls = parts.Child("Walls").Show(_meshes.Shell);
        var (crack, fell) = AddWallStages(walls);
        var roof = AddRoof(parts.Child("Roof", RoofPlace), whole);
        var windows = AddWindows(parts.Child("Windows", RoofPlace / 2));
        var door = parts.Child("Door", _design.DoorPlace).Show(_meshes.Door).Trigger(Layer.None).Add(new WindowDoor { Door = true });
        var dice = parts.Engine.Dice;

        whole.Grazed += () =>
        {
            // One graze in four dents the roof, and a third of the rest crack the windows, so half
            // leave no mark.
            if (dice.OneIn(4)) roof.DestroyDent();
            else if (dice.OneIn(3)) windows.DestroySemi();
        };
        whole.Damaged += Damage;
        whole.Ignited += () => Ignite(parts, whole);
        whole.Ruined += Ruin;

        void Damage()
        {
            var inFull = Spectacle.Affords(parts);
            BreakGlass(windows, inFull);
            // A house can be damaged more than once, so the wall effect runs only while the walls
            // still show the intact shell.
            if (inFull && walls.Require<Look>().Mesh == _meshes.Shell) crack();
            else walls.SwapMesh(_meshes.CrackedShell);

            if (!roof.Self.Require<Look>().Enabled) return;
            // Each blow rolls again while the roof is there: in full show it outlasts three blows
            // one time in eight.
            if (dice.OneIn(inFull ? 2 : 6)) LiftRoof(inFull);
            else roof.Self.SwapMesh(dice.Pick(_meshes.HoledRoofs));
        }

        void LiftRoof(bool inFull)
        {
            // As a trigger the box no longer blocks what moves into it but still reports touches,
            // so the open house can still be hit.
            whole.Self.Require<Collider>().IsTrigger = true;
            if (!inFull)
            {
                roof.DestroyTotalNuke();
                return;
            }

            if (roof.TileRoof || roof.TileRoofWH) parts.Sound(Sounds.RoofTiles);
            roof.DestroySemi();
            door.Self.OnLayer(Layer.Debris).With(new BlastForce { speed = 2 }, new Rubble());
            door.DestroySemi();
        }

        void Ruin()
        {
            // A scorched house takes the short way whatever Affords says: the walls swap to the
            // ruin and the roof is hidden, with no flying pieces.
            var inFull = !whole.IsScorched && Spectacle.Affords(parts);
            BreakGlass(windows, inFull);
            windows.Self.Hide();
            door.Self.Shown = door.DestroyTotal1;
            walls.SwapMaterial(whole.IsScorched || whole.IsBurning ? Pieces.Sooty : Pieces.Singed);
            var aftermath = dice.OneIn(3) ? Fragments.Smoulder : Fragments.HouseFire;
            // A burning house gets no new fire here, as Ignite brings down the one it may have
            // lit.
            if (!whole.IsBurning && (inFull || dice.OneIn(6))) parts.Raise(aftermath, 1.5f);
            if (!inFull)
            {
                walls.SwapMesh(_meshes.Ruin);
                if (dice.OneIn(3)) roof.DestroyTotalNuke();
                roof.Self.Hide();
                return;
            }

            parts.Sound(_design.IsTimber ? Sounds.Wood : Sounds.Rubble);
            fell();
            roof.DestroyTotal();
            // Packed pieces are thrown only once shown, hence the call to Show. Those of a burning
            // house leave at about 2.7 instead of 8.
            parts.PackedPieces(_meshes.WallPieces.Shards, whole, whole.IsBurning ? WallSpeed / 3 : WallSpeed).Show();
        }
    }

    private (Action Crack, Action Fell) AddWallStages(SceneObject walls)
    {
        if (_design.IsTimber)
        {
            var boards = walls.Add(new Wallcontrol { WallsemiDes = _meshes.CrackedShell, WalltotalDes = _meshes.Ruin });
            return (boards.DestroyWallsemi, boards.DestroyWalltotal);
        }

        var bricks = walls.Add(new SegmentEffect { MeshsemiDes = _meshes.CrackedShell, MeshTotalDes = _meshes.Ruin });
        return (bricks.SemiDamage, bricks.DestroyObjtotal);
    }

    /// <summary>
    /// The roofing colour decides the kind of tile. Red 0.75 with blue 0.25 passes the first test,
    /// since 0.75 exceeds 0.35; an even 0.8 passes only the second; an even 0.5 passes neither, and
    /// LiftRoof then plays no tile sound. Each of the four Roofbit holders stays hidden until its
    /// quarter is to fly.
    /// </summary>
    private RoofControl AddRoof(SceneObject roof, Destructible whole) => roof.Show(_meshes.Roof).Add(new RoofControl
    {
        DentActive = true,
        TileRoof = _design.Roofing.R > 1.4f * _design.Roofing.B,
        TileRoofWH = _design.Roofing.B > 0.6f,
        MeshsemiDes = _meshes.HoledRoofs,
        Roofbit = [.. Enumerable.Range(0, 4).Select(quarter => roof.PackedPieces(_meshes.RoofQuarter(quarter), whole, RoofSpeed))],
    });

    private WindowDoor AddWindows(SceneObject windows) => windows.Show(_meshes.Panes).Add(new WindowDoor
    {
        Window = true,
        WindowDesTex1 = Cracked,
        WindowDesTex1semi1 = Pieces.Singed,
        WindowDesTex2 = Material.Charred,
        Debre = [Fragments.WindowFrame],
    });

    private void BreakGlass(WindowDoor windows, bool inFull)
    {
        // Both Damage and Ruin come here, so this check keeps panes already destroyed from being
        // counted twice. A level without a hub counts none.
        if (windows.DestroyTotal1) return;
        windows.Self.LevelHub?.WindowsDestroyed += _meshes.WindowCount;
        if (inFull) windows.DestroyTotal();
        else windows.DestroyTotalNuke();
    }

    private void Ignite(SceneObject parts, Destructible whole)
    {
        foreach (var look in parts.GetAllBelow<Look>()) look.Material = Pieces.Sooty;
        if (!Spectacle.Affords(parts, 0.5f) && !parts.Engine.Dice.OneIn(5)) return;

        var fire = parts.Raise(Fragments.HouseFire, _design.Height + _design.Rise / 2);
        // Subscribed only when a fire was lit. It started halfway up the roof's rise, which ruin
        // takes away, so it drops to just above the ground.
        whole.Ruined += () => fire.Position = parts.Position + Vector3.UnitY;
    }
}
