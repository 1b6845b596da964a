/*
 * The tests open the intro level and look at the camp objects the level itself has placed. Two of
 * them pick the rig or turret nearest to the plane and bomb it with TNT, waiting on the effect and
 * not on a fixed flight time. The third opens the level with twelve seeds, because what stands in
 * the bays and on the boards is drawn at random.
 */
namespace Branvik.Tests.World;

/// <summary>The army camps beside the convoy's road, under real bombs.</summary>
public sealed class ArmyCampTests
{
    [Fact]
    public void A_bomb_wrecks_the_parked_lorry_and_throws_its_trailer_off_and_the_fire_burns_out_in_half_a_minute()
    {
        var game = Stage.Open(SceneNames.IntroLevel, engine => engine.Store.StockUp()).SkipOpening();
        var rig = game.All<MilitaryExplode>().OrderBy(each => Vector3.Distance(each.Self.Position, game.Plane.Position)).First();
        var (lorry, trailer, fire) = (rig.VehicleP1, rig.VehicleP2, rig.SmokeFire!);
        // Measured before the bomb, as the only record of how far apart the two halves stood while
        // hitched.
        var apart = Vector3.Distance(lorry.Position, trailer.Position);
        var cost = game.Hub.EconomyCost;

        game.LineUpOn(rig.Self.Position).Drop(Payload.Tnt).Until(() => fire.IsActive, limit: 15);
        // The wait ends as soon as the fire is lit, so this is the time from which its burning is
        // measured.
        var burning = game.Engine.Clock.Now;
        Assert.Equal(rig.MeshTotaliDes1, lorry.Require<Look>().Mesh);
        // Both halves need an enabled collider and a body that is not kinematic, or the physics
        // could not throw them and catch them on the ground.
        Assert.All((SceneObject[])[lorry, trailer], half => Assert.True(half.Require<BoxCollider>().Enabled && !half.Require<Body>().Kinematic));

        game.Seconds(3);
        // The distance must have changed by more than 0.3 either way, since the trailer may be
        // thrown off or pushed closer.
        Assert.NotEqual(apart, Vector3.Distance(lorry.Position, trailer.Position), 0.3f);
        game.Until(() => !fire.IsActive, limit: 40);
        Assert.InRange(game.Engine.Clock.Now - burning, 29.9f, 30.2f);
        Assert.True(game.Hub.EconomyCost >= cost);
    }

    [Fact]
    public void Each_bay_holds_one_vehicle_of_its_eighteen_kinds_or_none_and_each_board_a_poster()
    {
        var kinds = Motorpool.Parked.Select(template => template.Name).ToHashSet();
        var (filled, seen, posters) = (new List<int>(), new HashSet<string>(), new HashSet<Texture>());
        for (var seed = 1; seed <= 12; seed++)
        {
            var game = Stage.Open(SceneNames.IntroLevel, seed: seed).Frames(2);
            // The same kinds of vehicle also drive about in the level. Those have a VEHICLEcontrol
            // above or below them and are left out, so that only the parked ones are counted.
            var parked = game.Scene.Root.Descendants()
                .Where(each => kinds.Contains(each.Name) && each.GetAbove<VEHICLEcontrol>() is null && each.GetBelow<VEHICLEcontrol>() is null).ToList();
            // No bay marker may be left after two frames, whether its bay was filled or stayed
            // empty.
            Assert.DoesNotContain(game.Scene.Root.Descendants(), each => each.Name == "Parking bay");
            filled.Add(parked.Count);
            seen.UnionWith(parked.Select(each => each.Name));
            posters.UnionWith(game.All<randomsprite>().Select(board => board.Self.Require<SpriteLook>().Sprite));
        }

        Assert.All(filled, count => Assert.InRange(count, 0, 4));
        // Twelve levels with up to four vehicles each could hold 48. A total strictly between 4
        // and 40 shows that bays are sometimes filled and sometimes empty.
        Assert.True(filled.Sum() is > 4 and < 40, string.Join(" ", filled));
        Assert.True(seen.Count >= 3, string.Join(", ", seen));
        // The known posters are the permitted superset, so a board showing anything else fails.
        // Two different ones are enough to prove that the choice varies.
        Assert.Subset(Motorpool.Posters.ToHashSet(), posters);
        Assert.True(posters.Count >= 2);
    }

    [Fact]
    public void The_dug_in_tanks_turret_traverses_all_round_at_its_own_pace_until_the_tank_is_destroyed()
    {
        var game = Stage.Open(SceneNames.IntroLevel, engine => engine.Store.StockUp()).SkipOpening();
        var turret = game.All<Fanrotate2>().OrderBy(each => Vector3.Distance(each.Self.Position, game.Plane.Position)).First().Self.Children.Single();
        var facing = turret.Forward;

        game.Seconds(10);
        // The angle between the old and the new forward axis is about 90 degrees after ten
        // seconds, a pace of nine degrees a second.
        Assert.InRange(float.RadiansToDegrees(MathF.Acos(Vector3.Dot(facing, turret.Forward))), 89, 91);
        // The up axis stays vertical, so the turn is a level traverse and not a tilt.
        Assert.True(Vector3.Dot(turret.Up, Vector3.UnitY) > 0.999f);

        game.LineUpOn(turret.Position).Drop(Payload.Tnt).Until(() => turret.IsGone, limit: 15);
    }
}
