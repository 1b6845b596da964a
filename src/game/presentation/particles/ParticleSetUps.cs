namespace Branvik.Game.Presentation;

/// <summary>Lets a burst's particles bounce for a few seconds, and takes their weight away shortly before that ends.</summary>
public sealed class ParticalControl : Behaviour
{
    private ParticleSystem Burst => Self.Require<ParticleSystem>();

    protected override void Wake()
    {
        After(0.3f, EnambeCollisions);
        After(5, DisableGravity);
        After(6, DisableCollisions);
    }

    private void EnambeCollisions() => Burst.Collides = true;

    private void DisableGravity() => Burst.GravityFactor = 0;

    private void DisableCollisions() => Burst.Collides = false;
}

/// <summary>Draws one size for all the particles of its own system.</summary>
public sealed class ParticalSize : Behaviour
{
    /// <summary>0 stands for 0.5.</summary>
    public float RanSizeMin { get; init; }

    /// <summary>0 stands for 2.</summary>
    public float RanSizeMax { get; init; }

    protected override void Start() =>
        Self.Require<ParticleSystem>().Size = Dice.Real(RanSizeMin == 0 ? 0.5f : RanSizeMin, RanSizeMax == 0 ? 2 : RanSizeMax);
}

/// <summary>Rolls one of five slots and gives its own particle system the material in it, if there is one.</summary>
public sealed class ChangeParticalMaterial : Behaviour
{
    private const int Slots = 5;

    public required IReadOnlyList<Material?> MATop { get; init; }

    public int RandChoice { get; private set; }

    protected override void Start()
    {
        RandChoice = Dice.Whole(1, Slots);
        if (MATop.ElementAtOrDefault(RandChoice - 1) is { } material) Self.Require<ParticleSystem>().Material = material;
    }
}

/// <summary>One time in fourteen, grows a vortex on its object after a while.</summary>
public sealed class SpawVortex : Behaviour
{
    public required IReadOnlyList<Template> Vortex { get; init; }

    protected override void Start()
    {
        if (Dice.OneIn(14)) After(Dice.Whole(2, 79), VortexSpawner);
    }

    private void VortexSpawner() => SpawnAny(Vortex)?.AttachTo(Self);
}
