using System.Runtime.InteropServices;

namespace Branvik.Platform.Ui;

/// <summary>A letter in its place: the pen position is measured from the centre of the text's box, y up.</summary>
public readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Pen, float Size, bool Bold, bool Italic);

/// <summary>
/// A text set into a box. It never leaves the box: a text that is too large shrinks, and what does not fit at the smallest
/// legible size is left out. An empty box sets no limit, and the text is then aligned on the box's one point.
/// </summary>
public sealed class TextLayout
{
    private const float LineHeight = 1.2f;
    private const float ShrinkFactor = 0.95f;
    private const float SmallestScale = 0.4f;
    private const float Tolerance = 0.01f;

    private readonly List<PlacedGlyph> _glyphs = [];
    private readonly List<Letter> _letters;
    private readonly TextStyle _style;
    private readonly Vector2 _room;
    private float _scale = 1;

    public TextLayout(string text, TextStyle style, Vector2 box = default)
    {
        _style = style;
        _letters = Markup.Read(text, _style.Size, _style.Plain);
        _room = box == Vector2.Zero ? new Vector2(float.MaxValue) : box;

        var lines = BreakLines();
        while (!Fits(lines) && _scale * ShrinkFactor >= SmallestScale)
        {
            _scale *= ShrinkFactor;
            lines = BreakLines();
        }

        Size = Vector2.Min(Measure(lines), _room);
        Centre = (box - Size) * (style.Align.Share() - new Vector2(0.5f));
        Set(lines, box);
    }

    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    /// <summary>The width of the longest line, and the height from the top of the first line's capitals to the last baseline.</summary>
    public Vector2 Size { get; }

    /// <summary>The middle of what <see cref="Size"/> measures.</summary>
    public Vector2 Centre { get; }

    /// <summary>Where the next letter would go.</summary>
    public Vector2 End { get; private set; }

    /// <summary>The em size of untagged letters after shrinking.</summary>
    public float LetterSize => _style.Size * _scale;

    private float Advance(Letter letter) => (_style.Font.GlyphOf(letter.Character).Advance + _style.Font.Tracking) * letter.Size * _scale;

    private bool Fits(List<Line> lines)
    {
        var size = Measure(lines);
        return size.X <= _room.X + Tolerance && size.Y <= _room.Y + Tolerance;
    }

    private Vector2 Measure(List<Line> lines) =>
        new(lines.Max(line => line.Width), lines[0].Size * _style.Font.CapHeight + lines.Skip(1).Sum(line => line.Size * LineHeight));

    private List<Line> BreakLines()
    {
        var lines = new List<Line>();
        for (var start = 0; start <= _letters.Count;)
        {
            var (end, next) = FindBreak(start);
            var run = _letters[start..end];
            lines.Add(new Line(run, run.Sum(Advance), _scale * run.Select(letter => letter.Size).DefaultIfEmpty(_style.Size).Max()));
            start = next;
        }

        return lines;
    }

    /// <summary>Where the line that begins at <paramref name="start"/> ends, and where the next one begins.</summary>
    private (int End, int Next) FindBreak(int start)
    {
        var width = 0f;
        var lastSpace = -1;
        for (var i = start; i < _letters.Count; i++)
        {
            var character = _letters[i].Character.Value;
            if (character == '\n') return (i, i + 1);

            lastSpace = character == ' ' ? i : lastSpace;
            width += Advance(_letters[i]);
            if (_style.Wrap && width > _room.X && i > start) return lastSpace > start ? (lastSpace, lastSpace + 1) : (i, i);

        }

        return (_letters.Count, _letters.Count + 1);
    }

    private void Set(List<Line> lines, Vector2 box)
    {
        var share = _style.Align.Share();
        var bottom = Centre.Y - Size.Y / 2;
        var baseline = bottom + Size.Y;
        for (var i = 0; i < lines.Count; i++)
        {
            baseline -= lines[i].Size * (i == 0 ? _style.Font.CapHeight : LineHeight);
            if (baseline < bottom - Tolerance) return;

            var width = MathF.Min(lines[i].Width, _room.X);
            SetLine(lines[i], new Vector2((box.X - width) * share.X - box.X / 2, baseline), width);
        }
    }

    private void SetLine(Line line, Vector2 start, float width)
    {
        End = start;
        foreach (var letter in line.Letters)
        {
            var advance = Advance(letter);
            if (End.X + advance > start.X + width + Tolerance) return;

            _glyphs.Add(new PlacedGlyph(_style.Font.GlyphOf(letter.Character), End, letter.Size * _scale, letter.Bold, letter.Italic));
            End += new Vector2(advance, 0);
        }
    }

    private readonly record struct Line(List<Letter> Letters, float Width, float Size);
}
