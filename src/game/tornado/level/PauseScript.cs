namespace Branvik.Game.Tornado;

/// <summary>A tornado level's pause menu. The level also pauses itself once, after it has run for a while.</summary>
public sealed class PauseScript : TornadoBehaviour
{
    private const float SelfPauseDelay = 140;

    public required SceneObject PauseBut { get; init; }

    public required SceneObject PlayBut { get; init; }

    public required SceneObject PauseMenu { get; init; }

    /// <summary>Whether the game is running.</summary>
    public bool OnOff { get; private set; } = true;

    public void TogglePause()
    {
        OnOff = !OnOff;
        PauseBut.Shown = OnOff;
        PlayBut.Shown = PauseMenu.Shown = !OnOff;
        if (OnOff) RequestAd();
        Clock.Scale = OnOff ? 1 : 0;
    }

    public void LoadMenu()
    {
        Clock.Scale = 1;
        RequestAd();
        Engine.Load(SceneNames.TornadoMenu);
    }

    protected override void Start()
    {
        PlayBut.Hide();
        PauseMenu.Hide();
        After(SelfPauseDelay, LatePause);
    }

    private void LatePause() => TogglePause();
}

/// <summary>Goes back to the tornado menu on the escape key.</summary>
public sealed class ExitGame : Behaviour
{
    protected override void Step()
    {
        if (Input.WasPressed(Key.Escape)) Engine.Load(SceneNames.TornadoMenu);
    }
}
