namespace Branvik.Tests;

/// <summary>Starts games for tests: no window, a manual clock, a store in memory, and any behaviour's exception thrown on.</summary>
public static class Stage
{
    public const string FixtureScene = "Fixture";

    /// <summary>Opens one of the game's scenes. <paramref name="prepare"/> runs first, to fill the store or script draws.</summary>
    public static Driver Open(string scene, Action<Engine>? prepare = null, long seed = 1) => Run(GameCatalogue.Create(), scene, prepare, seed);

    /// <summary>Opens a small scene made for one test. It has woken and started when this returns.</summary>
    public static Driver Build(Action<SceneObject> build, Action<Engine>? prepare = null, long seed = 1, string name = FixtureScene) =>
        Run(GameCatalogue.Create().AddScene(name, build), name, prepare, seed);

    /// <summary>Opens a scene of one object that carries the given components.</summary>
    public static Driver Carry(params Component[] components) => Build(root => root.Child("Subject").With(components));

    private static Driver Run(Catalogue catalogue, string scene, Action<Engine>? prepare, long seed)
    {
        var engine = new Engine(new EngineOptions { Catalogue = catalogue, Seed = seed });
        prepare?.Invoke(engine);
        return new Driver(engine).Open(scene);
    }
}
