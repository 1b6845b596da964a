namespace Branvik.Tests.Content;

/// <summary>Every scene stands up by itself, finds all that its behaviours look for, and binds everything that can be pressed.</summary>
public sealed class WiringTests
{
    public static TheoryData<string> Scenes => [.. GameCatalogue.Create().SceneNames.Order(StringComparer.Ordinal)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_scene_plays_by_itself_and_binds_every_button(string scene)
    {
        // The stage is strict: a name, tag, resource or animation state that a behaviour needs and does not find fails the test.
        var game = Stage.Open(scene).Seconds(5);

        Assert.Empty(game.All<Button>().Where(button => button.Clicked is null).Select(button => button.Self.ToString()));
    }
}
