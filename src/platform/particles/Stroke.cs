namespace Branvik.Platform.Particles;

/// <summary>What a line or a trail is made of.</summary>
public enum StrokeStyle
{
    /// <summary>Flat colour that no light changes: wires and markers.</summary>
    Solid,

    /// <summary>Light that is added to the picture: tracers, beams, lightning.</summary>
    Glow,

    /// <summary>Lit, soft and billowing: contrails and smoke.</summary>
    Vapour,

    /// <summary>Lit and streaked, lying flat instead of facing the eye: tracks and wakes.</summary>
    Track,
}

/// <summary>How a line or a trail is drawn, from its start (a trail's head) to its end.</summary>
public sealed record Stroke
{
    public StrokeStyle Style { get; init; }

    public Colour Colour { get; init; } = Colour.White;

    public Colour? EndColour { get; init; }

    public float Width { get; init; } = 0.2f;

    public float? EndWidth { get; init; }

    /// <summary>A factor on the colour of a glow; above 1 it blooms.</summary>
    public float Brightness { get; init; } = 1;

    /// <summary>How much the opacity flickers along its length, from 0 to 1.</summary>
    public float Noise { get; init; }

    /// <summary>A picture that multiplies the colour, stretched from start to end.</summary>
    public Texture? Texture { get; init; }
}
