namespace Branvik.Tests.Content;

// At DEFCON 1 a careless pilot gets through each new area; at 5 only one who fires flares at the missiles and shoots the guns in
// view. Every sortie is long, so each kind of pilot has a class of its own, and the three fly beside the other tests.

public sealed class CarelessPilotAtDefconOneTests
{
    [Theory]
    [MemberData(nameof(DefenceBalance.Areas), MemberType = typeof(DefenceBalance))]
    public void A_careless_pilot_gets_through_at_defcon_one(string area)
    {
        var game = DefenceBalance.Fly(area, defcon: 1, defends: false);

        Assert.Equal(EndReasons.MapEnd, game.Hub.ReasonLevelEnd);
        Assert.InRange(game.Vitals.HEALTH, 10, 100);
    }
}

public sealed class CarelessPilotAtDefconFiveTests
{
    [Theory]
    [MemberData(nameof(DefenceBalance.Areas), MemberType = typeof(DefenceBalance))]
    public void A_careless_pilot_is_shot_down_at_defcon_five(string area) =>
        Assert.Equal(EndReasons.ShotDown, DefenceBalance.Fly(area, defcon: 5, defends: false).Hub.ReasonLevelEnd);
}

public sealed class CarefulPilotAtDefconFiveTests
{
    [Theory]
    [MemberData(nameof(DefenceBalance.Areas), MemberType = typeof(DefenceBalance))]
    public void A_careful_pilot_gets_through_at_defcon_five(string area)
    {
        var game = DefenceBalance.Fly(area, defcon: 5, defends: true);

        Assert.Equal(EndReasons.MapEnd, game.Hub.ReasonLevelEnd);
        Assert.InRange(game.Vitals.HEALTH, 10, 90);
    }
}

public static class DefenceBalance
{
    public static TheoryData<string> Areas => WarAreaTests.Areas;

    /// <summary>Flies a whole sortie at this DEFCON level, answering the defences or not, until it ends.</summary>
    public static Driver Fly(string area, int defcon, bool defends)
    {
        var game = Stage.Open(area, engine =>
        {
            engine.Store[Keys.DefconLevel(area)] = defcon;
            engine.Store.StockUp();
        }).SkipOpening();

        return defends ? game.Defend(seconds: 190) : game.Until(() => game.Hub.HasEnded, limit: 190);
    }
}
