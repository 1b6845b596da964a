namespace Branvik.Platform.Particles;

/// <summary>The starry glare of a small bright light at its object. It lights nothing.</summary>
public sealed class LensFlare : Component
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The glare's diameter is this times <see cref="Size"/>.</summary>
    public float Brightness { get; set; } = 1;

    public float Size { get; init; } = 4;

    protected override void SwitchedOn() => Scene.Live<LensFlare>().Add(this);

    protected override void SwitchedOff() => Scene.Live<LensFlare>().Remove(this);
}
