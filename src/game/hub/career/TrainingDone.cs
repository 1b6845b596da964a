/*
 * Five seconds after the start, a player ranked below 2 gets a hint on the bomber's small line,
 * unless training has been started by then.
 */
namespace Branvik.Game.Hub;

/// <summary>Sends a recruit who has never trained to the training area.</summary>
public sealed class TrainingDone : Behaviour
{
    private const int SeasonedRank = 2;
    private const float Delay = 5;

    public void TrainingText()
    {
        if (Store.Is(Choices.TrainingStarted) || Find<TextPopUp>(Names.BomberPlane) is not { } messages) return;
        messages.PlaceHolderText = "Try Training missions first";
        // Dropped if the small line is still typing.
        messages.RandomSubtext();
    }

    protected override void Start()
    {
        if (Store[Keys.Rank] < SeasonedRank) After(Delay, TrainingText);
    }
}
