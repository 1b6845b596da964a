namespace Branvik.Tests;

/// <summary>The small touches of the watching scenes: what blinks, sways, runs out or gives way, where a player sees it.</summary>
public sealed class SceneTouchesTests
{
    [Fact]
    public void The_liners_masthead_lamp_blinks_her_rockets_run_out_and_the_title_card_goes()
    {
        var game = Stage.Open(SceneNames.OceanTest, engine => engine.Store.Set(Choices.EffectsOn));
        var (title, rockets) = (game.Scene.Root.Descendant("Title")!, game.Scene.Root.Descendant("Distress rockets")!);
        var seen = new HashSet<bool>();
        for (var frame = 0; frame < 120; frame++) seen.Add(game.Frames().Scene.Require("Masthead").Children.Single().IsActive);
        Assert.Equal([false, true], seen.Order());

        game.Seconds(11);
        Assert.True(title.IsActive && rockets.IsActive);
        game.Seconds(1.2f);
        Assert.False(title.IsActive);

        game.Seconds(77);
        Assert.False(rockets.IsActive);
    }

    private static readonly Dictionary<string, Choice?> Stored = new()
    {
        ["nothing"] = null,
        ["all effects on"] = Choices.EffectsOn,
        ["HD effects off"] = Choices.HdEffectsOff,
        ["all effects off"] = Choices.EffectsOff,
    };

    public static TheoryData<string, bool, bool> Options => new()
    {
        { "nothing", true, false },
        { "all effects on", true, true },
        { "HD effects off", false, false },
        { "all effects off", true, false },
    };

    [Theory]
    [MemberData(nameof(Options))]
    public void The_liners_deck_lights_go_without_HD_effects_and_her_rockets_need_all_effects_on(string option, bool lights, bool rockets)
    {
        var game = Stage.Open(SceneNames.OceanTest, engine =>
        {
            if (Stored[option] is { } choice) engine.Store.Set(choice);
        }).Frames(2);

        Assert.Equal(lights, game.Scene.Find("Deck lights") is not null);
        Assert.Equal(rockets, game.Scene.Root.Descendant("Distress rockets")!.IsActive);
    }

    [Fact]
    public void The_gulls_wheel_and_each_frond_of_kelp_sways_at_its_own_pace()
    {
        var sea = Stage.Open(SceneNames.OceanTest).Seconds(3);
        Assert.Equal("Wheel", sea.Scene.Require("Gulls").Require<AnimationPlayer>().Current);

        var reef = Stage.Open(SceneNames.TapTutorial).Frames(2);
        var kelp = reef.All<AnimationPlayer>().Where(player => player.Self.Name == "Kelp").ToList();
        Assert.All(kelp, player => Assert.True(player.IsPlaying && player.Current == "Sway"));
        Assert.True(kelp.Select(player => player.Speed).Distinct().Count() > kelp.Count / 2);
    }

    [Fact]
    public void The_circling_views_arrows_come_a_moment_after_the_view()
    {
        var game = Stage.Open(SceneNames.TornadoLevel(2)).Seconds(1.2f);
        game.Tap("View").Tap("View");
        var arrows = game.Scene.Root.Descendant("Circle arrows")!;

        Assert.False(game.Frames().Scene.Root.Descendant("Circle arrows")!.IsActive);
        game.Seconds(1.1f);
        Assert.True(arrows.IsActive);
    }
}
