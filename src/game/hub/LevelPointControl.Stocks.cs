namespace Branvik.Game.Hub;

// The stocks of payloads and ammunition, and the refreshes that show and save them.
public sealed partial class LevelPointControl
{
    private const float ParatroopersPerLevel = 10;
    private const float DronesPerLevel = 5;

    private readonly float[] _payloads = new float[StockKeys.Payloads.Count];
    private readonly float[,] _rounds = new float[StockKeys.Guns.Count, StockKeys.Grades];
    private readonly int?[] _grades = new int?[StockKeys.Guns.Count];
    private readonly Text?[] _payloadTexts = new Text?[StockKeys.Payloads.Count];
    private readonly Text?[] _gunTexts = new Text?[StockKeys.Guns.Count];

    /// <summary>Cruise missiles granted for this level only. They are never stored.</summary>
    public float AirStrikeammoTemp { get; set; }

    /// <summary>Paratroopers left.</summary>
    public float MarinePT { get; set; }

    public float DroneAmmo { get; set; }

    public Text? TextNoMarinePT { get; set; }

    public Text? DroneAmmoText { get; set; }

    /// <summary>The second place where the space laser's stock is shown.</summary>
    public Text? TextNotypeSpaceLazerammo2 { get; set; }

    /// <summary>Makes the next refresh one of the payloads. That refresh clears it.</summary>
    public bool Bombing { get; set; }

    /// <summary>Makes refreshes those of the 50-cal gun until the caller clears it.</summary>
    public bool firAA { get; set; }

    /// <summary>Makes refreshes those of the gatling until the caller clears it.</summary>
    public bool firGAT { get; set; }

    /// <summary>Makes refreshes those of the cannon until the caller clears it.</summary>
    public bool firVA { get; set; }

    private AmmoTracker AAtrack { get; set; } = null!;

    private AmmoTracker BBtrack { get; set; } = null!;

    public float this[Payload payload]
    {
        get => _payloads[(int)payload];
        set => _payloads[(int)payload] = value;
    }

    public float this[GunType gun, int grade]
    {
        get => _rounds[(int)gun, grade];
        set => _rounds[(int)gun, grade] = value;
    }

    /// <summary>The HUD text that shows a payload's stock, to be read or set.</summary>
    public ref Text? TextOf(Payload payload) => ref _payloadTexts[(int)payload];

    /// <summary>The HUD text that shows the stock of a gun's selected grade, to be read or set.</summary>
    public ref Text? TextOf(GunType gun) => ref _gunTexts[(int)gun];

    /// <summary>Chooses the grade that a gun's refresh shows and saves. Until then it does neither.</summary>
    public void SelectGrade(GunType gun, int grade) => _grades[(int)gun] = grade;

    /// <summary>The refresh. A mode flag chooses its work; with none set it serves the rank, the damage and the final statistics.</summary>
    public void UpdateStats()
    {
        if (Bombing) RefreshPayloads();
        else if (firAA) RefreshGun(GunType.FiftyCal);
        else if (firGAT) RefreshGun(GunType.Gatling);
        else if (firVA) RefreshGun(GunType.Cannon);
        else RefreshScore();
    }

    /// <summary>The refresh in payload mode: call it after changing a payload, drone or paratrooper stock.</summary>
    public void RefreshPayloads()
    {
        DroneAmmoText?.Value = DroneAmmo == 0 ? "0" : "X" + DroneAmmo.ToText();
        foreach (var payload in StockKeys.Payloads)
        {
            var shown = payload == Payload.CruiseMissile && AirStrikeammo == 0 ? AirStrikeammoTemp : this[payload];
            TextOf(payload)?.Value = shown.ToText();
            Store[StockKeys.Of(payload)] = this[payload];
        }

        TextNotypeSpaceLazerammo2?.Value = typeSpaceLazerammo.ToText();
        TextNoMarinePT?.Value = MarinePT.ToText();
        if (BBtrack.Self.IsActive) BBtrack.Track();
        Bombing = false;
    }

    /// <summary>The refresh in one gun's mode: call it after changing that gun's stock or grade.</summary>
    public void RefreshGun(GunType gun)
    {
        for (var grade = 0; grade < StockKeys.Grades; grade++) this[gun, grade] = MathF.Max(0, this[gun, grade]);
        if (_grades[(int)gun] is { } selected)
        {
            TextOf(gun)?.Value = this[gun, selected].ToText();
            Store[StockKeys.Of(gun, selected)] = this[gun, selected];
        }

        if (AAtrack.Self.IsActive) AAtrack.Track();
    }

    private void LoadStocks()
    {
        foreach (var payload in StockKeys.Payloads) this[payload] = Store[StockKeys.Of(payload)];
        foreach (var gun in StockKeys.Guns)
        {
            for (var grade = 0; grade < StockKeys.Grades; grade++) this[gun, grade] = Store[StockKeys.Of(gun, grade)];
        }

        MarinePT = ParatroopersPerLevel;
        DroneAmmo = Store[Keys.Drones] + DronesPerLevel;
        DroneAmmoText?.Value = "X" + DroneAmmo.ToText();
    }
}
