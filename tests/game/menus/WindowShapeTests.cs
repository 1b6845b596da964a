namespace Branvik.Tests.Game;

public sealed class WindowShapeTests
{
    private static readonly Vector2[] Shapes = [new(1280, 720), new(3440, 900), new(1024, 768), new(500, 1100), new(320, 180)];

    [Theory]
    [InlineData(SceneNames.Start)]
    [InlineData(SceneNames.Hangar)]
    [InlineData(SceneNames.Area2)]
    public void EveryControlThatCanBeReachedAtTheDesignSizeCanBeAtAnyOther(string scene)
    {
        var game = Stage.Open(scene).Seconds(5);
        var controls = game.Engine.Widgets.Arrange().OfType<Control>().Where(control => control.Area.Contains(control.Area.Centre)).ToList();
        Assert.NotEmpty(controls);

        foreach (var shape in Shapes)
        {
            game.Engine.Display.WindowSize = shape;
            Assert.All(controls, control => game.PointOn(control.Self));
        }
    }
}
