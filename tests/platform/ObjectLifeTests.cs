/*
 * Pins down when objects wake, start, are found, are destroyed and give way to another scene.
 * Probes write their object's name and the event to _journal, and the tests compare that list with
 * the expected order. Destroying and loading only take effect at the end of a frame, so the tests
 * check once before and once after advancing the Driver.
 */
namespace Branvik.Tests.Platform;

public sealed class ObjectLifeTests
{
    private readonly List<string> _journal = [];

    [Fact]
    public void A_scene_wakes_in_the_order_of_building_and_then_starts()
    {
        // Order goes by when an object was made, not by the tree or by when its probe was added: C
        // is a child of A but comes after B. B is disabled, so it wakes without going on or
        // starting. Victim is hidden by an earlier object's wake and so writes nothing.
        Stage.Build(root =>
        {
            var a = root.Child("A");
            root.Child("B").Add(new Probe(_journal) { Enabled = false });
            root.Child("Victim's killer").Add(new Probe([]) { OnWake = probe => probe.Scene.Require("Victim").Hide() });
            root.Child("Victim").Add(new Probe(_journal));
            a.Child("C").Add(new Probe(_journal));
            a.Add(new Probe(_journal));
        });

        Assert.Equal(["A wake", "A on", "B wake", "C wake", "C on", "A start", "C start"], _journal);
    }

    [Fact]
    public void A_disabled_behaviour_starts_when_first_enabled_and_before_its_first_step()
    {
        var probe = new Probe(_journal) { Enabled = false, OnStep = self => self.Note("step") };
        var game = Stage.Carry(probe).Frames(3);

        // Enabling brings only "on" at once; "start" waits for the next frame and comes just
        // before the step.
        probe.Enabled = true;
        game.Frames();

        Assert.Equal(["Subject wake", "Subject on", "Subject start", "Subject step"], _journal);
    }

    [Fact]
    public void A_copy_is_placed_and_awake_at_once_and_starts_later()
    {
        var game = Stage.Carry();
        var wokeAt = Vector3.Zero;
        // Notes the position during the wake, which proves that the copy is placed before its own
        // code first runs.
        var template = new Template("Copy", copy => copy.Add(new Probe(_journal) { OnWake = probe => wokeAt = probe.Self.Position }));

        game.Scene.Spawn(template, new Vector3(1, 2, 3));
        Assert.Equal(["Copy wake", "Copy on"], _journal);
        Assert.Equal(new Vector3(1, 2, 3), wokeAt);

        game.Frames();
        Assert.Equal("Copy start", _journal[^1]);
    }

    [Fact]
    public void Finding_sees_active_objects_in_the_order_of_building()
    {
        var scene = Stage.Carry().Scene;
        var group = scene.Root.Child("Group");
        var first = group.Child("Car", new Vector3(9, 0, 0)).Tagged("CAR");
        var second = scene.Root.Child("Car", new Vector3(5, 0, 0)).Tagged("CAR");

        group.Hide();
        Assert.Same(second, scene.Find("Car"));

        // Hiding and showing again does not cost the group's car its earlier place in the order.
        group.Show();
        Assert.Equal([first, second], scene.FindAllTagged("CAR"));
        Assert.Same(second, scene.Nearest("CAR", Vector3.Zero));

        // A changed tag counts at once, so the car at 9 is now the nearest, although the one at 5
        // is still there.
        second.Tag = SceneObject.Untagged;
        Assert.Same(first, scene.Nearest("CAR", Vector3.Zero));
    }

    [Fact]
    public void Destruction_comes_at_the_end_of_the_frame_and_takes_the_children_that_are_still_attached()
    {
        var game = Stage.Carry();
        var parent = game.Scene.Root.Child("Parent");
        var (child, escaped, hidden) = (parent.Child("Child"), parent.Child("Escaped"), game.Scene.Root.Child("Hidden").Hidden());

        parent.Destroy();
        // Detached after the parent's Destroy but within the same frame, which is still in time to
        // survive.
        escaped.Detach();
        // The delay of one second runs for a hidden object too, so it outlives the first frame.
        hidden.Destroy(1);
        Assert.True(child.Exists());

        game.Frames();
        Assert.Equal([false, false, true, true], new[] { parent, child, escaped, hidden }.Select(each => each.Exists()));
        Assert.Null(game.Scene.Find("Child"));

        game.Seconds(1);
        Assert.False(hidden.Exists());
    }

    [Fact]
    public void The_last_scene_asked_for_loads_at_the_end_of_the_frame_and_keeps_the_time_scale()
    {
        var probe = new Probe(_journal);
        var game = Stage.Carry(probe);
        game.Engine.Catalogue.AddScene("First", _ => { }).AddScene("Last", _ => { });
        // Due after 1 second of game time. The wait below covers 2.5 at half speed, but the scene
        // is gone after the first frame, so "late" must never appear.
        probe.NoteAfter(1, "late");
        game.Engine.Clock.Scale = 0.5f;

        game.Engine.Load("First");
        game.Engine.Load("Last");
        Assert.Equal(Stage.FixtureScene, game.Scene.Name);
        game.Seconds(5);

        Assert.Equal(("Last", 0.5f, "Subject off"), (game.Scene.Name, game.Engine.Clock.Scale, _journal[^1]));
        Assert.False(probe.Exists());
    }

    [Fact]
    public void An_unknown_scene_resource_or_object_is_an_error_that_names_it()
    {
        var engine = Stage.Carry().Engine;
        Action[] lookups = [() => engine.Load("Nowhere"), () => engine.Catalogue.Resource<Template>("Nowhere"), () => engine.Scene.Require("Nowhere")];

        Assert.All(lookups, lookup => Assert.Contains("\"Nowhere\"", Assert.Throws<KeyNotFoundException>(lookup).Message));
    }

    [Fact]
    public void A_failing_behaviour_is_logged_once_in_play_and_fails_a_test()
    {
        var bystander = new Probe([]);
        var log = new RecordingLog();
        var catalogue = new Catalogue().AddScene("Field", root => root.Child("Gun").With(Failing(), bystander));

        // With Strict off, the fault in each of five frames gives one log line and the neighbour
        // still steps five times. The engine from Stage throws instead, so a fault can't slip
        // through a test.
        new Driver(new Engine(new EngineOptions { Catalogue = catalogue, Strict = false, Log = log })).Open("Field").Frames(5);

        Assert.Equal(5, bystander.Steps);
        Assert.Contains("Probe on \"Gun\" in scene \"Field\"", Assert.Single(log.Lines));
        Assert.Throws<BehaviourFault>(() => Stage.Carry(Failing()).Frames());

        static Probe Failing() => new([]) { OnStep = _ => throw new InvalidOperationException() };
    }
}
