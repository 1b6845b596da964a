/*
 * Drops one building, tree, crate or info cube on an empty field, hits or triggers it, and reads
 * the result from the hub's counters, the store and the scene. OnAField builds that world and
 * stores its driver in _game, so it has to run before SetOff or anything else that uses _game.
 * SetOff then spawns a blast and lets time pass, which is when the damage plays out. Touch makes
 * the small tagged blasts used where the tag matters more than the force.
 */
namespace Branvik.Tests;

/// <summary>The building kit under real blasts, on a bare field below the real bomber.</summary>
public sealed class StructureTests
{
    /// <summary>
    /// The keys double as the theory's case names through KitNames, so an entry added here is
    /// tested without further work.
    /// </summary>
    private static readonly Dictionary<string, Template> Kit = new()
    {
        ["brick house"] = Houses.All[0],
        ["timber house"] = Houses.All[^1],
        ["shop with a sign"] = Shops.All[1],
        ["shop with a fan"] = Shops.All[0],
        ["bank"] = Shops.Bank,
        ["factory"] = Industry.Factory,
        ["tower"] = Towers.All[0],
        ["silo"] = Farms.Silo,
        ["crane"] = Industry.Crane,
        ["oil tank"] = Industry.OilTank,
        ["gas tank"] = Industry.GasTank,
        ["transformer"] = Industry.Transformer,
        ["gas bottle"] = Props.GasBottle,
    };

    private Driver _game = null!;

    public static TheoryData<string> KitNames => [.. Kit.Keys];

    [Theory]
    [MemberData(nameof(KitNames))]
    public void Each_structure_falls_once_pays_once_and_leaves_nothing_moving_or_in_the_air(string name)
    {
        var falls = 0;
        OnAField(Kit[name]).WhenDestroyed(() => falls++);

        SetOff(Blasts.Ground(20, 25), Vector3.UnitX, seconds: 2);
        // Read before the second, identical blast. That blast and the long wait must add nothing
        // to the cost, which shows that ruins are not paid for again.
        var bill = _game.Hub.EconomyCost;
        SetOff(Blasts.Ground(20, 25), Vector3.UnitX, seconds: 32);

        Assert.Equal(1, falls);
        Assert.True(bill > 0);
        Assert.Equal(bill, _game.Hub.EconomyCost);
        Assert.DoesNotContain(_game.All<Rubble>(), piece => piece.IsLive);
        Assert.All(_game.Scene.FindAllTagged(Tags.Debris), piece => Assert.InRange(piece.Position.Y, -1, 6));
    }

    [Theory]
    [InlineData(Tags.Explode, 2, false)]
    [InlineData(Tags.Explode, 3, true)]
    [InlineData(Tags.BigBullet, 4, false)]
    [InlineData(Tags.BigBullet, 5, true)]
    [InlineData(Tags.Fire, 1, true)]
    [InlineData(Tags.Acid, 5, false)]
    public void A_house_takes_so_many_lesser_hits(string tag, int hits, bool falls)
    {
        var house = OnAField(Houses.All[0]).Require<Destructible>();

        // The hits are half a second apart, longer than the 0.1 given to a touch, so they count as
        // separate hits.
        for (var hit = 0; hit < hits; hit++) SetOff(Touch(tag), default, seconds: 0.5f);
        _game.Seconds(12);

        Assert.Equal(falls, house.IsRuined);
        // Windows must break even where the house survives, as with two Explode hits; only acid
        // leaves them whole.
        Assert.Equal(tag != Tags.Acid, _game.Hub.WindowsDestroyed > 0);
    }

    [Fact]
    public void A_tower_loses_its_top_to_the_first_bomb_on_its_roof_and_falls_to_the_second()
    {
        var tower = OnAField(Towers.All[2]);

        SetOff(Blasts.Ground(7, 14), Vector3.UnitY * Roof(), seconds: 5);
        // Segments are counted by their enabled Look, so a lost one may still exist as an object.
        // Four must remain visible after the first bomb.
        Assert.Equal(4, _game.All<DestroyAllwindows>().Count(segment => segment.Self.Require<Look>().Enabled));
        Assert.False(tower.Require<Destructible>().IsRuined);

        SetOff(Blasts.Ground(7, 14), Vector3.UnitY * Roof(), seconds: 9);
        Assert.DoesNotContain(_game.All<DestroyAllwindows>(), segment => segment.Self.Require<Look>().Enabled);

        // Reads the collider again at each call, so the second bomb is placed by the height the
        // tower has by then.
        float Roof() => tower.Require<BoxCollider>().Size.Y;
    }

    [Theory]
    [InlineData(Tags.TotalDestroy, "Stump")]
    [InlineData(Tags.Fire, "Burnt tree")]
    [InlineData(Tags.NukeDamage, "Burnt tree")]
    public void A_tree_snaps_or_burns_and_is_counted_once(string tag, string remains)
    {
        var tree = OnAField(BreakableTree.Of(Trees.Oak)!);

        SetOff(Touch(tag), default, seconds: 0.2f);
        // A second hit on a tree already felled or burnt; the count must stay at 1 and only one
        // set of remains may appear.
        SetOff(Touch(Tags.Fire), default, seconds: 2);

        Assert.Equal((1, false), (_game.Hub.TreesDestroyed, tree.IsActive));
        Assert.Single(_game.Scene.Root.Children, child => child.Name == remains);
    }

    /// <summary>
    /// The rolls sit on both sides of the limits. For the plain crate 10 gives junk, 11 and 55
    /// gold, 56 and 62 cash, and 63 junk again; the custom crate has its own limits, and its roll
    /// of 40 yields junk and gold together.
    /// </summary>
    [Theory]
    [InlineData(false, 10, 1, 0, 0)]
    [InlineData(false, 11, 0, 3, 0)]
    [InlineData(false, 55, 0, 3, 0)]
    [InlineData(false, 56, 0, 0, 3)]
    [InlineData(false, 62, 0, 0, 3)]
    [InlineData(false, 63, 1, 0, 0)]
    [InlineData(true, 36, 1, 0, 0)]
    [InlineData(true, 40, 1, 3, 0)]
    [InlineData(true, 52, 0, 3, 0)]
    [InlineData(true, 53, 0, 0, 3)]
    [InlineData(true, 60, 1, 0, 0)]
    public void A_crate_gives_what_it_rolled_even_with_the_plane_gone_but_not_twice_in_a_row(bool custom, int roll, int junk, int gold, int cash)
    {
        var crate = OnAField(custom ? Props.SupplyCrate : Props.Crate).Require<AMMOcreate>();
        var hub = _game.Hub;
        crate.RAN1 = roll;
        _game.Plane.Hide();
        // Scripted dice make the payout repeatable; rows that expect junk need one more value at
        // the front.
        _game.Engine.Dice.Script(junk > 0 ? [0, 3, 0] : [3, 0]);

        crate.CollectAmmo();
        crate.CollectAmmo();

        // Both calls count a destroyed crate, hence the 2 in every row, while the payout stays
        // that of one roll.
        Assert.Equal((2, junk, gold, cash), (hub.CreatsDestroyed, hub.CreatsEmpty, hub.CratePickupGOLD, hub.CratePickupMoney));
        Assert.Equal((gold, cash), (_game.Engine.Store[Keys.Gold], _game.Engine.Store[Keys.Cash]));
    }

    [Fact]
    public void An_info_cube_speaks_once_after_the_spawner_has_passed_it()
    {
        var cube = OnAField(Props.InfoCube("OIL DEPOT", "BURN IT"));
        // Puts the cube 135 ahead of the plane at height 14, so that flying on brings the spawner
        // to it.
        cube.Position = _game.Plane.Position with { Y = 14 } + Vector3.UnitZ * 135;

        _game.Until(() => _game.ShownTexts().Contains("OIL DEPOT")).Until(() => _game.ShownTexts().Contains("BURN IT")).Seconds(20);
        // Blanked by hand so that a repeated GiveInfo would show up as new text.
        _game.The<TextPopUp>().PlaceHolderText = "";
        cube.Require<INFOcubeControl>().GiveInfo();

        Assert.Equal("", _game.Seconds(4).The<TextPopUp>().PlaceHolderText);
    }

    [Fact]
    public void An_info_text_due_after_the_plane_is_gone_is_dropped()
    {
        var cube = OnAField(Props.InfoCube("OIL DEPOT", "BURN IT")).Require<INFOcubeControl>();
        cube.GiveInfo();
        // One second is short of the moment the text is due, so the plane vanishes while the text
        // is still pending.
        _game.Seconds(1);
        _game.Plane.Hide();

        _game.Seconds(6);
        Assert.Equal("", _game.The<TextPopUp>().PlaceHolderText);
        Assert.DoesNotContain("OIL DEPOT", _game.ShownTexts());
    }

    private static Template Touch(string tag) =>
        new("Touch", touch => touch.Tagged(tag).OnLayer(Layer.Blasts).TriggerSphere(2).Add(new Transient(0.1f)));

    private SceneObject OnAField(Template template)
    {
        SceneObject placed = null!;
        _game = Stage.Build(root =>
        {
            BomberRig.Build(root, "FIELD");
            // The box is 4 thick and centred at -2, so its top lies at height 0, where the
            // template stands.
            root.Child("Field").Tagged(Tags.Ground).OnLayer(Layer.Ground).SolidBox(new Vector3(900, 4, 900), -2 * Vector3.UnitY);
            placed = root.Place(template);
        }).SkipOpening();
        return placed;
    }

    private void SetOff(Template blast, Vector3 place, float seconds)
    {
        _game.Scene.Spawn(blast, place);
        _game.Seconds(seconds);
    }
}
