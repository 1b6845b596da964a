/*
 * Pairs colours, mostly from Palette, with the kind of surface they are seen on, so that models
 * name a finished material. The values are set once, from Palette's own, so a colour changed there
 * changes here too, while its bare uses elsewhere keep their own surface.
 */
namespace Branvik.Content.Kit;

/// <summary>The materials that many models share.</summary>
public static class Coats
{
    public static readonly Coat Steel = Palette.Steel.On(Surface.Metal);
    public static readonly Coat Gunmetal = Palette.Gunmetal.On(Surface.Metal);
    public static readonly Coat Gold = Palette.Gold.On(Surface.Metal);
    /// <summary>
    /// With no surface named, the implicit conversion from Colour makes this a matte coat.
    /// </summary>
    public static readonly Coat Tyre = Palette.Black;
    public static readonly Coat Army = Palette.Olive.On(Surface.Paint);
    public static readonly Coat Timber = Palette.Timber.On(Surface.Wood);
    public static readonly Coat Concrete = Palette.Concrete.On(Surface.Concrete);
    public static readonly Coat Pavement = Palette.Pavement.On(Surface.Concrete);
    public static readonly Coat Asphalt = Palette.Road.On(Surface.Asphalt);
    public static readonly Coat Lawn = Palette.Lawn.On(Surface.Grass);
    public static readonly Coat Leaves = Palette.Leaf.On(Surface.Foliage);
    public static readonly Coat Sand = Palette.Sand.On(Surface.Sand);
    public static readonly Coat Snow = Palette.Snow.On(Surface.Snow);
    public static readonly Coat Water = Palette.ShallowWater.On(Surface.Water);

    /// <summary>A building's window.</summary>
    public static readonly Coat Window = Palette.Pane.On(Surface.Window);

    /// <summary>A vehicle's dark, glossy glazing.</summary>
    public static readonly Coat Glass = Colour.Hex(0x22384C).On(Surface.Glass);

    /// <summary>
    /// The lamps differ from the other coats in their glowing surface, which a model loses when it
    /// is charred, since that leaves bare, matte colours.
    /// </summary>
    public static readonly Coat Lamp = Colour.Hex(0xFFE6B0).On(Surface.Glow);
    public static readonly Coat RedLamp = Colour.Hex(0xFF4A36).On(Surface.Glow);
    public static readonly Coat GreenLamp = Colour.Hex(0x5CFF9A).On(Surface.Glow);
}
