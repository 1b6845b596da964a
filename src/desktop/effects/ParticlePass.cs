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
    private readonly DepthOrder _depths = new();
    private readonly uint _puffs = Gl.LoadTexture(PuffAtlas.Bake(), PuffAtlas.Side, PuffAtlas.Side, repeats: false);

    /// <summary>The blended billboards in the order in which they were found, numbered as in <see cref="_depths"/>.</summary>
    private Billboard[] _queued = new Billboard[1024];

    public void Prepare(Frame frame)
    {
        _depths.Clear();
        _soft.Clear();
        _chips.Clear();
        var frustum = frame.Frustum;
        foreach (var system in frame.Engine.Particles.Busy)
        {
            if (system.Count > 0 && (system.IsLive || system.IsGone)) Gather(frame, frustum, system);
        }

        foreach (var flare in frame.Engine.Scene.Live<LensFlare>()) Gather(frame, frustum, flare);

        // From far to near, each copied once, to where it is drawn: a busy sky holds thousands of them.
        var order = _depths.NearToFar();
        var sorted = _soft.Extend(order.Length);
        for (var i = 0; i < order.Length; i++) sorted[i] = _queued[order[^(i + 1)]];
    }

    public void Draw(Frame frame)
    {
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

    /// <summary>All that is the same for a system's particles is worked out once, before the first of them.</summary>
    private void Gather(Frame frame, in Frustum frustum, ParticleSystem system)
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
        var (eye, stretch, shape, proportions) = (frame.Eye, look.Stretch, (float)(int)look.Shape, look.Proportions);
        var path = system.Path;
        var particles = system.Particles;
        if (!solid) MakeRoom(particles.Length);

        var placed = default(Particle);
        for (var i = 0; i < particles.Length; i++)
        {
            scoped ref readonly var particle = ref particles[i];
            if (path is not null)
            {
                placed = particle;
                path(ref placed);
                particle = ref placed;
            }

            var centre = anchored ? Vector3.Transform(particle.Position, space) : particle.Position;
            var radius = look.SizeOf(particle) * scale / 2;
            var velocity = anchored ? Vector3.TransformNormal(particle.Velocity, space) : particle.Velocity;
            var streak = velocity * MathF.Min(stretch, particle.Age);
            if (radius <= 0 || !frustum.Touches(centre, radius + streak.Length())) continue;

            var shade = float.Lerp(0.86f, 1.1f, particle.Seed.Y);
            var colour = Vector4.Lerp(young, old, solid ? particle.Seed.Z : particle.Progress);
            colour *= new Vector4(shade, shade, shade, look.OpacityOf(particle));
            var distance = 0f;
            if (!solid)
            {
                // Smoke thins out as the eye enters it, so that a cloud neither blinds nor fills the screen many times over.
                distance = Vector3.Distance(centre, eye);
                colour.W *= thinsNearEye ? Maths.Share(1.6f, 4.5f, distance / radius) : 1;
                if (colour.W < FaintestShown) continue;
            }

            var outward = anchored ? Vector3.TransformNormal(particle.Outward, space) / scale : particle.Outward;
            var billboard = new Billboard(
                new Vector4(centre, radius),
                colour,
                new Vector4(outward, look.HeatOf(particle)),
                new Vector4(solid ? proportions : streak, shape),
                new Vector4(particle.Seed, particle.Age));
            if (solid) _chips.Add(billboard);
            else Queue(billboard, MathF.Max(distance - shinesThrough * 2 * radius, 0));
        }
    }

    private void Gather(Frame frame, in Frustum frustum, LensFlare flare)
    {
        var (centre, radius) = (flare.Self.DrawnPosition, flare.Size * flare.Brightness / 2);
        if (radius <= 0 || !frustum.Touches(centre, radius)) return;

        var colour = flare.Colour.LinearWithOpacity;
        if (colour.W < FaintestShown) return;

        var (heat, form) = (Vector4.UnitW * FlareHeat, Vector4.UnitW * FlareShape);
        MakeRoom(1);
        Queue(new Billboard(new Vector4(centre, radius), colour, heat, form, default), Vector3.Distance(centre, frame.Eye));
    }

    /// <summary>Makes room for so many more blended billboards.</summary>
    private void MakeRoom(int more)
    {
        var needed = _depths.Count + more;
        if (needed > _queued.Length) Array.Resize(ref _queued, Math.Max(needed, _queued.Length * 2));
    }

    /// <summary>Only after <see cref="MakeRoom"/>.</summary>
    private void Queue(in Billboard billboard, float distance)
    {
        _queued[_depths.Count] = billboard;
        _depths.Add(distance);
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
