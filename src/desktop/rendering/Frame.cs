using Raylib_cs;

namespace Branvik.Desktop.Rendering;

/// <summary>One camera's view at the moment of drawing: what every 3D pass needs to know, in C# and in "frame.glsl".</summary>
public sealed class Frame
{
    private const int NoiseSlot = 1;
    private const int ShadowSlot = 2;
    private const int DepthSlot = 3;

    private readonly Lighting _lighting = new();
    private readonly ShadowMap _shadows;
    private readonly uint _noise;
    private bool? _noiseBlendsLevels;

    internal Frame(TextureCache textures, ShadowMap shadows, uint noise) => (Textures, _shadows, _noise) = (textures, shadows, noise);

    public Camera Camera { get; private set; } = null!;

    public Engine Engine => Camera.Engine;

    public Atmosphere Atmosphere => Camera.Scene.Atmosphere;

    public TextureCache Textures { get; }

    /// <summary>The picture's size in pixels.</summary>
    public Vector2 Size { get; private set; }

    public Vector3 Eye { get; private set; }

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    public Vector3 Forward { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }

    public Frustum Frustum { get; private set; }

    /// <summary>Game seconds since the scene was loaded.</summary>
    public float Time => Engine.Clock.SceneTime;

    public bool HdEffects => Engine.Display.HdEffects && !Camera.IsMap;

    internal Lamps Lamps { get; } = new();

    internal uint DepthTexture { get; set; }

    /// <summary>Starts using a shader and sets every uniform of "frame.glsl" in it. Texture slots 1 to 3 are taken.</summary>
    public void Apply(ShaderProgram shader)
    {
        ApplyWithoutLamps(shader);
        Lamps.Choose();
        Lamps.Apply(shader);
    }

    internal void ApplyWithoutLamps(ShaderProgram shader)
    {
        shader.Use().Set("uViewProjection", ViewProjection);
        shader.Set("uEye", Eye);
        shader.Set("uEyeRight", Right);
        shader.Set("uEyeUp", Up);
        shader.Set("uEyeForward", Forward);
        shader.Set("uLens", new Vector4(Camera.HalfView, Camera.IsMap ? 1 : 0, Camera.Far));
        shader.Set("uTexel", Vector2.One / Size);
        shader.Set("uTime", Time);
        shader.SetTexture("uNoise", NoiseSlot, _noise);
        shader.SetTexture("uSceneDepth", DepthSlot, DepthTexture);
        _lighting.Apply(shader);
        _shadows.Apply(shader, ShadowSlot);
    }

    internal void Begin(Camera camera, Vector2 size)
    {
        (Camera, Size) = (camera, size);
        var pose = Matrix4x4.CreateFromQuaternion(camera.Tilt) * camera.Self.DrawnMatrix;
        (Eye, Forward) = (pose.Translation, pose[2].AsVector3().Unit());
        Right = Vector3.Cross(pose[1].AsVector3(), Forward).Unit();
        Up = Vector3.Cross(Forward, Right);
        ViewProjection = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * Projection(camera);
        Frustum = new Frustum(ViewProjection);
        _lighting.Gather(camera.Scene);
        Lamps.Gather(camera.Scene, Frustum, Eye);
        SampleNoise(blendingLevels: HdEffects);
    }

    /// <summary>
    /// Without the HD effects the noise is read from the one nearest of its sizes, which halves the work of each look-up on a
    /// software rasteriser; its patterns are soft enough that the step from one size to the next does not show.
    /// </summary>
    private void SampleNoise(bool blendingLevels)
    {
        if (_noiseBlendsLevels == blendingLevels) return;

        Gl.SetSampling(_noise, blendingLevels ? Rlgl.TEXTURE_FILTER_MIP_LINEAR : Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST, repeats: true);
        _noiseBlendsLevels = blendingLevels;
    }

    private static Matrix4x4 Projection(Camera camera)
    {
        var view = camera.HalfView * 2;
        var projection = camera.IsMap
            ? Matrix4x4.CreateOrthographicLeftHanded(view.X, view.Y, camera.Near, camera.Far)
            : Matrix4x4.CreatePerspectiveLeftHanded(view.X * camera.Near, view.Y * camera.Near, camera.Near, camera.Far);

        // System.Numerics puts depth between 0 and 1, OpenGL between -1 and 1.
        return projection * Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
    }
}
