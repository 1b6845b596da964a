namespace Branvik.Content.Kit;

/// <summary>What a face is covered with: a colour and a kind of surface. A bare colour is a matte coat.</summary>
public readonly record struct Coat(Colour Colour, Surface Surface)
{
    public static implicit operator Coat(Colour colour) => new(colour, Surface.Matte);

    /// <summary>The same coat, darker below 1 and lighter above.</summary>
    public Coat Shade(float brightness) => this with { Colour = Colour.Shade(brightness) };
}

/// <summary>Turns colours into coats, as in <c>Palette.Red.On(Surface.Paint)</c>.</summary>
public static class CoatColours
{
    public static Coat On(this Colour colour, Surface surface) => new(colour, surface);
}
