/*
 * Breakable objects are built alone, and their damage methods are called directly or set off by
 * contact. The stage tests spell a sequence as letters, which Apply turns into calls in that
 * order, so a row such as sst shows how earlier damage changes the effect of later damage. Effects
 * are told by name: Count finds them among the root's children, and the meshes and the Boom
 * template are empty stand-alone markers.
 */
namespace Branvik.Tests;

/// <summary>The damage stages one by one, on bare objects.</summary>
public sealed class BreakageTests
{
    private static readonly Mesh Whole = new("Whole", () => []);
    private static readonly Mesh Damaged = new("Damaged", () => []);
    private static readonly Mesh Destroyed = new("Destroyed", () => []);
    private static readonly Template Boom = new("Boom", _ => { });

    [Theory]
    [InlineData("Fixture", 20)]
    [InlineData(SceneNames.Area7, 80)]
    public void A_pool_hands_out_free_members_and_grows_when_all_are_out(string scene, int splats)
    {
        // The scene's name is passed in because the pool's size depends on it: 20 splats in the
        // plain scene but 80 in Area7.
        var game = Stage.Build(root => root.Child(Names.LevelControl).Add(Fragments.Pool()), name: scene);
        var window = game.Scene.Root.Child("Window", new Vector3(1, 2, 3));
        Assert.Equal(splats, Count(game, "Splat"));

        // Putting the 21 members in a set removes repeats, so a count of 21 proves that none was
        // handed out twice while in use.
        var taken = Enumerable.Range(0, 21).Select(_ => ObjectPool.At(window)!.GetObjPoolWindow()).ToHashSet();
        Assert.Equal((21, 21), (taken.Count, Count(game, "Panes")));
        Assert.All(taken, member => Assert.Equal(window.Position, member.Position));

        // After three seconds the members are free again, so the next request must reuse one of
        // them and not make a new one.
        game.Seconds(3);
        Assert.Contains(ObjectPool.At(window)!.GetObjPoolWindow(), taken);
    }

    /// <summary>s is the lesser break, t the total one and n the nuclear one.</summary>
    [Theory]
    [InlineData(true, "s", "Damaged")]
    [InlineData(true, "st", "Destroyed")]
    [InlineData(true, "sst", "Damaged")]
    [InlineData(true, "sstn", "Destroyed")]
    [InlineData(false, "ssst", "Destroyed")]
    [InlineData(false, "ts", "Destroyed")]
    public void Walls_show_the_look_of_their_stage(bool wooden, string stages, string expected)
    {
        var look = new Look { Mesh = Whole };
        var boards = new Wallcontrol { WallsemiDes = Damaged, WalltotalDes = Destroyed };
        var bricks = new SegmentEffect { MeshsemiDes = Damaged, MeshTotalDes = Destroyed };
        // Boards and bricks share one object and one look, but each row drives just one of them.
        Stage.Carry(look, boards, bricks);

        // The boards have all three operations, the bricks two, so rows for bricks may use only s
        // and t. For the boards a total break after two lesser ones still shows Damaged, and it
        // takes the nuclear one to reach Destroyed.
        if (wooden) Apply(stages, boards.DestroyWallsemi, boards.DestroyWalltotal, boards.DestroyWalltotalNuke);
        else Apply(stages, bricks.SemiDamage, bricks.DestroyObjtotal);

        Assert.Equal(expected, look.Mesh.Name);
    }

    [Theory]
    [InlineData("s", 1, Tags.Roof)]
    [InlineData("sst", 4, Tags.Untagged)]
    [InlineData("ts", 2, Tags.Untagged)]
    [InlineData("n", 0, Tags.Roof)]
    public void A_roof_frees_its_pieces_and_throws_tiles_by_stage(string stages, int showers, string tag)
    {
        var game = Stage.Build(root =>
        {
            var top = root.Child("Roof").Tagged(Tags.Roof).Show(Whole).SolidBox(Vector3.One);
            // The pieces start hidden below the roof, so finding them active and without a parent
            // later shows that the break released them.
            top.Add(new RoofControl { TileRoof = true, Roofbit = [.. Enumerable.Range(0, 4).Select(_ => top.Child("Piece").Hidden())] });
        });
        var roof = game.The<RoofControl>();

        Apply(stages, roof.DestroySemi, roof.DestroyTotal, roof.DestroyTotalNuke);

        // The roof tag is lost in the two rows that contain a total break, while a lesser or a
        // nuclear break alone keeps it. The nuclear one throws no tiles.
        Assert.Equal((showers, tag), (Count(game, BreakageNames.RoofTiles), roof.Self.Tag));
        Assert.All(roof.Roofbit, piece => Assert.True(piece is { IsActive: true, Parent: null }));
        // The roof object itself remains, but it is neither drawn nor solid, so that its loose
        // pieces take its place.
        Assert.False(roof.Self.Require<Look>().Enabled || roof.Self.Require<Collider>().Enabled);
    }

    [Theory]
    [InlineData(false, "ss", 2, 0)]
    [InlineData(false, "stt", 2, 1)]
    [InlineData(false, "nt", 1, 0)]
    [InlineData(true, "st", 0, 0)]
    public void Windows_drop_glass_and_doors_swing_free(bool door, string stages, int fragments, int showers)
    {
        var opening = new WindowDoor { Window = true, Door = door };
        // The opening is placed below the object that carries the pool, from which the windows
        // draw their glass.
        var game = Stage.Build(root => root.Child(Names.LevelControl).With(Fragments.Pool()).Child("Opening").Add(opening));

        Apply(stages, opening.DestroySemi, opening.DestroyTotal, opening.DestroyTotalNuke);

        // Pool members exist from the start, so only the live ones count as fragments that were
        // dropped.
        Assert.Equal(fragments, game.All<DestroyObjectTimer>().Count(member => member.IsLive));
        // A door must end with a body that is free to move. A window has no such body, and the
        // pattern is then false for a missing one too.
        Assert.Equal((showers, door), (Count(game, BreakageNames.GlassShower), opening.Self.Get<Body>() is { Kinematic: false }));
    }

    [Theory]
    [InlineData(Tags.GasLeak, 3, false, 0)]
    [InlineData(Tags.GasLeak, 4, false, 1)]
    [InlineData(Tags.TotalDestroy, 2, false, 3)]
    [InlineData(Tags.AAplane, 13, false, 0)]
    [InlineData(Tags.AAplane, 12, true, 0)]
    [InlineData(Tags.AAplane, 13, true, 3)]
    public void A_fuel_tank_counts_what_touches_it(string tag, int touches, bool onBuilding, int fires)
    {
        var game = Stage.Build(root =>
        {
            // Each of the three fire lists holds one Boom, so a count of 1 means a single list was
            // used and 3 means one from each.
            root.Child("Tank").SolidBox(Vector3.One)
                .Add(new fueltankExp { FuelFire = [Boom], FuelFire1 = [Boom], FuelFire2 = [Boom], Building = onBuilding });
            // The spheres lie over the tank from the start, so all the touches are made in the
            // first frames. Four gas leaks light one fire, while thirteen of the AAplane tag light
            // three, and only on a building.
            for (var touch = 0; touch < touches; touch++) root.Child("Touch").Tagged(tag).TriggerSphere(1);
        });

        Assert.Equal(fires, Count(game.Frames(2), Boom.Name));
    }

    [Theory]
    [InlineData(1, false, 0, 0)]
    [InlineData(2, true, 0, 0)]
    [InlineData(8, true, 1, 0)]
    [InlineData(20, true, 1, 3)]
    public void A_vehicles_tank_lights_then_blows_up_once_then_pops(int hits, bool alight, int blasts, int pops)
    {
        var game = Stage.Build(
            root => root.Child("Tank").Add(new GasTankexp { Ignighter = root.Child("Flames").Hidden(), Explode = Boom }),
            engine => engine.Dice.Script(50, 120));
        var tank = game.The<GasTankexp>();

        // The hits are called directly, with no frames between them, so the stages depend on their
        // number alone: nothing at 1, flames at 2, the blast by 8, and pops with no second blast
        // by 20.
        for (var hit = 0; hit < hits; hit++) tank.GasTankHit();

        Assert.Equal((alight, blasts, pops), (tank.Ignighter.Shown, Count(game, BreakageNames.VehicleGasBlast), Count(game, Boom.Name)));
    }

    [Theory]
    [InlineData(Tags.BuildingSegment, false)]
    [InlineData(Tags.BuildingSegmant, true)]
    [InlineData(Tags.Ground, true)]
    public void A_crane_breaks_up_on_the_right_surfaces(string tag, bool breaks)
    {
        var game = Stage.Build(root =>
        {
            // The cab carries both behaviours, so a single contact has to release the jib through
            // CraneCab and the piece through PowerSegment.
            var cab = root.Child("Cab").TriggerSphere(1);
            cab.Add(new CraneCab { CranSectionTop = [cab.Child("Jib")] });
            cab.Add(new PowerSegment { CraneCabControl = true, Segment = [cab.Child("Piece")] });
            root.Child("Surface").Tagged(tag).SolidBox(Vector3.One);
        }).Frames(2);

        // The two segment tags differ by one letter and are not interchangeable: BuildingSegment
        // leaves the crane whole, BuildingSegmant breaks it as the ground does.
        Assert.Equal((breaks, breaks), (game.Scene.Find("Piece") is not null, game.Scene.Require("Jib").Parent is null));
    }

    [Theory]
    [InlineData(Tags.SmallBullet, 4, 0)]
    [InlineData(Tags.BigBullet, 5.1f, 1)]
    [InlineData(Tags.Bomb, 5.1f, 0)]
    public void A_heap_swallows_rounds_once_it_senses(string tag, float after, int puffs)
    {
        // The heap is left alone first, because it reacts only after a delay: a round that comes
        // at 4 seconds is still ignored, one at 5.1 is taken.
        var game = Stage.Carry(new BoxCollider(), new CoalHit { HitSmall = [Boom], HitMedium = [], HitBig = [Boom] }).Seconds(after);

        var round = game.Scene.Root.Child("Round", Vector3.UnitY).Tagged(tag).SolidSphere(0.2f).Body();
        game.Seconds(0.5f);

        // A swallowed round is hidden and leaves one puff; an ignored one stays visible and leaves
        // none. The bomb is ignored even after the delay.
        Assert.Equal((puffs, puffs == 0), (Count(game, Boom.Name), round.Shown));
    }

    /// <summary>
    /// Looks at direct children of the root only, so an effect attached to another object would not
    /// be counted.
    /// </summary>
    private static int Count(Driver game, string name) => game.Scene.Root.Children.Count(child => child.Name == name);

    private static void Apply(string stages, params Action[] operations)
    {
        // A letter's place in stn picks the operation, so sst calls the first twice and then the
        // second. A letter outside these, or n with only two operations given, throws.
        foreach (var stage in stages) operations["stn".IndexOf(stage)]();
    }
}
