namespace Branvik.Game.World;

/// <summary>One tyre in six bursts if the first thing that it touches is an explosion.</summary>
public sealed class TyresPop : Behaviour
{
    /// <summary>Whether it is armed.</summary>
    private bool once;

    public float Soundlevel { get; init; } = 1;

    public IReadOnlyList<Sound> playsound { get; init; } = [];

    /// <summary>The tyre of an emergency vehicle, which never bursts.</summary>
    public bool Coplight { get; init; }

    /// <summary>Sets it smoking.</summary>
    public void RunExtraOptions() => Self.Place(Resource(TrafficNames.TyreSmoke));

    protected override void Start() => once = Dice.Whole(1, 6) == 3;

    protected override void ContactBegin(Contact contact) => Touch(contact.Tag);

    // A blast is a trigger, so it makes no contact.
    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Explode) Touch(other.Tag);
    }

    private void Touch(string tag)
    {
        var isBlast = tag == Tags.Explode;
        if ((isBlast && Coplight) || !Latch.Take(ref once) || !isBlast) return;
        Play(playsound, Soundlevel);
        Find<LevelPointControl>(Names.LevelControl)?.TyresBlownOut += 1;
    }
}

/// <summary>A part of a vehicle that is dented and smokes, or burns and may split in two.</summary>
public sealed class CARpartExtras : Behaviour
{
    private bool Once = true;
    private bool Once2 = true;

    public Mesh? DamageMesh { get; init; }

    public SceneObject? FireSmokeADD { get; init; }

    public SceneObject? SemiDamageSmoke { get; init; }

    public bool Split { get; init; }

    public SceneObject? SplitPart1 { get; init; }

    public SceneObject? SplitPart2 { get; init; }

    /// <summary>Gives <see cref="ChangeOtherMesh"/> the <see cref="OtherOBJdamageMesh"/> at either stage.</summary>
    public bool AffectOtherMesh { get; init; }

    public SceneObject? ChangeOtherMesh { get; init; }

    public Mesh? OtherOBJdamageMesh { get; init; }

    /// <summary>The heavy stage.</summary>
    public void RunExtraOptions()
    {
        if (!Latch.Take(ref Once)) return;
        Dent();
        FireSmokeADD?.Show();
        if (!Split || Dice.Whole(1, 3) != 2) return;

        SplitPart1?.BreakOff();
        SplitPart2?.BreakOff();
        if ((SplitPart1 ?? SplitPart2) is not null) Self.Hide();
    }

    /// <summary>The light stage.</summary>
    public void RunSomeExtraOptionsSEMI()
    {
        if (!Latch.Take(ref Once2)) return;
        Dent();
        if (DamageMesh is not null) SemiDamageSmoke?.Show();
    }

    private void Dent()
    {
        if (AffectOtherMesh) ChangeOtherMesh?.SwapMesh(OtherOBJdamageMesh);
        Self.SwapMesh(DamageMesh);
    }
}

/// <summary>Marks a vehicle as one that somebody could drive away. It has no effect.</summary>
public sealed class DriveCar : Behaviour;

/// <summary>Marks a body as glazed. It has no effect.</summary>
public sealed class WindscreenControl : Behaviour
{
    public Mesh? BrokenScreen { get; init; }
}
