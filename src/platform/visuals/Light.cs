namespace Branvik.Platform.Visuals;

/// <summary>A light that shines from its object in all directions.</summary>
public sealed class Light : Component
{
    public Colour Colour { get; set; } = Colour.White;

    public float Intensity { get; set; } = 1;

    public float Range { get; set; } = 10;

    protected override void SwitchedOn() => Scene.Live<Light>().Add(this);

    protected override void SwitchedOff() => Scene.Live<Light>().Remove(this);
}
