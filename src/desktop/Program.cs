if (!Window.HasDisplay)
{
    Console.Error.WriteLine(Window.NoDisplayMessage);
    return 1;
}

using var installation = new Installation(new ConsoleLog());
var engine = new Engine(installation.Options);

// The first scene is built while the window opens and the shaders compile.
var firstScene = Task.Run(() => engine.Open(SceneNames.Start));
using var window = Window.OpenForPlay();
using var loop = new GameLoop(window, engine);
firstScene.GetAwaiter().GetResult();

loop.Run();
return 0;
