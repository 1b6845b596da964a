namespace Branvik.Game.Aircraft;

// What changes the pace of a sortie: the slow-motion opening, the boost and the pause.
public sealed partial class AnroidMoveArrowcontrol
{
    private const float BoostFuelSeconds = 2;

    /// <summary>The stages of a boost. A stage with no speed is the return to cruising; a thirsty one hurries the fuel clock.</summary>
    private static readonly (float? Speed, float Seconds, bool Thirsty)[] BoostStages =
    [
        (4.5f, 0.5f, false),
        (5, 0.5f, false),
        (5.5f, 0.5f, false),
        (6, 8, false),
        (6.8f, 8, false),
        (5.8f, 4, false),
        (5, 4, true),
        (4.5f, 8, false),
        (null, 37, true),
    ];

    public required Image PauseGameButton { get; init; }

    /// <summary>The pause button's look while the game runs.</summary>
    public required Texture Sptite1pause { get; init; }

    /// <summary>The pause button's look while the game is paused.</summary>
    public required Texture Sprite2unpause { get; init; }

    /// <summary>Shown at the end of the opening.</summary>
    public required SceneObject DeleteBox { get; init; }

    public bool pausenow { get; private set; }

    private SceneObject MenuButton { get; set; } = null!;

    private SceneObject BOOSTbutton { get; set; } = null!;

    private SceneObject MenuButtonZoom { get; set; } = null!;

    /// <summary>Trades a measure of fuel for half a minute of speed.</summary>
    public void SpeedBooster()
    {
        BOOSTbutton.Hide();
        PlaneHealth.DropFuel();
        Run(SpeedBoost());
    }

    public void PauseGame()
    {
        pausenow = !pausenow;
        MenuButton.Shown = pausenow;
        PauseGameButton.Sprite = pausenow ? Sprite2unpause : Sptite1pause;
        Clock.Scale = pausenow ? 0 : 1;
    }

    private void BeginOpening()
    {
        MenuButton = Require(Names.MenuButton).Hidden();
        BOOSTbutton = Require(Names.SpeedBurst).Hidden();
        MenuButtonZoom = Require(Names.ZoomLayout);
        Run(SlowStart());
    }

    private IEnumerable<Wait> SlowStart()
    {
        Clock.Scale = 0.01f;
        yield return Seconds(0.04f);

        bs?.Show();
        MenuButtonZoom.Show();
        Clock.Scale = 0.5f;
        yield return Seconds(0.1f);

        Clock.Scale = 0.7f;
        yield return Seconds(0.1f);

        Clock.Scale = 1;
        MenuButtonZoom.Show();
        yield return Seconds(8);

        BOOSTbutton.Show();
        yield return Seconds(1);

        DeleteBox.Show();
    }

    private IEnumerable<Wait> SpeedBoost()
    {
        foreach (var stage in BoostStages)
        {
            NormalizeSpeeds = stage.Speed ?? CruiseSpeed;
            if (stage.Thirsty) T1 += BoostFuelSeconds;
            yield return Seconds(stage.Seconds);
        }

        BOOSTbutton.Show();
    }
}
