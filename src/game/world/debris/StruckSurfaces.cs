namespace Branvik.Game.World;

/// <summary>A surface that throws dust and chips when a round strikes it, the more the bigger the round.</summary>
public sealed class BulletHoleControl : Behaviour
{
    public required ParticleSystem DustMaker1 { get; init; }

    public required ParticleSystem DebyMaker1 { get; init; }

    protected override void ContactBegin(Contact contact)
    {
        if (!Breakage.IsBullet(contact.Tag)) return;
        var (dust, debris) = contact.Tag switch
        {
            Tags.SmallBullet => (1, 4),
            Tags.MediumBullet => (2, 8),
            _ => (5, 12),
        };
        DustMaker1.Emit(dust);
        DebyMaker1.Emit(debris);
    }
}

/// <summary>A heap of coal or sand that swallows rounds with a puff, from five seconds after it starts.</summary>
public sealed class CoalHit : Behaviour
{
    private bool SenceNow;

    public required IReadOnlyList<Template> HitSmall { get; init; }

    public required IReadOnlyList<Template> HitMedium { get; init; }

    public required IReadOnlyList<Template> HitBig { get; init; }

    protected override void Start() => After(5, SensorDelay);

    protected override void ContactBegin(Contact contact)
    {
        if (!SenceNow || !Breakage.IsBullet(contact.Tag)) return;
        var puffs = contact.Tag switch
        {
            Tags.SmallBullet => HitSmall,
            Tags.MediumBullet => HitMedium,
            _ => HitBig,
        };
        Spawn(Dice.Pick(puffs), contact.Point);
        contact.Other.Self.Hide();
    }

    private void SensorDelay() => SenceNow = true;
}

/// <summary>Gives a building, a car or a fuel tank its damaged material.</summary>
public sealed class MaterialChange : Behaviour
{
    /// <summary>Changed by a nuclear blast.</summary>
    public bool Building { get; init; }

    /// <summary>Changed by a nuclear blast or by fire from an aircraft.</summary>
    public bool car { get; init; }

    /// <summary>Changed by fire from an aircraft.</summary>
    public bool fueltank { get; init; }

    public Material mytexturebuilding { get; init; } = Material.Charred;

    /// <summary>For a car or a fuel tank.</summary>
    public Material mytexture { get; init; } = Material.Charred;

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag != Tags.NukeDamage) return;
        if (Building) Self.SwapMaterial(mytexturebuilding);
        if (car) Self.SwapMaterial(mytexture);
    }

    protected override void ContactBegin(Contact contact)
    {
        if (contact.Tag == Tags.AAplane && (car || fueltank)) Self.SwapMaterial(mytexture);
    }
}
