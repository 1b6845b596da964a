namespace Branvik.Playtest;

/// <summary>The mission goals, the training and the intros.</summary>
public sealed class CampaignMoments : IMoments
{
    public IEnumerable<Moment> Moments =>
    [
        new("goal-markers", game => game.StartSortie().JumpTo(70, 262).Seconds(5.5f)),
    ];
}
