/*
 * Plays the codeword and reset screens by taps and typing, and checks what they leave in the
 * store. The scene is then reopened or the screen read again, to see what the player is shown
 * afterwards.
 */
namespace Branvik.Tests.Game;

public sealed class CodewordTests
{
    /// <summary>
    /// Case counts: "wulfram" cracks the stadium's code and "Wulfram" does not. A null key stands
    /// for a refused word.
    /// </summary>
    [Theory]
    [InlineData(WarLocations.DeadSea, "PARMENTIQUE", "CodeArea4", "Area4 code cracked")]
    [InlineData(WarLocations.Stadium, "wulfram", "CodeSubM1", "Sub1 code cracked")]
    [InlineData(WarLocations.Stadium, "Wulfram", null, "Enter Sub Mission1 Code")]
    [InlineData(WarLocations.Stadium, "KROMB", null, "Enter Sub Mission1 Code")]
    [InlineData("", "KROMB", null, "")]
    public void Only_the_locations_own_word_cracks_its_code_for_good(string location, string typed, string? key, string fieldNextTime)
    {
        var game = Stage.Build(root => CodewordScreen.Mount(root).Show(), engine => engine.Store[Keys.WarLocation] = location);

        game.Tap("Codeword").Type(typed).Seconds(0.2f);
        Assert.Equal(key is not null, game.ShownTexts().Contains("CODE CRACKED"));
        // The typed word itself is stored under the cracked code's key, and the other codes must
        // stay empty. With a null key no name matches, so all are expected empty.
        Assert.All(Codeword.All, code => Assert.Equal(code.Key.Name == key ? typed : "", game.Engine.Store[code.Key]));

        // The stray letter is typed before closing to show that it does not turn up in the
        // reopened field.
        game.Type("x").Tap("Close codeword").Open(Stage.FixtureScene);
        Assert.Equal((fieldNextTime, key is not null), (game.The<InputField>().Value, game.The<EnterCode>().CodeTick.Shown));
    }

    [Theory]
    [InlineData("KEEP IT", 7)]
    [InlineData("ERASE EVERYTHING", 0)]
    public void Progress_is_erased_only_when_that_is_confirmed(string answer, int rank)
    {
        // The rank is stored as 7, so 0 after the answer can only come from the erasure.
        var game = Stage.Build(root => ResetScreen.Mount(root).Show(), engine => engine.Store[Keys.Rank] = 7);

        Assert.Equal(rank, game.Seconds(1).Tap(answer).Frames().Engine.Store[Keys.Rank]);
        // Either answer must also close the question.
        Assert.DoesNotContain("KEEP IT", game.ShownTexts());
    }
}
