/*
 * Checks what the hub stores, shows and celebrates: the defcon level, promotions, ammunition,
 * damage and the closing statistics, with the skulls for career casualties. Starting values go
 * into the store as the sortie is built, and running totals are set straight on the hub.
 * UpdateStats or StatsScreen then carries those totals to the texts and the store. Displays that
 * count or type need game time after that call, so the tests advance the game before reading them.
 */
namespace Branvik.Tests.Sortie;

public sealed class HubTests
{
    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(3, 3, 4)]
    [InlineData(5, 5, 6)]
    [InlineData(6, 1, 2)]
    public void The_stored_defcon_chooses_the_defences_and_the_map_end_raises_it(float stored, int level, float next)
    {
        var key = Keys.DefconLevel(Stage.FixtureScene);
        var game = OpenSky.Fly(store => store[key] = stored, rig => rig.EndAt(10));

        // The level in use is written back on loading: a stored 0 or 6 becomes 1, while 3 and 5
        // stay.
        Assert.Equal(level, game.Engine.Store[key]);
        // Range(2, 4) means groups 2 to 5, as the second number is a count. At level 3, groups 2
        // and 3 must exist and 4 and 5 must not.
        Assert.All(Enumerable.Range(2, 4), group => Assert.Equal(group <= level, game.Scene.Find(Names.Defcon(group)) is not null));
        // The rig ends the map at 10, and reaching that end stores the level plus one. From 5 this
        // gives 6, which the next load turns into 1.
        Assert.Equal(next, game.Seconds(3).Engine.Store[key]);
    }

    [Theory]
    [InlineData(0, 100, 0, 100)]
    [InlineData(0, 101, 1, 0)]
    [InlineData(1, 119, 1, 119)]
    [InlineData(29, 652, 29, 0)]
    public void A_promotion_stores_the_rank_together_with_the_spent_points(int rank, int points, int newRank, int pointsLeft)
    {
        var game = OpenSky.Fly(store => store[Keys.Rank] = rank);
        var store = game.Engine.Store;
        game.Hub.SPECIALcount = points;
        game.Hub.UpdateStats();

        Assert.Equal((newRank, pointsLeft), (store[Keys.Rank], store[Keys.PromotionPoints]));
        Assert.Same(Ranks.Badges[newRank], game.Hub.RANKIMAGEmain.Sprite);
        // No case starts with zero points, so zero left over marks a promotion. At rank 0, 100
        // points are not enough and 101 are. At rank 29 the points are spent and the promotion is
        // shown, but the rank stays 29.
        Assert.Equal(pointsLeft == 0, store.Is(Choices.Promoted));
        Assert.Equal(pointsLeft == 0, game.Seconds(1).ShownTexts().Contains("PROMOTED"));
    }

    [Theory]
    [InlineData(true, 0.3f)]
    [InlineData(false, 0.3f)]
    [InlineData(true, 0)]
    public void A_promotion_and_an_award_together_drop_in_one_under_the_other(bool promotionFirst, float apart)
    {
        var game = OpenSky.Fly();
        var rig = game.The<CameraControl>();
        Action[] celebrations = promotionFirst ? [rig.PromotionAnimation, rig.AwardAnimation] : [rig.AwardAnimation, rig.PromotionAnimation];
        celebrations[0]();
        game.Seconds(apart);
        celebrations[1]();
        game.Seconds(1);

        var plates = game.Engine.Widgets.Arrange().OfType<Panel>().Where(panel => panel.Self.Name == "Plate")
            .OrderByDescending(panel => panel.Area.Centre.Y).ToArray();
        Assert.Equal(2, plates.Length);
        var top = plates[0].Area.Corners.High.Y;
        // Y grows upwards here, so the second plate's upper edge must lie below the first one's
        // lower edge, whichever celebration came first and even if both began together.
        Assert.True(plates[1].Area.Corners.High.Y < plates[0].Area.Corners.Low.Y);

        game.Seconds(8);
        rig.AwardAnimation();
        game.Seconds(1);
        // Single also proves that the two earlier plates have gone. The new one must take the top
        // place again and not the one below it.
        var alone = game.Engine.Widgets.Arrange().OfType<Panel>().Single(panel => panel.Self.Name == "Plate");
        Assert.Equal(top, alone.Area.Corners.High.Y, 0.5f);
    }

    [Fact]
    public void Each_mode_of_the_refresh_shows_and_saves_only_its_own_stocks()
    {
        var game = OpenSky.Fly(store => store.StockUp(payloads: 5));
        var (hub, store) = (game.Hub, game.Engine.Store);
        (hub.TextNoAirStrikeammo, hub.TextNoGunammo, hub.DroneAmmoText) = (new Text(), new Text(), new Text());
        // Grade 2 keeps its count in GunammoT2. The 7 in Gunammo is there to show up in the text
        // or the store if the refresh used the wrong grade.
        hub.SelectGrade(GunType.FiftyCal, 2);
        (hub.AirStrikeammo, hub.AirStrikeammoTemp, hub.DroneAmmo, hub.Gunammo, hub.GunammoT2) = (0, 2, 0, 7, -1);
        (hub.Bombing, hub.firAA) = (true, true);

        // With both flags up, the first refresh deals with the bombing stocks only. The text adds
        // the temporary missiles (0 + 2 gives "2"), the store gets the 0 without them, and the gun
        // text stays empty.
        hub.UpdateStats();
        Assert.Equal(("2", "0", ""), (hub.TextNoAirStrikeammo.Value, hub.DroneAmmoText.Value, hub.TextNoGunammo.Value));
        Assert.Equal((0, 50), (store[Keys.CruiseMissiles], store[Keys.FiftyCalAmmo[2]]));

        hub.UpdateStats();
        // The second refresh reaches the guns. The count of -1 is shown and saved as 0, and the 50
        // stored for grade 0 are left alone.
        Assert.Equal(("0", 0, 50), (hub.TextNoGunammo.Value, store[Keys.FiftyCalAmmo[2]], store[Keys.FiftyCalAmmo[0]]));
        Assert.Equal((false, true), (hub.Bombing, hub.firAA));
    }

    [Fact]
    public void The_damage_counts_up_after_a_general_refresh()
    {
        var game = OpenSky.Fly();
        game.Hub.EconomyCost = 100.5f;
        // Setting the cost does not start the count; the display stays at "0" until a refresh. It
        // then passes 50 after one second and rests on 101, with 100.5 rounded up.
        Assert.Equal("0", game.Seconds(1).Hub.TextNoEconomyCost.Value);

        game.Hub.UpdateStats();
        Assert.Equal("50", game.Seconds(1).Hub.TextNoEconomyCost.Value);
        Assert.Equal("101", game.Seconds(2).Hub.TextNoEconomyCost.Value);
    }

    [Theory]
    [InlineData(3_999, 0, 0, 0)]
    [InlineData(4_000, 0, 0, 1)]
    [InlineData(10_000, 40, 0, 2)]
    [InlineData(10_001, 0, 200, 3)]
    [InlineData(155_550_000, 0, 0, 9)]
    [InlineData(155_560_000, 0, 0, 0)]
    public void The_statistics_light_the_earned_stars_and_end_on_the_full_damage(int damage, int casualties, int points, int stars)
    {
        var game = OpenSky.Fly(store => store[Keys.Rank] = 20);
        (game.Hub.EconomyCost, game.Hub.Casulties, game.Hub.SPECIALcount) = (damage, casualties, points);
        game.The<CameraControl>().StatsScreen();
        var screen = game.Seconds(22.1f).The<StatsControl>();

        // Every star object is active by the end of the sequence, so the earned ones can be told
        // only by Enabled. Damage of 3,999 earns none and 4,000 earns one.
        Assert.All(screen.ENDstarsTotal, star => Assert.True(star.Self.IsActive));
        Assert.Equal(stars, screen.ENDstarsTotal.Count(star => star.Enabled));
        Assert.Equal(($"{damage}", 1), (screen.TextNoEconomyCost.Value, screen.EconomyCostcircle.Fill));
    }

    [Fact]
    public void Statistics_that_are_called_twice_type_each_report_once_and_count_nothing_twice()
    {
        var game = OpenSky.Fly(store => store[Keys.CareerCasualties] = 100);
        var (hub, cameras) = (game.Hub, game.The<CameraControl>());
        (hub.EconomyCost, hub.CasultiesLiveStock, hub.TOTALGunammoAA, hub.Casulties, hub.CARtruckcounter) = (1000, 3, 50, 9, 17);
        hub.CratePickupMoney = 250;

        cameras.StatsScreen();
        // The reason is set between the two calls, and it must still appear among the texts at the
        // end.
        game.Seconds(1).Hub.ReasonLevelEnd = EndReasons.EveryoneDead;
        cameras.StatsScreen();
        var texts = game.Seconds(35).ShownTexts();

        Assert.Contains("\nECONOMIC DAMAGE TO AREA: $2053\n", hub.STATSsmallcopy);
        string[] expected = [hub.STATSsmallcopy, hub.STATSNBcopy, "17", "  CASH: 250", EndReasons.EveryoneDead];
        // Each expected string must equal one whole shown text, so a report typed twice into the
        // same line would fail here.
        Assert.All(expected, text => Assert.Contains(text, texts));
        Assert.True(game.The<StatsControl>().StatsInacurate.IsActive);
        // The 9 casualties are added to the stored 100 once; counting them on both calls would
        // give 118.
        Assert.Equal(109, game.Engine.Store[Keys.CareerCasualties]);
    }

    [Theory]
    [InlineData(39, 0)]
    [InlineData(200, 1)]
    [InlineData(200.5f, 0)]
    [InlineData(201, 2)]
    [InlineData(50_000, 14)]
    public void The_careers_casualties_earn_skulls(float casualties, int skulls)
    {
        var game = Stage.Build(
            root => root.Child("Badge").Add(new Skullcontrol
            {
                Skull = [.. Enumerable.Range(0, 14).Select(_ => root.Child("Skull"))],
                HelpDropDown = root.Child("Help"),
            }),
            engine => engine.Store[Keys.CareerCasualties] = casualties);

        // TakeWhile counts from the start of the row and stops at the first hidden skull, so a gap
        // ends the count. The bands are narrow at their edges: 200 shows one skull, 201 shows two,
        // and 200.5 lies between them and shows none.
        Assert.Equal(skulls, game.The<Skullcontrol>().Skull.TakeWhile(skull => skull.Shown).Count());
    }
}
