/*
 * Builds a fixed set of parked vehicles once: a car in each livery and one white van. Each recipe
 * gives a full model and a second one without wheels for the shadow, and Of wraps the mesh as a
 * structure that can be destroyed and counted.
 */
namespace Branvik.Content.Maps;

/// <summary>The empty cars that line a town's streets. There are hundreds, so they are far simpler than those that drive.</summary>
public static class ParkedCars
{
    /// <summary>
    /// Must stay above All: static fields are set in textual order, and All reads this one.
    /// </summary>
    private static readonly Colour[] Liveries = [Palette.White, Palette.Red, Palette.Blue, Palette.Yellow, Palette.Steel, Palette.Teal];

    public static IReadOnlyList<Template> All { get; } = [.. Liveries.Select(Car), Of(Van(Palette.White))];

    /// <summary>The body throws the shadow: under it, the wheels' would be lost.</summary>
    private static Template Car(Colour livery) => Of(Model.Recipe("Parked car", m =>
    {
        Body(m, livery.On(Surface.Paint));
        Wheels(m);
    }, m => Body(m, livery.On(Surface.Paint))));

    private static Mesh Van(Colour livery) => Model.Recipe("Parked van", m =>
    {
        VanBody(m, livery.On(Surface.Paint)).Patch(new(-2, 1.3f, 0.6f), new(2, 1.95f, 2), Coats.Glass);
        Wheels(m);
    }, m => VanBody(m, livery.On(Surface.Paint)));

    private static void Body(Model m, Coat paint)
    {
        m.ExtrudeX(2, paint, (-2.2f, 0.3f), (-2.2f, 1), (1.2f, 1.05f), (2.2f, 0.85f), (2.2f, 0.3f));
        // One glass box makes the cabin; its upward faces take the body's paint and become the
        // roof.
        m.Box(1.85f, 0.65f, 2.7f, Coats.Glass).Tapered(0.86f, 0.58f).PaintedFacing(Vector3.UnitY, paint, 20).At(0, 1, -0.3f);
    }

    private static Form VanBody(Model m, Coat paint) =>
        m.ExtrudeX(2.1f, paint, (-2.4f, 0.3f), (-2.4f, 2.1f), (1, 2.1f), (1.7f, 1.2f), (2.4f, 1), (2.4f, 0.3f));

    /// <summary>
    /// Each rod is a whole axle, longer than either body is wide, so its ends show as two wheels.
    /// </summary>
    private static void Wheels(Model m) => m.Rod(0.42f, 2.16f, Coats.Tyre, sides: 6).Yawed(90).At(0, 0.36f, 1.35f).MirrorZ();

    /// <summary>
    /// The hub is looked up only when the car is destroyed, and without one nothing is counted.
    /// </summary>
    private static Template Of(Mesh model) => Structure.Of(model, new Worth(60, Points: 0), health: 45, metal: true, pieces: 3)
        .With(car => car.WhenDestroyed(() => car.Scene.Find(Names.LevelControl)?.Get<LevelPointControl>()?.CARtruckcounter += 1));
}
