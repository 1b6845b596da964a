namespace Branvik.Desktop.Rendering;

/// <summary>
/// Something drawn into each camera's picture after the meshes and the sky. The target holds linear light and has the solid
/// scene's depth attached; the pass sets its own state with <see cref="Gl.SetState"/>.
/// </summary>
public interface IScenePass : IDisposable
{
    void Draw(Frame frame);
}
