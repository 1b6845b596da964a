namespace Branvik.Content.Maps;

/// <summary>A rectangle of whole cells of the turned lattice that the ground is made on.</summary>
internal readonly record struct Parcel(int X, int Z, int Width, int Depth)
{
    /// <summary>Cuts across the longer side at a share of it.</summary>
    public (Parcel, Parcel) Cut(float share)
    {
        var at = Math.Max(1, (int)(Math.Max(Width, Depth) * share));
        return Width >= Depth
            ? (this with { Width = at }, this with { X = X + at, Width = Width - at })
            : (this with { Depth = at }, this with { Z = Z + at, Depth = Depth - at });
    }
}

/// <summary>Fills all ground out to the horizon with a patchwork of fields, copses and wild land, with hedges between.</summary>
internal sealed class Countryside(Land land)
{
    /// <summary>How far beyond the playfield single plants are still set.</summary>
    public const float PlantedReach = 750;

    /// <summary>How far beyond the playfield there are fields.</summary>
    public const float FarmedReach = 1500;

    private const int EstateCells = 28;
    private const int EstatesToHorizon = 40;
    private const int EstatesInWilderness = 4;
    private const int LargestFieldCells = 17;

    private readonly Terrain _terrain = new(land);
    private readonly Dice _dice = land.Dice;
    private readonly Climate _climate = land.Climate;

    public void Fill()
    {
        const int Cells = EstateCells * EstatesInWilderness;
        for (var x = -EstatesToHorizon; x < EstatesToHorizon; x += EstatesInWilderness)
        {
            for (var z = -EstatesToHorizon; z < EstatesToHorizon; z += EstatesInWilderness)
            {
                var tract = new Parcel(x * EstateCells, z * EstateCells, Cells, Cells);
                if (Remoteness(_terrain.PlotOf(tract).Centre) < FarmedReach) Divide(tract);
                else Cover(tract, new Crop(_climate.Wild));
            }
        }
    }

    private float Remoteness(Vector2 point) => land.BeyondPlay(point) / land.Scale;

    private bool HasRoom(Vector2 point) => land.IsFree(point, 4 * land.Scale) && land.ToWater(point) > _terrain.Meadow;

    /// <summary>Whether so much of a parcel is taken that a field on the rest would be a sliver.</summary>
    private bool IsRemnant(Plot plot) => plot.Split(5, 5).Count(lot => HasRoom(lot.Centre)) < 10;

    private void Cover(Parcel parcel, Crop crop, bool rowsRunAcross = false) =>
        land.Scenery.AddFlat(_terrain.PlotOf(parcel).Centre, m => _terrain.Cover(m.Sheet(), parcel, crop, rowsRunAcross));

    private void Divide(Parcel parcel)
    {
        var longest = Math.Max(parcel.Width, parcel.Depth);
        if (longest <= LargestFieldCells && (longest < 13 || !_dice.OneIn(3)))
        {
            Settle(parcel);
            return;
        }

        var (first, second) = parcel.Cut(longest > EstateCells ? 0.5f : _dice.Real(0.38f, 0.66f));
        Divide(first);
        Divide(second);
    }

    private void Settle(Parcel parcel)
    {
        var plot = _terrain.PlotOf(parcel);
        var remoteness = Remoteness(plot.Centre);
        var isPlanted = remoteness < PlantedReach * _dice.Real(0.7f, 1.3f);

        // Woods gather in some parts of the country and are rare in others.
        var woodShare = _climate.WoodShare * 4 * MathF.Pow(Scatter.Swell(plot.Centre, 260 * land.Scale, land.Region.Seed), 2.5f);
        if (remoteness < 0 && IsRemnant(plot))
        {
            Cover(parcel, new Crop(_climate.Wild));
            land.Strew(plot, _climate.Hedge is null ? _climate.Scrub : [.. _climate.Trees, .. _climate.Scrub], spacing: 8.5f, HasRoom);
        }
        else if (_dice.Real(0, 1) < woodShare)
        {
            Cover(parcel, new Crop(_climate.Wild.Surface == Surface.Grass ? _climate.Wild.Shade(0.8f) : _climate.Wild));
            land.Strew(plot, _climate.Trees, Land.TreeSpacing * (1 + Math.Max(0, remoteness) / PlantedReach), HasRoom);
        }
        else if (_dice.Real(0, 1) < _climate.FieldShare)
        {
            Farm(parcel, plot, isPlanted);
        }
        else
        {
            Cover(parcel, new Crop(_climate.Wild));
            if (isPlanted) land.Strew(plot, _climate.Scrub, remoteness < 0 ? 13 : 24, HasRoom);
        }
    }

    private void Farm(Parcel parcel, Plot plot, bool isPlanted)
    {
        var crop = _dice.Pick(_climate.Crops);
        var rowsRunAcross = _dice.OneIn(2);
        Cover(parcel, crop with { Coat = crop.Coat.Shade(_dice.Real(0.93f, 1.05f)) }, rowsRunAcross);
        if (!isPlanted) return;

        if (Remoteness(plot.Centre) < 60) land.Sow(plot.Turned(rowsRunAcross ? 1 : 0), crop, HasRoom);
        else if (_dice.OneIn(14) && land.IsFree(plot.Centre, 14 * land.Scale)) Horizon.Farmstead(land, plot);

        // Each field hedges two of its sides, and its neighbours the other two.
        var corners = plot.Corners;
        if (!_dice.OneIn(5)) Hedge(Plot.Between(corners[0], corners[1], 0));
        if (!_dice.OneIn(5)) Hedge(Plot.Between(corners[0], corners[3], 0));
    }

    private void Hedge(Plot side)
    {
        if (_climate.Hedge is not { } hedge) return;

        foreach (var stretch in side.Split(1, Math.Max(1, (int)MathF.Round(side.Depth / (Undergrowth.RowLength * land.Scale)))))
        {
            if (!HasRoom(stretch.Centre) || !Array.TrueForAll(stretch.Corners, HasRoom)) continue;

            var isInPlay = land.IsInPlay(stretch.Centre);
            if (isInPlay) land.PlantAlong(hedge, stretch);
            else Horizon.Hedge(land, stretch);
            if (_dice.OneIn(isInPlay ? 4 : 2)) land.Plant(_dice.Pick(_climate.Trees), stretch.Anywhere(_dice), 0.9f);
        }
    }
}
