/*
 * Puts hundreds of loose pieces through the physics engine and checks that runs repeat, that a
 * limit on moving debris holds, that steady stepping allocates nothing and that colliders keep up
 * with their objects. Collapse supplies the first two tests with a block of kinematic crates round
 * a growing blast trigger; the others lay out their own scene through Stage.Build. Time moves on
 * through Seconds or Frames, and the bodies and colliders are read after that.
 */
namespace Branvik.Tests.Platform;

/// <summary>Many pieces at once.</summary>
public sealed class CollapseTests
{
    private const int Crates = 300;

    [Fact]
    public void Two_runs_agree_exactly()
    {
        // Play builds a new scene on every call, so the two lists share no state. They are
        // compared in order and without a tolerance.
        static List<Vector3> Play() => [.. Collapse(budget: 250).Seconds(5).All<Body>().Select(body => body.Self.Position)];
        Assert.Equal(Play(), Play());
    }

    [Fact]
    public void The_budget_bounds_what_moves_and_leaves_nothing_hanging_or_shrunk()
    {
        var game = Collapse(budget: 100);
        // All 300 crates may move during the first second of scene time; after that the check
        // allows 150, which is 50 above the budget.
        game.Advanced += () => Assert.InRange(game.Engine.Physics.MovingBodies, 0, game.Engine.Clock.SceneTime < 1 ? Crates : 150);
        var bodies = game.Seconds(15).All<Body>().ToList();
        var left = bodies.FindAll(body => body.Self.IsActive);

        Assert.InRange(left.Count, 140, 160);
        Assert.All(left, body => Assert.InRange(body.Self.Position.Y, 0.3f, 3));
        Assert.All(bodies, body => Assert.Equal(Vector3.One, body.Self.Scale));

        // A parked piece is still loose: the next blast throws it again.
        game.Engine.Physics.DebrisLimit = Crates;
        foreach (var body in left) body.Push(Vector3.UnitY * 500);
        game.Seconds(0.5f);
        Assert.All(left, body => Assert.True(body.Self.Position.Y > 2));
    }

    [Fact]
    public void A_steady_step_allocates_nothing()
    {
        var game = Stage.Build(root =>
        {
            root.Ground();
            // The witness allocates a string when something enters or leaves, while a stay just
            // raises a counter, so whatever moves here has to remain inside the sphere while
            // allocation is measured.
            root.Child("Zone").TriggerSphere(20).With(new Witness(), new EachStep(zone => zone.Move(Vector3.UnitX * 0.001f)));
            root.Crate(new Vector3(0, 0.5f, 5)).KinematicBody().With(new EachStep(car => car.Move(Vector3.UnitX * 0.01f)));
            root.Crate(new Vector3(0, 0.5f, 0)).Body().With(new EachStep(crate =>
            {
                crate.Require<Body>().Push(Vector3.UnitX);
                crate.Engine.Physics.Cast(crate.Position, -Vector3.UnitY, Layer.All, out _);
            }));
        }).Seconds(4);

        // The four seconds already run absorb one-off costs. The counter covers the calling thread
        // alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Seconds(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Pieces_of_any_shape_thrown_at_wide_ground_all_come_to_lie_on_it()
    {
        var dice = new Dice(3);
        var game = Stage.Build(root =>
        {
            root.Ground(thickness: 2);
            for (var i = 0; i < Crates; i++)
            {
                var size = new Vector3(dice.Real(0.1f, 4), dice.Real(0.05f, 0.5f), dice.Real(0.1f, 2));
                var piece = root.Child("Piece", new Vector3(dice.Spread(900), 10, dice.Spread(900)), Turn.Look(dice.Direction()));
                piece.OnLayer(Layer.Debris).SolidBox(size).Add(new Body { Velocity = dice.InSphere() * 30 - Vector3.UnitY * 30 });
            }
        }).Seconds(15);

        // The ground's top is at 0, so a piece that went through would fall below the range. The
        // longest possible side is 4, which puts the centre of a piece standing on end at 2.
        Assert.All(game.All<Body>(), body => Assert.InRange(body.Self.Position.Y, 0, 2));
        Assert.InRange(game.Engine.Physics.MovingBodies, 0, 3);
    }

    [Fact]
    public void After_any_run_of_changes_every_collider_is_where_its_object_is()
    {
        var dice = new Dice(7);
        List<SceneObject> crates = [];
        // Crates start without a body, hence the null checks. A picked parent that lies within the
        // crate would close a loop, so null is passed instead.
        Action<SceneObject>[] changes =
        [
            crate => crate.Shown = !crate.Shown,
            crate => crate.Show(),
            crate => crate.LetFall(),
            crate => crate.Get<Body>()?.Freeze(),
            crate => crate.Get<Body>()?.Remove(),
            crate => crate.Get<Body>()?.PushFrom(Vector3.Zero, 100, radius: 0),
            crate => crate.Require<Collider>().IsTrigger = dice.OneIn(2),
            crate => crate.Require<Collider>().Enabled = !dice.OneIn(4),
            crate => crate.Position = dice.InSphere() * 6 + Vector3.UnitY * 7,
            crate => crate.Rotate(dice.Direction(), 30),
            crate => crate.OnLayer(dice.Pick([Layer.Props, Layer.Units, Layer.PlayerShots])),
            crate => crate.AttachTo(dice.Pick(crates) is var parent && !parent.IsWithin(crate) ? parent : null),
        ];
        var game = Stage.Build(root =>
        {
            root.Ground();
            for (var i = 0; i < 40; i++) crates.Add(root.Crate(dice.InSphere() * 4 + Vector3.UnitY * 5).With(new Witness()));
        });

        var physics = game.Engine.Physics;
        for (var step = 0; step < 1500; step++)
        {
            for (var i = 0; i < 4; i++) dice.Pick(changes)(dice.Pick(crates));
            game.Frames();

            // A kinematic solid that rides on a free body is a step behind.
            var colliders = crates.Select(crate => crate.Require<Collider>())
                .Where(each => each.Body is not { Kinematic: true } || each.Self.Parent is null);
            // This works both ways: a live collider must be found at its object's centre, and one
            // that is not live must be absent.
            Assert.All(colliders, each => Assert.Equal(each.IsLive, physics.Overlap(each.Self.Position, 0.01f, []).Contains(each)));
        }
    }

    /// <summary>A block of crates that one blast frees and throws.</summary>
    private static Driver Collapse(int budget) => Stage.Build(
        root =>
        {
            root.Ground();
            root.Child("Blast").Tagged("Blast").OnLayer(Layer.Blasts).TriggerSphere(1)
                .With(new EachStep(blast => blast.Scaled(MathF.Min(30, blast.Scale.X + 1))));
            for (var i = 0; i < Crates; i++)
            {
                // Integer division sorts the index into three layers of 10 by 10: crate 237 gets
                // (2.5, 2.5, -1.5), then (2.25, 2.25, -1.35). At a spacing of 0.9 the unit boxes
                // overlap by 0.1.
                var crate = root.Crate(new Vector3(i % 10 - 4.5f, 0.5f + i / 100, i / 10 % 10 - 4.5f) * 0.9f).KinematicBody();
                // The strength is drawn from the engine's dice at the moment of the hit, so equal
                // runs also need the crates to be hit in the same order.
                crate.On("Blast", () => crate.Release().PushFrom(Vector3.Zero, crate.Engine.Dice.Real(400, 900), radius: 0, lift: 3));
            }
        },
        engine => engine.Physics.DebrisLimit = budget);
}
