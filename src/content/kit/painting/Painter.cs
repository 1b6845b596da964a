namespace Branvik.Content.Kit;

/// <summary>
/// Paints a texture with smooth-edged shapes. The origin is the top left corner and y runs down, as on paper; angles are degrees
/// clockwise from twelve o'clock; a list of points is written x, y, x, y. Every operation returns the painter.
/// </summary>
public sealed partial class Painter
{
    // Premultiplied, so that painting over is one multiplication and one sum.
    private readonly Vector4[] _pixels;
    private readonly int _columns;
    private readonly int _rows;
    private Matrix3x2 _toPixels;

    private Painter(int columns, int rows, float detail)
    {
        _columns = columns;
        _rows = rows;
        _pixels = new Vector4[columns * rows];
        _toPixels = Matrix3x2.CreateScale(detail);
    }

    /// <summary>A texture that is painted when it is first used. It starts out transparent.</summary>
    /// <param name="detail">Pixels to each unit of <paramref name="width"/>, <paramref name="height"/> and all that is painted.</param>
    public static Texture Picture(string name, int width, int height, Action<Painter> paint, float detail = 1)
    {
        var columns = (int)MathF.Round(width * detail);
        var rows = (int)MathF.Round(height * detail);
        return new Texture(name, columns, rows, () =>
        {
            var painter = new Painter(columns, rows, detail);
            paint(painter);
            return painter.Finish();
        });
    }

    /// <summary>Covers the whole picture.</summary>
    public Painter Fill(Brush brush)
    {
        Matrix3x2.Invert(_toPixels, out var toUnits);
        for (var i = 0; i < _pixels.Length; i++)
        {
            Blend(i % _columns, i / _columns, brush, toUnits, 1);
        }

        return this;
    }

    /// <summary>Paints about another origin, turned and scaled: a way to place a motif that is drawn about (0, 0).</summary>
    public Painter At(float x, float y, Action<Painter> paint, float scale = 1, float turn = 0) => Through(
        Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(turn)) * Matrix3x2.CreateTranslation(x, y), paint);

    /// <summary>Paints something and its mirror image about a vertical line.</summary>
    public Painter Mirrored(float aboutX, Action<Painter> paint)
    {
        paint(this);
        return Through(Matrix3x2.CreateScale(-1, 1, new Vector2(aboutX, 0)), paint);
    }

    /// <summary>Paints something several times in a circle; it is drawn once, about (0, 0).</summary>
    public Painter Around(float x, float y, int count, Action<Painter> paint)
    {
        for (var i = 0; i < count; i++)
        {
            At(x, y, paint, turn: 360f * i / count);
        }

        return this;
    }

    /// <summary>Fills closed polygons as one shape; one that winds the other way cuts a hole.</summary>
    public Painter Shape(Brush brush, params IEnumerable<Vector2[]> outlines)
    {
        var placed = outlines.Select(outline => Array.ConvertAll(outline, point => Vector2.Transform(point, _toPixels))).ToList();
        var coverage = new Coverage(placed, new Vector2(_columns, _rows));
        Matrix3x2.Invert(_toPixels, out var toUnits);
        for (var y = 0; y < coverage.Height; y++)
        {
            for (var x = 0; x < coverage.Width; x++)
            {
                Blend(coverage.Left + x, coverage.Top + y, brush, toUnits, coverage[x, y]);
            }
        }

        return this;
    }

    private Painter Through(Matrix3x2 transform, Action<Painter> paint)
    {
        var outer = _toPixels;
        _toPixels = transform * outer;
        paint(this);
        _toPixels = outer;
        return this;
    }

    private void Blend(int x, int y, Brush brush, Matrix3x2 toUnits, float covered)
    {
        const float Invisible = 1f / 512;
        if (covered < Invisible) return;

        var colour = brush.At(Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), toUnits));
        var alpha = colour.A * covered;
        var added = brush.Erases ? Vector4.Zero : new Vector4(colour.R, colour.G, colour.B, 1) * alpha;
        ref var pixel = ref _pixels[y * _columns + x];
        pixel = pixel * (1 - alpha) + added;
    }

    /// <summary>Empty pixels take the picture's mean colour, so that filtering puts no dark rim round a light shape.</summary>
    private uint[] Finish()
    {
        const float Empty = 1f / 255;
        var total = _pixels.Aggregate(Vector4.Zero, Vector4.Add);
        var mean = total / MathF.Max(total.W, Empty);
        return Array.ConvertAll(_pixels, pixel => pixel.W < Empty
            ? new Colour(mean.X, mean.Y, mean.Z, 0).Packed
            : new Colour(pixel.X / pixel.W, pixel.Y / pixel.W, pixel.Z / pixel.W, pixel.W).Packed);
    }
}
