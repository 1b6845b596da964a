/*
 * Checks rain, wind, lamps, signs and smoke trails against the game clock. Where a component rolls
 * dice, the test scripts the values first, so that its course is fixed and exact numbers can be
 * expected. Blinking is measured by advancing the game until a state changes, or frame by frame,
 * and StepsUntil turns such a wait into a number of clock steps.
 */
namespace Branvik.Tests;

public sealed class WeatherAndLightTests
{
    /// <summary>
    /// Dark and Lit hold the same single byte, so the tests tell them apart by the object and not
    /// by the picture.
    /// </summary>
    private static readonly Texture Dark = new("Dark", 1, 1, () => [0]);
    private static readonly Texture Lit = new("Lit", 1, 1, () => [0]);

    /// <summary>
    /// Rows with the same two rolls sample one program at different times: with 7 and 1 the rate is
    /// 60 at 9 seconds, 100 at 37 and 0 at 50.5.
    /// </summary>
    [Theory]
    [InlineData(7, 1, 9, 60)]
    [InlineData(7, 1, 37, 100)]
    [InlineData(7, 1, 50.5f, 0)]
    [InlineData(6, 1, 13, 25)]
    [InlineData(5, 5, 13, 0)]
    [InlineData(5, 5, 63, 25)]
    public void Rain_follows_the_rolled_program_until_the_next_check_cuts_it_off(int firstRoll, int secondRoll, float seconds, float rate)
    {
        var rain = Emitters.Rain(10);
        var game = Stage.Build(
            root => root.Child("Sky").With(rain, new weather { playsoundclip = Sounds.Thunder, RainClip = Sounds.Gust }),
            engine => engine.Dice.Script(firstRoll, 50, secondRoll, 50));

        game.Seconds(seconds);

        Assert.Equal(rate, rain.Rate);
    }

    /// <summary>
    /// The strength starts at 900 and is compared with 900 / divisor: 50 means 18, and infinity
    /// means exactly 0.
    /// </summary>
    [Theory]
    [InlineData(false, 0.1f, 30)]
    [InlineData(false, 1.2f, 50)]
    [InlineData(false, 2.6f, float.PositiveInfinity)]
    [InlineData(true, 1.2f, 42)]
    [InlineData(true, 4.1f, 90)]
    public void A_gust_dies_away(bool nuclear, float seconds, float divisor)
    {
        var zone = new WindZone { Strength = 900 };

        Stage.Carry(zone, new WindControl { NukeWind = nuclear }).Seconds(seconds);

        Assert.Equal(900 / divisor, zone.Strength);
    }

    [Fact]
    public void A_beacon_is_lit_for_ten_steps_and_dark_for_seventy()
    {
        var flare = new LensFlare { Enabled = false };
        // Waiting for the flare to light puts the count at the start of a lit phase; starting
        // anywhere else would cut the first number short.
        var game = Stage.Carry(flare, new blinkLight { Delaytime = 1 }).Until(() => flare.Enabled);

        // Elements are evaluated from left to right, so the lit phase is measured first and the
        // dark one follows from where it ended.
        int[] phases = [StepsUntil(game, () => !flare.Enabled), StepsUntil(game, () => flare.Enabled)];

        Assert.Equal([10, 70], phases);
    }

    [Theory]
    [InlineData(true, 12, 6)]
    [InlineData(false, 0, 0)]
    public void A_neon_sign_blinks_two_series_and_later_one(bool blinks, int first, int second)
    {
        var look = new SpriteLook(Dark, 1, 1);
        var sign = new LEDsign { Instance1 = Dark, Instance2 = Lit, blinkType1 = blinks };
        var game = Stage.Carry(look, sign);

        // The two calls run in order on the same sign, so the second number belongs to its second
        // series.
        Assert.Equal((first, second), (CountBlinks(), CountBlinks()));
        Assert.Same(Dark, look.Sprite);

        int CountBlinks()
        {
            sign.StartBlink();
            // The left side is read before the frame and the right side after it, which counts
            // changes from Dark to Lit. The single & matters: with && a lit sign would skip the
            // frame, and the game would stand still from then on.
            return Enumerable.Range(0, 1000).Count(_ => look.Sprite == Dark & game.Frames().The<SpriteLook>().Sprite == Lit);
        }
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Emergency_lights_flash_by_chance_after_their_delay_until_smashed(int roll, bool flashes)
    {
        // Here the values are scripted on Decor, not on Dice as in the other tests.
        var game = Stage.Build(
            root => root.Child("Bar").With(
                new SpriteLook(Dark, 1, 1),
                new LightsControl { RedLight = root.Child("Red"), BlueLight = root.Child("Blue"), Red = Dark, Blue = Lit }),
            engine => engine.Decor.Script(-3, roll));
        var lights = game.The<LightsControl>();

        Assert.False(AnyLit(after: 3));
        // Over 3.5 seconds in all, only a roll of 1 lights a lamp, and only after the first 3.
        Assert.Equal(flashes, AnyLit(after: 0.5f));
        lights.DestroyCoplight();
        Assert.False(AnyLit(after: 1));

        // The null test is there to advance the game within the expression, before the lamps are
        // read.
        bool AnyLit(float after) => game.Seconds(after) is not null && (lights.RedLight.Shown || lights.BlueLight.Shown);
    }

    /// <summary>
    /// The first row comes to 11 / 5.5 * 5 + 14 = 24. The dense one leaves out the division and
    /// comes to 69.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 11 / 5.5f * 5 + 14)]
    [InlineData(true, 3, 11 * 5 + 14)]
    [InlineData(false, 7, 5.5f / 6 * 5 + 14)]
    [InlineData(false, 9, 1.375f / 7 * 5 + 14)]
    [InlineData(true, 13, 0.6875f * 5 / 4 + 6)]
    public void A_trail_follows_its_speed_and_then_fades(bool dense, float seconds, float rate)
    {
        var trail = Emitters.Smoke(1);
        var game = Stage.Carry(trail, new ParticalSpeedAdjust { DoubleParticals = dense, ExtraParticalammount = 12 });
        // With 300 equal values each roll gives 2, so chance does not move the rate.
        game.Engine.Dice.Script([.. Enumerable.Repeat(2f, 300)]);
        // The trail is pushed along X at every advance, at 11 units per second of clock steps,
        // because its rate depends on how fast it moves.
        game.Advanced += () => trail.Self.Position += Vector3.UnitX * (11 * Clock.StepLength);

        game.Seconds(seconds);
        Assert.Equal(rate, trail.Rate, 0.05f);

        // Whatever the row's sampling time, the trail is checked for its end at 24 seconds.
        game.Seconds(24 - seconds);
        Assert.False(trail.IsPlaying);
    }

    private static int StepsUntil(Driver game, Func<bool> condition)
    {
        // The count has to be read before Until advances the game; the difference is then the
        // length of the wait in steps.
        var before = game.Engine.Clock.StepCount;
        return (int)(game.Until(condition).Engine.Clock.StepCount - before);
    }
}
