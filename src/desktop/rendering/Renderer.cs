using Raylib_cs;

namespace Branvik.Desktop.Rendering;

/// <summary>Draws a scene's 3D picture onto the window: the camera that fills it, then any insets over that.</summary>
public sealed class Renderer : IDisposable
{
    private readonly VertexArray _screen = new();
    private readonly uint _noise = NoiseTexture.Load();
    private readonly TextureCache _textures = new();
    private readonly ShadowMap _shadows = new();
    private readonly MeshPass _meshes = new();
    private readonly AirPass _air;
    private readonly Finish _finish;
    private readonly Frame _frame;
    private readonly List<Camera> _views = [];
    private readonly List<Canvas> _canvases = [];
    private readonly Action _findMeshes;
    private readonly Action _preparePasses;
    private LookGrid? _grid;

    /// <summary>Drawn in this order, after all meshes.</summary>
    private readonly IScenePass[] _passes =
    [
        new LetteringPass(),
        new DecalPass(),
        new StrokePass(tracks: true),
        new ParticlePass(),
        new StrokePass(tracks: false),
    ];

    public Renderer()
    {
        _air = new AirPass(_screen);
        _finish = new Finish(_screen);
        _frame = new Frame(_textures, _shadows, _noise);
        _findMeshes = () => _meshes.Find(_frame, _grid!);
        _preparePasses = () =>
        {
            foreach (var pass in _passes) pass.Prepare(_frame);
        };
    }

    /// <summary>Leaves the window ready for Raylib's own 2D drawing.</summary>
    public void Draw(Engine engine)
    {
        var looks = LooksOf(engine.Scene);
        looks.Update();
        _textures.Follow(engine.Display);
        ChooseViews(engine.Scene);
        for (var view = 0; view < _views.Count; view++)
        {
            if (view == _canvases.Count) _canvases.Add(new Canvas());
            DrawView(_views[view], _canvases[view]);
        }

        Gl.ReturnToWindow();
    }

    public void Dispose()
    {
        _grid?.Dispose();
        Disposal.All([_screen, _textures, _shadows, _meshes, _air, _finish, .. _canvases, .. _passes]);
        Rlgl.UnloadTexture(_noise);
    }

    /// <summary>A new scene frees all that the last one had on the graphics card.</summary>
    private LookGrid LooksOf(Scene scene)
    {
        if (_grid?.Scene == scene) return _grid;

        _grid?.Dispose();
        _textures.Clear();
        _shadows.Forget();
        return _grid = new LookGrid(scene);
    }

    private void ChooseViews(Scene scene)
    {
        _views.Clear();
        var shown = Camera.ShownIn(scene);
        foreach (var camera in scene.Live<Camera>())
        {
            if (camera.Viewport != Viewport.Whole && !(camera.Depth < shown?.Depth)) _views.Add(camera);
        }

        _views.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        if (shown is not null) _views.Insert(0, shown);
    }

    private void DrawView(Camera camera, Canvas canvas)
    {
        var size = Vector2.Max(Vector2.Round(camera.Engine.Display.PictureSize * camera.Viewport.Size), Vector2.One);
        _frame.Begin(camera, size);

        // What needs no graphics card is made ready on other threads, while this one hands the card what is ready first: the
        // sun's shadows, then what the camera sees, then the later passes. Nothing in the scene changes until the frame is drawn.
        var seen = Task.Run(_findMeshes);
        var prepared = Task.Run(_preparePasses);
        if (camera == _views[0]) _shadows.Draw(_frame, _grid!);
        seen.Wait();

        canvas.Scene.Bind((int)size.X, (int)size.Y);
        Gl.Clear();
        _meshes.DrawSolid(_frame);
        _air.Draw(_frame, canvas);
        _meshes.DrawBlended(_frame);
        prepared.Wait();
        foreach (var pass in _passes) pass.Draw(_frame);

        _finish.Draw(canvas, _frame.HdEffects, OnWindow(camera.Viewport));
    }

    private static PixelArea OnWindow(Viewport viewport)
    {
        var window = new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var (corner, size) = (Vector2.Round(viewport.Corner * window), Vector2.Round(viewport.Size * window));
        return new PixelArea((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
    }
}
