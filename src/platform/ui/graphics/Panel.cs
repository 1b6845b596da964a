namespace Branvik.Platform.Ui;

/// <summary>A flat rectangle, perhaps with an edge line and with its top left and bottom right corners cut off.</summary>
public sealed class Panel : Graphic
{
    /// <summary>How far along each side the two corners are cut.</summary>
    public float Cut { get; init; }

    public Colour Edge { get; set; } = Colour.Clear;

    /// <summary>Whether a press on it is kept from the world and from the widgets behind it, as long as it can be seen.</summary>
    public bool Blocks { get; init; } = true;

    /// <summary>Whether it also silences the keys of all the controls behind it.</summary>
    public bool Modal { get; init; }

    internal override bool TakesPresses => Blocks && Area.Opacity * Opacity > 0;
}
