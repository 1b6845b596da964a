/*
 * Gathers the letters of the world texts into one vertex buffer, six vertices to a letter, and
 * draws them with a single call. Each frame, Draw readies the atlas, lets Add cull and place each
 * text, and only then uploads the texture, because Add is what puts new letters into it. If no
 * text is in view, it stops before touching the graphics state.
 */
using Raylib_cs;

namespace Branvik.Desktop.Widgets;

/// <summary>Draws every <see cref="WorldText"/> in view, in one call.</summary>
public sealed class LetteringPass : IScenePass
{
    /// <summary>
    /// Letters are traced at this one size whatever their distance, and scaled to fit; the atlas's
    /// mipmaps serve those that appear smaller.
    /// </summary>
    private const float TracedSize = 96;

    /// <summary>
    /// The wide margin keeps neighbouring letters from running into each other in the smaller
    /// mipmap levels.
    /// </summary>
    private readonly GlyphAtlas _atlas = new(margin: 8, mipmapped: true);
    private readonly ShaderProgram _shader = new("lettering.glsl");
    private readonly VertexArray _array = new();
    private readonly StreamBuffer<Vertex> _vertices = new();

    public void Draw(Frame frame)
    {
        _atlas.BeginFrame();
        _vertices.Clear();
        foreach (var text in frame.Engine.Scene.Live<WorldText>()) Add(text, frame);
        if (_vertices.Count == 0) return;

        var letters = _atlas.Upload();
        Gl.SetState(DepthUse.Test, blend: true);
        frame.Apply(_shader.Use());
        _shader.SetTexture("uLetters", 0, letters);
        _array.Bind();
        _vertices.Upload();
        _vertices.Feed(0, 0, perInstance: false);
        Gl.Draw(0, _vertices.Count);
    }

    public void Dispose() => Disposal.All(_atlas, _shader, _array, _vertices);

    private void Add(WorldText text, Frame frame)
    {
        var pose = text.Self.DrawnMatrix;
        if (text.FacesCamera)
        {
            // The camera's rotation takes the place of the text's own, while its scale and
            // position are kept.
            var facing = Matrix4x4.CreateScale(text.Self.Scale) * Matrix4x4.CreateFromQuaternion(frame.Camera.LookRotation);
            pose = facing with { Translation = pose.Translation };
        }

        var toWorld = Matrix4x4.CreateScale(text.LayoutScale) * pose;
        var layout = text.Layout;
        // The radius of a sphere round the text's position. Box is divided by LayoutScale because
        // toWorld multiplies by it again.
        var reach = Vector3.TransformNormal(new Vector3(layout.Size + text.Box / text.LayoutScale, 0), toWorld).Length();
        var normal = -Vector3.TransformNormal(Vector3.UnitZ, pose).Unit();
        // Text is skipped when it lies outside the view or when the eye is behind it; its front
        // looks along the pose's negative z.
        if (!frame.Frustum.Touches(pose.Translation, reach) || Vector3.Dot(normal, frame.Eye - pose.Translation) < 0) return;

        var colour = new Vector4(text.Colour.R, text.Colour.G, text.Colour.B, text.Colour.A);
        foreach (var letter in layout.Glyphs)
        {
            // When the atlas is full, a new letter gets an empty picture whose corners coincide,
            // so it stays unseen until BeginFrame starts the atlas afresh.
            var picture = _atlas.Picture(letter, TracedSize);
            foreach (var corner in QuadBatch.UnitSquare)
            {
                // Picture corners are in pixels at the traced size: a letter of size 24 shrinks
                // them to a quarter.
                var point = letter.Pen + Vector2.Lerp(picture.Low, picture.High, corner) * (letter.Size / TracedSize);
                var uv = Vector2.Lerp(picture.UvLow, picture.UvHigh, corner);
                var position = Vector3.Transform(new Vector3(point, 0), toWorld);
                _vertices.Add(new Vertex(position, uv.X, text.Glows ? Vector3.Zero : normal, uv.Y, colour));
            }
        }
    }

    /// <summary>
    /// U and V each fill the fourth float beside a three-float vector, which makes 48 bytes a
    /// vertex without gaps.
    /// </summary>
    private readonly record struct Vertex(Vector3 Position, float U, Vector3 Normal, float V, Vector4 Colour);
}
