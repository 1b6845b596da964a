namespace Branvik.Game.World;

/// <summary>A parking place that holds one of eighteen kinds of vehicle, or more often none.</summary>
public sealed class RandomCar : Behaviour
{
    private const int CommonRolls = 5;
    private const int RareRoll = 22;

    /// <summary>The commonest kind.</summary>
    public Template? CarType1X5 { get; init; }

    /// <summary>Kinds 2 to 18, of which the last is rare.</summary>
    public IReadOnlyList<Template?> CarType { get; init; } = [];

    // What stands in a bay is decoration: its draws must not change how the game goes.
    protected override void Wake()
    {
        var dice = Engine.Decor;
        var CarRandomSelect = dice.Whole(1, 54);
        if (CarRandomSelect <= CommonRolls) Spawn(CarType1X5);
        else if (CarRandomSelect < RareRoll || (CarRandomSelect == RareRoll && dice.Whole(1, 4) == 2))
        {
            Spawn(CarType.ElementAtOrDefault(CarRandomSelect - CommonRolls - 1));
        }

        Self.Destroy();
    }
}
