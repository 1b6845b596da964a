/*
 * Models the railway's rolling stock as static meshes. Each car is built whole by a lambda, and
 * Halves then slices it across the middle into a front and a back shard. The cars hold no running
 * gear: the wheelset, side frame and bolster are separate meshes, with Bogies and Gauge there for
 * whoever puts a train together. Static initialisers run from top to bottom, so Frame is set
 * before the recipes that use it are made.
 */
namespace Branvik.Content.Models;

/// <summary>
/// A diesel locomotive and its wagons, each in the two halves that come apart in a wreck, and the bogies they stand on. Cars face +z
/// and stand on y = 0.
/// </summary>
public static class Rolling
{
    public const float Length = 16;
    public const float Gauge = 1.5f;

    /// <summary>
    /// The underside of a car's frame. The bolster's top is at 0.85 + 0.3 = 1.15, so it passes 0.15
    /// below.
    /// </summary>
    private const float Floor = 1.3f;
    private const float Width = 3;
    /// <summary>
    /// Measured from the car's middle, where the cut falls, so each half has one bogie under it.
    /// </summary>
    private const float BogieAt = 5.2f;

    private static readonly Coat Frame = Palette.Gunmetal.On(Surface.Metal);

    /// <summary>Where the two bogies sit under a car.</summary>
    public static IReadOnlyList<float> Bogies { get; } = [BogieAt, -BogieAt];

    public static Mesh Wheelset { get; } = Model.Recipe("Wheelset", m =>
    {
        m.Wheel(0.48f, 0.2f, sides: 10).Yawed(90).At(Gauge / 2, 0.48f, 0).MirrorX();
        // A rod lies along z until it is turned, so the yaw lays the axle across the track. Its
        // height is the wheels' radius, which puts it through their centres.
        m.Rod(0.08f, Gauge, Frame, sides: 6).Yawed(90).At(0, 0.48f, 0);
    });

    public static Mesh SideFrame { get; } = Model.Recipe("Bogie frame", m => m.Box(0.18f, 0.4f, 2.8f, Frame).At(0, 0.5f, 0));

    public static Mesh Spring { get; } = Model.Recipe("Bogie bolster", m => m.Box(Width - 0.4f, 0.3f, 0.6f, Frame).At(0, 0.85f, 0));

    public static (Shard Front, Shard Back) Locomotive { get; } = Halves("Locomotive", m =>
    {
        var paint = Palette.Yellow.On(Surface.Paint);
        var stripe = Palette.Navy.On(Surface.Paint);
        m.Box(Width, 0.35f, Length, Frame).At(0, Floor, 0);
        m.BevelledBox(Width - 0.3f, 2.6f, Length - 4.5f, 0.25f, paint).BandY(Floor + 1, Floor + 1.35f, stripe).At(0, Floor + 0.35f, -1.4f);
        m.BevelledBox(Width, 3.1f, 3, 0.3f, paint).Patch(new(-2, Floor + 2.3f, 6.8f), new(2, Floor + 3, 8), Coats.Glass)
            .BandY(Floor + 1, Floor + 1.35f, stripe).At(0, Floor + 0.35f, Length / 2 - 1.6f);
        m.Box(0.6f, 0.5f, 1.2f, Palette.Black).At(0, Floor + 2.9f, -2).Spread(2, 0, 0, 3.5f);
    });

    public static IReadOnlyList<(Shard Front, Shard Back)> Wagons { get; } =
    [
        Halves("Box wagon", m =>
        {
            m.Box(Width, 0.35f, Length, Frame).At(0, Floor, 0);
            m.Box(Width, 2.8f, Length - 0.6f, Palette.Rust.On(Surface.Paint)).Mottled(0.05f).Patch(new(-2, Floor + 0.6f, -1.2f), new(2, Floor + 2.8f, 1.2f), Palette.Brick)
                .At(0, Floor + 0.35f, 0);
        }),
        Halves("Tank wagon", m =>
        {
            m.Box(Width, 0.35f, Length, Frame).At(0, Floor, 0);
            // The outline is turned about an upright axis and then pitched to lie along z. Its
            // radius of 1.35 at a height of Floor + 1.7 rests the tank on top of the frame, at
            // Floor + 0.35.
            m.Lathe(12, Palette.Black.On(Surface.Paint), (0, -7.4f), (1.1f, -7.3f), (1.35f, -6.8f), (1.35f, 6.8f), (1.1f, 7.3f), (0, 7.4f)).Pitched(90).At(0, Floor + 1.7f, 0);
            m.Cylinder(0.4f, 0.4f, Palette.Black).At(0, Floor + 3, 0);
        }),
        Halves("Flat wagon", m =>
        {
            m.Box(Width, 0.35f, Length, Frame).At(0, Floor, 0);
            // With a length of 6.1 the containers begin 3.9 - 3.05 = 0.85 from the middle, so the
            // cut misses them and each half keeps one whole.
            foreach (var (colour, z) in ((Colour, float)[])[(Palette.Blue, -3.9f), (Palette.Red, 3.9f)])
            {
                m.Box(2.5f, 2.6f, 6.1f, colour.On(Surface.Paint)).BandY(Floor + 2.7f, Floor + 3, colour.Shade(0.8f)).At(0, Floor + 0.35f, z);
            }
        }),
    ];

    private static (Shard, Shard) Halves(string name, Action<Model> build)
    {
        var whole = Model.Recipe(name, build);
        // The plane passes through the origin and faces +z. Front is simply the shard that comes
        // first, so the names depend on the order in which Slice gives its pieces.
        var pieces = Breakup.Slice(whole, Palette.Soot, (Vector3.Zero, Vector3.UnitZ));
        return (pieces.Shards[0], pieces.Shards[1]);
    }
}
