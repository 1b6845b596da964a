using Branvik.Tests.Sortie;
namespace Branvik.Tests.Campaign;

public sealed class TrainingTests
{
    private const string Scene = SceneNames.TrainingLevel;

    [Fact]
    public void A_pilot_takes_the_six_objectives_on_six_visits_and_then_hears_the_first_closing_talk()
    {
        var game = Stage.Open(Scene, engine => engine.Store.StockUp()).SkipOpening();
        var heard = Listen(game);

        Assert.Equal("BuildingTarget1", game.Trainer.Running?.Name);
        game.Until(() => game.Trainer.HelpMainScreen.IsActive, limit: 25).CloseHelp();
        game.Until(() => game.Trainer.HelpONE.IsActive, limit: 10).CloseHelp();
        Assert.Equal(Names.MainCamera, OpenSky.View(game));
        game.LandOn(TrainingLevel.Objectives.FuelFarm, DropType.Engineer).Seconds(0.1f);
        Assert.False(game.Trainer.Self.IsActive);

        game.Restart();
        Assert.Equal("BuildingTarget2", game.Trainer.Running?.Name);
        game.Until(() => game.Trainer.HelpTWO.IsActive, limit: 30).CloseHelp();
        game.LandOn(TrainingLevel.Objectives.SamStation, DropType.Engineer);

        game.Restart();
        Assert.Equal("FarmerTarget1", game.Trainer.Running?.Name);
        game.Bomb(TrainingLevel.Objectives.FirstFarmer, Payload.Moab);

        game.Restart();
        Assert.Equal("FarmerTarget2", game.Trainer.Running?.Name);
        game.Bomb(TrainingLevel.Objectives.SecondFarmer, Payload.Moab);

        game.Restart();
        Assert.Equal("RescueTarget1", game.Trainer.Running?.Name);
        game.Until(() => game.Trainer.HelpTHREE.IsActive, limit: 40).CloseHelp();
        game.LandOn(TrainingLevel.Objectives.Rescue, DropType.Medic);

        game.Restart();
        Assert.Equal("MainTargetByPool", game.Trainer.Running?.Name);
        var pool = game.Goal(TrainingLevel.Objectives.Orlek)!.Self;
        game.Until(() => heard.Contains("Missile Sellected, wait for target"), limit: 40).LaunchAt(pool.Position);
        game.Until(() => !pool.Exists(), limit: 30);

        game.Restart();
        Assert.Equal("GeneralContact", game.Trainer.Running?.Name);
        game.Until(() => heard.Contains("Check Yellow files in MENU for clues on targets"), limit: 60);
        Assert.All(TrainingLevel.Objectives.All, goal => Assert.True(game.Engine.Store.Is(Choices.GoalDone(goal, Scene))));
        Assert.Equal(1, game.Engine.Store[Keys.VisitsAfterTraining]);
    }

    private static HashSet<string> Listen(Driver game)
    {
        var heard = new HashSet<string>();
        game.Advanced += () => heard.UnionWith(game.ShownTexts());
        return heard;
    }
}
