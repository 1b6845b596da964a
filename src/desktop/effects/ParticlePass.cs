using System.Runtime.InteropServices;
using Raylib_cs;

namespace Branvik.Desktop.Effects;

/// <summary>Draws all particles and lens flares in two calls: the solid chips, then everything else from far to near.</summary>
public sealed class ParticlePass : IScenePass
{
    private const int FlareShape = 4;
    private const int ChipVertices = 24;
    private const int QuadVertices = 6;
    private const float FlareHeat = 9;
    private const float FaintestShown = 0.01f;

    private readonly ShaderProgram _softShader = new("particle.glsl");
    private readonly ShaderProgram _chipShader = new("chip.glsl");
    private readonly VertexArray _vertices = new();
    private readonly StreamBuffer<Billboard> _soft = new();
    private readonly StreamBuffer<Billboard> _chips = new();
    private readonly List<Billboard> _unsorted = [];
    private readonly List<long> _order = [];
    private readonly uint _puffs = Gl.LoadTexture(PuffAtlas.Bake(), PuffAtlas.Side, PuffAtlas.Side, repeats: false);

    public void Draw(Frame frame)
    {
        _unsorted.Clear();
        _order.Clear();
        _soft.Clear();
        _chips.Clear();
        foreach (var system in frame.Engine.Particles.Busy)
        {
            if (system.IsLive || system.IsGone) Gather(frame, system);
        }

        foreach (var flare in frame.Engine.Scene.Live<LensFlare>()) Gather(frame, flare);

        // From far to near, written in place: a busy sky holds thousands of them.
        var order = CollectionsMarshal.AsSpan(_order);
        order.Sort();
        var unsorted = CollectionsMarshal.AsSpan(_unsorted);
        var sorted = _soft.Extend(order.Length);
        for (var i = 0; i < order.Length; i++) sorted[i] = unsorted[(int)order[^(i + 1)]];

        Gl.SetState(DepthUse.TestAndWrite, blend: false);
        Submit(frame, _chipShader, _chips, ChipVertices);
        Gl.SetState(DepthUse.Test, blend: true);
        Submit(frame, _softShader, _soft, QuadVertices);
    }

    public void Dispose()
    {
        Rlgl.UnloadTexture(_puffs);
        Disposal.All(_softShader, _chipShader, _vertices, _soft, _chips);
    }

    private void Gather(Frame frame, ParticleSystem system)
    {
        var look = system.Look;
        var solid = look.Shape == ParticleShape.Chip;
        var tint = frame.Engine.Tints[system.Material];
        var (young, old) = ((look.Colour * tint).LinearWithOpacity, ((look.EndColour ?? look.Colour) * tint).LinearWithOpacity);
        // Most systems are free, and the matrix of their space is the identity, which leaves every point as it is.
        var anchored = system.IsAnchored;
        var space = anchored ? system.Self.DrawnMatrix : Matrix4x4.Identity;
        var scale = anchored ? space.X.Length() : 1;
        var (thinsNearEye, shinesThrough) = (look.Shape is ParticleShape.Puff or ParticleShape.Wisp, look.ShinesThrough);
        foreach (var born in system.Particles)
        {
            var particle = born;
            system.Path?.Invoke(ref particle);
            var centre = anchored ? Vector3.Transform(particle.Position, space) : particle.Position;
            var radius = look.SizeOf(particle) * scale / 2;
            var velocity = anchored ? Vector3.TransformNormal(particle.Velocity, space) : particle.Velocity;
            var streak = velocity * MathF.Min(look.Stretch, particle.Age);
            if (radius <= 0 || !frame.Frustum.Touches(centre, radius + streak.Length())) continue;

            var shade = float.Lerp(0.86f, 1.1f, particle.Seed.Y);
            var colour = Vector4.Lerp(young, old, solid ? particle.Seed.Z : particle.Progress);
            var outward = anchored ? Vector3.TransformNormal(particle.Outward, space) / scale : particle.Outward;
            var billboard = new Billboard(
                new Vector4(centre, radius),
                colour * new Vector4(shade, shade, shade, look.OpacityOf(particle)),
                new Vector4(outward, look.HeatOf(particle)),
                new Vector4(solid ? look.Proportions : streak, (int)look.Shape),
                new Vector4(particle.Seed, particle.Age));
            if (solid) _chips.Add(billboard);
            else Queue(frame, billboard, thinsNearEye, shinesThrough);
        }
    }

    private void Gather(Frame frame, LensFlare flare)
    {
        var (centre, radius) = (flare.Self.DrawnPosition, flare.Size * flare.Brightness / 2);
        if (radius <= 0 || !frame.Frustum.Touches(centre, radius)) return;

        var (heat, form) = (Vector4.UnitW * FlareHeat, Vector4.UnitW * FlareShape);
        Queue(frame, new Billboard(new Vector4(centre, radius), flare.Colour.LinearWithOpacity, heat, form, default), thinsNearEye: false);
    }

    /// <summary>Smoke thins out as the eye enters it, so that a cloud neither blinds nor fills the screen many times over.</summary>
    private void Queue(Frame frame, Billboard billboard, bool thinsNearEye, float shinesThrough = 0)
    {
        var distance = Vector3.Distance(billboard.Place.AsVector3(), frame.Eye);
        var opacity = billboard.Colour.W * (thinsNearEye ? Maths.Share(1.6f, 4.5f, distance / billboard.Place.W) : 1);
        if (opacity < FaintestShown) return;

        distance = MathF.Max(distance - shinesThrough * 2 * billboard.Place.W, 0);

        // A positive float sorts as its bits do, so distance and place in the list fit one key.
        _order.Add((long)BitConverter.SingleToInt32Bits(distance) << 32 | (uint)_unsorted.Count);
        _unsorted.Add(billboard with { Colour = billboard.Colour with { W = opacity } });
    }

    private void Submit(Frame frame, ShaderProgram shader, StreamBuffer<Billboard> billboards, int verticesEach)
    {
        if (billboards.Count == 0) return;

        frame.Apply(shader);
        shader.SetTexture("uPuffs", 0, _puffs);
        billboards.Upload();
        _vertices.Bind();
        billboards.Feed(0, 0, perInstance: true);
        Gl.DrawCopies(verticesEach, billboards.Count);
    }
}
