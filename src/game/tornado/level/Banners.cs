namespace Branvik.Game.Tornado;

/// <summary>Types a short message over a tornado level and fades it out. While it is busy it drops other requests.</summary>
public abstract class Banner(float letterPause) : TornadoBehaviour
{
    public const string ShowState = "BigText";
    public const string ResetState = "BigTextin";

    private static readonly string[] Congratulations = ["MISSION COMPLETE", "GOALS COMPLETED", "OBJECTIVES DONE", "GOALS MET"];

    /// <summary>Carries the banner's animation player.</summary>
    public required SceneObject Distext1 { get; init; }

    /// <summary>Whether the own text is idle.</summary>
    public bool ShowText { get; private set; } = true;

    /// <summary>Announces a strength, such as "EF3".</summary>
    public void EF(int strength)
    {
        if (ShowText) Run(Showtext($"EF{strength}"));
    }

    public void MISSIONcomplete()
    {
        if (ShowText) Run(Showtext(Dice.Pick(Congratulations)));
    }

    protected static IEnumerable<Wait> TypeAndFade(Text text, string message, float pause)
    {
        text.Opacity = 0;
        text.FadeTo(0.8f, 0.1f);
        foreach (var wait in Typewriter.Type(message, typed => text.Value = typed, pause)) yield return wait;
        yield return NextFrame;
        text.FadeTo(0, 1.1f);
        yield return Seconds(1);
    }

    private IEnumerable<Wait> Showtext(string message)
    {
        var anim = Distext1.Require<AnimationPlayer>();
        ShowText = false;
        anim.Play(ShowState);
        foreach (var wait in TypeAndFade(Self.Require<Text>(), message, letterPause)) yield return wait;
        anim.Play(ResetState);
        ShowText = true;
    }
}

/// <summary>The big banner, which announces the tornado's growth.</summary>
public sealed class TextPopUpBig() : Banner(letterPause: 1);

/// <summary>The small banner, with a second line for news of the clock. It also grants time extensions.</summary>
public sealed class TextPopUpSmall() : Banner(letterPause: 0.3f)
{
    private const float ExtensionSeconds = 27;

    private Text Distext2 = null!;

    /// <summary>Whether the second line is idle.</summary>
    public bool ShowText2 { get; private set; } = true;

    public void timeislow() => Report(Dice.Whole(1, 9) switch
    {
        1 => "30 seconds left",
        2 => "Time low",
        _ => "Time warning",
    });

    public void timeisverylow() => Report("10 seconds left");

    public void timeUp() => Report("Out of time");

    public void TimeExtension()
    {
        Tally.timeLeft += ExtensionSeconds;
        After(2, TimeExDelay);
    }

    protected override void Start() => Distext2 = Require<Text>(Names.SecondSmallBanner);

    private void TimeExDelay() => Report("TIME EXTENSION");

    private void Report(string message)
    {
        if (ShowText2) Run(Showtextsmall(message));
    }

    private IEnumerable<Wait> Showtextsmall(string message)
    {
        ShowText2 = false;
        foreach (var wait in TypeAndFade(Distext2, message, pause: 0.15f)) yield return wait;
        ShowText2 = true;
    }
}
