namespace Branvik.Tests.Defences;

// Whole sorties through the river town's defences, by DEFCON level. Each is long, so each class runs beside the other tests.

/// <summary>A pilot who only flies on.</summary>
public sealed class PassivePilotTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void A_pilot_who_neither_fires_flares_nor_shoots_back_gets_through_only_at_the_lowest_defcon(int defcon)
    {
        var game = AirDefenceTests.Fly(defcon);

        game.Until(() => game.Hub.HasEnded, limit: 170);

        Assert.Equal(defcon == 1 ? EndReasons.MapEnd : EndReasons.ShotDown, game.Hub.ReasonLevelEnd);
        if (defcon == 1) Assert.InRange(game.Vitals.HEALTH, 20, 70);
    }
}

/// <summary>A pilot who answers the defences.</summary>
public sealed class CarefulPilotTests
{
    [Fact]
    public void A_pilot_who_fires_flares_at_the_missiles_and_shoots_the_guns_in_view_gets_through_defcon_five()
    {
        var game = AirDefenceTests.Fly(defcon: 5);
        var defences = game.All<TurretControl>().Count();

        game.Defend(seconds: 170);

        Assert.Equal(EndReasons.MapEnd, game.Hub.ReasonLevelEnd);
        Assert.InRange(game.Vitals.HEALTH, 10, 90);
        Assert.True(game.All<TurretControl>().Count() <= defences - 5);
        Assert.True(game.Hub.EnemySAMmissles >= 12);
    }
}
