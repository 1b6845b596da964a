/*
 * Draws the sky into the target that is already bound, turns the scene's depth buffer into a depth
 * picture, and with HD effects lays occlusion and light shafts over the scene. Each step covers
 * the viewport through the shared vertex array, which Dispose leaves alone. The order matters:
 * MeasureDepth stores its texture in the frame, and ShadeAir's call to Apply hands that texture to
 * the air shader.
 */
namespace Branvik.Desktop.Rendering;

/// <summary>What follows the solid meshes: the sky behind them, the depth that later passes read, occlusion and light shafts.</summary>
internal sealed class AirPass(VertexArray screen) : IDisposable
{
    private static readonly Vector3 WispColour = Colour.Hex(0xF2E2D6).Linear;
    private static readonly Vector3 StormColour = Colour.Hex(0x3C4254).Linear;
    private static readonly Vector3 NightWispColour = Colour.Hex(0x48547A).Linear;

    /// <summary>The share of its brightness that the storm keeps at night.</summary>
    private const float NightStorm = 0.3f;

    private readonly ShaderProgram _sky = new("sky.glsl");
    private readonly ShaderProgram _depth = new("depth.glsl");
    private readonly ShaderProgram _occlusion = new("air.glsl");
    private readonly ShaderProgram _occlusionAndShafts = new("air.glsl", "SHAFTS");
    private readonly ShaderProgram _smooth = new("smooth.glsl", "SAME_SIZE");
    private readonly ShaderProgram _copy = new("copy.glsl");

    /// <summary>Leaves the canvas's scene bound.</summary>
    public void Draw(Frame frame, Canvas canvas)
    {
        DrawSky(frame);
        MeasureDepth(frame, canvas);
        if (frame.HdEffects) ShadeAir(frame, canvas);
        else canvas.Scene.Bind();
    }

    public void Dispose() => Disposal.All(_sky, _depth, _occlusion, _occlusionAndShafts, _smooth, _copy);

    private void DrawSky(Frame frame)
    {
        var air = frame.Atmosphere;
        // Tested against the meshes' depth, the sky fills only what they leave open.
        Gl.SetState(DepthUse.Test, blend: false);
        frame.Apply(_sky);
        _sky.Set("uWisps", new Vector4(Vector3.Lerp(WispColour, NightWispColour, air.Darkness), air.Wisps));
        // Darkness 0 keeps the storm's full colour, 1 leaves 0.3 of it and 0.5 gives 0.65.
        _sky.Set("uStorm", new Vector4(StormColour * float.Lerp(1, NightStorm, air.Darkness), air.StormCover));
        _sky.Set("uSunDisc", air.IsUnderwater ? 0f : 1f);
        screen.CoverViewport();
    }

    private void MeasureDepth(Frame frame, Canvas canvas)
    {
        // The scene's depth is read as a texture here, so the result needs a target of its own.
        canvas.Depth.Bind(canvas.Scene.Width, canvas.Scene.Height);
        Gl.SetState(DepthUse.None, blend: false);
        _depth.Use().SetTexture("uDepthBuffer", 0, canvas.Scene.DepthTexture);
        _depth.Set("uPlanes", new Vector3(frame.Camera.Near, frame.Camera.Far, frame.Camera.IsMap ? 1 : 0));
        screen.CoverViewport();
        frame.DepthTexture = canvas.Depth.ColourTexture;
    }

    private void ShadeAir(Frame frame, Canvas canvas)
    {
        var shader = frame.Atmosphere.Shafts > 0 ? _occlusionAndShafts : _occlusion;
        // Halved in whole pixels: a scene of 1921 by 1081 gives 960 by 540. Blending is still off
        // from MeasureDepth, so this draw and the smoothing overwrite their targets.
        canvas.Air.Bind(canvas.Scene.Width / 2, canvas.Scene.Height / 2);
        frame.Apply(shader);
        shader.Set("uShafts", frame.Atmosphere.Shafts);
        screen.CoverViewport();

        canvas.SmoothAir.Bind(canvas.Air.Width, canvas.Air.Height);
        _smooth.Use().SetTexture("uSource", 0, canvas.Air.ColourTexture);
        _smooth.Set("uStep", canvas.Air.Texel);
        screen.CoverViewport();

        canvas.Scene.Bind();
        // Blending goes on only for this last draw, so that the air is laid over the scene instead
        // of replacing it.
        Gl.SetState(DepthUse.None, blend: true);
        _copy.Use().SetTexture("uSource", 0, canvas.SmoothAir.ColourTexture);
        screen.CoverViewport();
    }
}
