/*
 * Renders models in software and returns the result as a brush. Of builds them in a scene of their
 * own, FacesOf flattens that into triangles in world space, and Lit gives each a single colour.
 * Fill finds the samples a triangle covers and Expose keeps the nearest; faces go first and
 * shadows second, since a shadow darkens what is already there. Lens maps world points to pixels,
 * and ColourAt averages the samples when the brush is asked for a colour.
 */
namespace Branvik.Content.Kit;

/// <summary>
/// A picture of real models, taken without a graphics card, for screens that show a place other than their own scene.
/// The camera stands above the origin and looks level along +z; the ground is y = 0 and shows only as the shadows on it.
/// </summary>
public sealed class Photograph
{
    private const int SamplesAcross = 2;
    private const float HazeRange = 520;
    private const float ShadowHeight = 0.1f;

    private static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(-0.6f, 0.6f, -0.45f));
    private static readonly Vector3 Sunlight = new(0.72f, 0.6f, 0.44f);
    private static readonly Vector3 Skylight = new(0.52f, 0.55f, 0.63f);
    private static readonly Colour Shadow = Colour.Hex(0x141A2C, 0.4f);

    private readonly Lens _lens;
    private readonly int _columns;
    private readonly int _rows;
    /// <summary>
    /// One over the depth, so larger is nearer; 0 means that nothing has landed on the sample.
    /// </summary>
    private readonly float[] _nearness;
    private readonly Colour[] _samples;
    private readonly bool[] _shaded;

    private Photograph(Lens lens)
    {
        _lens = lens;
        (_columns, _rows) = (lens.Width * SamplesAcross, lens.Height * SamplesAcross);
        _nearness = new float[_columns * _rows];
        _samples = new Colour[_columns * _rows];
        _shaded = new bool[_columns * _rows];
    }

    /// <summary>Takes the picture. What <paramref name="arrange"/> builds is only looked at and never wakes.</summary>
    public static Brush Of(Lens lens, Action<SceneObject> arrange)
    {
        var set = new Engine(new EngineOptions { Catalogue = new Catalogue() }).Scene.Root.Child("Set").Hidden();
        arrange(set);
        var photograph = new Photograph(lens);
        // Starts at the children because the set itself is hidden, and FacesOf skips a hidden
        // object with all below it.
        var faces = set.Children.SelectMany(FacesOf).ToList();
        foreach (var face in faces) photograph.Fill(face.A, face.B, face.C, photograph.Lit(face));
        foreach (var face in faces.Where(face => face.A.Y + face.B.Y + face.C.Y > 3 * ShadowHeight))
        {
            photograph.Fill(OnGround(face.A), OnGround(face.B), OnGround(face.C), null);
        }

        return new Brush(photograph.ColourAt);
    }

    private static IEnumerable<Face> FacesOf(SceneObject subject)
    {
        if (!subject.Shown) return [];
        // An object without a usable look adds no faces, but its children are still visited.
        var mesh = subject.Get<Look>() is { Enabled: true, OnMapOnly: false } look and not SpriteLook ? look.Mesh : null;
        return (mesh?.Vertices.ToArray() ?? []).Chunk(3)
            .Select(v => new Face(Placed(v[0]), Placed(v[1]), Placed(v[2]), v[0].Colour))
            .Concat(subject.Children.SelectMany(FacesOf));

        Vector3 Placed(Vertex vertex) => subject.ToWorld(vertex.Position);
    }

    /// <summary>
    /// Slides a point along the sun's ray to the shadow height: from (0, 6.1, 50) it falls 6 and
    /// lands at (6, 0.1, 54.5).
    /// </summary>
    private static Vector3 OnGround(Vector3 point) => point - ToSun * ((point.Y - ShadowHeight) / ToSun.Y);

    private Colour Lit(Face face)
    {
        var light = Skylight + Sunlight * MathF.Max(0, Vector3.Dot(Vector3.Cross(face.B - face.A, face.C - face.A).Unit(), ToSun));
        return Colour.Blend(face.Colour.WithOpacity(1) * new Colour(light.X, light.Y, light.Z), _lens.Haze, face.A.Z / HazeRange);
    }

    /// <param name="colour">Null for a shadow.</param>
    private void Fill(Vector3 first, Vector3 second, Vector3 third, Colour? colour)
    {
        // Drops the whole triangle if a corner is nearer than 1, as projecting divides by depth.
        if (MathF.Min(first.Z, MathF.Min(second.Z, third.Z)) < 1) return;
        var (a, b, c) = (_lens.Project(first) * SamplesAcross, _lens.Project(second) * SamplesAcross, _lens.Project(third) * SamplesAcross);
        var area = Vector2.Cross(b - a, c - a);
        if (area == 0) return;

        var low = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Zero);
        var high = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)), new Vector2(_columns - 1, _rows - 1));
        // One over the depth, unlike depth itself, changes evenly across the screen, so the shares
        // below can mix it.
        var nearness = Vector3.One / new Vector3(first.Z, second.Z, third.Z);
        for (var y = (int)low.Y; y <= high.Y; y++)
        {
            for (var x = (int)low.X; x <= high.X; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f);
                var (fromA, fromB, fromC) = (point - a, point - b, point - c);
                // Dividing by the signed area makes the shares inside positive for either winding,
                // so backs are drawn too.
                var shares = new Vector3(Vector2.Cross(fromB, fromC), Vector2.Cross(fromC, fromA), Vector2.Cross(fromA, fromB)) / area;
                if (!Vector3.LessThanAny(shares, Vector3.Zero)) Expose(y * _columns + x, Vector3.Dot(shares, nearness), colour);
            }
        }
    }

    private void Expose(int index, float nearness, Colour? colour)
    {
        // A shaded sample takes nothing more, so overlapping shadows darken it once.
        if (nearness <= _nearness[index] || _shaded[index]) return;
        var behind = _samples[index];
        _samples[index] = colour ?? (behind.A > 0 ? Colour.Blend(behind, Shadow.WithOpacity(1), Shadow.A) : Shadow);
        (_nearness[index], _shaded[index]) = (nearness, colour is null);
    }

    /// <summary>The mean of a pixel's samples, each weighed by its opacity.</summary>
    private Colour ColourAt(Vector2 pixel)
    {
        var sum = Vector4.Zero;
        // With 200 columns, pixel (3, 2) starts at 806: row 4, column 6.
        var first = ((int)pixel.Y * _columns + (int)pixel.X) * SamplesAcross;
        for (var i = 0; i < SamplesAcross * SamplesAcross; i++)
        {
            var sample = _samples[first + i / SamplesAcross * _columns + i % SamplesAcross];
            sum += new Vector4(sample.R, sample.G, sample.B, 1) * sample.A;
        }

        return sum.W > 0 ? new Colour(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / (SamplesAcross * SamplesAcross)) : Colour.Clear;
    }

    private readonly record struct Face(Vector3 A, Vector3 B, Vector3 C, Colour Colour);
}

/// <summary>How a <see cref="Photograph"/> sees. All but the eye's height is in pixels from the picture's top left corner.</summary>
public sealed record Lens(int Width, int Height, float Horizon, float FocalLength, float EyeHeight, Colour Haze)
{
    /// <summary>
    /// A point at eye height lands on the horizon. With eye height 10 and focal length 300, (5, 0,
    /// 100) lands 15 right of centre and 30 below the horizon.
    /// </summary>
    public Vector2 Project(Vector3 point) =>
        new Vector2(Width / 2f, Horizon) + new Vector2(point.X, EyeHeight - point.Y) * (FocalLength / point.Z);
}
