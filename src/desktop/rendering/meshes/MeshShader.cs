using Raylib_cs;

namespace Branvik.Desktop.Rendering;

/// <summary>
/// One of the variants of "mesh.glsl", with the material that it was handed last: a run that changes only some of a material's
/// values sends only those.
/// </summary>
internal sealed class MeshShader(ShaderProgram program) : IDisposable
{
    private readonly int _tint = program.Locate("uTint");
    private readonly int _material = program.Locate("uMaterial");
    private readonly int _covers = program.Locate("uCovers");
    private readonly int _scroll = program.Locate("uScroll");
    private Vector4? _tintSent;
    private Vector4? _materialSent;
    private float? _coversSent;
    private Vector2? _scrollSent;
    private bool _textureSlotSent;

    public ShaderProgram Program => program;

    /// <summary>The draw in which the frame's uniforms were last handed to it.</summary>
    public int PreparedFor { get; set; } = -1;

    /// <summary>The lamps that it holds, as <see cref="Lamps.Choice"/> numbers them.</summary>
    public long LampChoice { get; set; } = -1;

    public void SetMaterial(Vector4 tint, Vector4 material, float covers)
    {
        if (_tintSent != tint) ShaderProgram.Set(_tint, (_tintSent = tint).Value);
        if (_materialSent != material) ShaderProgram.Set(_material, (_materialSent = material).Value);
        if (_coversSent != covers) ShaderProgram.Set(_covers, (_coversSent = covers).Value);
    }

    /// <summary>Points the sampler at slot 0, where the pass binds each run's texture, and sets how far it has scrolled.</summary>
    public void SetTexture(Vector2 scroll)
    {
        if (_scrollSent != scroll) ShaderProgram.Set(_scroll, (_scrollSent = scroll).Value);
        if (!_textureSlotSent) program.Set("uTexture", 0);
        _textureSlotSent = true;
    }

    /// <summary>Binds a run's texture to slot 0, which is the slot that is active whenever a pass is not binding another.</summary>
    public static void Bind(uint texture)
    {
        using var call = Gl.Submitting();
        Rlgl.EnableTexture(texture);
    }

    public void Dispose() => program.Dispose();
}
