namespace Branvik.Game.World;

/// <summary>A small prop with health. When that is gone, each kind that it is flagged as takes effect.</summary>
public sealed class Typeofhit : Behaviour, IDestructible
{
    private bool _whole = true;

    public event Action? Ruined;

    public required float ObjectHealth { get; set; }

    /// <summary>The blasts of a barrel, a tank or a crate.</summary>
    public IReadOnlyList<Template> Explosion { get; init; } = [];

    /// <summary>A fuel barrel; cleared when it explodes.</summary>
    public bool GarBarrle { get; set; }

    /// <summary>The barrel refuels the bomber.</summary>
    public bool ADDfuel { get; init; }

    /// <summary>It gives the small refuel only.</summary>
    public bool halffuel { get; init; }

    /// <summary>The barrel is a big oil tank, which stays as a wreck.</summary>
    public bool OilTankBig { get; init; }

    /// <summary>The tank's wreck, hidden until then.</summary>
    public SceneObject? OiltankDes { get; init; }

    public SceneObject? ExplosionPoint { get; init; }

    /// <summary>Burning oil, which one tank in two spills.</summary>
    public IReadOnlyList<Template> OilLEAKbig { get; init; } = [];

    /// <summary>A gas bottle, which springs a leak and flies off.</summary>
    public bool GarBottle { get; init; }

    public SceneObject? GasLeak { get; init; }

    /// <summary>A prop that reveals its <see cref="InnerObject"/>.</summary>
    public bool PlainObject { get; init; }

    public SceneObject? InnerObject { get; init; }

    /// <summary>A wooden crate; cleared when it bursts.</summary>
    public bool BoxWood { get; set; }

    public void TakeDamage() => Lose(5);

    public void TakeMediumDamage() => Lose(10);

    public void TakeMajorDamage() => Lose(25);

    public void TotalDestroy() => Lose(2225);

    /// <summary>A touch that does no harm, for scene data to bind.</summary>
    public void Damaged()
    {
    }

    public void CheckDamage()
    {
        if (ObjectHealth > 0) return;
        if (GarBarrle && OilTankBig) BlowUpTank();
        else if (GarBarrle) BlowUpBarrel();

        if (GarBottle) EnableGasLeak();
        if (PlainObject) InnerObject?.Show();
        if (BoxWood) BurstCrate();
        if (Latch.Take(ref _whole)) Ruined?.Invoke();
    }

    public void EnableGasLeak()
    {
        GasLeak?.Show();
        Self.Get<GasBurst>()?.Enabled = true;
        Self.Get<RandomRotate>()?.Enabled = true;
    }

    private void Lose(float health)
    {
        ObjectHealth -= health;
        CheckDamage();
    }

    private void BlowUpBarrel()
    {
        GarBarrle = false;
        if (ADDfuel && Find<PlayerHealthFuel>(Names.TargetPlayer) is { } vitals)
        {
            if (halffuel) vitals.ADDFuelsmall();
            else vitals.ADDFuel();
        }

        SpawnOne(Explosion, Self.Position);
        Find<LevelPointControl>(Names.LevelControl)?.OildrumsDestroyed += 1;
        Self.Hide();
    }

    private void BlowUpTank()
    {
        GarBarrle = false;
        Self.Disable<MeshCollider>();
        Self.HideLook();
        OiltankDes?.Show();

        var point = (ExplosionPoint ?? Self).Position;
        SpawnOne(Explosion, point);
        if (OilLEAKbig.Count > 0 && Dice.OneIn(2)) SpawnOne(OilLEAKbig, point);
    }

    private void BurstCrate()
    {
        BoxWood = false;
        var burst = SpawnAny(Explosion);
        Self.Detach();
        burst?.LocalScale = Self.LocalScale;
        Self.Get<AMMOcreate>()?.CollectAmmo();
        Self.Hide();
    }

    private void SpawnOne(IReadOnlyList<Template> templates, Vector3 point)
    {
        if (templates.Count > 0) Spawn(Dice.Pick(templates), point);
    }
}
