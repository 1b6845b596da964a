namespace Branvik.Game.Aircraft;

/// <summary>The values that every <see cref="Heathbar"/> shares. They outlast a scene.</summary>
public sealed class SharedVitals
{
    public int curHealth { get; set; } = 100;

    public int curArmor { get; set; } = 100;

    public int curfuel { get; set; } = 121;
}

/// <summary>
/// A plane's health, armour and fuel, apart from the bomber's. Every tick it stores them as bar lengths for
/// <see cref="HealthPLUI"/>, and at no health it turns the plane into a wreck. It never ends a level.
/// </summary>
public sealed class Heathbar : Behaviour
{
    private const float FullBar = 94;
    private const float TickSeconds = 1.2f;
    private const int FullTank = 120;
    private const int LowFuel = 30;

    private float timeUpdate = 8;

    /// <summary>Anything but 0 stops the drain.</summary>
    private int ExtraFuel;

    private bool _flying = true;
    private float healthBarLength;
    private float armorBarLength;
    private float fuelBarLength;

    public int maxHealth { get; set; } = 100;
    public int maxArmor { get; set; } = 100;
    public int maxfuel { get; init; } = FullTank;

    /// <summary>Of a bullet or a missile.</summary>
    public int damage { get; init; }

    /// <summary>Of an anti-aircraft round.</summary>
    public int damagegun { get; init; }

    /// <summary>Of a fighter's fire, which ignores armour.</summary>
    public int damageAAplane { get; init; }

    public int ICBMdamage { get; init; }
    public int ICBMdamagelarge { get; init; }
    public int Healthboost { get; init; } = 10;

    public required IReadOnlyList<Template> PlaneCrash { get; init; }

    public required IReadOnlyList<Sound> playsoundclip { get; init; }

    /// <summary>The five damage marks.</summary>
    public required IReadOnlyList<SceneObject> Bulletdam { get; init; }

    public required SceneObject Fuelalarm { get; init; }

    /// <summary>The crash camera, and after it those that the crash hides.</summary>
    public required IReadOnlyList<SceneObject> Cam { get; init; }

    /// <summary>The canvases that the crash hides.</summary>
    public required IReadOnlyList<SceneObject> CANvas { get; init; }

    public SharedVitals Vitals => Engine.Shared<SharedVitals>();

    public void AdjustCurrentHealth(int adj)
    {
        Vitals.curHealth = Math.Min(Math.Max(Vitals.curHealth + adj, 0), maxHealth);
        maxHealth = Math.Max(maxHealth, 1);
        healthBarLength = Vitals.curHealth / (float)maxHealth * FullBar;
    }

    public void AdjustCurrentArmor(int adj)
    {
        Vitals.curArmor = Math.Min(Math.Max(Vitals.curArmor + adj, 0), maxArmor);
        maxArmor = Math.Max(maxArmor, 1);
        armorBarLength = Vitals.curArmor / (float)maxArmor * FullBar;
    }

    /// <summary>It acts only at the end of a tick, and burns a unit besides.</summary>
    public void AdjustCurrentFuel(int adj)
    {
        if (timeUpdate >= 0.1f) return;
        Vitals.curfuel = Math.Max(0, Vitals.curfuel + adj - (ExtraFuel == 0 ? 1 : 0));
        fuelBarLength = Vitals.curfuel / (float)maxfuel * FullBar;
    }

    protected override void Start()
    {
        ExtraFuel = Store[Keys.FuelBarExtra];
        foreach (var mark in Bulletdam) mark.Hide();
        Fuelalarm.Hide();
        (Vitals.curfuel, Vitals.curHealth, Vitals.curArmor) = (150, 100, 100);
    }

    protected override void Frame()
    {
        timeUpdate -= Clock.Delta;
        if (timeUpdate < 0.8f) Vitals.curfuel = Math.Min(Vitals.curfuel, FullTank);
        if (timeUpdate >= 0) return;

        AdjustCurrentHealth(0);
        AdjustCurrentArmor(0);
        AdjustCurrentFuel(0);
        (Store[Keys.HealthBar], Store[Keys.ArmorBar], Store[Keys.FuelBar]) = (healthBarLength, armorBarLength, fuelBarLength);

        ShowDamage(Vitals.curHealth, Vitals.curArmor);
        if (Vitals.curfuel != LowFuel) Fuelalarm.Shown = Vitals.curfuel < LowFuel;
        if (Vitals.curHealth < 1 && Latch.Take(ref _flying)) Crash();
        timeUpdate = TickSeconds;
    }

    protected override void TriggerEnter(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.Bullet or Tags.Missile: HitArmourFirst(damage); break;
            case Tags.AABullet: HitArmourFirst(damagegun); break;
            case Tags.SmallIcbm: HitArmourFirst(ICBMdamage); break;
            case Tags.BigIcbm: HitArmourFirst(ICBMdamagelarge); break;
            case Tags.AAPlane: Vitals.curHealth -= damageAAplane; break;
            case Tags.Health: Vitals.curHealth += Healthboost; break;
        }
    }

    private void HitArmourFirst(int loss)
    {
        if (Vitals.curArmor > 0) Vitals.curArmor -= loss;
        else Vitals.curHealth -= loss;
    }

    private void ShowDamage(int health, int armour)
    {
        ReadOnlySpan<bool> due = [armour <= 9, health <= 89, health <= 39, armour <= 49, health <= 19];
        for (var mark = 0; mark < due.Length; mark++) Bulletdam[mark].Shown |= due[mark];
    }

    private void Crash()
    {
        Spawn(Dice.Pick(PlaneCrash)).Require<Body>().Velocity = Body.Velocity;
        Body.Release().Locks = Locks.None;
        Self.Require<Fanrotate>().Enabled = true;
        Run(PlaySoundAwake());
        foreach (var camera in Cam) camera.Shown = camera == Cam[0];
        foreach (var canvas in CANvas) canvas.Hide();
    }

    private IEnumerable<Wait> PlaySoundAwake()
    {
        yield return Seconds(4);
        Play(playsoundclip);
    }
}
