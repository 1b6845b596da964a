/*
 * Checks what a LookGrid finds in view, where it draws it and how it batches it. The tests build a
 * small scene, wrap it in one grid and read that through Seen, which updates the grid before it
 * queries a fixed view around the origin. The scene changes while the grid lives on, so a change
 * that the grid misses shows as a wrong count, place or batch.
 */
using Branvik.Desktop.Rendering;

namespace Branvik.Tests;

public sealed class LookGridTests
{
    private static readonly Mesh Cube = Model.Recipe("Cube", model => model.Box(2, 2, 2, Colour.White));

    /// <summary>Sees 50 to each side of the origin.</summary>
    private static readonly Frustum View = new(Matrix4x4.CreateScale(1 / 50f));

    /// <summary>
    /// Seen includes the untouched neighbour, so 1 means that the carried cube is gone. The grown
    /// cube is centred at 500, but at 500 times its size it reaches back into the 50 that the view
    /// covers.
    /// </summary>
    private static readonly Dictionary<string, (Action<SceneObject> Change, int Seen)> Changes = new()
    {
        ["moved within sight"] = (holder => holder.Position = new Vector3(-40, 0, -40), 2),
        ["carried out of sight"] = (holder => holder.Position = new Vector3(500, 0, 0), 1),
        ["far but grown back into sight"] = (holder => holder.Scaled(500).Position = new Vector3(500, 0, 0), 2),
        ["hidden"] = (holder => holder.Hide(), 1),
        ["switched off"] = (holder => holder.GetBelow<Look>()!.Enabled = false, 1),
        ["destroyed"] = (holder => holder.Destroy(), 1),
        ["lost to a bad number"] = (holder => holder.LocalPosition = new Vector3(float.NaN), 1),
        ["joined by another"] = (holder => holder.Child("New").Show(Cube), 3),
    };

    public static TheoryData<string> ChangeNames => [.. Changes.Keys];

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void What_is_in_sight_follows_the_scene(string change)
    {
        var game = Stage.Build(root =>
        {
            root.Child("Holder").Child("Carried").Show(Cube);
            root.Child("Neighbour").Show(Cube);
        });
        using var grid = new LookGrid(game.Scene);
        // Reading the grid before the change makes it take in both cubes, so the second reading
        // tests an update and not a first gathering.
        Assert.Equal(2, Seen(grid).Count);

        Changes[change].Change(game.Scene.Require("Holder"));
        game.Frames();

        Assert.Equal(Changes[change].Seen, Seen(grid).Count);
    }

    [Fact]
    public void A_look_moved_by_one_step_glides_there_over_the_following_frames()
    {
        var game = Stage.Carry(new Look { Mesh = Cube }, new OneHop());
        using var grid = new LookGrid(game.Scene);
        game.FrameLength = Clock.StepLength / 2;

        // The query is lazy: a frame is played for each value as the assertion reads it, so
        // reading it twice would play further frames.
        var drawn = Enumerable.Range(0, 5).Select(_ => Seen(grid, game).Single().Centre.X);

        // With frames of half a step, the hop comes in the second frame and is still drawn at 0,
        // the third draws it halfway at 5 and the fourth at 10.
        Assert.Equal([0, 0, 5, 10, 10], drawn);
    }

    [Fact]
    public void Only_looks_that_can_be_drawn_together_share_a_batch()
    {
        var game = Stage.Build(root =>
        {
            root.Child("Plain").Show(Cube);
            root.Child("Tinted").Add(new Look { Mesh = Cube, Tint = Colour.Black });
            root.Child("Faded").Add(new Look { Mesh = Cube, Tint = Colour.Clear });
            root.Child("Mirrored").Show(Cube).Scaled(new Vector3(-1, 1, 1));
            root.Child("Equal material").Show(Cube, new Material());
        });
        using var grid = new LookGrid(game.Scene);
        Assert.Equal([2, 1, 1, 1], Seen(grid).CountBy(placement => placement.Batch).Select(batch => batch.Value));

        // Another material for one look splits the batch of two, so five looks make five batches.
        // No frame is played in between: the grid's own update must notice.
        game.The<Look>().Material = Material.Charred;

        Assert.Equal(5, Seen(grid).CountBy(placement => placement.Batch).Count());
    }

    private static List<Placement> Seen(LookGrid grid, Driver? playOneFrame = null)
    {
        playOneFrame?.Frames();
        grid.Update();
        var found = new LookGrid.Sighting();
        grid.Find(View, Vector3.Zero, smallest: 0, smallestPerUnit: 0, found);
        // Find reports whole groups apart from single placements, so both are joined to count what
        // is in sight.
        return [.. found.Whole.SelectMany(group => group.Members), .. found.Single];
    }

    private sealed class OneHop : Behaviour
    {
        protected override void Step() => Self.Position = new Vector3(10, 0, 0);
    }
}
