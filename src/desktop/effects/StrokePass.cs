using Raylib_cs;

namespace Branvik.Desktop.Effects;

/// <summary>Draws lines and trails as ribbons.</summary>
/// <param name="tracks">Whether it draws those that lie on the ground, which go under the smoke, or all the others.</param>
public sealed class StrokePass(bool tracks) : IScenePass
{
    private const int SpansWhenSagging = 10;

    /// <summary>A share of a ribbon's reach, and as many units, that make sure what is reckoned out of sight is so.</summary>
    private const float Slack = 0.01f;

    /// <summary>The least width, as a share of the distance from the eye: about a pixel and a half.</summary>
    private const float LeastWidth = 0.002f;

    private readonly ShaderProgram _shader = new("stroke.glsl");
    private readonly VertexArray _vertices = new();
    private readonly StreamBuffer<Corner> _corners = new();
    private readonly List<Joint> _joints = [];
    private readonly List<(Stroke Stroke, int First, int Count)> _ribbons = [];

    public void Prepare(Frame frame)
    {
        _corners.Clear();
        _ribbons.Clear();
        foreach (var line in frame.Engine.Scene.Live<Line>())
        {
            if (Draws(line.Stroke)) Gather(frame, line);
        }

        foreach (var trail in frame.Engine.Scene.Live<Trail>())
        {
            if (Draws(trail.Stroke)) Gather(frame, trail);
        }
    }

    public void Draw(Frame frame)
    {
        if (_corners.Count == 0) return;

        Gl.SetState(DepthUse.Test, blend: true);
        frame.Apply(_shader);
        _corners.Upload();
        _vertices.Bind();
        _corners.Feed(0, 0, perInstance: false);
        foreach (var (stroke, first, count) in _ribbons)
        {
            _shader.Set("uStyle", (int)stroke.Style);
            _shader.Set("uFlicker", stroke.Noise);
            _shader.Set("uHasPicture", stroke.Texture is null ? 0 : 1);
            if (stroke.Texture is not null) _shader.SetTexture("uPicture", 0, frame.Textures.Get(stroke.Texture));
            Gl.Draw(first, count);
        }
    }

    public void Dispose() => Disposal.All(_shader, _vertices, _corners);

    private bool Draws(Stroke stroke) => stroke.Style == StrokeStyle.Track == tracks;

    private void Gather(Frame frame, Line line)
    {
        var points = line.Points;
        if (points.Length < 2) return;

        var space = line.Anchored ? line.Self.DrawnMatrix : Matrix4x4.Identity;
        if (!MaySee(frame, line, space)) return;

        _joints.Clear();
        var parts = line.Sag == 0 ? 1 : SpansWhenSagging;
        var last = (points.Length - 1) * parts;
        var length = 0f;
        for (var i = 0; i <= last; i++)
        {
            var (span, share) = (i / parts, (float)(i % parts) / parts);
            var point = Vector3.Transform(Vector3.Lerp(points[span], points[Math.Min(span + 1, points.Length - 1)], share), space);
            point.Y -= line.Sag * 4 * share * (1 - share);
            if (i > 0) length += Vector3.Distance(point, _joints[^1].Position);
            _joints.Add(new Joint(point, (float)i / last, line.WidthMultiplier, length));
        }

        Weave(frame, line.Stroke);
    }

    /// <summary>
    /// False only if the whole ribbon is certainly out of sight: the box of its points, hung as low as it sags and grown by half
    /// the widest it can be drawn there. Wires span whole towns, and most of them are behind the eye or beside it.
    /// </summary>
    private static bool MaySee(Frame frame, Line line, in Matrix4x4 space)
    {
        var (low, high) = (new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));
        foreach (var point in line.Points)
        {
            var placed = Vector3.Transform(point, space);
            (low, high) = (Vector3.Min(low, placed), Vector3.Max(high, placed));
        }

        (low.Y, high.Y) = (low.Y - MathF.Max(line.Sag, 0), high.Y - MathF.Min(line.Sag, 0));
        var (centre, half) = ((low + high) / 2, (high - low) / 2);
        var farthest = Vector3.Distance(centre, frame.Eye) + half.Length();
        var widest = MathF.Max(line.Stroke.Width, line.Stroke.EndWidth ?? line.Stroke.Width) * line.WidthMultiplier;
        var reach = new Vector3(MathF.Max(widest, farthest * LeastWidth) / 2 * (1 + Slack) + Slack);
        return frame.Frustum.Touches(new Bounds(low - reach, high + reach));
    }

    private void Gather(Frame frame, Trail trail)
    {
        var marks = trail.Marks;
        if (marks.Count == 0) return;

        _joints.Clear();
        var head = trail.Self.DrawnPosition;
        var lead = Vector3.Distance(head, marks[^1].PositionAt(trail.Now));
        if (lead > 0) _joints.Add(new Joint(head, 0, trail.WidthMultiplier, trail.Laid + lead));
        for (var i = marks.Count - 1; i >= 0; i--)
        {
            var mark = marks[i];
            var share = Maths.Clamp01((trail.Now - mark.Time) / trail.Lifetime);
            _joints.Add(new Joint(mark.PositionAt(trail.Now), share, mark.WidthMultiplier, mark.Laid));
        }

        Weave(frame, trail.Stroke);
    }

    /// <summary>Turns the gathered joints into a ribbon of triangles.</summary>
    private void Weave(Frame frame, Stroke stroke)
    {
        var first = _corners.Count;
        var brightness = new Vector4(new Vector3(stroke.Brightness), 1);
        var (start, end) = (stroke.Colour.LinearWithOpacity, (stroke.EndColour ?? stroke.Colour).LinearWithOpacity);
        var endWidth = stroke.EndWidth ?? stroke.Width;
        var (lastLeft, lastRight) = (default(Corner), default(Corner));
        for (var i = 0; i < _joints.Count; i++)
        {
            var (position, share, widening, length) = _joints[i];
            var along = _joints[Math.Min(i + 1, _joints.Count - 1)].Position - _joints[Math.Max(i - 1, 0)].Position;
            var fromEye = position - frame.Eye;
            var width = float.Lerp(stroke.Width, endWidth, share) * widening;
            var drawnWidth = MathF.Max(width, fromEye.Length() * LeastWidth);
            var side = Vector3.Cross(along.Unit(), tracks ? Vector3.UnitY : fromEye).Unit() * (drawnWidth / 2);
            var colour = Vector4.Lerp(start, end, share) * brightness with { W = width / drawnWidth };
            var widths = length / (MathF.Max(stroke.Width, endWidth) * widening);
            var left = new Corner(new Vector4(position - side, 1), colour, new Vector4(-1, share, widths, 0));
            var right = new Corner(new Vector4(position + side, 1), colour, new Vector4(1, share, widths, 0));
            if (i > 0)
            {
                var quad = _corners.Extend(6);
                (quad[0], quad[1], quad[2], quad[3], quad[4], quad[5]) = (lastLeft, lastRight, right, lastLeft, right, left);
            }

            (lastLeft, lastRight) = (left, right);
        }

        // Neighbours of one stroke, such as a volley of tracers, share a call.
        if (_ribbons is [.., var before] && before.Stroke == stroke) _ribbons[^1] = before with { Count = _corners.Count - before.First };
        else _ribbons.Add((stroke, first, _corners.Count - first));
    }

    private readonly record struct Joint(Vector3 Position, float Share, float WidthMultiplier, float Length);

    private readonly record struct Corner(Vector4 Position, Vector4 Colour, Vector4 Place);
}
