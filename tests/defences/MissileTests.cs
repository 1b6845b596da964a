/*
 * Checks SAM launchers, their homing missiles, a ballistic missile and an interceptor, each away
 * from the rest of the game. The launcher tests add a site to the open sky through Site and move a
 * run-in marker onto it by hand, while the missile tests spawn a single missile already in flight
 * through Missile. The ballistic missile and the interceptor have bare stages of their own. A
 * missile component is kept disabled until its launch, so being enabled is what the tests count as
 * launched. Timings are read from the engine's clock, in seconds or in steps.
 */
using Branvik.Tests.Sortie;

namespace Branvik.Tests.Defences;

/// <summary>SAM launchers, SAM missiles, interceptors and ballistic missiles, each in a scene of its own.</summary>
public sealed class MissileTests
{
    /// <summary>Far enough to one side that the plane's own run-in marker never reaches the site.</summary>
    private static readonly Vector3 Aside = new(2000, 14, 100);

    /// <summary>
    /// The rows give armed, runOnce and the launches expected: all four leave only when the mount
    /// is armed and runOnce is still true.
    /// </summary>
    [Theory]
    [InlineData(true, true, 4)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public void A_site_launches_its_four_missiles_once_from_thirteen_to_twenty_six_seconds_after_the_run_in(bool armed, bool runOnce, int launched)
    {
        // Filled by the callback while the scene is being built, so it is set by the time Fly
        // returns.
        SAMlaunch launcher = null!;
        var game = OpenSky.Fly(add: rig => launcher = Site(rig.Root, runOnce));
        var runIn = game.Scene.Require("Run-in");
        var launches = new Dictionary<AirStrike, float>();
        game.Advanced += () =>
        {
            // TryAdd keeps the time at which each missile is first seen enabled.
            foreach (var missile in game.All<AirStrike>().Where(each => each.Enabled)) launches.TryAdd(missile, game.Engine.Clock.Now);
        };
        if (armed) game.The<TurretControl>().ArmSystem();

        runIn.Position = Aside;
        game.Frames();
        var entered = game.Engine.Clock.Now;
        // The marker leaves and comes back a second later. This second entry must start no second
        // salvo, which would show in the hub's count.
        runIn.Position = Aside + Vector3.UnitY * 100;
        game.Seconds(1);
        runIn.Position = Aside;
        // With the second already spent this makes 28 seconds after the entry, past the latest
        // launch at 26.
        game.Seconds(27);

        Assert.Equal(launched, launches.Count);
        Assert.Equal(launched, game.Hub.EnemySAMmissles);
        // runOnce works as a charge: an armed launch uses it up and turns it false, while a run-in
        // on an unarmed mount leaves it true.
        Assert.Equal(runOnce && !armed, launcher.runOnce);
        // Without launches there are no times, and times[0] would throw.
        if (launched == 0) return;
        var times = launches.Values.Order().Select(time => time - entered).ToArray();
        Assert.InRange(times[0], 12.98f, 13.02f);
        Assert.InRange(times[3], 21.98f, 26.02f);
        Assert.Equal(0, times[3] % 1, 0.03f);
        // A missile still attached to its tube would be swung about by the turning mount.
        Assert.All(launches.Keys, missile => Assert.Null(missile.Self.Parent));
    }

    [Fact]
    public void A_missile_homes_on_a_burning_flare_rather_than_the_plane_and_its_steering_sharpens_to_one()
    {
        var game = OpenSky.Fly();
        var plane = game.Vitals.Self;
        // Seen from the first missile's starting point, the flare and the plane lie about 60
        // degrees apart. A dot product above 0.9 means within 26 degrees, so it tells which of the
        // two the missile is heading for.
        var flare = game.Scene.Root.Child("Flare", plane.Position + new Vector3(-200, -100, 100)).Tagged(Tags.Flares);
        var missile = Missile(game, plane.Position + new Vector3(0, -120, -100), steering: 0.6f);
        // Starts with no steering at all, to time how it grows: still below 1 after 490 frames and
        // exactly 1 by 510, so it gains about 0.002 a frame and stops there.
        var slow = Missile(game, plane.Position + new Vector3(300, -120, -100), steering: 0);

        game.Frames(150);
        Assert.True(Vector3.Dot(missile.Self.Forward, (flare.Position - missile.Self.Position).Unit()) > 0.9f);

        game.Frames(340);
        Assert.True(slow.myTurnSpeed < 1);
        game.Frames(20);
        Assert.Equal(1, slow.myTurnSpeed);
    }

    /// <summary>
    /// Each row works out to a fixed loss per round: 2 for a small one (5 take 10), 20 for a medium
    /// one (2 take 40) and 220 for a big one.
    /// </summary>
    [Theory]
    [InlineData(Tags.SmallBullet, 5, 990)]
    [InlineData(Tags.MediumBullet, 2, 960)]
    [InlineData(Tags.BigBullet, 1, 780)]
    public void Rounds_wear_a_missile_down_by_their_calibre(string tag, int rounds, float left)
    {
        var game = OpenSky.Fly();
        // The helper's usual health of 40 would not outlast one big round, so the missile gets
        // 1000.
        var missile = Missile(game, new Vector3(-800, 60, 0), steering: 0, health: 1000);
        var round = new Template("Round", each => each.Tagged(tag).OnLayer(Layer.PlayerShots).SolidSphere(0.2f)
            .Body(0.1f, gravity: false).With(new SpentRound()));

        for (var i = 0; i < rounds; i++)
        {
            var shot = game.Scene.Spawn(round, missile.Self.Position + missile.Self.Forward * 8 + Vector3.UnitY * 0.3f);
            // The round starts 8 ahead of the nose and flies back at 40, so it meets the missile
            // within 0.2 seconds, before the 0.3 are up.
            shot.Require<Body>().Velocity = -missile.Self.Forward * 40;
            game.Seconds(0.3f);
        }

        Assert.Equal(left, missile.Health);
    }

    [Fact]
    public void A_missile_that_strikes_the_plane_hurts_it_once_and_bursts()
    {
        var game = OpenSky.Fly();
        var plane = game.Vitals.Self;
        var missile = Missile(game, plane.Position + new Vector3(0, -60, 20), steering: 1);
        Assert.True(game.AlarmSounds);

        // The second after the burst would show any further harm from the same missile.
        game.Until(() => !missile.onoff, limit: 6).Seconds(1);

        Assert.Equal(90, game.Vitals.HEALTH);
        Assert.False(game.AlarmSounds);
        Assert.True(missile.IsGone);
    }

    [Fact]
    public void A_ballistic_missile_reaches_its_top_speed_in_250_steps_and_its_pad_launches_it_once_however_it_is_set()
    {
        var game = Stage.Build(root =>
        {
            root.Child(Names.BomberHolder, new Vector3(0, 400, 2000));
            var missile = root.Child("Missile").With(new ICBM { explosion = new Template("Burst", _ => { }), myRange = 10_000 });
            // Left off so that the pad has to switch it on, which is how the test sees the launch.
            missile.Require<ICBM>().Enabled = false;
            var pad = missile.Child("Pad").OnLayer(Layer.Sensors).TriggerBox(new Vector3(4)).With(new Trail { Enabled = false });
            // Both launch settings are on together, and the missile must still go up once, on the
            // short delay of about 0.2 seconds.
            pad.Add(new launchICBM { Quicklaunch = true, Longlaunch = true, Rocketengin = missile.Child("Flame").Hidden() });
            // Starts 50 above the pad, clear of its trigger, and trips it when it is moved to the
            // origin.
            root.Child(Names.IcbmLaunchTripper, new Vector3(0, 50, 0)).OnLayer(Layer.Player).TriggerSphere(1).KinematicBody();
        });
        var icbm = game.The<ICBM>();
        var tripper = game.Scene.Require(Names.IcbmLaunchTripper);

        tripper.Position = Vector3.Zero;
        var tripped = game.Engine.Clock.Now;
        game.Until(() => icbm.Enabled, limit: 1);
        Assert.InRange(game.Engine.Clock.Now - tripped, 0.2f, 0.26f);
        Assert.True(game.Scene.Require("Flame").IsActive);
        Assert.True(game.Scene.Require("Pad").Require<Trail>().Enabled);

        var launched = game.Engine.Clock.StepCount;
        game.Until(() => icbm.mySpeed > 25, limit: 8);
        // Counted in steps rather than seconds, with a little slack for the step in which the
        // launch or the top speed is noticed.
        Assert.InRange(game.Engine.Clock.StepCount - launched, 249, 252);
        Assert.InRange(icbm.myTurnSpeed, 0.5f, 0.503f);
        game.Seconds(4);
        // Four more seconds of the same gain would carry the speed far beyond 25.2, so this shows
        // that it has levelled off.
        Assert.InRange(icbm.mySpeed, 25, 25.2f);
        Assert.True(icbm.Enabled);
    }

    [Fact]
    public void An_interceptor_with_nothing_to_fly_at_bursts_at_once()
    {
        var bursts = 0;
        var game = Stage.Build(root => root.Child("Interceptor").Add(new SAMrocket
        {
            explosion = [new Template("Burst", _ => bursts++)],
            myRange = 100,
            mySpeed = 30,
        }));

        game.Frames(3);

        // Three frames have run, so a rocket that burst anew each frame would have counted three.
        Assert.Equal(1, bursts);
        Assert.False(game.The<SAMrocket>().onoff);
    }

    /// <summary>
    /// Builds an unarmed site with four missiles in its tubes, and a run-in marker that waits 100
    /// above it, outside its trigger.
    /// </summary>
    private static SAMlaunch Site(SceneObject root, bool runOnce)
    {
        root.Child("Run-in", Aside + Vector3.UnitY * 100).Tagged(Tags.RunPoints).OnLayer(Layer.Sensors).TriggerBox(new Vector3(10)).KinematicBody();
        var site = root.Child(Names.SamSite, Aside).OnLayer(Layer.Units).TriggerBox(new Vector3(6));
        var pan = site.Child("Pan");
        var tilt = pan.Child("Tubes", Vector3.UnitY * 3, Turn.Euler(-40, 0, 0));
        site.Add(new TurretControl { TurretHealth = 100, turnspeed = 30, BASEturn = pan, aimtilt = tilt });
        var missiles = Enumerable.Range(0, 4).Select(i =>
        {
            var missile = tilt.Child("Missile", new Vector3(i * 2 - 3, 0, 0)).OnLayer(Layer.EnemyShots).SolidBox(new Vector3(1, 1, 6));
            // Collider and AirStrike are both off while the missile sits in its tube, so it
            // neither flies nor collides before its launch.
            missile.Require<BoxCollider>().Enabled = false;
            missile.Add(new AirStrike
            {
                explosion = new Template("Burst", _ => { }),
                Health = 40,
                myRange = 300,
                mySpeed = 20,
                myTurnSpeed = 0.5f,
            }).Enabled = false;
            return missile;
        }).ToArray();
        // The launcher takes its missiles through four separate fields, and SamCntrol points to
        // the site that carries the TurretControl, so that has to be added as well.
        return site.Add(new SAMlaunch
        {
            SAMmissile = missiles[0],
            SAMmissile2 = missiles[1],
            SAMmissile3 = missiles[2],
            SAMmissile4 = missiles[3],
            SamCntrol = site,
            runOnce = runOnce,
        });
    }

    /// <summary>A SAM missile launched at once, nose up, from a point of the open sky.</summary>
    private static AirStrike Missile(Driver game, Vector3 at, float steering, float health = 40)
    {
        var template = new Template("SAM missile", missile =>
        {
            missile.OnLayer(Layer.EnemyShots).SolidBox(new Vector3(1, 1, 6)).TriggerSphere(1.4f, new Vector3(0, 0, 2.6f));
            missile.Add(new AirStrike
            {
                explosion = new Template("Burst", _ => { }),
                Health = health,
                myRange = 2000,
                mySpeed = 25,
                myTurnSpeed = steering,
            }).Enabled = false;
        });
        var launched = game.Scene.Spawn(template, at, Turn.Euler(-80, 0, 0)).Require<AirStrike>();
        // Switched on only after the spawn has put it in place with its nose up, so it flies from
        // there.
        launched.Enabled = true;
        return launched;
    }
}
