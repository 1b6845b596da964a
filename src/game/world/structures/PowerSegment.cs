namespace Branvik.Game.World;

/// <summary>A length of a pylon or a crane, which breaks up when it comes down on something.</summary>
public sealed class PowerSegment : Behaviour
{
    private bool OnceOnly1 = true;
    private bool OnceOnly2 = true;

    /// <summary>Its pre-broken pieces.</summary>
    public IReadOnlyList<SceneObject> Segment { get; init; } = [];

    public SceneObject? PArtBits { get; init; }

    public SceneObject? PArtDust { get; init; }

    /// <summary>Carries a spinner that the break stops.</summary>
    public SceneObject? OtherScriptDisable { get; init; }

    /// <summary>The break also frees the top of the crane, through the <see cref="CraneCab"/> on this object.</summary>
    public bool CraneCabControl { get; init; }

    public void TotalDestroy()
    {
        if (CraneCabControl) Self.Get<CraneCab>()?.UnLinkCraneParts();
        Self.HideLook();
        Self.Disable<BoxCollider>();
        foreach (var piece in Segment) piece.BreakOff();
        PArtBits?.Show();
        PArtDust?.Show();
        if (OtherScriptDisable?.Get<RandomRotate>() is { } spinner && Latch.Take(ref OnceOnly2)) spinner.Enabled = false;
    }

    protected override void Wake()
    {
        foreach (var piece in Segment) piece.Hide();
    }

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag is Tags.Ground or Tags.BuildingSegmant or Tags.DoorWindow && Latch.Take(ref OnceOnly1)) TotalDestroy();
    }
}

/// <summary>Holds the sections at the top of a crane until they are freed.</summary>
public sealed class CraneCab : Behaviour
{
    private bool Once = true;

    public required IReadOnlyList<SceneObject> CranSectionTop { get; init; }

    public IReadOnlyList<Sound>? playsound { get; init; }

    public float Soundlevel { get; init; } = 1;

    public void UnLinkCraneParts()
    {
        if (!Latch.Take(ref Once)) return;
        foreach (var section in CranSectionTop) section.LetFall();
        Play(playsound, Soundlevel);
    }
}

/// <summary>A crane's lesser damage stage, for scene data to bind. A crane shrugs it off.</summary>
public sealed class CraneControl : Behaviour
{
    public void SemiDestroyCrane()
    {
    }
}
