/*
 * Checks things left to chance. Each entry of the table makes the components for one object, says
 * how to see that the event happened, and gives its expected share; the theory builds thousands of
 * such objects in one scene and compares the counted share with it. A separate test plays random
 * clips in a row and counts how often one begins.
 */
namespace Branvik.Tests;

public sealed class VarietyTests
{
    private static readonly Mesh Pile = new("Pile", () => []);
    private static readonly Mesh Other = new("Other", () => []);
    private static readonly Material Green = new();

    /// <summary>
    /// The three prop rows fit an even roll from 1 to one below MAXchance: with 5 there are four
    /// outcomes, so EnableOn 4 has a share of 1/4 and EnableOn 5 none.
    /// </summary>
    private static readonly Dictionary<string, (Func<Component[]> Make, Func<SceneObject, bool> Happened, float Share)> Chances = new()
    {
        ["a sure prop stays"] = (() => [new RandomStuff { MAXchance = 2, EnableOn = 1 }], each => each.Shown, 1),
        ["a rare prop stays"] = (() => [new RandomStuff { MAXchance = 5, EnableOn = 4 }], each => each.Shown, 1 / 4f),
        ["an impossible prop stays"] = (() => [new RandomStuff { MAXchance = 5, EnableOn = 5 }], each => each.Shown, 0),
        ["a gold pile is kept"] = (
            () => [new Look { Mesh = Pile }, new RandomGoldPile { PileType = [Other, Other, Other] }],
            each => each.Require<Look>().Mesh == Pile,
            4 / 7f),
        ["an only material is picked"] = (
            () => [Bursts.Dust(1, 0), new ChangeParticalMaterial { MATop = [Green] }],
            each => ReferenceEquals(each.Require<ParticleSystem>().Material, Green),
            1 / 5f),
        ["a vortex grows"] = (() => [new SpawVortex { Vortex = [new("Vortex", _ => { })] }], each => each.Children.Count > 0, 1 / 14f),
    };

    public static TheoryData<string> ChanceNames => [.. Chances.Keys];

    [Theory]
    [MemberData(nameof(ChanceNames))]
    public void Chances_come_up_in_their_share(string name)
    {
        // With 3000 independent copies the standard deviation of a share is at most about 0.009,
        // well inside the tolerance of 0.025. Fewer copies would need a wider one.
        const int Copies = 3000;
        var (make, happened, share) = Chances[name];

        var game = Stage.Build(root =>
        {
            // Make is called inside the loop because each object needs components of its own.
            for (var copy = 0; copy < Copies; copy++) root.Child("Copy").With(make());
        });

        // The 80 seconds give slow events time to happen before the count.
        Assert.Equal(share, game.Seconds(80).Scene.Root.Children.Count(happened) / (float)Copies, 0.025f);
    }

    [Fact]
    public void Random_clips_follow_one_another_without_a_gap()
    {
        var clipsBegun = 0;
        // Each picture is named after its time in the clip, so the name 0 marks a beginning.
        var clip = new VideoClip("Clip", 2, 1, time => new Texture(time.ToText(), 1, 1, () => [0]));
        var player = new VideoPlayer { Screen = picture => clipsBegun += picture.Name == "0" ? 1 : 0 };

        Stage.Carry(player, new PlayRandomVid { VideoClipArray = [clip] }).Seconds(6.5f);

        // Clips of 2 seconds begin at 0, 2, 4 and 6. Gaps of more than half a second in all would
        // push the fourth start past 6.5.
        Assert.Equal(4, clipsBegun);
    }
}
