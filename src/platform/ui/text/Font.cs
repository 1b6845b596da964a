using System.Text;
using static StbTrueTypeSharp.StbTrueType;

namespace Branvik.Platform.Ui;

/// <summary>A typeface shipped inside the program. It is read on first use and may be shared between threads.</summary>
public sealed class Font
{
    private const int CurveSegments = 8;

    private readonly Lazy<stbtt_fontinfo> _face;
    private readonly Dictionary<Rune, Glyph> _glyphs = [];

    private Font(string file, float capHeight, float tracking)
    {
        _face = new(() => Read(file));
        CapHeight = capHeight;
        Tracking = tracking;
    }

    /// <summary>Typewriter letters for messages and for what the player types.</summary>
    public static Font Typed { get; } = new("CourierPrime-Bold.otf", capHeight: 0.58f, tracking: 0);

    /// <summary>Narrow capitals for labels and figures.</summary>
    public static Font Label { get; } = new("BebasNeue-Bold.otf", capHeight: 0.7f, tracking: 0.025f);

    /// <summary>An empty box, which stands for any character that no shipped typeface has.</summary>
    private static Glyph Missing { get; } = new(0.6f,
    [
        [new(0.08f, 0), new(0.08f, 0.62f), new(0.52f, 0.62f), new(0.52f, 0)],
        [new(0.14f, 0.06f), new(0.46f, 0.06f), new(0.46f, 0.56f), new(0.14f, 0.56f)],
    ]);

    /// <summary>The height of a capital letter, in ems.</summary>
    public float CapHeight { get; }

    /// <summary>Extra room after every character, in ems.</summary>
    public float Tracking { get; }

    /// <summary>The shape of any character at all: this typeface's, else the other one's, else an empty box.</summary>
    public Glyph GlyphOf(Rune character) => Own(character) ?? (this == Label ? Typed : Label).Own(character) ?? Missing;

    private Glyph? Own(Rune character)
    {
        lock (_glyphs)
        {
            if (_glyphs.TryGetValue(character, out var known)) return known;

            var index = stbtt_FindGlyphIndex(_face.Value, character.Value);
            return index == 0 ? null : _glyphs[character] = Trace(_face.Value, index);
        }
    }

    private static stbtt_fontinfo Read(string file)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException("The font is not embedded in the program.", file);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return CreateFont(bytes, 0);
    }

    private static unsafe Glyph Trace(stbtt_fontinfo face, int index)
    {
        var scale = stbtt_ScaleForMappingEmToPixels(face, 1);
        int advance, bearing;
        stbtt_GetGlyphHMetrics(face, index, &advance, &bearing);

        stbtt_vertex* vertices;
        var count = stbtt_GetGlyphShape(face, index, &vertices);
        var outlines = new List<List<Vector2>>();
        foreach (var vertex in new ReadOnlySpan<stbtt_vertex>(vertices, count))
        {
            var end = new Vector2(vertex.x, vertex.y) * scale;
            if (vertex.type == STBTT_vmove)
            {
                outlines.Add([]);
            }
            else if (vertex.type == STBTT_vcubic)
            {
                AddCurve(outlines[^1], new Vector2(vertex.cx, vertex.cy) * scale, new Vector2(vertex.cx1, vertex.cy1) * scale, end);
            }

            outlines[^1].Add(end);
        }

        stbtt_FreeShape(face, vertices);
        return new Glyph(advance * scale, [.. outlines.Select(points => points.ToArray())]);
    }

    /// <summary>Adds the inner points of a cubic curve that starts at the outline's last point.</summary>
    private static void AddCurve(List<Vector2> outline, Vector2 first, Vector2 second, Vector2 end)
    {
        var start = outline[^1];
        for (var i = 1; i < CurveSegments; i++)
        {
            var t = (float)i / CurveSegments;
            var u = 1 - t;
            outline.Add(u * u * u * start + 3 * u * u * t * first + 3 * u * t * t * second + t * t * t * end);
        }
    }
}
