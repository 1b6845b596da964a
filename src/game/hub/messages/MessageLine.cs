namespace Branvik.Game.Hub;

/// <summary>One message line of the HUD: texts in different views that always read the same.</summary>
internal sealed class MessageLine(params Text[] texts)
{
    public void Show(string message)
    {
        foreach (var text in texts) text.Value = message;
    }

    /// <summary>Fades in from nothing, whatever was showing.</summary>
    public void Appear(float opacity, float seconds)
    {
        FadeTo(0, 0);
        FadeTo(opacity, seconds);
    }

    public void FadeTo(float opacity, float seconds)
    {
        foreach (var text in texts) text.FadeTo(opacity, seconds);
    }
}
