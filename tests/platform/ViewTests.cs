/*
 * Checks how large the picture is drawn, how points map between world and screen, and which camera
 * a scene shows. The size test needs only a display, while the other two stage cameras in a scene.
 * Screen mapping is tested as a round trip, so no pixel position has to be written down.
 */
namespace Branvik.Tests;

public sealed class ViewTests
{
    [Theory]
    [InlineData(1280, 720, 0, 1f, 1280, 720)]       // never larger than the window
    [InlineData(1920, 1080, 960, 1f, 960, 540)]
    [InlineData(1920, 1080, 1574, 0.25f, 960, 540)] // the lower cap holds
    [InlineData(1080, 1920, 960, 1f, 540, 960)]     // the window's shape is kept
    [InlineData(1280, 720, 16, 1f, 640, 360)]       // an absurd request still leaves a picture
    [InlineData(1280, 720, 0, float.NaN, 640, 360)]
    public void TheOptionsCapThePicture(float width, float height, float requestedWidth, float scale, float drawnWidth, float drawnHeight)
    {
        // A requested width of 0 means no requested resolution. Other widths get a 16:9 height,
        // which the window's own shape overrides: 960 in an upright 1080 by 1920 window gives 540
        // by 960. Tiny requests and a NaN scale end at half the window.
        var display = new Display
        {
            WindowSize = new Vector2(width, height),
            Resolution = requestedWidth > 0 ? new Vector2(requestedWidth, requestedWidth * 9 / 16) : null,
            RenderScale = scale,
        };

        Assert.Equal(new Vector2(drawnWidth, drawnHeight), display.PictureSize);
    }

    [Theory]
    [InlineData(1280, 720, 0)]
    [InlineData(600, 900, 0)]
    [InlineData(1280, 720, 80)]
    public void A_ray_through_where_a_point_is_seen_meets_it(float width, float height, float mapHeight)
    {
        var viewport = mapHeight > 0 ? new Viewport(new Vector2(0.7f), new Vector2(0.2f)) : Viewport.Whole;
        var camera = new Camera { MapHeight = mapHeight, Viewport = viewport };
        var game = Stage.Build(root => root.Child("Camera", new Vector3(5, 40, -20), Turn.Euler(50, 20, 0)).Add(camera));
        game.Engine.Display.WindowSize = new Vector2(width, height);
        var point = new Vector3(12, 3, 25);

        var (origin, direction) = camera.RayThrough(camera.ToScreen(point)!.Value);

        // For a direction of length 1, the length of this cross product is the point's distance
        // from the line of the ray.
        Assert.InRange(Vector3.Cross(point - origin, direction).Length(), 0, 0.001f);
        // A point one unit behind the camera has no place on the screen.
        Assert.Null(camera.ToScreen(camera.Self.Position - camera.Self.Forward));
    }

    [Fact]
    public void The_deepest_whole_window_camera_is_shown_and_the_latest_wins_a_tie()
    {
        Camera first = new(), second = new(), deep = new() { Depth = 1 };
        // Has the greatest depth but covers only part of the window, so it must not be chosen.
        var inset = new Camera { Depth = 9, Viewport = new Viewport(Vector2.Zero, new Vector2(0.3f)) };
        var scene = Stage.Carry(deep, first, second, inset).Scene;
        Assert.Same(deep, Camera.ShownIn(scene));

        deep.Enabled = false;
        Assert.Same(second, Camera.ShownIn(scene));

        // Switching a camera off and on makes it the latest, so a tie goes by activation and not
        // by creation.
        first.Enabled = false;
        first.Enabled = true;
        Assert.Same(first, Camera.ShownIn(scene));
    }
}
