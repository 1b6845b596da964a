namespace Branvik.Platform.Ui;

/// <summary>A graphic of which only a share may be shown.</summary>
public abstract class Gauge : Graphic
{
    /// <summary>From 0 to 1; other values are brought into that range.</summary>
    public float Fill
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;
}

/// <summary>A bar that fills from the left, whole or in segments.</summary>
public sealed class Bar : Gauge
{
    public int Segments { get; init; } = 1;

    /// <summary>The colour of the part that is not filled.</summary>
    public Colour Track { get; set; } = Colour.Clear;
}

/// <summary>A disc or a ring, as large as fits its widget, that fills clockwise from the top.</summary>
public sealed class Disc : Gauge
{
    /// <summary>The width of the ring; 0 makes a whole disc.</summary>
    public float Thickness { get; init; }
}
