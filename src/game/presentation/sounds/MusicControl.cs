namespace Branvik.Game.Presentation;

/// <summary>
/// Shown with the music option on, it loops its first track, or one time in four plays any track once. The music comes from a
/// source of its own, so that it stops as soon as the object is hidden, as it is when the option is switched off.
/// </summary>
public sealed class MusicControl : Behaviour
{
    private const int LoudRoll = 1;
    private const int SinglePlayRoll = 3;
    private const float LoudLevel = 0.15f;
    private const float Overlap = 1.01f;

    /// <summary>The index of the track that loops.</summary>
    private const int CLIPno = 0;

    private int _turn;

    public required IReadOnlyList<Sound> playsound { get; init; }

    public float Soundlevel { get; private set; }

    public int RandomNO { get; private set; }

    /// <summary>Two sources take turns, so that a loop that begins again just before its end does not cut that end off.</summary>
    private SoundSource[] Radios => field ??= [Self.Child("Music").Add(new SoundSource()), Self.Child("Music").Add(new SoundSource())];

    protected override void SwitchedOn()
    {
        if (!Store.Is(Choices.MusicOn)) return;
        Soundlevel = Dice.Real(0.06f, 0.09f);
        RandomNO = Dice.Whole(1, 4);
        if (RandomNO == LoudRoll) Soundlevel = LoudLevel;

        if (RandomNO == SinglePlayRoll) Broadcast(Audio.Pick(playsound));
        else Run(Loop(playsound[CLIPno]));
    }

    private IEnumerable<Wait> Loop(Sound track)
    {
        while (Store.Is(Choices.MusicOn))
        {
            Broadcast(track);
            yield return Seconds(track.Length / Overlap);
        }
    }

    private void Broadcast(Sound? track)
    {
        var radio = Radios[_turn++ % Radios.Length];
        (radio.Clip, radio.Volume) = (track, Soundlevel);
        radio.Play();
    }
}
