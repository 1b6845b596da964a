namespace Branvik.Game.Menus;

/// <summary>Once enabled, and after a delay, counts a text up by ones to the number in the text on its own object.</summary>
public sealed class CountDelay : Behaviour
{
    private const float SecondsPerCount = 0.05f;

    /// <summary>The text that counts.</summary>
    public required Text CountUpText { get; init; }

    /// <summary>In seconds.</summary>
    public float DelayTimer { get; init; }

    private float CountUp { get; set; }

    private float CountUpTextcounter { get; set; }

    private bool counting { get; set; }

    private float Timer { get; set; }

    public void StartNumberCount() => counting = true;

    public void StopNumberCount() => counting = false;

    protected override void SwitchedOn()
    {
        CountUp = Self.Require<Text>().Number;
        CountUpText.Value = "0";
        After(DelayTimer + 0.5f, StartNumberCount);
        After(DelayTimer + 8, StartNumberCount);
    }

    protected override void Step()
    {
        Timer += Clock.Delta;
        if (Timer < SecondsPerCount) return;
        Timer = 0;
        if (counting && CountUpTextcounter < CountUp) CountUpText.Value = (++CountUpTextcounter).ToText();
    }
}
