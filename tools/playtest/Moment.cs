namespace Branvik.Playtest;

/// <summary>A moment of the real game that is worth a picture.</summary>
/// <param name="Play">Fills the empty store as it needs, opens a scene and plays up to the moment.</param>
public sealed record Moment(string Name, Action<Driver> Play)
{
    /// <summary>The moments of every <see cref="IMoments"/> in this tool, by name.</summary>
    public static IReadOnlyList<Moment> All { get; } =
    [
        .. typeof(Moment).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IMoments)))
            .SelectMany(type => ((IMoments)Activator.CreateInstance(type)!).Moments)
            .OrderBy(moment => moment.Name, StringComparer.Ordinal),
    ];

    /// <summary>Plays it in a new game, with the fixed seed and a store that lives in memory.</summary>
    public Driver Reach()
    {
        var driver = new Driver(new Engine(new EngineOptions { Catalogue = GameCatalogue.Create() }));
        Play(driver);
        return driver;
    }
}

/// <summary>One topic's moments. A class in the moments folder that implements this is all it takes to add some.</summary>
public interface IMoments
{
    IEnumerable<Moment> Moments { get; }
}
