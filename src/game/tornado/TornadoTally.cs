namespace Branvik.Game.Tornado;

/// <summary>The kinds of thing whose destruction a tornado level counts.</summary>
public enum Counted
{
    House,
    Barn,
    Shed,
    fuelstation,
    Windturbine,
    WindMill,
    SolarPanel,
    Bus,
    Truck,
    Car,
    StormChasers,
    PowerLine,
    Tracktor,
    AirPlane,
    Harvester,
    Sheep,
    Cows,
}

/// <summary>What all of the tornado game shares, across scene loads. Props add to it; only <see cref="Countdown"/> resets it.</summary>
public sealed class TornadoTally
{
    private readonly float[] _counts = new float[Enum.GetValues<Counted>().Length];

    /// <summary>The seconds that were left when the tornado last passed a time-trial gate.</summary>
    public float fastesttime { get; set; }

    public float Damagescore { get; set; }

    /// <summary>In seconds.</summary>
    public float timeLeft { get; set; }

    /// <summary>The tornado's strength, from 2 to 5.</summary>
    public float EFlevel { get; set; }

    /// <summary>How many of a kind have been destroyed in this level.</summary>
    public float this[Counted kind]
    {
        get => _counts[(int)kind];
        set => _counts[(int)kind] = value;
    }

    internal void ClearCounts() => Array.Clear(_counts);
}
