namespace Branvik.Playtest;

/// <summary>The mission goals, the training and the intros.</summary>
public sealed class CampaignMoments : IMoments
{
    public IEnumerable<Moment> Moments =>
    [
        new("goal-markers", game => game.StartSortie().JumpTo(70, 262).Seconds(5.5f)),
        new("area-training", game => game.StartSortie(SceneNames.TrainingLevel).Until(() => game.Trainer.HelpMainScreen.IsActive, 25)
            .CloseHelp().Until(() => game.Trainer.HelpONE.IsActive, 10).CloseHelp().FlyTo(160)),
        new("training-help", game => game.StartSortie(SceneNames.TrainingLevel).Until(() => game.Trainer.HelpONE.IsActive, 45).Seconds(1)),
    ];
}
