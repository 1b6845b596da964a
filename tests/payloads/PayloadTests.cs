/*
 * Flies a scripted plane over the town scene and checks what payloads spend, count, show and
 * destroy. Except for the parachute test, the tests start from OverTown, which returns a Driver
 * lined up on a roof with the bay stocked. They chain presses, drops and waits on that Driver,
 * then read the hub, the store, the scene and the clock. The waits belong to the checks: the same
 * assertion a few frames earlier or later may meet another state.
 */
namespace Branvik.Tests.Payloads;

/// <summary>The bomb bay, flown over the real town.</summary>
public sealed class PayloadTests
{
    /// <summary>
    /// Runs prepare after StockUp, so a test's own store values win over the stock. The target is
    /// whichever roof lies nearest to a fixed grid point, so no test names a building.
    /// </summary>
    private static Driver OverTown(Action<Store>? prepare = null)
    {
        var game = Stage.Open(SceneNames.Area2, engine =>
        {
            engine.Store.StockUp(2);
            prepare?.Invoke(engine.Store);
        }).SkipOpening();
        var middle = TroutSpringFalls.Grid.Corner(7.5f, 6.5f).AtHeight(BomberCountry.GroundLevel);
        return game.LineUpOn(game.Scene.Nearest(Tags.Roof, middle)!.Position);
    }

    /// <summary>
    /// The three numbers are the expected bomb, nuke and special totals after one drop, so a single
    /// 1 marks the payload's class. The flag tells whether the side camera goes live.
    /// </summary>
    [Theory]
    [InlineData(Payload.Tnt, 1, 0, 0, false)]
    [InlineData(Payload.BunkerBuster, 1, 0, 0, false)]
    [InlineData(Payload.Moab, 1, 0, 0, true)]
    [InlineData(Payload.Nuke2kt, 0, 1, 0, false)]
    [InlineData(Payload.Nuke15kt, 0, 1, 0, true)]
    [InlineData(Payload.Nuke1mt, 0, 1, 0, true)]
    [InlineData(Payload.Nuke100mt, 0, 1, 0, true)]
    [InlineData(Payload.FuelBomb, 0, 0, 1, false)]
    [InlineData(Payload.Toxic, 0, 0, 1, false)]
    [InlineData(Payload.Napalm, 0, 0, 1, false)]
    [InlineData(Payload.WhitePhosphorus, 0, 0, 1, false)]
    [InlineData(Payload.SpaceLaser, 0, 0, 1, true)]
    public void A_payload_leaves_by_its_button_is_paid_for_and_bursts(Payload payload, int bombs, int nukes, int specials, bool sideView)
    {
        var game = OverTown().Arm(payload).Tap(payload == Payload.SpaceLaser ? "FIRE" : "DROP");
        var hub = game.Hub;
        // Two in stock less one dropped leaves 1, and the hub, the store and the text on screen
        // must agree on it.
        Assert.Equal((1, 1, "1"), (hub[payload], game.Engine.Store[StockKeys.Of(payload)], hub.TextOf(payload)!.Value));
        Assert.Equal((bombs, nukes, specials), (hub.TOTALbombs, hub.TOTALNukes, hub.TOTALSpecialweapons));
        Assert.Equal(sideView, game.The<CameraControl>().CameraSide1.IsLive);

        game.AwaitBurst().Seconds(3);
        // Toxic is the exception: it leaves acid and breaks no window, so its cost is not checked.
        if (payload == Payload.Toxic) Assert.Equal((true, 0), (game.Scene.FindTagged(Tags.Acid) is not null, hub.WindowsDestroyed));
        else Assert.InRange(hub.EconomyCost, 200, float.MaxValue);
    }

    [Theory]
    [InlineData(Payload.Tnt, CameraShake.Small, null)]
    [InlineData(Payload.Nuke2kt, CameraShake.Big, null)]
    [InlineData(Payload.Nuke15kt, CameraShake.Big, IMPACTcontrol.WhiteFlash)]
    public void A_burst_shakes_the_view_and_a_heavy_nuke_flashes_it(Payload payload, string shake, string? flash)
    {
        // The three frames after the burst let the shake move the mount off zero, which is checked
        // below.
        var game = OverTown().Drop(payload).AwaitBurst().Frames(3);
        var mount = game.Scene.Require(Names.CameraAnimation);
        Assert.StartsWith(shake, mount.Require<AnimationPlayer>().Current);
        Assert.NotEqual(Vector3.Zero, mount.LocalPosition);
        Assert.Equal(flash, game.Scene.Require(Names.Whiteout).Require<AnimationPlayer>().Current);
    }

    [Fact]
    public void The_ring_wraps_both_ways_and_shows_one_card_and_the_right_trigger()
    {
        // One step back from the first payload wraps to the last.
        var game = OverTown().Tap("Previous payload");
        Assert.Equal(["SpaceLaser info"], game.Bay.Infos.Where(card => card.IsActive).Select(card => card.Name));
        Assert.Equal((true, false), (game.ShownTexts().Contains("FIRE"), game.ShownTexts().Contains("DROP")));

        // Space after M spends nothing: the laser stock stays at the 2 from OverTown.
        game.Press(Key.M).Press(Key.Space);
        Assert.Equal(2, game.Hub[Payload.SpaceLaser]);

        game.Tap("Next payload");
        Assert.Equal(Payload.Tnt, game.Bay.Selected);
        Assert.Contains("DROP", game.ShownTexts());
    }

    [Fact]
    public void Nothing_drops_during_a_reload_or_from_an_empty_stock()
    {
        // Tnt is armed and fired straight after the Moab, while the reload still runs, so both
        // pieces stay in stock.
        var game = OverTown().Drop(Payload.Moab).Arm(Payload.Tnt).Press(Key.Space);
        Assert.Equal(2, game.Hub[Payload.Tnt]);

        // Three tries on a stock of two: 2, 1, 0, then nothing. The total of 3 is one Moab and two
        // Tnt.
        game.Drop(Payload.Tnt).Drop(Payload.Tnt).Drop(Payload.Tnt);
        Assert.Equal((0, 3, true), (game.Hub[Payload.Tnt], game.Hub.TOTALbombs, game.Bay.ARMED));
    }

    [Fact]
    public void Each_kind_of_parachute_lands_under_the_sight()
    {
        var game = Stage.Open(SceneNames.Area2).SkipOpening();
        var sights = new List<Vector3>();
        for (var drop = 0; drop < 4; drop++)
        {
            // Noted before the key press, because the plane flies on while the parachute falls.
            sights.Add(game.Plane.Position + Vector3.UnitZ * BomberViews.BombThrow);
            game.Press(Key.T).Frames(2);
            Assert.Contains(Heard(), Sounds.BombRelease.Contains);
            game.Press(Key.Y).Seconds(1);
        }

        var drops = game.All<Paratrooper>().ToList();
        game.Until(() => drops.TrueForAll(drop => drop.HasLanded), limit: 15);
        Assert.Equal([DropType.Engineer, DropType.Cargo, DropType.Marine, DropType.Medic], drops.Select(drop => drop.Role));
        // Zip pairs the first parachute with the first sight and so on, so the list must be in
        // dropping order. Each may land up to 3 units off.
        Assert.All(drops.Zip(sights), pair => Assert.InRange((pair.First.Self.Position - pair.Second).Level().Length(), 0, 3));
        Assert.Equal(6, game.Hub.MarinePT);

        List<Sound> Heard()
        {
            List<Sound> heard = [];
            foreach (var playing in game.Engine.Audio.Playing) heard.Add(playing.Clip);
            return heard;
        }
    }

    /// <summary>
    /// A plane name that is not known still gives a bomb, the 100 Mt one.
    /// </summary>
    [Theory]
    [InlineData("Tu-95", "Tsar bomb")]
    [InlineData("no such plane", "100 Mt bomb")]
    public void The_biggest_nuke_depends_on_the_plane(string plane, string bomb) =>
        Assert.Equal(bomb, OverTown(store => store[Keys.BomberType] = plane).Drop(Payload.Nuke100mt).The<IMPACTcontrol>().Self.Name);

    [Fact]
    public void The_biggest_nuke_ends_the_level_once_with_its_damage_in_the_statistics()
    {
        var game = OverTown().Drop(Payload.Nuke100mt).AwaitBurst();
        var (clock, hub) = (game.Engine.Clock, game.Hub);
        var began = clock.Now;
        game.Seconds(0.2f);
        Assert.Equal((0.2f, "CameraNuke"), (clock.Scale, Camera.ShownIn(game.Scene)!.Self.Name));
        Assert.Contains("THE WITNESS", game.ShownTexts());

        // A second burst, set off while the first one's sequence runs, must not start it again:
        // the far camera and the scale of 0.9 stay.
        game.Until(() => clock.Now > began + 3);
        game.Scene.Spawn(Nukes.Biggest.Ground, new Vector3(3000, 14, 0));
        game.Seconds(1);
        Assert.Equal((0.9f, "CameraNukeFar"), (clock.Scale, Camera.ShownIn(game.Scene)!.Self.Name));
        Assert.DoesNotContain("THE WITNESS", game.ShownTexts());

        game.Until(() => hub.HasEnded);
        // Counted from the first burst. A restart by the second, more than 3 seconds in, would end
        // the level after about 32 and miss this range.
        Assert.InRange(clock.Now - began, 28.9f, 29.3f);
        Assert.Equal((EndReasons.EveryoneDead, 1), (hub.ReasonLevelEnd, clock.Scale));
        Assert.InRange(game.Engine.Store[Keys.LastLevelDamage], 100_000, float.MaxValue);

        // Once the level has ended, a further burst must not take the view from the statistics or
        // slow the clock.
        game.Scene.Spawn(Nukes.Biggest.Ground, new Vector3(3000, 14, 0));
        game.Seconds(1);
        Assert.Equal((1, "CameraSTATS"), (clock.Scale, Camera.ShownIn(game.Scene)!.Self.Name));
    }
}
