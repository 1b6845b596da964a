namespace Branvik.Platform.Ui;

/// <summary>Sets a text anew only when it, its style or its box has changed.</summary>
internal sealed class LayoutCache
{
    private (string Text, TextStyle Style, Vector2 Box) _asked;
    private TextLayout? _layout;

    public TextLayout For(string text, TextStyle style, Vector2 box)
    {
        if (_layout is not null && _asked == (text, style, box)) return _layout;
        _asked = (text, style, box);
        return _layout = new TextLayout(text, style, box);
    }
}
