namespace Branvik.Tests.World;

public sealed class WreckageTests
{
    [Fact]
    public void A_downed_fighter_dims_its_exhaust_and_its_pieces_land_smoking_and_bursting()
    {
        var game = Stage.Open(SceneNames.Area2).SkipOpening();
        var start = game.Plane.Position with { Y = BomberCountry.GroundLevel + 25 };
        var fighter = game.Scene.Root.Place(Aircraft.Fighter, start + 80 * Vector3.UnitZ, Turn.Yaw(180)).Require<Planemove>();
        var exhaust = game.Frames().All<EnginStart>().Single(engine => engine.Self == fighter.Tail).EngineFlare.Single();
        var wings = new[] { fighter.Wing1, fighter.Wing2 }.Select(wing => wing.Require<AircraftWing>()).ToArray();
        Assert.Equal(1, exhaust.Brightness);
        Assert.DoesNotContain(wings, wing => wing.WingSmoke.Shown);

        fighter.Crashthisplane();
        game.Until(() => !fighter.PlanHolder.Shown, limit: 10);
        Assert.Equal(0.3f, exhaust.Brightness);

        game.Until(() => game.Scene.Find("Wreck landing") is not null, limit: 10);
        game.Until(() => wings.All(wing => wing.WingSmoke.Shown) && !fighter.Cockpit.Require<HightHit>().Enabled, limit: 15);
        Assert.All(wings, wing => Assert.Null(wing.Self.Parent));
    }

    [Fact]
    public void A_vehicle_rolls_its_tyre_as_it_drives_and_not_while_it_stands()
    {
        var game = Stage.Open(SceneNames.Area2).SkipOpening().Seconds(1);
        var wheels = game.All<Wheelrotate>().Where(wheel => wheel.Self.GetAbove<VEHICLEcontrol>() is { Enabled: true, EngineDies: false }).ToArray();
        var turns = wheels.Select(wheel => wheel.Self.Rotation).ToArray();
        game.Seconds(1);

        var rolled = wheels.Zip(turns).Where(pair => Quaternion.Dot(pair.First.Self.Rotation, pair.Second) < 0.999f).Select(pair => pair.First).ToArray();
        Assert.NotEmpty(rolled);
        Assert.All(rolled, wheel => Assert.InRange(wheel.RotationSpeed, 1, 20));
        Assert.All(game.All<Wheelrotate>().Where(wheel => wheel.Self.GetAbove<VEHICLEcontrol>() is { Enabled: false }), wheel => Assert.Equal(0, wheel.RotationSpeed));
    }
}
