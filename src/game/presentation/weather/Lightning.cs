namespace Branvik.Game.Presentation;

/// <summary>A flash of light that loses a tenth of its brightness in every step.</summary>
public sealed class Lightning : Behaviour
{
    public required Light LL { get; init; }

    public float Brightness { get; private set; }

    protected override void Start() => Brightness = Dice.Whole(2800, 4569);

    protected override void Step()
    {
        Brightness -= Brightness / 10;
        LL.Intensity = Brightness;
    }
}
