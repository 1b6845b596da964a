/*
 * Checks that the mission file pages in the hangar carry the hint and message for a location, and
 * that the message really leads to the codeword. Solutions holds a separate solving rule per
 * location, written as a player would apply it, and its result goes to the game's own Accepts. The
 * theory takes its rows from Codeword.All, so a location added there is tested at once and fails
 * on the dictionary lookup until it has a rule in Solutions.
 */
namespace Branvik.Tests.Hangar;

public sealed class MissionFileTests
{
    /// <summary>How a pilot who reads the hint works the word out of the message.</summary>
    private static readonly Dictionary<string, Func<string, string>> Solutions = new()
    {
        [WarLocations.Convoy] = message => Initials(message.Split(' ')),
        [WarLocations.Training] = message => string.Concat(message.Reverse()),
        [WarLocations.TroutSpringFalls] = message => string.Concat(message.Select(letter => (char)(letter - 1))),
        [WarLocations.Classified] = message => string.Concat(message.Split(' ').Select(number => (char)('A' + int.Parse(number) - 1))),
        [WarLocations.DeadSea] = message => Initials(message.Split(' ')),
        [WarLocations.BerryFarms] = message => string.Concat(message.Where((_, index) => index % 2 == 0)),
        [WarLocations.Airport] = message => string.Concat(message.Split(' ').Reverse()),
        [WarLocations.Stadium] = message => string.Concat(message.Split('!', ' ').Where(part => part.Length > 0).Reverse()),
    };

    public static TheoryData<string> Locations => [.. Codeword.All.Select(code => code.Location)];

    [Theory]
    [MemberData(nameof(Locations))]
    public void Each_location_has_a_page_whose_puzzle_solves_to_its_codeword_without_giving_it_away(string location)
    {
        var (hint, message) = Ciphers.For(location);
        var pages = Stage.Open(SceneNames.Hangar).All<WorldText>().Select(text => text.Value).ToArray();
        var word = Codeword.Of(location)!.Word;

        Assert.Contains(location, pages);
        Assert.Contains(hint, pages);
        // The page wraps the message in bold tags, so the bare message would not match.
        Assert.Contains($"<b>{message}</b>", pages);
        // The search ignores case, so the word may not stand in the message in any mix of
        // capitals.
        Assert.DoesNotContain(word, message, StringComparison.OrdinalIgnoreCase);
        // For example, the Classified rule turns "3 1 2" into CAB, as 'A' + 3 - 1 is C, and the
        // Training rule reads the letters backwards.
        Assert.True(Codeword.Of(location)!.Accepts(Solutions[location](message)), $"{message} does not solve to {word}");
    }

    /// <summary>
    /// Takes the first letter of each word as a capital. An empty word would throw, so a message
    /// solved this way needs single spaces between its words.
    /// </summary>
    private static string Initials(IEnumerable<string> words) => string.Concat(words.Select(each => char.ToUpperInvariant(each[0])));
}
