namespace Branvik.Game.Hub;

/// <summary>
/// The bomber's pop-up messages, on "BOMBERPLANE". Write <see cref="PlaceHolderText"/>, then call an operation: the message is
/// typed out on the small, big or tiny line, held and faded. This file holds the lines; the crate messages are in the other.
/// </summary>
public sealed partial class TextPopUp : Behaviour
{
    public required Text TextPopUpSmall { get; init; }

    public required Text TextPopUpSmallside { get; init; }

    public required Text TextPopUpBig { get; init; }

    public required Text TextPopUpBigside { get; init; }

    public required Text TextPopUpTini { get; init; }

    /// <summary>The message of the next request.</summary>
    public string PlaceHolderText { get; set; } = "";

    /// <summary>Whether the small line takes a request: false while it is typing.</summary>
    public bool ShowText { get; private set; } = true;

    /// <summary>Whether the big and tiny lines take a request: false while either is typing.</summary>
    public bool ShowText1 { get; private set; } = true;

    private MessageLine Small => field ??= new(TextPopUpSmall, TextPopUpSmallside);

    private MessageLine Big => field ??= new(TextPopUpBig, TextPopUpBigside);

    private MessageLine Tiny => field ??= new(TextPopUpTini);

    private MessageLine AllLines => field ??= new(TextPopUpSmall, TextPopUpSmallside, TextPopUpBig, TextPopUpBigside, TextPopUpTini);

    /// <summary>A hint or an instruction, on the small line.</summary>
    public void RandomSubtext()
    {
        if (ShowText) Run(Message(Small, PlaceHolderText));
    }

    public void SubTextCopy() => RandomSubtext();

    public void BuildingCaptured() => RandomSubtext();

    /// <summary>A mission's heading or result, on the big line.</summary>
    public void TargetDestroyed()
    {
        if (ShowText1) Log("RUN TEXT");
        INFOcubeDisplay();
    }

    public void INFOcubeDisplay()
    {
        if (ShowText1) Run(Message(Big, PlaceHolderText));
    }

    /// <summary>Makes a request as soon as no line is typing, for a message that must not be dropped.</summary>
    public void Queue(string message, Action operation)
    {
        const float RetrySeconds = 0.2f;
        if (!ShowText || !ShowText1)
        {
            After(RetrySeconds, () => Queue(message, operation));
            return;
        }

        PlaceHolderText = message;
        operation();
    }

    /// <summary>Stops and wipes all three lines. The crate icon stays.</summary>
    public void ClearCopy()
    {
        Interrupt();
        Run(Clear());
    }

    protected override void Wake()
    {
        BOXpicUpIcon.Self.Hide();
        AllLines.Show("");
    }

    protected override void SwitchedOn() => BOXpicUpIcon.Self.Hide();

    private void Interrupt()
    {
        StopRoutines();
        (ShowText, ShowText1) = (true, true);
    }

    private IEnumerable<Wait> Message(MessageLine line, string message)
    {
        foreach (var wait in line.Announce(message, open => SetOpen(line, open))) yield return wait;
        if (line == Tiny) BOXpicUpIcon.Self.Hide();
    }

    private IEnumerable<Wait> Clear()
    {
        (ShowText, ShowText1) = (false, false);
        AllLines.Appear();
        AllLines.Show(" ");
        yield return Seconds(0.001f);

        (ShowText, ShowText1) = (true, true);
        yield return Seconds(0.1f);

        AllLines.Vanish();
    }

    private void SetOpen(MessageLine line, bool open)
    {
        if (line == Small) ShowText = open;
        else ShowText1 = open;
    }
}
