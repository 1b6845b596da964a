namespace Branvik.Game.Tornado;

/// <summary>Scores as it comes into the scene, so it belongs on what is left of a prop.</summary>
public sealed class AddPoints : TornadoBehaviour
{
    /// <summary>The damage score for one point.</summary>
    public const float FullMultiplier = 160;

    private const float SmallMultiplier = 8;

    /// <summary>The counter that it adds to, if any.</summary>
    public Counted? Kind { get; init; }

    public required float PointVALUE { get; init; }

    /// <summary>How much the counter grows.</summary>
    public float Singalpoint { get; init; } = 1;

    /// <summary>Uses the small multiplier.</summary>
    public bool Divide { get; init; }

    public Template? DestroyPopup { get; init; }

    /// <summary>What falls off the wreck of a car.</summary>
    public IReadOnlyList<SceneObject> CarPart { get; init; } = [];

    private float Multi => Divide ? SmallMultiplier : FullMultiplier;

    protected override void Start()
    {
        Spawn(DestroyPopup);
        Tally.Damagescore += PointVALUE * Multi;
        if (Kind is { } kind) Tally[kind] += Singalpoint;
        if (Kind != Counted.Car) return;

        foreach (var part in CarPart) part.LetFall();
    }
}

/// <summary>Counts a sheep as it comes into the scene.</summary>
public sealed class ScoreADD : TornadoBehaviour
{
    public bool Sheep { get; init; }

    protected override void Start()
    {
        if (Sheep) Tally[Counted.Sheep]++;
    }
}

/// <summary>A house or a barn that the tornado's core turns into its ruin, which now and then catches fire.</summary>
public sealed class EF4destroy : TornadoBehaviour
{
    private bool Once = true;

    public required Template HouseDestroy { get; init; }

    /// <summary>Also spawns one of <see cref="EaryWindDetect"/>.</summary>
    public bool EDW { get; init; }

    public IReadOnlyList<Template> EaryWindDetect { get; init; } = [];

    public IReadOnlyList<Template> SmallFire { get; init; } = [];

    public bool House { get; init; }

    public bool Barn { get; init; }

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag != Tags.DestructionZone || !Latch.Take(ref Once)) return;

        if (House) Tally[Counted.House]++;
        if (Barn) Tally[Counted.Barn]++;
        if (Dice.OneIn(14) && Store.Is(Choices.HdEffectsOn)) SpawnUnturned(SmallFire, new Vector3(Dice.Spread(0.5f), 0, Dice.Spread(0.5f)));
        SpawnScaled([HouseDestroy]);
        if (EDW) SpawnAny(EaryWindDetect);
        Self.Destroy();
    }
}
