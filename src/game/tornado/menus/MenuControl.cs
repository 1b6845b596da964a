namespace Branvik.Game.Tornado;

/// <summary>The button of one area. Its picture and labels are dim until it is unlocked.</summary>
public sealed record AreaButton(Button Button, Image Picture, IReadOnlyList<Text> Labels, SceneObject? Padlock = null);

/// <summary>The heading above the areas of one strength, which lights up with the first of them.</summary>
public sealed record AreaGroup(int FirstArea, Graphic Backdrop, Graphic Icon, Graphic Number);

/// <summary>The tornado game's level menu. The first area and free roam are always open; each other opens when the one before is cleared.</summary>
public sealed class MenuControl : TornadoBehaviour
{
    public const string OpenState = "OPTIONS";
    public const string CloseState = "OPTIONShide";

    private static readonly Colour LitBackdrop = Colour.Hex(0x303030, 212 / 255f);

    /// <summary>Starting area 1 to 4 asks for an ad one time in so many; the later areas never do.</summary>
    private static readonly int[] AdOdds = [4, 3, 1, 1];

    private AnimationPlayer anim = null!;
    public bool OnOff { get; private set; }

    /// <summary>Area 1 to 10.</summary>
    public required IReadOnlyList<AreaButton> Areas { get; init; }

    public required IReadOnlyList<AreaGroup> Groups { get; init; }

    /// <summary>Help for new players.</summary>
    public required SceneObject L1Help { get; init; }

    public required SceneObject LoadScreen { get; init; }

    public void OptionsTab()
    {
        OnOff = !OnOff;
        anim.Play(OnOff ? OpenState : CloseState);
    }

    public void LevelStart(int level)
    {
        if (level <= AdOdds.Length && Dice.OneIn(AdOdds[level - 1])) RequestAd();
        LoadScreen.Show();
        Run(LoadBehindScreen(SceneNames.TornadoLevel(level)));
    }

    public void QuitApp()
    {
        RequestAd();
        After(1, QuitDelay);
    }

    protected override void Start()
    {
        anim = Require<AnimationPlayer>(Names.OptionsPanel);
        var Levelcount = Store[Keys.TornadoLevelsCleared];
        if (Levelcount > 0) L1Help.Hide();
        for (var area = 1; area <= Areas.Count; area++)
        {
            if (area <= Levelcount + 1 || area == LevelGoals.FreeRoam) Unlock(Areas[area - 1]);
        }

        foreach (var group in Groups.Where(group => group.FirstArea <= Levelcount + 1))
        {
            group.Backdrop.Colour = LitBackdrop;
            group.Icon.Colour = group.Number.Colour = Colour.White;
        }
    }

    private static void Unlock(AreaButton area)
    {
        area.Button.Enabled = true;
        area.Picture.Colour = Colour.White;
        area.Padlock?.Hide();
        foreach (var label in area.Labels) label.Colour = Colour.White;
    }

    // The screen must be drawn once before the load holds up the frames.
    private IEnumerable<Wait> LoadBehindScreen(string scene)
    {
        yield return NextFrame;
        Engine.Load(scene);
    }

    private void QuitDelay() => Services.Quit();
}
