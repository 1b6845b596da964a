if (!Window.HasDisplay)
{
    Console.Error.WriteLine(Window.NoDisplayMessage);
    return 1;
}

using var window = Window.OpenForPlay();
var engine = new Engine(new EngineOptions { Catalogue = GameCatalogue.Create(), Seed = DateTime.UtcNow.Ticks, Strict = false });
using var loop = new GameLoop(window, engine);
loop.Run(SceneNames.Start);
return 0;
