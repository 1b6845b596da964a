/*
 * Turns each visible decal into one box record and draws the lot as instances of a single box.
 * Draw refills the buffer through Gather every frame, then uploads it and feeds it per instance.
 */
using Raylib_cs;

namespace Branvik.Desktop.Effects;

/// <summary>Paints the decals onto the solid scene, the oldest first, in one call.</summary>
public sealed class DecalPass : IScenePass
{
    /// <summary>
    /// Six faces of two triangles each.
    /// </summary>
    private const int BoxVertices = 36;
    private const float FadingShare = 0.3f;

    private readonly ShaderProgram _shader = new("decal.glsl");
    private readonly VertexArray _vertices = new();
    private readonly StreamBuffer<Box> _boxes = new();

    public void Draw(Frame frame)
    {
        _boxes.Clear();
        foreach (var decal in frame.Engine.Scene.Live<Decal>()) Gather(frame, decal);
        // With nothing visible, it leaves before touching any graphics state.
        if (_boxes.Count == 0) return;

        Gl.SetState(DepthUse.None, blend: true, cullBackFaces: true);
        frame.Apply(_shader);
        _boxes.Upload();
        _vertices.Bind();
        _boxes.Feed(0, 0, perInstance: true);
        Gl.DrawCopies(BoxVertices, _boxes.Count);
    }

    public void Dispose() => Disposal.All(_shader, _vertices, _boxes);

    private void Gather(Frame frame, Decal decal)
    {
        var (place, age) = (decal.Self, decal.Age);
        // The square root makes the area, not the radius, grow evenly: a quarter of the way
        // through, the radius is already half.
        var spread = decal.Spreads > 0 ? MathF.Sqrt(Maths.Share(0, decal.Spreads, age)) : 1;
        var radii = decal.Radii * new Vector2(place.Scale.X, place.Scale.Z) * spread;
        // The bounds run backwards, so opacity falls over the last 30% of the lifetime: at 85% it
        // is 0.5.
        var opacity = Maths.Share(1, 1 - FadingShare, age / decal.Lifetime);
        if (spread * opacity <= 0 || !frame.Frustum.Touches(place.Position, radii.Length() + decal.Reach)) return;

        // Only the heading about the vertical is kept; tilt is dropped.
        var heading = MathF.Atan2(place.Forward.X, place.Forward.Z);
        _boxes.Add(new Box(
            new Vector4(place.DrawnPosition, decal.Reach),
            new Vector4(radii, MathF.Sin(heading), MathF.Cos(heading)),
            decal.Colour.LinearWithOpacity * new Vector4(1, 1, 1, opacity),
            new Vector4((int)decal.Pattern, Maths.Share(decal.Smoulders, 0, age), place.Id % 97 / 97f, 0)));
    }

    private readonly record struct Box(Vector4 Place, Vector4 Span, Vector4 Colour, Vector4 Kind);
}
