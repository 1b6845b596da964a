namespace Branvik.Content.Tornado;

/// <summary>What the tornado menu should tell the player of the level just left: the area whose clock ran out, if one did.</summary>
internal sealed class LastOutcome
{
    public FarmLevel? TimedOut { get; set; }
}
