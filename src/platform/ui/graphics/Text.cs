namespace Branvik.Platform.Ui;

/// <summary>A text that always stays inside its widget, shrinking if it must. It understands the size, b and i tags.</summary>
public sealed class Text : Graphic
{
    /// <summary>How far a <see cref="Backing"/> reaches beyond the letters, in widget units.</summary>
    public static readonly Vector2 BackingMargin = new(12, 8);

    private readonly LayoutCache _cache = new();

    public string Value { get; set; } = "";

    /// <summary>The value read as a number; 0 if it is none.</summary>
    public float Number => float.TryParse(Value, System.Globalization.CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>The em size in widget units; capitals are about 0.7 of it.</summary>
    public float Size { get; set; } = 24;

    public Font Font { get; set; } = Font.Label;

    public Align Align { get; set; } = Align.Centre;

    public bool Wrap { get; set; }

    /// <summary>Shows tags as they stand. For anything that the player typed.</summary>
    public bool Plain { get; set; }

    /// <summary>A dark shadow, for a text that stands straight on the scenery.</summary>
    public bool Shadow { get; set; }

    /// <summary>The colour of a panel that hugs the text, grows with it and fades with it. A blank text has none.</summary>
    public Colour? Backing { get; set; }

    /// <summary>Whether a blinking block follows the last letter.</summary>
    public bool Caret { get; set; }

    public TextLayout Layout => _cache.For(Value, new TextStyle(Font, Size, Align, Wrap, Plain), Area.Size);
}
