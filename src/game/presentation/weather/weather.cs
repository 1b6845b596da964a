/*
 * Rolls one of nine weathers at the start, and again 50 to 69 seconds after each roll, and turns
 * it into a list of spells. Change stops the running list, may announce the new one, and starts
 * Follow, which sets the particle rate spell by spell. Change also books the next WeatherCheck,
 * which calls Change again. A list that ends early leaves its last rate standing until the next
 * roll.
 */
namespace Branvik.Game.Presentation;

/// <summary>Drives the rain on its own object through random spells, each of which is cut off after about a minute.</summary>
public sealed class @weather : Behaviour
{
    private const bool Sounding = true;

    private static readonly Spell[] GOODweather1 = [new(0, 1)];
    private static readonly Spell[] NORain4 = [new(0, 2)];
    private static readonly Spell[] NORain5 = [new(0, 1)];

    /// <summary>
    /// Each sounding spell plays the rain once as it begins, so the three spells of 9 seconds give
    /// three plays. The first eight spells last 46 seconds, so the next roll finds this storm in
    /// its dry pause of 60.
    /// </summary>
    private static readonly Spell[] LateStorm6 =
    [
        new(3, 2), new(6, 5), new(15, 5), new(25, 9, Sounding), new(25, 9, Sounding), new(25, 9, Sounding), new(10, 5), new(3, 2),
        new(0, 60), new(3, 2), new(15, 20), new(3, 2), new(0, 0),
    ];

    private static readonly Spell[] EarlyStorm7 =
    [
        new(0, 1), new(3, 2), new(6, 5), new(60, 9, Sounding), new(60, 9, Sounding), new(60, 9, Sounding), new(100, 5, Sounding),
        new(60, 5, Sounding), new(20, 5), new(5, 2), new(1, 20), new(3, 2), new(6, 5), new(40, 9, Sounding), new(40, 9, Sounding),
        new(80, 10), new(60, 10, Sounding), new(20, 5), new(5, 5), new(1, 4), new(0, 0),
    ];

    /// <summary>What each roll brings at the start and at a later check, and whether that change is heard.</summary>
    private static readonly (Spell[] AtStart, Spell[] Later, bool Heard)[] Rolls =
    [
        (GOODweather1, GOODweather1, false),
        (GOODweather1, GOODweather1, true),
        (EarlyStorm7, LateStorm6, true),
        (NORain4, NORain4, false),
        (NORain5, LateStorm6, true),
        (LateStorm6, LateStorm6, true),
        (EarlyStorm7, EarlyStorm7, false),
        (NORain4, NORain4, false),
        (EarlyStorm7, EarlyStorm7, true),
    ];

    /// <summary>One of these may announce a change of weather.</summary>
    public required IReadOnlyList<Sound> playsoundclip { get; init; }

    public required IReadOnlyList<Sound> RainClip { get; init; }

    public float Volume { get; init; } = 1;

    /// <summary>The last roll, from 1 to 9.</summary>
    public int NumberChoice { get; private set; }

    private ParticleSystem emissionModule => Self.Require<ParticleSystem>();

    protected override void Start() => Change(first: true);

    private void WeatherCheck() => Change(first: false);

    private void Change(bool first)
    {
        NumberChoice = Dice.Whole(1, Rolls.Length);
        // Rolls count from 1 and the table from 0: a 5 reads the fifth row, dry at the start but
        // LateStorm6 at a later check.
        var (atStart, later, heard) = Rolls[NumberChoice - 1];
        emissionModule.Rate = 0;
        // This has to precede Run, or it would stop the new list too; without it two lists would
        // both set the rate.
        StopRoutines();
        if (heard && !first && Self.IsActive) Play(playsoundclip, Volume);
        Run(Follow(first ? atStart : later));
        After(Dice.Whole(50, 69), WeatherCheck);
    }

    private IEnumerable<Wait> Follow(Spell[] program)
    {
        foreach (var spell in program)
        {
            emissionModule.Rate = spell.DropsPerSecond;
            if (spell.PlaysRain) Play(RainClip, Volume);
            yield return Seconds(spell.Seconds);
        }
    }

    private readonly record struct Spell(float DropsPerSecond, float Seconds, bool PlaysRain = false);
}
