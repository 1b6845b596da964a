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
        catalogue.AddScene(SceneNames.Area2, TroutSpringFalls.Build);
        TornadoScenes.AddTo(catalogue);
        catalogue.AddTemplates(Fragments.Named);
        catalogue.AddTemplates(People.Named);
        return catalogue;
    }
}
