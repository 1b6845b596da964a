namespace Branvik.Game.Menus;

/// <summary>Makes its own image flicker like a screen without a signal: another sprite and grain on every second physics step.</summary>
public sealed class StaticRotate : Behaviour
{
    // The timer counts steps, not seconds, so the flicker keeps its pace in slow motion.
    private const float TimerPerStep = 0.1f;
    private const float TimerPerChange = 0.2f;

    public required IReadOnlyList<Texture> Sprite { get; init; }

    public float Timer { get; private set; }

    /// <summary>The sprite last drawn, by its place in <see cref="Sprite"/>.</summary>
    public float Selection { get; private set; }

    public Texture? SpriteOrig { get; private set; }

    protected override void Step()
    {
        Timer += TimerPerStep;
        if (Timer < TimerPerChange) return;

        var image = Self.Require<Image>();
        Selection = Dice.Whole(0, Sprite.Count - 1);
        image.Sprite = SpriteOrig = Sprite[(int)Selection];
        image.Repeat = Dice.Whole(4, 7);
        Timer = 0;
    }
}
