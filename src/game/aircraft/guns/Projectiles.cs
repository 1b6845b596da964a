namespace Branvik.Game.Aircraft;

/// <summary>A round that lives for two seconds and bursts at every contact.</summary>
public sealed class AAbullets : Behaviour
{
    private const float LifeSeconds = 2;

    public Template? Explosion { get; init; }

    protected override void Start() => Self.Destroy(LifeSeconds);

    protected override void ContactBegin(Contact contact)
    {
        Run(timer(contact.Own));
        Spawn(Explosion);
    }

    private IEnumerable<Wait> timer(Collider own)
    {
        yield return Seconds(LifeSeconds);
        own.IsTrigger = true;
        Self.Destroy(LifeSeconds);
    }
}

/// <summary>A round whose first hit on a vehicle makes it flee, or knocks a part off it and kills its engine.</summary>
public sealed class BulletDestryType : Behaviour
{
    private bool ONCE = true;

    public float Soundlevel { get; init; } = 1;

    public IReadOnlyList<Sound> playsoundtyre { get; init; } = [];

    public IReadOnlyList<Sound> playsoundRandomHit { get; init; } = [];

    protected override void ContactBegin(Contact contact)
    {
        if (contact.Tag is not (Tags.Car or Tags.CarPart) || !Latch.Take(ref ONCE)) return;

        var struck = contact.Other.Self;
        if (contact.Tag == Tags.Car)
        {
            struck.Get<VEHICLEcontrol>()?.SpeenBoostnow();
            return;
        }

        // Once the part is off, its vehicle can no longer be found from it.
        var vehicle = struck.GetAbove<VEHICLEcontrol>();
        struck.Detach();
        struck.Release();
        vehicle?.EngineDie();
        Play(struck.Name == Names.Tyre ? playsoundtyre : playsoundRandomHit, Soundlevel);
    }
}

/// <summary>Ends a round at its first contact, with the effect that suits what it struck. Water makes its own splashes.</summary>
public sealed class SpentRound : Behaviour
{
    private bool _flying = true;

    public Template? OnGround { get; init; }

    /// <summary>For vehicles, aircraft, missiles and tanks.</summary>
    public Template? OnMetal { get; init; }

    public Template? OnGlass { get; init; }

    /// <summary>For walls, roofs and everything else.</summary>
    public Template? OnMasonry { get; init; }

    protected override void ContactBegin(Contact contact)
    {
        if (!Latch.Take(ref _flying)) return;
        Spawn(EffectOn(contact.Other.Self), contact.Point);
        Self.Destroy();
    }

    private Template? EffectOn(SceneObject struck) => struck switch
    {
        { Layer: Layer.Water } => null,
        { Layer: Layer.Ground or Layer.People } => OnGround,
        { Tag: Tags.DoorWindow } => OnGlass,
        _ when struck.Tag is Tags.MetalSurface or Tags.Car or Tags.CarPart || struck.Layer.HasAny(Layer.Units | Layer.EnemyShots) => OnMetal,
        _ => OnMasonry,
    };
}
