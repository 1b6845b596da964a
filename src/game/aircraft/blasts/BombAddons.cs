namespace Branvik.Game.Aircraft;

/// <summary>Adds extra effects and a scorch to a blast, so that no two look alike. With HD effects off it leaves some out.</summary>
public sealed class BombAddons : Behaviour
{
    private const float ClusterHeight = 5;
    private const int ClusterSize = 3;

    private bool EFFECTSon = true;

    public IReadOnlyList<Template> ExplosionADDons { get; init; } = [];

    public IReadOnlyList<Template> ExplosionScorch { get; init; } = [];

    protected override void SwitchedOn()
    {
        if (IsThinnedOut()) EFFECTSon = false;
        if (EFFECTSon) SpawnAny(ExplosionADDons, Self.Position);
    }

    protected override void Start()
    {
        var MultiSpawn = Dice.OneIn(3);
        EFFECTSon = !IsThinnedOut();
        if (!EFFECTSon) return;

        var place = Self.Position + (MultiSpawn ? new Vector3(Dice.Whole(-3, 2), ClusterHeight, Dice.Whole(-3, 2)) : Vector3.Zero);
        for (var left = MultiSpawn ? ClusterSize : 1; left > 0; left--) SpawnAny(ExplosionADDons, place);
        SpawnAny(ExplosionScorch, Self.Position);
    }

    private bool IsThinnedOut() => Dice.OneIn(3) && Store.Is(Choices.HdEffectsOff);
}
