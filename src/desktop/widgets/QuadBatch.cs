using Raylib_cs;

namespace Branvik.Desktop.Widgets;

/// <summary>How the widget shader fills a quad; the numbers are the shader's.</summary>
public enum QuadKind { Panel, Disc, Picture, Letter }

/// <summary>A rectangle of a widget, from corner to corner in the units of its <see cref="Area"/>.</summary>
public readonly record struct Quad(QuadKind Kind, Vector2 Low, Vector2 High, Colour Colour)
{
    public Vector2 UvLow { get; init; }

    public Vector2 UvHigh { get; init; }

    public float Cut { get; init; }

    /// <summary>The thickness of the outline that is drawn; 0 fills the shape.</summary>
    public float Outline { get; init; }

    /// <summary>The share of a clockwise turn from the top that is shown.</summary>
    public float Sweep { get; init; } = 1;
}

/// <summary>Gathers a frame's quads and draws them in order, with one call for each run that shares a picture.</summary>
public sealed class QuadBatch : IDisposable
{
    private static readonly Vector2[] Corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)];

    private readonly ShaderProgram _shader = new("widget.glsl");
    private readonly VertexArray _array = new();
    private readonly StreamBuffer<Vertex> _vertices = new();
    private readonly List<(int First, uint Picture)> _runs = [];

    /// <summary>The corners of two triangles that cover the unit square.</summary>
    public static ReadOnlySpan<Vector2> UnitSquare => Corners;

    /// <summary>The texture of the picture quads that follow.</summary>
    public void UsePicture(uint picture)
    {
        if (_runs.Count == 0 || _runs[^1].Picture != picture) _runs.Add((_runs.Count == 0 ? 0 : _vertices.Count, picture));
    }

    public void Add(in Area area, in Quad quad)
    {
        var lit = Colour.Blend(quad.Colour, Colour.White, area.Highlight);
        var colour = new Vector4(lit.R, lit.G, lit.B, quad.Colour.A * area.Opacity);
        if (colour.W <= 0 || !Vector2.LessThanAll(quad.Low, quad.High)) return;

        // A shape's soft edge reaches a pixel beyond it.
        var fringe = new Vector2(quad.Kind is QuadKind.Panel or QuadKind.Disc ? 1 / area.Scale : 0);
        var centre = (quad.Low + quad.High) / 2;
        var vertices = _vertices.Extend(Corners.Length);
        for (var i = 0; i < vertices.Length; i++)
        {
            var corner = Corners[i];
            var point = Vector2.Lerp(quad.Low - fringe, quad.High + fringe, corner);
            vertices[i] = new Vertex(
                Vector2.Transform(point, area.ToScreen),
                point - centre,
                colour,
                new Vector4(Vector2.Lerp(quad.UvLow, quad.UvHigh, corner), (int)quad.Kind, quad.Sweep),
                new Vector4(quad.High - centre, quad.Cut, quad.Outline),
                area.ClipLow,
                area.ClipHigh);
        }
    }

    /// <summary>Draws what was gathered onto the window, and forgets it.</summary>
    public void Draw(Vector2 window, uint letters)
    {
        const int LetterSlot = 4;
        if (_vertices.Count > 0)
        {
            if (_runs.Count == 0) UsePicture(letters);
            Gl.SetState(DepthUse.None, blend: true);
            _shader.Use().Set("uWindow", window);
            _shader.SetTexture("uLetters", LetterSlot, letters);
            _array.Bind();
            _vertices.Upload();
            _vertices.Feed(0, 0, perInstance: false);
            for (var i = 0; i < _runs.Count; i++)
            {
                _shader.SetTexture("uPicture", 0, _runs[i].Picture);
                Gl.Draw(_runs[i].First, (i + 1 < _runs.Count ? _runs[i + 1].First : _vertices.Count) - _runs[i].First);
            }

            Gl.ReturnToWindow();
        }

        _vertices.Clear();
        _runs.Clear();
    }

    public void Dispose() => Disposal.All(_shader, _array, _vertices);

    private readonly record struct Vertex(
        Vector2 Screen, Vector2 FromCentre, Vector4 Colour, Vector4 Source, Vector4 Shape, Vector2 ClipLow, Vector2 ClipHigh);
}
