namespace Branvik.Game.Hub;

/// <summary>
/// Runs the training area. At the start it picks the first objective whose done marker the store lacks, shows the target groups
/// that the player has reached, points its line at the objective's target and plays the script for this attempt. When the target
/// is gone, captured or rescued, the guide switches itself off, which ends the script. Once all six are done it plays a closing
/// talk on some of the visits. This file holds the start and the line; <see cref="TrainingScripts"/> holds the scripts.
/// </summary>
public sealed partial class TrainingLevelGuide : Behaviour
{
    /// <summary>What "LEVELreachedN" holds once objective N has been started.</summary>
    private const float Reached = 2;

    /// <summary>What <see cref="FuelDestroy"/> holds once the second objective has been started.</summary>
    private const float FuelFarmDone = 10;

    private const float ExtraFuelDelay = 5;

    /// <summary>The objects that the line points at, for objectives 1 to 5. Each is gone once its objective is done.</summary>
    private static readonly string[] LineTargets =
        ["", Names.FuelFarmTarget, Names.SamTarget, Names.FirstFarmTarget, Names.SecondFarmTarget, Names.RescueTarget];

    // The done markers of objectives 1 to 5, and 6.
    public required string TargetName1 { get; init; }
    public required string TargetName2 { get; init; }
    public required string TargetName3 { get; init; }
    public required string TargetName4 { get; init; }
    public required string TargetName5 { get; init; }
    public required string TargetMainPool { get; init; }

    /// <summary>The objective to run once every marker is done: none, unless set.</summary>
    public int Objective { get; set; }

    // The target groups of objectives 2 to 6, and whatever is not part of the training.
    public required SceneObject BuildingTargetsam { get; init; }
    public required SceneObject Farmer1Target { get; init; }
    public required SceneObject Farmer2Target { get; init; }
    public required SceneObject Rescue1Target { get; init; }
    public required SceneObject MainTargetPool { get; init; }
    public required SceneObject AllOtherTargets { get; init; }

    /// <summary>What carries the player's plane. Scripts move it to the objective's start.</summary>
    public required SceneObject MainBomber { get; init; }

    /// <summary>The general help, over the flight.</summary>
    public required SceneObject HelpMainScreen { get; init; }

    // The help views of objectives 1, 2 and 5, each with a camera of its own.
    public required SceneObject HelpONE { get; init; }
    public required SceneObject HelpTWO { get; init; }
    public required SceneObject HelpTHREE { get; init; }

    // Guiding barrels for the later attempts at objectives 3 and 4.
    public required SceneObject Barrelhelp1 { get; init; }
    public required SceneObject Barrelhelp2 { get; init; }

    // Enemy jets for some attempts at objective 1.
    public required SceneObject FighterJets1 { get; init; }
    public required SceneObject FighterJets2 { get; init; }

    /// <summary>The payload release control.</summary>
    public required SceneObject BombDrop { get; init; }

    /// <summary>The payload selector.</summary>
    public required SceneObject BombMove { get; init; }

    /// <summary>The guide's own line, drawn from it to <see cref="LinePositionEnd"/>.</summary>
    public Line Line { get; private set; } = null!;

    public SceneObject LinePositionStart => Self;

    /// <summary>The objective's target; while it is set, its disappearance ends the attempt. Null after training.</summary>
    public SceneObject? LinePositionEnd { get; private set; }

    /// <summary>The attempts at objectives 1 to 6, at indices 1 to 6.</summary>
    public float[] Trycount { get; } = new float[TrainingScripts.Objectives + 1];

    /// <summary>The visits since training was finished.</summary>
    public float Genraltrycount { get; private set; }

    public float FuelDestroy { get; private set; }

    /// <summary>At indices 2 to 6, whether objective N has been started on some visit.</summary>
    public float[] LEVELreached { get; } = new float[TrainingScripts.Objectives + 1];

    public string PlayerName { get; private set; } = "";

    /// <summary>The script of this visit, if there is one.</summary>
    public Script? Running { get; private set; }

    /// <summary>The markers, by objective.</summary>
    public IReadOnlyList<string> TargetNames => [TargetName1, TargetName2, TargetName3, TargetName4, TargetName5, TargetMainPool];

    private IReadOnlyList<SceneObject> Groups => [BuildingTargetsam, Farmer1Target, Farmer2Target, Rescue1Target, MainTargetPool];

    private LevelPointControl Hub => field ??= Require<LevelPointControl>(Names.LevelControl);

    private TextPopUp Messages => field ??= Require<TextPopUp>(Names.BomberPlane);

    private CameraControl Cameras => field ??= Require<CameraControl>(Names.Bombdrop);

    public void ADDextraFuel() => Require<PlayerHealthFuel>(Names.TargetPlayer).ADDFuel();

    public void DisableHelpCams()
    {
        HideHelpCams();
        Clock.Scale = 1;
    }

    public void DisableMainHelp()
    {
        HelpMainScreen.Hide();
        Clock.Scale = 1;
    }

    private void HideHelpCams()
    {
        HelpONE.Hide();
        HelpTWO.Hide();
        HelpTHREE.Hide();
    }

    protected override void Start()
    {
        FighterJets1.Hide();
        FighterJets2.Hide();
        for (var objective = 2; objective <= TrainingScripts.Objectives; objective++) LEVELreached[objective] = Store[Keys.TrainingReached(objective)];
        Barrelhelp1.Hide();
        Barrelhelp2.Hide();
        Line = Self.Require<Line>();
        LinePositionEnd = Find(Names.FuelFarmTarget);
        // Only hidden: the time scale stays with the flight's slow opening.
        HelpMainScreen.Hide();
        HideHelpCams();

        ChooseObjective();
        for (var objective = 1; objective <= TrainingScripts.Objectives; objective++) Trycount[objective] = Store[Keys.TrainingAttempts(objective)];
        Genraltrycount = Store[Keys.VisitsAfterTraining];
        FuelDestroy = Store[Keys.FuelDestroy];
        PlayerName = Store[Keys.PlayerName];

        Prepare();
        if (Running is { } script) Run(Play(script));
        Run(ControlCheck());
    }

    /// <summary>Keeps the line on the target, and ends the attempt once the target is gone.</summary>
    protected override void Step()
    {
        if (LinePositionEnd is null) return;
        if (!LinePositionEnd.Exists())
        {
            Self.Hide();
            return;
        }

        Line.Join(LinePositionStart.Position, LinePositionEnd.Position);
    }

    /// <summary>The lowest objective whose marker is not done; if all are, <see cref="Objective"/> keeps its value.</summary>
    private void ChooseObjective()
    {
        for (var objective = TrainingScripts.Objectives; objective >= 1; objective--)
        {
            var marker = TargetNames[objective - 1];
            if (!Store.Is(Choices.GoalDone(marker, Scene.Name))) Objective = objective;
        }
    }

    /// <summary>Sets out the area for the chosen objective, and picks the script of this attempt.</summary>
    private void Prepare()
    {
        if (Objective is < 1 or > TrainingScripts.Objectives)
        {
            PrepareClosingTalk();
            return;
        }

        var attempt = Trycount[Objective];
        Running = TrainingScripts.For(Objective, attempt);
        switch (Objective)
        {
            case 1:
                if (attempt == 0) FighterJets1.Show();
                if (attempt is 0 or 2) FighterJets2.Show();
                break;
            case 2:
                Store[Keys.FuelDestroy] = FuelDestroy = FuelFarmDone;
                break;
            case 3:
                if (attempt == 1) Barrelhelp1.Show();
                break;
            case 4:
                if (attempt == 2) Barrelhelp2.Show();
                break;
            case 6:
                Hub.AirStrikeammoTemp++;
                Hub.Bombing = true;
                Hub.UpdateStats();
                break;
        }

        if (Objective is >= 3 and <= 5) After(ExtraFuelDelay, ADDextraFuel);
        ShowReachedGroups();
        AllOtherTargets.Hide();
        if (Objective >= 2) Store[Keys.TrainingReached(Objective)] = LEVELreached[Objective] = Reached;
        LinePositionEnd = Objective switch
        {
            1 => LinePositionEnd,
            6 => MainTargetPool.GetBelow<GoalMarker>()?.Self,
            _ => Find(LineTargets[Objective]),
        };
        if (Objective == 6) Line.Enabled = false;
    }

    /// <summary>The groups of the later objectives stay hidden until the player has reached them; objective 6 shows its own.</summary>
    private void ShowReachedGroups()
    {
        for (var later = Objective + 1; later <= TrainingScripts.Objectives; later++)
        {
            if (LEVELreached[later] != Reached) Groups[later - 2].Hide();
        }

        if (Objective == 6) MainTargetPool.Show();
    }

    /// <summary>
    /// Training is over: no target is watched, since the last one is long gone, and a talk plays on some of the visits.
    /// </summary>
    private void PrepareClosingTalk()
    {
        LinePositionEnd = null;
        Line.Enabled = false;
        Running = TrainingScripts.TalkFor(Genraltrycount);
        Store[Keys.VisitsAfterTraining] = ++Genraltrycount;
    }

    /// <summary>Makes sure that the payload controls are up once the opening has settled.</summary>
    private IEnumerable<Wait> ControlCheck()
    {
        foreach (var pause in (float[])[1.2f, 2.2f, 5.2f])
        {
            yield return Seconds(pause);
            BombDrop.Show();
            BombMove.Show();
        }
    }
}
