namespace Branvik.Game.Presentation;

/// <summary>Slides a texture over its object in every frame. The offset follows the game time, whatever the frame rate.</summary>
public sealed class UVScroller_C : Behaviour
{
    /// <summary>The name of a look's one texture; any other name scrolls nothing.</summary>
    private const string MainTexture = "_MainTex";

    public float scrollSpeed { get; init; } = 1;

    public float MainoffsetX { get; init; }

    public float MainoffsetY { get; init; }

    public bool UseCustomTex { get; init; }

    public string CustomTexName { get; init; } = "";

    protected override void Frame()
    {
        if (UseCustomTex && CustomTexName != MainTexture) return;
        Self.Require<Look>().TextureOffset = new Vector2(MainoffsetX, MainoffsetY) * (Clock.Now * scrollSpeed);
    }
}

/// <summary>Slides its object's texture along one axis in every step.</summary>
public sealed class ScrollTexture : Behaviour
{
    public float scrollSpeed { get; init; } = 0.06f;

    /// <summary>Scrolls sideways instead of vertically.</summary>
    public bool ScSwitch { get; init; }

    protected override void Step() =>
        Self.Require<Look>().TextureOffset = (ScSwitch ? Vector2.UnitX : Vector2.UnitY) * (Clock.Now * scrollSpeed);
}
