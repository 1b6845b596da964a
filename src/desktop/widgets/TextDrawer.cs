/*
 * Lays down a text's quads from back to front: backing, shadow, letters, caret. BeginFrame must
 * come before the frame's first Add, and Upload after its last, because Add traces letters into
 * the atlas as it goes. AddLetters chooses between placing a letter pixel for pixel and stretching
 * its picture through the area's transform.
 */
namespace Branvik.Desktop.Widgets;

/// <summary>Turns text widgets into quads. Each letter is traced at the very size at which it appears, so it is always sharp.</summary>
public sealed class TextDrawer : IDisposable
{
    /// <summary>
    /// Small letters are traced at three positions within a pixel: a pen at x 10.5 is drawn from 10
    /// with a shift of 1/3.
    /// </summary>
    private const float ShiftsPerPixel = 3;
    /// <summary>
    /// Up to this size, letters are traced to the nearest half pixel, so 13.3 becomes 13.5.
    /// </summary>
    private const float LargestExactSize = 48;
    private const float LargestTracedSize = 256;
    /// <summary>
    /// Above the exact sizes each step is about 6% larger than the last: 100 is traced at about
    /// 101.6.
    /// </summary>
    private const float SizesPerDoubling = 12;
    private const float CaretBlinkSeconds = 1;

    private static readonly Colour BackingEdge = Colour.White.WithOpacity(0.2f);
    private static readonly Colour ShadowColour = Colour.Black.WithOpacity(0.6f);

    private readonly GlyphAtlas _atlas = new(margin: 1, mipmapped: false);
    private bool _caretLit;

    public void BeginFrame(Clock clock)
    {
        _atlas.BeginFrame();
        // The caret shows for the first 0.6 of each second.
        _caretLit = clock.RealTime % CaretBlinkSeconds < CaretBlinkSeconds * 0.6f;
    }

    public void Add(QuadBatch batch, Text text, in Area area)
    {
        var layout = text.Layout;
        if (text.Backing is { } backing && !string.IsNullOrWhiteSpace(text.Value))
        {
            var half = layout.Size / 2 + Text.BackingMargin;
            var panel = new Quad(QuadKind.Panel, layout.Centre - half, layout.Centre + half, backing) { Cut = Text.BackingMargin.Y };
            batch.Add(area, panel);
            batch.Add(area, panel with { Colour = BackingEdge, Outline = 1 });
        }

        if (text.Shadow)
        {
            // The shift is applied before ToScreen, so it is in the area's units and turns and
            // scales with the text. Letters of size 20 drop by 1.5, those of size 60 by 3.
            var drop = Matrix3x2.CreateTranslation(new Vector2(0.6f, -1) * MathF.Max(1.5f, layout.LetterSize / 20));
            AddLetters(batch, layout, area with { ToScreen = drop * area.ToScreen }, ShadowColour * text.Colour);
        }

        AddLetters(batch, layout, area, text.Colour);
        if (text.Caret && _caretLit)
        {
            // For letters of size 20 the caret starts 1.6 to the right of the text's end and 3
            // below it, and is 9 wide and 18 high.
            var low = layout.End + new Vector2(0.08f, -0.15f) * layout.LetterSize;
            batch.Add(area, new Quad(QuadKind.Panel, low, low + new Vector2(0.45f, 0.9f) * layout.LetterSize, text.Colour));
        }
    }

    public uint Upload() => _atlas.Upload();

    public void Dispose() => _atlas.Dispose();

    /// <summary>Sizes come in steps too fine to see, so that a text that swells does not flood the atlas.</summary>
    private static float TracedSize(float size) => size <= LargestExactSize
        ? MathF.Max(1, MathF.Round(size * 2) / 2)
        : MathF.Min(LargestTracedSize, float.Exp2(MathF.Round(MathF.Log2(size) * SizesPerDoubling) / SizesPerDoubling));

    private void AddLetters(QuadBatch batch, TextLayout layout, in Area area, Colour colour)
    {
        var (scale, upright) = (area.Scale, area.IsUpright);
        foreach (var letter in layout.Glyphs)
        {
            // A letter without outlines, such as a space, would only take up room in the atlas.
            if (letter.Glyph.Outlines.Count == 0) continue;

            var size = letter.Size * scale;
            var traced = TracedSize(size);
            var pen = Vector2.Transform(letter.Pen, area.ToScreen);
            var shift = 0f;
            var toScreen = Matrix3x2.Identity;
            if (upright && size < LargestTracedSize)
            {
                // One pixel of the atlas lands on one of the window.
                var whole = new Vector2(MathF.Floor(pen.X), MathF.Round(pen.Y));
                // Large letters do without the shift, which would cost up to three big pictures
                // for each.
                shift = size > LargestExactSize ? 0 : MathF.Floor((pen.X - whole.X) * ShiftsPerPixel) / ShiftsPerPixel;
                pen = whole;
            }
            else
            {
                // Turned or very large letters cannot match pixels, so the picture is scaled back
                // to the letter's own size and then transformed. A letter of size 512, traced at
                // 256, is doubled.
                toScreen = Matrix3x2.CreateScale(letter.Size / traced) * area.ToScreen;
            }

            var picture = _atlas.Picture(letter, traced, shift);
            // The pen is already in window pixels, so it replaces the area's translation instead
            // of adding to it.
            batch.Add(
                area with { ToScreen = toScreen with { Translation = pen } },
                new Quad(QuadKind.Letter, picture.Low, picture.High, colour) { UvLow = picture.UvLow, UvHigh = picture.UvHigh });
        }
    }
}
