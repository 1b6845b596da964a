namespace Branvik.Platform.Ui;

/// <summary>How an <see cref="Image"/> appears as its fill grows.</summary>
public enum FillMode
{
    FromLeft,
    FromBottom,
    Clockwise,
}

/// <summary>A picture, tinted by its colour. Without a sprite it is a plain rectangle.</summary>
public sealed class Image : Gauge
{
    public Texture? Sprite { get; set; }

    public FillMode FillMode { get; init; }

    /// <summary>Whether it is stretched over the whole widget instead of keeping its own shape inside it.</summary>
    public bool Stretch { get; init; }

    /// <summary>How many times the sprite is repeated across and down.</summary>
    public float Repeat { get; set; } = 1;
}
