namespace Branvik.Game.Hub;

/// <summary>Adds a score to the level's hub when it starts. If a kind of casualty is set, the first such is all that counts.</summary>
public sealed class QuickScoreAdd : Behaviour
{
    public float Ammount { get; set; }

    /// <summary>Draws a whole amount from 1 up to the one that is set.</summary>
    public bool RandomAmount { get; init; }

    public bool CasultiesAdd { get; init; }

    public bool CivilianCasuties { get; init; }

    public bool MilataryCasuties { get; init; }

    /// <summary>The amount is dollars of damage.</summary>
    public bool EconamyAdd { get; init; }

    /// <summary>Counts one destroyed turret.</summary>
    public bool Turret { get; init; }

    /// <summary>Promotion points.</summary>
    public int SpecialAmmount { get; init; }

    /// <summary>The amount before the draw.</summary>
    public float Ammountorg { get; private set; }

    protected override void Start()
    {
        Ammountorg = Ammount;
        if (RandomAmount) Ammount = (int)Dice.Real(1, Ammount);
        if (Find<LevelPointControl>(Names.LevelControl) is not { } hub) return;

        if (CasultiesAdd) hub.Casulties += Ammount;
        else if (CivilianCasuties) hub.CasultiescounterCIV += Ammount;
        else if (MilataryCasuties) hub.CasultiescounterMIL += Ammount;
        else AddDamage(hub);
    }

    private void AddDamage(LevelPointControl hub)
    {
        if (EconamyAdd) hub.EconomyCost += Ammount;
        if (Turret) hub.TurretDestroyed++;
        hub.SPECIALcount += SpecialAmmount;
        hub.UpdateStats();
    }
}
