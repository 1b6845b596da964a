namespace Branvik.Content.Maps;

/// <summary>
/// Everything on a map that never moves or breaks, merged into one mesh for each square so that it costs few objects and can be
/// culled. Heights are measured from level ground. The meshes are made when first drawn, and kept for later visits.
/// </summary>
internal sealed class Scenery(Region region)
{
    private const float NearSquare = 112;
    private const float FarSquare = 448;

    private readonly Dictionary<(int X, int Z, bool IsNear, bool Stands), List<Action<Model>>> _squares = [];
    private readonly List<(Mesh Mesh, bool CastsShadow)> _meshes = [];

    public void AddFlat(Vector2 point, Action<Model> build) => Add(point, stands: false, build);

    public void AddStanding(Vector2 point, Action<Model> build) => Add(point, stands: true, build);

    /// <summary>Adds a stand-in of a few faces that has a plant's size and colour.</summary>
    public void AddFarPlant(Mesh plant, Vector2 point, float size) => AddStanding(point, m =>
    {
        var (radius, height) = (plant.Bounds.Size.X * 0.5f * size, plant.Bounds.Max.Y * size);
        var chance = Scatter.Signed(point.AtHeight(0), region.Seed);
        var coat = plant.Vertices[plant.Vertices.Length / 2].Colour.Shade(1.04f + 0.1f * chance).On(Surface.Foliage);
        var isPointed = height > 3 * radius;
        Vector3 foot = point.AtHeight(-height * 0.3f), top = point.AtHeight(height * (isPointed ? 1 : 0.85f));
        var form = m.Sheet();
        for (var side = 0; side < 5; side++)
        {
            Vector3 a = Waist(side), b = Waist(side + 1);
            form.Triangle(a, b, top, coat).Triangle(b, a, foot, coat);
        }

        Vector3 Waist(int side) =>
            (point + Compass.Heading(72 * side + 40 * chance) * radius).AtHeight(height * (isPointed ? 0.2f : 0.52f));
    });

    public void Raise(SceneObject map)
    {
        var holder = map.Child("Scenery", new Vector3(0, region.GroundLevel, 0));
        foreach (var (mesh, castsShadow) in _meshes) holder.Add(new Look { Mesh = mesh, CastsShadow = castsShadow });
    }

    private void Add(Vector2 point, bool stands, Action<Model> build)
    {
        var isNear = region.Playfield.DistanceTo(point) < NearSquare * region.Scale;
        var square = point / ((isNear ? NearSquare : FarSquare) * region.Scale);
        var key = ((int)MathF.Floor(square.X), (int)MathF.Floor(square.Y), isNear, stands);
        if (!_squares.TryGetValue(key, out var parts))
        {
            _squares[key] = parts = [];
            _meshes.Add((Model.Recipe("Scenery", m => parts.ForEach(part => part(m))), stands));
        }

        parts.Add(build);
    }
}
