namespace Branvik.Game.Tornado;

/// <summary>Keeps the time trial's record, which is the most seconds left on the clock, and shows it above this run's.</summary>
public sealed class TOPSCORE : Behaviour
{
    private const string space = "  :";

    /// <summary>Whether this run set the record.</summary>
    public bool newHighScore { get; private set; }

    protected override void Start()
    {
        var score = Store[Keys.LastTornadoTime] + 1;
        var isFirstRun = !Store.Has(Keys.BestTime);
        newHighScore = isFirstRun || score > Store[Keys.BestTime];
        if (newHighScore)
        {
            Store[Keys.BestTime] = score;
            Store[Keys.BestTimeHolder] = Store[Keys.Winner];
        }

        var highScore = Store[Keys.BestTime];
        var record = $"Fastest Time: {Store[Keys.BestTimeHolder]}{space}{highScore:00}\n";
        Self.Require<Text>().Value = isFirstRun ? record : $"{record}Your Time: {Store[Keys.PlayerName]}{space}{score:00}";
    }
}

/// <summary>Counts its text up to the time of the last time trial.</summary>
public sealed class LevelScoreTotal : TornadoBehaviour
{
    private const float CountInterval = 0.08f;

    private float LevelScore;
    private float LevelScoreCountup;
    private float Timer;

    protected override void Start() => LevelScore = Tally.fastesttime;

    protected override void Frame()
    {
        Timer += Clock.Delta;
        if (Timer > CountInterval && LevelScore > LevelScoreCountup) (LevelScoreCountup, Timer) = (LevelScoreCountup + 1, 0);
        Self.Require<Text>().Value = LevelScoreCountup.ToText();
    }
}
