namespace Branvik.Game.Menus;

/// <summary>The armoury: it shows as many boxes, bombs and crates as the stored stocks are worth.</summary>
public sealed class WAREHOUSEcontrol : Behaviour
{
    // Each list gives the stock from which one more prop is shown.
    private static readonly float[] GatlingBoxes = [1, 12, 23, 34, 45, 56, 67, 78];
    private static readonly float[] ShellBoxes = [1, 8, 15, 22, 29, 36];
    private static readonly float[] ChemicalBombs = [1, 3, 8, 13, 20, 29, 48];
    private static readonly float[] OtherPayloads = [1, 3, 8, 18];
    private static readonly float[] GatlingSurplus = [89, 201, 401, 801, 1_601];
    private static readonly float[] CannonSurplus = [36, 51, 71, 101, 151];
    private static readonly float[] BombSurplus = [36, 36, 36, 36, 51];

    public required IReadOnlyList<SceneObject> CenterGunBOX { get; init; }

    /// <summary>These and the bombs' boxes hold shells where they carry an <see cref="AmmoBoxControl"/>.</summary>
    public required IReadOnlyList<SceneObject> ValcenBOX { get; init; }

    public required IReadOnlyList<SceneObject> TNTBOX { get; init; }

    public required IReadOnlyList<SceneObject> BUNKERBusterBOX { get; init; }

    /// <summary>The props of every other payload: seven chemical bombs, one of each of the biggest weapons, and four of the rest.</summary>
    public required IReadOnlyDictionary<Payload, IReadOnlyList<SceneObject>> Props { get; init; }

    public required IReadOnlyList<SceneObject> SupplySurplus { get; init; }

    public int SurpusCountTotal { get; private set; }

    public void CheckAmmoLevels()
    {
        var (gatling, cannon) = (Store[Keys.GatlingAmmo[0]], Store[Keys.CannonAmmo[0]]);
        var (tnt, busters) = (Store[Keys.TntBombs], Store[Keys.BunkerBusters]);
        Log($"GUN {Store[Keys.FiftyCalAmmo[0]].ToText()}   GAT {gatling.ToText()}   VALC {cannon.ToText()}   TNT {tnt.ToText()}"
            + $"   BUNKER {busters.ToText()}   MOAB {Store[Keys.Moabs].ToText()}   NUKE2k {Store[Keys.Nukes2Kt].ToText()}");

        CenterGunBOX.ShowFirst(Reached(GatlingBoxes, gatling));
        Pack(ValcenBOX, cannon);
        Pack(TNTBOX, tnt);
        Pack(BUNKERBusterBOX, busters);
        foreach (var (payload, props) in Props)
        {
            props.ShowFirst(Reached(payload == Payload.Toxic ? ChemicalBombs : OtherPayloads, Store[StockKeys.Of(payload)]));
        }

        var (SurpusCountCentreGunammo, SurpusCountValcenGunammo) = (Reached(GatlingSurplus, gatling), Reached(CannonSurplus, cannon));
        var (SurpusCountBombTNTammo, SurpusCountBombBUNKERBusterammo) = (Reached(BombSurplus, tnt), Reached(BombSurplus, busters));
        SurpusCountTotal = SurpusCountCentreGunammo + SurpusCountValcenGunammo + SurpusCountBombTNTammo + SurpusCountBombBUNKERBusterammo;
        SupplySurplus.ShowFirst(SurpusCountTotal);
    }

    protected override void Start() => CheckAmmoLevels();

    private static int Reached(float[] thresholds, float stock) => thresholds.Count(threshold => stock >= threshold);

    private static void Pack(IReadOnlyList<SceneObject> boxes, float stock)
    {
        boxes.ShowFirst(Reached(ShellBoxes, stock));
        foreach (var box in boxes.Select(box => box.Get<AmmoBoxControl>()).OfType<AmmoBoxControl>())
        {
            box.Shellnumber = MathF.Min(stock, box.MaxNumberInBox);
            box.CheckBox();
            stock -= box.MaxNumberInBox;
        }
    }
}

/// <summary>An open box of shells in the armoury.</summary>
public sealed class AmmoBoxControl : Behaviour
{
    public required IReadOnlyList<SceneObject> Shell { get; init; }

    public float MaxNumberInBox => Shell.Count;

    public float Shellnumber { get; set; }

    public void CheckBox()
    {
        if (Shellnumber >= 1 && Shellnumber <= MaxNumberInBox) Shell.ShowFirst((int)Shellnumber);
    }
}
