namespace Branvik.Game.Menus;

/// <summary>The hangar's kill-rank badge: a row of skulls that grows with the career's casualties.</summary>
public sealed class Skullcontrol : Behaviour
{
    /// <summary>The casualties that earn one skull, two skulls and so on, bounds included.</summary>
    private static readonly (float From, float To)[] Bands =
    [
        (40, 200), (201, 350), (351, 500), (501, 800), (801, 1_100), (1_101, 1_300), (1_301, 1_600), (1_601, 3_200),
        (3_201, 5_800), (5_801, 7_900), (7_901, 9_700), (9_701, 12_400), (12_401, 19_500), (19_501, float.PositiveInfinity),
    ];

    /// <summary>The fourteen skulls, in the order in which they are earned.</summary>
    public required IReadOnlyList<SceneObject> Skull { get; init; }

    /// <summary>The help for newcomers, which goes after the second sortie.</summary>
    public required SceneObject HelpDropDown { get; init; }

    protected override void Start()
    {
        if (Store[Keys.BomberVisits] > 1) HelpDropDown.Hide();

        var ALLKILLS = Store[Keys.CareerCasualties];
        var earned = 1 + Array.FindIndex(Bands, band => ALLKILLS >= band.From && ALLKILLS <= band.To);
        Skull.ShowFirst(earned);
    }
}
