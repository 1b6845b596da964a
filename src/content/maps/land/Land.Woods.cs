namespace Branvik.Content.Maps;

// Forests, and fields that a plan asks for by name.
public sealed partial class Land
{
    /// <summary>Between the trees of a wood, before <see cref="Scale"/>.</summary>
    internal const float TreeSpacing = 6.6f;

    private const int Lobes = 5;

    private readonly List<(Claim[] Blot, Plot Bounds, IReadOnlyList<Mesh> Kinds)> _forests = [];

    /// <summary>A wood of ragged outline. It is planted last, round whatever else the plan puts there.</summary>
    public void Forest(Vector2 centre, float radius, IReadOnlyList<Mesh>? kinds = null) =>
        _forests.Add((ClaimBlot(Use.Wood, centre, radius), new Plot(centre, radius * 2.4f, radius * 2.4f), kinds ?? Climate.Trees));

    /// <summary>A field of a chosen crop, in place of whatever the patchwork would have grown there.</summary>
    public Plot Field(Plot plot, Crop crop)
    {
        Sow(plot, crop, _ => true);
        Paint(plot, Lift.Verge, m => m.Floor(new Plot(default, plot.Width, plot.Depth).Corners, crop.Coat)
            .Mapped(p => p.OnMap() / (crop.RowWidth * Scale)));
        return Clear(plot);
    }

    /// <summary>Plants what stands on a field of this crop, wherever <paramref name="hasRoom"/> allows.</summary>
    internal void Sow(Plot field, Crop crop, Func<Vector2, bool> hasRoom)
    {
        field = field.Inset(2 * Scale);
        if (crop.Litter is { } litter) Strew(field, [litter], 15, hasRoom);
        if (crop.Tree is { } tree)
        {
            foreach (var point in field.Grid(TreeSpacing * Scale, TreeSpacing * Scale).Where(hasRoom)) Plant(tree, point);
        }

        if (crop.Rows is not { } row) return;
        var strips = field.Split((int)(field.Width / (3.6f * Scale)), Math.Max(1, (int)(field.Depth / (Undergrowth.RowLength * Scale))));
        foreach (var strip in strips.Where(strip => hasRoom(strip.At(0, strip.Depth / 2)) && hasRoom(strip.At(0, -strip.Depth / 2))))
        {
            if (IsInPlay(strip.Centre) && hasRoom(strip.Centre)) PlantAlong(row, strip);
        }
    }

    /// <summary>Plants a loose grid about <paramref name="spacing"/> apart (before <see cref="Scale"/>), wherever there is room.</summary>
    public void Strew(Plot plot, IReadOnlyList<Mesh> kinds, float spacing, Func<Vector2, bool>? hasRoom = null)
    {
        spacing *= Scale;
        foreach (var centre in plot.Grid(spacing, spacing))
        {
            var point = centre + new Vector2(Dice.Spread(spacing), Dice.Spread(spacing)) * 0.38f;
            if (hasRoom?.Invoke(point) ?? true) Plant(Dice.Pick(kinds), point);
        }
    }

    private Claim[] ClaimBlot(Use use, Vector2 centre, float radius)
    {
        var lobes = Enumerable.Range(0, Lobes)
            .Select(lobe => Compass.Heading(360f * lobe / Lobes + Dice.Spread(25)) * Dice.Real(0.3f, 0.6f))
            .Select(offset => new Claim(use, Plot.Between(centre, centre + offset * radius, 0), radius * Dice.Real(0.45f, 0.6f)));
        Claim[] blot = [.. lobes];
        foreach (var lobe in blot) Claims.Add(lobe);
        return blot;
    }

    private void FinishWoods()
    {
        List<Claim> planted = [];
        foreach (var (blot, bounds, kinds) in _forests)
        {
            Strew(bounds, kinds, TreeSpacing, point =>
                Covers(blot, point) && !Covers(planted, point) && IsFree(point, 2 * Scale, Use.Any & ~Use.Wood));
            planted.AddRange(blot);
        }

        static bool Covers(IEnumerable<Claim> blot, Vector2 point) => blot.Any(lobe => lobe.DistanceTo(point) < 0);
    }
}
