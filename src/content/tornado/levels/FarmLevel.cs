namespace Branvik.Content.Tornado;

/// <summary>One level of the tornado game: what the menu says of it, its clock and its land. The tornado starts at (0, 0), facing +z.</summary>
internal sealed class FarmLevel
{
    /// <summary>How far from the start the player is told to turn round.</summary>
    private const float TurnBackRadius = 207;

    private const int Walls = 14;
    private const float ChartMargin = 50;

    private static readonly Climate Farmland = Climate.Temperate with
    {
        Atmosphere = Storm.Sky,
        WoodShare = 0.02f,
        FieldShare = 0.97f,
        Crops = [Crop.Wheat, Crop.Wheat, Crop.Stubble, Crop.Stubble, Crop.Barley, Crop.Rape, Crop.Greens, Crop.Greens, Crop.Ploughed, Crop.Pasture],
        Scrub = [Undergrowth.Bush, Undergrowth.DarkBush],
    };

    private readonly Lazy<Land> _land;
    private readonly Lazy<Plot> _extent;

    /// <param name="crops">What is grown here, if not a bit of everything.</param>
    public FarmLevel(int number, string title, Action<Land> draw, IReadOnlyList<Crop>? crops = null)
    {
        (Number, Title) = (number, title);
        var region = new Region
        {
            Seed = 600 + number,
            Playfield = new Plot(default, 2 * Countdown.MaxDis, 2 * Countdown.MaxDis),
            GroundLevel = SmallWorld.GroundLevel,
            Scale = SmallWorld.Scale,
            MountainHeight = 150,
            FieldYaw = -17 + 11 * (number % 4),
            Climate = Farmland with { Crops = crops ?? Farmland.Crops },
            Planting = Plants.Of,
            // Bushes and bales are worth money to the storm, but the rocks only add texture, so they go on a weak machine.
            IsDetail = plant => plant == Undergrowth.Rock,
        };
        _land = Land.Plan(region, land =>
        {
            draw(land);
            Ring(land, Hint.MIDDLEofnoware, TurnBackRadius);
            if (IsFreeRoam) Ring(land, Hint.LevelReset, Countdown.MaxDis + 15);
        });
        _extent = new(MeasureExtent);
    }

    public int Number { get; }

    public string Title { get; }

    /// <summary>The time limit.</summary>
    public required float Seconds { get; init; }

    /// <summary>What the information panel says as the level opens.</summary>
    public required string Briefing { get; init; }

    /// <summary>What stands on the level's card in the menu.</summary>
    public required IReadOnlyList<Template> Emblems { get; init; }

    public bool IsFreeRoam => Number == LevelGoals.FreeRoam;

    public Land Land => _land.Value;

    /// <summary>The square that holds the start and all that was built.</summary>
    public Plot Extent => _extent.Value;

    public Texture Chart => field ??= FarmMap.Chart(Land, Extent);

    private static void Ring(Land land, Hint hint, float radius)
    {
        var wall = Roadside.HintWall(hint, MathF.Tau * radius / Walls);
        for (var i = 0; i < Walls; i++) land.Put(wall, Compass.Heading(360f * i / Walls) * radius, 360f * i / Walls);
    }

    private Plot MeasureExtent()
    {
        Vector2 least = default, most = default;
        foreach (var lot in Land.Sites(Course.Built)) (least, most) = (Vector2.Min(least, lot.Centre), Vector2.Max(most, lot.Centre));
        var side = MathF.Max(most.X - least.X, most.Y - least.Y) + ChartMargin;
        return new Plot((least + most) / 2, side, side);
    }
}
