namespace Branvik.Content.Structures;

/// <summary>The looks of what has been damaged or destroyed.</summary>
public static class Ruins
{
    private const float StubThickness = 0.45f;

    /// <summary>How far the scorched rim of a hole in a roof reaches, as a share of the hole's size.</summary>
    private const float RimShare = 1.2f;

    public static Colour Hollow { get; } = Colour.Hex(0x2C2623);

    /// <summary>The burnt ring round a hole.</summary>
    private static Colour Scorched { get; } = Colour.Hex(0x5A4A3E);

    /// <summary>
    /// Buckled, sooty and holed from above, each hole in a scorched rim. A roof, which has rooms under it, is holed
    /// <paramref name="through"/>; anything solid is blackened where the holes would be.
    /// </summary>
    public static Mesh Holed(Mesh mesh, int seed, bool through = false) => mesh.Changed("holed", form =>
    {
        var dice = new Dice(seed);
        var (centre, size) = (mesh.Bounds.Centre, mesh.Bounds.Size);
        for (var hole = 0; hole < 2; hole++)
        {
            var middle = centre + size * new Vector3(dice.Real(0.1f, 0.3f) * (hole * 2 - 1), 0, dice.Spread(0.25f));
            var radius = MathF.Min(size.X, size.Z) * dice.Real(0.17f, 0.3f);
            var outline = Polygons.Circle(radius, 7).Select(corner => corner * dice.Real(0.55f, 1.2f)).ToArray();
            form.Stamp(outline.Select(corner => corner * RimShare).ToArray().Laid(middle, Vector3.UnitX, Vector3.UnitZ), Scorched);
            if (through) form.Punched(outline.Laid(middle, Vector3.UnitX, Vector3.UnitZ));
            else form.Stamp(outline.Laid(middle, Vector3.UnitX, Vector3.UnitZ), Hollow);
        }

        form.Charred(0.22f);
    });

    /// <summary>With most of its windows blown out.</summary>
    public static Mesh Unglazed(Mesh mesh) => mesh.Changed("unglazed", form => form
        .Recoated((face, coat) => coat.Surface == Surface.Window && Scatter.Signed(face.Centre, 0) < 0.5f ? Hollow : coat)
        .Charred(0.12f));

    /// <summary>Any model, fallen in on itself and lying in its own rubble.</summary>
    public static Mesh Collapsed(Mesh mesh) => Model.Recipe($"{mesh.Name} (collapsed)", m =>
    {
        var size = mesh.Bounds.Size;
        var height = MathF.Min(size.Y * 0.4f, MathF.Min(size.X, size.Z) * 0.25f);
        m.Add(mesh).Trimmed(Vector3.UnitY * (size.Y * 0.5f), -Vector3.UnitY, Hollow)
            .Warped(p => p with { Y = p.Y / size.Y * height * (1.5f + Scatter.Signed(p.Level(), 3)) }).Charred(0.75f);
        m.Heap(size.X * 1.05f, height, size.Z * 1.05f, MainColour(mesh), Palette.Gunmetal).At(mesh.Bounds.Centre.Level());
    });

    /// <summary>The colour that covers most of a model.</summary>
    public static Colour MainColour(Mesh mesh) => mesh.Vertices.ToArray().Chunk(3)
        .GroupBy(face => face[0].Colour, Area).MaxBy(areas => areas.Sum())!.Key;

    private static float Area(Vertex[] face) =>
        Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position).Length() / 2;

    extension(Model model)
    {
        /// <summary>A mound of ash strewn with slabs in two colours.</summary>
        public Form Heap(float width, float height, float depth, Colour first, Colour second) => model.Group(m =>
        {
            var dice = new Dice((int)(width * 31 + depth));
            var ash = Colour.Blend(first, Hollow, 0.76f).On(Surface.Concrete);
            m.Lathe(9, ash, (0.56f, 0), (0.38f, 0.45f), (0.18f, 0.8f), (0, 0.9f))
                .Jittered(0.06f).Scaled(width, height, depth).Mottled(0.18f);

            var slab = MathF.Sqrt(width * depth) * 0.16f;
            for (var i = 0; i < 22; i++)
            {
                var spot = new Vector2(dice.Spread(0.52f), dice.Spread(0.52f));
                m.Box(slab * dice.Real(0.6f, 1.7f), slab * dice.Real(0.15f, 0.4f), slab * dice.Real(0.4f, 1), i % 3 == 0 ? second : first)
                    .Charred(dice.Real(0.1f, 0.75f)).Pitched(dice.Spread(35)).Yawed(dice.Real(0, 180))
                    .At(spot.X * width, height * MathF.Max(0, 0.9f - 1.6f * spot.Length()), spot.Y * depth);
            }
        });

        /// <summary>The jagged stumps of four walls, highest at the corners.</summary>
        public Form Stumps(float width, float height, float depth, Coat wall) => model.Group(m =>
        {
            var dice = new Dice((int)(width * 17 + depth * 5));
            for (var side = 0; side < 4; side++)
            {
                var (length, offset) = side % 2 == 0 ? (width, depth) : (depth, width);
                var teeth = (int)(length / 1.4f);
                var top = Enumerable.Range(0, teeth + 1).Select(tooth => 1 - 2f * tooth / teeth)
                    .Select(along => (along * length / 2, height * dice.Real(0.25f, 1) * (0.35f + 0.65f * along * along)));
                m.ExtrudeZ(StubThickness, wall, [(-length / 2, 0), (length / 2, 0), .. top])
                    .At(0, 0, (offset - StubThickness) / 2).Yawed(side * 90);
            }
        }).Graded((p, colour) => Colour.Blend(colour, Palette.Soot, 0.2f + 0.55f * p.Y / height));
    }
}
