/*
 * Gives the program one lookup from names to content, filled afresh on each call of Create. Scenes
 * are registered as a name with a Build method that is handed over uncalled, so nothing is built
 * here; templates come from the Named collections of Fragments and People.
 */
namespace Branvik.Content;

/// <summary>Every scene of the program, and every resource that a behaviour loads by name.</summary>
public static class GameCatalogue
{
    public static Catalogue Create()
    {
        var catalogue = new Catalogue();
        catalogue.AddScene(SceneNames.Start, StartScene.Build);
        catalogue.AddScene(SceneNames.Hangar, HangarScene.Build);
        catalogue.AddScene(SceneNames.ProgressReset, ResetScreen.Build);
        catalogue.AddScene(SceneNames.TrainingLevel, TrainingLevel.Build);
        catalogue.AddScene(SceneNames.Area2, TroutSpringFalls.Build);
        catalogue.AddScene(SceneNames.Area3, ClassifiedLocation.Build);
        catalogue.AddScene(SceneNames.Area4, DeadSea.Build);
        catalogue.AddScene(SceneNames.Area5, BerryFarms.Build);
        catalogue.AddScene(SceneNames.Area6, NorthviewAirport.Build);
        catalogue.AddScene(SceneNames.Area7, GreenPointStadium.Build);
        catalogue.AddScene(SceneNames.IntroLevel, ConvoyIntercept.Build);
        catalogue.AddScene(SceneNames.IntroExplosion, OpeningBlast.Build);
        catalogue.AddScene(SceneNames.TapTutorial, TapTutorialScene.Build);
        catalogue.AddScene(SceneNames.OceanTest, OpenSea.Build);
        // TornadoScenes registers its own scenes on this same instance, so those names are not
        // listed here; look there too before adding a scene name.
        TornadoScenes.AddTo(catalogue);
        catalogue.AddTemplates(Fragments.Named);
        catalogue.AddTemplates(People.Named);
        return catalogue;
    }
}
