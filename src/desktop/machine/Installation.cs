using Microsoft.Extensions.Logging;

namespace Branvik.Desktop.Machine;

/// <summary>The player's own copy of the game: their save file, the settings beside the program, and their desktop.</summary>
public sealed class Installation : IDisposable
{
    /// <summary>The environment variable that names another folder for the save file.</summary>
    public const string HomeVariable = "BRANVIK_HOME";

    private readonly DesktopDevice _device;

    public Installation(ILogger log)
    {
        _device = new DesktopDevice(log);
        Options = new EngineOptions
        {
            Catalogue = GameCatalogue.Create(),
            Seed = Random.Shared.NextInt64(),
            Strict = false,
            Log = log,
            Store = new Store(new DiskFolder(UserFolder), log),
            Settings = Settings.Load(new DiskFolder(AppContext.BaseDirectory), log),
            Device = _device,
        };
    }

    /// <summary>What an engine needs to be played for real.</summary>
    public EngineOptions Options { get; }

    private static string UserFolder => Environment.GetEnvironmentVariable(HomeVariable) is { Length: > 0 } home
        ? home
        : Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            nameof(Branvik));

    /// <summary>Returns once the last changes are saved.</summary>
    public void Dispose()
    {
        Options.Store.Dispose();
        _device.Dispose();
    }
}
