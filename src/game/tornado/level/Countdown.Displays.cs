/*
 * Fills the HUD's clocks, strength, damage score and destruction counts from Tally. Wake calls
 * SetUpDisplays after setting the strength and clearing the score, since both are written there at
 * once; in the menu it is not called and the text fields stay null. Step then runs CountUpDamage
 * on every pass, but ShowCounters only once Timer is past IdleInterval.
 */
namespace Branvik.Game.Tornado;

/// <summary>A count that the HUD shows.</summary>
/// <param name="EnterCopy">Written after the count.</param>
/// <param name="Text">Needed for a kind that has none of the <see cref="LevelGoals.Slots"/>.</param>
public sealed record HudCounter(Counted Kind, string EnterCopy, Text? Text = null);

// The texts of the HUD. Each is rewritten only when its figure changes.
public sealed partial class Countdown
{
    public const string ScoreState = "SCORE";
    public const string ScoreSettleState = "SCORE2";

    private const float CountUpDelay = 0.24f;
    private const int SharesOfTheGap = 70;

    /// <summary>
    /// Shown starts as NaN, which equals nothing, so the first ShowCounters pass writes each row,
    /// even for a count of 0. _secondsShown works the same way.
    /// </summary>
    private (HudCounter Counter, Text Text, float Shown)[] _counters = [];
    private Text timertext = null!;
    private Text CountDownClocktext = null!;
    private Text EFtype = null!;
    private Text Points = null!;
    private AnimationPlayer anim = null!;
    private float _secondsShown = float.NaN;
    private float Timer2;

    /// <summary>The damage that the display has counted up to.</summary>
    private float LCUp;

    public IReadOnlyList<HudCounter> Counters { get; init; } = [];

    /// <summary>Written after the second clock.</summary>
    public string CountEnterCopy { get; init; } = "";

    private string TornadowType => $" EF{Tally.EFlevel.ToText()}";

    private string CountUp => $"DES $: {LCUp.ToText()}";

    private void SetUpDisplays()
    {
        timertext = Require<Text>(Names.Timer);
        CountDownClocktext = Require<Text>(Names.CountdownText);
        EFtype = Require<Text>(Names.EfLevel);
        Points = Require<Text>(Names.Score);
        anim = Require<AnimationPlayer>(Names.Score);
        _counters = [.. Counters.Select(each => (each, each.Text ?? Require<Text>(LevelGoals.Slots[each.Kind].Text), float.NaN))];
        Points.Value = CountUp;
        EFtype.Value = TornadowType;
    }

    private void CountUpDamage()
    {
        Timer2 += Clock.Delta;
        if (Timer2 <= CountUpDelay || LCUp >= Tally.Damagescore) return;

        // A gap of 700 adds 11 and one of 69 adds 1: the count slows as it closes in, and the + 1
        // keeps it moving when the division gives 0.
        var Addamout = ((int)Tally.Damagescore - (int)LCUp) / SharesOfTheGap + 1;
        LCUp += Addamout;
        Points.Value = CountUp;
        anim.Play(ScoreState);
        anim.Play(ScoreSettleState);
    }

    private void ShowCounters()
    {
        // Halves round up, so 2.5 shows as 03, not the 02 of rounding to even.
        var seconds = MathF.Round(Tally.timeLeft, MidpointRounding.AwayFromZero);
        if (seconds != _secondsShown)
        {
            _secondsShown = seconds;
            if (!TimerFreez) timertext.Value = $"{seconds:00}";
            CountDownClocktext.Value = $"{seconds:00}{CountEnterCopy}";
        }

        // By ref, so that Shown is stored in the array's own row and not in a copy.
        foreach (ref var row in _counters.AsSpan())
        {
            if (row.Shown == Tally[row.Counter.Kind]) continue;

            row.Shown = Tally[row.Counter.Kind];
            row.Text.Value = row.Shown.ToText() + row.Counter.EnterCopy;
        }
    }
}
