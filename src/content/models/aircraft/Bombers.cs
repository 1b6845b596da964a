namespace Branvik.Content.Models;

/// <summary>The three bombers. Each spans about 50.</summary>
public static class Bombers
{
    public static Airframe Jet { get; } = JetBomber.Create();

    public static Airframe Piston { get; } = PistonBomber.Create();

    public static Airframe Turboprop { get; } = TurbopropBomber.Create();
}
