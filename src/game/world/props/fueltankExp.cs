namespace Branvik.Game.World;

/// <summary>A fuel tank that bursts in a destroying blast, after four gas leaks or, on a building, after thirteen hits.</summary>
public sealed class fueltankExp : Behaviour, IDestructible
{
    private const int LeaksWithstood = 3;
    private const int HitsWithstood = 12;

    /// <summary>The contacts counted so far.</summary>
    private int Tick;

    private bool onoff = true;

    public event Action? Ruined;

    /// <summary>One of these comes with every burst.</summary>
    public required IReadOnlyList<Template> FuelFire { get; init; }

    /// <summary>A violent burst adds one of these and one of <see cref="FuelFire2"/>.</summary>
    public IReadOnlyList<Template> FuelFire1 { get; init; } = [];

    public IReadOnlyList<Template> FuelFire2 { get; init; } = [];

    public bool Building { get; init; }

    /// <summary>Sets it off with all three kinds of fire.</summary>
    public void BurstViolently() => Burst(FuelFire, FuelFire1, FuelFire2);

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag == Tags.GasLeak && ++Tick > LeaksWithstood) Burst(FuelFire);
        if (Building && other.Tag == Tags.AAplane) Tick++;
        if (other.Tag == Tags.TotalDestroy || (Building && Tick > HitsWithstood)) BurstViolently();
    }

    private void Burst(params ReadOnlySpan<IReadOnlyList<Template>> kinds)
    {
        if (!Latch.Take(ref onoff)) return;
        foreach (var fires in kinds)
        {
            if (fires.Count > 0) Spawn(Dice.Pick(fires), Self.Position);
        }

        Self.Destroy();
        Ruined?.Invoke();
    }
}
