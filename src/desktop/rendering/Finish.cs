namespace Branvik.Desktop.Rendering;

/// <summary>
/// Takes a picture in linear light to the window. With HD effects it blooms, grades and anti-aliases; without them the camera
/// does no post-processing, and only the grade stands between the picture and the window: in one pass where the picture is the
/// window's size, else at the picture's own size and then stretched.
/// </summary>
internal sealed class Finish(VertexArray screen) : IDisposable
{
    /// <summary>The first bloom level is this many times smaller than the picture; each further one halves it.</summary>
    private const int BloomShrink = 4;

    private readonly ShaderProgram _threshold = new("smooth.glsl", "THRESHOLD");
    private readonly ShaderProgram _smooth = new("smooth.glsl");
    private readonly ShaderProgram _gradeWithBloom = new("grade.glsl", "BLOOMS");
    private readonly ShaderProgram _grade = new("grade.glsl");
    private readonly ShaderProgram _gradeToWindow = new("grade.glsl", "TO_WINDOW");
    private readonly ShaderProgram _stretch = new("copy.glsl", "OPAQUE");
    private readonly ShaderProgram _antialias = new("antialias.glsl");

    public void Draw(Canvas canvas, bool hdEffects, PixelArea window)
    {
        var scene = canvas.Scene;
        if (!hdEffects)
        {
            Gl.SetState(DepthUse.None, blend: false);
            if (scene.Width == window.Width && scene.Height == window.Height)
            {
                ToWindow(window);
                _gradeToWindow.Use().SetTexture("uScene", 0, scene.ColourTexture);
                screen.CoverViewport();
                return;
            }

            // Stretched before its grade, the picture's fine detail would come out brighter than it is.
            canvas.Graded.Bind(scene.Width, scene.Height);
            _grade.Use().SetTexture("uScene", 0, scene.ColourTexture);
            screen.CoverViewport();
            ToWindow(window);
            _stretch.Use().SetTexture("uSource", 0, canvas.Graded.ColourTexture);
            screen.CoverViewport();
            return;
        }

        Bloom(scene, canvas.Bloom);
        Gl.SetState(DepthUse.None, blend: false);
        canvas.Graded.Bind(scene.Width, scene.Height);
        var shader = _gradeWithBloom.Use();
        shader.SetTexture("uScene", 0, scene.ColourTexture);
        shader.SetTexture("uBloom", 1, canvas.Bloom[0].ColourTexture);
        screen.CoverViewport();

        ToWindow(window);
        _antialias.Use().SetTexture("uPicture", 0, canvas.Graded.ColourTexture);
        _antialias.Set("uTexel", scene.Texel);
        screen.CoverViewport();
    }

    public void Dispose() => Disposal.All(_threshold, _smooth, _gradeWithBloom, _grade, _gradeToWindow, _stretch, _antialias);

    private static void ToWindow(PixelArea window)
    {
        Gl.Target(0);
        Gl.Viewport(window.X, window.Y, window.Width, window.Height);
    }

    /// <summary>Blurs the bright light down a chain of ever smaller levels, then adds each level back onto the one before.</summary>
    private void Bloom(RenderTarget scene, RenderTarget[] levels)
    {
        Gl.SetState(DepthUse.None, blend: false);
        for (var level = 0; level < levels.Length; level++)
        {
            levels[level].Bind(scene.Width / (BloomShrink << level), scene.Height / (BloomShrink << level));
            Blur(level == 0 ? _threshold : _smooth, level == 0 ? scene : levels[level - 1]);
        }

        Gl.SetState(DepthUse.None, blend: true);
        for (var level = levels.Length - 1; level > 0; level--)
        {
            levels[level - 1].Bind();
            Blur(_smooth, levels[level]);
        }
    }

    private void Blur(ShaderProgram shader, RenderTarget source)
    {
        shader.Use().SetTexture("uSource", 0, source.ColourTexture);
        shader.Set("uStep", source.Texel);
        screen.CoverViewport();
    }
}
