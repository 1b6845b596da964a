namespace Branvik.Platform.Ui;

/// <summary>Lettering in the world. It lies in its object's x-y plane and is read looking along the object's forward axis.</summary>
public sealed class WorldText : Component
{
    private readonly LayoutCache _cache = new();

    public string Value { get; set; } = "";

    /// <summary>The em size in world units; capitals are about 0.7 of it.</summary>
    public float Size { get; set; } = 1;

    public Font Font { get; init; } = Font.Label;

    public Align Align { get; init; } = Align.Centre;

    /// <summary>If set, the text wraps and shrinks to stay inside this rectangle about the object's origin.</summary>
    public Vector2 Box { get; init; }

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Whether it shines by itself, like a screen, instead of being lit like paint.</summary>
    public bool Glows { get; init; }

    public bool FacesCamera { get; init; }

    /// <summary>Set at 100 to the em, in which tags give their sizes too; <see cref="LayoutScale"/> takes it to world units.</summary>
    public TextLayout Layout => _cache.For(Value, new TextStyle(Font, Size / LayoutScale, Align, Wrap: true), Box / LayoutScale);

    public float LayoutScale => Size / 100;

    protected override void SwitchedOn() => Scene.Live<WorldText>().Add(this);

    protected override void SwitchedOff() => Scene.Live<WorldText>().Remove(this);
}
