namespace Branvik.Game.World;

/// <summary>A tree that the tornado topples, that a wing or a blast snaps, and that fire burns down.</summary>
public sealed class TreeExplodeControl : Behaviour
{
    private const float StumpSeconds = 40;
    private const float BurnSeconds = 1;

    /// <summary>Whether it has been neither toppled nor burnt.</summary>
    private bool CountOnce = true;

    /// <summary>What stands once it has snapped.</summary>
    public Mesh? TreeBottom { get; init; }

    /// <summary>What breaks off, hidden until then.</summary>
    public SceneObject? TreeTop { get; init; }

    /// <summary>Carries the box that stops being solid when the tree snaps.</summary>
    public SceneObject? TreeStump { get; init; }

    public Template? TreeParticaTwigs { get; init; }

    /// <summary>What a fire may leave in its place.</summary>
    public IReadOnlyList<Template> FireSmall { get; set; } = [];

    /// <summary>Its twigs fly from high up.</summary>
    public bool Palm { get; init; }

    /// <summary>Where the twigs were thrown, once it has snapped.</summary>
    public Vector3? DustSpawnPos { get; private set; }

    public bool IsBurning { get; private set; }

    /// <summary>Topples it.</summary>
    public void ActivateParticals()
    {
        CountOnce = false;
        Self.LetFall();
    }

    /// <summary>Snaps it.</summary>
    public void DestroyTreePlane()
    {
        Self.SwapMesh(TreeBottom);
        TreeTop?.BreakOff();
        DustSpawnPos = Self.Position + Vector3.UnitY * (Palm ? 7 : 1);
        Spawn(TreeParticaTwigs, DustSpawnPos.Value, Self.Rotation);
        After(StumpSeconds, RemoveTree);
        TreeStump?.Get<BoxCollider>()?.IsTrigger = true;
    }

    /// <summary>Burns it.</summary>
    public void DestroyTreeFire()
    {
        if (!Self.IsActive) return;
        IsBurning = true;
        if (Latch.Take(ref CountOnce)) Find<LevelPointControl>(Names.LevelControl)?.TreesDestroyed += 1;
        Run(OnFire());
    }

    public void RemoveTree() => Self.Hide();

    protected override void TriggerEnter(Collider other)
    {
        if (CountOnce && other.Tag == Tags.WindZone) ActivateParticals();
    }

    private IEnumerable<Wait> OnFire()
    {
        yield return Seconds(BurnSeconds);
        if (FireSmall.Count > 0) Spawn(Dice.Pick(FireSmall), Self.Position);
        Self.Hide();
    }
}
