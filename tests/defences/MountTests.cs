/*
 * Checks the TurretControl that carries a gun or a launcher, and the steam points beside an
 * emplacement. Mount builds a stage with one mount, made of a pan that turns and barrels that
 * tilt, and a target for it to follow. The tests then arm it, hit it or destroy it, and read its
 * rotation and health directly. The steam test places 300 sites at once, because which of them
 * leak is left to chance and only the totals can be checked.
 */
namespace Branvik.Tests.Defences;

/// <summary>A gun or SAM site's mount, and the steam that may leak beside it, in scenes of their own.</summary>
public sealed class MountTests
{
    [Fact]
    public void A_mount_left_at_its_defaults_turns_from_six_to_twenty_four_seconds_after_arming()
    {
        var (game, mount, target) = Mount(health: 10);
        var pan = mount.BASEturn;
        mount.ArmSystem();

        game.Seconds(5.9f);
        Assert.Equal(Quaternion.Identity, pan.Rotation);
        game.Seconds(0.3f);
        // The target bears about 72 degrees round. At 6.2 seconds the pan has begun to move but is
        // not there yet, so it turns at a limited speed instead of snapping round.
        Assert.InRange(pan.Rotation.Angles().Y, 1, 45);
        // Angles are given from 0 to 360, so barrels raised by 30 degrees, a pitch of -30, read as
        // 330.
        Assert.True(mount.aimtilt.Rotation.Angles().X > 180, "the barrels rise towards the plane");

        // Brings the time since arming to 24.2 seconds, just past the end of the tracking.
        game.Seconds(18);
        var turned = pan.Rotation;
        // The target jumps to the other side. A mount that was still tracking would swing after
        // it.
        target.Position = new Vector3(-60, 40, -20);
        game.Seconds(2);
        Assert.Equal(turned, pan.Rotation);
        Assert.False(mount.ARMED);
    }

    /// <summary>
    /// The losses per round are 20 for a big one, 5 for a medium one (2 take 10) and 2 for a small
    /// one (10 take 20). A bomb that enters takes nothing by itself.
    /// </summary>
    [Theory]
    [InlineData(Tags.BigBullet, 1, 80)]
    [InlineData(Tags.MediumBullet, 2, 90)]
    [InlineData(Tags.SmallBullet, 10, 80)]
    [InlineData(Tags.Bomb, 3, 100)]
    public void Each_round_that_enters_takes_health_by_its_calibre(string tag, int rounds, float left)
    {
        var (game, mount, _) = Mount(health: 100);
        var round = new Template("Round", each => each.Tagged(tag).OnLayer(Layer.PlayerShots).SolidSphere(0.2f).Body(0.1f, gravity: false));

        // Ten rounds stand in a row from -1.5 to 1.2, all of them inside the mount's trigger from
        // the start.
        for (var i = 0; i < rounds; i++) game.Scene.Spawn(round, mount.Self.Position + new Vector3(i * 0.3f - 1.5f, 0.5f, 0));
        game.Frames(2);

        Assert.Equal(left, mount.TurretHealth);
    }

    [Fact]
    public void A_mount_destroyed_twice_blows_up_once_and_is_gone()
    {
        var (game, mount, _) = Mount(health: 10);

        mount.TotalDestroySam();
        // Called again before the game has run a step, while the mount is still in the scene, so a
        // second explosion would be possible here.
        mount.TotalDestroySam();
        game.Seconds(0.2f);

        Assert.Single(game.Scene.Root.Descendants(), each => each.Name == "Blown up");
        Assert.True(mount.IsGone);
    }

    [Fact]
    public void About_one_steam_site_in_three_never_leaks_and_the_others_leak_from_up_to_three_points_within_six_seconds()
    {
        var game = Stage.Build(root =>
        {
            for (var i = 0; i < 300; i++) root.Place(Emplacements.SteamLeaks, new Vector3(i * 10, 0, 0));
        });
        var sites = game.All<SteamCont>().ToArray();

        // A third of 300 is 100, and 30 either way leaves room for chance.
        Assert.InRange(sites.Count(site => !site.Self.IsActive), 70, 130);
        Assert.All(sites, site => Assert.All(site.Self.GetAllBelow<Look>(), look => Assert.False(look.Enabled)));

        // Every site is told to leak, the inactive ones too, and the check on the leaks below
        // shows that those stay dry.
        foreach (var site in sites) site.LeakSteam();
        game.Seconds(0.9f);
        Assert.DoesNotContain(game.Scene.Root.Descendants(), Leaking);
        // Together with the 0.9 seconds before, this makes 6.1, enough for the latest leak at six
        // seconds.
        game.Seconds(5.2f);
        var leaks = game.Scene.Root.Descendants().Where(Leaking).ToArray();
        Assert.InRange(leaks.Length, 150, 250);
        // Sites stand 10 apart, so a leak within 3 of one can belong to no other.
        Assert.All(leaks, leak => Assert.Contains(sites, site => site.Self.IsActive && leak.DistanceTo(site.Self) < 3));

        static bool Leaking(SceneObject each) => each.Name == "Steam leak";
    }

    private static (Driver Game, TurretControl Mount, SceneObject Target) Mount(float health)
    {
        var game = Stage.Build(root =>
        {
            root.Child(Names.TargetPlayer, new Vector3(60, 40, 20)).Tagged(Tags.Player);
            var site = root.Child(Names.AATurret).OnLayer(Layer.Units).TriggerBox(new Vector3(4));
            var pan = site.Child("Pan");
            site.Add(new TurretControl
            {
                TurretHealth = health,
                TurretExplode = [new Template("Blown up", _ => { })],
                turnspeed = 90,
                BASEturn = pan,
                aimtilt = pan.Child("Barrels", Vector3.UnitY),
            });
        });
        return (game, game.The<TurretControl>(), game.Scene.Require(Names.TargetPlayer));
    }
}
