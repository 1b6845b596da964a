namespace Branvik.Platform.Storage;

/// <summary>Saves the newest state twice a second at most, on a thread of its own. A save that failed is tried again.</summary>
internal sealed class SaveWriter : IDisposable
{
    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(0.5);

    private readonly SaveFile _file;
    private readonly Thread _thread;
    private readonly AutoResetEvent _hurry = new(false);
    private SaveData? _offered;
    private volatile bool _closing;

    public SaveWriter(SaveFile file)
    {
        _file = file;
        _thread = new Thread(SaveUntilClosed) { Name = "Save writer", IsBackground = true };
        _thread.Start();
    }

    /// <summary>Takes a copy that nobody else will touch, in place of any that is still waiting.</summary>
    public void Offer(SaveData data) => Volatile.Write(ref _offered, data);

    public void Hurry() => _hurry.Set();

    /// <summary>Returns once the last offer has been written, or has failed.</summary>
    public void Dispose()
    {
        if (_closing) return;
        _closing = true;
        _hurry.Set();
        _thread.Join();
        _hurry.Dispose();
        _file.Dispose();
    }

    private void SaveUntilClosed()
    {
        SaveData? unsaved = null;
        bool last;
        do
        {
            _hurry.WaitOne(Rest);
            last = _closing;
            unsaved = Interlocked.Exchange(ref _offered, null) ?? unsaved;
            if (unsaved is not null && _file.Save(unsaved)) unsaved = null;
        } while (!last);
    }
}
