namespace Branvik.Game.World;

/// <summary>A window that cracks and then shatters, or a door that any break knocks free.</summary>
public sealed class WindowDoor : Behaviour
{
    public bool Window { get; init; }

    /// <summary>Holds over <see cref="Window"/>.</summary>
    public bool Door { get; init; }

    /// <summary>The cracked look.</summary>
    public Material? WindowDesTex1 { get; init; }

    /// <summary>A second cracked look.</summary>
    public Material? WindowDesTex1semi1 { get; init; }

    /// <summary>A third cracked look.</summary>
    public Material? WindowDesTex2semi2 { get; init; }

    /// <summary>The shattered look.</summary>
    public Material? WindowDesTex2 { get; init; }

    /// <summary>What may fall out of a shattered window.</summary>
    public IReadOnlyList<Template> Debre { get; init; } = [];

    /// <summary>Makes it proof against the partial break.</summary>
    public bool DestroyDone { get; set; }

    /// <summary>Whether it has shattered or been knocked free.</summary>
    public bool DestroyTotal1 { get; private set; }

    public void DestroySemi()
    {
        if (DestroyDone) return;
        if (Door) KnockFree();
        else if (Window) Crack();
    }

    public void DestroyTotal()
    {
        if (Break(debrisChances: 3)) Spawn(Resource(BreakageNames.GlassShower));
    }

    public void DestroyTotalNuke() => Break(debrisChances: 2);

    /// <summary>Drops one piece of debris after a moment.</summary>
    public IEnumerable<Wait> SliteDelay1()
    {
        yield return Seconds(Dice.Real(0.05f, 0.06f));
        Spawn(Dice.Pick(Debre), Self.Position);
    }

    /// <returns>Whether glass has shattered.</returns>
    private bool Break(int debrisChances)
    {
        if (DestroyTotal1) return false;
        DestroyTotal1 = true;
        if (Door) KnockFree();
        if (Door || !Window) return false;

        if (Debre.Count > 0 && Dice.OneIn(debrisChances)) Run(SliteDelay1());
        Self.SwapMaterial(WindowDesTex2);
        DropGlass();
        return true;
    }

    private void Crack()
    {
        var look = Dice.OneIn(2) ? WindowDesTex1 : null;
        if (Dice.OneIn(2)) look = WindowDesTex1semi1 ?? look;
        if (Dice.OneIn(3)) look = WindowDesTex2semi2 ?? look;
        if (!DestroyTotal1) Self.SwapMaterial(look);
        DropGlass();
    }

    private void DropGlass()
    {
        Self.Disable<BoxCollider>();
        ObjectPool.At(Self)?.GetObjPoolWindow();
    }

    private void KnockFree()
    {
        DestroyTotal1 = true;
        Self.LetFall();
    }
}

/// <summary>A small piece of glass that shows its broken version when one of the player's rounds passes through it.</summary>
public sealed class GlassShatter : Behaviour
{
    public required SceneObject GlassBust { get; init; }

    protected override void TriggerEnter(Collider other)
    {
        if (Breakage.IsBullet(other.Tag)) GlassBust.Show();
    }
}
