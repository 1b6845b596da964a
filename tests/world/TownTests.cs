/*
 * Flies the bomber over the Area2 town and checks what its bombs and shots do to towers, fuel
 * barrels, crates and banks. The tests share no state, since xUnit creates a new instance, and
 * with it a new game with a stocked store, for each one.
 */
namespace Branvik.Tests;

/// <summary>The river town under real bombs.</summary>
public sealed class TownTests
{
    private readonly Driver _game = Stage.Open(SceneNames.Area2, engine => engine.Store.StockUp()).SkipOpening();

    [Fact]
    public void A_bunker_buster_brings_a_tower_down_segment_by_segment()
    {
        var tower = _game.Scene.Require(Names.SkyscraperInfoPoint);
        var bursts = new List<float>();

        _game.LineUpOn(tower.Position).Drop(Payload.BunkerBuster).Until(() => tower.Require<Destructible>().IsRuined, limit: 15);
        var segments = tower.GetAllBelow<DestroyAllwindows>().ToArray();
        // Subscribed only once the tower is ruined, so the times cover the collapse. Two to ten
        // seconds between first and last burst rule out a fall in one go.
        foreach (var segment in segments) segment.Burst += () => bursts.Add(_game.Engine.Clock.Now);
        _game.Seconds(12);

        Assert.InRange(segments.Length, 6, 7);
        Assert.All(segments, segment => Assert.False(segment.Self.Require<Look>().Enabled));
        Assert.InRange(bursts[^1] - bursts[0], 2, 10);
        Assert.InRange(_game.Hub.EconomyCost, 3300, 10_000);
        Assert.True(_game.Hub is { Casulties: > 0, WindowsDestroyed: > 200 });
    }

    [Theory]
    [InlineData("Fuel barrel", 50)]
    [InlineData("Small fuel barrel", 20)]
    [InlineData("Oil drum", 0)]
    public void A_shot_barrel_refuels_the_plane_once(string name, float fuel)
    {
        var barrel = _game.Scene.Require(name).Require<Typeofhit>();
        while (_game.Vitals.FUEL > 40) _game.Vitals.DropFuel();
        var before = _game.Vitals.FUEL;

        barrel.TakeDamage();
        barrel.TakeDamage();
        Assert.True(barrel.Self.IsActive);

        // The third hit uses the barrel up. TotalDestroy on top of it must neither refuel nor
        // count again: with 40 in the tank, a 50 barrel ends at 90, not 140.
        barrel.TakeDamage();
        barrel.TotalDestroy();
        Assert.Equal(before + fuel, _game.Vitals.FUEL, 0.01f);
        Assert.Equal((1, false), (_game.Hub.OildrumsDestroyed, barrel.Self.IsActive));
    }

    [Fact]
    public void A_bomb_on_a_store_refuels_the_plane_and_pays_for_a_crate()
    {
        const int GoldRoll = 50;
        var crates = _game.All<AMMOcreate>().ToArray();
        // Picks a fuel prop with a crate less than 5 away, so one bomb reaches both.
        var barrel = _game.All<Typeofhit>().First(prop => prop.ADDfuel && crates.Any(crate => crate.Self.DistanceTo(prop.Self) < 5)).Self;
        foreach (var crate in crates) crate.RAN1 = GoldRoll;
        while (_game.Vitals.FUEL > 40) _game.Vitals.DropFuel();

        _game.LineUpOn(barrel.Position).Drop(Payload.Tnt).AwaitBurst().Seconds(1.9f);

        // The tank was drained to 40 or less, so more than 50 can only come from the barrel.
        Assert.True(_game.Vitals.FUEL > 50);
        Assert.InRange(_game.Engine.Store[Keys.Gold], 1, 6);
        Assert.Contains(_game.ShownTexts(), text => text.StartsWith($"{_game.Hub.CratePickupGOLD} "));
    }

    [Fact]
    public void The_towns_banks_count_towards_the_income() =>
        Assert.Equal(_game.All<Destructible>().Count(each => each.Self.Name == "Bank"), _game.Hub.TypeBANKcountbuilding);
}
