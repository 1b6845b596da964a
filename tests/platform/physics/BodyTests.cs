/*
 * Checks the physics of bodies through the poses and velocities they end with: forces, locks,
 * sleep, compounds, bounces and fields. A test builds a small yard, lets it run, and sometimes
 * changes it and runs it again. Steps last 0.02 seconds and the ground's surface is at height 0,
 * so a crate with sides of 1 rests at 0.5. Expected values follow from simple mechanics, with
 * tolerances for what the solver adds. Several tests let things settle first, so that the change
 * they make also has to wake sleeping bodies.
 */
using static Branvik.Tests.Platform.Yard;

namespace Branvik.Tests.Platform;

public sealed class BodyTests
{
    /// <summary>
    /// A fast body that would pass another within one step is stopped where the other stood before the step, whichever of the
    /// two the solver lists first: that order is its own, and differed from one run of the game to the next.
    /// </summary>
    [Fact]
    public void Fast_bodies_that_meet_in_a_step_end_alike_whichever_was_made_first()
    {
        var (first, second) = (ChaserAfterOneStep(chaserFirst: true), ChaserAfterOneStep(chaserFirst: false));
        // The comparison is exact, with no tolerance, because any trace of the order would show in
        // the last digits.
        Assert.Equal(first, second);
        // The chaser would travel 12 in the step and pass the runner, which goes from 5 to 11. The
        // runner's near face stood at 4.5 and the chaser reaches 0.25 ahead of its centre, so it
        // stops at about 4.25.
        Assert.InRange(first.Z, 4, 4.5f);

        static Vector3 ChaserAfterOneStep(bool chaserFirst)
        {
            var game = Stage.Build(root =>
            {
                if (chaserFirst) Chaser(root);
                Runner(root);
                if (!chaserFirst) Chaser(root);
            });
            // One frame passes with both bodies at rest before they get their speeds, so the
            // measured step is not their first.
            game.Frames();
            game.Scene.Require("Chaser").Require<Body>().Velocity = new Vector3(0, 0, 600);
            game.Scene.Require("Runner").Require<Body>().Velocity = new Vector3(0, 0, 300);
            return game.Frames().Scene.Require("Chaser").Position;
        }

        static void Chaser(SceneObject root) => root.Crate(Vector3.Zero, "Chaser").OnLayer(Layer.Units).Scaled(0.5f).Body(gravity: false);

        static void Runner(SceneObject root) => root.Crate(new Vector3(0, 0, 5), "Runner").OnLayer(Layer.Units).Body(gravity: false);
    }

    [Fact]
    public void A_force_acts_in_its_own_step_and_drag_sets_the_top_speed()
    {
        // The push of 200 on a mass of 4 gives 50 per second squared, or a speed of 1 after one
        // step. It is local to a sled turned by 90 degrees, so the motion is along X.
        var game = Stage.Build(root => root.Child("Sled", rotation: Turn.Yaw(90)).Body(mass: 4, gravity: false)
            .With(new EachStep(sled => sled.Require<Body>().PushLocal(new Vector3(0, 0, 200)))));
        var body = game.Frames().The<Body>();
        Near(Vector3.UnitX, body.Velocity, 0.001f);
        // The position has already moved by the new speed, so velocity is updated before position
        // within a step.
        Near(Vector3.UnitX * Clock.StepLength, body.Self.Position, 0.001f);

        body.Drag = 2;
        // Drag balances the push where speed times drag equals the acceleration: 50 / 2 = 25.
        Near(Vector3.UnitX * 25, game.Seconds(5).The<Body>().Velocity, 1.1f);
    }

    [Theory]
    [InlineData(Locks.None, 1, 1, 1, 1)]
    [InlineData(Locks.MoveY, 1, 0, 1, 1)]
    [InlineData(Locks.MoveX | Locks.TurnZ, 0, 1, 1, 1)]
    [InlineData(Locks.MoveZ | Locks.TurnY, 1, 1, 0, 0)]
    [InlineData(Locks.All, 0, 0, 0, 0)]
    public void Locks_hold_their_axes_and_spin_is_capped(Locks locks, float x, float y, float z, float turns)
    {
        var game = Stage.Carry(new Body { Gravity = false, AngularDrag = 0, Locks = locks });
        var body = game.The<Body>();
        (body.Velocity, body.AngularVelocity) = (Vector3.One, new Vector3(0, 100, 0));
        // Ten frames are a fifth of a second, hence the divisions by 5 below. The spin of 100 has
        // to be cut to MostSpin before it turns the body.
        game.Frames(10);
        Near(new Vector3(x, y, z) / 5, body.Self.Position, 0.001f);
        Near(Turn.Yaw(float.RadiansToDegrees(turns * Body.MostSpin / 5)).Apply(Vector3.UnitZ), body.Self.Forward);
    }

    /// <summary>
    /// The first body drifts down at 0.1 without gravity. The second falls under gravity with a
    /// drag of 40, which holds it to about 9.81 / 40 = 0.25. Both are slow enough to be mistaken
    /// for resting bodies.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0.1f)]
    [InlineData(true, 40, 0)]
    public void A_slow_body_does_not_fall_asleep_in_the_air(bool gravity, float drag, float speed)
    {
        var game = Stage.Carry(new Body { Gravity = gravity, Drag = drag, Velocity = new Vector3(0, -speed, 0) }).Seconds(3);
        var before = game.The<Body>().Self.Position.Y;
        Assert.True(game.Seconds(1).The<Body>().Self.Position.Y < before - 0.03f);
    }

    /// <summary>
    /// The height is that of the object's origin at rest, not of the shape's centre. The offset box
    /// has its centre 2 above the origin and reaches down 0.5, so the origin ends at -1.5. The
    /// sphere's radius of 0.5 grows to 1.5 with the scale.
    /// </summary>
    [Theory]
    [InlineData("box", 0.5f)]
    [InlineData("offset box", -1.5f)]
    [InlineData("pebble", 0.05f)]
    [InlineData("scaled sphere", 1.5f)]
    [InlineData("capsule", 0.3f)]
    [InlineData("flat hull", 0)]
    public void Shapes_come_to_rest_on_wide_ground_and_then_cost_nothing(string shape, float height)
    {
        var witness = new Witness();
        var game = Stage.Build(root =>
        {
            root.Ground(thickness: 1);
            // The drop from 30 takes about 2.5 seconds and ends at some 24 a second, nearly 0.5 in
            // one step. That is several times the size of the pebble, which must still not pass
            // through the ground.
            var thing = root.Child("Thing", new Vector3(270, 30, 640)).OnLayer(Layer.Props).Body().With(witness);
            _ = shape switch
            {
                "box" => thing.SolidBox(Vector3.One),
                "offset box" => thing.SolidBox(new Vector3(3, 1, 3), new Vector3(1, 2, 0)),
                "pebble" => thing.SolidBox(new Vector3(0.1f)),
                "scaled sphere" => thing.Scaled(3).SolidSphere(0.5f),
                "capsule" => thing.SolidCapsule(0.3f, 3, axis: Axis.Z),
                _ => thing.Scaled(0.02f).SolidHull(Sheet()),
            };
        }).Seconds(7);

        // Height is held to 0.03, while the next line allows 0.5 for rolling or sliding sideways.
        Assert.Equal(height, witness.Self.Position.Y, 0.03f);
        Near(new Vector3(270, height, 640), witness.Self.Position, 0.5f);
        Assert.Equal("contact Ground", witness.Events[0]);
        Near(Vector3.UnitY, witness.LastContact.Normal);
        // Resting bodies must have fallen asleep, as this counts those still being simulated.
        Assert.Equal(0, game.Engine.Physics.MovingBodies);
    }

    [Fact]
    public void A_body_slides_over_the_seams_of_a_mesh()
    {
        var game = Stage.Build(root =>
        {
            root.Child("Hill").OnLayer(Layer.Ground).SolidMesh(Sheet());
            root.Child("Puck", new Vector3(-20, 0.5f, 1)).Body().With(new BoxCollider { Material = PhysicsMaterial.Slick });
        });
        game.The<Body>().Velocity = new Vector3(10, 0, 0);
        // Three seconds at 10 carry the puck from -20 to 10. Catching on an edge between triangles
        // would slow it or throw it off its height of 0.5.
        Near(new Vector3(10, 0.5f, 1), game.Seconds(3).The<Body>().Self.Position, 0.5f);
    }

    [Fact]
    public void A_piece_detached_from_a_moving_compound_falls_by_itself()
    {
        var game = Stage.Build(root =>
        {
            root.Ground();
            var plane = root.Crate(new Vector3(0, 10, 0), "Plane").Body(mass: 50, gravity: false);
            plane.Crate(new Vector3(3, 0, 0), "Wing");
            plane.Require<Body>().Velocity = new Vector3(0, 0, 5);
        }).Seconds(1);
        var (plane, wing) = (game.Scene.Require("Plane"), game.Scene.Require("Wing"));
        // The wing has no body of its own and its collider belongs to the plane's.
        Assert.Same(plane.Get<Body>(), wing.Require<Collider>().Body);

        wing.LetFall();
        game.Seconds(3);
        // The wing lands directly below where it was released, at Z 5, so it does not keep the
        // plane's forward speed. The plane flies on to 5 × 4 = 20.
        Near(new Vector3(3, 0.5f, 5), wing.Position);
        Near(new Vector3(0, 10, 20), plane.Position);
        // Looks down through the place where the wing would be now if its shape had stayed in the
        // plane's compound.
        Assert.False(game.Engine.Physics.Cast(new Vector3(3, 20, 20), -Vector3.UnitY, Layer.Props, out _));
    }

    [Fact]
    public void A_compound_follows_a_part_that_is_moved_or_grown_within_it()
    {
        var game = Stage.Build(root =>
        {
            root.Ground();
            // Rotation is locked so that the cart stays level on its one leg and its height can be
            // worked out.
            root.Crate(new Vector3(0, 0.5f, 0), "Cart").Body(locks: Locks.Rotation).Crate(Vector3.UnitX, "Leg");
        }).Seconds(2);
        var (cart, leg) = (game.Scene.Require("Cart"), game.Scene.Require("Leg"));

        // The leg's underside is now 0.3 + 0.5 = 0.8 below the cart's centre, so the cart has to
        // rise to 0.8.
        leg.LocalPosition = new Vector3(1, -0.3f, 0);
        game.Seconds(2);
        Near(new Vector3(0, 0.8f, 0), cart.Position);
        // Half of the grown leg is 0.75, and with the offset of 0.3 that gives 1.05.
        leg.Scaled(1.5f);
        game.Seconds(2);
        Near(new Vector3(0, 1.05f, 0), cart.Position);
        // A trigger carries no weight, so the cart sinks back onto its own box.
        leg.Require<Collider>().IsTrigger = true;
        game.Seconds(2);
        Near(new Vector3(0, 0.5f, 0), cart.Position);
    }

    [Theory]
    [InlineData(0, 0, 0.55f)]
    [InlineData(0.8f, 2.5f, 4.2f)]
    public void A_material_decides_how_high_a_body_bounces(float bounce, float least, float most)
    {
        var game = Stage.Build(root =>
        {
            root.Ground();
            root.Child("Ball", new Vector3(0, 5.5f, 0)).Body().With(new SphereCollider { Material = new PhysicsMaterial(0.5f, bounce) });
        });
        // The ball falls about 5 in one second and is near the top of its rebound at 1.8. Height
        // goes with the square of the bounce: 0.64 × 5 = 3.2, plus 0.5 for the resting height.
        // Without bounce it lies still.
        Assert.InRange(game.Seconds(1.8f).The<Body>().Self.Position.Y, least, most);
    }

    [Fact]
    public void A_torque_spins_a_body_by_its_inertia()
    {
        var game = Stage.Build(root => root.Crate(Vector3.Zero).Body(mass: 6, gravity: false));
        // A cube with sides of 1 has an inertia of mass / 6, here 1, so a torque of 50 over one
        // step of 0.02 gives a spin of 1.
        game.The<Body>().Twist(new Vector3(0, 50, 0));
        Near(Vector3.UnitY, game.Frames().The<Body>().AngularVelocity, 0.01f);
    }

    [Fact]
    public void A_free_body_is_teleported_by_its_pose_but_not_dragged_by_a_free_parent()
    {
        var game = Stage.Build(root =>
        {
            root.Ground();
            var parent = root.Crate(new Vector3(0, 5, 0), "Parent").Body(gravity: false);
            parent.Require<Body>().Velocity = Vector3.UnitX;
            parent.Crate(new Vector3(0, -4.5f, 0), "Child").Body();
        }).Seconds(3);
        var child = game.Scene.Require("Child");
        // The parent has moved 3 along X by now, but a child with a free body of its own stays
        // where physics put it.
        Near(new Vector3(0, 0.5f, 0), child.Position);

        // Setting the pose moves even a body that has come to rest, and it then falls from the new
        // height.
        child.Position = new Vector3(40, 2, 0);
        game.Seconds(2);
        Near(new Vector3(40, 0.5f, 0), child.Position);
    }

    [Fact]
    public void What_is_moved_by_its_pose_pushes_sleepers_and_what_loses_its_footing_falls()
    {
        var game = Stage.Build(root =>
        {
            root.Ground();
            root.Crate(new Vector3(3, 0.5f, 0), "Pushed").Body();
            root.Crate(new Vector3(0, 0.5f, 0), "Pusher").KinematicBody();
            root.Crate(new Vector3(0, 3, 9), "Shelf");
            root.Crate(new Vector3(0, 4, 9), "Shelved").Body();
        }).Seconds(2);
        // Everything must be asleep first, or the test would not show that a push and a lost
        // support wake a body.
        Assert.Equal(0, game.Engine.Physics.MovingBodies);

        game.Scene.Require("Pusher").With(new EachStep(pusher => pusher.Move(new Vector3(0.05f, 0, 0))));
        game.Scene.Require("Shelf").Destroy();
        game.Seconds(2);
        // The pusher covers 100 × 0.05 = 5, and a crate touching it has its centre 1 further on,
        // at 6. The upper bound leaves a little room for sliding ahead.
        Assert.InRange(game.Scene.Require("Pushed").Position.X, 5.9f, 6.5f);
        Near(new Vector3(0, 0.5f, 9), game.Scene.Require("Shelved").Position);
    }

    /// <summary>
    /// At 0.6 the sunk crate's centre is below the surface, so it has to be pushed out towards the
    /// nearer open side and not down through the ground.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.6f)]
    public void A_released_piece_neither_jams_between_its_neighbours_nor_bursts_out(float overlap)
    {
        var game = Stage.Build(root =>
        {
            root.Ground();
            // Both neighbours reach into the crate by the overlap, so it is released already
            // wedged between them.
            foreach (var side in new[] { -1, 1 }) root.Crate(new Vector3(side * (1 - overlap), 5, 0), "Neighbour");
            root.Crate(new Vector3(0, 5, 0)).KinematicBody();
            root.Crate(new Vector3(9, 0.5f - overlap, 0), "Sunk").KinematicBody();
        }).Frames(5);
        var (crate, sunk) = (game.Scene.Require("Crate").Release(), game.Scene.Require("Sunk").Release());
        // Checked as the game advances and not just at the end, because a crate thrown upwards
        // would have landed again by then.
        game.Advanced += () => Assert.True(sunk.Self.Position.Y < 0.6f);
        game.Seconds(3);
        Near(new Vector3(0, 0.5f, 0), crate.Self.Position, 0.1f);
        Near(new Vector3(9, 0.5f, 0), sunk.Self.Position, 0.1f);
    }

    [Fact]
    public void Values_that_are_not_finite_never_reach_the_solver()
    {
        var game = Stage.Build(root =>
        {
            root.Ground();
            root.Crate(new Vector3(0, 0.5f, 0), "Below").Body();
            root.Crate(new Vector3(0, 1.5f, 0), "Above").Body();
            root.Child("Speck", new Vector3(5, 1, 0)).Scaled(0).SolidBox(new Vector3(float.NaN)).Body(mass: 0);
        }).Frames(5);
        // The crate rests on another one, so a bad value that got into the solver could spread
        // through their contact. The lower crate is what the test then checks.
        var above = game.Scene.Require("Above").Require<Body>();
        (above.Velocity, above.Mass, above.Drag) = (Vector3.NaN, float.NaN, float.PositiveInfinity);
        above.Push(Vector3.PositiveInfinity);
        above.Twist(Vector3.NaN);
        above.Self.Position = Vector3.NaN;
        game.Seconds(1);
        Near(new Vector3(0, 0.5f, 0), game.Scene.Require("Below").Position);
        // A scale of 0, a size of NaN and a mass of 0 must still leave the body with a usable
        // position.
        Assert.True(game.Scene.Require("Speck").Position.IsFinite());
    }

    [Theory]
    [InlineData(0, 5, 1, 0)]
    [InlineData(5, 5, 0.7071f, 0.7071f)]
    [InlineData(0, 11, 0, 0)]
    public void An_explosion_fades_with_distance_and_lifts(float lift, float distance, float x, float y)
    {
        var game = Stage.Build(root => root.Crate(new Vector3(distance, 0, 0)).Body(mass: 2, gravity: false));
        // At 5 of a radius of 10 half the force is left: 100 on a mass of 2 for one step of 0.02
        // gives a speed of 1. A lift of 5 at that distance tilts the push to 45 degrees without
        // changing its strength, and at 11 nothing is felt.
        game.Engine.Physics.Explode(Vector3.Zero, force: 200, radius: 10, lift);
        Near(new Vector3(x, y, 0), game.Frames().The<Body>().Velocity, 0.001f);
    }

    [Fact]
    public void A_force_field_lifts_and_circles_only_the_loose_bodies_inside_it()
    {
        var game = Stage.Build(root =>
        {
            root.Ground();
            root.Crate(new Vector3(0, 0.5f, 4), "Inside").Body(mass: 30);
            root.Crate(new Vector3(0, 0.5f, 12), "Outside").Body();
            root.Crate(new Vector3(0, 0.5f, -4), "Fixed").KinematicBody();
        }).Seconds(2);
        // The values act as accelerations: 15 upwards overcomes gravity's 9.81 whatever the mass,
        // whereas a force of 15 could not lift a mass of 30.
        game.Scene.Root.Child("Wind").With(new ForceField { Radius = 10, Height = 50, Inward = 10, Around = 10, Upward = 15, Drag = 1 });
        game.Seconds(1);
        // X shows the circling, Y the lift, and Z the pull inwards from its start at 4.
        Assert.True(game.Scene.Require("Inside").Position is { X: > 1, Y: > 2, Z: < 3 });
        Near(new Vector3(0, 0.5f, 12), game.Scene.Require("Outside").Position);
        Near(new Vector3(0, 0.5f, -4), game.Scene.Require("Fixed").Position);
    }
}
