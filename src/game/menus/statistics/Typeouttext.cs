namespace Branvik.Game.Menus;

/// <summary>Types out the text on its own object. Typing that is begun again stops the earlier typing.</summary>
public sealed class Typeouttext : Behaviour
{
    /// <summary>Types again what the text now says.</summary>
    public void StartTypeing()
    {
        StopRoutines();
        Run(Showtext(Self.Require<Text>()));
    }

    public void Type(string message)
    {
        Self.Require<Text>().Value = message;
        StartTypeing();
    }

    private static IEnumerable<Wait> Showtext(Text text) => Typewriter.Type(text.Value, typed => text.Value = typed);
}
