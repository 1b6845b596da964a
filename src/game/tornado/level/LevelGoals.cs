namespace Branvik.Game.Tornado;

/// <summary>So many of a kind to destroy.</summary>
public readonly record struct LevelGoal(Counted Kind, int Target);

/// <summary>What each tornado level asks for, and where the HUD shows it.</summary>
public static class LevelGoals
{
    public const int FreeRoam = 10;

    private static readonly LevelGoal[][] Sets =
    [
        [new(Counted.House, 3), new(Counted.Shed, 4)],
        [new(Counted.Windturbine, 6)],
        [new(Counted.Windturbine, 3), new(Counted.House, 6), new(Counted.Car, 7)],
        [new(Counted.Sheep, 6), new(Counted.Barn, 3), new(Counted.Windturbine, 8)],
        [new(Counted.Shed, 11)],
        [new(Counted.Cows, 6), new(Counted.Windturbine, 7), new(Counted.Shed, 7), new(Counted.WindMill, 4), new(Counted.SolarPanel, 20)],
        [new(Counted.SolarPanel, 25), new(Counted.Car, 3), new(Counted.Barn, 4), new(Counted.Sheep, 8)],
        [new(Counted.Windturbine, 8), new(Counted.PowerLine, 4), new(Counted.WindMill, 1)],
        [new(Counted.fuelstation, 3), new(Counted.SolarPanel, 120), new(Counted.PowerLine, 8)],
    ];

    /// <summary>The name of each kind's text and the number of its tick. Kinds that no level asks for together share them.</summary>
    public static IReadOnlyDictionary<Counted, (string Text, int Tick)> Slots { get; } = new Dictionary<Counted, (string, int)>
    {
        [Counted.House] = (Names.HouseText, 1),
        [Counted.Barn] = (Names.BarnText, 2),
        [Counted.WindMill] = (Names.BarnText, 2),
        [Counted.Windturbine] = (Names.WindText, 3),
        [Counted.SolarPanel] = (Names.SolarText, 4),
        [Counted.Car] = (Names.CarText, 5),
        [Counted.PowerLine] = (Names.PowerText, 6),
        [Counted.Sheep] = (Names.PowerText, 6),
        [Counted.Cows] = (Names.PowerText, 6),
        [Counted.fuelstation] = (Names.FuelText, 7),
        [Counted.Shed] = (Names.SiloText, 8),
    };

    /// <summary>The goals of level 1 to 9; any other has none.</summary>
    public static IReadOnlyList<LevelGoal> Of(int level) => Sets.ElementAtOrDefault(level - 1) ?? [];
}
