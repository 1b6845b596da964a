namespace Branvik.Platform.Storage;

/// <summary>Saves the newest state twice a second at most, on a thread of its own. A save that failed is tried again.</summary>
internal sealed class SaveWriter : IDisposable
{
    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(0.5);

    private readonly SaveFile file;
    private readonly Thread thread;
    private readonly AutoResetEvent hurry = new(false);
    private SaveData? offered;
    private volatile bool closing;

    public SaveWriter(SaveFile file)
    {
        this.file = file;
        thread = new Thread(SaveUntilClosed) { Name = "Save writer", IsBackground = true };
        thread.Start();
    }

    /// <summary>Takes a copy that nobody else will touch, in place of any that is still waiting.</summary>
    public void Offer(SaveData data) => Volatile.Write(ref offered, data);

    public void Hurry() => hurry.Set();

    /// <summary>Returns once the last offer has been written, or has failed.</summary>
    public void Dispose()
    {
        if (closing) return;
        closing = true;
        hurry.Set();
        thread.Join();
        hurry.Dispose();
        file.Dispose();
    }

    private void SaveUntilClosed()
    {
        SaveData? unsaved = null;
        bool last;
        do
        {
            hurry.WaitOne(Rest);
            last = closing;
            unsaved = Interlocked.Exchange(ref offered, null) ?? unsaved;
            if (unsaved is not null && file.Save(unsaved)) unsaved = null;
        } while (!last);
    }
}
