/*
 * Runs particle systems in a staged scene and checks how many particles they hold and how those
 * move. Stage.Carry puts a system into a game whose frames last 0.02 seconds, Seconds plays it
 * forward, and the assertions read the state left behind. The lifetime of 10 seconds outlasts the
 * emission being counted, so a lower count means that less was emitted or that something ended
 * particles early.
 */
namespace Branvik.Tests.Platform;

public sealed class ParticleTests
{
    private static ParticleSystem Steady(float rate) => new() { Look = new(), Rate = rate, Lifetime = 10 };

    /// <summary>
    /// Fractions carry over between frames and only whole particles count: 0.3 a second for 5
    /// seconds is 1.5, so 1. An infinite rate fills the system to 600, and NaN emits nothing.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 5, 1)]
    [InlineData(25, 2, 50)]
    [InlineData(1e9f, 0.02f, ParticleSystem.MostPerFrame)]
    [InlineData(float.PositiveInfinity, 5, 600)]
    [InlineData(float.NaN, 1, 0)]
    public void A_rate_is_met_within_the_bounds_of_a_frame_and_the_capacity(float rate, float seconds, int expected)
    {
        var system = Steady(rate);
        Stage.Carry(system).Seconds(seconds);
        Assert.Equal(expected, system.Count);
    }

    [Fact]
    public void Pausing_freezes_particles_and_stopping_lets_them_play_out_until_the_system_is_idle()
    {
        var system = Steady(50);
        var game = Stage.Carry(system).Seconds(1);

        system.Pause();
        // Twice the lifetime passes here, so the count would drop to 0 if particles aged during a
        // pause.
        game.Seconds(20);
        Assert.Equal(50, system.Count);

        system.Stop();
        game.Seconds(5);
        Assert.Equal(50, system.Count);
        // With the 5 seconds above this makes 11 since the stop, more than the lifetime, so even
        // the youngest particle is gone.
        game.Seconds(6);
        Assert.Equal(0, game.Engine.Particles.Busy.Count);

        system.Emit(3);
        Assert.Equal((3, 1), (system.Count, game.Engine.Particles.Busy.Count));
    }

    [Theory]
    [InlineData(true, 50)]
    [InlineData(false, 0)]
    public void Particles_outlive_a_destroyed_object_but_not_a_hidden_one(bool destroy, int left)
    {
        var system = Steady(50);
        var game = Stage.Carry(system).Seconds(0.98f);
        if (destroy) system.Self.Destroy();
        else system.Self.Hide();
        game.Seconds(1);
        Assert.Equal(left, system.Count);
    }

    [Fact]
    public void Gravity_and_a_wind_zone_move_particles()
    {
        var system = new ParticleSystem { Look = new(), Burst = 1, Lifetime = 10, GravityFactor = -0.5f, Windage = 1 };
        // The run is one frame longer than the single second of acceleration expected below: -0.5
        // times gravity gives 4.905 upwards, and the wind gives 4 along Z.
        Stage.Carry(system, new WindZone { Strength = 4 }).Seconds(1.02f);
        Assert.InRange(Vector3.Distance(new Vector3(0, 4.905f, 4), system.Particles[0].Velocity), 0, 0.01f);
    }

    [Fact]
    public void Steady_emitters_leave_room_in_the_budget_for_a_burst_and_bursts_never_exceed_it()
    {
        // The emitters ask for 100 × 40 × 8 = 32000 particles, none old enough to expire.
        var game = Stage.Carry([.. Enumerable.Range(0, 100).Select(_ => Steady(40))]).Seconds(8);
        var bursts = Enumerable.Range(0, 30).Select(_ => new ParticleSystem { Look = new(), Burst = 500, Lifetime = 10 }).ToArray();
        game.Scene.Root.Child("Bursts").With(bursts);
        game.Frames();

        Assert.Equal(500, bursts[0].Count);
        Assert.InRange(game.All<ParticleSystem>().Sum(system => system.Count), 0, ParticleWorld.Budget);
    }
}
