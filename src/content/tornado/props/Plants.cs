namespace Branvik.Content.Tornado;

/// <summary>The trees, hedges and bales of the farmland. There are thousands, so each is one object until the tornado reaches it.</summary>
internal static class Plants
{
    private const float LeastTreeHeight = 4;

    /// <summary>Trees are larger than life, to hold their own beside the funnel.</summary>
    private const float TreeSize = 1.2f;

    private static readonly Mesh Stump = Model.Recipe("Torn stump", m => m.Cone(0.7f, 1.5f, Palette.Bark, sides: 5).Jittered(0.2f));
    private static readonly Template[] Leaves = [Wreckage.Leaves];
    private static readonly Template[] Shreds = [Wreckage.Leaves.WorthCents(4)];

    /// <summary>A tree that the wind alone pulls over, for gardens and avenues.</summary>
    public static Template Sapling { get; } = new("Sapling", tree => tree
        .Scaled(SmallWorld.Scale).OnLayer(Layer.Debris).Show(Trees.Poplar).TriggerBox(new Vector3(2, 8, 2), Vector3.UnitY * 4)
        .KinematicBody(Heft.Animal).Tumbling().Add(new TreeExplodeControl()));

    /// <summary>The template for a plant of the map; null for a rock.</summary>
    public static Template? Of(Mesh plant)
    {
        if (plant == Undergrowth.Rock) return null;
        if (plant == Undergrowth.HayBale) return new Template(plant.Name, bale => Yard.Loose(bale.Show(plant)));
        if (plant.Bounds.Max.Y >= LeastTreeHeight) return Tree(plant);

        return new Template(plant.Name, bush => bush.Show(plant).Trigger(Layer.Props).Add(new Walldestroy { DeleteSpawnT = true, WindowExp = Shreds }));
    }

    /// <summary>The remains of a tree, whose crown flies off whole.</summary>
    public static Template Uprooted(Mesh plant) => new Template("Torn tree", remains =>
    {
        var crown = Wreckage.Piece(remains.Show(Stump), new Shard(plant, Vector3.UnitY * 0.6f, plant.Bounds.Size));
        crown.With(new Rubble()).Require<Collider>().Centre = plant.Bounds.Centre;
        remains.Place(Wreckage.Leaves, Vector3.UnitY * 4);
        if (remains.Engine.Decor.OneIn(3)) remains.Sound(Sounds.TreeFall, 0.5f);
    }).WorthCents(20);

    private static Template Tree(Mesh plant)
    {
        Template[] uprooted = [Uprooted(plant)];
        return new Template(plant.Name, tree => tree.Scaled(TreeSize).Show(plant).Trigger(Layer.Props)
            .Add(new TREEcontrol { EarlyWdamage = true, EarlyDebryWind = Leaves, TreeDistroy = uprooted }));
    }
}
