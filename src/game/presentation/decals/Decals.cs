namespace Branvik.Game.Presentation;

/// <summary>A short-lived mark in a bomber level. One in five counts as a little damage.</summary>
public sealed class DecalDestroyer : Behaviour
{
    private const float Dollars = 20;

    public float lifeTime { get; init; } = 5;

    protected override void Wake()
    {
        if (Dice.Whole(1, 5) != 2 || Find<LevelPointControl>(Names.LevelControl) is not { } hub) return;

        hub.EconomyCost += Dollars;
        hub.UpdateStats();
    }

    protected override void Start() => Run(Expire());

    private IEnumerable<Wait> Expire()
    {
        yield return Seconds(lifeTime);
        Self.Destroy();
    }
}

/// <summary>Gives a mark a random heading, so that its copies do not look alike.</summary>
public sealed class Decalstartrotation : Behaviour
{
    protected override void Start() => After(0.05f, ChangeRot);

    private void ChangeRot() => Self.Rotation = Turn.Euler(Self.Rotation.Angles() with { Y = Dice.Whole(-360, 359) });
}

/// <summary>With HD effects on, adds a scorch under an explosion and may start a fire there.</summary>
public sealed class ScorchADD : Behaviour
{
    public IReadOnlyList<Template> ExplosionScorch { get; init; } = [];

    public IReadOnlyList<Template> FireStart { get; init; } = [];

    public bool Fire { get; init; }

    protected override void Wake()
    {
        if (!Store.Is(Choices.HdEffectsOn)) return;

        After(0.3f, AS);
        if (Fire) After(Dice.Whole(1, 2), FirePro);
    }

    private void AS() => SpawnAny(ExplosionScorch, Self.Position);

    private void FirePro() => SpawnAny(FireStart, Self.Position);
}
