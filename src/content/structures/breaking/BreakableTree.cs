/*
 * Gives a plant's mesh the template that lets it be harmed. Of sorts plants by height and surface:
 * tall ones go to Tree, low ones to Scrub, and rocks get none. A tree's hits pass through Strike,
 * which reads the state of its TreeExplodeControl, picks the looks and then calls the control's
 * stages. Scrub has a single stage and handles the hit in place.
 */
namespace Branvik.Content.Structures;

/// <summary>Makes the plants of a map breakable: trees snap and burn, and low growth shrivels.</summary>
public static class BreakableTree
{
    private const float LeastTreeHeight = 4;
    private const float StumpHeight = 1.2f;
    private const float HitWidth = 2.5f;

    /// <summary>What a tree's leaves or flames count for against a house's destruction.</summary>
    private const float ShowSize = 0.25f;

    private static readonly Mesh Stump = Model.Recipe("Stump", m => m.Cone(0.6f, StumpHeight * 1.4f, Palette.Bark, sides: 4));
    private static readonly Template Leaves = Fx.Once("Leaves", () => [Bursts.Fragments(Looks.Shards(Palette.Leaf), 0.8f, 7, 9)]);
    private static readonly Template Flare = Fx.Once("Burning crown", () => [Bursts.Fireball(2.8f, 7)]);
    private static readonly Template[] Stumps = [new("Stump", stump => stump.Show(Stump, Pieces.Sooty))];
    private static readonly Template Skeleton = new("Burnt tree", BuildSkeleton);
    private static readonly Template[] Skeletons = [Skeleton];
    private static readonly Template Embers = Fx.Fire(2, seconds: 8);
    private static readonly Template[] BurningSkeletons = [Skeleton, Skeleton.With(tree => tree.Place(Embers, Vector3.UnitY * 2))];
    private static readonly string[] Harms = [.. Hit.Destroy, .. Hit.Fire, .. Hit.Nuke, Tags.BigBullet];

    /// <summary>Whether a plant is too low to be a tree: a bush, a hedge or a rock.</summary>
    public static bool IsScrub(Mesh plant) => plant.Bounds.Max.Y < LeastTreeHeight;

    /// <summary>The template for a plant, as a region's planting wants it; null for a rock.</summary>
    public static Template? Of(Mesh plant)
    {
        if (!IsScrub(plant)) return Tree(plant);
        return plant.Vertices.ToArray().Any(vertex => vertex.Surface == Surface.Concrete) ? null : Scrub(plant);
    }

    private static Template Tree(Mesh plant)
    {
        // Sliced once for each plant, outside the builder below, so that copies share the crown.
        var crown = Breakup.Slice(plant, Palette.Timber, (Vector3.UnitY * StumpHeight, Vector3.UnitY));
        return new Template(plant.Name, tree =>
        {
            tree.Tagged(Tags.Tree).Show(plant).StandingBox(HitWidth, plant.Bounds.Max.Y, HitWidth, isTrigger: true);
            var stages = tree.Add(new TreeExplodeControl
            {
                TreeBottom = Stump,
                TreeTop = tree.Packed("Top", top => ThrowCrown(top, crown.Shards[0])),
                TreeStump = tree,
                TreeParticaTwigs = Leaves,
                Palm = plant == Trees.Palm,
            });
            tree.OnTouch(Harms, other => Strike(stages, other.Tag));
        });
    }

    private static Template Scrub(Mesh plant)
    {
        var shrivelled = plant.Changed("shrivelled", form => form.Scaled(0.8f, 0.35f, 0.9f).Charred(0.9f));
        return new Template(plant.Name, scrub => scrub.Show(plant).Trigger(Layer.Props).On(Harms, () =>
        {
            // With its collider off it takes no further hits, so the shrivelled look is final.
            scrub.Disable<Collider>();
            scrub.SwapMesh(shrivelled);
            if (Spectacle.Affords(scrub, ShowSize)) scrub.Raise(Leaves, 1);
        }));
    }

    private static void Strike(TreeExplodeControl tree, string tag)
    {
        if (tree.IsBurning) return;
        var inFull = Spectacle.Affords(tree.Self, ShowSize);
        // Read before the tree can be snapped below; DustSpawnPos is read afresh after that to
        // choose what remains.
        var isStanding = tree.DustSpawnPos is null;
        // The "or" joins only the two tags, so the first two conditions apply to both. A standing
        // tree is charred instead if it meets fire, or if Affords refuses.
        if (isStanding && inFull && tag is Tags.TotalDestroy or Tags.BigBullet)
        {
            tree.DestroyTreePlane();
            if (tree.Engine.Decor.OneIn(3)) tree.Self.Sound(Sounds.TreeFall, 0.6f);
        }
        else if (isStanding)
        {
            tree.Self.SwapMaterial(Material.Charred);
            if (inFull) tree.Self.Raise(Flare, 3);
        }

        // A tree whose DustSpawnPos is set by now gets a stump, any other a skeleton. The choice
        // has to be in place before DestroyTreeFire is called.
        tree.FireSmall = tree.DustSpawnPos is not null ? Stumps : inFull ? BurningSkeletons : Skeletons;
        tree.Self.Disable<Collider>();
        tree.DestroyTreeFire();
    }

    /// <summary>
    /// Throw drives a piece away from the point it is given, so a point in a random direction sends
    /// the crown a random way. Speed 6 lifts it at 3.6 to 6.6 and, being above 5 with the singed
    /// look, gives it a burning trail one time in seven.
    /// </summary>
    private static void ThrowCrown(SceneObject top, Shard crown) =>
        Pieces.Throw(top, crown, from: top.Position + top.Engine.Dice.Direction(), speed: 6, Pieces.Singed).Scaled(0.8f);

    private static void BuildSkeleton(SceneObject tree)
    {
        tree.Show(Trees.Bare, Material.Charred).Scaled(0.75f).Rotate(0, tree.Engine.Decor.Real(0, 360), 0);
        tree.With(new RandomSize { MultiplyAmount = 1.5f }, new RandomStartRotation { maxRotationX = 11 });
    }
}
