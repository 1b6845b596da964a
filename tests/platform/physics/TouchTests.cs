/*
 * Checks which touches the physics engine reports, to whom and how often, and what rays and
 * spheres find. Scenes come from Stage.Build with the Ground, Crate and Sheet fixtures of Yard; a
 * Witness records enter, stay, exit and contact events, and EachStep moves things between steps.
 * The event tests run the scene first and then compare the recorded lists, whose order counts. The
 * query tests call Cast and Overlap directly and compare names and distances worked out from the
 * layout.
 */
using static Branvik.Tests.Platform.Yard;

namespace Branvik.Tests.Platform;

public sealed class TouchTests
{
    [Theory]
    [InlineData(Layer.Props, "solid", true)]
    [InlineData(Layer.Props, "kinematic", true)]
    [InlineData(Layer.Units, "free", true)]
    [InlineData(Layer.People, "trigger", true)]
    [InlineData(Layer.Markers | Layer.Props, "solid", true)]
    [InlineData(Layer.Player, "solid", false)]
    [InlineData(Layer.Aim, "trigger", false)]
    public void A_growing_blast_enters_stays_and_leaves_what_its_layer_meets(Layer layer, string kind, bool meets)
    {
        // The witness is disabled and still has to record events, so the test also holds that
        // Enabled does not gate them.
        var witness = new Witness { Enabled = false };
        var game = Stage.Build(root =>
        {
            var target = root.Child("Target", new Vector3(10, 0, 0)).OnLayer(layer).With(witness);
            target.Add(new BoxCollider { IsTrigger = kind == "trigger" });
            if (kind is "kinematic" or "free") target.Add(new Body { Gravity = false, Kinematic = kind == "kinematic" });
            root.Child("Blast").OnLayer(Layer.Blasts).TriggerSphere(1);
        });
        var blast = game.Scene.Require("Blast");
        // The target is centred 10 away, out of reach at radius 9.4 and touched at 9.6. At 30 the
        // sphere swallows it whole, which must count as staying, and at 2 it is left behind.
        foreach (var (scale, steps) in new[] { (9.4f, 2), (9.6f, 100), (30, 1), (2, 3) })
        {
            blast.Scaled(scale);
            game.Frames(steps);
        }

        Assert.Equal(meets ? ["enter Blast", "exit Blast"] : [], witness.Events);
        // The touch lasts 100 steps at 9.6 and one at 30. A total of 101 means that the step of
        // entry brings a stay as well.
        Assert.Equal(meets ? 101 : 0, witness.Stays);
    }

    [Fact]
    public void Events_reach_the_collider_and_its_body_and_name_the_others_own_object()
    {
        var (onBody, onPart, onSibling, onGate) = (new Witness(), new Witness(), new Witness(), new Witness());
        Stage.Build(root =>
        {
            root.Ground();
            root.Child("Gate", new Vector3(0, 3, 0)).TriggerBox(new Vector3(9, 0.1f, 9)).With(onGate);
            var body = root.Child("Body", new Vector3(2, 6, 0)).Body().With(onBody);
            body.Crate(Vector3.Zero, "Part").With(onPart);
            body.Child("Sibling").With(onSibling);
            body.With(new EachStep(self => self.Rotate(0, 0.1f, 0)));
        }).Seconds(3);

        Assert.Equal(["enter Gate", "exit Gate", "contact Ground"], onBody.Events);
        Assert.Equal(onBody.Events, onPart.Events);
        Assert.Empty(onSibling.Events);
        // The gate is told the name of the object that holds the collider, "Part", and not that of
        // the body above it.
        Assert.Equal(["enter Part", "exit Part"], onGate.Events);
        // A unit crate's bottom corners lie about 0.71 from its centre line, so 0.8 admits a
        // contact point anywhere under the crate, however it has turned.
        Near(new Vector3(2, 0, 0), onBody.LastContact.Point, 0.8f);
    }

    [Fact]
    public void Being_released_inside_a_trigger_is_no_new_entry_but_being_shown_again_is()
    {
        var witness = new Witness();
        var game = Stage.Build(root =>
        {
            root.Child("Zone").TriggerSphere(50).With(witness);
            root.Crate(Vector3.Zero).KinematicBody();
        }).Frames(2);
        var crate = game.Scene.Require("Crate");
        crate.LetFall();
        game.Frames(2);
        crate.Hide();
        game.Frames(2);
        // Hiding the crate brings no exit event, and the switch from kinematic to falling brings
        // no second entry. The four stays are two frames before the release and two after it, with
        // none while hidden.
        Assert.Equal(["enter Crate"], witness.Events);
        Assert.Equal(4, witness.Stays);

        crate.Show();
        game.Frames();
        Assert.Equal(["enter Crate", "enter Crate"], witness.Events);
    }

    [Theory]
    [InlineData("trigger", "body")]
    [InlineData("trigger", "pose")]
    [InlineData("solid", "pose")]
    [InlineData("solid", "body")]
    [InlineData("mesh", "body")]
    public void A_shot_at_388_units_a_second_hits_a_thin_target_every_time_and_only_the_nearest(string target, string movedBy)
    {
        const int Shots = 300;
        int[] hits = [0, 0];
        Stage.Build(root =>
        {
            // The lower sheet is made first, so the upper one cannot win merely by being the
            // older.
            foreach (var index in new[] { 1, 0 })
            {
                var sheet = root.Child("Sheet", new Vector3(0, -index, 0)).OnLayer(Layer.Units).OnTouch(["Shot"], shot =>
                {
                    hits[index]++;
                    // Hiding the shot at its first hit keeps it from going on to the sheet below.
                    shot.Self.Hide();
                });
                // The mesh reaches just 40 units from the origin, against 3000 for the box. A shot
                // from height 40 drifts at most 40 * 0.8 = 32 sideways before y = 0, so it still
                // lands on it.
                if (target == "mesh") sheet.SolidMesh(Sheet());
                else sheet.Add(new BoxCollider { Size = new Vector3(6000, 0.01f, 6000), IsTrigger = target == "trigger" });
            }

            var dice = new Dice(5);
            for (var i = 0; i < Shots; i++)
            {
                var velocity = new Vector3(dice.Real(-0.8f, 0.8f), -1, dice.Real(-0.8f, 0.8f)).Unit() * 388;
                var shot = root.Child("Shot", new Vector3(0, dice.Real(20, 40), 0), Turn.Look(velocity));
                shot.Tagged("Shot").OnLayer(Layer.PlayerShots);
                shot.Add(new CapsuleCollider { Radius = 0.1f, Length = 0.6f, Axis = Axis.Z, IsTrigger = movedBy == "pose" });
                if (movedBy == "body") shot.Add(new Body { Velocity = velocity });
                else shot.Add(new EachStep(self => self.Position += velocity * Clock.StepLength));
            }
        }).Seconds(0.5f);

        Assert.Equal([Shots, 0], hits);
    }

    [Fact]
    public void Bindings_call_the_actions_of_the_touching_tag()
    {
        List<string> calls = [];
        Stage.Build(root =>
        {
            root.Ground();
            root.Child("Fire", new Vector3(0, 3, 0)).Tagged("Fire").TriggerSphere(1);
            root.Crate(new Vector3(0, 6, 0)).Body()
                .On("Ground", () => calls.Add("landed"))
                .On(["Fire", "Ground"], () => calls.Add("hurt"))
                .On("Water", () => calls.Add("wet"));
        }).Seconds(3);
        // Passing through the fire gives the first "hurt". The ground then matches two bindings,
        // which run in the order they were added: "landed", then "hurt".
        Assert.Equal(["hurt", "landed", "hurt"], calls);
    }

    /// <summary>
    /// Distances follow from the tops: 30 - 21 = 9 to the sphere, 30 - 10.5 = 19.5 to the crate.
    /// From 20 the ray starts inside the sphere and from 10 inside the crate, so these are passed
    /// over. At x = 110 the hill is 10 * 0.5 = 5 high, which leaves 25.
    /// </summary>
    [Theory]
    [InlineData(0, 30, Layer.All, 99, "Aim", 9)]
    [InlineData(0, 30, Layer.Scenery, 99, "Crate", 19.5f)]
    [InlineData(0, 30, Layer.Ground, 99, "Ground", 30)]
    [InlineData(0, 30, Layer.Ground, 29, null, 0)]
    [InlineData(0, 20, Layer.All, 99, "Crate", 9.5f)]
    [InlineData(0, 10, Layer.All, 99, "Ground", 10)]
    [InlineData(110, 30, Layer.All, 99, "Hill", 25)]
    public void A_ray_meets_the_nearest_on_its_mask_that_it_does_not_start_in(float x, float y, Layer mask, float range, string? name, float distance)
    {
        var physics = Stage.Build(root =>
        {
            root.Ground();
            root.Child("Aim", new Vector3(0, 20, 0)).OnLayer(Layer.Aim).TriggerSphere(1);
            root.Crate(new Vector3(0, 10, 0));
            root.Child("Hill", new Vector3(100, 0, 0)).OnLayer(Layer.Ground).SolidMesh(Sheet(slope: 0.5f));
        }).Engine.Physics;

        // The direction has length 3, yet distance and range are expected in world units. After a
        // miss the distance must read 0.
        var met = physics.Cast(new Vector3(x, y, 0), new Vector3(0, -3, 0), mask, out var hit, range);
        Assert.Equal(name, met ? hit.Object.Name : null);
        Assert.Equal(distance, hit.Distance, 0.02f);
        if (met) Assert.True(hit.Normal.Y > 0.85f);
    }

    [Fact]
    public void A_wide_surface_that_meets_nothing_is_found_by_rays_and_spheres_where_it_has_moved_to()
    {
        var game = Stage.Build(root => root.Child("Aim").OnLayer(Layer.Aim).TriggerBox(new Vector3(3000, 1, 3000))).Frames();
        var aim = game.Scene.Require("Aim");
        // The box now spans x from -1000 to 2000 instead of -1500 to 1500. So x = 1900 is covered
        // only at the new place and x = -1200 only at the old one.
        aim.Position = new Vector3(500, 60, 0);
        game.Frames();
        var physics = game.Engine.Physics;

        Assert.True(physics.Cast(new Vector3(1900, 100, 0), -Vector3.UnitY, Layer.Aim, out var hit));
        Assert.Equal(aim, hit.Object);
        Assert.Equal(39.5f, hit.Distance, 0.02f);
        Assert.False(physics.Cast(new Vector3(-1200, 100, 0), -Vector3.UnitY, Layer.Aim, out _));
        Assert.Equal(["Aim"], physics.Overlap(new Vector3(1900, 60, 0), 1, []).Select(found => found.Name));
    }

    [Fact]
    public void A_sphere_finds_what_touches_it_at_once()
    {
        var game = Stage.Build(root =>
        {
            root.Child("Hill", new Vector3(0, -1, 0)).SolidMesh(Sheet());
            root.Crate(new Vector3(2.4f, 0, 0), "Near");
            // The nearest edge of this crate is at (1.5, 1.5), about 2.12 away, so it is missed
            // although the bounding boxes overlap. "Near" has its face at 1.9 and is found.
            root.Crate(new Vector3(2, 2, 0), "Corner");
            root.Child("Zone", new Vector3(0, 40, 0)).TriggerSphere(1);
            root.Crate(Vector3.Zero, "Hidden");
        }).Frames();
        game.Scene.Require("Hidden").Hide();
        // No frame runs between this move and the query, so Overlap has to see the new position
        // and the hiding by itself.
        game.Scene.Require("Zone").Position = new Vector3(0, 2.9f, 0);
        Assert.Equal(["Hill", "Near", "Zone"], game.Engine.Physics.Overlap(Vector3.Zero, 2, []).Select(found => found.Name));
    }
}
