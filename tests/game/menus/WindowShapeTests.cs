namespace Branvik.Tests.Game;

public sealed class WindowShapeTests
{
    private static readonly Vector2[] Shapes = [new(1280, 720), new(3440, 900), new(1024, 768), new(500, 1100), new(320, 180)];

    [Theory]
    [InlineData(SceneNames.Start)]
    [InlineData(SceneNames.Hangar)]
    [InlineData(SceneNames.Area2)]
    public void Every_control_that_can_be_reached_at_the_design_size_can_be_at_any_other(string scene)
    {
        var game = Stage.Open(scene).Seconds(5);
        // A control pinned to a thing of the world goes where that thing is seen, as the room's name tags do.
        var controls = game.Engine.Widgets.Arrange().OfType<Control>()
            .Where(control => control.Area.Contains(control.Area.Centre) && !IsPinned(control.Self))
            .ToList();
        Assert.NotEmpty(controls);

        foreach (var shape in Shapes)
        {
            game.Engine.Display.WindowSize = shape;
            Assert.All(controls, control => game.PointOn(control.Self));
        }
    }

    private static bool IsPinned(SceneObject? widget) => widget is not null && (widget.Get<Widget>()?.PinnedTo is not null || IsPinned(widget.Parent));
}
