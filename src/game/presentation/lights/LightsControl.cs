namespace Branvik.Game.Presentation;

/// <summary>The red and blue lights of an emergency vehicle. One vehicle in eight has them flashing.</summary>
public sealed class LightsControl : Behaviour
{
    private const float FlashSeconds = 0.2f;

    private float timers;
    private bool Flash;
    private bool once = true;

    public required SceneObject RedLight { get; init; }

    public required SceneObject BlueLight { get; init; }

    public required Texture Red { get; init; }

    public required Texture Blue { get; init; }

    public IReadOnlyList<Sound>? playsound { get; init; }

    public float Soundlevel { get; init; } = 1;

    public bool LightsWorking
    {
        get => !Resting;
        private set => Resting = !value;
    }

    /// <summary>Smashes the lights for good.</summary>
    public void DestroyCoplight()
    {
        if (!once) return;
        once = LightsWorking = RedLight.Shown = BlueLight.Shown = false;
        Play(playsound, Soundlevel);
    }

    protected override void Wake()
    {
        RedLight.Shown = BlueLight.Shown = false;
        // Pure decoration: its draws must not change how the game goes.
        timers = Engine.Decor.Whole(-10, -1);
        LightsWorking = Engine.Decor.OneIn(8) && once;
    }

    protected override void Step()
    {
        timers += Clock.Delta;
        if (timers < FlashSeconds) return;
        (timers, Flash) = (0, !Flash);
        (RedLight.Shown, BlueLight.Shown) = (Flash, !Flash);
        Self.Require<SpriteLook>().Sprite = Flash ? Blue : Red;
    }
}
