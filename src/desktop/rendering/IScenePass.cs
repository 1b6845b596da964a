namespace Branvik.Desktop.Rendering;

/// <summary>
/// Something drawn into each camera's picture after the meshes and the sky. The target holds linear light and has the solid
/// scene's depth attached; the pass sets its own state with <see cref="Gl.SetState"/>.
/// </summary>
public interface IScenePass : IDisposable
{
    /// <summary>
    /// What can be made ready without the graphics card, such as the pass's vertices: done on another thread while the frame's
    /// meshes are drawn, and over before any pass draws. Nothing in the scene changes meanwhile.
    /// </summary>
    void Prepare(Frame frame)
    {
    }

    void Draw(Frame frame);
}
