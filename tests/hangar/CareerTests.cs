/*
 * Follows a pilot's money, stock, career goal and typed words through the hangar and a flight.
 * Play builds a whole engine on a save folder and disposes its store at the end, so two calls in
 * one test act as a restart on the same save. The temporary folder belongs to one test instance
 * and goes with Dispose. The goal test uses Stage instead and reopens the hangar within one run.
 */
namespace Branvik.Tests.Hangar;

public sealed class CareerTests : IDisposable
{
    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("branvik");

    public void Dispose() => _home.Delete(recursive: true);

    [Fact]
    public void A_new_pilot_buys_flies_earns_and_finds_it_all_again_after_a_restart()
    {
        // Set by the first run and read by CheckBooks in both, so the second run compares the
        // loaded save with what the first one earned.
        float damage = 0, cash = 0;
        Play(game =>
        {
            var store = game.Engine.Store;
            Assert.Equal((32, 599, 10), (store[Keys.Gold], store[Keys.Cash], store[Keys.TntBombs]));

            game.Tap(Names.Laptop).Seconds(1.5f).Tap("GOLD & LOADOUT").Tap("Sell 3 gold");
            game.Tap("PAYLOADS").Tap($"Buy {Keys.TntBombs.Name}").Tap("BACK TO HANGAR").Seconds(1.5f);
            // Three gold sold leaves 29 of 32, eight bombs bought makes 18 of 10, and the sale and
            // the purchase together take the cash from 599 to 238.
            Assert.Equal((29, 238, 18), (store[Keys.Gold], store[Keys.Cash], store[Keys.TntBombs]));

            // The first tap on a location stores the choice and stays in the hangar; the second,
            // below, starts the flight.
            game.Tap("FLY").Seconds(1.5f).Tap(WarLocations.TroutSpringFalls);
            Assert.Equal((SceneNames.Hangar, WarLocations.TroutSpringFalls), (game.Scene.Name, store[Keys.WarLocation]));

            game.Tap(WarLocations.TroutSpringFalls).SkipOpening();
            // From 60 to 240 in steps of 30 makes seven drops, which Dropped in CheckBooks must
            // match.
            for (var z = 60; z <= 240; z += 30) game.FlyTo(z).Tap("DROP");
            game.Until(() => game.Hub.HasEnded, limit: 200).Seconds(3);
            (damage, cash) = (game.Hub.EconomyCost, store[Keys.Cash]);
            // The cash was noted before this tap, so the bank income and the gift are still
            // missing from it and are added in CheckBooks.
            game.Tap("HANGAR").Seconds(2);

            Assert.True(damage > 0);
            Assert.Contains("Bank Count3  EARNINGS = 150", game.ShownTexts());
            CheckBooks(game);
        });
        // The first store is disposed by now, so this run has the files alone to go by.
        Play(CheckBooks);

        void CheckBooks(Driver game)
        {
            // The bombs come to 18 - 7 + 6 = 17. Both runs expect the same totals, so opening the
            // hangar again must not pay the income or the gift a second time.
            const float BankIncome = 150, GiftOfCash = 51, GiftOfBombs = 6, Dropped = 7;
            var store = game.Engine.Store;
            Assert.Equal((damage, cash + BankIncome + GiftOfCash), (store[Keys.CareerDamage], store[Keys.Cash]));
            Assert.Equal(18 - Dropped + GiftOfBombs, store[Keys.TntBombs]);
            Assert.Contains($"{damage.ToText()} of 500000", game.Seconds(12).ShownTexts().Select(Unstyled));

            game.Tap("NEWS").Until(() => game.ShownTexts().Any(text => text is "BOMBS EXPLODE IN TOWN" or "BOMBS SHATTERS TOWN"), limit: 120);
        }
    }

    [Fact]
    public void Reaching_the_career_goal_pays_once_and_raises_the_goal()
    {
        var game = Stage.Open(SceneNames.Hangar, engine =>
        {
            // Together these make 510,000, past the goal of 500,000 that neither reaches alone.
            engine.Store[Keys.BomberVisits] = 1;
            (engine.Store[Keys.CareerDamage], engine.Store[Keys.LastLevelDamage]) = (480_000, 30_000);
        }).Seconds(15);
        var store = game.Engine.Store;
        var (cash, gold) = (store[Keys.Cash], store[Keys.Gold]);

        Assert.InRange(cash, 1_700, 2_699);
        Assert.InRange(gold, 41, 75);
        Assert.Contains($"CASH {cash}  /  GOLD: {gold}", game.ShownTexts());
        Assert.Equal(500_000, game.The<BuildingTakenStats>().DPcount);

        // Opening the hangar again after collecting must leave the cash as it was, with the damage
        // back at zero and the goal 20,000 higher.
        game.Tap("COLLECT").Open(SceneNames.Hangar).Seconds(1);
        Assert.Equal((0, 520_000, cash), (store[Keys.CareerDamage], store[Keys.CareerDamageGoal], store[Keys.Cash]));
    }

    /// <summary>
    /// The cases are closed markup with mixed scripts and too much length, a tag left open, and a
    /// real codeword. Just the last is stored as a solved code.
    /// </summary>
    [Theory]
    [InlineData("<b>Ωμέγα</b> 名前 <size=90>Пилот</size> whose name runs on far beyond the end of any field", "")]
    [InlineData("<i>wulfram", "")]
    [InlineData("wulfram", "wulfram")]
    public void Names_and_words_of_any_kind_show_as_typed_stay_in_their_field_and_outlast_a_restart(string typed, string code)
    {
        Play(game =>
        {
            game.Engine.Store[Keys.WarLocation] = WarLocations.Stadium;
            game.Tap("Side menu button").Seconds(0.5f).Tap("Name").Type(typed).Press(Key.Enter);
            game.Tap("ENTER A CODEWORD").Tap("Codeword").Type(typed).Press(Key.Enter);
        });
        Play(game =>
        {
            Assert.Equal((typed, typed), (game.Engine.Store[Keys.PlayerName], game.Engine.Store[Keys.Winner]));
            Assert.Equal(code, game.Engine.Store[Keys.SubMission1Code]);

            // Enter is not pressed here, so the field is still being edited when its display is
            // examined.
            game.Tap("Side menu button").Seconds(0.5f).Tap("ENTER A CODEWORD").Tap("Codeword").Type(typed);
            var codeword = game.All<InputField>().Single(field => field.Self.Name == "Codeword").Display;
            var shown = new[] { game.Scene.Require(Names.NamePlaceholder).Require<Text>(), codeword };
            foreach (var text in shown)
            {
                Assert.Equal((typed, true), (text.Value, text.Plain));
                // Glyph positions are measured from the middle of the area, so half its width is
                // the limit on either side, with half a unit of tolerance.
                var half = text.Area.Size / 2 + new Vector2(0.5f);
                Assert.All(text.Layout.Glyphs.ToArray(), glyph => Assert.InRange(MathF.Abs(glyph.Pen.X), 0, half.X));
            }
        });
    }

    private static string Unstyled(string text) => text.Replace("<i>", "").Replace("</i>", "");

    /// <summary>One run of the program on the save file, from the hangar on.</summary>
    private void Play(Action<Driver> play)
    {
        using var store = new Store(new DiskFolder(_home.FullName), new RecordingLog());
        play(new Driver(new Engine(new EngineOptions { Catalogue = GameCatalogue.Create(), Store = store })).Open(SceneNames.Hangar).Seconds(1));
    }
}
