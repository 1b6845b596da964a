namespace Branvik.Game.Hub;

/// <summary>One line for typed messages: texts in different views that always read the same.</summary>
internal sealed class MessageLine(params Text[] texts)
{
    private const float Opacity = 0.8f;
    private const float FadeInSeconds = 0.1f;
    private const float HoldSeconds = 3;
    private const float FadeOutSeconds = 1;
    private const float RestSeconds = 3;

    /// <summary>A routine that types a message, holds it and fades it. <paramref name="setFree"/> hears false while it types.</summary>
    public IEnumerable<Wait> Announce(string message, Action<bool> setFree)
    {
        setFree(false);
        Appear();
        foreach (var pause in Typewriter.Type(message, Show)) yield return pause;

        setFree(true);
        yield return new Wait(HoldSeconds);

        Vanish();
        yield return new Wait(RestSeconds);
    }

    public void Show(string message)
    {
        foreach (var text in texts) text.Value = message;
    }

    /// <summary>Fades in from nothing, whatever was showing.</summary>
    public void Appear(float opacity = Opacity, float seconds = FadeInSeconds)
    {
        FadeTo(0, 0);
        FadeTo(opacity, seconds);
    }

    public void Vanish() => FadeTo(0, FadeOutSeconds);

    public void FadeTo(float opacity, float seconds)
    {
        foreach (var text in texts) text.FadeTo(opacity, seconds);
    }
}
