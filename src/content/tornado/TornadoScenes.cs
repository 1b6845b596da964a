/*
 * Registers the tornado game's menu, score screen and numbered levels in a catalogue, each with
 * the function that builds it.
 */
namespace Branvik.Content.Tornado;

/// <summary>The scenes of the tornado game.</summary>
public static class TornadoScenes
{
    public static void AddTo(Catalogue catalogue)
    {
        catalogue.AddScene(SceneNames.TornadoMenu, TornadoMenu.Build);
        catalogue.AddScene(SceneNames.ScoreScreen, BestTimeScreen.Build);
        for (var number = 1; number <= LevelGoals.FreeRoam; number++)
        {
            // The loop's lambdas would all share number and see its final value, so each captures
            // its own copy.
            var index = number - 1;
            catalogue.AddScene(SceneNames.TornadoLevel(number), scene => TornadoRig.Build(scene, FarmLevels.All[index]));
        }
    }
}
