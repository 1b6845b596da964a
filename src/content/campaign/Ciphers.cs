/*
 * Turns a location's codeword into a hint and a message that hides the word. For looks the word up
 * once and lets the location choose the cipher. Codes that work letter by letter go through Spell,
 * others rearrange the whole word, and the DeadSea sentence is fixed text, to be rewritten by hand
 * if its codeword changes.
 */
namespace Branvik.Content.Campaign;

/// <summary>The puzzles in which the mission files hide each location's codeword.</summary>
public static class Ciphers
{
    /// <summary>
    /// Alphabetical order matters here, since a letter's distance from 'A' is its index.
    /// </summary>
    private static readonly string[] CallSigns =
        ("Alfa Bravo Charlie Delta Echo Foxtrot Golf Hotel India Juliett Kilo Lima Mike "
        + "November Oscar Papa Quebec Romeo Sierra Tango Uniform Victor Whiskey X-ray Yankee Zulu").Split(' ');

    /// <summary>What the intelligence officer says about the message, and the message itself.</summary>
    public static (string Hint, string Message) For(string location)
    {
        // Even a location that falls to the default case needs a codeword. It must be in capitals
        // A to Z, as the codes count from 'A': C is index 2, Charlie, or number 3.
        var word = Codeword.Of(location)!.Word;
        return location switch
        {
            WarLocations.Convoy => ("The lead driver spelled it out on the radio.", Spell(word, letter => CallSigns[letter - 'A'], " ")),
            WarLocations.Training => ("Our agent read it in a mirror.", string.Concat(word.Reverse())),
            WarLocations.TroutSpringFalls => ("Every letter has swum one place up the alphabet.", Spell(word, letter => (char)(letter + 1))),
            WarLocations.Classified => ("The launch officer counts: A is 1, B is 2.", Spell(word, letter => letter - 'A' + 1, " ")),
            WarLocations.DeadSea => ("Only the first letters survived the salt.",
                "Pink Avocets Rarely Meet Eels Near Tankers In Quiet Uncharted Estuaries"),
            WarLocations.BerryFarms => ("Pick the first berry, skip the next, and so on.", Spell(word, letter => letter, "X")),
            WarLocations.Airport => ("The second half of the word landed first.", $"{word[(word.Length / 2)..]} {word[..(word.Length / 2)]}"),
            _ => ("The fans chanted it from the last letter to the first.", string.Join("! ", word.Reverse()) + "!"),
        };
    }

    /// <summary>
    /// Joins the code of each letter in order: CAT with X between gives CXAXT.
    /// </summary>
    private static string Spell<T>(string word, Func<char, T> code, string between = "") => string.Join(between, word.Select(code));
}
