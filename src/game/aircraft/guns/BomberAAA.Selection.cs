namespace Branvik.Game.Aircraft;

// Which gun is out, and which grade of ammunition each is loaded with. Grades run from 0 (standard) to 3.
public sealed partial class BomberAAA
{
    // The grade counters: 1 is standard, 2 type 1, 3 type 2 and 0 type 3.
    private int AmmoSelectAA;
    private int AmmoSelectGatling;
    private int AmmoSelectValcan;

    /// <summary>The cannon's model.</summary>
    public required SceneObject BigFookenGun { get; init; }

    public required SceneObject GatlingGun { get; init; }

    public required SceneObject FiftymmGun { get; init; }

    /// <summary>The 50-calibre gun's four grade indicators, of which one is shown; so too for the gatling and the cannon.</summary>
    public required IReadOnlyList<SceneObject> AATYPEGBJ { get; init; }

    public required IReadOnlyList<SceneObject> GatlingTYPEGBJ { get; init; }

    public required IReadOnlyList<SceneObject> ValcTYPEGBJ { get; init; }

    /// <summary>The selected gun. A change takes effect with <see cref="CheckAAweapons"/>.</summary>
    public GunType WeaponSelect { get; set; }

    /// <summary>Whether the cannon is the gun that fires. None does while a missile flies.</summary>
    public bool ValcenGun { get; private set; }

    /// <summary>Whether the gatling is.</summary>
    public bool CentreGun { get; private set; }

    /// <summary>Whether the 50-calibre gun is.</summary>
    public bool Gun { get; private set; }

    public int GradeOf(GunType gun) => (Counter(gun) + StockKeys.Grades - 1) % StockKeys.Grades;

    /// <summary>Takes out the next gun.</summary>
    public void SwithAAweapons()
    {
        WeaponSelect++;
        CheckAAweapons();
    }

    /// <summary>Takes out the selected gun, which ends missile mode.</summary>
    public void CheckAAweapons()
    {
        if (WeaponSelect > GunType.FiftyCal) WeaponSelect = GunType.Cannon;
        AirStrike = false;
        BigFookenGun.Shown = ValcenGun = WeaponSelect == GunType.Cannon;
        GatlingGun.Shown = CentreGun = WeaponSelect == GunType.Gatling;
        FiftymmGun.Shown = Gun = WeaponSelect == GunType.FiftyCal;
    }

    public void SwithAAammoTypesAA() => NextGrade(GunType.FiftyCal, AATYPEGBJ);

    public void SwithAAammoTypesGatling() => NextGrade(GunType.Gatling, GatlingTYPEGBJ);

    public void SwithAAammoTypesValcan() => NextGrade(GunType.Cannon, ValcTYPEGBJ);

    private void DelayStart()
    {
        SwithAAweapons();
        SwithAAammoTypesGatling();
        SwithAAammoTypesAA();
        SwithAAammoTypesValcan();
    }

    private void NextGrade(GunType gun, IReadOnlyList<SceneObject> indicators)
    {
        Counter(gun) = (Counter(gun) + 1) % StockKeys.Grades;
        foreach (var (grade, indicator) in indicators.Index()) indicator.Shown = grade == GradeOf(gun);
        LevelControl.SelectGrade(gun, GradeOf(gun));
        LevelControl.RefreshGun(gun);
    }

    private ref int Counter(GunType gun) =>
        ref gun == GunType.Cannon ? ref AmmoSelectValcan : ref gun == GunType.Gatling ? ref AmmoSelectGatling : ref AmmoSelectAA;
}
