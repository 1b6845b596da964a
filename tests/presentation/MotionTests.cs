/*
 * Checks the behaviours that spin, roll or push objects by running them for a set time and
 * comparing the resulting rotation or speed. Stage.Carry puts a behaviour on an object, after
 * which its Self can be read; the wind turbine needs a zone as well and gets a scene from
 * Stage.Build. Expected values are in degrees, and the plain spinners share one table of cases.
 */
namespace Branvik.Tests;

public sealed class MotionTests
{
    /// <summary>Each spinner, with the turn that it makes in one second.</summary>
    private static readonly Dictionary<string, (Func<Behaviour> Make, Vector3 Axis, float Degrees)> Spinners = new()
    {
        ["turret"] = (() => new Fanrotate { tank = true, turnspeed = 40 }, Vector3.UnitY, 40),
        ["fan and turbine add up"] = (() => new Fanrotate { tank2 = true, turbine = true, turnspeed = 40 }, -Vector3.UnitZ, 80),
        ["tumbling without an axis"] = (() => new Fanrotate { Building = true, BuildingTurn = 90 }, Vector3.UnitY, 0),
        ["rearing stern"] = (() => new Fanrotate2 { TitanicBack = true, turnspeed = 10 }, -Vector3.UnitZ, 10.25f),
        ["gun"] = (() => new Fanrotate2 { tank = true, turnspeed = 40 }, Vector3.UnitZ, 40),
        ["rotor"] = (() => new RandomRotate { Direction1 = true, ts = 70 }, -Vector3.UnitY, 70),
        ["stopped reverse spin"] = (() => new RandomRotate { Direction3 = true, ts = -50, TurnStop = true }, Vector3.UnitX, -25.5f),
        ["unstoppable spin"] = (() => new RandomRotate { Direction2 = true, ts = 50, TurnStop = true }, Vector3.UnitZ, 50),
        ["idle air-conditioner"] = (() => new RandomRotate { AirCon = true, ts = 50 }, Vector3.UnitZ, 0),
        ["simple turn"] = (() => new SimpleTurn { turnspeed = 30 }, -Vector3.UnitZ, 30),
        ["standing wheel"] = (() => new Wheelrotate(), Vector3.UnitZ, 0),
    };

    public static TheoryData<string> SpinnerNames => [.. Spinners.Keys];

    [Theory]
    [MemberData(nameof(SpinnerNames))]
    public void Spinners_turn_about_their_axes(string name)
    {
        var (make, axis, degrees) = Spinners[name];
        // The table holds factories, so a spinner is made afresh for the case and carries no state
        // over from another.
        var spinner = make();

        Stage.Carry(spinner).Seconds(1);

        // Comparing whole rotations by the angle between them also catches a turn about the wrong
        // axis or in the wrong direction.
        Assert.InRange(Turn.AngleBetween(Turn.Around(axis, degrees), spinner.Self.Rotation), 0, 0.1f);
    }

    [Fact]
    public void A_wheel_rolls_at_the_speed_of_what_carries_it()
    {
        var wheel = new Wheelrotate();
        var game = Stage.Carry(wheel).Frames();
        game.Advanced += () => wheel.Self.Position += Vector3.UnitX * (2 * Clock.StepLength);

        game.Frames().Seconds(1);

        // The wheel is carried 2 units in the second, so it turns 63 degrees for one unit.
        Assert.Equal(126, wheel.Self.Rotation.Angles().Z, 0.1f);
    }

    [Fact]
    public void A_second_pass_does_not_keep_an_air_conditioner_running_longer()
    {
        var fan = new RandomRotate { AirCon = true, ts = 10 };
        var game = Stage.Carry(fan).Seconds(1);

        fan.StartAircon();
        game.Seconds(10);
        fan.StartAircon();
        game.Seconds(15);

        // At 10 degrees a second, 200 means a run of 20 seconds from the first call. Had the
        // second call, made 10 seconds in, started the run again, the fan would have turned for
        // all 25 seconds and reached 250.
        Assert.Equal(200, fan.Self.Rotation.Angles().Z, 0.5f);
    }

    [Theory]
    [InlineData(Tags.WindZone, 90, 18)]
    [InlineData(Tags.TurbineZone, 190, 19)]
    public void A_wind_turbine_spins_up_in_a_zone_and_winds_down_behind_it(string zoneTag, float topSpeed, float secondsToStop)
    {
        var rotor = new Fanrotate { Windturbine = true };
        var game = Stage.Build(root =>
        {
            root.Child("Rotor").TriggerSphere(1).Add(rotor);
            root.Child("Zone").Tagged(zoneTag).TriggerSphere(5);
        });

        game.Seconds(12);
        Assert.Equal(topSpeed, rotor.turnspeedplus, 0.5f);

        // At 50 units the spheres of radius 1 and 5 no longer overlap, so the rotor has left the
        // zone.
        game.Scene.Require("Zone").Position = new Vector3(50, 0, 0);
        game.Seconds(secondsToStop / 2);
        // Half the speed after half the time means an even slowdown: 90 / 18 = 5 a second, or 190
        // / 19 = 10.
        Assert.Equal(topSpeed / 2, rotor.turnspeedplus, 1f);

        game.Seconds(secondsToStop);
        // By now one and a half times the stopping time has passed. The speed may end slightly
        // below zero but must not go on falling.
        Assert.InRange(rotor.turnspeedplus, -0.21f, 0);
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(20, 33.4f)]
    public void A_decaying_push_ends_when_its_power_is_spent(float power, float speed)
    {
        var body = new Body { Gravity = false };

        // With powermin and powermax equal, one final speed can be expected; gravity is off, so it
        // comes from the push alone.
        Stage.Carry(body, new AddforceUpdate { powermin = power, powermax = power, speed = 100 }).Seconds(3);

        Assert.Equal(speed, body.Velocity.Y, 0.4f);
    }
}
