/*
 * Builds the templates for farm buildings, which come down in three ways. House and Barn wrap a
 * StagedBuilding, which loses its roof and windows before its walls give way to remains. Airborne
 * makes sheds and the cabin as single bodies that fly whole and break up on landing, while the two
 * silos have set-ups of their own. Things that fly whole are children of a fixed site, which keeps
 * their shadow on the ground.
 */
namespace Branvik.Content.Tornado;

/// <summary>The farmland's houses, barns, sheds and silos, with their fronts to +z.</summary>
internal static class Homesteads
{
    private const float PlinthHeight = 0.16f;

    /// <summary>The trim of the white farmhouses.</summary>
    private static readonly Colour FarmGreen = Colour.Hex(0x3F6B4A);

    /// <summary>
    /// The disc has a radius of 1, so the scale that Shadow applies is the shadow's radius: 0.85
    /// gives a disc 0.85 in radius.
    /// </summary>
    private static readonly Mesh Blot = Model.Recipe("Shadow", m => m.Disc(1, Colour.Black.WithOpacity(0.3f), sides: 14));
    private static readonly Mesh Plinth = Model.Recipe("Plinth", m => m.Cylinder(1.15f, PlinthHeight, Coats.Concrete));
    private static readonly Template SiloPopup = Wreckage.Popup(GetHeavy.SiloScore / AddPoints.FullMultiplier);

    /// <summary>
    /// Static initialisers run from top to bottom, so this design must stay above Sheds, which
    /// reads it at once. In the same way FarmGreen must stay above CabinDesign, and CabinDesign
    /// above Cabin.
    /// </summary>
    private static readonly BuildingDesign ShedDesign = new("Shed", Width: 5.4f, Height: 2.8f, Depth: 4.2f)
    {
        Wall = Palette.Brick,
        Roofing = Palette.RoofSlate,
        Rise = 1.4f,
        IsTimber = true,
        Bay = 2.6f,
        WindowSize = new(0.8f, 0.8f),
        Roof = (m, design) => m.PitchedRoof(design),
    };

    private static readonly BuildingDesign CabinDesign = Houses.Cottage.Painted(Palette.White, Palette.RoofRed) with
    {
        Name = "Cabin",
        Width = 7.4f,
        Depth = 5.4f,
        Height = 3,
        Rise = 2,
        IsBoarded = true,
        Frames = FarmGreen,
    };

    /// <summary>
    /// IsBoarded changes more than the look: StagedBuilding then breaks the walls into timber with
    /// the sound of wood. A design that is neither boarded nor timber falls as brick.
    /// </summary>
    public static IReadOnlyList<Template> Homes { get; } =
    [
        House(Houses.Cottage.Painted(Palette.White, Palette.RoofRed) with { IsBoarded = true, Frames = FarmGreen }),
        House(Houses.Townhouse.Painted(Palette.Wall, Palette.RoofSlate)),
        House(Houses.Corner.Painted(Palette.Wall, Palette.Orange)),
        House(Houses.Clapboard.Painted(Colour.Hex(0xC9D8DE), Palette.RoofRed) with { IsBoarded = true }),
        House(Houses.Villa.Painted(Palette.White, Palette.RoofGreen) with { IsBoarded = true, Frames = Palette.Navy }),
    ];

    public static IReadOnlyList<Template> Barns { get; } =
        [Barn(Farms.BarnDesign), Barn(Farms.BarnDesign.Painted(Palette.Timber, Palette.RoofRed))];

    /// <summary>Light enough for any tornado to carry off whole.</summary>
    public static IReadOnlyList<Template> Sheds { get; } =
    [
        Airborne(ShedDesign, Heft.Animal, points: 12, Counted.Shed),
        Airborne(ShedDesign.Painted(Palette.Timber, Palette.RoofGreen), Heft.Animal, points: 12, Counted.Shed),
    ];

    /// <summary>A small house that a tornado of EF3 or more carries off whole.</summary>
    public static Template Cabin { get; } =
        Airborne(CabinDesign, Heft.Car, points: 30, Counted.House);

    /// <summary>A tall silo, whose rings come down one by one.</summary>
    public static Template TowerSilo { get; } = Tower();

    /// <summary>A steel bin. It stands on a plinth, and scores when it has been pushed off or dropped on the ground.</summary>
    public static Template GrainBin { get; } = new("Grain bin", site =>
    {
        // The box is centred at half its height, 0.08, so it fills 0 to 0.16 and the bin starts
        // exactly on top. Without that gap the bin would rest on the ground, which is what sets
        // off its score.
        site.OnLayer(Layer.Props).Show(Plinth).SolidBox(new Vector3(1.2f, PlinthHeight, 1.2f), Vector3.UnitY * (PlinthHeight / 2));
        var bin = site.Child("Bin", Vector3.UnitY * PlinthHeight).Show(FarmModels.GrainBin, Skins.Tanks).Solid(Layer.Props);
        bin.KinematicBody(Heft.GrainBin).Tumbling().Add(new GetHeavy { Silo = true, EWD = true, EaryWindDetect = [Wreckage.Straw] });
        var target = bin.Target(Counted.Shed, 4.2f);
        bin.On(Tags.Ground, () =>
        {
            // The target doubles as the mark that the bin has not scored yet. The first touch
            // hides it, so later bounces return here and the score is raised once.
            if (!target.Shown) return;

            target.Hide();
            bin.Sound(Sounds.Metal);
            bin.Raise(SiloPopup);
        });
        // The shadow belongs to the site and is given the bin as its target. As a child of the bin
        // it would rise and tumble with it.
        Shadow(site, bin, radius: 1);
    });

    /// <summary>Lays a soft shadow that stays on the ground under something while it flies.</summary>
    private static void Shadow(SceneObject site, SceneObject caster, float radius) => site
        .Child("Shadow", Vector3.UnitY * 0.05f, Turn.Euler(-90, 0, 0)).Scaled(radius).Show(Blot, Material.Sprite)
        .Add(new FlyShaddow { myTarget = caster, dontturn = true });

    private static Template House(BuildingDesign design)
    {
        // The meshes are cut once for each design, here, and not for each house spawned. The
        // breaker is a function because each house needs a Walldestroy of its own, while they all
        // share the remains.
        var building = new StagedBuilding(design);
        Template[] remains = [building.Remains.Worth(30, Counted.House)];
        return building.Template(Counted.House, () => new Walldestroy { DeleteSpawnT = true, WindowExp = remains });
    }

    private static Template Barn(BuildingDesign design)
    {
        // Nine roof pieces instead of the default five, so the wind has more to strip before the
        // barn is bare.
        var building = new StagedBuilding(design, roofPieces: 9);
        var remains = building.Remains.Worth(40);
        return building.Template(Counted.Barn, () => new EF4destroy
        {
            Barn = true,
            HouseDestroy = remains,
            EDW = true,
            EaryWindDetect = [Wreckage.Straw],
            SmallFire = [Wreckage.SmallFire],
        });
    }

    /// <summary>A building that flies in one piece, and bursts where it lands.</summary>
    private static Template Airborne(BuildingDesign design, float mass, float points, Counted kind)
    {
        // The mesh is scaled before use, so the wreck's pieces, the flying body and the height of
        // the target all share one size.
        var mesh = new BuildingMeshes(design).Whole.Scaled(SmallWorld.Scale);
        Template[] remains = [Wreckage.Of(mesh, pieces: 6, Palette.Timber, Sounds.Wood).Scarring().Worth(points, kind)];
        return new Template(design.Name, site =>
        {
            // The body sits on this child and not on the site, so the building can leave while the
            // site stays behind to hold the shadow. The mass decides how strong a tornado must be
            // to lift it.
            var building = site.Child(design.Name).Show(mesh, Skins.Houses).Solid(Layer.Props).KinematicBody(mass).Tumbling();
            building.With(new GetHeavy(), new Walldestroy { GoHighARMED = true, Wall = remains, EarlyWdamage = true, EarlyDebryWind = [Wreckage.Splinters] });
            building.Target(kind, mesh.Bounds.Max.Y + 0.6f);
            Shadow(site, building, radius: 0.85f);
        });
    }

    private static Template Tower()
    {
        // The cuts run from the top down, and the code below relies on that order: it takes the
        // last shard, under the cut at 0.5, for the foot. Keep the lowest cut last when changing
        // the heights.
        var rings = Breakup.Slice(FarmModels.TowerSilo, Palette.Wheat, [.. new[] { 4.9f, 3.3f, 1.8f, 0.5f }.Select(y => (Vector3.UnitY * y, Vector3.UnitY))]);
        Template[] burst = [Wreckage.Chips(Looks.Chips(Palette.Wall), size: 0.5f, count: 14).With(chips => chips.Place(Wreckage.Dust)).Sounding(Sounds.Rubble)];
        Template[] remains = [new Template("Silo wreck", wreck =>
        {
            // Each ring above the foot is a loose piece with its own Walldestroy, so the rings
            // burst one at a time as they come down.
            foreach (var ring in rings.Shards.SkipLast(1)) Wreckage.Piece(wreck, ring).Add(new Walldestroy { SiloSub = true, Wall = burst });
            // The foot is shown without a body or a breaker, so it stays standing where the silo
            // was.
            wreck.Child("Foot", rings.Shards[^1].Centre).Show(rings.Shards[^1].Mesh);
            wreck.Place(Wreckage.Straw, Vector3.UnitY * 2);
        }).Sounding(Sounds.Collapse).Worth(18, Counted.Shed)];

        return new Template("Silo", silo =>
        {
            // The standing silo is one whole mesh. The rings come into being with the wreck, which
            // also carries the score of 18.
            silo.Tagged(Tags.TileBreaker).Show(FarmModels.TowerSilo, Skins.Tanks).Solid(Layer.Props).Add(new Walldestroy { Silo = true, Wall = remains });
            silo.Target(Counted.Shed, 7);
        });
    }
}
