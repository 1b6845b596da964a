namespace Branvik.Game.Tornado;

/// <summary>A smoke stack or a crane, which stands until the tornado reaches it and then comes slowly down.</summary>
public sealed class PowerStationMain : Behaviour
{
    private bool Once = true;
    private bool Once2 = true;

    /// <summary>Leaves the body as it was built, instead of freezing it.</summary>
    public bool EnableGrav { get; init; }

    public bool Crane { get; init; }

    public SceneObject? BaseDustPartical { get; init; }

    public ParticleSystem? SmokeStackParticals { get; init; }

    public SceneObject? BlinkLight { get; init; }

    /// <summary>Puts it out of action; only a crane falls.</summary>
    public void SemiDestroy()
    {
        if (!Latch.Take(ref Once2)) return;

        ShowDamage();
        Run(StopSmoke());
        if (Crane) Body.Release();
    }

    protected override void Start()
    {
        if (!EnableGrav) Body.Freeze();
    }

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag != Tags.DestructionZone || !Latch.Take(ref Once)) return;

        Body.Release();
        ShowDamage();
        if (Crane) return;

        Run(SlowFall());
        Run(StopSmoke());
    }

    private void ShowDamage()
    {
        BaseDustPartical?.Show();
        BlinkLight?.Hide();
    }

    private IEnumerable<Wait> SlowFall()
    {
        Body.Drag = 1;
        yield return Seconds(0.5f);
        Body.Drag = 8;
    }

    private IEnumerable<Wait> StopSmoke()
    {
        yield return Seconds(5);
        SmokeStackParticals?.Stop();
    }
}
