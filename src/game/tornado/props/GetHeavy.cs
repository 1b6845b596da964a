namespace Branvik.Game.Tornado;

/// <summary>Something that the tornado picks up whole. It grows heavier each time it is carried high, so that it comes down again.</summary>
public sealed class GetHeavy : Liftable
{
    public const string ChickenState = "ChickenShitting";
    public const string PigState = "PigBuk1";
    public const float SiloScore = 1567;

    private const float MassPerPass = 0.35f;

    private float Orginalmass;
    private float newmass;
    private bool CountPoint = true;

    /// <summary>Its first landing scores.</summary>
    public bool Silo { get; init; }

    public bool Chicken { get; init; }

    public bool Pig { get; init; }

    public AnimationPlayer? Animation { get; init; }

    /// <summary>The <see cref="Vanbits"/> fall off in the tornado's core.</summary>
    public bool VAN { get; init; }

    public IReadOnlyList<SceneObject> Vanbits { get; init; } = [];

    /// <summary>Spawns one of <see cref="EaryWindDetect"/> when a zone reaches it.</summary>
    public bool EWD { get; init; }

    public IReadOnlyList<Template> EaryWindDetect { get; init; } = [];

    /// <summary>Freezes the body.</summary>
    public void EnabeRD() => RD?.Freeze();

    /// <summary>Releases the body.</summary>
    public void EnabeRD2() => RD?.Release();

    protected override void Start()
    {
        newmass = Orginalmass = RD?.Mass ?? 0;
        EnabeRD();
    }

    protected override void TriggerEnter(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.UpperZone:
                newmass += MassPerPass;
                RD?.Mass = newmass;
                break;
            case Tags.WindZone:
                TColider = other.Self;
                EnabeRD2();
                CheckLater();
                if (EWD) SpawnUnturned(EaryWindDetect);
                break;
            case Tags.DestructionZone:
                Batter();
                break;
        }
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.Tag == Tags.WindZone) newmass = Orginalmass;
    }

    protected override void ContactBegin(Contact contact)
    {
        if (!Silo || contact.Tag != Tags.Ground || !Latch.Take(ref CountPoint)) return;

        Tally[Counted.Shed]++;
        Tally.Damagescore += SiloScore;
    }

    private void Batter()
    {
        if (Chicken) Animation?.Play(ChickenState);
        if (Pig) Animation?.Play(PigState);
        if (EWD) SpawnUnturned(EaryWindDetect);
        if (!VAN) return;

        foreach (var part in Vanbits) part.IfExists()?.LetFall();
    }
}

/// <summary>Something that stands frozen until the tornado's wind reaches it.</summary>
public sealed class GETheavy2 : Behaviour
{
    protected override void Start() => Body.Freeze();

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag == Tags.WindZone) Body.Release();
    }
}

/// <summary>Frees a part from its parent soon after the level starts, and hands it to its <see cref="GetHeavy"/>.</summary>
public sealed class Nullparent : Behaviour
{
    protected override void Start() => Run(LetGo());

    private IEnumerable<Wait> LetGo()
    {
        yield return Seconds(3);
        Body.Release().Mass = 1;
        Self.Require<GetHeavy>().Enabled = true;
        Self.Detach();
    }
}
