using Microsoft.Extensions.Logging;

namespace Branvik.Platform.Storage;

/// <summary>
/// All progress and options, by typed key: <c>Store[Keys.Cash] += 5</c>. A missing key reads as 0 or the empty string.
/// Only the game's thread may use it.
/// </summary>
public sealed class Store : IDisposable
{
    private readonly SaveData _data;
    private readonly SaveWriter? _writer;
    private bool _changed;

    /// <summary>An empty store that lives in memory only.</summary>
    public Store() => _data = SaveData.Empty();

    /// <summary>The store kept in <paramref name="folder"/>. Dispose it to be sure that the last changes are saved.</summary>
    public Store(IFolder folder, ILogger log)
    {
        var file = new SaveFile(folder, log);
        _data = file.Load();
        _writer = new SaveWriter(file);
    }

    public float this[Key<float> key]
    {
        get => _data.Floats.GetValueOrDefault(key.Name);
        set => Write(_data.Floats, key, value);
    }

    public int this[Key<int> key]
    {
        get => _data.Ints.GetValueOrDefault(key.Name);
        set => Write(_data.Ints, key, value);
    }

    public string this[Key<string> key]
    {
        get => _data.Strings.GetValueOrDefault(key.Name, "");
        set => Write(_data.Strings, key, value);
    }

    public bool Has(Key<float> key) => _data.Floats.ContainsKey(key.Name);

    public bool Has(Key<int> key) => _data.Ints.ContainsKey(key.Name);

    public bool Has(Key<string> key) => _data.Strings.ContainsKey(key.Name);

    public bool Is(Choice choice) => this[choice.Key] == choice.Value;

    public void Set(Choice choice) => this[choice.Key] = choice.Value;

    /// <summary>Deletes every key.</summary>
    public void Clear()
    {
        _changed |= _data.Floats.Count + _data.Ints.Count + _data.Strings.Count > 0;
        _data.Floats.Clear();
        _data.Ints.Clear();
        _data.Strings.Clear();
    }

    /// <summary>
    /// Sends the changes so far on their way to the disk, without waiting. The engine calls it between frames, so that a save
    /// never holds half of a purchase.
    /// </summary>
    /// <param name="urgent">Write at once, even if the last save was a moment ago.</param>
    public void Commit(bool urgent = false)
    {
        if (_changed) _writer?.Offer(_data.Copy());
        _changed = false;
        if (urgent) _writer?.Hurry();
    }

    public void Dispose()
    {
        Commit();
        _writer?.Dispose();
    }

    private void Write<T>(Dictionary<string, T> table, Key<T> key, T value) where T : IEquatable<T>
    {
        if (table.TryGetValue(key.Name, out var old) && old.Equals(value)) return;
        table[key.Name] = value;
        _changed = true;
    }
}
