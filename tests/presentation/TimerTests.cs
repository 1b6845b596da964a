/*
 * Checks that timer components act at their due time and not before, that a reused effect gets its
 * full time again, and that a spawner is bound to the frame. The table pairs each timer with its
 * due time and a test on the scene, made by IsThere or IsMissing. The shared theory puts the timer
 * on one object, gives it a bystander to act on, and looks just before and just after the due
 * time.
 */
namespace Branvik.Tests;

public sealed class TimerTests
{
    /// <summary>
    /// The template adds nothing to its object, so a copy is recognised by its name alone.
    /// </summary>
    private static readonly Template Copy = new("Copy", _ => { });

    /// <summary>Each timer, given a bystander, with the time at which it acts and how that shows.</summary>
    private static readonly Dictionary<string, (Func<SceneObject, Behaviour> Make, float Due, Func<Scene, bool> Acted)> Timers = new()
    {
        ["desable"] = (_ => new desable { settime = 2 }, 2, IsMissing("Subject")),
        ["DeleteObjecttimer"] = (_ => new DeleteObjecttimer(), 11, IsMissing("Subject")),
        ["DisableOBJtimer"] = (other => new DisableOBJtimer { timer = 3, ObjectToDisable = other }, 3, IsMissing("Other")),
        ["DisableMainCam"] = (other => new DisableMainCam { MCam = other }, 1, IsMissing("Other")),
        ["EnableDelay"] = (other => new EnableDelay { EnableTime = 4, OBJenable1 = other.Hidden() }, 4, IsThere("Other")),
        ["TimerExplode"] = (_ => new TimerExplode { Explosion = Copy }, 20, IsThere("Copy")),
        ["SplashDelay"] = (_ => new SplashDelay { DelayTimer = 1, Explosion = Copy }, 1, IsThere("Copy")),
        ["WaitSpawnPrefab"] = (_ => new WaitSpawnPrefab { SpawnTime = 5, Prefab = Copy }, 5, IsThere("Copy")),
        ["EnableTimer reveals"] = (other => Reveal(other, other.Child("Last")), 3, IsThere("Last")),
        ["EnableTimer ends"] = (other => Reveal(other, other.Child("Last")), 7, IsMissing("Other")),
    };

    public static TheoryData<string> TimerNames => [.. Timers.Keys];

    [Theory]
    [MemberData(nameof(TimerNames))]
    public void Each_timer_acts_at_its_time(string name)
    {
        var (make, due, acted) = Timers[name];
        // Both objects are new in each case. The timer sits on Subject, and Other is what it may
        // hide or reveal.
        var game = Stage.Build(root => root.Child("Subject").Add(make(root.Child("Other"))));

        // The two looks are 0.1 seconds either side of the due time: for a timer of 3, at 2.9 and
        // 3.1.
        Assert.False(acted(game.Seconds(due - 0.1f).Scene));
        Assert.True(acted(game.Seconds(0.2f).Scene));
    }

    [Fact]
    public void A_pooled_effect_stays_its_full_time_at_every_showing()
    {
        var timer = new DestroyObjectTimer { DeleteTime = 2 };
        // The first showing is broken off after 1 of its 2 seconds. If the rest were carried over,
        // the next showing would end after 1 second and fail the check at 1.9.
        var game = Stage.Carry(timer).Seconds(1);
        timer.Self.Hide();

        for (var showing = 0; showing < 3; showing++)
        {
            timer.Self.Show();
            // Each showing is checked at 1.9 and 2.1 seconds, counted from its own start.
            game.Seconds(1.9f);
            Assert.True(timer.Self.IsActive);
            game.Seconds(0.2f);
            Assert.False(timer.Self.IsActive);
        }
    }

    [Fact]
    public void A_spawner_makes_one_copy_in_a_frame_however_long()
    {
        var game = Stage.Carry(new SegmentSpawner { segmentPrefab = Copy, spawnInterval = 0.05f });
        // One frame now spans four spawn intervals of 0.05. Three frames must still give 3 copies,
        // not 12.
        game.FrameLength = 0.2f;

        Assert.Equal(3, game.Frames(3).Scene.Root.Children.Count(child => child.Name == Copy.Name));
    }

    private static Func<Scene, bool> IsThere(string name) => scene => scene.Find(name) is not null;

    /// <summary>
    /// A hidden object counts as missing too: the EnableDelay row hides Other and relies on its not
    /// being found until it is shown.
    /// </summary>
    private static Func<Scene, bool> IsMissing(string name) => scene => scene.Find(name) is null;

    /// <summary>
    /// The delays add up: First is due after 1 second and Last 2 seconds later, at 3. The cover,
    /// which is the parent of both, goes at 7.
    /// </summary>
    private static EnableTimer Reveal(SceneObject cover, SceneObject last) =>
        new() { enablesomething = [cover.Child("First"), last], timerEN = [1, 2], Disableomething = cover };
}
