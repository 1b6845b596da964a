namespace Branvik.Game.Hub;

// The general refresh: rank and promotion, and the damage that counts up on the HUD.
public sealed partial class LevelPointControl
{
    public const int HighestRank = 29;

    private const float CongratulationDelay = 6.3f;

    public required Text TextNoEconomyCost { get; init; }

    public required Text TextNoCasulties { get; init; }

    /// <summary>The rank badge on the HUD.</summary>
    public required Image RANKIMAGEmain { get; init; }

    /// <summary>The badge of each rank, from 0 to 29.</summary>
    public required IReadOnlyList<Texture> Rank { get; init; }

    /// <summary>The fly-past that is heard at once on a promotion.</summary>
    public required Sound PromotionJets { get; init; }

    /// <summary>One of these follows the fly-past.</summary>
    public required IReadOnlyList<Sound> PromotionSound { get; init; }

    /// <summary>The economic damage, in dollars.</summary>
    public float EconomyCost { get; set; }

    /// <summary>The economic damage that the HUD has counted up to.</summary>
    public float EconomyCostcounter { get; private set; }

    /// <summary>Promotion points. They are kept from level to level.</summary>
    public int SPECIALcount { get; set; }

    public int RANKcount { get; private set; }

    /// <summary>The most points that the present rank holds; one more promotes.</summary>
    public int PointsOfRank => RANKcount * 19 + 100;

    /// <summary>The career's casualties before this level.</summary>
    public float ALLKILLS { get; private set; }

    private bool counting { get => !Resting; set => Resting = !value; }

    public void CheckRankImage()
    {
        if (RANKcount >= 0 && RANKcount < Rank.Count) RANKIMAGEmain.Sprite = Rank[RANKcount];
    }

    protected override void Step()
    {
        if (EconomyCost <= EconomyCostcounter) return;
        var Addamout = CountUp.Step((int)EconomyCostcounter, (int)EconomyCost);
        EconomyCostcounter += Addamout;
        TextNoEconomyCost.Value = EconomyCostcounter.ToText();
    }

    private void LoadCareer()
    {
        SPECIALcount = Store[Keys.PromotionPoints];
        RANKcount = Store[Keys.Rank];
        ALLKILLS = Store[Keys.CareerCasualties];
        CheckRankImage();
        counting = false;
    }

    private void RefreshScore()
    {
        if (SPECIALcount > PointsOfRank) Promote();
        Store[Keys.PromotionPoints] = SPECIALcount;

        counting = EconomyCost > EconomyCostcounter;
        TextNoEconomyCost.Value = EconomyCostcounter.ToText();
        TextNoCasulties.Value = Casulties.ToText();
        if (FinalStatsCheck) SumUp();
    }

    private void Promote()
    {
        // The rig is hidden with the plane, and a last blast may still promote under the statistics screen.
        Find<CameraControl>(Names.Bombdrop)?.PromotionAnimation();
        PlayAt(PromotionJets, AudioPoint.Position, 0.6f);
        After(CongratulationDelay, () => PlayAt(Dice.Pick(PromotionSound), AudioPoint.Position, 0.32f));

        RANKcount = Math.Min(RANKcount + 1, HighestRank);
        SPECIALcount = 0;
        Store.Set(Choices.Promoted);
        Store[Keys.Rank] = RANKcount;
        CheckRankImage();
    }
}
