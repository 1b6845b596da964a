namespace Branvik.Content.Kit;

// Solids with straight edges.
public sealed partial class Model
{
    private const float RoofThickness = 0.06f;

    /// <summary>The thinnest that the slopes of a hollow roof may be.</summary>
    private const float MinimumSkin = 0.25f;

    /// <summary>The width of the ridge of a hollow that narrows to a line.</summary>
    private const float Sliver = 0.02f;

    /// <summary>A box standing on the origin: width along x, height along y, depth along z.</summary>
    public Form Box(float width, float height, float depth, Coat coat) =>
        Loft(coat, Rectangle(width, depth, 0), Rectangle(width, depth, height));

    /// <summary>A box with all its edges cut off.</summary>
    public Form BevelledBox(float width, float height, float depth, float bevel, Coat coat)
    {
        return Loft(coat, Ring(0, bevel), Ring(bevel, 0), Ring(height - bevel, 0), Ring(height, bevel));

        Vector3[] Ring(float y, float inset)
        {
            float x = width / 2 - inset, z = depth / 2 - inset, cut = bevel - inset;
            return
            [
                new(x - cut, y, z), new(x, y, z - cut), new(x, y, cut - z), new(x - cut, y, -z),
                new(cut - x, y, -z), new(-x, y, cut - z), new(-x, y, z - cut), new(cut - x, y, z),
            ];
        }
    }

    /// <summary>A floor plan of (x, z) points, raised to a height.</summary>
    public Form Prism(float height, Coat coat, params (float X, float Z)[] plan) =>
        Prism(height, coat, plan.Select(p => new Vector2(p.X, p.Z)));

    public Form Prism(float height, Coat coat, IEnumerable<Vector2> plan) =>
        Loft(coat, plan.Laid(default, Vector3.UnitX, Vector3.UnitZ), plan.Laid(new(0, height, 0), Vector3.UnitX, Vector3.UnitZ));

    /// <summary>A side view of (z, y) points, given a width across x = 0: a car's body, a ramp, a gun shield.</summary>
    public Form ExtrudeX(float width, Coat coat, params (float Z, float Y)[] side) =>
        Loft(coat, [.. side.Select(p => new Vector3(-width / 2, p.Y, p.Z))], [.. side.Select(p => new Vector3(width / 2, p.Y, p.Z))]);

    /// <summary>A front view of (x, y) points, given a depth across z = 0: a barn, a girder, an arch.</summary>
    public Form ExtrudeZ(float depth, Coat coat, params (float X, float Y)[] front) =>
        Loft(coat, [.. front.Select(p => new Vector3(p.X, p.Y, -depth / 2))], [.. front.Select(p => new Vector3(p.X, p.Y, depth / 2))]);

    /// <summary>A pitched roof for walls of this width and depth, with its ridge along x, gable walls and overhanging eaves.</summary>
    public Form Gable(float width, float height, float depth, Coat roof, Coat gable, float overhang = 0.4f) => Group(m =>
    {
        var eave = depth / 2 + overhang;
        var drop = -overhang * height / (depth / 2);
        var skin = RoofThickness * depth / 2;
        m.ExtrudeX(width, gable, (-depth / 2, 0), (0, height), (depth / 2, 0));
        m.ExtrudeX(
            width + 2 * overhang, roof,
            (-eave, drop), (0, height), (eave, drop), (eave, drop + skin), (0, height + skin), (-eave, drop + skin));
    });

    /// <summary>
    /// A roof that slopes to all four sides, for walls of this width and depth; a pyramid when they are equal. It is hollow under its
    /// slopes, so that it breaks into slabs.
    /// </summary>
    public Form Hip(float width, float height, float depth, Coat roof, float overhang = 0.4f)
    {
        var shorter = MathF.Min(width, depth);
        var skin = RoofThickness * shorter / 2;
        float x = width + 2 * overhang, z = depth + 2 * overhang;
        return Group(m =>
        {
            m.Loft(roof, Rectangle(x, z, 0), Rectangle(x, z, skin), Rectangle(width - shorter, depth - shorter, height));

            // The hollow keeps a skin's thickness from the eaves, the slopes and the ridge.
            var (run, rise, thickness) = (shorter / 2 + overhang, height - skin, MathF.Max(skin, MinimumSkin));
            var inset = thickness * MathF.Sqrt(run * run + rise * rise) / rise;
            var (bottom, top) = (skin + thickness, height - thickness);
            var shrink = 2 * (inset + run * thickness / rise);
            float lowX = x - shrink, lowZ = z - shrink, highX = width - shorter - 2 * inset + 2 * run * thickness / rise;
            var highZ = depth - shorter - 2 * inset + 2 * run * thickness / rise;
            if (top <= bottom || lowX <= 0 || lowZ <= 0) return;
            m.Loft(roof, Rectangle(lowX, lowZ, bottom), Rectangle(MathF.Max(highX, Sliver), MathF.Max(highZ, Sliver), top)).Inverted();
        });
    }

    /// <summary>A square bar between two points: a strut, a girder, a rail.</summary>
    public Form Beam(Vector3 from, Vector3 to, float thickness, Coat coat) => Pipe(thickness / MathF.Sqrt(2), coat, [from, to], sides: 4);

    /// <summary>A lattice of crossed bars between two legs, each given by its two ends: one face of a pylon, crane or truss.</summary>
    public Form Lattice((Vector3, Vector3) left, (Vector3, Vector3) right, int bays, float thickness, Coat coat) => Group(m =>
    {
        for (var bay = 0; bay < bays; bay++)
        {
            m.Beam(On(left, bay), On(right, bay + 1), thickness, coat);
            m.Beam(On(right, bay), On(left, bay + 1), thickness, coat);
        }

        Vector3 On((Vector3 From, Vector3 To) leg, float bay) => Vector3.Lerp(leg.From, leg.To, bay / bays);
    });

    /// <summary>An aerofoil through its ribs, root first. Chords run back along -z. Ribs stacked in y make a fin.</summary>
    public Form Wing(Coat coat, params Rib[] ribs)
    {
        var span = ribs[^1].LeadingEdge - ribs[0].LeadingEdge;
        var up = Vector3.Normalize(Vector3.Cross(Vector3.UnitZ, span));
        (float Back, float Up)[] section = [(0, 0), (0.1f, 0.42f), (0.35f, 0.6f), (0.72f, 0.34f), (1, 0), (0.4f, -0.4f), (0.1f, -0.3f)];
        return Loft(coat, [.. ribs.Select(Outline)]);

        Vector3[] Outline(Rib rib) =>
            [.. section.Select(p => rib.LeadingEdge - Vector3.UnitZ * p.Back * rib.Chord + up * p.Up * rib.Thickness)];
    }

    private static Vector3[] Rectangle(float width, float depth, float y) =>
        [new(width / 2, y, depth / 2), new(width / 2, y, -depth / 2), new(-width / 2, y, -depth / 2), new(-width / 2, y, depth / 2)];
}

/// <summary>A cross-section of a wing.</summary>
public readonly record struct Rib(Vector3 LeadingEdge, float Chord, float Thickness);
