using Raylib_cs;

namespace Branvik.Desktop.Gpu;

/// <summary>A vertex array object. An empty one serves shaders that make their corners from <c>gl_VertexID</c>.</summary>
public sealed class VertexArray : IDisposable
{
    private readonly uint _id = Rlgl.LoadVertexArray();

    public void Bind()
    {
        using var call = Gl.Submitting();
        Rlgl.EnableVertexArray(_id);
    }

    /// <summary>Draws the one triangle with which "screen.glsl" covers the viewport.</summary>
    public void CoverViewport()
    {
        Bind();
        Gl.Draw(0, 3);
    }

    public void Dispose() => Rlgl.UnloadVertexArray(_id);
}
