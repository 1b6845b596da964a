/*
 * Reaches moments of the missions and the training by playing sorties until a condition holds,
 * such as an active help screen, a plane position or a scene time. Moments that begin further into
 * the training go through Reached, which marks objectives as done in the store and then starts the
 * level.
 */
namespace Branvik.Playtest;

/// <summary>The mission goals, the training and the intros.</summary>
public sealed class CampaignMoments : IMoments
{
    public IEnumerable<Moment> Moments =>
    [
        new("goal-markers", game => game.StartSortie().JumpTo(70, 262).Seconds(5.5f)),
        new("area-training", game => game.StartSortie(SceneNames.TrainingLevel).Until(() => game.Trainer.HelpMainScreen.IsActive, 25)
            .CloseHelp().Until(() => game.Trainer.HelpONE.IsActive, 10).CloseHelp().FlyTo(160)),
        new("training-sam", game => Reached(game, 1).Until(() => game.Trainer.HelpTWO.IsActive, 40).CloseHelp().FlyTo(-70)),
        new("training-pool", game => Reached(game, 5).Until(() => game.Plane.Position.Z > -370, 40)),
        new("training-jets", game => game.StartSortie(SceneNames.TrainingLevel).Until(() => game.Engine.Clock.SceneTime > 10.3f, 20)),
        new("training-barrels", game =>
        {
            // Must be stored before Reached starts the sortie, so that the level loads with it.
            game.Engine.Store[Keys.TrainingAttempts(3)] = 1;
            Reached(game, 2).Until(() => game.Plane.Position.Z > -60, 60);
        }),
        new("training-controls", game => game.StartSortie(SceneNames.TrainingLevel).Until(() => game.Trainer.HelpMainScreen.IsActive, 45).Seconds(1)),
        new("training-range", game => game.StartSortie(SceneNames.TrainingLevel).Until(() => game.Engine.Clock.SceneTime > 9, 20).JumpTo(-70, 20)
            .Until(() => game.All<AAbullets>().Count() > 3, 40)),
        new("training-help", game => game.StartSortie(SceneNames.TrainingLevel).Until(() => game.Trainer.HelpONE.IsActive, 45).Seconds(1)),
    ];

    /// <summary>Opens the training at the objective after so many that are done.</summary>
    private static Driver Reached(Driver game, int done)
    {
        // Take follows the order of Objectives.All: with done at 2, the first two are marked and
        // the others left as they are. A number beyond the end marks them all without an error.
        foreach (var goal in TrainingLevel.Objectives.All.Take(done)) game.Engine.Store.Set(Choices.GoalDone(goal, SceneNames.TrainingLevel));
        return game.StartSortie(SceneNames.TrainingLevel);
    }
}
