namespace Branvik.Game.Tornado;

// The level's clock, its warnings, and the check that the tornado has not strayed.
public sealed partial class Countdown
{
    /// <summary>How far the tornado may go from where it began.</summary>
    public const float MaxDis = 220;

    private const float WarningOpacity = 202 / 255f;

    private Vector3 TSP;
    private bool TimerFreez;
    private bool displayW = true;
    private bool displayW2 = true;
    private bool _timeUpToCome = true;

    /// <summary>The time limit in seconds.</summary>
    public float SetTIMEtogo { get; init; }

    /// <summary>Called once, as the clock runs out.</summary>
    public Action? TimedOut { get; init; }

    private void WindClock()
    {
        TSP = Trail.Self.Position;
        Tally.timeLeft = SetTIMEtogo;
    }

    private void RunClock()
    {
        Tally.timeLeft -= Clock.Delta;
        if (Dice.OneIn(40) && Vector3.Distance(Trail.Self.Position, TSP) > MaxDis) Tally.timeLeft = 0;

        Warn(Tally.timeLeft);
        if (Tally.timeLeft > 0) return;

        Tally.timeLeft = 0;
        if (Latch.Take(ref _timeUpToCome)) Run(TimeUPforU());
    }

    private void Warn(float left)
    {
        if (left is >= 33 and <= 35 && Latch.Take(ref displayW))
        {
            popupsmall.timeislow();
            timertext.Colour = Colour.Hex(0xFF9600, WarningOpacity);
        }

        if (left is >= 19 and <= 20) timertext.Colour = Colour.Hex(0xFF0000, WarningOpacity);
        if (left is >= 8 and <= 11 && Latch.Take(ref displayW2))
        {
            popupsmall.timeisverylow();
            displayW = true;
        }

        if (left is >= 0 and <= 2) displayW = false;
    }

    private IEnumerable<Wait> TimeUPforU()
    {
        TimedOut?.Invoke();
        yield return Seconds(0.5f);
        Engine.Load(SceneNames.TornadoMenu);
    }
}
