namespace Branvik.Game.Aircraft;

/// <summary>The bomber's health and fuel, on "TargetPlayer". It shows the damage, and ends the level when either runs out.</summary>
public sealed class PlayerHealthFuel : Behaviour
{
    private const float Measure = 10;
    private const float MostFuel = 110;
    private const float Handicap = 20;
    private const int CrackCount = 5;

    /// <summary>How many of the cracks show in each band of health, bounds included.</summary>
    private static readonly (float From, float To, int Cracks)[] CrackBands =
        [(61, 70, 1), (40, 60, 2), (30, 41, 3), (20, 31, 4), (10, 21, 5), (1, 11, 4)];

    /// <summary>The engines, numbered from 1, that may catch fire together.</summary>
    private static readonly int[][] BurningEngines = [[3], [1], [2, 3], [1, 4], [2, 1]];

    public required Gauge Fuelbar { get; init; }

    public required Gauge HealthBar { get; init; }

    public float FUELoriginal { get; init; } = 100;

    public float HEALTHoriginal { get; init; } = 100;

    /// <summary>The cracked-glass overlays to pick from. The first is never picked, so give none or at least two.</summary>
    public IReadOnlyList<SceneObject> DesGlass1 { get; init; } = [];

    /// <summary>The smoke plumes of engines 1 to 4.</summary>
    public required IReadOnlyList<SceneObject> Engineplume1 { get; init; }

    public required IReadOnlyList<SceneObject> Enginefiresmall { get; init; }

    public required IReadOnlyList<SceneObject> EnginefireBIG { get; init; }

    public float FUEL { get; private set; }

    /// <summary>Only the hits change it in play. The bench's long flights set it back, as their figures are of the step, not of the crew.</summary>
    public float HEALTH { get; internal set; }

    public float FUELpecentage => FUEL / FUELoriginal;

    public float HEALTHpercentage => HEALTH / HEALTHoriginal;

    /// <summary>The shells and bullets taken since they last cost health.</summary>
    public float AAhits { get; private set; }

    /// <summary>The five overlays picked for this level, in the order in which they show.</summary>
    public IReadOnlyList<SceneObject> GlassDes { get; private set; } = [];

    private LevelPointControl Hub { get; set; } = null!;

    private CameraControl Cameras { get; set; } = null!;

    public void DropFuel() => ChangeFuel(Store.Is(Choices.ExtraFuel) ? 0 : -Measure);

    public void ADDFuel() => ChangeFuel(50);

    public void ADDFuelsmall() => ChangeFuel(20);

    /// <summary>A missile's hit.</summary>
    public void TakeHit()
    {
        HEALTH -= Measure;
        CheckFuelHealth();
    }

    public void TakeAAhit() => TakeSmallHit(hitsThatHurt: 8);

    public void TakeGattlinghit() => TakeSmallHit(hitsThatHurt: 15);

    public void CheckFuelHealth()
    {
        FUEL = MathF.Min(FUEL, MostFuel);
        Fuelbar.Fill = FUELpecentage;
        HealthBar.Fill = HEALTHpercentage;
        if (FUEL <= 0 && Hub.TryEnd(EndReasons.OutOfFuel)) Cameras.StatsScreen();

        ShowCracks();
        if (HEALTH is >= 10 and <= 26) Ignite(Enginefiresmall);
        if (HEALTH is >= 0 and <= 11) Ignite(EnginefireBIG);
        if (HEALTH <= 0 && Hub.TryEnd(EndReasons.ShotDown)) Cameras.SelectCameraCrashCam();
    }

    protected override void Wake()
    {
        Hub = Require<LevelPointControl>(Names.LevelControl);
        Cameras = Require<CameraControl>(Names.Bombdrop);
    }

    protected override void Start()
    {
        if (Dice.Whole(1, 3) != 2)
        {
            foreach (var plume in Engineplume1) plume.Show();
        }

        if (DesGlass1.Count > 0) GlassDes = [.. Enumerable.Range(0, CrackCount).Select(_ => DesGlass1[Dice.Whole(1, DesGlass1.Count - 1)])];

        FUEL = FUELoriginal - (Store.Is(Choices.NoExtraFuel) ? Handicap : 0);
        HEALTH = HEALTHoriginal - (Store.Is(Choices.NoMaintenance) ? Handicap : 0);
        CheckFuelHealth();
    }

    private void ChangeFuel(float change)
    {
        FUEL += change;
        CheckFuelHealth();
    }

    private void TakeSmallHit(int hitsThatHurt)
    {
        if (++AAhits < hitsThatHurt) return;
        TakeHit();
        AAhits = 0;
    }

    private void ShowCracks()
    {
        foreach (var (from, to, cracks) in CrackBands)
        {
            if (HEALTH < from || HEALTH > to) continue;
            foreach (var overlay in GlassDes.Take(cracks)) overlay.Show();
        }
    }

    private void Ignite(IReadOnlyList<SceneObject> fires)
    {
        foreach (var engine in BurningEngines[Dice.Whole(1, BurningEngines.Length) - 1]) fires[engine - 1].Show();
    }
}
