namespace Branvik.Game.Tornado;

/// <summary>
/// The tornado game's general prop. Its flags choose what it is; of several, the first that a rule asks about counts.
/// What a break scores depends on the templates that it leaves.
/// </summary>
public sealed class Walldestroy : BreakableProp
{
    private const float FuseSeconds = 6;

    // Each way of breaking happens once.
    private bool off = true;
    private bool off2 = true;
    private bool off3 = true;
    private bool off4 = true;

    /// <summary>Becomes armed once it has been carried up high.</summary>
    public bool GoHighARMED { get; set; }

    /// <summary>Bursts when it lands, or some seconds after a zone reaches it.</summary>
    public bool ARMEDspawn { get; set; }

    /// <summary>Swallows the scraps that enter it.</summary>
    public bool particaltrigger { get; init; }

    /// <summary>The landing collider of a vehicle or an animal, which crashes when this touches the ground.</summary>
    public bool Sparks { get; init; }

    public bool Cow { get; init; }

    /// <summary>Shown at a landing.</summary>
    public SceneObject? SparksIT { get; init; }

    public SceneObject? Headlights { get; init; }

    /// <summary>Takes the broken material at a landing.</summary>
    public SceneObject? Vehicle { get; init; }

    public bool Rooftile { get; init; }

    public bool Silo { get; init; }

    /// <summary>A part of a silo, which bursts when it lands.</summary>
    public bool SiloSub { get; init; }

    /// <summary>Breaks, but stays standing.</summary>
    public bool FuelStation { get; init; }

    public bool WindowHouse { get; init; }

    public bool Trees { get; init; }

    /// <summary>As a tree, it carries the <see cref="Sprayer"/>.</summary>
    public bool WaterSprayer { get; init; }

    public SprayerControl? Sprayer { get; init; }

    /// <summary>Is simply replaced by its remains.</summary>
    public bool DeleteSpawnT { get; init; }

    public bool WindTurbine { get; init; }

    /// <summary>The broken material.</summary>
    public Material? mytexture { get; init; }

    /// <summary>The remains of tiles, silos, their parts and armed props.</summary>
    public IReadOnlyList<Template> Wall { get; init; } = [];

    /// <summary>The remains of every other kind.</summary>
    public IReadOnlyList<Template> WindowExp { get; init; } = [];

    protected override void TriggerEnter(Collider other)
    {
        if (Rooftile)
        {
            if (other.Tag != Tags.WindZone) return;

            Body.Release();
            if (EarlyWdamage) Run(SpawnWithin(2, EarlyDebryWind));
        }
        else if (other.Tag == Tags.WindZone)
        {
            Shed();
        }
        else
        {
            if (off) Arm(other.Tag);
            React(other);
        }
    }

    protected override void ContactBegin(Contact contact)
    {
        var isGround = contact.Tag == Tags.Ground;
        if (Rooftile)
        {
            if (contact.Tag == Tags.TileBreaker && Latch.Take(ref off3)) BreakInto(Wall, scaled: true);
            else if (isGround && Latch.Take(ref off)) BreakInto(Wall);
        }
        else if (SiloSub)
        {
            if (isGround) Crumble();
        }
        else if (ARMEDspawn && isGround && Latch.Take(ref off2))
        {
            BreakInto(Wall, scaled: true);
        }
    }

    private void Arm(string tag)
    {
        if (GoHighARMED && tag == Tags.UpperZone) (ARMEDspawn, GoHighARMED) = (true, false);
        if (ARMEDspawn) Run(BurstLater());
    }

    private void React(Collider other)
    {
        var destroys = other.Tag == Tags.DestructionZone;
        if (Silo)
        {
            if (destroys) Crumble();
        }
        else if (Sparks && other.Tag == Tags.Ground)
        {
            if (Latch.Take(ref off)) Land();
        }
        else if (particaltrigger && other.Tag == Tags.Scud)
        {
            other.Self.Destroy(Dice.Whole(1, 9));
        }
        else if (WindowHouse)
        {
            if (other.Tag == Tags.IronCannon) GoDark();
            if (destroys) Run(BreakWindow());
        }
        else if (destroys && (Trees || FuelStation || DeleteSpawnT || WindTurbine) && Latch.Take(ref off4))
        {
            Break();
        }
    }

    private void Break()
    {
        if (Trees)
        {
            if (WaterSprayer) Sprayer?.StopSpray();
            BreakInto(WindowExp, scaled: true);
        }
        else if (FuelStation)
        {
            SpawnAny(WindowExp);
            Disfigure();
            PopUp();
        }
        else if (DeleteSpawnT)
        {
            BreakInto(WindowExp);
        }
        else
        {
            var RG = Self.Get<Body>();
            Run(BreakTurbine(RG?.Velocity ?? default, RG?.AngularVelocity ?? default));
        }
    }

    private void Crumble()
    {
        if (!Latch.Take(ref off)) return;

        SpawnAny(Wall);
        Self.Destroy();
    }

    private void Land()
    {
        if (Cow) Tally[Counted.Cows]++;
        SparksIT?.Show();
        if (Headlights is not null) Run(Flicker(Headlights));
        Self.GetAbove<FollowMotion>()?.Crash();
        if (mytexture is not null) Vehicle?.Get<Look>()?.Material = mytexture;
        Self.Destroy(3);
    }

    private void Disfigure()
    {
        Self.Get<Collider>()?.Enabled = false;
        if (mytexture is not null) Self.Get<Look>()?.Material = mytexture;
    }

    private void GoDark()
    {
        Disfigure();
        Self.Hide();
    }

    private IEnumerable<Wait> BurstLater()
    {
        off = false;
        yield return Seconds(FuseSeconds);
        if (!Latch.Take(ref off2)) yield break;

        SpawnScaled(Wall);
        Self.Destroy();
    }

    private IEnumerable<Wait> BreakWindow()
    {
        yield return Seconds(Dice.Whole(0, 1));
        if (!Latch.Take(ref off4)) yield break;

        Find<particalstart>(Names.PlasticPaper)?.BeginParticals();
        BreakInto(WindowExp);
    }

    private IEnumerable<Wait> BreakTurbine(Vector3 Vel, Vector3 Velang)
    {
        yield return Seconds(Dice.Whole(0, 2));
        if (SpawnAny(WindowExp)?.Get<VelocityControl>() is { } wreck) (wreck.Velo, wreck.VeloA) = (Vel, Velang);
        PopUp();
        Self.Destroy();
    }
}
