using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Branvik.Platform.Ui;

/// <summary>One character with the size and style that the tags around it give it.</summary>
public readonly record struct Letter(Rune Character, float Size, bool Bold, bool Italic);

/// <summary>Reads the size, b and i tags out of a text. Anything else between angle brackets is ordinary text.</summary>
public static partial class Markup
{
    /// <param name="plain">Whether tags are shown as they stand, as they must be in anything that the player typed.</param>
    public static List<Letter> Read(string text, float size, bool plain)
    {
        var letters = new List<Letter>(text.Length);
        var style = new Letter(default, size, false, false);
        var outerSizes = new Stack<float>();
        var position = 0;
        foreach (var tag in plain ? [] : Tag().Matches(text).ToArray())
        {
            Append(letters, text.AsSpan(position, tag.Index - position), style);
            position = tag.Index + tag.Length;
            style = Apply(tag, style, outerSizes);
        }

        Append(letters, text.AsSpan(position), style);
        return letters;
    }

    private static Letter Apply(Match tag, Letter style, Stack<float> outerSizes)
    {
        if (tag.Groups["size"].Success)
        {
            outerSizes.Push(style.Size);
            return style with { Size = int.Parse(tag.Groups["size"].ValueSpan, CultureInfo.InvariantCulture) };
        }

        return tag.Value switch
        {
            "<b>" or "</b>" => style with { Bold = tag.Value == "<b>" },
            "<i>" or "</i>" => style with { Italic = tag.Value == "<i>" },
            _ => outerSizes.TryPop(out var outer) ? style with { Size = outer } : style,
        };
    }

    private static void Append(List<Letter> letters, ReadOnlySpan<char> text, Letter style)
    {
        foreach (var character in text.EnumerateRunes())
        {
            if (character.Value == '\n' || !Rune.IsControl(character))
            {
                letters.Add(style with { Character = character });
            }
        }
    }

    [GeneratedRegex("<size=(?<size>[0-9]{1,3})>|</size>|</?[bi]>")]
    private static partial Regex Tag();
}
