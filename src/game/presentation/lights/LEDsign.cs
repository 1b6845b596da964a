namespace Branvik.Game.Presentation;

/// <summary>A neon sign that blinks as the bomber passes: two series the first time, one after that.</summary>
public sealed class LEDsign : Behaviour
{
    private const int BlinksInASeries = 6;
    private const float DarkSeconds = 0.15f;
    private const float LitSeconds = 1;

    /// <summary>Whether a repeat of the series is left.</summary>
    private bool Blinking = true;

    /// <summary>The sign when it is dark.</summary>
    public required Texture Instance1 { get; init; }

    /// <summary>The sign when it is lit.</summary>
    public required Texture Instance2 { get; init; }

    /// <summary>Whether the sign blinks at all.</summary>
    public bool blinkType1 { get; init; }

    public void StartBlink()
    {
        if (blinkType1) Run(Blink());
    }

    public void StopAllblinks()
    {
        Blinking = false;
        StopRoutines();
        Show(Instance1);
    }

    private IEnumerable<Wait> Blink()
    {
        for (var blink = 0; blink < BlinksInASeries; blink++)
        {
            Show(Instance1);
            yield return Seconds(DarkSeconds);
            Show(Instance2);
            yield return Seconds(LitSeconds);
        }

        Show(Instance1);
        if (!Blinking) yield break;
        Blinking = false;
        Run(Blink());
    }

    private void Show(Texture sprite) => Self.Require<SpriteLook>().Sprite = sprite;
}
