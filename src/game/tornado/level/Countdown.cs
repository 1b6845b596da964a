namespace Branvik.Game.Tornado;

/// <summary>
/// Runs a tornado level: the clock, the displays, the tornado's growth and the goals. It rides the tornado, so that it feels the
/// time-trial gate. This file holds the loop, the growth and the endings.
/// </summary>
public sealed partial class Countdown : TornadoBehaviour
{
    public const int Weakest = 2;
    public const int Strongest = 5;

    /// <summary>The seconds between two passes of the loop once there are no goals to watch.</summary>
    private const float IdleInterval = 2;

    private static readonly (float Above, float Volume, float TrailWidth)[] Stages = [(44800, 0.8f, 170), (136000, 0.9f, 240), (304000, 1, 330)];

    private readonly Dictionary<Counted, SceneObject> _ticks = [];
    private IReadOnlyList<LevelGoal> _goals = [];
    private SceneObject[] F = [];
    private SceneObject GOALholder = null!;
    private TextPopUpBig popup = null!;
    private TextPopUpSmall popupsmall = null!;
    private Trail Trail = null!;
    private int _stagesReached;
    private int LEVNO;
    private float Timer = IdleInterval;

    /// <summary>In the menu it only sets the strength and clears the score.</summary>
    public bool MENU { get; init; }

    /// <summary>The level's number, which chooses its goals.</summary>
    public int L { get; init; }

    /// <summary>One is played each time the tornado grows.</summary>
    public IReadOnlyList<Sound> playsoundclip { get; init; } = [];

    /// <summary>Shown when the tornado reaches full strength.</summary>
    public SceneObject? F4GM { get; init; }

    /// <summary>Whether the goals are still open.</summary>
    public bool END { get; private set; } = true;

    /// <summary>How far the score has come towards full strength, in stages: 1.5 is halfway from EF3 to EF4.</summary>
    public static float Growth(float score)
    {
        var growth = 0f;
        for (var i = 0; i < Stages.Length; i++) growth += Maths.Share(i == 0 ? 0 : Stages[i - 1].Above, Stages[i].Above, score);
        return growth;
    }

    protected override void Wake()
    {
        Resting = MENU;
        Tally.EFlevel = MENU ? Strongest : Weakest;
        if (MENU) return;

        GOALholder = Require(Names.GoalHolder);
        popup = Require<TextPopUpBig>(Names.BigBanner);
        popupsmall = Require<TextPopUpSmall>(Names.SmallBanner);
        Trail = Require<Trail>(Names.GroundTrail);
        foreach (var (kind, slot) in LevelGoals.Slots) _ticks[kind] = Require(Names.GoalTick(slot.Tick));
        foreach (var tick in _ticks.Values) tick.Hide();

        Tally.Damagescore = 0;
        Tally.ClearCounts();
        _goals = LevelGoals.Of(L);
        LEVNO = Store[Keys.TornadoLevelsCleared];
        WindClock();
        SetUpDisplays();
        After(0.001f, CheckforGameOBJs);
    }

    protected override void Start() => Tally.Damagescore = 0;

    protected override void Step()
    {
        Timer += Clock.Delta;
        CountUpDamage();
        if (Timer <= IdleInterval) return;

        if (!TimerFreez) RunClock();
        ShowCounters();
        Grow();
        if (END && _goals.Count > 0)
        {
            CheckGoals();
            return;
        }

        if (L == LevelGoals.FreeRoam) GOALholder.Hide();
        Timer = 0;
    }

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag != Tags.TimeTrialGate) return;

        Tally.fastesttime = Store[Keys.LastTornadoTime] = Tally.timeLeft;
        Engine.Load(SceneNames.ScoreScreen);
    }

    private void CheckforGameOBJs()
    {
        F = [.. Enumerable.Range(Weakest, Strongest - Weakest + 1).Select(strength => Require(Names.Funnel(strength)))];
        foreach (var funnel in F[1..]) funnel.Hide();
    }

    private void Grow()
    {
        while (_stagesReached < F.Length - 1 && Tally.Damagescore > Stages[_stagesReached].Above)
        {
            var (stage, old, next) = (Stages[_stagesReached], F[_stagesReached], F[_stagesReached + 1]);
            var strength = Weakest + ++_stagesReached;
            PlayAt(playsoundclip, old.Position, stage.Volume);
            Tally.EFlevel = strength;
            EFtype.Value = TornadowType;
            popup.EF(strength);

            old.Require<TranslateObject>().Enabled = true;
            old.Require<StopParticals>().StopParticalsNow();
            next.Show();
            next.Require<OnEnableOBJs>().EnableCollider();
            Trail.WidthMultiplier = stage.TrailWidth;
            if (strength == Strongest) F4GM?.Show();
        }
    }

    private void CheckGoals()
    {
        var allReached = true;
        for (var i = 0; i < _goals.Count; i++)
        {
            var (kind, target) = _goals[i];
            if (Tally[kind] >= target) _ticks[kind].Show();
            else allReached = false;
        }

        if (!allReached) return;

        if (LEVNO < L) Store[Keys.TornadoLevelsCleared] = L;
        TimerFreez = true;
        Run(MissionDone());
    }

    private IEnumerable<Wait> MissionDone()
    {
        END = false;
        popupsmall.MISSIONcomplete();
        Log("Mission DONE");
        yield return Seconds(7.5f);
        RequestAd();
        yield return Seconds(0.5f);
        Engine.Load(SceneNames.TornadoMenu);
    }
}
