/*
 * Builds small scenes out of a few props and trigger zones, advances simulated time and checks
 * what became of the props. Where a zone matters, it starts hidden, so a test can look at the
 * standing prop or move the zone before showing it starts the contact. Further scenes do without
 * zones and cover a cloud tint, the minimap icon and traffic. Assertions read live components, the
 * shared tally and engine state, so their order relative to the time steps is part of each test.
 */
namespace Branvik.Tests.Tornado;

/// <summary>Props that meet the tornado's zones, in small scenes of the real templates.</summary>
public sealed class StormPropTests
{
    /// <summary>
    /// Two phases share one scene: first the reach zone alone drives the blades, then two
    /// overlapping cores break the turbine. The cores stay hidden during the first phase, or there
    /// would be no hub left to measure.
    /// </summary>
    [Fact]
    public void A_turbine_faces_the_storm_spins_however_near_it_and_breaks_and_scores_once_though_two_cores_reach_it()
    {
        var game = Stage.Build(root =>
        {
            root.Place(Utilities.Turbine);
            // Placed 40 units along +X, so a part that turns towards it ends up with a forward
            // vector close to the X axis.
            root.Child(Names.FarCollider, new Vector3(40, 0, 0));
            root.Child("Wind").Tagged(Tags.WindZone).OnLayer(Layer.Tornado).TriggerSphere(30);
            root.Child("Reach").Tagged(Tags.TurbineZone).OnLayer(Layer.Sweep).TriggerSphere(1).Hidden();
            // Both cores sit at the same spot with the same radius, which lets them reach the
            // turbine together.
            for (var i = 0; i < 2; i++) root.Child("Core").Tagged(Tags.DestructionZone).OnLayer(Layer.Tornado).TriggerSphere(2).Hidden();
        });
        var reach = game.Scene.Root.Children.First(each => each.Name == "Reach");
        var hub = game.The<TurbineTurn>().Self;
        var still = hub.Rotation;
        // The zone is put exactly on the hub, so the offset between them is zero. A division by
        // that length would show up as a W that is not finite in the check below.
        reach.Position = hub.Position;
        reach.Show();
        game.Seconds(4);
        Assert.NotEqual(still, hub.Rotation);
        Assert.True(float.IsFinite(hub.Rotation.W));
        // A forward X above 0.5 means the part points within 60 degrees of +X.
        Assert.True(game.The<fanlookat>().Self.Forward.X > 0.5f);

        // Both would end their wait in the same frame.
        game.Engine.Dice.Script(0, 0);
        // The dice are scripted before the cores appear, so that rolls made on contact draw the
        // two zeros.
        foreach (var core in game.Scene.Root.Children.Where(each => each.Name == "Core")) core.Show();
        game.Seconds(4);
        // The tally is shared by the whole engine, so scoring once per core would leave 2 here.
        Assert.Equal(1, game.Engine.Shared<TornadoTally>()[Counted.Windturbine]);
        Assert.Single(game.All<VelocityControl>());
        Assert.Empty(game.All<TurbineTurn>());
    }

    [Fact]
    public void A_turbine_whooshes_only_while_the_storm_drives_its_blades()
    {
        var game = Stage.Build(root =>
        {
            root.Place(Utilities.Turbine);
            root.Child("Reach").Tagged(Tags.TurbineZone).OnLayer(Layer.Sweep).TriggerSphere(1).Hidden();
        });
        var (reach, hub) = (game.Scene.Root.Children.First(each => each.Name == "Reach"), game.The<PlaySoundClose>().Self);
        var whoosh = hub.Require<SoundSource>();

        // Silence is checked while the zone is still hidden, which rules out a sound that starts
        // on its own with the scene.
        game.Seconds(6);
        Assert.False(whoosh.IsPlaying);

        reach.Position = hub.Position;
        reach.Show();
        game.Until(() => whoosh.IsPlaying, limit: 4);

        // The zone has a radius of 1, so a shift of 40 units takes it clear of the blades.
        reach.Position = hub.Position + new Vector3(40, 0, 0);
        // A gust that has already begun may play to its end. Waiting for the longest clip plus
        // four seconds covers whichever one was playing.
        game.Seconds(Sounds.Gust.Max(clip => clip.Length) + 4);
        Assert.False(whoosh.IsPlaying);
    }

    [Fact]
    public void The_core_fells_the_power_station_once_and_puts_its_lights_out()
    {
        var game = Stage.Build(root =>
        {
            root.Place(Utilities.SmokeStack);
            root.Place(Utilities.Crane, new Vector3(6, 0, 0));
            root.Place(Utilities.Lamp, new Vector3(-3, 0, 0));
            // A radius of 12 around the origin takes in the stack there, the crane at X 6 and the
            // lamp at X -3.
            root.Child("Core").Tagged(Tags.DestructionZone).OnLayer(Layer.Tornado).TriggerSphere(12).Hidden();
        });
        // Copied to an array while everything stands, so the later checks look at the same
        // components after the fall rather than at a fresh search.
        var tall = game.All<PowerStationMain>().ToArray();
        Assert.All(tall, each => Assert.True(each.Self.Require<Body>().Kinematic));

        game.Scene.Root.Children.First(each => each.Name == "Core").Show();
        game.Seconds(3);
        Assert.All(tall, each => Assert.False(each.Self.Require<Body>().Kinematic));
        Assert.All(tall, each => Assert.False(each.BlinkLight!.IsActive));
        Assert.All(tall, each => Assert.True(each.BaseDustPartical!.IsActive));
        Assert.False(game.The<PowerON>().LightON.IsActive);

        // Both the stack and the crane carry this component. Single also fails the test if more
        // than one of them is not a crane.
        var stack = tall.Single(each => !each.Crane);
        Assert.True(stack.SmokeStackParticals!.IsPlaying);
        // The smoke still plays three seconds after the core appears and must have stopped by six.
        game.Seconds(3);
        Assert.False(stack.SmokeStackParticals.IsPlaying);
    }

    /// <summary>
    /// Each prop here is given no replacement model, so contact with the zones may remove it but
    /// must not add an object in its stead.
    /// </summary>
    [Fact]
    public void Props_with_nothing_to_become_put_nothing_in_their_place()
    {
        var game = Stage.Build(root =>
        {
            root.Child("Field", new Vector3(0, -0.5f, 0)).Tagged(Tags.Ground).SolidBox(new Vector3(30, 1, 30));
            root.Child("Tile", new Vector3(0, 2, 0)).OnLayer(Layer.Props).SolidBox(new Vector3(0.3f, 0.1f, 0.3f)).KinematicBody(1)
                .Add(new ROOFtilesCont { EarlyWdamage = true, PopUPS = true });
            root.Child("Tree", new Vector3(2, 1, 0)).OnLayer(Layer.Props).TriggerSphere(0.5f).Add(new TREEcontrol { EarlyWdamage = true });
            root.Child("Spot", new Vector3(-2, 1, 0)).OnLayer(Layer.Props).TriggerSphere(0.5f).Add(new DeleteRespawn { RespawnModel = [] });
            root.Child("Model", new Vector3(0, 1, 2)).OnLayer(Layer.Props).TriggerSphere(0.5f).Add(new LowModel());
            foreach (var zone in (string[])[Tags.WindZone, Tags.DestructionZone])
            {
                // The object is named after its tag, which is how the zones are found again when
                // they are shown.
                root.Child(zone).Tagged(zone).OnLayer(Layer.Tornado).TriggerSphere(8).Hidden();
            }
        });
        // The names are taken before the zones act. Afterwards the names present must be a subset
        // of these, so a disappearance passes and an object with a new name fails.
        var names = game.Scene.Root.Children.Select(each => each.Name).ToHashSet();
        foreach (var zone in game.Scene.Root.Children.Where(each => each.Name is Tags.WindZone or Tags.DestructionZone)) zone.Show();

        game.Seconds(52);
        Assert.Subset(names, game.Scene.Root.Children.Select(each => each.Name).ToHashSet());
        Assert.Null(game.Scene.Find("Tile"));
        // The tree has to outlast the same zones that removed the tile, so clearing away
        // everything they touch would fail.
        Assert.NotNull(game.Scene.Find("Tree"));
    }

    [Fact]
    public void A_flash_on_the_tornado_itself_stays_finite_and_settles()
    {
        var game = Stage.Build(root =>
        {
            root.Child(Names.Tornado);
            // The bolt gets no position of its own and so shares the tornado's, which makes the
            // distance between them zero.
            root.Child("Bolt").Add(new ParticalLightUp { Partical = [Skins.Cloud] });
        });
        var tints = game.Engine.Tints;
        game.Frames();
        // Red above 1 proves the flash really brightened the tint, so the later return to grey is
        // a change and not the starting state.
        Assert.True(float.IsFinite(tints[Skins.Cloud].R) && tints[Skins.Cloud].R > 1);

        game.Seconds(30);
        Assert.Equal(ParticalLightUp.RestingGrey, tints[Skins.Cloud].R, 3);
    }

    [Fact]
    public void The_minimap_icon_follows_the_tornado_over_the_ground()
    {
        var game = Stage.Build(root =>
        {
            root.Child(Names.Tornado, new Vector3(10, 5, -4));
            root.Child(Names.TornadoIcon);
            root.Child("Map").Add(new Navigation());
        });
        game.Frames(2);
        // Ground X and Z are scaled by 2.5 and Z becomes the icon's Y: 10 gives 25 and -4 gives
        // -10. The tornado's height of 5 is dropped.
        Assert.Equal(new Vector3(25, -10, 0), game.Scene.Require(Names.TornadoIcon).LocalPosition);
    }

    [Fact]
    public void Traffic_with_nothing_to_follow_keeps_its_heading_and_animals_without_lamps_land()
    {
        var game = Stage.Build(root =>
        {
            root.Place(FarmTraffic.Motorcars[0], rotation: Turn.Yaw(30));
            root.Place(Herds.Cow, new Vector3(20, 0, 0));
        });
        var car = game.All<FollowMotion>().First(each => !each.Animal);
        var cow = game.All<FollowMotion>().First(each => each.Animal);
        var from = car.Self.Position;
        game.Seconds(3);
        var way = (car.Self.Position - from).Level();
        // The distance is checked first because the angle of a nearly zero movement would mean
        // nothing.
        Assert.True(way.Length() > 1);
        // With X as the first argument the angle runs from +Z towards +X, the same sense as the
        // yaw of 30 given at placement. It must agree to one decimal place.
        Assert.Equal(30, MathF.Atan2(way.X, way.Z) * 180 / MathF.PI, 1);

        cow.Crash();
        game.Seconds(5);
        Assert.True(cow.Crashed);
    }
}
