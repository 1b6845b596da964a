using Raylib_cs;

namespace Branvik.Desktop.Widgets;

/// <summary>Where a letter's picture lies: its corners in pixels from the pen, y up, and the same corners in the atlas.</summary>
public readonly record struct GlyphPicture(Vector2 Low, Vector2 High, Vector2 UvLow, Vector2 UvHigh);

/// <summary>One texture that holds every letter at each size at which it has been asked for. When it is full it starts afresh.</summary>
/// <param name="margin">Empty pixels round each letter; a mipmapped atlas needs more.</param>
public sealed unsafe class GlyphAtlas(int margin, bool mipmapped) : IDisposable
{
    private const int Side = 2048;
    private const float BoldSpread = 0.025f;
    private const float ItalicSlant = 0.2f;
    private const PixelFormat Format = PixelFormat.UncompressedGrayscale;

    private readonly Dictionary<(Glyph, bool Bold, bool Italic, float Size, float Shift), GlyphPicture> _pictures = [];
    private readonly byte[] _pixels = new byte[Side * Side];
    private uint _texture;
    private int _shelfTop;
    private int _shelfBottom;
    private int _shelfEnd;
    private int? _firstChangedRow = 0;
    private bool _full;

    /// <param name="size">Pixels to the em.</param>
    /// <param name="shift">The fraction of a pixel by which the pen stands to the right of a whole one.</param>
    public GlyphPicture Picture(in PlacedGlyph letter, float size, float shift = 0)
    {
        var key = (letter.Glyph, letter.Bold, letter.Italic, size, shift);
        if (!_pictures.TryGetValue(key, out var picture)) _pictures[key] = picture = Add(Trace(letter, size, shift));
        return picture;
    }

    /// <summary>Call before asking for a frame's letters: what was handed out earlier may now be gone.</summary>
    public void BeginFrame()
    {
        if (!_full) return;
        _pictures.Clear();
        Array.Clear(_pixels);
        (_shelfTop, _shelfBottom, _shelfEnd, _firstChangedRow, _full) = (0, 0, 0, 0, false);
    }

    /// <summary>Hands the new letters to the graphics card and returns the texture.</summary>
    public uint Upload()
    {
        if (_firstChangedRow is not { } first) return _texture;
        _firstChangedRow = null;
        using var call = Gl.Submitting();
        fixed (byte* start = _pixels)
        {
            if (_texture == 0) _texture = Rlgl.LoadTexture(start, Side, Side, Format, 1);
            else Rlgl.UpdateTexture(_texture, 0, first, Side, _shelfBottom - first, Format, start + first * Side);
        }

        int levels;
        if (mipmapped) Rlgl.GenTextureMipmaps(_texture, Side, Side, Format, &levels);
        Gl.SetSampling(_texture, mipmapped ? Rlgl.TEXTURE_FILTER_MIP_LINEAR : Rlgl.TEXTURE_FILTER_LINEAR, repeats: false);
        return _texture;
    }

    public void Dispose()
    {
        if (_texture != 0) Rlgl.UnloadTexture(_texture);
    }

    /// <summary>A bold letter is the letter and a copy of it a little to the right.</summary>
    private static Coverage Trace(PlacedGlyph letter, float size, float shift)
    {
        var slant = letter.Italic ? ItalicSlant : 0;
        float[] copies = letter.Bold ? [0, BoldSpread] : [0];
        return new Coverage([.. copies.SelectMany(spread => letter.Glyph.Outlines.Select(outline =>
            Array.ConvertAll(outline, point => new Vector2((point.X + point.Y * slant + spread) * size + shift, point.Y * size))))]);
    }

    private GlyphPicture Add(Coverage ink)
    {
        var width = ink.Width + 2 * margin;
        var height = ink.Height + 2 * margin;
        if (_shelfEnd + width > Side) (_shelfTop, _shelfEnd) = (_shelfBottom, 0);
        _full |= _shelfTop + height > Side;
        if (_full) return default;

        for (var y = 0; y < ink.Height; y++)
        {
            var row = (_shelfTop + margin + y) * Side + _shelfEnd + margin;
            for (var x = 0; x < ink.Width; x++) _pixels[row + x] = (byte)(ink[x, y] * byte.MaxValue + 0.5f);
        }

        var corner = new Vector2(_shelfEnd, _shelfTop);
        var low = new Vector2(ink.Left - margin, ink.Top - margin);
        var size = new Vector2(width, height);
        _firstChangedRow ??= _shelfTop;
        _shelfEnd += width;
        _shelfBottom = Math.Max(_shelfBottom, _shelfTop + height);
        return new GlyphPicture(low, low + size, corner / Side, (corner + size) / Side);
    }
}
