namespace Branvik.Game.Hub;

/// <summary>Types a message out letter by letter.</summary>
public static class Typewriter
{
    /// <summary>In seconds.</summary>
    public const float LetterPause = 0.05f;

    /// <summary>
    /// A routine that shows ever more of the message, the first letter at once, and pauses after each letter. Run it, or pass
    /// its waits on from a longer routine. An empty message only clears what was shown.
    /// </summary>
    public static IEnumerable<Wait> Type(string message, Action<string> show, float letterPause = LetterPause)
    {
        show("");
        for (var typed = 1; typed <= message.Length; typed++)
        {
            show(message[..typed]);
            yield return new Wait(letterPause);
        }
    }
}
