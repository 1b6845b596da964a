namespace Branvik.Game.Tornado;

/// <summary>A roof tile that comes loose in the tornado's wind and shatters where it lands.</summary>
public sealed class ROOFtilesCont : BreakableProp
{
    private bool off = true;

    public IReadOnlyList<Template> RoofTileDES { get; init; } = [];

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag != Tags.WindZone) return;

        Body.Release();
        if (!EarlyWdamage) return;

        EarlyWdamage = !Dice.OneIn(3);
        if (!Dice.OneIn(5)) Run(SpawnWithin(3, EarlyDebryWind));
    }

    protected override void ContactBegin(Contact contact)
    {
        if (contact.Tag is Tags.TileBreaker or Tags.Ground && Latch.Take(ref off)) BreakInto(RoofTileDES, scaled: contact.Tag != Tags.Ground);
    }
}

/// <summary>A tree that sheds leaves in the tornado's wind and is torn up by its core.</summary>
public sealed class TREEcontrol : BreakableProp
{
    private bool off4 = true;

    public IReadOnlyList<Template> TreeDistroy { get; init; } = [];

    public bool NoDestroy { get; init; }

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag == Tags.WindZone) Shed();
        if (other.Tag != Tags.DestructionZone || NoDestroy || TreeDistroy.Count == 0) return;

        if (Latch.Take(ref off4)) BreakInto(TreeDistroy, scaled: true);
    }
}

/// <summary>A spot where something new is put up, once, a while after the tornado has passed.</summary>
public sealed class DeleteRespawn : Behaviour
{
    private bool Once = true;

    public required IReadOnlyList<Template> RespawnModel { get; init; }

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag != Tags.DestructionZone || !Latch.Take(ref Once)) return;

        Log("InvokeStarted");
        After(50, SpawnDes);
    }

    private void SpawnDes() => SpawnAny(RespawnModel);
}

/// <summary>Swaps a simple model for a detailed one when the tornado's wind first reaches it.</summary>
public sealed class LowModel : Behaviour
{
    /// <summary>The detailed model.</summary>
    public SceneObject? HRP { get; init; }

    /// <summary>The simple model.</summary>
    public SceneObject? LRP { get; init; }

    protected override void Start() => ShowDetail(false);

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag == Tags.WindZone) ShowDetail(true);
    }

    private void ShowDetail(bool detailed)
    {
        HRP?.Shown = detailed;
        LRP?.Shown = !detailed;
    }
}
