namespace Branvik.Game.Hub;

// The talks after training: one on each of the visits counted in VisitsWithTalk, the eighth winding the count back.
public static partial class TrainingScripts
{
    private const float TalkOpening = 3.5f;
    private const float AfterFirst = 2.5f;
    private const float ClearPause = 1;

    /// <summary>The visit after training, counted from 0, on which each talk plays.</summary>
    private static readonly float[] VisitsWithTalk = [0, 1, 2, 3, 4, 15, 33, 73];

    /// <summary>What the eighth talk sets the visit count to, so that the later talks come round again.</summary>
    private const float VisitsAfterLastTalk = 7;

    public static Script GeneralContact { get; } = FirstTalk(
        "Nicely done Training complete",
        "And we took out the leader Orlek",
        "Now to take out the rest of Orlek's Arms business",
        "We will have goverment support now Orlek is out the way",
        "Nothing like Creating WARs to start up a new Arms buisness",
        "While we do that lets fined all Orleks buisness associates",
        "Check Yellow files in MENU for clues on targets");

    public static Script GeneralContactpart2 { get; } = Talk(2,
        "", "Lets explore the Area for the other trgets", "They wont be easy to find", "Clues for target locations in Menu Files", "",
        "Causing Destruction Helps create demand for our New Arms business");

    public static Script GeneralContactpart3 { get; } = Talk(3,
        "", "Those SOS rescue missions are challanging", "Very hard to see the SOS markers", "Doing well -- keep it up", "",
        "Our Arms business will start to boom at this rate");

    public static Script GeneralContactpart4 { get; } = Talk(4,
        "", "We can always search other Areas for other Targets", "Other locations (Areas) will have new challanges", " ", "", "");

    public static Script GeneralContactpart5 { get; } = Talk(5,
        "", "Orleks Associates are well travelled, Hunt them in other Areas", "", "Clues for target locations in Menu Files", "", "");

    public static Script GeneralContactpart6 { get; } = Talk(6,
        "", "", "Hows target searching going?", "Just enjoy blasting everything on map along the way", "", "");

    public static Script GeneralContactpart7 { get; } = Talk(7,
        "RATE GAME ON PLAY STORE", "Support is always appreciated", "Your support, helps create more missions", "", "",
        "If you have rated game, thanks!");

    public static Script GeneralContactpart8 { get; } = Talk(8,
        "", "Incoming Transmition", "Your dedication to finding targets is acknowledged", "", "", "");

    private static readonly Script[] Talks =
    [
        GeneralContact, GeneralContactpart2, GeneralContactpart3, GeneralContactpart4,
        GeneralContactpart5, GeneralContactpart6, GeneralContactpart7, GeneralContactpart8,
    ];

    /// <summary>The talk for the visit with this count, if one plays on it.</summary>
    public static Script? TalkFor(float visits) => Array.IndexOf(VisitsWithTalk, visits) is var talk and >= 0 ? Talks[talk] : null;

    private static Script FirstTalk(string first, string second, string third, string fourth, string fifth, string sixth, string last) =>
        new(nameof(GeneralContact),
        [
            Step(TalkOpening),
            Step(AfterFirst, Big(first)),
            Step(4, Small(second)),
            Step(ClearPause, Clear),
            Step(5, Small(third)),
            Step(ClearPause, Clear),
            Step(5, Small(fourth)),
            Step(ClearPause, Clear),
            Step(5.5f, Small(fifth)),
            Step(ClearPause, Clear),
            Step(8, Small(sixth)),
            Step(0, Small(last)),
        ]);

    /// <summary>
    /// Talks 2 to 8 have no sixth message. In the seventh and eighth the second message is a big one and the last comes much later.
    /// </summary>
    private static Script Talk(int number, string first, string second, string third, string fourth, string fifth, string last)
    {
        var isLate = number >= 7;
        List<Cue> cues =
        [
            Step(TalkOpening),
            Step(AfterFirst, Big(first)),
            Step(6, isLate ? Big(second) : Small(second)),
            Step(ClearPause, Clear),
            Step(number == 8 ? 6 : 5, Small(third)),
            Step(ClearPause, Clear),
            Step(5, Small(fourth)),
            Step(ClearPause, Clear),
            Step(5.5f, Small(fifth)),
            Step(isLate ? 35 : ClearPause, Clear),
            Step(0, Small(last)),
        ];
        if (number == 8) cues.Add(Step(0, guide => guide.SetVisitsAfterTraining(VisitsAfterLastTalk)));
        return new Script(nameof(GeneralContact) + "part" + number, cues);
    }
}
