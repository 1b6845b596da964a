if (!Window.HasDisplay)
{
    Console.Error.WriteLine(Window.NoDisplayMessage);
    return 1;
}

using var window = Window.OpenForPlay();
using var installation = new Installation(new ConsoleLog());
using var loop = new GameLoop(window, new Engine(installation.Options));
loop.Run(SceneNames.Start);
return 0;
