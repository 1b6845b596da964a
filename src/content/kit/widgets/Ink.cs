namespace Branvik.Content.Kit;

/// <summary>The colours of the widgets.</summary>
public static class Ink
{
    public static Colour Panel { get; } = Colour.Hex(0x131B24, 0.84f);

    /// <summary>A dialogue, which nothing should show through.</summary>
    public static Colour Sheet { get; } = Colour.Hex(0x131B24, 0.97f);

    /// <summary>A button or a card, which stands out from the panel that it is on.</summary>
    public static Colour Raised { get; } = Colour.Hex(0x2A3846, 0.94f);

    /// <summary>An input field or a key cap, which lies below its surroundings.</summary>
    public static Colour Sunken { get; } = Colour.Hex(0x0A0F15, 0.92f);

    public static Colour Text { get; } = Colour.Hex(0xF2EAD3);

    /// <summary>Captions and other lesser text.</summary>
    public static Colour Muted { get; } = Colour.Hex(0x9DAEB6);

    /// <summary>Text on amber or green.</summary>
    public static Colour Dark { get; } = Colour.Hex(0x131B24);

    /// <summary>Edges, dividing lines and the empty part of a bar.</summary>
    public static Colour Faint { get; } = Text.WithOpacity(0.2f);

    public static Colour Amber { get; } = Colour.Hex(0xFFB43C);

    public static Colour Red { get; } = Colour.Hex(0xE2543E);

    public static Colour Green { get; } = Colour.Hex(0x9CCB6B);

    /// <summary>The text colour that can be read on a face.</summary>
    public static Colour On(Colour face) => face.G > 0.6f ? Dark : Text;
}
