/*
 * Tries the guns in small built scenes, where the target is moved by setting its position, and
 * their shells on the plane in the open sky. The Gun helper builds an emplacement and a plane and
 * hands back a list that fills with the time and barrel of each shot as the game runs. Tests
 * compare those times with the clock reading they took at the start. A gun senses its target
 * through a trigger sphere, so after the target is moved the game has to run a few frames before
 * the gun can notice.
 */
using Branvik.Tests.Sortie;

namespace Branvik.Tests.Defences;

/// <summary>An emplacement's gun and its shells, with a stand-in for the plane that can fly into and out of range.</summary>
public sealed class GunTests
{
    /// <summary>
    /// Radius of the guns' trigger sphere. Targets are put at half of it to be inside and at three
    /// times it to be well outside.
    /// </summary>
    private const float Range = 50;

    [Fact]
    public void A_twin_gun_waits_out_its_delay_then_fires_each_cool_down_with_the_second_barrel_half_a_cool_down_behind()
    {
        // The helper sets a delay of 2 and a cool-down of 1, and the first shot comes after both,
        // at 3 seconds. In 6.1 seconds barrel one fires at about 3, 4, 5 and 6, and barrel two at
        // about 3.5, 4.5 and 5.5.
        var (game, gun, plane, shots) = Gun(burst: false);
        gun.Armed = true;
        var armed = game.Engine.Clock.Now;

        game.Seconds(6.1f);

        var first = shots.Where(shot => shot.Barrel == 1).Select(shot => shot.Time - armed).ToArray();
        var second = shots.Where(shot => shot.Barrel == 2).Select(shot => shot.Time - armed).ToArray();
        Assert.InRange(first[0], 3, 3.04f);
        Assert.All(first.Zip(first.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 1, 1.04f));
        // Zip stops at the shorter list, so the last shot of barrel one, whose partner is still to
        // come, is left out.
        Assert.All(first.Zip(second), pair => Assert.InRange(pair.Second - pair.First, 0.49f, 0.51f));

        plane.Position = new Vector3(0, 0, Range * 3);
        game.Frames(2);
        var fired = shots.Count;
        game.Seconds(3);
        // Barrel one's shot at about 6 seconds has already set barrel two going, so that one shot
        // still leaves at about 6.5 although the plane is out of range. Nothing follows it.
        Assert.Equal(fired + 1, shots.Count);
        Assert.Equal(2, shots[^1].Barrel);

        plane.Position = new Vector3(0, 0, Range / 2);
        game.Frames(3);
        // Back in range, barrel one fires within three frames: the start delay is not waited out a
        // second time.
        Assert.Equal(1, shots[^1].Barrel);
    }

    [Fact]
    public void A_gun_in_burst_mode_fires_three_shells_a_tenth_of_a_second_apart_after_two_to_five_seconds()
    {
        // Armed is left alone here, and in this mode the gun fires all the same.
        var (game, _, _, shots) = Gun(burst: true);
        var start = game.Engine.Clock.Now;

        // A burst that starts as late as 5.05 seconds has its third shell out by about 5.25, just
        // inside this time.
        game.Seconds(5.3f);

        Assert.Equal(3, shots.Count);
        Assert.InRange(shots[0].Time - start, 2, 5.05f);
        Assert.All(shots.Zip(shots.Skip(1)), pair => Assert.InRange(pair.Second.Time - pair.First.Time, 0.09f, 0.11f));
    }

    [Theory]
    [InlineData(false, 8)]
    [InlineData(true, 15)]
    public void It_takes_eight_flak_shells_or_fifteen_gatling_rounds_on_the_plane_to_cost_it_a_tenth(bool gatling, int hurting)
    {
        var game = OpenSky.Fly();
        var shell = new Template("Shell", each => each.OnLayer(Layer.EnemyShots).TriggerSphere(0.5f).Body(0.1f, gravity: false)
            .With(new EnemieAA { GattlingGun = gatling }, new Transient(0.1f)));

        for (var i = 1; i <= hurting; i++)
        {
            // Checked before every hit, so the loss must come with the last one: for flak, health
            // is still 100 after seven shells and 90 after the eighth.
            Assert.Equal(100, game.Vitals.HEALTH);
            game.Scene.Spawn(shell, game.Vitals.Self.Position);
            game.Seconds(0.2f);
        }

        Assert.Equal(90, game.Vitals.HEALTH);
    }

    [Fact]
    public void A_ship_gun_fires_along_its_barrel_only_while_a_missile_is_in_range_and_throws_its_cases_at_a_thirtieth_of_the_speed()
    {
        var game = Stage.Build(root =>
        {
            root.Child("Missile", new Vector3(0, 0, Range * 3)).Tagged(Tags.Scud).OnLayer(Layer.EnemyShots).TriggerSphere(1).KinematicBody();
            // The barrel is pitched and turned away from the line to the missile, so shells that
            // follow the barrel can be told from shells aimed at the target.
            var gun = root.Child("Gun", default, Turn.Euler(-30, 20, 0)).OnLayer(Layer.Sensors).TriggerSphere(Range);
            gun.Add(new TurretfireAAAShip
            {
                projectile = new Template("Shell", each => each.Body(gravity: false).With(new Transient(0.3f))),
                projectileSpeed = 60,
                coolDown = 0.5f,
                EmptyShellsON = true,
                EmptyShells = new Template("Case", each => each.Body(gravity: false).With(new Transient(0.3f))),
                EmptyShellspawn = gun.Child("Breech", Vector3.UnitX, Turn.Yaw(90)),
            });
        });
        var (gun, missile) = (game.Scene.Require("Gun"), game.Scene.Require("Missile"));
        var fired = new Dictionary<SceneObject, Vector3>();
        game.Advanced += () =>
        {
            foreach (var shot in game.All<Body>().Select(body => body.Self).Where(each => each.Name is "Shell" or "Case"))
            {
                // TryAdd keeps the velocity from the step in which a shot is first seen and
                // ignores later ones.
                fired.TryAdd(shot, shot.Require<Body>().Velocity);
            }
        };

        game.Seconds(2);
        Assert.Empty(fired);

        // This lies about 27 from the gun, inside its range of 50. At a cool-down of 0.5, the 2.1
        // seconds that follow hold four or five shots.
        missile.Position = new Vector3(0, 10, Range / 2);
        game.Seconds(2.1f);
        var shells = fired.Where(shot => shot.Key.Name == "Shell").Select(shot => shot.Value).ToArray();
        var cases = fired.Where(shot => shot.Key.Name == "Case").Select(shot => shot.Value).ToArray();
        Assert.InRange(shells.Length, 4, 5);
        Assert.Equal(shells.Length, cases.Length);
        Assert.All(shells, velocity => Assert.True(Vector3.Distance(velocity, gun.Forward * 60) < 0.01f));
        // A thirtieth of the shell speed of 60 is 2, along the breech, which is turned 90 degrees
        // from the barrel.
        Assert.All(cases, velocity => Assert.True(Vector3.Distance(velocity, gun.Descendant("Breech")!.Forward * 2) < 0.01f));

        missile.Position = new Vector3(0, 0, Range * 3);
        game.Frames(2);
        var count = fired.Count;
        game.Seconds(2);
        Assert.Equal(count, fired.Count);
    }

    private static (Driver Game, TurretFireAA Gun, SceneObject Plane, List<(float Time, int Barrel)> Shots) Gun(bool burst)
    {
        var shots = new List<(float Time, int Barrel)>();
        var game = Stage.Build(root =>
        {
            root.Child("Plane", new Vector3(0, 0, Range / 2)).Tagged(Tags.Player).OnLayer(Layer.Player).TriggerSphere(1).KinematicBody();
            var gun = root.Child(Names.TurretFire).OnLayer(Layer.Sensors).TriggerSphere(Range);
            var second = gun.Child("Muzzle2", Vector3.UnitX);
            var shell = new Template("Shell", each =>
            {
                // The template's set-up runs for each shell spawned, which makes it the place to
                // log a shot. The first barrel stands at X 0 and Muzzle2 at X 1, so 0.5 tells them
                // apart.
                shots.Add((each.Engine.Clock.Now, each.Position.X > 0.5f ? 2 : 1));
                each.Body(gravity: false).With(new Transient(0.1f));
            });
            gun.Add(new TurretFireAA
            {
                projectile = shell,
                projectileSpeed = 10,
                coolDown = 1,
                StartDelay = 2,
                twobarrell = !burst,
                barrell2 = burst ? null : second,
                AK47 = burst,
            });
        });
        return (game, game.The<TurretFireAA>(), game.Scene.Require("Plane"), shots);
    }
}
