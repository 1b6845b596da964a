using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Branvik.Platform.Storage;

/// <summary>
/// The save file and its previous copy. Whenever a save is cut short, the next load finds either the old state or the new.
/// Trouble with the disk is logged and never thrown.
/// </summary>
public sealed class SaveFile : IDisposable
{
    public const string Current = "save.json";
    public const string Previous = "save.previous.json";
    private const string Draft = "save.draft.json";
    private const string LockName = "save.lock";

    private readonly IFolder _folder;
    private readonly ILogger _log;
    private readonly IDisposable? _ownership;
    private bool _mayWrite;
    private bool _failing;

    /// <summary>Only the first running copy of the game gets to write; a second one plays on from what it loaded.</summary>
    public SaveFile(IFolder folder, ILogger log)
    {
        _folder = folder;
        _log = log;
        try
        {
            _ownership = _folder.Lock(LockName);
            _mayWrite = true;
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            _log.LogWarning("Progress will not be saved: the folder is read-only or the game is already running. {Reason}", error.Message);
        }
    }

    public SaveData Load() => Read(Current) ?? Read(Previous) ?? SaveData.Empty();

    /// <summary>Returns whether the data is on the disk.</summary>
    public bool Save(SaveData data)
    {
        if (!_mayWrite) return false;
        try
        {
            _folder.Write(Draft, data.ToJson());
            if (_folder.Exists(Current)) _folder.Replace(Draft, Current, keepOldAs: Previous);
            else _folder.Rename(Draft, Current);
            _failing = false;
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            if (!_failing) _log.LogWarning("Progress could not be saved: {Reason}", error.Message);
            _failing = true;
        }

        return !_failing;
    }

    public void Dispose() => _ownership?.Dispose();

    internal static bool IsDiskTrouble(Exception error) => error is IOException or UnauthorizedAccessException;

    private SaveData? Read(string name)
    {
        try
        {
            return _folder.Exists(name) ? SaveData.Parse(_folder.Read(name)) : null;
        }
        catch (Exception error) when (error is JsonException || IsDiskTrouble(error))
        {
            _log.LogWarning("{File} is damaged: {Reason}", name, error.Message);
            if (_mayWrite) SetAside(name);
            return null;
        }
    }

    /// <summary>A damaged file may still be mended by hand, so it is kept even at the price of not saving.</summary>
    private void SetAside(string name)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n}").First(free => !_folder.Exists(free));
        try
        {
            _folder.Rename(name, aside);
            _log.LogWarning("{File} was set aside as {Aside}.", name, aside);
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            _mayWrite = false;
            _log.LogWarning("Progress will not be saved: {File} could not be set aside. {Reason}", name, error.Message);
        }
    }
}
