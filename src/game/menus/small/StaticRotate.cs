namespace Branvik.Game.Menus;

/// <summary>Makes its own image flicker like a screen without a signal: another sprite and grain on every second physics step.</summary>
public sealed class StaticRotate : Behaviour
{
    private bool _due;

    public required IReadOnlyList<Texture> Sprite { get; init; }

    protected override void Step()
    {
        if (_due)
        {
            var image = Self.Require<Image>();
            image.Sprite = Dice.Pick(Sprite);
            image.Repeat = Dice.Whole(4, 7);
        }

        _due = !_due;
    }
}
