namespace Branvik.Content.Maps;

/// <summary>Something that a map places anew on each visit.</summary>
public readonly record struct Fixture(Template Template, Vector3 Position, float Yaw, Vector3 Scale);

/// <summary>Ground that a plan keeps clear for a purpose, for the scene to fill.</summary>
public sealed record Site(string Purpose, Plot Plot);

/// <summary>
/// The plan of a map. Lay water first, then ways, then districts, then woods; fields, hedges and the backdrop fill whatever is left.
/// A plan is drawn once and then only read, so keep it in a static <see cref="Lazy{T}"/> and <see cref="Raise"/> it on every visit.
/// </summary>
public sealed partial class Land
{
    private const float ClaimSquare = 64;

    private readonly List<Fixture> _fixtures = [];
    private readonly List<Site> _sites = [];
    private readonly List<Slab> _slabs = [];
    private readonly Dictionary<Mesh, Template> _plants = [];
    private Action<SceneObject>? _extras;

    private Land(Region region)
    {
        Region = region;
        Dice = new Dice(region.Seed);
        Claims = new Claims(ClaimSquare * region.Scale);
        Scenery = new Scenery(region);
    }

    public Region Region { get; }

    public Climate Climate => Region.Climate;

    public float Scale => Region.Scale;

    /// <summary>For drawing the plan only: it is not wound back for a later visit.</summary>
    public Dice Dice { get; }

    public Claims Claims { get; }

    public IReadOnlyList<Fixture> Fixtures => _fixtures;

    internal Scenery Scenery { get; }

    public static Lazy<Land> Plan(Region region, Action<Land> draw) => new(() =>
    {
        var land = new Land(region);
        draw(land);
        land.FinishWays();
        land.FinishWoods();
        land.FinishBanks();
        new Countryside(land).Fill();
        Horizon.Add(land);
        land._slabs.AddRange(Bedrock.Under(land));
        return land;
    });

    /// <summary>Builds the map into a scene, under its climate's sky, and returns the object that holds it.</summary>
    public SceneObject Raise(SceneObject scene)
    {
        scene.Scene.Atmosphere = Climate.Atmosphere;
        var map = scene.Child("Map");
        Scenery.Raise(map);
        foreach (var slab in _slabs) slab.Raise(map, Region);
        foreach (var (template, position, yaw, scale) in _fixtures)
        {
            map.Place(template, position, Turn.Yaw(yaw), scale == Vector3.One ? null : copy => copy.LocalScale *= scale);
        }

        _extras?.Invoke(map);
        return map;
    }

    /// <summary>
    /// Builds only what can be seen of the map, with no colliders and no behaviours, as the backdrop of a menu or a film.
    /// </summary>
    public SceneObject RaiseAsSight(SceneObject scene)
    {
        scene.Scene.Atmosphere = Climate.Atmosphere;
        var map = scene.Child("Map");
        Scenery.Raise(map);
        var sights = new Sights(map);
        foreach (var (template, position, yaw, scale) in _fixtures)
        {
            sights.Show(template, map.Child(template.Name, position, Turn.Yaw(yaw)).Scaled(scale));
        }
        return map;
    }

    /// <summary>The place in the world of a point of the map, at a height above the ground.</summary>
    public Vector3 World(Vector2 point, float height = 0) => point.AtHeight(Region.GroundLevel + height);

    public bool IsInPlay(Vector2 point) => BeyondPlay(point) <= 0;

    /// <summary>Whether nothing has taken ground within <paramref name="radius"/>, which may be up to <see cref="Claims.Sight"/>.</summary>
    public bool IsFree(Vector2 point, float radius, Use uses = Use.Any) =>
        Claims.DistanceTo(uses & ~Use.Water, point) >= radius && (!uses.HasFlag(Use.Water) || ToWater(point) >= radius + BankWidth);

    public bool IsFree(Plot plot, Use uses = Use.Any) => plot.Grid(4 * Scale, 4 * Scale).All(point => IsFree(point, 2 * Scale, uses));

    /// <summary>Takes ground, which then lies wild: fields, hedges and woods keep off it.</summary>
    public Plot Clear(Plot plot)
    {
        Claims.Add(new Claim(Use.Built, plot));
        return plot;
    }

    /// <summary>Clears ground and notes it, to be found again through <see cref="Sites"/>.</summary>
    public Plot Reserve(string purpose, Plot plot)
    {
        _sites.Add(new Site(purpose, plot));
        return Clear(plot);
    }

    public IEnumerable<Plot> Sites(string purpose) => _sites.Where(site => site.Purpose == purpose).Select(site => site.Plot);

    public void Put(Template template, Vector2 point, float yaw = 0, float height = 0) =>
        _fixtures.Add(new Fixture(template, World(point, height), yaw, Vector3.One));

    /// <summary>Places a template at a point of a plot, with its front to the plot's near side unless turned from there.</summary>
    public void Put(Template template, Plot plot, float x, float z, float turn = 0) => Put(template, plot.At(x, z), plot.Yaw + 180 + turn);

    /// <summary>Builds something more under the map's object on each visit, for what no single template can hold.</summary>
    public void OnRaise(Action<SceneObject> build) => _extras += build;

    /// <summary>Sets a tree, bush or rock, turned and sized by chance. Beyond the playfield it becomes part of the backdrop.</summary>
    public void Plant(Mesh plant, Vector2 point, float size = 1)
    {
        size *= Dice.Real(0.8f, 1.2f) * Scale;
        if (IsInPlay(point)) Set(plant, point, Dice.Real(0, 360), new Vector3(size));
        else Scenery.AddFarPlant(plant, point, size);
    }

    /// <summary>Sets a plant that runs along z, such as a hedge, stretched to fill a strip.</summary>
    public void PlantAlong(Mesh plant, Plot strip) =>
        Set(plant, strip.Centre, strip.Yaw + 180 * Dice.Whole(0, 1), new Vector3(Scale, Scale, strip.Depth / Undergrowth.RowLength));

    /// <summary>Covers a plot. Where coverings overlap, give the upper one a higher <see cref="Lift"/>.</summary>
    public Plot Pave(Plot plot, Coat coat, Lift lift = Lift.Pavement)
    {
        Paint(plot, lift, m => m.Floor(new Plot(default, plot.Width, plot.Depth).Corners, coat));
        return plot;
    }

    /// <summary>
    /// Adds level things, which cast no shadow, modelled about a plot's centre. They are built later: draw no dice in there.
    /// </summary>
    public void Paint(Plot plot, Lift lift, Action<Model> build) =>
        Scenery.AddFlat(plot.Centre, m => m.Group(build).Yawed(plot.Yaw).At(plot.Centre.AtHeight(HeightOf(lift))));

    /// <summary>
    /// Adds standing things that nothing can break, modelled about a plot's centre. They are built later: draw no dice in there.
    /// </summary>
    public void Decorate(Plot plot, Action<Model> build) =>
        Scenery.AddStanding(plot.Centre, m => m.Group(build).Yawed(plot.Yaw).At(plot.Centre.AtHeight(0)));

    /// <summary>Makes a plot solid ground up to a height: a quay, a bridge's deck, a mound. It is not drawn.</summary>
    public void Support(Plot plot, float top = 0, float thickness = 1) => _slabs.Add(new Slab(plot, top, thickness, IsWater: false));

    public float HeightOf(Lift lift) => (int)lift * 0.03f * Scale;

    internal float BeyondPlay(Vector2 point)
    {
        var beyond = Vector2.Abs(point - Region.Playfield.Centre) - new Vector2(Region.Playfield.Width, Region.Playfield.Depth) / 2;
        return MathF.Max(beyond.X, beyond.Y);
    }

    private void Set(Mesh plant, Vector2 point, float yaw, Vector3 scale)
    {
        if (!_plants.TryGetValue(plant, out var template))
        {
            template = Region.Planting(plant) ?? new Template(plant.Name, sight => sight.Show(plant));
            _plants[plant] = template = Region.IsDetail(plant) ? template.With(detail => detail.Tagged(Tags.QualitySet)) : template;
        }

        _fixtures.Add(new Fixture(template, World(point, HeightAt(point)), yaw, scale));
    }
}

/// <summary>The order in which coverings lie on the ground, a little apart so that they do not flicker.</summary>
public enum Lift
{
    Verge = 1,
    Road,
    Marking,
    Pavement,
    Lawn,
    Path,
    Detail,
}
