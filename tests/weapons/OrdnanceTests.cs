/*
 * Most tests build a bare scene holding just the object under test and something for it to meet,
 * then let time run and look at what is left. Where a behaviour draws random numbers, Dice.Script
 * supplies them in the order they are drawn, which makes the outcome exact. Shoot fires a real
 * Gatling round at a point, and Listen gathers the sounds heard from then on. The last two tests
 * fly a whole plane through OpenSky instead.
 */
using Branvik.Tests.Sortie;

namespace Branvik.Tests.Weapons;

/// <summary>The small behaviours on rounds, falling missiles and the bomber's extras, each in a scene of its own.</summary>
public sealed class OrdnanceTests
{
    /// <summary>
    /// An empty object that is recognised by its name alone.
    /// </summary>
    private static readonly Template Burst = new("Burst", _ => { });

    /// <summary>
    /// The list goes on filling after it is returned, as the driver advances. It must be called
    /// before the event of interest, or a short sound may already be over.
    /// </summary>
    private static List<Playback> Listen(Driver game)
    {
        List<Playback> heard = [];
        game.Advanced += () =>
        {
            foreach (var playback in game.Engine.Audio.Playing)
            {
                if (!heard.Contains(playback)) heard.Add(playback);
            }
        };
        return heard;
    }

    /// <summary>A parked car that can drive off, with a tyre and a door that rounds can knock off.</summary>
    private static (Driver Game, VEHICLEcontrol Car) Garage() => Stage.Build(root =>
    {
        var car = root.Child("Car", new Vector3(0, 1, 20)).Tagged(Tags.Car).OnLayer(Layer.Units).SolidBox(new Vector3(2, 1, 4)).KinematicBody(100);
        car.Add(new VEHICLEcontrol { CAR = car, CarHealth = 100, mySpeed = 0, DontDisable = true });
        // The parts sit 3 units to either side, clear of the body's box, so a round aimed at one
        // does not strike the body first.
        foreach (var (name, x) in new[] { (Names.Tyre, 3f), ("Door", -3f) })
        {
            car.Child(name, new Vector3(x, 0, 0)).Tagged(Tags.CarPart).OnLayer(Layer.Units).SolidBox(new Vector3(0.6f, 1, 1)).KinematicBody(5);
        }
    }) is var game ? (game, game.The<VEHICLEcontrol>()) : default;

    private static void Shoot(Driver game, Vector3 at)
    {
        // The round starts 15 units short of its mark on the same X and Y and flies straight along
        // Z. At 200 units a second it arrives after 0.075 seconds, well inside the 0.3 that are
        // run.
        var from = at - Vector3.UnitZ * 15;
        game.Scene.Spawn(Rounds.Gatling[0], from).Require<Body>().Velocity = Vector3.Normalize(at - from) * 200;
        game.Seconds(0.3f);
    }

    [Fact]
    public void A_round_on_a_car_body_sends_it_off_and_leaves_its_parts_on()
    {
        var (game, car) = Garage();
        Shoot(game, car.Self.Position);
        // A hit on the body makes the car flee with its engine running; a hit on a part gives the
        // opposite pair.
        Assert.Equal((true, false), (car.SpeedBoost, car.EngineDies));
        Assert.All(car.Self.Children.Where(part => part.Tag == Tags.CarPart), part => Assert.Same(car.Self, part.Parent));
    }

    [Theory]
    [InlineData(Names.Tyre, 3, true)]
    [InlineData("Door", -3, false)]
    public void A_round_on_a_part_knocks_it_off_kills_the_engine_and_sounds_by_what_it_was(string part, float x, bool tyre)
    {
        var (game, car) = Garage();
        // Fetched before the shot, because afterwards it can no longer be found among the car's
        // children.
        var piece = car.Self.Children.First(each => each.Name == part);
        var heard = Listen(game);
        Shoot(game, car.Self.Position + new Vector3(x, 0, 0));

        Assert.NotSame(car.Self, piece.Parent);
        // A kinematic body would hang in the air where it came off; this one has been given over
        // to the physics.
        Assert.False(piece.Require<Body>().Kinematic);
        Assert.Equal((true, false), (car.EngineDies, car.SpeedBoost));
        var clips = tyre ? Sounds.TyreBurst : Sounds.Metal;
        Assert.Contains(heard, playback => clips.Contains(playback.Clip));
    }

    [Theory]
    [InlineData(Layer.Ground, Tags.Ground, "Dirt")]
    [InlineData(Layer.Water, Tags.WaterRiver, null)]
    [InlineData(Layer.Props, Tags.DoorWindow, "Glass")]
    [InlineData(Layer.Props, Tags.MetalSurface, "Clang")]
    [InlineData(Layer.Units, Tags.AimTarget, "Clang")]
    [InlineData(Layer.Props, Tags.Roof, "Chips")]
    public void A_round_ends_at_its_first_contact_with_the_strike_that_suits_the_surface(Layer layer, string tag, string? strike)
    {
        var game = Stage.Build(root => root.Child("Surface", new Vector3(0, 0, 20)).Tagged(tag).OnLayer(layer).SolidBox(new Vector3(6, 6, 1)));
        // The surface is about 20 units away, so the round meets it after roughly 0.1 seconds.
        game.Scene.Spawn(Rounds.Gatling[0], Vector3.Zero).Require<Body>().Velocity = Vector3.UnitZ * 200;
        game.Seconds(0.3f);

        string[] strikes = ["Dirt", "Glass", "Clang", "Chips"];
        // The whole list is compared, so a second strike from the same round fails as well as a
        // wrong one. The river case expects none of the four.
        Assert.Equal(strike is null ? [] : [strike], game.Scene.Root.Children.Select(each => each.Name).Where(strikes.Contains));
        Assert.DoesNotContain(game.Scene.Root.Children, each => each.Name == "Round");
    }

    [Theory]
    [InlineData(0, 5, false)]
    [InlineData(4, 20, false)]
    [InlineData(4, 20, true)]
    public void A_falling_missile_creeps_forward_and_bursts_once_on_its_fuse_or_on_the_ground(int speed, float fuse, bool ground)
    {
        var missile = new MissileFall { HitsGround = [Burst] };
        var game = Stage.Build(
            root =>
            {
                root.Child("Missile", new Vector3(0, 10, 0)).TriggerSphere(0.5f).KinematicBody().Add(missile);
                // The ground is 1.5 units ahead of the missile. At speed 4 it is reached in under
                // half a second, long before the fuse of 20.
                if (ground) root.Child("Ground", new Vector3(0, 10, 1.5f)).Tagged(Tags.Ground).SolidBox(new Vector3(4, 4, 0.5f));
            },
            engine => engine.Dice.Script(speed, (int)fuse));

        // Without ground the look is taken a tenth of a second before the fuse ends: at speed 4
        // and fuse 20 the missile has crept 4 x 19.9 = 79.6 units and has not burst.
        game.Seconds(ground ? 1 : fuse - 0.1f);
        Assert.Equal(ground, game.Scene.Find("Burst") is not null);
        if (!ground) Assert.Equal(speed * (fuse - 0.1f), missile.Self.Position.Z, 0.1f);

        // The extra second carries the fuse cases past their end and gives the ground case time to
        // burst again, which it must not do.
        game.Seconds(1);
        Assert.Single(game.Scene.Root.Children, each => each.Name == "Burst");
        Assert.False(missile.Self.Exists());
    }

    [Fact]
    public void The_shadow_keeps_its_height_beside_the_plane_and_goes_with_it()
    {
        var game = Stage.Build(root =>
        {
            var plane = root.Child("Plane", new Vector3(5, 130, 40));
            root.Child("Shadow").Add(new BomberShaddow { myTarget = plane });
        });
        var (plane, shadow) = (game.Scene.Require("Plane"), game.Scene.Require("Shadow"));
        // The shadow stands 10 further in X and 7 further in Z than the plane, at a fixed height
        // of 14: (5, 130, 40) gives (15, 14, 47).
        Assert.Equal(new Vector3(15, 14, 47), game.Frames(3).Scene.Require("Shadow").Position);

        plane.Position = new Vector3(-20, 60, 100);
        Assert.Equal(new Vector3(-10, 14, 107), game.Frames(3).Scene.Require("Shadow").Position);

        // With its target gone the shadow must remove itself and not stay behind at its last
        // place.
        plane.Destroy();
        Assert.False(game.Frames(3).Scene.Find("Shadow") is { } left && left == shadow);
    }

    [Theory]
    [InlineData(-65, 120, -120)]
    [InlineData(64, -30, 30)]
    public void A_start_marker_moves_to_the_far_end_of_the_map_soon_after_it_wakes(int shift, float z, float mirrored)
    {
        var game = Stage.Build(root => root.Child("Start", new Vector3(10, 3, z)).Add(new StartLocation()), engine => engine.Dice.Script(shift));
        // The move comes between 0.6 and 0.8 seconds after the start. X gains the scripted shift,
        // 10 - 65 = -55, Y stays, and Z changes its sign.
        Assert.Equal(z, game.Seconds(0.6f).Scene.Require("Start").Position.Z);
        Assert.Equal(new Vector3(10 + shift, 3, mirrored), game.Seconds(0.2f).Scene.Require("Start").Position);
    }

    [Fact]
    public void The_ejection_seat_is_offered_with_the_last_of_the_hull_and_leaves_once()
    {
        var game = OpenSky.Fly();
        Assert.DoesNotContain("EJECT", game.ShownTexts());
        // Hits are given one at a time until the offer appears, so the test does not depend on the
        // strength of the hull; 100 is only a stop for the loop.
        for (var hit = 0; hit < 100 && !game.ShownTexts().Contains("EJECT"); hit++) game.TakeHits(1).Frames();

        // The button and the key both ask for ejection, one after the other, and just one seat may
        // result.
        game.Tap("EJECT").Press(Key.J);
        var seat = Assert.Single(game.Scene.Root.Children, each => each.Name == "Ejected pilot");
        Assert.DoesNotContain("EJECT", game.ShownTexts());

        // Its rocket carries it up and clear before it comes down under its canopy.
        var height = seat.Position.Y;
        Assert.True(game.Seconds(1).Scene.Root.Children.Contains(seat) && seat.Position.Y > height + 3, $"{height} to {seat.Position.Y}");
    }

    [Theory]
    [InlineData(Key.Left, -1)]
    [InlineData(Key.Right, 1)]
    public void In_the_satellite_view_a_held_pad_pushes_the_plane_harder_that_way_and_on(Key pad, int side)
    {
        // Flies a fresh plane for each view, so both runs start alike and differ only in the
        // satellite key. The result is the way covered in one second of holding the pad.
        Vector3 Moved(bool satellite)
        {
            var game = OpenSky.Fly();
            if (satellite) game.Press(Key.I);
            var start = game.Plane.Position;
            return game.Hold(pad).Seconds(1).Release(pad).Plane.Position - start;
        }

        var (main, satellite) = (Moved(satellite: false), Moved(satellite: true));
        // The side turns a move to the left into a positive number, so one comparison serves both
        // pads. The satellite view must win by more than one unit, sideways here and forwards
        // below.
        Assert.True(satellite.X * side > main.X * side + 1, $"{satellite} against {main}");
        Assert.True(satellite.Z > main.Z + 1, $"{satellite} against {main}");
    }
}
