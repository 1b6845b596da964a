namespace Branvik.Game.Presentation;

/// <summary>Shown with the music option on, it loops its first track, or one time in four plays any track once.</summary>
public sealed class MusicControl : Behaviour
{
    private const int LoudRoll = 1;
    private const int SinglePlayRoll = 3;
    private const float LoudLevel = 0.15f;
    private const float Overlap = 1.01f;

    /// <summary>The index of the track that loops.</summary>
    private const int CLIPno = 0;

    public required IReadOnlyList<Sound> playsound { get; init; }

    public float Soundlevel { get; private set; }

    public int RandomNO { get; private set; }

    protected override void SwitchedOn()
    {
        if (!Store.Is(Choices.MusicOn)) return;
        Soundlevel = Dice.Real(0.06f, 0.09f);
        RandomNO = Dice.Whole(1, 4);
        if (RandomNO == LoudRoll) Soundlevel = LoudLevel;

        if (RandomNO == SinglePlayRoll) Play(playsound, Soundlevel);
        else Run(Loop(playsound[CLIPno]));
    }

    private IEnumerable<Wait> Loop(Sound track)
    {
        while (Store.Is(Choices.MusicOn))
        {
            Play(track, Soundlevel);
            yield return Seconds(track.Length / Overlap);
        }
    }
}
