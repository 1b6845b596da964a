using Raylib_cs;

namespace Branvik.Desktop.Windowing;

/// <summary>Paints one whole frame of a game into the window's back buffer: the 3D picture, and the widgets over it.</summary>
public sealed class FramePainter : IDisposable
{
    private readonly Renderer _renderer = new();
    private readonly WidgetPass _widgets = new();

    /// <summary>Call between Raylib's <c>BeginDrawing</c> and <c>EndDrawing</c>.</summary>
    public void Paint(Engine engine)
    {
        using (Gl.Submitting()) Raylib.ClearBackground(Color.Black);
        _renderer.Draw(engine);
        using (Gl.Submitting()) Rlgl.DrawRenderBatchActive();
        _widgets.Draw(engine);
    }

    public void Dispose() => Disposal.All(_renderer, _widgets);
}
