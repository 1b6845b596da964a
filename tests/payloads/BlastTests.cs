/*
 * Tries bombs, spreading blasts and water on flat slabs built for the purpose, with no game scene
 * loaded. Stage.Build sets up the objects, a stretch of time runs, and the checks then look at
 * what lies directly under the scene root. Effects are replaced by empty templates whose names
 * show which one was placed, how often and where. The pieces are dropped from fixed heights, so
 * heights, fuse times and waits depend on one another and have to be changed together.
 */
namespace Branvik.Tests.Payloads;

/// <summary>Bursts, fronts and splashes, on a bare slab.</summary>
public sealed class BlastTests
{
    /// <summary>
    /// Templates that build nothing, so all that a burst leaves behind is an object with this name.
    /// </summary>
    private static readonly Template OnLand = new("land", _ => { });
    private static readonly Template OnWater = new("water", _ => { });

    /// <summary>
    /// The box is 2 thick and centred 1 below the asked height, so its upper face lies exactly at
    /// top: for 10 it reaches from 8 to 10.
    /// </summary>
    private static SceneObject Slab(SceneObject root, string tag, Layer layer, float top) =>
        root.Child(tag, Vector3.UnitY * (top - 1)).Tagged(tag).OnLayer(layer).SolidBox(new Vector3(200, 2, 200));

    /// <summary>
    /// Drops a bomb from 30 onto a slab at 10 with the ground at 0 beneath it. Its radius is 0.5,
    /// so a burst on contact happens near 10.5 on the slab, or near 0.5 if the bomb goes through.
    /// The four seconds outlast the longest fuse used here.
    /// </summary>
    private static Driver DropOnto(string tag, Layer layer, IMPACTcontrol fuse) => Stage.Build(root =>
    {
        Slab(root, Tags.Ground, Layer.Ground, top: 0);
        Slab(root, tag, layer, top: 10);
        root.Child("Bomb", Vector3.UnitY * 30).OnLayer(Layer.PlayerShots).SolidSphere(0.5f).Body().With(fuse, new Piercing());
    }).Seconds(4);

    /// <summary>
    /// A small bomb bursts on a roof that a large one pierces, and a tree stops not even the small
    /// one. Metal and river stop the large one, and the river calls for the water template.
    /// </summary>
    [Theory]
    [InlineData(true, Tags.Roof, Layer.Props, "land", 10.5f)]
    [InlineData(false, Tags.Roof, Layer.Props, "land", 0.5f)]
    [InlineData(true, Tags.Tree, Layer.Props, "land", 0.5f)]
    [InlineData(false, Tags.MetalSurface, Layer.Props, "land", 10.5f)]
    [InlineData(false, Tags.WaterRiver, Layer.Water, "water", 10.5f)]
    public void A_bomb_bursts_once_where_it_should_and_pierces_the_rest(bool small, string tag, Layer layer, string blast, float height)
    {
        // The timer of 3.5 seconds runs out after the landing but before the test ends, so it
        // would show up as a second burst if the contact had not used up the fuse.
        var fuse = new IMPACTcontrol
        {
            SmallBomb = small,
            BombTNTground = OnLand,
            BombTNTgroundWATER = OnWater,
            DetonateAuto = true,
            DetonateTimer = 3.5f,
            RecordNews = true,
        };
        var game = DropOnto(tag, layer, fuse);

        var burst = Assert.Single(game.Scene.Root.Children, each => each.Name is "land" or "water");
        Assert.Equal(blast, burst.Name);
        Assert.InRange(burst.Position.Y, height - 0.6f, height + 0.6f);
        Assert.False(game.Engine.Store.Is(Choices.BombDropped));
    }

    [Theory]
    [InlineData(Tags.Ground, Layer.Ground, 1)]
    [InlineData(Tags.WaterRiver, Layer.Water, 0)]
    public void A_blast_leaves_its_shock_on_the_ground_below_and_none_where_it_has_none(string tag, Layer layer, int shocks)
    {
        var game = Stage.Build(root =>
        {
            Slab(root, tag, layer, top: 0);
            root.Child("Blast", Vector3.UnitY * 20).Add(new ReactionSpeed { GroundShock = [OnLand] });
        });
        // Nothing may lie on the ground after 0.1 seconds; the shock has to arrive within the next
        // 0.3.
        Assert.DoesNotContain(game.Seconds(0.1f).Scene.Root.Children, each => each.Name == "land");

        var left = game.Seconds(0.3f).Scene.Root.Children.Where(each => each.Name == "land").ToArray();
        Assert.Equal(shocks, left.Length);
        // The shock belongs at the surface, although the blast itself stands 20 above it.
        Assert.All(left, shock => Assert.Equal(0, shock.Position.Y, 0.01f));
    }

    [Fact]
    public void A_fuse_bursts_in_the_air_and_makes_the_news()
    {
        // With 1.5 seconds the fuse goes off while the bomb is still falling, well above the roof
        // at 10, which the height of 17 to 21 confirms.
        var fuse = new IMPACTcontrol
        {
            BombTNTground = OnLand,
            BombTNTgroundWATER = OnWater,
            DetonateAuto = true,
            DetonateTimer = 1.5f,
            RecordNews = true,
            TypeOfWeaponNews = NewsTypes.Moab,
        };
        var game = DropOnto(Tags.Roof, Layer.Props, fuse);
        Assert.InRange(game.Scene.Require("land").Position.Y, 17, 21);
        Assert.Equal(NewsTypes.Moab, game.Engine.Store[Keys.BombNewsType]);
    }

    [Fact]
    public void Harm_spreads_as_a_front_within_its_reaches_and_throws_what_it_frees()
    {
        List<string> harm = [];
        var game = Stage.Build(root =>
        {
            // With reaches of 10 and 20, the prop at 8 is damaged and destroyed, the one at 18 is
            // damaged, and the one at 26 is left alone.
            foreach (var distance in (int[])[8, 18, 26])
            {
                var prop = root.Child($"{distance}", Vector3.UnitX * distance).OnLayer(Layer.Props).SolidBox(Vector3.One).KinematicBody();
                prop.On(Hit.Damage, () => harm.Add($"damage {distance}")).On(Hit.Destroy, () => harm.Add($"destroy {distance}"));
                // The body is kinematic and stays put until this releases it, so that the blast
                // can then throw it.
                prop.On(Hit.Destroy, () => prop.Release());
            }

            root.Place(Blasts.Air(destroys: 10, damages: 20));
        }).Seconds(0.6f);

        // The order matters as well: the near prop is dealt with completely before the front gets
        // to the farther one.
        Assert.Equal(["damage 8", "destroy 8", "damage 18"], harm);
        Assert.True(game.Scene.Require("8").Position is { X: > 9, Y: > 0 });
        game.Seconds(20);
        // The three props are all that remains, so the blast has removed itself and its particles
        // have run out.
        Assert.Equal((3, 0), (game.Scene.Root.Children.Count, game.Engine.Particles.Count));
    }

    [Fact]
    public void Water_wakes_late_remembers_the_splashes_it_has_made_and_swallows_debris()
    {
        Template small = new("small", _ => { }), medium = new("medium", _ => { });
        // No large splashes are given, which the heaviest piece below relies on.
        var game = Stage.Build(root =>
            Slab(root, Tags.WaterRiver, Layer.Water, top: 0).Add(new WaterInpact { SplashSmall = [small], SplashMedium = [medium] }));
        var early = Fall(x: 0, mass: 30);
        game.Seconds(15);
        // Fall lets a second pass before it returns, so the heavy piece has been in the water for
        // that long before the light one drops.
        var (heavy, light) = (Fall(x: 5, mass: 30), Fall(x: 10, mass: 6));
        // Left as a query on purpose: it is run again at each check and so includes the splashes
        // made since.
        var names = game.Scene.Root.Children.Select(each => each.Name);
        Assert.Equal(["medium", "small", "medium"], names.Where(name => name is "small" or "medium"));

        // A heavy piece has no big splashes to choose from here, and makes the smaller ones all the same.
        Fall(x: 15, mass: 200);
        Assert.Equal(["medium", "small", "medium", "small", "medium"], names.Where(name => name is "small" or "medium"));
        Assert.Equal(2, light.Require<Body>().Drag);
        game.Seconds(8);
        // Of these three pieces the water has swallowed the light one alone, the same whose drag
        // it had changed to 2.
        Assert.Equal((false, false, true), (early.IsGone, heavy.IsGone, light.IsGone));

        SceneObject Fall(float x, float mass)
        {
            var piece = game.Scene.Root.Child("Piece", new Vector3(x, 2, 0)).OnLayer(Layer.Debris).SolidBox(Vector3.One).Body(mass);
            game.Seconds(1);
            return piece;
        }
    }

    [Fact]
    public void Particles_that_keep_hitting_the_river_splash_in_bursts()
    {
        var game = Stage.Build(root =>
        {
            Slab(root, Tags.WaterRiver, Layer.Water, top: 0);
            // At speed 10 for 0.4 seconds a particle can travel 4, enough to reach the water 2
            // below. About a hundred are sent out in two seconds, yet three splashes are expected,
            // so hits must be gathered and not answered one by one.
            root.Child("Spout", Vector3.UnitY * 2).With(
                new ParticleSystem { Look = new(), Rate = 50, Lifetime = 0.4f, Speed = 10, Direction = -Vector3.UnitY, Collides = true },
                new ParticleHitWater { HitsWater = [OnWater] });
        }).Seconds(2);

        var splashes = game.Scene.Root.Children.Where(each => each.Name == "water").ToList();
        Assert.Equal(3, splashes.Count);
        Assert.All(splashes, splash => Assert.Equal(0, splash.Position.Y, 0.01f));
    }

    /// <summary>
    /// The first row leaves the options unset, and that is not the same as off: the quality object
    /// stays when nothing is stored and goes when the effects are turned off.
    /// </summary>
    [Theory]
    [InlineData(null, false, true, false)]
    [InlineData(true, true, true, true)]
    [InlineData(false, false, false, false)]
    public void The_effect_options_gate_scorches_and_extras(bool? on, bool scorched, bool qualityKept, bool effectShown)
    {
        var game = Stage.Build(
            root =>
            {
                root.Child("Blast").Add(new ScorchADD { ExplosionScorch = [OnLand] });
                root.Child("Quality").Add(new CheckQuality());
                root.Child("Effect").Add(new EFFECTSon());
            },
            engine =>
            {
                if (on is null) return;
                engine.Store.Set(on.Value ? Choices.HdEffectsOn : Choices.HdEffectsOff);
                engine.Store.Set(on.Value ? Choices.EffectsOn : Choices.EffectsOff);
            }).Seconds(1);

        Assert.Equal((scorched, qualityKept, effectShown), (Has("land"), Has("Quality"), Has("Effect")));

        // Looks at the scene after the second has passed, when an object that an option rules out
        // has already been removed.
        bool Has(string name) => game.Scene.Find(name) is not null;
    }
}
