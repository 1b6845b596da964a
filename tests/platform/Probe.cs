namespace Branvik.Tests.Platform;

/// <summary>A behaviour that writes its steps into a journal and lends its protected means to the test.</summary>
internal sealed class Probe(List<string> journal) : Behaviour
{
    public Action<Probe>? OnWake { get; init; }

    public Action<Probe>? OnStep { get; init; }

    public int Steps { get; private set; }

    public int Frames { get; private set; }

    public void Note(string what) => journal.Add($"{Self.Name} {what}");

    public void Rest(bool resting) => Resting = resting;

    public void NoteAfter(float delay, string what) => After(delay, () => Note(what));

    public Errand NoteEvery(float interval, string what) => Every(interval, () => Note(what));

    /// <summary>Runs a routine that notes its beginning and then the end of each wait.</summary>
    public void NoteWaits(string what, params float[] waits) => Run(Waits(what, waits));

    protected override void Wake()
    {
        Note("wake");
        OnWake?.Invoke(this);
    }

    protected override void SwitchedOn() => Note("on");

    protected override void SwitchedOff() => Note("off");

    protected override void Start() => Note("start");

    protected override void Frame() => Frames++;

    protected override void Step()
    {
        Steps++;
        OnStep?.Invoke(this);
    }

    private IEnumerable<Wait> Waits(string what, float[] waits)
    {
        Note($"{what}0");
        for (var i = 0; i < waits.Length; i++)
        {
            yield return Seconds(waits[i]);
            Note($"{what}{i + 1}");
        }
    }
}
