/*
 * Checks the model builder by measuring the triangles it makes. Solids gives each sample shape
 * with its expected volume, and two theories run over it, one for the whole solid and one for its
 * shards. The other tests cut, paint or break a single shape and compare areas and volumes with
 * figures worked out by hand, picking faces by colour, surface or normal. Area does the measuring
 * of single faces for nearly all of them.
 */
namespace Branvik.Tests.Content;

public sealed class ModelTests
{
    /// <summary>
    /// Has to differ from Palette.Red, by which the tests tell painted and cut faces from the rest.
    /// </summary>
    private static readonly Coat Plain = Palette.Wall;

    /// <summary>
    /// Volumes follow from the measures: the box is 2 * 3 * 4 = 24, and MirrorX keeps the original
    /// beside its reflection, so that row has 48. The L-shaped prism has an area of 3 and a height
    /// of 1, and the beam is 0.5 * 0.5 * 4 = 1. The ball's 4.16 is a little under the true sphere's
    /// 4.19 because its faces are flat. Bands only recolour, so the striped box keeps 24.
    /// </summary>
    private static readonly Dictionary<string, (Func<Model, Form> Build, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(2, 3, 4, Plain), 24),
        ["reflected box"] = (m => m.Box(2, 3, 4, Plain).At(5, 0, 0).Yawed(20).MirrorX(), 48),
        ["bevelled box"] = (m => m.BevelledBox(2, 2, 2, 0.1f, Plain), 7.89f),
        ["concave prism"] = (m => m.Prism(1, Plain, (0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)), 3),
        ["prism wound the other way"] = (m => m.Prism(1, Plain, (0, 2), (1, 2), (1, 1), (2, 1), (2, 0), (0, 0)), 3),
        ["cone"] = (m => m.Cone(1, 3, Plain, sides: 64), MathF.PI),
        ["ball"] = (m => m.Ball(1, Plain, detail: 3), 4.16f),
        ["torus"] = (m => m.Torus(2, 1, Plain, sides: 64), 8.16f),
        ["upright beam"] = (m => m.Beam(default, new(0, 4, 0), 0.5f, Plain), 1),
        ["striped box"] = (m => m.Box(2, 3, 4, Plain).BandY(1, 2, Palette.Red), 24),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outward(string name)
    {
        var model = new Model();
        var form = Solids[name].Build(model);

        // Dividing by the expected volume lets one tolerance of 1% serve large and small solids. A
        // solid turned inside out has a negative volume and fails too.
        Assert.InRange(form.Volume() / Solids[name].Volume, 0.99f, 1.01f);
        // The stored normal must agree with the side that the order of the vertices makes the
        // outside.
        Assert.All(model.ToVertices().Chunk(3), face => Assert.True(Vector3.Dot(face[0].Normal, Vector3.Normalize(Area(face))) > 0.99f));
    }

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Shards_are_closed_and_add_up_to_the_whole(string name)
    {
        var whole = Model.Recipe(name, m => Solids[name].Build(m));

        var shards = Breakup.Shatter(whole, 6, Palette.Soot, seed: 3).Shards;

        Assert.Equal(6, shards.Count);
        // The tolerance is 2% here, twice that for a whole solid, as it covers the sum of six cut
        // pieces.
        Assert.InRange(shards.Sum(shard => new Model().Add(shard.Mesh).Volume()) / Solids[name].Volume, 0.98f, 1.02f);
    }

    [Fact]
    public void A_stamp_paints_its_outline_and_nothing_else()
    {
        var model = new Model();
        // An L made of a 2 by 1 and a 1 by 1 part, so its area is 3. Its inner corner would show
        // up a stamp that filled the outline's hull.
        Vector2[] corner = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

        // The outline is laid at height 5, on the top face of the box.
        model.Box(10, 5, 10, Plain).Stamp(corner.Laid(new(0, 5, 0), Vector3.UnitX, Vector3.UnitZ), Palette.Red, reach: 1);

        var painted = model.ToVertices().Chunk(3).Where(face => face[0].Colour == Palette.Red);
        Assert.Equal(3, painted.Sum(face => Area(face).Length()), precision: 2);
    }

    [Fact]
    public void A_punch_cuts_its_outline_out_of_the_top_and_the_bottom_and_leaves_the_sides_whole()
    {
        var model = new Model();
        Vector2[] corner = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

        model.Box(10, 5, 10, Plain).Punched(corner.Laid(new(0, 5, 0), Vector3.UnitX, Vector3.UnitZ));

        var faces = model.ToVertices().Chunk(3).ToArray();
        // The top is 10 * 10 = 100 less the outline's 3, and the bottom below must lose the same.
        Assert.Equal(97, faces.Where(face => face[0].Normal.Y > 0.5f).Sum(face => Area(face).Length()), precision: 2);
        Assert.Equal(97, faces.Where(face => face[0].Normal.Y < -0.5f).Sum(face => Area(face).Length()), precision: 2);
        // Four sides of 10 * 5 make 200. Walls inside the hole would add the outline's length of 8
        // times 5, or 40, so none are made.
        Assert.Equal(200, faces.Where(face => MathF.Abs(face[0].Normal.Y) < 0.5f).Sum(face => Area(face).Length()), precision: 2);
    }

    [Fact]
    public void A_cut_through_a_hollow_solid_is_closed_as_a_ring_round_the_hollow()
    {
        var form = new Model().Group(m =>
        {
            m.Box(4, 4, 4, Plain);
            // Inverted turns the inner box's faces inward, so that its volume counts as taken
            // away.
            m.Box(2, 2, 2, Plain).At(0, 1, 0).Inverted();
        }).Trimmed(new(0, 2, 0), Vector3.UnitY, Palette.Red);

        var cap = form.Vertices.Chunk(3).Where(face => face[0].Colour == Palette.Red).ToArray();
        // The cut at height 2 passes through both boxes: 4 * 4 less 2 * 2 leaves a ring of 12.
        Assert.Equal(12, cap.Sum(face => Area(face).Length()), precision: 2);
        Assert.All(cap, face => Assert.True(face[0].Normal.Y < -0.99f));
        // The upper half is kept, as the cap facing down shows: 4 * 4 * 2 = 32 less the hollow's 2
        // * 2 * 1 = 4.
        Assert.Equal(28, form.Volume(), precision: 2);
    }

    [Fact]
    public void A_hipped_roof_breaks_into_slabs_rather_than_solid_wedges()
    {
        var roof = Model.Recipe("Hipped roof", m => m.Hip(10, 3, 8, Plain));

        var shards = Breakup.Shatter(roof, 8, Palette.Soot, seed: 3).Shards;

        Assert.All(shards, shard =>
        {
            var piece = new Model().Add(shard.Mesh);
            var surface = piece.Vertices.Chunk(3).Sum(face => Area(face).Length());
            // A wide slab has a volume of about its area times its thickness and a surface of
            // twice its area, so the ratio is near half the thickness. The limit of 0.2 thus
            // allows slabs about 0.4 thick, while a solid wedge of this roof would exceed it.
            Assert.InRange(piece.Volume() / surface, 0, 0.2f);
        });
    }

    /// <summary>The glass is painted onto each bridge in the bridge's own measures, so a band placed as if in the ship's paints nothing.</summary>
    [Theory]
    [InlineData("Cargo ship", 20, 100)]
    [InlineData("Tanker", 20, 100)]
    [InlineData("Carrier", 20, 100)]
    [InlineData("River cruiser", 5, 30)]
    [InlineData("Tug", 5, 30)]
    public void A_ship_shows_a_band_of_windows_round_its_bridge(string ship, float leastGlass, float mostGlass)
    {
        var mesh = new[] { Vessels.CargoShip, Vessels.Tanker, Vessels.Carrier, Vessels.RiverCruiser, Vessels.Tug }.Single(each => each.Name == ship);

        var panes = mesh.Vertices.ToArray().Chunk(3).Where(face => face[0].Surface == Surface.Glass).ToArray();

        // The lower limit catches a band that missed the bridge, the upper one glass that spread
        // over more than a band.
        Assert.InRange(panes.Sum(face => Area(face).Length()), leastGlass, mostGlass);
        // The total area could come from one side alone, so each of the four directions must have
        // a pane of its own.
        Assert.All(new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ }, side =>
            Assert.Contains(panes, face => Vector3.Dot(face[0].Normal, side) > 0.9f));
    }

    /// <summary>
    /// Half the cross product of two edges: its length is the triangle's area and its direction the
    /// outside. A face must hold three vertices, which Chunk(3) gives as long as the vertices come
    /// in whole triangles.
    /// </summary>
    private static Vector3 Area(Vertex[] face) =>
        Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position) / 2;
}
