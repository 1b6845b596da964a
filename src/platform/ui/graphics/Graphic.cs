namespace Branvik.Platform.Ui;

/// <summary>The visible part of a widget. An object may carry several; they are drawn in the order in which they were added.</summary>
public abstract class Graphic : Element
{
    private Fade _fade = new(1, 1, 0, 0);

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Multiplies the colour's own opacity. Setting it ends a fade.</summary>
    public float Opacity
    {
        get => _fade.Seconds > 0 ? Maths.Blend(_fade.From, _fade.To, (Engine.Clock.Now - _fade.Began) / _fade.Seconds) : _fade.To;
        set => _fade = new Fade(value, value, 0, 0);
    }

    /// <summary>Fades from the present opacity, in game time, in place of any fade under way.</summary>
    public void FadeTo(float opacity, float seconds) => _fade = new Fade(Opacity, opacity, Engine.Clock.Now, seconds);

    private readonly record struct Fade(float From, float To, float Began, float Seconds);
}
