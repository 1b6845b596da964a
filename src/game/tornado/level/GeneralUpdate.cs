/*
 * Shows a hint on the HUD panel when the wind enters a zone, then folds the panel or, for
 * LevelReset, loads the menu scene. TriggerEnter goes through the zone's hints, writes each text
 * from MessageOf and starts a routine that acts after ReadingTime. Zones look up the panel and its
 * text by name and so share them: the last text written stays.
 */
namespace Branvik.Game.Tornado;

/// <summary>What a hint zone can say.</summary>
public enum Hint
{
    /// <summary>
    /// Declaration order decides which text wins when a zone has several hints, as each overwrites
    /// the one before: Farm1 with MainlevelA ends up showing Farm1.
    /// </summary>
    MainlevelA,
    MainlevelB,
    level1A,
    level1B,
    level2A,
    level2B,
    level3A,
    level3B,
    level12A,
    level12B,
    level12C,

    /// <summary>Ends the level.</summary>
    LevelReset,

    /// <summary>Shown once per zone.</summary>
    MIDDLEofnoware,
    Farm1,
    Farm2,
    Farm3,
    Farm4,
    Farm5,
    Farm6,
}

/// <summary>An unseen zone that drops the hint panel down when the tornado's wind reaches it, and is removed soon after.</summary>
public sealed class GeneralUpdate(params Hint[] hints) : Behaviour
{
    public const string DropState = "GenPopDown";
    public const string FoldState = "GenPopDown2";

    private const float ReadingTime = 6;

    private Text GeneralText = null!;
    private AnimationPlayer anim = null!;
    private bool onoff1 = true;

    protected override void Start()
    {
        GeneralText = Require<Text>(Names.HintText);
        anim = Require<AnimationPlayer>(Names.HintPanel);
    }

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag != Tags.WindZone) return;

        // A second longer than ReadingTime, so the zone is still there when its routine resumes.
        Self.Destroy(ReadingTime + 1);
        foreach (var hint in hints.Order())
        {
            // Only this hint is latched; the others show again if the wind re-enters before the
            // zone is removed.
            if (hint == Hint.MIDDLEofnoware && !Latch.Take(ref onoff1)) continue;

            anim.Play(DropState);
            GeneralText.Value = MessageOf(hint);
            Run(hint == Hint.LevelReset ? MinimizeEnd() : Minimize());
        }
    }

    /// <summary>
    /// A new Hint needs an arm here, or its zone throws when the wind reaches it.
    /// </summary>
    private static string MessageOf(Hint hint) => hint switch
    {
        Hint.MainlevelA => "Follow The River General",
        Hint.MainlevelB => "Ok Use Airstrike on Limo",
        Hint.level1A => "Take out this house \nRemember Mini Map",
        Hint.level1B => "Well done",
        Hint.level2A => "Nice job",
        Hint.level2B or Hint.level3A => "Great!",
        Hint.level3B => "Need to be an EF3 to totaly destroy a Fuel Station",
        Hint.level12A => "Welcome to James Town",
        Hint.level12B => "Welcome to Clarence",
        Hint.level12C => "Welcome to the middle of nowhere",
        Hint.LevelReset => "You have gone to far from the towns",
        Hint.MIDDLEofnoware => "No towns out this way, turn around",
        Hint.Farm1 => "Welcome to Fokker Airfield",
        Hint.Farm2 => "Irene Country Farm",
        Hint.Farm3 => "Vorlunds Farm",
        Hint.Farm4 => "Forest Hill Farm",
        Hint.Farm5 => "Green Fields Country Farm",
        Hint.Farm6 => "West Cliff Farm Store Fuel station",
        _ => throw new ArgumentOutOfRangeException(nameof(hint)),
    };

    private IEnumerable<Wait> Minimize()
    {
        yield return Seconds(ReadingTime);
        anim.Play(FoldState);
    }

    private IEnumerable<Wait> MinimizeEnd()
    {
        yield return Seconds(ReadingTime);
        Engine.Load(SceneNames.TornadoMenu);
    }
}

/// <summary>The hint panel's close button.</summary>
public sealed class HideInfo : Behaviour
{
    public required SceneObject ButtonX { get; init; }

    public required AnimationPlayer anim1 { get; init; }

    /// <summary>
    /// Does not cancel a running Minimize, which still plays the fold when its time is up.
    /// </summary>
    public void MinimizeGenral()
    {
        anim1.Play(GeneralUpdate.FoldState);
        ButtonX.Hide();
    }
}
