namespace Branvik.Game.Presentation;

/// <summary>A sea surface that swallows the player's rounds with a splash of their size.</summary>
public sealed class SeaImpactControl : Behaviour
{
    public IReadOnlyList<Template> HitsWaterBIG { get; init; } = [];

    public IReadOnlyList<Template> HitsWaterMED { get; init; } = [];

    public IReadOnlyList<Template> HitsWaterSMAL { get; init; } = [];

    protected override void ContactBegin(Contact contact)
    {
        var splashes = contact.Tag switch
        {
            Tags.BigBullet => HitsWaterBIG,
            Tags.MediumBullet => HitsWaterMED,
            Tags.SmallBullet => HitsWaterSMAL,
            _ => null,
        };
        if (splashes is null) return;

        SpawnAny(splashes, contact.Other.Self.Position);
        contact.Other.Self.Hide();
        Log($"Ocean Hit Detected {contact.Tag}");
    }
}

/// <summary>Splashes where the particles of its object strike the river, in bursts with a rest between them.</summary>
public sealed class ParticleHitWater : Behaviour
{
    private const float RestSeconds = 0.8f;

    private bool CheckSplash = true;

    public IReadOnlyList<Template> HitsWater { get; init; } = [];

    protected override void ParticleHit(SceneObject other, IReadOnlyList<Vector3> points)
    {
        if (other.Tag != Tags.WaterRiver || !Latch.Take(ref CheckSplash)) return;

        After(RestSeconds, () => CheckSplash = true);
        foreach (var point in points) SpawnAny(HitsWater, point);
    }
}

/// <summary>A falling thing that vanishes in a splash when it reaches the sea.</summary>
public sealed class Splash : Behaviour
{
    private bool onoff = true;

    public IReadOnlyList<Template> Water1 { get; init; } = [];

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag != Tags.SeaSurface || !Latch.Take(ref onoff)) return;

        SpawnAny(Water1, Self.Position);
        Self.Destroy();
    }
}

/// <summary>The sound of a splash in a bomber level, unless another has just sounded.</summary>
public sealed class PlayWaterSplash : Behaviour
{
    public IReadOnlyList<Sound> playsound { get; init; } = [];

    public float Soundlevel { get; init; } = 1;

    protected override void Start()
    {
        if (Find<LevelPointControl>(Names.LevelControl) is not { WaterInpactSound: true } hub) return;

        hub.WaterHitSoundWait();
        Play(playsound, Soundlevel);
    }
}
