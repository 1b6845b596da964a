namespace Branvik.Platform.Visuals;

/// <summary>What a triangle is made of. The renderer gives each kind its own gloss and grain.</summary>
public enum Surface : byte
{
    Matte,
    Paint,
    Metal,
    Glass,

    /// <summary>Glass that is lit from within at night.</summary>
    Window,

    /// <summary>Shines by itself.</summary>
    Glow,
    Foliage,
    Grass,

    /// <summary>Striped across the texture coordinate u, one furrow per unit.</summary>
    Furrows,
    Water,
    Asphalt,
    Concrete,
    Wood,
    Snow,
    Sand,

    /// <summary>Rows of tiles, slates or boards, laid by height.</summary>
    Roof,
}
