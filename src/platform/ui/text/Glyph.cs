namespace Branvik.Platform.Ui;

/// <summary>The shape of one character, measured in ems from the pen position on the baseline, y up.</summary>
public sealed class Glyph(float advance, IReadOnlyList<Vector2[]> outlines)
{
    /// <summary>How far the pen moves on after this character.</summary>
    public float Advance { get; } = advance;

    /// <summary>Closed polygons; holes wind the other way. A space has none.</summary>
    public IReadOnlyList<Vector2[]> Outlines { get; } = outlines;
}
