namespace Branvik.Game.Hub;

/// <summary>
/// The hub of a bomber level, on "LevelControl": the one place that holds its stocks, counts, rank and end reason. Others write
/// their numbers here and call <see cref="UpdateStats"/>. This file holds its life, the DEFCON level, the ending and two locks.
/// </summary>
public sealed partial class LevelPointControl : Behaviour
{
    public const int HighestDefcon = 5;

    private const float HighestSupplyLevel = 100;
    private const float CrateLockSeconds = 2;

    /// <summary>From 1 to 5. Each level above 1 adds a group of defences to the area.</summary>
    public float DefconLevel { get; private set; }

    public float SupplyLevel { get; private set; }

    /// <summary>How many bomber levels the player has begun, this one included.</summary>
    public int LoyaltyCount { get; private set; }

    public string ReasonLevelEnd { get; set; } = EndReasons.None;

    /// <summary>True from the first ending on, which for a plane that is shot down is before the statistics.</summary>
    public bool HasEnded { get => field || FinalStatsCheck; private set; }

    /// <summary>A crate gives up its content only while this is set.</summary>
    public bool CreatePickup { get; private set; } = true;

    /// <summary>A splash may sound only while this is set.</summary>
    public bool WaterInpactSound { get; private set; } = true;

    private SceneObject AudioPoint { get; set; } = null!;

    /// <summary>Writes the reason unless the level has ended already: the first ending stands.</summary>
    public bool TryEnd(string reason)
    {
        if (HasEnded) return false;
        HasEnded = true;
        ReasonLevelEnd = reason;
        return true;
    }

    /// <summary>Raises the area's DEFCON level for the next visit. A stored 6 begins the round again at 1.</summary>
    public void UpdateDefcon()
    {
        if (DefconLevel <= HighestDefcon) Store[Keys.DefconLevel(Scene.Name)] = ++DefconLevel;
    }

    public void UpdateSupplies()
    {
        if (SupplyLevel <= HighestSupplyLevel) Store[Keys.SupplyLevel(Scene.Name)] = ++SupplyLevel;
    }

    public void ExitMenu() => Engine.Load(SceneNames.Hangar);

    /// <summary>Shuts the crate lock for two seconds.</summary>
    public void CPIP()
    {
        CreatePickup = false;
        After(CrateLockSeconds, () => CreatePickup = true);
    }

    /// <summary>Shuts the splash-sound lock for a moment, so that a burst of splashes is not one roar.</summary>
    public void WaterHitSoundWait()
    {
        if (!WaterInpactSound) return;
        WaterInpactSound = false;
        After(Dice.Real(0.1f, 0.3f), () => WaterInpactSound = true);
    }

    protected override void Wake()
    {
        LoadDefcon();
        ShowDefcon();
        SupplyLevel = Store[Keys.SupplyLevel(Scene.Name)];

        AudioPoint = Require(Names.AudioListener);
        AAtrack = Require<AmmoTracker>(Names.AllGuns);
        BBtrack = Require<AmmoTracker>(Names.AllBombs);
        if (Self.Get<Look>() is { } marker) marker.Enabled = false;

        Store[Keys.LastLevelDamage] = 0;
        LoyaltyCount = ++Store[Keys.BomberVisits];
        LoadCareer();
        LoadStocks();
        Bombing = true;
    }

    protected override void Start() => After(0.1f, UpdateStats);

    private void LoadDefcon()
    {
        var key = Keys.DefconLevel(Scene.Name);
        DefconLevel = Store[key] is 0 or >= HighestDefcon + 1 ? 1 : Store[key];
        Store[key] = DefconLevel;
        for (var level = 2; level <= HighestDefcon; level++) Require(Names.Defcon(level)).Shown = level <= DefconLevel;
    }

    private void ShowDefcon()
    {
        var DefconTextbox = Find<Text>(Names.DefconLevel);
        DefconTextbox?.Value = DefconLevel.ToText();
        if (Scene.Name == SceneNames.IntroLevel) return;

        var DefconTextboxST = Require<Text>(Names.DefconLabel);
        DefconTextboxST.Value = "DEFCON LEVEL " + DefconLevel.ToText();
    }
}
